namespace Driplet.Desktop.Rendering;

/// <summary>Measures the width of a piece of text in pixels.</summary>
internal interface ITextWidth
{
    float Width(ReadOnlySpan<char> text);
}

/// <summary>One line of a laid-out text: where it starts in the text and how many characters it has.</summary>
internal readonly record struct LineRange(int Start, int Length);

/// <summary>
/// Cuts a text into lines no wider than a box: at line breaks, then between words; a word too long
/// for the box is cut between characters, and wide (CJK) characters may break anywhere. Lines are
/// given as ranges of the text, so cutting makes no new strings.
/// </summary>
internal static class LineBreaker
{
    public static void Break(ReadOnlySpan<char> text, float maxWidth, ITextWidth measure, List<LineRange> lines)
    {
        lines.Clear();
        if (text.Length == 0) return;
        int start = 0;
        while (true)
        {
            int found = text[start..].IndexOf('\n');
            int end = found < 0 ? text.Length : start + found;
            int length = end - start;
            if (length > 0 && text[end - 1] == '\r') length--;
            BreakParagraph(text, start, length, maxWidth, measure, lines);
            if (found < 0) break;
            start = end + 1;
        }
    }

    private static void BreakParagraph(ReadOnlySpan<char> text, int start, int length, float maxWidth, ITextWidth measure, List<LineRange> lines)
    {
        ReadOnlySpan<char> p = text.Slice(start, length);
        if (float.IsPositiveInfinity(maxWidth) || p.Length == 0 || measure.Width(p) <= maxWidth)
        {
            lines.Add(new LineRange(start, length));
            return;
        }
        int lineStart = 0;
        while (lineStart < p.Length)
        {
            // Grow the line one break chance at a time while it still fits.
            int fitEnd = -1;
            int i = lineStart;
            while (i < p.Length)
            {
                int next = NextBreak(p, i);
                ReadOnlySpan<char> candidate = p[lineStart..next].TrimEnd(' ');
                if (candidate.Length > 0 && measure.Width(candidate) > maxWidth) break;
                fitEnd = next;
                i = next;
            }
            if (fitEnd < 0)
            {
                // Not even the first word fits: cut it between characters (at least one a line).
                int cut = lineStart + 1;
                while (cut < p.Length && p[cut] != ' ' && measure.Width(p[lineStart..(cut + 1)]) <= maxWidth) cut++;
                fitEnd = cut;
            }
            lines.Add(new LineRange(start + lineStart, p[lineStart..fitEnd].TrimEnd(' ').Length));
            lineStart = fitEnd;
            while (lineStart < p.Length && p[lineStart] == ' ') lineStart++;
        }
    }

    /// <summary>The next place after <paramref name="i"/> where a line may end.</summary>
    private static int NextBreak(ReadOnlySpan<char> p, int i)
    {
        if (IsWide(p[i])) return i + 1;
        int j = i;
        while (j < p.Length && p[j] == ' ') j++;
        while (j < p.Length && p[j] != ' ' && !IsWide(p[j])) j++;
        while (j < p.Length && p[j] == ' ') j++;
        return j == i ? i + 1 : j;
    }

    private static bool IsWide(char c) => c >= 0x2E80;
}

namespace Driplet.Game.Talk;

/// <summary>
/// How a line of talk sits in a table cell. The balloon types a line one "/"-separated segment at a
/// time; our lines hold one character in each segment. A line whose first segment is "9" asks a
/// question:
/// <c>9 question 8 label1 7 label2 + reply1 - * reply2 =</c>,
/// where "8" and "7" each open a 12-character answer label, "+" … "-" hold the reply to answer 1 and
/// "*" … "=" the reply to answer 2.
/// </summary>
public static class TalkLine
{
    public const char Separator = '/';
    public const string QuestionMark = "9";
    public const char Label1Mark = '8';
    public const char Label2Mark = '7';
    public const char Reply1Open = '+';
    public const char Reply1Close = '-';
    public const char Reply2Open = '*';
    public const char Reply2Close = '=';

    /// <summary>Characters in an answer label; shorter labels are padded with spaces.</summary>
    public const int LabelLength = 12;

    public static string[] Cut(string cell) => cell.Split(Separator);

    public static bool IsQuestion(IReadOnlyList<string> segments) => segments.Count > 0 && segments[0] == QuestionMark;

    /// <summary>
    /// The question line as one string: a blank, then every segment without the "/". The blank puts
    /// each marker's position one past its segment's index, so with one character per segment the
    /// reply between two markers is the segments from the first marker's position up to the second's
    /// position minus one.
    /// </summary>
    public static string Joined(IReadOnlyList<string> segments) => " " + string.Concat(segments);

    /// <summary>The 12 characters after the first <paramref name="mark"/> of <paramref name="joined"/>, or null when there are not 12.</summary>
    public static string? Label(string joined, char mark)
    {
        int at = joined.IndexOf(mark, StringComparison.Ordinal);
        if (at < 0 || at + 1 + LabelLength > joined.Length) return null;
        return joined.Substring(at + 1, LabelLength);
    }

    /// <summary>
    /// The reply to answer 1 or 2 as positions in <see cref="Joined"/>: the first segment typed is
    /// <c>Start</c>, the last <c>End</c> − 2. Null when a marker is missing.
    /// </summary>
    public static (int Start, int End)? Reply(string joined, int answer)
    {
        (char open, char close) = answer == 1 ? (Reply1Open, Reply1Close) : (Reply2Open, Reply2Close);
        int s = joined.IndexOf(open, StringComparison.Ordinal);
        int e = joined.IndexOf(close, StringComparison.Ordinal);
        return s < 0 || e < 0 ? null : (s, e);
    }

    /// <summary>The segments of a reply, as the balloon types them.</summary>
    public static IEnumerable<string> ReplySegments(IReadOnlyList<string> segments, int answer)
    {
        if (Reply(Joined(segments), answer) is not (int s, int e)) yield break;
        for (; s < e - 1 && s < segments.Count; s++) yield return segments[s];
    }

    /// <summary>
    /// Why a cell cannot be typed, or null when it can: an empty cell; a question whose parts are
    /// out of place, whose labels lack their 12 characters, whose reply markers are missing or hold
    /// nothing, or whose segments hold more than one character (which would throw the replies off).
    /// </summary>
    public static string? Fault(string? cell)
    {
        if (string.IsNullOrEmpty(cell)) return "the cell is empty";
        string[] seg = Cut(cell);
        if (!IsQuestion(seg)) return null;

        for (int i = 0; i < seg.Length; i++)
            if (seg[i].Length != 1) return $"segment {i} of the question line holds \"{seg[i]}\", not one character";

        string joined = Joined(seg);
        int label1 = joined.IndexOf(Label1Mark, StringComparison.Ordinal);
        if (label1 < 0) return "the question line has no \"8\" for its first answer";
        if (label1 <= 2) return "the question line asks nothing before its \"8\"";
        if (Label(joined, Label1Mark) == null) return "fewer than 12 characters follow the \"8\"";
        if (joined.IndexOf(Label2Mark, StringComparison.Ordinal) < 0) return "the question line has no \"7\" for its second answer";
        if (Label(joined, Label2Mark) == null) return "fewer than 12 characters follow the \"7\"";
        for (int answer = 1; answer <= 2; answer++)
        {
            string marks = answer == 1 ? "\"+\" … \"-\"" : "\"*\" … \"=\"";
            if (Reply(joined, answer) is not (int s, int e)) return $"the reply to answer {answer} lacks its {marks}";
            if (e - 1 <= s) return $"the reply to answer {answer} holds nothing between its {marks}";
            if (e - 1 > seg.Length) return $"the reply to answer {answer} runs past the end of the line";
        }
        return null;
    }
}

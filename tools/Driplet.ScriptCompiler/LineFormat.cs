using System.Text;

namespace Driplet.ScriptCompiler;

/// <summary>A question with two answers: the question, each answer's button label and the reply to it.</summary>
public sealed record Question(string Text, string Label1, string Reply1, string Label2, string Reply2);

/// <summary>
/// How a talk line sits in a table cell. The balloon types a line one "/"-separated segment at a time,
/// and our lines hold one character per segment. A question line is
/// 9 question 8 label1 7 label2 + reply1 - * reply2 =
/// with each label exactly <see cref="LabelLength"/> characters, every character its own segment.
/// </summary>
public static class LineFormat
{
    public const int LabelLength = 12;

    public const char QuestionMark = '9';
    public const char Label1Mark = '8';
    public const char Label2Mark = '7';
    public const char Reply1Open = '+';
    public const char Reply1Close = '-';
    public const char Reply2Open = '*';
    public const char Reply2Close = '=';

    /// <summary>One character per segment: "Hi." becomes "H/i/.".</summary>
    public static string Segment(string text)
    {
        var sb = new StringBuilder(text.Length * 2);
        for (int i = 0; i < text.Length; i++)
        {
            if (i > 0) sb.Append('/');
            sb.Append(text[i]);
        }
        return sb.ToString();
    }

    /// <summary>The cell of a question line; labels are padded with spaces to their full width.</summary>
    public static string EncodeQuestion(Question q) =>
        Segment(string.Concat(
            QuestionMark.ToString(), q.Text,
            Label1Mark.ToString(), q.Label1.PadRight(LabelLength),
            Label2Mark.ToString(), q.Label2.PadRight(LabelLength),
            Reply1Open.ToString(), q.Reply1, Reply1Close.ToString(),
            Reply2Open.ToString(), q.Reply2, Reply2Close.ToString()));

    /// <summary>
    /// Reads a cell the way the balloon does and returns what the player would see: the question typed up
    /// to the first label marker, the two labels (the 12 characters after the first "8" and the first "7"),
    /// and each reply (the segments between the first "+" and "-", and between the first "*" and "=").
    /// Null when the cell is not a question line or the balloon could not read it.
    /// </summary>
    public static Question? ReadQuestion(string cell)
    {
        string[] seg = cell.Split('/');
        if (seg[0] != QuestionMark.ToString()) return null;

        var typed = new StringBuilder();
        string shown = "";
        for (int i = 1; i < seg.Length; i++)
        {
            typed.Append(seg[i]);
            if (typed.ToString().Contains(Label1Mark)) break;
            shown = typed.ToString();
        }

        string joined = " " + string.Concat(seg);
        string? label1 = After(joined, Label1Mark), label2 = After(joined, Label2Mark);
        string? reply1 = Between(seg, joined, Reply1Open, Reply1Close);
        string? reply2 = Between(seg, joined, Reply2Open, Reply2Close);
        if (label1 == null || label2 == null || reply1 == null || reply2 == null) return null;
        return new Question(shown, label1, reply1, label2, reply2);
    }

    private static string? After(string joined, char mark)
    {
        int at = joined.IndexOf(mark);
        return at < 0 || at + 1 + LabelLength > joined.Length ? null : joined.Substring(at + 1, LabelLength);
    }

    private static string? Between(string[] seg, string joined, char open, char close)
    {
        int s = joined.IndexOf(open), e = joined.IndexOf(close);
        if (s < 0 || e < 0) return null;
        var sb = new StringBuilder();
        for (; s < e - 1; s++)
        {
            if (s >= seg.Length) return null;
            sb.Append(seg[s]);
        }
        return sb.ToString();
    }
}

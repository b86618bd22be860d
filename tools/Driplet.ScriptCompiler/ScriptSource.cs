namespace Driplet.ScriptCompiler;

/// <summary>One row of a column as written in the source, with the line it came from.</summary>
public abstract record SourceEntry(int Line);

public sealed record LineEntry(int Line, string Text) : SourceEntry(Line);

public sealed record QuestionEntry(int Line, string Text, AnswerLine Answer1, AnswerLine Answer2) : SourceEntry(Line);

public sealed record AnswerLine(int Line, string Label, string Reply);

/// <summary>A row already refused while reading; it still counts as a row so one fault is reported once.</summary>
public sealed record BrokenEntry(int Line) : SourceEntry(Line);

/// <summary>A column of the source: its header line and its rows in order.</summary>
public sealed class SourceColumn(string name, int line)
{
    public string Name { get; } = name;
    public int Line { get; } = line;
    public List<SourceEntry> Entries { get; } = [];
}

/// <summary>
/// Reads a script source. "# ..." lines and blank lines are skipped. "[name]" starts a column and each
/// following line is one row of it. "[a | b | c]" starts a block of columns written side by side, one row
/// per line with the cells separated by "|". In a column, "? text" starts a question and the next two
/// lines, "1) label | reply" and "2) label | reply", are its answers.
/// </summary>
public static class ScriptSource
{
    public static List<SourceColumn> Parse(string file, string text, List<ScriptError> errors)
    {
        var columns = new List<SourceColumn>();
        List<SourceColumn>? current = null;
        PendingQuestion? pending = null;
        bool skipAnswers = false;

        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int lineNo = i + 1;
            string line = lines[i].TrimEnd('\r').Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;

            if (line.StartsWith('[') && line.EndsWith(']'))
            {
                skipAnswers = false;
                Unanswered(file, ref pending, errors, current?[0]);
                current = Header(file, lineNo, line[1..^1], columns, errors);
                continue;
            }
            if (current == null)
            {
                errors.Add(new(file, lineNo, "text before the first [column] header"));
                continue;
            }
            if (current.Count > 1)
            {
                Cells(file, lineNo, line, current, errors);
                continue;
            }

            SourceColumn column = current[0];
            if (IsAnswer(line, out int number, out string body))
            {
                // After a broken answer the rest of its group is skipped, so it is reported once.
                if (skipAnswers) continue;
                if (pending == null)
                {
                    errors.Add(new(file, lineNo, $"answer {number}) without a question above it"));
                    column.Entries.Add(new BrokenEntry(lineNo));
                    skipAnswers = true;
                    continue;
                }
                int bar = body.IndexOf('|');
                string? fault = number != pending.Answers.Count + 1
                    ? $"expected answer {pending.Answers.Count + 1}) here, found {number})"
                    : bar < 0 ? "an answer is written \"label | reply\"" : null;
                if (fault != null)
                {
                    errors.Add(new(file, lineNo, fault));
                    column.Entries.Add(new BrokenEntry(pending.Line));
                    pending = null;
                    skipAnswers = true;
                    continue;
                }
                pending.Answers.Add(new AnswerLine(lineNo, body[..bar].Trim(), body[(bar + 1)..].Trim()));
                if (pending.Answers.Count == 2)
                {
                    column.Entries.Add(new QuestionEntry(pending.Line, pending.Text, pending.Answers[0], pending.Answers[1]));
                    pending = null;
                }
                continue;
            }

            skipAnswers = false;
            Unanswered(file, ref pending, errors, column);
            if (line.StartsWith('?'))
                pending = new PendingQuestion(lineNo, line[1..].Trim());
            else
                column.Entries.Add(new LineEntry(lineNo, line));
        }
        Unanswered(file, ref pending, errors, current?[0]);
        return columns;
    }

    private static bool IsAnswer(string line, out int number, out string body)
    {
        number = 0;
        body = "";
        if (line.Length < 2 || line[1] != ')' || (line[0] != '1' && line[0] != '2')) return false;
        number = line[0] - '0';
        body = line[2..].Trim();
        return true;
    }

    private static List<SourceColumn> Header(string file, int lineNo, string inner, List<SourceColumn> columns, List<ScriptError> errors)
    {
        var block = new List<SourceColumn>();
        foreach (string raw in inner.Split('|'))
        {
            string name = raw.Trim();
            // A refused header still takes the lines under it, so they raise no faults of their own.
            if (name.Length == 0)
            {
                errors.Add(new(file, lineNo, "empty column name in the header"));
                return [new SourceColumn("", lineNo)];
            }
            if (columns.Any(c => c.Name == name) || block.Any(c => c.Name == name))
            {
                int first = columns.Concat(block).First(c => c.Name == name).Line;
                errors.Add(new(file, lineNo, $"column {name} is already written at line {first}"));
                return [new SourceColumn(name, lineNo)];
            }
            block.Add(new SourceColumn(name, lineNo));
        }
        columns.AddRange(block);
        return block;
    }

    private static void Cells(string file, int lineNo, string line, List<SourceColumn> block, List<ScriptError> errors)
    {
        string[] cells = line.Split('|').Select(c => c.Trim()).ToArray();
        if (cells.Length != block.Count || cells.Any(c => c.Length == 0))
        {
            errors.Add(new(file, lineNo, $"a row of [{string.Join(" | ", block.Select(c => c.Name))}] needs {block.Count} filled cells separated by \"|\", found {cells.Count(c => c.Length > 0)}"));
            return;
        }
        for (int k = 0; k < cells.Length; k++)
            block[k].Entries.Add(new LineEntry(lineNo, cells[k]));
    }

    private static void Unanswered(string file, ref PendingQuestion? pending, List<ScriptError> errors, SourceColumn? column)
    {
        if (pending == null) return;
        errors.Add(new(file, pending.Line, "a question needs two answer lines below it, \"1) label | reply\" and \"2) label | reply\""));
        column?.Entries.Add(new BrokenEntry(pending.Line));
        pending = null;
    }

    private sealed class PendingQuestion(int line, string text)
    {
        public int Line { get; } = line;
        public string Text { get; } = text;
        public List<AnswerLine> Answers { get; } = [];
    }
}

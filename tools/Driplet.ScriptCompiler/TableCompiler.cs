/*
 * Checks one table's script source against its TableDef and, when nothing is wrong, writes the
 * table as CSV. Compile has ScriptSource read the source into columns, then walks the columns in
 * the definition's order and turns each entry into a cell through Cell, which picks the rules by
 * entry type and CellKind. One error list is passed through the reader and the checks, and the
 * helpers compare its count before and after a step to learn whether that step failed. Checking
 * goes on after a fault, so one run can report several, but a single fault is enough to leave the
 * CSV empty.
 */
using System.Globalization;
using System.Text;

namespace Driplet.ScriptCompiler;

/// <summary>The CSV text of one table, or the faults that kept it from being written.</summary>
public sealed record CompiledTable(TableDef Def, string Csv, IReadOnlyList<ScriptError> Errors)
{
    /// <summary>
    /// Csv is an empty string whenever this is false, so test it before using the text.
    /// </summary>
    public bool Ok => Errors.Count == 0;
}

/// <summary>
/// Turns one script source into the CSV text the game's table reader expects: a header line, then one line
/// per row, cells separated by commas, a cell holding a comma wrapped in double quotes. Everything that
/// would not come back out of the reader exactly as written is refused with its file and line.
/// </summary>
public static class TableCompiler
{
    /// <summary>
    /// Used only in the wording of CheckMarkers' message. What is refused in each part comes from
    /// the strings Question passes, so editing this changes no check.
    /// </summary>
    private const string Markers = "9 8 7 + - * =";

    public static CompiledTable Compile(string file, string text, TableDef def)
    {
        // Compile succeeds only if this list is still empty at the end, so a step that drops or
        // blanks something must also add an error here.
        var errors = new List<ScriptError>();
        List<SourceColumn> source = ScriptSource.Parse(file, text, errors);

        foreach (SourceColumn column in source)
            if (def.Column(column.Name) == null)
                errors.Add(new(file, column.Line, $"{def.Path} has no column {column.Name}; it has {string.Join(", ", def.Columns.Select(c => c.Name))}"));

        var cells = new List<List<string>>();
        // Declared outside the column loop, so a repeated line is found across the whole table and
        // not just within one column.
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (ColumnNeed need in def.Columns)
        {
            // At most one column can match, because the reader keeps only the first column written
            // under a name.
            SourceColumn? column = source.FirstOrDefault(c => c.Name == need.Name);
            if (column == null)
            {
                errors.Add(new(file, 1, $"column {need.Name} is missing: the game reads {need.Rows} rows of it"));
                // The empty list keeps cells in step with def.Columns, which the row writer and
                // the cells[0] check below rely on.
                cells.Add([]);
                continue;
            }
            // Broken rows count too, so a row refused while reading doesn't also make its column
            // look too short.
            int count = column.Entries.Count;
            if (count < need.Rows)
                errors.Add(new(file, column.Line, $"column {need.Name} has {count} rows; the game reads {need.Rows}"));
            else if (need.Exact && count > need.Rows)
                errors.Add(new(file, column.Entries[need.Rows].Line, $"column {need.Name} has {count} rows; the game reads only {need.Rows}, so this row and the ones after it would never be shown"));

            var list = new List<string>();
            foreach (SourceEntry entry in column.Entries)
            {
                string? cell = Cell(file, entry, def, errors);
                // A refused entry still takes up its row. The blank never reaches the CSV, since a
                // null cell means an error is already in the list.
                list.Add(cell ?? "");
                if (cell != null && def.Kind is CellKind.Talk or CellKind.Typed)
                {
                    string key = DuplicateKey(entry);
                    if (seen.TryGetValue(key, out int firstLine))
                        errors.Add(new(file, entry.Line, $"the same line is already written at line {firstLine}"));
                    else
                        seen[key] = entry.Line;
                }
            }
            cells.Add(list);
        }

        int rows = cells.Count == 0 ? 0 : cells.Max(c => c.Count);
        if (cells.Count > 0 && cells[0].Count < rows)
        {
            SourceColumn? first = source.FirstOrDefault(c => c.Name == def.Columns[0].Name);
            // When the first column is missing altogether, that was reported above, so nothing is
            // added here.
            if (first != null)
                errors.Add(new(file, first.Line, $"column {first.Name} is written first in the table and has {cells[0].Count} rows, but another column has {rows}; the reader skips a row whose first cell is empty"));
        }

        if (errors.Count > 0) return new CompiledTable(def, "", errors);

        var csv = new StringBuilder();
        csv.Append(string.Join(",", def.Columns.Select(c => c.Name))).Append('\n');
        for (int r = 0; r < rows; r++)
        {
            // Columns shorter than the longest are filled with empty cells. Those at the end of
            // the row are then cut, while one with a filled cell after it stays, because its comma
            // holds the later cells in their columns. The first cell is never removed.
            var row = cells.Select(c => r < c.Count ? Quote(c[r]) : "").ToList();
            while (row.Count > 1 && row[^1].Length == 0) row.RemoveAt(row.Count - 1);
            csv.Append(string.Join(",", row)).Append('\n');
        }
        return new CompiledTable(def, csv.ToString(), errors);
    }

    /// <summary>A cell with a comma is quoted; cells never hold a double quote, so quotes always pair up.</summary>
    public static string Quote(string cell) => cell.Contains(',') ? "\"" + cell + "\"" : cell;

    /// <summary>
    /// Ignores case and repeated spaces, so "Good  Night" and "good night" give the same key. The
    /// "?" keeps a question apart from a plain line with the same words.
    /// </summary>
    private static string DuplicateKey(SourceEntry entry)
    {
        string text = entry switch
        {
            QuestionEntry q => "?" + q.Text,
            LineEntry l => l.Text,
            _ => "",
        };
        return string.Join(' ', text.ToLowerInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Returns the finished cell, or null when the entry has a fault that is already in the list.
    /// The count is taken first because the list may hold faults from earlier entries.
    /// </summary>
    private static string? Cell(string file, SourceEntry entry, TableDef def, List<ScriptError> errors)
    {
        int before = errors.Count;
        // The order of cases matters: a question is accepted only for Talk, and the last LineEntry
        // case takes what the specific ones leave, which is Talk and Typed.
        switch (entry, def.Kind)
        {
            case (QuestionEntry q, CellKind.Talk):
                return Question(file, q, def, errors);

            case (QuestionEntry q, _):
                errors.Add(new(file, q.Line, $"{def.Path} is not read by a talk that asks questions; write the line without \"?\""));
                return null;

            case (LineEntry l, CellKind.Integer):
                // Spaces, decimals, thousands separators and values outside the int range all
                // fail. The number is written afresh, so "+5" becomes "5" and "007" becomes "7".
                if (!int.TryParse(l.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n))
                {
                    errors.Add(new(file, l.Line, $"\"{l.Text}\" is not a whole number"));
                    return null;
                }
                return n.ToString(CultureInfo.InvariantCulture);

            case (LineEntry l, CellKind.Diary):
                return DiaryEntry(file, l, def.LineLimit, errors);

            case (LineEntry l, CellKind.Text):
                CheckText(file, l.Line, "the text", l.Text, def.LineLimit, typed: false, errors);
                if (errors.Count == before && ReadsAsNumber(l.Text))
                    errors.Add(new(file, l.Line, $"\"{l.Text}\" would be read back as a number, not as text"));
                return errors.Count == before ? l.Text : null;

            case (LineEntry l, _):
                CheckText(file, l.Line, "the line", l.Text, def.LineLimit, typed: true, errors);
                // Text[0] can be read here because CheckText has already reported an empty line,
                // which makes the count test fail first.
                if (errors.Count == before && def.Kind == CellKind.Talk && l.Text[0] == LineFormat.QuestionMark)
                    errors.Add(new(file, l.Line, "a talk line that starts with 9 is read as a question line; start it another way (\"Nine ...\")"));
                string cell = LineFormat.Segment(l.Text);
                // The number test runs on the encoded cell, as that is what goes into the CSV.
                if (errors.Count == before && ReadsAsNumber(cell))
                    errors.Add(new(file, l.Line, $"\"{l.Text}\" would be read back as a number, not as a line"));
                return errors.Count == before ? cell : null;
        }
        // Only a BrokenEntry gets here, and the reader has already reported it.
        return null;
    }

    /// <summary>The page letter, then "/", then the entry, which the diary shows up to its next "/".</summary>
    private static string? DiaryEntry(string file, LineEntry l, int limit, List<ScriptError> errors)
    {
        string text = l.Text;
        if (text.Length < 2 || text[0] is not ('a' or 'b') || text[1] != '/')
        {
            errors.Add(new(file, l.Line, "a diary entry starts with a/ (a day page) or b/ (a dream page)"));
            return null;
        }
        int before = errors.Count;
        // The limit covers the entry without its two-character prefix, but the returned cell keeps
        // the prefix. A bare "a/" is refused as empty.
        string entry = text[2..];
        CheckText(file, l.Line, "the entry", entry, limit, typed: false, errors);
        if (errors.Count == before && entry.Contains('/'))
            errors.Add(new(file, l.Line, "the entry can't hold '/': the diary shows only the part before it"));
        return errors.Count == before ? text : null;
    }

    private static string? Question(string file, QuestionEntry q, TableDef def, List<ScriptError> errors)
    {
        int before = errors.Count;
        // Which marker characters would cut each part short, and why.
        CheckPart(file, q.Line, "the question", q.Text, def.LineLimit, "87+-*=", errors);
        // The refused set shrinks from part to part: '8' is refused in the question but allowed in
        // label 1, and '+' is refused in label 2 but allowed in reply 1. All five parts are
        // checked before giving up, so each can report its own fault.
        CheckLabel(file, q.Answer1.Line, 1, q.Answer1.Label, "7+-*=", errors);
        CheckLabel(file, q.Answer2.Line, 2, q.Answer2.Label, "+-*=", errors);
        CheckPart(file, q.Answer1.Line, "reply 1", q.Answer1.Reply, def.LineLimit, "-*=", errors);
        CheckPart(file, q.Answer2.Line, "reply 2", q.Answer2.Reply, def.LineLimit, "=", errors);
        if (errors.Count > before) return null;

        var question = new Question(q.Text, q.Answer1.Label, q.Answer1.Reply, q.Answer2.Label, q.Answer2.Reply);
        string cell = LineFormat.EncodeQuestion(question);

        // The balloon must read back exactly what was written.
        Question expected = question with
        {
            Label1 = question.Label1.PadRight(LineFormat.LabelLength),
            Label2 = question.Label2.PadRight(LineFormat.LabelLength),
        };
        // Labels are compared at full width, so a short label passes only if ReadQuestion returns
        // it padded with spaces to LabelLength.
        if (LineFormat.ReadQuestion(cell) != expected)
        {
            errors.Add(new(file, q.Line, "the balloon would not read this question back as written"));
            return null;
        }
        return cell;
    }

    private static void CheckLabel(string file, int line, int number, string label, string forbidden, List<ScriptError> errors)
    {
        string what = $"answer label {number}";
        int before = errors.Count;
        // The hint spells out 12 while the limit comes from LabelLength, so the two must change
        // together.
        CheckText(file, line, what, label, LineFormat.LabelLength, typed: true, errors, limitHint: "an answer button holds at most 12 characters");
        if (errors.Count == before) CheckMarkers(file, line, what, label, forbidden, errors);
    }

    private static void CheckPart(string file, int line, string what, string text, int limit, string forbidden, List<ScriptError> errors)
    {
        int before = errors.Count;
        CheckText(file, line, what, text, limit, typed: true, errors);
        // Markers are looked for only in text that passed CheckText, so a part gets at most one
        // fault.
        if (errors.Count == before) CheckMarkers(file, line, what, text, forbidden, errors);
    }

    private static void CheckMarkers(string file, int line, string what, string text, string forbidden, List<ScriptError> errors)
    {
        // Finds the leftmost marker in the text, whatever its place in the forbidden string.
        int at = text.IndexOfAny(forbidden.ToCharArray());
        if (at >= 0)
            errors.Add(new(file, line, $"'{text[at]}' can't appear in {what}: in a question line the characters {Markers} mark its parts, and this one would be taken for a marker"));
    }

    /// <summary>Characters the table reader and the balloon carry through unchanged.</summary>
    private static void CheckText(string file, int line, string what, string text, int limit, bool typed, List<ScriptError> errors, string? limitHint = null)
    {
        if (text.Length == 0)
        {
            errors.Add(new(file, line, $"{what} is empty"));
            return;
        }
        foreach (char c in text)
        {
            // A comma passes, since Quote deals with it, and '/' passes when typed is false. Tabs
            // and all non-ASCII letters are refused.
            string? why = c switch
            {
                '"' => "double quotes don't survive the table reader; use ' instead",
                '\\' => "the table reader removes backslashes",
                '/' when typed => "'/' separates the typed segments of a line",
                < ' ' or > '~' => $"character U+{(int)c:X4} is outside plain printable ASCII",
                _ => null,
            };
            if (why != null)
            {
                errors.Add(new(file, line, $"{what} can't hold it: {why}"));
                return;
            }
        }
        // A text of exactly the limit is accepted.
        if (text.Length > limit)
            errors.Add(new(file, line, $"{what} is {text.Length} characters long; {limitHint ?? $"at most {limit} fit"}"));
    }

    private static bool ReadsAsNumber(string cell)
    {
        // Tries the culture of the machine running the compiler as well as the invariant one. The
        // float test also catches forms such as "1,000", "1e5" and "Infinity".
        foreach (CultureInfo culture in new[] { CultureInfo.InvariantCulture, CultureInfo.CurrentCulture })
        {
            if (int.TryParse(cell, NumberStyles.Integer, culture, out _)) return true;
            if (float.TryParse(cell, NumberStyles.Float | NumberStyles.AllowThousands, culture, out _)) return true;
        }
        return false;
    }
}

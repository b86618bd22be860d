using System.Globalization;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>
/// A talk table: rows of lines, each line under a column named for what it is about ("대화3",
/// "book7", "turtle"). Cells are text as the table holds them, segments still joined by "/".
/// </summary>
public sealed class LineTable
{
    private readonly IReadOnlyList<IReadOnlyDictionary<string, string>> _rows;

    private LineTable(string name, IReadOnlyList<IReadOnlyDictionary<string, string>> rows)
    {
        Name = name;
        _rows = rows;
    }

    /// <summary>The table's resource path ("Talk/talk_room").</summary>
    public string Name { get; }

    public int RowCount => _rows.Count;

    /// <summary>A table with no rows: every line of it is missing.</summary>
    public static LineTable Empty(string name) => new(name, []);

    /// <summary>
    /// The talk tables hold English lines only: in any other language the table is left unread and
    /// every line of it is missing.
    /// </summary>
    public static LineTable Read(IResources resources, IPreferenceStore prefs, ILog log, string name)
    {
        if (prefs.Read(LanguageKeys.LangForData) != 0) return Empty(name);
        List<Dictionary<string, object>> rows = CsvReader.Read(resources, name, log);
        return new LineTable(name, [.. rows.Select(Texts)]);
    }

    private static IReadOnlyDictionary<string, string> Texts(Dictionary<string, object> row) =>
        row.ToDictionary(c => c.Key, c => Convert.ToString(c.Value, CultureInfo.InvariantCulture) ?? "", StringComparer.Ordinal);

    /// <summary>The cell at a row and column, or null when the table lacks it.</summary>
    public string? Cell(int row, string column) =>
        row >= 0 && row < _rows.Count && _rows[row].TryGetValue(column, out string? text) ? text : null;

    /// <summary>
    /// The line at a row and column cut into segments, or null when it cannot be typed; then one
    /// log line names the table, the row, the column and what is wrong.
    /// </summary>
    public string[]? Line(int row, string column, ILog log)
    {
        string? cell = Cell(row, column);
        string? fault = cell == null ? (_rows.Count == 0 ? "the table is not there" : "there is no such cell") : TalkLine.Fault(cell);
        if (cell == null || fault != null)
        {
            log.Info($"talk: {Name}, row {row}, column {column}: {fault}");
            return null;
        }
        return TalkLine.Cut(cell);
    }
}

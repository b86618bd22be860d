using System.Globalization;
using System.Text.RegularExpressions;
using Driplet.Platform;

namespace Driplet.Game.State;

/// <summary>
/// Reads the game's comma-separated tables (talk scripts, prices, item names, achievement texts)
/// into rows: each row maps a column name to a 32-bit integer, a 32-bit float or a text.
/// </summary>
/// <remarks>
/// <para>Rules the table authors rely on: a value may hold commas when it is enclosed in double
/// quotes; quotes at either end of a value are stripped (doubled quotes inside stay doubled) and
/// backslashes never survive; a line whose first field is empty is skipped; a row with fewer values
/// than columns lacks the missing columns, and values past the last column are ignored; "007" reads
/// as the integer 7 and "1.50" as the float 1.5 on every machine.</para>
/// <para>A missing table is a fault of the shipped content, not of the player: <see cref="Read(IResources, string, ILog?)"/>
/// logs the table's name and returns an empty list, never throws. A caller that needs a row or a
/// column tests for it first (<c>rows.Count</c>, <see cref="Text"/> returning null) and, when it is
/// not there, stops the action before it has written anything, so the saved game stays as it was.</para>
/// </remarks>
public static partial class CsvReader
{
    /// <summary>Line breaks: CR LF, LF CR, LF or CR, each one break.</summary>
    public const string LineSplitPattern = @"\r\n|\n\r|\n|\r";

    /// <summary>A comma followed, to the end of the line, by an even number of double quotes: a comma outside quoted text.</summary>
    public const string FieldSplitPattern = @",(?=(?:[^""]*""[^""]*"")*(?![^""]*""))";

    /// <summary>Stripped from both ends of every value.</summary>
    private static readonly char[] Quotes = ['"'];

    [GeneratedRegex(LineSplitPattern)]
    private static partial Regex LineSplit();

    [GeneratedRegex(FieldSplitPattern)]
    private static partial Regex FieldSplit();

    /// <summary>
    /// Reads the table at <paramref name="file"/>, a resource path without extension ("Talk/talk_room").
    /// A missing table gives an empty list and a log line naming it.
    /// </summary>
    public static List<Dictionary<string, object>> Read(IResources resources, string file, ILog? log = null)
    {
        string? text = resources.Text(file);
        if (text == null)
        {
            log?.Info($"missing table '{file}'");
            return [];
        }
        return Parse(text);
    }

    /// <summary>Reads a table with the resources and log of the place <paramref name="owner"/> belongs to.</summary>
    public static List<Dictionary<string, object>> Read(Component owner, string file) =>
        Read(owner.Engine.Services.Resources, file, owner.Engine.Services.Log);

    /// <summary>Turns a table's whole text into rows; fewer than two lines give an empty list.</summary>
    public static List<Dictionary<string, object>> Parse(string text)
    {
        var list = new List<Dictionary<string, object>>();
        string[] lines = LineSplit().Split(text);
        if (lines.Length < 2) return list;

        string[] header = FieldSplit().Split(lines[0]);
        for (int i = 1; i < lines.Length; i++)
        {
            string[] values = FieldSplit().Split(lines[i]);
            if (values.Length == 0 || values[0].Length == 0) continue;

            var entry = new Dictionary<string, object>(StringComparer.Ordinal);
            for (int j = 0; j < header.Length && j < values.Length; j++)
            {
                string value = values[j].TrimStart(Quotes).TrimEnd(Quotes).Replace("\\", "", StringComparison.Ordinal);
                entry[header[j]] = Convert(value);
            }
            list.Add(entry);
        }
        return list;
    }

    private static object Convert(string value)
    {
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return n;
        // A word such as "Infinity" or "NaN" stays a word; only finite numbers are numbers.
        if (float.TryParse(value, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out float f) && float.IsFinite(f))
            return f;
        return value;
    }

    /// <summary>The value at a row and column as text (numbers written the invariant way), or null when the table lacks it.</summary>
    public static string? Text(IReadOnlyList<Dictionary<string, object>> rows, int row, string column)
    {
        if (row < 0 || row >= rows.Count || !rows[row].TryGetValue(column, out object? value)) return null;
        return System.Convert.ToString(value, CultureInfo.InvariantCulture);
    }
}

namespace Driplet.ScriptCompiler;

/// <summary>How the cells of a table are written and checked.</summary>
public enum CellKind
{
    /// <summary>Main talk lines: typed one character at a time, question lines allowed.</summary>
    Talk,

    /// <summary>Item and playground talk lines: typed one character at a time, no questions.</summary>
    Typed,

    /// <summary>Text shown as it stands (notes, names, diary entries).</summary>
    Text,

    /// <summary>Whole numbers (prices).</summary>
    Integer,

    /// <summary>
    /// Diary entries: "a/" and a day entry or "b/" and a dream entry. The diary cuts the cell at "/" and shows
    /// only the part after the first one, so the entry itself holds no "/".
    /// </summary>
    Diary,
}

/// <summary>A column the game reads and how many rows of it it reads.</summary>
/// <param name="Exact">True when rows past <paramref name="Rows"/> would never be shown.</param>
public sealed record ColumnNeed(string Name, int Rows, bool Exact = true);

/// <summary>One table the game reads by resource path, with the columns in the order they are written.</summary>
/// <param name="LineLimit">Longest text a cell (or each shown part of a question) may hold.</param>
public sealed record TableDef(string Path, CellKind Kind, IReadOnlyList<ColumnNeed> Columns, int LineLimit = 60)
{
    public ColumnNeed? Column(string name) => Columns.FirstOrDefault(c => c.Name == name);
}

using System.Globalization;

namespace Driplet.Economy;

/// <summary>
/// The home shop's price tables as the game ships them: for each piece, the cold-rain and hot-rain price of
/// raising it from level L to L + 1, row by row. A piece is at its top level where both prices are 0.
/// </summary>
public sealed class ShopPrices
{
    private readonly Dictionary<string, int[]> _cold;
    private readonly Dictionary<string, int[]> _hot;

    public ShopPrices(Dictionary<string, int[]> cold, Dictionary<string, int[]> hot)
    {
        _cold = cold;
        _hot = hot;
    }

    public IEnumerable<string> Pieces => _cold.Keys;

    /// <summary>Rows the cold-rain and the hot-rain table hold for the piece.</summary>
    public (int Cold, int Hot) Rows(string piece) => (_cold[piece].Length, _hot[piece].Length);

    /// <summary>Price of the next level from <paramref name="level"/>, or null at the top level.</summary>
    public (int Cold, int Hot)? Next(string piece, int level)
    {
        int[] c = _cold[piece], h = _hot[piece];
        if (level >= c.Length || (c[level] == 0 && h[level] == 0)) return null;
        return (c[level], h[level]);
    }

    /// <summary>The level where the home shop stops selling the piece.</summary>
    public int Top(string piece)
    {
        int level = 0;
        while (Next(piece, level) != null) level++;
        return level;
    }

    /// <summary>The same tables with every price of one piece multiplied (for trying out a change).</summary>
    public ShopPrices Scaled(string piece, double factor)
    {
        Dictionary<string, int[]> scale(Dictionary<string, int[]> table) => table.ToDictionary(
            e => e.Key, e => e.Key == piece ? e.Value.Select(v => (int)Math.Round(v * factor)).ToArray() : e.Value);
        return new ShopPrices(scale(_cold), scale(_hot));
    }

    /// <summary>Reads Price/f_coldrain.csv and Price/f_hotrain.csv from the game's table folder.</summary>
    public static ShopPrices Load(string tablesDir) =>
        new(ReadTable(Path.Combine(tablesDir, "Price", "f_coldrain.csv")),
            ReadTable(Path.Combine(tablesDir, "Price", "f_hotrain.csv")));

    /// <summary>
    /// A price table is a header of piece names, then one row per level; a piece's column ends where its
    /// levels do, so its later cells are empty. Prices are plain whole numbers, never quoted.
    /// </summary>
    private static Dictionary<string, int[]> ReadTable(string path)
    {
        string[] lines = File.ReadAllText(path).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        string[] names = lines[0].Trim().Split(',');
        var columns = names.ToDictionary(n => n, _ => new List<int>());
        foreach (string line in lines.Skip(1))
        {
            string[] cells = line.Trim().Split(',');
            for (int i = 0; i < cells.Length && i < names.Length; i++)
                if (cells[i].Length > 0)
                    columns[names[i]].Add(int.Parse(cells[i], CultureInfo.InvariantCulture));
        }
        return columns.ToDictionary(c => c.Key, c => c.Value.ToArray());
    }

    /// <summary>The content/tables folder above <paramref name="start"/>.</summary>
    public static string? FindTables(string start)
    {
        for (string? dir = Path.GetFullPath(start); dir != null; dir = Path.GetDirectoryName(dir))
        {
            string candidate = Path.Combine(dir, "content", "tables");
            if (Directory.Exists(Path.Combine(candidate, "Price"))) return candidate;
        }
        return null;
    }
}

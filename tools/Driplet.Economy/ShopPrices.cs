using Driplet.Game.Shops;
using Driplet.Game.State;

namespace Driplet.Economy;

/// <summary>
/// The home shop's price tables as the game ships them and reads them: for each piece, the cold-rain and
/// hot-rain price of raising it from level L to L + 1, looked up through the game's own
/// <see cref="ShopPriceTable"/>, so a piece is at its top level exactly where the shop says so (both prices
/// 0, or a level the tables have no row for). A what-if factor can make one piece dearer or cheaper.
/// </summary>
public sealed class ShopPrices
{
    private readonly ShopPriceTable _table;
    private readonly Dictionary<string, (int Cold, int Hot)> _rows;
    private readonly string? _scaledPiece;
    private readonly double _factor;

    private ShopPrices(ShopPriceTable table, Dictionary<string, (int Cold, int Hot)> rows, string? scaledPiece = null, double factor = 1)
    {
        _table = table;
        _rows = rows;
        _scaledPiece = scaledPiece;
        _factor = factor;
    }

    public IEnumerable<string> Pieces => ShopItems.All.Select(i => i.Word);

    /// <summary>Rows the cold-rain and the hot-rain table fill for the piece (its column's whole numbers).</summary>
    public (int Cold, int Hot) Rows(string piece) => _rows[piece];

    /// <summary>The price the shop asks for the next level from <paramref name="level"/>.</summary>
    public LevelPrice Price(string piece, int level)
    {
        LevelPrice price = _table.Price(Item(piece), level);
        if (piece != _scaledPiece || price.IsTop) return price;
        return new LevelPrice((int)Math.Round(price.Cold * _factor), (int)Math.Round(price.Hot * _factor));
    }

    /// <summary>Price of the next level from <paramref name="level"/>, or null at the top level.</summary>
    public (int Cold, int Hot)? Next(string piece, int level)
    {
        LevelPrice price = Price(piece, level);
        return price.IsTop ? null : (price.Cold, price.Hot);
    }

    /// <summary>The level where the home shop stops selling the piece.</summary>
    public int Top(string piece)
    {
        int level = 0;
        while (Next(piece, level) != null) level++;
        return level;
    }

    /// <summary>The same tables with every price of one piece multiplied (for trying out a change).</summary>
    public ShopPrices Scaled(string piece, double factor) => new(_table, _rows, piece, factor);

    private static ShopItem Item(string piece) => ShopItems.All.Single(i => i.Word == piece);

    /// <summary>Reads Price/f_coldrain.csv and Price/f_hotrain.csv from the game's table folder, as the shop does.</summary>
    public static ShopPrices Load(string tablesDir)
    {
        string cold = File.ReadAllText(Path.Combine(tablesDir, "Price", "f_coldrain.csv"));
        string hot = File.ReadAllText(Path.Combine(tablesDir, "Price", "f_hotrain.csv"));
        List<Dictionary<string, object>> coldRows = CsvReader.Parse(cold), hotRows = CsvReader.Parse(hot);
        var rows = ShopItems.All.ToDictionary(i => i.Word, i => (Filled(coldRows, i.Word), Filled(hotRows, i.Word)));
        return new ShopPrices(ShopPriceTable.Parse(cold, hot), rows);
    }

    /// <summary>A piece's column ends where its levels do: the rows that hold a whole number for it.</summary>
    private static int Filled(List<Dictionary<string, object>> rows, string column) =>
        rows.Count(r => r.TryGetValue(column, out object? v) && v is int);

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

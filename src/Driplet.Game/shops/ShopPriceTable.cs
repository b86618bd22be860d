using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The price of raising a piece one level: cold rain and hot rain. Both 0 means the piece is at its top.</summary>
public readonly record struct LevelPrice(int Cold, int Hot)
{
    public static readonly LevelPrice Top = new(0, 0);

    public bool IsTop => Cold == 0 && Hot == 0;
}

/// <summary>
/// The home shop's three tables ("Price/f_coldrain", "Price/f_hotrain", "Price/f_itemname"), read
/// once into arrays: row L of a piece's column holds the price of raising it from level L to L + 1
/// and the name of level L. A level past a column's last row, or a cell that is not a whole number,
/// sells nothing, so it reads as the top level.
/// </summary>
public sealed class ShopPriceTable
{
    public const string ColdTable = "Price/f_coldrain";
    public const string HotTable = "Price/f_hotrain";
    public const string NameTable = "Price/f_itemname";

    private readonly LevelPrice[][] _prices;
    private readonly string[][] _names;

    private ShopPriceTable(LevelPrice[][] prices, string[][] names)
    {
        _prices = prices;
        _names = names;
    }

    /// <summary>Reads the tables from the game's resources; without <paramref name="withNames"/> the level names are left empty.</summary>
    public static ShopPriceTable Read(IResources resources, ILog? log, bool withNames = true) => From(
        CsvReader.Read(resources, ColdTable, log),
        CsvReader.Read(resources, HotTable, log),
        withNames ? CsvReader.Read(resources, NameTable, log) : []);

    /// <summary>The tables from their texts (the economy tool reads the shipped files this way).</summary>
    public static ShopPriceTable Parse(string cold, string hot, string? names = null) =>
        From(CsvReader.Parse(cold), CsvReader.Parse(hot), names == null ? [] : CsvReader.Parse(names));

    private static ShopPriceTable From(List<Dictionary<string, object>> cold, List<Dictionary<string, object>> hot,
        List<Dictionary<string, object>> names)
    {
        var prices = new LevelPrice[ShopItems.All.Count][];
        var texts = new string[ShopItems.All.Count][];
        foreach (ShopItem item in ShopItems.All)
        {
            int rows = Math.Max(cold.Count, hot.Count);
            var column = new LevelPrice[rows];
            for (int level = 0; level < rows; level++)
            {
                column[level] = Whole(cold, level, item.Word) is int c && Whole(hot, level, item.Word) is int h && c >= 0 && h >= 0
                    ? new LevelPrice(c, h)
                    : LevelPrice.Top;
            }
            prices[item.Index] = column;
            var words = new string[names.Count];
            for (int level = 0; level < names.Count; level++) words[level] = CsvReader.Text(names, level, item.Word) ?? "";
            texts[item.Index] = words;
        }
        return new ShopPriceTable(prices, texts);
    }

    private static int? Whole(List<Dictionary<string, object>> rows, int row, string column) =>
        row < rows.Count && rows[row].TryGetValue(column, out object? value) && value is int n ? n : null;

    /// <summary>The price of the next level from <paramref name="level"/>.</summary>
    public LevelPrice Price(ShopItem item, int level)
    {
        LevelPrice[] column = _prices[item.Index];
        return level >= 0 && level < column.Length ? column[level] : LevelPrice.Top;
    }

    /// <summary>The name of the piece at <paramref name="level"/>; empty when the table has none.</summary>
    public string Name(ShopItem item, int level)
    {
        string[] column = _names[item.Index];
        return level >= 0 && level < column.Length ? column[level] : "";
    }

    /// <summary>The level at which the shop stops selling the piece (its first top level from 0).</summary>
    public int Top(ShopItem item)
    {
        int level = 0;
        while (!Price(item, level).IsTop) level++;
        return level;
    }
}

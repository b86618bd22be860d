using System.Globalization;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>One piece's row in the upper or lower list.</summary>
public sealed record FurnitureRowView
{
    /// <summary>The name of the piece at its level, from the names table.</summary>
    public required Label Name { get; init; }

    /// <summary>"LV. 3", or "LV.MAX" at the top, on its box.</summary>
    public required Label Level { get; init; }
    public required Image LevelBox { get; init; }

    public required Label Cold { get; init; }
    public required Label Hot { get; init; }

    /// <summary>The buy button, named after the piece's word, and its caption.</summary>
    public required Image BuyButton { get; init; }
    public required SceneObject BuyCaption { get; init; }
}

/// <summary>The twelve rows, the box covers over them and the pictures a row changes at the top level.</summary>
public sealed record FurnitureListView
{
    /// <summary>One row per piece, in the shop's order.</summary>
    public required IReadOnlyList<FurnitureRowView> Rows { get; init; }

    /// <summary>The five box covers, by cover number.</summary>
    public required IReadOnlyList<SceneObject> Covers { get; init; }

    /// <summary>The bed's and the light's names once the city has upgraded them.</summary>
    public required Label BedMax { get; init; }
    public required Label LightMax { get; init; }

    public required Sprite? LevelBox { get; init; }
    public required Sprite? LevelBoxMax { get; init; }
    public required Sprite? Buy { get; init; }
    public required Sprite? BuyMax { get; init; }
}

/// <summary>
/// The upper and lower lists: every piece's name, level and both prices for its saved level, or
/// "LV.MAX" and "-" "-" at the top; the city's bed and light names; and the covers over the rows
/// whose item box is still sealed.
/// </summary>
public sealed class FurnitureList(FurnitureListView view, ShopTables tables) : Behaviour
{
    public const string TopLevelText = "LV.MAX";
    public const string NoPrice = "-";

    public static readonly IReadOnlyList<string> BedNames = ["", "Old bed", "Complete bed"];
    public static readonly IReadOnlyList<string> LightNames = ["", "Good light", "Complete light"];

    // The level texts made once, so a refresh writes the same strings again.
    private static readonly string[] LevelTexts = [.. Enumerable.Range(0, 32).Select(n => "LV. " + n.ToString(CultureInfo.InvariantCulture))];

    public static string LevelText(int level) =>
        level >= 0 && level < LevelTexts.Length ? LevelTexts[level] : "LV. " + level.ToString(CultureInfo.InvariantCulture);

    public void Refresh()
    {
        foreach (ShopItem item in ShopItems.All) ShowRow(item, view.Rows[item.Index]);
        ShowUpgradeName(view.BedMax, view.Rows[(int)ShopPiece.Bed], BedNames, Prefs.Read(ShopKeys.BedMaxLv));
        ShowUpgradeName(view.LightMax, view.Rows[(int)ShopPiece.Light], LightNames, Prefs.Read(ShopKeys.LightMaxLv));
    }

    /// <summary>A cover lies over a row exactly while that piece's item box waits sealed in its room.</summary>
    public void ShowCovers()
    {
        foreach (ShopItem item in ShopItems.Boxed)
            view.Covers[item.Cover].SetActive(Prefs.Read(item.BoxKey!.Value) == ShopItem.BoxSealed);
    }

    /// <summary>
    /// The light switch goes on sale once the light has reached its top level; returns true when
    /// that was written (the caller saves).
    /// </summary>
    public bool OfferSwitch()
    {
        ShopItem light = ShopItems.Of(ShopPiece.Light);
        int level = Prefs.Read(light.LevelKey);
        if (level <= ShopItems.SwitchAfterLight || !tables.Prices.Price(light, level).IsTop) return false;
        if (Prefs.Read(ShopKeys.SwitchShop) != FunctionOffer.Locked) return false;
        Prefs.Write(ShopKeys.SwitchShop, FunctionOffer.ForSale);
        return true;
    }

    private void ShowRow(ShopItem item, FurnitureRowView row)
    {
        int level = Prefs.Read(item.LevelKey);
        row.Name.Text = tables.Prices.Name(item, level);
        LevelPrice price = tables.Prices.Price(item, level);
        bool top = price.IsTop;
        if (top)
        {
            row.Level.Text = TopLevelText;
            row.Cold.Text = NoPrice;
            row.Hot.Text = NoPrice;
        }
        else
        {
            row.Level.Text = LevelText(level);
            row.Cold.SetNumber(price.Cold);
            row.Hot.SetNumber(price.Hot);
        }
        Put(row.LevelBox, top ? view.LevelBoxMax : view.LevelBox);
        Put(row.BuyButton, top ? view.BuyMax : view.Buy);
        row.BuyCaption.SetActive(!top);
    }

    /// <summary>Once the city has upgraded the piece, its upgrade's name stands in the row in place of the level's.</summary>
    private static void ShowUpgradeName(Label label, FurnitureRowView row, IReadOnlyList<string> names, int upgrade)
    {
        bool upgraded = upgrade > 0;
        if (upgraded) label.Text = names[Math.Min(upgrade, names.Count - 1)];
        label.Object.SetActive(upgraded);
        row.Name.Object.SetActive(!upgraded);
    }

    private static void Put(Image image, Sprite? picture)
    {
        if (picture != null) image.Picture = picture;
    }
}

using Driplet.Game.Outings;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings.Walks;

/// <summary>What a box turned out to hold.</summary>
public enum PrizeKind
{
    Currency,
    Colour,
    Ingredient,
}

/// <summary>One box's prize: the currency amount, or the palette target whose treasure slot it is.</summary>
public readonly record struct BoxPrize(PrizeKind Kind, int Amount, int Target);

/// <summary>
/// What a walk finds and holds until its result: the currency of its boxes, up to two treasure
/// slots and the ingredient, kept in the save (<c>parkminiclover</c>, <c>bufcolor</c>,
/// <c>bufcolor2</c>, <c>bufmus</c>) and paid only when the result window opens.
/// </summary>
public static class WalkFinds
{
    /// <summary>"No treasure slot held" in <c>bufcolor</c> and <c>bufcolor2</c>.</summary>
    public const int NoColour = 88;

    private const int IngredientDraw = 12;

    /// <summary>
    /// A first draw of this gives the place's ingredient while it is not yet owned, so a player finds
    /// it within a week or two of walks rather than a season.
    /// </summary>
    public const int IngredientBox = 9;

    /// <summary>Forgets everything held: a new walk starts empty.</summary>
    public static void Reset(IPreferenceStore prefs)
    {
        prefs.Write(OutingKeys.ParkMiniClover, 0);
        prefs.Write(OutingKeys.BufColor, NoColour);
        prefs.Write(OutingKeys.BufColor2, NoColour);
        prefs.Write(OutingKeys.BufMus, 0);
    }

    /// <summary>
    /// Opens a box: one in ten gives a treasure slot or the ingredient not yet owned; while the ingredient
    /// is not owned, one more in ten gives it; the rest give currency.
    /// </summary>
    public static BoxPrize OpenBox(IPreferenceStore prefs, IRandom random, WalkRules rules)
    {
        bool ingredientOwned = prefs.Read(rules.Ingredient) == 1;
        int kind = random.Range(0, 10);
        if (kind == IngredientBox && !ingredientOwned) return FindIngredient(prefs);
        if (kind != 0) return CurrencyPrize(prefs, random);

        int g = random.Range(0, 13);
        if (!ingredientOwned && g != IngredientDraw) g = random.Range(2, 13);
        if (g == IngredientDraw)
        {
            if (ingredientOwned) return CurrencyPrize(prefs, random);
            return FindIngredient(prefs);
        }

        g = SkipOwned(prefs, rules, g);
        int first = prefs.Read(OutingKeys.BufColor, NoColour);
        if (g == first || SlotOwned(prefs, rules, g)) return CurrencyPrize(prefs, random);
        // the first find is kept; a later one takes the second place, replacing what was there
        prefs.Write(first == NoColour ? OutingKeys.BufColor : OutingKeys.BufColor2, g);
        return new BoxPrize(PrizeKind.Colour, 0, g);
    }

    private static BoxPrize FindIngredient(IPreferenceStore prefs)
    {
        prefs.Write(OutingKeys.BufMus, 1);
        return new BoxPrize(PrizeKind.Ingredient, 0, -1);
    }

    /// <summary>The more treasure slots of this place are owned, the further a draw moves past owned ones.</summary>
    public static int SkipOwned(IPreferenceStore prefs, WalkRules rules, int g)
    {
        int owned = 0;
        for (int n = 0; n < Palettes.All.Count; n++)
            if (SlotOwned(prefs, rules, n)) owned++;
        int passes = owned switch
        {
            >= 10 => 6,
            >= 8 => 5,
            >= 6 => 4,
            >= 5 => 3,
            >= 4 => 2,
            _ => 0,
        };
        for (int i = 0; i < passes; i++)
            if (SlotOwned(prefs, rules, g)) g = g >= Palettes.All.Count - 1 ? 0 : g + 1;
        return g;
    }

    private static bool SlotOwned(IPreferenceStore prefs, WalkRules rules, int target) =>
        prefs.Read(ShopKeys.PaletteSlot(target, rules.TreasureSlot)) == 1;

    /// <summary>Mostly 1 or 2; one box in twenty gives 3 to 5.</summary>
    public static BoxPrize CurrencyPrize(IPreferenceStore prefs, IRandom random)
    {
        int amount;
        if (random.Range(0, 100) >= 5) amount = random.Range(0, 10) < 7 ? 1 : 2;
        else amount = random.Range(0, 11) == 1 ? 5 : random.Range(3, 5);
        prefs.Write(OutingKeys.ParkMiniClover, prefs.Read(OutingKeys.ParkMiniClover) + amount);
        return new BoxPrize(PrizeKind.Currency, amount, -1);
    }

    /// <summary>What the result window lists.</summary>
    public readonly record struct Result(int Amount, int Colour, int Colour2, bool Ingredient);

    /// <summary>The result: the treasure slots and ingredient become owned, the currency is paid, the walk holds nothing more.</summary>
    public static Result Pay(IPreferenceStore prefs, WalkRules rules)
    {
        var result = new Result(
            prefs.Read(OutingKeys.ParkMiniClover),
            prefs.Read(OutingKeys.BufColor, NoColour),
            prefs.Read(OutingKeys.BufColor2, NoColour),
            prefs.Read(OutingKeys.BufMus) == 1);
        if (result.Colour != NoColour) prefs.Write(ShopKeys.PaletteSlot(result.Colour, rules.TreasureSlot), 1);
        if (result.Colour2 != NoColour) prefs.Write(ShopKeys.PaletteSlot(result.Colour2, rules.TreasureSlot), 1);
        if (result.Ingredient) prefs.Write(rules.Ingredient, 1);
        Wallet.Earn(prefs, rules.Currency, result.Amount, save: false);
        Reset(prefs);
        prefs.Save();
        return result;
    }
}

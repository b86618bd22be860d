/*
 * Lists what things cost away from the home shop as pairs of a label and a price text. All reads
 * the constants and tables that the game's own classes hold, so a changed price shows up without
 * an edit here. Some goods get a row each, while others are joined into one row with commas. Rain
 * formats the prices that are given in both cold and hot rain; the remaining rows write their own
 * units.
 */
using System.Globalization;
using Driplet.Game.Outings;
using Driplet.Game.Outings.Walks;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;

namespace Driplet.Economy;

/// <summary>The prices outside the home shop's tables, read from the pieces of the game that ask them.</summary>
public static class AwayPrices
{
    /// <summary>
    /// The rows are produced lazily and built anew on each enumeration, in the order of the yields.
    /// </summary>
    public static IEnumerable<(string What, string Price)> All
    {
        get
        {
            yield return ("Going out (park or city)", $"{GoOutWindow.OutPrice} hearts, {GoOutWindow.OutPriceAfterAd} after a video; then a wait of {GoOutWindow.OutWait} minutes");
            yield return ("The mountain trip, the sea bus", $"{TripTerms.Price} hot rain, {TripTerms.PriceAfterAd} after a video; then a wait of {TripTerms.Wait} minutes; by day only");
            yield return ("Feeding an animal on a walk", $"{WalkAnimal.FeedPrice} cold rain, for a love point");
            // Taken out first because its label also names the ice box level; the loop over the
            // reform articles below skips it so that it isn't listed twice.
            RainArticle box = BasicShop.ReformArticles[BasicShop.IceBoxArticle];
            yield return ($"Park shop: {box.Name.ToLowerInvariant()} (ice box level 2)", Rain(box.Cold, box.Hot));
            foreach (RainArticle a in BasicShop.IngredientArticles) yield return ($"Park shop: {a.Name.ToLowerInvariant()}", Rain(a.Cold, a.Hot));
            foreach (RainArticle a in BasicShop.ReformArticles.Where(a => a != box)) yield return ($"Park shop: {a.Name.ToLowerInvariant()}", Rain(a.Cold, a.Hot));
            // An entry's Level is the one the piece is raised from, so Level 1 is printed as "1 ->
            // 2".
            foreach (InteriorOffer offer in CityShopGoods.Interior)
                foreach (InteriorLevel level in offer.Levels)
                    yield return ($"City shop: {level.Name.ToLowerInvariant()} ({offer.Piece.ToString().ToLowerInvariant()} {level.Level} -> {level.Level + 1})", Rain(level.Cold, level.Hot));
            foreach (Vegetable v in FoodTruckGoods.Vegetables) yield return ($"Food truck: {v.Name.ToLowerInvariant()} (ice box level {FoodTruckGoods.IceBoxNeeded})", Rain(v.Cold, v.Hot));
            yield return ("Food truck snacks", string.Join(", ", FoodTruckGoods.Snacks.Select(s => $"{s.Diamonds} diamonds")));
            yield return ("Painting stall: special and movie paintings", $"{PaintingStall.Price} clovers each ({PaintingStall.Paintings} of each)");
            // The price climbs in a straight line: the third painting costs the first price plus
            // two steps.
            yield return ("Painting stall: story paintings", $"{PaintingStall.FirstStoryPrice} clovers, {PaintingStall.StoryPriceStep} more each time ({PaintingStall.Stories} in all)");
            yield return ("Park snack stall", string.Join(", ", SnackStall.Snacks.Select(s => $"{s.Clovers} clovers")));
            yield return ("Pet stall", string.Join(", ", PetStall.Offers.Select(o => $"{o.Name.ToLowerInvariant()} {o.Clovers} clovers")));
            yield return ("Pet colours", string.Join(", ", PetColourShop.Prices.Select(p => $"{p} clovers")));
            // ColdRain prints as "cold" and any other currency as "hot", so a palette sold for a
            // third kind would need its own case.
            yield return ("City reform palettes", string.Join(", ", CityShopGoods.Reform.Select(r => $"{r.Rain} {(r.RainKind == Game.State.Currency.ColdRain ? "cold" : "hot")} + {r.Diamonds} diamonds")));
            yield return ("Flower colours, pots", $"{FlowerColourShop.FlowerHot} hot rain + {FlowerColourShop.FlowerClovers} clovers; {FlowerColourShop.PotHot} hot rain + {FlowerColourShop.PotClovers} clovers");
            yield return ("Note shop", string.Join(", ", new[] { NoteShop.Notebook, NoteShop.Eraser, NoteShop.Pencil, NoteShop.Lock }.Select(a => $"{a.Name.ToLowerInvariant()} {a.Price} spades")));
            // Zip pairs the cold and heart prices by position and stops at the shorter list,
            // giving entries such as "cold/hearts". The "0 to 8" in the label is fixed text and
            // must be changed by hand if the number of steps changes.
            yield return ("Watering the seed, levels 0 to 8", string.Join(", ", SeedPot.ColdPrices.Take(SeedPot.TopLevel - 1).Zip(SeedPot.HeartPrices).Select(p => $"{p.First}/{p.Second}")) + " cold rain/hearts");
            // The filter decides how many dishes are listed; the "ten" in the label doesn't follow
            // it.
            yield return ("Cooking, the ten basic dishes", string.Join(", ", Dishes.All.Where(d => d.Basic).Select(d => $"{d.Hearts}")) + " hearts");
        }
    }

    /// <summary>
    /// The invariant culture keeps the grouping the same on every machine: 1200 and 30 give "1,200
    /// cold / 30 hot rain". A price of zero is still written, as "0".
    /// </summary>
    private static string Rain(int cold, int hot) =>
        $"{cold.ToString("N0", CultureInfo.InvariantCulture)} cold / {hot.ToString("N0", CultureInfo.InvariantCulture)} hot rain";
}

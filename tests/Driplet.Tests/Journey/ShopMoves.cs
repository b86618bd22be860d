using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.State;

namespace Driplet.Tests.Journey;

/// <summary>
/// A counter of an outing's shops: opened from its place in the street, each article on it tried in
/// order (under each tab), the question answered yes; an article the wallet cannot pay is refused
/// by the game and left. What the counter sells, the player finds on it; a purchase is seen in the
/// wallet going down.
/// </summary>
internal sealed record Counter(string Opener, string[] Tabs, string[] Articles, string Yes, string[] After, string Close)
{
    /// <summary>When the strategy visits the counter at all; always when null.</summary>
    public Func<JourneyPlayer, bool>? When { get; init; }
}

internal sealed class CounterMove(string place, params Counter[] counters) : IJourneyMove
{
    public IReadOnlyCollection<string> Places { get; } = [place];

    /// <summary>The park's counters, in the order the strategy visits them: ingredients and looks, paintings, snacks.</summary>
    public static CounterMove Park() => new(PlaceNames.Park,
        new Counter("OpenBasicShop", ["OpenIn", "OpenRe"], ["in0", "in1", "in2", "re0", "re1", "re2", "re3"], "BuyShopY", ["buyShopN"], "basicShop_obj_close"),
        new Counter("paintStall_obj", [], ["buyStory", "buySpecial", "buyMovie"], "buyPaintY", ["buyPaintN"], "paintShop_obj_close"),
        // the snacks spend the clovers the paintings need, so they wait for the painting story
        new Counter("OpenFoodShop", [], ["food0", "food1", "food2", "food3"], "BuyFoodShopY", ["foodIlust_obj", "ClosePutToast", "BuyFoodShopN"], "foodShop_obj_close")
        {
            When = p => p.Read(HomeKeys.PictureEnding) == 1,
        });

    /// <summary>The city's counters: the truck's vegetables, the furniture counter, the snacks.</summary>
    public static CounterMove City() => new(PlaceNames.City,
        new Counter("OpenActTruckShop", [], ["vegetable0", "vegetable1", "vegetable2"], "BuyTruckShopY", ["BuyTruckShopN"], "truckClose_btn"),
        new Counter("OpenActInterior", [], ["cityIcebox", "cityGas", "cityDesk", "cityLights", "cityBed"], "InteriorY", ["interiorNo_btn"], "interiorClose_btn"),
        new Counter("OpenActFoodShop", [], ["snack0", "snack1", "snack2", "snack3"], "BuyFoodShopY", ["foodIlust_obj", "ClosePutToast", "BuyFoodShopN"], "foodClose_btn"));

    public bool Act(JourneyPlayer player)
    {
        bool bought = false;
        foreach (Counter counter in counters)
        {
            if (counter.When?.Invoke(player) == false || !Menu.TapInEitherView(player, counter.Opener)) continue;
            foreach (string tab in counter.Tabs.Length == 0 ? [""] : counter.Tabs)
            {
                if (tab != "" && !player.TryTap(tab)) continue;
                foreach (string article in counter.Articles)
                {
                    if (player.Shown(article + "_sold") || !player.Reachable(article)) continue;
                    long before = Wallet(player);
                    player.Tap(article);
                    player.TryTap(counter.Yes, 0.8f);
                    foreach (string after in counter.After) player.TryTap(after, 0.5f);
                    if (Wallet(player) < before) bought = true;
                }
            }
            if (!player.TryTap(counter.Close)) player.Back();
        }
        return bought;
    }

    private static long Wallet(JourneyPlayer player)
    {
        long sum = 0;
        foreach (Currency c in WalletKeys.All) sum += player.Balance(c);
        return sum;
    }
}

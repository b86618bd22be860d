using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Journey;

/// <summary>
/// What the first room offers by itself: the milk at the window (a bottle every ten hours), the
/// balloons, the airplane, the spider and the star when they are on screen, the diary after a sleep.
/// </summary>
internal sealed class CollectMove : IJourneyMove
{
    private static readonly string[] Pickups = ["balloon_obj", "balloonR_obj", "airplane_obj", "spider_obj", "star_obj"];

    public IReadOnlyCollection<string> Places { get; } = [PlaceNames.Main];

    public bool Act(JourneyPlayer player)
    {
        bool acted = TouchPickups(player);
        if (player.TryTap("dreamBtn_obj", 1f))
        {
            player.TryTap("closeDiary");
            acted = true;
        }
        if (Milk(player)) acted = true;
        acted |= Paintings(player);
        return acted;
    }

    /// <summary>Touches whatever flies or crawls past on the screen.</summary>
    public static bool TouchPickups(JourneyPlayer player)
    {
        bool touched = false;
        foreach (string pickup in Pickups) touched |= player.TryTap(pickup);
        return touched;
    }

    /// <summary>
    /// A look round the room while the game stands open: whatever flies past is touched, and now
    /// and then the window is opened to see whether the cat sits on the sill.
    /// </summary>
    public static void LookRound(JourneyPlayer player, bool atWindow)
    {
        TouchPickups(player);
        if (!atWindow || !Menu.TapInEitherView(player, "miniGameBtn_obj")) return;
        player.TryTap("minicat_obj");
        player.TryTap("CloseMiniGame");
    }

    /// <summary>The paintings' frame on the wall, opened when a painting has come since it was last opened.</summary>
    private bool Paintings(JourneyPlayer player)
    {
        int owned = Game.Home.Paintings.Owned(player.Prefs);
        if (owned == _paintingsSeen || !Menu.TapInEitherView(player, "paintFrame_obj")) return false;
        _paintingsSeen = owned;
        StoryMove.ReadAny(player);
        player.TryTap("ClosePaint");
        return true;
    }

    private int _paintingsSeen;

    private static bool Milk(JourneyPlayer player)
    {
        if (!Menu.TapInEitherView(player, "miniGameBtn_obj")) return false;
        // the cat on the sill, when it sits there, is stroked
        for (int i = 0; i < 3 && player.TryTap("minicat_obj"); i++) { }
        // the strategy watches no breaks: "Just milk" when the video is offered
        if (player.TryTap("milkBtn_obj", 0.8f)) player.TryTap("MilkYes", 0.8f);
        bool took = player.TryTap("CloseMlik");
        player.TryTap("endNext_obj");
        player.TryTap("CloseMiniGame");
        return took;
    }
}

/// <summary>At the day's last visit the character is put to bed for the night; the next visit reads the diary.</summary>
internal sealed class SleepMove
{
    public bool Act(JourneyPlayer player)
    {
        if (player.Place != PlaceNames.Main) return false;
        if (!Menu.TapInEitherView(player, "fisrtRoomItem_obj1")) return false;
        return player.TryTap("SleepY");
    }
}

/// <summary>
/// The second room's kitchen and seed: a dish not cooked yet that the ice box holds everything for
/// and the hearts pay, the dish looked at and the dirty dish washed; the seed watered when it asks.
/// </summary>
internal sealed class KitchenMove : IJourneyMove
{
    public IReadOnlyCollection<string> Places { get; } = [PlaceNames.Main2];

    public bool Act(JourneyPlayer player)
    {
        bool acted = player.TryTap("dishBtn_obj");
        acted |= LookInIceBox(player);
        acted |= Cook(player, Reserve(player));
        acted |= Water(player);
        return acted;
    }

    /// <summary>Hearts kept back, until the door is open, for the door box and the first outing; after that a new dish comes first.</summary>
    public static int Reserve(JourneyPlayer player) =>
        player.Read(SecondRoomBoxes.Door.BoxKey) == ItemBox.Opened ? 0 : SecondRoomBoxes.Door.Price + GoOutWindow.OutPrice;

    private int _ingredientsSeen = -1;

    /// <summary>The ice box is looked into whenever an ingredient has come since the last look.</summary>
    private bool LookInIceBox(JourneyPlayer player)
    {
        int held = Dishes.Ingredients.Count(i => player.Read(i.Key) == 1);
        if (held == _ingredientsSeen || !Menu.TapInEitherView(player, "iceBoxBtn_obj")) return false;
        _ingredientsSeen = held;
        player.TryTap("iceBoxClose_btn");
        return true;
    }

    private static bool Cook(JourneyPlayer player, int reserve)
    {
        Dish? dish = Dishes.All.FirstOrDefault(d => player.Read(RoomKeys.CookEndFoods(d.Index)) == 0 && Dishes.CanCook(player.Prefs, d)
            && player.Balance(Currency.Hearts) >= d.Hearts + reserve)
            // once the cooking story has been told, any dish the ice box holds, for the cook's achievement
            ?? (player.Read(RoomKeys.CookEnding) == 1
                ? Dishes.All.FirstOrDefault(d => Dishes.CanCook(player.Prefs, d) && player.Balance(Currency.Hearts) >= d.Hearts + GoOutWindow.OutPrice)
                : null);
        if (dish == null) return false;
        if (!Menu.TapInEitherView(player, "gasrangePlace")) return false;
        bool cooked = false;
        for (int page = 0; page < 3 && !cooked; page++)
        {
            if (player.TryTap("cookFood_obj" + dish.Index))
            {
                int before = player.Read(RoomKeys.Cooked);
                player.TryTap("cookYes_btn", 1.5f);
                cooked = player.Read(RoomKeys.Cooked) != before || player.Reachable("illust_obj");
                player.RunUntil(() => player.Reachable("illust_obj"), 5f);
                player.TryTap("illust_obj");
                player.TryTap("cookNo_btn");
                break;
            }
            if (!player.TryTap("cookRight_btn")) break;
        }
        player.TryTap("gasrangeClose_btn");
        player.TryTap("dishBtn_obj");
        return cooked;
    }

    private static bool Water(JourneyPlayer player)
    {
        if (player.Read(SecondRoomBoxes.Seed.BoxKey) != ItemBox.Opened) return false;
        int level = player.Read(RoomKeys.SeedLv);
        if (level < 1 || level >= SeedPot.TopLevel || player.Read(RoomKeys.SeedWater, 1) != level) return false;
        if (player.Balance(Currency.Hearts) < SeedPot.HeartPrices[level - 1] + Reserve(player)
            || player.Balance(Currency.ColdRain) < SeedPot.ColdPrices[level - 1]) return false;
        if (!Menu.TapInEitherView(player, "seedPotPlace")) return false;
        int before = player.Read(RoomKeys.SeedWater);
        bool watered = player.TryTap("seedYes_btn") && player.Read(RoomKeys.SeedWater) != before;
        player.TryTap("seedNo_btn");
        return watered;
    }
}

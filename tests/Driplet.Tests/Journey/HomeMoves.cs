using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Journey;

/// <summary>The menu shelf and the view button, as a finger works them.</summary>
internal static class Menu
{
    public static void Pull(JourneyPlayer player)
    {
        if (!player.TryTap("MainBtn_obj0")) return;
        player.RunUntil(() => player.Reachable("MainBtn_obj1"), 3f);
    }

    public static void Tuck(JourneyPlayer player)
    {
        if (!player.TryTap("MainBtn_obj1")) return;
        player.RunUntil(() => player.Reachable("MainBtn_obj0"), 3f);
    }

    /// <summary>Presses <paramref name="button"/> on the shelf, pulling it out first; false when it is not there.</summary>
    public static bool Press(JourneyPlayer player, string button)
    {
        Pull(player);
        bool pressed = player.TryTap(button);
        if (!pressed) Tuck(player);
        return pressed;
    }

    /// <summary>The room's other view, through the shelf's view button.</summary>
    public static void SwitchView(JourneyPlayer player)
    {
        if (Press(player, "Sight")) Tuck(player);
    }

    /// <summary>
    /// Presses an object of the room's views: in the view shown, or, when the place has it but the
    /// finger cannot reach it there, after switching to the other view.
    /// </summary>
    public static bool TapInEitherView(JourneyPlayer player, string name)
    {
        if (player.TryTap(name)) return true;
        if (player.Engine.FindAny(name) == null) return false;
        SwitchView(player);
        return player.TryTap(name);
    }
}

/// <summary>
/// The home talk, in both rooms: the gift first when it is offered, then a talk while talks are
/// left, each question answered with its first answer, each story read through.
/// </summary>
internal sealed class TalkMove(StoryMove stories) : IJourneyMove
{
    public IReadOnlyCollection<string> Places { get; } = [PlaceNames.Main, PlaceNames.Main2];

    public bool Act(JourneyPlayer player)
    {
        bool acted = player.TryTap("itembtn");
        // a talk outdoors asks for one talk in stock (it spends none), so one is kept when an outing may follow
        int keep = player.KeepTalkForOutdoors && player.Read(SecondRoomBoxes.Door.BoxKey) == ItemBox.Opened ? 1 : 0;
        while (player.Read(TalkKeys.Talk) > keep && player.Reachable("talkbtn"))
        {
            int before = player.Read(TalkKeys.Talk);
            player.Tap("talkbtn", 0.5f);
            for (int answer = 0; answer < 10; answer++)
            {
                player.RunUntil(() => player.Reachable("talkbtn") || player.Reachable("choiceBtn1") || player.Reachable("endNext_obj")
                    || player.Reachable("endR"), 20f);
                if (!player.TryTap("choiceBtn1", 0.5f) && !stories.Act(player)) break;
            }
            if (player.Read(TalkKeys.Talk) >= before && !player.Reachable("talkbtn")) throw player.Log.Stuck(player, "a talk did not end");
            acted = true;
        }
        acted |= FurnitureTalks(player);
        return acted;
    }

    private static readonly string[] Pieces = ["talkBook", "talkWall", "talkLight", "talkWindow", "talkSeed"];
    private int _furnitureVisit = -1;

    /// <summary>Once a visit to the second room, each piece that talks is pressed and its line read (they cost no talk).</summary>
    private bool FurnitureTalks(JourneyPlayer player)
    {
        if (player.Place != PlaceNames.Main2 || _furnitureVisit == player.Launches) return false;
        _furnitureVisit = player.Launches;
        bool acted = false;
        foreach (string piece in Pieces)
        {
            if (!Menu.TapInEitherView(player, piece)) continue;
            acted = true;
            player.RunUntil(() => player.Reachable("closeTB") || player.Reachable("talkbtn"), 10f);
            player.TryTap("closeTB");
        }
        return acted;
    }
}

/// <summary>Both rooms' item boxes: each waiting box that the hearts pay for is opened, in either view.</summary>
internal sealed class BoxMove : IJourneyMove
{
    private static readonly (string Button, IntKey Key, int Price, int Love)[] First =
    [
        ("bookBox_obj", FirstRoomBoxes.Book.BoxKey, FirstRoomBoxes.Book.Price, 0),
        ("cabinetBox_obj", FirstRoomBoxes.Cabinet.BoxKey, FirstRoomBoxes.Cabinet.Price, 0),
        ("deskBox_obj", FirstRoomBoxes.Desk.BoxKey, FirstRoomBoxes.Desk.Price, 0),
        ("bedBox_obj", FirstRoomBoxes.Bed.BoxKey, FirstRoomBoxes.Bed.Price, 0),
        ("ladderBox_obj", FirstRoomBoxes.Ladder.BoxKey, FirstRoomBoxes.Ladder.Price, FirstRoomBoxes.Ladder.LoveLevel),
    ];

    private static readonly (string Button, IntKey Key, int Price, int Love)[] Second =
    [
        ("seedBox_obj", SecondRoomBoxes.Seed.BoxKey, SecondRoomBoxes.Seed.Price, 0),
        ("drawerBox_obj", SecondRoomBoxes.Drawer.BoxKey, SecondRoomBoxes.Drawer.Price, 0),
        ("gasrangeBox_obj", SecondRoomBoxes.GasRange.BoxKey, SecondRoomBoxes.GasRange.Price, 0),
        ("iceBoxBox_obj", SecondRoomBoxes.IceBox.BoxKey, SecondRoomBoxes.IceBox.Price, 0),
        ("doorBox_obj", SecondRoomBoxes.Door.BoxKey, SecondRoomBoxes.Door.Price, SecondRoomBoxes.DoorLoveLevel),
    ];

    /// <summary>A box the strategy opens now: still waiting, the love level it asks for reached, its hearts there.</summary>
    private static bool Wanted(JourneyPlayer player, (string Button, IntKey Key, int Price, int Love) box) =>
        player.Read(box.Key) != ItemBox.Opened && player.Read(TalkKeys.LoveLv) >= box.Love && player.Balance(Currency.Hearts) >= box.Price;

    public IReadOnlyCollection<string> Places { get; } = [PlaceNames.Main, PlaceNames.Main2];

    public bool Act(JourneyPlayer player)
    {
        var boxes = player.Place == PlaceNames.Main ? First : Second;
        string yes = player.Place == PlaceNames.Main ? "boxYes" : "boxYes_btn";
        bool acted = false;
        for (int view = 0; view < 2; view++)
        {
            foreach (var box in boxes)
            {
                if (!Wanted(player, box)) continue;
                if (!player.TryTap(box.Button)) continue;
                if (player.TryTap(yes, 1.2f) && player.Read(box.Key) == ItemBox.Opened)
                {
                    player.Log.Progress(player);
                    acted = true;
                }
                else if (player.Reachable("boxNo") || player.Reachable("boxNo_btn"))
                {
                    if (!player.TryTap("boxNo")) player.TryTap("boxNo_btn");
                }
            }
            if (!boxes.Any(b => Wanted(player, b))) break;
            Menu.SwitchView(player);
        }
        return acted;
    }
}

/// <summary>
/// The home shop: buys the cheapest piece the next love level waits for, or, when it waits for
/// none, the cheapest piece of all below its top level; one purchase a pass, while the rain pays.
/// </summary>
internal sealed class HomeShopMove : IJourneyMove
{
    private ShopPriceTable? _prices;

    public IReadOnlyCollection<string> Places { get; } = [PlaceNames.Main, PlaceNames.Main2];

    public bool Act(JourneyPlayer player)
    {
        _prices ??= ShopPriceTable.Read(player.Host.Resources, null, withNames: false);
        ShopItem? pick = Pick(player, _prices);
        if (pick == null) return Functions(player);
        if (!Menu.Press(player, "shop_obj")) return false;
        bool bought = false;
        int before = player.Read(pick.LevelKey);
        foreach (string tab in new[] { "", "upBtn_obj", "downBtn_obj" })
        {
            if (tab != "" && !player.TryTap(tab)) continue;
            if (!player.TryTap(pick.Word)) continue;
            player.TryTap("ShopBuyYes", 0.6f);
            bought = player.Read(pick.LevelKey) > before;
            break;
        }
        player.TryTap("close_obj");
        player.TryTap("CloseHelp");
        Menu.Tuck(player);
        if (bought) player.Log.Progress(player);
        return bought;
    }

    /// <summary>
    /// The function list (the painting frame, the light switch, the watering can), once the second
    /// room has been reached and no piece of furniture is to be bought: each offer the rain pays.
    /// </summary>
    private static bool Functions(JourneyPlayer player)
    {
        if (!player.Log.Reached("second room") || player.Balance(Currency.ColdRain) < FunctionFloor) return false;
        if (!Menu.Press(player, "shop_obj")) return false;
        bool bought = false;
        if (player.TryTap("functionBtn_obj"))
        {
            for (int i = 0; i < 3; i++)
            {
                if (!player.TryTap("functionBuyBtn_obj" + i)) continue;
                long before = player.Balance(Currency.ColdRain) + (long)player.Balance(Currency.HotRain);
                player.TryTap("FunctionYes", 0.6f);
                player.TryTap("Needfalse");
                if (player.Balance(Currency.ColdRain) + (long)player.Balance(Currency.HotRain) < before) bought = true;
            }
        }
        player.TryTap("close_obj");
        player.TryTap("CloseHelp");
        Menu.Tuck(player);
        if (bought) player.Log.Progress(player);
        return bought;
    }

    /// <summary>Below this much cold rain the function list is not looked at.</summary>
    private const int FunctionFloor = 500;

    /// <summary>What the strategy buys next, or null when nothing useful is affordable.</summary>
    public static ShopItem? Pick(JourneyPlayer player, ShopPriceTable prices)
    {
        IPreferenceStore prefs = player.Prefs;
        bool secondRoomOpen = prefs.Read(RoomKeys.LadderBox) == ItemBox.Opened && player.Log.Reached("second room");
        var buyable = ShopItems.All.Where(i => Sellable(prefs, i, secondRoomOpen) && !prices.Price(i, prefs.Read(i.LevelKey)).IsTop).ToList();
        int love = prefs.Read(TalkKeys.LoveLv);
        LevelStep? step = love < LoveLevels.Steps.Count ? LoveLevels.Steps[love] : null;
        var wanted = buyable.Where(i => step != null && step.Needs.Any(n => n.Key.Name == i.LevelKey.Name && !n.MetBy(prefs))).ToList();
        var from = wanted.Count > 0 ? wanted : buyable;
        ShopItem? cheapest = from.OrderBy(i => prices.Price(i, prefs.Read(i.LevelKey)).Cold)
            .ThenBy(i => prices.Price(i, prefs.Read(i.LevelKey)).Hot).FirstOrDefault();
        if (cheapest == null) return null;
        LevelPrice price = prices.Price(cheapest, prefs.Read(cheapest.LevelKey));
        return player.Balance(Currency.ColdRain) >= price.Cold && player.Balance(Currency.HotRain) >= price.Hot ? cheapest : null;
    }

    /// <summary>A piece is on sale once its box (if it has one) is open, and the second room's once that room has been reached.</summary>
    private static bool Sellable(IPreferenceStore prefs, ShopItem item, bool secondRoomOpen)
    {
        if (item.BoxKey is IntKey box && prefs.Read(box) != ItemBox.Opened) return false;
        return item.Room != ShopRoom.Second || secondRoomOpen;
    }
}

/// <summary>Down the ladder once its box is open, and back up at the end of a visit to the second room.</summary>
internal sealed class LadderMove : IJourneyMove
{
    public IReadOnlyCollection<string> Places { get; } = [PlaceNames.Main];

    public bool Act(JourneyPlayer player)
    {
        if (player.Read(RoomKeys.LadderBox) != ItemBox.Opened) return false;
        if (!Menu.TapInEitherView(player, "sceneMove_btn")) return false;
        return player.RunUntil(() => player.Place == PlaceNames.Main2 && player.Engine.Time.Now > 0, 10f) && Settled(player);
    }

    private static bool Settled(JourneyPlayer player)
    {
        player.Run(1.5f);
        return true;
    }
}

using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Journey;

/// <summary>
/// The second room's umbrella: once the wait since the last outing is over and the hearts pay, the
/// character goes out, to the park and the city in turn (the park first).
/// </summary>
internal sealed class GoOutMove : IJourneyMove
{
    public IReadOnlyCollection<string> Places { get; } = [PlaceNames.Main2];

    /// <summary>Outings made by this journey, so the next one goes to the other place.</summary>
    public int Outings { get; private set; }

    public bool Act(JourneyPlayer player)
    {
        // only by day: the mountain, the sea bus and the park's stalls are there by day only
        if (DayNight.IsNight(player.Now) || player.Balance(Currency.Hearts) < GoOutWindow.OutPrice) return false;
        if (!Menu.TapInEitherView(player, "umb_obj")) return false;
        player.Run(1f);
        bool city = Outings % 2 == 1;
        if (city) player.Tap("outChange_btn");
        if (player.Engine.Find("outGo_obj")?.Get<Button>()?.Interactable != true)
        {
            player.Back();
            return false;
        }
        player.Tap("outGo_obj");
        player.Tap("walkOut_btn");
        string to = city ? PlaceNames.City : PlaceNames.Park;
        if (!player.RunUntil(() => player.Place == to, 10f)) throw player.Log.Stuck(player, "the outing did not arrive");
        player.Run(1.5f);
        Outings++;
        player.Outings++;
        return true;
    }
}

/// <summary>Home from an outing, through the come-home button and its question.</summary>
internal sealed class ComeHomeMove : IJourneyMove
{
    public IReadOnlyCollection<string> Places { get; } = [PlaceNames.Park, PlaceNames.City];

    public bool Act(JourneyPlayer player)
    {
        StoryMove.ReadAny(player);
        player.Tap("comeHome_obj");
        player.Tap("goHome");
        if (!player.RunUntil(() => player.Place == PlaceNames.Main2, 10f)) throw player.Log.Stuck(player, "the way home did not arrive");
        player.Run(1.5f);
        return true;
    }
}

/// <summary>
/// The park: the basket, the leaves for a while, the outdoor talks, then the mountain when its
/// window lets the character go.
/// </summary>
internal sealed class ParkMove(TimeSpan leafTime) : IJourneyMove
{
    public IReadOnlyCollection<string> Places { get; } = [PlaceNames.Park];

    public bool Act(JourneyPlayer player)
    {
        bool acted = player.TryTap("basket_obj");
        acted |= player.TryTap("leafGift_obj");
        player.TryTap("CloseLeaf");
        for (double t = 0; t < leafTime.TotalSeconds; t += 0.5)
        {
            if (player.TryTap("leaf_obj"))
            {
                acted = true;
                StoryMove.ReadAny(player);
            }
            else player.Run(0.5f);
        }
        acted |= OutdoorTalk.Act(player);
        return acted;
    }
}

/// <summary>
/// A trip out of an outing: the mountain from the park, the sea from the city, when the window lets
/// the character go. Up to <see cref="PerOuting"/> trips an outing: when the window's wait after a
/// trip is still running, the player waits for it with the game open.
/// </summary>
internal sealed class TripMove(string place, string opener, string go, string close, string to) : IJourneyMove
{
    public const int PerOuting = 3;

    /// <summary>The wait with the game open for the window's next trip (it asks for nine minutes).</summary>
    public static readonly TimeSpan WaitForNext = TimeSpan.FromMinutes(10);

    private int _outing = -1, _trips;

    public IReadOnlyCollection<string> Places { get; } = [place];

    public bool Act(JourneyPlayer player)
    {
        if (_outing != player.Outings)
        {
            _outing = player.Outings;
            _trips = 0;
        }
        if (_trips >= PerOuting || DayNight.IsNight(player.Now) || player.Balance(Currency.HotRain) < TripTerms.Price) return false;
        if (!Menu.TapInEitherView(player, opener)) return false;
        if (player.Engine.Find(go)?.Get<Button>()?.Interactable != true && _trips > 0)
        {
            if (!player.TryTap(close)) player.Back();
            player.WaitOpen(WaitForNext);
            if (!Menu.TapInEitherView(player, opener)) return false;
        }
        if (player.Engine.Find(go)?.Get<Button>()?.Interactable != true || !player.TryTap(go))
        {
            if (!player.TryTap(close)) player.Back();
            return false;
        }
        if (!player.RunUntil(() => player.Place == to, 10f))
        {
            // refused: the price or the hour; the window is closed again
            if (!player.TryTap(close) && player.Place == place) player.Back();
            return false;
        }
        _trips++;
        player.Run(1.5f);
        return true;
    }
}

/// <summary>
/// A walk on the mountain or by the sea: every step taken, each box opened, the animal fed, the
/// sign and the bottle read, the rare creature touched; then the result and the way back.
/// </summary>
internal sealed class WalkMove : IJourneyMove
{
    public IReadOnlyCollection<string> Places { get; } = [PlaceNames.ParkMountain, PlaceNames.CitySea];

    /// <summary>Presses that take what a step holds, each followed by the press that closes its window.</summary>
    private static readonly (string Thing, string Close)[] Finds =
    [
        ("box_obj", "CloseBox"), ("animal_obj", "FeedY"), ("bottle_obj", "closeLetter_obj"), ("sign_obj", "closeLetter_obj"),
        ("bam_obj", ""), ("shrimp_obj", ""), ("heart_obj", ""),
    ];

    public bool Act(JourneyPlayer player)
    {
        string from = player.Place;
        string back = from == PlaceNames.ParkMountain ? PlaceNames.Park : PlaceNames.City;
        for (int step = 0; step < 12 && !player.Shown("result_obj"); step++)
        {
            foreach (var (thing, close) in Finds)
            {
                for (int i = 0; i < 3 && player.TryTap(thing); i++)
                {
                    if (close != "") player.TryTap(close);
                    StoryMove.ReadAny(player);
                    player.TryTap("ClosePutToast");
                    player.TryTap("FeedN");
                }
            }
            if (!player.TryTap("GoRight")) break;
        }
        if (!player.TryTap("resultLeave_obj")) player.Tap("FinishMini");
        if (!player.RunUntil(() => player.Place == back, 10f)) throw player.Log.Stuck(player, "the walk did not lead back");
        player.Run(1.5f);
        return true;
    }
}

/// <summary>The city: the flyer and the coin when they show, the outdoor talks.</summary>
internal sealed class CityMove : IJourneyMove
{
    public IReadOnlyCollection<string> Places { get; } = [PlaceNames.City];

    public bool Act(JourneyPlayer player)
    {
        bool acted = false;
        for (int i = 0; i < 20; i++)
        {
            if (player.TryTap("paper_obj") || player.TryTap("coin_obj")) acted = true;
            else player.Run(1f);
        }
        acted |= OutdoorTalk.Act(player);
        return acted;
    }
}

/// <summary>
/// Talks outdoors: they spend no talk, so the player stops after <see cref="PerVisit"/> of them in a
/// visit to the place; a question is answered with its first answer.
/// </summary>
internal static class OutdoorTalk
{
    public const int PerVisit = 10;

    public static bool Act(JourneyPlayer player)
    {
        int talks = 0;
        for (; talks < PerVisit && player.Reachable("talkbtn"); talks++)
        {
            player.Tap("talkbtn", 0.5f);
            for (int answer = 0; answer < 5; answer++)
            {
                player.RunUntil(() => player.Reachable("talkbtn") || player.Reachable("choiceBtn1"), 15f);
                if (!player.TryTap("choiceBtn1", 0.5f)) break;
            }
            if (!player.Reachable("talkbtn")) player.TryTap("closeTB");
        }
        return talks > 0;
    }
}

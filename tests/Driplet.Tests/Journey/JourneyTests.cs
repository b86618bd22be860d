using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;
using Xunit.Abstractions;

namespace Driplet.Tests.Journey;

/// <summary>
/// A new save played by taps and clock moves only: both players play to the last story and on to a
/// full sticker board, and every check of the end is made (about a minute each on the fake clock);
/// a short stretch to the first outings comes first, to say quickly where an early step broke. Each
/// run writes its log of milestone days to the test output.
/// </summary>
public class JourneyTests(ITestOutputHelper output)
{
    /// <summary>The CI stretch: the ladder, the second room, the first outing, the park's and the city's stories.</summary>
    private static bool FirstOutings(JourneyLog log) =>
        log.Reached("ending " + Endings.Park.Animation) && log.Reached("ending " + Endings.City.Animation);

    [Fact]
    public void The_steady_player_reaches_the_second_room_and_both_outings_by_taps_alone()
    {
        // day 14 on the shipped tables; the room to 60 days lets prices move without breaking the stretch
        Journey journey = Play(VisitSchedule.Steady, FirstOutings, maxDays: 60);

        JourneyLog log = journey.Log;
        Assert.Superset(new HashSet<string> { PlaceNames.Main, PlaceNames.Main2, PlaceNames.Park, PlaceNames.City }, log.PlacesVisited);
        Assert.True(log.DayOf("ladder") <= log.DayOf("second room"), "the second room came before the ladder");
        Assert.True(log.DayOf("second room") <= log.DayOf("first outing"), "an outing came before the second room");
        Assert.True(log.Reached("love level 6"), "the umbrella waits for love level 6");
        AssertSound(journey);
    }

    public static TheoryData<string> Players() => new() { VisitSchedule.Light.Name, VisitSchedule.Steady.Name };

    [Theory]
    [MemberData(nameof(Players))]
    public void A_player_reaches_the_last_story_with_everything_the_game_gives(string player)
    {
        VisitSchedule schedule = player == VisitSchedule.Light.Name ? VisitSchedule.Light : VisitSchedule.Steady;
        // the last story needs only its own sticker, so the journey plays on until the board is full
        Journey journey = Play(schedule, log => log.Reached("last story") && log.Reached(StickerMove.BoardFullMilestone), maxDays: 400);

        JourneyLog log = journey.Log;
        IPreferenceStore prefs = journey.Player.Prefs;
        Assert.Superset(new HashSet<string>
        {
            PlaceNames.Main, PlaceNames.Main2, PlaceNames.Park, PlaceNames.City, PlaceNames.ParkMountain, PlaceNames.CitySea,
        }, log.PlacesVisited);
        foreach (Ending ending in Endings.All)
            if (ending.Flag is IntKey flag) Assert.True(prefs.Read(flag) == 1, $"the {ending.Animation} story was never told");
        // a sticker for every tier of every achievement: a full board is every achievement at its top
        Assert.True(StickerMove.BoardFull(journey.Player), "the sticker board is not full");
        Assert.True(log.DayOf("last story") >= log.DayOf("ending " + Endings.Cook.Animation), "the last story came before the ninth ending");
        ShopPriceTable prices = ShopPriceTable.Read(new FileResources(FileResources.FindContentRoot(), new MemoryLog()), null, withNames: false);
        foreach (ShopItem item in ShopItems.All)
            Assert.True(prefs.Read(item.LevelKey) >= prices.Top(item), $"{item.Word} stands at level {prefs.Read(item.LevelKey)} of {prices.Top(item)}");
        foreach (InteriorOffer offer in CityShopGoods.Interior)
            Assert.True(offer.Sold(prefs), $"the city's {offer.Piece} stands at level {prefs.Read(offer.LevelKey)} of {offer.Top}");
        AssertSound(journey);
    }

    /// <summary>What is wrong with any journey at any step: a balance below zero, a key read with two kinds.</summary>
    private static void AssertSound(Journey journey)
    {
        Assert.Empty(journey.Log.Faults);
        Assert.Empty(journey.Player.Prefs.Mixed);
        Assert.True(journey.Player.Prefs.KeysSeen > 100, "the store watched almost nothing: is the game reading another store?");
    }

    private Journey Play(VisitSchedule schedule, Func<JourneyLog, bool> until, int maxDays)
    {
        var journey = new Journey(schedule, maxDays: maxDays);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            journey.PlayUntil(until);
        }
        finally
        {
            output.WriteLine($"{schedule.Name} player: {journey.Player.Day} days, {journey.Visits} visits, {journey.Log.StepCount} steps, "
                + $"{clock.Elapsed.TotalSeconds:0.0} s\n{journey.Log.Report()}\n{JourneyLog.Standing(journey.Player.Prefs)}");
        }
        return journey;
    }
}

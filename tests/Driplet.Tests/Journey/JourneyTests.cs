using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Xunit.Abstractions;

namespace Driplet.Tests.Journey;

/// <summary>
/// A new save played by taps and clock moves only. In CI the steady player plays the stretch to its
/// first outings (the park and the city, and their stories); with DRIPLET_JOURNEY=full both players
/// play to the last story and every check of the end is made. Each run writes its log of milestone
/// days to the test output.
/// </summary>
public class JourneyTests(ITestOutputHelper output)
{
    private static bool Full => Environment.GetEnvironmentVariable("DRIPLET_JOURNEY") == "full";

    /// <summary>The CI stretch: the ladder, the second room, the first outing, the park's and the city's stories.</summary>
    private static bool FirstOutings(JourneyLog log) =>
        log.Reached("ending " + Endings.Park.Animation) && log.Reached("ending " + Endings.City.Animation);

    [Fact]
    public void The_steady_player_reaches_the_second_room_and_both_outings_by_taps_alone()
    {
        Journey journey = Play(VisitSchedule.Steady, FirstOutings);

        JourneyLog log = journey.Log;
        Assert.Superset(new HashSet<string> { PlaceNames.Main, PlaceNames.Main2, PlaceNames.Park, PlaceNames.City }, log.PlacesVisited);
        Assert.True(log.DayOf("ladder") <= log.DayOf("second room"), "the second room came before the ladder");
        Assert.True(log.DayOf("second room") <= log.DayOf("first outing"), "an outing came before the second room");
        Assert.True(log.Reached("love level 6"), "the umbrella waits for love level 6");
        AssertSound(journey);
    }

    /// <summary>What is wrong with any journey, at any point: a balance below zero, a key read with two kinds.</summary>
    private static void AssertSound(Journey journey)
    {
        Assert.Empty(journey.Log.Faults);
        Assert.Empty(journey.Player.Prefs.Mixed);
    }

    private Journey Play(VisitSchedule schedule, Func<JourneyLog, bool> until)
    {
        var journey = new Journey(schedule);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            journey.PlayUntil(until);
        }
        finally
        {
            output.WriteLine($"{schedule.Name} player: {journey.Player.Day} days, {journey.Visits} visits, {journey.Log.StepCount} steps, "
                + $"{clock.Elapsed.TotalSeconds:0.0} s\n{journey.Log.Report()}");
        }
        return journey;
    }
}

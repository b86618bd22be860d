/*
 * Splits an event total into stretches, one for each pairing of language, save stage and starting
 * place, and plays each with its own RestlessPlayer. Each player hands back a report, and the test
 * sums these by place, by kind of event and by log line. It writes the summary first and asserts
 * last, so a failing run still shows its figures. The list of buttons nobody pressed is
 * information only and fails nothing.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Xunit.Abstractions;

namespace Driplet.Tests.Restless;

/// <summary>
/// The restless player over every place, from a new, a mid-game and an end-game save, in English
/// and in the Japanese variant (which ships no texts). The suite plays a short run; set
/// DRIPLET_RESTLESS_EVENTS for a long one (README: "The restless player").
/// </summary>
public class RestlessRunTests(ITestOutputHelper output)
{
    /// <summary>Events of the run the suite plays when no count is given.</summary>
    public const int SuiteEvents = 15600;

    /// <summary>
    /// The total for the whole run, shared out over the stretches. Unset or empty means
    /// SuiteEvents; text that is not a whole number makes int.Parse throw and the test fail.
    /// </summary>
    public const string EventsVariable = "DRIPLET_RESTLESS_EVENTS";

    /// <summary>The first stretch's seed (the others follow it); 1 unless given.</summary>
    public const string SeedVariable = "DRIPLET_RESTLESS_SEED";

    private static readonly int[] Languages = [0, LanguageKeys.Japanese];

    /// <summary>A new save starts where a new game does, at the title; the others in every place a player can stand in.</summary>
    internal static List<RestlessStretch> Stretches(int totalEvents, int firstSeed)
    {
        var starts = new List<(SaveStage, string)> { (SaveStage.New, PlaceNames.Title) };
        foreach (SaveStage stage in new[] { SaveStage.MidGame, SaveStage.EndGame })
            foreach (string place in PlaceNames.Destinations) starts.Add((stage, place));
        // Divides as double and rounds up, so the run plays at least the total asked for. With 12
        // destinations, say, there would be 25 starts and 50 stretches: 15600 events give 312
        // each, 15601 give 313.
        int each = (int)Math.Ceiling(totalEvents / (double)(starts.Count * Languages.Length));
        var stretches = new List<RestlessStretch>();
        int seed = firstSeed;
        // Seeds follow the order of these loops, so adding or reordering a language, stage or
        // destination gives later stretches other seeds, and a seed from an old failure then plays
        // something else.
        foreach (int language in Languages)
            foreach ((SaveStage stage, string place) in starts)
                stretches.Add(new RestlessStretch(stage, language, place, seed++, each));
        return stretches;
    }

    /// <summary>The names of every button the places build, shown or hidden, from an end-game save.</summary>
    private static SortedSet<string> AllButtons()
    {
        // Keyed by name alone: buttons of the same name in several places count as one, and a
        // press in any of them covers all.
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string place in PlaceNames.Destinations)
        {
            var prefs = new Driplet.Platform.MemoryPreferenceStore();
            RestlessSaves.Prepare(prefs, SaveStage.EndGame, 0, seed: 1);
            RestlessSaves.StandIn(prefs, place);
            var world = new GameWorld(prefs).Open(place);
            foreach (Driplet.Platform.SceneObject root in world.Engine.RootsInDrawOrder) AddButtons(root, names);
        }
        return names;
    }

    private static void AddButtons(Driplet.Platform.SceneObject o, SortedSet<string> into)
    {
        // Unlike the player's own search, this goes into inactive objects too, which is how hidden
        // buttons get listed.
        if (o.Get<Driplet.Platform.Button>() != null) into.Add(o.Name);
        foreach (Driplet.Platform.SceneObject child in o.Children) AddButtons(child, into);
    }

    [Fact]
    public void A_restless_player_breaks_nothing_in_any_place()
    {
        string? asked = Environment.GetEnvironmentVariable(EventsVariable);
        int total = string.IsNullOrEmpty(asked) ? SuiteEvents : int.Parse(asked, CultureInfo.InvariantCulture);
        string? seedAsked = Environment.GetEnvironmentVariable(SeedVariable);
        int firstSeed = string.IsNullOrEmpty(seedAsked) ? 1 : int.Parse(seedAsked, CultureInfo.InvariantCulture);
        var watch = Stopwatch.StartNew();
        var reports = new ConcurrentBag<RestlessReport>();
        // Stretches share only the bag, which keeps no order, so reports and failures may come in
        // a different order each run. Play turns an exception during events into a Failure; one
        // from the player's constructor ends the loop and the test.
        Parallel.ForEach(Stretches(total, firstSeed), new ParallelOptions { MaxDegreeOfParallelism = 4 }, stretch =>
        {
            using var player = new RestlessPlayer(stretch);
            reports.Add(player.Play());
        });
        watch.Stop();

        var byPlace = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var byKind = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (RestlessReport r in reports)
        {
            // An event counts for the place it began in, even when it led elsewhere.
            foreach ((string place, int n) in r.EventsByPlace) byPlace[place] = byPlace.GetValueOrDefault(place) + n;
            foreach ((string kind, int n) in r.EventsByKind) byKind[kind] = byKind.GetValueOrDefault(kind) + n;
        }
        List<string> failures = [.. reports.Where(r => r.Failure != null).Select(r => r.Failure!)];
        output.WriteLine($"restless run: {reports.Sum(r => r.Events)} events in {reports.Count} stretches, {watch.Elapsed.TotalSeconds:0.0} s; " +
            $"{reports.Sum(r => r.PressesReached)} presses reached their target, {reports.Sum(r => r.StoreReopens)} store reopens, {reports.Sum(r => r.Relaunches)} relaunches; {failures.Count} failures");
        output.WriteLine($"{reports.SelectMany(r => r.Pressed).Distinct().Count()} different objects pressed");
        output.WriteLine("by place: " + string.Join(", ", byPlace.Select(p => $"{p.Key} {p.Value}")));
        output.WriteLine("by kind: " + string.Join(", ", byKind.Select(p => $"{p.Key} {p.Value}")));

        HashSet<string> pressed = [.. reports.SelectMany(r => r.Pressed)];
        // Pressed holds only objects aimed at by name, so a button hit by a tap at a random point
        // can still be listed here.
        List<string> never = [.. AllButtons().Where(b => !pressed.Contains(b)).Order(StringComparer.Ordinal)];
        output.WriteLine($"{never.Count} buttons of the places never pressed: {string.Join(", ", never)}");

        var log = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (RestlessReport r in reports)
            foreach ((string line, int n) in r.LogLines) log[line] = log.GetValueOrDefault(line) + n;
        output.WriteLine("the game's log, most frequent first:");
        foreach ((string line, int n) in log.OrderByDescending(p => p.Value).Take(60)) output.WriteLine($"  {n,7}  {line}");

        // Checked before the places, because a stretch that broke stops early and could itself
        // leave a place unreached.
        Assert.True(failures.Count == 0, $"{failures.Count} of {reports.Count} stretches broke:\n\n" + string.Join("\n\n", failures));
        foreach (string place in PlaceNames.Destinations)
            Assert.True(byPlace.GetValueOrDefault(place) > 0, $"the run never reached '{place}'");
    }
}

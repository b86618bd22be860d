/*
 * Plays the steady schedule until the last story and prints where the save then stands, to be read
 * by a person: nothing is asserted, so it fails only when something throws.
 */
using Xunit.Abstractions;

namespace Driplet.Tests.Journey;

public class JourneyScratch(ITestOutputHelper output)
{
    [Fact]
    public void Scratch()
    {
        var sw = System.Diagnostics.Stopwatch.StartNew();
        var journey = new Journey(VisitSchedule.Steady);
        // Each run overwrites the trace; disposal at the end of the method flushes its last lines.
        using var trace = new StreamWriter("/tmp/journey-trace.txt");
        journey.Log.Trace = trace;
        // Printing from finally means a journey that throws midway still reports the day, log and
        // save it stopped at.
        try { journey.PlayUntil(l => l.Reached("last story")); }
        finally { output.WriteLine($"{sw.Elapsed} {journey.Player.Day} visits {journey.Visits} steps {journey.Log.StepCount}\n{journey.Log.Report()}\nfaults: {string.Join("\n", journey.Log.Faults)}");
            var pr = journey.Player.Prefs;
            output.WriteLine(string.Join(", ", Driplet.Game.Shops.ShopItems.All.Select(i => i.Word + "=" + pr.ReadInt(i.LevelKey.Name))));
            // ReadInt falls back to 0, so a key never written also prints 0.
            output.WriteLine(string.Join(", ", new[]{"iceboxlv","gasrangelv","seedlv","seedWater"}.Select(k => k + "=" + pr.ReadInt(k))));
            output.WriteLine(string.Join(", ", Driplet.Game.State.WalletKeys.All.Select(c => c + "=" + journey.Player.Balance(c))));
            output.WriteLine("paintings " + Driplet.Game.Home.Paintings.Owned(pr) + " clovers spent on snacks?");
            output.WriteLine(string.Join(" ", Enumerable.Range(0, 12).Select(i => $"dish{i}={pr.ReadInt("cookendfoods" + i)}")));
        }
    }
}

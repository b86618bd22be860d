using Xunit.Abstractions;

namespace Driplet.Tests.Journey;

public class JourneyScratch(ITestOutputHelper output)
{
    [Fact]
    public void ToLadder()
    {
        var sw = System.Diagnostics.Stopwatch.StartNew();
        var journey = new Journey(VisitSchedule.Steady);
        try { journey.PlayUntil(l => l.Reached("ending endCity")); }
        finally { output.WriteLine($"{sw.Elapsed} visits {journey.Visits} steps {journey.Log.StepCount}\n{journey.Log.Report()}\nfaults: {string.Join("\n", journey.Log.Faults)}"); }
    }
}

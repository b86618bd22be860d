using Driplet.Game;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Places;

/// <summary>
/// The city's frames allocate nothing; its clock makes one text a second, the time outside it
/// stamps, and nothing more.
/// </summary>
public class CitySteadyFrameTests
{
    private sealed class LowestRandom : IRandom
    {
        public int Range(int min, int maxExclusive) => min;
        public float Range(float min, float max) => min;
    }

    [Fact]
    public void A_settled_city_allocates_only_its_stamp_of_the_time_outside_each_second()
    {
        var host = new HeadlessHost(GameSetup.Places(), random: new LowestRandom());
        host.Prefs.Write(HomeKeys.HelpF, 1);
        host.Prefs.Write(OutingKeys.CityFirst, 1);
        host.Prefs.Write(OutingKeys.CityEnding, 1);
        host.Prefs.Write(OutingKeys.PositionPaperFirst, 999);
        Whereabouts.WriteTrip(host.Prefs, Trip.City);
        host.Engine.Open(PlaceNames.City);
        foreach (Currency c in Enum.GetValues<Currency>()) Wallet.Earn(host.Prefs, c, 12345);
        host.Frames(3600);

        long stampStart = GC.GetAllocatedBytesForCurrentThread();
        _ = StoredTime.ToText(host.Clock.Now);
        long stamp = GC.GetAllocatedBytesForCurrentThread() - stampStart;

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // ten seconds: ten or eleven ticks of the clock
        Assert.True(allocated <= 11 * stamp, $"the city allocated {allocated} bytes in 10 s of frames; a stamp takes {stamp}");
    }
}

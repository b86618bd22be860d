using Driplet.Game;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Places;

/// <summary>
/// The city's frames allocate nothing, its clock's stamp of the time outside each second included
/// (the store keeps the stamp's characters in a buffer of the key's own).
/// </summary>
public class CitySteadyFrameTests
{
    private sealed class LowestRandom : IRandom
    {
        public int Range(int min, int maxExclusive) => min;
        public float Range(float min, float max) => min;
    }

    [Fact]
    public void A_settled_city_allocates_nothing_not_even_for_its_stamp_of_the_time_outside()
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

        // ten seconds a stretch: ten ticks of the clock
        long least = FrameAllocations.Least(host.Frames, 600);

        Assert.True(least == 0, $"the city allocated {least} bytes in 10 s of frames");
        Assert.StartsWith(StoredTime.ToText(host.Clock.Now)[..16], host.Prefs.Read(RoomKeys.OutLastTime));
    }
}

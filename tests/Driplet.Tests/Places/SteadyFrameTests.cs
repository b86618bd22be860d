using Driplet.Game;
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Places;

/// <summary>
/// Once a room has settled, its frames (updates, timers, refreshes of texts that did not change)
/// allocate nothing, so the game never stutters for the garbage collector while the player watches.
/// </summary>
public class SteadyFrameTests
{
    /// <summary>Always the lowest value: no balloon, airplane, drop or spider sets off, so the room stays still.</summary>
    private sealed class LowestRandom : IRandom
    {
        public int Range(int min, int maxExclusive) => min;
        public float Range(float min, float max) => min;
    }

    [Theory]
    [InlineData(PlaceNames.Main)]
    [InlineData(PlaceNames.Main2)]
    public void A_settled_room_allocates_nothing_a_frame(string place)
    {
        var host = new HeadlessHost(GameSetup.Places(), random: new LowestRandom());
        host.Engine.Open(place);
        // Balances past the small numbers the runtime keeps ready-made, so a refresh that made a new text would show.
        foreach (Currency c in Enum.GetValues<Currency>()) Wallet.Earn(host.Prefs, c, 12345);
        // A minute first, so the runtime has finished compiling the hot paths.
        host.Frames(3600);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, $"{place} allocated {allocated} bytes in 10 s of frames");
    }
}

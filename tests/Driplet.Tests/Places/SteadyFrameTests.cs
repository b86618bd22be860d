using Driplet.Game;
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;
using Driplet.Tests.Platform;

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

    /// <summary>
    /// The same on the real save file, in every place the player stays in: the first room's clock
    /// saves once a second, and a save allocates nothing either.
    /// </summary>
    /// <summary>
    /// The highest draw and the one below it by turns: nothing sets off (those come on a low draw),
    /// but the cat's countdown is drawn afresh and differently each second, so it is saved.
    /// </summary>
    private sealed class HighRandom : IRandom
    {
        private int _n;
        public int Range(int min, int maxExclusive) => Math.Max(min, maxExclusive - 1 - (_n++ & 1));
        public float Range(float min, float max) => min;
    }

    [Theory]
    [InlineData(PlaceNames.Main)]
    [InlineData(PlaceNames.Main2)]
    [InlineData(PlaceNames.Park)]
    [InlineData(PlaceNames.ParkMountain)]
    [InlineData(PlaceNames.City)]
    [InlineData(PlaceNames.CitySea)]
    public void A_settled_place_on_the_save_file_allocates_nothing_a_frame(string place)
    {
        using var folder = new TempFolder();
        using SqlitePreferenceStore prefs = SqlitePreferenceStore.Open(folder.Path, new MemoryLog());
        var host = new HeadlessHost(GameSetup.Places(), prefs, random: new HighRandom());
        host.Engine.Open(place);
        foreach (Currency c in Enum.GetValues<Currency>()) Wallet.Earn(host.Prefs, c, 12345);
        host.Frames(3600);

        int saves = prefs.SavesSinceCheckpoint;
        long least = FrameAllocations.Least(host.Frames, 300);

        Assert.True(least == 0, $"{place} allocated {least} bytes in 5 s of frames");
        Assert.False(prefs.SaveFailing);
        if (place == PlaceNames.Main) Assert.True(prefs.SavesSinceCheckpoint - saves >= 12, $"{prefs.SavesSinceCheckpoint - saves} saves in 15 s");
    }
}

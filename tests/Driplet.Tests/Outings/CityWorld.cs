using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Outings;

/// <summary>
/// The draws of the city clock, set by the test: with <see cref="Value"/> 1 a flyer and a coin come
/// out at the first draw, with 0 nothing does. Other ranges get the value kept inside them.
/// </summary>
internal sealed class CityDraws : IRandom
{
    public int Value { get; set; }

    public int Range(int min, int maxExclusive) => Math.Clamp(Value, min, maxExclusive - 1);

    public float Range(float min, float max) => min;
}

/// <summary>
/// The city opened on a save that has been there before (help read, story told, first flyer
/// touched) unless the test says otherwise, by day, on the street.
/// </summary>
internal static class CityWorld
{
    public static GameWorld Open(Action<IPreferenceStore>? given = null, DateTime? now = null, CityDraws? draws = null)
    {
        MemoryPreferenceStore prefs = GameWorld.NewSave(p =>
        {
            p.Write(HomeKeys.HelpF, 1);
            p.Write(OutingKeys.CityFirst, 1);
            p.Write(OutingKeys.CityEnding, 1);
            p.Write(OutingKeys.PositionPaperFirst, 999);
            Whereabouts.WriteTrip(p, Trip.City);
            Whereabouts.WriteRoom(p, HomeRoom.Second);
            Whereabouts.WriteView(p, PlaceView.First);
            given?.Invoke(p);
        });
        var world = new GameWorld(prefs, now, random: draws ?? new CityDraws());
        return world.Open(PlaceNames.City);
    }

    /// <summary>Runs whole seconds of the city clock.</summary>
    public static void Seconds(this GameWorld world, float seconds) => world.Host.Run(seconds);

    public static void Back(this GameWorld world)
    {
        world.Engine.SetBackPressed();
        world.Host.Frames();
    }
}

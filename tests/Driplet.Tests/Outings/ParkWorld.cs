using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Outings;

/// <summary>The park opened headless on a prepared save, as an outing from the second room arrives there.</summary>
internal static class Park
{
    /// <summary>
    /// Opens the park on a store that has had its first run, out on an outing from the second room,
    /// past the home's first-run help and, unless the test is about it, past the park's first visit
    /// (its help and ending already seen), after <paramref name="before"/> has changed it.
    /// </summary>
    public static GameWorld Open(Action<IPreferenceStore>? before = null, DateTime? now = null, bool firstVisit = false, int seed = 1,
        IRandom? random = null)
    {
        MemoryPreferenceStore prefs = GameWorld.NewSave(p =>
        {
            p.Write(HomeKeys.HelpF, 1);
            Whereabouts.WriteRoom(p, HomeRoom.Second);
            Whereabouts.WriteTrip(p, Trip.Park);
            Whereabouts.WriteUnfinishedOuting(p, Trip.Park);
            if (!firstVisit)
            {
                p.Write(OutingKeys.ParkFirst, 1);
                p.Write(OutingKeys.ParkEnding, 1);
            }
            before?.Invoke(p);
        });
        return new GameWorld(prefs, now, seed: seed, random: random).Open(PlaceNames.Park);
    }

    /// <summary>One of the components on the park's main object "parkGM".</summary>
    public static T InPark<T>(this GameWorld world) where T : class =>
        (world.Engine.FindWithTag(Tags.ParkGM) ?? throw new InvalidOperationException("the park is not open")).Require<T>();
}

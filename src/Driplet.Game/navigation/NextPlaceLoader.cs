using System.Collections;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>
/// The loading step between places: it lays the input blocker over the screen, waits a second,
/// then opens the place the routing keys name.
/// </summary>
public sealed class NextPlaceLoader : Behaviour
{
    public const float WaitSeconds = 1f;

    protected override void Start()
    {
        SceneObject? blocker = FindWithTag(Tags.MenuBlocker);
        blocker?.SetWorldXY(MenuBlocker.CoverX, blocker.Position.Y);
        // Said now, so the window can ready the next place's pictures during the wait.
        if (Ahead(Prefs) is string next) Engine.ExpectPlace(next);
        StartCoroutine(RoutingLoad());
    }

    private IEnumerator RoutingLoad()
    {
        yield return Wait.Seconds(WaitSeconds);
        string? next = Destination(Prefs);
        if (next == null)
        {
            Log.Info($"routing: no place for outtrip={Prefs.Read(NavigationKeys.OutTrip)} place={Prefs.Read(NavigationKeys.Place)}; staying on '{Engine.CurrentPlace}'");
            yield break;
        }
        yield return Wait.Until(Engine.LoadPlace(next));
    }

    /// <summary>
    /// The place the routing keys lead to; the first matching line decides. Going to the park or the
    /// city after every ending was seen marks the final ending as due. Null when nothing matches.
    /// </summary>
    public static string? Destination(IPreferenceStore prefs)
    {
        string? next = Ahead(prefs);
        if (next is PlaceNames.Park or PlaceNames.City) MarkFinalEndingDue(prefs);
        return next;
    }

    /// <summary>The place the routing keys lead to, read without marking anything.</summary>
    public static string? Ahead(IPreferenceStore prefs)
    {
        switch (Whereabouts.CurrentTrip(prefs))
        {
            case Trip.Park: return PlaceNames.Park;
            case Trip.Mountain: return PlaceNames.ParkMountain;
            case Trip.City: return PlaceNames.City;
            case Trip.Sea: return PlaceNames.CitySea;
        }
        return Whereabouts.Room(prefs) switch
        {
            HomeRoom.Second => PlaceNames.Main2,
            HomeRoom.First => PlaceNames.Main,
            _ => null,
        };
    }

    private static void MarkFinalEndingDue(IPreferenceStore prefs)
    {
        if (prefs.Read(RoomKeys.EndBefore) == 1) prefs.Write(NavigationKeys.EndAfter, 1);
    }
}

using System.Collections;
using System.Numerics;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>
/// The loading step between places: it lays the input blocker over the screen, waits a second,
/// then opens the place the routing keys name.
/// </summary>
public sealed class LoadRoom : Behaviour
{
    public const float WaitSeconds = 1f;

    public PlaceLoad? async;
    public SceneObject? menuBlock_obj;
    public Vector2 menuBlock_vet;

    protected override void Start()
    {
        if (menuBlock_obj == null || menuBlock_obj.IsDestroyed) menuBlock_obj = FindWithTag(Tags.MenuBlocker);
        if (menuBlock_obj != null)
        {
            Vector3 p = menuBlock_obj.Position;
            menuBlock_vet = new Vector2(MenuBlocker.CoverX, p.Y);
            menuBlock_obj.SetWorldXY(menuBlock_vet.X, menuBlock_vet.Y);
        }
        StartCoroutine(RoutingLoad());
    }

    private IEnumerator RoutingLoad()
    {
        yield return Wait.Seconds(WaitSeconds);
        string? next = Destination(Prefs);
        if (next == null)
        {
            Log.Info($"routing: no place for outtrip={Prefs.Read(NavigationKeys.Outtrip)} place={Prefs.Read(NavigationKeys.Place)}; staying on '{Engine.CurrentPlace}'");
            yield break;
        }
        async = Engine.LoadPlace(next);
        yield return Wait.Until(async);
    }

    /// <summary>
    /// The place the routing keys lead to; the first matching line decides. Going to the park or the
    /// city after every ending was seen marks the final ending as due. Null when nothing matches.
    /// </summary>
    public static string? Destination(IPreferenceStore prefs)
    {
        int outtrip = prefs.Read(NavigationKeys.Outtrip);
        switch (outtrip)
        {
            case 1:
                MarkFinalEndingDue(prefs);
                return PlaceNames.Park;
            case 3:
                return PlaceNames.ParkMountain;
            case 2:
                MarkFinalEndingDue(prefs);
                return PlaceNames.City;
            case 4:
                return PlaceNames.CitySea;
        }
        return prefs.Read(NavigationKeys.Place) switch
        {
            1 => PlaceNames.Main2,
            0 => PlaceNames.Main,
            _ => null,
        };
    }

    private static void MarkFinalEndingDue(IPreferenceStore prefs)
    {
        if (prefs.Read(RoomKeys.EndBefore) == 1) prefs.Write(NavigationKeys.Endafter, 1);
    }
}

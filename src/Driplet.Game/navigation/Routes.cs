using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>
/// Every move between places: each writes the routing keys, saves, and opens a loading place whose
/// routing load then opens the place the keys name. The rooms, the outings and the home menu decide
/// when a move may happen and what it costs; they all move through here. Yield the returned load
/// from a timed sequence to wait until it is done.
/// </summary>
public static class Routes
{
    /// <summary>Down the ladder from the first room to the second.</summary>
    public static PlaceLoad LadderDown(Engine engine, IHomeMenu? menu = null)
    {
        IPreferenceStore prefs = engine.Services.Prefs;
        prefs.Write(NavigationKeys.MovedDownstairs, 1);
        prefs.Write(NavigationKeys.UnlockShop, 10);
        if (prefs.Read(ShopKeys.WaterPurifierShop) == 0) prefs.Write(ShopKeys.WaterPurifierShop, 1);
        return Ladder(engine, HomeRoom.Second, menu);
    }

    /// <summary>Up the ladder from the second room to the first.</summary>
    public static PlaceLoad LadderUp(Engine engine, IHomeMenu? menu = null) => Ladder(engine, HomeRoom.First, menu);

    private static PlaceLoad Ladder(Engine engine, HomeRoom room, IHomeMenu? menu)
    {
        IPreferenceStore prefs = engine.Services.Prefs;
        (menu ?? HomeMenu(engine))?.CloseAll();
        prefs.Write(NavigationKeys.AchieveMove, 1);
        prefs.Save();
        Whereabouts.WriteRoom(prefs, room);
        // The mover goes with the room it leaves, so the save after the load would never run:
        // the room to open is saved before the load instead.
        prefs.Save();
        return engine.LoadPlace(PlaceNames.SubLoad);
    }

    /// <summary>True from the start of a ladder move until the room it leads to has counted the arrival.</summary>
    public static bool LadderMoving(IPreferenceStore prefs) => prefs.Read(NavigationKeys.AchieveMove) == 1;

    /// <summary>
    /// From the second room to the park or the city. <paramref name="rememberOuting"/> false leaves
    /// <c>outorhome</c> as it is (a city trip that is not an outing of its own).
    /// </summary>
    public static PlaceLoad GoOut(Engine engine, Trip trip, bool rememberOuting = true)
    {
        if (trip is not (Trip.Park or Trip.City)) throw new ArgumentOutOfRangeException(nameof(trip), trip, "an outing goes to the park or the city");
        IPreferenceStore prefs = engine.Services.Prefs;
        StoredTime.Stamp(prefs, engine.Services.Clock, RoomKeys.OutLastTime);
        Whereabouts.WriteTrip(prefs, trip);
        if (rememberOuting) Whereabouts.WriteUnfinishedOuting(prefs, trip);
        return Out(engine);
    }

    /// <summary>After a restart in the first room: back out to the outing that was cut short.</summary>
    public static PlaceLoad GoOutAgain(Engine engine)
    {
        IPreferenceStore prefs = engine.Services.Prefs;
        Whereabouts.WriteTrip(prefs, Whereabouts.UnfinishedOuting(prefs) == Trip.City ? Trip.City : Trip.Park);
        Whereabouts.WriteView(prefs, PlaceView.First);
        Whereabouts.WriteRoom(prefs, HomeRoom.Second);
        StoredTime.Stamp(prefs, engine.Services.Clock, RoomKeys.OutLastTime);
        return Out(engine);
    }

    /// <summary>After a restart in the first room: stay home; the outing that was cut short is over.</summary>
    public static void DeclineGoingOut(IPreferenceStore prefs)
    {
        Whereabouts.WriteUnfinishedOuting(prefs, Trip.Home);
        Whereabouts.WriteTrip(prefs, Trip.Home);
        prefs.Save();
    }

    public static PlaceLoad ParkToMountain(Engine engine)
    {
        StoredTime.Stamp(engine.Services.Prefs, engine.Services.Clock, OutingKeys.OutLastTimePark);
        return OutTo(engine, Trip.Mountain);
    }

    public static PlaceLoad MountainToPark(Engine engine) => OutTo(engine, Trip.Park);

    public static PlaceLoad CityToSea(Engine engine)
    {
        StoredTime.Stamp(engine.Services.Prefs, engine.Services.Clock, OutingKeys.OutLastTimeCity);
        return OutTo(engine, Trip.Sea);
    }

    public static PlaceLoad SeaToCity(Engine engine) => OutTo(engine, Trip.City);

    /// <summary>Straight from the second room to the mountain.</summary>
    public static PlaceLoad SecondRoomToMountain(Engine engine) => OutTo(engine, Trip.Mountain);

    /// <summary>
    /// Home from an outing. <c>place</c> stayed 1 while out, so this opens the second room, on its
    /// second view.
    /// </summary>
    public static PlaceLoad ComeHome(Engine engine)
    {
        IPreferenceStore prefs = engine.Services.Prefs;
        Whereabouts.WriteUnfinishedOuting(prefs, Trip.Home);
        Whereabouts.WriteTrip(prefs, Trip.Home);
        Whereabouts.WriteView(prefs, PlaceView.Second);
        return Out(engine);
    }

    private static PlaceLoad OutTo(Engine engine, Trip trip)
    {
        Whereabouts.WriteTrip(engine.Services.Prefs, trip);
        return Out(engine);
    }

    private static PlaceLoad Out(Engine engine)
    {
        engine.Services.Prefs.Save();
        return engine.LoadPlace(PlaceNames.SubLoadOut);
    }

    /// <summary>Marks the character as out at the park; the move itself is made by whoever opens the next place.</summary>
    public static void WalkOut(IPreferenceStore prefs) => Whereabouts.WriteTrip(prefs, Trip.Park);

    /// <summary>The home menu on its surviving object, when there is one.</summary>
    public static IHomeMenu? HomeMenu(Engine engine) => engine.FindWithTag(Tags.HomeMenu)?.Get<IHomeMenu>();

    /// <summary>
    /// Moves the loading place's input blocker back off the screen (keeping its height), so the
    /// place that has opened can be touched again.
    /// </summary>
    public static void LiftBlocker(Engine engine)
    {
        SceneObject? blocker = engine.FindWithTag(Tags.MenuBlocker);
        if (blocker == null) return;
        blocker.SetWorldXY(MenuBlocker.AwayX, blocker.Position.Y);
    }
}

/// <summary>What a move between places asks of the home menu.</summary>
public interface IHomeMenu
{
    /// <summary>Hides every window the menu has open.</summary>
    void CloseAll();
}

using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>Where an outing goes: the numbers the routing keys <c>outtrip</c> and <c>outorhome</c> hold.</summary>
public enum Trip
{
    Home = 0,
    Park = 1,
    City = 2,
    Mountain = 3,
    Sea = 4,
}

/// <summary>Which home room opens when the character is at home: the number <c>place</c> holds.</summary>
public enum HomeRoom
{
    First = 0,
    Second = 1,
}

/// <summary>Which view of a place is shown: the number <c>front</c> holds.</summary>
public enum PlaceView
{
    First = 1,
    Second = 2,
}

/// <summary>Where the character is, read from the routing keys.</summary>
public static class Whereabouts
{
    /// <summary>Where the character is now (<c>outtrip</c>); at home unless out.</summary>
    public static Trip CurrentTrip(IPreferenceStore prefs) => (Trip)prefs.Read(NavigationKeys.OutTrip);

    /// <summary>The outing not yet come home from (<c>outorhome</c>).</summary>
    public static Trip UnfinishedOuting(IPreferenceStore prefs) => (Trip)prefs.Read(NavigationKeys.OutOrHome);

    /// <summary>The home room that opens when at home (<c>place</c>).</summary>
    public static HomeRoom Room(IPreferenceStore prefs) => (HomeRoom)prefs.Read(NavigationKeys.Place);

    public static void WriteTrip(IPreferenceStore prefs, Trip trip) => prefs.Write(NavigationKeys.OutTrip, (int)trip);

    public static void WriteUnfinishedOuting(IPreferenceStore prefs, Trip trip) => prefs.Write(NavigationKeys.OutOrHome, (int)trip);

    public static void WriteRoom(IPreferenceStore prefs, HomeRoom room) => prefs.Write(NavigationKeys.Place, (int)room);

    public static void WriteView(IPreferenceStore prefs, PlaceView view) => prefs.Write(NavigationKeys.Front, (int)view);
}

using Driplet.Game.Places;
using Driplet.Platform;

namespace Driplet.Game;

/// <summary>Every place of the game, and the one a launch opens.</summary>
public static class GameSetup
{
    /// <summary>The title place: logo and prologue. It is opened at launch, never by name from the game.</summary>
    public const string FirstPlace = "Title";

    /// <summary>The places by name; each builds the save notice's lasting panel before its own layout.</summary>
    public static PlaceRegistry Places()
    {
        var places = new PlaceRegistry();
        void add(string name, PlaceBuilder build) => places.Add(name, SaveNoticeLayout.First(build));
        add(TitlePlace.Name, TitlePlace.Build);
        add(SubLoadPlace.Name, SubLoadPlace.Build);
        add(SubLoadOutPlace.Name, SubLoadOutPlace.Build);
        add(MainPlace.Name, MainPlace.Build);
        add(Main2Place.Name, Main2Place.Build);
        add(ParkPlace.Name, ParkPlace.Build);
        add(ParkMountainPlace.Name, ParkMountainPlace.Build);
        add(CityPlace.Name, CityPlace.Build);
        add(CitySeaPlace.Name, CitySeaPlace.Build);
        return places;
    }
}

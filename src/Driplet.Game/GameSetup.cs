using Driplet.Game.Places;
using Driplet.Platform;

namespace Driplet.Game;

/// <summary>Every place of the game, and the one a launch opens.</summary>
public static class GameSetup
{
    /// <summary>The title place: logo and prologue. It is opened at launch, never by name from the game.</summary>
    public const string FirstPlace = "Title";

    public static PlaceRegistry Places()
    {
        var places = new PlaceRegistry();
        places.Add(TitlePlace.Name, TitlePlace.Build);
        places.Add(SubLoadPlace.Name, SubLoadPlace.Build);
        places.Add(SubLoadOutPlace.Name, SubLoadOutPlace.Build);
        places.Add(MainPlace.Name, MainPlace.Build);
        places.Add(Main2Place.Name, Main2Place.Build);
        places.Add(ParkPlace.Name, ParkPlace.Build);
        places.Add(ParkMountainPlace.Name, ParkMountainPlace.Build);
        places.Add(CityPlace.Name, CityPlace.Build);
        places.Add(CitySeaPlace.Name, CitySeaPlace.Build);
        return places;
    }
}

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
        return places;
    }
}

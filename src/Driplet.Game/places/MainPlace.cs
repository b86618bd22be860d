using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The first room, the upper level of the home.</summary>
public static class MainPlace
{
    public const string Name = PlaceNames.Main;
    public const string Picture = "places/main";

    public static void Build(Engine engine)
    {
        PlaceParts.Destination(engine, Picture);
        PlaceParts.Catalogue(engine);
        MainTimeLayout.Build(engine, MainTimeLayout.PlaceWindowGlass);
    }
}

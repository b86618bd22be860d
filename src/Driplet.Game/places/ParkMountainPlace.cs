/*
 * Passes the mountain's walk rules and backdrop picture to WalkLayout, which does the building;
 * only the place's own settings stand here.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Outings.Walks;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The mountain walk, reached from the park.</summary>
public static class ParkMountainPlace
{
    public const string Name = PlaceNames.ParkMountain;
    public const string Picture = "places/parkmountain";

    public static void Build(Engine engine) => WalkLayout.Build(engine, WalkRules.Mountain, Picture);
}

using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The loading place of a move between the two rooms, down or up the ladder.</summary>
public static class SubLoadPlace
{
    public const string Name = PlaceNames.SubLoad;
    public const string Picture = "loading/ladder";

    public static void Build(Engine engine) => LoadingPlaceLayout.Build(engine, Picture);
}

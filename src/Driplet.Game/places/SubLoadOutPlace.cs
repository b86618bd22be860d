using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The loading place of going out, moving between outings and coming home.</summary>
public static class SubLoadOutPlace
{
    public const string Name = PlaceNames.SubLoadOut;
    public const string Picture = "loading/outing";

    public static void Build(Engine engine) => LoadingPlaceLayout.Build(engine, Picture);
}

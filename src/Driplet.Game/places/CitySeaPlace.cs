/*
 * Hands the seaside walk to the shared walk builder, giving it the sea's rules and this place's
 * own picture.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Outings.Walks;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The seaside walk, reached from the city.</summary>
public static class CitySeaPlace
{
    public const string Name = PlaceNames.CitySea;
    public const string Picture = "places/citysea";

    public static void Build(Engine engine) => WalkLayout.Build(engine, WalkRules.Sea, Picture);
}

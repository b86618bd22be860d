/*
 * Builds the city scene first, then adds the arrival component for the city trip on an object of
 * its own.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The city outing.</summary>
public static class CityPlace
{
    public const string Name = PlaceNames.City;
    public const string Picture = "places/city";

    public static void Build(Engine engine)
    {
        CityLayout.Build(engine);
        new Layout(engine).Object("OutingArrival").Add(new OutingArrival(Trip.City));
    }
}

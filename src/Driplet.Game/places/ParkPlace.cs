using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The park outing.</summary>
public static class ParkPlace
{
    public const string Name = PlaceNames.Park;
    public const string Picture = "places/park";

    public static void Build(Engine engine)
    {
        PlaceParts.Destination(engine, Name, Picture);
        new Layout(engine).Object("OutingArrival").Add(new OutingArrival(Trip.Park));
    }
}

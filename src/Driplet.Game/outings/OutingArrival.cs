using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>
/// What an outing place does with the home menu when it opens: the come-home button is shown and
/// the home shop's hidden, the wallet shows the place's own currency (clovers in the park,
/// diamonds in the city), the menu shelf is tucked in so it covers nothing, and the outing is
/// remembered as not yet come home from. The park does this in its own opening; the city, until its
/// place is filled in, through this.
/// </summary>
public sealed class OutingArrival : Behaviour
{
    private readonly Trip _trip;

    /// <param name="trip"><see cref="Trip.Park"/> or <see cref="Trip.City"/>.</param>
    public OutingArrival(Trip trip)
    {
        if (trip is not (Trip.Park or Trip.City)) throw new ArgumentOutOfRangeException(nameof(trip), trip, "an outing place is the park or the city");
        _trip = trip;
    }

    protected override void Start()
    {
        Whereabouts.WriteUnfinishedOuting(Prefs, _trip);
        new OutingMenuLink(Engine).Arrive(_trip == Trip.City ? Marker.Diamond : Marker.Clover);
    }
}

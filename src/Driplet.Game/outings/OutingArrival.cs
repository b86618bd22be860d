using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>
/// What an outing place does with the home menu when it opens: the come-home button is shown and
/// the home shop's hidden, the wallet shows the place's own currency (clovers in the park,
/// diamonds in the city), and the outing is remembered as not yet come home from. The park and
/// city controllers carry this out as their first step; until their places are filled in, this
/// keeps the way home open, so a player who goes out is never stranded.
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
        HomeMenu? menu = FindWithTag(Tags.HomeMenu)?.Get<HomeMenu>();
        if (menu == null) return;
        menu.ShowWayHome();
        menu.ShowMarker(_trip == Trip.City ? Marker.Diamond : Marker.Clover);
    }
}

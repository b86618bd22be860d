using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.State;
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
    /// <summary><see cref="Trip.Park"/> or <see cref="Trip.City"/>.</summary>
    public int trip;

    protected override void Start()
    {
        Prefs.Write(NavigationKeys.Outorhome, trip);
        MainBtnEvt? menu = FindWithTag(Tags.HomeMenu)?.Get<MainBtnEvt>();
        if (menu == null) return;
        menu.ShowWayHome();
        menu.ShowMarker(trip == Trip.City ? Marker.Diamond : Marker.Clover);
    }
}

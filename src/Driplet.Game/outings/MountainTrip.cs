using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Outings;

public sealed record MountainTripView
{
    public required SceneObject Window { get; init; }

    /// <summary>The hot rain the player has, shown as the window opens.</summary>
    public required Label HotRain { get; init; }

    public required Label Price { get; init; }
    public required Label Countdown { get; init; }
    public required Button Go { get; init; }

    /// <summary>"The mountain path is closed at night."</summary>
    public required Toast NightToast { get; init; }

    /// <summary>"Not enough hot rain."</summary>
    public required Toast NeedToast { get; init; }
}

/// <summary>
/// The trip up the mountain from the park: by day only, for 240 hot rain (120 once the park's video
/// has been watched, for that one trip), and not again until its cool-down is over: ten minutes
/// after a trip, five after the video. The window's countdown runs every half second from its
/// first opening.
/// </summary>
public sealed class MountainTrip(MountainTripView view, IEffects effects)
    : TripWindow(new TripWindowPieces(view.Window, view.HotRain, view.Price, view.Countdown, view.Go), TripTerms.Mountain, effects)
{
    protected override void SayNightOnly() => view.NightToast.Show(alongside: true);

    protected override void SayNeedRain() => view.NeedToast.Show();

    protected override PlaceLoad Leave() => Routes.ParkToMountain(Engine);
}

using Driplet.Game.Home;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

public sealed record SkyTouchesView
{
    public required SceneObject LeftBalloon { get; init; }
    public required SceneObject RightBalloon { get; init; }
    public required SceneObject Airplane { get; init; }
}

/// <summary>
/// The balloons and the airplane of the clock, touched in the sky: each pays its rain once, shows
/// the pickup where it was and goes away until its next flight. A touched airplane arms the next
/// flight at once.
/// </summary>
public sealed class SkyTouches(SkyTouchesView view, BalloonFlights balloons, AirplaneFlight airplane, IPickupEffect pickup,
    AchievementShow achievements, IEffects effects) : Behaviour
{
    public const int BalloonCold = 5, BalloonHot = 3;
    public const int AirplaneCold = 50, AirplaneHot = 20;

    /// <summary>A balloon touched: <paramref name="left"/> is the one drifting right.</summary>
    public void TouchBalloon(bool left)
    {
        if (!(left ? balloons.LeftFlying : balloons.RightFlying)) return;
        SceneObject balloon = left ? view.LeftBalloon : view.RightBalloon;
        pickup.ShowAt(balloon.Position.X, balloon.Position.Y);
        balloons.Take(left);
        effects.Play(Effect.Ball);
        Pay(BalloonCold, BalloonHot);
    }

    public void TouchAirplane()
    {
        if (!airplane.Flying) return;
        Achievements.Count(Prefs, Achievements.Airplane, achievements);
        pickup.ShowAt(view.Airplane.Position.X, view.Airplane.Position.Y);
        airplane.Touched();
        Prefs.Write(HomeKeys.WindowAirplane, AirplaneFlight.Armed);
        effects.Play(Effect.Airplane);
        Pay(AirplaneCold, AirplaneHot);
    }

    private void Pay(int cold, int hot)
    {
        Wallet.Earn(Prefs, Currency.ColdRain, cold, save: false);
        Wallet.Earn(Prefs, Currency.HotRain, hot, save: false);
        Prefs.Save();
    }
}

using System.Collections;
using Driplet.Game.Ads;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>What the clock shows itself: the black cover that hides the room while an ad plays.</summary>
public sealed record RoomClockView
{
    public required SceneObject AdCover { get; init; }
}

/// <summary>The room's little events, each asked once a second by the clock.</summary>
public sealed record RoomEvents
{
    public required CatCountdown Cat { get; init; }
    public required AirplaneFlight Airplane { get; init; }
    public required BalloonFlights Balloons { get; init; }
    public required DeliveryCountdown Delivery { get; init; }
    public required FallingDrop Drop { get; init; }
    public required Spider Spider { get; init; }
    public required NightStar Star { get; init; }
}

/// <summary>
/// The first room's clock. As the room opens and then once a second it lifts the ad cover when an
/// ad has finished, caps the wallet, and asks each little event in turn whether it happens now:
/// the cat, the airplane, the balloons, the delivery, the falling drop, the spider and the star.
/// Then it saves. The order is fixed: every event draws its chances in this order, second by second.
/// </summary>
public sealed class RoomClock(RoomClockView view, RoomEvents events) : Behaviour
{
    public const float TickSeconds = 1f;

    protected override void Start() => StartCoroutine(Ticks());

    private IEnumerator Ticks()
    {
        while (true)
        {
            Tick();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void Tick()
    {
        if (Prefs.Read(AdKeys.HideAdCover) == 1)
        {
            view.AdCover.SetActive(false);
            Prefs.Write(AdKeys.HideAdCover, 0);
        }
        Wallet.CapFirstRoom(Prefs);
        events.Cat.Tick();
        events.Airplane.Tick();
        events.Balloons.Tick();
        events.Delivery.Tick();
        events.Drop.Tick();
        events.Spider.Tick();
        events.Star.Tick();
        Prefs.Save();
    }
}

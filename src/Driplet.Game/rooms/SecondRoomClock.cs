using System.Collections;
using Driplet.Game.Ads;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

public sealed record SecondRoomClockView
{
    /// <summary>The black cover an ad leaves over the room.</summary>
    public required SceneObject AdCover { get; init; }

    /// <summary>The time until the gas range may be used again, shown in its resting message.</summary>
    public required Label CookCountdown { get; init; }

    public required DustMote Mote1 { get; init; }
    public required DustMote Mote2 { get; init; }
}

/// <summary>
/// The second room's clock: as the room opens and then once a second it lifts the ad cover when an
/// ad has finished, counts the gas range's hour of rest down (and ends it), and asks the two dust
/// motes whether they set off.
/// </summary>
public sealed class SecondRoomClock(SecondRoomClockView view) : Behaviour
{
    public const float TickSeconds = 1f;

    /// <summary>Minutes the gas range rests after a dish.</summary>
    public const int RestMinutes = 60;

    protected override void Start()
    {
        Prefs.Write(AdKeys.AdRunOut, 0);
        StartCoroutine(Ticks());
    }

    private IEnumerator Ticks()
    {
        WaitSeconds wait = Wait.Seconds(TickSeconds);
        while (true)
        {
            Tick();
            yield return wait;
        }
    }

    private void Tick()
    {
        if (Prefs.Read(AdKeys.HideAdCover) == 1)
        {
            view.AdCover.SetActive(false);
            Prefs.Write(AdKeys.HideAdCover, 0);
        }
        CountRestDown();
        view.Mote1.Tick();
        view.Mote2.Tick();
    }

    private void CountRestDown()
    {
        TimeSpan elapsed = StoredTime.Elapsed(Prefs, Clock, RoomKeys.CookLastTime, StampDefault.Now);
        view.CookCountdown.Text = StoredTime.Countdown(RestMinutes, elapsed);
        if (StoredTime.WholeMinutes(elapsed) >= RestMinutes && Prefs.Read(RoomKeys.Cooked) != 0)
        {
            Prefs.Write(RoomKeys.Cooked, 0);
            Prefs.Save();
        }
    }
}

using System.Collections;
using System.Globalization;
using Driplet.Game.Ads;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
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
public sealed class MountainTrip(MountainTripView view, IEffects effects) : Behaviour
{
    public const int Price = 240;
    public const int PriceAfterAd = 120;

    /// <summary>The cool-down's minutes, saved under "foresttime": shown as a countdown of one minute more.</summary>
    public const int CoolDown = 9;
    public const int CoolDownAfterAd = 4;

    public const float CountdownStep = 0.5f;

    private const float DimmedGo = 0.45f;

    private readonly Image _goPicture = view.Go.Object.Require<Image>();
    private Coroutine? _countdown;
    private PlaceLoad? _load;

    private bool AfterAd => Prefs.Read(AdKeys.ForestTime, CoolDown) == CoolDownAfterAd;

    public int TripPrice => AfterAd ? PriceAfterAd : Price;

    /// <summary>The mountain button: opens the window by day, shows the night toast at night; closes an open window.</summary>
    public void Toggle()
    {
        if (view.Window.ActiveSelf)
        {
            Close();
            return;
        }
        view.HotRain.Text = Number(Wallet.Balance(Prefs, Currency.HotRain));
        if (Prefs.Read(RoomKeys.DayDay) == 1)
        {
            view.NightToast.Show(alongside: true);
            return;
        }
        view.Price.Text = Number(TripPrice);
        StopCoroutine(_countdown);
        _countdown = StartCoroutine(CountDown());
        view.Window.SetActive(true);
    }

    public void Close() => view.Window.SetActive(false);

    /// <summary>The go button: pays and leaves for the mountain, or refuses and closes the window.</summary>
    public void Buy()
    {
        if (_load is { IsDone: false }) return;
        // The window may have stood open since before dusk, or through the cool-down.
        if (Prefs.Read(RoomKeys.DayDay) == 1 || DayNight.IsNight(Clock.Now) || !view.Go.Interactable)
        {
            effects.Play(Effect.Cancel);
            Close();
            return;
        }
        if (!Wallet.TrySpend(Prefs, Currency.HotRain, TripPrice, () => Prefs.Write(AdKeys.ForestTime, CoolDown)))
        {
            effects.Play(Effect.Cancel);
            view.NeedToast.Show();
            Close();
            return;
        }
        view.HotRain.Text = Number(Wallet.Balance(Prefs, Currency.HotRain));
        effects.Play(Effect.Button);
        _load = Routes.ParkToMountain(Engine);
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            ShowWait();
            yield return Wait.Seconds(CountdownStep);
        }
    }

    private void ShowWait()
    {
        int wait = Prefs.Read(AdKeys.ForestTime, CoolDown);
        if (wait == CoolDownAfterAd) view.Price.Text = Number(PriceAfterAd);
        if (Prefs.Read(OutingKeys.OutTimeOnPark) != 0)
        {
            TimeSpan since = StoredTime.Elapsed(Prefs, Clock, OutingKeys.OutLastTimePark, StampDefault.Epoch);
            view.Countdown.Text = StoredTime.Countdown(wait + 1, since);
            // In a wider number, so a wait edited far below zero cannot wrap round into a long one.
            bool over = (long)wait - StoredTime.WholeMinutes(since) < 0;
            // Once over the flag stays on: turning it off would only have it turned on again this tick.
            if (over) view.Countdown.Text = "00:00";
            SetGoTouchable(over);
        }
        if (Prefs.Read(OutingKeys.OutTimeOnPark) == 0)
        {
            view.Countdown.Text = "00:00";
            SetGoTouchable(true);
            Prefs.Write(OutingKeys.OutTimeOnPark, 1);
        }
    }

    private void SetGoTouchable(bool touchable)
    {
        view.Go.Interactable = touchable;
        _goPicture.Alpha = touchable ? 1f : DimmedGo;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}

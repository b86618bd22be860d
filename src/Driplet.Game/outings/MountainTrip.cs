using System.Collections;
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
    public const int Price = TripTerms.Price;
    public const int PriceAfterAd = TripTerms.PriceAfterAd;

    /// <summary>The cool-down's minutes, saved under "foresttime": shown as a countdown of one minute more.</summary>
    public const int CoolDown = TripTerms.Wait;
    public const int CoolDownAfterAd = TripTerms.WaitAfterAd;

    public const float CountdownStep = 0.5f;

    private const float DimmedGo = 0.45f;

    private readonly TripTerms _terms = TripTerms.Mountain;
    private readonly Image _goPicture = view.Go.Object.Require<Image>();
    private Coroutine? _countdown;
    private PlaceLoad? _load;

    public int TripPrice => _terms.PriceNow(Prefs);

    /// <summary>The mountain button: opens the window by day, shows the night toast at night; closes an open window.</summary>
    public void Toggle()
    {
        if (view.Window.ActiveSelf)
        {
            Close();
            return;
        }
        view.HotRain.SetNumber(Wallet.Balance(Prefs, Currency.HotRain));
        if (Prefs.Read(RoomKeys.DayDay) == 1)
        {
            view.NightToast.Show(alongside: true);
            return;
        }
        view.Price.SetNumber(TripPrice);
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
        if (!_terms.TryPay(Prefs))
        {
            effects.Play(Effect.Cancel);
            view.NeedToast.Show();
            Close();
            return;
        }
        view.HotRain.SetNumber(Wallet.Balance(Prefs, Currency.HotRain));
        effects.Play(Effect.Button);
        _load = Routes.ParkToMountain(Engine);
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            bool over = _terms.WaitOver(Prefs, Clock, out string countdown);
            view.Countdown.Text = countdown;
            view.Price.SetNumber(TripPrice);
            view.Go.Interactable = over;
            _goPicture.Alpha = over ? 1f : DimmedGo;
            yield return Wait.Seconds(CountdownStep);
        }
    }
}

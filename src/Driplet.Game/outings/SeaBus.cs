using System.Collections;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>The bus stop's window: the hot rain held, the wait, the price, the go button; and the two messages.</summary>
public sealed record SeaBusView
{
    public required SceneObject Window { get; init; }
    public required Label HotRain { get; init; }
    public required Label Countdown { get; init; }
    public required Label Price { get; init; }
    public required Button Go { get; init; }

    /// <summary>The offer of a video for a cheaper, sooner bus; kept hidden until videos can be watched.</summary>
    public required SceneObject AdOffer { get; init; }

    /// <summary>"The bus runs by day."</summary>
    public required SecondRoomMessage NightOnly { get; init; }

    /// <summary>Not enough hot rain.</summary>
    public required SecondRoomMessage NeedRain { get; init; }
}

/// <summary>
/// The bus to the sea, by day only, on the terms of every trip out of an outing (<see cref="TripTerms"/>):
/// hot rain (less after the city's video) and a wait after each trip, counted down every half
/// second from the opening of its window. Buying it stamps the trip and leaves for the sea
/// through the loading place.
/// </summary>
public sealed class SeaBus(SeaBusView view, IEffects effects) : Behaviour
{
    public const int Price = TripTerms.Price;
    public const int PriceAfterAd = TripTerms.PriceAfterAd;

    /// <summary>Minutes of the wait ("seatime"), shown as a countdown of one minute more.</summary>
    public const int Wait = TripTerms.Wait;
    public const int WaitAfterAd = TripTerms.WaitAfterAd;

    public const float CountdownStep = 0.5f;

    private const float DimmedGo = 0.45f;

    private readonly TripTerms _terms = TripTerms.Sea;
    private readonly Image _goPicture = view.Go.Object.Require<Image>();
    private Coroutine? _countdown;
    private PlaceLoad? _load;

    public int PriceNow => _terms.PriceNow(Prefs);

    /// <summary>The bus stop: opens the window by day, says the bus does not run at night, or closes it.</summary>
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
            view.NightOnly.Show(Prefs);
            return;
        }
        StopCoroutine(_countdown);
        _countdown = StartCoroutine(CountDown());
        view.Price.SetNumber(PriceNow);
        view.Window.SetActive(true);
    }

    public void Close()
    {
        view.Window.SetActive(false);
        view.AdOffer.SetActive(false);
    }

    /// <summary>The go button: pays and leaves for the sea, or refuses (short of hot rain, or the bus not running) and closes the window.</summary>
    public void Go()
    {
        if (_load is { IsDone: false }) return;
        // The window may have stood open since before dusk, or through the wait.
        if (Prefs.Read(RoomKeys.DayDay) == 1 || DayNight.IsNight(Clock.Now) || !view.Go.Interactable)
        {
            effects.Play(Effect.Cancel);
            Close();
            return;
        }
        if (!_terms.TryPay(Prefs))
        {
            effects.Play(Effect.Cancel);
            view.NeedRain.Show(Prefs);
            Close();
            return;
        }
        view.HotRain.SetNumber(Wallet.Balance(Prefs, Currency.HotRain));
        effects.Play(Effect.Button);
        _load = Routes.CityToSea(Engine);
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            bool over = _terms.WaitOver(Prefs, Clock, out string countdown);
            view.Countdown.Text = countdown;
            view.Price.SetNumber(PriceNow);
            view.Go.Interactable = over;
            _goPicture.Alpha = over ? 1f : DimmedGo;
            yield return Driplet.Platform.Wait.Seconds(CountdownStep);
        }
    }
}

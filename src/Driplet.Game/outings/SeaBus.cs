using System.Collections;
using Driplet.Game.Ads;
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
/// The bus to the sea, by day only: it costs hot rain (less after the city's video) and waits a
/// while after each trip, counted down every half second from the opening of its window. Buying
/// it stamps the trip and leaves for the sea through the loading place.
/// </summary>
public sealed class SeaBus(SeaBusView view, IEffects effects) : Behaviour
{
    public const int Price = 240;
    public const int PriceAfterAd = 120;

    /// <summary>Minutes of the wait ("seatime"), shown as a countdown of one minute more.</summary>
    public const int Wait = 9;
    public const int WaitAfterAd = 4;

    public const float CountdownStep = 0.5f;

    private const float DimmedGo = 0.45f;

    private readonly Image _goPicture = view.Go.Object.Require<Image>();
    private Coroutine? _countdown;

    private bool AfterAd => Prefs.Read(AdKeys.SeaTime, Wait) == WaitAfterAd;

    public int PriceNow => AfterAd ? PriceAfterAd : Price;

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

    /// <summary>The go button: pays and leaves for the sea, or says the hot rain is short and closes the window.</summary>
    public void Go()
    {
        int price = PriceNow;
        bool paid = Wallet.TrySpend(Prefs, Currency.HotRain, price, () => Prefs.Write(AdKeys.SeaTime, Wait));
        if (!paid)
        {
            effects.Play(Effect.Cancel);
            view.NeedRain.Show(Prefs);
            Close();
            return;
        }
        view.HotRain.SetNumber(Wallet.Balance(Prefs, Currency.HotRain));
        effects.Play(Effect.Button);
        Routes.CityToSea(Engine);
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            ShowWait();
            yield return Driplet.Platform.Wait.Seconds(CountdownStep);
        }
    }

    private void ShowWait()
    {
        int wait = Prefs.Read(AdKeys.SeaTime, Wait);
        if (wait == WaitAfterAd) view.Price.SetNumber(PriceAfterAd);
        if (Prefs.Read(OutingKeys.OutTimeOnCity) != 0)
        {
            TimeSpan since = StoredTime.Elapsed(Prefs, Clock, OutingKeys.OutLastTimeCity, StampDefault.Epoch);
            view.Countdown.Text = StoredTime.Countdown(wait + 1, since);
            // in a wider number, so a wait edited far below zero cannot wrap round into a long one
            bool over = (long)wait - StoredTime.WholeMinutes(since) < 0;
            if (over)
            {
                view.Countdown.Text = "00:00";
                Prefs.Write(OutingKeys.OutTimeOnCity, 0);
                Prefs.Save();
            }
            SetGoTouchable(over);
            return;
        }
        view.Countdown.Text = "00:00";
        SetGoTouchable(true);
        Prefs.Write(OutingKeys.OutTimeOnCity, 1);
    }

    private void SetGoTouchable(bool touchable)
    {
        view.Go.Interactable = touchable;
        _goPicture.Alpha = touchable ? 1f : DimmedGo;
    }
}

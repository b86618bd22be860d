using System.Collections;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>The pieces every trip window has: the window, the hot rain held, the price, the wait's countdown and the go button.</summary>
public sealed record TripWindowPieces(SceneObject Window, Label HotRain, Label Price, Label Countdown, Button Go);

/// <summary>
/// A window for a trip out of an outing, on its <see cref="TripTerms"/>: it opens by day only,
/// counts the wait down every half second from its opening, and its go button pays and leaves, or
/// refuses — short of hot rain, or when the window stood open past dusk or through the wait.
/// What differs between trips is how a refusal is said and where the trip goes.
/// </summary>
public abstract class TripWindow(TripWindowPieces pieces, TripTerms terms, IEffects effects) : Behaviour
{
    public const float CountdownStep = 0.5f;

    private const float DimmedGo = 0.45f;

    private readonly Image _goPicture = pieces.Go.Object.Require<Image>();
    private Coroutine? _countdown;
    private PlaceLoad? _load;

    /// <summary>What the trip costs now (less after the place's video).</summary>
    public int PriceNow => terms.PriceNow(Prefs);

    /// <summary>Says the trip does not run at night.</summary>
    protected abstract void SayNightOnly();

    /// <summary>Says the hot rain is short.</summary>
    protected abstract void SayNeedRain();

    /// <summary>Leaves for the trip's place.</summary>
    protected abstract PlaceLoad Leave();

    /// <summary>The trip's sign: opens the window by day, says the trip does not run at night, or closes the window.</summary>
    public void Toggle()
    {
        if (pieces.Window.ActiveSelf)
        {
            Close();
            return;
        }
        pieces.HotRain.SetNumber(Wallet.Balance(Prefs, Currency.HotRain));
        if (Prefs.Read(RoomKeys.DayDay) == 1)
        {
            SayNightOnly();
            return;
        }
        pieces.Price.SetNumber(PriceNow);
        StopCoroutine(_countdown);
        _countdown = StartCoroutine(CountDown());
        pieces.Window.SetActive(true);
    }

    public virtual void Close() => pieces.Window.SetActive(false);

    /// <summary>The go button: pays and leaves, or refuses (the trip not running, the wait not over, short of hot rain) and closes the window.</summary>
    public void Go()
    {
        if (_load is { IsDone: false }) return;
        // The window may have stood open since before dusk, or through the wait.
        if (Prefs.Read(RoomKeys.DayDay) == 1 || DayNight.IsNight(Clock.Now) || !pieces.Go.Interactable)
        {
            effects.Play(Effect.Cancel);
            Close();
            return;
        }
        if (!terms.TryPay(Prefs))
        {
            effects.Play(Effect.Cancel);
            SayNeedRain();
            Close();
            return;
        }
        pieces.HotRain.SetNumber(Wallet.Balance(Prefs, Currency.HotRain));
        effects.Play(Effect.Button);
        _load = Leave();
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            bool over = terms.WaitOver(Prefs, Clock, out string countdown);
            pieces.Countdown.Text = countdown;
            pieces.Price.SetNumber(PriceNow);
            pieces.Go.Interactable = over;
            _goPicture.Alpha = over ? 1f : DimmedGo;
            yield return Wait.Seconds(CountdownStep);
        }
    }
}

using System.Collections;
using System.Numerics;
using Driplet.Game.Ads;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>The pieces the city clock moves: the flyer, the coin and the ad cover it lifts.</summary>
public sealed record CityClockView
{
    /// <summary>The flyer to touch; it stands on a layer of its own, outside both views.</summary>
    public required SceneObject Flyer { get; init; }

    public required SceneObject Coin { get; init; }

    /// <summary>The black cover a finished video leaves over the city.</summary>
    public required SceneObject AdCover { get; init; }
}

/// <summary>
/// The city's clock, once a second while the city is open: a flyer and now and then a coin come out
/// to be touched (only while the street is in view, after the very first flyer), and the time spent
/// outside is stamped, so the next departure from home waits from the last second out.
/// </summary>
public sealed class CityClock(CityClockView view, IPickupEffect pickup, SouvenirCount souvenir) : Behaviour
{
    public const float TickSeconds = 1f;

    /// <summary>A flyer comes out on one draw in this many (1 in 17 a second).</summary>
    public const int FlyerChances = 17;

    /// <summary>A coin comes out on one draw in this many (1 in 999 a second).</summary>
    public const int CoinChances = 999;

    public const int FlyerCold = 5, FlyerHot = 3, CoinDiamonds = 1;

    /// <summary>Where the very first flyer waits, on its layer.</summary>
    public static readonly Vector2 FirstFlyerAt = new(0.74f, -2.61f);

    /// <summary>Drawn places along the street: x from −2 up to 5, y at −3.</summary>
    public const int MinX = -2, MaxXExclusive = 6, StreetY = -3;

    /// <summary>Written once the first flyer has been touched.</summary>
    public const int FirstFlyerTouched = 999;

    private const int Out = 1;

    private int _flyer, _coin;
    private Vector2 _flyerAt, _coinAt;
    private Coroutine? _clock;

    protected override void Start()
    {
        view.Flyer.SetActive(false);
        view.Coin.SetActive(false);
        // one clock at a time, however often the city opens
        StopCoroutine(_clock);
        _clock = StartCoroutine(Run());
    }

    /// <summary>Degrees the flyer rocks either way as it drifts in the rain.</summary>
    public const float FlyerRock = 8f;

    protected override void Update()
    {
        if (view.Flyer.ActiveSelf) view.Flyer.LocalRotation = FlyerRock * MathF.Sin((float)Time.Now * 2.4f);
    }

    private IEnumerator Run()
    {
        while (true)
        {
            Tick();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void Tick()
    {
        bool firstDone = Prefs.Read(OutingKeys.PositionPaperFirst) != 0;
        if (!firstDone) _flyer = Out;
        if (Prefs.Read(AdKeys.HideAdCover) == 1)
        {
            view.AdCover.SetActive(false);
            Prefs.Write(AdKeys.HideAdCover, 0);
        }
        bool street = Prefs.Read(NavigationKeys.Front, (int)PlaceView.First) == (int)PlaceView.First;

        if (_flyer == Out)
        {
            view.Flyer.SetActive(false);
            if (firstDone)
            {
                view.Flyer.SetWorldXY(_flyerAt.X, _flyerAt.Y);
            }
            else
            {
                // the first flyer waits by the character, in either view, until it is touched
                view.Flyer.SetActive(true);
                _flyerAt = FirstFlyerAt;
                view.Flyer.SetLocalXY(FirstFlyerAt.X, FirstFlyerAt.Y);
            }
            if (street) view.Flyer.SetActive(true);
        }
        else if (street)
        {
            _flyer = Random.Range(0, FlyerChances);
            _flyerAt = new Vector2(Random.Range(MinX, MaxXExclusive), StreetY);
        }

        if (_coin == Out)
        {
            view.Coin.SetActive(false);
            view.Coin.SetWorldXY(_coinAt.X, _coinAt.Y);
            if (street) view.Coin.SetActive(true);
        }
        else if (street)
        {
            _coin = Random.Range(0, CoinChances);
            _coinAt = new Vector2(Random.Range(MinX, MaxXExclusive), StreetY);
        }

        StoredTime.Stamp(Prefs, Clock, RoomKeys.OutLastTime);
        Prefs.Save();
    }

    /// <summary>A touch on the flyer: rain, the count towards its souvenir, and the drop rising where it was.</summary>
    public void TouchFlyer()
    {
        if (_flyer != Out || !view.Flyer.ActiveSelf) return;
        souvenir.Count(Prefs);
        Vector3 at = view.Flyer.Position;
        pickup.ShowAt(at.X, at.Y);
        view.Flyer.SetActive(false);
        _flyer = 0;
        Wallet.Earn(Prefs, Currency.ColdRain, FlyerCold, save: false);
        Wallet.Earn(Prefs, Currency.HotRain, FlyerHot, save: false);
        Prefs.Write(OutingKeys.PositionPaperFirst, FirstFlyerTouched);
        Prefs.Save();
    }

    /// <summary>A touch on the coin: one diamond.</summary>
    public void TouchCoin()
    {
        if (_coin != Out || !view.Coin.ActiveSelf) return;
        view.Coin.SetActive(false);
        _coin = 0;
        Wallet.Earn(Prefs, Currency.Diamonds, CoinDiamonds);
    }
}

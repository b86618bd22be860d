using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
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
public sealed class SeaBus(SeaBusView view, IEffects effects)
    : TripWindow(new TripWindowPieces(view.Window, view.HotRain, view.Price, view.Countdown, view.Go), TripTerms.Sea, effects)
{
    public override void Close()
    {
        base.Close();
        view.AdOffer.SetActive(false);
    }

    protected override void SayNightOnly() => view.NightOnly.Show(Prefs);

    protected override void SayNeedRain() => view.NeedRain.Show(Prefs);

    protected override PlaceLoad Leave() => Routes.CityToSea(Engine);
}

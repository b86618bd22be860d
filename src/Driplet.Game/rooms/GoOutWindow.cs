using System.Collections;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

/// <summary>The going-out window: destination, wait, price, its buttons and its two questions.</summary>
public sealed record GoOutView
{
    public required SceneObject Window { get; init; }

    /// <summary>"Shall we go out?"</summary>
    public required SceneObject Question { get; init; }

    /// <summary>The offer of a short video for a shorter, cheaper outing.</summary>
    public required SceneObject AdQuestion { get; init; }

    public required Label Destination { get; init; }
    public required Image DestinationPicture { get; init; }
    public required Sprite? ParkPicture { get; init; }
    public required Sprite? CityPicture { get; init; }
    public required Label Countdown { get; init; }
    public required Label Price { get; init; }
    public required Button Go { get; init; }
    public required Button Ad { get; init; }
    public required SecondRoomMessage NotEnoughHearts { get; init; }

    /// <summary>The home menu's back picture while the character is out.</summary>
    public required Sprite? MenuBackOut { get; init; }
}

/// <summary>
/// The going-out window by the umbrella: the park or the city, the wait since the last outing
/// counted down every half second, and the price in hearts. Going out pays, stamps the time of
/// leaving and leaves through the loading place; the outing that follows counts the departure.
/// </summary>
public sealed class GoOutWindow(GoOutView view, IEffects effects, ISecondRoomMenu menu, ClosingStory story, AchievementShow achievements)
    : Behaviour
{
    /// <summary>Hearts an outing costs: a light player's day of hearts pays one (docs/economy.md).</summary>
    public const int OutPrice = 6;
    public const int OutPriceAfterAd = 3;

    /// <summary>The wait in minutes (saved under "boutime"), shown as a countdown of one minute more.</summary>
    public const int OutWait = 14;
    public const int OutWaitAfterAd = 9;

    public const float CountdownStep = 0.5f;

    public const string ParkName = "Park";
    public const string CityName = "City";

    private const float DimmedGo = 0.45f;

    private readonly Image _goPicture = view.Go.Object.Require<Image>();
    private Coroutine? _countdown;

    /// <summary>Where the character would go: <see cref="Trip.Park"/> or <see cref="Trip.City"/>.</summary>
    public Trip Destination { get; private set; } = Trip.Park;

    /// <summary>
    /// Outings are counted when the park or the city opens; a departure that never got there is
    /// counted the next time the room opens, so every departure counts once.
    /// </summary>
    protected override void Start()
    {
        if (Prefs.Read(RoomKeys.AchievementGoCheck) != 1) return;
        Prefs.Write(RoomKeys.AchievementGoCheck, 0);
        Achievements.Count(Prefs, Achievements.GoOut, achievements);
        Prefs.Save();
    }

    private bool AfterAd => Prefs.Read(RoomKeys.BOutTime, OutWait) == OutWaitAfterAd;

    private int Price => AfterAd ? OutPriceAfterAd : OutPrice;

    /// <summary>Opens on the park, with the menu pulled out and, the first time, the wallet bar tucked away.</summary>
    public void Open()
    {
        Destination = Trip.Park;
        ShowDestination();
        StopCoroutine(_countdown);
        _countdown = StartCoroutine(CountDown());
        view.Price.Text = Number(Price);
        view.Window.SetActive(true);
        menu.PullOutMenu();
        if (Prefs.Read(HomeKeys.ShowHaveC) == 0)
        {
            menu.TuckWallet();
            Prefs.Write(HomeKeys.ShowHaveC, 1);
        }
        // Before a departure the endings are counted again, so the trip that follows the ninth
        // ending already leads to the closing story.
        story.CheckEndings();
    }

    public void ChangeDestination()
    {
        Destination = Destination == Trip.City ? Trip.Park : Trip.City;
        ShowDestination();
    }

    private void ShowDestination()
    {
        bool city = Destination == Trip.City;
        view.Destination.Text = city ? CityName : ParkName;
        if ((city ? view.CityPicture : view.ParkPicture) is Sprite picture) view.DestinationPicture.Picture = picture;
    }

    public void Ask() => view.Question.SetActive(true);

    public void Close()
    {
        view.Window.SetActive(false);
        view.Question.SetActive(false);
    }

    public void OfferAd() => view.AdQuestion.SetActive(true);

    public void CloseAdOffer() => view.AdQuestion.SetActive(false);

    /// <summary>Yes to going out: pays the price, or refuses and closes the window.</summary>
    public void Go()
    {
        bool paid = Wallet.TrySpend(Prefs, Currency.Hearts, Price, () =>
        {
            Prefs.Write(RoomKeys.BOutTime, OutWait);
            Prefs.Write(RoomKeys.AchievementGoCheck, 1);
        });
        if (!paid)
        {
            effects.Play(Effect.Cancel);
            view.NotEnoughHearts.Show(Prefs);
            view.Window.SetActive(false);
            return;
        }
        Routes.GoOut(Engine, Destination);
        menu.ShowBack(view.MenuBackOut);
    }

    /// <summary>Straight to the city, without the window or its price, and not as an outing of its own.</summary>
    public void GoCity()
    {
        Prefs.Write(RoomKeys.BOutTime, OutWait);
        Prefs.Write(RoomKeys.AchievementGoCheck, 1);
        Routes.GoOut(Engine, Trip.City, rememberOuting: false);
        menu.ShowBack(view.MenuBackOut);
    }

    /// <summary>Straight to the mountain.</summary>
    public void GoToMountain() => Routes.SecondRoomToMountain(Engine);

    /// <summary>The wait before the next outing, shown every half second while the room is open.</summary>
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
        int wait = Prefs.Read(RoomKeys.BOutTime, OutWait);
        if (wait == OutWaitAfterAd)
        {
            view.Ad.Interactable = false;
            view.Price.Text = Number(OutPriceAfterAd);
        }
        if (Prefs.Read(RoomKeys.OutTimeOn) != 0)
        {
            TimeSpan since = StoredTime.Elapsed(Prefs, Clock, RoomKeys.OutLastTime, StampDefault.Epoch);
            // Shown as a countdown of wait + 1 minutes: "14:59" just after coming home, "00:00" once it is over.
            view.Countdown.Text = StoredTime.Countdown(wait + 1, since);
            // Taken in a wider number: a wait edited far below zero must not wrap round into a long one.
            bool over = (long)wait - StoredTime.WholeMinutes(since) < 0;
            // Once the wait is over the timer stays on: marking it off would only have the step
            // below turn it on again in the same tick, and save twice a second.
            if (over) view.Countdown.Text = "00:00";
            SetGoTouchable(over);
        }
        if (Prefs.Read(RoomKeys.OutTimeOn) == 0)
        {
            view.Countdown.Text = "00:00";
            SetGoTouchable(true);
            Prefs.Write(RoomKeys.OutTimeOn, 1);
        }
    }

    private void SetGoTouchable(bool touchable)
    {
        view.Go.Interactable = touchable;
        _goPicture.Alpha = touchable ? 1f : DimmedGo;
    }
}

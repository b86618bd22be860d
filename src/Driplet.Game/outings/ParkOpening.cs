using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>What the park's opening sets out: the leaf-plant gift, the day and night looks and the event.</summary>
public sealed record ParkOpeningView
{
    public required SceneObject LeafGift { get; init; }

    /// <summary>The night layers over the two views.</summary>
    public required IReadOnlyList<SceneObject> NightLayers { get; init; }

    public required SceneObject DayShopFront { get; init; }
    public required SceneObject NightShopFront { get; init; }
    public required ParkEvent Event { get; init; }
}

/// <summary>
/// The park as it opens, in order: the leaf-plant gift once a hundred leaves are counted, the
/// outing counted for its achievement (once per departure from home), the way home with the shelf
/// tucked in and clovers in the wallet, the first visit's help (or, later, the park ending if it is
/// still due), day or night, the event drawn, and the outing remembered. The park ending plays once,
/// after the first visit's help is paged closed.
/// </summary>
public sealed class ParkOpening(ParkOpeningView view, IOutingMenu menu, TwoViews views, EndingBox endings, AchievementShow achievements)
    : Behaviour
{
    /// <summary>Leaves counted for the leaf plant.</summary>
    public const int LeavesForPlant = 100;

    private bool _helpWaiting;

    public bool Night { get; private set; }

    protected override void Start()
    {
        views.ShowFirst();
        Prefs.Write(NavigationKeys.Front, (int)PlaceView.First);
        Prefs.Write(NavigationKeys.FrontPark, (int)PlaceView.First);

        view.LeafGift.SetActive(Prefs.Read(OutingKeys.LeafCount) >= LeavesForPlant);
        if (Prefs.Read(ShopKeys.OutSpade) > 0) Prefs.Write(ShopKeys.OutSpade, 1);
        if (Prefs.Read(RoomKeys.AchievementGoCheck) == 1)
        {
            Achievements.Count(Prefs, Achievements.GoOut, achievements);
            Prefs.Write(RoomKeys.AchievementGoCheck, 0);
        }
        menu.Arrive(Marker.Clover);
        if (Prefs.Read(OutingKeys.ParkFirst) != 0)
        {
            PlayParkEndingIfDue();
        }
        else
        {
            menu.OpenHelp(HelpBook.Park);
            _helpWaiting = true;
            Prefs.Write(OutingKeys.ParkFirst, 1);
        }
        Prefs.Save();

        SetDay();
        view.Event.Show(Random.Range(0, ParkEvent.Draws), Night);
        bool fromMountain = Prefs.Read(RoomKeys.ParkGoCk) != 0;
        if (!fromMountain && Whereabouts.UnfinishedOuting(Prefs) == Trip.Park) view.Event.PutAway(Night);
        Whereabouts.WriteUnfinishedOuting(Prefs, Trip.Park);
        Prefs.Write(RoomKeys.ParkGoCk, 0);
        Prefs.Save();
    }

    /// <summary>The park ending waits for the first visit's help to be paged closed.</summary>
    protected override void Update()
    {
        if (!_helpWaiting || menu.HelpOpen(HelpBook.Park)) return;
        _helpWaiting = false;
        PlayParkEndingIfDue();
    }

    private void PlayParkEndingIfDue()
    {
        if (Prefs.Read(OutingKeys.ParkEnding) != 0) return;
        Prefs.Write(OutingKeys.ParkEnding, 1);
        Prefs.Save();
        endings.Play(Endings.Park);
    }

    /// <summary>Night is 18:00 to 05:59: the night layers and the lit shop front.</summary>
    private void SetDay()
    {
        Night = DayNight.IsNight(Clock.Now);
        foreach (SceneObject layer in view.NightLayers) layer.SetActive(Night);
        view.NightShopFront.SetActive(Night);
        view.DayShopFront.SetActive(!Night);
        Prefs.Write(RoomKeys.DayDay, Night ? 1 : 0);
    }
}

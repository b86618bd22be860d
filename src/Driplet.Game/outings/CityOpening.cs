using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>What the city's opening shows or hides: the night over both views and the note shop's sign.</summary>
public sealed record CityOpeningView
{
    /// <summary>The night over the street ("dayRoom") and over the arcade ("dayRoom2").</summary>
    public required SceneObject Night { get; init; }
    public required SceneObject Night2 { get; init; }

    public required Image NoteSign { get; init; }
    public required Sprite? NoteSignNight { get; init; }
}

/// <summary>
/// The city as it opens: night or day, the departure counted for the outings achievement, the
/// first visit's help (and after it the city's ending), and the city remembered as the outing not
/// yet come home from. Coming back from the sea opens it the same way; the departure was counted
/// and the help seen, so only the night is looked at again.
/// </summary>
public sealed class CityOpening(CityOpeningView view, TwoViews views, CityHelp help, CityEnding ending, AchievementShow achievements)
    : Behaviour
{
    protected override void Start()
    {
        // the city opens on the street, and says so: the clock only brings flyers to the view shown
        views.ShowFirst();
        Whereabouts.WriteView(Prefs, PlaceView.First);
        Prefs.Write(NavigationKeys.FrontCity, (int)PlaceView.First);

        // a spade waiting from the note shop is kept to one
        if (Prefs.Read(ShopKeys.OutSpade) > 0) Prefs.Write(ShopKeys.OutSpade, 1);

        bool night = DayNight.Apply(Prefs, Clock);
        view.Night.SetActive(night);
        view.Night2.SetActive(night);
        if (night && view.NoteSignNight != null) view.NoteSign.Picture = view.NoteSignNight;

        if (Prefs.Read(RoomKeys.AchievementGoCheck) == 1)
        {
            Achievements.Count(Prefs, Achievements.GoOut, achievements);
            Prefs.Write(RoomKeys.AchievementGoCheck, 0);
        }

        if (Prefs.Read(OutingKeys.CityFirst) != 0)
        {
            ending.PlayOnce();
        }
        else
        {
            help.Open();
            Prefs.Write(OutingKeys.CityFirst, 1);
        }
        Whereabouts.WriteUnfinishedOuting(Prefs, Trip.City);
        Prefs.Save();
    }
}

/// <summary>The city's story: told once, on the first visit, when its help has been read.</summary>
public sealed class CityEnding(EndingBox endings, IPreferenceStore prefs)
{
    public void PlayOnce()
    {
        if (prefs.Read(OutingKeys.CityEnding) != 0) return;
        prefs.Write(OutingKeys.CityEnding, 1);
        prefs.Save();
        endings.Play(Endings.City);
    }
}

/// <summary>
/// The first visit's two help pages. Its button turns to the second page, then closes the help and
/// tells the city's story; once closed it does nothing more on this visit.
/// </summary>
public sealed class CityHelp(HelpCard card, IReadOnlyList<Sprite> pictures, IReadOnlyList<string> captions, CityEnding ending,
    IPreferenceStore prefs) : Component
{
    private enum Stage { FirstPage, SecondPage, Done }

    private Stage _stage;

    public void Open()
    {
        _stage = Stage.FirstPage;
        ShowPage(0);
        card.Object.SetActive(true);
    }

    /// <summary>The help's button.</summary>
    public void Next()
    {
        switch (_stage)
        {
            case Stage.FirstPage:
                ShowPage(1);
                _stage = Stage.SecondPage;
                break;
            case Stage.SecondPage:
                ShowPage(0);
                card.Object.SetActive(false);
                _stage = Stage.Done;
                ending.PlayOnce();
                break;
        }
    }

    private void ShowPage(int page) => card.Show(pictures, LanguageKeys.IsJapanese(prefs) ? [] : captions, page);
}

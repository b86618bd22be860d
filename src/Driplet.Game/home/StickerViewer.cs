using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The full view of one sticker: its picture large, its title and its words.</summary>
public sealed record StickerViewerView
{
    public required SceneObject Panel { get; init; }
    public required Image Picture { get; init; }
    public required Label Title { get; init; }
    public required Label Words { get; init; }

    /// <summary>The page mark: the first page or the second.</summary>
    public required Label Page { get; init; }

    public required IReadOnlyList<Sprite?> TieredPictures { get; init; }
    public required IReadOnlyList<Sprite?> SinglePictures { get; init; }
}

/// <summary>
/// The full sticker views the album and the board open, page by page: the sticker with its title,
/// then the sticker with what it was given for; a tap turns the page and the last closes the view.
/// Frame 25, the sticker of all the endings, plays the last ending instead, on the open place's
/// ending box. It lives with the home menu, so a placement anywhere shows its frame.
/// </summary>
public sealed class StickerViewer(StickerViewerView view, IEffects effects) : Behaviour
{
    /// <summary>The frame of the sticker given for seeing every ending.</summary>
    public const int LastEndingFrame = 25;

    /// <summary>Pages of every sticker's view.</summary>
    public const int Pages = 2;

    private AchievementTexts? _texts;
    private int _page;

    public int Frame { get; private set; } = -1;
    public int Page => _page;
    public bool Open => view.Panel.ActiveSelf;

    /// <summary>The achievement and tier of album frame <paramref name="frame"/> (0 to 29).</summary>
    public static Sticker StickerOf(int frame) => frame switch
    {
        >= 0 and <= 20 => new Sticker(frame / 3, frame % 3),
        >= 21 and <= 26 => new Sticker(frame - 1, 0),
        >= 27 and <= 29 => new Sticker(Stickers.LastTiered, frame - 27),
        _ => throw new ArgumentOutOfRangeException(nameof(frame), frame, "album frames are 0 to 29"),
    };


    /// <summary>Opens sticker <paramref name="frame"/> on its first page, or the last ending for frame 25.</summary>
    public void Show(int frame)
    {
        Frame = frame;
        if (frame == LastEndingFrame)
        {
            PlayLastEnding();
            return;
        }
        _page = 0;
        view.Panel.SetActive(true);
        ShowPage();
    }

    /// <summary>A tap on the view: the next page, or closed after the last.</summary>
    public void Next()
    {
        effects.Play(Effect.Turn);
        _page++;
        if (_page >= Pages)
        {
            Close();
            return;
        }
        ShowPage();
    }

    public void Close() => view.Panel.SetActive(false);

    private void ShowPage()
    {
        Sticker s = StickerOf(Frame);
        view.Picture.Picture = s.Single ? view.SinglePictures[s.Achievement - Stickers.FirstSingle] : view.TieredPictures[s.Achievement * 3 + s.Tier];
        AchievementTexts texts = _texts ??= Prefs.Read(LanguageKeys.LangForData) == 0 ? AchievementTexts.Read(Resources, Log) : AchievementTexts.None;
        view.Title.Text = texts.Title(s.Achievement, s.Tier);
        view.Words.Text = _page == 0 ? "" : texts.Description(s.Achievement, s.Tier);
        view.Page.Text = $"{_page + 1} / {Pages}";
    }

    private void PlayLastEnding()
    {
        foreach (string tag in new[] { Tags.FirstRoomGM, Tags.SecondRoomGM, Tags.ParkGM, Tags.CityGM })
        {
            if (FindWithTag(tag)?.Get<EndingBox>() is not EndingBox box) continue;
            box.PlayLast();
            return;
        }
        Log.Info("the last ending has no ending box in this place to play on");
    }
}

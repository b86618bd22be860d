using System.Collections;
using System.Globalization;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The info card's two sides and what the front shows.</summary>
public sealed record InfoCardView
{
    public required SceneObject Front { get; init; }
    public required SceneObject Back { get; init; }

    /// <summary>The button that turns the card to its back, the one that turns it to its front, and the window's help button.</summary>
    public required SceneObject TurnButton { get; init; }
    public required SceneObject TurnBackButton { get; init; }
    public required SceneObject HelpButton { get; init; }

    /// <summary>What the panel under the card holds on each side: the to-do list, and the stickers waiting for the board.</summary>
    public required SceneObject FrontTray { get; init; }
    public required SceneObject BackTray { get; init; }

    /// <summary>The love gauge: its track (whose width is the full gauge), the part filled, and the points in words.</summary>
    public required SceneObject Gauge { get; init; }
    public required SceneObject GaugeFill { get; init; }
    public required Label GaugeText { get; init; }

    public required Label Level { get; init; }

    /// <summary>The smile shown once the character is past the last numbered level.</summary>
    public required SceneObject Smile { get; init; }
    public required Image Face { get; init; }

    /// <summary>The face by love level, 0 first; the last one stands for every level above.</summary>
    public required IReadOnlyList<Sprite?> Faces { get; init; }

    public required Label Hearts { get; init; }
    public required SceneObject CloverRow { get; init; }
    public required Label Clovers { get; init; }
    public required SceneObject DiamondRow { get; init; }
    public required Label Diamonds { get; init; }

    /// <summary>How many of the album's stickers are placed, in words.</summary>
    public required Label StickerCount { get; init; }

    /// <summary>The mark shown once the sticker of all the endings is on the board.</summary>
    public required SceneObject EndMark { get; init; }
}

/// <summary>
/// The info card in the menu's info window: the love gauge and level with the character's face,
/// the nickname, the hearts (and the outing's clovers or diamonds), the to-do list, and on its
/// back the sticker board, reached by turning the card over.
/// </summary>
public sealed class InfoCard(InfoCardView view, InfoChecklist checklist, NicknameEditor nickname, StickerBoard board) : Behaviour
{
    /// <summary>Horizontal scale a side gains or loses each frame of a turn.</summary>
    public const float TurnStep = 0.1f;

    /// <summary>Levels above this one show a heart for their number.</summary>
    public const int LastNumberedLevel = 12;
    public const string TopLevelMark = "♥";

    /// <summary>How much of the love gauge is filled, 0 to 1, as last shown.</summary>
    public float GaugeShare { get; private set; }

    public bool ShowingBack { get; private set; }
    public bool Turning { get; private set; }

    /// <summary>The info button: fills both sides from the save and shows the front.</summary>
    public void Show()
    {
        int points = Prefs.Read(TalkKeys.LovePoint);
        int level = Prefs.Read(TalkKeys.LoveLv);
        int max = Prefs.Read(TalkKeys.LoveMax, LoveLevels.FirstLoveMax);
        GaugeShare = max <= 0 ? 1f : Math.Clamp(points / (float)max, 0f, 1f);
        float width = view.Gauge.Size.X;
        view.GaugeFill.Size = new System.Numerics.Vector2(width * GaugeShare, view.GaugeFill.Size.Y);
        view.GaugeFill.SetLocalXY(-width / 2f + width * GaugeShare / 2f, 0f);
        view.GaugeFill.SetActive(GaugeShare > 0f);
        view.GaugeText.Text = string.Create(CultureInfo.InvariantCulture, $"{points} / {max}");
        view.Level.Text = level > LastNumberedLevel ? TopLevelMark : level.ToString(CultureInfo.InvariantCulture);
        view.Smile.SetActive(level > LastNumberedLevel);
        if (view.Faces.Count > 0) view.Face.Picture = view.Faces[Math.Clamp(level, 0, view.Faces.Count - 1)];
        checklist.Show(level);
        board.Refresh();
        nickname.ShowSaved();
        nickname.HidePanels();

        view.Hearts.SetNumber(Wallet.Balance(Prefs, Currency.Hearts));
        Trip trip = Whereabouts.CurrentTrip(Prefs);
        view.CloverRow.SetActive(trip == Trip.Park);
        view.DiamondRow.SetActive(trip == Trip.City);
        if (trip == Trip.Park) view.Clovers.SetNumber(Wallet.Balance(Prefs, Currency.Clovers));
        if (trip == Trip.City) view.Diamonds.SetNumber(Wallet.Balance(Prefs, Currency.Diamonds));
        ShowEndMark();
        view.StickerCount.Text = string.Create(CultureInfo.InvariantCulture,
            $"Stickers placed: {Math.Clamp(Prefs.Read(RoomKeys.AllAcvDone), 0, Stickers.AlbumFrames)} / {Stickers.AlbumFrames}");

        StopCoroutine(nameof(TurnToBack));
        StopCoroutine(nameof(TurnToFront));
        SetSides(back: false);
    }

    /// <summary>The turn button: the card turns over to the sticker board.</summary>
    public void TurnOver()
    {
        view.TurnButton.SetActive(false);
        StopCoroutine(nameof(TurnToFront));
        StopCoroutine(nameof(TurnToBack));
        nickname.HidePanels();
        board.Refresh();
        StartCoroutine(nameof(TurnToBack));
        view.TurnBackButton.SetActive(true);
        view.HelpButton.SetActive(false);
    }

    /// <summary>The turn-back button: the card turns over to its front.</summary>
    public void TurnBack()
    {
        view.TurnBackButton.SetActive(false);
        StopCoroutine(nameof(TurnToBack));
        StopCoroutine(nameof(TurnToFront));
        StartCoroutine(nameof(TurnToFront));
        view.TurnButton.SetActive(true);
        view.HelpButton.SetActive(true);
        ShowEndMark();
    }

    private void ShowEndMark() => view.EndMark.SetActive(Prefs.Read(RoomKeys.ThankYouForPlayPlus) == 1);

    private IEnumerator TurnToBack()
    {
        Turning = true;
        ShowingBack = true;
        view.FrontTray.SetActive(false);
        view.BackTray.SetActive(true);
        for (float x = view.Front.LocalScale.X; x >= 0f; x -= TurnStep)
        {
            Width(view.Front, x);
            yield return null;
        }
        Width(view.Front, 0f);
        view.Front.SetActive(false);
        view.Back.SetActive(true);
        for (float x = 0f; x <= 1f; x += TurnStep)
        {
            Width(view.Back, x);
            yield return null;
        }
        SetSides(back: true);
    }

    private IEnumerator TurnToFront()
    {
        Turning = true;
        ShowingBack = false;
        view.BackTray.SetActive(false);
        view.FrontTray.SetActive(true);
        for (float x = view.Back.LocalScale.X; x >= 0f; x -= TurnStep)
        {
            Width(view.Back, x);
            yield return null;
        }
        Width(view.Back, 0f);
        view.Back.SetActive(false);
        view.Front.SetActive(true);
        for (float x = 0f; x <= 1f; x += TurnStep)
        {
            Width(view.Front, x);
            yield return null;
        }
        SetSides(back: false);
    }

    /// <summary>One side shown at its full width, the other hidden; the buttons and trays to match.</summary>
    private void SetSides(bool back)
    {
        Turning = false;
        ShowingBack = back;
        Width(view.Front, back ? 0f : 1f);
        Width(view.Back, back ? 1f : 0f);
        view.Front.SetActive(!back);
        view.Back.SetActive(back);
        view.FrontTray.SetActive(!back);
        view.BackTray.SetActive(back);
        view.TurnButton.SetActive(!back);
        view.TurnBackButton.SetActive(back);
        view.HelpButton.SetActive(!back);
    }

    private static void Width(SceneObject side, float x) => side.SetScaleXY(Math.Clamp(x, 0f, 1f), side.LocalScale.Y);
}

using Driplet.Game.Ads;
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

public sealed record DailyMilkView
{
    /// <summary>The bottle on the sill: picture 0 empty, 1 delivered. A tap on the empty one tells the time left.</summary>
    public required Image Bottle { get; init; }
    public required IReadOnlyList<Sprite?> BottlePictures { get; init; }

    /// <summary>The delivered bottle's button, over the bottle while the milk is there.</summary>
    public required SceneObject Button { get; init; }

    /// <summary>The day's note: its date and three lines.</summary>
    public required SceneObject Note { get; init; }
    public required Label Date { get; init; }
    public required IReadOnlyList<Label> Lines { get; init; }

    /// <summary>The toast telling the time to the next bottle, and its countdown.</summary>
    public required Toast TimeLeftToast { get; init; }
    public required Label TimeLeft { get; init; }

    /// <summary>The offer to double the milk with an ad, and its button.</summary>
    public required SceneObject Offer { get; init; }
    public required Button OfferButton { get; init; }
}

/// <summary>
/// The ad that doubles the next milk. While the game has no such ad the offer is never shown; an
/// ad that is watched to the end writes <c>milkadc</c> = 1 and <c>setmilkadc</c> = 0 itself.
/// </summary>
public interface IMilkAdOffer
{
    bool Available { get; }

    /// <summary>Shows the ad; the milk has already written that it asked for it.</summary>
    void Show();
}

/// <summary>No ad to offer: the milk is simply collected.</summary>
public sealed class NoMilkAd : IMilkAdOffer
{
    public bool Available => false;

    public void Show() { }
}

/// <summary>
/// The milk delivered to the window every ten hours (ready 599 whole minutes after the last one,
/// game running or not). Collecting it pays rain and hearts (double after the milk ad), writes the
/// day's note from the milk-note table, and counts toward the milk ending, which plays at the tenth
/// bottle, once.
/// </summary>
public sealed class DailyMilk(DailyMilkView view, LineTable notes, IMilkAdOffer ads, EndingBox endings, IEffects effects, HomeMenuLink menu) : Behaviour
{
    public const string NotesTable = "Talk/todaymilk";
    public const int ReadyAfterMinutes = 599;

    public const int Cold = 100, Hot = 10, Hearts = 2;
    public const int DoubleCold = 200, DoubleHot = 20, DoubleHearts = 4;

    /// <summary>The notes run 1, 2, … 99, then 0, and round again.</summary>
    public const int NoteRows = 100;

    /// <summary>Bottles counted before the one that plays the milk ending.</summary>
    public const int BottlesBeforeEnding = 9;

    public const string TodaysWords = "Today's";

    private const int Empty = 0, Delivered = 1;

    protected override void Start()
    {
        menu.AddBackKeyClose(this, view.Note, CloseNote);
        menu.AddBackKeyClose(this, view.Offer, CloseOffer);
    }

    public bool Ready => StoredTime.ElapsedMinutes(Prefs, Clock, RoomKeys.MilkTime, StampDefault.Epoch) >= ReadyAfterMinutes;

    /// <summary>Looks at the sill: the delivered bottle and its button, or the empty one.</summary>
    public void Check()
    {
        bool ready = Ready;
        view.Bottle.Picture = At(view.BottlePictures, ready ? Delivered : Empty);
        view.Button.SetActive(ready);
    }

    /// <summary>The delivered bottle is tapped: the ad's offer when there is one, otherwise straight to the milk.</summary>
    public void Ask()
    {
        if (!ads.Available)
        {
            Collect();
            return;
        }
        view.OfferButton.Interactable = Prefs.Read(RoomKeys.MilkAdC) != 1 && Prefs.Read(RoomKeys.SetMilkAdC) != 1;
        view.Offer.SetActive(true);
    }

    public void CloseOffer() => view.Offer.SetActive(false);

    /// <summary>The offer's button again, after a break that gave nothing.</summary>
    public void OfferAgain() => view.OfferButton.Interactable = Prefs.Read(RoomKeys.MilkAdC) != 1;

    /// <summary>The ad is asked for; the milk waits until it has been watched.</summary>
    public void WatchAd()
    {
        if (!ads.Available || !view.OfferButton.Interactable) return;
        Prefs.Write(AdKeys.AdRunOut, 1);
        Prefs.Write(RoomKeys.SetMilkAdC, 1);
        Prefs.Save();
        view.OfferButton.Interactable = false;
        ads.Show();
    }

    /// <summary>Takes the milk in: pays, stamps the time, writes the note and counts toward the ending.</summary>
    public void Collect()
    {
        view.Offer.SetActive(false);
        if (!Ready)
        {
            Check();
            effects.Play(Effect.Cancel);
            ShowTimeLeft();
            return;
        }
        effects.Play(Effect.Button);
        view.Note.SetActive(true);
        bool japanese = LanguageKeys.IsJapanese(Prefs);
        view.Date.Text = StoredTime.DateText(Clock.Now, japanese);

        bool doubled = Prefs.Read(RoomKeys.MilkAdC) == 1;
        if (doubled)
        {
            Prefs.Write(RoomKeys.MilkAdC, 0);
            Prefs.Write(RoomKeys.SetMilkAdC, 0);
        }
        Wallet.Earn(Prefs, Currency.ColdRain, doubled ? DoubleCold : Cold, save: false);
        Wallet.Earn(Prefs, Currency.HotRain, doubled ? DoubleHot : Hot, save: false);
        Wallet.Earn(Prefs, Currency.Hearts, doubled ? DoubleHearts : Hearts, save: false);

        StoredTime.Stamp(Prefs, Clock, RoomKeys.MilkTime);
        Check();
        WriteNote();
        bool ending = CountTowardEnding();
        Prefs.Save();
        if (ending) endings.Play(Endings.Milk);
    }

    /// <summary>How long until the next bottle, as hours and minutes.</summary>
    public void ShowTimeLeft()
    {
        int minutes = Math.Max(0, StoredTime.ElapsedMinutes(Prefs, Clock, RoomKeys.MilkTime, StampDefault.Epoch));
        int hours = Math.Max(0, 9 - minutes / 60);
        view.TimeLeft.Text = StoredTime.TwoDigitPair(hours, 59 - minutes % 60);
        view.TimeLeftToast.Show();
    }

    public void CloseNote() => view.Note.SetActive(false);

    /// <summary>The window shuts: the note and the offer go with it.</summary>
    public void CloseAll()
    {
        view.Note.SetActive(false);
        view.Offer.SetActive(false);
    }

    /// <summary>
    /// The note of row <c>milkText</c> (a stored number past the last row, or below the first, starts
    /// the round again at row 0); the next bottle takes the row after it.
    /// </summary>
    private void WriteNote()
    {
        int d = Prefs.Read(RoomKeys.MilkText, 1);
        bool inRange = d is >= 0 and < NoteRows;
        int row = inRange ? d : 0;
        Prefs.Write(RoomKeys.MilkText, inRange ? d + 1 : 1);
        view.Lines[0].Text = TodaysWords + " " + (notes.Cell(row, "1") ?? "");
        view.Lines[1].Text = " " + (notes.Cell(row, "2") ?? "");
        view.Lines[2].Text = " " + (notes.Cell(row, "3") ?? "");
        if (LanguageKeys.IsJapanese(Prefs))
            for (int i = 0; i < view.Lines.Count; i++) view.Lines[i].Text = "";
    }

    /// <summary>True when this bottle is the one that plays the milk ending.</summary>
    private bool CountTowardEnding()
    {
        if (Prefs.Read(RoomKeys.MilkEnding) != 0) return false;
        int count = Prefs.Read(RoomKeys.MilkEndCnt);
        if (count < BottlesBeforeEnding)
        {
            Prefs.Write(RoomKeys.MilkEndCnt, count + 1);
            return false;
        }
        Prefs.Write(RoomKeys.MilkEnding, 1);
        return true;
    }

    private static Sprite? At(IReadOnlyList<Sprite?> pictures, int i) => i < pictures.Count ? pictures[i] : null;
}

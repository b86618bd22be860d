using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>Which page a diary entry is written on.</summary>
public enum DiaryPage
{
    None,
    Day,
    Dream,
}

public sealed record DiaryView
{
    /// <summary>The diary's button in the room, there after a sleep until the diary is read.</summary>
    public required SceneObject Button { get; init; }
    public required SceneObject Window { get; init; }
    public required SceneObject TodayPage { get; init; }
    public required SceneObject DreamPage { get; init; }
    public required Label TodayText { get; init; }
    public required Label DreamText { get; init; }
}

/// <summary>
/// The diary the character writes after a sleep: a day page or a dream page from the diary table,
/// in a random order that uses every entry once before any repeats. The entry is chosen when the
/// diary is first opened and kept (saved) until it has been read; closing it pays its reward once.
/// </summary>
public sealed class Diary(DiaryView view, LineTable entries, IEffects effects, HomeMenuLink menu) : Behaviour
{
    public const string Table = "Talk/deardiary";
    public const string Column = "일기";
    public const int Entries = 65;

    /// <summary>The chosen-entry value meaning no entry is chosen yet.</summary>
    public const int NoneChosen = -99;

    public const int LovePoints = 10, Cold = 100, Hot = 25;

    private const string DayMark = "a", DreamMark = "b";

    private int[] _order = [];
    private int _at;

    protected override void Start() => menu.AddBackKeyClose(this, view.Window, Close);

    public bool Waiting => Prefs.Read(RoomKeys.ShowDir) == 1;

    public void ShowButton(bool shown) => view.Button.SetActive(shown);

    /// <summary>Opens the diary on its entry: the same one every time until it has been read.</summary>
    public void Open()
    {
        effects.Play(Effect.Book);
        view.Window.SetActive(true);
        int row = Prefs.Read(RoomKeys.RandDiary, NoneChosen);
        if (row == NoneChosen)
        {
            row = NextRow();
            Prefs.Write(RoomKeys.RandDiary, row);
            Prefs.Save();
        }
        (DiaryPage page, string text) = Entry(entries.Cell(row, Column));
        if (page == DiaryPage.Day) Show(view.TodayPage, view.DreamPage, view.TodayText, text);
        else if (page == DiaryPage.Dream) Show(view.DreamPage, view.TodayPage, view.DreamText, text);
    }

    /// <summary>
    /// What a diary cell says: "a/" opens the day page, "b/" the dream page, and the words run to
    /// the next "/". A cell of neither kind (or none) leaves the pages as they are.
    /// </summary>
    public static (DiaryPage Page, string Text) Entry(string? cell)
    {
        int cut = cell?.IndexOf('/') ?? -1;
        if (cell == null || cut < 0) return (DiaryPage.None, "");
        string mark = cell[..cut].Trim();
        int end = cell.IndexOf('/', cut + 1);
        string text = end < 0 ? cell[(cut + 1)..] : cell[(cut + 1)..end];
        return mark switch
        {
            DayMark => (DiaryPage.Day, text),
            DreamMark => (DiaryPage.Dream, text),
            _ => (DiaryPage.None, ""),
        };
    }

    /// <summary>Closes the diary; the first close after a sleep pays the reward.</summary>
    public void Close()
    {
        if (!view.Window.ActiveSelf) return;
        view.Window.SetActive(false);
        effects.Play(Effect.Cancel);
        if (!Waiting) return;
        view.Button.SetActive(false);
        Prefs.Write(TalkKeys.LovePoint, Prefs.Read(TalkKeys.LovePoint) + LovePoints);
        Wallet.Earn(Prefs, Currency.ColdRain, Cold, save: false);
        Wallet.Earn(Prefs, Currency.HotRain, Hot, save: false);
        Prefs.Write(RoomKeys.ShowDir, 0);
        Prefs.Write(RoomKeys.RandDiary, NoneChosen);
        Prefs.Save();
    }

    private static void Show(SceneObject page, SceneObject other, Label text, string words)
    {
        page.SetActive(true);
        other.SetActive(false);
        text.Text = words;
    }

    /// <summary>The next entry of the order, drawing a new order when none is drawn or the last is used.</summary>
    private int NextRow()
    {
        if (_at >= _order.Length)
        {
            _order = RandomOrder.Shuffled(Random, Entries);
            _at = 0;
        }
        return _order[_at++];
    }
}

using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>One line of the to-do list: which row, its words, and the level of the piece that ticks it.</summary>
public sealed record ChecklistItem(ChecklistRow Row, string Text, IntKey Level, int Needed)
{
    public bool Done(IPreferenceStore prefs) => prefs.Read(Level) >= Needed;
}

/// <summary>The to-do list's rows, by the furniture each stands for; the numbers are the rows' places on the card.</summary>
public enum ChecklistRow
{
    Book = 0,
    Window = 1,
    Wall = 2,
    Bed = 3,
    Cabinet = 4,
    Desk = 5,
    Light = 6,
    Drawer = 7,
    GasRange = 8,
    IceBox = 9,
    PinkBox = 11,
    Ladder = 12,
}

/// <summary>The to-do list's rows, texts and ticks, and the free line at the two highest levels.</summary>
public sealed record InfoChecklistView
{
    /// <summary>The rows by <see cref="ChecklistRow"/> number; 10 is an empty place the list never uses.</summary>
    public required IReadOnlyList<SceneObject> Rows { get; init; }
    public required IReadOnlyList<Label> Texts { get; init; }
    public required IReadOnlyList<SceneObject> Ticks { get; init; }

    /// <summary>The free-text line with its text.</summary>
    public required SceneObject FreeLine { get; init; }
    public required Label FreeText { get; init; }

    /// <summary>The free texts shown at the top level, picked by the talk's <c>addtxt</c>.</summary>
    public required IReadOnlyList<string> FreeTexts { get; init; }

    /// <summary>Height of the first shown row, and the step down to each next one.</summary>
    public required float RowTop { get; init; }
    public required float RowGap { get; init; }

    /// <summary>The mark shown once the coupon's reward was paid.</summary>
    public required SceneObject CouponMark { get; init; }
}

/// <summary>
/// The info card's to-do list: what the furniture must reach before the character's next love
/// level, each row ticked once its piece is there. At level 12 the list gives way to "...", at the
/// top level to one of the free texts; above that it stays empty.
/// </summary>
public sealed class InfoChecklist(InfoChecklistView view) : Component
{
    public const int RowPlaces = 13;
    public const int DotsLevel = 12, TopLevel = 13;
    public const string Dots = "...";

    private static ChecklistItem Lv(ChecklistRow row, IntKey level, int needed) => new(row, $"Achieve Lv.{needed}", level, needed);

    /// <summary>What each love level waits for, level 0 first.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<ChecklistItem>> ByLevel =
    [
        [Lv(ChecklistRow.Book, ShopKeys.BookLv, 2), Lv(ChecklistRow.Desk, ShopKeys.DeskLv, 1)],
        [Lv(ChecklistRow.Book, ShopKeys.BookLv, 4), Lv(ChecklistRow.Cabinet, ShopKeys.CabinetLv, 1)],
        [Lv(ChecklistRow.Book, ShopKeys.BookLv, 6), Lv(ChecklistRow.Bed, ShopKeys.BedLv, 1), Lv(ChecklistRow.Wall, ShopKeys.WallLv, 1)],
        [Lv(ChecklistRow.Book, ShopKeys.BookLv, 7), Lv(ChecklistRow.Window, ShopKeys.WindowLv, 1), new(ChecklistRow.Ladder, "Clean red Box", ShopKeys.LadderLv, 1)],
        [Lv(ChecklistRow.Book, ShopKeys.BookLv, 8), Lv(ChecklistRow.Window, ShopKeys.WindowLv, 3), new(ChecklistRow.GasRange, "Clean blue Box", ShopKeys.GasRangeLv, 1)],
        [Lv(ChecklistRow.Window, ShopKeys.WindowLv, 5), new(ChecklistRow.IceBox, "Clean gray Box", ShopKeys.IceBoxLv, 1)],
        [Lv(ChecklistRow.Light, ShopKeys.LightLv, 1), new(ChecklistRow.PinkBox, "Clean pink Box", RoomKeys.DoorBox, 1), Lv(ChecklistRow.Drawer, ShopKeys.DrawerLv, 1)],
        [Lv(ChecklistRow.Book, ShopKeys.BookLv, 10), Lv(ChecklistRow.Window, ShopKeys.WindowLv, 6)],
        [Lv(ChecklistRow.Book, ShopKeys.BookLv, 11), new(ChecklistRow.Window, "Achieve LV.7", ShopKeys.WindowLv, 7)],
        [Lv(ChecklistRow.Book, ShopKeys.BookLv, 12), Lv(ChecklistRow.Window, ShopKeys.WindowLv, 8)],
        [Lv(ChecklistRow.Light, ShopKeys.LightLv, 2)],
        [Lv(ChecklistRow.Book, ShopKeys.BookLv, 14)],
    ];

    /// <summary>The rows love level <paramref name="level"/> waits for; none from level 12 on.</summary>
    public static IReadOnlyList<ChecklistItem> ItemsFor(int level) => level >= 0 && level < ByLevel.Count ? ByLevel[level] : [];

    /// <summary>Fills the list for <paramref name="level"/>: its rows shown with their texts, ticked where done.</summary>
    public void Show(int level)
    {
        IPreferenceStore prefs = Engine.Services.Prefs;
        view.CouponMark.SetActive(prefs.Read(HomeKeys.CouponGiven) == CouponBox.PaidMark);
        HideRows();
        IReadOnlyList<ChecklistItem> items = ItemsFor(level);
        for (int k = 0; k < items.Count; k++)
        {
            ChecklistItem item = items[k];
            int row = (int)item.Row;
            view.Rows[row].SetLocalXY(view.Rows[row].LocalPosition.X, view.RowTop - k * view.RowGap);
            view.Rows[row].SetActive(true);
            view.Texts[row].Text = item.Text;
            view.Ticks[row].SetActive(item.Done(prefs));
        }
        view.FreeLine.SetActive(level is DotsLevel or TopLevel);
        view.FreeText.Text = level switch
        {
            DotsLevel => Dots,
            TopLevel => FreeText(prefs.Read(Talk.TalkKeys.AddTxt)),
            _ => "",
        };
    }

    /// <summary>Hides every row (the card's close-all).</summary>
    public void HideRows()
    {
        foreach (SceneObject row in view.Rows) row.SetActive(false);
        view.FreeLine.SetActive(false);
    }

    private string FreeText(int index) => index >= 0 && index < view.FreeTexts.Count ? view.FreeTexts[index] : "";
}

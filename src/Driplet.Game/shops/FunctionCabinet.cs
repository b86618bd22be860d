using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The function cabinet: its two pages, its seven entries and their fourteen pictures.</summary>
public sealed record FunctionCabinetView
{
    public required SceneObject Cabinet { get; init; }
    public required IReadOnlyList<SceneObject> Pages { get; init; }

    /// <summary>One entry per <see cref="Decoration"/>, in its order.</summary>
    public required IReadOnlyList<Image> Entries { get; init; }

    /// <summary>Picture 2k: decoration k out in its room; 2k + 1: stored.</summary>
    public required IReadOnlyList<Sprite?> EntryPictures { get; init; }

    /// <summary>"1 / 2" between the page buttons.</summary>
    public required Label PageText { get; init; }
}

/// <summary>
/// The function cabinet, where decorations are put out in their rooms or stored. An entry shows
/// once the player has its decoration; a press switches it. When the decoration's room is open the
/// room's object decides and the key follows it; otherwise the key alone switches.
/// </summary>
public sealed class FunctionCabinet(FunctionCabinetView view, ShopRooms rooms) : Behaviour
{
    public static readonly IReadOnlyList<string> PageTexts = ["1 / 2", "2 / 2"];

    public bool IsOpen => view.Cabinet.ActiveSelf;

    public void Open()
    {
        view.Cabinet.SetActive(true);
        Entry(Decoration.WateringCan).SetActive(Prefs.Read(ShopKeys.WateringCanShop) > FunctionOffer.ForSale);
        Entry(Decoration.Plant).SetActive(Prefs.Read(RoomKeys.LeafGet) > 0);
        Entry(Decoration.Frame).SetActive(Prefs.Read(ShopKeys.PaintInRoom) > 0);
        Entry(Decoration.NoteBoard).SetActive(Prefs.Read(ShopKeys.HaveNoteNum) > 0);
        foreach (DecorationEntry entry in Decorations.All)
            if (entry.Key is IntKey key) ShowEntry(entry, Prefs.Read(key, entry.OutByDefault) > 0);
        ShowPage(0);
    }

    public void Close() => view.Cabinet.SetActive(false);

    /// <summary>Page 0 holds the first four entries, page 1 the rest.</summary>
    public void ShowPage(int page)
    {
        page = Math.Clamp(page, 0, view.Pages.Count - 1);
        for (int i = 0; i < view.Pages.Count; i++) view.Pages[i].SetActive(i == page);
        view.PageText.Text = PageTexts[page];
    }

    /// <summary>An entry's press: the decoration put out or stored.</summary>
    public void Toggle(Decoration decoration)
    {
        DecorationEntry entry = Decorations.All[(int)decoration];
        if (entry.Key is not IntKey key) return;
        bool isOut = rooms.ToggleDecoration(decoration) ?? Prefs.Read(key, entry.OutByDefault) != 1;
        Prefs.Write(key, isOut ? 1 : 0);
        Prefs.Save();
        ShowEntry(entry, isOut);
    }

    private SceneObject Entry(Decoration decoration) => view.Entries[(int)decoration].Object;

    private void ShowEntry(DecorationEntry entry, bool isOut)
    {
        if (view.EntryPictures[entry.Picture(isOut)] is Sprite picture) view.Entries[entry.Index].Picture = picture;
    }
}

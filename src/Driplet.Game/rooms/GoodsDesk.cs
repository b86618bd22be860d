using Driplet.Game.State;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

/// <summary>The goods desk and its window of souvenirs.</summary>
public sealed record GoodsDeskView
{
    public required SceneObject Window { get; init; }
    public required Label Text { get; init; }

    /// <summary>Each souvenir as found, over its dark shape, in desk order.</summary>
    public required IReadOnlyList<SceneObject> Found { get; init; }

    public required Image Desk { get; init; }

    /// <summary>The empty desk, then the desk with souvenir k at k + 1.</summary>
    public required IReadOnlyList<Sprite?> DeskPictures { get; init; }
}

/// <summary>
/// The goods desk: its window shows the souvenirs of the outings, the ones found and the dark
/// shapes of the others. A shape tells its hint; a found souvenir goes on the desk, which keeps it.
/// </summary>
public sealed class GoodsDesk : Behaviour
{
    private readonly GoodsDeskView _view;

    public GoodsDesk(GoodsDeskView view)
    {
        if (view.Found.Count != SecondRoomGoods.Count)
            throw new ArgumentException($"the goods window has {view.Found.Count} souvenirs, not {SecondRoomGoods.Count}", nameof(view));
        _view = view;
    }

    protected override void Start() => ShowSaved();

    /// <summary>The souvenir on the desk and the ones found, once one has been put there.</summary>
    private void ShowSaved()
    {
        int onDesk = Prefs.Read(RoomKeys.SetOutGoods);
        if (onDesk < 1) return;
        for (int k = 0; k < SecondRoomGoods.Count; k++)
            if (Prefs.Read(SecondRoomGoods.All[k].CollectedKey) == 1) _view.Found[k].SetActive(true);
        _view.Desk.Object.SetActive(true);
        SetPicture(_view.Desk, At(_view.DeskPictures, onDesk));
    }

    public void Open()
    {
        _view.Window.SetActive(true);
        _view.Text.Text = "";
    }

    public void Close() => _view.Window.SetActive(false);

    public void Hint(int souvenir)
    {
        if (IsSouvenir(souvenir)) _view.Text.Text = SecondRoomGoods.All[souvenir].Hint;
    }

    /// <summary>Puts souvenir <paramref name="souvenir"/> on the desk; the save holds it as <paramref name="souvenir"/> + 1, like the desk's picture.</summary>
    public void Put(int souvenir)
    {
        if (!IsSouvenir(souvenir)) return;
        _view.Text.Text = SecondRoomGoods.All[souvenir].Description;
        int onDesk = souvenir + 1;
        SetPicture(_view.Desk, At(_view.DeskPictures, onDesk));
        _view.Desk.Object.SetActive(true);
        Prefs.Write(RoomKeys.SetOutGoods, onDesk);
        Prefs.Save();
    }

    private static bool IsSouvenir(int souvenir) => souvenir >= 0 && souvenir < SecondRoomGoods.Count;
}

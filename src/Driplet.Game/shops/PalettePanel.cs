using Driplet.Game.Home;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>One target's row of the palette panel: the plain-look button and a colour button per colour slot.</summary>
public sealed record PaletteRow
{
    /// <summary>The row, shown while its target's palette is on the panel.</summary>
    public required SceneObject Row { get; init; }

    /// <summary>Colour button c shows look c + 1 and is shown while colour slot c is owned.</summary>
    public required IReadOnlyList<SceneObject> Colours { get; init; }
}

/// <summary>The palette panel over the reform screen.</summary>
public sealed record PalettePanelView
{
    public required SceneObject Panel { get; init; }

    /// <summary>The piece on the panel, by target.</summary>
    public required IReadOnlyList<SceneObject> Pictures { get; init; }

    /// <summary>The rows of looks, by target.</summary>
    public required IReadOnlyList<PaletteRow> Rows { get; init; }

    /// <summary>Selection mark L lies on the place of look L.</summary>
    public required IReadOnlyList<SceneObject> Marks { get; init; }

    /// <summary>The piece's name on the plate under it.</summary>
    public required Label Name { get; init; }
}

/// <summary>
/// The palette panel: a target's looks, the ones its colour slots unlock, with a mark on the look
/// in use. Choosing a look keeps it in the save and, when the piece stands in the room that is
/// open, shows it there at once; the other room shows it when it opens.
/// </summary>
public sealed class PalettePanel : Behaviour
{
    private readonly PalettePanelView _view;
    private readonly IRoomLooks _rooms;

    public PalettePanel(PalettePanelView view, IRoomLooks rooms)
    {
        if (view.Pictures.Count != Palettes.All.Count || view.Rows.Count != Palettes.All.Count)
            throw new ArgumentException($"the palette panel has a picture and a row for each of the {Palettes.All.Count} targets", nameof(view));
        if (view.Marks.Count != Palettes.LookCount)
            throw new ArgumentException($"the palette panel has a mark for each of the {Palettes.LookCount} looks", nameof(view));
        _view = view;
        _rooms = rooms;
    }

    /// <summary>The target on the panel while it is open.</summary>
    public PaletteTarget? Target { get; private set; }

    public bool IsOpen => _view.Panel.ActiveSelf;

    protected override void Start() => Object.Require<HomeMenu>().AddBackKeyClose(this, _view.Panel, Close);

    /// <summary>A paint can: the target's palette, when it is open; otherwise nothing happens.</summary>
    public void Open(PaletteTarget target)
    {
        if (!Palettes.PanelOpens(Prefs, target)) return;
        Target = target;
        _view.Panel.SetActive(true);
        foreach (PaletteTarget t in Palettes.All)
        {
            _view.Pictures[(int)t].SetActive(t == target);
            _view.Rows[(int)t].Row.SetActive(t == target);
        }
        _view.Name.Text = Palettes.Name(target);
        PaletteRow row = _view.Rows[(int)target];
        for (int slot = 0; slot < row.Colours.Count; slot++)
            row.Colours[slot].SetActive(Palettes.SlotOwned(Prefs, target, slot));
        Mark(Palettes.InUse(Prefs, target));
    }

    public void Close()
    {
        _view.Panel.SetActive(false);
        Target = null;
    }

    /// <summary>
    /// A look's button: look 0 is the plain look, look c + 1 the one colour slot c unlocks. The save
    /// keeps it and the open room shows it.
    /// </summary>
    public void Choose(PaletteTarget target, int look)
    {
        if (look < 0 || look >= Palettes.LookCount) return;
        Prefs.Write(Palettes.InUseKey(target), look);
        Prefs.Save();
        _rooms.ShowPalette(target);
        Mark(look);
    }

    private void Mark(int look)
    {
        for (int l = 0; l < _view.Marks.Count; l++) _view.Marks[l].SetActive(l == look);
    }
}

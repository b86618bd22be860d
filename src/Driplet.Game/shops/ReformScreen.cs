using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The reform screen: a paint can per palette target on two pages.</summary>
public sealed record ReformScreenView
{
    public required SceneObject Window { get; init; }

    /// <summary>The cans, by target.</summary>
    public required IReadOnlyList<Button> Cans { get; init; }

    /// <summary>Each can usable, and not yet (the screen's own picture of it), by target.</summary>
    public required IReadOnlyList<Sprite?> Usable { get; init; }
    public required IReadOnlyList<Sprite?> NotYet { get; init; }

    /// <summary>Page 1 holds the second room's pieces (targets 0 to 5), page 2 the first room's.</summary>
    public required IReadOnlyList<SceneObject> Pages { get; init; }

    /// <summary>The page's name and its number, "1 / 2".</summary>
    public required Label PageName { get; init; }
    public required Label PageNumber { get; init; }
}

/// <summary>
/// The reform screen of the home shop: a piece's paint can is usable once its palette is open and
/// opens the palette panel; the other cans stay shut. It opens on the page of the room that is
/// open. Its back button, and the back key, close it and show the shop's lists again.
/// </summary>
public sealed class ReformScreen : Behaviour, IShopSubPanel
{
    public const int CansPerPage = 6;
    public static readonly IReadOnlyList<string> PageNames = ["Downstairs", "Upstairs"];

    private readonly ReformScreenView _view;
    private readonly PalettePanel _palette;
    private readonly IShopPanel _shop;

    public ReformScreen(ReformScreenView view, PalettePanel palette, IShopPanel shop)
    {
        if (view.Cans.Count != Palettes.All.Count || view.Usable.Count != Palettes.All.Count || view.NotYet.Count != Palettes.All.Count)
            throw new ArgumentException($"the reform screen has a can and its two pictures for each of the {Palettes.All.Count} targets", nameof(view));
        if (view.Pages.Count != PageNames.Count)
            throw new ArgumentException($"the reform screen has {PageNames.Count} pages", nameof(view));
        _view = view;
        _palette = palette;
        _shop = shop;
    }

    public bool IsOpen => _view.Window.ActiveSelf;

    /// <summary>The page shown: 0 the second room's pieces, 1 the first room's.</summary>
    public int Page { get; private set; }

    protected override void Start() => Object.Require<HomeMenu>().AddBackKeyClose(this, _view.Window, BackToShop);

    /// <summary>In place of the shop's lists, which it hides, with no palette panel over it.</summary>
    public void Open()
    {
        _shop.HideShop();
        _palette.Close();
        _view.Window.SetActive(true);
        foreach (PaletteTarget target in Palettes.All)
        {
            bool usable = Prefs.Read(Palettes.OpenKey(target)) == 1;
            Button can = _view.Cans[(int)target];
            can.Interactable = usable;
            can.Object.Require<Image>().Picture = usable ? _view.Usable[(int)target] : _view.NotYet[(int)target];
        }
        ShowPage(Engine.FindWithTag(Tags.FirstRoomGM) != null ? 1 : 0);
    }

    /// <summary>Hides the screen and the palette panel with it.</summary>
    public void Close()
    {
        _palette.Close();
        _view.Window.SetActive(false);
    }

    /// <summary>The screen's back button: back to the shop's lists.</summary>
    public void BackToShop()
    {
        Close();
        _shop.ShowShop();
    }

    /// <summary>A can's button; a can that is shut is not touchable.</summary>
    public void Choose(PaletteTarget target)
    {
        if (_view.Cans[(int)target].Interactable) _palette.Open(target);
    }

    public void ShowPage(int page)
    {
        if (page < 0 || page >= _view.Pages.Count) return;
        Page = page;
        for (int p = 0; p < _view.Pages.Count; p++) _view.Pages[p].SetActive(p == page);
        _view.PageName.Text = PageNames[page];
        _view.PageNumber.Text = $"{page + 1} / {_view.Pages.Count}";
    }
}

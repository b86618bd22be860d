using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Shops;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The home shop's reform screen and pet hotel, and the pets' colours the rooms ask for as they open.</summary>
public sealed record ShopSubPanels(IShopSubPanel Reform, IShopSubPanel PetHotel, IPetColours PetColours);

/// <summary>
/// The reform screen with its palette panel, and the pet hotel (<see cref="PetHotelLayout"/>), in the
/// home shop's window: each is a picture the size of the window laid over it, hidden until the
/// shop opens it, and its component goes on the home menu object. Positions are the pictures'
/// pixels (see the pictures' README): a panel card's pixel (x, y) is the window picture's (x + 10, y + 6).
/// </summary>
public static class ReformLayout
{
    public const string Folder = "reform/";

    /// <summary>The shop window's picture, which the reform screen's and the hotel's have the size of.</summary>
    public const float WindowWidth = 1000f, WindowHeight = 1470f;

    /// <summary>Places of the cans on a page: centres of the three columns and tops of the two shelves (card pixels).</summary>
    private static readonly float[] CanX = [180f, 490f, 800f];
    private static readonly float[] CanY = [190f, 720f];

    /// <summary>The names of the target rows and of their plain-look buttons, by target.</summary>
    private static readonly string[] RowNames = ["mat", "mat2", "shelf", "light", "window", "drawer", "book", "bed", "desk", "wall", "rug", "cabinet"];
    private static readonly string[] ReturnNames =
        ["returnMat", "returnMat2", "returnShelf", "returnLight", "returnWindow", "returnDrawer", "returnBook", "returnBed", "returnDesk", "returnWall", "returnRug", "returnCabinet"];

    /// <summary>The palette panel on the canvas: its scale there, and its centre in the shop window's pixels.</summary>
    private const float PaletteCanvasScale = 0.92f, ShopWindowScale = 0.88f;
    private static readonly Vector2 PaletteCentre = new(500f, 921.1f);
    private const float PaletteWidth = 920f, PaletteHeight = 1110f;

    private const float BodyFont = 42f, TitleFont = 52f;

    public static ShopSubPanels Build(Layout layout, SceneObject gmtag, SceneObject shopWindow, IShopPanel shop)
    {
        var rooms = new OpenRoomLooks(layout.Engine);
        (ReformScreenView reformView, Button back, Button help, Button left, Button right) = ReformWindow(layout, shopWindow);
        (PalettePanelView paletteView, Button close, IReadOnlyList<Button> returns, IReadOnlyList<IReadOnlyList<Button>> colours) = Palette(layout, shopWindow);
        HotelPieces hotel = PetHotelLayout.Build(layout, shopWindow);

        PalettePanel palette = gmtag.Add(new PalettePanel(paletteView, rooms));
        ReformScreen reform = gmtag.Add(new ReformScreen(reformView, palette, shop));
        PetColours petColours = gmtag.Add(new PetColours(hotel.Colours, rooms));
        PetHotel petHotel = gmtag.Add(new PetHotel(hotel.View, petColours, rooms, shop));

        back.OnClick = reform.BackToShop;
        help.OnClick = () => gmtag.Require<ShopHelpNotes>().Toggle(ShopHelpNote.Reform);
        left.OnClick = () => reform.ShowPage(0);
        right.OnClick = () => reform.ShowPage(1);
        close.OnClick = palette.Close;
        foreach (PaletteTarget target in Palettes.All)
        {
            reformView.Cans[(int)target].OnClick = () => reform.Choose(target);
            returns[(int)target].OnClick = () => palette.Choose(target, 0);
            for (int slot = 0; slot < colours[(int)target].Count; slot++)
            {
                int look = slot + 1;
                colours[(int)target][slot].OnClick = () => palette.Choose(target, look);
            }
        }
        PetHotelLayout.Bind(hotel, petHotel);
        return new ShopSubPanels(reform, petHotel, petColours);
    }

    /// <summary>A point of a window-sized panel, from its picture's pixels.</summary>
    internal static Vector2 OnWindow(float x, float y) => new((x - WindowWidth / 2f) / 100f, (WindowHeight / 2f - y) / 100f);

    /// <summary>A point of a panel card, from the card's pixels.</summary>
    internal static Vector2 OnCard(float x, float y) => OnWindow(x + 10f, y + 6f);

    /// <summary>A panel the size of the shop window, over it, catching every press on what lies under it.</summary>
    internal static SceneObject Panel(Layout layout, string name, string picture, SceneObject shopWindow, string title)
    {
        Image panel = layout.Picture(name, picture, shopWindow);
        panel.BlocksPointer = true;
        panel.Object.SetActive(false);
        HomeMenuLayout.StripTitle(layout, panel.Object, WindowHeight, title);
        return panel.Object;
    }

    /// <summary>The back button at the right end of a panel's title strip, where the shop's close button is.</summary>
    internal static Button BackButton(Layout layout, string name, SceneObject panel)
    {
        Vector2 at = OnWindow(906f, 60f);
        Button back = layout.Button(name, "shop/btn_back", panel, at.X, at.Y, null);
        back.Object.SetScaleXY(0.75f, 0.75f);
        return back;
    }

    internal static Label Words(Layout layout, string name, SceneObject parent, Vector2 at, float width, float height, string text, float font = BodyFont)
    {
        Label label = layout.Text(name, parent, at.X, at.Y, width / 100f, height / 100f, font, text);
        label.Wrap = false;
        return label;
    }

    // ---- the reform screen ----------------------------------------------------------------------

    private static (ReformScreenView View, Button Back, Button Help, Button Left, Button Right) ReformWindow(Layout layout, SceneObject shopWindow)
    {
        IResources res = layout.Resources;
        SceneObject window = Panel(layout, "reform_obj", Folder + "window", shopWindow, "Reform");
        Button back = BackButton(layout, "reformBack_obj", window);
        // the reform's help note, from a button where the shop window has its own help
        Vector2 helpAt = OnWindow(755f, 67f);
        Button help = layout.Button("ActReformHelp", "menu/btn_help", window, helpAt.X, helpAt.Y, null);
        help.Object.SetScaleXY(0.6f, 0.6f);
        Label pageName = Words(layout, "reformPageName_txt", window, OnCard(490f, 161f), 480f, 70f, ReformScreen.PageNames[0]);

        var pages = new SceneObject[ReformScreen.PageNames.Count];
        var cans = new Button[Palettes.All.Count];
        for (int p = 0; p < pages.Length; p++)
        {
            pages[p] = layout.Object("reformPage_obj" + p, window);
            for (int i = 0; i < ReformScreen.CansPerPage; i++)
            {
                var target = (PaletteTarget)(p * ReformScreen.CansPerPage + i);
                float cx = CanX[i % 3], top = CanY[i / 3];
                Vector2 at = OnCard(cx, top + 180f);
                cans[(int)target] = layout.Button("paintcan_obj" + (int)target, Folder + "paintcan_off/" + (int)target, pages[p], at.X, at.Y, null);
                Words(layout, "paintcanName_txt" + (int)target, pages[p], OnCard(cx, top + 412f), 260f, 60f, Palettes.Name(target));
            }
        }
        pages[1].SetActive(false);

        Vector2 leftAt = OnCard(180f, 1300f), rightAt = OnCard(800f, 1300f);
        Button left = layout.Button("reformLeft", "menu/btn_prev", window, leftAt.X, leftAt.Y, null);
        Button right = layout.Button("reformRight", "menu/btn_next", window, rightAt.X, rightAt.Y, null);
        Label pageNumber = Words(layout, "reformPageNum_txt", window, OnCard(490f, 1300f), 380f, 88f, "1 / 2");

        var view = new ReformScreenView
        {
            Window = window,
            Cans = cans,
            Usable = [.. Palettes.All.Select(t => res.Picture(Folder + "paintcan/" + (int)t))],
            NotYet = [.. Palettes.All.Select(t => res.Picture(Folder + "paintcan_off/" + (int)t))],
            Pages = pages,
            PageName = pageName,
            PageNumber = pageNumber,
        };
        return (view, back, help, left, right);
    }

    // ---- the palette panel ----------------------------------------------------------------------

    /// <summary>A point of the palette panel, from its picture's pixels (its card's + (10, 6)).</summary>
    private static Vector2 OnPalette(float x, float y) => new((x + 10f - PaletteWidth / 2f) / 100f, (PaletteHeight / 2f - y - 6f) / 100f);

    /// <summary>Look L's swatch on the palette panel, and its selection mark a little under it (card pixels).</summary>
    private static Vector2 LookPlace(int look) => OnPalette(100f + 140f * look, 786f);
    private static Vector2 MarkPlace(int look) => OnPalette(100f + 140f * look, 790f);

    private static (PalettePanelView View, Button Close, IReadOnlyList<Button> Returns, IReadOnlyList<IReadOnlyList<Button>> Colours) Palette(
        Layout layout, SceneObject shopWindow)
    {
        Vector2 centre = OnWindow(PaletteCentre.X, PaletteCentre.Y);
        Image picture = layout.Picture("palette_obj", Folder + "palette", shopWindow, centre.X, centre.Y);
        picture.BlocksPointer = true;
        SceneObject panel = picture.Object;
        float scale = PaletteCanvasScale / ShopWindowScale;
        panel.SetScaleXY(scale, scale);
        panel.SetActive(false);

        Words(layout, "palette_obj_title", panel, OnPalette(445f, 58f), 590f, 92f, "Palette", TitleFont);
        Vector2 closeAt = OnPalette(796f, 54f);
        Button close = layout.Button("ClosePalette", "menu/btn_close", panel, closeAt.X, closeAt.Y, null);
        close.Object.SetScaleXY(0.75f, 0.75f);

        Vector2 pieceAt = OnPalette(450f, 350f);
        var pictures = new SceneObject[Palettes.All.Count];
        foreach (PaletteTarget t in Palettes.All)
            pictures[(int)t] = layout.Picture("paletteImg_obj" + (int)t, Folder + "target/" + (int)t, panel, pieceAt.X, pieceAt.Y).Object;
        Label name = Words(layout, "paletteName_obj", panel, OnPalette(450f, 617f), 500f, 66f, "");
        Words(layout, "paletteHelp_txt", panel, OnPalette(450f, 960f), 780f, 120f, "More colours wait on the outings");

        var rows = new PaletteRow[Palettes.All.Count];
        var returns = new Button[Palettes.All.Count];
        var colours = new IReadOnlyList<Button>[Palettes.All.Count];
        foreach (PaletteTarget t in Palettes.All)
        {
            int n = (int)t;
            SceneObject row = layout.Object(RowNames[n] + "Palette_obj", panel);
            Vector2 plainAt = LookPlace(0);
            returns[n] = layout.Button(ReturnNames[n], Folder + $"swatch/{n}/0", row, plainAt.X, plainAt.Y, null);
            var buttons = new Button[Palettes.SlotCount];
            for (int slot = 0; slot < buttons.Length; slot++)
            {
                Vector2 at = LookPlace(slot + 1);
                buttons[slot] = layout.Button(RowNames[n] + "Palette_obj" + slot, Folder + $"swatch/{n}/{slot + 1}", row, at.X, at.Y, null);
            }
            colours[n] = buttons;
            rows[n] = new PaletteRow { Row = row, Colours = [.. buttons.Select(b => b.Object)] };
        }

        var marks = new SceneObject[Palettes.LookCount];
        for (int look = 0; look < marks.Length; look++)
        {
            Vector2 at = MarkPlace(look);
            marks[look] = layout.Picture("selectAll_obj" + look, Folder + "select", panel, at.X, at.Y).Object;
            marks[look].SetActive(false);
        }

        var view = new PalettePanelView { Panel = panel, Pictures = pictures, Rows = rows, Marks = marks, Name = name };
        return (view, close, returns, colours);
    }
}

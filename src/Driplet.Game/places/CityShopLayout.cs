/*
 * Builds the arcade shop's two hidden windows and joins them to the components that run them. Each
 * window is made in the same order: labels, buttons and covers first, then the shop component that
 * receives them in a view object, and last the button handlers, since these call the shop and it
 * doesn't exist earlier. Both counters share one message for a payment that falls short. The
 * windows and their buy panels are also listed in the frame's back key windows, each with the
 * method that closes it, so the list must be filled before the city's layout hands it on.
 */
using System.Globalization;
using System.Numerics;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Platform;
using static Driplet.Game.Places.CityParts;

namespace Driplet.Game.Places;

/// <summary>
/// The city shop in the arcade: the colour counter (paints and fabrics of the twelve palette
/// targets) and the furniture counter (the last upgrades of five pieces), each a window of its own.
/// </summary>
internal static class CityShopLayout
{
    private const string Shop = Folder + "shop/";
    /// <summary>
    /// The card's size in its own pixels, which On needs to turn a point into local units: (500,
    /// 750) gives (0, 0). They don't resize the card, so they have to agree with both window
    /// pictures. WindowY is in world units.
    /// </summary>
    private const float W = 1000f, H = 1500f, WindowY = -1.2f;

    /// <summary>
    /// Makes the shared message first, as both counters take it, and the touch areas last, as they
    /// need the finished shops' Toggle. The areas are in canvas pixels, not card pixels: one spans
    /// x 40 to 510 and the other 570 to 1040, so they don't overlap.
    /// </summary>
    public static void Build(CityFrame f, SceneObject arcade)
    {
        SecondRoomMessage need = Toast(f.Layout, "shopNeedToast_obj", f.Toasts, 2.5f, "Not enough to pay for it.");
        CityReformShop reform = Reform(f, need);
        CityInteriorShop interior = Interior(f, need);
        Area(f.Layout, "OpenActReform", arcade, 40, 760, 470, 420, reform.Toggle);
        Area(f.Layout, "OpenActInterior", arcade, 570, 760, 470, 420, interior.Toggle);
    }

    /// <summary>
    /// Lays out the colour counter: two tabs on one card, each a grid of pieces with their colour
    /// chips, and one buy panel for each tab. Returns the shop so that the arcade's touch area can
    /// toggle it.
    /// </summary>
    private static CityReformShop Reform(CityFrame f, SecondRoomMessage need)
    {
        Layout layout = f.Layout;
        IResources res = layout.Resources;
        (SceneObject w, SceneObject card) = Window(layout, "reformWindow_obj", f.Windows, "shop/reformwindow", WindowY);
        Text(layout, "reformTitle_txt", card, On(W, H, 500, 58), 600, 90, 50f, "Colour counter");
        Label cold = Money(layout, "reformCold_txt", "cold_rain", card, On(W, H, 130, 165));
        Label hot = Money(layout, "reformHot_txt", "hot_rain", card, On(W, H, 420, 165));
        Label dia = Money(layout, "reformDia_txt", "diamond", card, On(W, H, 710, 165));
        // Index 0 is the lit picture and index 1 the unlit one, in both arrays.
        Sprite?[] paintTabs = [res.Picture(Shop + "tab_paint_on"), res.Picture(Shop + "tab_paint_off")];
        Sprite?[] fabricTabs = [res.Picture(Shop + "tab_fabric_on"), res.Picture(Shop + "tab_fabric_off")];
        Button paintButton = layout.Button("SwitchPaint", Shop + "tab_paint_on", card, On(W, H, 320, 275).X, On(W, H, 320, 275).Y, null);
        Button fabricButton = layout.Button("SwitchFabric", Shop + "tab_fabric_off", card, On(W, H, 680, 275).X, On(W, H, 680, 275).Y, null);
        Text(layout, "SwitchPaint_label", paintButton.Object, new Vector2(0.3f, 0.02f), 200, 70, 40f, "Paint");
        Text(layout, "SwitchFabric_label", fabricButton.Object, new Vector2(0.3f, 0.02f), 200, 70, 40f, "Fabric");

        // The two tabs lie on the same spot of the card, so only one may be active. Paint starts
        // active, which matches the pictures the tab buttons were created with.
        SceneObject paintTab = layout.Object("paintTab_obj", card);
        SceneObject fabricTab = layout.Object("fabricTab_obj", card);
        fabricTab.SetActive(false);
        // These three arrays are indexed by the target's enum value, not by its place in a tab, so
        // one set serves both tabs. The values must run from 0 to Count - 1, and a target missing
        // from both orders would leave its entries null.
        var covers = new SceneObject[Palettes.All.Count];
        var colours = new IReadOnlyList<Button>[Palettes.All.Count];
        var pieces = new Sprite?[Palettes.All.Count];
        // Remembers which target and slot each chip stands for until the shop exists and the
        // handlers can be set.
        var chips = new List<(Button Button, PaletteTarget Target, int Slot)>();
        foreach (ReformTab tab in new[] { ReformTab.Paint, ReformTab.Fabric })
        {
            IReadOnlyList<PaletteTarget> order = CityShopGoods.Order(tab);
            SceneObject parent = tab == ReformTab.Paint ? paintTab : fabricTab;
            for (int k = 0; k < order.Count; k++)
            {
                PaletteTarget target = order[k];
                int n = (int)target;
                // Two columns, filled row by row. For k = 3 the column is 1 and the row is 1, so
                // cx = 740 and top = 730. A tab has room for six pieces: k = 5 puts its chips at y
                // = 1415 on the 1500 pixel card, while k = 6 would put them at 1785, below its
                // edge.
                float cx = 260f + 480f * (k % 2), top = 360f + 370f * (k / 2);
                string piece = "reform/target/" + N(n);
                pieces[n] = res.Picture(piece);
                Image picture = layout.Picture("reformItem_obj" + N(n), piece, parent, On(W, H, cx, top + 110).X, On(W, H, cx, top + 110).Y);
                picture.Object.SetScaleXY(0.5f, 0.5f);
                Text(layout, "reformItemName" + N(n), parent, On(W, H, cx, top + 238), 400, 60, 38f, Palettes.Name(target));
                var row = new Button[CityShopGoods.Slots];
                for (int slot = 0; slot < row.Length; slot++)
                {
                    // Chips stand 120 pixels apart, starting 120 left of the column's centre, so
                    // three of them are centred: 140, 260 and 380 for the left column.
                    Vector2 at = On(W, H, cx - 120f + 120f * slot, top + 315);
                    // Slots count from 0 in the code but the swatch pictures count from 1, so slot
                    // 0 loads picture 1.
                    row[slot] = layout.Button("reformChip" + N(n) + "_" + N(slot), "reform/swatch/" + N(n) + "/" + N(slot + 1), parent, at.X, at.Y, null);
                    row[slot].Object.SetScaleXY(0.7f, 0.7f);
                    chips.Add((row[slot], target, slot));
                }
                colours[n] = row;
                // Created after the piece and its chips so that it lies over them, and it blocks
                // the pointer, so a covered piece's chips can't be pressed.
                Image cover = layout.Picture("reformCover_obj" + N(n), Shop + "cover", parent, On(W, H, cx, top + 175).X, On(W, H, cx, top + 175).Y);
                cover.BlocksPointer = true;
                covers[n] = cover.Object;
            }
        }
        // the buy panels lie over the tabs
        (ReformBuyPanel paintBuy, Button paintYes, Button paintNo) = BuyPanel(layout, card, "paintBuy_obj", "PaintY", "paintNo_btn", "cold_rain");
        (ReformBuyPanel fabricBuy, Button fabricYes, Button fabricNo) = BuyPanel(layout, card, "fabricBuy_obj", "FabricY", "fabricNo_btn", "hot_rain");
        Button close = Close(layout, "reformClose_btn", card, On(W, H, 940, 58), () => { });

        CityReformShop shop = f.Main.Add(new CityReformShop(new CityReformView
        {
            Window = w, PaintTab = paintTab, FabricTab = fabricTab, PaintTabButton = paintButton.Object.Require<Image>(),
            FabricTabButton = fabricButton.Object.Require<Image>(), PaintTabPictures = paintTabs, FabricTabPictures = fabricTabs,
            Covers = covers, Colours = colours, Pieces = pieces, PaintBuy = paintBuy, FabricBuy = fabricBuy,
            Cold = cold, Hot = hot, Diamonds = dia, NeedMoney = need,
        }, f.Effects));
        // Each pass has its own button, target and slot, so every handler keeps the values of its
        // own chip.
        foreach ((Button button, PaletteTarget target, int slot) in chips) button.OnClick = () => shop.Choose(target, slot);
        paintButton.OnClick = () => shop.ShowTab(ReformTab.Paint);
        fabricButton.OnClick = () => shop.ShowTab(ReformTab.Fabric);
        // Both panels call the same two methods, which are told neither tab nor colour, so the
        // shop itself has to hold what Choose last picked.
        paintYes.OnClick = shop.Buy;
        fabricYes.OnClick = shop.Buy;
        paintNo.OnClick = shop.CloseBuy;
        fabricNo.OnClick = shop.CloseBuy;
        f.BackKeyWindows.Add(new CityWindow(paintBuy.Panel, shop.CloseBuy));
        f.BackKeyWindows.Add(new CityWindow(fabricBuy.Panel, shop.CloseBuy));
        close.OnClick = shop.Close;
        f.BackKeyWindows.Add(new CityWindow(w, shop.Close));
        return shop;
    }

    /// <summary>
    /// Makes one hidden buy panel; the rain argument names the currency icon beside the first
    /// price. The yes and no buttons come back with empty handlers, and the caller must set them
    /// once the shop exists.
    /// </summary>
    private static (ReformBuyPanel Panel, Button Yes, Button No) BuyPanel(Layout layout, SceneObject card, string name, string yes, string no,
        string rain)
    {
        const float BW = 760f, BH = 700f;
        SceneObject panel = Card(layout, name, "shop/buypanel", card, new Vector2(0f, -0.6f));
        Text(layout, name + "_txt", panel, On(BW, BH, 380, 58), 600, 90, 44f, "Buy this colour?");
        // Has no picture of its own at first, since the panel serves every piece of its tab.
        Image picture = layout.Picture(name + "_img", null, panel, On(BW, BH, 380, 250).X, On(BW, BH, 380, 250).Y);
        picture.Object.SetScaleXY(0.6f, 0.6f);
        Label price = Money(layout, name + "_rain", rain, panel, On(BW, BH, 200, 450));
        Label diamonds = Money(layout, name + "_dia", "diamond", panel, On(BW, BH, 470, 450));
        Button yesButton = Pill(layout, yes, "pill_yes", panel, On(BW, BH, 540, 605), () => { }, "Yes");
        Button noButton = Pill(layout, no, "pill_no", panel, On(BW, BH, 220, 605), () => { }, "No");
        yesButton.Object.SetScaleXY(0.8f, 0.8f);
        noButton.Object.SetScaleXY(0.8f, 0.8f);
        return (new ReformBuyPanel { Panel = panel, Picture = picture, Rain = price, Diamonds = diamonds }, yesButton, noButton);
    }

    /// <summary>
    /// These three arrays run side by side in the order of InteriorPiece, because the row number is
    /// cast to that enum when a row is pressed. Reordering one alone would show one piece and sell
    /// another, and a sixth piece in the goods needs an entry in each.
    /// </summary>
    private static readonly string[] PieceNames = ["Ice box", "Bed", "Desk", "Light", "Gas range"];
    private static readonly string[] PieceButtons = ["cityIcebox", "cityBed", "cityDesk", "cityLights", "cityGas"];
    private static readonly string[] PiecePictures =
    [
        FurnitureCatalogue.IceboxPath + "/4", "rooms/first/bedmax/2", FurnitureCatalogue.DeskPath + "/6", "rooms/second/lightmax2/2",
        FurnitureCatalogue.GasrangePath + "/5",
    ];

    /// <summary>
    /// Lays out the furniture counter: one row for each piece, with a cover over it, and a single
    /// buy panel that all rows share.
    /// </summary>
    private static CityInteriorShop Interior(CityFrame f, SecondRoomMessage need)
    {
        Layout layout = f.Layout;
        (SceneObject w, SceneObject card) = Window(layout, "interiorWindow_obj", f.Windows, "shop/interiorwindow", WindowY);
        Text(layout, "interiorTitle_txt", card, On(W, H, 500, 58), 600, 90, 50f, "Furniture counter");
        Label cold = Money(layout, "interiorCold_txt", "cold_rain", card, On(W, H, 250, 165));
        Label hot = Money(layout, "interiorHot_txt", "hot_rain", card, On(W, H, 600, 165));
        int count = CityShopGoods.Interior.Count;
        var rows = new Button[count];
        var covers = new SceneObject[count];
        var sold = new SceneObject[count];
        for (int i = 0; i < count; i++)
        {
            // Rows are 245 pixels apart. The fifth, i = 4, has top = 1220 and its centre at y =
            // 1332, still inside the 1500 pixel card.
            float top = 240f + 245f * i;
            Vector2 at = On(W, H, 500, top + 112);
            rows[i] = layout.Button(PieceButtons[i], Shop + "row", card, at.X, at.Y, null);
            Image piece = layout.Picture(PieceButtons[i] + "_img", PiecePictures[i], rows[i].Object, -3.5f, 0f);
            if (piece.Picture is Sprite p)
            {
                // Fits the picture in a square of 1.9 units and keeps its proportions: one of 3.8
                // x 1.9 gets min(0.5, 1) = 0.5. Smaller pictures are enlarged. Without a loaded
                // picture there is no size to divide by, so the step is skipped.
                float scale = MathF.Min(1.9f / p.WorldSize.X, 1.9f / p.WorldSize.Y);
                piece.Object.SetScaleXY(scale, scale);
            }
            Text(layout, PieceButtons[i] + "_txt", rows[i].Object, new Vector2(0.9f, 0.35f), 560, 80, 46f, PieceNames[i], TextAlign.Left);
            Text(layout, PieceButtons[i] + "_sub", rows[i].Object, new Vector2(0.9f, -0.45f), 560, 70, 36f, "The city's finish", TextAlign.Left);
            // Shares the row's centre and is created after it, so it lies over the row and takes
            // its presses.
            Image cover = layout.Picture("interiorCover_obj" + N(i), Shop + "rowcover", card, at.X, at.Y);
            cover.BlocksPointer = true;
            covers[i] = cover.Object;
            Image mark = layout.Picture("interiorSold_obj" + N(i), Shop + "sold", cover.Object, 3.2f, 0f);
            mark.Object.SetActive(false);
            sold[i] = mark.Object;
        }
        Button close = Close(layout, "interiorClose_btn", card, On(W, H, 940, 58), () => { });

        const float BW = 760f, BH = 700f;
        SceneObject buy = Card(layout, "interiorBuy_obj", "shop/buypanel", card, new Vector2(0f, -0.6f));
        Text(layout, "interiorBuy_txt", buy, On(BW, BH, 380, 58), 600, 90, 44f, "Upgrade it?");
        Label name = Text(layout, "interiorName_txt", buy, On(BW, BH, 380, 250), 380, 160, 46f);
        // Text turns wrapping on only above 500 pixels of width, and this label has 380, so it is
        // set by hand.
        name.Wrap = true;
        Label coldPrice = Money(layout, "interiorC_txt", "cold_rain", buy, On(BW, BH, 170, 450));
        Label hotPrice = Money(layout, "interiorH_txt", "hot_rain", buy, On(BW, BH, 450, 450));
        Label needs = Text(layout, "gasNeed_txt", buy, On(BW, BH, 380, 512), 640, 50, 34f);
        needs.Object.SetActive(false);
        Button yes = Pill(layout, "InteriorY", "pill_yes", buy, On(BW, BH, 540, 612), () => { }, "Yes");
        Button no = Pill(layout, "interiorNo_btn", "pill_no", buy, On(BW, BH, 220, 612), () => { }, "No");
        yes.Object.SetScaleXY(0.8f, 0.8f);
        no.Object.SetScaleXY(0.8f, 0.8f);

        CityInteriorShop shop = f.Main.Add(new CityInteriorShop(new CityInteriorView
        {
            Window = w, Covers = covers, SoldMarks = sold, BuyPanel = buy, Name = name, ColdPrice = coldPrice, HotPrice = hotPrice,
            Needs = needs, Cold = cold, Hot = hot, NeedMoney = need,
        }, f.Effects));
        for (int i = 0; i < count; i++)
        {
            // Copied inside the loop because the handler runs later; capturing i itself would give
            // every row the final count.
            InteriorPiece piece = (InteriorPiece)i;
            rows[i].OnClick = () => shop.Choose(piece);
        }
        yes.OnClick = shop.Buy;
        no.OnClick = shop.CloseBuy;
        close.OnClick = shop.Close;
        f.BackKeyWindows.Add(new CityWindow(w, shop.Close));
        f.BackKeyWindows.Add(new CityWindow(buy, shop.CloseBuy));
        return shop;
    }

    /// <summary>
    /// Fixed culture, since the result goes into resource paths and object names that mustn't
    /// change with the player's language.
    /// </summary>
    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}

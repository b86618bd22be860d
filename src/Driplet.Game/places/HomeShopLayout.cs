/*
 * Builds the home shop's scene objects, creates the parts that run them and connects the two, all
 * in one pass through Build. Build lays out tabs, lists and wallet first, then the dialogs and
 * cabinet, and calls FurnitureRows and FunctionRows, which return a view for a part plus the raw
 * buttons. The parts share one set of tables, toasts, rooms and wallet, so they work on the same
 * state. Click handlers and back key entries come last, because they need the finished parts.
 * Arrays filled here are matched by index with the shop's item lists, so their orders must agree.
 */
using Driplet.Game.Home;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The home menu's pieces the shop is built into and works with.</summary>
internal sealed record ShopWindowPieces(SceneObject GmTag, SceneObject Canvas, SceneObject Window, SceneObject CloseButton,
    SceneObject HelpButton, BackKeyDispatcher BackKey, IEffects Effects);

/// <summary>
/// The home shop inside the home menu's shop window "MainWindow_obj1": its panel with the three
/// tabs, the upper and lower lists of six pieces each, the function list and the wallet strip;
/// the dialogs, messages and the cabinet (<see cref="ShopDialogsLayout"/>); then the reform
/// screen and pet hotel the reform layout builds around it. Each part goes on the "GMtag" object
/// with its view and the buttons are bound to it. Boxes are in the window picture's own pixels.
/// </summary>
internal static class HomeShopLayout
{
    public const string Folder = "shop/";
    /// <summary>
    /// The size handed to PixelGrid for the window, so the boxes below are measured against 1000 by
    /// 1470 whatever size the window object has in the scene.
    /// </summary>
    public const float WindowW = 1000f, WindowH = 1470f;

    /// <summary>
    /// Position in this list is the tab's number: the same index picks the caption, the x in TabX,
    /// the list object and, by a cast in Build, the ShopList value. Reordering one means reordering
    /// them all.
    /// </summary>
    public static readonly IReadOnlyList<string> TabNames = ["upBtn_obj", "downBtn_obj", "functionBtn_obj"];
    public static readonly IReadOnlyList<string> TabCaptions = ["Upstairs", "Downstairs", "Items"];

    /// <summary>The open buttons of the reform, cabinet and pet hotel rows.</summary>
    public static readonly IReadOnlyList<string> OpenButtons = ["OpenReform", "OpenFuncCabinet", "OpenPetHotel"];

    /// <summary>
    /// Tabs are 306 wide and start 317 apart, which leaves gaps of 11. The last ends at 664 + 306 =
    /// 970, level with the right edge of the tray at 30 + 940.
    /// </summary>
    private static readonly float[] TabX = [30, 347, 664];
    /// <summary>
    /// Six rows just fit the tray: the last starts at 10 + 166 * 5 = 840 and ends at 1000, inside
    /// the tray's height of 1012. A seventh row would run out of it.
    /// </summary>
    private const float TabY = 166, TrayX = 30, TrayY = 282, RowX = 14, RowY = 10, RowStep = 166;
    private const float RowW = 920, RowH = 160;

    /// <summary>
    /// Expects the home menu's pieces to exist already. It adds the parts to the GmTag object and
    /// returns the shop itself; the other parts are reached through it or through the handlers set
    /// here.
    /// </summary>
    public static HomeShop Build(Layout l, ShopWindowPieces at)
    {
        IResources res = l.Resources;
        var window = new PixelGrid(l, at.Window, WindowW, WindowH);
        // Covers the whole window, so the tabs, lists and wallet hang under one object that the
        // shop receives as its Panel. The dialogs and cabinet go on the window instead and are not
        // children of this panel.
        PixelGrid panel = window.Area("shopPanel_obj", 0, 0, WindowW, WindowH);

        var tabs = new Button[3];
        var lists = new PixelGrid[3];
        for (int k = 0; k < 3; k++)
        {
            // Picture numbers come out as 0, 3 and 5 for k = 0, 1 and 2. The six tab pictures are
            // pairs, 2k and 2k + 1, and the first tab starts with the even one of its pair while
            // the other two start with the odd one, matching the list that is active at the start.
            PixelGrid tab = panel.Picture(TabNames[k], Folder + "tab/" + (2 * k + (k == 0 ? 0 : 1)), TabX[k], TabY, 306, 110);
            tab.Text(TabNames[k] + "_label", 76, 22, 222, 66, TabCaptions[k]);
            tabs[k] = tab.Object.Add<Button>();
            lists[k] = panel.Picture("ItemListImg_obj" + k, Folder + "list/" + k, TrayX, TrayY, 940, 1012);
            // The three lists lie on the same spot, so just the first is left active.
            lists[k].Object.SetActive(k == 0);
        }

        PixelGrid strip = panel.Picture("shopWallet_obj", Folder + "wallet", 20, 1306, 960, 124);
        var wallet = new ShopWallet(
            strip.Text("coldRain_txt", 150, 26, 300, 68, "0", TextAlign.Left),
            strip.Text("hotRain_txt", 620, 26, 300, 68, "0", TextAlign.Left));

        // Over the panel (drawn after it, whatever is put into its lists later): the dialogs, then the cabinet.
        ShopDialogsLayout.DialogPieces buy = ShopDialogsLayout.BuyDialog(window, "buyYes_obj", "buyItemImg_obj", "buy", "Raise it?", "CloseShopBuy", "ShopBuyYes");
        ShopDialogsLayout.DialogPieces funcBuy = ShopDialogsLayout.BuyDialog(window, "fucnYN_obj", "funcImg_obj", "funcBuy", "Buy it?", "Needfalse", "FunctionYes");
        ShopDialogsLayout.CabinetPieces cabinetPieces = ShopDialogsLayout.Cabinet(window);

        (FurnitureListView furnitureView, Button[] buyButtons) = FurnitureRows(lists, res);
        (FunctionListView functionView, Button[] functionBuys, Button[] opens) = FunctionRows(lists[2], res, funcBuy);
        // The two need-rain messages are placed on the whole canvas, with its own 1080 by 1920
        // grid, and not in the shop window's pixels.
        var canvas = new PixelGrid(l, at.Canvas, 1080, 1920);
        (Toast coldToast, Button coldPress) = ShopDialogsLayout.NeedRain(canvas, "shopNeedcRain_obj", "need_cold", NeedRainToasts.ColdText);
        (Toast hotToast, Button hotPress) = ShopDialogsLayout.NeedRain(canvas, "shopNeedhRain_obj", "need_hot", NeedRainToasts.HotText);

        // ---- the parts ------------------------------------------------------------------------------

        var tables = new ShopTables();
        var toasts = new NeedRainToasts(coldToast, hotToast, at.Effects);
        var rooms = new ShopRooms(l.Engine);
        // FurnitureBuying takes the furniture list, and HomeShop takes the four parts before it,
        // so this order of creation follows from the constructors.
        SceneObject gm = at.GmTag;
        FurnitureList furniture = gm.Add(new FurnitureList(furnitureView, tables));
        FurnitureBuying buying = gm.Add(new FurnitureBuying(new BuyDialogView
        {
            Dialog = buy.Dialog,
            Picture = buy.Picture,
            Pictures = [.. Enumerable.Range(0, ShopItems.All.Count).Select(i => res.Picture(Folder + "buy/" + i))],
            Name = buy.Name,
            Cold = buy.Cold,
            Hot = buy.Hot,
        }, new FurnitureBuyingParts { Tables = tables, List = furniture, Toasts = toasts, Wallet = wallet, Rooms = rooms }, at.Effects));
        FunctionList functions = gm.Add(new FunctionList(functionView, toasts, wallet, rooms));
        FunctionCabinet cabinet = gm.Add(new FunctionCabinet(cabinetPieces.View, rooms));
        HomeShop shop = gm.Add(new HomeShop(new HomeShopView
        {
            Panel = panel.Object,
            CloseButton = at.CloseButton,
            HelpButton = at.HelpButton,
            Tabs = [.. tabs.Select(t => t.Object.Require<Image>())],
            TabPictures = [.. Enumerable.Range(0, 6).Select(i => res.Picture(Folder + "tab/" + i))],
            Lists = [.. lists.Select(g => g.Object)],
        }, new HomeShopParts
        {
            Tables = tables, Furniture = furniture, Buying = buying, Functions = functions, Cabinet = cabinet, Wallet = wallet, Toasts = toasts,
        }));
        // The reform layout needs the finished shop, and the shop needs the panels that layout
        // makes. The circle is broken by building the shop first and handing it the panels through
        // Use; until then it has not been given them.
        ShopSubPanels others = ReformLayout.Build(l, gm, at.Window, shop);
        shop.Use(others.Reform, others.PetHotel, others.PetColours);

        // ---- what each button does, and what the back key closes -------------------------------------

        for (int k = 0; k < 3; k++)
        {
            // The copy matters: a for loop has one k for all its rounds, so handlers capturing k
            // itself would all see 3 when pressed.
            var list = (ShopList)k;
            tabs[k].OnClick = () => shop.ShowList(list);
        }
        foreach (ShopItem item in ShopItems.All) buyButtons[item.Index].OnClick = () => buying.Choose(item);
        buy.Yes.OnClick = buying.Confirm;
        buy.No.OnClick = buying.Close;
        for (int i = 0; i < functionBuys.Length; i++)
        {
            // Copied per round for the same reason as the tab number. The cast relies on
            // FunctionItem values following the row order.
            var item = (FunctionItem)i;
            functionBuys[i].OnClick = () => functions.Choose(item);
        }
        funcBuy.Yes.OnClick = functions.Confirm;
        funcBuy.No.OnClick = functions.Close;
        opens[0].OnClick = shop.OpenReform;
        opens[1].OnClick = shop.OpenCabinet;
        opens[2].OnClick = shop.OpenPetHotel;
        // A press on either message hides both, so it does not matter which one is showing.
        coldPress.OnClick = toasts.HideBoth;
        hotPress.OnClick = toasts.HideBoth;
        // Looked up once, while building. If the object has no help notes at this point, the local
        // stays null for good: Help then does nothing, and Back still leaves the cabinet.
        ShopHelpNotes? notes = gm.Get<ShopHelpNotes>();
        cabinetPieces.Back.OnClick = () =>
        {
            notes?.Hide(ShopHelpNote.Storage);
            shop.BackMenuC();
        };
        cabinetPieces.Help.OnClick = () => notes?.Toggle(ShopHelpNote.Storage);
        // The pages are absolute, not steps: Previous asks for page 0 and Next for page 1, however
        // often they are pressed.
        cabinetPieces.Previous.OnClick = () => cabinet.ShowPage(0);
        cabinetPieces.Next.OnClick = () => cabinet.ShowPage(1);
        // Entries without a button are skipped by the type test. The foreach variable is new in
        // each round, so the handler keeps its own entry.
        foreach (DecorationEntry entry in Decorations.All)
            if (cabinetPieces.Entries[entry.Index] is Button press) press.OnClick = () => cabinet.Toggle(entry.Decoration);

        // Each entry pairs a part and its panel with the action that closes it. For the two
        // dialogs that is the same method the No button calls, so both ways out behave alike.
        at.BackKey.Add(buying, buy.Dialog, buying.Close);
        at.BackKey.Add(functions, funcBuy.Dialog, functions.Close);
        at.BackKey.Add(cabinet, cabinetPieces.View.Cabinet, shop.BackMenuC);
        return shop;
    }

    private static PixelGrid Row(PixelGrid list, string name, int place) =>
        list.Picture(name, Folder + "row", RowX, RowY + RowStep * place, RowW, RowH);

    /// <summary>The twelve pieces' rows, six to a list, with the covers over the boxed ones.</summary>
    private static (FurnitureListView View, Button[] Buy) FurnitureRows(PixelGrid[] lists, IResources res)
    {
        // Rows and buttons are indexed by the item's Index and covers by its Cover number, so each
        // of these must run from 0 without gaps, or a slot stays null or the write goes out of
        // range.
        var rows = new FurnitureRowView[ShopItems.All.Count];
        var buttons = new Button[ShopItems.All.Count];
        var covers = new SceneObject[ShopItems.Boxed.Count];
        Label? bedMax = null, lightMax = null;
        foreach (ShopItem item in ShopItems.All)
        {
            int i = item.Index;
            // The quotient picks the list and the remainder the place in it. With six to a list,
            // index 7 goes to list 1, place 1, which Row puts at y = 10 + 166 = 176.
            PixelGrid row = Row(lists[i / ShopItems.PerList], "shopRow_obj" + i, i % ShopItems.PerList);
            row.Picture("shopItemImg_obj" + i, Folder + "item/" + i, 22, 16, 120, 120);
            Label name = row.Text("levels_txt" + i, 160, 12, 540, 56, "", TextAlign.Left);
            // The bed and the light get a second name label in the same box as the usual one. It
            // starts hidden, and showing both at once would print one over the other.
            if (item.Piece == ShopPiece.Bed) bedMax = UpgradeName(row, "bedMax_txt");
            if (item.Piece == ShopPiece.Light) lightMax = UpgradeName(row, "lightMax_txt");
            PixelGrid box = row.Picture("lvBox_obj" + i, Folder + "level", 160, 80, 190, 60);
            Label level = box.Text("lvNum_txt" + i, 20, 8, 150, 44);
            Label cold = Pill(row, "coldPrice", Folder + "price_cold", i, 360);
            Label hot = Pill(row, "hotPrice", Folder + "price_hot", i, 540);
            Button buy = row.Button(item.Word, Folder + "btn_buy", 712, 20, 200, 110);
            // A grid of the button's own size is laid over the button, so the caption is placed in
            // the button's pixels and belongs to it.
            SceneObject caption = new PixelGrid(row.Layout, buy.Object, 200, 110).Text(item.Word + "_label", 80, 22, 108, 66, "Up").Object;
            buttons[i] = buy;
            rows[i] = new FurnitureRowView { Name = name, Level = level, LevelBox = box.Image, Cold = cold, Hot = hot, BuyButton = buy.Object.Require<Image>(), BuyCaption = caption };
            // An item without a box key has no cover. The row and button must be stored before
            // this point, since the rest of the round is skipped.
            if (item.BoxKey == null) continue;
            // Added last and as large as the row, so it lies over the row's contents; with its
            // pointer blocking on, the buy button beneath cannot be pressed while the cover is
            // active.
            PixelGrid cover = row.Picture("boxs_obj" + item.Cover, Folder + "cover/" + item.Cover, 0, 0, RowW, RowH);
            cover.Image.BlocksPointer = true;
            cover.Text("boxs_obj" + item.Cover + "_txt", 170, 28, 490, 98, "Open its box first");
            covers[item.Cover] = cover.Object;
        }
        // BedMax and LightMax are filled only when the loop meets a bed and a light. The
        // null-forgiving marks silence the compiler but check nothing, so the item list must
        // contain both.
        return (new FurnitureListView
        {
            Rows = rows,
            Covers = covers,
            BedMax = bedMax!,
            LightMax = lightMax!,
            LevelBox = res.Picture(Folder + "level"),
            LevelBoxMax = res.Picture(Folder + "level_max"),
            Buy = res.Picture(Folder + "btn_buy"),
            BuyMax = res.Picture(Folder + "btn_buy_max"),
        }, buttons);
    }

    private static Label UpgradeName(PixelGrid row, string name)
    {
        Label label = row.Text(name, 160, 12, 540, 56, "", TextAlign.Left);
        label.Object.SetActive(false);
        return label;
    }

    /// <summary>A price pill at <paramref name="left"/> on a row, and its number.</summary>
    private static Label Pill(PixelGrid row, string kind, string picture, int i, float left, float top = 80)
    {
        // Furniture rows use the default top of 80. The function rows pass 0, because their pills
        // sit in a price area that already starts at 80.
        PixelGrid pill = row.Picture(kind + "Pill_obj" + i, picture, left, top, 170, 60);
        return pill.Text(kind + "_txt" + i, 58, 8, 104, 44, "", TextAlign.Left);
    }

    /// <summary>
    /// The function list's six rows: the three things on sale with their price or bought label and
    /// buy button, the three that open a panel with their open button, a tape over each.
    /// </summary>
    private static (FunctionListView View, Button[] Buy, Button[] Open) FunctionRows(PixelGrid list, IResources res,
        ShopDialogsLayout.DialogPieces dialog)
    {
        var tapes = new SceneObject[FunctionItems.Count];
        var pictures = new Image[FunctionItems.Count];
        var buys = new Button[FunctionItems.OnSale.Count];
        var bought = new SceneObject[FunctionItems.OnSale.Count];
        var prices = new SceneObject[FunctionItems.OnSale.Count];
        var opens = new Button[OpenButtons.Count];
        for (int i = 0; i < FunctionItems.Count; i++)
        {
            PixelGrid row = Row(list, "funcRow_obj" + i, i);
            pictures[i] = row.Picture("funcImgs_obj" + i, Folder + "func/" + i, 22, 16, 120, 120).Image;
            row.Text("funcName_txt" + i, 160, 12, 540, 56, FunctionItems.Names[i], TextAlign.Left);
            // Things on sale must come first in FunctionItems, as OnSale is read with the row
            // number. Later rows subtract its count: with three on sale, row 3 takes the first
            // open button. The two counts must add up to FunctionItems.Count.
            if (i < FunctionItems.OnSale.Count)
            {
                FunctionOffer offer = FunctionItems.OnSale[i];
                // The bought label takes the even number and the price the odd one, so row 1 has
                // funcPrice_obj2 and funcPrice_obj3. Both start at the same corner and are meant
                // to alternate; the price is the one left active.
                PixelGrid label = row.Picture("funcPrice_obj" + 2 * i, Folder + "bought", 160, 80, 220, 60);
                label.Text("funcBought_txt" + i, 58, 8, 150, 44, "Bought");
                label.Object.SetActive(false);
                bought[i] = label.Object;
                PixelGrid price = row.Area("funcPrice_obj" + (2 * i + 1), 160, 80, 350, 60);
                // A pill is 170 wide and a cold price moves the next one by 180. With both prices
                // the hot pill ends at 180 + 170 = 350, the area's full width; with only a hot
                // price it starts at 0.
                float x = 0;
                if (offer.Cold > 0) { Pill(price, "funcCold", Folder + "price_cold", i, x, 0).SetNumber(offer.Cold); x += 180; }
                if (offer.Hot > 0) Pill(price, "funcHot", Folder + "price_hot", i, x, 0).SetNumber(offer.Hot);
                prices[i] = price.Object;
                buys[i] = RowButton(row, "functionBuyBtn_obj" + i, "btn_buy", "Buy");
                // Starts hidden; its object is passed on in the view's BuyButtons for the function
                // list to switch.
                buys[i].Object.SetActive(false);
            }
            else
            {
                opens[i - FunctionItems.OnSale.Count] = RowButton(row, OpenButtons[i - FunctionItems.OnSale.Count], "btn_open", "Open");
            }
            // Like the furniture covers, the tape is added last and blocks the pointer, so it
            // shuts off the row's button while it is active.
            PixelGrid tape = row.Picture("functionTape_obj" + i, Folder + "tape", 0, 0, RowW, RowH);
            tape.Image.BlocksPointer = true;
            tapes[i] = tape.Object;
        }
        return (new FunctionListView
        {
            Tapes = tapes,
            Pictures = pictures,
            BoughtPictures = [.. Enumerable.Range(0, FunctionItems.OnSale.Count).Select(i => res.Picture(Folder + "func_bought/" + i))],
            BuyButtons = [.. buys.Select(b => b.Object)],
            BoughtLabels = bought,
            PriceLabels = prices,
            Dialog = dialog.Dialog,
            DialogPicture = dialog.Picture,
            DialogPictures = [.. Enumerable.Range(0, FunctionItems.OnSale.Count).Select(i => res.Picture(Folder + "buy_func/" + i))],
            DialogName = dialog.Name,
            DialogCold = dialog.Cold,
            DialogHot = dialog.Hot,
        }, buys, opens);
    }

    private static Button RowButton(PixelGrid row, string name, string picture, string caption)
    {
        // Uses the same box as the furniture rows' buy button, so the buttons line up across the
        // three lists.
        Button b = row.Button(name, Folder + picture, 712, 20, 200, 110);
        new PixelGrid(row.Layout, b.Object, 200, 110).Text(name + "_label", 80, 22, 108, 66, caption);
        return b;
    }
}

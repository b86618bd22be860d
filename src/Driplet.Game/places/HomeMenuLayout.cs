using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// The home menu: its parts on the "GMtag" object and everything they show on the "MainCanvas"
/// panel. Every place builds it the same way; the first copy lives for the whole run and the copies
/// later places bring remove themselves as they wake. The pieces are built in drawing order, then
/// each part is made with its view and the buttons are bound to it.
/// </summary>
public static class HomeMenuLayout
{
    public const string Folder = "menu/";

    // Heights of the sliding parts (world units).
    public const float MenuTuckedY = 11.2f;
    public const float MenuOutY = 6.75f;
    public const float WalletTuckedY = 10.4f;
    public const float WalletOutY = 8.85f;

    /// <summary>The row of corner buttons at the top of the screen.</summary>
    public const float TopRowY = 8.85f;
    public const float CornerX = 4.78f;
    public const float CornerScale = 0.8f;
    public const float WalletScale = 0.8f;

    /// <summary>Most characters the coupon box takes, unless the code itself is longer.</summary>
    public const int CouponFieldLimit = 20;

    /// <summary>Canvas x of the six button wells of the menu shelf, from its centre.</summary>
    private static readonly float[] WellX = [-4.2f, -2.52f, -0.84f, 0.84f, 2.52f, 4.2f];
    private const float WellY = 0.3f;

    /// <summary>The five wells of the outing shelf, which has no shop button.</summary>
    private static readonly float[] OutingWellX = [-4.2f, -2.1f, 0f, 2.1f, 4.2f];

    private static readonly Color4 Dim = Color4.Hex("#3B3346").WithAlpha(0.45f);

    public static HomeMenu Build(Engine engine)
    {
        var l = new Layout(engine);

        SceneObject gmtag = l.Object(Tags.HomeMenu);
        gmtag.Tag = Tags.HomeMenu;
        gmtag.Add<Singleton>();
        BackKeyDispatcher backKey = gmtag.Add(new BackKeyDispatcher());
        var effects = new PlaceEffects(engine);

        SceneObject canvas = l.Canvas(Tags.MainCanvas, PlaceParts.MainCanvasOrder);
        canvas.Tag = Tags.MainCanvas;
        canvas.Add<Singleton>();

        // Under the sliding menu, so the menu covers it while it is out.
        Button comeHomeButton = Hidden(RoundButton(l, "comeHome_obj", "btn_come_home", canvas, CornerX, TopRowY - 1.4f, CornerScale));
        Shelf shelf = MenuShelf(l, canvas);
        (SlidingPanel bar, WalletCountersView counters) = WalletBarPanel(l, canvas);
        Button walletButton = RoundButton(l, "showHave", "btn_wallet", canvas, -CornerX, TopRowY, CornerScale);
        var markers = new MarkersView
        {
            Heart = MarkerBadge(l, "h_obj", "marker_heart", canvas),
            Clover = Hidden(MarkerBadge(l, "c_obj", "marker_clover", canvas)),
            Diamond = Hidden(MarkerBadge(l, "d_obj", "marker_diamond", canvas)),
        };
        Button openButton = RoundButton(l, "MainBtn_obj0", "menu_open", canvas, CornerX, TopRowY, CornerScale);
        SceneObject backdrop = Hidden(Backdrop(l, "backBlackImg_obj", canvas));
        WindowPieces windows = Windows(l, canvas);
        // One close button for the three windows, at the right end of their title strip: the
        // strips line up (their centres land within a few hundredths of each other).
        Button closeButton = Hidden(RoundButton(l, "close_obj", "btn_close", canvas, WindowCloseX, WindowStripY, 0.6f));
        SpeedPieces speed = MenuDialogsLayout.SpeedWindow(l, canvas);
        CouponPieces coupon = MenuDialogsLayout.Coupon(l, canvas);
        (SceneObject question, Button no, Button yes) = MenuDialogsLayout.ComeHomeQuestion(l, canvas);
        // The toasts lie under the help pages: a help that opens while a toast fades (the options'
        // first close just after a talk speed was chosen) is read without a toast over its caption.
        Toast speedToast = ToastPanel(l, "speed_toast", canvas, -6.6f, out Label speedText);
        var notice = new MenuNotice(effects, ToastPanel(l, "notice_toast", canvas, -6.6f, out _));
        InfoCardParts info = InfoCardLayout.Build(l, gmtag, canvas, windows.Windows[(int)MenuWindow.Info], windows.InfoSecondPanel,
            windows.HelpButtons[(int)MenuWindow.Info].Object, notice, effects);
        HelpPanels help = HelpPanelsLayout.Build(l, canvas);

        // ---- the parts, and what each button does ------------------------------------------------

        var menuWindows = gmtag.Add(new MenuWindows(new MenuWindowsView
        {
            Windows = windows.Windows,
            InfoSecondPanel = windows.InfoSecondPanel,
            Backdrop = backdrop,
            CloseButton = closeButton.Object,
            Help = help.Window.Card,
            HelpPictures = help.Window.Pictures,
            JapaneseHelpPictures = help.Window.JapanesePictures,
            ClosedWithAll = [speed.Window, help.Pager.FirstRun.Card.Object],
        }));
        var drawer = gmtag.Add(new MenuDrawer(shelf.Panel, openButton.Object, menuWindows));
        var walletBar = gmtag.Add(new WalletBar(new WalletBarView
        {
            Bar = bar,
            Switch = windows.WalletSwitch.Object.Require<Image>(),
            SwitchOff = Pic(l, "switch_off"),
            SwitchOn = Pic(l, "switch_on"),
        }, notice));
        gmtag.Add(new WalletCounters(counters));
        var pager = gmtag.Add(new HelpPager(help.Pager));
        var notes = gmtag.Add(new ShopHelpNotes(help.Reform, help.Storage));
        var talkSpeed = gmtag.Add(new TalkSpeedWindow(new TalkSpeedView
        {
            Window = speed.Window,
            Buttons = [.. speed.Choices.Select(b => b.Object.Require<Image>())],
            Pictures = [.. Enumerable.Range(0, 6).Select(i => Pic(l, $"speed/{i}"))],
            Toast = speedToast,
            ToastText = speedText,
        }));
        var couponBox = gmtag.Add(new CouponBox(coupon.View, effects));
        var comeHome = gmtag.Add(new ComeHome(new ComeHomeView
        {
            Button = comeHomeButton.Object,
            ShopButton = shelf.Shop.Object,
            Question = question,
            OtherShelfButtons = [shelf.Info.Object, shelf.Option.Object, shelf.Help.Object, shelf.View.Object, shelf.Tuck.Object],
            HomeX = [WellX[0], WellX[2], WellX[3], WellX[4], WellX[5]],
            OutX = OutingWellX,
            Shelf = shelf.Panel.Object.Require<Image>(),
            HomeShelf = Pic(l, "menu_back"),
            OutingShelf = Pic(l, "menu_back_out"),
        }, drawer, walletBar));
        var view = gmtag.Add(new ViewButton());
        Shops.HomeShop shop = HomeShopLayout.Build(l, new ShopWindowPieces(gmtag, canvas, windows.Windows[(int)MenuWindow.Shop],
            closeButton.Object, windows.HelpButtons[(int)MenuWindow.Shop].Object, backKey, effects));
        var link = gmtag.Add(new HelpLink(notice));
        gmtag.Add(new SoundHandler(windows.Sliders));

        comeHomeButton.OnClick = comeHome.Ask;
        openButton.OnClick = drawer.Toggle;
        shelf.Tuck.OnClick = drawer.Toggle;
        shelf.Info.OnClick = () =>
        {
            menuWindows.Toggle(MenuWindow.Info);
            if (menuWindows.IsOpen(MenuWindow.Info)) info.Card.Show();
        };
        shelf.Shop.OnClick = () =>
        {
            menuWindows.Toggle(MenuWindow.Shop);
            if (menuWindows.IsOpen(MenuWindow.Shop)) shop.Open();
        };
        shelf.Option.OnClick = () => menuWindows.Toggle(MenuWindow.Option);
        shelf.Help.OnClick = pager.OpenForPlace;
        shelf.View.OnClick = view.Press;
        walletButton.OnClick = walletBar.Toggle;
        closeButton.OnClick = menuWindows.CloseShown;
        foreach (MenuWindow w in Enum.GetValues<MenuWindow>()) windows.HelpButtons[(int)w].OnClick = () => menuWindows.OpenHelp(w);
        windows.WalletSwitch.OnClick = walletBar.ToggleSetting;
        windows.TalkSpeed.OnClick = talkSpeed.Open;
        windows.Coupon.OnClick = couponBox.Open;
        windows.Link.OnClick = link.Open;
        speed.Close.OnClick = talkSpeed.Close;
        for (int i = 0; i < speed.Choices.Count; i++)
        {
            TalkSpeed choice = SpeedOrder[i];
            speed.Choices[i].OnClick = () => talkSpeed.Choose(choice);
        }
        coupon.Close.OnClick = couponBox.Close;
        coupon.Check.OnClick = couponBox.Check;
        coupon.ResultClose.OnClick = couponBox.Close;
        no.OnClick = comeHome.Cancel;
        yes.OnClick = comeHome.Confirm;
        help.WindowClose.OnClick = menuWindows.CloseHelp;
        foreach (HelpBook book in Enum.GetValues<HelpBook>()) help.Next[(int)book].OnClick = () => pager.Next(book);
        help.ReformClose.OnClick = () => notes.Toggle(ShopHelpNote.Reform);
        help.StorageClose.OnClick = () => notes.Toggle(ShopHelpNote.Storage);

        // ---- what the back key closes, the topmost first ------------------------------------------

        // The info window alone stands for its two panels, so the card's own panels over it (the nickname's) close first.
        backKey.Add(menuWindows, windows.Windows[0], () => menuWindows.Close(MenuWindow.Info));
        backKey.Add(menuWindows, windows.Windows[1], () => menuWindows.Close(MenuWindow.Shop));
        backKey.Add(menuWindows, windows.Windows[2], () => menuWindows.Close(MenuWindow.Option));
        backKey.Add(talkSpeed, speed.Window, talkSpeed.Close);
        backKey.Add(couponBox, [coupon.View.Box, coupon.View.Result, coupon.View.Failure], couponBox.Close);
        backKey.Add(comeHome, question, comeHome.Cancel);
        backKey.Add(menuWindows, help.Window.Card.Object, menuWindows.CloseHelp);
        // One press turns one page of a paged help, as its next button does; the last page closes it.
        foreach (HelpBook book in Enum.GetValues<HelpBook>()) backKey.Add(pager, help.Panel(book), () => pager.Next(book));
        backKey.Add(notes, help.Reform, () => notes.Hide(ShopHelpNote.Reform));
        backKey.Add(notes, help.Storage, () => notes.Hide(ShopHelpNote.Storage));
        backKey.Add(info.Nickname, info.NicknamePanels, info.Nickname.CloseNick);
        backKey.Add(info.Viewer, info.ViewerPanel, info.Viewer.Close);

        return gmtag.Add(new HomeMenu(new HomeMenuParts
        {
            Menu = drawer,
            WalletBar = walletBar,
            Windows = menuWindows,
            ComeHome = comeHome,
            Markers = gmtag.Add(new Markers(markers)),
            BackKey = backKey,
            Notice = notice,
        }));
    }

    /// <summary>The speed buttons from left to right.</summary>
    private static readonly TalkSpeed[] SpeedOrder = [TalkSpeed.Slow, TalkSpeed.Normal, TalkSpeed.Fast];

    // ---- the menu shelf and the wallet bar -------------------------------------------------------

    private sealed record Shelf(SlidingPanel Panel, Button Info, Button Shop, Button Option, Button Help, Button View, Button Tuck);

    private static Shelf MenuShelf(Layout l, SceneObject canvas)
    {
        SceneObject tucked = l.Object("menuBefore_obj", canvas, 0f, MenuTuckedY);
        SceneObject pulled = l.Object("menuAfter_obj", canvas, 0f, MenuOutY);
        SceneObject menu = l.Picture("menuBack_obj", Folder + "menu_back", canvas, 0f, MenuTuckedY).Object;
        return new Shelf(
            menu.Add(new SlidingPanel(tucked, pulled, SlideKeys.Menu)),
            RoundButton(l, "openInfoWindow", "btn_info", menu, WellX[0], WellY),
            RoundButton(l, "shop_obj", "btn_shop", menu, WellX[1], WellY),
            RoundButton(l, "openOptionWindow", "btn_option", menu, WellX[2], WellY),
            RoundButton(l, "OpenHelpf", "btn_help", menu, WellX[3], WellY),
            RoundButton(l, "Sight", "btn_sight", menu, WellX[4], WellY),
            RoundButton(l, "MainBtn_obj1", "menu_tuck", menu, WellX[5], WellY));
    }

    private static (SlidingPanel Bar, WalletCountersView Counters) WalletBarPanel(Layout l, SceneObject canvas)
    {
        SceneObject tucked = l.Object("showBefore_obj", canvas, 0f, WalletTuckedY);
        SceneObject pulled = l.Object("showAfter_obj", canvas, 0f, WalletOutY);
        SceneObject bar = l.Picture("have_obj", Folder + "wallet_bar", canvas, 0f, WalletTuckedY).Object;
        bar.SetScaleXY(WalletScale, WalletScale);
        bar.SetActive(false);

        // Icon seats and the text beside each (canvas units of the bar picture, from its centre).
        float[] seatX = [-4.41f, -1.14f, 2.12f];
        float[] textX = [-2.78f, 0.49f, 3.76f];
        const float SeatY = 0.08f, TextWidth = 2.1f, TextHeight = 0.8f, FontSize = 50f;
        l.Picture("coldRain_icon", Folder + "currency/cold_rain", bar, seatX[0], SeatY);
        l.Picture("hotRain_icon", Folder + "currency/hot_rain", bar, seatX[1], SeatY);
        Image thirdIcon = l.Picture("showImage_obj", Folder + "currency/heart", bar, seatX[2], SeatY);
        Label counter(string name, float x)
        {
            Label t = l.Text(name, bar, x, SeatY, TextWidth, TextHeight, FontSize, "0");
            t.Wrap = false;
            return t;
        }
        var counters = new WalletCountersView
        {
            ColdRain = counter("rain_txt", textX[0]),
            HotRain = counter("horRain_txt", textX[1]),
            Third = counter("heart_txt", textX[2]),
            ThirdIcon = thirdIcon,
            ThirdIcons = [Pic(l, "currency/heart"), Pic(l, "currency/clover"), Pic(l, "currency/diamond")],
        };
        return (bar.Add(new SlidingPanel(tucked, pulled, SlideKeys.WalletBar)), counters);
    }

    private static SceneObject MarkerBadge(Layout l, string name, string picture, SceneObject canvas)
    {
        SceneObject o = l.Picture(name, Folder + picture, canvas, -CornerX + 0.5f, TopRowY - 0.48f).Object;
        o.SetScaleXY(0.42f, 0.42f);
        return o;
    }

    // ---- the three windows ----------------------------------------------------------------------

    /// <summary>Top edge of the three windows (world y).</summary>
    private const float WindowTop = 7.0f;

    /// <summary>World centre of the windows' shared close button, inside the title strip's right end.</summary>
    private const float WindowCloseX = 3.62f, WindowStripY = 6.42f;

    private sealed record WindowPieces(IReadOnlyList<SceneObject> Windows, SceneObject InfoSecondPanel, IReadOnlyList<Button> HelpButtons,
        VolumeSliders Sliders, Button WalletSwitch, Button TalkSpeed, Button Coupon, Button Link);

    private static WindowPieces Windows(Layout l, SceneObject canvas)
    {
        (SceneObject info, Button infoHelp) = Window(l, "MainWindow_obj0", "window_info", canvas, 0.85f, 1390f, "Info");
        (SceneObject shop, Button shopHelp) = Window(l, "MainWindow_obj1", "window_shop", canvas, 0.88f, 1470f, "Shop");
        (SceneObject option, Button optionHelp) = Window(l, "MainWindow_obj2", "window_option", canvas, 0.9f, 1390f, "Options");
        SceneObject info2 = l.Picture("MainWindow_obj3", Folder + "window_info2", canvas, 0f, -7.0f).Object;
        info2.SetScaleXY(0.85f, 0.85f);
        foreach (SceneObject w in new[] { info, shop, option, info2 }) w.SetActive(false);

        VolumeSliders sliders = SoundHandler.BuildSliders(l, option, 0f, 4.55f);
        const float WalletY = 0.35f, SpeedY = -1.45f, CouponY = -3.25f, LinkY = -5.05f;
        OptionCaption(l, "walletBar_label", option, WalletY, "Wallet bar");
        // One switch for the one setting.
        Button toggle = l.Picture("showCheck_obj", Folder + "switch_off", option, ControlX, WalletY).Object.Add<Button>();
        OptionCaption(l, "talkSpeed_label", option, SpeedY, "Talk speed");
        Button talkSpeed = RoundButton(l, "talkSpeedSet", "btn_talk_speed", option, ControlX, SpeedY, 0.9f);
        OptionCaption(l, "coupon_label", option, CouponY, "Coupon");
        Button coupon = RoundButton(l, "openCoupon", "btn_coupon", option, ControlX, CouponY, 0.9f);
        OptionCaption(l, "helpLink_label", option, LinkY, "Help page");
        Button link = RoundButton(l, "showInfoLink", "btn_link", option, ControlX, LinkY, 0.9f);

        return new WindowPieces([info, shop, option], info2, [infoHelp, shopHelp, optionHelp], sliders, toggle, talkSpeed, coupon, link);
    }

    /// <summary>A window frame with its title in the strip and a help button at the strip's right.</summary>
    private static (SceneObject Window, Button Help) Window(Layout l, string name, string picture, SceneObject canvas, float scale, float pixelHeight, string title)
    {
        float halfHeight = pixelHeight / 200f * scale;
        SceneObject w = l.Picture(name, Folder + picture, canvas, 0f, WindowTop - halfHeight).Object;
        w.SetScaleXY(scale, scale);
        float stripY = pixelHeight / 200f - 0.67f;
        Label t = l.Text(name + "_title", w, 0.05f, stripY, 7.1f, 1.0f, 56f, title);
        t.Wrap = false;
        return (w, RoundButton(l, name + "_help", "btn_help", w, 2.55f, stripY, 0.6f));
    }

    /// <summary>Left column of the option rows: the captions, right-aligned, like the volume sliders' own.</summary>
    private const float CaptionX = -2.75f, CaptionW = 2.4f, ControlX = 1.35f;

    private static void OptionCaption(Layout l, string name, SceneObject parent, float y, string text) =>
        l.Text(name, parent, CaptionX, y, CaptionW, 0.8f, 40f, text, TextAlign.Right);

    // ---- pieces ---------------------------------------------------------------------------------

    private static Button Hidden(Button button)
    {
        button.Object.SetActive(false);
        return button;
    }

    private static SceneObject Hidden(SceneObject o)
    {
        o.SetActive(false);
        return o;
    }

    internal static Sprite? Pic(Layout l, string picture) => l.Resources.Picture(Folder + picture);

    /// <summary>A round picture button; what it does is bound once its part is made.</summary>
    internal static Button RoundButton(Layout l, string name, string picture, SceneObject parent, float x, float y, float scale = 1f)
    {
        Button b = l.Button(name, Folder + picture, parent, x, y, null);
        if (scale != 1f) b.Object.SetScaleXY(scale, scale);
        return b;
    }

    /// <summary>A pill button with its caption moved right of the mark at the pill's left end.</summary>
    internal static Button PillButton(Layout l, string name, string picture, SceneObject window, float x, float y, string caption)
    {
        const float Shift = 0.35f;
        Button b = l.Button(name, Folder + picture, window, x, y, null, caption, 44f);
        SceneObject? label = window.FindChild(name + "_label");
        if (label != null)
        {
            label.SetLocalXY(label.LocalPosition.X + Shift, label.LocalPosition.Y);
            label.Size = new Vector2(label.Size.X - 2f * Shift, label.Size.Y);
        }
        return b;
    }

    internal static SceneObject Backdrop(Layout l, string name, SceneObject parent) =>
        PlaceParts.Shade(l, name, Dim, Camera.CanvasWidth / Camera.PixelsPerUnit, Camera.CanvasHeight / Camera.PixelsPerUnit, parent).Object;

    internal static void StripTitle(Layout l, SceneObject window, float pixelHeight, string title)
    {
        Label t = l.Text(window.Name + "_title", window, 0.05f, pixelHeight / 200f - 0.67f, 6.4f, 1.0f, 52f, title);
        t.Wrap = false;
    }

    private static Toast ToastPanel(Layout l, string name, SceneObject canvas, float y, out Label text)
    {
        SceneObject o = l.Picture(name, Folder + "toast", canvas, 0f, y).Object;
        text = l.Text(name + "_txt", o, 0.55f, 0f, 6.2f, 1.1f, 40f);
        return Toast.Attach(o, text);
    }
}

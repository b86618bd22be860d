using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// The home menu: its controller on the "GMtag" object and everything it shows on the "MainCanvas"
/// panel. Every place builds it the same way; the first copy lives for the whole run and the copies
/// later places bring remove themselves as they wake.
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

    private static readonly Color4 Dim = Color4.Hex("#3B3346").WithAlpha(0.45f);

    public static MainBtnEvt Build(Engine engine)
    {
        var l = new Layout(engine);

        SceneObject gmtag = l.Object(Tags.HomeMenu);
        gmtag.Tag = Tags.HomeMenu;
        gmtag.Add<Singleton>();
        MainBtnEvt m = gmtag.Add<MainBtnEvt>();
        SoundHandler sound = gmtag.Add<SoundHandler>();

        SceneObject canvas = l.Canvas(Tags.MainCanvas, PlaceParts.MainCanvasOrder);
        canvas.Tag = Tags.MainCanvas;
        canvas.Add<Singleton>();

        // Under the sliding menu, so the menu covers it while it is out.
        m.comeHome_obj = RoundButton(l, "comeHome_obj", "btn_come_home", canvas, CornerX, TopRowY - 1.4f, m.OpenGoHome, CornerScale);
        m.comeHome_obj.SetActive(false);

        Menu(l, m, canvas);
        WalletBar(l, m, canvas);

        RoundButton(l, "showHave", "btn_wallet", canvas, -CornerX, TopRowY, m.showHave, CornerScale);
        m.h_obj = MarkerBadge(l, "h_obj", "marker_heart", canvas);
        m.c_obj = MarkerBadge(l, "c_obj", "marker_clover", canvas);
        m.d_obj = MarkerBadge(l, "d_obj", "marker_diamond", canvas);
        m.c_obj.SetActive(false);
        m.d_obj.SetActive(false);
        SceneObject open = RoundButton(l, "MainBtn_obj0", "menu_open", canvas, CornerX, TopRowY, m.showButtons, CornerScale);
        m.MainBtn_obj = [open, m.MainBtn_obj[1]];

        m.backBlackImg_obj = Backdrop(l, "backBlackImg_obj", canvas);
        m.backBlackImg_obj.SetActive(false);

        Windows(l, m, sound, canvas);
        // One close button for the three windows, at the right end of their title strip: the
        // strips line up (their centres land within a few hundredths of each other).
        m.close_obj = RoundButton(l, "close_obj", "btn_close", canvas, WindowCloseX, WindowStripY, m.CloseWindow, 0.6f);
        m.close_obj.SetActive(false);

        SpeedWindow(l, m, canvas);
        Coupon(l, m, canvas);
        ComeHomeConfirmation(l, m, canvas);
        HelpPanels(l, m, canvas);

        m.speed_toast = ToastPanel(l, "speed_toast", canvas, -6.6f, out m.tspeed_txt);
        m.notice_toast = ToastPanel(l, "notice_toast", canvas, -6.6f, out _);
        return m;
    }

    // ---- the menu and the wallet bar -----------------------------------------------------------

    private static void Menu(Layout l, MainBtnEvt m, SceneObject canvas)
    {
        m.menuBefore_obj = l.Object("menuBefore_obj", canvas, 0f, MenuTuckedY);
        m.menuAfter_obj = l.Object("menuAfter_obj", canvas, 0f, MenuOutY);
        SceneObject menu = l.Picture("menuBack_obj", Folder + "menu_back", canvas, 0f, MenuTuckedY).Object;
        m.menuBack_obj = menu;

        RoundButton(l, "openInfoWindow", "btn_info", menu, WellX[0], WellY, m.openInfoWindow);
        m.shop_obj = RoundButton(l, "shop_obj", "btn_shop", menu, WellX[1], WellY, m.openShopWindow);
        RoundButton(l, "openOptionWindow", "btn_option", menu, WellX[2], WellY, m.openOptionWindow);
        RoundButton(l, "OpenHelpf", "btn_help", menu, WellX[3], WellY, m.OpenHelpf);
        RoundButton(l, "Sight", "btn_sight", menu, WellX[4], WellY, m.Sight);
        SceneObject tuck = RoundButton(l, "MainBtn_obj1", "menu_tuck", menu, WellX[5], WellY, m.showButtons);
        m.MainBtn_obj = [null!, tuck];
    }

    private static void WalletBar(Layout l, MainBtnEvt m, SceneObject canvas)
    {
        m.showBefore_obj = l.Object("showBefore_obj", canvas, 0f, WalletTuckedY);
        m.showAfter_obj = l.Object("showAfter_obj", canvas, 0f, WalletOutY);
        SceneObject bar = l.Picture("have_obj", Folder + "wallet_bar", canvas, 0f, WalletTuckedY).Object;
        bar.SetScaleXY(WalletScale, WalletScale);
        bar.SetActive(false);
        m.have_obj = bar;

        // Icon seats and the text beside each (canvas units of the bar picture, from its centre).
        float[] seatX = [-4.41f, -1.14f, 2.12f];
        float[] textX = [-2.78f, 0.49f, 3.76f];
        const float y = 0.08f, textW = 2.1f, textH = 0.8f, font = 50f;
        l.Picture("coldRain_icon", Folder + "currency/cold_rain", bar, seatX[0], y);
        l.Picture("hotRain_icon", Folder + "currency/hot_rain", bar, seatX[1], y);
        m.showImage_obj = l.Picture("showImage_obj", Folder + "currency/heart", bar, seatX[2], y);
        m.heart_spr = [Pic(l, "currency/heart"), Pic(l, "currency/clover"), Pic(l, "currency/diamond")];
        m.rain_txt = l.Text("rain_txt", bar, textX[0], y, textW, textH, font, "0");
        m.horRain_txt = l.Text("horRain_txt", bar, textX[1], y, textW, textH, font, "0");
        m.heart_txt = l.Text("heart_txt", bar, textX[2], y, textW, textH, font, "0");
        foreach (Label t in new[] { m.rain_txt, m.horRain_txt, m.heart_txt }) t.Wrap = false;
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

    private static void Windows(Layout l, MainBtnEvt m, SoundHandler sound, SceneObject canvas)
    {
        SceneObject info = Window(l, "MainWindow_obj0", "window_info", canvas, 0.85f, 1390f, "Info", m.OpenHelpInfo);
        SceneObject shop = Window(l, "MainWindow_obj1", "window_shop", canvas, 0.88f, 1470f, "Shop", m.OpenHelpShop);
        SceneObject option = Window(l, "MainWindow_obj2", "window_option", canvas, 0.9f, 1390f, "Options", m.OpenHelpOption);
        SceneObject info2 = l.Picture("MainWindow_obj3", Folder + "window_info2", canvas, 0f, -7.0f).Object;
        info2.SetScaleXY(0.85f, 0.85f);
        m.MainWindow_obj = [info, shop, option, info2];
        foreach (SceneObject w in m.MainWindow_obj) w.SetActive(false);
        OptionContents(l, m, sound, option);
    }

    /// <summary>A window frame with its title in the strip and a help button at the strip's right.</summary>
    private static SceneObject Window(Layout l, string name, string picture, SceneObject canvas, float scale, float pixelHeight, string title, Action openHelp)
    {
        float halfHeight = pixelHeight / 200f * scale;
        SceneObject w = l.Picture(name, Folder + picture, canvas, 0f, WindowTop - halfHeight).Object;
        w.SetScaleXY(scale, scale);
        float stripY = pixelHeight / 200f - 0.67f;
        Label t = l.Text(name + "_title", w, 0.05f, stripY, 7.1f, 1.0f, 56f, title);
        t.Wrap = false;
        RoundButton(l, name + "_help", "btn_help", w, 2.55f, stripY, openHelp, 0.6f);
        return w;
    }

    /// <summary>Left column of the option rows: the captions, right-aligned, like the volume sliders' own.</summary>
    private const float CaptionX = -2.75f, CaptionW = 2.4f, ControlX = 1.35f;

    private static void OptionContents(Layout l, MainBtnEvt m, SoundHandler sound, SceneObject option)
    {
        sound.BuildSliders(l, option, 0f, 4.55f);

        const float walletY = 0.35f, speedY = -1.45f, couponY = -3.25f, linkY = -5.05f;
        OptionCaption(l, "walletBar_label", option, walletY, "Wallet bar");
        m.showCheck_obj = l.Picture("showCheck_obj", Folder + "check_off", option, ControlX - 0.75f, walletY);
        m.showCheck_obj.Object.Add<Button>().OnClick = m.ActShowHave;
        m.talkChange_obj = l.Picture("talkChange_obj", Folder + "switch_off", option, ControlX + 0.85f, walletY);
        m.talkChange_obj.Object.Add<Button>().OnClick = m.ActShowHave;
        m.showHave1_spr = Pic(l, "check_off");
        m.showHave2_spr = Pic(l, "check_on");
        m.talkChange1_spr = Pic(l, "switch_off");
        m.talkChange2_spr = Pic(l, "switch_on");

        OptionCaption(l, "talkSpeed_label", option, speedY, "Talk speed");
        RoundButton(l, "talkSpeedSet", "btn_talk_speed", option, ControlX, speedY, m.talkSpeedSet, 0.9f);
        OptionCaption(l, "coupon_label", option, couponY, "Coupon");
        RoundButton(l, "openCoupon", "btn_coupon", option, ControlX, couponY, m.openCoupon, 0.9f);
        OptionCaption(l, "helpLink_label", option, linkY, "Help page");
        RoundButton(l, "showInfoLink", "btn_link", option, ControlX, linkY, m.showInfoLink, 0.9f);
    }

    private static void OptionCaption(Layout l, string name, SceneObject parent, float y, string text) =>
        l.Text(name, parent, CaptionX, y, CaptionW, 0.8f, 40f, text, TextAlign.Right);

    // ---- talk speed -----------------------------------------------------------------------------

    private static void SpeedWindow(Layout l, MainBtnEvt m, SceneObject canvas)
    {
        SceneObject w = l.Picture("speed_obj", Folder + "window_speed", canvas, 0f, 0.8f).Object;
        m.speed_obj = w;
        w.SetActive(false);
        StripTitle(l, w, 590f, "Talk speed");
        RoundButton(l, "closeTalkSpeed", "btn_close", w, 3.75f, 2.95f - 0.67f, m.closeTalkSpeed, 0.6f);

        m.speedbtnCK = [.. Enumerable.Range(0, 6).Select(i => Pic(l, $"speed/{i}"))];
        Action[] handlers = [m.TalkSpeedSlow, m.TalkSpeedNor, m.TalkSpeedFast];
        string[] captions = ["Slow", "Normal", "Fast"];
        int[] unselected = [3, 1, 5];
        m.speedBtn = new Image[3];
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 2.85f;
            Button b = l.Button("speedBtn" + i, Folder + $"speed/{unselected[i]}", w, x, 0.15f, handlers[i]);
            m.speedBtn[i] = b.Object.Require<Image>();
            l.Text("speedBtn" + i + "_label", w, x, -1.2f, 2.7f, 0.7f, 40f, captions[i]);
        }
    }

    // ---- coupon ---------------------------------------------------------------------------------

    private static void Coupon(Layout l, MainBtnEvt m, SceneObject canvas)
    {
        SceneObject w = l.Picture("coupon_obj", Folder + "window_coupon", canvas, 0f, 0.9f).Object;
        m.coupon_obj = w;
        w.SetActive(false);
        StripTitle(l, w, 650f, "Coupon");

        l.Text("coupon_prompt", w, 0f, 1.3f, 7.4f, 0.7f, 40f, "Type a coupon code");
        Image box = l.Picture("InputField", Folder + "text_field", w, 0f, 0.25f);
        TextField field = box.Object.Add<TextField>();
        int limit = Math.Max(CouponFieldLimit, GameSettings.Of(l.Engine).CouponCode.Length);
        field.CharacterLimit = limit;
        field.Placeholder = "code";
        m.InputField = field;

        l.Button("closeCoupon", Folder + "pill_no", w, -1.9f, -1.75f, m.closeCoupon, "Close", 44f);
        l.Button("SetCoupon", Folder + "pill_yes", w, 1.9f, -1.75f, m.SetCoupon, "OK", 44f);
        ShiftLabel(w, "closeCoupon", 0.35f);
        ShiftLabel(w, "SetCoupon", 0.35f);

        // The result panels stand below the box: the good one stays when the box closes on success.
        m.couponTxt_obj = l.Picture("couponTxt_obj", Folder + "coupon_ok", canvas, 0f, -4.3f).Object;
        m.couponeMsg = l.Text("couponeMsg", m.couponTxt_obj, 1.0f, 0f, 5.0f, 1.6f, 44f, "");
        RoundButton(l, "couponTxt_close", "btn_close", m.couponTxt_obj, 3.6f, 1.15f, m.closeCoupon, 0.55f);
        m.couponTxt_obj.SetActive(false);

        m.couponTxtF_obj = l.Picture("couponTxtF_obj", Folder + "coupon_fail", canvas, 0f, -4.3f).Object;
        l.Text("couponTxtF_txt", m.couponTxtF_obj, 1.0f, 0f, 5.0f, 1.6f, 44f, "That code is not right.");
        m.couponTxtF_obj.SetActive(false);
    }

    /// <summary>Moves a pill button's label right of the mark at the pill's left end.</summary>
    private static void ShiftLabel(SceneObject window, string button, float dx)
    {
        SceneObject? label = window.FindChild(button + "_label");
        if (label == null) return;
        label.SetLocalXY(label.LocalPosition.X + dx, label.LocalPosition.Y);
        label.Size = new Vector2(label.Size.X - 2f * dx, label.Size.Y);
    }

    // ---- coming home ----------------------------------------------------------------------------

    private static void ComeHomeConfirmation(Layout l, MainBtnEvt m, SceneObject canvas)
    {
        SceneObject w = l.Picture("goHome_obj", Folder + "window_come_home", canvas, 0f, 0.8f).Object;
        m.goHome_obj = w;
        w.SetActive(false);
        StripTitle(l, w, 630f, "Going home");
        l.Text("goHome_txt", w, 0f, 0.35f, 7.6f, 1.4f, 44f, "Head back home now?");
        l.Button("CloseGoHome", Folder + "pill_no", w, -1.9f, -1.6f, m.CloseGoHome, "No", 44f);
        l.Button("goHome", Folder + "pill_yes", w, 1.9f, -1.6f, m.goHome, "Yes", 44f);
        ShiftLabel(w, "CloseGoHome", 0.35f);
        ShiftLabel(w, "goHome", 0.35f);
    }

    // ---- help -----------------------------------------------------------------------------------

    private const float HelpY = -0.3f;

    private static void HelpPanels(Layout l, MainBtnEvt m, SceneObject canvas)
    {
        IResources r = l.Resources;
        m.help_spr = [.. r.AllPictures(Folder + "help/window")];
        m.helpf_spr = [.. r.AllPictures(Folder + "help/first")];
        m.helpP_spr = [.. r.AllPictures(Folder + "help/park")];
        m.helpC_spr = [.. r.AllPictures(Folder + "help/city")];
        // No pictures of their own for the Japanese variant yet: it shows the same pages.
        m.Help_jpn = m.help_spr;
        m.helpfrist_jpn = m.helpf_spr;

        m.Help_obj = HelpPanel(l, "Help_obj", canvas, m.help_spr, HelpCaptions.Window, 0, "CloseHelp", "btn_close", m.CloseHelp);
        m.helpfrist_obj = HelpPanel(l, "helpfrist_obj", canvas, m.helpf_spr, HelpCaptions.First, 0, "CloseHelpf", "btn_next", m.CloseHelpf);
        m.helpPark_obj = HelpPanel(l, "helpPark_obj", canvas, m.helpP_spr, HelpCaptions.Park, 0, "CloseHelpP", "btn_next", m.CloseHelpP);
        m.helpCity_obj = HelpPanel(l, "helpCity_obj", canvas, m.helpC_spr, HelpCaptions.City, 0, "CloseHelpC", "btn_next", m.CloseHelpC);

        m.reformHelp_obj = SmallHelp(l, "reformHelp_obj", canvas, HelpCaptions.Reform, m.ActReformHelp);
        m.storgeHelp_obj = SmallHelp(l, "storgeHelp_obj", canvas, HelpCaptions.Storage, m.ActStorgeHelp);
    }

    /// <summary>A help page over a dimmed screen, its caption in the band under the picture, and one button.</summary>
    private static SceneObject HelpPanel(Layout l, string name, SceneObject canvas, IReadOnlyList<Sprite> pictures,
        IReadOnlyList<string> captions, int page, string buttonName, string buttonPicture, Action onButton)
    {
        SceneObject panel = l.Object(name, canvas);
        Backdrop(l, name + "_dim", panel);
        Image picture = l.Picture(name + "_page", null, panel, 0f, HelpY);
        picture.Object.Size = new Vector2(9.6f, 14f);
        Label caption = l.Text(name + "_caption", panel, 0f, HelpY - 5.0f, 7.6f, 2.6f, 40f);
        HelpCard card = panel.Add<HelpCard>();
        card.Page = picture;
        card.Caption = caption;
        card.Show(pictures, captions, page);
        bool next = buttonPicture == "btn_next";
        RoundButton(l, buttonName, buttonPicture, panel, next ? 3.7f : 4.15f, next ? HelpY - 7.0f : HelpY + 6.75f, onButton, next ? 0.85f : 0.7f);
        panel.SetActive(false);
        return panel;
    }

    private static SceneObject SmallHelp(Layout l, string name, SceneObject canvas, string text, Action toggle)
    {
        SceneObject w = l.Picture(name, Folder + "window_small", canvas, 0f, 0.5f).Object;
        StripTitle(l, w, 590f, "Help");
        l.Text(name + "_txt", w, 0f, -0.55f, 7.4f, 3.0f, 40f, text);
        RoundButton(l, name + "_close", "btn_close", w, 3.75f, 2.95f - 0.67f, toggle, 0.6f);
        w.SetActive(false);
        return w;
    }

    // ---- pieces ---------------------------------------------------------------------------------

    private static Sprite? Pic(Layout l, string picture) => l.Resources.Picture(Folder + picture);

    private static SceneObject RoundButton(Layout l, string name, string picture, SceneObject parent, float x, float y, Action onClick, float scale = 1f)
    {
        SceneObject o = l.Button(name, Folder + picture, parent, x, y, onClick).Object;
        if (scale != 1f) o.SetScaleXY(scale, scale);
        return o;
    }

    private static SceneObject Backdrop(Layout l, string name, SceneObject parent)
    {
        return PlaceParts.Shade(l, name, Dim, Camera.CanvasWidth / Camera.PixelsPerUnit, Camera.CanvasHeight / Camera.PixelsPerUnit, parent).Object;
    }

    private static void StripTitle(Layout l, SceneObject window, float pixelHeight, string title)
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

using System.Collections;
using System.Globalization;
using System.Numerics;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// The home menu on the surviving "GMtag" object: the sliding menu with its info, shop and option
/// windows, the sliding wallet bar, the help pages, the talk speed, the coupon box, the view
/// button and the come-home button of the outings. It wakes and starts once per run and keeps
/// running through every place change; its wallet refresh runs for the whole run.
/// </summary>
public class MainBtnEvt : CavasData, IHomeMenu
{
    // ---- numbers --------------------------------------------------------------------------------

    /// <summary>Distance the menu and the wallet bar move each frame of a slide.</summary>
    public const float SlideStep = 0.6f;

    /// <summary>A pull-out stops stepping once it is this close to its end, then snaps there.</summary>
    public const float PullOutMargin = 0.55f;

    /// <summary>Seconds between two wallet refreshes.</summary>
    public const float RefreshSeconds = 0.2f;

    public const float SpeedSlow = 0.05f;
    public const float SpeedNormal = 0.03f;
    public const float SpeedFast = 0.016f;

    /// <summary>Saved talk-speed button: fast, normal, slow.</summary>
    public const int CheckFast = 3, CheckNormal = 5, CheckSlow = 8;

    public const int InfoWindow = 0, ShopWindow = 1, OptionWindow = 2, InfoSecondPanel = 3;

    /// <summary>Window help pictures: 0 shop, 1 info, 2 options.</summary>
    public const int ShopHelpPage = 0, InfoHelpPage = 1, OptionHelpPage = 2;

    /// <summary>Hearts the coupon pays, once.</summary>
    public const int CouponHearts = 5;

    /// <summary>Written to the coupon key once its reward is paid.</summary>
    public const int CouponPaid = 60;

    public const string CouponDone = "Got the reward.";
    public const string CouponAlready = "The reward was paid already.";
    public const string SpeedFastText = "Conversation Speed 1.5";
    public const string SpeedNormalText = "Conversation Speed 1.0";
    public const string SpeedSlowText = "Conversation Speed 0.5";
    public const string WalletOffText = "Switch the wallet bar on in Options.";
    public const string LinkRefusedText = "The help page can't be opened.";

    // ---- layout parts ---------------------------------------------------------------------------

    /// <summary>Menu buttons; 0 is the menu-open button, shown while the menu is tucked away.</summary>
    public SceneObject[] MainBtn_obj = [];

    /// <summary>0 info, 1 shop, 2 options, 3 the second panel shown with the info window.</summary>
    public SceneObject[] MainWindow_obj = [];

    public SceneObject backBlackImg_obj = null!;
    public SceneObject close_obj = null!;

    public SceneObject menuBack_obj = null!;
    public SceneObject menuBefore_obj = null!;
    public SceneObject menuAfter_obj = null!;
    public SceneObject have_obj = null!;
    public SceneObject showBefore_obj = null!;
    public SceneObject showAfter_obj = null!;
    public Vector2 menuBack_vet;
    public Vector2 showHave_vet;

    public Label rain_txt = null!;
    public Label horRain_txt = null!;
    public Label heart_txt = null!;

    /// <summary>The third counter's icon; pictures 0 hearts, 1 clovers, 2 diamonds.</summary>
    public Image showImage_obj = null!;
    public Sprite?[] heart_spr = [];

    public SceneObject speed_obj = null!;

    /// <summary>The three speed buttons: 0 slow, 1 normal, 2 fast.</summary>
    public Image[] speedBtn = [];

    /// <summary>0 slow, 1 normal, 2 fast selected; 3 slow, 4 normal, 5 fast not selected.</summary>
    public Sprite?[] speedbtnCK = [];

    public Label tspeed_txt = null!;
    public Toast speed_toast = null!;

    /// <summary>Seconds per character of typed talk.</summary>
    public float speedF = SpeedSlow;

    /// <summary>The window help panel; pictures 0 shop, 1 info, 2 options.</summary>
    public SceneObject Help_obj = null!;
    public Sprite[] help_spr = [];
    public Sprite[] Help_jpn = [];

    public SceneObject helpfrist_obj = null!;
    public Sprite[] helpf_spr = [];
    public Sprite[] helpfrist_jpn = [];
    public SceneObject helpPark_obj = null!;
    public Sprite[] helpP_spr = [];
    public SceneObject helpCity_obj = null!;
    public Sprite[] helpC_spr = [];

    /// <summary>Page counter shared by the first-run, park and city help panels.</summary>
    public int help;

    public SceneObject reformHelp_obj = null!;
    public SceneObject storgeHelp_obj = null!;

    public SceneObject comeHome_obj = null!;
    public SceneObject shop_obj = null!;
    public SceneObject goHome_obj = null!;

    public SceneObject h_obj = null!;
    public SceneObject c_obj = null!;
    public SceneObject d_obj = null!;

    public SceneObject coupon_obj = null!;

    /// <summary>The coupon code field; it draws the text typed into it.</summary>
    public TextField InputField = null!;
    public SceneObject couponTxt_obj = null!;
    public SceneObject couponTxtF_obj = null!;
    public Label couponeMsg = null!;

    public Image showCheck_obj = null!;
    public Sprite? showHave1_spr;
    public Sprite? showHave2_spr;
    public Image talkChange_obj = null!;
    public Sprite? talkChange1_spr;
    public Sprite? talkChange2_spr;

    /// <summary>The first-room controller (tag "firstroomGM").</summary>
    public SceneObject? GM;

    /// <summary>The second-room or outing controller (tags "GM2", "parkGM", "cityGM").</summary>
    public SceneObject? GM2;

    /// <summary>This object, which also carries the home shop.</summary>
    public SceneObject? GMtag;

    /// <summary>A confirmation panel of a later window, closed with the others when there is one.</summary>
    public SceneObject? YN_obj;

    /// <summary>A toast for refused actions of the menu.</summary>
    public Toast? notice_toast;

    // ---- state ----------------------------------------------------------------------------------

    private readonly List<(Behaviour Owner, Action Close)> _backKeyCloses = new();
    private PlaceLoad? _homeLoad;

    private const string MenuPullOut = nameof(menuPullOut);
    private const string MenuTuck = nameof(menuTuck);
    private const string HavePullOut = nameof(havePullOut);
    private const string HaveTuck = nameof(haveTuck);

    // ---- lifecycle ------------------------------------------------------------------------------

    protected override void Awake()
    {
        GMtag = Object;
        if (Prefs.Read(HomeKeys.HelpF) == 0)
        {
            ShowPage(helpfrist_obj, FirstHelpPictures, HelpCaptions.First, help);
            helpfrist_obj.SetActive(true);
            Prefs.Write(HomeKeys.HelpF, 1);
        }
        Prefs.Write(NavigationKeys.Front, 1);
    }

    protected override void Start()
    {
        Prefs.Write(HomeKeys.Mbx, menuBack_obj.Position.X);
        Prefs.Write(HomeKeys.Mby1, menuBefore_obj.Position.Y);
        Prefs.Write(HomeKeys.Mby2, menuAfter_obj.Position.Y);
        Prefs.Write(HomeKeys.Shx, have_obj.Position.X);
        Prefs.Write(HomeKeys.Shy1, showBefore_obj.Position.Y);
        Prefs.Write(HomeKeys.Shy2, showAfter_obj.Position.Y);
        Prefs.Write(HomeKeys.ShowHaveC, 1);

        if (Prefs.Read(HomeKeys.ShowMeHave) == 1) WalletBarSwitch(true);

        speedF = Prefs.Read(HomeKeys.TalkSpeed, SpeedNormal);
        ApplySpeedCheck(Prefs.Read(HomeKeys.SpeedTalkCheck));

        FirstRoomController();
        if (Prefs.Read(NavigationKeys.Place) == HomeRoom.Second) SecondController(Tags.SecondRoomGM);

        App.KeepAwake(true);
        StartCoroutine(nameof(RefreshWallet));

        FirstRun.SetUpIfNew(Prefs, Random);
    }

    protected override void Update()
    {
        if (Input.BackPressed) BackKey();
    }

    // ---- the menu -------------------------------------------------------------------------------

    /// <summary>The menu button: pulls the menu out, or tucks it away again.</summary>
    public void showButtons()
    {
        if (Routes.LadderMoving(Prefs)) return;
        allClose();
        SceneObject open = MainBtn_obj[0];
        if (open.Shown)
        {
            Slide(MenuPullOut, MenuTuck);
            open.SetActive(false);
        }
        else
        {
            Slide(MenuTuck, MenuPullOut);
            open.SetActive(true);
        }
    }

    public void openInfoWindow() => ToggleWindow(InfoWindow, HomeKeys.InfoHelpFirst, InfoHelpPage);
    public void openShopWindow() => ToggleWindow(ShopWindow, HomeKeys.ShopHelpFirst, ShopHelpPage);
    public void openOptionWindow() => ToggleWindow(OptionWindow, HomeKeys.OptionHelpFirst, OptionHelpPage);

    /// <summary>
    /// A window button: opens its window over the backdrop, or closes it when it is open. The first
    /// time a window is closed its help page follows, once.
    /// </summary>
    private void ToggleWindow(int window, IntKey helpKey, int helpPage)
    {
        if (Routes.LadderMoving(Prefs)) return;
        if (MainWindow_obj[window].Shown)
        {
            ShowWindow(window, false);
            if (Prefs.Read(helpKey) == 0)
            {
                OpenHelp(helpPage);
                Prefs.Write(helpKey, 1);
                Prefs.Save();
            }
            else if (!AnyWindowShown)
            {
                // Nothing follows, so the dimmed backdrop goes with the window.
                backBlackImg_obj.SetActive(false);
                close_obj.SetActive(false);
            }
            return;
        }
        allClose();
        windowsOpen();
        ShowWindow(window, true);
    }

    private void ShowWindow(int window, bool shown)
    {
        MainWindow_obj[window].SetActive(shown);
        if (window == InfoWindow) MainWindow_obj[InfoSecondPanel].SetActive(shown);
    }

    private bool AnyWindowShown =>
        MainWindow_obj[InfoWindow].Shown || MainWindow_obj[ShopWindow].Shown || MainWindow_obj[OptionWindow].Shown;

    /// <summary>
    /// The close button shown with the windows: closes the open window as its own button would (so
    /// its help page still follows the first time), or everything when no window is open.
    /// </summary>
    public void CloseWindow()
    {
        if (MainWindow_obj[InfoWindow].Shown) openInfoWindow();
        else if (MainWindow_obj[ShopWindow].Shown) openShopWindow();
        else if (MainWindow_obj[OptionWindow].Shown) openOptionWindow();
        else allClose();
    }

    /// <summary>Hides the four windows, the backdrop and its close button, the speed window, the confirmation panel and both help panels.</summary>
    public void allClose()
    {
        foreach (SceneObject w in MainWindow_obj) w.SetActive(false);
        backBlackImg_obj.SetActive(false);
        close_obj.SetActive(false);
        speed_obj.SetActive(false);
        YN_obj?.SetActive(false);
        Help_obj.SetActive(false);
        helpfrist_obj.SetActive(false);
    }

    public void windowsOpen()
    {
        backBlackImg_obj.SetActive(true);
        close_obj.SetActive(true);
    }

    // ---- help -----------------------------------------------------------------------------------

    public void OpenHelpInfo() => OpenHelp(InfoHelpPage);
    public void OpenHelpShop() => OpenHelp(ShopHelpPage);
    public void OpenHelpOption() => OpenHelp(OptionHelpPage);

    private void OpenHelp(int page)
    {
        ShowPage(Help_obj, Japanese ? Help_jpn : help_spr, HelpCaptions.Window, page);
        Help_obj.SetActive(true);
    }

    public void CloseHelp()
    {
        Help_obj.SetActive(false);
        if (AnyWindowShown) return;
        backBlackImg_obj.SetActive(false);
        close_obj.SetActive(false);
    }

    /// <summary>The help button: the park's pages at the park, the city's in the city, otherwise the first-run pages.</summary>
    public void OpenHelpf()
    {
        switch (Prefs.Read(NavigationKeys.Outtrip))
        {
            case Trip.Park:
                OpenPaged(helpPark_obj, helpP_spr, HelpCaptions.Park);
                break;
            case Trip.City:
                OpenPaged(helpCity_obj, helpC_spr, HelpCaptions.City);
                break;
            default:
                OpenPaged(helpfrist_obj, FirstHelpPictures, HelpCaptions.First);
                break;
        }
    }

    /// <summary>The first-run help's next button: 0 → 1 → 2 → 3 → 4, then back to 0 and hidden.</summary>
    public void CloseHelpf() => NextPage(helpfrist_obj, FirstHelpPictures, HelpCaptions.First);

    /// <summary>The park help's next button: page 0 → 1, then back to 0 and hidden.</summary>
    public void CloseHelpP() => NextPage(helpPark_obj, helpP_spr, HelpCaptions.Park);

    /// <summary>The city help's next button: page 0 → 1, then back to 0 and hidden.</summary>
    public void CloseHelpC() => NextPage(helpCity_obj, helpC_spr, HelpCaptions.City);

    /// <summary>
    /// Opens a paged panel at the shared counter, so a panel left part-way is taken up where the
    /// counter stands. A counter past this panel's pages (left there by a longer panel) starts it
    /// at its first page, so every panel can always be paged through and closed.
    /// </summary>
    private void OpenPaged(SceneObject panel, IReadOnlyList<Sprite> pictures, IReadOnlyList<string> captions)
    {
        if (help < 0 || help >= PageCount(pictures, captions)) help = 0;
        ShowPage(panel, pictures, captions, help);
        panel.SetActive(true);
    }

    private void NextPage(SceneObject panel, IReadOnlyList<Sprite> pictures, IReadOnlyList<string> captions)
    {
        int last = PageCount(pictures, captions) - 1;
        if (help >= 0 && help < last)
        {
            help++;
            ShowPage(panel, pictures, captions, help);
            return;
        }
        help = 0;
        ShowPage(panel, pictures, captions, help);
        panel.SetActive(false);
    }

    private static int PageCount(IReadOnlyList<Sprite> pictures, IReadOnlyList<string> captions) =>
        Math.Max(1, Math.Max(pictures.Count, captions.Count));

    private static void ShowPage(SceneObject panel, IReadOnlyList<Sprite> pictures, IReadOnlyList<string> captions, int page) =>
        panel.Get<HelpCard>()?.Show(pictures, captions, page);

    private Sprite[] FirstHelpPictures => Japanese ? helpfrist_jpn : helpf_spr;

    public void ActReformHelp() => reformHelp_obj.SetActive(!reformHelp_obj.Shown);
    public void ActStorgeHelp() => storgeHelp_obj.SetActive(!storgeHelp_obj.Shown);

    // ---- the wallet bar -------------------------------------------------------------------------

    /// <summary>The wallet button: pulls the wallet bar out, or tucks it away.</summary>
    public void showHave()
    {
        if (Routes.LadderMoving(Prefs)) return;
        if (!have_obj.Shown)
        {
            // The bar is switched off in the options: say where to switch it on.
            Refuse(WalletOffText);
            return;
        }
        if (Prefs.Read(HomeKeys.ShowHaveC) == 1)
        {
            Slide(HavePullOut, HaveTuck);
            Prefs.Write(HomeKeys.ShowHaveC, 0);
        }
        else
        {
            Slide(HaveTuck, HavePullOut);
            Prefs.Write(HomeKeys.ShowHaveC, 1);
        }
    }

    /// <summary>Tucks the wallet bar away; the caller writes <c>showhavec</c> itself.</summary>
    public void closeShow() => Slide(HaveTuck, HavePullOut);

    /// <summary>The option's wallet-bar switch.</summary>
    public void ActShowHave()
    {
        int on = Prefs.Read(HomeKeys.ShowMeHave) == 1 ? 0 : 1;
        Prefs.Write(HomeKeys.ShowMeHave, on);
        WalletBarSwitch(on == 1);
        Prefs.Save();
    }

    private void WalletBarSwitch(bool on)
    {
        have_obj.SetActive(on);
        showCheck_obj.Picture = on ? showHave2_spr : showHave1_spr;
        talkChange_obj.Picture = on ? talkChange2_spr : talkChange1_spr;
    }

    /// <summary>Five times a second for the whole run: bring the balances to their caps and show them.</summary>
    private IEnumerator RefreshWallet()
    {
        while (true)
        {
            ShowWallet();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    /// <summary>Applies the menu's cap pass and writes the three counters; nothing here saves.</summary>
    public void ShowWallet()
    {
        Wallet.CapHomeMenu(Prefs);
        rain_txt.SetNumber(Wallet.Balance(Prefs, Currency.ColdRain));
        horRain_txt.SetNumber(Wallet.Balance(Prefs, Currency.HotRain));
        (Currency third, int icon) = Prefs.Read(NavigationKeys.Outtrip) switch
        {
            Trip.Park => (Currency.Clovers, 1),
            Trip.City => (Currency.Diamonds, 2),
            _ => (Currency.Hearts, 0),
        };
        heart_txt.SetNumber(Wallet.Balance(Prefs, third));
        if (icon < heart_spr.Length) showImage_obj.Picture = heart_spr[icon];
    }

    // ---- slides ---------------------------------------------------------------------------------

    /// <summary>Stops the slide the other way (and a running copy of this one) and starts this one from where the object is.</summary>
    private void Slide(string start, string opposite)
    {
        StopCoroutine(opposite);
        StopCoroutine(start);
        StartCoroutine(start);
    }

    private IEnumerator menuPullOut() => PullOut(menu: true);
    private IEnumerator menuTuck() => Tuck(menu: true);
    private IEnumerator havePullOut() => PullOut(menu: false);
    private IEnumerator haveTuck() => Tuck(menu: false);

    private IEnumerator PullOut(bool menu)
    {
        SceneObject o = menu ? menuBack_obj : have_obj;
        float end = Prefs.Read(menu ? HomeKeys.Mby2 : HomeKeys.Shy2);
        var at = new Vector2(Prefs.Read(menu ? HomeKeys.Mbx : HomeKeys.Shx), o.Position.Y);
        while (at.Y >= end + PullOutMargin)
        {
            at.Y -= SlideStep;
            Place(o, at, menu);
            yield return null;
        }
        at.Y = end;
        Place(o, at, menu);
    }

    private IEnumerator Tuck(bool menu)
    {
        SceneObject o = menu ? menuBack_obj : have_obj;
        float end = Prefs.Read(menu ? HomeKeys.Mby1 : HomeKeys.Shy1);
        var at = new Vector2(Prefs.Read(menu ? HomeKeys.Mbx : HomeKeys.Shx), o.Position.Y);
        while (at.Y <= end)
        {
            at.Y += SlideStep;
            Place(o, at, menu);
            yield return null;
        }
        at.Y = end;
        Place(o, at, menu);
    }

    private void Place(SceneObject o, Vector2 at, bool menu)
    {
        if (menu) menuBack_vet = at;
        else showHave_vet = at;
        o.SetWorldXY(at.X, at.Y);
    }

    // ---- talk speed -----------------------------------------------------------------------------

    public void talkSpeedSet() => speed_obj.SetActive(true);

    /// <summary>The speed window's close button: leaves the speed as it was.</summary>
    public void closeTalkSpeed() => speed_obj.SetActive(false);

    public void TalkSpeedSlow() => SetSpeed(SpeedSlow);
    public void TalkSpeedNor() => SetSpeed(SpeedNormal);
    public void TalkSpeedFast() => SetSpeed(SpeedFast);

    private void SetSpeed(float seconds)
    {
        speedF = seconds;
        Prefs.Write(HomeKeys.TalkSpeed, speedF);
        Prefs.Save();
        (string text, int check) = speedF switch
        {
            SpeedFast => (SpeedFastText, CheckFast),
            SpeedNormal => (SpeedNormalText, CheckNormal),
            _ => (SpeedSlowText, CheckSlow),
        };
        // In the Japanese variant the toast's picture carries the message.
        tspeed_txt.Text = Japanese ? "" : text;
        ApplySpeedCheck(check);
        Prefs.Save();
        speed_obj.SetActive(false);
        speed_toast.Show();
    }

    /// <summary>Gives the three speed buttons their pictures for a saved choice and writes it; an unknown value changes no picture.</summary>
    private void ApplySpeedCheck(int check)
    {
        int[]? pictures = check switch
        {
            CheckFast => [3, 4, 2],
            CheckNormal => [3, 1, 5],
            CheckSlow => [0, 4, 5],
            _ => null,
        };
        if (pictures != null)
            for (int i = 0; i < speedBtn.Length && i < pictures.Length; i++)
                if (pictures[i] < speedbtnCK.Length) speedBtn[i].Picture = speedbtnCK[pictures[i]];
        Prefs.Write(HomeKeys.SpeedTalkCheck, check);
    }

    // ---- the view button ------------------------------------------------------------------------

    /// <summary>The view button: the park's or the city's view at an outing, otherwise the room's.</summary>
    public void Sight()
    {
        switch (Prefs.Read(NavigationKeys.Outtrip))
        {
            case Trip.Park:
                SecondController(Tags.ParkGM)?.Get<CavasData>()?.changeSight();
                break;
            case Trip.City:
                SecondController(Tags.CityGM)?.Get<CavasData>()?.changeSight();
                break;
            default:
                HomeSight();
                break;
        }
    }

    /// <summary>Switches the room's view and turns the character round; at the mountain and the sea nothing happens.</summary>
    public void HomeSight()
    {
        if (Routes.LadderMoving(Prefs)) return;
        if (Prefs.Read(NavigationKeys.Outtrip) != Trip.Home) return;
        SceneObject? room = Prefs.Read(NavigationKeys.Place) == HomeRoom.Second
            ? SecondController(Tags.SecondRoomGM)
            : FirstRoomController();
        if (room == null) return;
        room.Get<CavasData>()?.changeSight();
        room.Get<TwoViews>()?.Switch();
        room.Get<ITurnsCharacter>()?.TurnCharacter();
    }

    private SceneObject? FirstRoomController()
    {
        if (GM == null || GM.IsDestroyed) GM = FindWithTag(Tags.FirstRoomGM);
        return GM;
    }

    private SceneObject? SecondController(string tag)
    {
        if (GM2 == null || GM2.IsDestroyed || GM2.Tag != tag) GM2 = FindWithTag(tag);
        return GM2;
    }

    // ---- coupon ---------------------------------------------------------------------------------

    public void openCoupon()
    {
        coupon_obj.SetActive(true);
        InputField.Text = "";
        InputField.Focus();
    }

    /// <summary>Checks the typed code: exact match only, and its reward is paid once.</summary>
    public void SetCoupon()
    {
        string code = GameSettings.Of(Engine).CouponCode;
        if (code.Length == 0 || InputField.Text != code)
        {
            couponTxt_obj.SetActive(false);
            couponTxtF_obj.SetActive(true);
            Sfx()?.Play(Effect.Cancel);
        }
        else if (Prefs.Read(HomeKeys.CouponGiven) != 0)
        {
            couponTxtF_obj.SetActive(false);
            couponeMsg.Text = CouponAlready;
            couponTxt_obj.SetActive(true);
            Sfx()?.Play(Effect.Cancel);
        }
        else
        {
            Wallet.Earn(Prefs, Currency.Hearts, CouponHearts, save: false);
            Prefs.Write(HomeKeys.CouponGiven, CouponPaid);
            couponTxtF_obj.SetActive(false);
            couponeMsg.Text = CouponDone;
            couponTxt_obj.SetActive(true);
            coupon_obj.SetActive(false);
            Sfx()?.Play(Effect.Button);
        }
        Prefs.Save();
    }

    public void closeCoupon()
    {
        coupon_obj.SetActive(false);
        couponTxt_obj.SetActive(false);
        couponTxtF_obj.SetActive(false);
    }

    // ---- coming home ----------------------------------------------------------------------------

    /// <summary>The outing's come-home button: asks first, with the menu and the wallet bar tucked away.</summary>
    public void OpenGoHome()
    {
        goHome_obj.SetActive(true);
        Slide(MenuTuck, MenuPullOut);
        Slide(HaveTuck, HavePullOut);
        Prefs.Write(HomeKeys.ShowHaveC, 1);
        MainBtn_obj[0].SetActive(true);
    }

    public void CloseGoHome() => goHome_obj.SetActive(false);

    /// <summary>The confirmation's yes: home to the second room.</summary>
    public void goHome()
    {
        if (_homeLoad is { IsDone: false }) return;
        StartCoroutine(GoingHome());
    }

    private IEnumerator GoingHome()
    {
        _homeLoad = Routes.ComeHome(Engine);
        yield return Wait.Until(_homeLoad);
        comeHome_obj.SetActive(false);
        goHome_obj.SetActive(false);
        shop_obj.SetActive(true);
    }

    // ---- markers and small things ---------------------------------------------------------------

    public void SetClover() => Marker(c_obj);
    public void SetDiamond() => Marker(d_obj);
    public void SetH() => Marker(h_obj);

    private void Marker(SceneObject shown)
    {
        h_obj.SetActive(shown == h_obj);
        c_obj.SetActive(shown == c_obj);
        d_obj.SetActive(shown == d_obj);
    }

    public void setScreen() => App.KeepAwake(true);

    /// <summary>Opens the help document in the browser; only an http or https address is opened.</summary>
    public void showInfoLink()
    {
        if (!App.OpenLink(GameSettings.Of(Engine).HelpLink)) Refuse(LinkRefusedText);
    }

    // ---- the back key ---------------------------------------------------------------------------

    /// <summary>
    /// Lets a room or the home shop close its own windows when the back key is pressed. The close
    /// is forgotten once its owner is gone (a room's, at the next place change).
    /// </summary>
    public void AddBackKeyClose(Behaviour owner, Action close) => _backKeyCloses.Add((owner, close));

    /// <summary>Closes everything the menu and the place have open.</summary>
    public void BackKey()
    {
        allClose();
        coupon_obj.SetActive(false);
        couponTxt_obj.SetActive(false);
        couponTxtF_obj.SetActive(false);
        goHome_obj.SetActive(false);
        helpPark_obj.SetActive(false);
        helpCity_obj.SetActive(false);
        reformHelp_obj.SetActive(false);
        storgeHelp_obj.SetActive(false);
        _backKeyCloses.RemoveAll(static c => c.Owner.Object.IsDestroyed);
        foreach ((Behaviour _, Action close) in _backKeyCloses.ToArray()) close();
    }

    // ---- helpers --------------------------------------------------------------------------------

    private bool Japanese => LanguageKeys.IsJapanese(Prefs);

    /// <summary>The effect player of the place on screen.</summary>
    private EffectPlayer? Sfx() => EffectPlayer.Find(Engine);

    /// <summary>A refused action: the cancel sound and a word saying why; nothing changes.</summary>
    private void Refuse(string message)
    {
        Sfx()?.Play(Effect.Cancel);
        notice_toast?.Show(message);
    }
}

/// <summary>A place controller whose character can turn round (the two rooms).</summary>
public interface ITurnsCharacter
{
    void TurnCharacter();
}

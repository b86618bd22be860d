using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The home menu's parts that rooms and outings ask things of.</summary>
public sealed record HomeMenuParts
{
    public required MenuDrawer Menu { get; init; }
    public required WalletBar WalletBar { get; init; }
    public required MenuWindows Windows { get; init; }
    public required ComeHome ComeHome { get; init; }
    public required Markers Markers { get; init; }
    public required BackKeyDispatcher BackKey { get; init; }
    public required MenuNotice Notice { get; init; }
}

/// <summary>
/// The home menu as the rest of the game reaches it, on the surviving "GMtag" object: a place finds
/// it by the object's tag and asks it to close its windows, tuck a part away, show the way home or
/// a currency badge, or to let the back key close the place's own windows. It also starts a game:
/// the screen kept awake and a new save set up. The menu's features are its parts, on the same object.
/// </summary>
public sealed class HomeMenu(HomeMenuParts parts) : Behaviour, IHomeMenu
{
    protected override void Awake() => Prefs.Write(NavigationKeys.Front, 1);

    protected override void Start()
    {
        App.KeepAwake(true);
        FirstRun.SetUpIfNew(Prefs, Random);
    }

    /// <summary>
    /// Lets the back key close a place's own windows: when none of the menu's windows is open, a
    /// press runs every such close of the place together. It is forgotten once
    /// <paramref name="owner"/> is gone.
    /// </summary>
    public void AddBackKeyClose(Behaviour owner, Action close) => parts.BackKey.Add(owner, close);

    /// <summary>
    /// Lets the back key close one window of a place: a press closes it when it is the topmost
    /// window open, one window a press. It is forgotten once <paramref name="owner"/> is gone.
    /// </summary>
    public void AddBackKeyClose(Behaviour owner, SceneObject window, Action close) => parts.BackKey.Add(owner, window, close);

    /// <summary>A toast and a sound telling what a press did, where nothing else on screen shows it.</summary>
    public void Tell(string message, Sound.Effect effect) => parts.Notice.Tell(message, effect);

    /// <summary>True while the menu shelf is tucked away.</summary>
    public bool MenuTucked => parts.Menu.Tucked;

    /// <summary>As the menu button does: pulls the shelf out when it is tucked, otherwise tucks it.</summary>
    public void ToggleMenu() => parts.Menu.Toggle();

    /// <summary>The menu shelf's picture: the home one, or an outing's on the way out.</summary>
    public void SetMenuPicture(Sprite picture) => parts.Menu.SetPicture(picture);

    public void TuckWalletBar() => parts.WalletBar.Tuck();

    // ---- outings -----------------------------------------------------------------------------

    /// <summary>Tucks the menu shelf away if it is out, so nothing of it covers an outing's way home.</summary>
    public void TuckMenu()
    {
        if (!parts.Menu.Tucked) parts.Menu.Tuck();
    }

    /// <summary>Opens one of the help panels at its first page.</summary>
    public void OpenHelp(HelpBook book) => Object.Require<HelpPager>().Open(book);

    /// <summary>True while that help panel is up.</summary>
    public bool HelpOpen(HelpBook book) => Object.Require<HelpPager>().IsOpen(book);

    /// <summary>What the back key does at a place when no window is open (an outing's farewell).</summary>
    public void WhenNothingOpen(Behaviour owner, Action answer) => parts.BackKey.WhenNothingOpen(owner, answer);

    /// <summary>An outing's opening: the come-home button in place of the home shop's.</summary>
    public void ShowWayHome() => parts.ComeHome.ShowWayHome();

    public void ShowMarker(Marker marker) => parts.Markers.Show(marker);

    public void CloseWindows() => parts.Windows.CloseAll();

    void IHomeMenu.CloseAll() => CloseWindows();
}

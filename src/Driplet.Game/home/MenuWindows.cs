using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The menu's three windows, by their place on the menu shelf.</summary>
public enum MenuWindow
{
    Info,
    Shop,
    Option,
}

/// <summary>The menu's windows, the backdrop and close button they share, and their help page.</summary>
public sealed record MenuWindowsView
{
    /// <summary>The info, shop and option windows, in that order.</summary>
    public required IReadOnlyList<SceneObject> Windows { get; init; }

    /// <summary>The info window's second panel, shown and hidden with it.</summary>
    public required SceneObject InfoSecondPanel { get; init; }

    public required SceneObject Backdrop { get; init; }
    public required SceneObject CloseButton { get; init; }

    /// <summary>The windows' help page: pictures 0 shop, 1 info, 2 options.</summary>
    public required HelpCard Help { get; init; }
    public required IReadOnlyList<Sprite> HelpPictures { get; init; }
    public required IReadOnlyList<Sprite> JapaneseHelpPictures { get; init; }

    /// <summary>Panels a full close hides along with the windows: the talk-speed window and the first-run help.</summary>
    public required IReadOnlyList<SceneObject> ClosedWithAll { get; init; }
}

/// <summary>
/// The info, shop and option windows. A window's button opens it over the backdrop (closing whatever
/// was open) or closes it again; the first time each window is closed, its help page follows once.
/// Nothing opens or closes this way during a ladder move.
/// </summary>
public sealed class MenuWindows : Behaviour
{
    private readonly MenuWindowsView _view;

    public MenuWindows(MenuWindowsView view)
    {
        if (view.Windows.Count != 3) throw new ArgumentException($"the menu has 3 windows, not {view.Windows.Count}", nameof(view));
        _view = view;
    }

    public bool IsOpen(MenuWindow window) => Window(window).Shown;

    private bool AnyOpen => IsOpen(MenuWindow.Info) || IsOpen(MenuWindow.Shop) || IsOpen(MenuWindow.Option);

    /// <summary>A window's button on the menu shelf.</summary>
    public void Toggle(MenuWindow window)
    {
        if (Routes.LadderMoving(Prefs)) return;
        if (!IsOpen(window))
        {
            CloseAll();
            ShowBackdrop();
            Show(window, true);
            return;
        }
        Show(window, false);
        IntKey helpSeen = HelpSeenKey(window);
        if (Prefs.Read(helpSeen) == 0)
        {
            OpenHelp(window);
            Prefs.Write(helpSeen, 1);
            Prefs.Save();
        }
        else if (!AnyOpen)
        {
            // Nothing follows, so the dimmed backdrop goes with the window.
            HideBackdrop();
        }
    }

    /// <summary>
    /// The close button shown with the windows: closes the open window as its own button would (so
    /// its help page still follows the first time), or everything when no window is open.
    /// </summary>
    public void CloseShown()
    {
        foreach (MenuWindow window in Enum.GetValues<MenuWindow>())
        {
            if (!IsOpen(window)) continue;
            Toggle(window);
            return;
        }
        CloseAll();
    }

    /// <summary>Closes one window with its backdrop, and no help page after it (the back key).</summary>
    public void Close(MenuWindow window)
    {
        Show(window, false);
        HideBackdrop();
    }

    /// <summary>Hides the windows, the backdrop and its close button, the help page and the panels that go with them.</summary>
    public void CloseAll()
    {
        foreach (SceneObject w in _view.Windows) w.SetActive(false);
        _view.InfoSecondPanel.SetActive(false);
        HideBackdrop();
        foreach (SceneObject panel in _view.ClosedWithAll) panel.SetActive(false);
        _view.Help.Object.SetActive(false);
    }

    public void ShowBackdrop()
    {
        _view.Backdrop.SetActive(true);
        _view.CloseButton.SetActive(true);
    }

    /// <summary>The help button in a window's title strip: that window's help page.</summary>
    public void OpenHelp(MenuWindow window)
    {
        IReadOnlyList<Sprite> pictures = LanguageKeys.IsJapanese(Prefs) ? _view.JapaneseHelpPictures : _view.HelpPictures;
        _view.Help.Show(pictures, HelpCaptions.Window, HelpPage(window));
        _view.Help.Object.SetActive(true);
    }

    /// <summary>The help page's close button; the backdrop stays while a window is open under it.</summary>
    public void CloseHelp()
    {
        _view.Help.Object.SetActive(false);
        if (!AnyOpen) HideBackdrop();
    }

    private SceneObject Window(MenuWindow window) => _view.Windows[(int)window];

    private void Show(MenuWindow window, bool shown)
    {
        Window(window).SetActive(shown);
        if (window == MenuWindow.Info) _view.InfoSecondPanel.SetActive(shown);
    }

    private void HideBackdrop()
    {
        _view.Backdrop.SetActive(false);
        _view.CloseButton.SetActive(false);
    }

    /// <summary>The window's page among the help pictures.</summary>
    public static int HelpPage(MenuWindow window) => window switch
    {
        MenuWindow.Shop => 0,
        MenuWindow.Info => 1,
        _ => 2,
    };

    private static IntKey HelpSeenKey(MenuWindow window) => window switch
    {
        MenuWindow.Info => HomeKeys.InfoHelpFirst,
        MenuWindow.Shop => HomeKeys.ShopHelpFirst,
        _ => HomeKeys.OptionHelpFirst,
    };
}

using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The wallet bar's pieces: the bar itself and the option window's switch for it.</summary>
public sealed record WalletBarView
{
    public required SlidingPanel Bar { get; init; }

    /// <summary>The option window's one switch for the setting.</summary>
    public required Image Switch { get; init; }
    public required Sprite? SwitchOff { get; init; }
    public required Sprite? SwitchOn { get; init; }
}

/// <summary>
/// The wallet bar: switched on or off in the options (the setting is saved), and, while on, pulled
/// down under the corner button and tucked away again. Every start begins with it tucked away.
/// </summary>
public sealed class WalletBar(WalletBarView view, MenuNotice notice) : Behaviour
{
    private SceneObject Bar => view.Bar.Object;

    /// <summary>True while the bar is tucked away (the saved state the next press reads).</summary>
    public bool Tucked => Prefs.Read(HomeKeys.ShowHaveC) == 1;

    protected override void Start()
    {
        Prefs.Write(HomeKeys.ShowHaveC, 1);
        if (Prefs.Read(HomeKeys.ShowMeHave) == 1) ShowSetting(true);
    }

    /// <summary>The wallet button: pulls the bar out, or tucks it away; with the bar switched off it says where to switch it on.</summary>
    public void Toggle()
    {
        if (Routes.LadderMoving(Prefs)) return;
        if (!Bar.Shown)
        {
            notice.Refuse(MenuNotice.WalletOffText);
            return;
        }
        if (Tucked)
        {
            view.Bar.PullOut();
            Prefs.Write(HomeKeys.ShowHaveC, 0);
        }
        else
        {
            Tuck();
        }
    }

    /// <summary>Tucks the bar away and remembers it is tucked.</summary>
    public void Tuck()
    {
        view.Bar.Tuck();
        Prefs.Write(HomeKeys.ShowHaveC, 1);
    }

    /// <summary>The option window's check box and switch: the bar on or off, saved at once.</summary>
    public void ToggleSetting()
    {
        bool on = Prefs.Read(HomeKeys.ShowMeHave) != 1;
        Prefs.Write(HomeKeys.ShowMeHave, on ? 1 : 0);
        ShowSetting(on);
        Prefs.Save();
    }

    private void ShowSetting(bool on)
    {
        Bar.SetActive(on);
        view.Switch.Picture = on ? view.SwitchOn : view.SwitchOff;
    }
}

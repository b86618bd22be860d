using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>What an outing place asks of the home menu.</summary>
public interface IOutingMenu : Talk.IOutdoorBackKey
{
    /// <summary>
    /// An outing's arrival: the come-home button in place of the home shop's, the place's currency
    /// badge, and the menu shelf tucked in so nothing of it covers the way home.
    /// </summary>
    void Arrive(Marker marker);

    void OpenHelp(HelpBook book);

    bool HelpOpen(HelpBook book);

    /// <summary>Closes every window the menu has open (the come-home question, its help pages).</summary>
    void CloseWindows();

    void AddBackKeyClose(Behaviour owner, SceneObject window, Action close);

    void AddBackKeyClose(Behaviour owner, Action close);

}

/// <summary>
/// The outing's way to the home menu on the surviving "GMtag" object, looked up at each use, since
/// the copy a place builds gives way to the one that came through.
/// </summary>
public sealed class OutingMenuLink(Engine engine) : IOutingMenu
{
    public void Arrive(Marker marker)
    {
        HomeMenu menu = Menu();
        menu.ShowWayHome();
        menu.ShowMarker(marker);
        menu.TuckMenu();
    }

    public void OpenHelp(HelpBook book) => Menu().OpenHelp(book);

    public bool HelpOpen(HelpBook book) => Menu().HelpOpen(book);

    public void CloseWindows() => Menu().CloseWindows();

    public void AddBackKeyClose(Behaviour owner, SceneObject window, Action close) => Menu().AddBackKeyClose(owner, window, close);

    public void AddBackKeyClose(Behaviour owner, Action close) => Menu().AddBackKeyClose(owner, close);

    public void WhenNothingOpen(Behaviour owner, Action answer) => Menu().WhenNothingOpen(owner, answer);

    private HomeMenu Menu() =>
        engine.FindWithTag(Tags.HomeMenu)?.Get<HomeMenu>()
        ?? throw new InvalidOperationException($"an outing opened without the home menu '{Tags.HomeMenu}'");
}

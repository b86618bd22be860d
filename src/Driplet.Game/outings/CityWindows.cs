using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>A window of the city and what closes it.</summary>
public sealed record CityWindow(SceneObject Window, Action Close);

/// <summary>
/// The city's windows with the back key: a press closes the topmost one that is open. They are
/// registered with the home menu that came through to the city, and go with the city.
/// </summary>
public sealed class CityWindows(IReadOnlyList<CityWindow> windows) : Behaviour
{
    protected override void Start()
    {
        HomeMenu menu = FindWithTag(Tags.HomeMenu)?.Get<HomeMenu>()
            ?? throw new InvalidOperationException($"the city has no home menu '{Tags.HomeMenu}'");
        foreach (CityWindow w in windows) menu.AddBackKeyClose(this, w.Window, w.Close);
    }
}

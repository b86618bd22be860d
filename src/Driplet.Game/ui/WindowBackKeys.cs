using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Platform;

namespace Driplet.Game.Ui;

/// <summary>
/// Registers a place's windows with the back key as the place starts (one press closes the topmost
/// open one), and shows the place's currency on the wallet's badge when given one.
/// </summary>
public sealed class WindowBackKeys(HomeMenuLink menu, Marker? marker, IReadOnlyList<(SceneObject Window, Action Close)> windows) : Behaviour
{
    protected override void Start()
    {
        if (marker is Marker shown) menu.ShowMarker(shown);
        foreach ((SceneObject window, Action close) in windows)
            menu.AddBackKeyClose(this, window, close);
    }
}

using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>The back key closes the park's own windows, the topmost one a press.</summary>
public sealed class ParkBackKey(IOutingMenu menu, IReadOnlyList<(SceneObject Window, Action Close)> windows) : Behaviour
{
    protected override void Start()
    {
        foreach ((SceneObject window, Action close) in windows) menu.AddBackKeyClose(this, window, close);
    }
}

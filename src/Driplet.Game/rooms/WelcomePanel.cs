using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>The welcome panel over the first room at launch: a tap (or the back key) puts it away.</summary>
public sealed class WelcomePanel(SceneObject panel) : Component
{
    public SceneObject Panel => panel;

    public void Close() => panel.SetActive(false);
}

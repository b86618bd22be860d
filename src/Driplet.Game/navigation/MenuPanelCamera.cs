using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>Points the surviving home menu panel at the camera of the place that has just opened.</summary>
public sealed class MenuPanelCamera(Camera camera) : Behaviour
{
    private SceneObject? _panel;

    protected override void Awake() => _panel = Find(Tags.MainCanvas);

    protected override void Start()
    {
        // A copy brought by this place is gone by now; look again if that is the one we saw.
        if (_panel == null || _panel.IsDestroyed) _panel = Find(Tags.MainCanvas);
        Canvas? canvas = _panel?.Get<Canvas>();
        if (canvas != null) canvas.WorldCamera = camera;
    }
}

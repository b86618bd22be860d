using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>Points the surviving home menu panel at the camera of the place that has just opened.</summary>
public sealed class DataHandler : Behaviour
{
    public Camera Main_camera = null!;
    public SceneObject? mainCanvas_obj;

    protected override void Awake() => mainCanvas_obj = Find(Tags.MainCanvas);

    protected override void Start()
    {
        // A copy brought by this place is gone by now; look again if that is the one we saw.
        if (mainCanvas_obj == null || mainCanvas_obj.IsDestroyed) mainCanvas_obj = Find(Tags.MainCanvas);
        Canvas? canvas = mainCanvas_obj?.Get<Canvas>();
        if (canvas != null) canvas.WorldCamera = Main_camera;
    }
}

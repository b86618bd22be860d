using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>
/// The shade behind the second room's windows. A press on it, or the back key, closes every
/// window of the room; the box question has a close of its own.
/// </summary>
public sealed class SecondRoomWindows(SceneObject shade, ISecondRoomMenu menu) : Behaviour
{
    /// <summary>Each window of the room closes itself here when everything closes.</summary>
    public event Action? Closing;

    protected override void Start() => menu.AddBackKeyClose(this, CloseAll);

    /// <summary>A window opens: the shade comes up behind it.</summary>
    public void ShowShade() => shade.SetActive(true);

    public void CloseAll()
    {
        shade.SetActive(false);
        Closing?.Invoke();
    }
}

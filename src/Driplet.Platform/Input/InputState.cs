using System.Numerics;

namespace Driplet.Platform;

/// <summary>What the player did this frame, as the host reported it.</summary>
public sealed class InputState
{
    /// <summary>True in the frame the back key (Escape) went down.</summary>
    public bool BackPressed { get; internal set; }

    /// <summary>Pointer position on screen in window pixels, y down.</summary>
    public Vector2 PointerScreen { get; internal set; }

    /// <summary>Pointer position in world units.</summary>
    public Vector2 PointerWorld { get; internal set; }

    /// <summary>True while the pointer (the finger) is held down.</summary>
    public bool PointerHeld { get; internal set; }
}

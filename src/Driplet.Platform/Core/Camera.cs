using System.Numerics;

namespace Driplet.Platform;

/// <summary>
/// The view onto the world: centred on <see cref="Position"/>, showing the 10.8 x 19.2 unit
/// design canvas (1080 x 1920 pixels at 100 pixels a unit), letterboxed into the window.
/// </summary>
public sealed class Camera
{
    public const float PixelsPerUnit = 100f;
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    public Vector2 Position { get; set; }

    /// <summary>Window size in pixels; the host keeps it current.</summary>
    public Vector2 ScreenSize { get; set; } = new(540, 960);

    /// <summary>Canvas pixels to window pixels.</summary>
    public float Scale => MathF.Min(ScreenSize.X / CanvasWidth, ScreenSize.Y / CanvasHeight);

    /// <summary>Top-left corner of the letterboxed canvas inside the window.</summary>
    public Vector2 CanvasOrigin => (ScreenSize - new Vector2(CanvasWidth, CanvasHeight) * Scale) / 2f;

    /// <summary>A window pixel (y down) to a world point (y up).</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        Vector2 canvas = (screen - CanvasOrigin) / Scale;
        return new Vector2(canvas.X - CanvasWidth / 2f, CanvasHeight / 2f - canvas.Y) / PixelsPerUnit + Position;
    }

    /// <summary>A world point to a window pixel.</summary>
    public Vector2 WorldToScreen(Vector2 world)
    {
        Vector2 w = (world - Position) * PixelsPerUnit;
        Vector2 canvas = new(w.X + CanvasWidth / 2f, CanvasHeight / 2f - w.Y);
        return canvas * Scale + CanvasOrigin;
    }
}

/// <summary>Marks a root object as a screen panel drawn over the world, in <see cref="SortOrder"/>.</summary>
public sealed class Canvas : Component
{
    private int _sortOrder;

    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            _sortOrder = value;
            Engine.InvalidateDrawOrder();
        }
    }

    /// <summary>The camera this panel draws through; the place's own camera when set.</summary>
    public Camera? WorldCamera { get; set; }
}

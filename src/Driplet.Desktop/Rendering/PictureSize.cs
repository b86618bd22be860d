using Driplet.Platform;
using NVector2 = System.Numerics.Vector2;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// The pixel size a picture is drawn into: its size on the canvas at the window's scale, finer for
/// an enlarged picture. Drawing and making pictures ready ahead both size them here, so a picture
/// made ahead is the very one the drawing asks for.
/// </summary>
internal static class PictureSize
{
    public const int MaxSide = 4096;

    private const float Slack = 0.01f;

    /// <summary>Raster sizes for enlarged pictures come in a few steps, so a growing picture is not redrawn every frame.</summary>
    public static float Step(NVector2 worldScale) => MathF.Max(MathF.Abs(worldScale.X), MathF.Abs(worldScale.Y)) switch
    {
        <= 1.05f => 1f,
        <= 1.5f => 1.5f,
        <= 2f => 2f,
        <= 3f => 3f,
        _ => 4f,
    };

    /// <summary>Pixels for a picture of <paramref name="baseSize"/> world units at <paramref name="step"/> and the camera's scale.</summary>
    public static (int Width, int Height) Pixels(NVector2 baseSize, float step, float cameraScale)
    {
        float pxPerUnit = Camera.PixelsPerUnit * cameraScale;
        // A whole number of pixels off by a rounding error (19.2 units at 50 pixels each making
        // 960.00006) stays that number: a 961st row, part covered, would leave no full-window
        // picture opaque and stretch every picture by a hair.
        int w = (int)MathF.Ceiling(baseSize.X * pxPerUnit * step - Slack);
        int h = (int)MathF.Ceiling(baseSize.Y * pxPerUnit * step - Slack);
        return (Math.Clamp(w, 1, MaxSide), Math.Clamp(h, 1, MaxSide));
    }
}

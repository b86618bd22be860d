using System.Numerics;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// A picture's own pixels, for placing what lies on it: each child is given by the top-left corner
/// and size of its box on the picture, as the pictures' notes give them, and lands at that box's
/// centre in the parent's units (100 pixels to a unit, before the parent's scale).
/// </summary>
internal readonly record struct PixelGrid(Layout Layout, SceneObject Object, float Width, float Height)
{
    public const float BodyFont = 42f;
    public const float TitleFont = 56f;

    public Vector2 Centre(float left, float top, float w, float h) =>
        new((left + w / 2f - Width / 2f) / 100f, (Height / 2f - top - h / 2f) / 100f);

    /// <summary>An empty object over a box, to hold pieces of its own.</summary>
    public PixelGrid Area(string name, float left, float top, float w, float h)
    {
        Vector2 c = Centre(left, top, w, h);
        SceneObject o = Layout.Object(name, Object, c.X, c.Y);
        return new PixelGrid(Layout, o, w, h);
    }

    /// <summary>A picture in a box; the grid it returns places what lies on it.</summary>
    public PixelGrid Picture(string name, string? picture, float left, float top, float w, float h)
    {
        Vector2 c = Centre(left, top, w, h);
        Image image = Layout.Picture(name, picture, Object, c.X, c.Y);
        if (image.Picture == null) image.Object.Size = new Vector2(w, h) / 100f;
        return new PixelGrid(Layout, image.Object, w, h);
    }

    /// <summary>One line of text in a box; it does not wrap.</summary>
    public Label Text(string name, float left, float top, float w, float h, string text = "",
        TextAlign align = TextAlign.Center, float fontSize = BodyFont)
    {
        Vector2 c = Centre(left, top, w, h);
        Label label = Layout.Text(name, Object, c.X, c.Y, w / 100f, h / 100f, fontSize, text, align);
        label.Wrap = false;
        return label;
    }

    /// <summary>A picture button in a box; what it does is bound by the caller.</summary>
    public Button Button(string name, string picture, float left, float top, float w, float h, float scale = 1f)
    {
        Vector2 c = Centre(left, top, w * scale, h * scale);
        Button button = Layout.Button(name, picture, Object, c.X, c.Y, null);
        if (scale != 1f) button.Object.SetScaleXY(scale, scale);
        return button;
    }

    public Image Image => Object.Require<Image>();
}

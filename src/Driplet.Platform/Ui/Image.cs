namespace Driplet.Platform;

/// <summary>A picture on an object, tinted by <see cref="Color"/>; also used for free-standing pictures.</summary>
public sealed class Image : Component
{
    public Sprite? Picture { get; set; }
    public Color4 Color { get; set; } = Color4.White;

    /// <summary>When true the picture catches presses, so nothing beneath it is touched.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Mirror the picture left to right (the character turning around).</summary>
    public bool FlipX { get; set; }

    /// <summary>A plain filled rectangle instead of a picture (panel dimmers, letterbox shades).</summary>
    public bool SolidFill { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}

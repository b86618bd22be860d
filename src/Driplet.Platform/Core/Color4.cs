/*
 * Immutable colour value, built from floats or hex text; nothing clamps channels to their range.
 */
namespace Driplet.Platform;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0 to 1.</summary>
public readonly record struct Color4(float R, float G, float B, float A = 1f)
{
    public static readonly Color4 White = new(1f, 1f, 1f, 1f);
    /// <summary>
    /// White at zero alpha, so WithAlpha fades it in as white, not grey.
    /// </summary>
    public static readonly Color4 Clear = new(1f, 1f, 1f, 0f);

    public Color4 WithAlpha(float a) => this with { A = a };

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color4 Hex(string hex)
    {
        ReadOnlySpan<char> s = hex.AsSpan().TrimStart('#');
        static float channel(ReadOnlySpan<char> s, int at) =>
            int.Parse(s.Slice(at, 2), System.Globalization.NumberStyles.HexNumber,
                System.Globalization.CultureInfo.InvariantCulture) / 255f;
        // Six digits mean opaque; "#FF000080" gives 128/255, about 0.5. Under six digits, Slice
        // throws.
        float a = s.Length >= 8 ? channel(s, 6) : 1f;
        return new Color4(channel(s, 0), channel(s, 2), channel(s, 4), a);
    }
}

using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// Draws an SVG picture into a pixel buffer: premultiplied RGBA, red first (asked for explicitly,
/// as the platform's own order may be another). Safe to call from several threads at once.
/// </summary>
internal static class PictureRaster
{
    /// <summary>A tiny picture with a path, a gradient and transparency, to load and ready the SVG library.</summary>
    private static readonly byte[] WarmUpPicture = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <defs><linearGradient id="g"><stop offset="0" stop-color="#8EC5F2"/><stop offset="1" stop-color="#F6A38A" stop-opacity="0.5"/></linearGradient></defs>
          <path d="M4 0 C6 3 8 4 8 6 A4 4 0 0 1 0 6 C0 4 2 3 4 0 Z" fill="url(#g)" stroke="#3B3346" stroke-width="0.5"/>
        </svg>
        """u8.ToArray();

    /// <summary>
    /// Loads the SVG library and its native drawing library and runs a first picture through them,
    /// so the first real picture does not pay for that.
    /// </summary>
    /// <summary>Set once the drawing library is loaded, so letting go of its caches never loads it.</summary>
    private static volatile bool _used;

    public static void WarmUp()
    {
        var pixels = new byte[8 * 8 * 4];
        Draw(WarmUpPicture, 8, 8, pixels, new Vector2(8, 8), out _);
    }

    /// <summary>
    /// Draws <paramref name="svg"/> (the file's bytes) stretched to <paramref name="width"/> x
    /// <paramref name="height"/> into the start of <paramref name="into"/>. False, with the reason,
    /// when it cannot be read.
    /// </summary>
    /// <param name="fallbackSize">The picture's size when the SVG gives none of its own.</param>
    public static unsafe bool Draw(byte[] svg, int width, int height, byte[] into, Vector2 fallbackSize, out string? error)
    {
        error = null;
        if (into.Length < width * height * 4) throw new ArgumentException("the buffer is too small for the picture", nameof(into));
        _used = true;
        try
        {
            using var document = new SKSvg();
            SKPicture? picture = document.Load(new MemoryStream(svg, writable: false));
            if (picture == null)
            {
                error = "not an SVG picture";
                return false;
            }
            SKRect cull = picture.CullRect;
            float sourceW = cull.Width > 0 ? cull.Width : fallbackSize.X;
            float sourceH = cull.Height > 0 ? cull.Height : fallbackSize.Y;
            if (sourceW <= 0 || sourceH <= 0)
            {
                error = "the picture has no size";
                return false;
            }
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            fixed (byte* pixels = into)
            {
                using SKSurface surface = SKSurface.Create(info, (IntPtr)pixels, info.RowBytes)
                    ?? throw new InvalidOperationException($"no drawing surface of {width} x {height}");
                SKCanvas canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(width / sourceW, height / sourceH);
                canvas.Translate(-cull.Left, -cull.Top);
                canvas.DrawPicture(picture);
                canvas.Flush();
            }
            return true;
        }
        catch (Exception e) when (e is IOException or System.Xml.XmlException or FormatException or InvalidOperationException or ArgumentException or NotSupportedException)
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>
    /// Lets go of what the drawing library keeps from the pictures it drew (its masks and glyphs,
    /// many megabytes after a place's worth), for when no pictures are being drawn for a while.
    /// </summary>
    public static void LetGoCaches()
    {
        if (_used) SKGraphics.PurgeAllCaches();
    }

    /// <summary>True when every pixel is fully opaque, so whatever the picture covers need not be drawn.</summary>
    public static bool IsOpaque(ReadOnlySpan<byte> rgba)
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        // Alpha is the fourth byte: the top byte of each little-endian pixel.
        uint alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0x000000FFu;
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var mask = new Vector<uint>(alpha);
            ReadOnlySpan<Vector<uint>> wide = MemoryMarshal.Cast<uint, Vector<uint>>(pixels);
            foreach (Vector<uint> v in wide)
                if (!Vector.EqualsAll(v & mask, mask)) return false;
            i = wide.Length * Vector<uint>.Count;
        }
        for (; i < pixels.Length; i++)
            if ((pixels[i] & alpha) != alpha) return false;
        return true;
    }
}

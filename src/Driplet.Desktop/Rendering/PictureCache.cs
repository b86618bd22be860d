using Driplet.Platform;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// SVG pictures as textures: each file is read once, and drawn into a texture once per size it is
/// shown at. The sizes follow the window's scale, so pictures stay crisp; when the scale changes
/// every texture is let go and made again at the new size on first use.
/// Textures hold premultiplied alpha, as the sprite batch blends them.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    public const int MaxSide = 4096;

    private readonly record struct Key(Sprite Sprite, int Width, int Height);

    private readonly GraphicsDevice _device;
    private readonly Func<Sprite, string> _fileOf;
    private readonly ILog _log;
    private readonly Dictionary<Sprite, SKSvg?> _vectors = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Key, Texture2D?> _textures = new();

    public PictureCache(GraphicsDevice device, Func<Sprite, string> fileOf, ILog log)
    {
        _device = device;
        _fileOf = fileOf;
        _log = log;
    }

    /// <summary>How many textures were drawn from their SVG so far (for tests and the stats line).</summary>
    public int Rasterised { get; private set; }

    public int Count => _textures.Count;

    /// <summary>The picture drawn at <paramref name="width"/> x <paramref name="height"/> pixels, or null when it cannot be read.</summary>
    public Texture2D? Get(Sprite sprite, int width, int height)
    {
        width = Math.Clamp(width, 1, MaxSide);
        height = Math.Clamp(height, 1, MaxSide);
        var key = new Key(sprite, width, height);
        if (_textures.TryGetValue(key, out Texture2D? texture)) return texture;
        texture = Rasterise(sprite, width, height);
        _textures[key] = texture;
        return texture;
    }

    /// <summary>Lets every texture go (the window's scale changed); the parsed pictures stay.</summary>
    public void Clear()
    {
        foreach (Texture2D? t in _textures.Values) t?.Dispose();
        _textures.Clear();
    }

    private Texture2D? Rasterise(Sprite sprite, int width, int height)
    {
        SKPicture? picture = Vector(sprite);
        if (picture == null) return null;
        SKRect cull = picture.CullRect;
        float sourceW = cull.Width > 0 ? cull.Width : sprite.PixelSize.X;
        float sourceH = cull.Height > 0 ? cull.Height : sprite.PixelSize.Y;
        if (sourceW <= 0 || sourceH <= 0) return null;

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / sourceW, height / sourceH);
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        var texture = new Texture2D(_device, width, height, false, SurfaceFormat.Color);
        texture.SetData(bitmap.Bytes);
        Rasterised++;
        return texture;
    }

    private SKPicture? Vector(Sprite sprite)
    {
        if (_vectors.TryGetValue(sprite, out SKSvg? known)) return known?.Picture;
        SKSvg? svg = new();
        string file = _fileOf(sprite);
        try
        {
            if (svg.Load(file) == null)
            {
                _log.Info($"picture '{sprite.Path}' could not be read ({file})");
                svg.Dispose();
                svg = null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Xml.XmlException or FormatException or InvalidOperationException or ArgumentException)
        {
            _log.Info($"picture '{sprite.Path}' could not be read ({file}): {e.Message}");
            svg?.Dispose();
            svg = null;
        }
        _vectors[sprite] = svg;
        return svg?.Picture;
    }

    public void Dispose()
    {
        Clear();
        foreach (SKSvg? svg in _vectors.Values) svg?.Dispose();
        _vectors.Clear();
    }
}

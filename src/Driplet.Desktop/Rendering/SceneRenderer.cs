using System.Diagnostics;
using Driplet.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Camera = Driplet.Platform.Camera;
using NVector2 = System.Numerics.Vector2;
using XColor = Microsoft.Xna.Framework.Color;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// Draws the engine's objects into the window, letterboxed: lists them in drawing order
/// (<see cref="DrawList"/>), leaves out what cannot be seen (<see cref="Occlusion"/>), then draws
/// the rest: pictures with their colour, mirroring, rotation and world scale, plain fills,
/// sliders, texts. The canvas background is drawn only where no opaque picture covers it all.
/// A frame whose pictures on the canvas are not all ready is not drawn (unless asked to), so a
/// place never shows half made. Nothing here allocates once the pictures and texts on screen have
/// been laid out.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>The colour around the letterboxed canvas.</summary>
    public static readonly XColor Letterbox = new(0x2B, 0x27, 0x35);

    /// <summary>The canvas where no picture covers it.</summary>
    public static readonly XColor CanvasBackground = new(0xFF, 0xF1, 0xE0);

    private static readonly Color4 TrackColor = Color4.Hex("#E8DCCB");
    private static readonly Color4 FillColor = Color4.Hex("#8EC5F2");
    private static readonly Color4 KnobColor = Color4.Hex("#FFCF5C");

    /// <summary>Time on the main thread for turning finished pictures into textures, a frame.</summary>
    private const double UploadMilliseconds = 4.0;

    private readonly GraphicsDevice _device;
    private readonly PictureCache _pictures;
    private readonly TextPainter _texts;
    private readonly DrawList _list = new();
    private readonly Texture2D _white;
    private readonly Texture2D _disc;
    private readonly RasterizerState _scissor = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    private readonly SpriteBatch _batch;
    private Camera _camera = new();
    private float _rasterScale = -1f;

    /// <summary>Time in seconds, for the text cursor's blink.</summary>
    public double Clock { get; set; }

    /// <summary>Pictures on the canvas still being made in the last frame asked for.</summary>
    public int Waiting { get; private set; }

    /// <summary>Pictures and fills drawn and left out in the last frame drawn, and whether the background was.</summary>
    public int DrawnPictures { get; private set; }
    public int SkippedPictures { get; private set; }
    public bool DrewBackground { get; private set; }

    /// <summary>When set, hears of every picture drawn on the canvas (to learn what a place shows).</summary>
    public PlacePictures? Places { get; set; }

    public SceneRenderer(GraphicsDevice device, PictureCache pictures, Fonts fonts)
    {
        _device = device;
        _pictures = pictures;
        _texts = new TextPainter(fonts);
        _batch = new SpriteBatch(device);
        _white = new Texture2D(device, 1, 1);
        _white.SetData([XColor.White]);
        _disc = Disc(device, 64);
    }

    public PictureCache Pictures => _pictures;

    /// <summary>
    /// Draws a frame; false (and nothing drawn) when a picture on the canvas is still being made,
    /// unless <paramref name="evenIfWaiting"/>, which draws what is ready. Up to
    /// <paramref name="patience"/> is spent waiting for the pictures before giving up on the frame.
    /// </summary>
    public bool Draw(Engine engine, bool evenIfWaiting = false, TimeSpan patience = default)
    {
        _camera = engine.MainCamera;
        float scale = _camera.Scale;
        if (scale != _rasterScale)
        {
            // The window's scale changed: pictures are made again at the new size.
            if (_rasterScale > 0) _pictures.Clear();
            _rasterScale = scale;
        }

        _pictures.NextFrame();
        NVector2 origin = _camera.CanvasOrigin;
        var canvasRect = new Rectangle((int)MathF.Round(origin.X), (int)MathF.Round(origin.Y),
            (int)MathF.Round(Camera.CanvasWidth * scale), (int)MathF.Round(Camera.CanvasHeight * scale));
        long start = Stopwatch.GetTimestamp();
        bool covered;
        while (true)
        {
            _list.Collect(engine, _pictures, Places);
            covered = Occlusion.Mark(_list.Items, canvasRect.Left, canvasRect.Top, canvasRect.Right, canvasRect.Bottom);
            Waiting = CountWaiting(_list.Items);
            if (Waiting == 0 || evenIfWaiting) break;
            // The frame needs pictures: those finished become textures now, and for a while more are waited for.
            TimeSpan left = patience - Stopwatch.GetElapsedTime(start);
            if (_pictures.Upload(Math.Max(UploadMilliseconds, left.TotalMilliseconds)) > 0) continue;
            if (left <= TimeSpan.Zero) return false;
            _pictures.WaitForFinished(left);
        }
        Span<DrawItem> items = _list.Items;

        _device.Clear(Letterbox);
        _device.ScissorRectangle = canvasRect;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, _scissor);
        DrewBackground = !covered;
        if (!covered) _batch.Draw(_white, canvasRect, CanvasBackground);

        int drawn = 0, skipped = 0;
        foreach (ref readonly DrawItem item in items)
        {
            switch (item.Kind)
            {
                case DrawKind.Picture or DrawKind.Fill:
                    Texture2D? texture = item.Kind == DrawKind.Fill ? _white : item.Texture;
                    if (item.Skipped || texture == null)
                    {
                        skipped++;
                        continue;
                    }
                    DrawPicture(texture, item);
                    drawn++;
                    break;
                case DrawKind.Slider:
                    DrawSlider(item);
                    break;
                case DrawKind.Label:
                    _texts.Label(_batch, _camera, item);
                    break;
                case DrawKind.Field:
                    _texts.Field(_batch, _camera, item, Clock);
                    break;
            }
        }
        _batch.End();
        DrawnPictures = drawn;
        SkippedPictures = skipped;
        _pictures.Trim();
        return true;
    }

    /// <summary>
    /// Turns pictures made ahead into textures, a few milliseconds' worth; called once the frame
    /// is on screen, so it never keeps a frame waiting.
    /// </summary>
    public void UploadAhead() => _pictures.Upload(UploadMilliseconds);

    private static int CountWaiting(Span<DrawItem> items)
    {
        int waiting = 0;
        foreach (ref readonly DrawItem item in items)
            if (item.Waiting && !item.Skipped) waiting++;
        return waiting;
    }

    private void DrawPicture(Texture2D texture, in DrawItem item)
    {
        _batch.Draw(texture, new Vector2(item.Centre.X, item.Centre.Y), null, item.Tint,
            -item.Rotation * MathF.PI / 180f, new Vector2(texture.Width / 2f, texture.Height / 2f),
            new Vector2(item.Pixels.X / texture.Width, item.Pixels.Y / texture.Height), item.Effects, 0f);
    }

    /// <summary>A slider with no picture of its own: a rounded track, the filled part and a knob.</summary>
    private void DrawSlider(in DrawItem item)
    {
        var slider = (Slider)item.Part;
        SceneObject o = item.Object;
        float pxPerUnit = Camera.PixelsPerUnit * _camera.Scale;
        float w = o.Size.X * MathF.Abs(item.Scale.X) * pxPerUnit;
        float h = o.Size.Y * MathF.Abs(item.Scale.Y) * pxPerUnit;
        if (w < 2 || h < 2) return;
        NVector2 c = _camera.WorldToScreen(item.Position);
        float track = MathF.Max(2f, h * 0.3f);
        float left = c.X - w / 2f;
        float fill = w * slider.Normalized;
        _batch.Draw(_white, new Rectangle((int)left, (int)(c.Y - track / 2f), (int)w, (int)track), DrawList.Premultiplied(TrackColor, item.Alpha));
        _batch.Draw(_white, new Rectangle((int)left, (int)(c.Y - track / 2f), (int)fill, (int)track), DrawList.Premultiplied(FillColor, item.Alpha));
        float knob = h;
        _batch.Draw(_disc, new Rectangle((int)(left + fill - knob / 2f), (int)(c.Y - knob / 2f), (int)knob, (int)knob), DrawList.Premultiplied(KnobColor, item.Alpha));
    }

    private static Texture2D Disc(GraphicsDevice device, int size)
    {
        var data = new XColor[size * size];
        float r = size / 2f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float dx = x + 0.5f - r, dy = y + 0.5f - r;
            float cover = Math.Clamp(r - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
            data[y * size + x] = new XColor(cover, cover, cover, cover);
        }
        var t = new Texture2D(device, size, size);
        t.SetData(data);
        return t;
    }

    public void Dispose()
    {
        _batch.Dispose();
        _white.Dispose();
        _disc.Dispose();
        _scissor.Dispose();
    }
}

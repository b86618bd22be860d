using Driplet.Platform;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Camera = Driplet.Platform.Camera;
using NVector2 = System.Numerics.Vector2;
using XColor = Microsoft.Xna.Framework.Color;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// Draws the engine's objects into the window: the world roots first, then the screen panels by
/// sort order, each tree parent before children. An object is drawn with its picture (or plain
/// fill), colour, mirroring, rotation and world scale, moved by its animator's pose; then its text.
/// A pose's alpha fades the object and everything under it; an image's or a text's own colour
/// alpha touches only that object, so a dimmer behind a window does not fade the window.
/// Nothing here allocates once the pictures and texts on screen have been laid out.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>The colour around the letterboxed canvas.</summary>
    public static readonly XColor Letterbox = new(0x2B, 0x27, 0x35);

    /// <summary>The canvas where no picture covers it.</summary>
    public static readonly XColor CanvasBackground = new(0xFF, 0xF1, 0xE0);

    private static readonly Color4 TextColor = Color4.Hex("#3B3346");
    private static readonly Color4 TextFieldPlaceholder = Color4.Hex("#3B334680");
    private static readonly Color4 TrackColor = Color4.Hex("#E8DCCB");
    private static readonly Color4 FillColor = Color4.Hex("#8EC5F2");
    private static readonly Color4 KnobColor = Color4.Hex("#FFCF5C");

    /// <summary>Text fields carry no size of their own; they write at body size.</summary>
    private const float FieldFontSize = 40f;

    /// <summary>Space between a text field's edge and its text, in canvas pixels.</summary>
    private const float FieldInset = 16f;

    private readonly GraphicsDevice _device;
    private readonly PictureCache _pictures;
    private readonly Fonts _fonts;
    private readonly Texture2D _white;
    private readonly Texture2D _disc;
    private readonly RasterizerState _scissor = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    private readonly SpriteBatch _batch;
    private Camera _camera = new();
    private float _rasterScale = -1f;

    /// <summary>Time in seconds, for the text cursor's blink.</summary>
    public double Clock { get; set; }

    public SceneRenderer(GraphicsDevice device, PictureCache pictures, Fonts fonts)
    {
        _device = device;
        _pictures = pictures;
        _fonts = fonts;
        _batch = new SpriteBatch(device);
        _white = new Texture2D(device, 1, 1);
        _white.SetData([XColor.White]);
        _disc = Disc(device, 64);
    }

    public PictureCache Pictures => _pictures;

    public void Draw(Engine engine)
    {
        _camera = engine.MainCamera;
        float scale = _camera.Scale;
        if (scale != _rasterScale)
        {
            // The window's scale changed: pictures are made again at the new size as they are drawn.
            _pictures.Clear();
            _rasterScale = scale;
        }

        _device.Clear(Letterbox);
        NVector2 origin = _camera.CanvasOrigin;
        var canvasRect = new Rectangle((int)MathF.Round(origin.X), (int)MathF.Round(origin.Y),
            (int)MathF.Round(Camera.CanvasWidth * scale), (int)MathF.Round(Camera.CanvasHeight * scale));
        _device.ScissorRectangle = canvasRect;

        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp,
            DepthStencilState.None, _scissor);
        _batch.Draw(_white, canvasRect, CanvasBackground);

        IReadOnlyList<SceneObject> roots = engine.RootsInDrawOrder;
        for (int i = 0; i < roots.Count; i++)
            DrawTree(roots[i], NVector2.Zero, NVector2.One, 0f, 1f);

        _batch.End();
    }

    private void DrawTree(SceneObject o, NVector2 parentPos, NVector2 parentScale, float parentRot, float parentAlpha)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;

        System.Numerics.Vector3 lp = o.LocalPosition;
        NVector2 local = new(lp.X, lp.Y);
        NVector2 scale = new(o.LocalScale.X, o.LocalScale.Y);
        float rot = o.LocalRotation;
        float alpha = parentAlpha;
        Animator? animator = o.Get<Animator>();
        if (animator != null)
        {
            Pose pose = animator.CurrentPose;
            local += pose.Offset;
            scale *= pose.Scale;
            rot += pose.Rotation;
            alpha *= pose.Alpha;
        }

        NVector2 pos = parentPos + Rotate(local * parentScale, parentRot);
        NVector2 worldScale = parentScale * scale;
        float worldRot = parentRot + rot;

        if (alpha > 0.001f)
        {
            Image? image = o.Get<Image>();
            if (image != null) DrawImage(o, image, pos, worldScale, worldRot, alpha);
            Slider? slider = o.Get<Slider>();
            if (slider != null && image == null) DrawSlider(o, slider, pos, worldScale, alpha);
            Label? label = o.Get<Label>();
            if (label != null) DrawText(label, label.Text, label.FontSize, label.Color, label.Align, label.Wrap, o, pos, worldScale, worldRot, alpha, caret: false);
            else if (o.Get<TextField>() is TextField field) DrawField(field, o, pos, worldScale, worldRot, alpha);
        }

        IReadOnlyList<SceneObject> children = o.Children;
        for (int i = 0; i < children.Count; i++)
            DrawTree(children[i], pos, worldScale, worldRot, alpha);
    }

    private void DrawImage(SceneObject o, Image image, NVector2 pos, NVector2 worldScale, float worldRot, float alpha)
    {
        Color4 c = image.Color;
        float a = c.A * alpha;
        if (a <= 0.001f) return;

        NVector2 baseSize = o.Size;
        Sprite? sprite = image.SolidFill ? null : image.Picture;
        if (baseSize == NVector2.Zero && sprite != null) baseSize = sprite.WorldSize;
        if (baseSize.X <= 0 || baseSize.Y <= 0) return;
        if (!image.SolidFill && sprite == null) return;

        float pxPerUnit = Camera.PixelsPerUnit * _camera.Scale;
        float drawW = baseSize.X * MathF.Abs(worldScale.X) * pxPerUnit;
        float drawH = baseSize.Y * MathF.Abs(worldScale.Y) * pxPerUnit;
        if (drawW < 0.5f || drawH < 0.5f) return;

        Texture2D? texture;
        if (image.SolidFill) texture = _white;
        else
        {
            // Drawn at the window's scale; enlarged pictures get a finer copy, shrunk ones reuse the full one.
            float up = SizeStep(MathF.Max(MathF.Abs(worldScale.X), MathF.Abs(worldScale.Y)));
            int tw = (int)MathF.Ceiling(baseSize.X * pxPerUnit * up);
            int th = (int)MathF.Ceiling(baseSize.Y * pxPerUnit * up);
            texture = _pictures.Get(sprite!, tw, th);
            if (texture == null) return;
        }

        SpriteEffects effects = SpriteEffects.None;
        if (image.FlipX ^ (worldScale.X < 0)) effects |= SpriteEffects.FlipHorizontally;
        if (worldScale.Y < 0) effects |= SpriteEffects.FlipVertically;

        NVector2 screen = _camera.WorldToScreen(pos);
        _batch.Draw(texture, new Vector2(screen.X, screen.Y), null, Premultiplied(c, a),
            -worldRot * MathF.PI / 180f, new Vector2(texture.Width / 2f, texture.Height / 2f),
            new Vector2(drawW / texture.Width, drawH / texture.Height), effects, 0f);
    }

    /// <summary>Raster sizes for enlarged pictures come in a few steps, so a growing picture is not redrawn every frame.</summary>
    private static float SizeStep(float scale) => scale switch
    {
        <= 1.05f => 1f,
        <= 1.5f => 1.5f,
        <= 2f => 2f,
        <= 3f => 3f,
        _ => 4f,
    };

    /// <summary>A slider with no picture of its own: a rounded track, the filled part and a knob.</summary>
    private void DrawSlider(SceneObject o, Slider slider, NVector2 pos, NVector2 worldScale, float alpha)
    {
        float pxPerUnit = Camera.PixelsPerUnit * _camera.Scale;
        float w = o.Size.X * MathF.Abs(worldScale.X) * pxPerUnit;
        float h = o.Size.Y * MathF.Abs(worldScale.Y) * pxPerUnit;
        if (w < 2 || h < 2) return;
        NVector2 c = _camera.WorldToScreen(pos);
        float track = MathF.Max(2f, h * 0.3f);
        float left = c.X - w / 2f;
        float fill = w * slider.Normalized;
        _batch.Draw(_white, new Rectangle((int)left, (int)(c.Y - track / 2f), (int)w, (int)track), Premultiplied(TrackColor, alpha));
        _batch.Draw(_white, new Rectangle((int)left, (int)(c.Y - track / 2f), (int)fill, (int)track), Premultiplied(FillColor, alpha));
        float knob = h;
        _batch.Draw(_disc, new Rectangle((int)(left + fill - knob / 2f), (int)(c.Y - knob / 2f), (int)knob, (int)knob), Premultiplied(KnobColor, alpha));
    }

    private void DrawField(TextField field, SceneObject o, NVector2 pos, NVector2 worldScale, float worldRot, float alpha)
    {
        bool empty = field.Text.Length == 0;
        bool caret = field.Focused && (long)(Clock * 2) % 2 == 0;
        if (empty && !caret)
            DrawText(field, field.Placeholder, FieldFontSize, TextFieldPlaceholder, TextAlign.Left, false, o, pos, worldScale, worldRot, alpha, caret: false, FieldInset);
        else
            DrawText(field, field.Text, FieldFontSize, TextColor, TextAlign.Left, field.Multiline, o, pos, worldScale, worldRot, alpha, caret, FieldInset);
    }

    private void DrawText(Component owner, string text, float fontSize, Color4 color, TextAlign align, bool wrap,
        SceneObject o, NVector2 pos, NVector2 worldScale, float worldRot, float alpha, bool caret, float inset = 0f)
    {
        if (text.Length == 0 && !caret) return;
        float a = color.A * alpha;
        if (a <= 0.001f) return;

        float boxW = o.Size.X * Camera.PixelsPerUnit;
        TextBlock block = _fonts.Layout(owner, text, fontSize, wrap && boxW > 0 ? boxW : float.PositiveInfinity);

        // Canvas pixels to window pixels for this object.
        float sx = _camera.Scale * MathF.Abs(worldScale.X);
        float sy = _camera.Scale * MathF.Abs(worldScale.Y);
        float screenSize = fontSize * sy;
        if (screenSize < 2f) return;
        DynamicSpriteFont font = _fonts.At(screenSize);
        float ratio = font.FontSize / fontSize;

        NVector2 centre = _camera.WorldToScreen(pos);
        float lineH = block.LineHeight * sy;
        float blockH = lineH * Math.Max(1, block.Lines.Count);
        float top = -blockH / 2f;
        float halfW = boxW * sx / 2f - inset * sx;
        float rad = -worldRot * MathF.PI / 180f;
        XColor tint = Premultiplied(color, a);
        var at = new Vector2(centre.X, centre.Y);

        for (int i = 0; i < block.Lines.Count; i++)
        {
            string line = block.Lines[i];
            float w = block.Widths[i] * ratio;
            float x = align switch
            {
                TextAlign.Left => boxW > 0 ? -halfW : -w / 2f,
                TextAlign.Right => boxW > 0 ? halfW - w : -w / 2f,
                _ => -w / 2f,
            };
            float y = top + lineH * i;
            // The origin is the object's centre seen from the line's corner, so rotation turns the whole block.
            var originInLine = new Vector2(-x, -y);
            if (line.Length > 0) font.DrawText(_batch, line, at, tint, rad, originInLine);
            if (caret && i == block.Lines.Count - 1)
                font.DrawText(_batch, "|", at, tint, rad, new Vector2(-(x + w + 2f), -y));
        }
        if (caret && block.Lines.Count == 0)
        {
            float x = align == TextAlign.Left && boxW > 0 ? -halfW : 0f;
            font.DrawText(_batch, "|", at, tint, rad, new Vector2(-x, -top));
        }
    }

    private static NVector2 Rotate(NVector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        float rad = degrees * MathF.PI / 180f;
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        return new NVector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    private static XColor Premultiplied(Color4 c, float a) =>
        new(Math.Clamp(c.R * a, 0f, 1f), Math.Clamp(c.G * a, 0f, 1f), Math.Clamp(c.B * a, 0f, 1f), Math.Clamp(a, 0f, 1f));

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

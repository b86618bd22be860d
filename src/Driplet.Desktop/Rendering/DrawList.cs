using Driplet.Platform;
using Microsoft.Xna.Framework.Graphics;
using Camera = Driplet.Platform.Camera;
using NVector2 = System.Numerics.Vector2;
using XColor = Microsoft.Xna.Framework.Color;

namespace Driplet.Desktop.Rendering;

internal enum DrawKind : byte { Picture, Fill, Slider, Label, Field }

/// <summary>One thing to draw, in drawing order, with where it lands in the window.</summary>
internal struct DrawItem
{
    public DrawKind Kind;
    public SceneObject Object;
    /// <summary>The image, slider, label or text field drawn.</summary>
    public Component Part;
    public Texture2D? Texture;
    /// <summary>The object's world position, scale and rotation (degrees), and the alpha of its subtree.</summary>
    public NVector2 Position;
    public NVector2 Scale;
    public float Rotation;
    public float Alpha;
    /// <summary>Pictures and fills: the tint (premultiplied), the centre and size in window pixels, mirroring.</summary>
    public XColor Tint;
    public NVector2 Centre;
    public NVector2 Pixels;
    public SpriteEffects Effects;
    /// <summary>Pictures and fills: the window rectangle holding all of it (rotation included).</summary>
    public float Left, Top, Right, Bottom;
    /// <summary>Covers every pixel of its rectangle: no transparency, no rotation.</summary>
    public bool Opaque;
    /// <summary>A picture whose texture is still being made.</summary>
    public bool Waiting;
    /// <summary>Not drawn: outside the canvas, or wholly under an opaque picture drawn later.</summary>
    public bool Skipped;
}

/// <summary>
/// Walks the engine's objects in drawing order (the world roots, then the panels by sort order,
/// each tree parent before children) and lists what each one draws: its picture or plain fill,
/// then its slider, text or text field. An object's transform is its local one moved by its
/// animator's pose; a pose's alpha fades the object and everything under it, an image's or a
/// text's own colour alpha only that object. Pictures are asked of the cache at the size they are
/// drawn, so listing a place also starts making its pictures. Nothing allocated once the list has
/// grown to the place.
/// </summary>
internal sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[256];
    private Camera _camera = new();
    private PictureCache? _pictures;
    private PlacePictures? _places;
    private float _canvasLeft, _canvasTop, _canvasRight, _canvasBottom;

    public int Count { get; private set; }

    public Span<DrawItem> Items => _items.AsSpan(0, Count);

    /// <summary>
    /// Lists the engine's objects; <paramref name="places"/>, when given, hears of every picture drawn
    /// on the canvas. Without <paramref name="pictures"/> nothing is asked for: only the list is made
    /// (of a place rehearsed off screen, on another thread).
    /// </summary>
    public void Collect(Engine engine, PictureCache? pictures, PlacePictures? places = null)
    {
        Count = 0;
        _camera = engine.MainCamera;
        _pictures = pictures;
        _places = places;
        NVector2 origin = _camera.CanvasOrigin;
        float scale = _camera.Scale;
        _canvasLeft = origin.X;
        _canvasTop = origin.Y;
        _canvasRight = origin.X + Camera.CanvasWidth * scale;
        _canvasBottom = origin.Y + Camera.CanvasHeight * scale;

        IReadOnlyList<SceneObject> roots = engine.RootsInDrawOrder;
        for (int i = 0; i < roots.Count; i++)
            Walk(roots[i], NVector2.Zero, NVector2.One, 0f, 1f);
    }

    private void Walk(SceneObject o, NVector2 parentPos, NVector2 parentScale, float parentRot, float parentAlpha)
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
            // The pictures an animation turns through are made ahead of their turn.
            if (animator.Current is { Frames.Count: > 1 } clip && o.Get<Image>() is { SolidFill: false })
                for (int i = 0; i < clip.Frames.Count; i++) Ahead(o, clip.Frames[i], parentScale * new NVector2(o.LocalScale.X, o.LocalScale.Y));
            Pose pose = animator.CurrentPose;
            local += pose.Offset;
            scale *= pose.Scale;
            rot += pose.Rotation;
            alpha *= pose.Alpha;
        }

        NVector2 pos = parentPos + Rotate(local * parentScale, parentRot);
        NVector2 worldScale = parentScale * scale;
        float worldRot = parentRot + rot;

        Image? image = o.Get<Image>();
        if (alpha <= 0.001f)
        {
            if (image is { SolidFill: false, Picture: Sprite faded }) Ahead(o, faded, worldScale);
        }
        else
        {
            if (image != null) AddImage(o, image, pos, worldScale, worldRot, alpha);
            if (image == null && o.Get<Slider>() is Slider slider) Add(DrawKind.Slider, o, slider, pos, worldScale, worldRot, alpha);
            if (o.Get<Label>() is Label label) Add(DrawKind.Label, o, label, pos, worldScale, worldRot, alpha);
            else if (o.Get<TextField>() is TextField field) Add(DrawKind.Field, o, field, pos, worldScale, worldRot, alpha);
        }

        ChildList children = o.Children;
        for (int i = 0; i < children.Count; i++)
            Walk(children[i], pos, worldScale, worldRot, alpha);
    }

    private void AddImage(SceneObject o, Image image, NVector2 pos, NVector2 worldScale, float worldRot, float alpha)
    {
        Color4 c = image.Color;
        float a = c.A * alpha;
        if (a <= 0.001f)
        {
            // Faded out for now, likely to fade in: its picture is made ahead.
            if (!image.SolidFill && image.Picture is Sprite faded) Ahead(o, faded, worldScale);
            return;
        }

        NVector2 baseSize = o.Size;
        Sprite? sprite = image.SolidFill ? null : image.Picture;
        if (baseSize == NVector2.Zero && sprite != null) baseSize = sprite.WorldSize;
        if (baseSize.X <= 0 || baseSize.Y <= 0) return;
        if (!image.SolidFill && sprite == null) return;

        float pxPerUnit = Camera.PixelsPerUnit * _camera.Scale;
        float drawW = baseSize.X * MathF.Abs(worldScale.X) * pxPerUnit;
        float drawH = baseSize.Y * MathF.Abs(worldScale.Y) * pxPerUnit;
        if (drawW < 0.5f || drawH < 0.5f) return;

        ref DrawItem item = ref Add(image.SolidFill ? DrawKind.Fill : DrawKind.Picture, o, image, pos, worldScale, worldRot, alpha);
        item.Centre = _camera.WorldToScreen(pos);
        item.Pixels = new NVector2(drawW, drawH);
        item.Tint = Premultiplied(c, a);
        Bounds(ref item, worldRot);
        bool onCanvas = item.Right > _canvasLeft && item.Left < _canvasRight && item.Bottom > _canvasTop && item.Top < _canvasBottom;
        bool upright = Math.Abs(worldRot % 360f) < 0.001f;

        if (image.SolidFill)
        {
            item.Opaque = a >= 0.999f && upright;
            return;
        }

        SpriteEffects effects = SpriteEffects.None;
        if (image.FlipX ^ (worldScale.X < 0)) effects |= SpriteEffects.FlipHorizontally;
        if (worldScale.Y < 0) effects |= SpriteEffects.FlipVertically;
        item.Effects = effects;

        // Drawn at the window's scale; enlarged pictures get a finer copy, shrunk ones reuse the full one.
        float step = PictureSize.Step(worldScale);
        (int tw, int th) = PictureSize.Pixels(baseSize, step, _camera.Scale);
        if (_pictures == null)
        {
            if (onCanvas) _places?.Saw(sprite!, baseSize, step);
            return;
        }
        PictureState state = _pictures.Get(sprite!, tw, th, urgent: onCanvas, out Texture2D? texture, out bool opaque);
        item.Texture = texture;
        item.Waiting = state == PictureState.Waiting;
        item.Opaque = opaque && a >= 0.999f && upright;
        if (state == PictureState.Missing) item.Skipped = true;
        if (onCanvas) _places?.Saw(sprite!, baseSize, step);
    }

    private void Ahead(SceneObject o, Sprite sprite, NVector2 worldScale)
    {
        if (_pictures == null) return;
        NVector2 baseSize = o.Size == NVector2.Zero ? sprite.WorldSize : o.Size;
        if (baseSize.X <= 0 || baseSize.Y <= 0) return;
        (int tw, int th) = PictureSize.Pixels(baseSize, PictureSize.Step(worldScale), _camera.Scale);
        _pictures!.Get(sprite, tw, th, urgent: false, out _, out _);
    }

    private ref DrawItem Add(DrawKind kind, SceneObject o, Component part, NVector2 pos, NVector2 worldScale, float worldRot, float alpha)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        ref DrawItem item = ref _items[Count++];
        item = default;
        item.Kind = kind;
        item.Object = o;
        item.Part = part;
        item.Position = pos;
        item.Scale = worldScale;
        item.Rotation = worldRot;
        item.Alpha = alpha;
        return ref item;
    }

    private static void Bounds(ref DrawItem item, float degrees)
    {
        float hw = item.Pixels.X / 2f, hh = item.Pixels.Y / 2f;
        if (degrees != 0f)
        {
            float rad = degrees * MathF.PI / 180f;
            float c = MathF.Abs(MathF.Cos(rad)), s = MathF.Abs(MathF.Sin(rad));
            (hw, hh) = (hw * c + hh * s, hw * s + hh * c);
        }
        item.Left = item.Centre.X - hw;
        item.Right = item.Centre.X + hw;
        item.Top = item.Centre.Y - hh;
        item.Bottom = item.Centre.Y + hh;
    }

    private static NVector2 Rotate(NVector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        float rad = degrees * MathF.PI / 180f;
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        return new NVector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    public static XColor Premultiplied(Color4 c, float a) =>
        new(Math.Clamp(c.R * a, 0f, 1f), Math.Clamp(c.G * a, 0f, 1f), Math.Clamp(c.B * a, 0f, 1f), Math.Clamp(a, 0f, 1f));
}

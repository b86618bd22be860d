using System.Numerics;

namespace Driplet.Platform;

/// <summary>An object's rectangle in world units, centred on its position (rotation is not applied).</summary>
public readonly record struct Bounds(Vector2 Centre, Vector2 Size)
{
    public bool Contains(Vector2 p) =>
        MathF.Abs(p.X - Centre.X) <= Size.X / 2f && MathF.Abs(p.Y - Centre.Y) <= Size.Y / 2f;

    /// <summary>The rectangle the object draws and is touched in: its size (or its picture's) times its scale.</summary>
    public static Bounds Of(SceneObject o)
    {
        Vector2 size = o.Size;
        if (size == Vector2.Zero)
        {
            Sprite? picture = o.Get<Image>()?.Picture;
            if (picture != null) size = picture.WorldSize;
        }
        Vector2 scale = o.WorldScale;
        Vector3 p = o.Position;
        return new Bounds(new Vector2(p.X, p.Y), new Vector2(MathF.Abs(size.X * scale.X), MathF.Abs(size.Y * scale.Y)));
    }
}

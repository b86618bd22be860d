using System.Numerics;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>A card picture's drawn size in pixels, for placing things on it.</summary>
internal readonly record struct CardSize(float Width, float Height)
{
    /// <summary>Pixel (<paramref name="x"/>, <paramref name="y"/>) of the card, from its top left, in local units from the picture's centre.</summary>
    public Vector2 At(float x, float y) => RoomWindowParts.OnCard(Width, Height, x, y);
}

/// <summary>The pieces the first room's windows are made of: a dimmed window with its card, texts, pill buttons and heart marks.</summary>
internal static class RoomWindowParts
{
    public const string Close = "menu/btn_close";
    public const string Help = "menu/btn_help";
    public const string Yes = "menu/pill_yes";
    public const string No = "menu/pill_no";
    public const string Ok = "menu/pill_ok";
    public const string ToastPicture = "menu/toast";
    public const string Heart = "menu/currency/heart";

    private static readonly Color4 Dim = Color4.Hex("#3B3346").WithAlpha(0.35f);

    /// <summary>A press calls <paramref name="action"/> on the component of the room's main object <paramref name="main"/>.</summary>
    public static Action On<T>(SceneObject main, Action<T> action) where T : class => () => action(main.Require<T>());

    /// <summary>A hidden window: a dimmed backdrop that catches presses, and a card picture of w x h (its frame drawn with a margin).</summary>
    public static (SceneObject Window, SceneObject Card) Window(Layout layout, string name, SceneObject canvas, string picture, float y = 0f)
    {
        SceneObject window = layout.Object(name, canvas);
        PlaceParts.Shade(layout, name + "_dim", Dim, canvas.Size.X, canvas.Size.Y, window);
        SceneObject card = layout.Picture(name + "_card", picture, window, 0f, y).Object;
        window.SetActive(false);
        return (window, card);
    }

    /// <summary>A point on a card drawn w x h inside its picture (10 px left, 6 px top, 20 x 30 px larger), in local units from the picture's centre.</summary>
    public static Vector2 OnCard(float w, float h, float x, float y) =>
        new(((10f + x) - (w + 20f) / 2f) / 100f, ((h + 30f) / 2f - (6f + y)) / 100f);

    public static Label Words(Layout layout, string name, SceneObject parent, Vector2 at, float width, float height, float size, string text,
        TextAlign align = TextAlign.Center) =>
        layout.Text(name, parent, at.X, at.Y, width, height, size, text, align);

    /// <summary>The same on one line, however long.</summary>
    public static Label Line(Layout layout, string name, SceneObject parent, Vector2 at, float width, float height, float size, string text,
        TextAlign align = TextAlign.Center)
    {
        Label label = Words(layout, name, parent, at, width, height, size, text, align);
        label.Wrap = false;
        return label;
    }

    /// <summary>A pill button with its caption in the label box beside its mark (or centred on the plain pills).</summary>
    public static Button Pill(Layout layout, string name, string picture, SceneObject parent, Vector2 at, Action onClick, string caption)
    {
        Button b = layout.Button(name, picture, parent, at.X, at.Y, onClick);
        bool marked = picture == Yes || picture == No;
        Label label = layout.Text(name + "_label", b.Object, marked ? 0.42f : 0f, 0.05f, marked ? 2.2f : 3.1f, 0.9f, 44f, caption);
        label.Wrap = false;
        return b;
    }

    public static void HeartIcon(Layout layout, string name, SceneObject parent, Vector2 at) =>
        layout.Picture(name, Heart, parent, at.X, at.Y);

    public static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// Pieces the city's layouts are made of. Positions are canvas pixels (1080 x 1920, from the top
/// left); a card's pieces are placed in the card's own pixels, from its top left.
/// </summary>
internal static class CityParts
{
    public const string Folder = "outings/city/";
    public const string Menu = "menu/";

    private static readonly Color4 Dim = Color4.Hex("#1E2A4A").WithAlpha(0.35f);

    /// <summary>World position of a canvas point.</summary>
    public static Vector2 World(float x, float y) => SecondRoomLayout.World(x, y);

    /// <summary>A point of a card w x h pixels, from its top left, in local units from its centre.</summary>
    public static Vector2 On(float w, float h, float x, float y) => new((x - w / 2f) / 100f, (h / 2f - y) / 100f);

    /// <summary>A picture placed by its top-left corner on the canvas.</summary>
    public static Image Piece(Layout layout, string name, string? path, SceneObject parent, float left, float top, float w, float h)
    {
        Vector2 c = World(left + w / 2f, top + h / 2f);
        Image image = layout.Picture(name, path, parent, c.X, c.Y);
        if (image.Picture == null) image.Object.Size = new Vector2(w, h) / 100f;
        return image;
    }

    /// <summary>A touch area over part of a view's picture.</summary>
    public static Button Area(Layout layout, string name, SceneObject parent, float left, float top, float w, float h, Action onPress)
    {
        Vector2 c = World(left + w / 2f, top + h / 2f);
        SceneObject o = layout.Object(name, parent, c.X, c.Y);
        o.Size = new Vector2(w, h) / 100f;
        Button b = o.Add<Button>();
        b.OnClick = onPress;
        return b;
    }

    /// <summary>A hidden window: a dim that catches presses and a card of w x h pixels centred at world y <paramref name="y"/>.</summary>
    public static (SceneObject Window, SceneObject Card) Window(Layout layout, string name, SceneObject canvas, string picture, float y)
    {
        SceneObject window = layout.Object(name, canvas);
        PlaceParts.Shade(layout, name + "_dim", Dim, canvas.Size.X, canvas.Size.Y, window);
        SceneObject card = layout.Picture(name + "_card", Folder + picture, window, 0f, y).Object;
        window.SetActive(false);
        return (window, card);
    }

    /// <summary>A card that stands over others without a dim of its own, hidden.</summary>
    public static SceneObject Card(Layout layout, string name, string picture, SceneObject parent, Vector2 at)
    {
        Image card = layout.Picture(name, Folder + picture, parent, at.X, at.Y);
        card.BlocksPointer = true;
        card.Object.SetActive(false);
        return card.Object;
    }

    public static Label Text(Layout layout, string name, SceneObject parent, Vector2 at, float w, float h, float size, string text = "",
        TextAlign align = TextAlign.Center)
    {
        Label label = layout.Text(name, parent, at.X, at.Y, w / 100f, h / 100f, size, text, align);
        label.Wrap = w > 500f;
        return label;
    }

    public static Button Close(Layout layout, string name, SceneObject parent, Vector2 at, Action onClick)
    {
        Button b = layout.Button(name, Menu + "btn_close", parent, at.X, at.Y, onClick);
        b.Object.SetScaleXY(0.6f, 0.6f);
        return b;
    }

    public static Button Help(Layout layout, string name, SceneObject parent, Vector2 at, Action onClick)
    {
        Button b = layout.Button(name, Menu + "btn_help", parent, at.X, at.Y, onClick);
        b.Object.SetScaleXY(0.5f, 0.5f);
        return b;
    }

    /// <summary>A pill with its caption: "pill_yes", "pill_no" or "pill_ok".</summary>
    public static Button Pill(Layout layout, string name, string picture, SceneObject parent, Vector2 at, Action onClick, string caption) =>
        RoomWindowParts.Pill(layout, name, Menu + picture, parent, at, onClick, caption);

    /// <summary>A currency icon with its number beside it.</summary>
    public static Label Money(Layout layout, string name, string currency, SceneObject parent, Vector2 at, float size = 44f)
    {
        Image icon = layout.Picture(name + "_icon", Menu + "currency/" + currency, parent, at.X, at.Y);
        icon.Object.SetScaleXY(0.6f, 0.6f);
        Label label = layout.Text(name, parent, at.X + 1.05f, at.Y, 1.6f, 0.7f, size, "0", TextAlign.Left);
        label.Wrap = false;
        return label;
    }

    /// <summary>A fading message on the city's toast panel.</summary>
    public static SecondRoomMessage Toast(Layout layout, string name, SceneObject canvas, float y, string text, bool alongside = false)
    {
        SceneObject panel = layout.Picture(name, Menu + "toast", canvas, 0f, y).Object;
        Label label = layout.Text(name + "_txt", panel, 0.55f, 0f, 6.2f, 1.1f, 40f, text);
        Home.Toast toast = Home.Toast.Attach(panel, label);
        return new SecondRoomMessage(toast, label, alongside);
    }

    public static T Hidden<T>(T component) where T : Component
    {
        component.Object.SetActive(false);
        return component;
    }
}

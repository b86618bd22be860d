using System.Numerics;

namespace Driplet.Platform;

/// <summary>
/// Short forms for building a place's layout in code. Every object is named after the controller
/// field that refers to it, so scripts and tests can point at it by that name.
/// Positions and sizes are in world units (100 canvas pixels to a unit, origin at the centre, y up).
/// </summary>
public sealed class Layout
{
    public Layout(Engine engine) => Engine = engine;

    public Engine Engine { get; }
    public IResources Resources => Engine.Services.Resources;

    public SceneObject Object(string name, SceneObject? parent = null, float x = 0f, float y = 0f)
    {
        SceneObject o = Engine.Create(name, parent);
        o.SetLocalXY(x, y);
        return o;
    }

    /// <summary>A screen panel root drawn over the world; higher sort orders draw on top.</summary>
    public SceneObject Canvas(string name, int sortOrder = 0)
    {
        SceneObject o = Engine.Create(name);
        o.Add<Canvas>().SortOrder = sortOrder;
        o.Size = new Vector2(Camera.CanvasWidth, Camera.CanvasHeight) / Camera.PixelsPerUnit;
        return o;
    }

    /// <summary>An object showing the picture at <paramref name="path"/>, sized to it.</summary>
    public Image Picture(string name, string? path, SceneObject? parent = null, float x = 0f, float y = 0f)
    {
        SceneObject o = Object(name, parent, x, y);
        Image image = o.Add<Image>();
        if (path != null)
        {
            image.Picture = Resources.Picture(path);
            if (image.Picture == null) Engine.Services.Log.Info($"missing picture '{path}' for '{name}'");
        }
        return image;
    }

    /// <summary>A plain coloured rectangle (a dimmer behind a window, a blocker).</summary>
    public Image Fill(string name, Color4 color, float width, float height, SceneObject? parent = null, float x = 0f, float y = 0f)
    {
        SceneObject o = Object(name, parent, x, y);
        o.Size = new Vector2(width, height);
        Image image = o.Add<Image>();
        image.SolidFill = true;
        image.Color = color;
        return image;
    }

    public Label Text(string name, SceneObject? parent, float x, float y, float width, float height,
        float fontSize = 40f, string text = "", TextAlign align = TextAlign.Center)
    {
        SceneObject o = Object(name, parent, x, y);
        o.Size = new Vector2(width, height);
        Label label = o.Add<Label>();
        label.FontSize = fontSize;
        label.Align = align;
        label.Text = text;
        return label;
    }

    /// <summary>A button showing a picture; its object is named after the handler's field.</summary>
    public Button Button(string name, string? picturePath, SceneObject? parent, float x, float y, Action? onClick)
    {
        Image image = Picture(name, picturePath, parent, x, y);
        Button button = image.Object.Add<Button>();
        button.OnClick = onClick;
        return button;
    }

    /// <summary>A button with a caption over its picture.</summary>
    public Button Button(string name, string? picturePath, SceneObject? parent, float x, float y, Action? onClick, string caption, float fontSize = 40f)
    {
        Button button = Button(name, picturePath, parent, x, y, onClick);
        SceneObject o = button.Object;
        Vector2 size = o.Size != Vector2.Zero ? o.Size : o.Get<Image>()?.Picture?.WorldSize ?? new Vector2(3f, 1f);
        Text(name + "_label", o, 0f, 0f, size.X, size.Y, fontSize, caption);
        return button;
    }
}

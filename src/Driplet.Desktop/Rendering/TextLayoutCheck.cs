using System.Numerics;
using Driplet.Platform;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// Finds texts laid out badly on screen, measured with the real fonts as they are drawn: two shown
/// texts whose letters overlap, a text whose letters run outside its own box or off the picture it
/// sits on (its card, pill or badge), and a text running into the edge of another picture or
/// button. What an opaque picture drawn later covers wholly is not on screen and is left out (a
/// cover over a shop row, the welcome cover over the room). Positions are in canvas pixels.
/// </summary>
internal sealed class TextLayoutCheck(Fonts fonts)
{
    /// <summary>How far letters may reach past an edge before it counts: anti-aliasing and rounding.</summary>
    public const float Slack = 4f;

    /// <summary>A picture this opaque hides what lies wholly under it.</summary>
    private const float OpaqueAlpha = 0.95f;

    private readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        public static Box Around(Vector2 centre, float width, float height) =>
            new(centre.X - width / 2f, centre.Y - height / 2f, centre.X + width / 2f, centre.Y + height / 2f);

        public bool Inside(Box outer) =>
            Left >= outer.Left - Slack && Right <= outer.Right + Slack && Top >= outer.Top - Slack && Bottom <= outer.Bottom + Slack;

        public bool Overlaps(Box other) =>
            MathF.Min(Right, other.Right) - MathF.Max(Left, other.Left) > Slack
            && MathF.Min(Bottom, other.Bottom) - MathF.Max(Top, other.Top) > Slack;
    }

    /// <summary>A text as drawn, with what is wrong with it on its own; <paramref name="Drawn"/> is its place in the drawing order.</summary>
    private sealed record ShownText(SceneObject Object, Box Letters, int Drawn, string? OwnFault);

    private sealed record ShownPicture(SceneObject Object, Box Area, int Drawn, bool IsButton, bool Opaque, bool FullScreen);

    private readonly List<ShownText> _texts = [];
    private readonly List<ShownPicture> _pictures = [];
    private int _drawn;

    /// <summary>Every fault among the shown texts under <paramref name="root"/>, one line each, naming the objects.</summary>
    public IReadOnlyList<string> Check(SceneObject root)
    {
        _texts.Clear();
        _pictures.Clear();
        _drawn = 0;
        Visit(root, Vector2.Zero, Vector2.One, 1f, null);

        List<ShownText> texts = [.. _texts.Where(t => !Hidden(t.Object, t.Letters, t.Drawn))];
        List<ShownPicture> pieces = [.. _pictures.Where(p => !p.FullScreen && !Hidden(p.Object, p.Area, p.Drawn))];
        var problems = new List<string>();
        foreach (ShownText t in texts)
            if (t.OwnFault != null) problems.Add(t.OwnFault);
        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
                if (texts[i].Letters.Overlaps(texts[j].Letters))
                    problems.Add($"the texts '{texts[i].Object.Name}' and '{texts[j].Object.Name}' overlap");
            // A text wholly on a picture is that picture's caption; one partly on it runs into its edge.
            foreach (ShownPicture piece in pieces)
                if (!Related(texts[i].Object, piece.Object) && texts[i].Letters.Overlaps(piece.Area) && !texts[i].Letters.Inside(piece.Area))
                    problems.Add($"the text '{texts[i].Object.Name}' runs into the {(piece.IsButton ? "button" : "picture")} '{piece.Object.Name}'");
        }
        return problems;
    }

    /// <summary>True when an opaque picture drawn after the piece covers it wholly.</summary>
    private bool Hidden(SceneObject o, Box area, int drawn) =>
        _pictures.Exists(p => p.Opaque && p.Drawn > drawn && !Related(o, p.Object) && area.Inside(p.Area));

    private void Visit(SceneObject o, Vector2 parentAt, Vector2 parentScale, float parentAlpha, (SceneObject Object, Box Box)? panel)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        Vector2 local = new(o.LocalPosition.X, o.LocalPosition.Y);
        Vector2 scale = new(o.LocalScale.X, o.LocalScale.Y);
        float alpha = parentAlpha;
        bool turned = o.LocalRotation != 0f;
        if (o.Get<Animator>() is { } animator)
        {
            Pose pose = animator.CurrentPose;
            local += pose.Offset;
            scale *= pose.Scale;
            alpha *= pose.Alpha;
            turned |= pose.Rotation != 0f;
        }
        // Canvas pixels, y downwards as the screen has it.
        Vector2 at = parentAt + local * parentScale;
        Vector2 worldScale = parentScale * scale;
        Vector2 centre = new(at.X * Camera.PixelsPerUnit, -at.Y * Camera.PixelsPerUnit);
        // A turned or fading piece is in motion: it is judged where it comes to rest.
        if (turned || alpha < 0.05f) return;

        if (o.Get<Image>() is { } image && image.Color.A * alpha > 0.05f && (image.SolidFill || image.Picture != null))
        {
            Vector2 size = (o.Size == Vector2.Zero && image.Picture != null ? image.Picture.WorldSize : o.Size)
                * Abs(worldScale) * Camera.PixelsPerUnit;
            Box area = Box.Around(centre, size.X, size.Y);
            // A text sits on the picture it is drawn over; a plain fill is a shade or a band, not a card.
            if (!image.SolidFill) panel = (o, area);
            _pictures.Add(new ShownPicture(o, area, _drawn++, o.Get<Button>() != null,
                image.Color.A * alpha >= OpaqueAlpha, size.X >= Camera.CanvasWidth * 0.9f));
        }
        if (o.Get<Label>() is { } label && label.Text.Length > 0 && label.Color.A * alpha > 0.05f)
            Measure(o, label, centre, Abs(worldScale), panel);

        foreach (SceneObject child in o.Children) Visit(child, at, worldScale, alpha, panel);
    }

    private void Measure(SceneObject o, Label label, Vector2 centre, Vector2 scale, (SceneObject Object, Box Box)? panel)
    {
        float boxWidth = o.Size.X * Camera.PixelsPerUnit;
        TextBlock block = fonts.Layout(label, label.Source, label.ShownLength, label.FontSize, label.Wrap && boxWidth > 0 ? boxWidth : float.PositiveInfinity);
        if (block.Lines.Count == 0) return;
        float widest = 0f;
        foreach (float w in block.Widths) widest = MathF.Max(widest, w);
        // Letters reach a font size down from a line's top; the lines below add a line's height each.
        float height = block.LineHeight * (block.Lines.Count - 1) + label.FontSize;
        float halfBox = boxWidth / 2f;
        float left = label.Align switch
        {
            TextAlign.Left when boxWidth > 0 => -halfBox,
            TextAlign.Right when boxWidth > 0 => halfBox - widest,
            _ => -widest / 2f,
        };
        var letters = new Box(
            centre.X + left * scale.X, centre.Y - height / 2f * scale.Y,
            centre.X + (left + widest) * scale.X, centre.Y + height / 2f * scale.Y);

        string? fault = null;
        Box own = Box.Around(centre, boxWidth * scale.X, o.Size.Y * Camera.PixelsPerUnit * scale.Y);
        if (o.Size.X > 0 && o.Size.Y > 0 && !letters.Inside(own))
            fault = $"the text '{o.Name}' (\"{Short(label.Text)}\") runs outside its box";
        else if (panel is { } p && !letters.Inside(p.Box))
            fault = $"the text '{o.Name}' (\"{Short(label.Text)}\") runs off '{p.Object.Name}'";
        _texts.Add(new ShownText(o, letters, _drawn++, fault));
    }

    /// <summary>One lies within the other: a caption and its button, a text and its card.</summary>
    private static bool Related(SceneObject a, SceneObject b) => IsWithin(a, b) || IsWithin(b, a);

    private static bool IsWithin(SceneObject o, SceneObject ancestor)
    {
        for (SceneObject? at = o; at != null; at = at.Parent)
            if (at == ancestor) return true;
        return false;
    }

    private static Vector2 Abs(Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));

    private static string Short(string text) => (text.Length > 30 ? text[..30] + "…" : text).Replace("\n", "\\n");
}

using System.Text;
using Driplet.Platform;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Camera = Driplet.Platform.Camera;
using NVector2 = System.Numerics.Vector2;
using XColor = Microsoft.Xna.Framework.Color;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// Texts and text fields: laid out once per change at canvas size (so line counts do not depend
/// on the window) and drawn with the font at the real pixel size, so they stay crisp.
/// </summary>
internal sealed class TextPainter
{
    private static readonly Color4 TextColor = Color4.Hex("#3B3346");
    private static readonly Color4 TextFieldPlaceholder = Color4.Hex("#3B334680");

    /// <summary>Text fields carry no size of their own; they write at body size.</summary>
    private const float FieldFontSize = 40f;

    /// <summary>Space between a text field's edge and its text, in canvas pixels.</summary>
    private const float FieldInset = 16f;

    private readonly Fonts _fonts;

    /// <summary>The line being drawn, copied here so a line of a text is drawn without a string of its own.</summary>
    private readonly StringBuilder _line = new(256);

    public TextPainter(Fonts fonts) => _fonts = fonts;

    public void Label(SpriteBatch batch, Camera camera, in DrawItem item)
    {
        var label = (Label)item.Part;
        Draw(batch, camera, label, label.Source, label.ShownLength, label.FontSize, label.Color, label.Align, label.Wrap, item, caret: false);
    }

    /// <param name="clock">Seconds, for the caret's blink.</param>
    public void Field(SpriteBatch batch, Camera camera, in DrawItem item, double clock)
    {
        var field = (TextField)item.Part;
        bool empty = field.Text.Length == 0;
        bool caret = field.Focused && (long)(clock * 2) % 2 == 0;
        if (empty && !caret)
            Draw(batch, camera, field, field.Placeholder, field.Placeholder.Length, FieldFontSize, TextFieldPlaceholder, TextAlign.Left, false, item, caret: false, FieldInset);
        else
            Draw(batch, camera, field, field.Text, field.Text.Length, FieldFontSize, TextColor, TextAlign.Left, field.Multiline, item, caret, FieldInset);
    }

    private void Draw(SpriteBatch batch, Camera camera, Component owner, string text, int length, float fontSize, Color4 color, TextAlign align, bool wrap,
        in DrawItem item, bool caret, float inset = 0f)
    {
        if (length == 0 && !caret) return;
        float a = color.A * item.Alpha;
        if (a <= 0.001f) return;

        SceneObject o = item.Object;
        float boxW = o.Size.X * Camera.PixelsPerUnit;
        TextBlock block = _fonts.Layout(owner, text, length, fontSize, wrap && boxW > 0 ? boxW : float.PositiveInfinity);

        // Canvas pixels to window pixels for this object.
        float sx = camera.Scale * MathF.Abs(item.Scale.X);
        float sy = camera.Scale * MathF.Abs(item.Scale.Y);
        float screenSize = fontSize * sy;
        if (screenSize < 2f) return;
        DynamicSpriteFont font = _fonts.At(screenSize);
        float ratio = font.FontSize / fontSize;

        NVector2 centre = camera.WorldToScreen(item.Position);
        float lineH = block.LineHeight * sy;
        float blockH = lineH * Math.Max(1, block.Lines.Count);
        float top = -blockH / 2f;
        float halfW = boxW * sx / 2f - inset * sx;
        float rad = -item.Rotation * MathF.PI / 180f;
        XColor tint = DrawList.Premultiplied(color, a);
        var at = new Vector2(centre.X, centre.Y);

        for (int i = 0; i < block.Lines.Count; i++)
        {
            LineRange line = block.Lines[i];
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
            if (line.Length > 0) font.DrawText(batch, _line.Clear().Append(text, line.Start, line.Length), at, tint, rad, originInLine);
            if (caret && i == block.Lines.Count - 1)
                font.DrawText(batch, "|", at, tint, rad, new Vector2(-(x + w + 2f), -y));
        }
        if (caret && block.Lines.Count == 0)
        {
            float x = align == TextAlign.Left && boxW > 0 ? -halfW : 0f;
            font.DrawText(batch, "|", at, tint, rad, new Vector2(-x, -top));
        }
    }
}

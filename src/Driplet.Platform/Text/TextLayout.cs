namespace Driplet.Platform;

public readonly record struct TextMetrics(int Lines, int Characters);

/// <summary>Lays out text to count its lines and characters; the host measures with the real font.</summary>
public interface ITextLayout
{
    TextMetrics Measure(string text, float fontSize, float maxWidthPixels);
}

/// <summary>
/// A font-free layout for headless runs: each character a fixed share of the font size wide
/// (wide scripts a full em), words wrapped at the box's width.
/// </summary>
public sealed class EstimatedTextLayout : ITextLayout
{
    public TextMetrics Measure(string text, float fontSize, float maxWidthPixels)
    {
        if (text.Length == 0) return new TextMetrics(0, 0);
        int lines = 1, characters = 0;
        float x = 0f;
        foreach (char ch in text)
        {
            if (ch == '\r') continue;
            if (ch == '\n')
            {
                lines++;
                x = 0f;
                continue;
            }
            characters++;
            float w = (ch > 0x2E80 ? 1.0f : 0.55f) * fontSize;
            if (x + w > maxWidthPixels && x > 0f)
            {
                lines++;
                x = 0f;
            }
            x += w;
        }
        return new TextMetrics(lines, characters);
    }
}

namespace Driplet.Platform;

public enum TextAlign { Left, Center, Right }

/// <summary>A text box: text laid out inside the object's rectangle.</summary>
public sealed class Label : Component
{
    private string _text = "";
    private TextMetrics? _metrics;

    private int? _number;

    public string Text
    {
        get => _text;
        set
        {
            _number = null;
            if (ReferenceEquals(_text, value) || _text == value) return;
            _text = value ?? "";
            _metrics = null;
        }
    }

    /// <summary>Shows a whole number; the text is made only when the number changes (counters refresh often).</summary>
    public void SetNumber(int value)
    {
        if (_number == value) return;
        Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _number = value;
    }

    /// <summary>Font size in canvas pixels.</summary>
    public float FontSize { get; set; } = 40f;
    public Color4 Color { get; set; } = Color4.Hex("#3B3346");
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Wrap lines at the box's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Number of lines of the laid-out text.</summary>
    public int LineCount => Metrics.Lines;

    /// <summary>Number of characters of the laid-out text.</summary>
    public int CharacterCount => Metrics.Characters;

    private TextMetrics Metrics
    {
        get
        {
            _metrics ??= Engine.Services.Text.Measure(_text, FontSize, Wrap ? Object.Size.X * Camera.PixelsPerUnit : float.PositiveInfinity);
            return _metrics.Value;
        }
    }
}

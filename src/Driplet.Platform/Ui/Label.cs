namespace Driplet.Platform;

public enum TextAlign { Left, Center, Right }

/// <summary>A text box: text laid out inside the object's rectangle.</summary>
public sealed class Label : Component
{
    private string _text = "";
    private TextMetrics? _metrics;

    private int? _number;

    // While a line types: the whole line, and how much of it shows (-1: all of _text).
    private string _source = "";
    private int _shown = -1;

    /// <summary>What the label shows. While a line types (<see cref="ShowTyped"/>) it is the part typed so far.</summary>
    public string Text
    {
        get
        {
            // Made only when asked: the drawing reads Source and ShownLength instead.
            if (_shown >= 0) (_text, _shown) = (_source[.._shown], -1);
            return _text;
        }
        set
        {
            _number = null;
            value ??= "";
            if (_shown >= 0) _shown = -1;
            else if (ReferenceEquals(_text, value) || _text == value) return;
            _text = value;
            _metrics = null;
        }
    }

    /// <summary>
    /// Shows the first <paramref name="length"/> characters of <paramref name="whole"/>, as a line
    /// being typed does; no new text is made for each step.
    /// </summary>
    public void ShowTyped(string whole, int length)
    {
        _number = null;
        length = Math.Clamp(length, 0, whole.Length);
        if (ReferenceEquals(Source, whole) && ShownLength == length) return;
        if (length == whole.Length)
        {
            Text = whole;
            return;
        }
        _source = whole;
        _shown = length;
        _metrics = null;
    }

    /// <summary>The text the shown characters come from: the whole line while one types.</summary>
    public string Source => _shown >= 0 ? _source : _text;

    /// <summary>How many characters of <see cref="Source"/> show.</summary>
    public int ShownLength => _shown >= 0 ? _shown : _text.Length;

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
            _metrics ??= Engine.Services.Text.Measure(Text, FontSize, Wrap ? Object.Size.X * Camera.PixelsPerUnit : float.PositiveInfinity);
            return _metrics.Value;
        }
    }
}

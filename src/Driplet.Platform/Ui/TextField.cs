namespace Driplet.Platform;

/// <summary>A one-line text entry; typed characters reach it while it has focus.</summary>
public sealed class TextField : Component, IPointerHandler
{
    private string _text = "";

    /// <summary>The first half of a character typed in two pieces, until its second half comes; '\0' when none waits.</summary>
    private char _firstHalf;

    /// <summary>Most characters the field takes; 0 means no limit. Longer input is cut.</summary>
    public int CharacterLimit { get; set; }
    public string Placeholder { get; set; } = "";

    /// <summary>Enter starts a new line (kept as "\n") instead of being ignored, and the text wraps at the field's width.</summary>
    public bool Multiline { get; set; }
    public bool Focused { get; private set; }
    public Action<string>? OnEndEdit { get; set; }

    public string Text
    {
        get => _text;
        set => _text = Cut(value ?? "");
    }

    private string Cut(string s)
    {
        if (CharacterLimit <= 0 || s.Length <= CharacterLimit) return s;
        int end = CharacterLimit;
        // never keep half of a character written with two code units
        if (char.IsHighSurrogate(s[end - 1])) end--;
        return s[..end];
    }

    public void Focus()
    {
        Engine.Focus(this);
        Focused = true;
    }

    internal void Blur()
    {
        if (!Focused) return;
        Focused = false;
        OnEndEdit?.Invoke(_text);
    }

    /// <summary>
    /// Typed text from the host; control characters other than backspace are ignored. A character
    /// written with two code units may come in two pieces: its first half waits for the second, and
    /// a half that comes alone is dropped, so the text never holds half a character (a save could
    /// not keep one). Backspace takes a whole character.
    /// </summary>
    public void Type(string typed)
    {
        foreach (char ch in typed)
        {
            if (char.IsHighSurrogate(ch))
            {
                _firstHalf = ch;
                continue;
            }
            char firstHalf = _firstHalf;
            _firstHalf = '\0';
            if (char.IsLowSurrogate(ch))
            {
                if (firstHalf != '\0') Text = _text + firstHalf + ch;
            }
            else if (ch == '\b')
            {
                if (_text.Length > 0) _text = _text[..^(EndsWithPair(_text) ? 2 : 1)];
            }
            else if (Multiline && ch is '\r' or '\n')
            {
                Text = _text + '\n';
            }
            else if (!char.IsControl(ch))
            {
                Text = _text + ch;
            }
        }
    }

    private static bool EndsWithPair(string s) => s.Length > 1 && char.IsLowSurrogate(s[^1]) && char.IsHighSurrogate(s[^2]);

    public void OnPointerDown() { }
    public void OnPointerUp() => Focus();
}

namespace Driplet.Platform;

/// <summary>A one-line text entry; typed characters reach it while it has focus.</summary>
public sealed class TextField : Component, IPointerHandler
{
    private string _text = "";

    /// <summary>Most characters the field takes; 0 means no limit. Longer input is cut.</summary>
    public int CharacterLimit { get; set; }
    public string Placeholder { get; set; } = "";
    public bool Focused { get; private set; }
    public Action<string>? OnEndEdit { get; set; }

    public string Text
    {
        get => _text;
        set => _text = Cut(value ?? "");
    }

    private string Cut(string s) => CharacterLimit > 0 && s.Length > CharacterLimit ? s[..CharacterLimit] : s;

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

    /// <summary>Typed text from the host; control characters other than backspace are ignored.</summary>
    public void Type(string typed)
    {
        foreach (char ch in typed)
        {
            if (ch == '\b')
            {
                if (_text.Length > 0) _text = _text[..^1];
            }
            else if (!char.IsControl(ch))
            {
                Text = _text + ch;
            }
        }
    }

    public void OnPointerDown() { }
    public void OnPointerUp() => Focus();
}

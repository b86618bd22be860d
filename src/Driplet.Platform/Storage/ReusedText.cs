namespace Driplet.Platform;

/// <summary>
/// A text a key holds that the game rewrites often, such as the time an outing stamps every
/// second: the characters are copied into a buffer kept for the key, so a rewrite allocates
/// nothing, and the string is made only when something reads it.
/// </summary>
internal sealed class ReusedText
{
    private char[] _chars = new char[32];
    private int _length;
    private string? _string;
    private bool _held;

    public ReadOnlySpan<char> Span => _chars.AsSpan(0, _length);

    /// <summary>Takes <paramref name="value"/>; false when it was the text already held.</summary>
    public bool Set(ReadOnlySpan<char> value)
    {
        if (_held && Span.SequenceEqual(value)) return false;
        if (value.Length > _chars.Length) _chars = new char[Math.Max(value.Length, _chars.Length * 2)];
        value.CopyTo(_chars);
        _length = value.Length;
        _string = null;
        _held = true;
        return true;
    }

    public override string ToString() => _string ??= new string(Span);
}

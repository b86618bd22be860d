using Driplet.Desktop.Rendering;

namespace Driplet.Desktop.Tests;

public class LineBreakerTests
{
    /// <summary>Every character 10 pixels wide.</summary>
    private sealed class Fixed : ITextWidth
    {
        public float Width(ReadOnlySpan<char> text) => text.Length * 10f;
    }

    [Theory]
    [InlineData("", 100f, new string[0])]
    [InlineData("short", 100f, new[] { "short" })]
    [InlineData("one two three four", 100f, new[] { "one two", "three four" })]   // 10 chars fit
    [InlineData("one two three four", float.PositiveInfinity, new[] { "one two three four" })]
    [InlineData("first\nsecond", 1000f, new[] { "first", "second" })]
    [InlineData("a\r\n\r\nb", 1000f, new[] { "a", "", "b" })]
    [InlineData("abcdefghijklmno", 50f, new[] { "abcde", "fghij", "klmno" })]   // a word too long is cut
    [InlineData("hi abcdefghijkl", 50f, new[] { "hi", "abcde", "fghij", "kl" })]
    [InlineData("spaced     out words", 60f, new[] { "spaced", "out", "words" })]
    [InlineData("きょうはあめです", 30f, new[] { "きょう", "はあめ", "です" })]   // Japanese breaks anywhere
    [InlineData("x", 5f, new[] { "x" })]                                          // at least one character a line
    public void Text_is_cut_into_lines_that_fit(string text, float width, string[] expected)
    {
        var lines = new List<LineRange>();
        LineBreaker.Break(text, width, new Fixed(), lines);
        Assert.Equal(expected, lines.Select(l => text.Substring(l.Start, l.Length)));
    }

    [Fact]
    public void A_line_being_typed_is_cut_as_its_typed_part_alone_would_be()
    {
        const string Whole = "one two three four";
        var lines = new List<LineRange>();
        // Ten characters fit: with "one two thr" shown, "thr" goes down a line; with "one two t" it does not yet.
        LineBreaker.Break(Whole.AsSpan(0, 11), 100f, new Fixed(), lines);
        Assert.Equal(["one two", "thr"], lines.Select(l => Whole.Substring(l.Start, l.Length)));
        LineBreaker.Break(Whole.AsSpan(0, 9), 100f, new Fixed(), lines);
        Assert.Equal(["one two t"], lines.Select(l => Whole.Substring(l.Start, l.Length)));
    }
}

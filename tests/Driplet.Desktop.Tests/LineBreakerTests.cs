using Driplet.Desktop.Rendering;

namespace Driplet.Desktop.Tests;

public class LineBreakerTests
{
    /// <summary>Every character 10 pixels wide.</summary>
    private sealed class Fixed : ITextWidth
    {
        public float Width(string text) => text.Length * 10f;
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
        var lines = new List<string>();
        LineBreaker.Break(text, width, new Fixed(), lines);
        Assert.Equal(expected, lines);
    }
}

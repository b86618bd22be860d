using System.Text.RegularExpressions;
using Driplet.Platform;

namespace Driplet.Tests.Platform;

public class TextFieldTests
{
    private static TextField Field(bool multiline, int limit = 0)
    {
        var engine = new HeadlessHost(new PlaceRegistry(), new MemoryPreferenceStore()).Engine;
        var field = engine.Create("field").Add<TextField>();
        field.Multiline = multiline;
        field.CharacterLimit = limit;
        return field;
    }

    [Theory]
    [InlineData(true, "one\rtwo\nthree", "one\ntwo\nthree")]
    [InlineData(false, "one\rtwo\nthree", "onetwothree")]
    [InlineData(true, "a\tb\bc", "ac")]
    public void Enter_starts_a_line_only_in_a_field_of_several_lines(bool multiline, string typed, string text)
    {
        TextField field = Field(multiline);
        field.Type(typed);
        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void The_limit_never_keeps_half_of_a_character()
    {
        TextField field = Field(multiline: false, limit: 3);
        field.Type("ab\U0001F327");
        Assert.Equal("ab", field.Text);
        field.Type("c");
        Assert.Equal("abc", field.Text);
    }

    /// <summary>
    /// The window hands over an emoji's two halves one at a time; a half alone would reach the save as
    /// a broken character. The pieces are written escaped ("\ud83d"), split at "|", since an attribute
    /// cannot carry half a character itself.
    /// </summary>
    [Theory]
    [InlineData(@"a|\ud83d|\udc1f|b", @"a\ud83d\udc1fb")]
    [InlineData(@"\ud83d\udc1f", @"\ud83d\udc1f")]
    [InlineData(@"\udc1fx", "x")]
    [InlineData(@"\ud83dx", "x")]
    [InlineData(@"\ud83d|\ud83d|\udc1f", @"\ud83d\udc1f")]
    [InlineData(@"x\ud83d\udc1f|\b", "x")]
    [InlineData(@"\ud83d\udc1f\ud83d\udc1f|\b\b", "")]
    public void The_text_never_holds_half_a_character(string pieces, string text)
    {
        TextField field = Field(multiline: true);
        foreach (string piece in pieces.Split('|')) field.Type(Regex.Unescape(piece));
        Assert.Equal(Regex.Unescape(text), field.Text);
    }
}

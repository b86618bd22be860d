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
}

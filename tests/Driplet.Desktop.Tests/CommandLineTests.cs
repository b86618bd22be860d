/*
 * Checks CommandLine.Parse, which gives either options with a null error, or null options with a
 * message saying what was wrong.
 */
namespace Driplet.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void No_arguments_give_the_usual_window()
    {
        LaunchOptions? o = CommandLine.Parse([], out string? error);
        Assert.Null(error);
        // The comparison is by value, so every default has to match a freshly made LaunchOptions.
        Assert.Equal(new LaunchOptions(), o);
        Assert.Equal((540, 960), (o!.Width, o.Height));
    }

    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        // "-42" starts with a dash yet must be taken as the seed's value.
        LaunchOptions? spaced = CommandLine.Parse(
            ["--data-dir", "/tmp/save one", "--size", "720x1280", "--seed", "-42", "--script", "s.txt", "--place", "Main2", "--stats"], out string? e1);
        // The joined form also uses a capital X in the size, which must read the same as a small
        // one.
        LaunchOptions? joined = CommandLine.Parse(
            ["--data-dir=/tmp/save one", "--size=720X1280", "--seed=-42", "--script=s.txt", "--place=Main2", "--stats"], out string? e2);
        var expected = new LaunchOptions
        {
            DataDir = "/tmp/save one", Width = 720, Height = 1280, Seed = -42, ScriptFile = "s.txt", Place = "Main2", Stats = true,
        };
        Assert.Null(e1);
        Assert.Null(e2);
        Assert.Equal(expected, spaced);
        Assert.Equal(expected, joined);
    }

    /// <summary>
    /// Two dashes after an option mean its value is missing, as in "--size --seed 3", while
    /// "-540x960" is taken as a value and refused for its form. "10x10" and "540x99999" are well
    /// formed but refused for their size, and 99999999999 is above the 32-bit limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("--sise 540x960", "unknown option '--sise'")]
    [InlineData("play", "unknown option 'play'")]
    [InlineData("--size", "--size needs a value")]
    [InlineData("--size --seed 3", "--size needs a value")]
    [InlineData("--size=", "--size needs a value")]
    [InlineData("--size 540", "--size wants WIDTHxHEIGHT")]
    [InlineData("--size 540x", "--size wants WIDTHxHEIGHT")]
    [InlineData("--size x960", "--size wants WIDTHxHEIGHT")]
    [InlineData("--size -540x960", "--size wants WIDTHxHEIGHT")]
    [InlineData("--size 10x10", "--size wants WIDTHxHEIGHT")]
    [InlineData("--size 540x99999", "--size wants WIDTHxHEIGHT")]
    [InlineData("--seed many", "--seed wants a whole number")]
    [InlineData("--seed 1.5", "--seed wants a whole number")]
    [InlineData("--seed 99999999999", "--seed wants a whole number")]
    [InlineData("--stats=yes", "--stats takes no value")]
    public void Bad_lines_are_refused_with_the_reason(string line, string reason)
    {
        // Splitting at spaces means a row cannot hold a value that itself contains one.
        LaunchOptions? o = CommandLine.Parse(line.Split(' '), out string? error);
        Assert.Null(o);
        Assert.NotNull(error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void Help_is_asked_for_by_name()
    {
        // Asking for help is not an error: options come back with ShowHelp set.
        Assert.True(CommandLine.Parse(["--help"], out _)!.ShowHelp);
        Assert.True(CommandLine.Parse(["-h"], out _)!.ShowHelp);
        Assert.Contains("--script FILE", CommandLine.Usage);
    }
}

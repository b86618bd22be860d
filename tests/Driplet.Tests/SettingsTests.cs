/*
 * Runs GameSettings.Load against real files in a temporary folder and compares the loaded values
 * and the number of log lines with what each case expects. Bad content never makes the load throw
 * in these cases: the default value is used and one line is logged. The last two tests tie the
 * loader to its surroundings: the shipped file has to equal GameSettings.Defaults, and a game
 * started over a content folder has to take its settings from there.
 */
using Driplet.Game;
using Driplet.Platform;

namespace Driplet.Tests;

public class SettingsTests
{
    /// <summary>
    /// An unknown key is ignored without a log line. A value of the wrong type, broken JSON, an
    /// array at the root, an empty file and no file at all each give the default and one line.
    /// </summary>
    [Theory]
    [InlineData(null, "adcache", true)]
    [InlineData("{ \"adCacheFolder\": \"vidcache\" }", "vidcache", false)]
    [InlineData("{ \"somethingNew\": 3 }", "adcache", false)]
    [InlineData("{ \"adCacheFolder\": 12 }", "adcache", true)]
    [InlineData("{ not json", "adcache", true)]
    [InlineData("[1, 2]", "adcache", true)]
    [InlineData("", "adcache", true)]
    public void A_missing_or_unreadable_settings_file_falls_back_to_the_defaults_with_a_log_line(string? text, string cacheFolder, bool logged)
    {
        using var dir = new TempDir();
        string file = dir.Sub(GameSettings.FileName);
        // Null means that no file is written, while an empty string writes an empty one, so the
        // two cases take different paths into Load.
        if (text != null) File.WriteAllText(file, text);
        var log = new MemoryLog();

        GameSettings settings = GameSettings.Load(file, log);

        Assert.Equal(cacheFolder, settings.AdCacheFolder);
        Assert.Equal(logged ? 1 : 0, log.Lines.Count);
    }

    /// <summary>
    /// Each row sets one of the two values and expects the built-in one for the other. A link has
    /// to be a full web address: the file: address and the relative "help.html" are both turned
    /// down with one log line.
    /// </summary>
    [Theory]
    [InlineData("{ \"couponCode\": \"rainydays\" }", "rainydays", "https://example.com/driplet/help", false)]
    [InlineData("{ \"couponCode\": \"\" }", "sunnyharbor", "https://example.com/driplet/help", true)]
    [InlineData("{ \"couponCode\": 5 }", "sunnyharbor", "https://example.com/driplet/help", true)]
    [InlineData("{ \"helpLink\": \"https://help.example.org/a?b=c\" }", "sunnyharbor", "https://help.example.org/a?b=c", false)]
    [InlineData("{ \"helpLink\": \"file:///etc/hosts\" }", "sunnyharbor", "https://example.com/driplet/help", true)]
    [InlineData("{ \"helpLink\": \"help.html\" }", "sunnyharbor", "https://example.com/driplet/help", true)]
    public void The_coupon_code_and_the_help_link_come_from_the_file_when_they_can_be_used(string text, string coupon, string link, bool logged)
    {
        using var dir = new TempDir();
        string file = dir.File(GameSettings.FileName, text);
        var log = new MemoryLog();

        GameSettings settings = GameSettings.Load(file, log);

        Assert.Equal(coupon, settings.CouponCode);
        Assert.Equal(link, settings.HelpLink);
        Assert.Equal(logged ? 1 : 0, log.Lines.Count);
    }

    [Fact]
    public void The_shipped_settings_file_holds_the_built_in_values()
    {
        GameSettings shipped = GameSettings.Load(Path.Combine(FileResources.FindContentRoot(), GameSettings.FileName), new MemoryLog());
        // Changing a built-in value means changing the shipped file as well, or this comparison
        // fails.
        Assert.Equal(GameSettings.Defaults, shipped);
    }

    [Fact]
    public void A_game_reads_the_settings_file_of_its_content_folder()
    {
        using var dir = new TempDir();
        dir.File("pictures/.keep");
        dir.File(GameSettings.FileName, "{ \"adCacheFolder\": \"fromfile\" }");
        var host = new HeadlessHost(new PlaceRegistry(), contentRoot: dir.Path);

        Assert.Equal("fromfile", GameSettings.Of(host.Engine).AdCacheFolder);
        // Two calls for the same engine have to give the very same object, not just equal
        // settings.
        Assert.Same(GameSettings.Of(host.Engine), GameSettings.Of(host.Engine));
    }
}

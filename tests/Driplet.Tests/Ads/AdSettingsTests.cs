/*
 * Checks how GameSettings.Load turns the "ads" section of a JSON file into AdSettings. Load writes
 * the text to a temporary file and returns the settings with the log, since a rejected value shows
 * in both: the default stays and one line is logged. The last test reads the settings file that
 * ships with the game.
 */
using Driplet.Game;
using Driplet.Game.Ads;
using Driplet.Platform;

namespace Driplet.Tests.Ads;

/// <summary>The services' identifiers and the break's length come from the build's settings file.</summary>
public class AdSettingsTests
{
    private static (AdSettings Ads, MemoryLog Log) Load(string json)
    {
        using var dir = new TempDir();
        string file = dir.File("settings.json");
        File.WriteAllText(file, json);
        var log = new MemoryLog();
        return (GameSettings.Load(file, log).Ads, log);
    }

    [Fact]
    public void The_identifiers_and_the_breaks_seconds_are_read_from_the_file()
    {
        (AdSettings ads, MemoryLog log) = Load("""
            { "ads": { "videoGameId": "g1", "videoPlacement": "p1", "networkAppId": "a1", "rewardedVideoUnit": "v1",
                       "interstitialUnit": "i1", "rewardedInterstitialUnit": "r1", "bannerUnit": "b1", "breakSeconds": 20 } }
            """);

        // The comparison covers the whole record, so a property the file does not name must still
        // hold its default.
        Assert.Equal(AdSettings.Defaults with
        {
            VideoGameId = "g1", VideoPlacement = "p1", NetworkAppId = "a1", RewardedVideoUnit = "v1", InterstitialUnit = "i1",
            RewardedInterstitialUnit = "r1", BannerUnit = "b1", BreakSeconds = 20,
        }, ads);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The rows cover a number too small, too large or not whole, an empty identifier, a wrong
    /// type, and a section that is not an object.
    /// </summary>
    [Theory]
    [InlineData("""{ "ads": { "breakSeconds": 0 } }""")]
    [InlineData("""{ "ads": { "breakSeconds": 1000 } }""")]
    [InlineData("""{ "ads": { "breakSeconds": 2.5 } }""")]
    [InlineData("""{ "ads": { "videoGameId": "" } }""")]
    [InlineData("""{ "ads": { "bannerUnit": 7 } }""")]
    [InlineData("""{ "ads": [] }""")]
    public void A_value_that_cannot_serve_keeps_its_default_and_says_so(string json)
    {
        (AdSettings ads, MemoryLog log) = Load(json);

        Assert.Equal(AdSettings.Defaults, ads);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void The_shipped_settings_give_a_break_of_about_fifteen_seconds()
    {
        var log = new MemoryLog();
        AdSettings ads = GameSettings.Load(Path.Combine(FileResources.FindContentRoot(), GameSettings.FileName), log).Ads;
        Assert.Equal(15, ads.BreakSeconds);
        Assert.Empty(log.Lines);
    }
}

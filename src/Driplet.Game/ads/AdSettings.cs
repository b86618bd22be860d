using System.Text.Json;
using Driplet.Platform;

namespace Driplet.Game.Ads;

/// <summary>
/// The build's identifiers for the two ad services, and how long a rewarded break lasts. The
/// desktop build's own break service takes any identifier; they are kept so another build can
/// hand its services its own.
/// </summary>
public sealed record AdSettings
{
    public const int ShortestBreak = 3;
    public const int LongestBreak = 120;

    public string VideoGameId { get; init; } = "driplet-desktop";
    public string VideoPlacement { get; init; } = "rewardedBreak";
    public string NetworkAppId { get; init; } = "driplet-desktop";
    public string RewardedVideoUnit { get; init; } = "break-video";
    public string InterstitialUnit { get; init; } = "break-interstitial";
    public string RewardedInterstitialUnit { get; init; } = "break-rewarded-interstitial";
    public string BannerUnit { get; init; } = "break-banner";

    /// <summary>Seconds a rewarded break lasts when watched to its end.</summary>
    public int BreakSeconds { get; init; } = 15;

    public static AdSettings Defaults { get; } = new();

    /// <summary>Reads the "ads" object of the settings file; a value of the wrong kind keeps its default and logs a line.</summary>
    public static AdSettings Read(JsonElement ads, string file, ILog log)
    {
        AdSettings s = Defaults;
        if (ads.ValueKind != JsonValueKind.Object)
        {
            log.Info($"settings: 'ads' in '{file}' is not an object; keeping its defaults");
            return s;
        }
        string? text(string name)
        {
            if (!ads.TryGetProperty(name, out JsonElement v)) return null;
            if (v.ValueKind == JsonValueKind.String && !string.IsNullOrWhiteSpace(v.GetString())) return v.GetString();
            log.Info($"settings: 'ads.{name}' in '{file}' is not a text with something in it; keeping its default");
            return null;
        }
        if (text("videoGameId") is string game) s = s with { VideoGameId = game };
        if (text("videoPlacement") is string placement) s = s with { VideoPlacement = placement };
        if (text("networkAppId") is string app) s = s with { NetworkAppId = app };
        if (text("rewardedVideoUnit") is string video) s = s with { RewardedVideoUnit = video };
        if (text("interstitialUnit") is string inter) s = s with { InterstitialUnit = inter };
        if (text("rewardedInterstitialUnit") is string rewardedInter) s = s with { RewardedInterstitialUnit = rewardedInter };
        if (text("bannerUnit") is string banner) s = s with { BannerUnit = banner };
        if (ads.TryGetProperty("breakSeconds", out JsonElement seconds))
        {
            if (seconds.TryGetInt32(out int n) && n >= ShortestBreak && n <= LongestBreak) s = s with { BreakSeconds = n };
            else log.Info($"settings: 'ads.breakSeconds' in '{file}' is not a whole number from {ShortestBreak} to {LongestBreak}; keeping its default");
        }
        return s;
    }
}

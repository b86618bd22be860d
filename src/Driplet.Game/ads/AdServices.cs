namespace Driplet.Game.Ads;

/// <summary>How a rewarded video ended: watched to the end, left early, or not shown at all.</summary>
public enum AdResult
{
    Finished,
    Skipped,
    Failed,
}

/// <summary>
/// The rewarded-video service: one placement that shows something and tells how it ended. The
/// game grants a reward only for <see cref="AdResult.Finished"/>. Results may come from any
/// thread; the game's offers take them through <see cref="MainThreadResults"/>.
/// </summary>
public interface IRewardedVideoService
{
    bool IsSupported { get; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    void Show(string placement, Action<AdResult> done);
}

/// <summary>
/// The second service: a rewarded video with rewarded and closed events, an interstitial, a
/// rewarded interstitial with an earned-reward callback, and a bottom banner. A service that has
/// no form of one of them reports it as not loaded.
/// </summary>
public interface IAdNetwork
{
    void Initialize(string appId);

    /// <summary>The rewarded video was watched to the end.</summary>
    event Action? Rewarded;

    /// <summary>The rewarded video went away, watched or not.</summary>
    event Action? Closed;

    void LoadRewardedVideo(string unit);

    bool RewardedVideoLoaded { get; }

    void ShowRewardedVideo();

    void LoadInterstitial(string unit);

    bool InterstitialLoaded { get; }

    void ShowInterstitial();

    /// <summary>Loads a rewarded interstitial; <paramref name="done"/> tells whether one is held, or the error.</summary>
    void LoadRewardedInterstitial(string unit, Action<bool, string?> done);

    /// <summary>Shows the held rewarded interstitial; <paramref name="earned"/> runs when it was watched to the end.</summary>
    void ShowRewardedInterstitial(Action earned);

    /// <summary>The rewarded interstitial could not be put on screen.</summary>
    event Action? FailedToPresent;

    /// <summary>The rewarded interstitial went away, earned or not.</summary>
    event Action? Dismissed;

    void LoadBanner(string unit);

    bool BannerLoaded { get; }
}

/// <summary>The two services a place's offers use.</summary>
public sealed record AdProviders(IRewardedVideoService Videos, IAdNetwork Network);

using System.Runtime.CompilerServices;
using Driplet.Platform;

namespace Driplet.Game.Ads;

/// <summary>
/// The desktop's own form of both ad services: every rewarded video and rewarded interstitial is
/// a rewarded break played on the place's <see cref="IBreakScreen"/>. Interstitials and banners
/// have no desktop form and are never loaded, so the game's offers tell the player that nothing
/// is ready. It answers on the thread that plays the break, the game's frame.
/// </summary>
public sealed class BreakServices(IBreakScreen screen) : IRewardedVideoService, IAdNetwork
{
    private bool _videosReady;
    private bool _networkReady;
    private bool _videoLoaded;
    private bool _interstitialHeld;

    public event Action? Rewarded;
    public event Action? Closed;
    public event Action? FailedToPresent;
    public event Action? Dismissed;

    // ---- the rewarded-video service -----------------------------------------------------------

    public bool IsSupported => true;

    public void Initialize(string gameId, bool testMode) => _videosReady = !string.IsNullOrWhiteSpace(gameId);

    public bool IsReady(string placement) => _videosReady && !string.IsNullOrWhiteSpace(placement) && !screen.Playing;

    public void Show(string placement, Action<AdResult> done)
    {
        if (!IsReady(placement))
        {
            done(AdResult.Failed);
            return;
        }
        screen.Play(done);
    }

    // ---- the second service ---------------------------------------------------------------------

    public void Initialize(string appId) => _networkReady = !string.IsNullOrWhiteSpace(appId);

    public void LoadRewardedVideo(string unit) => _videoLoaded = _networkReady && !string.IsNullOrWhiteSpace(unit);

    public bool RewardedVideoLoaded => _videoLoaded && !screen.Playing;

    public void ShowRewardedVideo()
    {
        if (!RewardedVideoLoaded) return;
        _videoLoaded = false;
        screen.Play(result =>
        {
            if (result == AdResult.Finished) Rewarded?.Invoke();
            Closed?.Invoke();
        });
    }

    /// <summary>No desktop form: never loaded.</summary>
    public void LoadInterstitial(string unit) { }

    public bool InterstitialLoaded => false;

    public void ShowInterstitial() { }

    public void LoadRewardedInterstitial(string unit, Action<bool, string?> done)
    {
        _interstitialHeld = _networkReady && !string.IsNullOrWhiteSpace(unit);
        done(_interstitialHeld, _interstitialHeld ? null : "the break service was not given its identifiers");
    }

    public void ShowRewardedInterstitial(Action earned)
    {
        if (!_interstitialHeld || screen.Playing)
        {
            FailedToPresent?.Invoke();
            return;
        }
        _interstitialHeld = false;
        screen.Play(result =>
        {
            if (result == AdResult.Finished) earned();
            Dismissed?.Invoke();
        });
    }

    /// <summary>No desktop form: never loaded.</summary>
    public void LoadBanner(string unit) { }

    public bool BannerLoaded => false;
}

/// <summary>
/// Which services a game's offers use: the desktop's breaks unless a test or another build gave
/// its own with <see cref="Use"/>.
/// </summary>
public static class AdServices
{
    private static readonly ConditionalWeakTable<Engine, Func<IBreakScreen, AdProviders>> PerEngine = new();

    public static AdProviders For(Engine engine, IBreakScreen screen)
    {
        if (PerEngine.TryGetValue(engine, out Func<IBreakScreen, AdProviders>? make)) return make(screen);
        var breaks = new BreakServices(screen);
        return new AdProviders(breaks, breaks);
    }

    /// <summary>Gives a game its own services, made for each place that offers breaks.</summary>
    public static void Use(Engine engine, Func<IBreakScreen, AdProviders> make) => PerEngine.AddOrUpdate(engine, make);
}

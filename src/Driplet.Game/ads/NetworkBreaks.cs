using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Ads;

/// <summary>The black cover laid over the place while a break plays, and the no-ad toast.</summary>
public sealed record NetworkBreaksView
{
    public required SceneObject Cover { get; init; }
    public required NoAdToast NoAd { get; init; }
}

/// <summary>
/// A place's breaks on the second service: the milk's break and the talks' break as its rewarded
/// video, and the cheaper outing as its rewarded interstitial (or an interstitial, where one is
/// loaded). The black cover lies over the place from the start of a break until it ends; a break
/// watched to its end also asks the place's clock to lift it (<c>blad</c>).
/// </summary>
/// <param name="talks">The ad button's offer, which takes over the milk's break when this service has none.</param>
/// <param name="talkCoolDown">The cool-down a talk reward rests, or null where this service gives no talks.</param>
/// <param name="outingFrom">Where the cheaper outing leaves from: home, the park or the city.</param>
public sealed class NetworkBreaks(NetworkBreaksView view, AdProviders services, AdSettings ids, MainThreadResults results,
    TalkBreakOffer? talks, IntKey? talkCoolDown, Trip outingFrom) : Behaviour
{
    private bool _heldInterstitial;

    private IAdNetwork Network => services.Network;

    /// <summary>The no-ad toast found the milk's ad button waiting: the milk enables it again.</summary>
    public event Action? MilkButtonBack;

    private Action? _onRewarded, _onClosed, _onDismissed, _onFailed;

    protected override void Start()
    {
        Network.Initialize(ids.NetworkAppId);
        _onRewarded = results.Deliver(Rewarded);
        _onClosed = results.Deliver(Closed);
        _onDismissed = results.Deliver(HideCover);
        // a break that could not be put on screen must not leave the place under its cover
        _onFailed = results.Deliver(HideCover);
        Network.Rewarded += _onRewarded;
        Network.Closed += _onClosed;
        Network.Dismissed += _onDismissed;
        Network.FailedToPresent += _onFailed;
        Network.LoadRewardedVideo(ids.RewardedVideoUnit);
        Network.LoadInterstitial(ids.InterstitialUnit);
        LoadRewardedInterstitial();
    }

    protected override void OnDestroy()
    {
        Network.Rewarded -= _onRewarded;
        Network.Closed -= _onClosed;
        Network.Dismissed -= _onDismissed;
        Network.FailedToPresent -= _onFailed;
    }

    private void LoadRewardedInterstitial() =>
        Network.LoadRewardedInterstitial(ids.RewardedInterstitialUnit, results.Deliver<bool, string?>((held, _) => _heldInterstitial = held));

    /// <summary>
    /// The service's rewarded video: for the milk when the milk asked (<c>adrunout</c> = 1), else
    /// for the talks. With none loaded the milk's break goes to the ad button's service instead,
    /// and with nothing there either the no-ad toast gives the milk its button back.
    /// </summary>
    public void ShowNetworkVideo()
    {
        if (Network.RewardedVideoLoaded)
        {
            view.Cover.SetActive(true);
            Network.ShowRewardedVideo();
            return;
        }
        // with nothing ready there either, the toast below gives the milk its button back
        if (talks != null && talks.Ready && Prefs.Read(AdKeys.AdRunOut) == 1)
        {
            talks.ShowRewardedAd();
            Prefs.Write(AdKeys.AdRunOut, 0);
            return;
        }
        ShowNoAd();
    }

    private void Rewarded()
    {
        if (Prefs.Read(AdKeys.AdRunOut) == 1) AdRewards.DoubleMilk(Prefs);
        else if (talkCoolDown is IntKey key) AdRewards.TalksBack(Prefs, key);
        Prefs.Write(AdKeys.HideAdCover, 1);
    }

    private void Closed()
    {
        Network.LoadRewardedVideo(ids.RewardedVideoUnit);
        HideCover();
    }

    /// <summary>The go-out window's Video, Yes: a break for the cheaper outing.</summary>
    public void ShowRewardedInterstitialAd()
    {
        if (!_heldInterstitial)
        {
            ShowNoAd();
            return;
        }
        _heldInterstitial = false;
        view.Cover.SetActive(true);
        Network.ShowRewardedInterstitial(results.Deliver(() =>
        {
            AdRewards.CheaperOuting(Prefs, outingFrom);
            HideCover();
        }));
        LoadRewardedInterstitial();
    }

    /// <summary>An interstitial, where one is loaded, gives the cheaper outing as it shows.</summary>
    public void ShowAdInterstitial()
    {
        if (!Network.InterstitialLoaded)
        {
            ShowNoAd();
            return;
        }
        Network.ShowInterstitial();
        AdRewards.CheaperOuting(Prefs, outingFrom);
    }

    private void HideCover() => view.Cover.SetActive(false);

    private void ShowNoAd()
    {
        if (Prefs.Read(RoomKeys.SetMilkAdC) == 1)
        {
            MilkButtonBack?.Invoke();
            Prefs.Write(RoomKeys.SetMilkAdC, 0);
        }
        view.NoAd.Show(Prefs);
    }
}

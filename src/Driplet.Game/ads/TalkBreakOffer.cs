using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Ads;

/// <summary>The question the ad button asks.</summary>
public sealed record TalkBreakOfferView
{
    public required SceneObject Question { get; init; }
    public required NoAdToast NoAd { get; init; }
}

/// <summary>
/// The ad button's offer on the rewarded-video service: its question, then a break; one watched
/// to its end gives all five talks back and rests the button for four minutes. Started for the
/// milk, a finished break doubles the next milk instead. Nothing ready: the no-ad toast.
/// </summary>
/// <param name="restartsCounter">In the first room (and at the park's outings) the button hides at
/// once and its counter starts again; elsewhere the counter finds the new seconds at its next tick.</param>
public sealed class TalkBreakOffer(TalkBreakOfferView view, AdProviders services, AdSettings ids, MainThreadResults results,
    AdCooldown cooldown, bool restartsCounter, IBackKey backKey) : Behaviour
{
    private IRewardedVideoService Videos => services.Videos;

    protected override void Start()
    {
        backKey.AddClose(this, view.Question, CloseQuestion);
        if (Videos.IsSupported) Videos.Initialize(ids.VideoGameId, testMode: false);
    }

    /// <summary>The ad button: the question.</summary>
    public void Ask()
    {
        Prefs.Write(AdKeys.AdRunOut, 0);
        view.Question.SetActive(true);
    }

    public void CloseQuestion() => view.Question.SetActive(false);

    /// <summary>Yes to the question: the break.</summary>
    public void Yes()
    {
        ShowRewardedAd();
        CloseQuestion();
    }

    /// <summary>The service has a break ready.</summary>
    public bool Ready => Videos.IsReady(ids.VideoPlacement);

    public void ShowRewardedAd()
    {
        if (!Ready)
        {
            view.NoAd.Show(Prefs);
            return;
        }
        // what the break is for is taken now: the milk's flag may change before it ends
        bool forMilk = Prefs.Read(AdKeys.AdRunOut) == 1;
        Videos.Show(ids.VideoPlacement, results.Deliver<AdResult>(r => Ended(r, forMilk)));
    }

    private void Ended(AdResult result, bool forMilk)
    {
        if (result != AdResult.Finished) return;
        if (forMilk)
        {
            AdRewards.DoubleMilk(Prefs);
            return;
        }
        if (restartsCounter) cooldown.Restart();
        AdRewards.TalksBack(Prefs, cooldown.Key);
    }
}

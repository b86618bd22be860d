using Driplet.Game.Ads;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;
using Driplet.Tests.Rooms;

namespace Driplet.Tests.Ads;

/// <summary>The rooms with their breaks at hand, and a break played as a player sits through it.</summary>
internal static class AdWorlds
{
    /// <summary>
    /// A room opened on a new save whose ad cool-downs are over, in the first view, the welcome and
    /// help put away; with <paramref name="ads"/> its breaks use those services instead of the desktop's.
    /// </summary>
    public static GameWorld Open(string room, Action<IPreferenceStore>? given = null, ScriptedAds? ads = null, AdSettings? settings = null,
        bool coolDownsOver = true)
    {
        MemoryPreferenceStore prefs = GameWorld.NewSave(p =>
        {
            if (room == PlaceNames.Main2) Whereabouts.WriteRoom(p, HomeRoom.Second);
            if (coolDownsOver)
            {
                p.Write(AdKeys.FirstRoomAdWait, -1);
                p.Write(AdKeys.SecondRoomAdWait, -1);
            }
            given?.Invoke(p);
        });
        var w = new GameWorld(prefs, FirstRoomWorld.Noon);
        if (ads != null) AdServices.Use(w.Engine, _ => new AdProviders(ads, ads));
        if (settings != null) Game.GameSettings.Use(w.Engine, Game.GameSettings.Defaults with { Ads = settings });
        return w.Open(room).PastWelcome();
    }

    /// <summary>The second room in its door view, the umbrella out, with hearts to spend.</summary>
    public static GameWorld ByTheDoor(Action<IPreferenceStore>? given = null, ScriptedAds? ads = null)
    {
        GameWorld w = Open(PlaceNames.Main2, p =>
        {
            p.Write(RoomKeys.DoorBox, 1);
            p.SetHearts(50);
            given?.Invoke(p);
        }, ads);
        w.SwitchView();
        return w;
    }

    public static SceneObject RoomMain(this GameWorld w) =>
        w.Engine.FindWithTag(Tags.FirstRoomGM) ?? w.Engine.FindWithTag(Tags.SecondRoomGM)
        ?? w.Engine.Find(Tags.ParkGM) ?? w.Engine.Find(Tags.CityGM)
        ?? throw new InvalidOperationException("no room is open");

    public static RewardedBreak Break(this GameWorld w) => w.RoomMain().Require<RewardedBreak>();

    public static NetworkBreaks Network(this GameWorld w) => w.RoomMain().Require<NetworkBreaks>();

    /// <summary>The ad button, once offered, its question and yes: the break is on.</summary>
    public static void AskForTalkBreak(this GameWorld w)
    {
        w.WaitForAdButton();
        w.Tap("adBtn_obj");
        w.Tap("adYes_btn");
        w.Host.Frames();
    }

    /// <summary>The cool-down's next tick, when it is over, offers the button.</summary>
    public static void WaitForAdButton(this GameWorld w)
    {
        if (!w.Shown("adBtn_obj")) w.Host.Run(AdCooldown.TickSeconds + 0.05f);
    }

    /// <summary>Sits through the break to its end, and a frame more for its answer.</summary>
    public static void WatchToTheEnd(this GameWorld w)
    {
        RewardedBreak play = w.Break();
        for (int i = 0; play.Playing && i < (play.Seconds + 1) * 60; i++) w.Host.Frames();
        if (play.Playing) throw new InvalidOperationException("the break is still playing after its seconds");
        w.Host.Frames(2);
    }

    /// <summary>A few seconds in, the leave button.</summary>
    public static void LeaveEarly(this GameWorld w)
    {
        w.Host.Run(3f);
        w.Tap("breakLeave_btn");
        w.Host.Frames(2);
    }

    /// <summary>The go-out window's Video and its yes, by the door with the umbrella out.</summary>
    public static void AskForOutingBreak(this GameWorld w)
    {
        w.Tap("umb_obj");
        w.Tap("outAdBtn_obj");
        w.Tap("outAdYes_btn");
        w.Host.Frames();
    }

    public static void Back(this GameWorld w)
    {
        w.Engine.SetBackPressed();
        w.Host.Frames();
    }

    public static string? Music(this GameWorld w) =>
        w.Engine.FindAny(Game.Sound.SoundHandler.MusicSource)?.Get<AudioSource>()?.Clip?.Path;

    public static int Read(this GameWorld w, Game.State.IntKey key, int defaultValue = 0) =>
        Game.State.PrefsByKey.Read(w.Prefs, key, defaultValue);
}

/// <summary>
/// Ad services that answer as a test tells them: ready or not, and how a video ends, answered
/// at once or from another thread.
/// </summary>
internal sealed class ScriptedAds : IRewardedVideoService, IAdNetwork
{
    public bool Ready { get; set; } = true;
    public AdResult Result { get; set; } = AdResult.Finished;
    public bool AnswerFromAnotherThread { get; set; }
    public bool NetworkVideoLoaded { get; set; }
    public bool Interstitial { get; set; }
    public bool RewardedInterstitial { get; set; }
    public int Shows { get; private set; }

    public event Action? Rewarded;
    public event Action? Closed;
    public event Action? FailedToPresent;
    public event Action? Dismissed;

    public bool IsSupported => true;
    public void Initialize(string gameId, bool testMode) { }
    public bool IsReady(string placement) => Ready;

    public void Show(string placement, Action<AdResult> done)
    {
        Shows++;
        Answer(() => done(Result));
    }

    public void Initialize(string appId) { }
    public void LoadRewardedVideo(string unit) { }
    public bool RewardedVideoLoaded => NetworkVideoLoaded;

    public void ShowRewardedVideo()
    {
        Shows++;
        Answer(() =>
        {
            if (Result == AdResult.Finished) Rewarded?.Invoke();
            Closed?.Invoke();
        });
    }

    public void LoadInterstitial(string unit) { }
    public bool InterstitialLoaded => Interstitial;
    public void ShowInterstitial() => Shows++;

    public void LoadRewardedInterstitial(string unit, Action<bool, string?> done) => done(RewardedInterstitial, null);

    public void ShowRewardedInterstitial(Action earned)
    {
        Shows++;
        Answer(() =>
        {
            if (Result == AdResult.Finished) earned();
            else if (Result == AdResult.Failed) FailedToPresent?.Invoke();
            Dismissed?.Invoke();
        });
    }

    public void LoadBanner(string unit) { }
    public bool BannerLoaded => false;

    private void Answer(Action answer)
    {
        if (AnswerFromAnotherThread) Task.Run(answer).Wait();
        else answer();
    }

}

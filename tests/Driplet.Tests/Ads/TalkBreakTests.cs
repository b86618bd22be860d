/*
 * Plays the break behind the ad button and checks the talks, the button's rest and the room's
 * music afterwards. AskForTalkBreak leads to the break; the test then watches it, leaves it,
 * presses Back or lets a ScriptedAds answer. Only a finished break sets the talks to 5 and starts
 * the room's cool-down, which otherwise stays at -1. The later tests cover an answer from another
 * thread, a service with nothing ready, the order of the scenes and the length of the break.
 */
using Driplet.Game.Ads;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Ads;

/// <summary>The ad button's break for the talks: given only when watched to its end.</summary>
public class TalkBreakTests
{
    [Fact]
    public void A_break_watched_to_its_end_gives_all_five_talks_back_and_rests_the_button_for_four_minutes()
    {
        GameWorld w = AdWorlds.Open(PlaceNames.Main, p => p.Write(TalkKeys.Talk, 0));
        w.AskForTalkBreak();

        Assert.True(w.Shown("rewardedBreak_obj"));
        Assert.False(w.Shown("ad_obj"));
        Assert.Equal("15 seconds to go", w.Text("breakTime_txt"));
        w.Host.Run(10f);
        Assert.Equal("5 seconds to go", w.Text("breakTime_txt"));
        // Ten of the fifteen seconds have passed and nothing is granted yet; the talks come only
        // at the end.
        Assert.Equal(0, w.Read(TalkKeys.Talk));

        w.WatchToTheEnd();

        Assert.False(w.Shown("rewardedBreak_obj"));
        Assert.Equal(5, w.Read(TalkKeys.Talk));
        Assert.False(w.Shown("adBtn_obj"));
        Assert.False(w.Shown("radio_ani"));
        // The cool-down may already have ticked once in the frames after the reward, hence the
        // range of one second.
        Assert.InRange(w.Read(AdKeys.FirstRoomAdWait), AdKeys.RewardWait - 1, AdKeys.RewardWait);
        Assert.Equal(SoundClips.HomeMusic, w.Music());
    }

    [Fact]
    public void A_break_left_early_gives_nothing_and_the_room_goes_on_where_it_was()
    {
        GameWorld w = AdWorlds.Open(PlaceNames.Main, p => p.Write(TalkKeys.Talk, 1));
        w.AskForTalkBreak();
        Assert.NotEqual(SoundClips.HomeMusic, w.Music());

        w.LeaveEarly();
        // Longer than the whole 15-second break: if it went on unseen after being left, it would
        // have finished by now and raised the talks to 5.
        w.Host.Run(20f);

        Assert.False(w.Shown("rewardedBreak_obj"));
        Assert.Equal(1, w.Read(TalkKeys.Talk));
        Assert.Equal(SoundClips.HomeMusic, w.Music());
        // the button is still offered and answers a finger
        Assert.True(w.Shown("adBtn_obj"));
        w.Tap("adBtn_obj");
        Assert.True(w.Shown("ad_obj"));
    }

    [Fact]
    public void The_back_key_leaves_the_break_as_skipped_and_then_closes_the_question_only()
    {
        GameWorld w = AdWorlds.Open(PlaceNames.Main2, p => p.Write(TalkKeys.Talk, 2));
        w.AskForTalkBreak();

        // Back acts on what lies on top. Here it skips the break; further down, with only the
        // question open, it closes the question.
        w.Back();
        w.Host.Run(20f);

        Assert.False(w.Shown("rewardedBreak_obj"));
        Assert.Equal(2, w.Read(TalkKeys.Talk));

        w.Tap("adBtn_obj");
        w.Back();
        Assert.False(w.Shown("ad_obj"));
    }

    [Theory]
    [InlineData(PlaceNames.Main, AdResult.Finished, 5)]
    [InlineData(PlaceNames.Main, AdResult.Skipped, 1)]
    [InlineData(PlaceNames.Main, AdResult.Failed, 1)]
    [InlineData(PlaceNames.Main2, AdResult.Finished, 5)]
    [InlineData(PlaceNames.Main2, AdResult.Skipped, 1)]
    [InlineData(PlaceNames.Main2, AdResult.Failed, 1)]
    public void Only_a_finished_video_gives_the_talks_and_rests_the_button(string room, AdResult result, int talks)
    {
        var ads = new ScriptedAds { Result = result };
        GameWorld w = AdWorlds.Open(room, p => p.Write(TalkKeys.Talk, 1), ads);
        // The two rooms keep separate cool-downs, so the one belonging to the room under test has
        // to be read.
        IntKey coolDown = room == PlaceNames.Main ? AdKeys.FirstRoomAdWait : AdKeys.SecondRoomAdWait;

        w.AskForTalkBreak();

        Assert.Equal(1, ads.Shows);
        Assert.Equal(talks, w.Read(TalkKeys.Talk));
        // A cool-down of -1 means the button is not resting. A skipped or failed video must leave
        // it so, or the player would lose the offer without a reward.
        if (result == AdResult.Finished) Assert.InRange(w.Read(coolDown), AdKeys.RewardWait - 1, AdKeys.RewardWait);
        else Assert.Equal(-1, w.Read(coolDown));
    }

    [Fact]
    public void An_answer_from_another_thread_is_acted_on_in_the_next_frame()
    {
        var ads = new ScriptedAds { AnswerFromAnotherThread = true };
        GameWorld w = AdWorlds.Open(PlaceNames.Main, p => p.Write(TalkKeys.Talk, 0), ads);
        // Goes through the taps one by one, so that the save can be read between the service's
        // answer and the next frame, where the game acts on it.
        w.WaitForAdButton();
        w.Tap("adBtn_obj");
        w.Tap("adYes_btn");

        // the service has answered, on its own thread; nothing is written there
        Assert.Equal(0, w.Read(TalkKeys.Talk));
        w.Host.Frames();
        Assert.Equal(5, w.Read(TalkKeys.Talk));
    }

    [Theory]
    [InlineData(0, NoAdToast.Message)]
    [InlineData(LanguageKeys.Japanese, "")]
    public void With_nothing_ready_the_no_ad_toast_tells_so_and_nothing_changes(int language, string words)
    {
        var ads = new ScriptedAds { Ready = false };
        GameWorld w = AdWorlds.Open(PlaceNames.Main, p =>
        {
            p.Write(TalkKeys.Talk, 2);
            p.Write(LanguageKeys.LangForData, language);
        }, ads);

        w.AskForTalkBreak();

        Assert.True(w.Shown("Toast_obj"));
        Assert.Equal(words, w.Object("Txt_jpn").Require<Label>().Text);
        Assert.Equal(0, ads.Shows);
        Assert.Equal(2, w.Read(TalkKeys.Talk));
        // The button is not put to rest, as no video was shown.
        Assert.Equal(-1, w.Read(AdKeys.FirstRoomAdWait));
        // The toast goes away by itself within these three seconds.
        w.Host.Run(3f);
        Assert.False(w.Shown("Toast_obj"));
    }

    [Fact]
    public void The_scenes_take_turns_each_with_its_own_tune_from_room_to_room()
    {
        GameWorld w = AdWorlds.Open(PlaceNames.Main);
        var seen = new List<(int, string?)>();
        for (int i = 0; i < 4; i++)
        {
            // Changing rooms halfway shows that the turn is not kept by the room: the third break
            // is scene 2, not scene 0 again.
            if (i == 2)
            {
                // the turn goes on in the next room
                w.Engine.LoadPlace(PlaceNames.Main2);
                w.Host.Frames();
                // Clears any rest in the second room and then waits just over a second, so that
                // its ad button can come up.
                w.Prefs.Write(AdKeys.SecondRoomAdWait, -1);
                w.Host.Run(1.1f);
            }
            w.AskForTalkBreak();
            seen.Add((w.Break().SceneIndex, w.Music()));
            // Left early so that the button does not go to rest and the next round can ask again
            // at once.
            w.LeaveEarly();
        }

        // Four breaks over three scenes give 0, 1, 2 and then 0 again, each with the tune that
        // belongs to its scene.
        Assert.Equal([(0, SoundClips.ParkMusic), (1, SoundClips.SeaMusic), (2, SoundClips.MountainMusic), (0, SoundClips.ParkMusic)], seen);
        Assert.NotNull(w.Picture("breakScene_img"));
    }

    [Fact]
    public void The_break_lasts_the_seconds_the_build_gives_it()
    {
        GameWorld w = AdWorlds.Open(PlaceNames.Main, p => p.Write(TalkKeys.Talk, 0), settings: AdSettings.Defaults with { BreakSeconds = 5 });
        w.AskForTalkBreak();
        Assert.Equal("5 seconds to go", w.Text("breakTime_txt"));

        // At 4.5 seconds the break must still be up; 0.6 more makes 5.1, just past its end. The
        // two extra frames let it close and hand out the talks.
        w.Host.Run(4.5f);
        Assert.True(w.Shown("rewardedBreak_obj"));
        w.Host.Run(0.6f);
        w.Host.Frames(2);
        Assert.False(w.Shown("rewardedBreak_obj"));
        Assert.Equal(5, w.Read(TalkKeys.Talk));
    }
}

/*
 * Covers MusicSwap when it is given no place tune, so that Back can only return to the clip found
 * on the source. Each test sets up a source in an empty engine, calls ToStory and then Back, and
 * looks at the clip and how it plays.
 */
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Tests.Sound;

public class MusicSwapFallbackTests
{
    private static AudioSource Music(AudioClip? playing)
    {
        AudioSource music = new HeadlessHost(new PlaceRegistry()).Engine.Create("BackMusic").Add<AudioSource>();
        music.Clip = playing;
        music.Play();
        return music;
    }

    [Fact]
    public void Given_no_place_tune_the_swap_goes_back_to_what_was_playing_and_keeps_looping()
    {
        var yard = new AudioClip("bgm/yard", 30f);
        var story = new AudioClip("bgm/ending", 30f);
        AudioSource music = Music(yard);
        // Turned off so that the true seen after ToStory must come from the swap.
        music.Loop = false;
        var swap = new MusicSwap(music, story, placeTune: null);

        swap.ToStory();
        Assert.Same(story, music.Clip);
        Assert.True(music.Loop);
        // Moved off the start, so that 0 after Back shows the yard tune beginning afresh.
        music.Time = 7f;

        swap.Back();
        Assert.Same(yard, music.Clip);
        Assert.Equal(0f, music.Time);
        Assert.True(music.Loop);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_second_story_started_over_the_first_does_not_take_the_story_tune_for_the_place_tune()
    {
        var yard = new AudioClip("bgm/yard", 30f);
        var story = new AudioClip("bgm/ending", 30f);
        AudioSource music = Music(yard);
        var swap = new MusicSwap(music, story, placeTune: null);

        swap.ToStory();
        // This call finds the story tune already on the source; remembering it would make Back
        // return to the story.
        swap.ToStory();
        swap.Back();

        Assert.Same(yard, music.Clip);
    }

    [Fact]
    public void With_nothing_to_go_back_to_the_story_tune_plays_on()
    {
        var story = new AudioClip("bgm/ending", 30f);
        AudioSource music = Music(playing: null);
        var swap = new MusicSwap(music, story, placeTune: null);

        swap.ToStory();
        // Counted after ToStory, so an equal count later shows that Back did not restart the tune.
        int plays = music.PlayCount;
        swap.Back();

        Assert.Same(story, music.Clip);
        Assert.True(music.IsPlaying);
        Assert.Equal(plays, music.PlayCount);
    }
}

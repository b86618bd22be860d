/*
 * Checks the paging of a story window and the change of music around a story, on a headless engine
 * without opening a place. Story builds a window with any number of pages and three buttons, hands
 * it to a StoryPager, and sums up what is visible in one short string. EffectLog takes the place
 * of the sound effects, so a test can tell a press that turned a page from one that was ignored.
 */
using Driplet.Game.Sound;
using Driplet.Game.Ui;
using Driplet.Platform;

namespace Driplet.Tests.Ui;

/// <summary>Remembers every effect played, in order.</summary>
internal sealed class EffectLog : IEffects
{
    public List<Effect> Played { get; } = [];

    public void Play(Effect effect) => Played.Add(effect);
}

public class StoryPagerTests
{
    private sealed class Story
    {
        public Story(int pages)
        {
            var engine = new HeadlessHost(new PlaceRegistry()).Engine;
            SceneObject window = engine.Create("window");
            // Starts hidden, so IsOpen and the visible state come from Open and not from the
            // set-up.
            window.SetActive(false);
            View = new StoryPagerView
            {
                Window = window,
                Pages = [.. Enumerable.Range(0, pages).Select(i => engine.Create("page" + i, window))],
                Next = engine.Create("next", window),
                Previous = engine.Create("previous", window),
                Close = engine.Create("close", window),
            };
            // Effects is already there, because property initialisers run before the constructor's
            // body.
            Pager = new StoryPager(View, Effects);
        }

        public StoryPagerView View { get; }
        public EffectLog Effects { get; } = new();
        public StoryPager Pager { get; }

        /// <summary>The shown page and buttons, as "1 p n -": page, previous, next, close.</summary>
        public string State =>
            $"{View.Pages.Select((p, i) => (p, i)).Single(x => x.p.ActiveSelf).i} " +
            $"{(View.Previous.ActiveSelf ? "p" : "-")} {(View.Next.ActiveSelf ? "n" : "-")} {(View.Close.ActiveSelf ? "c" : "-")}";
    }

    [Fact]
    public void Paging_through_three_pages_shows_the_right_buttons_and_ignores_presses_past_the_ends()
    {
        var s = new Story(3);
        s.Pager.Open();
        Assert.True(s.Pager.IsOpen);
        // State uses Single, so it throws unless exactly one page is active; two pages shown at
        // once fail here as well.
        Assert.Equal("0 - n -", s.State);

        s.Pager.Previous();
        Assert.Equal("0 - n -", s.State);
        s.Pager.Next();
        Assert.Equal("1 p n -", s.State);
        s.Pager.Next();
        Assert.Equal("2 p - c", s.State);
        s.Pager.Next();
        Assert.Equal("2 p - c", s.State);
        s.Pager.Previous();
        Assert.Equal("1 p n -", s.State);
        // Five presses but three turns: Previous on the first page and Next on the last make no
        // sound, and neither does Open.
        Assert.Equal([Effect.Turn, Effect.Turn, Effect.Turn], s.Effects.Played);

        s.Pager.Close();
        Assert.False(s.Pager.IsOpen);
        Assert.Equal(Effect.Cancel, s.Effects.Played[^1]);
    }

    [Fact]
    public void A_one_page_story_opens_with_its_close_button_and_reopens_on_its_first_page()
    {
        // A single page is both first and last, so it has neither paging button and can be closed
        // at once.
        var single = new Story(1);
        single.Pager.Open();
        Assert.Equal("0 - - c", single.State);

        var s = new Story(2);
        s.Pager.Open();
        s.Pager.Next();
        s.Pager.Close();
        s.Pager.Open();
        Assert.Equal("0 - n -", s.State);
    }
}

public class MusicSwapTests
{
    [Fact]
    public void The_story_tune_plays_from_its_start_and_the_place_tune_comes_back()
    {
        var engine = new HeadlessHost(new PlaceRegistry()).Engine;
        AudioSource music = engine.Create("BackMusic").Add<AudioSource>();
        var home = new AudioClip("bgm/home", 40f);
        var story = new AudioClip("bgm/ending", 40f);
        music.Clip = home;
        music.Play();
        // Moved away from zero so that the check for a start at 0 can fail if the position is
        // carried over.
        music.Time = 12f;

        var swap = new MusicSwap(music, story, home);
        swap.ToStory();
        Assert.Same(story, music.Clip);
        Assert.Equal(0f, music.Time);
        Assert.True(music.IsPlaying);
        swap.Back();
        Assert.Same(home, music.Clip);

        // With no story tune, ToStory must leave the present clip in place instead of setting it
        // to null.
        new MusicSwap(music, storyTune: null, home).ToStory();
        Assert.Same(home, music.Clip);
    }
}

/*
 * Plays endings in a headless park and checks the pages, buttons, lines and music that a player
 * would meet. Each test builds its own EndingWorld, starts a story through the box or straight on
 * the player, and then works only by pressing buttons by name, with a frame after each press. The
 * page on show is read back as an animation state such as "endSea3", the story's name with a page
 * number from 1. The player's Turned counts from 0, so page 3 goes with Turned 2.
 */
using Driplet.Game.Outings;
using Driplet.Game.Sound;

namespace Driplet.Tests.Outings;

public class EndingPlayerTests
{
    [Theory]
    [InlineData(0, "endleaf", 3)]
    [InlineData(1, "endTalk", 3)]
    [InlineData(2, "endcook", 3)]
    [InlineData(3, "endSea", 4)]
    [InlineData(4, "endDraw", 4)]
    [InlineData(5, "endPark", 2)]
    [InlineData(6, "endCity", 4)]
    [InlineData(7, "endMlik", 3)]
    [InlineData(8, "endheart", 4)]
    [InlineData(Endings.Last, "endLast", 15)]
    public void Each_story_runs_its_pages_in_order_and_offers_close_only_on_the_last(int ending, string animation, int pages)
    {
        var w = new EndingWorld();
        // The last story needs its own call to run all 15 pages; played by its number it stops
        // after two.
        if (ending == Endings.Last) w.Box.PlayLast();
        else w.Box.Play(Endings.All[ending]);

        Assert.True(w.Shown("endPlayer_obj"));
        Assert.False(w.Shown("endPrev_obj"));
        var closeShown = new List<bool>();
        var states = new List<string?> { w.PageState };
        closeShown.Add(w.Shown("endClose_obj"));
        // The longest story has 15 pages, so 40 states are reached only if next never goes away.
        // The cap then gives a failed comparison instead of an endless loop.
        while (w.Shown("endNext_obj") && states.Count < 40)
        {
            w.Tap("endNext_obj");
            states.Add(w.PageState);
            closeShown.Add(w.Shown("endClose_obj"));
        }

        Assert.Equal(Enumerable.Range(1, pages).Select(p => animation + p), states);
        // For a story of three pages this expects false, false, true.
        Assert.Equal(Enumerable.Range(1, pages).Select(p => p == pages), closeShown);
        Assert.True(w.Shown("endPrev_obj"));
        Assert.Equal(pages - 1, w.Player.Turned);
    }

    [Fact]
    public void The_park_story_shows_close_at_the_first_next_press()
    {
        var w = new EndingWorld();
        w.Box.Play(Endings.Park);

        w.Tap("endNext_obj");

        Assert.Equal("endPark2", w.PageState);
        Assert.True(w.Shown("endClose_obj"));
        Assert.False(w.Shown("endNext_obj"));
    }

    [Fact]
    public void Back_and_forth_turns_pages_with_the_page_sound_and_close_gives_the_place_its_music_back()
    {
        var w = new EndingWorld();
        Assert.Equal(SoundClips.ParkMusic, w.MusicPlaying);
        w.Box.Play(Endings.Sea);
        Assert.Equal(SoundClips.EndingMusic, w.MusicPlaying);

        w.PageThrough();
        Assert.Equal("endSea4", w.PageState);
        Assert.Equal(SoundClips.Effect("turnSound"), w.LastEffect);

        w.Tap("endPrev_obj");
        Assert.Equal("endSea3", w.PageState);
        Assert.False(w.Shown("endClose_obj"));
        Assert.True(w.Shown("endNext_obj"));
        // Two more presses go from page 3 to page 1, where Turned is 0 again and there is nothing
        // to go back to.
        w.Tap("endPrev_obj");
        w.Tap("endPrev_obj");
        Assert.Equal("endSea1", w.PageState);
        Assert.Equal(0, w.Player.Turned);
        Assert.False(w.Shown("endPrev_obj"));

        // Out again only by the close button of the last page.
        w.PageThrough();
        w.Tap("endClose_obj");
        Assert.False(w.Shown("endPlayer_obj"));
        Assert.Equal(0, w.Player.Turned);
        Assert.Equal(SoundClips.Effect("cancleSound"), w.LastEffect);
        Assert.Equal(SoundClips.ParkMusic, w.MusicPlaying);
        // The right clip could also come back playing just once, so the loop is checked apart from
        // it.
        Assert.True(w.Sound.BackMusic.Loop);
    }

    [Fact]
    public void The_player_covers_the_place_so_nothing_behind_it_is_pressed()
    {
        var w = new EndingWorld();
        w.Box.Play(Endings.Milk);

        Assert.Equal("endPlayer_obj", w.Host.Engine.HitTest(new System.Numerics.Vector2(-4f, 6f))?.Name);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_number_no_story_has_plays_two_blank_pages_and_closes(int number)
    {
        var w = new EndingWorld();
        // The number goes straight to the player because the box is handed an entry of
        // Endings.All, which such a number does not have.
        w.Player.Play(number);

        // A last page of 0 still leaves one press of next, and close shows after that press: hence
        // two pages.
        Assert.Equal(0, w.Player.LastPage);
        Assert.Null(w.World.Picture("end_ani"));
        w.Tap("endNext_obj");
        Assert.True(w.Shown("endClose_obj"));
        Assert.Null(w.World.Picture("end_ani"));
        Assert.Equal("", w.Text("endLine_txt"));

        w.Tap("endClose_obj");
        Assert.False(w.Shown("endPlayer_obj"));
        Assert.Contains(w.Host.Log.Lines, l => l.Contains("no ending page", StringComparison.Ordinal));
    }

    [Fact]
    public void Asked_by_number_the_last_story_plays_two_pages_as_any_other_number_past_eight_does()
    {
        var w = new EndingWorld();
        w.Player.Play(Endings.Last);

        Assert.Equal(["endLast1", "endLast2"], w.PageThrough());
    }

    [Fact]
    public void A_story_that_starts_while_another_is_open_starts_at_its_own_first_page()
    {
        var w = new EndingWorld();
        w.Box.Play(Endings.Talk);
        w.Tap("endNext_obj");
        w.Tap("endNext_obj");

        // The love story comes at the same talk as the talk story.
        w.Box.Play(Endings.Love);
        // The talk story was left on page 3 with Turned at 2. If that count were kept, the love
        // story would open on its third page.
        Assert.Equal(0, w.Player.Turned);
        Assert.False(w.Shown("endPrev_obj"));

        Assert.Equal(["endheart1", "endheart2", "endheart3", "endheart4"], w.PageThrough());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(10, false)]
    public void Each_page_shows_its_line_of_story_under_it(int langForData, bool lines)
    {
        // The language is written to the save before the park opens. For 0 EndingWorld writes
        // nothing, so that row runs on the save's default.
        var w = new EndingWorld(langForData: langForData);
        IReadOnlyDictionary<string, string> table = EndingPages.ReadLines(w.Host.Resources);
        w.Box.Play(Endings.Milk);

        var shown = new List<string> { w.Text("endLine_txt") };
        w.Tap("endNext_obj");
        shown.Add(w.Text("endLine_txt"));
        w.Tap("endNext_obj");
        shown.Add(w.Text("endLine_txt"));
        w.Tap("endPrev_obj");
        shown.Add(w.Text("endLine_txt"));

        string[] expected = lines ? [table["endMlik1"], table["endMlik2"], table["endMlik3"], table["endMlik2"]] : ["", "", "", ""];
        Assert.Equal(expected, shown);
        // An empty table would satisfy the comparison above, so the lines themselves must hold
        // text.
        if (lines) Assert.All(shown, l => Assert.False(string.IsNullOrWhiteSpace(l)));
    }

    [Fact]
    public void The_box_plays_exactly_the_pages_there_are_pictures_and_lines_for()
    {
        var w = new EndingWorld();
        string[] states = [.. Endings.All.SelectMany(e => Enumerable.Range(1, e.Pages).Select(e.State))];

        // The sequences are compared in order, so the stories must stand in Endings.All in the
        // same order as their states in AllStates.
        Assert.Equal(EndingPages.AllStates, states);
        Driplet.Platform.Animator page = w.World.Object("end_ani").Require<Driplet.Platform.Animator>();
        Assert.All(states, s => Assert.True(page.HasState(s), s));
        // 3+3+3+4+4+2+4+3+4 pages make 30, and the 15 of the last story bring them to 45.
        Assert.Equal(45, states.Length);
    }

    [Fact]
    public void A_box_that_only_plays_has_no_collection()
    {
        // Three endings are already seen, so the missing collection cannot be put down to an empty
        // one.
        var w = new EndingWorld(collection: false, seen: EndingWorld.Flags(0, 1, 2));

        Assert.False(w.Box.KeepsCollection);
        Assert.Null(w.Host.Engine.FindAny("collection_obj"));
        Assert.Null(w.Host.Engine.FindAny("endBox_obj"));
        w.Box.Play(Endings.Leaf);
        Assert.Equal(3, w.PageThrough().Count);
    }
}

/*
 * Checks the first room's painting frame and the window behind it, from saved ownership to what
 * hangs on the wall. Room writes that ownership before the world is built: the first two kinds
 * have a key for each painting, the story paintings a single count. Tapping the frame opens the
 * window, where a tap on a painting hangs it and saves its number. Opening the window is also the
 * moment the owned paintings are counted for the ending.
 */
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Tests.Rooms;

namespace Driplet.Tests.Home;

/// <summary>The paintings: the frame in the first room, the window of those owned, hanging one, and the painting ending.</summary>
public sealed class PaintingsTests
{
    /// <summary>A room with the frame bought and <paramref name="special"/>, <paramref name="movie"/> and <paramref name="stories"/> paintings owned.</summary>
    private static CardWorld Room(int special, int movie, int stories, Action<KillableStore>? more = null) => new(p =>
    {
        // Without this key there is no frame, and so nothing to tap to open the window. The extra
        // writes run last and can override what is set here.
        p.WriteInt("paintinroom", 1);
        for (int i = 0; i < special; i++) p.WriteInt("paintp" + i, 1);
        for (int i = 0; i < movie; i++) p.WriteInt("paintm" + i, 1);
        p.WriteInt("paints", stories);
        more?.Invoke(p);
    });

    [Fact]
    public void The_frame_hangs_once_bought_and_opens_the_storage()
    {
        var none = new CardWorld(_ => { });
        Assert.False(none.Shown("paintFrame_obj"));

        CardWorld w = Room(0, 0, 0);
        Assert.True(w.Shown("paintFrame_obj"));
        Assert.False(w.Shown("roomPaint_obj"));
        Assert.Equal(1, w.Prefs.ReadInt("storg"));
    }

    [Fact]
    public void The_window_shows_only_the_paintings_owned()
    {
        CardWorld w = Room(1, 2, 3);
        w.Tap("paintFrame_obj");

        // Ten places are tried for each kind, though not each kind need have that many objects, so
        // a name is looked up before it is asked whether it shows.
        string[] shown = [.. new[] { "paintP_obj", "paintM_obj", "paintS_obj" }
            .SelectMany(p => Enumerable.Range(0, 10).Select(i => p + i))
            .Where(n => w.World.Engine.FindAny(n) != null && w.Shown(n))];
        // Mats share one numbering across the kinds: the first kind starts at 0, the second at 4
        // and the story paintings at 8. Owning 1, 2 and 3 of them therefore lights 0, then 4 and
        // 5, then 8 to 10.
        Assert.Equal(["paintP_obj0", "paintM_obj0", "paintM_obj1", "paintS_obj0", "paintS_obj1", "paintS_obj2"], shown);
        // each owned painting on its mat, and no empty mats
        Assert.Equal([0, 4, 5, 8, 9, 10], Enumerable.Range(0, Paintings.Count).Where(n => w.Shown("lightPaint_obj" + n)));
    }

    [Fact]
    public void A_chosen_painting_hangs_with_its_title_and_thought_and_is_there_after_a_restart()
    {
        CardWorld w = Room(4, 0, 3);
        w.Tap("paintFrame_obj");
        w.Tap("paintP_obj1");

        Assert.Equal("<The Scream>\nIt is really hard to be in pain.", w.Text("paint_txt"));
        Assert.EndsWith("paint/1", w.Picture("roomPaint_obj"));
        Assert.True(w.Shown("roomPaint_obj"));
        Assert.EndsWith("mark1", w.Picture("lightPaint_obj1"));
        Assert.EndsWith("mark0", w.Picture("lightPaint_obj0"));

        // The third story painting is number 8 + 2 = 10, and that is what is saved and what picks
        // the picture after the restart. It has a title but no thought, so no second line follows.
        w.Tap("paintS_obj2");
        Assert.Equal("<Wandering>", w.Text("paint_txt"));
        Assert.Equal(10, w.Prefs.ReadInt("setPaint"));
        Assert.True(w.Prefs.AllSaved);

        CardWorld again = w.Restart();
        Assert.EndsWith("paint/10", again.Picture("roomPaint_obj"));
        Assert.True(again.Shown("roomPaint_obj"));
    }

    [Fact]
    public void A_frame_put_away_is_not_on_the_wall_though_a_painting_was_chosen()
    {
        CardWorld w = Room(1, 0, 0, p =>
        {
            // Number 0 is the first painting, so this is a real choice. The other tests never
            // write "putframe" and their frame hangs, so a missing key counts as hung and only the
            // stored 0 takes it down.
            p.WriteInt("setPaint", 0);
            p.WriteInt("putframe", 0);
        });

        Assert.False(w.Shown("paintFrame_obj"));
    }

    /// <summary>
    /// The ending needs nine across all kinds together: 4 + 4 + 0 and 2 + 0 + 6 stop at eight,
    /// while 4 + 4 + 1 just reaches it.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 0, false)]
    [InlineData(4, 4, 1, true)]
    [InlineData(0, 0, 9, true)]
    [InlineData(2, 0, 6, false)]
    // more story paintings than there are count as the ten there are
    [InlineData(0, 0, 99, true)]
    public void Nine_owned_paintings_tell_the_painting_ending_when_the_window_opens(int special, int movie, int stories, bool ending)
    {
        CardWorld w = Room(special, movie, stories);
        w.Tap("paintFrame_obj");

        Assert.Equal(ending, w.Endings.Playing);
        Assert.Equal(ending ? 1 : 0, w.Prefs.ReadInt("pictureending"));
        if (ending) Assert.Equal(Endings.Picture.Number, w.Endings.Number);
    }

    [Fact]
    public void The_painting_ending_plays_once()
    {
        CardWorld w = Room(4, 4, 2);
        w.Tap("paintFrame_obj");
        Assert.True(w.Endings.Playing);
        // The ending and the window are closed separately, so that the next tap on the frame is a
        // fresh opening. All ten paintings are still owned then, and only the saved mark keeps the
        // ending from playing again.
        w.Endings.Close();
        w.Tap("ClosePaint");

        w.Tap("paintFrame_obj");
        Assert.False(w.Endings.Playing);

        CardWorld again = w.Restart();
        again.Tap("paintFrame_obj");
        Assert.False(again.Endings.Playing);
    }

    [Fact]
    public void In_the_japanese_variant_a_painting_hangs_with_no_words()
    {
        // The variant is read from the preferences, so it is set before the room opens. It affects
        // the words only: the picture must still hang.
        CardWorld w = Room(1, 0, 0, p => p.WriteInt("langfordata", 10));
        w.Tap("paintFrame_obj");
        w.Tap("paintP_obj0");

        Assert.Equal("", w.Text("paint_txt"));
        Assert.True(w.Shown("roomPaint_obj"));
    }
}

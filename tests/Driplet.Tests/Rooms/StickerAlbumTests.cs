/*
 * Checks the sticker album through what it puts on screen and in the store. Album seeds placement
 * counters in the store of a new CardWorld and taps the picture that opens the album, and
 * FramesShown reads back which frames are visible. From there the tests follow the recount into
 * allacvdone, the paged full view, the frame that starts an ending instead, and how the album
 * stays shut or closes.
 */
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Tests.Home;

namespace Driplet.Tests.Rooms;

/// <summary>The sticker album of the first room: the placed stickers' frames, their count, the full views and the last ending.</summary>
public sealed class StickerAlbumTests
{
    /// <summary>
    /// The key frameopen is written before given runs, so a test that writes the same key has the
    /// last word. Seeding happens while the world is built, before the tap that opens the album.
    /// </summary>
    private static CardWorld Album(Action<KillableStore> given)
    {
        var w = new CardWorld(p =>
        {
            p.WriteInt("frameopen", 1);
            given(p);
        });
        w.Tap("frameImg_obj");
        return w;
    }

    /// <summary>
    /// Frames come out in ascending order, so expected arrays must be sorted too: Assert.Equal
    /// compares them place by place.
    /// </summary>
    private static int[] FramesShown(CardWorld w) =>
        [.. Enumerable.Range(0, Stickers.AlbumFrames).Where(f => w.Shown("frameNum" + f))];

    public static TheoryData<string, int, int[]> Counters() => new()
    {
        { "talkstplus", 2, [0, 1] },
        // more than three placements of one achievement still show its three frames
        { "boxstplus", 5, [3, 4, 5] },
        { "gooutstplus", 3, [27, 28, 29] },
        { "allwindowplus", 1, [21] },
        { "allflowerplus", 2, [26] },
    };

    [Theory]
    [MemberData(nameof(Counters))]
    public void The_album_shows_a_frame_for_each_placed_sticker_and_counts_them(string counter, int value, int[] frames)
    {
        CardWorld w = Album(p => p.WriteInt(counter, value));

        Assert.True(w.Shown("frame_obj"));
        Assert.Equal(frames, FramesShown(w));
        // The stored count follows the frames, not the counter: boxstplus at 5 shows frames 3, 4
        // and 5 and stores 3.
        Assert.Equal(frames.Length, w.Prefs.ReadInt("allacvdone"));
        Assert.True(w.Prefs.AllSaved);
    }

    [Fact]
    public void The_album_recounts_what_the_board_placed_whatever_the_count_said()
    {
        // The 17 seeded here is overwritten on opening: three talkstplus, one downstplus and one
        // allbookplus give 3 + 1 + 1 = 5.
        CardWorld w = Album(p =>
        {
            p.WriteInt("allacvdone", 17);
            p.WriteInt("talkstplus", 3);
            p.WriteInt("downstplus", 1);
            p.WriteInt("allbookplus", 1);
        });

        Assert.Equal([0, 1, 2, 6, 22], FramesShown(w));
        Assert.Equal(5, w.Prefs.ReadInt("allacvdone"));
    }

    [Fact]
    public void A_placed_sticker_opens_its_full_view_page_by_page_over_the_album()
    {
        CardWorld w = Album(p => p.WriteInt("petcatstplus", 2));

        w.Tap("frameNum13");
        Assert.True(w.Shown("frameShow_obj"));
        Assert.Equal(13, w.Viewer.Frame);
        Assert.EndsWith("tiered/13", w.Picture("frameShow_img"));
        Assert.Equal("1 / 2", w.Text("frameShow_page"));

        w.Tap("frameShow_obj");
        Assert.Equal("2 / 2", w.Text("frameShow_page"));
        Assert.NotEqual("", w.Text("frameShow_txt"));
        // On the last page a tap closes the view instead of turning, and the album beneath stays
        // open.
        w.Tap("frameShow_obj");
        Assert.False(w.Shown("frameShow_obj"));
        Assert.True(w.Shown("frame_obj"));
    }

    [Fact]
    public void The_sticker_of_all_the_endings_plays_the_last_ending_instead_of_a_view()
    {
        CardWorld w = Album(p => p.WriteInt("_thank_you_for_playplus", 1));

        w.Tap("frameNum25");

        Assert.False(w.Shown("frameShow_obj"));
        Assert.True(w.Endings.Playing);
        Assert.Equal(Endings.Last, w.Endings.Number);
    }

    [Fact]
    public void The_album_stays_shut_until_a_sticker_has_been_placed_and_the_back_key_closes_it()
    {
        var shut = new CardWorld(_ => { });
        shut.Tap("frameImg_obj");
        Assert.False(shut.Shown("frame_obj"));

        CardWorld w = Album(p => p.WriteInt("talkstplus", 1));
        w.Engine.SetBackPressed();
        w.Host.Frames();
        Assert.False(w.Shown("frame_obj"));
    }

    [Fact]
    public void In_the_japanese_variant_a_full_view_opens_with_empty_words()
    {
        CardWorld w = Album(p =>
        {
            p.WriteInt("langfordata", 10);
            p.WriteInt("talkstplus", 1);
        });

        w.Tap("frameNum0");
        w.Tap("frameShow_obj");

        Assert.True(w.Shown("frameShow_obj"));
        Assert.Equal("", w.Text("frameShow_title"));
        Assert.Equal("", w.Text("frameShow_txt"));
    }
}

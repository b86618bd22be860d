/*
 * Plays the card's back as a player would: a CardWorld starts with achievement values in its
 * store, the card is opened and turned, and stickers are dragged onto the board by pointer.
 * Opening the card puts earned stickers in waiting, kept as 1 under the achievement's key plus a
 * tier letter; a placement makes that 2 and raises the key ending in plus. The tests then read
 * those numbers, the board's pictures and the album view or ending the placement opened.
 */
using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Home;

/// <summary>The sticker board on the card's back: what waits beside it, a drag onto it, and what a placement opens.</summary>
public sealed class StickerBoardTests
{
    /// <summary>
    /// The values go in through the constructor, ahead of OpenInfo and TurnOver, because the
    /// waiting stickers are worked out from what the store holds by then.
    /// </summary>
    private static CardWorld Back(Action<Driplet.Tests.Rooms.KillableStore> given) => new CardWorld(given).OpenInfo().TurnOver();

    [Fact]
    public void A_sticker_dragged_onto_the_board_stays_there_after_a_restart()
    {
        CardWorld w = Back(p => p.WriteInt("talkst", 1));
        Assert.True(w.Shown("b0"));
        Assert.False(w.Shown("s0"));
        // Only talkst was written, so this 1 comes from opening the card.
        Assert.Equal(1, w.Prefs.ReadInt("talkstb"));

        w.DragOntoBoard("b0");

        Assert.False(w.Shown("b0"));
        Assert.True(w.Shown("sticker_obj0"));
        Assert.EndsWith("tiered/0", w.Picture("sticker_obj0"));
        Assert.Equal(2, w.Prefs.ReadInt("talkstb"));
        Assert.Equal(1, w.Prefs.ReadInt("talkstplus"));
        Assert.Equal(1, w.Prefs.ReadInt("allacvdone"));
        Assert.Equal(1, w.Prefs.ReadInt("frameopen"));
        Assert.True(w.Prefs.AllSaved);

        CardWorld again = w.Restart().OpenInfo().TurnOver();
        Assert.True(again.Shown("sticker_obj0"));
        Assert.False(again.Shown("b0"));
    }

    [Fact]
    public void A_sticker_follows_the_pointer_a_little_at_a_time_while_it_is_held()
    {
        CardWorld w = Back(p => p.WriteInt("talkst", 1));
        SceneObject b0 = w.World.Object("b0");
        Vector2 start = new(b0.Position.X, b0.Position.Y);
        PressResult aim = w.Engine.AimNamed("b0")!.Value;
        w.Engine.PointerDown(aim.At);
        // The pointer jumps to the centre in one go, so the single frame that follows shows the
        // cap on a step: the sticker has moved exactly MaxStep, not the whole way.
        w.Engine.MovePointer(w.BoardCentre);
        w.Host.Frames();

        Vector2 now = new(b0.Position.X, b0.Position.Y);
        Assert.Equal(DraggableSticker.MaxStep, Vector2.Distance(start, now), 3);
        w.Host.Frames(20);
        Assert.True(Vector2.Distance(w.BoardCentre, new Vector2(b0.Position.X, b0.Position.Y)) < 1e-4f, "the sticker has not reached the pointer");
        w.Engine.PointerUp(w.BoardCentre);
        Assert.Equal(2, w.Prefs.ReadInt("talkstb"));
    }

    /// <summary>
    /// Shares run from -0.5 to 0.5 across the board, and the border counts as outside: 0.499 of the
    /// width is on the board, 0.5 is not.
    /// </summary>
    public static TheoryData<string, float, float, bool> Drops() => new()
    {
        { "the middle", 0f, 0f, true },
        { "just inside the right edge", 0.499f, 0f, true },
        { "the right edge itself", 0.5f, 0f, false },
        { "the left edge itself", -0.5f, 0f, false },
        { "the top edge itself", 0f, 0.5f, false },
        { "beside the board", 0.7f, 0f, false },
        { "below the board", 0f, -0.62f, false },
    };

    /// <summary>A drop point as a share of the board's size from its centre.</summary>
    [Theory]
    [MemberData(nameof(Drops))]
    public void A_sticker_is_placed_only_when_let_go_inside_the_board(string where, float across, float up, bool placed)
    {
        _ = where;
        CardWorld w = Back(p => p.WriteInt("talkst", 1));
        SceneObject b0 = w.World.Object("b0");
        Vector3 home = b0.LocalPosition;
        Bounds board = w.Board;

        w.Drag("b0", board.Centre + new Vector2(board.Size.X * across, board.Size.Y * up));

        Assert.Equal(placed ? 2 : 1, w.Prefs.ReadInt("talkstb"));
        Assert.Equal(!placed, w.Shown("b0"));
        Assert.Equal(placed, w.Shown("sticker_obj0"));
        // A miss sends the sticker back to its place beside the board, still waiting.
        if (!placed) Assert.Equal(home, b0.LocalPosition);
        Assert.Equal(placed, w.Viewer.Open);
    }

    [Fact]
    public void A_stage_that_jumped_to_gold_makes_all_three_stickers_wait()
    {
        // Only the tier number 3 is stored; the two lower tiers are made to wait along with it, so
        // a jump past them loses no sticker.
        CardWorld w = Back(p => p.WriteInt("boxst", 3));

        Assert.True(w.Shown("b1"));
        Assert.True(w.Shown("s1"));
        Assert.True(w.Shown("g1"));
        Assert.Equal([1, 1, 1], new[] { "boxstb", "boxsts", "boxstg" }.Select(k => w.Prefs.ReadInt(k)));
    }

    [Fact]
    public void The_board_picture_follows_the_number_placed_not_the_tier()
    {
        // The picture is three times the achievement number plus the placements made before: 2 * 3
        // = 6 for the first, then 7 and 8, even though the order here is g, b, s.
        CardWorld w = Back(p => p.WriteInt("downst", 3));

        w.DragOntoBoard("g2");
        Assert.EndsWith("tiered/6", w.Picture("sticker_obj2"));
        // The placement opened the album view, which takes two taps to close: one turns to the
        // second page, one shuts it.
        w.Tap("frameShow_obj");
        w.Tap("frameShow_obj");
        w.DragOntoBoard("b2");
        Assert.EndsWith("tiered/7", w.Picture("sticker_obj2"));
        w.Tap("frameShow_obj");
        w.Tap("frameShow_obj");
        w.DragOntoBoard("s2");
        Assert.EndsWith("tiered/8", w.Picture("sticker_obj2"));
        Assert.Equal(3, w.Prefs.ReadInt("downstplus"));
    }

    /// <summary>
    /// For achievements 0, 3 and 6 the frame is the number times three plus the placements before:
    /// 3 * 3 + 1 = 10, 6 * 3 + 2 = 20. Achievement 7 does not follow this; its frames start at 27,
    /// so two placements before give 29.
    /// </summary>
    [Theory]
    // achievement, its key, the placements before, the album frame opened
    [InlineData(0, "talkst", 0, 0)]
    [InlineData(3, "airplanest", 1, 10)]
    [InlineData(6, "firstcookst", 2, 20)]
    [InlineData(7, "gooutst", 0, 27)]
    [InlineData(7, "gooutst", 2, 29)]
    public void A_placement_opens_its_album_frame_once(int achievement, string key, int before, int frame)
    {
        string[] tiers = ["b", "s", "g"];
        CardWorld w = Back(p =>
        {
            p.WriteInt(key, 3);
            // Tiers already placed have to read 2, as a real placement leaves them; with before =
            // 2 that covers b and s, which leaves g as the one to drag.
            for (int t = 0; t < before; t++) p.WriteInt(key + tiers[t], 2);
            p.WriteInt(key + "plus", before);
        });

        w.DragOntoBoard(tiers[before] + achievement);

        Assert.True(w.Viewer.Open);
        Assert.Equal(frame, w.Viewer.Frame);
        Assert.True(w.Shown("frameShow_obj"));
        // Its two pages, then closed; nothing opens it again.
        w.Tap("frameShow_obj");
        Assert.Equal(1, w.Viewer.Page);
        w.Tap("frameShow_obj");
        Assert.False(w.Shown("frameShow_obj"));
        w.Host.Frames(10);
        Assert.False(w.Shown("frameShow_obj"));
        Assert.Equal(before + 1, w.Prefs.ReadInt(key + "plus"));
    }

    [Fact]
    public void A_single_sticker_is_placed_once_and_does_not_open_the_album_frames_of_the_tiered()
    {
        CardWorld w = Back(p => p.WriteInt("allbook", 1));
        Assert.True(w.Shown("b21"));

        w.DragOntoBoard("b21");

        Assert.Equal(22, w.Viewer.Frame);
        Assert.Equal(1, w.Prefs.ReadInt("allbookplus"));
        Assert.Equal(2, w.Prefs.ReadInt("allbookb"));
        // A tiered placement sets frameopen to 1; this one leaves it at 0 although it opens an
        // album frame of its own.
        Assert.Equal(0, w.Prefs.ReadInt("frameopen"));
        Assert.True(w.Shown("sticker_obj21"));
    }

    [Fact]
    public void The_sticker_of_all_the_endings_plays_the_last_ending_when_placed()
    {
        CardWorld w = Back(p => p.WriteInt("_thank_you_for_play", 1));

        w.DragOntoBoard("b24");

        // This sticker starts an ending in place of the album view, yet its placement is still
        // counted under its plus key.
        Assert.True(w.Endings.Playing);
        Assert.Equal(Endings.Last, w.Endings.Number);
        Assert.False(w.Shown("frameShow_obj"));
        Assert.Equal(1, w.Prefs.ReadInt("_thank_you_for_playplus"));
    }

    [Fact]
    public void The_thirtieth_placement_turns_the_album_opener_to_its_complete_picture()
    {
        CardWorld w = Back(p =>
        {
            p.WriteInt("frameopen", 1);
            // One short of thirty, so the single drag below crosses the mark; allflower supplies
            // the sticker b25 for it.
            p.WriteInt("allacvdone", 29);
            p.WriteInt("allflower", 1);
        });
        Assert.EndsWith("album/1", w.Picture("frameImg_obj"));

        w.DragOntoBoard("b25");

        Assert.Equal(30, w.Prefs.ReadInt("allacvdone"));
        Assert.EndsWith("album/2", w.Picture("frameImg_obj"));
    }

    [Theory]
    [InlineData(Driplet.Game.Navigation.PlaceNames.Main2)]
    [InlineData(Driplet.Game.Navigation.PlaceNames.Park)]
    public void A_sticker_placed_away_from_the_first_room_still_opens_its_view(string place)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.WriteInt("helpf", 1);
        prefs.WriteInt("talkst", 1);
        // past the park's first visit, whose help lies over everything
        prefs.Write(Driplet.Game.Outings.OutingKeys.ParkFirst, 1);
        prefs.Write(Driplet.Game.Outings.OutingKeys.ParkEnding, 1);
        var world = new GameWorld(prefs).Open(place);
        world.PullMenu();
        world.Tap("openInfoWindow");
        world.Tap("reverseBtn_obj");
        world.Host.Frames(30);

        PressResult from = world.Engine.AimNamed("b0")!.Value;
        Vector2 to = Bounds.Of(world.Object("backBoard_obj")).Centre;
        world.Engine.PointerDown(from.At);
        world.Engine.MovePointer(to);
        // A held sticker moves at most MaxStep a frame, so it gets ten frames to travel before the
        // release.
        world.Host.Frames(10);
        world.Engine.PointerUp(to);

        Assert.Equal(2, prefs.ReadInt("talkstb"));
        Assert.True(world.Shown("frameShow_obj"));
    }

    /// <summary>
    /// The cases sit on the borders of the number ranges: 7 is known and 8 is not, 19 is not and 20
    /// is. The letter matters too, since b20 parses while s20 gives null.
    /// </summary>
    [Theory]
    [InlineData("b", 0, true)]
    [InlineData("g", 7, true)]
    [InlineData("b", 20, true)]
    [InlineData("b", 25, true)]
    [InlineData("s", 20, false)]
    [InlineData("b", 8, false)]
    [InlineData("b", 19, false)]
    [InlineData("x", 1, false)]
    public void Sticker_names_are_the_tier_letter_and_the_achievement_number(string letter, int id, bool known)
    {
        Sticker? s = Sticker.FromName(letter + id);
        Assert.Equal(known, s != null);
        if (s is Sticker sticker) Assert.Equal(letter + id, sticker.Name);
    }
}

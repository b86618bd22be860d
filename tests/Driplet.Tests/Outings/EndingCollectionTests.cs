/*
 * Follows the box of endings from shut to full. Stored flags say which endings have been seen, and
 * the collection counts them to choose the box picture, the items on show, the hints and the
 * closing achievement. Choosing an item brings up its card and a replay button, and the replay
 * runs over the open collection. Most tests use EndingWorld with a list of seen endings; two build
 * their place another way, to check saving and the second room.
 */
using Driplet.Game;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Places;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using Driplet.Tests.Sound;

namespace Driplet.Tests.Outings;

public class EndingCollectionTests
{
    private static readonly int[] AllNine = [0, 1, 2, 3, 4, 5, 6, 7, 8];

    [Fact]
    public void Nothing_seen_leaves_the_box_shut_and_unpressable()
    {
        var w = new EndingWorld();

        Assert.Equal(0, w.Collection.Seen);
        // The box has three pictures: 0 with nothing seen, 1 with some endings seen and 2 with all
        // nine.
        Assert.Equal(EndingLayout.BoxFolder + "/0", w.BoxPicture);
        Assert.False(w.Shown("endBox_obj"));
        Assert.False(w.Shown("collection_obj"));
    }

    [Fact]
    public void The_collection_shows_the_items_of_the_endings_seen_and_the_box_fills()
    {
        var w = new EndingWorld(seen: EndingWorld.Flags(1, 5, 7));
        Assert.Equal(3, w.Collection.Seen);
        Assert.Equal(EndingLayout.BoxFolder + "/1", w.BoxPicture);

        w.Tap("endBox_obj");

        Assert.True(w.Shown("collection_obj"));
        Assert.Equal([1, 5, 7], Enumerable.Range(0, 9).Where(n => w.Shown("endItem_obj" + n)));
        Assert.False(w.Shown("endHint_obj0"));
        Assert.False(w.Shown("endHint_obj1"));
        Assert.False(w.Shown("thanks_obj"));
        Assert.False(w.Shown("card_obj"));

        // Its close button closes it again.
        w.Tap("collection_close");
        Assert.False(w.Shown("collection_obj"));
    }

    [Fact]
    public void An_item_shows_its_card_and_the_replay_button_plays_that_story_over_the_collection()
    {
        var w = new EndingWorld(seen: EndingWorld.Flags(3, 5));
        w.Tap("endBox_obj");

        w.Tap("endItem_obj3");

        Assert.True(w.Shown("card_obj"));
        Assert.Equal(Endings.Sea.Text, w.Text("card_txt"));
        // Ending 3 carries card number 1, so the order of the items is not the order in which the
        // cards are read.
        Assert.Equal("1", w.Text("cardNum_txt"));
        Assert.Equal("su", w.Text("cardCha_txt"));
        Assert.True(w.Shown("replay_obj"));

        // The city story is seen while the collection is open; closing the replay counts it.
        w.Host.Prefs.Write(Endings.City.Flag!.Value, 1);
        w.Tap("replay_obj");
        Assert.Equal("endSea1", w.PageState);
        // A hit in the middle of the screen has to land on the player, which shows that the replay
        // lies over the collection and takes its touches.
        Assert.Equal("endPlayer_obj", w.Host.Engine.HitTest(System.Numerics.Vector2.Zero)?.Name);
        // The story is paged to its end first, because the close button comes up only there.
        w.PageThrough();
        w.Tap("endClose_obj");

        Assert.True(w.Shown("collection_obj"));
        // The city story is ending 6. Endings 3 and 5 were seen at the start, so closing the
        // replay brings the count to three without reopening the collection.
        Assert.True(w.Shown("endItem_obj6"));
        Assert.Equal(3, w.Collection.Seen);

        // Reopened, the old card is put away until an item is chosen again.
        w.Tap("collection_close");
        w.Tap("endBox_obj");
        Assert.False(w.Shown("card_obj"));
        Assert.False(w.Shown("replay_obj"));
    }

    [Theory]
    [InlineData(new[] { 0, 1, 3, 5, 6, 7, 8 }, true, true)]     // neither hinted ending among the seven
    [InlineData(new[] { 0, 1, 3, 4, 5, 6, 7 }, false, true)]    // the picture ending seen
    [InlineData(new[] { 0, 1, 2, 3, 5, 6, 7 }, true, false)]    // the cooking ending seen
    [InlineData(new[] { 0, 1, 3, 5, 6, 7 }, false, false)]      // six are not enough
    [InlineData(new[] { 0, 1, 2, 3, 5, 6, 7, 8 }, true, false)] // eight, the painting still missing
    public void With_seven_endings_seen_the_hints_point_at_the_missing_ones(int[] seen, bool pictureHint, bool cookHint)
    {
        var w = new EndingWorld(seen: EndingWorld.Flags(seen));
        w.Tap("endBox_obj");

        // Hint 0 belongs to ending 4 and hint 1 to ending 2. A hint shows when at least seven
        // endings are seen and its own is missing, so seven with ending 4 among them leave only
        // the second hint.
        Assert.Equal(pictureHint, w.Shown("endHint_obj0"));
        Assert.Equal(cookHint, w.Shown("endHint_obj1"));
        Assert.Equal("Pictures in the park...", w.Text("endHint_obj0"));
        Assert.Equal("All cooking...", w.Text("endHint_obj1"));
    }

    [Fact]
    public void All_nine_seen_fill_the_box_and_give_the_achievement_once()
    {
        var w = new EndingWorld(seen: EndingWorld.Flags(AllNine));
        Assert.Equal(EndingLayout.BoxFolder + "/2", w.BoxPicture);

        w.Tap("endBox_obj");

        Assert.True(w.Shown("thanks_obj"));
        Assert.Equal(1, w.Host.Prefs.ReadInt("_thank_you_for_play"));
        Assert.Equal((24, 0), w.Achievements.Current);
        Assert.True(w.Achievements.Showing);

        // Nine seconds let the achievement leave the screen, so anything showing after the
        // reopening would have been given anew.
        w.Host.Run(9f);
        Assert.False(w.Achievements.Showing);
        w.Tap("collection_close");
        Assert.False(w.Shown("thanks_obj"));
        w.Tap("endBox_obj");

        Assert.True(w.Shown("thanks_obj"));
        Assert.False(w.Achievements.Showing);
        // The queue is checked too, since a second award could be waiting without being on screen
        // yet.
        Assert.Equal(0, w.Achievements.Waiting);
    }

    [Fact]
    public void The_achievement_is_saved_as_soon_as_it_is_given()
    {
        var store = new RestartableStore();
        // The flags are written and saved before the host exists, so the only thing left to save
        // later is the achievement.
        foreach (int n in AllNine) store.WriteInt(Endings.All[n].Flag!.Value.Name, 1);
        store.Save();
        var places = new PlaceRegistry();
        // The builder fills this in when the place opens, so it must not be read before Open.
        EndingBox box = null!;
        places.Add("room", e => box = EndingLayout.Build(new Layout(e), "Main2", collection: true));
        var host = new HeadlessHost(places, store);
        GameSettings.Use(host.Engine, GameSettings.Defaults);
        host.Engine.Open("room");

        host.Press("endBox_obj");

        // A box given no achievement display of its place makes its own.
        Assert.True(box.Object.Require<AchievementShow>().Showing);
        // The value is read back through a restart, because the test is about it being saved and
        // not only written.
        Assert.Equal(1, store.Restart().ReadInt("_thank_you_for_play"));
    }

    [Fact]
    public void Eight_seen_give_no_achievement_and_no_closing_words()
    {
        // Eight is the edge just below the full set: the box keeps its middle picture, and neither
        // the closing words nor the achievement may come.
        var w = new EndingWorld(seen: EndingWorld.Flags(0, 1, 2, 3, 4, 5, 6, 7));
        w.Tap("endBox_obj");

        Assert.Equal(8, w.Collection.Seen);
        Assert.False(w.Shown("thanks_obj"));
        Assert.Equal(EndingLayout.BoxFolder + "/1", w.BoxPicture);
        Assert.Equal(0, w.Host.Prefs.ReadInt("_thank_you_for_play"));
        Assert.False(w.Achievements.Showing);
    }

    [Fact]
    public void A_flag_holding_anything_but_one_does_not_count_as_seen()
    {
        var w = new EndingWorld();
        // Of the three flags written only the last holds exactly 1, so 2 and -1 add nothing and
        // the count is one.
        w.Host.Prefs.WriteInt("leafending", 2);
        w.Host.Prefs.WriteInt("talkending", -1);
        w.Host.Prefs.WriteInt("cookending", 1);
        // The flags changed after the world was built, so the count has to be taken again.
        w.Collection.Refresh();

        Assert.Equal(1, w.Collection.Seen);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(3)]
    public void Without_the_English_texts_the_cards_keep_their_numbers_and_letters(int langForData)
    {
        var w = new EndingWorld(langForData: langForData, seen: EndingWorld.Flags(AllNine));
        w.Tap("endBox_obj");

        // A second world with the default language stands beside the first, so each card can be
        // compared while both show the same item. Only the story text may differ.
        var english = new EndingWorld(seen: EndingWorld.Flags(AllNine));
        english.Tap("endBox_obj");
        for (int n = 0; n < Endings.Count; n++)
        {
            w.Tap("endItem_obj" + n);
            english.Tap("endItem_obj" + n);
            Assert.Equal("", w.Text("card_txt"));
            Assert.Equal(Endings.All[n].Text, english.Text("card_txt"));
            Assert.Equal(english.Text("cardNum_txt"), w.Text("cardNum_txt"));
            Assert.Equal(english.Text("cardCha_txt"), w.Text("cardCha_txt"));
            Assert.True(w.Shown("replay_obj"));
        }
        // The hints are not left empty like the card texts but turn into three dots.
        Assert.Equal(["...", "..."], new[] { w.Text("endHint_obj0"), w.Text("endHint_obj1") });
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    [InlineData(99)]
    public void A_number_no_ending_has_shows_no_card(int number)
    {
        var w = new EndingWorld(seen: EndingWorld.Flags(AllNine));
        w.Tap("endBox_obj");
        // Choose is called directly, as there is no item on screen to tap for these numbers.
        w.Collection.Choose(number);

        Assert.False(w.Shown("card_obj"));
        Assert.False(w.Shown("replay_obj"));
    }

    [Fact]
    public void The_card_texts_keep_their_typographic_marks()
    {
        Assert.Contains("it’s color", Endings.Leaf.Text, StringComparison.Ordinal);
        Assert.Contains("conversations…Will", Endings.Talk.Text, StringComparison.Ordinal);
        // The ellipsis has to be the single character, so three separate dots in a text count as a
        // mark lost.
        Assert.All(Endings.Collected, e => Assert.DoesNotContain("...", e.Text, StringComparison.Ordinal));
    }

    [Fact]
    public void The_second_room_keeps_the_collection()
    {
        var w = new GameWorld();
        HeadlessHost host = w.Host;
        // The flag is written before the room opens, so the collection already counts it. The milk
        // ending is number 7, hence item 7 below.
        host.Prefs.WriteInt("milkending", 1);
        host.Engine.Open(Main2Place.Name);
        w.PastWelcome();

        EndingBox box = host.Engine.FindWithTag(Tags.SecondRoomGM)!.Require<EndingBox>();
        Assert.True(box.KeepsCollection);
        Assert.Equal(1, box.Collection.Seen);
        w.Tap("endBox_obj");
        host.Frames(1);
        Assert.True(host.Engine.Find("endItem_obj7")?.ActiveInHierarchy);

        // The back key closes the collection as it closes the room's other windows, but a story
        // on screen is left only by its close button.
        w.Tap("endItem_obj7");
        w.Tap("replay_obj");
        // The back key is pressed with the story on top of the collection. Both have to stay,
        // since the key must neither leave the story nor close what lies under it.
        host.Engine.SetBackPressed();
        host.Frames(1);
        Assert.True(box.Playing);
        Assert.True(box.Collection.IsOpen);
        // The room's closing story has buttons of the same names; these are the player's.
        SceneObject close = host.Engine.FindAny("endPlayer_obj")!.FindChild("endClose_obj")!;
        while (!close.ActiveInHierarchy) w.Tap("endNext_obj");
        w.Tap("endClose_obj");
        // With the story closed, the same key now reaches the collection.
        host.Engine.SetBackPressed();
        host.Frames(1);
        Assert.False(box.Collection.IsOpen);
    }
}

/*
 * Drives the info card through a headless game world and checks it by what its named scene objects
 * show and what ends up in the preference store. Most tests go through Card, which hands the
 * starting preferences to a CardWorld and then opens the card, so the saved state is in place
 * before the card is built up from it. Rows turns the to-do list into tuples for the level table.
 * TypeName plays the nickname steps up to the confirming question and leaves the answer to the
 * test. The turn is checked by stepping frames, because it is spread over several of them.
 */
using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Home;

/// <summary>The info card's front: the to-do list, the love gauge and level, the nickname, the hearts, and the card's turn.</summary>
public sealed class InfoCardTests
{
    private static CardWorld Card(Action<Driplet.Tests.Rooms.KillableStore> given) => new CardWorld(given).OpenInfo();

    /// <summary>The rows of the to-do list on show, top to bottom: caption, words, ticked.</summary>
    private static List<(string Caption, string Text, bool Ticked)> Rows(CardWorld w)
    {
        // The height is kept with each row because an object's number need not match its place on
        // screen. Y grows upward, so sorting by falling Y gives top to bottom.
        var rows = new List<(float Y, string, string, bool)>();
        for (int i = 0; i < InfoChecklist.RowPlaces; i++)
        {
            if (!w.Shown("itemList_obj" + i)) continue;
            SceneObject row = w.World.Object("itemList_obj" + i);
            rows.Add((row.Position.Y, w.Text("itemList_caption" + i), w.Text("itemList_txt" + i), w.Shown("checkLine_obj" + i)));
        }
        return [.. rows.OrderByDescending(r => r.Item1).Select(r => (r.Item2, r.Item3, r.Item4))];
    }

    /// <summary>
    /// At level 0 the list asks for booklv 2 and desklv 1: with nothing bought both rows read "no",
    /// and with exactly those numbers both are ticked, so reaching the number is enough. Levels 12
    /// and 14 have no rows, and joining none gives an empty string. The comparison is exact, down
    /// to the capital "LV" at level 8.
    /// </summary>
    public static TheoryData<int, (string Key, int Level)[], string> Levels() => new()
    {
        // level, furniture bought, the rows as "caption:words:ticked" top to bottom
        { 0, [], "Bookshelf:Achieve Lv.2:no|Desk:Achieve Lv.1:no" },
        { 0, [("booklv", 2), ("desklv", 1)], "Bookshelf:Achieve Lv.2:yes|Desk:Achieve Lv.1:yes" },
        { 2, [("booklv", 6), ("walllv", 1)], "Bookshelf:Achieve Lv.6:yes|Bed:Achieve Lv.1:no|Wallpaper:Achieve Lv.1:yes" },
        { 3, [("ladderlv", 1)], "Bookshelf:Achieve Lv.7:no|Window:Achieve Lv.1:no|Ladder:Clean red Box:yes" },
        { 6, [("doorbox", 1), ("lightlv", 1)], "Light:Achieve Lv.1:yes|Pink box:Clean pink Box:yes|Drawer:Achieve Lv.1:no" },
        { 8, [("windowlv", 7)], "Bookshelf:Achieve Lv.11:no|Window:Achieve LV.7:yes" },
        { 11, [("booklv", 13)], "Bookshelf:Achieve Lv.14:no" },
        { 12, [], "" },
        { 14, [], "" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_to_do_list_names_what_the_next_level_waits_for_and_ticks_what_is_there(int level, (string Key, int Level)[] bought, string expected)
    {
        CardWorld w = Card(p =>
        {
            p.WriteInt("lovelv", level);
            foreach ((string key, int lv) in bought) p.WriteInt(key, lv);
        });

        // One joined string compares captions, words, ticks, order and row count together, so a
        // row left showing by mistake fails as surely as a wrong word.
        string shown = string.Join("|", Rows(w).Select(r => $"{r.Caption}:{r.Text}:{(r.Ticked ? "yes" : "no")}"));
        Assert.Equal(expected, shown);
    }

    /// <summary>
    /// Level 12 shows the dots, while at 13 the saved addtxt picks the line: 0 and 49 give
    /// different words. Levels 11 and 14 sit just outside the pair and must leave both the object
    /// hidden and its text blank.
    /// </summary>
    [Theory]
    [InlineData(12, 0, true, InfoChecklist.Dots)]
    [InlineData(13, 0, true, "Thank you for staying with me.")]
    [InlineData(13, 49, true, "See you soon. I'll be right here.")]
    [InlineData(14, 0, false, "")]
    [InlineData(11, 0, false, "")]
    public void The_two_top_levels_show_a_free_line_instead_of_the_list(int level, int addtxt, bool line, string text)
    {
        CardWorld w = Card(p =>
        {
            p.WriteInt("lovelv", level);
            p.WriteInt("addtxt", addtxt);
        });

        Assert.Equal(line, w.Shown("addTxt_obj"));
        Assert.Equal(text, w.Text("add_txt"));
    }

    /// <summary>
    /// The share is points divided by max, held at 1: 10 of 40 gives 0.25, and 130 of 100 gives 1.
    /// Only the bar is held back; the text still reads "130 / 100".
    /// </summary>
    [Theory]
    [InlineData(0, 40, 0, 0f)]
    [InlineData(10, 40, 3, 0.25f)]
    [InlineData(40, 40, 5, 1f)]
    [InlineData(130, 100, 12, 1f)]
    public void The_gauge_fills_with_the_love_points_of_the_level(int points, int max, int level, float share)
    {
        CardWorld w = Card(p =>
        {
            p.WriteInt("lovepoint", points);
            p.WriteInt("lovemax", max);
            p.WriteInt("lovelv", level);
        });

        Assert.Equal(share, w.Card.GaugeShare, 3);
        SceneObject fill = w.World.Object("love_fill"), track = w.World.Object("love_sld");
        // Positions are centres, so width and position have to change together. At a share of 0.25
        // on a track of width W, the fill is W/4 wide and its centre lies at -3W/8, which puts its
        // left end at -W/2. Changing the width alone would make the bar shrink towards its middle.
        Assert.Equal(track.Size.X * share, fill.Size.X, 3);
        // The filled part starts at the track's left end.
        Assert.Equal(-track.Size.X / 2f, fill.LocalPosition.X - fill.Size.X / 2f, 3);
        Assert.Equal($"{points} / {max}", w.Text("love_txt"));
        Assert.Equal(level.ToString(), w.Text("loveLv_txt"));
        Assert.EndsWith($"face/{level}", w.Picture("face_obj"));
    }

    /// <summary>
    /// The gauge test still reads "12" as a number, so 13 is the first level to show the mark. The
    /// face goes on being picked by the number.
    /// </summary>
    [Fact]
    public void Past_the_last_numbered_level_the_level_is_a_heart_with_the_smile_and_the_top_face()
    {
        CardWorld w = Card(p => p.WriteInt("lovelv", 13));

        Assert.Equal(InfoCard.TopLevelMark, w.Text("loveLv_txt"));
        Assert.True(w.Shown("smile_obj"));
        Assert.EndsWith("face/13", w.Picture("face_obj"));
    }

    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, true, true, false)]
    [InlineData(2, true, false, true)]
    public void The_hearts_show_always_and_an_outing_adds_its_own_currency(int trip, bool hearts, bool clovers, bool diamonds)
    {
        // The balances go through the world, which must exist first, so this test opens the card
        // itself once they are set. All three are above zero, so a hidden counter is due to the
        // outing and not to an empty purse.
        var w = new CardWorld();
        w.World.SetBalance(Currency.Hearts, 7);
        w.World.SetBalance(Currency.Clovers, 3);
        w.World.SetBalance(Currency.Diamonds, 9);
        w.Prefs.WriteInt("outtrip", trip);
        w.OpenInfo();

        Assert.Equal(hearts, w.Shown("h_txt"));
        Assert.Equal("7", w.Text("h_txt"));
        Assert.Equal(clovers, w.Shown("c_txt"));
        Assert.Equal(diamonds, w.Shown("d_txt"));
        if (clovers) Assert.Equal("3", w.Text("c_txt"));
        if (diamonds) Assert.Equal("9", w.Text("d_txt"));
    }

    [Fact]
    public void The_front_counts_the_stickers_placed()
    {
        // No sticker is placed here: the count comes straight from the saved number.
        CardWorld w = Card(p => p.WriteInt("allacvdone", 4));
        Assert.Equal("Stickers placed: 4 / 30", w.Text("stickerCount_txt"));
    }

    // ---- the nickname -------------------------------------------------------------------------

    private static void TypeName(CardWorld w, string typed)
    {
        // The order matters: the button opens the writing panel, the field must be tapped to take
        // the typing, and the last tap asks for confirmation. Nothing is kept until the caller
        // taps "Setname"; "nickNo" drops the name.
        w.Tap("nickBtn_obj");
        w.Tap("nickInputField");
        w.Engine.TypeText(typed);
        w.Tap("OpenNickYN");
    }

    [Fact]
    public void A_typed_nickname_is_asked_about_kept_and_shown_again_after_a_restart()
    {
        CardWorld w = Card(_ => { });
        Assert.Equal(NicknameEditor.DefaultName, w.Text("nickname_txt"));

        TypeName(w, "Mochi 雨の子");
        Assert.Equal("Mochi 雨の子", w.Text("nickYN_txt"));
        w.Tap("Setname");

        Assert.False(w.Shown("nicknameWrite_obj"));
        Assert.False(w.Shown("nickBtn_obj"));
        Assert.Equal("Mochi 雨の子", w.Text("nickname_txt"));
        // Checked before the restart, so the name is known to be written out and not just held in
        // memory.
        Assert.True(w.Prefs.AllSaved);

        CardWorld again = w.Restart().OpenInfo();
        Assert.Equal("Mochi 雨の子", again.Text("nickname_txt"));
        Assert.Equal(NicknameEditor.SetMark, again.Prefs.Read(HomeKeys.SetNick));
        Assert.False(again.Shown("nickBtn_obj"));
    }

    /// <summary>
    /// The last case pairs a tab with a zero-width space, which .NET does not count as white space,
    /// so trimming alone would let an invisible name through.
    /// </summary>
    [Theory]
    [InlineData("   ")]
    [InlineData("")]
    [InlineData("\t\u200B")]
    public void An_empty_nickname_is_refused_with_a_note_and_nothing_is_kept(string typed)
    {
        CardWorld w = Card(_ => { });
        TypeName(w, typed);

        Assert.False(w.Shown("nicknameYN_obj"));
        Assert.True(w.Shown("nicknameWrite_obj"));
        Assert.Equal(NicknameEditor.EmptyText, w.Text("notice_toast_txt"));
        Assert.Equal("se/cancleSound", w.World.LastEffect);
        Assert.Equal(0, w.Prefs.Read(HomeKeys.SetNick));
        // The fallback comes back only when the key is missing, so this also fails if a blank name
        // was stored.
        Assert.False(w.Prefs.ReadString("nickname", "none") != "none");
    }

    /// <summary>
    /// The limit counts letters as a reader sees them, not chars. In the accented case "café " is
    /// five letters, so two of them and "ca" make twelve, though the kept text is 14 chars long.
    /// Twelve rain clouds take 24 chars. Outer spaces and control characters are dropped.
    /// </summary>
    [Theory]
    [InlineData("  Mochi  ", "Mochi")]
    [InlineData("abcdefghijklmnopq", "abcdefghijkl")]
    [InlineData("雨の子ちゃん雨の子ちゃん雨の", "雨の子ちゃん雨の子ちゃん")]
    // an accented letter written as a letter and its accent is one letter, and is not split
    [InlineData("cafe\u0301 cafe\u0301 cafe\u0301", "cafe\u0301 cafe\u0301 ca")]
    // a letter outside the basic plane (two halves in the text) is kept whole
    [InlineData("🌧🌧🌧🌧🌧🌧🌧🌧🌧🌧🌧🌧🌧", "🌧🌧🌧🌧🌧🌧🌧🌧🌧🌧🌧🌧")]
    [InlineData("Ra\u0007in\r\n", "Rain")]
    // half of a letter, as a field cut between its two halves leaves it, is dropped
    [InlineData("ab\uD83C", "ab")]
    public void A_nickname_is_cut_after_its_letters_without_splitting_one(string typed, string kept) =>
        Assert.Equal(kept, NicknameEditor.Clean(typed));

    [Fact]
    public void An_over_long_nickname_typed_in_the_field_is_kept_cut()
    {
        CardWorld w = Card(_ => { });
        // Goes through the field and the store, where the table above calls Clean directly, so it
        // fails if the cleaning is left out on the way to saving.
        TypeName(w, new string('x', 40));
        w.Tap("Setname");

        Assert.Equal(new string('x', NicknameEditor.MaxLetters), w.Prefs.ReadString("nickname"));
    }

    [Fact]
    public void Closing_the_writing_panel_keeps_nothing_and_the_button_stays()
    {
        CardWorld w = Card(_ => { });
        TypeName(w, "Pip");
        // The question is open on top of the writing panel at this point, and this one tap has to
        // close both.
        w.Tap("nickNo");

        Assert.False(w.Shown("nicknameYN_obj"));
        Assert.False(w.Shown("nicknameWrite_obj"));
        Assert.True(w.Shown("nickBtn_obj"));
        Assert.Equal(NicknameEditor.DefaultName, w.Text("nickname_txt"));
        Assert.Equal(0, w.Prefs.Read(HomeKeys.SetNick));
    }

    // ---- the turn -----------------------------------------------------------------------------

    [Fact]
    public void The_card_turns_to_the_board_and_back_and_the_help_button_goes_with_the_front()
    {
        CardWorld w = Card(_ => { });
        Assert.True(w.Shown("MainWindow_obj0_help"));

        w.Tap("reverseBtn_obj");
        // Three frames land in the middle of the turn, where the front is squeezed sideways but
        // still the side on show. A change to the turn's length or pace moves this range.
        w.Host.Frames(3);
        Assert.True(w.Card.Turning);
        Assert.InRange(w.World.Object("infoWindow_obj").LocalScale.X, 0.6f, 0.8f);
        w.Host.Frames(30);

        Assert.False(w.Shown("infoWindow_obj"));
        Assert.True(w.Shown("backBoard_obj"));
        // Compared without a tolerance: the turn must end on exactly 1, not on a sum of steps
        // close to it.
        Assert.Equal(1f, w.World.Object("infoBackWindow_obj").LocalScale.X);
        Assert.True(w.Shown("newSticker_obj"));
        Assert.False(w.Shown("checkList_obj"));
        Assert.False(w.Shown("MainWindow_obj0_help"));

        w.Tap("reverseBackBtn_obj");
        w.Host.Frames(30);
        Assert.True(w.Shown("infoWindow_obj"));
        Assert.Equal(1f, w.World.Object("infoWindow_obj").LocalScale.X);
        Assert.False(w.Shown("infoBackWindow_obj"));
        Assert.True(w.Shown("MainWindow_obj0_help"));
        Assert.True(w.Shown("checkList_obj"));
    }

    [Fact]
    public void The_back_key_closes_the_nickname_panel_before_the_window()
    {
        CardWorld w = Card(_ => { });
        w.Tap("nickBtn_obj");

        // Each press closes one layer. If both panels answered the same press, the window would
        // already be gone at the first check.
        w.Engine.SetBackPressed();
        w.Host.Frames();
        Assert.False(w.Shown("nicknameWrite_obj"));
        Assert.True(w.Shown("MainWindow_obj0"));

        w.Engine.SetBackPressed();
        w.Host.Frames();
        Assert.False(w.Shown("MainWindow_obj0"));
    }
}

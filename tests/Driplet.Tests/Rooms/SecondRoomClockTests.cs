/*
 * Runs the second room through simulated time and checks what the passing seconds and minutes
 * change. Room opens it with a random source whose answers the test lists, and Host.Run then moves
 * time on for the motes and the ad cover. The plant's stage comes from the minutes between a
 * stored stamp and the clock, so Plant builds on Room by dating that stamp back instead of
 * waiting.
 */
using Driplet.Game.Ads;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;
using Driplet.Tests.Home;

namespace Driplet.Tests.Rooms;

/// <summary>The second room's clock: the ad cover, the two dust motes and the leaf plant.</summary>
public class SecondRoomClockTests
{
    /// <summary>
    /// Draws are counted by the range they ask for, so this pair must match the range a mote uses,
    /// or the count would miss them.
    /// </summary>
    private static readonly (int, int) DustDraw = (0, DustMote.Draws);

    /// <summary>The room opened with a random that answers the motes' draws as the test lists them.</summary>
    private static GameWorld Room(DrawsByRange random, Action<IPreferenceStore>? before = null)
    {
        MemoryPreferenceStore prefs = GameWorld.NewSave(p =>
        {
            // The save places the player in the second room before it is opened. The round
            // balances are the base for later sums, and the test's own preparation comes last so
            // that it can override them.
            Whereabouts.WriteRoom(p, HomeRoom.Second);
            p.SetBalance(Currency.ColdRain, 100);
            p.SetBalance(Currency.HotRain, 10);
            before?.Invoke(p);
        });
        return new GameWorld(prefs, random: random).Open(PlaceNames.Main2).PastWelcome();
    }

    /// <summary>Seconds a mote takes from its side to well inside the room.</summary>
    private const float IntoTheRoom = 22f;

    /// <summary>
    /// The motes share one list of answers: 0 keeps a mote waiting and 1 sends it off. For 먼지2 the
    /// first answer, 0, goes to 먼지1, and the 1 after it goes to 먼지2.
    /// </summary>
    [Theory]
    [InlineData("먼지1", new[] { 1 }, -14f)]
    [InlineData("먼지2", new[] { 0, 1 }, 14f)]
    public void A_drifting_mote_pays_5_cold_and_3_hot_rain_once_and_goes_back_to_its_side(string mote, int[] draws, float side)
    {
        GameWorld r = Room(new DrawsByRange().Answer(0, DustMote.Draws, draws));
        r.SwitchView();
        r.Host.Run(IntoTheRoom);
        System.Numerics.Vector3 at = r.Object(mote).Position;
        // At 0.05 units a tenth of a second, 22 seconds cover about 11 units, so a mote from -14
        // is near -3, and one from 14 near 3.
        Assert.InRange(at.X, -4f, 4f);

        r.Tap(mote);

        Assert.Equal(105, r.Balance(Currency.ColdRain));
        Assert.Equal(13, r.Balance(Currency.HotRain));
        Assert.Equal(side, r.Object(mote).Position.X);
        // The stored position is where the mote was tapped, not the side it has already gone back
        // to, which is why it was read before the tap.
        Assert.Equal(at.X, r.Prefs.Read(HomeKeys.WatPosX));
        Assert.Equal("se/spiderSound", r.LastEffect);
        // off at its side no finger reaches it; a pickup asked for anyway pays nothing
        r.Object(mote).Require<Button>().OnClick!();
        Assert.Equal(105, r.Balance(Currency.ColdRain));

        // it waits there: no further draw has let it set off
        r.Host.Run(3f);
        Assert.Equal(side, r.Object(mote).Position.X);
    }

    [Fact]
    public void A_mote_drifts_on_in_the_kitchen_view_unseen_and_waits_on_the_far_side_after_its_crossing()
    {
        var draws = new DrawsByRange().Answer(0, DustMote.Draws, 1);
        GameWorld r = Room(draws);
        r.Host.Run(5f);

        Assert.False(r.Object("먼지1").ActiveSelf);
        // The position changes although the object is inactive: the DustMote is taken from the
        // clock's object further down, not from the hidden picture.
        Assert.True(r.Object("먼지1").Position.X > -14f);

        // 28.4 units at 0.05 a tenth of a second
        r.Host.Run(55f);
        // The crossing takes 28.4 / 0.5 = 56.8 seconds, so the 60 run in all also cover the wait
        // for the first draw.
        Assert.Equal(-DustMote.RestartX, r.Object("먼지1").Position.X);
        Assert.False(r.Room<SecondRoomClock>().Object.Require<DustMote>().Drifting);
    }

    [Fact]
    public void Each_second_each_waiting_mote_draws_its_chance_of_one_in_44()
    {
        var draws = new DrawsByRange();
        GameWorld r = Room(draws);
        // Opening the room may already have used some draws, so only those after this point are
        // counted.
        int before = draws.Count(DustDraw.Item1, DustDraw.Item2);

        r.Host.Run(10f);

        // Two waiting motes over ten seconds make 20 draws; one either way allows for where the
        // ticks fall at the ends.
        Assert.InRange(draws.Count(DustDraw.Item1, DustDraw.Item2) - before, 19, 21);
    }

    [Fact]
    public void The_ad_cover_goes_at_the_next_tick_once_an_ad_asks_for_it()
    {
        GameWorld r = Room(new DrawsByRange(), p => p.Write(AdKeys.AdRunOut, 1));
        // Opening the room has already cleared the flag the save held.
        Assert.Equal(0, r.Prefs.Read(AdKeys.AdRunOut));
        r.Object("blackAd_obj").SetActive(true);

        r.Prefs.Write(AdKeys.HideAdCover, 1);
        // A little over a second is sure to take in one tick of the clock.
        r.Host.Run(1.1f);

        Assert.False(r.Object("blackAd_obj").ActiveSelf);
        // The request is used up with the cover, so it can't hide a later one.
        Assert.Equal(0, r.Prefs.Read(AdKeys.HideAdCover));
    }

    // ---- the leaf plant --------------------------------------------------------------------------

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(19, 3)]
    [InlineData(20, 4)]
    [InlineData(60, 4)]
    public void The_plants_stage_comes_from_the_minutes_since_it_was_last_picked(int minutes, int stage) =>
        Assert.Equal(stage, LeafPlant.StageAfter(minutes));

    /// <summary>
    /// Leaf 2 is the state after the memo has been read, and leaf 1 is the memo still waiting. The
    /// stamp counts back from the afternoon at which the world's clock starts.
    /// </summary>
    private static GameWorld Plant(int minutesAgo, int leaf = 2, Action<IPreferenceStore>? more = null) =>
        Room(new DrawsByRange(), p =>
        {
            p.Write(RoomKeys.LeafGet, leaf);
            p.Write(RoomKeys.PlantLastTime, StoredTime.ToText(GameWorld.Afternoon.AddMinutes(-minutesAgo)));
            more?.Invoke(p);
        });

    [Fact]
    public void Picking_the_plant_pays_a_hot_rain_a_stage_and_starts_it_growing_again()
    {
        // A stage takes five minutes and growth stops at 4, so 19 minutes give stage 3 and the
        // pick pays 10 + 3 = 13.
        GameWorld r = Plant(19);
        r.SwitchView();
        Assert.Equal("rooms/second/plant/stage/3", r.Picture("plant_obj"));

        r.Tap("plantBtn_obj");

        Assert.Equal(13, r.Balance(Currency.HotRain));
        Assert.False(r.Shown("plantBtn_obj"));
        Assert.Equal("rooms/second/plant/stage/0", r.Picture("plant_obj"));
        Assert.Equal(0, StoredTime.ElapsedMinutes(r.Prefs, r.Host.Clock, RoomKeys.PlantLastTime, StampDefault.Epoch));
    }

    [Fact]
    public void A_plant_under_five_minutes_old_has_nothing_to_pick_and_one_put_away_is_not_there()
    {
        // Three ways to have nothing: too young at 4 minutes, put away though fully grown, and a
        // save in which the plant was never set up.
        Assert.False(Plant(4).Object("plantBtn_obj").ActiveSelf);
        Assert.False(Plant(60, more: p => p.Write(ShopKeys.PutLeaf, 0)).Object("plant_obj").ActiveSelf);
        Assert.False(Room(new DrawsByRange()).Object("plant_obj").ActiveSelf);
    }

    [Fact]
    public void Reading_the_memo_opens_the_plants_window_and_starts_its_growth_from_then()
    {
        // The stamp is an hour old, so stage 0 after the tap can only come from a new stamp made
        // by reading the memo.
        GameWorld r = Plant(60, leaf: 1);
        r.SwitchView();
        Assert.True(r.Shown("platMemo_obj"));

        r.Tap("platMemo_obj");

        Assert.True(r.Shown("plantWin_obj"));
        Assert.False(r.Shown("platMemo_obj"));
        Assert.Equal(2, r.Prefs.Read(RoomKeys.LeafGet));
        Assert.Equal(0, LeafPlant.StageAfter(StoredTime.ElapsedMinutes(r.Prefs, r.Host.Clock, RoomKeys.PlantLastTime, StampDefault.Epoch)));
        Assert.Equal(1, r.Prefs.Read(NavigationKeys.MovedDownstairs));
    }

    [Fact]
    public void In_the_japanese_texts_the_plants_window_shows_its_own_picture_without_words()
    {
        GameWorld r = Plant(10, leaf: 1, more: p => p.Write(LanguageKeys.LangForData, LanguageKeys.Japanese));
        r.SwitchView();

        r.Tap("platMemo_obj");

        Assert.Equal("rooms/second/plant/window_jpn", r.Picture("plantWin_obj"));
        Assert.Equal("", r.Text("plantWin_txt"));
    }
}

/*
 * Checks the seed pot of the second room by watering it with taps, moving the clock and reading
 * back the stored level, balances, pictures and windows. Growth rests on two stored numbers:
 * `SeedWater` equal to `SeedLv` means the seed wants water, watering puts it one ahead, and twelve
 * hours later the level catches up. `Pot` sets that state before the room opens, `Water` pays for
 * a watering, and `Pass` lets time go by and the pot notice it. The last tests start from a grown
 * flower with some colours bought and work the colour window.
 */
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>The seed pot: watering for cold rain and hearts, the twelve hours it takes to grow, level 10, and the grown flower's colours.</summary>
public class SecondRoomSeedTests
{
    /// <summary>The room with the seed box open at <paramref name="level"/>, and rain and hearts to water with.</summary>
    private static GameWorld Pot(int level = 1, int cold = 1000, int hearts = 20, Action<IPreferenceStore>? more = null) =>
        SecondRoom.Open(p =>
        {
            // Equal level and water numbers mean a seed that is waiting for water. `more` runs
            // after these writes, so a test can override them, as the level 10 test does with
            // `SeedWater`.
            p.Write(RoomKeys.SeedBox, 1);
            p.Write(RoomKeys.SeedLv, level);
            p.Write(RoomKeys.SeedWater, level);
            p.SetBalance(Currency.ColdRain, cold);
            p.SetHearts(hearts);
            more?.Invoke(p);
        });

    /// <summary>
    /// Goes through the question as a player would. Short of rain or hearts, the same two presses
    /// end in the refusal.
    /// </summary>
    private static void Water(GameWorld r)
    {
        r.Tap("seedPotPlace");
        r.Tap("seedYes_btn");
    }

    private static void Pass(GameWorld r, TimeSpan time)
    {
        // Moving the clock alone changes nothing yet, because the pot looks at the time at
        // intervals. Running slightly longer than one interval guarantees a look, at the cost of a
        // few extra seconds of room time.
        r.Host.Clock.Advance(time);
        r.Host.Run(SeedPot.CheckSeconds + 0.1f);
    }

    [Fact]
    public void A_seed_just_out_of_its_box_asks_for_water_at_the_first_levels_prices()
    {
        GameWorld r = Pot();
        // Gives the pot a few frames to put up the picture of the can before it is read.
        r.Host.Run(0.1f);

        Assert.Equal("rooms/second/seed/can_1", r.Picture("waterPot_obj"));
        r.Tap("seedPotPlace");
        Assert.True(r.Shown("seedWindow_obj"));
        // Price lists count from 0 while levels count from 1, so level 1 pays the entry at index
        // 0.
        Assert.Equal(SeedPot.ColdPrices[0].ToString(), r.Text("seed_txt"));
        Assert.Equal(SeedPot.HeartPrices[0].ToString(), r.Text("seedHt_txt"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Watering_takes_the_levels_cold_rain_and_hearts_and_the_seed_grows_twelve_hours_later(int level)
    {
        // At level 7 the price is entry 6, `SeedWater` goes to 8 at once, and `SeedLv` stays 7
        // until the time is up.
        GameWorld r = Pot(level);

        Water(r);
        Assert.Equal(1000 - SeedPot.ColdPrices[level - 1], r.Balance(Currency.ColdRain));
        Assert.Equal(20 - SeedPot.HeartPrices[level - 1], r.Hearts());
        Assert.Equal(level + 1, r.Prefs.Read(RoomKeys.SeedWater));
        Assert.False(r.Shown("seedWindow_obj"));
        Assert.Equal("rooms/second/seed/can_0", r.Picture("waterPot_obj"));

        // The two steps bracket the limit: at eleven and a half hours the level must not have
        // moved, and the next half hour completes the twelve.
        Pass(r, TimeSpan.FromHours(11) + TimeSpan.FromMinutes(30));
        Assert.Equal(level, r.Prefs.Read(RoomKeys.SeedLv));
        Pass(r, TimeSpan.FromMinutes(30));

        Assert.Equal(level + 1, r.Prefs.Read(RoomKeys.SeedLv));
        Assert.EndsWith("/" + (level + 1), r.Picture("flowerImg_obj"));
        Assert.Equal("rooms/second/seed/can_1", r.Picture("waterPot_obj"));
    }

    [Fact]
    public void Before_the_twelve_hours_the_pot_only_says_how_long_is_left_and_watering_is_refused()
    {
        GameWorld r = Pot(more: p => p.SetBalance(Currency.ColdRain, 1000));
        Water(r);
        int cold = r.Balance(Currency.ColdRain);
        Pass(r, TimeSpan.FromHours(2));

        r.Tap("seedPotPlace");

        Assert.False(r.Shown("seedWindow_obj"));
        Assert.True(r.Shown("seedYetWindow_obj"));
        // Two hours and one check interval have passed, leaving a little under ten hours, so the
        // hour part reads 09 and not 10.
        Assert.StartsWith("09:", r.Text("seedTime_txt"));
        Assert.Equal(cold, r.Balance(Currency.ColdRain));
    }

    [Fact]
    public void A_seed_watered_once_is_not_watered_again_before_it_has_grown()
    {
        GameWorld r = Pot();
        Water(r);
        int cold = r.Balance(Currency.ColdRain);

        // the window has gone; a watering asked for anyway (no finger can) pays nothing
        r.Room<SeedPot>().Water();

        Assert.Equal(cold, r.Balance(Currency.ColdRain));
        Assert.Equal(2, r.Prefs.Read(RoomKeys.SeedWater));
    }

    /// <summary>
    /// The first row lacks cold rain with hearts to spare, the second lacks hearts with rain to
    /// spare. Since neither balance may move, both prices must be checked before either is taken.
    /// </summary>
    [Theory]
    [InlineData(49, 20)]
    [InlineData(1000, 0)]
    public void Short_of_cold_rain_or_hearts_nothing_is_paid_or_watered(int cold, int hearts)
    {
        GameWorld r = Pot(cold: cold, hearts: hearts);

        Water(r);

        Assert.Equal(cold, r.Balance(Currency.ColdRain));
        Assert.Equal(hearts, r.Hearts());
        Assert.Equal(1, r.Prefs.Read(RoomKeys.SeedWater));
        Assert.True(r.Shown("needWaterWindow_obj"));
        Assert.Equal("se/cancleSound", r.LastEffect);
    }

    [Fact]
    public void However_long_the_wait_one_watering_grows_one_level()
    {
        GameWorld r = Pot();
        Water(r);

        // Sixty days hold 120 spans of twelve hours, but the level only catches up with the one
        // watering, from 1 to 2. The second wait shows that a later check does not grow it again.
        Pass(r, TimeSpan.FromDays(30));
        Pass(r, TimeSpan.FromDays(30));

        Assert.Equal(2, r.Prefs.Read(RoomKeys.SeedLv));
    }

    [Fact]
    public void A_seed_at_level_10_grows_no_further_and_ignores_touches()
    {
        // Water one ahead of the level is the state of a seed still growing, so after a whole day
        // only the limit at 10 can hold it back.
        GameWorld r = Pot(level: 10, more: p => p.Write(RoomKeys.SeedWater, 11));
        Pass(r, TimeSpan.FromDays(1));

        r.Tap("seedPotPlace");

        Assert.Equal(10, r.Prefs.Read(RoomKeys.SeedLv));
        Assert.False(r.Shown("seedWindow_obj"));
        Assert.False(r.Shown("seedYetWindow_obj"));
        Assert.Equal(1000, r.Balance(Currency.ColdRain));
    }

    [Fact]
    public void A_seed_box_opened_in_the_room_starts_the_seed_asking_for_water()
    {
        // Built without `Pot`, which would store the box as already opened.
        GameWorld r = SecondRoom.Open(p => p.SetHearts(10));
        // Waiting first shows that the can stays hidden because the box is shut, not because the
        // pot has yet to look.
        r.Host.Run(2.1f);
        Assert.False(r.Shown("waterPot_obj"));

        r.Tap("seedBox_obj");
        r.Tap("boxYes_btn");
        r.Host.Run(2.1f);

        Assert.Equal(1, r.Prefs.Read(RoomKeys.SeedLv));
        Assert.True(r.Shown("waterPot_obj"));
        Assert.Equal("rooms/second/seed/can_1", r.Picture("waterPot_obj"));
    }

    [Fact]
    public void In_the_japanese_texts_the_messages_hold_no_words_and_watering_still_works()
    {
        GameWorld r = Pot(more: p => p.Write(LanguageKeys.LangForData, LanguageKeys.Japanese));

        Water(r);
        // After the watering the same press brings up the time-left message, whose panel must
        // still show although its text is empty.
        r.Tap("seedPotPlace");

        Assert.Equal(2, r.Prefs.Read(RoomKeys.SeedWater));
        Assert.True(r.Shown("seedYetWindow_obj"));
        Assert.Equal("", r.Text("seedYetTxt_jpn"));
    }

    // ---- the grown flower's colours ------------------------------------------------------------

    private static GameWorld Grown(Action<IPreferenceStore>? more = null) => Pot(level: 10, more: p =>
    {
        // Flower colour 2 and pot colour 1 are marked as bought. Others stay unmarked, which gives
        // the tests a locked colour to meet, and colour 0 is left unmarked because it can be
        // chosen without buying.
        p.Write(ShopKeys.GetFlowerPalette, 1);
        p.Write(ShopKeys.FlowerPalette(2), 1);
        p.Write(ShopKeys.FlowerPotPalette(1), 1);
        more?.Invoke(p);
    });

    [Fact]
    public void The_grown_flower_shows_the_colours_in_use_once_one_is_bought()
    {
        GameWorld r = Grown(p =>
        {
            p.Write(RoomKeys.SetFlower, 2);
            p.Write(RoomKeys.SetFlowerPot, 1);
        });

        Assert.True(r.Shown("newFlower_obj"));
        // The coloured flower takes the place of the plain one; both showing would draw two
        // flowers.
        Assert.False(r.Shown("flowerImg_obj"));
        Assert.Equal("rooms/second/seed/flower/2", r.Picture("flowerColor_obj"));
        Assert.Equal("rooms/second/seed/pot/1", r.Picture("flowerPotColor_obj"));
    }

    [Fact]
    public void A_colour_not_bought_shows_locked_and_cannot_be_chosen_while_colour_0_always_can()
    {
        GameWorld r = Grown();
        r.Tap("flowerColorBtn_obj");

        // The arrows do not step in number order: one press right from 0 lands on 5, which is
        // locked here, and the next on 2.
        r.Tap("flowerRight_btn");
        Assert.Equal("rooms/second/seed/flower/5", r.Picture("colorFlowerImg_obj"));
        // The close button is also what confirms the choice. On a locked colour it keeps the
        // window open, raises the toast and stores nothing.
        r.Tap("closeColor_btn");
        Assert.True(r.Shown("ColorWindow_obj"));
        Assert.True(r.Shown("toastColor_obj"));
        Assert.Equal(0, r.Prefs.Read(RoomKeys.SetFlower));

        r.Tap("flowerRight_btn");
        r.Tap("potRight_btn");
        Assert.Equal("rooms/second/seed/flower/2", r.Picture("colorFlowerImg_obj"));
        r.Tap("closeColor_btn");
        Assert.False(r.Shown("ColorWindow_obj"));
        Assert.Equal(2, r.Prefs.Read(RoomKeys.SetFlower));
        Assert.Equal(1, r.Prefs.Read(RoomKeys.SetFlowerPot));
        Assert.Equal("rooms/second/seed/flower/2", r.Picture("flowerColor_obj"));

        // The window reopens on the colours in use, so two presses left go from 2 through 5 back
        // to 0, and one takes the pot from 1 to 0.
        r.Tap("flowerColorBtn_obj");
        r.Tap("flowerLeft_btn");
        r.Tap("flowerLeft_btn");
        r.Tap("potLeft_btn");
        r.Tap("closeColor_btn");
        Assert.Equal(0, r.Prefs.Read(RoomKeys.SetFlower));
        Assert.Equal(0, r.Prefs.Read(RoomKeys.SetFlowerPot));
    }
}

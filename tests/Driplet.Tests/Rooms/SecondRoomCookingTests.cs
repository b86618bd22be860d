/*
 * Plays the second room's kitchen from the player's side: opening the range and the ice box,
 * cooking, waiting and washing up. Kitchen prepares a save with both pieces unboxed and chosen
 * ingredients held; OpenAt turns to a dish's page, and Cook goes on through payment, pan and
 * finished dish. A cooked dish locks the range for an hour, so a test that cooks twice must move
 * the clock on in between and let the room run for a tick. Dishes are addressed by index, which
 * also ends the names of their scene objects.
 */
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>The gas range and the ice box: which dishes are offered, cooking one for its hearts, the hour of rest, the dish to wash and the cooking ending.</summary>
public class SecondRoomCookingTests
{
    /// <summary>The room with its gas range and ice box unboxed, holding <paramref name="held"/> and some hearts.</summary>
    private static GameWorld Kitchen(IEnumerable<Ingredient> held, int hearts = 40, Action<IPreferenceStore>? more = null) =>
        SecondRoom.Open(p =>
        {
            // A usable piece takes two entries, its box opened and its level at 1.
            p.Write(RoomKeys.GasRangeBox, 1);
            p.Write(ShopKeys.GasRangeLv, 1);
            p.Write(RoomKeys.IceBoxBox, 1);
            p.Write(ShopKeys.IceBoxLv, 1);
            foreach (Ingredient i in held) p.Write(i.Key, 1);
            p.SetHearts(hearts);
            // Coming last, the extra preparation can replace what was set above, such as the ice
            // box level.
            more?.Invoke(p);
        });

    private static Ingredient[] All => [.. Dishes.Ingredients];

    /// <summary>Opens the gas range and turns to the page that shows <paramref name="dish"/>.</summary>
    private static void OpenAt(GameWorld r, int dish)
    {
        r.Tap("gasrangePlace");
        // A page holds four dishes, and whole-number division gives the presses needed: none for
        // dish 3, one for dish 6, two for dish 11. This counts from the first page, so the list
        // has to open there.
        for (int page = 0; page < dish / 4; page++) r.Tap("cookRight_btn");
    }

    /// <summary>Cooks <paramref name="dish"/> as a player does, waits out the pan and puts the finished dish down.</summary>
    private static void Cook(GameWorld r, int dish)
    {
        OpenAt(r, dish);
        r.Tap("cookFood_obj" + dish);
        r.Tap("cookYes_btn");
        // The pan's full time plus a small margin; without the wait the finished dish isn't there
        // to be tapped.
        r.Host.Run(Cooking.PanStepSeconds * Cooking.PanSteps + 0.2f);
        r.Tap("illust_obj");
    }

    [Fact]
    public void Only_the_dishes_whose_ingredients_are_all_held_are_offered()
    {
        GameWorld r = Kitchen([Dishes.Egg, Dishes.Ham, Dishes.Bread]);

        r.Tap("gasrangePlace");

        // fried egg, sandwich; egg fried rice still lacks its carrot, sausage bread needs only bread and ham
        bool[] offered = [.. Dishes.All.Select(d => r.Object("cookFood_obj" + d.Index).ActiveSelf)];
        // ActiveSelf is an object's own flag, so dish 5 counts as offered although it belongs to
        // the second page and the list stands on the first. Comparing the full row also catches a
        // dish offered by mistake.
        Assert.Equal([true, false, false, true, false, true, false, false, false, false, false, false], offered);
    }

    [Fact]
    public void From_the_ice_boxs_third_level_milk_is_held_and_steamed_eggs_are_offered()
    {
        // Only the egg is given, so the milk has to come from the ice box's level.
        GameWorld r = Kitchen([Dishes.Egg], more: p => p.Write(ShopKeys.IceBoxLv, 3));

        r.Tap("iceBoxBtn_obj");
        Assert.True(r.Object("ingredient_obj" + Dishes.Milk.Index).ActiveSelf);
        r.Tap("iceBoxClose_btn");
        OpenAt(r, 6);

        Assert.Equal(1, r.Prefs.Read(RoomKeys.Milk));
        Assert.True(r.Shown("cookFood_obj6"));
    }

    [Theory]
    [InlineData(0, 40)]
    [InlineData(1, 40)]
    [InlineData(9, 40)]
    [InlineData(11, 3)]
    public void Cooking_takes_exactly_the_dishs_hearts_and_gives_its_love_points(int index, int hearts)
    {
        Dish dish = Dishes.All[index];
        // Starting from 7 love points tells adding apart from overwriting.
        GameWorld r = Kitchen(All, hearts, p => p.Write(TalkKeys.LovePoint, 7));

        OpenAt(r, index);
        r.Tap("cookFood_obj" + index);
        Assert.Equal(dish.Name, r.Text("cooks_txt"));
        Assert.Equal(dish.Hearts.ToString(), r.Text("price_txt"));
        r.Tap("cookYes_btn");

        // No time is run after the yes, so payment, love points, lock and count all belong to that
        // tap and not to the end of the pan. The hearts in a row must cover the dish's price.
        Assert.Equal(hearts - dish.Hearts, r.Hearts());
        Assert.Equal(7 + dish.LovePoints, r.Prefs.Read(TalkKeys.LovePoint));
        Assert.Equal(1, r.Prefs.Read(RoomKeys.Cooked));
        Assert.Equal(1, r.Prefs.Read(TalkKeys.CountFirstCookSt));
        Assert.Equal("se/cookSound", r.LastEffect);
    }

    [Fact]
    public void Short_of_hearts_a_dish_is_refused_and_nothing_is_paid_counted_or_locked()
    {
        Dish dish = Dishes.All[1];
        // One heart below the price is the closest refusal there is.
        GameWorld r = Kitchen(All, hearts: dish.Hearts - 1, more: p => p.Write(TalkKeys.LovePoint, 7));

        r.Tap("gasrangePlace");
        r.Tap("cookFood_obj1");
        r.Tap("cookYes_btn");

        Assert.Equal(dish.Hearts - 1, r.Hearts());
        Assert.Equal(7, r.Prefs.Read(TalkKeys.LovePoint));
        Assert.Equal(0, r.Prefs.Read(RoomKeys.Cooked));
        Assert.Equal(0, r.Prefs.Read(TalkKeys.CountFirstCookSt));
        Assert.True(r.Shown("cookHToast_obj"));
        // The pan must not start either, since a started pan would end in a dish that wasn't paid
        // for.
        Assert.False(r.Shown("pen_obj"));
        Assert.Equal("se/cancleSound", r.LastEffect);
    }

    [Fact]
    public void The_pan_cooks_for_three_seconds_then_the_dish_is_shown_and_the_range_window_goes()
    {
        GameWorld r = Kitchen(All);

        r.Tap("gasrangePlace");
        r.Tap("cookFood_obj0");
        r.Tap("cookYes_btn");
        Assert.True(r.Shown("pen_obj"));
        Assert.True(r.Shown("block_obj"));
        // 2.9 seconds and then 0.2 more bracket the three-second mark, so a pan that ends too
        // early fails as surely as one that ends too late.
        r.Host.Run(2.9f);
        Assert.False(r.Shown("illust_obj"));
        r.Host.Run(0.2f);

        Assert.False(r.Shown("pen_obj"));
        Assert.False(r.Shown("block_obj"));
        Assert.False(r.Shown("gasrange_obj"));
        Assert.True(r.Shown("illust_obj"));
        Assert.Equal("rooms/second/kitchen/dish/0", r.Picture("illustImg_jpn"));
    }

    [Fact]
    public void After_a_dish_the_range_rests_an_hour_showing_the_time_left_and_then_opens_again()
    {
        GameWorld r = Kitchen(All);
        Cook(r, 0);

        r.Tap("gasrangePlace");
        Assert.False(r.Shown("gasrange_obj"));
        Assert.True(r.Shown("beadalYetToast_obj"));
        // Cooking itself used a little over three seconds of the hour, so the text starts near
        // 59:56; matching only 59:5 leaves room for the frames the taps take.
        Assert.StartsWith("59:5", r.Text("beadalTime_txt"));

        r.Host.Clock.Advance(TimeSpan.FromMinutes(56));
        // Advancing the clock alone changes nothing in the room; running just over a second gives
        // it a tick to notice the new time.
        r.Host.Run(1.1f);
        Assert.Equal(1, r.Prefs.Read(RoomKeys.Cooked));
        r.Tap("gasrangePlace");
        Assert.False(r.Shown("gasrange_obj"));

        // 56 + 4 minutes make the full hour, and the seconds already run carry it past the end.
        r.Host.Clock.Advance(TimeSpan.FromMinutes(4));
        r.Host.Run(1.1f);
        Assert.Equal(0, r.Prefs.Read(RoomKeys.Cooked));
        Assert.Equal("00:00", r.Text("beadalTime_txt"));
        r.Tap("gasrangePlace");
        Assert.True(r.Shown("gasrange_obj"));
    }

    [Fact]
    public void The_rest_holds_across_a_new_opening_of_the_room()
    {
        // Half of the hour is already gone, and the moments spent opening the room bring the time
        // left just under 30 minutes, hence 29.
        DateTime cooked = GameWorld.Afternoon.AddMinutes(-30);
        GameWorld r = Kitchen(All, more: p =>
        {
            p.Write(RoomKeys.Cooked, 1);
            p.Write(RoomKeys.CookLastTime, StoredTime.ToText(cooked));
        });

        r.Tap("gasrangePlace");

        Assert.False(r.Shown("gasrange_obj"));
        Assert.StartsWith("29:", r.Text("beadalTime_txt"));
    }

    [Fact]
    public void Washing_the_dish_pays_twenty_cold_rain_once_and_shows_the_washing_drop_there()
    {
        GameWorld r = Kitchen(All, more: p => p.SetBalance(Currency.ColdRain, 100));
        Cook(r, 0);
        Assert.True(r.Shown("dishBtn_obj"));
        // The place is read while the dish is still there, to compare it with the stored position
        // of the drop.
        System.Numerics.Vector3 at = r.Object("dishBtn_obj").Position;

        r.Tap("dishBtn_obj");

        Assert.Equal(120, r.Balance(Currency.ColdRain));
        Assert.False(r.Shown("dishBtn_obj"));
        Assert.Equal(at.X, r.Prefs.Read(Driplet.Game.Home.HomeKeys.WatPosX));
        Assert.Equal("ambient/pickup/1", r.Picture("fade_obj"));
        // no finger can press a dish that has gone; a wash asked for anyway pays nothing
        r.Room<DirtyDish>().Wash();
        Assert.Equal(120, r.Balance(Currency.ColdRain));
    }

    [Fact]
    public void The_tenth_different_basic_dish_plays_the_cooking_ending_once()
    {
        GameWorld r = Kitchen(All, more: p =>
        {
            // dishes 0 to 8 seen, dish 0 twice over: repeats do not count twice
            for (int i = 0; i < 9; i++) p.Write(RoomKeys.CookEndFoods(i), 1);
        });

        // Dish 0 is already among the nine seen, so cooking it leaves nine different dishes and no
        // ending.
        Cook(r, 0);
        Assert.Equal(0, r.Prefs.Read(RoomKeys.CookEnding));
        // The range is still resting from the first dish, so the second one needs the hour to pass
        // and a tick to lift the lock.
        r.Host.Clock.Advance(TimeSpan.FromHours(1));
        r.Host.Run(1.1f);

        // Dish 9 is the one basic dish still missing, which makes ten.
        Cook(r, 9);
        Assert.Equal(1, r.Prefs.Read(RoomKeys.CookEnding));
        EndingBox box = r.Room<EndingBox>();
        Assert.True(box.Playing);
        Assert.Equal(Endings.Cook.Number, box.Player.Number);
    }

    [Fact]
    public void Summer_dishes_do_not_count_toward_the_cooking_ending_and_it_is_never_given_twice()
    {
        Assert.False(Cooking.CookingEndingDue(GameWorld.NewSave(p =>
        {
            // Eleven dishes are marked, but dish 0 is missing: 1 to 9 are nine basic ones, and the
            // summer dishes 10 and 11 don't fill the gap.
            for (int i = 1; i < 12; i++) p.Write(RoomKeys.CookEndFoods(i), 1);
        })));
        Assert.False(Cooking.CookingEndingDue(GameWorld.NewSave(p =>
        {
            // Ten basic dishes are enough, but the ending already given blocks a second one. The
            // last case has the same dishes without that mark and is due.
            for (int i = 0; i < 10; i++) p.Write(RoomKeys.CookEndFoods(i), 1);
            p.Write(RoomKeys.CookEnding, 1);
        })));
        Assert.True(Cooking.CookingEndingDue(GameWorld.NewSave(p =>
        {
            for (int i = 0; i < 10; i++) p.Write(RoomKeys.CookEndFoods(i), 1);
        })));
    }

    /// <summary>
    /// The first row reaches ten and is rewarded. The second goes from 10 to 11 with the reward
    /// already given, and the third stops at 9.
    /// </summary>
    [Theory]
    [InlineData(9, 0, true)]
    [InlineData(10, 1, false)]
    [InlineData(8, 0, false)]
    public void The_tenth_summer_dish_opens_the_summer_window_once(int cookedBefore, int givenBefore, bool rewarded)
    {
        GameWorld r = Kitchen(All, more: p =>
        {
            p.Write(RoomKeys.SummerCount21, cookedBefore);
            p.Write(RoomKeys.WindowSum21, givenBefore);
            // The window starts at 4 so that the reward's 1 shows as a change, and a missing
            // reward as the 4 left in place.
            p.Write(RoomKeys.WindowBackSet, 4);
        });

        OpenAt(r, 10);
        r.Tap("cookFood_obj10");
        r.Tap("cookYes_btn");

        Assert.Equal(cookedBefore + 1, r.Prefs.Read(RoomKeys.SummerCount21));
        Assert.Equal(rewarded ? 1 : 4, r.Prefs.Read(RoomKeys.WindowBackSet));
        Assert.Equal(rewarded, r.Shown("sToast_obj"));
    }

    [Fact]
    public void Holding_every_basic_ingredient_gives_achievements_22_and_23_once_each()
    {
        // The basic ingredients come first in the list, so taking that many leaves the remaining
        // ones out and shows they aren't needed.
        GameWorld r = Kitchen(All.Take(Dishes.BasicCount));

        r.Tap("gasrangePlace");
        r.Tap("gasrangeClose_btn");
        r.Tap("iceBoxBtn_obj");
        Assert.Equal(1, r.Prefs.Read(TalkKeys.AllFood));
        Assert.Equal(1, r.Prefs.Read(TalkKeys.AllIngredient));
        AchievementShow show = r.Room<AchievementShow>();
        // Two achievements are earned without time passing: the first is on show and the other
        // waits behind it.
        Assert.Equal((Achievements.AllFood.Id, 0), show.Current);
        Assert.Equal(1, show.Waiting);

        r.Tap("iceBoxClose_btn");
        r.Tap("gasrangePlace");
        r.Tap("gasrangeClose_btn");
        r.Tap("iceBoxBtn_obj");
        // The same round again must add nothing, so the queue still holds one.
        Assert.Equal(1, show.Waiting);
    }

    [Fact]
    public void The_dish_list_turns_over_three_pages_and_the_ice_box_over_two_only_from_its_third_level()
    {
        GameWorld r = Kitchen(All);
        r.Tap("gasrangePlace");
        // Turning left on the first page stays there instead of wrapping to the last.
        r.Tap("cookLeft_btn");
        Assert.Equal("1/3", r.Text("cookPage_txt"));
        // Two presses reach page three, and the third must stop at the end.
        for (int i = 0; i < 3; i++) r.Tap("cookRight_btn");
        Assert.Equal("3/3", r.Text("cookPage_txt"));
        Assert.True(r.Shown("cookFood_obj11"));
        Assert.False(r.Shown("cookFood_obj0"));
        r.Tap("gasrangeClose_btn");

        r.Tap("iceBoxBtn_obj");
        r.Tap("iceRight_btn");
        // At ice box level 1 the press to the right has no effect, although the ingredient itself
        // is held.
        Assert.False(r.Shown("ingredient_obj6"));
        // The level is raised while the ice box stands open, and the next press already follows
        // it.
        r.Prefs.Write(ShopKeys.IceBoxLv, 3);
        r.Tap("iceRight_btn");
        Assert.True(r.Shown("ingredient_obj6"));
        Assert.Equal("2/2", r.Text("icePage_txt"));
    }

    [Fact]
    public void In_the_japanese_texts_the_dish_question_holds_no_table_text_and_cooking_still_works()
    {
        GameWorld r = Kitchen(All, more: p => p.Write(LanguageKeys.LangForData, LanguageKeys.Japanese));

        Cook(r, 0);

        // The question's text is empty in this language, yet the same taps must still lead to a
        // dish to wash.
        Assert.Equal("", r.Text("cookInfo_txt"));
        Assert.True(r.Shown("dishBtn_obj"));
    }
}

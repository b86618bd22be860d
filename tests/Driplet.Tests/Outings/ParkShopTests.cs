/*
 * Buys from the park's counters and stalls by tapping through them, then checks the balances, the
 * stored ownership and what the shop shows. Rich opens the park with plenty of three currencies
 * for the food, basic and flower counters, while WithStall opens it as a return from the mountain
 * with a chosen stall. A purchase runs from opening the counter to choosing an article and
 * answering yes, so the taps must keep that order. GoHome carries a purchase back to the second
 * room, where its effect on the furniture or the pets can be seen.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using Driplet.Tests.Home;
using Driplet.Tests.Rooms;

namespace Driplet.Tests.Outings;

/// <summary>The park shop's counters: what each sells, what it refuses, and what a purchase does at home.</summary>
public class ParkShopTests
{
    /// <summary>The park entered again from the mountain with a stall out: the pet stall (draw 0) or the painting stall (draw 2).</summary>
    private static GameWorld WithStall(int draw, Action<IPreferenceStore>? more = null, DrawsByRange? random = null)
    {
        // The return flag is written before the park opens, because the stalls are decided at that
        // moment. The event's draw is set on the caller's random, or on a new one when none is
        // given.
        GameWorld w = Park.Open(p =>
        {
            p.Write(RoomKeys.ParkGoCk, 1);
            more?.Invoke(p);
        }, random: (random ?? new DrawsByRange()).Answer(0, 5, draw));
        // The stalls stand on the playground, so the view is turned here and the tests can tap a
        // stall at once.
        w.SwitchView();
        return w;
    }

    /// <summary>
    /// The caller's values are written after the balances, so a test can lower one currency and
    /// keep the others high.
    /// </summary>
    private static GameWorld Rich(Action<IPreferenceStore>? more = null) => Park.Open(p =>
    {
        p.SetBalance(Currency.ColdRain, 5000);
        p.SetBalance(Currency.HotRain, 5000);
        p.SetBalance(Currency.Clovers, 900);
        more?.Invoke(p);
    });

    /// <summary>
    /// The balances sit just under a price. The flower1 row shows the rule: it costs 8 clovers and
    /// 200 hot rain, so 7 clovers with 5000 hot rain must refuse the whole purchase and take no hot
    /// rain.
    /// </summary>
    [Theory]
    // each counter short of its price: the presses to the purchase, the currency set short, the ice box's level
    [InlineData(new[] { "OpenFoodShop", "food2", "BuyFoodShopY" }, Currency.Clovers, 11, 1)]
    [InlineData(new[] { "OpenBasicShop", "re3", "BuyShopY" }, Currency.HotRain, 249, 1)]
    [InlineData(new[] { "OpenBasicShop", "re0", "BuyShopY" }, Currency.ColdRain, 899, 1)]
    [InlineData(new[] { "OpenBasicShop", "OpenIn", "in1", "BuyShopY" }, Currency.ColdRain, 799, 2)]
    [InlineData(new[] { "OpenActFlowerColor", "flower1", "BuyFlowerY" }, Currency.Clovers, 7, 1)]
    [InlineData(new[] { "OpenActFlowerColor", "pot3", "BuyFlowerY" }, Currency.HotRain, 149, 1)]
    public void Every_counter_refuses_when_short_and_changes_nothing(string[] presses, Currency shortOf, int balance, int iceBox)
    {
        GameWorld w = Rich(p =>
        {
            p.SetBalance(shortOf, balance);
            // These levels open what is being sold: mat level 4 lifts the cover from re0, ice box
            // level 2 unlocks in1, and seed level 10 opens the flower counter. Without them a row
            // could be stopped for a reason other than its price.
            p.Write(ShopKeys.Mat1Lv, 4);
            p.Write(ShopKeys.IceBoxLv, iceBox);
            p.Write(RoomKeys.SeedLv, 10);
        });
        // Three balances are noted, not just the short one, so a payment taken in part would show.
        var before = Currencies(w);
        int love = w.Prefs.Read(TalkKeys.LovePoint);

        foreach (string press in presses) w.Tap(press);

        Assert.Equal(before, Currencies(w));
        Assert.Equal(love, w.Prefs.Read(TalkKeys.LovePoint));
        Assert.True(w.Shown("toastShopNeed_obj"));
        Assert.Equal("se/cancleSound", w.LastEffect);
        // A purchase would store a value above zero in one of these places, so a sum of 0 covers
        // the flower, pot, ingredient and palette rows together.
        Assert.Equal(0, w.Prefs.Read(ShopKeys.FlowerPalette(2)) + w.Prefs.Read(ShopKeys.FlowerPotPalette(4)) + w.Prefs.Read(ShopKeys.Ham)
            + w.Prefs.Read(ShopKeys.PaletteNumbered(0)));
        // The re3 row buys the ice box upgrade, which would raise this level from 1 to 2 and would
        // not show in the sum above.
        Assert.Equal(iceBox, w.Prefs.Read(ShopKeys.IceBoxLv));
    }

    /// <summary>
    /// Balances come out in the order of Wallet_All, so two snapshots can be compared place by
    /// place.
    /// </summary>
    private static int[] Currencies(GameWorld w) => [.. Wallet_All.Select(w.Balance)];

    private static readonly Currency[] Wallet_All = [Currency.ColdRain, Currency.HotRain, Currency.Clovers];

    [Fact]
    public void A_snack_pays_clovers_for_love_points_and_the_twentieth_brings_the_souvenir_once()
    {
        GameWorld w = Rich(p =>
        {
            // From 18 the first snack makes 19 and brings no souvenir; the second makes 20 and
            // does.
            p.Write(ShopKeys.PfCount, 18);
            p.Write(TalkKeys.LovePoint, 5);
        });
        w.Tap("OpenFoodShop");
        w.Tap("food0");
        Assert.Equal("Clover cookie", w.Text("foodShopYN_obj_name"));
        w.Tap("BuyFoodShopY");
        Assert.Equal(900 - 6, w.Balance(Currency.Clovers));
        // The first snack gives 7 points, taking 5 to 12.
        Assert.Equal(12, w.Prefs.Read(TalkKeys.LovePoint));
        Assert.True(w.Shown("foodIlust_obj"));
        Assert.False(w.Shown("foodShop_obj"));
        Assert.False(w.Shown("putToast_food"));
        w.Tap("foodIlust_obj");

        // Buying closes the counter and puts up a picture, so each further snack starts by opening
        // the counter again.
        w.Tap("OpenFoodShop");
        w.Tap("food1");
        w.Tap("BuyFoodShopY");
        Assert.Equal(1, w.Prefs.Read(ShopKeys.PfFin));
        Assert.Equal(SnackStall.Souvenir, w.Prefs.Read(RoomKeys.SetOutGoods));
        Assert.True(w.Shown("putToast_food"));
        w.Tap("putToast_food");
        w.Tap("foodIlust_obj");

        // The value is changed by hand, so that a second award would show by writing
        // SnackStall.Souvenir over it.
        w.Prefs.Write(RoomKeys.SetOutGoods, 1);
        w.Tap("OpenFoodShop");
        w.Tap("food3");
        w.Tap("BuyFoodShopY");
        Assert.Equal(1, w.Prefs.Read(RoomKeys.SetOutGoods));
        // After the first snack's 12, food1 adds 10 and food3 adds 12, which makes 34.
        Assert.Equal(12 + 10 + 12, w.Prefs.Read(TalkKeys.LovePoint));
    }

    [Fact]
    public void A_palette_opens_its_piece_s_palette_with_its_first_colour_worn_and_is_sold_after()
    {
        GameWorld w = Rich(p => p.Write(ShopKeys.ShelfLv, 3));
        w.Tap("OpenBasicShop");
        w.Tap("re2");
        w.Tap("BuyShopY");

        Assert.Equal(5000 - 1000, w.Balance(Currency.ColdRain));
        Assert.Equal(5000 - 200, w.Balance(Currency.HotRain));
        Assert.True(Palettes.IsOpen(w.Prefs, PaletteTarget.Shelf));
        Assert.True(Palettes.PanelOpens(w.Prefs, PaletteTarget.Shelf));
        // Slots count from 0 and the colour in use counts from 1, so slot 0 here and colour 1
        // below are the same first colour.
        Assert.True(Palettes.SlotOwned(w.Prefs, PaletteTarget.Shelf, 0));
        Assert.Equal(1, Palettes.InUse(w.Prefs, PaletteTarget.Shelf));
        Assert.Equal(1, w.Prefs.Read(ShopKeys.ReformShop));
        Assert.True(w.Shown("re2_sold"));
        Assert.False(w.Touchable("re2"));

        // home, the shelf wears its first colour
        GoHome(w);
        Assert.Equal("rooms/second/palette/shelf_paint", w.Picture("shelfImg_obj"));
    }

    [Fact]
    public void An_unfinished_mat_keeps_its_palette_under_a_cover_no_finger_gets_past()
    {
        // Level 3 is one below the level at which re0 can be bought.
        GameWorld w = Rich(p => p.Write(ShopKeys.Mat1Lv, 3));
        w.Tap("OpenBasicShop");
        Assert.True(w.Shown("re0_cover"));
        // Tap throws when the object cannot be reached, and that exception is the proof that the
        // cover blocks the press.
        Assert.Throws<InvalidOperationException>(() => w.Tap("re0"));
    }

    [Fact]
    public void The_ice_box_upgrade_opens_the_ingredients_and_an_ingredient_bought_is_kept_for_cooking()
    {
        // At level 1 the ingredient side is locked, so the test goes back through OpenRe to buy
        // the upgrade first.
        GameWorld w = Rich(p => p.Write(ShopKeys.IceBoxLv, 1));
        w.Tap("OpenBasicShop");
        w.Tap("OpenIn");
        Assert.True(w.Shown("ingredientLock_obj"));
        w.Tap("OpenRe");
        w.Tap("re3");
        w.Tap("BuyShopY");
        Assert.Equal(2, w.Prefs.Read(ShopKeys.IceBoxLv));
        Assert.False(w.Touchable("re3"));

        w.Tap("OpenIn");
        Assert.False(w.Shown("ingredientLock_obj"));
        w.Tap("in0");
        w.Tap("BuyShopY");
        Assert.Equal(1, w.Prefs.Read(ShopKeys.Bread));
        // The cold rain spent is the upgrade's price, read from the shop's own table, plus 1000
        // for the ingredient; a new upgrade price does not break the check.
        Assert.Equal(5000 - BasicShop.ReformArticles[BasicShop.IceBoxArticle].Cold - 1000, w.Balance(Currency.ColdRain));
        Assert.True(w.Shown("in0_sold"));

        // tofu needs a bigger ice box still
        w.Tap("in2");
        Assert.True(w.Shown("toastIce_obj"));
        // This refusal comes before the yes or no window opens, unlike one for lack of money,
        // which comes after the yes.
        Assert.False(w.Shown("basicShopYN_obj"));
        Assert.Equal(0, w.Prefs.Read(ShopKeys.Tofu));
    }

    [Fact]
    public void Flower_colour_two_is_worn_at_once_and_the_shop_waits_for_the_grown_flower()
    {
        // Seed level 9 is one short of the grown flower, so the counter answers with a toast and
        // stays shut until the level is 10.
        GameWorld w = Rich(p => p.Write(RoomKeys.SeedLv, 9));
        w.Tap("OpenActFlowerColor");
        Assert.True(w.Shown("toastFlower_obj"));
        Assert.False(w.Shown("flowerShop_obj"));

        w.Prefs.Write(RoomKeys.SeedLv, 10);
        w.Tap("OpenActFlowerColor");
        w.Tap("flower1");
        w.Tap("BuyFlowerY");
        // Buttons count from 0 while the stored colours count from 1: flower1 is colour 2, and
        // pot3 further down is pot colour 4.
        Assert.Equal(1, w.Prefs.Read(ShopKeys.FlowerPalette(2)));
        Assert.Equal(2, w.Prefs.Read(RoomKeys.SetFlower));
        Assert.Equal(1, w.Prefs.Read(ShopKeys.GetFlowerPalette));
        Assert.Equal(900 - 8, w.Balance(Currency.Clovers));
        Assert.Equal(5000 - 200, w.Balance(Currency.HotRain));
        Assert.True(w.Shown("flower1_sold"));

        w.Tap("pot3");
        w.Tap("BuyFlowerY");
        Assert.Equal(4, w.Prefs.Read(RoomKeys.SetFlowerPot));
        Assert.Equal(900 - 8 - 5, w.Balance(Currency.Clovers));
    }

    [Fact]
    public void An_adopted_pet_goes_to_its_room_opens_the_pet_hotel_and_cannot_be_adopted_twice()
    {
        // The turtle costs 10 of the 25 clovers. The 15 left would pay for it again, so the second
        // refusal can only come from the turtle being owned.
        GameWorld w = WithStall(0, p => p.SetBalance(Currency.Clovers, 25));
        w.Tap("petStall_obj");
        w.Tap("pet2");
        w.Tap("buyPetShop");
        Assert.Equal("", w.Text("petNeed_txt"));
        w.Tap("buyPetY");

        Assert.True(Pets.Owned(w.Prefs, Pet.Turtle));
        Assert.True(Pets.IsOut(w.Prefs, Pet.Turtle));
        Assert.Equal(1, w.Prefs.Read(ShopKeys.ShopFPetHotel));
        Assert.Equal(15, w.Balance(Currency.Clovers));
        Assert.True(w.Shown("pet2_sold"));

        // The stall is asked directly instead of through a button, which brings the purchase
        // question up again for the pet already bought.
        w.InPark<PetStall>().Ask();
        w.Tap("buyPetY");
        Assert.Equal(15, w.Balance(Currency.Clovers));
        Assert.True(w.Shown("toastShopNeed_obj"));

        // home, the turtle is out in the second room, by the door
        GoHome(w);
        w.SwitchView();
        Assert.True(w.Shown("roomTutle_obj"));
    }

    /// <summary>
    /// Call this while a counter is still open, because the first tap closes it; the way home is
    /// opened and confirmed after that. The 1.5 s cover the change of place.
    /// </summary>
    private static void GoHome(GameWorld w)
    {
        w.Tap("shopBack_obj");
        w.Tap("comeHome_obj");
        w.Tap("goHome");
        w.Host.Run(1.5f);
        Assert.Equal(PlaceNames.Main2, w.Engine.CurrentPlace);
    }

    [Fact]
    public void A_pet_whose_home_is_not_ready_names_what_it_needs_and_is_refused_even_with_the_clovers()
    {
        GameWorld w = WithStall(0, p =>
        {
            // 100 clovers rule out lack of money, which leaves the desk, at level 4 and not yet
            // far enough, as the reason for the refusal.
            p.SetBalance(Currency.Clovers, 100);
            p.Write(ShopKeys.DeskLv, 4);
        });
        w.Tap("petStall_obj");
        w.Tap("pet0");
        w.Tap("buyPetShop");
        Assert.Equal("Need Desk", w.Text("petNeed_txt"));
        // The question can still be answered with yes, so the need has to be checked again at the
        // purchase, not just named.
        w.Tap("buyPetY");
        Assert.False(Pets.Owned(w.Prefs, Pet.Marimo));
        Assert.Equal(100, w.Balance(Currency.Clovers));
        Assert.True(w.Shown("toastShopNeed_obj"));
    }

    [Fact]
    public void A_pet_colour_is_bought_for_an_adopted_pet_and_worn_at_once()
    {
        GameWorld w = WithStall(0, p =>
        {
            p.SetBalance(Currency.Clovers, 20);
            // The rabbit is stored as adopted, so its cover is gone while the cover over pet 0
            // stays.
            p.Write(ShopKeys.Rabbit, 1);
        });
        w.Tap("petStall_obj");
        w.Tap("ActPetColor");
        Assert.True(w.Shown("petColorCover0"));
        Assert.False(w.Shown("petColorCover1"));

        // The name holds the pet and then the colour, so petColor1_2 is colour 2 of the rabbit. It
        // costs 15, leaving 5 of the 20 clovers.
        w.Tap("petColor1_2");
        w.Tap("petColorBuyY");
        Assert.Equal(5, w.Balance(Currency.Clovers));
        Assert.True(Pets.OwnsColour(w.Prefs, Pet.Rabbit, 2));
        Assert.Equal(2, Pets.Colour(w.Prefs, Pet.Rabbit));
        Assert.False(w.Touchable("petColor1_2"));

        // The 5 clovers left do not cover another colour, so the balance and the ownership must
        // stay as they are.
        w.Tap("petColor1_3");
        w.Tap("petColorBuyY");
        Assert.Equal(5, w.Balance(Currency.Clovers));
        Assert.False(Pets.OwnsColour(w.Prefs, Pet.Rabbit, 3));
    }

    [Fact]
    public void Story_paintings_come_in_order_each_a_step_dearer_and_any_painting_can_then_be_hung()
    {
        GameWorld w = WithStall(2, p =>
        {
            p.SetBalance(Currency.Clovers, 100);
            // Two stories are already bought, and the next one's price is itself a stored value,
            // 12 here. Buying it takes the 12, moves Paints to 3 and raises the stored price by
            // StoryPriceStep.
            p.Write(ShopKeys.Paints, 2);
            p.Write(ShopKeys.Pra, 12);
        });
        w.Tap("paintStall_obj");
        w.Tap("buyStory");
        Assert.Equal("12", w.Text("paintYN_obj_price"));
        w.Tap("buyPaintY");
        Assert.Equal(88, w.Balance(Currency.Clovers));
        Assert.Equal(3, w.Prefs.Read(ShopKeys.Paints));
        Assert.Equal(12 + PaintingStall.StoryPriceStep, w.Prefs.Read(ShopKeys.Pra));
        Assert.Equal(1, w.Prefs.Read(ShopKeys.PaintInRoom));
        // one of a kind a visit
        Assert.False(w.Touchable("buyStory"));

        w.Tap("buySpecial");
        w.Tap("buyPaintY");
        Assert.Equal(88 - PaintingStall.Price, w.Balance(Currency.Clovers));
        // The draw for the special painting is not fixed here, so the test counts that one of the
        // four was bought and does not ask which.
        Assert.Equal(1, Enumerable.Range(0, 4).Sum(i => w.Prefs.Read(ShopKeys.SpecialPainting(i))));
    }

    [Fact]
    public void With_every_special_painting_bought_the_slot_shows_nothing_left_and_cannot_be_pressed()
    {
        GameWorld w = WithStall(2, p =>
        {
            for (int i = 0; i < 4; i++) p.Write(ShopKeys.SpecialPainting(i), 1);
            // Movie paintings 0 to 2 are marked as bought, which leaves number 3 as the only one
            // to offer.
            p.Write(ShopKeys.MoviePainting(0), 1);
            p.Write(ShopKeys.MoviePainting(1), 1);
            p.Write(ShopKeys.MoviePainting(2), 1);
            // Paints at 10 leaves no story to sell, which is why buyStory cannot be pressed below.
            p.Write(ShopKeys.Paints, 10);
        });
        w.Tap("paintStall_obj");
        Assert.Equal("park/shop/nothing_left", w.Picture("buySpecial_img"));
        Assert.False(w.Touchable("buySpecial"));
        Assert.False(w.Touchable("buyStory"));
        Assert.Equal(PaintingStall.NoneLeft, w.InPark<PaintingStall>().Special);
        // the one movie painting left is the one offered, whatever the draws
        Assert.Equal(3, w.InPark<PaintingStall>().Movie);
    }
}

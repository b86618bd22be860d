/*
 * Checks the food delivery of the first room from the menu to the dish on the desk. An order goes
 * through beadalBtn, a menu type, a food and a yes; it takes hearts, adds love points, stamps the
 * card of that menu and marks a delivery as under way in BeaDal. While that mark is set the menu
 * stays shut. Closing the meal's picture leaves a dish whose tap gives cold rain, and a card with
 * ten stamps pays for a meal in place of hearts.
 */
using Driplet.Game.Sound;
using Driplet.Game.Home;
using Driplet.Game.Places;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

public class FirstRoomDeliveryTests
{
    /// <summary>
    /// The love points start at 35 with a maximum of 40, and 35 + 13 gives 48: the sum is not cut
    /// off at the maximum.
    /// </summary>
    [Fact]
    public void Item_eight_with_ten_hearts_leaves_none_adds_thirteen_love_past_the_maximum_and_stamps_card_two()
    {
        var w = new FirstRoomWorld(p =>
        {
            p.Write(TalkKeys.LoveMax, 40);
            p.Write(TalkKeys.LovePoint, 35);
        });
        w.Hearts = 10;

        w.Tap("beadalBtn");
        Assert.True(w.Shown("beadal_obj"));
        w.Tap("beadalType2");
        Assert.Equal("10", w.Text("beadalHeart_txt1"));
        w.Tap("BuyFood8");
        Assert.True(w.Shown("beadalYN_obj"));
        // Foods and menus are counted from 1 in the buttons but from 0 in the pictures, so food 8
        // of type 2 shows food/7 and menu/1.
        Assert.Equal(FirstRoomDeliveryLayout.DeliveryFolder + "/food/7", w.Picture("beadalYNFood_obj"));
        Assert.Equal(FirstRoomDeliveryLayout.DeliveryFolder + "/menu/1", w.Picture("beadalYNMenu_obj"));
        w.Tap("BuyFoodYes");

        Assert.Equal(0, w.Hearts);
        Assert.Equal(48, w.Prefs.Read(TalkKeys.LovePoint));
        // The stamp goes to the card of the menu that was ordered from, and the other card keeps
        // its 0.
        Assert.Equal(1, w.Prefs.Read(RoomKeys.Coupon2));
        Assert.Equal(0, w.Prefs.Read(RoomKeys.Coupon1));
        Assert.Equal(1, w.Prefs.Read(RoomKeys.BeaDal));
        // The order's time is stored as text taken from the host's clock, so the comparison does
        // not depend on the real time.
        Assert.Equal(StoredTime.ToText(w.Host.Clock.Now), w.Prefs.Read(RoomKeys.FoodLastTime));
        Assert.True(w.Shown("beadalIllust_obj"));
        Assert.False(w.Shown("beadal_obj"));
        Assert.False(w.Shown("beadalMenu_obj1"));
        Assert.Equal(EffectPlayer.ClipPath(Effect.Food), w.LastEffect);
        Assert.True(w.Prefs.AllSaved);
    }

    /// <summary>
    /// Nine hearts are one short of this meal's ten. Love, stamps and the delivery mark are all
    /// checked, since a partial change would be as wrong as a payment.
    /// </summary>
    [Fact]
    public void A_meal_the_hearts_do_not_cover_is_refused_and_changes_nothing()
    {
        var w = new FirstRoomWorld(p => p.Write(TalkKeys.LovePoint, 5));
        w.Hearts = 9;

        w.Tap("beadalBtn");
        w.Tap("beadalType2");
        w.Tap("BuyFood8");
        w.Tap("BuyFoodYes");

        Assert.Equal(9, w.Hearts);
        Assert.Equal(5, w.Prefs.Read(TalkKeys.LovePoint));
        Assert.Equal(0, w.Prefs.Read(RoomKeys.Coupon2));
        Assert.Equal(0, w.Prefs.Read(RoomKeys.BeaDal));
        Assert.True(w.Shown("toastN_obj"));
        Assert.False(w.Shown("beadalIllust_obj"));
        Assert.Equal(EffectPlayer.ClipPath(Effect.Cancel), w.LastEffect);
    }

    [Fact]
    public void While_a_delivery_is_on_its_way_the_menu_stays_shut_and_nothing_can_be_paid()
    {
        // Starts with the mark already set, as though a meal had been ordered earlier.
        var w = new FirstRoomWorld(p => p.Write(RoomKeys.BeaDal, 1));
        w.Hearts = 30;

        w.Tap("beadalBtn");

        Assert.False(w.Shown("beadal_obj"));
        Assert.True(w.Shown("toastB_obj"));
        Assert.True(w.Shown("beadalTime_txt"));
        Assert.Equal(EffectPlayer.ClipPath(Effect.Cancel), w.LastEffect);

        // Nor does a confirmation reached some other way take hearts.
        w.Delivery.OpenMenu(0);
        // Calls the delivery directly, going round the button that refused. Order must therefore
        // look at the mark itself.
        w.Delivery.Choose(1);
        w.Delivery.Order();
        Assert.Equal(30, w.Hearts);
        Assert.Equal(0, w.Prefs.Read(RoomKeys.Coupon1));
        // The direct call opened a menu, which has to be closed before the delivery button is
        // tried again.
        w.Tap("BeadalTypeClose0");

        // Once the clock has let the delivery go, the window opens again.
        w.Prefs.Write(RoomKeys.BeaDal, 0);
        w.Tap("beadalBtn");
        Assert.True(w.Shown("beadal_obj"));
    }

    [Fact]
    public void The_meal_leaves_its_dish_on_the_desk_and_the_dish_gives_twenty_cold_rain()
    {
        var w = new FirstRoomWorld();
        // One heart goes to the desk's box and the remaining four cover the meal.
        w.Hearts = 5;
        // The desk box opened leaves the tea table, level 1; on the box itself the dish would sit on its lid.
        w.SwitchView();
        w.Tap("deskBox_obj");
        w.Tap("boxYes");
        w.Tap("beadalBtn");
        w.Tap("beadalType1");
        w.Tap("BuyFood1");
        w.Tap("BuyFoodYes");

        w.Tap("beadalIllust_obj_card");

        Assert.False(w.Shown("beadalIllust_obj"));
        SceneObject dish = w.Object("dish_obj");
        Assert.True(dish.ActiveSelf);
        Assert.Same(w.Object("canvasPack_cvs5"), dish.Parent);
        // The dish's height depends on the desk's level, here 1 after the box was opened; the 4 is
        // the number of decimals compared.
        Assert.Equal(FirstRoomLayout.DeskAt.Y + FirstRoomLayout.DishHeights[1], dish.Position.Y, 4);

        // Kept before the tap, because the stored position and the rising drop are both compared
        // with where the dish stood.
        var at = dish.Position;
        w.Tap("dish_obj");

        Assert.False(dish.ActiveSelf);
        Assert.Equal(20, Wallet.Balance(w.Prefs, Currency.ColdRain));
        Assert.Equal(at.X, w.Prefs.Read(HomeKeys.WatPosX));
        Assert.Equal(at.Y, w.Prefs.Read(HomeKeys.WatPosY));
        Assert.True(w.Prefs.AllSaved);
        // The drop rises where the dish was, in its second picture.
        PickupEffect pickup = w.Main.Require<PickupEffect>();
        Assert.True(pickup.Playing);
        Assert.Same(pickup.View.Pictures[1], pickup.View.Drop.Picture);
        w.Host.Frames();
        Assert.Equal(at.X, pickup.View.Drop.Object.Position.X, 3);
        // The drop must have climbed at least one step of RisePerFrame, yet still be within 0.1 of
        // the dish's place.
        Assert.InRange(pickup.View.Drop.Object.Position.Y, at.Y + PickupEffect.RisePerFrame, at.Y + 0.1f);
    }

    /// <summary>
    /// The same meal without opening the desk's box, so the height is measured from the box and not
    /// from the desk.
    /// </summary>
    [Fact]
    public void While_the_desk_box_waits_the_dish_is_left_on_its_lid_in_front_of_it()
    {
        var w = new FirstRoomWorld();
        w.Hearts = 4;
        w.Tap("beadalBtn");
        w.Tap("beadalType1");
        w.Tap("BuyFood1");
        w.Tap("BuyFoodYes");

        w.Tap("beadalIllust_obj_card");

        SceneObject dish = w.Object("dish_obj");
        Assert.True(dish.ActiveSelf);
        Assert.Equal(FirstRoomLayout.DeskBoxAt.Y + FirstRoomLayout.DishOnBox, dish.Position.Y, 4);
        Assert.True(w.Object("deskBox_obj").ActiveSelf);
    }

    [Theory]
    // stamps on the card, stamps shown, complete mark shown
    [InlineData(0, 0, false)]
    [InlineData(3, 3, false)]
    [InlineData(10, 10, true)]
    [InlineData(12, 0, true)]
    public void A_card_shows_its_stamps_up_to_ten_and_its_complete_mark_from_ten(int stamps, int shown, bool complete)
    {
        // The first card gets a single stamp so that a mix-up between the two cards would show in
        // the counts below.
        var w = new FirstRoomWorld(p =>
        {
            p.Write(RoomKeys.Coupon1, 1);
            p.Write(RoomKeys.Coupon2, stamps);
        });

        w.Tap("beadalBtn");
        w.Tap("beadalType2");
        w.Tap("OpenCoupon1");

        Assert.Equal(shown, Enumerable.Range(0, 10).Count(i => w.Object("couponStamp2_obj" + i).ActiveSelf));
        // The count alone would accept gaps; together the two checks mean that the stamps fill the
        // card from the first place on.
        Assert.True(Enumerable.Range(0, shown).All(i => w.Object("couponStamp2_obj" + i).ActiveSelf));
        Assert.Equal(complete, w.Object("complete_obj1").ActiveSelf);
        // The other card keeps its own count.
        Assert.True(w.Object("couponStamp1_obj0").ActiveSelf);
        Assert.False(w.Object("couponStamp1_obj1").ActiveSelf);
        Assert.False(w.Object("complete_obj0").ActiveSelf);
    }

    /// <summary>
    /// Nine stamps show the card without the offer, and the tenth brings it.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_stamp_card_offers_its_free_meal_only_when_full(int stamps, bool offered)
    {
        var w = new FirstRoomWorld(p => p.Write(RoomKeys.Coupon1, stamps));
        w.Tap("beadalBtn");
        w.Tap("beadalType1");

        w.Tap("OpenCoupon0");

        Assert.True(w.Shown("couponWindow_obj"));
        Assert.True(w.Shown("couponCard_obj0"));
        // Both cards share one window, so opening card 0 has to hide card 1.
        Assert.False(w.Object("couponCard_obj1").ActiveSelf);
        Assert.Equal(offered, w.Shown("useCouponY"));
    }

    /// <summary>
    /// Eleven stamps go to 0 and not to 1, so none are carried over. Love rises from 20 to 23, and
    /// the two hearts stay although the meal was had.
    /// </summary>
    [Fact]
    public void A_full_card_pays_for_a_meal_of_three_love_points_and_starts_again_from_nothing()
    {
        var w = new FirstRoomWorld(p =>
        {
            p.Write(RoomKeys.Coupon2, 11);
            p.Write(TalkKeys.LovePoint, 20);
        });
        w.Hearts = 2;
        w.Tap("beadalBtn");
        w.Tap("beadalType2");
        w.Tap("OpenCoupon1");

        w.Tap("useCouponY");

        Assert.Equal(2, w.Hearts);
        Assert.Equal(23, w.Prefs.Read(TalkKeys.LovePoint));
        Assert.Equal(0, w.Prefs.Read(RoomKeys.Coupon2));
        // A free meal counts as a delivery under way, just like a paid one.
        Assert.Equal(1, w.Prefs.Read(RoomKeys.BeaDal));
        Assert.False(w.Object("complete_obj1").ActiveSelf);
        Assert.False(w.Shown("couponWindow_obj"));
        Assert.True(w.Shown("beadalIllust_obj"));
        Assert.True(w.Prefs.AllSaved);
    }

    /// <summary>
    /// The help page must close without taking the delivery window beneath it along.
    /// </summary>
    [Fact]
    public void The_help_page_opens_over_the_delivery_and_closes_again()
    {
        var w = new FirstRoomWorld();
        w.Tap("beadalBtn");

        w.Tap("OpenHelpBeadal");
        Assert.True(w.Shown("help_obj"));
        Assert.Equal(FirstRoomDeliveryLayout.DeliveryFolder + "/help/0", w.Picture("help_obj_card"));

        w.Tap("CloseHelp");
        Assert.False(w.Shown("help_obj"));
        Assert.True(w.Shown("beadal_obj"));
    }
}

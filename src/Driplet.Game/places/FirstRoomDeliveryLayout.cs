/*
 * Lays out the windows of the food delivery on one canvas and returns their views, leaving the
 * components to the caller. FirstRoomLayout.Build takes the returned pieces and adds MealArrival,
 * StampCards and FoodDelivery to the main object in that order, as each later one takes the
 * earlier ones. The buttons are made before those components exist, so each is given the main
 * object and a call to make on it. A purchase runs from picking a menu to choosing a dish and then
 * confirming it. Menus are numbered 0 and 1 throughout, and the lists in the views are indexed by
 * that number.
 */
using System.Numerics;
using Driplet.Game.Rooms;
using Driplet.Platform;
using static Driplet.Game.Places.RoomWindowParts;

namespace Driplet.Game.Places;

/// <summary>What <see cref="FirstRoomDeliveryLayout.Build"/> made: the views of the delivery, its stamp cards and the meal arriving.</summary>
internal sealed record DeliveryPieces(FoodDeliveryView Delivery, StampCardsView Cards, SceneObject Arrived, Image ArrivedCard);

/// <summary>
/// The first room's food delivery on its window panel: the window with the two menus, each menu's
/// four dishes, the confirmation, the stamp cards, the help page and the meal arriving. Each button
/// calls its component on the room's main object.
/// </summary>
internal static class FirstRoomDeliveryLayout
{
    /// <summary>
    /// FirstRoomLayout also loads the delivery button and the empty dish from this folder.
    /// </summary>
    public const string DeliveryFolder = "rooms/first/delivery";

    /// <summary>The menus' names, and each menu's dishes (items 1 to 4 and 5 to 8).</summary>
    public static readonly IReadOnlyList<string> MenuNames = ["Sweet café", "Rain diner"];
    /// <summary>
    /// Indexed by item number less one: item 6 reads "Noodle bowl". Reordering the names without
    /// the items would put a wrong name under a dish's picture and price.
    /// </summary>
    public static readonly IReadOnlyList<string> DishNames =
        ["Jam toast", "Pancakes", "Omelette rice", "Strawberry cake", "Rice balls", "Noodle bowl", "Curry and rice", "Party pizza"];

    /// <summary>
    /// Must run before the delivery's components are constructed, because their views come from
    /// here. The main object is just passed on to the button handlers.
    /// </summary>
    public static DeliveryPieces Build(Layout layout, SceneObject main)
    {
        IResources res = layout.Resources;
        // At order 45 the windows cover the room's own buttons (39) and the talk (40), but stay
        // under the home menu (50).
        SceneObject canvas = layout.Canvas("beadalCanvas", FirstRoomLayout.WindowOrder);

        SceneObject window = MenusWindow(layout, canvas, main);
        (List<SceneObject> menus, List<Label> hearts) = Menus(layout, canvas, main);
        (SceneObject confirmation, Image dish, Image menu, Label price) = Confirmation(layout, canvas, main);
        StampCardsView cards = Cards(layout, canvas, main);

        // The help page and the meal arriving come over the other windows.
        (SceneObject help, SceneObject helpPage) = Window(layout, "help_obj", canvas, DeliveryFolder + "/help/0", 0.3f);
        Sprite?[] helpPages = [.. res.AllPictures(DeliveryFolder + "/help")];
        // The hour, the ten stamps and the 20 cold rain are plain text, not read from DeliveryMenu
        // or the components, so a changed rule has to be changed here too.
        Words(layout, "helpCaption", helpPage, new Vector2(0f, -5.0f), 8.6f, 2.6f, 38f,
            "Order a meal with hearts from one of the two menus. It comes at once, and after an hour you can order again. Each paid order adds a stamp to that menu's card; ten stamps pay for a free meal. Tap the empty dish to tidy it up for 20 cold rain.");
        layout.Button("CloseHelp", Close, helpPage, 4.35f, 7.15f, On<FoodDelivery>(main, d => d.CloseHelp()));

        (SceneObject arrived, SceneObject arrivedCard) = Window(layout, "beadalIllust_obj", canvas, DeliveryFolder + "/arrived", 0.6f);
        // The whole card is the button, so a tap anywhere on the picture finishes the meal; this
        // window has no separate close button.
        arrivedCard.Add<Button>().OnClick = On<MealArrival>(main, m => m.FinishEating());
        Words(layout, "beadalIllustCaption", arrivedCard, new Vector2(0f, -5.0f), 8.8f, 1.2f, 44f, "A warm meal has arrived! Tap to finish eating.");

        // The stamp card window is the same object as in the StampCardsView, so both FoodDelivery
        // and StampCards can reach it.
        var windows = new DeliveryWindows { Window = window, Menus = menus, Confirmation = confirmation, CardWindow = cards.Window, Help = help };
        var delivery = new FoodDeliveryView
        {
            Windows = windows,
            MenuHearts = hearts,
            ConfirmDish = dish,
            ConfirmMenu = menu,
            ConfirmPrice = price,
            DishPictures = [.. res.AllPictures(DeliveryFolder + "/food")],
            MenuPictures = [.. res.AllPictures(DeliveryFolder + "/menu")],
            HelpPage = helpPage.Require<Image>(),
            HelpPages = helpPages,
            // The pictures carry no words, so the Japanese variant shows the same pages.
            HelpPagesJapanese = helpPages,
        };
        // FirstRoomLayout uses this image's picture for both the normal and the Japanese variant
        // of the arrived meal.
        return new DeliveryPieces(delivery, cards, arrived, arrivedCard.Require<Image>());
    }

    /// <summary>The delivery window: the two menus to pick from.</summary>
    private static SceneObject MenusWindow(Layout layout, SceneObject canvas, SceneObject main)
    {
        // The At calls name points on a 900 by 1000 card, and size turns them into positions on
        // it. Each window has its own size, so points cannot be moved between windows unchanged.
        var size = new CardSize(900f, 1000f);
        (SceneObject window, SceneObject card) = Window(layout, "beadal_obj", canvas, DeliveryFolder + "/window");
        Line(layout, "beadalTitle", card, size.At(470, 58), 6.2f, 0.8f, 52f, "Food delivery");
        for (int m = 0; m < 2; m++)
        {
            // Copied because both handlers would otherwise share m, which is 2 once the loop ends
            // and names no menu. The object names count from one, the argument from zero.
            int menu = m;
            float x = m == 0 ? 235f : 665f;
            Vector2 at = size.At(x, 330);
            layout.Button("beadalType" + (m + 1), DeliveryFolder + "/menu/" + m, card, at.X, at.Y, On<FoodDelivery>(main, d => d.OpenMenu(menu)));
            Line(layout, "beadalTypeName" + m, card, size.At(x, 498), 3.8f, 0.6f, 44f, MenuNames[m]);
        }
        Words(layout, "beadalInfo", card, size.At(450, 680), 7.6f, 2.2f, 38f,
            "Pick a menu and a meal. It arrives at once; the next order can come an hour later. Each order stamps its menu's card, and a full card pays for a meal.");
        Vector2 helpAt = size.At(150, 900);
        layout.Button("OpenHelpBeadal", Help, card, helpAt.X, helpAt.Y, On<FoodDelivery>(main, d => d.OpenHelp()));
        // Close here ends the whole delivery through CloseAll, while Back inside a menu calls
        // CloseMenus.
        Pill(layout, "closeBeadal", No, card, size.At(560, 900), On<FoodDelivery>(main, d => d.CloseAll()), "Close");
        return window;
    }

    /// <summary>The two menus of four dishes, each with the hearts the player has and the way to its stamp card.</summary>
    private static (List<SceneObject> Menus, List<Label> Hearts) Menus(Layout layout, SceneObject canvas, SceneObject main)
    {
        var size = new CardSize(900f, 1400f);
        List<SceneObject> menus = [];
        List<Label> hearts = [];
        for (int m = 0; m < 2; m++)
        {
            int menu = m;
            (SceneObject window, SceneObject card) = Window(layout, "beadalMenu_obj" + m, canvas, DeliveryFolder + "/menuwindow/" + m);
            // Added in loop order, as is the hearts label below, so menus[m] and hearts[m] belong
            // to the same menu.
            menus.Add(window);
            Line(layout, "beadalMenuTitle" + m, card, size.At(470, 58), 6.2f, 0.8f, 52f, MenuNames[m]);
            Line(layout, "beadalHave" + m, card, size.At(300, 170), 3.0f, 0.6f, 40f, "You have", TextAlign.Right);
            HeartIcon(layout, "beadalHeartIcon" + m, card, size.At(500, 170));
            // The "0" is a starting text. Each menu window has its own label, so a change in
            // hearts has to be written to both.
            hearts.Add(Line(layout, "beadalHeart_txt" + m, card, size.At(640, 170), 2.2f, 0.6f, 44f, "0", TextAlign.Left));
            for (int k = 0; k < 4; k++)
            {
                // The dishes lie in one list, four to a menu: menu 1 with k 2 reads Dishes[6]. The
                // list therefore needs at least eight entries, sorted by menu.
                DeliveryDish dish = DeliveryMenu.Dishes[m * 4 + k];
                // Even k goes left and odd k right, the first two above the last two; k 2 lands at
                // 240, 910. The picture, name, price and love are placed from this one point, so
                // moving it moves the whole dish.
                float sx = k % 2 == 0 ? 240f : 660f, sy = k < 2 ? 480f : 910f;
                Vector2 at = size.At(sx, sy - 40);
                // A tap calls Choose with the item number and does not order yet; Order is called
                // from the confirmation. Pictures count from 0, hence the item less one.
                layout.Button("BuyFood" + dish.Item, DeliveryFolder + "/food/" + (dish.Item - 1), card, at.X, at.Y, On<FoodDelivery>(main, d => d.Choose(dish.Item)));
                Line(layout, "foodName" + dish.Item, card, size.At(sx, sy + 100), 3.8f, 0.6f, 40f, DishNames[dish.Item - 1]);
                HeartIcon(layout, "foodHeart" + dish.Item, card, size.At(sx - 110, sy + 165));
                Line(layout, "foodPrice" + dish.Item, card, size.At(sx - 25, sy + 165), 0.9f, 0.6f, 40f, Number(dish.Price), TextAlign.Left);
                Line(layout, "foodLove" + dish.Item, card, size.At(sx + 90, sy + 165), 1.9f, 0.6f, 36f, "love +" + Number(dish.Love));
            }
            Vector2 cardAt = size.At(220, 1280);
            Button stampCard = layout.Button("OpenCoupon" + m, DeliveryFolder + "/coupon/" + m, card, cardAt.X, cardAt.Y, On<StampCards>(main, c => c.Toggle(menu)));
            // The button uses the full-size card picture, the same one the stamp card window
            // shows, so it is shrunk to fit the menu's bottom row.
            stampCard.Object.SetScaleXY(0.3f, 0.3f);
            Line(layout, "OpenCouponName" + m, card, size.At(440, 1280), 1.8f, 0.6f, 40f, "Stamp card", TextAlign.Left);
            Pill(layout, "BeadalTypeClose" + m, No, card, size.At(725, 1280), On<FoodDelivery>(main, d => d.CloseMenus()), "Back");
        }
        return (menus, hearts);
    }

    /// <summary>The question before an order: the dish, its menu and its price.</summary>
    private static (SceneObject Window, Image Dish, Image Menu, Label Price) Confirmation(Layout layout, SceneObject canvas, SceneObject main)
    {
        var size = new CardSize(860f, 760f);
        (SceneObject window, SceneObject card) = Window(layout, "beadalYN_obj", canvas, DeliveryFolder + "/confirm");
        Line(layout, "beadalYNTitle", card, size.At(450, 58), 6.2f, 0.8f, 52f, "Order this meal?");
        Vector2 menuAt = size.At(220, 300);
        // The menu and dish pictures and the price start empty, because they depend on the dish
        // chosen; FoodDelivery receives them in its view.
        Image menu = layout.Picture("beadalYNMenu_obj", null, card, menuAt.X, menuAt.Y);
        menu.Object.SetScaleXY(0.7f, 0.7f);
        Vector2 dishAt = size.At(600, 300);
        Image dish = layout.Picture("beadalYNFood_obj", null, card, dishAt.X, dishAt.Y);
        HeartIcon(layout, "beadalYNHeart", card, size.At(390, 500));
        Label price = Line(layout, "beadalYNPrice_txt", card, size.At(500, 500), 1.6f, 0.7f, 48f, "", TextAlign.Left);
        Pill(layout, "buyFoodNo", No, card, size.At(220, 660), On<FoodDelivery>(main, d => d.CancelOrder()), "No");
        // Order takes no dish, so FoodDelivery has to remember the one given to Choose.
        Pill(layout, "BuyFoodYes", Yes, card, size.At(640, 660), On<FoodDelivery>(main, d => d.Order()), "Order");
        // Dish and menu are both Image, so swapping them here or where Build unpacks the result
        // would still compile and show each in the other's place.
        return (window, dish, menu, price);
    }

    /// <summary>The stamp cards: ten slots each, the complete mark, and the free meal of a full card.</summary>
    private static StampCardsView Cards(Layout layout, SceneObject canvas, SceneObject main)
    {
        var size = new CardSize(860f, 760f);
        (SceneObject window, SceneObject card) = Window(layout, "couponWindow_obj", canvas, DeliveryFolder + "/couponwindow");
        Line(layout, "couponTitle", card, size.At(450, 58), 6.2f, 0.8f, 52f, "Stamp card");
        // Both cards stand at this one point, so they would overlap if shown together.
        Vector2 slot = size.At(430, 340);
        List<SceneObject> cards = [], complete = [];
        List<IReadOnlyList<SceneObject>> stamps = [];
        for (int m = 0; m < 2; m++)
        {
            SceneObject stampCard = layout.Picture("couponCard_obj" + m, DeliveryFolder + "/coupon/" + m, card, slot.X, slot.Y).Object;
            cards.Add(stampCard);
            List<SceneObject> onCard = [];
            // The positions below suit at most ten stamps: an eleventh, i 10, would land exactly
            // on i 5.
            for (int i = 0; i < DeliveryMenu.StampsPerCard; i++)
            {
                // The card's ten slots: two rows of five, centred at x 140 + 120 i, y 200 and 312 on its 760 x 420 picture.
                float px = 140f + 120f * (i % 5), py = i < 5 ? 200f : 312f;
                // Turns picture pixels into units from the card's centre at 380, 210, with 100
                // pixels to a unit and y turned upwards. Stamp 7 is at pixel 380, 312, so it gets
                // x 0, y -1.02.
                SceneObject stamp = layout.Picture((m == 0 ? "couponStamp1_obj" : "couponStamp2_obj") + i, DeliveryFolder + "/stamp/" + m,
                    stampCard, (px - 380f) / 100f, (210f - py) / 100f).Object;
                // The stamps start hidden and are kept in slot order, so the first so many entries
                // of the list are the first slots filled from the top left.
                stamp.SetActive(false);
                onCard.Add(stamp);
            }
            stamps.Add(onCard);
            SceneObject mark = layout.Picture("complete_obj" + m, DeliveryFolder + "/complete", stampCard, 0f, -0.1f).Object;
            mark.SetActive(false);
            complete.Add(mark);
        }
        // The word "Ten" is fixed text and must agree with DeliveryMenu.StampsPerCard, which sets
        // the number of stamps made above.
        Line(layout, "couponInfo", card, size.At(430, 580), 7.4f, 0.7f, 38f, "Ten stamps pay for one meal.");
        Pill(layout, "useCouponN", No, card, size.At(220, 670), On<StampCards>(main, c => c.Close()), "Close");
        Button freeMeal = Pill(layout, "useCouponY", Ok, card, size.At(640, 670), On<StampCards>(main, c => c.UseFreeMeal()), "Free meal");
        // The free meal button goes into the view as an object, so StampCards can show or hide it;
        // its handler passes no menu, so StampCards has to know which card is open.
        return new StampCardsView { Window = window, Cards = cards, Stamps = stamps, Complete = complete, FreeMeal = freeMeal.Object };
    }
}

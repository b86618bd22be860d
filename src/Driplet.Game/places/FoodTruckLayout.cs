/*
 * Builds the two shop windows of the truck on the city street and ties their buttons to the stalls
 * that run them. Build makes the vegetable window, then the snack window, and gives the street two
 * touch areas that toggle them. Both windows are built in the same order: pictures and buttons,
 * the confirmation card, the stall with a view of those pieces, and last the click handlers, which
 * need the stall to exist. The stall and its buttons agree only on an index into the goods list,
 * so the arrays in the view must keep that list's order.
 */
using System.Globalization;
using Driplet.Game.Outings;
using Driplet.Game.Shops;
using Driplet.Platform;
using static Driplet.Game.Places.CityParts;

namespace Driplet.Game.Places;

/// <summary>
/// The food truck on the city's street: its vegetable hatch and snack counter, their windows and
/// confirmations, the character eating, the truck's messages and its souvenir notice.
/// </summary>
internal static class FoodTruckLayout
{
    private const string Truck = Folder + "truck/";

    /// <summary>
    /// The windows hang under the frame's window layer, not under the street, which receives only
    /// the touch areas. Each stall is returned just so that its Toggle can be bound here.
    /// </summary>
    public static void Build(CityFrame f, SceneObject street)
    {
        VegetableStall vegetables = Vegetables(f);
        TruckSnacks snacks = Snacks(f);
        Area(f.Layout, "OpenActTruckShop", street, 610, 1010, 220, 300, vegetables.Toggle);
        Area(f.Layout, "OpenActFoodShop", street, 830, 960, 230, 340, snacks.Toggle);
    }

    private static VegetableStall Vegetables(CityFrame f)
    {
        Layout layout = f.Layout;
        // Positions inside the card are written in a 900 by 1000 space and pass through On before
        // use, so x 450 is the middle of a row.
        const float W = 900f, H = 1000f;
        (SceneObject w, SceneObject card) = Window(layout, "truckWindow_obj", f.Windows, "truckwindow", -0.8f);
        Text(layout, "truckTitle_txt", card, On(W, H, 450, 58), 600, 90, 50f, "Vegetables");
        Label cold = Money(layout, "truckCold_txt", "cold_rain", card, On(W, H, 230, 170));
        Label hot = Money(layout, "truckHot_txt", "hot_rain", card, On(W, H, 560, 170));
        var buttons = new Button[FoodTruckGoods.Vegetables.Count];
        var sold = new SceneObject[FoodTruckGoods.Vegetables.Count];
        var pictures = new Sprite?[FoodTruckGoods.Vegetables.Count];
        for (int i = 0; i < FoodTruckGoods.Vegetables.Count; i++)
        {
            Vegetable v = FoodTruckGoods.Vegetables[i];
            // One row: indexes 0, 1 and 2 land at x 160, 450 and 740. A fourth vegetable would be
            // centred at 1030, beyond the 900 wide card, so a longer list needs other spacing.
            float x = 160f + 290f * i;
            string picture = Truck + "vegetable" + N(i);
            pictures[i] = layout.Resources.Picture(picture);
            // Made without an action, because the stall that answers the press is created only
            // after this loop.
            buttons[i] = layout.Button("vegetable" + N(i), picture, card, On(W, H, x, 400).X, On(W, H, x, 400).Y, null);
            Text(layout, "vegetableName" + N(i), card, On(W, H, x, 550), 260, 70, 40f, v.Name);
            Money(layout, "vegetableCold" + N(i), "cold_rain", card, On(W, H, x - 70, 640), 38f).SetNumber(v.Cold);
            Money(layout, "vegetableHot" + N(i), "hot_rain", card, On(W, H, x - 70, 720), 38f).SetNumber(v.Hot);
            Image mark = layout.Picture("truckSoldout_obj" + N(i), Truck + "soldout", card, On(W, H, x, 430).X, On(W, H, x, 430).Y);
            // The mark lies over the vegetable's button, so it has to stop touches that would
            // otherwise reach the button beneath while it shows.
            mark.BlocksPointer = true;
            mark.Object.SetActive(false);
            sold[i] = mark.Object;
        }
        Text(layout, "truckNote_txt", card, On(W, H, 450, 860), 760, 120, 38f, "For the kitchen at home: each vegetable once.");
        // The empty action only fills the parameter; the stall's Close replaces it below.
        Button close = Close(layout, "truckClose_btn", card, On(W, H, 840, 58), () => { });

        (SceneObject confirm, Image picked, Label name, Button yes, Button no) = Confirmation(layout, card, "truckWindowYN_obj", "truckImg_obj",
            "BuyTruckShopY", "BuyTruckShopN", "Buy this vegetable?");

        VegetableStall stall = f.Main.Add(new VegetableStall(new VegetableStallView
        {
            Window = w, SoldOut = sold, Confirm = confirm, ConfirmPicture = picked, Pictures = pictures, ConfirmName = name,
            Cold = cold, Hot = hot,
            NeedRain = Toast(layout, "needToast_obj", f.Toasts, 2.5f, "Not enough rain."),
            NotOpen = Toast(layout, "truckToast_obj", f.Toasts, 2.5f, "Vegetables need a cold ice box at home first."),
        }, f.Effects));
        for (int i = 0; i < buttons.Length; i++)
        {
            // A for loop has one variable shared by all its lambdas. Without this copy every
            // button would ask for the index the loop ended on, which is one past the last
            // vegetable.
            int vegetable = i;
            buttons[i].OnClick = () => stall.Ask(vegetable);
        }
        yes.OnClick = stall.Buy;
        no.OnClick = stall.Cancel;
        close.OnClick = stall.Close;
        f.BackKeyWindows.Add(new CityWindow(w, stall.Close));
        // The question has its own entry beside the window's, so the back key can cancel it with
        // the same action as the no button.
        f.BackKeyWindows.Add(new CityWindow(confirm, stall.Cancel));
        return stall;
    }

    private static TruckSnacks Snacks(CityFrame f)
    {
        Layout layout = f.Layout;
        const float W = 900f, H = 1000f;
        (SceneObject w, SceneObject card) = Window(layout, "foodWindow_obj", f.Windows, "foodwindow", -0.8f);
        Text(layout, "foodTitle_txt", card, On(W, H, 450, 58), 600, 90, 50f, "Snacks");
        Label diamonds = Money(layout, "dia_txt", "diamond", card, On(W, H, 380, 170));
        var buttons = new Button[FoodTruckGoods.Snacks.Count];
        var pictures = new Sprite?[FoodTruckGoods.Snacks.Count];
        for (int i = 0; i < FoodTruckGoods.Snacks.Count; i++)
        {
            TruckSnack s = FoodTruckGoods.Snacks[i];
            // Two columns, filled row by row: the remainder picks x 240 or 660, and the whole
            // division picks the row. Index 3 gives x 660, y 730, with its price at y 920. Index 4
            // would start a row at y 1090, below the 1000 high card.
            float x = 240f + 420f * (i % 2), y = 370f + 360f * (i / 2);
            string picture = Truck + "snack" + N(i);
            pictures[i] = layout.Resources.Picture(picture);
            buttons[i] = layout.Button("snack" + N(i), picture, card, On(W, H, x, y).X, On(W, H, x, y).Y, null);
            Text(layout, "snackName" + N(i), card, On(W, H, x, y + 130), 380, 60, 38f, s.Name);
            Money(layout, "snackPrice" + N(i), "diamond", card, On(W, H, x - 50, y + 190), 38f).SetNumber(s.Diamonds);
        }
        Button close = Close(layout, "foodClose_btn", card, On(W, H, 840, 58), () => { });
        (SceneObject confirm, Image picked, Label name, Button yes, Button no) = Confirmation(layout, card, "foodBuy_obj", "selectFood_obj",
            "BuyFoodShopY", "BuyFoodShopN", "Buy this snack?");

        // the character eating, over everything of the city's windows; a touch puts it away
        Image eating = layout.Picture("foodIlust_obj", Truck + "eating", f.Windows, 0f, 0f);
        // Keeps touches on the picture from falling through to the windows under it; the button
        // added to it below turns them into closing.
        eating.BlocksPointer = true;
        eating.Object.SetActive(false);

        // Made before the stall, whose souvenir count takes the notice as an argument.
        SouvenirNotice notice = Notice(layout, f.Toasts, "putToast_obj", SouvenirCount.TruckDeskSlot);
        TruckSnacks stall = f.Main.Add(new TruckSnacks(new TruckSnacksView
        {
            Window = w, Diamonds = diamonds, Confirm = confirm, ConfirmPicture = picked, Pictures = pictures, ConfirmName = name,
            Eating = eating.Object,
            NeedDiamonds = Toast(layout, "needDiaToast_obj", f.Toasts, 2.5f, "Not enough diamonds."),
        }, f.Effects, SouvenirCount.Snacks(notice)));
        for (int i = 0; i < buttons.Length; i++)
        {
            int snack = i;
            buttons[i].OnClick = () => stall.Ask(snack);
        }
        yes.OnClick = stall.Buy;
        no.OnClick = stall.Cancel;
        close.OnClick = stall.Close;
        eating.Object.Add<Button>().OnClick = stall.CloseEating;
        f.BackKeyWindows.Add(new CityWindow(w, stall.Close));
        f.BackKeyWindows.Add(new CityWindow(eating.Object, stall.CloseEating));
        f.BackKeyWindows.Add(new CityWindow(confirm, stall.Cancel));
        return stall;
    }

    /// <summary>A confirmation card over a window: the question, the article's picture and name, yes and no.</summary>
    private static (SceneObject Card, Image Picture, Label Name, Button Yes, Button No) Confirmation(Layout layout, SceneObject window,
        string name, string pictureName, string yesName, string noName, string question)
    {
        const float W = 700f, H = 640f;
        SceneObject card = Card(layout, name, "confirm", window, new System.Numerics.Vector2(0f, -0.5f));
        Text(layout, name + "_txt", card, On(W, H, 350, 58), 600, 90, 44f, question);
        // Starts with no picture, since one card serves the whole list; the stall receives this
        // image together with the pictures to choose from.
        Image picture = layout.Picture(pictureName, null, card, On(W, H, 350, 270).X, On(W, H, 350, 270).Y);
        Label article = Text(layout, name + "_name", card, On(W, H, 350, 420), 600, 70, 42f);
        // Both buttons get empty actions here and are returned, so each caller can bind them to
        // its own stall. They sit 160 either side of the middle at 350.
        Button yes = Pill(layout, yesName, "pill_yes", card, On(W, H, 510, 550), () => { }, "Yes");
        Button no = Pill(layout, noName, "pill_no", card, On(W, H, 190, 550), () => { }, "No");
        return (card, picture, article, yes, no);
    }

    /// <summary>The notice of a souvenir going home to the goods desk, shown in desk slot <paramref name="slot"/>; a touch closes it.</summary>
    public static SouvenirNotice Notice(Layout layout, SceneObject canvas, string name, int slot)
    {
        const float W = 800f, H = 760f;
        SceneObject card = Card(layout, name, "souvenircard", canvas, new System.Numerics.Vector2(0f, 0.6f));
        Text(layout, name + "_title", card, On(W, H, 400, 58), 600, 90, 48f, "A souvenir!");
        // The slot number is the picture's file name, so slot 3 would load "rooms/second/goods/3".
        // This path does not start from the truck's folder.
        layout.Picture(name + "_img", "rooms/second/goods/" + N(slot), card, On(W, H, 400, 290).X, On(W, H, 400, 290).Y);
        Label line = Text(layout, name + "_txt", card, On(W, H, 400, 560), 700, 200, 38f);
        SouvenirNotice notice = card.Add(new SouvenirNotice(new SouvenirNoticeView { Card = card, Line = line }));
        card.Add<Button>().OnClick = notice.Close;
        return notice;
    }

    /// <summary>
    /// Object names and picture paths are built from this, so the digits must not depend on the
    /// player's culture.
    /// </summary>
    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}

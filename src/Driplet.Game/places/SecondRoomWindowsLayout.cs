using System.Globalization;
using System.Numerics;
using Driplet.Game.Ads;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Places.SecondRoomLayout;

namespace Driplet.Game.Places;

/// <summary>
/// The second room's windows on their panel: the purifier, the goods, going out, the cooking help
/// and the box question. Each builder makes its window, puts its component on the room's main
/// object and gives the window's buttons and the piece in the room that opens it their presses.
/// </summary>
internal static class SecondRoomWindowsLayout
{
    /// <summary>Over the talk pieces (40) and its story windows (45), under the home menu (50).</summary>
    public const int WindowsOrder = 46;

    private const string Menu = "menu/";

    /// <summary>Centre of the purifier window (world y); it is 7 units tall.</summary>
    private const float PurifierY = 1.2f;

    private static readonly Color4 Dim = Color4.Hex("#1E2A4A").WithAlpha(0.35f);

    /// <summary>What every window of the room is built with.</summary>
    public sealed record Frame(Layout Layout, SceneObject Panel, SceneObject Main, IEffects Effects, ISecondRoomMenu Menu,
        SecondRoomWindows Windows, SceneObject AdPlace);

    /// <summary>The windows' panel, the ad button's place and the shade behind an open window.</summary>
    public static Frame Open(Layout layout, SceneObject main, IEffects effects, ISecondRoomMenu menu)
    {
        SceneObject panel = layout.Canvas("roomWindows", WindowsOrder);
        SceneObject adPlace = layout.Object("adPlace", panel, -4.3f, 6.6f);
        // the home menu has its own "close_obj"; this one is the room's
        Image shade = layout.Fill("roomClose_obj", Dim, panel.Size.X, panel.Size.Y, panel);
        shade.Object.SetActive(false);
        SecondRoomWindows windows = main.Add(new SecondRoomWindows(shade.Object, menu));
        Press(shade.Object, windows.CloseAll);
        return new Frame(layout, panel, main, effects, menu, windows, adPlace);
    }

    public static void Purifier(Frame f, SecondRoomMessages messages, SceneObject inRoom)
    {
        Layout layout = f.Layout;
        SceneObject w = Card(layout, "WaterPurifilerWindow_obj", Second + "purifierwindow", f.Panel, 0f, PurifierY).Object;
        Label cold = layout.Text("WaterPurifilerC_txt", w, -1.65f, 1.6f, 2.1f, 0.7f, 44f, "0", TextAlign.Left);
        Label hot = layout.Text("WaterPurifilerH_txt", w, 2.55f, 1.6f, 2.1f, 0.7f, 44f, "0", TextAlign.Left);
        SceneObject toHot = Row(layout, "ColdToHot_btn", w, -0.25f, "ColdToHot_label", "400 makes 10");
        SceneObject toCold = Row(layout, "HotToCold_btn", w, -2.05f, "HotToCold_label", "20 makes 200");
        Button close = CloseButton(layout, "purifierClose_btn", w, 4.0f, 2.95f);
        w.SetActive(false);

        QuestionCard askToHot = Question(layout, "coldToHot_obj", f.Panel, "Change 400 cold rain into 10 hot rain?", "ColdToHotYes_btn",
            "Cold to hot", overWindow: true);
        QuestionCard askToCold = Question(layout, "hotToCold_obj", f.Panel, "Change 20 hot rain into 200 cold rain?", "HotToColdYes_btn",
            "Hot to cold", overWindow: true);
        SceneObject hotResult = Result(layout, "hot_obj", f.Panel, Second + "result_hot", "10 hot rain came out!");
        SceneObject coldResult = Result(layout, "cold_obj", f.Panel, Second + "result_cold", "200 cold rain came out!");

        Purifier purifier = f.Main.Add(new Purifier(new PurifierView
        {
            Window = w, Cold = cold, Hot = hot, AskColdToHot = askToHot.Root, AskHotToCold = askToCold.Root,
            HotResult = hotResult, ColdResult = coldResult, NotEnoughCold = messages.NotEnoughCold, NotEnoughHot = messages.NotEnoughHot,
        }, f.Effects));
        f.Windows.Closing += purifier.Close;

        Press(inRoom, () => { purifier.Toggle(); f.Windows.ShowShade(); });
        Press(toHot, purifier.AskColdToHot);
        Press(toCold, purifier.AskHotToCold);
        close.OnClick = f.Windows.CloseAll;
        askToHot.Answer(purifier.CloseQuestions, purifier.ChangeColdToHot);
        askToCold.Answer(purifier.CloseQuestions, purifier.ChangeHotToCold);
        Press(hotResult, purifier.CloseResults);
        Press(coldResult, purifier.CloseResults);
        Press(messages.NotEnoughColdPanel, purifier.CloseShortage);
        Press(messages.NotEnoughHot, purifier.CloseShortage);
    }

    /// <summary>A row of the purifier window that asks for one exchange.</summary>
    private static SceneObject Row(Layout layout, string name, SceneObject window, float y, string labelName, string label)
    {
        SceneObject row = layout.Object(name, window, 0f, y);
        row.Size = new Vector2(7.2f, 1.5f);
        layout.Text(labelName, row, 1.8f, 0f, 3.2f, 0.8f, 46f, label);
        return row;
    }

    /// <summary>What came out, on a card just under the purifier window so both stay readable.</summary>
    private static SceneObject Result(Layout layout, string name, SceneObject parent, string picture, string text)
    {
        Image card = Card(layout, name, picture, parent, 0f, PurifierY - 3.5f - 0.3f - 1.45f);
        layout.Text(name + "_txt", card.Object, 1.0f, 0f, 5.0f, 1.6f, 46f, text);
        card.Object.SetActive(false);
        return card.Object;
    }

    /// <summary>The souvenirs' window, opened by the goods desk and by the drawer it stands on.</summary>
    public static void Goods(Frame f, Image desk, SceneObject drawer)
    {
        Layout layout = f.Layout;
        SceneObject w = Card(layout, "goodsWindow_obj", Second + "goodswindow", f.Panel, 0f, 0.8f).Object;
        layout.Text("goodsTitle_txt", w, 0.3f, 5.15f, 6.0f, 0.9f, 50f, "Souvenirs");
        IReadOnlyList<Sprite> icons = layout.Resources.AllPictures(Second + "goods/item");
        var shapes = new List<SceneObject>();
        var found = new List<SceneObject>();
        for (int k = 0; k < SecondRoomGoods.Count; k++)
        {
            Vector2 at = GoodsSlot(k);
            Sprite? icon = k < icons.Count ? icons[k] : null;

            // not yet found: a dark shape that tells the hint
            Image shape = layout.Picture("goodsSlot_obj" + k, null, w, at.X, at.Y);
            shape.Picture = icon;
            shape.Color = new Color4(0.23f, 0.2f, 0.27f, 0.3f);
            shapes.Add(shape.Object);

            // found: the souvenir itself, which goes on the desk
            Image souvenir = layout.Picture("goodsGet_obj" + k, null, w, at.X, at.Y);
            souvenir.Picture = icon;
            souvenir.Object.SetActive(false);
            found.Add(souvenir.Object);
        }
        Label text = layout.Text("goods_txt", w, 0f, -3.9f, 7.6f, 2.3f, 42f);
        Button close = CloseButton(layout, "goodsClose_btn", w, 4.05f, 5.15f);
        w.SetActive(false);

        GoodsDesk goods = f.Main.Add(new GoodsDesk(new GoodsDeskView
        {
            Window = w, Text = text, Found = found, Desk = desk, DeskPictures = [.. layout.Resources.AllPictures(Second + "goods")],
        }));
        f.Windows.Closing += goods.Close;

        Press(drawer, () => { goods.Open(); f.Windows.ShowShade(); });
        Press(desk.Object, () => { goods.Open(); f.Windows.ShowShade(); });
        for (int k = 0; k < SecondRoomGoods.Count; k++)
        {
            int souvenir = k;
            Press(shapes[k], () => goods.Hint(souvenir));
            Press(found[k], () => goods.Put(souvenir));
        }
        close.OnClick = f.Windows.CloseAll;
    }

    /// <summary>Centre of souvenir slot k on the goods window (three rows of three).</summary>
    public static Vector2 GoodsSlot(int k)
    {
        const float Width = 920f, Height = 1180f;
        float x = 190f + 260f * (k % 3) + 10f;
        float y = 270f + 215f * (k / 3);
        return new Vector2((x - Width / 2f) / 100f, (Height / 2f - y) / 100f);
    }

    /// <summary>The going-out window, opened by the umbrella by the door.</summary>
    public static void GoOut(Frame f, SecondRoomMessages messages, SceneObject umbrella, ClosingStory story)
    {
        Layout layout = f.Layout;
        IResources res = layout.Resources;
        const float Top = 5.5f;    // the picture is 900 x 1100; local y = 5.5 - y / 100
        // low enough that the home menu, pulled out as the window opens, leaves its title and close button clear
        SceneObject w = Card(layout, "goOutWindow_obj", Second + "goout/window", f.Panel, 0f, -0.3f).Object;
        layout.Text("goOutTitle_txt", w, 0.7f, Top - 0.65f, 6.8f, 0.9f, 50f, "Going out");
        Sprite? park = res.Picture(Second + "goout/park");
        Image picture = layout.Picture("outPlaceImg_obj", null, w, 0f, Top - 3.9f);
        picture.Picture = park;

        Button change = layout.Button("outChange_btn", Menu + "pill_ok", w, 0f, Top - 6.0f, null);
        change.Object.SetScaleXY(0.8f, 0.8f);
        Label destination = layout.Text("outPlace_txt", change.Object, 0f, 0.05f, 3.0f, 1.0f, 52f, GoOutWindow.ParkName);

        Label countdown = layout.Text("outTime_txt", w, 0.6f, Top - 7.55f, 5.0f, 0.9f, 50f, "00:00", TextAlign.Left);
        Label price = layout.Text("outPrice_txt", w, 0.6f, Top - 8.95f, 5.0f, 0.9f, 50f, "20", TextAlign.Left);

        // a little smaller than the other pills, so the pair sits inside the window's foot, clear of the price
        Button go = Pill(layout, "outGo_obj", "pill_yes", w, 2.1f, Top - 10.15f, "Go");
        Button ad = Pill(layout, "outAdBtn_obj", "pill_ok", w, -2.1f, Top - 10.15f, "Video");
        go.Object.SetScaleXY(0.8f, 0.8f);
        ad.Object.SetScaleXY(0.8f, 0.8f);
        Button close = CloseButton(layout, "goOutClose_btn", w, 4.0f, Top - 0.6f);

        QuestionCard ask = Question(layout, "outP_obj", w, "Shall we go out?", "walkOut_btn");
        QuestionCard offerAd = Question(layout, "outAd_obj", w, "Take a quiet break? Stay to the end and the next outing waits 10 minutes and costs " + GoOutWindow.OutPriceAfterAd + " hearts.",
            "outAdYes_btn");
        w.SetActive(false);

        GoOutWindow goOut = f.Main.Add(new GoOutWindow(new GoOutView
        {
            Window = w, Question = ask.Root, AdQuestion = offerAd.Root, Destination = destination, DestinationPicture = picture,
            ParkPicture = park, CityPicture = res.Picture(Second + "goout/city"), Countdown = countdown, Price = price, Go = go, Ad = ad,
            NotEnoughHearts = messages.NotEnoughHearts, MenuBackOut = res.Picture(Menu + "menu_back_out"),
        }, f.Effects, f.Menu, story, f.Main.Require<AchievementShow>()));
        f.Windows.Closing += goOut.Close;

        Press(umbrella, () => { goOut.Open(); f.Windows.ShowShade(); });
        change.OnClick = goOut.ChangeDestination;
        go.OnClick = goOut.Ask;
        ad.OnClick = goOut.OfferAd;
        // every way out of the window takes the room's shade with it, as the purifier's and the
        // goods' close buttons do, so the room is not left dimmed and its next press eaten
        close.OnClick = f.Windows.CloseAll;
        ask.Answer(f.Windows.CloseAll, () =>
        {
            goOut.Go();
            // short of hearts the window has been put away
            if (!w.ActiveSelf) f.Windows.CloseAll();
        });
        // yes: a rewarded break, which when watched to its end makes the next outing cheaper and shorter
        Action showBreak = RoomWindowParts.On<NetworkBreaks>(f.Main, n => n.ShowRewardedInterstitialAd());
        offerAd.Answer(goOut.CloseAdOffer, () =>
        {
            goOut.CloseAdOffer();
            showBreak();
        });
    }

    /// <summary>The cooking help card, opened by the little help button by the gas range.</summary>
    public static void CookingHelp(Frame f, SceneObject helpButton)
    {
        Layout layout = f.Layout;
        // the home menu has its own "Help_obj"; this one is the cooking help
        Image card = Card(layout, "cookHelp_obj", Menu + "window_small", f.Panel, 0f, 0.5f);
        layout.Text("HelpTitle_txt", card.Object, 0.3f, 2.35f, 6.0f, 0.9f, 50f, "Cooking");
        layout.Text("Help_txt", card.Object, 0f, -0.3f, 7.6f, 3.9f, 40f,
            "Touch the gas range to cook a dish whose ingredients are all in the ice box, and pay its hearts. " +
            "After a dish the range rests for an hour. Wash the dish for cold rain.");
        Button close = CloseButton(layout, "helpClose_btn", card.Object, 3.9f, 2.4f);
        card.Object.SetActive(false);

        CookingHelp help = f.Main.Add(new CookingHelp(card.Object));
        Press(helpButton, help.Open);
        close.OnClick = help.Close;
        Press(card.Object, help.Close);
    }

    /// <summary>The question a closed box asks: its price, the hearts there are, and for the door its love level.</summary>
    public static void BoxQuestion(Frame f, SecondRoomMessages messages, SecondRoomBoxButtons boxes, SceneObject iceBoxButton,
        SceneObject umbrella, SecondRoomDressing dressing)
    {
        Layout layout = f.Layout;
        SceneObject dialog = layout.Object("boxClean_obj", f.Panel);
        PlaceParts.Shade(layout, "boxShade", Dim, f.Panel.Size.X, f.Panel.Size.Y, dialog);
        SceneObject c = Card(layout, "boxCard", Menu + "window_small", dialog, 0f, 0.5f).Object;
        layout.Text("boxTitle_txt", c, 0.3f, 2.35f, 6.0f, 0.9f, 50f, "Open this box?");
        layout.Text("boxPriceName_txt", c, -1.7f, 1.2f, 3.4f, 0.8f, 44f, "Price", TextAlign.Left);
        Label price = layout.Text("boxPrice_txt", c, 2.35f, 1.2f, 3.0f, 0.8f, 48f, "0", TextAlign.Left);
        layout.Text("boxHeartName_txt", c, -1.7f, 0.3f, 3.4f, 0.8f, 44f, "Your hearts", TextAlign.Left);
        Label hearts = layout.Text("boxHeart_txt", c, 2.35f, 0.3f, 3.0f, 0.8f, 48f, "0", TextAlign.Left);
        // the rows stand high enough that the door's level line and its badge keep clear of the pills;
        // each heart stands before its number, which starts clear of it however many digits it has
        for (int row = 0; row < 2; row++)
        {
            Image heart = layout.Picture("boxHeartIcon" + row, Menu + "currency/heart", c, 0.45f, 1.2f - row * 0.9f);
            heart.Object.SetScaleXY(0.75f, 0.75f);
        }
        Label levelLine = layout.Text("boxLv_txt", c, -0.6f, -0.65f, 4.6f, 0.8f, 44f, "", TextAlign.Left);
        Image level = layout.Picture("boxlvImage_obj", Menu + "marker_heart", c, 1.55f, -0.65f);
        level.Object.SetScaleXY(0.8f, 0.8f);
        layout.Text("boxlvImage_label", level.Object, 0f, 0f, 1.0f, 0.8f, 48f, SecondRoomBoxes.DoorLoveLevel.ToString(CultureInfo.InvariantCulture));
        level.Object.SetActive(false);
        Button no = Pill(layout, "boxNo_btn", "pill_no", c, -2.15f, -2.0f, "No");
        Button yes = Pill(layout, "boxYes_btn", "pill_yes", c, 2.15f, -2.0f, "Yes");
        dialog.SetActive(false);

        SecondRoomItemBoxes items = f.Main.Add(new SecondRoomItemBoxes(new SecondRoomItemBoxesView
        {
            Seed = boxes.Seed.Object, Drawer = boxes.Drawer.Object, GasRange = boxes.GasRange.Object, IceBox = boxes.IceBox.Object,
            Door = boxes.Door.Object, IceBoxButton = iceBoxButton, Umbrella = umbrella, Question = dialog, Price = price, Hearts = hearts,
            LevelLine = levelLine, LevelMarker = level.Object, NotEnoughHearts = messages.NotEnoughHearts, DoorLevel = messages.DoorLevel,
        }, f.Effects, f.Main.Require<AchievementShow>(), dressing, f.Menu));

        Press(boxes.IceBox.Object, () => items.Ask(SecondRoomBoxes.IceBox));
        Press(boxes.GasRange.Object, () => items.Ask(SecondRoomBoxes.GasRange));
        Press(boxes.Seed.Object, () => items.Ask(SecondRoomBoxes.Seed));
        Press(boxes.Drawer.Object, () => items.Ask(SecondRoomBoxes.Drawer));
        Press(boxes.Door.Object, () => items.Ask(SecondRoomBoxes.Door));
        no.OnClick = items.CloseQuestion;
        yes.OnClick = items.Open;
    }

    // ---- the windows' parts ------------------------------------------------------------------

    internal static Image Card(Layout layout, string name, string path, SceneObject parent, float x, float y)
    {
        Image card = layout.Picture(name, path, parent, x, y);
        card.BlocksPointer = true;
        return card;
    }

    internal static Button Pill(Layout layout, string name, string picture, SceneObject parent, float x, float y, string caption)
    {
        Button b = layout.Button(name, Menu + picture, parent, x, y, null);
        Vector2 size = b.Object.Get<Image>()?.Picture?.WorldSize ?? new Vector2(3.6f, 1.5f);
        // on the yes and no pills the label sits right of their mark; the others centre it
        bool marked = picture is "pill_yes" or "pill_no";
        layout.Text(name + "_label", b.Object, marked ? 0.45f : 0f, 0.05f, size.X - (marked ? 1.6f : 0.6f), size.Y - 0.4f, 44f, caption);
        return b;
    }

    internal static Button CloseButton(Layout layout, string name, SceneObject parent, float x, float y)
    {
        Button b = layout.Button(name, Menu + "btn_close", parent, x, y, null);
        b.Object.SetScaleXY(0.6f, 0.6f);
        return b;
    }

    /// <summary>A question card: what shows and hides (<paramref name="Root"/>) and its two answers.</summary>
    private sealed record QuestionCard(SceneObject Root, Button No, Button Yes)
    {
        public void Answer(Action no, Action? yes)
        {
            No.OnClick = no;
            Yes.OnClick = yes;
        }
    }

    /// <summary>A small question card (the plain small window): a line of text, No on the left, Yes on the right.</summary>
    /// <remarks>
    /// With a title the card names itself in its strip; asked over another window it stands on a
    /// shade of its own (the object named <paramref name="name"/> then holds the shade and the card),
    /// so the window below steps back and cannot be pressed while the question waits.
    /// </remarks>
    private static QuestionCard Question(Layout layout, string name, SceneObject parent, string text, string yesName,
        string? title = null, bool overWindow = false)
    {
        SceneObject holder = parent;
        if (overWindow)
        {
            holder = layout.Object(name, parent);
            Image shade = layout.Fill(name + "_dim", Dim, parent.Size.X, parent.Size.Y, holder);
            shade.BlocksPointer = true;
        }
        Image card = Card(layout, overWindow ? name + "_card" : name, Menu + "window_small", holder, 0f, overWindow ? PurifierY : 0.5f);
        // the strip of the small window: 590 px tall, its strip 67 px under the top edge
        if (title != null) layout.Text(name + "_title", card.Object, 0.05f, 590f / 200f - 0.67f, 6.4f, 1.0f, 52f, title).Wrap = false;
        layout.Text(name + "_txt", card.Object, 0f, 0.15f, 7.4f, 2.6f, 46f, text);
        Button no = Pill(layout, name + "_no", "pill_no", card.Object, -2.15f, -1.9f, "No");
        Button yes = Pill(layout, yesName, "pill_yes", card.Object, 2.15f, -1.9f, "Yes");
        SceneObject root = overWindow ? holder : card.Object;
        root.SetActive(false);
        return new QuestionCard(root, no, yes);
    }
}

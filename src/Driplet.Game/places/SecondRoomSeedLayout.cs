/*
 * Builds the flower pot corner of the second room: the pot's own pictures, a watering window, a
 * colour window and their toasts. One pass creates the objects, hands them to a SeedPot and a
 * FlowerColours added to the room's main object, and wires the buttons last, because the handlers
 * need both components to exist. The components open and close their own windows, while the
 * handlers here read the window's active state afterwards and bring the shared shade in line. Both
 * components hold the same plain flower picture.
 */
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Platform;
using static Driplet.Game.Places.SecondRoomLayout;
using static Driplet.Game.Places.SecondRoomWindowsLayout;

namespace Driplet.Game.Places;

/// <summary>The seed pot: its watering can, the watering window, its messages and the grown flower's colours.</summary>
internal static class SecondRoomSeedLayout
{
    /// <summary>
    /// Reads as "rooms/second/seed/", since Second already ends in a slash; paths are made by plain
    /// joining, so the closing slash has to stay.
    /// </summary>
    public const string Seed = Second + "seed/";
    public const int MessagesOrder = 70;

    private const string Menu = "menu/";

    /// <summary>
    /// Expects a frame whose panel, windows and effects are already built. The pot picture and
    /// seedPotPlace cover the same rectangle of the room, so an offset of 0, 0 inside the place is
    /// the centre of the plain flower.
    /// </summary>
    public static void Build(Frame f, Image pot, SceneObject seedPotPlace, FurnitureCatalogue catalogue)
    {
        Layout layout = f.Layout;
        IResources res = layout.Resources;
        SceneObject toasts = layout.Canvas("seedToasts", MessagesOrder);

        // the grown flower in its colours stands in the pot's place, over the plain one
        SceneObject coloured = layout.Object("newFlower_obj", seedPotPlace);
        // Both lists are read once and shared by the room pictures, the previews and
        // FlowerColours, so an index means the same picture in each of them.
        IReadOnlyList<Sprite?> flowers = [.. res.AllPictures(Seed + "flower")];
        IReadOnlyList<Sprite?> pots = [.. res.AllPictures(Seed + "pot")];
        Image roomPot = layout.Picture("flowerPotColor_obj", null, coloured, 0f, -0.55f);
        // An empty folder gives null here, which leaves the picture blank instead of throwing.
        roomPot.Picture = pots.FirstOrDefault();
        Image roomFlower = layout.Picture("flowerColor_obj", null, coloured, 0f, 0.25f);
        roomFlower.Picture = flowers.FirstOrDefault();
        coloured.SetActive(false);

        // The order matters: SeedPot receives this list as it stands, and the can starts on entry
        // 1.
        IReadOnlyList<Sprite?> cans = [res.Picture(Seed + "can_0"), res.Picture(Seed + "can_1")];
        Image can = layout.Picture("waterPot_obj", null, seedPotPlace, 0.55f, 0.75f);
        can.Picture = cans[1];
        can.Object.SetActive(false);
        // Has no press action yet, because the colour component it calls is created further down.
        Button colourButton = layout.Button("flowerColorBtn_obj", Seed + "colour_button", seedPotPlace, -0.6f, 0.75f, null);
        colourButton.Object.SetActive(false);

        // ---- the watering window ---------------------------------------------------------------------
        SceneObject window = Card(layout, "seedWindow_obj", Menu + "window_small", f.Panel, 0f, 0.5f).Object;
        layout.Text("seedTitle_txt", window, 0.05f, 2.28f, 6.4f, 1.0f, 48f, "Water the seed?").Wrap = false;
        layout.Text("seedAsk_txt", window, 0f, 1.1f, 7.4f, 0.9f, 38f, "Twelve hours after, it grows a little.");
        layout.Picture("seedColdIcon_obj", Menu + "currency/cold_rain", window, -2.4f, -0.1f).Object.SetScaleXY(0.7f, 0.7f);
        Label cold = layout.Text("seed_txt", window, -0.9f, -0.1f, 2.2f, 0.8f, 46f, "0", TextAlign.Left);
        layout.Picture("seedHeartIcon_obj", Menu + "currency/heart", window, 1.2f, -0.1f).Object.SetScaleXY(0.7f, 0.7f);
        Label heart = layout.Text("seedHt_txt", window, 2.7f, -0.1f, 2.2f, 0.8f, 46f, "0", TextAlign.Left);
        Button no = Pill(layout, "seedNo_btn", "pill_no", window, -2.15f, -1.9f, "No");
        Button yes = Pill(layout, "seedYes_btn", "pill_yes", window, 2.15f, -1.9f, "Water");
        window.SetActive(false);

        // ---- the colour window -----------------------------------------------------------------------
        SceneObject colours = Card(layout, "ColorWindow_obj", Menu + "window_small", f.Panel, 0f, 0.5f).Object;
        layout.Text("colorTitle_txt", colours, 0.05f, 2.28f, 6.4f, 1.0f, 48f, "Flower colours").Wrap = false;
        Image flowerPreview = layout.Picture("colorFlowerImg_obj", null, colours, -2.0f, 0.55f);
        flowerPreview.Picture = flowers.FirstOrDefault();
        Image potPreview = layout.Picture("colorPotImg_obj", null, colours, 2.0f, 0.55f);
        potPreview.Picture = pots.FirstOrDefault();
        // Each pair is centred under its preview: -2.9 and -1.1 lie 0.9 either side of the flower
        // at -2.0, and 1.1 and 2.9 lie 0.9 either side of the pot at 2.0.
        Button arrow(string name, string picture, float x)
        {
            Button b = layout.Button(name, Menu + picture, colours, x, -0.75f, null);
            b.Object.SetScaleXY(0.55f, 0.55f);
            return b;
        }
        Button flowerLeft = arrow("flowerLeft_btn", "btn_prev", -2.9f), flowerRight = arrow("flowerRight_btn", "btn_next", -1.1f);
        Button potLeft = arrow("potLeft_btn", "btn_prev", 1.1f), potRight = arrow("potRight_btn", "btn_next", 2.9f);
        Button done = Pill(layout, "closeColor_btn", "pill_ok", colours, 0f, -1.95f, "Done");
        done.Object.SetScaleXY(0.8f, 0.8f);
        Button closeColours = CloseButton(layout, "colorClose_btn", colours, 3.9f, 2.4f);
        colours.SetActive(false);

        // ---- the messages ----------------------------------------------------------------------------
        SecondRoomMessage fading(string panel, string textName, string text)
        {
            SceneObject toast = layout.Picture(panel, Menu + "toast", toasts, 0f, -5.6f).Object;
            Label label = layout.Text(textName, toast, 0.55f, 0.05f, 6.3f, 1.1f, 40f, text);
            return new SecondRoomMessage(Toast.Attach(toast, label), label);
        }
        SecondRoomMessage needWater = fading("needWaterWindow_obj", "needWaterTxt_jpn", "Not enough rain or hearts to water it.");
        SecondRoomMessage needColour = fading("toastColor_obj", "toastColorTxt_jpn", "That colour has not been bought yet.");
        SceneObject notYetPanel = layout.Picture("seedYetWindow_obj", Menu + "toast", toasts, 0f, -5.6f).Object;
        // Narrower than the other toasts' text (4.6 against 6.3) and moved left, which leaves room
        // for the countdown at 2.75.
        Label notYetText = layout.Text("seedYetTxt_jpn", notYetPanel, -0.55f, 0.05f, 4.6f, 1.1f, 38f, "Still growing. Water again in");
        SceneObject timeObject = layout.Object("seedTime_obj", notYetPanel, 2.75f, 0.05f);
        Label countdown = layout.Text("seedTime_txt", timeObject, 0f, 0f, 1.7f, 0.9f, 46f, "00:00");
        countdown.Wrap = false;
        // The toast is given the sentence alone; the countdown label goes to SeedPot separately.
        Toast notYet = Toast.Attach(notYetPanel, notYetText);

        // ---- the components --------------------------------------------------------------------------
        SeedPot seed = f.Main.Add(new SeedPot(new SeedPotView
        {
            Pot = pot, PotPictures = catalogue.Flower, Can = can, CanPictures = cans, NotYet = notYet, NotYetText = notYetText,
            Countdown = countdown, Window = window, ColdPrice = cold, HeartPrice = heart, NeedWater = needWater,
        }, f.Effects));
        FlowerColours paint = f.Main.Add(new FlowerColours(new FlowerColoursView
        {
            PlainFlower = pot.Object, ColouredFlower = coloured, RoomFlower = roomFlower, RoomPot = roomPot, OpenButton = colourButton.Object,
            Window = colours, FlowerPreview = flowerPreview, PotPreview = potPreview, FlowerPictures = flowers, PotPictures = pots,
            NeedColour = needColour,
        }, f.Effects));
        // Both components listen to the shared Closing event, so a close started by the room's
        // windows reaches them too.
        f.Windows.Closing += seed.Close;
        f.Windows.Closing += paint.Close;

        // The place arrives as a bare touch area, and Press adds its button. A touch need not open
        // the window, so the shade is shown after Touch has run and just when the window is
        // active.
        Press(seedPotPlace, () =>
        {
            seed.Touch();
            if (window.ActiveSelf) f.Windows.ShowShade();
        });
        no.OnClick = f.Windows.CloseAll;
        // Water decides whether the window stays. If it is still active, the shade stays with it;
        // if it has gone, CloseAll clears the rest.
        yes.OnClick = () =>
        {
            seed.Water();
            if (!window.ActiveSelf) f.Windows.CloseAll();
        };
        // The same button opens and closes, so the state after Toggle picks the branch: an active
        // window gets the shade, an inactive one leads to CloseAll.
        colourButton.OnClick = () =>
        {
            paint.Toggle();
            if (colours.ActiveSelf) f.Windows.ShowShade();
            else f.Windows.CloseAll();
        };
        flowerLeft.OnClick = paint.PreviousFlower;
        flowerRight.OnClick = paint.NextFlower;
        potLeft.OnClick = paint.PreviousPot;
        potRight.OnClick = paint.NextPot;
        // As with watering, a choice that leaves the window active keeps the shade, and the player
        // can go on picking.
        done.OnClick = () =>
        {
            paint.Choose();
            if (!colours.ActiveSelf) f.Windows.CloseAll();
        };
        closeColours.OnClick = f.Windows.CloseAll;
    }
}

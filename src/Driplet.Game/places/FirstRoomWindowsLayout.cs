/*
 * Builds four separate pieces of the first room's interface: the question before a box is opened,
 * the offer to go out again, the welcome cover and the toasts. Each public method makes its own
 * canvas, with an order taken from FirstRoomLayout, fills it, and returns the parts that the
 * room's logic has to change or show later. The class keeps only constants, and no method reads
 * what another has built. Presses on the two cards and the cover go through On to a component on
 * main, while the refusal toasts call the returned FirstRoomToasts directly.
 */
using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Platform;
using static Driplet.Game.Places.RoomWindowParts;

namespace Driplet.Game.Places;

/// <summary>The first room's box question, its offer to go out again, its welcome panel and its toasts.</summary>
internal static class FirstRoomWindowsLayout
{
    public const string BoxFolder = "rooms/first/box";
    public const string OutAgainPicture = "rooms/first/outagain";
    /// <summary>
    /// This picture and the city one lie in the second room's folder, so moving or renaming them
    /// there changes what OutAgain loads.
    /// </summary>
    public const string ParkPicture = "rooms/second/goout/park";
    public const string CityPicture = "rooms/second/goout/city";
    public const string LogoPicture = "title/logo";

    public const string TitleText = "Tap to start";
    public const string NeedHeartsText = "Not enough hearts.";
    public const string NotReadyText = "The meal is on its way!";
    /// <summary>
    /// The 3 is written out here, while the badge in the box question takes its number from
    /// FirstRoomBoxes.Ladder.LoveLevel; a change of level has to touch both.
    /// </summary>
    public const string LadderText = "Reach love level 3 to open this box.";
    public const string NoticeText = "Not ready yet. Please wait a little.";

    /// <summary>
    /// Lays out one card that serves for different boxes: the price, the hearts owned and the need
    /// line start empty, and the bed is only the first picture. The returned view hands these parts
    /// over to be filled before the card is shown. The buttons look for FirstRoomItemBoxes on main
    /// when pressed, so that component may be added after this call.
    /// </summary>
    public static BoxDialogView BoxDialog(Layout layout, SceneObject main)
    {
        SceneObject canvas = layout.Canvas("boxCanvas", FirstRoomLayout.WindowOrder);
        var size = new CardSize(860f, 760f);
        (SceneObject dialog, SceneObject card) = Window(layout, "boxYN_obj", canvas, BoxFolder + "/window");
        Line(layout, "boxTitle", card, size.At(450, 58), 6.2f, 0.8f, 52f, "Open this box?");
        Vector2 boxAt = size.At(200, 330);
        Image picture = layout.Picture("boxImg_obj", BoxFolder + "/bed", card, boxAt.X, boxAt.Y);
        Line(layout, "boxPriceName", card, size.At(470, 240), 2.4f, 0.6f, 34f, "Price", TextAlign.Left);
        HeartIcon(layout, "boxPriceHeart", card, size.At(640, 240));
        // Left-aligned, like the hearts owned below it in the same column, so both numbers start
        // at the same x however many digits they have.
        Label price = Line(layout, "boxPrice_txt", card, size.At(760, 240), 1.4f, 0.6f, 44f, "", TextAlign.Left);
        Line(layout, "boxHeartName", card, size.At(470, 330), 2.4f, 0.6f, 34f, "You have", TextAlign.Left);
        HeartIcon(layout, "boxHaveHeart", card, size.At(640, 330));
        Label hearts = Line(layout, "boxHeart_txt", card, size.At(760, 330), 1.4f, 0.6f, 44f, "", TextAlign.Left);
        Label need = Line(layout, "need_txt", card, size.At(560, 450), 3.2f, 0.6f, 40f, "", TextAlign.Left);
        Vector2 levelAt = size.At(740, 450);
        SceneObject needLevel = layout.Picture("needLv_obj", BoxFolder + "/level", card, levelAt.X, levelAt.Y).Object;
        // The number is set once, here, and the label is not part of the view; it shows and hides
        // with its parent, the badge, which the view does carry as NeedLevel.
        Label level = layout.Text("needLv_txt", needLevel, 0f, 0.02f, 0.9f, 0.7f, 48f, Number(FirstRoomBoxes.Ladder.LoveLevel));
        level.Color = Color4.Hex("#FFFDF8");
        needLevel.SetActive(false);
        Pill(layout, "boxNo", No, card, size.At(220, 650), On<FirstRoomItemBoxes>(main, b => b.Cancel()), "Not now");
        Pill(layout, "boxYes", Yes, card, size.At(640, 650), On<FirstRoomItemBoxes>(main, b => b.Open()), "Open");
        return new BoxDialogView { Window = dialog, Price = price, Hearts = hearts, Need = need, NeedLevel = needLevel, Picture = picture };
    }

    /// <summary>
    /// The card opens on the park, but both the park and the city picture are loaded now and travel
    /// in the view, so its holder can swap Picture without going back to the resources.
    /// </summary>
    public static GoOutAgainView OutAgain(Layout layout, SceneObject main)
    {
        SceneObject canvas = layout.Canvas("outAgainCanvas", FirstRoomLayout.PromptOrder);
        var size = new CardSize(900f, 1000f);
        (SceneObject prompt, SceneObject card) = Window(layout, "outAgain_obj", canvas, OutAgainPicture);
        Line(layout, "outAgainTitle", card, size.At(470, 58), 6.2f, 0.8f, 52f, "Welcome back");
        Vector2 at = size.At(450, 400);
        Image picture = layout.Picture("outAgainImg_obj", ParkPicture, card, at.X, at.Y);
        Words(layout, "outAgainText", card, size.At(450, 730), 7.6f, 1.2f, 40f, "The little one was still out when you left. Go back out there?");
        Pill(layout, "OutAgainN", No, card, size.At(230, 890), On<GoOutAgainPrompt>(main, p => p.StayIn()), "Stay in");
        Pill(layout, "OutAgainY", Yes, card, size.At(670, 890), On<GoOutAgainPrompt>(main, p => p.GoOut()), "Go out");
        return new GoOutAgainView
        {
            Prompt = prompt,
            Picture = picture,
            Park = layout.Resources.Picture(ParkPicture),
            City = layout.Resources.Picture(CityPicture),
        };
    }

    /// <summary>
    /// The welcome panel: opaque, it covers the home menu and the first-run help too, so the room
    /// opens clean. Its logo stands where the title place's logo stood, on the same cream, so a later
    /// launch's logo stays put and only the invitation appears under it.
    /// </summary>
    public static SceneObject Title(Layout layout, SceneObject main)
    {
        SceneObject canvas = layout.Canvas("titleCanvas", FirstRoomLayout.TitleOrder);
        Image cover = layout.Fill("title_obj", TitlePlace.Cream, canvas.Size.X, canvas.Size.Y, canvas);
        // The button sits on the cover itself, which is as large as the canvas, so a press
        // anywhere closes the panel, not just one on the words.
        cover.Object.Add<Button>().OnClick = On<WelcomePanel>(main, p => p.Close());
        layout.Picture("titleLogo", LogoPicture, cover.Object, TitlePlace.LogoAt.X, TitlePlace.LogoAt.Y);
        // Placed from the logo's height, so the invitation follows if TitlePlace.LogoAt moves.
        layout.Text("titleText", cover.Object, 0f, TitlePlace.LogoAt.Y - 5.4f, 8f, 0.9f, 52f, TitleText).Wrap = false;
        return cover.Object;
    }

    /// <summary>The room's toasts; the clock's <paramref name="countdown"/> of the delivery shows at the end of the not-ready one.</summary>
    public static FirstRoomToasts Toasts(Layout layout, Label countdown)
    {
        SceneObject canvas = layout.Canvas("roomToastCanvas", FirstRoomLayout.ToastOrder);
        // The text box of the toast picture: x 150 to 780, y 20 to 130 of 820 x 166.
        Vector2 textAt = new(0.55f, 0.08f);

        (Toast notReady, Label notReadyText) = ToastPanel(layout, "toastB_obj", canvas, tappable: true, "beadalYetTxt_jpn", NotReadyText);
        // Narrows the words to make room for the countdown: 4.2 wide around 0 they end at 2.1, and
        // the countdown, 1.5 wide around 2.95, runs from 2.2 to 3.7, which is also the right edge
        // of the full text box (0.55 + 3.15).
        notReadyText.Object.SetLocalXY(0f, textAt.Y);
        notReadyText.Object.Size = new Vector2(4.2f, 1.1f);
        notReadyText.Align = TextAlign.Left;
        // The clock's own label moves in here rather than a copy, so whatever the clock writes to
        // it appears in the toast. The parent comes first because the position after it is meant
        // relative to the toast.
        countdown.Object.SetParent(notReady.Object);
        countdown.Object.SetLocalXY(2.95f, textAt.Y);
        countdown.Object.Size = new Vector2(1.5f, 1.1f);
        countdown.Wrap = false;
        countdown.Object.SetActive(true);

        (Toast needHearts, Label needText) = ToastPanel(layout, "toastN_obj", canvas, tappable: true, "needTxt_jpn", NeedHeartsText);
        (Toast ladder, Label ladderText) = ToastPanel(layout, "toastL_obj", canvas, tappable: false, "ladderTxt_jpn", LadderText);
        (Toast notice, _) = ToastPanel(layout, "toastA_obj", canvas, tappable: false, "noticeTxt", NoticeText);

        // PictureTexts holds the words of three toasts; those of the notice are left out, and its
        // label is dropped above.
        var toasts = new FirstRoomToasts
        {
            NotReady = notReady,
            NeedHearts = needHearts,
            Ladder = ladder,
            Notice = notice,
            PictureTexts = [needText, notReadyText, ladderText],
        };
        // Wired last because the handler is a method of the object just built. Require finds a
        // button on these two because they were made with tappable set to true; a press on either
        // runs the same PutAwayRefusals.
        notReady.Object.Require<Button>().OnClick = toasts.PutAwayRefusals;
        needHearts.Object.Require<Button>().OnClick = toasts.PutAwayRefusals;
        return toasts;
    }

    /// <summary>A hidden toast in the room's toast panel, low in the middle of the screen; a tappable one has a button to put it away.</summary>
    private static (Toast, Label) ToastPanel(Layout layout, string name, SceneObject canvas, bool tappable, string textName, string text)
    {
        Image panel = layout.Picture(name, ToastPicture, canvas, 0f, -1.6f);
        // The button does nothing yet; Toasts gives it its handler once all the toasts exist.
        if (tappable) panel.Object.Add<Button>();
        // The numbers come from the picture's text box at 100 pixels to a unit, measured from the
        // picture's middle: x 150 to 780 is 630 wide, so 6.3, with its centre at 465, 55 right of
        // 410, so 0.55.
        Label words = layout.Text(textName, panel.Object, 0.55f, 0.08f, 6.3f, 1.1f, 40f, text);
        return (Toast.Attach(panel.Object, words), words);
    }
}

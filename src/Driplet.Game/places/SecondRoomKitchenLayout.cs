/*
 * Builds the second room's cooking windows hidden and wires them to the components that run them.
 * Build first lays out pictures, labels and buttons without press handlers, then adds Cooking,
 * GasRange, IceBox and DirtyDish to the room's main object with views holding those pieces, and
 * last connects the presses and the windows' shared Closing event. That order matters, since the
 * components need finished views and the handlers need the components. Pieces on the same panel
 * are drawn in the order they are made, so moving a block changes what covers what. Dishes and
 * ingredients get their page and place from their Index.
 */
using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Places.SecondRoomLayout;
using static Driplet.Game.Places.SecondRoomWindowsLayout;

namespace Driplet.Game.Places;

/// <summary>The kitchen's pieces in the room that its windows are opened from and leave things on.</summary>
internal sealed record KitchenPieces(SceneObject GasRangeArea, SceneObject IceBoxButton, SceneObject Counter, IPickupEffect Pickup, EndingBox Endings);

/// <summary>
/// The kitchen of the second room: the gas range's window with the dishes, the question that cooks
/// one, the pan, the finished dish and the dirty dish, and the ice box's window with the
/// ingredients; their messages on a panel of their own over the room's windows.
/// </summary>
internal static class SecondRoomKitchenLayout
{
    public const string Kitchen = Second + "kitchen/";
    public const int MessagesOrder = 70;

    private const string Menu = "menu/";

    /// <summary>Centres of the four dish places on a page, and of the six ingredient places, in window units.</summary>
    private static readonly Vector2[] DishSlots = [new(-2.1f, 2.05f), new(2.1f, 2.05f), new(-2.1f, -1.75f), new(2.1f, -1.75f)];
    /// <summary>
    /// Rows run from the top down, left before right. The array's length is also the page size:
    /// Index / 6 gives the page and Index % 6 the place, so adding a place here moves the later
    /// ingredients.
    /// </summary>
    private static readonly Vector2[] IngredientSlots =
        [new(-2.1f, 2.7f), new(2.1f, 2.7f), new(-2.1f, 0.2f), new(2.1f, 0.2f), new(-2.1f, -2.3f), new(2.1f, -2.3f)];

    /// <summary>
    /// Faint enough (alpha 0.28) that the picture reads as a dark shape, which lets one sprite
    /// serve for both the missing and the held state.
    /// </summary>
    private static readonly Color4 Unheld = new(0.23f, 0.2f, 0.27f, 0.28f);

    /// <summary>Builds the kitchen; hands back the resting message's countdown, which the room's clock keeps.</summary>
    public static Label Build(Frame f, KitchenPieces pieces)
    {
        Layout layout = f.Layout;
        IResources res = layout.Resources;
        SceneObject toasts = layout.Canvas("kitchenToasts", MessagesOrder);
        IReadOnlyList<Sprite?> dishPictures = [.. Dishes.All.Select(d => res.Picture(Kitchen + "dish/" + d.Index))];

        // ---- the gas range's window ------------------------------------------------------------
        SceneObject range = Card(layout, "gasrange_obj", Kitchen + "gasrange_window", f.Panel, 0f, 0.3f).Object;
        layout.Text("gasrangeTitle_txt", range, 0f, 4.95f, 6.0f, 0.9f, 50f, "Gas range");
        var marks = new List<SceneObject>();
        // Six marks half a unit apart, centred on the window: the first at -1.25, the last at
        // -1.25 + 0.5 * 5 = 1.25. A different count needs a different start to stay centred.
        for (int i = 0; i < 6; i++)
        {
            Image mark = layout.Picture("gasrangeLv_obj" + i, Kitchen + "level", range, -1.25f + 0.5f * i, 4.15f);
            mark.Object.SetActive(false);
            marks.Add(mark.Object);
        }
        var pages = new List<SceneObject>();
        var dishButtons = new List<SceneObject>();
        // The pages share one spot on the window, so only the first starts active; the list's
        // order is the page number.
        for (int p = 0; p < GasRange.PageCount; p++)
        {
            SceneObject page = layout.Object("cookPage_obj" + p, range);
            page.SetActive(p == 0);
            pages.Add(page);
        }
        foreach (Dish dish in Dishes.All)
        {
            // Four dishes fill a page: Index 5 goes to page 5 / 4 = 1 and place 5 % 4 = 1, the top
            // right. GasRange.PageCount must cover the highest Index, or this lookup throws.
            SceneObject page = pages[dish.Index / DishSlots.Length];
            Vector2 at = DishSlots[dish.Index % DishSlots.Length];
            // not yet possible: the dish's dark shape; possible: the dish itself, which asks to cook it
            Image shape = layout.Picture("cookShape_obj" + dish.Index, null, page, at.X, at.Y + 0.3f);
            // The pictures were gathered in the order of Dishes.All but are looked up by Index, so
            // a dish's Index must equal its position in that list.
            shape.Picture = dishPictures[dish.Index];
            shape.Color = Unheld;
            // Made after the shape and at the same point, so it covers the dark shape once it is
            // switched on. Its press is set at the end, when the gas range component exists.
            Button button = layout.Button("cookFood_obj" + dish.Index, null, page, at.X, at.Y + 0.3f, null);
            button.Object.Require<Image>().Picture = dishPictures[dish.Index];
            button.Object.SetActive(false);
            // Filled in the order of Dishes.All and later read by Index, the same match the
            // pictures rely on.
            dishButtons.Add(button.Object);
            layout.Text("cookName_txt" + dish.Index, page, at.X, at.Y - 1.2f, 3.9f, 0.9f, 34f, dish.Name);
        }
        Button left = layout.Button("cookLeft_btn", Menu + "btn_prev", range, -3.2f, -4.55f, null);
        Button right = layout.Button("cookRight_btn", Menu + "btn_next", range, 3.2f, -4.55f, null);
        left.Object.SetScaleXY(0.8f, 0.8f);
        right.Object.SetScaleXY(0.8f, 0.8f);
        Label pageText = layout.Text("cookPage_txt", range, 0f, -4.55f, 2.4f, 0.9f, 48f, "1/3");
        Button closeRange = CloseButton(layout, "gasrangeClose_btn", range, 4.0f, 4.95f);
        // Hidden only as a whole; the pieces inside keep their own active states for when the
        // window opens.
        range.SetActive(false);

        // ---- the question, the pan over the window, the dish done --------------------------------
        SceneObject question = layout.Object("cookYN_obj", f.Panel);
        PlaceParts.Shade(layout, "cookYN_dim", Color4.Hex("#1E2A4A").WithAlpha(0.35f), f.Panel.Size.X, f.Panel.Size.Y, question);
        SceneObject card = Card(layout, "cookYNCard", Menu + "window_small", question, 0f, 0.3f).Object;
        Label name = layout.Text("cooks_txt", card, 0.05f, 2.28f, 6.4f, 1.0f, 48f, "");
        name.Wrap = false;
        Label info = layout.Text("cookInfo_txt", card, 0f, 1.0f, 7.4f, 1.0f, 36f, "");
        layout.Text("priceName_txt", card, -3.3f, -0.1f, 1.6f, 0.8f, 40f, "Price", TextAlign.Left);
        Label price = layout.Text("price_txt", card, -1.2f, -0.1f, 1.2f, 0.8f, 46f, "0", TextAlign.Left);
        layout.Text("allHeartName_txt", card, 0.95f, -0.1f, 2.2f, 0.8f, 40f, "You have", TextAlign.Left);
        Label hearts = layout.Text("allHeart_txt", card, 3.4f, -0.1f, 1.2f, 0.8f, 46f, "0", TextAlign.Left);
        foreach ((string n, float x) in new[] { ("priceHeart_obj", -2.2f), ("allHeartIcon_obj", 2.4f) })
            layout.Picture(n, Menu + "currency/heart", card, x, -0.1f).Object.SetScaleXY(0.7f, 0.7f);
        Button no = Pill(layout, "cookNo_btn", "pill_no", card, -2.15f, -1.9f, "No");
        Button yes = Pill(layout, "cookYes_btn", "pill_yes", card, 2.15f, -1.9f, "Cook");
        question.SetActive(false);

        // Made after the range's window and the question but before the pan, so it dims both of
        // them across the whole panel and leaves the pan clear on top.
        Image block = PlaceParts.Shade(layout, "block_obj", Color4.Hex("#1E2A4A").WithAlpha(0.2f), f.Panel.Size.X, f.Panel.Size.Y, f.Panel);
        block.Object.SetActive(false);
        IReadOnlyList<Sprite> panPictures = [.. res.AllPictures(Kitchen + "pan")];
        Image pan = layout.Picture("pen_obj", null, f.Panel, 0f, 0.6f);
        // An empty folder gives no picture here rather than an exception.
        pan.Picture = panPictures.FirstOrDefault();
        pan.Object.SetScaleXY(1.6f, 1.6f);
        pan.Object.SetActive(false);

        Image illustration = Card(layout, "illust_obj", Kitchen + "illust_window", f.Panel, 0f, 0.5f);
        Image illustDish = layout.Picture("illustImg_jpn", null, illustration.Object, 0f, 0.35f);
        // Gives the enlarged dish a picture to start with; Cooking also gets the full list of dish
        // pictures. This needs at least one dish, since an empty list would throw.
        illustDish.Picture = dishPictures[0];
        illustDish.Object.SetScaleXY(2.2f, 2.2f);
        Label illustName = layout.Text("illust_txt", illustration.Object, 0f, -2.75f, 6.6f, 0.9f, 46f, "");
        illustration.Object.SetActive(false);

        // the dirty dish waits on the counter by the range
        Image dirty = layout.Picture("dishBtn_obj", Kitchen + "dirtydish", pieces.Counter);
        dirty.Object.SetActive(false);

        // Makes a message that fades with its text: the label goes to the toast and into the
        // returned message, which is why the callers can drop the out value. The messages share
        // one spot, so two shown together would overlap.
        SecondRoomMessage fading(string panel, string textName, string text, out Label label)
        {
            SceneObject toast = layout.Picture(panel, Menu + "toast", toasts, 0f, -5.6f).Object;
            label = layout.Text(textName, toast, 0.55f, 0.05f, 6.3f, 1.1f, 40f, text);
            return new SecondRoomMessage(Toast.Attach(toast, label), label);
        }
        SecondRoomMessage notEnough = fading("cookHToast_obj", "cookHTxt_jpn", "Not enough hearts for this dish.", out _);
        SecondRoomMessage summer = fading("sToast_obj", "sTxt_jpn", "A summer view is now in the window!", out _);

        // resting: the message and the time left in it
        SceneObject restingPanel = layout.Picture("beadalYetToast_obj", Menu + "toast", toasts, 0f, -5.6f).Object;
        // Shifted left and narrower than the other messages' text, to leave room for the countdown
        // at 2.75 on the same toast.
        Label restingText = layout.Text("beadalYetTxt_jpn", restingPanel, -0.55f, 0.05f, 4.6f, 1.1f, 38f, "The range rests. Cook again in");
        SceneObject countdownObject = layout.Object("beadalTime_obj", restingPanel, 2.75f, 0.05f);
        Label countdown = layout.Text("beadalTime_txt", countdownObject, 0f, 0f, 1.7f, 0.9f, 46f, "00:00");
        countdown.Wrap = false;
        // Only the sentence is handed to the toast. The countdown is a separate label below the
        // panel's object, so it disappears with the panel while its text is set from elsewhere.
        Toast resting = Toast.Attach(restingPanel, restingText);

        // ---- the ice box's window ----------------------------------------------------------------
        SceneObject ice = Card(layout, "iceBox_obj", Kitchen + "icebox_window", f.Panel, 0f, 0.3f).Object;
        layout.Text("iceBoxTitle_txt", ice, 0f, 4.95f, 6.0f, 0.9f, 50f, "Ice box");
        var iceMarks = new List<SceneObject>();
        for (int i = 0; i < 4; i++)
        {
            // the marks come at levels 2, 3 (two) and 4; laid out in the order they come
            float x = -0.75f + 0.5f * (i switch { 2 => 3, 3 => 2, _ => i });
            // The four marks land at -0.75, -0.25, 0.75 and 0.25: the third made is the rightmost.
            // The list keeps the order of making, so it must not be sorted by position.
            Image mark = layout.Picture("iceBoxLv_obj" + i, Kitchen + "level", ice, x, 4.15f);
            mark.Object.SetActive(false);
            iceMarks.Add(mark.Object);
        }
        var icePages = new List<SceneObject>();
        // Two pages of six places hold Index 0 to 11; an ingredient with Index 12 would ask for a
        // third page and throw below. The page label's "1/2" goes with this count.
        for (int p = 0; p < 2; p++)
        {
            SceneObject page = layout.Object("ingredientPage_obj" + p, ice);
            page.SetActive(p == 0);
            icePages.Add(page);
        }
        var held = new List<SceneObject>();
        foreach (Ingredient i in Dishes.Ingredients)
        {
            // Index 8, for example, goes to page 8 / 6 = 1 and place 8 % 6 = 2, the left of the
            // middle row.
            SceneObject page = icePages[i.Index / IngredientSlots.Length];
            Vector2 at = IngredientSlots[i.Index % IngredientSlots.Length];
            Sprite? picture = res.Picture(Kitchen + "ingredient/" + i.Index);
            Image shape = layout.Picture("ingredientShape_obj" + i.Index, null, page, at.X, at.Y + 0.25f);
            shape.Picture = picture;
            shape.Color = Unheld;
            // Lies exactly over the dark shape with the same picture, so switching it on is enough
            // to show the ingredient as held; the shape need not be hidden.
            Image have = layout.Picture("ingredient_obj" + i.Index, null, page, at.X, at.Y + 0.25f);
            have.Picture = picture;
            have.Object.SetActive(false);
            // The list follows the order of Dishes.Ingredients, and IceBox receives it without any
            // index beside it.
            held.Add(have.Object);
            layout.Text("ingredientName_txt" + i.Index, page, at.X, at.Y - 0.9f, 3.6f, 0.8f, 36f, i.Name);
        }
        Button iceLeft = layout.Button("iceLeft_btn", Menu + "btn_prev", ice, -3.2f, -4.55f, null);
        Button iceRight = layout.Button("iceRight_btn", Menu + "btn_next", ice, 3.2f, -4.55f, null);
        iceLeft.Object.SetScaleXY(0.8f, 0.8f);
        iceRight.Object.SetScaleXY(0.8f, 0.8f);
        Label icePage = layout.Text("icePage_txt", ice, 0f, -4.55f, 2.4f, 0.9f, 48f, "1/2");
        Button closeIce = CloseButton(layout, "iceBoxClose_btn", ice, 4.0f, 4.95f);
        ice.SetActive(false);

        // ---- the components ----------------------------------------------------------------------
        AchievementShow achievements = f.Main.Require<AchievementShow>();
        // Comes before the gas range, whose constructor takes it.
        Cooking cooking = f.Main.Add(new Cooking(new CookingView
        {
            Question = question, DishName = name, Price = price, Hearts = hearts, Ingredients = info, GasRangePanel = range,
            Block = block.Object, Pan = pan, PanPictures = panPictures, Illustration = illustration, IllustrationDish = illustDish,
            DishPictures = dishPictures, IllustrationName = illustName, DirtyDish = dirty.Object, NotEnoughHearts = notEnough,
            SummerReward = summer,
        }, f.Effects, achievements, pieces.Endings));
        GasRange gas = f.Main.Add(new GasRange(new GasRangeView
        {
            Panel = range, DishButtons = dishButtons, Pages = pages, PageText = pageText, LevelMarks = marks, Resting = resting,
            RestingText = restingText,
        }, f.Effects, achievements, cooking));
        IceBox iceBox = f.Main.Add(new IceBox(new IceBoxView { Panel = ice, Held = held, Pages = icePages, PageText = icePage, LevelMarks = iceMarks }, f.Effects, achievements));
        DirtyDish washing = f.Main.Add(new DirtyDish(dirty.Object, pieces.Pickup));

        // Closing the room's windows from anywhere also closes these three, so a new kitchen
        // window needs its own line here.
        f.Windows.Closing += gas.Close;
        f.Windows.Closing += iceBox.Close;
        f.Windows.Closing += cooking.CloseIllustration;

        Press(pieces.GasRangeArea, () =>
        {
            gas.Open();
            // Opening can leave the window hidden, so the shade comes up only when the window is
            // really there; otherwise it would cover the room with nothing to close.
            if (range.ActiveSelf) f.Windows.ShowShade();
        });
        foreach (Dish d in Dishes.All)
        {
            // Each press carries its own dish's number, and the same number finds the button, so
            // the list must be in Index order.
            int index = d.Index;
            dishButtons[index].Require<Button>().OnClick = () => gas.Choose(index);
        }
        left.OnClick = gas.PreviousPage;
        right.OnClick = gas.NextPage;
        // Goes through the shared closing rather than the range's own Close, so that the room's
        // other windows get their turn as well.
        closeRange.OnClick = f.Windows.CloseAll;
        // Refusing runs only the question's own close and not the shared one that the window's
        // close button uses.
        no.OnClick = cooking.CloseQuestion;
        yes.OnClick = cooking.Cook;
        // The whole card is the button: a press anywhere on it closes it through the shared
        // closing.
        Press(illustration.Object, f.Windows.CloseAll);
        Press(dirty.Object, washing.Wash);

        Press(pieces.IceBoxButton, () =>
        {
            iceBox.Open();
            // Shown without a check, unlike for the range, so this relies on Open showing the
            // window every time.
            f.Windows.ShowShade();
        });
        iceLeft.OnClick = iceBox.PreviousPage;
        iceRight.OnClick = iceBox.NextPage;
        closeIce.OnClick = f.Windows.CloseAll;
        // The label inside the resting message, handed out because its time is kept outside the
        // kitchen.
        return countdown;
    }
}

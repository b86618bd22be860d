/*
 * Assembles a complete walk scene, mountain or sea, from one WalkRules object. Build lays the
 * pictures, labels and buttons on two canvases, hands them to the walk, result, box, animal and
 * creature behaviours, and connects clicks and back keys last, because the handlers are methods of
 * those behaviours. The private helpers make the windows, return them hidden and pass their
 * buttons back through out parameters for Build to wire. No state is kept here, but several scene
 * objects go to two behaviours at once, so their handling has to agree.
 */
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Game.Outings.Walks;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// The mountain and the sea walks, built alike: the second background, the walker, the way
/// buttons and the leave button (on screen from the first frame), the step counter, the box, the
/// sign or bottle, the animal, the rare creature, their windows, the result window and the notices.
/// </summary>
public static class WalkLayout
{
    public const int WalkOrder = 20;
    /// <summary>
    /// Has to stay above WalkOrder so that the windows lie over the walk's own buttons and
    /// pictures.
    /// </summary>
    public const int WindowOrder = 45;
    /// <summary>
    /// Joined directly to picture names, so the closing slash is needed: the sea's second
    /// background becomes walk/sea_b.
    /// </summary>
    public const string Folder = "walk/";

    private const float BoxY = -3.9f;
    /// <summary>
    /// The box is built at the right-hand spot; both spots go to Walk, mirrored around x = 0.
    /// </summary>
    private const float BoxLeftX = -2.7f;
    private const float BoxRightX = 2.7f;
    private static readonly Color4 Ink = Color4.Hex("#3B3346");
    private static readonly Color4 Cream = Color4.Hex("#FFFDF8");

    public static Walk Build(Engine engine, WalkRules rules, string picture)
    {
        // Done before the lookup of "background" below, which throws if no object of that name
        // exists by then.
        PlaceParts.Destination(engine, rules.Place, picture);
        var layout = new Layout(engine);
        // Any trip other than Sea takes the mountain branch, here and in IngredientPicture.
        bool sea = rules.Trip == Navigation.Trip.Sea;
        string kind = sea ? "sea" : "mountain";
        var effects = new PlaceEffects(engine);
        SceneObject main = layout.Object(sea ? "SeaGM" : "MountainGM");

        // the second background, shown on every other step over the place's own picture
        Image far = layout.Picture("backImg_obj1", Folder + kind + "_b");
        far.Object.SetActive(false);
        SceneObject near = engine.Find("background") ?? throw new InvalidOperationException("the walk has no background");
        // Index 0 is the place's own picture and index 1 the second one, which has just been
        // hidden, so the walk begins on index 0.
        SceneObject[] backgrounds = [near, far.Object];

        SceneObject canvas = layout.Canvas("walkCanvas", WalkOrder);
        Image walker = layout.Picture("walker_obj", "character/char_12/0", canvas, 0f, -3.0f);

        // The buttons are made without a click handler because the behaviours that answer them do
        // not exist yet; OnClick is filled in further down.
        Button box = layout.Button("box_obj", Folder + "box", canvas, BoxRightX, BoxY, null);
        Button animal = layout.Button("animal_obj", Folder + (sea ? "crab" : "squirrel"), canvas, -2.6f, -2.4f, null);
        // Parented to the animal, so 0.9 and 1.2 are offsets from it rather than places on the
        // canvas.
        Image heart = layout.Picture("heart_obj", Folder + "heart", animal.Object, 0.9f, 1.2f);

        // the sign holds its line; the bottle opens a letter window that holds it
        Button sign = layout.Button(sea ? "bottle_obj" : "sign_obj", Folder + (sea ? "bottle" : "sign"), canvas, 2.6f, -1.0f, null);
        // Both stay null on the mountain, and those nulls later decide whether the letter's clicks
        // and back key are wired.
        SceneObject? letter = null;
        Button? closeLetter = null;
        Label line;
        if (sea)
        {
            letter = layout.Picture("letter_obj", Folder + "letter", canvas, 0f, 2.2f).Object;
            line = layout.Text("singText_txt", letter, 0f, -0.2f, 6.6f, 3.2f, 40f, "");
            closeLetter = layout.Button("closeLetter_obj", "menu/btn_close", letter, 3.5f, 2.2f, null);
        }
        else
        {
            line = layout.Text("singText_txt", sign.Object, 0f, 0.66f, 4.0f, 1.9f, 34f, "");
        }
        line.Color = Ink;

        // Also the stem of the window's names: on the sea the window is shrimp_objWindow and its
        // text shrimp_objWindow_txt, so renaming it here renames them all.
        string rareName = sea ? "shrimp_obj" : "bam_obj";
        Button rare = layout.Button(rareName, Folder + (sea ? "shrimp" : "watermelon"), canvas, 3.3f, 2.6f, null);

        Image stepsBadge = layout.Picture("moveNum_obj", Folder + "steps", canvas, 0f, 7.2f);
        Label steps = layout.Text("moveNum_txt", stepsBadge.Object, 0.35f, 0f, 2.2f, 1.0f, 52f, "");
        Button left = layout.Button("GoLeft", Folder + "way_left", canvas, -3.9f, -6.6f, null);
        Button right = layout.Button("GoRight", Folder + "way_right", canvas, 3.9f, -6.6f, null);
        Button leave = layout.Button("FinishMini", Folder + "leave", canvas, 0f, -8.3f, null, sea ? "Back to the city" : "Back to the park", 40f);

        // windows over the walk
        SceneObject windows = layout.Canvas("walkWindows", WindowOrder);
        WalkBoxView boxView = BoxWindow(layout, windows, rules, box.Object, out Button closeBox);
        // The 200 is plain text, not read from the rules, so a change in the price of a snack
        // needs a change here too.
        SceneObject feedWindow = Question(layout, windows, "feedWindow_obj", "Share a snack for 200 cold rain?", out Button feedYes, out Button feedNo);
        SceneObject rareWindow = layout.Picture(rareName + "Window", Folder + "creature_window", windows, 0f, 0.6f).Object;
        layout.Text(rareName + "Window_txt", rareWindow, 0f, -1.6f, 6.6f, 1.6f, 40f,
            sea ? "A little shrimp waved hello! It left a cold, sweet treat." : "A round watermelon rolled by! It smells sweet and fresh.").Color = Ink;
        Image rarePicture = layout.Picture(rareName + "Window_img", Folder + (sea ? "shrimp" : "watermelon"), rareWindow, 0f, 0.8f);
        rarePicture.Object.SetScaleXY(1.4f, 1.4f);
        rareWindow.SetActive(false);
        WalkResultView resultView = ResultWindow(layout, windows, rules, out Button resultLeave);

        Image notice = layout.Picture("putToast_obj", Folder + "souvenir", windows, 0f, 0.5f);
        layout.Text("putToast_txt", notice.Object, 0f, -0.9f, 6.4f, 1.4f, 40f, "A souvenir is waiting on the desk at home.").Color = Ink;
        Button closeNotice = layout.Button("ClosePutToast", "menu/btn_close", notice.Object, 3.4f, 1.9f, null);
        notice.Object.SetActive(false);

        Image needToast = layout.Picture("needToast_obj", "menu/toast", windows, 0f, -5.2f);
        Label needText = layout.Text("needToast_txt", needToast.Object, 0.55f, 0.05f, 6.3f, 1.1f, 40f, "Not enough cold rain.");
        Toast need = Toast.Attach(needToast.Object, needText);

        // Only the sea has an ending box; on the mountain WalkAnimal is given null.
        EndingBox? endings = sea ? EndingLayout.Build(layout, rules.Place) : null;

        // One instance is shared by Walk and WalkAnimal, so both work with the same notice. It and
        // the result must exist before Walk, which takes them in its constructor.
        var souvenirs = new WalkSouvenirs(notice.Object);
        var result = main.Add(new WalkResult(resultView, rules, effects));
        // The box, the heart and the rare creature are also handed to WalkBox, WalkAnimal and
        // RareCreature below, so each has two behaviours holding it.
        Walk walk = main.Add(new Walk(new WalkView
        {
            Backgrounds = backgrounds,
            Walker = walker.Object,
            Box = box.Object,
            BoxLeftX = BoxLeftX,
            BoxRightX = BoxRightX,
            Sign = sign.Object,
            SignText = line,
            Letter = letter,
            Animal = animal.Object,
            FedHeart = heart.Object,
            Rare = rare.Object,
            StepWindows = [boxView.Window, feedWindow, rareWindow],
            Steps = steps,
        }, rules, result, souvenirs, effects));
        var boxes = main.Add(new WalkBox(boxView, rules, effects));
        var feeding = main.Add(new WalkAnimal(new WalkAnimalView { FeedWindow = feedWindow, FedHeart = heart.Object, NeedCold = need }, rules, souvenirs, endings, effects));
        var creature = main.Add(new RareCreature(rare.Object, rareWindow, rules.RareMet, effects));

        left.OnClick = walk.GoLeft;
        right.OnClick = walk.GoRight;
        leave.OnClick = result.FinishMini;
        // The result window's button runs the same method as the leave button on the walk, so
        // FinishMini is called both before and after that window is showing.
        resultLeave.OnClick = result.FinishMini;
        box.OnClick = boxes.TouchBox;
        closeBox.OnClick = boxes.CloseBox;
        animal.OnClick = feeding.OpenActFeed;
        feedYes.OnClick = feeding.FeedY;
        // One method answers the tap on the animal, the No button and the back key, so a change to
        // OpenActFeed must suit both opening and closing the question.
        feedNo.OnClick = feeding.OpenActFeed;
        rare.OnClick = creature.Touch;
        closeNotice.OnClick = souvenirs.ClosePutToast;
        // On the mountain the sign gets no handler, since its line is written on it and there is
        // no letter to open.
        if (closeLetter != null)
        {
            sign.OnClick = walk.ActSingText;
            closeLetter.OnClick = walk.ActSingText;
        }

        // Pairs each window with the action its own closing button uses, or, for the rare
        // creature, with the same Touch as a tap on it, so the back key follows the same path.
        var backKeys = new List<(SceneObject, Action)>
        {
            (boxView.Window, boxes.CloseBox),
            (feedWindow, feeding.OpenActFeed),
            (rareWindow, creature.Touch),
            (notice.Object, souvenirs.ClosePutToast),
        };
        if (letter != null) backKeys.Add((letter, walk.ActSingText));
        main.Add(new Ui.WindowBackKeys(new HomeMenuLink(engine), sea ? Marker.Diamond : Marker.Clover, backKeys));
        return walk;
    }

    /// <summary>
    /// The box object is not changed here; it only passes through into the view. The colours and
    /// the ingredient share the window's centre, and the currency with its amount sits across it,
    /// so the view holds each apart to be shown on its own.
    /// </summary>
    private static WalkBoxView BoxWindow(Layout layout, SceneObject parent, WalkRules rules, SceneObject box, out Button close)
    {
        SceneObject window = layout.Picture("boxWindow_obj", Folder + "box_window", parent, 0f, 0.6f).Object;
        layout.Text("boxWindow_txt", window, 0f, 2.05f, 6.0f, 1.0f, 46f, "Inside the box...").Color = Ink;
        Image currency = layout.Picture("boxCurrency_obj", Folder + (rules.Currency == Currency.Clovers ? "prize_clover" : "prize_diamond"), window, -0.9f, 0f);
        Label amount = layout.Text("boxAmount_txt", window, 1.3f, 0f, 2.4f, 1.2f, 64f, "");
        amount.Color = Ink;
        SceneObject[] colours = Colours(layout, window, "boxColor_obj", 0f, 0f);
        Image ingredient = layout.Picture("boxIngredient_obj", Folder + IngredientPicture(rules), window, 0f, 0f);
        close = layout.Button("CloseBox", "menu/pill_ok", window, 0f, -2.0f, null, "OK", 44f);
        window.SetActive(false);
        return new WalkBoxView { Box = box, Window = window, CurrencyPicture = currency.Object, Amount = amount, Colours = colours, Ingredient = ingredient.Object };
    }

    /// <summary>
    /// Unlike in the box window, the finds have separate places, currency above, colour lower left
    /// and ingredient lower right, so they can be seen together.
    /// </summary>
    private static WalkResultView ResultWindow(Layout layout, SceneObject parent, WalkRules rules, out Button leave)
    {
        SceneObject window = layout.Picture("result_obj", Folder + "result_window", parent, 0f, 0.4f).Object;
        layout.Text("result_txt", window, 0f, 3.05f, 6.0f, 1.0f, 50f, "The walk is over!").Color = Ink;
        layout.Picture("resultCurrency_obj", Folder + (rules.Currency == Currency.Clovers ? "prize_clover" : "prize_diamond"), window, -1.1f, 1.1f);
        Label amount = layout.Text("resultNum_txt", window, 1.2f, 1.1f, 2.4f, 1.2f, 64f, "0");
        amount.Color = Ink;
        SceneObject[] colours = Colours(layout, window, "resultColor_obj", -1.1f, -1.0f);
        Image ingredient = layout.Picture("resultIngredient_obj", Folder + IngredientPicture(rules), window, 1.1f, -1.0f);
        leave = layout.Button("resultLeave_obj", Folder + "leave", window, 0f, -2.9f, null, "Go back", 40f);
        window.SetActive(false);
        return new WalkResultView { Window = window, Amount = amount, Colours = colours, Ingredient = ingredient.Object };
    }

    /// <summary>
    /// Used by both windows, so the box and the result show the same ingredient.
    /// </summary>
    private static string IngredientPicture(WalkRules rules) => rules.Trip == Navigation.Trip.Sea ? "seaweed" : "mushroom";

    /// <summary>One colour picture per palette target, all in one spot; the find shows its own.</summary>
    private static SceneObject[] Colours(Layout layout, SceneObject parent, string name, float x, float y)
    {
        // The length follows the palette list, and the index ties the two together: entry 3 loads
        // walk/colour/3, so a longer list needs a picture for each new index.
        var colours = new SceneObject[Palettes.All.Count];
        for (int i = 0; i < colours.Length; i++)
        {
            colours[i] = layout.Picture(name + i, Folder + "colour/" + i, parent, x, y).Object;
            // Hidden one by one because they lie on top of each other.
            colours[i].SetActive(false);
        }
        return colours;
    }

    /// <summary>
    /// The name and text are the caller's, but the button names are fixed to feeding, so a second
    /// question would repeat FeedN and FeedY.
    /// </summary>
    private static SceneObject Question(Layout layout, SceneObject parent, string name, string text, out Button yes, out Button no)
    {
        SceneObject window = layout.Picture(name, "menu/window_small", parent, 0f, 0.5f).Object;
        layout.Text(name + "_txt", window, 0f, 0.6f, 7.4f, 1.6f, 44f, text).Color = Ink;
        no = layout.Button("FeedN", "menu/pill_no", window, -2.0f, -1.55f, null);
        yes = layout.Button("FeedY", "menu/pill_yes", window, 2.0f, -1.55f, null);
        window.SetActive(false);
        return window;
    }
}

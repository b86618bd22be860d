/*
 * Builds the park shop's counters as hidden windows on one canvas and ties them to the scene
 * pieces that open them. Build makes the shared frame and help card first, then each counter in
 * the same order: window, tiles, confirmation, the component that receives them in its view
 * record, and last the button actions that call that component. The order matters because the
 * component needs finished scene pieces, while the buttons need the finished component. Pressing
 * an article leads to the counter's component, whose confirmation then calls its buy or cancel
 * method. The counters share the frame, which is given their close actions, and the text label of
 * the help card.
 */
using System.Globalization;
using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Platform;
using static Driplet.Game.Places.ParkShopParts;
using static Driplet.Game.Places.RoomWindowParts;

namespace Driplet.Game.Places;

/// <summary>Where the park's counters stand in the park: the shop front by day and by night, and the event stalls.</summary>
internal sealed record ParkShopDoors
{
    /// <summary>
    /// The two fronts are parents: ShopFront hangs three door buttons on each. The four stalls
    /// below are pressed directly, so each gets a button of its own.
    /// </summary>
    public required SceneObject DayFront { get; init; }
    public required SceneObject NightFront { get; init; }
    public required SceneObject PetStall { get; init; }
    public required SceneObject PaintingStall { get; init; }
    /// <summary>
    /// ParkPlace fills this from its nightEvent_obj piece and the painting stall below from
    /// nightPet_obj. Go by the property when wiring, since the scene name nightPet_obj belongs to
    /// the painting stall's picture.
    /// </summary>
    public required SceneObject NightPetStall { get; init; }
    public required SceneObject NightPaintingStall { get; init; }
}

/// <summary>
/// The park shop's counters as windows on the park's window panel: the snack stall, the basic shop
/// with its two tabs, the flower colour shop, the pet stall and its colour shop, and the painting
/// stall, with the shared backdrop, the confirmations, the help pages and the three toasts.
/// </summary>
internal static class ParkShopLayout
{
    /// <summary>
    /// Root of the shop's picture paths. Articles add a folder and an index, so the second snack is
    /// "park/shop/snack/1".
    /// </summary>
    internal const string Shop = ParkPlace.Folder + "shop/";
    internal const string Tile = Shop + "tile";
    internal const string Sold = Shop + "sold";
    internal const string Cover = Shop + "cover";
    private const string Clover = "menu/currency/clover";
    private const string ColdIcon = "menu/currency/cold_rain";
    internal const string HotIcon = "menu/currency/hot_rain";

    /// <summary>
    /// These three texts go on toasts owned by the frame, not by a single counter, so every counter
    /// that holds the frame shares them.
    /// </summary>
    public const string NeedText = "Not enough to buy that.";
    public const string IceBoxText = "The ice box is too small for tofu.";
    public const string FlowerShutText = "The flower colours wait until the flower has grown.";
    public const string SnackSouvenirText = "A keepsake from the snack stall! It is waiting at home.";

    /// <summary>
    /// The position is the page number: 0 snacks, 1 the reform tab, 2 the ingredient tab, 3 the pet
    /// stall, 4 the painting stall. The help buttons pass these numbers, so inserting a text in the
    /// middle shifts the pages after it. The flower shop is not in the list, because it has a help
    /// card of its own.
    /// </summary>
    public static readonly IReadOnlyList<string> HelpTexts =
    [
        "Snacks cost clovers and make the character fonder of you. The twentieth brings a keepsake home.",
        "Palettes recolour a finished mat or shelf. The bigger ice box makes room for ingredients.",
        "Ingredients cost cold and hot rain. Once bought, the dishes that need them can be cooked at home.",
        "A pet stall comes some days. A pet needs a good home first; once adopted, buy it new colours.",
        "A painting stall comes some days. Story paintings come in order, each a little dearer.",
    ];

    private static readonly Color4 Dark = Color4.Hex("#1E2A4A").WithAlpha(0.5f);
    /// <summary>
    /// The x of the left, middle and right column in a row of three. Grid picks from it for the
    /// ingredients, and Paintings uses it for its three offers, so a change moves both.
    /// </summary>
    internal static readonly float[] Columns = [-3.1f, 0f, 3.1f];

    /// <summary>The balances under a counter's awning, and its tab buttons under them.</summary>
    internal const float BalanceY = 4.75f, TabY = 3.75f;

    /// <summary>
    /// Call once per park, after the canvases and the pieces in the doors record exist. The
    /// components are added to the main object in the order they are built here, and ParkPlace
    /// relies on that being their starting order, so the frame goes in before the counters that use
    /// it.
    /// </summary>
    public static void Build(Layout layout, SceneObject canvas, SceneObject toasts, SceneObject main, IEffects effects, IOutingMenu menu,
        ParkShopDoors doors)
    {
        IResources res = layout.Resources;
        // The shade is as large as the canvas, so a touch beside an open counter lands on it and
        // closes everything through the frame. It starts hidden, and from here on the frame holds
        // it.
        Image backdrop = PlaceParts.Shade(layout, "shopBack_obj", Dark, canvas.Size.X, canvas.Size.Y, canvas);
        backdrop.Object.SetActive(false);
        // Must exist before the first counter: Counter wires its close button to the frame's
        // CloseAll, and each shop component takes the frame in its constructor.
        ParkShopFrame frame = main.Add(new ParkShopFrame(new ParkShopFrameView
        {
            Backdrop = backdrop.Object,
            Need = ParkWindowsLayout.ToastPanel(layout, toasts, "toastShopNeed_obj", NeedText),
            IceBox = ParkWindowsLayout.ToastPanel(layout, toasts, "toastIce_obj", IceBoxText),
            FlowerShut = ParkWindowsLayout.ToastPanel(layout, toasts, "toastFlower_obj", FlowerShutText),
        }, effects, menu));
        ParkPlace.Press(backdrop.Object, frame.CloseAll);

        // the help card stands over whichever counter asked for it
        SceneObject helpCanvas = layout.Canvas("parkShopHelp", ParkPlace.WindowsOrder + 1);
        // One card and one label serve all the pages. The label starts empty, so whoever shows the
        // card has to set its text first.
        SceneObject help = HelpWindow(layout, helpCanvas, frame, out Label helpText);
        // Adds a help button to a counter for one fixed page. The text is written before the card
        // is shown, so the page of the counter asked earlier does not appear. The page number is
        // also part of the button's name: page 3 gives "shopHelp3".
        void helpButton(SceneObject window, int page) =>
            layout.Button("shopHelp" + page, Help, window, -4.0f, 6.45f, () =>
            {
                helpText.Text = HelpTexts[page];
                effects.Play(Effect.Button);
                help.SetActive(true);
            }).Object.SetScaleXY(0.6f, 0.6f);

        // ---- the snack stall -----------------------------------------------------------------
        SceneObject food = Counter(layout, canvas, frame, "foodShop_obj", "Snack stall", out Label foodClovers, Clover);
        // Four pictures are loaded here, while the tiles below follow the length of the snack
        // list. A longer list needs a larger count as well as new picture files.
        var foodPictures = Pictures(res, Shop + "snack", 4);
        // The confirmation's buttons do nothing yet. The stall needs the card's pieces for its
        // view, so the answers can be bound only after the stall is made.
        Confirmation foodAsk = Confirm(layout, canvas, "foodShopYN_obj", "BuyFoodShopY", "BuyFoodShopN", Clover);
        (SceneObject eating, Image eatingPicture) = Eating(layout, canvas);
        // The notice stands on the toast canvas (order 60), so it shows over the home menu (50),
        // unlike the eating card, which is on the window canvas (46). It stays until touched or
        // closed by the stall.
        Image souvenir = layout.Picture("putToast_food", "talk/souvenir_notice", toasts, 0f, 3.6f);
        layout.Text("putToast_food_txt", souvenir.Object, 0.5f, 0f, 5.6f, 1.4f, 40f, SnackSouvenirText);
        souvenir.Object.SetActive(false);
        SnackStall snacks = main.Add(new SnackStall(new SnackStallView
        {
            Window = food, Clovers = foodClovers, Confirm = foodAsk.Root, ConfirmPicture = foodAsk.Picture, ConfirmName = foodAsk.Name,
            ConfirmPrice = foodAsk.Price, Eating = eating, EatingPicture = eatingPicture, Souvenir = souvenir.Object, Pictures = foodPictures,
        }, frame));
        for (int i = 0; i < SnackStall.Snacks.Count; i++)
        {
            // A for loop has a single variable that all its lambdas would share. Without this copy
            // every tile would pass the final value of i, one past the last snack, instead of its
            // own index. The loops below copy for the same reason.
            int n = i;
            ShopShelfItem item = Article(layout, food, "food" + i, Shop + "snack/" + i, Grid(i, 2, top: 2.5f), Number(SnackStall.Snacks[i].Clovers), Clover);
            item.Button.OnClick = () => snacks.Choose(n);
        }
        foodAsk.Bind(snacks.Buy, snacks.Cancel);
        ParkPlace.Press(eating, snacks.CloseEating);
        ParkPlace.Press(souvenir.Object, snacks.CloseSouvenir);
        helpButton(food, 0);
        // The window is registered with the stall's own Close rather than a plain hide, so that
        // the stall takes part when the frame closes it. The eating card is registered apart
        // because it is a sibling of the counter on the canvas, not its child, and hiding the
        // counter would leave it standing.
        frame.Register(food, snacks.Close);
        frame.Register(eating, snacks.CloseEating);

        // ---- the basic shop ----------------------------------------------------------------------
        SceneObject basic = Counter(layout, canvas, frame, "basicShop_obj", "Basic shop", out Label basicCold, ColdIcon, out Label basicHot);
        // The tabs are plain holders under the same window. Their tiles are parented to them, so
        // switching one holder off hides a whole tab while the title, balances and tab buttons
        // stay.
        SceneObject reformTab = layout.Object("reformTab_obj", basic);
        SceneObject ingredientTab = layout.Object("ingredientTab_obj", basic);
        // The tab buttons start with empty actions because the shop that switches the tabs is made
        // further down; it is assigned to them once it exists.
        Button openRe = Pill(layout, "OpenRe", Ok, basic, new Vector2(-1.9f, TabY), () => { }, "Reform");
        Button openIn = Pill(layout, "OpenIn", Ok, basic, new Vector2(1.9f, TabY), () => { }, "Kitchen");
        ShopShelfItem[] reform = new ShopShelfItem[BasicShop.ReformArticles.Count];
        for (int i = 0; i < reform.Length; i++)
        {
            var a = BasicShop.ReformArticles[i];
            // Prices here are in two currencies, written cold first and then hot: 3 cold and 5 hot
            // would read "3+5". That is why no single currency mark is passed. Only these articles
            // ask for a cover, so the Cover of an ingredient item is null.
            reform[i] = Article(layout, reformTab, "re" + i, Shop + "reform/" + i, Grid(i, 2, top: 1.4f), Number(a.Cold) + "+" + Number(a.Hot), null, covered: true);
        }
        ShopShelfItem[] ingredients = new ShopShelfItem[BasicShop.IngredientArticles.Count];
        for (int i = 0; i < ingredients.Length; i++)
        {
            var a = BasicShop.IngredientArticles[i];
            ingredients[i] = Article(layout, ingredientTab, "in" + i, Shop + "ingredient/" + i, Grid(i, 3, top: 1.4f), Number(a.Cold) + "+" + Number(a.Hot), null);
        }
        // The lock is a child of the ingredient tab and so appears only with it. It is 3.6 high
        // and centred on 1.7, reaching from -0.1 to 3.5, over the first row of tiles at 1.4. The
        // shop receives it as IngredientsLocked.
        Image locked = PlaceParts.Shade(layout, "ingredientLock_obj", Color4.Hex("#FFFDF8").WithAlpha(0.9f), 9.2f, 3.6f, ingredientTab);
        locked.Object.SetLocalXY(0f, 1.7f);
        layout.Picture("ingredientLock_img", Shop + "reform/3", locked.Object, -3.0f, 0f);
        layout.Text("ingredientLock_txt", locked.Object, 1.2f, 0f, 5.8f, 2.4f, 40f, "Upgrade the ice box first, to keep ingredients fresh.");
        // The window starts on the reform tab. The help button further down reads this same flag
        // to choose its page, so the tabs have to be switched by activating these holders, not by
        // moving or fading them.
        ingredientTab.SetActive(false);
        Confirmation basicAsk = Confirm(layout, canvas, "basicShopYN_obj", "BuyShopY", "buyShopN", null);
        BasicShop shop = main.Add(new BasicShop(new BasicShopView
        {
            Window = basic, ReformTab = reformTab, IngredientTab = ingredientTab, Cold = basicCold, Hot = basicHot,
            Reform = reform, Ingredients = ingredients, IngredientsLocked = locked.Object,
            Confirm = basicAsk.Root, ConfirmPicture = basicAsk.Picture, ConfirmName = basicAsk.Name, ConfirmPrice = basicAsk.Price,
            ReformPictures = Pictures(res, Shop + "reform", 4), IngredientPictures = Pictures(res, Shop + "ingredient", 3),
        }, frame));
        for (int i = 0; i < reform.Length; i++)
        {
            int n = i;
            reform[i].Button.OnClick = () => shop.ChooseReform(n);
        }
        for (int i = 0; i < ingredients.Length; i++)
        {
            int n = i;
            ingredients[i].Button.OnClick = () => shop.ChooseIngredient(n);
        }
        openRe.OnClick = shop.ShowReform;
        openIn.OnClick = shop.ShowIngredients;
        basicAsk.Bind(shop.Buy, shop.Cancel);
        // the basic shop's help tells of the tab that is shown
        layout.Button("shopHelp1", Help, basic, -4.0f, 6.45f, () =>
        {
            // Asked at the moment of the press, not when the button is built: with the ingredient
            // tab on, page 2 is shown, otherwise page 1. This is why the counter does not use
            // helpButton, whose page is fixed.
            helpText.Text = HelpTexts[ingredientTab.ActiveSelf ? 2 : 1];
            effects.Play(Effect.Button);
            help.SetActive(true);
        }).Object.SetScaleXY(0.6f, 0.6f);
        frame.Register(basic, shop.Close);

        // ---- the flower colour shop ----------------------------------------------------------------
        SceneObject flowers = Counter(layout, canvas, frame, "flowerShop_obj", "Flower colours", out Label flowerClovers, Clover, out Label flowerHot);
        ShopShelfItem[] flowerItems = new ShopShelfItem[FlowerColourShop.Colours];
        ShopShelfItem[] potItems = new ShopShelfItem[FlowerColourShop.Colours];
        for (int i = 0; i < FlowerColourShop.Colours; i++)
        {
            // The tiles stand 2.5 apart from -3.75, so the fourth is at 3.75 and a row of four is
            // centred. The prices are literal text, unlike the snack and reform tiles, which take
            // theirs from the article lists; a change of price has to be made here too.
            flowerItems[i] = Article(layout, flowers, "flower" + i, Shop + "flower/" + i, new Vector2(-3.75f + 2.5f * i, 2.6f), "8+200", null, scale: 0.8f);
            potItems[i] = Article(layout, flowers, "pot" + i, Shop + "pot/" + i, new Vector2(-3.75f + 2.5f * i, -1.6f), "5+150", null, scale: 0.8f);
        }
        Confirmation flowerAsk = Confirm(layout, canvas, "flowerYN_obj", "BuyFlowerY", "BuyFlowerN", null);
        // the flower help is a card of its own, over the shop; a touch anywhere on it puts it away
        Image flowerHelpPicture = layout.Picture("flowerHelp_obj", "menu/window_info2", canvas, 0f, -1.0f);
        flowerHelpPicture.BlocksPointer = true;
        SceneObject flowerHelp = flowerHelpPicture.Object, flowerHelpCard = flowerHelp;
        // The card hangs on the canvas beside the counter, so hiding the counter does not hide it.
        // It is not registered with the frame either; the flower shop gets it as Help and is the
        // one to put it away.
        flowerHelp.SetActive(false);
        layout.Text("flowerHelp_txt", flowerHelpCard, 0f, -0.2f, 8.4f, 3.2f, 40f,
            "Colour the grown flower and its pot. A colour bought is put on at once; change it at the flower at home.");
        FlowerColourShop flowerShop = main.Add(new FlowerColourShop(new FlowerColourShopView
        {
            Window = flowers, Clovers = flowerClovers, Hot = flowerHot, Flowers = flowerItems, Pots = potItems,
            Confirm = flowerAsk.Root, ConfirmName = flowerAsk.Name, ConfirmPrice = flowerAsk.Price, Help = flowerHelp,
        }, frame));
        for (int i = 0; i < FlowerColourShop.Colours; i++)
        {
            int n = i;
            flowerItems[i].Button.OnClick = () => flowerShop.ChooseFlower(n);
            potItems[i].Button.OnClick = () => flowerShop.ChoosePot(n);
        }
        flowerAsk.Bind(flowerShop.Buy, flowerShop.Cancel);
        // The button and the card share ToggleHelp: the first press shows the card, and a touch on
        // the card then hides it.
        layout.Button("helpFlower", Help, flowers, -4.0f, 6.45f, flowerShop.ToggleHelp).Object.SetScaleXY(0.6f, 0.6f);
        ParkPlace.Press(flowerHelp, flowerShop.ToggleHelp);
        frame.Register(flowers, flowerShop.Close);

        // ---- the pet stall and its colours ------------------------------------------------------------
        IReadOnlyList<Sprite?> petPictures = [res.Picture("rooms/first/pets/marimo/0"), res.Picture("rooms/first/pets/rabbit"),
            res.Picture("rooms/second/pets/turtle"), res.Picture("rooms/second/pets/goldfish")];
        SceneObject pets = Counter(layout, canvas, frame, "petShop_obj", "Pet stall", out Label petClovers, Clover);
        // Pets.All, PetStall.Offers, the pictures above and the values of Pet are all read by the
        // same index. They must keep one order, and a fifth pet needs a fifth picture, or the loop
        // runs past the end of the list.
        ShopShelfItem[] petItems = new ShopShelfItem[Pets.All.Count];
        for (int i = 0; i < petItems.Length; i++)
            petItems[i] = Article(layout, pets, "pet" + i, null, new Vector2(-3.75f + 2.5f * i, 2.8f), Number(PetStall.Offers[i].Clovers), Clover, scale: 0.8f, picture: petPictures[i]);
        // The large picture in the middle starts without an image; the stall receives it as
        // Chosen. It is the place to show the pet selected in the row above.
        Image chosen = layout.Picture("petModel_obj", null, pets, 0f, -0.6f);
        chosen.Object.SetScaleXY(1.6f, 1.6f);
        Button adopt = Pill(layout, "buyPetShop", Ok, pets, new Vector2(1.9f, -4.6f), () => { }, "Adopt");
        Button colours = Pill(layout, "ActPetColor", Ok, pets, new Vector2(-1.9f, -4.6f), () => { }, "Colours");
        Confirmation petAsk = Confirm(layout, canvas, "petYN_obj", "buyPetY", "buyPetN", Clover);
        // An extra line that only this confirmation has, set on its card under the price. It
        // starts empty, and the stall fills it in.
        Label requirement = Words(layout, "petNeed_txt", petAsk.Card, new Vector2(0.9f, -0.55f), 5.2f, 0.6f, 36f, "");
        requirement.Color = Color4.Hex("#C0566B");
        PetStall petStall = main.Add(new PetStall(new PetStallView
        {
            Window = pets, Clovers = petClovers, Pets = petItems, Chosen = chosen, Pictures = petPictures,
            Confirm = petAsk.Root, ConfirmName = petAsk.Name, ConfirmPrice = petAsk.Price, Requirement = requirement,
        }, frame));
        for (int i = 0; i < petItems.Length; i++)
        {
            var pet = (Pet)i;
            // Pressing a pet only selects it. Adopting takes two more steps: the Adopt button
            // calls Ask, and the confirmation's yes calls Adopt.
            petItems[i].Button.OnClick = () => petStall.Select(pet);
        }
        adopt.OnClick = petStall.Ask;
        petAsk.Bind(petStall.Adopt, petStall.Cancel);
        helpButton(pets, 3);
        frame.Register(pets, petStall.Close);

        PetColourShop colourShop = PetColours(layout, canvas, frame, petPictures, main);
        // The colour shop is a separate window built after the stall, so this button gets its
        // action only now. It toggles, so the same button can also close the colours.
        colours.OnClick = colourShop.Toggle;

        // ---- the painting stall ----------------------------------------------------------------------
        (PaintingStall paintings, SceneObject paintWindow) = Paintings(layout, canvas, frame, main, res);
        helpButton(paintWindow, 4);

        // ---- the doors ----------------------------------------------------------------------------
        ShopFront(layout, doors.DayFront, "", snacks.Open, shop.Open, flowerShop.Toggle);
        // Day and night fronts open the very same counters, so no state is split between them. The
        // suffix keeps the button names apart: "OpenFoodShop" by day and "OpenFoodShop_night" by
        // night.
        ShopFront(layout, doors.NightFront, "_night", snacks.Open, shop.Open, flowerShop.Toggle);
        ParkPlace.Press(doors.PetStall, petStall.Open);
        ParkPlace.Press(doors.NightPetStall, petStall.Open);
        ParkPlace.Press(doors.PaintingStall, paintings.Open);
        ParkPlace.Press(doors.NightPaintingStall, paintings.Open);
    }

    /// <summary>
    /// Lays out one row per pet: its face at the left, then a tile for each colour that can be
    /// bought, with a cover across the row asking for the pet to be adopted first. The shop
    /// receives tiles and covers by pet index.
    /// </summary>
    private static PetColourShop PetColours(Layout layout, SceneObject canvas, ParkShopFrame frame, IReadOnlyList<Sprite?> petPictures, SceneObject main)
    {
        SceneObject window = Counter(layout, canvas, frame, "petColorShop_obj", "Pet colours", out Label clovers, Clover);
        var covers = new SceneObject[Pets.All.Count];
        var rows = new IReadOnlyList<ShopShelfItem>[Pets.All.Count];
        for (int p = 0; p < Pets.All.Count; p++)
        {
            var pet = (Pet)p;
            // Rows go down by 2.6 from 3.3: the first pet is at 3.3, the second at 0.7, the third
            // at -1.9.
            float y = 3.3f - 2.6f * p;
            Image face = layout.Picture("petColorPet" + p, null, window, -3.7f, y);
            face.Picture = petPictures[p];
            face.Object.SetScaleXY(0.8f, 0.8f);
            // Colour 0 gets no tile, so the row is one shorter than the colour count and colour c
            // sits at c - 1. Colour 1 is therefore row[0], at x -1.75, and colour 2 is row[1], at
            // x 0.45.
            var row = new ShopShelfItem[Pets.ColourCount - 1];
            for (int c = 1; c < Pets.ColourCount; c++)
            {
                row[c - 1] = Article(layout, window, "petColor" + p + "_" + c, null, new Vector2(-1.75f + 2.2f * (c - 1), y + 0.2f),
                    Number(PetColourShop.Prices[p]), Clover, scale: 0.65f, picture: petPictures[p], tint: Pets.Tint(pet, c));
            }
            rows[p] = row;
            // At 2.5 high the cover fills its row and leaves 0.1 before the next one, so
            // neighbouring pets can be covered independently.
            Image cover = PlaceParts.Shade(layout, "petColorCover" + p, Color4.Hex("#FFFDF8").WithAlpha(0.92f), 9.2f, 2.5f, window);
            cover.Object.SetLocalXY(0f, y);
            layout.Text("petColorCover" + p + "_txt", cover.Object, 0f, 0f, 8f, 1f, 40f, "Adopt " + PetStall.Offers[p].Name.ToLowerInvariant() + " first");
            covers[p] = cover.Object;
        }
        Confirmation ask = Confirm(layout, canvas, "petColorYN_obj", "petColorBuyY", "closePetColorBuy", Clover);
        PetColourShop shop = main.Add(new PetColourShop(new PetColourShopView
        {
            Window = window, Clovers = clovers, Covers = covers, Colours = rows,
            Confirm = ask.Root, ConfirmPicture = ask.Picture, ConfirmPrice = ask.Price, Pictures = petPictures,
        }, frame));
        // The title is the same for every pet and colour, so it is set once here and is not passed
        // to the shop's view.
        ask.Name.Text = "New colour";
        for (int p = 0; p < rows.Length; p++)
            for (int c = 1; c < Pets.ColourCount; c++)
            {
                var pet = (Pet)p;
                // Both loop variables are copied, and the colour keeps its own number from 1
                // upwards; only the place in the row is shifted by one.
                int colour = c;
                rows[p][c - 1].Button.OnClick = () => shop.Choose(pet, colour);
            }
        ask.Bind(shop.Buy, shop.CloseConfirm);
        frame.Register(window, shop.Close);
        return shop;
    }

    /// <summary>
    /// Builds three fixed offers, one for each kind of painting, and returns the window too, so
    /// that Build can add the help button, which needs its shared label.
    /// </summary>
    private static (PaintingStall Stall, SceneObject Window) Paintings(Layout layout, SceneObject canvas, ParkShopFrame frame, SceneObject main, IResources res)
    {
        SceneObject window = Counter(layout, canvas, frame, "paintShop_obj", "Painting stall", out Label clovers, Clover);
        // Index 0 is the special painting, 1 the film and 2 the story, here, in the captions and
        // in the actions at the end. The three places must change together.
        string[] names = ["buySpecial", "buyMovie", "buyStory"];
        string[] captions = ["Special", "Film", "Story"];
        var offers = new Button[3];
        var pictures = new Image[3];
        var bought = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            Vector2 at = new(Columns[i], 1.2f);
            Image tile = layout.Picture(names[i] + "_tile", Shop + "frame_tile", window, at.X, at.Y);
            offers[i] = tile.Object.Add<Button>();
            // The tile carries the button, so it takes the bare name, such as "buySpecial", in
            // place of the "_tile" name it was created with.
            tile.Object.Name = names[i];
            pictures[i] = layout.Picture(names[i] + "_img", null, tile.Object, 0f, 0.25f);
            layout.Text(names[i] + "_txt", tile.Object, 0f, -1.75f, 2.6f, 0.6f, 36f, captions[i]);
            bought[i] = layout.Picture(names[i] + "_sold", Sold, tile.Object, 0f, 0.25f).Object;
        }
        Confirmation ask = Confirm(layout, canvas, "paintYN_obj", "buyPaintY", "buyPaintN", Clover);
        PaintingStall stall = main.Add(new PaintingStall(new PaintingStallView
        {
            Window = window, Clovers = clovers, Offers = offers, OfferPictures = pictures, Bought = bought,
            Specials = Pictures(res, Shop + "painting/special", 4), Movies = Pictures(res, Shop + "painting/movie", 4),
            Stories = Pictures(res, Shop + "painting/story", 10), NothingLeft = res.Picture(Shop + "nothing_left"),
            Confirm = ask.Root, ConfirmTitle = ask.Name, ConfirmPrice = ask.Price,
        }, frame));
        offers[0].OnClick = () => stall.Ask(PaintingKind.Special);
        offers[1].OnClick = () => stall.Ask(PaintingKind.Movie);
        offers[2].OnClick = () => stall.Ask(PaintingKind.Story);
        ask.Bind(stall.Buy, stall.Cancel);
        frame.Register(window, stall.Close);
        return (stall, window);
    }

    /// <summary>The three signs on a shop front: snacks, the basic shop, flower colours.</summary>
    private static void ShopFront(Layout layout, SceneObject front, string suffix, Action snacks, Action basic, Action flowers)
    {
        (string Name, string Picture, float X, Action Open)[] doors =
        [
            ("OpenFoodShop" + suffix, Shop + "door_snack", -1.3f, snacks),
            ("OpenBasicShop" + suffix, Shop + "door_basic", 0f, basic),
            ("OpenActFlowerColor" + suffix, Shop + "door_flower", 1.3f, flowers),
        ];
        // The doors are children of the front, so they show and hide with it when the park changes
        // between day and night.
        foreach (var d in doors) layout.Button(d.Name, d.Picture, front, d.X, -0.95f, d.Open);
    }
}

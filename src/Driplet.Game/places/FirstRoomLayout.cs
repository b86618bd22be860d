using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Places.RoomWindowParts;

namespace Driplet.Game.Places;

/// <summary>What <see cref="FirstRoomLayout.Build"/> made: the room's main object and the components on it.</summary>
public sealed record FirstRoom(
    SceneObject Main,
    TwoViews Views,
    FirstRoomDressing Dressing,
    FirstRoomItemBoxes Boxes,
    FoodDelivery Delivery,
    StampCards Cards,
    MealArrival Meal,
    GoOutAgainPrompt GoOutAgain,
    WelcomePanel Welcome,
    CharacterTurn Character,
    AchievementShow Achievements);

/// <summary>
/// The first room: its two views (the bookshelf, bed, cabinet and rug in the first; the desk, the
/// second rug and the ladder hatch in the second), the waiting boxes, the character, the night
/// layer, the food delivery (<see cref="FirstRoomDeliveryLayout"/>), the box question, the prompt
/// to go out again, the welcome panel and the toasts (<see cref="FirstRoomWindowsLayout"/>). It
/// also keeps the places that later work on the room fills: the paintings frame, the note board,
/// the window view, the sleep window, the sticker album and the book list, each a named object
/// that starts hidden. Each feature's component goes on the room's main object with its view.
/// </summary>
public static class FirstRoomLayout
{
    // Panels draw in this order; the ladder's button (20), the clock's events (30), the talk counter and
    // the talk (40) and the home menu (50) come between. The night lies over the room and the clock's
    // events alike. The welcome panel covers the home menu too, so it opens clean, and the offer to go
    // back out stays over it.
    public const int BackOrder = 1;
    public const int FurnitureOrder = 2;
    public const int CharacterOrder = 3;
    public const int FrontOrder = 4;
    public const int NightOrder = 35;
    /// <summary>Under the talk pieces (40), so a question waiting for its answer dims it too.</summary>
    public const int RoomButtonsOrder = 39;
    public const int WindowOrder = 45;
    public const int TitleOrder = 55;
    public const int PromptOrder = 56;
    public const int ToastOrder = 60;

    public const string View1Picture = "rooms/first/view1";
    public const string View2Picture = "rooms/first/view2";
    public const string NightPicture = "rooms/first/night";
    public const string Night2Picture = "rooms/first/night2";
    public const string WallFolder = "rooms/wall";
    public const string Wall2Folder = "rooms/wall2";
    public const string RugFolder = "rooms/rug";
    public const string BigBedFolder = "rooms/first/bedmax";
    public const string ReformFolder = "rooms/first/reform";
    public const string LadderPicture = "rooms/first/ladder";
    public const string ScarfPicture = "rooms/scarf";
    public const string AlbumFolder = "rooms/first/album";
    public const string PetFolder = "rooms/first/pets";

    // Where things stand, in world units (the wall meets the floor at y = -0.8).
    public static readonly Vector2 WallAt = new(0f, 3.1f);
    public static readonly Vector2 BookshelfAt = new(-2.85f, 3.25f);
    public static readonly Vector2 BedAt = new(-2.8f, -2.22f);
    public static readonly Vector2 BigBedAt = new(-2.8f, -1.82f);
    public static readonly Vector2 CabinetAt = new(3.65f, 0.22f);
    public static readonly Vector2 RugAt = new(0.3f, -4.85f);
    public static readonly Vector2 DeskAt = new(-2.8f, 0.25f);
    public static readonly Vector2 Rug2At = new(-0.6f, -4.75f);
    public static readonly Vector2 LadderAt = new(3.1f, -3.9f);
    /// <summary>The delivery's button, under the home menu's button at the top right, clear of the ladder and the talk.</summary>
    public static readonly Vector2 DeliveryButtonAt = new(4.55f, 7.45f);

    public static readonly Vector2 BedBoxAt = new(-2.8f, -2.5f);
    public static readonly Vector2 BookBoxAt = new(-2.85f, -0.3f);
    public static readonly Vector2 CabinetBoxAt = new(3.65f, 0.07f);
    public static readonly Vector2 DeskBoxAt = new(-2.8f, 0.05f);
    public static readonly Vector2 LadderBoxAt = new(3.1f, -5.2f);

    /// <summary>The empty dish's height above the desk's centre by desk level: the box, the tea table, then every desk.</summary>
    public static readonly float[] DishHeights = [-0.06f, -0.2f, 0.26f];

    /// <summary>The dish sits a little left of the desk's middle, clear of the mug and the lamp.</summary>
    public const float DishX = -0.2f;

    /// <summary>The dish's height above the desk box's centre while the box still waits: on its lid.</summary>
    public const float DishOnBox = 0.62f;

    /// <summary>The pieces of the two views the components share.</summary>
    private sealed record ViewPieces(
        IReadOnlyList<SceneObject> Panels,
        IReadOnlyList<Image> Furniture,
        Image Bookcase,
        Image BigBed,
        Image Ladder,
        SceneObject Scarf,
        Button Album,
        SceneObject Marimo,
        SceneObject Rabbit,
        IReadOnlyList<WaitingBox> Boxes,
        SceneObject Dish);

    /// <summary>
    /// Builds the room around its main object <paramref name="main"/>, which already carries the
    /// achievement display, and takes in the pieces of the room's clock and ladder: the rain outside
    /// shows in the first view's skylight, the delivery countdown on the not-ready toast, and the
    /// ladder's button stands by the hatch of the second view once the ladder box is opened.
    /// </summary>
    public static FirstRoom Build(Engine engine, FurnitureCatalogue catalogue, SceneObject main, FirstRoomClock clock, RoomLadder ladder, HomeTalk talk)
    {
        var layout = new Layout(engine);
        IResources res = layout.Resources;
        AchievementShow achievements = main.Require<AchievementShow>();
        Button ladderButton = ladder.Button;

        // The catalogue's lists that come with the room rather than from a folder.
        catalogue.Wall.Clear();
        catalogue.Wall.AddRange(res.AllPictures(WallFolder));
        catalogue.Wall2.Clear();
        catalogue.Wall2.AddRange(res.AllPictures(Wall2Folder));
        catalogue.Rug.Clear();
        catalogue.Rug.AddRange(res.AllPictures(RugFolder));

        ViewPieces pieces = Views(layout, main);
        Image character = Character(layout, talk);
        SceneObject night = Night(layout);
        DeliveryPieces delivery = FirstRoomDeliveryLayout.Build(layout, main);
        BoxDialogView dialog = FirstRoomWindowsLayout.BoxDialog(layout, main);
        GoOutAgainView goOutAgain = FirstRoomWindowsLayout.OutAgain(layout, main);
        LaterParts(layout, pieces.Panels);
        SceneObject title = FirstRoomWindowsLayout.Title(layout, main);
        FirstRoomToasts toasts = FirstRoomWindowsLayout.Toasts(layout, clock.DeliveryCountdown);

        // The rain outside is seen through the skylight of the first view only.
        clock.RainOutside.Object.SetParent(pieces.Panels[0]);
        ladder.Arrival.ArrivedInFirstRoom += () => title.SetActive(false);
        ladderButton.Object.SetParent(pieces.Panels[4]);
        ladderButton.Object.SetActive(false);

        var effects = new PlaceEffects(engine);
        var menu = new HomeMenuLink(engine);
        TwoViews views = main.Add(new TwoViews(pieces.Panels));
        CharacterTurn turn = main.Add(new CharacterTurn(character));
        WelcomePanel welcome = main.Add(new WelcomePanel(title));
        FirstRoomDressing dressing = main.Add(new FirstRoomDressing(Dressing(res, pieces, ladderButton.Object, night), catalogue));
        FirstRoomItemBoxes boxes = main.Add(new FirstRoomItemBoxes(new FirstRoomBoxesView { Boxes = pieces.Boxes, Dialog = dialog },
            dressing, toasts, achievements, effects));
        var meal = new MealView
        {
            Arrived = delivery.Arrived,
            ArrivedCard = delivery.ArrivedCard,
            ArrivedPicture = delivery.ArrivedCard.Picture,
            ArrivedPictureJapanese = delivery.ArrivedCard.Picture,
            Dish = pieces.Dish,
            DishHeights = [.. DishHeights.Select(y => DeskAt.Y + y)],
            DeskBox = pieces.Boxes.Single(b => b.Box == FirstRoomBoxes.Desk).Object,
            DishOnBoxHeight = DeskBoxAt.Y + DishOnBox,
        };
        MealArrival arrival = main.Add(new MealArrival(meal, delivery.Delivery.Windows, toasts, clock.Pickup, effects));
        StampCards cards = main.Add(new StampCards(delivery.Cards, arrival, effects));
        FoodDelivery food = main.Add(new FoodDelivery(delivery.Delivery, cards, arrival, toasts, effects));
        GoOutAgainPrompt prompt = main.Add(new GoOutAgainPrompt(goOutAgain, menu));

        // The window's view and the bed's sleep and diary; each view's own night glow.
        FirstRoomWindowViewLayout.Build(layout, main, pieces.Panels[0], clock.Pickup, effects, menu);
        FirstRoomSleepLayout.Build(layout, main, pieces.Panels, pieces.Furniture[(int)FirstRoomPiece.Bed], pieces.BigBed,
            pieces.Rabbit.Require<Image>(), effects, menu);
        main.Add(new NightGlow(NightGlows(night), views));
        main.Add(new FirstRoomOpening(new FirstRoomParts
        {
            Dressing = dressing,
            Boxes = boxes,
            Delivery = delivery.Delivery.Windows,
            GoOutAgain = prompt,
            Welcome = welcome,
            Toasts = toasts,
        }, menu));

        FirstRoomCollectionsLayout.Build(layout, main, pieces.Panels);

        return new FirstRoom(main, views, dressing, boxes, food, cards, arrival, prompt, welcome, turn, achievements);
    }

    private static FirstRoomDressingView Dressing(IResources res, ViewPieces pieces, SceneObject ladderButton, SceneObject night) => new()
    {
        Pieces = pieces.Furniture,
        Bookcase = pieces.Bookcase,
        BookcasePicture = pieces.Bookcase.Picture,
        BigBed = pieces.BigBed,
        BigBedPictures = [.. res.AllPictures(BigBedFolder)],
        Looks = new FirstRoomLooks
        {
            Wall = Looks(res, "wall"),
            SecondWall = Looks(res, "wall2"),
            Bookcase = Looks(res, "bookcase"),
            Desk = Looks(res, "desk"),
            Bed = Looks(res, "bed"),
            Rug = Looks(res, "rug"),
            Cabinet = Looks(res, "cabinet"),
        },
        Ladder = pieces.Ladder,
        LadderPicture = res.Picture(LadderPicture),
        LadderBox = pieces.Boxes.Single(b => b.Box == FirstRoomBoxes.Ladder).Object,
        LadderButton = ladderButton,
        Scarf = pieces.Scarf,
        Marimo = pieces.Marimo,
        Rabbit = pieces.Rabbit,
        MarimoColours = [.. res.AllPictures(PetFolder + "/marimo")],
        Album = pieces.Album,
        AlbumOpen = res.Picture(AlbumFolder + "/1"),
        AlbumDone = res.Picture(AlbumFolder + "/2"),
        Night = night,
    };

    private static Sprite?[] Looks(IResources res, string piece) => [.. res.AllPictures(ReformFolder + "/" + piece)];

    // ---- the two views -------------------------------------------------------------------

    private static ViewPieces Views(Layout layout, SceneObject main)
    {
        SceneObject[] panels = new SceneObject[TwoViews.PanelCount];
        int[] orders = [BackOrder, FurnitureOrder, FrontOrder, BackOrder, FurnitureOrder, FrontOrder];
        for (int i = 0; i < panels.Length; i++)
        {
            panels[i] = layout.Canvas("canvasPack_cvs" + i, orders[i]);
            panels[i].SetActive(i < 3);
        }
        var furniture = new Image[Enum.GetValues<FirstRoomPiece>().Length];
        Image placePiece(FirstRoomPiece piece, string? picture, SceneObject panel, Vector2 at) =>
            furniture[(int)piece] = layout.Picture("fisrtRoomItem_obj" + (int)piece, picture, panel, at.X, at.Y);
        List<WaitingBox> boxes = [];

        // First view, back: the wall, the room's shell, the bookshelf (or the full bookcase), the scarf, the album.
        SceneObject back1 = panels[0];
        placePiece(FirstRoomPiece.Wall, WallFolder + "/0", back1, WallAt);
        layout.Picture("view1", View1Picture, back1);
        placePiece(FirstRoomPiece.Bookshelf, null, back1, BookshelfAt);
        Image bookcase = layout.Picture("bookcase_obj", FurnitureCatalogue.BookPath + "/15", back1, BookshelfAt.X, BookshelfAt.Y);
        bookcase.Object.SetActive(false);
        SceneObject scarf = layout.Picture("wScarf_obj", ScarfPicture, back1, 1.55f, 3.9f).Object;
        scarf.SetActive(false);
        Button album = layout.Button("frameImg_obj", AlbumFolder + "/0", back1, 0.55f, 1.55f, null);
        album.Interactable = false;

        // First view, furniture.
        SceneObject furniture1 = panels[1];
        placePiece(FirstRoomPiece.Rug, RugFolder + "/0", furniture1, RugAt);
        placePiece(FirstRoomPiece.Bed, null, furniture1, BedAt);
        Image bigBed = layout.Picture("bedMax_obj", null, furniture1, BigBedAt.X, BigBedAt.Y);
        bigBed.Object.SetActive(false);
        placePiece(FirstRoomPiece.Cabinet, null, furniture1, CabinetAt);

        // First view, in front: the boxes and the pets.
        SceneObject front1 = panels[2];
        boxes.Add(Box(layout, main, FirstRoomBoxes.Bed, "bedBox_obj", front1, BedBoxAt));
        boxes.Add(Box(layout, main, FirstRoomBoxes.Book, "bookBox_obj", front1, BookBoxAt));
        boxes.Add(Box(layout, main, FirstRoomBoxes.Cabinet, "cabinetBox_obj", front1, CabinetBoxAt));
        SceneObject marimo = layout.Picture("roomMarimo_obj", PetFolder + "/marimo/0", front1, 1.9f, -1.35f).Object;
        marimo.SetActive(false);
        SceneObject rabbit = layout.Picture("roomRabbit_obj", PetFolder + "/rabbit", front1, 3.0f, -6.7f).Object;
        rabbit.SetActive(false);

        // Second view, back: the wall with its corner on the other side, the shell with the ladder hatch.
        SceneObject back2 = panels[3];
        placePiece(FirstRoomPiece.SecondWall, WallFolder + "/4", back2, WallAt);
        layout.Picture("view2", View2Picture, back2);

        // Second view, furniture: the second rug, the desk with the dish, the ladder.
        SceneObject furniture2 = panels[4];
        placePiece(FirstRoomPiece.SecondRug, RugFolder + "/0", furniture2, Rug2At);
        placePiece(FirstRoomPiece.Desk, null, furniture2, DeskAt);
        Image ladder = layout.Picture("ladder_obj", null, furniture2, LadderAt.X, LadderAt.Y);

        // Second view, in front: the desk box and the ladder box.
        SceneObject front2 = panels[5];
        boxes.Add(Box(layout, main, FirstRoomBoxes.Desk, "deskBox_obj", front2, DeskBoxAt));
        boxes.Add(Box(layout, main, FirstRoomBoxes.Ladder, "ladderBox_obj", front2, LadderBoxAt));
        // The empty dish is left on the desk, or on the desk's box while that still waits.
        Button dish = layout.Button("dish_obj", FirstRoomDeliveryLayout.DeliveryFolder + "/emptydish", front2,
            DeskAt.X + DishX, DeskAt.Y + DishHeights[^1], On<MealArrival>(main, m => m.TidyDish()));
        dish.Object.SetScaleXY(0.6f, 0.6f);
        dish.Object.SetActive(false);

        // The delivery's button, in both views.
        SceneObject buttons = layout.Canvas("roomButtonCanvas", RoomButtonsOrder);
        layout.Button("beadalBtn", FirstRoomDeliveryLayout.DeliveryFolder + "/button", buttons, DeliveryButtonAt.X, DeliveryButtonAt.Y,
            On<FoodDelivery>(main, d => d.Toggle()));

        return new ViewPieces(panels, furniture, bookcase, bigBed, ladder, scarf, album, marimo, rabbit, boxes, dish.Object);
    }

    /// <summary>A waiting box, hidden until the opening shows it; a tap asks whether to open it.</summary>
    private static WaitingBox Box(Layout layout, SceneObject main, ItemBox box, string name, SceneObject parent, Vector2 at)
    {
        string picture = FirstRoomWindowsLayout.BoxFolder + "/" + box.Name;
        Button b = layout.Button(name, picture, parent, at.X, at.Y, On<FirstRoomItemBoxes>(main, boxes => boxes.Ask(box)));
        b.Object.SetActive(false);
        return new WaitingBox(box, b.Object, layout.Resources.Picture(picture));
    }

    // ---- the character, the night and the places for later -------------------------------------

    /// <summary>The talk's character stands between the room's furniture and what is in front of it.</summary>
    private static Image Character(Layout layout, HomeTalk talk)
    {
        SceneObject canvas = layout.Canvas("characterCanvas", CharacterOrder);
        SceneObject character = talk.Character;
        character.SetParent(canvas);
        return character.Require<Image>();
    }

    private static SceneObject Night(Layout layout)
    {
        SceneObject canvas = layout.Canvas("nightCanvas", NightOrder);
        SceneObject night = layout.Object("dayRoom", canvas);
        layout.Picture("nightGlow1", NightPicture, night);
        layout.Picture("nightGlow2", Night2Picture, night);
        night.SetActive(false);
        return night;
    }

    /// <summary>The night of each view, inside the room's night layer.</summary>
    private static NightGlowView NightGlows(SceneObject night) => new()
    {
        FirstView = night.Children.Single(c => c.Name == "nightGlow1"),
        SecondView = night.Children.Single(c => c.Name == "nightGlow2"),
    };

    /// <summary>The places the rest of the room fills in later: each named for what will stand there, hidden until then.</summary>
    private static void LaterParts(Layout layout, IReadOnlyList<SceneObject> panels)
    {
        layout.Object("paintFrame_obj", panels[0], -0.2f, 4.5f).SetActive(false);
        SceneObject noteBoard = layout.Object("noteWood_obj", panels[3], 2.3f, 3.7f);
        noteBoard.SetActive(false);
        // the note store: the board fills in once a notebook is owned
        NoteStoreLayout.Build(layout, noteBoard);

        SceneObject canvas = layout.Canvas("roomPartsCanvas", WindowOrder);
        foreach (string name in new[] { "miniGameWindow_obj", "sleepWindow_obj", "frame_obj", "itemListText_obj" })
            layout.Object(name, canvas).SetActive(false);
    }
}

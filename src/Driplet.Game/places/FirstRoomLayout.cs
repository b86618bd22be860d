using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>What <see cref="FirstRoomLayout.Build"/> made: the room's controller object and what it carries.</summary>
public sealed record FirstRoom(SceneObject GM, FirstRoomFunction Room, AchievementShow Achievements);

/// <summary>
/// The first room: its two views (the bookshelf, bed, cabinet and rug in the first; the desk, the
/// second rug and the ladder hatch in the second), the waiting boxes, the character, the night
/// layer, the food delivery with its menus, stamp cards and help, the box dialog, the prompt to go
/// out again, the welcome panel and the toasts. It also keeps the places that later work on the
/// room fills: the paintings frame, the note board, the window view, the sleep window, the sticker
/// album and the book list, each a named object that starts hidden.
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
    public const string WallFolder = "rooms/wall";
    public const string Wall2Folder = "rooms/wall2";
    public const string RugFolder = "rooms/rug";
    public const string BigBedFolder = "rooms/first/bedmax";
    public const string ReformFolder = "rooms/first/reform";
    public const string BoxFolder = "rooms/first/box";
    public const string LadderPicture = "rooms/first/ladder";
    public const string ScarfPicture = "rooms/scarf";
    public const string AlbumFolder = "rooms/first/album";
    public const string PetFolder = "rooms/first/pets";
    public const string DeliveryFolder = "rooms/first/delivery";
    public const string OutAgainPicture = "rooms/first/outagain";
    public const string ParkPicture = "rooms/second/goout/park";
    public const string CityPicture = "rooms/second/goout/city";
    public const string LogoPicture = "title/logo";

    private const string Close = "menu/btn_close";
    private const string Help = "menu/btn_help";
    private const string Yes = "menu/pill_yes";
    private const string No = "menu/pill_no";
    private const string Ok = "menu/pill_ok";
    private const string ToastPicture = "menu/toast";
    private const string Heart = "menu/currency/heart";

    public const string TitleText = "Tap to start";
    public const string NeedHeartsText = "Not enough hearts.";
    public const string NotReadyText = "The meal is on its way!";
    public const string LadderText = "Reach love level 3 to open this box.";
    public const string NoticeText = "Not ready yet. Please wait a little.";

    /// <summary>The menus' names, and each menu's dishes (items 1 to 4 and 5 to 8).</summary>
    public static readonly IReadOnlyList<string> MenuNames = ["Sweet café", "Rain diner"];
    public static readonly IReadOnlyList<string> DishNames =
        ["Jam toast", "Pancakes", "Omelette rice", "Strawberry cake", "Rice balls", "Noodle bowl", "Curry and rice", "Party pizza"];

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

    private static readonly Color4 Dim = Color4.Hex("#3B3346").WithAlpha(0.35f);

    /// <summary>
    /// Builds the room around its main controller object <paramref name="gm"/>, which already carries
    /// the achievement display, and takes in the pieces of the room's clock and ladder: the rain
    /// outside shows in the first view's skylight, the delivery countdown on the not-ready toast, and
    /// the ladder's button stands by the hatch of the second view once the ladder box is opened.
    /// </summary>
    public static FirstRoom Build(Engine engine, FurnitureCatalogue catalogue, SceneObject gm, FirstRoomClock clock, SceneMove ladder, TalkEvt talk)
    {
        var layout = new Layout(engine);
        IResources res = layout.Resources;

        FirstRoomFunction room = gm.Add<FirstRoomFunction>();
        AchievementShow achievements = gm.Require<AchievementShow>();

        // The catalogue's lists that come with the room rather than from a folder.
        catalogue.Wall.Clear();
        catalogue.Wall.AddRange(res.AllPictures(WallFolder));
        catalogue.Wall2.Clear();
        catalogue.Wall2.AddRange(res.AllPictures(Wall2Folder));
        catalogue.Rug.Clear();
        catalogue.Rug.AddRange(res.AllPictures(RugFolder));
        room.loadGM = catalogue;

        Views(layout, room);
        Character(layout, room, talk);
        Night(layout, room);
        Delivery(layout, room);
        BoxDialog(layout, room);
        OutAgain(layout, room);
        LaterParts(layout);
        Title(layout, room);
        Toasts(layout, room, clock.Clock.beadalTime_txt);

        // The rain outside is seen through the skylight of the first view only.
        clock.Clock.rianAni_obj.Object.SetParent(room.canvasPack_cvs[0]);
        ladder.title_obj = room.title_obj;
        if (ladder.sceneMove_btn != null)
        {
            SceneObject button = ladder.sceneMove_btn.Object;
            button.SetParent(room.canvasPack_cvs[4]);
            button.SetActive(false);
            room.sceneMove_obj = button;
        }

        room.reformWall_spr = Looks(res, "wall");
        room.reformWall2_spr = Looks(res, "wall2");
        room.reformBookcase_spr = Looks(res, "bookcase");
        room.reformDesk_spr = Looks(res, "desk");
        room.reformBed_spr = Looks(res, "bed");
        room.reformRug_spr = Looks(res, "rug");
        room.reformCabinet_spr = Looks(res, "cabinet");

        return new FirstRoom(gm, room, achievements);
    }

    private static Sprite?[] Looks(IResources res, string piece) => [.. res.AllPictures(ReformFolder + "/" + piece)];

    // ---- the two views -------------------------------------------------------------------

    private static void Views(Layout layout, FirstRoomFunction room)
    {
        IResources res = layout.Resources;
        SceneObject[] panels = new SceneObject[CavasData.PanelCount];
        int[] orders = [BackOrder, FurnitureOrder, FrontOrder, BackOrder, FurnitureOrder, FrontOrder];
        for (int i = 0; i < panels.Length; i++)
        {
            panels[i] = layout.Canvas("canvasPack_cvs" + i, orders[i]);
            panels[i].SetActive(i < 3);
            room.canvasPack_cvs[i] = panels[i];
        }
        room.Object.Add(new TwoViews(panels));

        // First view, back: the wall, the room's shell, the bookshelf (or the full bookcase), the scarf, the album.
        SceneObject back1 = panels[0];
        room.fisrtRoomItem_obj[FirstRoomFunction.WallItem] = layout.Picture("fisrtRoomItem_obj5", WallFolder + "/0", back1, WallAt.X, WallAt.Y).Object;
        layout.Picture("view1", View1Picture, back1);
        room.fisrtRoomItem_obj[FirstRoomFunction.BookItem] = layout.Picture("fisrtRoomItem_obj0", null, back1, BookshelfAt.X, BookshelfAt.Y).Object;
        room.bookcase_spr = res.Picture(FurnitureCatalogue.BookPath + "/15");
        room.bookcase_obj = layout.Picture("bookcase_obj", null, back1, BookshelfAt.X, BookshelfAt.Y).Object;
        room.bookcase_obj.Get<Image>()!.Picture = room.bookcase_spr;
        room.bookcase_obj.SetActive(false);
        room.wScarf_obj = layout.Picture("wScarf_obj", ScarfPicture, back1, 1.55f, 3.9f).Object;
        room.wScarf_obj.SetActive(false);

        Button album = layout.Button("frameImg_obj", AlbumFolder + "/0", back1, 0.55f, 1.55f, null);
        album.Interactable = false;
        room.frameImg_obj = album.Object;
        room.frameOpen_spr = res.Picture(AlbumFolder + "/1");
        room.frameEnd_spr = res.Picture(AlbumFolder + "/2");

        // First view, furniture.
        SceneObject furniture1 = panels[1];
        room.fisrtRoomItem_obj[FirstRoomFunction.RugItem] = layout.Picture("fisrtRoomItem_obj3", RugFolder + "/0", furniture1, RugAt.X, RugAt.Y).Object;
        room.fisrtRoomItem_obj[FirstRoomFunction.BedItem] = layout.Picture("fisrtRoomItem_obj1", null, furniture1, BedAt.X, BedAt.Y).Object;
        room.bedMax_spr = [.. res.AllPictures(BigBedFolder)];
        room.bedMax_obj = layout.Picture("bedMax_obj", null, furniture1, BigBedAt.X, BigBedAt.Y).Object;
        room.bedMax_obj.SetActive(false);
        room.fisrtRoomItem_obj[FirstRoomFunction.CabinetItem] = layout.Picture("fisrtRoomItem_obj2", null, furniture1, CabinetAt.X, CabinetAt.Y).Object;

        // First view, in front: the boxes and the pets.
        SceneObject front1 = panels[2];
        room.bedBox_obj = Box(layout, "bedBox_obj", "bed", front1, BedBoxAt, room, room.boxBed);
        room.bookBox_obj = Box(layout, "bookBox_obj", "book", front1, BookBoxAt, room, room.boxBook);
        room.cabinetBox_obj = Box(layout, "cabinetBox_obj", "cabinet", front1, CabinetBoxAt, room, room.boxCabinet);
        room.roomMarimo_obj = layout.Picture("roomMarimo_obj", PetFolder + "/marimo/0", front1, 1.9f, -1.35f).Object;
        room.roomMarimo_obj.SetActive(false);
        room.roomRabbit_obj = layout.Picture("roomRabbit_obj", PetFolder + "/rabbit", front1, 3.0f, -6.7f).Object;
        room.roomRabbit_obj.SetActive(false);

        // Second view, back: the wall with its corner on the other side, the shell with the ladder hatch.
        SceneObject back2 = panels[3];
        room.fisrtRoomItem_obj[FirstRoomFunction.Wall2Item] = layout.Picture("fisrtRoomItem_obj7", WallFolder + "/4", back2, WallAt.X, WallAt.Y).Object;
        layout.Picture("view2", View2Picture, back2);

        // Second view, furniture: the second rug, the desk with the dish, the ladder.
        SceneObject furniture2 = panels[4];
        room.fisrtRoomItem_obj[FirstRoomFunction.Rug2Item] = layout.Picture("fisrtRoomItem_obj6", RugFolder + "/0", furniture2, Rug2At.X, Rug2At.Y).Object;
        SceneObject desk = layout.Picture("fisrtRoomItem_obj4", null, furniture2, DeskAt.X, DeskAt.Y).Object;
        room.fisrtRoomItem_obj[FirstRoomFunction.DeskItem] = desk;
        room.deskImg_obj = desk;
        room.ladder_spr = res.Picture(LadderPicture);
        room.ladder_obj = layout.Picture("ladder_obj", null, furniture2, LadderAt.X, LadderAt.Y).Object;

        // Second view, in front: the desk box and the ladder box.
        SceneObject front2 = panels[5];
        room.deskBox_obj = Box(layout, "deskBox_obj", "desk", front2, DeskBoxAt, room, room.boxDesk);
        room.ladderBox_obj = Box(layout, "ladderBox_obj", "ladder", front2, LadderBoxAt, room, room.boxLadder);
        // The empty dish is left on the desk, or on the desk's box while that still waits.
        Button dish = layout.Button("dish_obj", DeliveryFolder + "/emptydish", front2, DeskAt.X + DishX, DeskAt.Y + DishHeights[^1], room.CleanDish);
        dish.Object.SetScaleXY(0.6f, 0.6f);
        dish.Object.SetActive(false);
        room.dish_obj = dish.Object;
        room.dishY_f = [.. DishHeights.Select(y => DeskAt.Y + y)];
        room.dishOnBoxY_f = DeskBoxAt.Y + DishOnBox;

        // The delivery's button, in both views.
        SceneObject buttons = layout.Canvas("roomButtonCanvas", RoomButtonsOrder);
        layout.Button("beadalBtn", DeliveryFolder + "/button", buttons, DeliveryButtonAt.X, DeliveryButtonAt.Y, room.openBeadal);
    }

    private static SceneObject Box(Layout layout, string name, string box, SceneObject parent, Vector2 at, FirstRoomFunction room, Action choose)
    {
        string picture = BoxFolder + "/" + box;
        room.box_spr[box] = layout.Resources.Picture(picture);
        Button b = layout.Button(name, picture, parent, at.X, at.Y, () =>
        {
            choose();
            room.boxOpen();
        });
        b.Object.SetActive(false);
        return b.Object;
    }

    // ---- the character and the night ----------------------------------------------------------

    /// <summary>The talk's character stands between the room's furniture and what is in front of it.</summary>
    private static void Character(Layout layout, FirstRoomFunction room, TalkEvt talk)
    {
        SceneObject canvas = layout.Canvas("characterCanvas", CharacterOrder);
        room.character_obj = talk.charAni.Object;
        room.character_obj.SetParent(canvas);
    }

    private static void Night(Layout layout, FirstRoomFunction room)
    {
        SceneObject canvas = layout.Canvas("nightCanvas", NightOrder);
        room.dayRoom = layout.Picture("dayRoom", NightPicture, canvas).Object;
        room.dayRoom.SetActive(false);
    }

    // ---- windows -------------------------------------------------------------------------------

    /// <summary>A hidden window: a dimmed backdrop that catches presses, and a card picture of w x h (its frame drawn with a margin).</summary>
    private static (SceneObject Window, SceneObject Card) Window(Layout layout, string name, SceneObject canvas, string picture, float y = 0f)
    {
        SceneObject window = layout.Object(name, canvas);
        PlaceParts.Shade(layout, name + "_dim", Dim, canvas.Size.X, canvas.Size.Y, window);
        SceneObject card = layout.Picture(name + "_card", picture, window, 0f, y).Object;
        window.SetActive(false);
        return (window, card);
    }

    /// <summary>A point on a card drawn w x h inside its picture (10 px left, 6 px top, 20 x 30 px larger), in local units from the picture's centre.</summary>
    public static Vector2 OnCard(float w, float h, float x, float y) =>
        new(((10f + x) - (w + 20f) / 2f) / 100f, ((h + 30f) / 2f - (6f + y)) / 100f);

    private static Label Words(Layout layout, string name, SceneObject parent, Vector2 at, float width, float height, float size, string text, TextAlign align = TextAlign.Center)
    {
        Label label = layout.Text(name, parent, at.X, at.Y, width, height, size, text, align);
        return label;
    }

    /// <summary>A pill button with its caption in the label box beside its mark (or centred on the plain pills).</summary>
    private static Button Pill(Layout layout, string name, string picture, SceneObject parent, Vector2 at, Action onClick, string caption)
    {
        Button b = layout.Button(name, picture, parent, at.X, at.Y, onClick);
        bool marked = picture == Yes || picture == No;
        Label label = layout.Text(name + "_label", b.Object, marked ? 0.42f : 0f, 0.05f, marked ? 2.2f : 3.1f, 0.9f, 44f, caption);
        label.Wrap = false;
        return b;
    }

    private static void HeartIcon(Layout layout, string name, SceneObject parent, Vector2 at) =>
        layout.Picture(name, Heart, parent, at.X, at.Y);

    private static void Delivery(Layout layout, FirstRoomFunction room)
    {
        IResources res = layout.Resources;
        SceneObject canvas = layout.Canvas("beadalCanvas", WindowOrder);
        room.food_spr = [.. res.AllPictures(DeliveryFolder + "/food")];
        room.menu_spr = [.. res.AllPictures(DeliveryFolder + "/menu")];

        // The delivery window: the two menus.
        const float w = 900f, h = 1000f;
        (SceneObject beadal, SceneObject card) = Window(layout, "beadal_obj", canvas, DeliveryFolder + "/window");
        room.beadal_obj = beadal;
        Words(layout, "beadalTitle", card, OnCard(w, h, 470, 58), 6.2f, 0.8f, 52f, "Food delivery").Wrap = false;
        for (int m = 0; m < 2; m++)
        {
            float x = m == 0 ? 235f : 665f;
            Vector2 at = OnCard(w, h, x, 330);
            layout.Button("beadalType" + (m + 1), DeliveryFolder + "/menu/" + m, card, at.X, at.Y, m == 0 ? room.beadalType1 : room.beadalType2);
            Words(layout, "beadalTypeName" + m, card, OnCard(w, h, x, 498), 3.8f, 0.6f, 44f, MenuNames[m]).Wrap = false;
        }
        Words(layout, "beadalInfo", card, OnCard(w, h, 450, 680), 7.6f, 2.2f, 38f,
            "Pick a menu and a meal. It arrives at once; the next order can come an hour later. Each order stamps its menu's card, and a full card pays for a meal.");
        Vector2 helpAt = OnCard(w, h, 150, 900);
        layout.Button("OpenHelpBeadal", Help, card, helpAt.X, helpAt.Y, room.OpenHelpBeadal);
        Pill(layout, "closeBeadal", No, card, OnCard(w, h, 560, 900), room.closeBeadal, "Close");

        // The two menus of four dishes.
        const float mw = 900f, mh = 1400f;
        for (int m = 0; m < 2; m++)
        {
            (SceneObject menu, SceneObject menuCard) = Window(layout, "beadalMenu_obj" + m, canvas, DeliveryFolder + "/menuwindow/" + m);
            room.beadalMenu_obj[m] = menu;
            Words(layout, "beadalMenuTitle" + m, menuCard, OnCard(mw, mh, 470, 58), 6.2f, 0.8f, 52f, MenuNames[m]).Wrap = false;
            Words(layout, "beadalHave" + m, menuCard, OnCard(mw, mh, 300, 170), 3.0f, 0.6f, 40f, "You have", TextAlign.Right).Wrap = false;
            HeartIcon(layout, "beadalHeartIcon" + m, menuCard, OnCard(mw, mh, 500, 170));
            room.beadalHeart_txt[m] = Words(layout, "beadalHeart_txt" + m, menuCard, OnCard(mw, mh, 640, 170), 2.2f, 0.6f, 44f, "0", TextAlign.Left);
            room.beadalHeart_txt[m]!.Wrap = false;
            for (int k = 0; k < 4; k++)
            {
                DeliveryDish dish = DeliveryMenu.Dishes[m * 4 + k];
                float sx = k % 2 == 0 ? 240f : 660f, sy = k < 2 ? 480f : 910f;
                Vector2 at = OnCard(mw, mh, sx, sy - 40);
                Action choose = BuyHandler(room, dish.Item);
                layout.Button("BuyFood" + dish.Item, DeliveryFolder + "/food/" + (dish.Item - 1), menuCard, at.X, at.Y, () =>
                {
                    choose();
                    room.OpenBeadalYN();
                });
                Words(layout, "foodName" + dish.Item, menuCard, OnCard(mw, mh, sx, sy + 100), 3.8f, 0.6f, 40f, DishNames[dish.Item - 1]).Wrap = false;
                HeartIcon(layout, "foodHeart" + dish.Item, menuCard, OnCard(mw, mh, sx - 110, sy + 165));
                Words(layout, "foodPrice" + dish.Item, menuCard, OnCard(mw, mh, sx - 25, sy + 165), 0.9f, 0.6f, 40f, dish.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), TextAlign.Left).Wrap = false;
                Words(layout, "foodLove" + dish.Item, menuCard, OnCard(mw, mh, sx + 90, sy + 165), 1.9f, 0.6f, 36f, "love +" + dish.Love.ToString(System.Globalization.CultureInfo.InvariantCulture)).Wrap = false;
            }
            Vector2 cardAt = OnCard(mw, mh, 220, 1280);
            Button stampCard = layout.Button("OpenCoupon" + m, DeliveryFolder + "/coupon/" + m, menuCard, cardAt.X, cardAt.Y, room.OpenCoupon);
            stampCard.Object.SetScaleXY(0.3f, 0.3f);
            Words(layout, "OpenCouponName" + m, menuCard, OnCard(mw, mh, 400, 1280), 2.2f, 0.6f, 40f, "Stamp card", TextAlign.Left).Wrap = false;
            Pill(layout, "BeadalTypeClose" + m, No, menuCard, OnCard(mw, mh, 700, 1280), room.BeadalTypeClose, "Back");
        }

        // The confirmation.
        const float cw = 860f, ch = 760f;
        (SceneObject yn, SceneObject ynCard) = Window(layout, "beadalYN_obj", canvas, DeliveryFolder + "/confirm");
        room.beadalYN_obj = yn;
        Words(layout, "beadalYNTitle", ynCard, OnCard(cw, ch, 450, 58), 6.2f, 0.8f, 52f, "Order this meal?").Wrap = false;
        Vector2 menuAt = OnCard(cw, ch, 220, 300);
        room.beadalYNMenu_obj = layout.Picture("beadalYNMenu_obj", null, ynCard, menuAt.X, menuAt.Y).Object;
        room.beadalYNMenu_obj.SetScaleXY(0.7f, 0.7f);
        Vector2 foodAt = OnCard(cw, ch, 600, 300);
        room.beadalYNFood_obj = layout.Picture("beadalYNFood_obj", null, ynCard, foodAt.X, foodAt.Y).Object;
        HeartIcon(layout, "beadalYNHeart", ynCard, OnCard(cw, ch, 390, 500));
        room.beadalYNPrice_txt = Words(layout, "beadalYNPrice_txt", ynCard, OnCard(cw, ch, 500, 500), 1.6f, 0.7f, 48f, "", TextAlign.Left);
        room.beadalYNPrice_txt.Wrap = false;
        Pill(layout, "buyFoodNo", No, ynCard, OnCard(cw, ch, 220, 660), room.buyFoodNo, "No");
        Pill(layout, "BuyFoodYes", Yes, ynCard, OnCard(cw, ch, 640, 660), room.BuyFoodYes, "Order");

        // The stamp cards.
        const float kw = 860f, kh = 760f;
        (SceneObject coupon, SceneObject couponCard) = Window(layout, "couponWindow_obj", canvas, DeliveryFolder + "/couponwindow");
        room.couponWindow_obj = coupon;
        Words(layout, "couponTitle", couponCard, OnCard(kw, kh, 450, 58), 6.2f, 0.8f, 52f, "Stamp card").Wrap = false;
        Vector2 slotCard = OnCard(kw, kh, 430, 340);
        for (int m = 0; m < 2; m++)
        {
            SceneObject stampCard = layout.Picture("couponCard_obj" + m, DeliveryFolder + "/coupon/" + m, couponCard, slotCard.X, slotCard.Y).Object;
            room.couponCard_obj[m] = stampCard;
            SceneObject?[] stamps = m == 0 ? room.couponStamp1_obj : room.couponStamp2_obj;
            for (int i = 0; i < stamps.Length; i++)
            {
                // The card's ten slots: two rows of five, centred at x 140 + 120 i, y 200 and 312 on its 760 x 420 picture.
                float px = 140f + 120f * (i % 5), py = i < 5 ? 200f : 312f;
                stamps[i] = layout.Picture((m == 0 ? "couponStamp1_obj" : "couponStamp2_obj") + i, DeliveryFolder + "/stamp/" + m,
                    stampCard, (px - 380f) / 100f, (210f - py) / 100f).Object;
                stamps[i]!.SetActive(false);
            }
            room.complete_obj[m] = layout.Picture("complete_obj" + m, DeliveryFolder + "/complete", stampCard, 0f, -0.1f).Object;
            room.complete_obj[m]!.SetActive(false);
        }
        Words(layout, "couponInfo", couponCard, OnCard(kw, kh, 430, 580), 7.4f, 0.7f, 38f, "Ten stamps pay for one meal.").Wrap = false;
        Pill(layout, "useCouponN", No, couponCard, OnCard(kw, kh, 220, 670), room.useCouponN, "Close");
        room.useCoupon_obj = Pill(layout, "useCouponY", Ok, couponCard, OnCard(kw, kh, 640, 670), room.useCouponY, "Free meal").Object;

        // The help page and the meal arriving come over the other windows.
        (SceneObject help, SceneObject helpPage) = Window(layout, "help_obj", canvas, DeliveryFolder + "/help/0", 0.3f);
        room.help_obj = help;
        room.helpImg_obj = helpPage;
        room.help_spr = [.. res.AllPictures(DeliveryFolder + "/help")];
        // The pictures carry no words, so the Japanese variant shows the same pages.
        room.help_jpn = room.help_spr;
        Words(layout, "helpCaption", helpPage, new Vector2(0f, -5.0f), 8.6f, 2.6f, 38f,
            "Order a meal with hearts from one of the two menus. It comes at once, and after an hour you can order again. Each paid order adds a stamp to that menu's card; ten stamps pay for a free meal. Tap the empty dish to tidy it up for 20 cold rain.");
        layout.Button("CloseHelp", Close, helpPage, 4.35f, 7.15f, room.CloseHelp);

        (SceneObject illust, SceneObject arrived) = Window(layout, "beadalIllust_obj", canvas, DeliveryFolder + "/arrived", 0.6f);
        Button eat = arrived.Add<Button>();
        eat.OnClick = room.CloseBeadalIllust;
        room.illust_spr = arrived.Get<Image>()!.Picture;
        room.illust_jpn = room.illust_spr;
        Words(layout, "beadalIllustCaption", arrived, new Vector2(0f, -5.0f), 8.8f, 1.2f, 44f, "A warm meal has arrived! Tap to finish eating.");
        room.beadalIllust_obj = illust;
    }

    private static Action BuyHandler(FirstRoomFunction room, int item) => item switch
    {
        1 => room.BuyFood1,
        2 => room.BuyFood2,
        3 => room.BuyFood3,
        4 => room.BuyFood4,
        5 => room.BuyFood5,
        6 => room.BuyFood6,
        7 => room.BuyFood7,
        _ => room.BuyFood8,
    };

    private static void BoxDialog(Layout layout, FirstRoomFunction room)
    {
        SceneObject canvas = layout.Canvas("boxCanvas", WindowOrder);
        const float w = 860f, h = 760f;
        (SceneObject dialog, SceneObject card) = Window(layout, "boxYN_obj", canvas, BoxFolder + "/window");
        room.boxYN_obj = dialog;
        Words(layout, "boxTitle", card, OnCard(w, h, 450, 58), 6.2f, 0.8f, 52f, "Open this box?").Wrap = false;
        Vector2 boxAt = OnCard(w, h, 200, 330);
        room.boxImg_obj = layout.Picture("boxImg_obj", BoxFolder + "/bed", card, boxAt.X, boxAt.Y).Object;
        Words(layout, "boxPriceName", card, OnCard(w, h, 500, 240), 2.4f, 0.6f, 40f, "Price", TextAlign.Left).Wrap = false;
        HeartIcon(layout, "boxPriceHeart", card, OnCard(w, h, 640, 240));
        room.boxPrice_txt = Words(layout, "boxPrice_txt", card, OnCard(w, h, 760, 240), 1.4f, 0.6f, 44f, "", TextAlign.Left);
        room.boxPrice_txt.Wrap = false;
        Words(layout, "boxHeartName", card, OnCard(w, h, 500, 330), 2.4f, 0.6f, 40f, "You have", TextAlign.Left).Wrap = false;
        HeartIcon(layout, "boxHaveHeart", card, OnCard(w, h, 640, 330));
        room.boxHeart_txt = Words(layout, "boxHeart_txt", card, OnCard(w, h, 760, 330), 1.4f, 0.6f, 44f, "", TextAlign.Left);
        room.boxHeart_txt.Wrap = false;
        room.need_txt = Words(layout, "need_txt", card, OnCard(w, h, 560, 450), 3.2f, 0.6f, 40f, "", TextAlign.Left);
        room.need_txt.Wrap = false;
        Vector2 levelAt = OnCard(w, h, 740, 450);
        room.needLv_obj = layout.Picture("needLv_obj", BoxFolder + "/level", card, levelAt.X, levelAt.Y).Object;
        Label level = layout.Text("needLv_txt", room.needLv_obj, 0f, 0.02f, 0.9f, 0.7f, 48f, FirstRoomBoxes.Ladder.LoveLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        level.Color = Color4.Hex("#FFFDF8");
        room.needLv_obj.SetActive(false);
        Pill(layout, "boxNo", No, card, OnCard(w, h, 220, 650), room.boxNo, "Not now");
        Pill(layout, "boxYes", Yes, card, OnCard(w, h, 640, 650), room.boxYes, "Open");
    }

    private static void OutAgain(Layout layout, FirstRoomFunction room)
    {
        SceneObject canvas = layout.Canvas("outAgainCanvas", PromptOrder);
        const float w = 900f, h = 1000f;
        (SceneObject prompt, SceneObject card) = Window(layout, "outAgain_obj", canvas, OutAgainPicture);
        room.outAgain_obj = prompt;
        Words(layout, "outAgainTitle", card, OnCard(w, h, 470, 58), 6.2f, 0.8f, 52f, "Welcome back").Wrap = false;
        Vector2 at = OnCard(w, h, 450, 400);
        room.outAgainImg_obj = layout.Picture("outAgainImg_obj", ParkPicture, card, at.X, at.Y).Object;
        room.outPark_spr = layout.Resources.Picture(ParkPicture);
        room.outCity_spr = layout.Resources.Picture(CityPicture);
        Words(layout, "outAgainText", card, OnCard(w, h, 450, 730), 7.6f, 1.2f, 40f, "The little one was still out when you left. Go back out there?");
        Pill(layout, "OutAgainN", No, card, OnCard(w, h, 230, 890), room.OutAgainN, "Stay in");
        Pill(layout, "OutAgainY", Yes, card, OnCard(w, h, 670, 890), room.OutAgainY, "Go out");
    }

    /// <summary>The places the rest of the room fills in later: each named after the field that will hold it, hidden until then.</summary>
    private static void LaterParts(Layout layout)
    {
        SceneObject wall = layout.Engine.FindAny("canvasPack_cvs0")!;
        SceneObject wall2 = layout.Engine.FindAny("canvasPack_cvs3")!;
        layout.Object("paintFrame_obj", wall, -0.2f, 4.5f).SetActive(false);
        layout.Object("noteWood_obj", wall2, 2.3f, 3.7f).SetActive(false);

        SceneObject canvas = layout.Canvas("roomPartsCanvas", WindowOrder);
        foreach (string name in new[] { "miniGameWindow_obj", "sleepWindow_obj", "frame_obj", "itemListText_obj" })
            layout.Object(name, canvas).SetActive(false);
    }

    private static void Title(Layout layout, FirstRoomFunction room)
    {
        SceneObject canvas = layout.Canvas("titleCanvas", TitleOrder);
        Image cover = layout.Fill("title_obj", Color4.Hex("#FFFDF8").WithAlpha(0.9f), canvas.Size.X, canvas.Size.Y, canvas);
        cover.Object.Add<Button>().OnClick = room.closeTitle;
        layout.Picture("titleLogo", LogoPicture, cover.Object, 0f, 2.2f);
        layout.Text("titleText", cover.Object, 0f, -3.2f, 8f, 0.9f, 52f, TitleText).Wrap = false;
        room.title_obj = cover.Object;
    }

    private static void Toasts(Layout layout, FirstRoomFunction room, Label countdown)
    {
        SceneObject canvas = layout.Canvas("roomToastCanvas", ToastOrder);
        // The text box of the toast picture: x 150 to 780, y 20 to 130 of 820 x 166.
        Vector2 textAt = new(0.55f, 0.08f);

        (Toast notReady, Label notReadyText) = ToastPanel(layout, "toastB_obj", canvas, room.closeNeed, "beadalYetTxt_jpn", NotReadyText);
        // The clock counts the delivery down; its countdown shows at the end of this toast.
        notReadyText.Object.SetLocalXY(0f, textAt.Y);
        notReadyText.Object.Size = new Vector2(4.2f, 1.1f);
        notReadyText.Align = TextAlign.Left;
        countdown.Object.SetParent(notReady.Object);
        countdown.Object.SetLocalXY(2.95f, textAt.Y);
        countdown.Object.Size = new Vector2(1.5f, 1.1f);
        countdown.Wrap = false;
        countdown.Object.SetActive(true);
        room.toastB_obj = notReady;

        (Toast needHearts, Label needText) = ToastPanel(layout, "toastN_obj", canvas, room.closeNeed, "needTxt_jpn", NeedHeartsText);
        room.toastN_obj = needHearts;
        (Toast ladder, Label ladderText) = ToastPanel(layout, "toastL_obj", canvas, null, "ladderTxt_jpn", LadderText);
        room.toastL_obj = ladder;
        (Toast notice, _) = ToastPanel(layout, "toastA_obj", canvas, null, "noticeTxt", NoticeText);
        room.toastA_obj = notice;

        room.jpnTxt = [needText, notReadyText, ladderText];
    }

    /// <summary>A hidden toast in the room's toast panel, low in the middle of the screen; a tap puts it away when <paramref name="onTap"/> says so.</summary>
    private static (Toast, Label) ToastPanel(Layout layout, string name, SceneObject canvas, Action? onTap, string textName, string text)
    {
        Image panel = layout.Picture(name, ToastPicture, canvas, 0f, -1.6f);
        if (onTap != null) panel.Object.Add<Button>().OnClick = onTap;
        Label words = layout.Text(textName, panel.Object, 0.55f, 0.08f, 6.3f, 1.1f, 40f, text);
        return (Toast.Attach(panel.Object, words), words);
    }
}

using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// What the second room's layout hands back: its controller, the talk, and the empty places where
/// the room's other activities (cooking, the seed, the plant, dust and the ad button) put their
/// own objects.
/// </summary>
public sealed record SecondRoomParts(
    secondRoomFunction Room,
    TalkEvt Talk,
    SceneObject LadderPlace,
    SceneObject GasrangePlace,
    SceneObject IceBoxPlace,
    SceneObject SeedPotPlace,
    SceneObject PlantPlace,
    SceneObject DustPlace,
    SceneObject AdPlace);

/// <summary>
/// The second room: two views of the lower level (the kitchen with the ladder hatch, and the
/// front door), the furniture, boxes and things in them, the night layer, and the room's windows
/// and messages. Positions follow the room's canvas (1080 x 1920 pixels, see the pictures'
/// README); each piece is placed by its picture's top-left corner on that canvas.
/// </summary>
public static class SecondRoomLayout
{
    /// <summary>Over the talk pieces (40) and its story windows (45), under the home menu (50).</summary>
    public const int WindowsOrder = 46;
    public const int ToastsOrder = 70;
    public const int EndingOrder = 80;

    public const string Second = "rooms/second/";
    private const string Box = Second + "box/";
    private const string Palette = Second + "palette/";
    private const string Menu = "menu/";

    private static readonly Color4 Dim = Color4.Hex("#1E2A4A").WithAlpha(0.35f);

    public static SecondRoomParts Build(Engine engine)
    {
        var layout = new Layout(engine);
        IResources res = layout.Resources;

        PlaceParts.Destination(engine, Main2Place.Name, Main2Place.Picture);
        PlaceParts.Catalogue(engine);

        SceneObject gm2 = PlaceParts.MainController(engine, Tags.SecondRoomGM);
        var room = gm2.Add<secondRoomFunction>();
        room.achievementShow = gm2.Get<AchievementShow>();
        room.soundEvt = engine.Find(SoundHandler.EffectsSource)?.Get<EffectPlayer>();
        room.m_end = engine.Find(SoundHandler.MusicSource)?.Get<AudioSource>();
        room.sp_end = res.Sound(SoundClips.EndingMusic);
        room.sp_original = res.Sound(SoundClips.HomeMusic);

        // ---- the two views: back (room and furniture), things, and boxes in front -------------
        // Drawing order of the world: the back panels and things of both views, the character,
        // then the boxes in front of both views, then the night layer.
        SceneObject View(int i)
        {
            SceneObject v = engine.Create("canvasPack_cvs" + i);
            v.SetActive(i < 3);
            room.canvasPack_cvs[i] = v;
            return v;
        }
        SceneObject v1 = View(0), v1Things = View(1), v2 = View(3), v2Things = View(4);
        SceneObject character = engine.Create("characterRoot");
        SceneObject v1Front = View(2), v2Front = View(5);
        room.Object.Add(new TwoViews([v1, v1Things, v1Front, v2, v2Things, v2Front]));

        room.wallImg_obj = Piece(layout, "wallImg_obj", Second + "wall/0", v1, 0, 300, 1080, 700);
        Piece(layout, "view1", Second + "view1", v1, 0, 0, 1080, 1920);
        room.windowImg_obj = Piece(layout, "windowImg_obj", FurnitureCatalogue.WindowPath + "/0", v1, 400, 430, 280, 210);
        room.lightImg_obj = Piece(layout, "lightImg_obj", FurnitureCatalogue.LightPath + "/0", v1, 645, 40, 150, 130);
        room.shelfImg_obj = Piece(layout, "shelfImg_obj", FurnitureCatalogue.ShelfPath + "/0", v1, 420, 690, 240, 130);
        room.iceboxImg_obj = Piece(layout, "iceboxImg_obj", FurnitureCatalogue.IceboxPath + "/0", v1, 110, 818, 190, 230);
        room.gasrangeImg_obj = Piece(layout, "gasrangeImg_obj", FurnitureCatalogue.GasrangePath + "/0", v1, 760, 848, 210, 200);
        room.flowerImg_obj = Piece(layout, "flowerImg_obj", FurnitureCatalogue.FlowerPath + "/0", v1, 620, 878, 100, 170);
        room.matImg_obj = Piece(layout, "matImg_obj", FurnitureCatalogue.MatPath + "/0", v1, 420, 1300, 230, 200);
        Image ladder = Piece(layout, "ladder_obj", Second + "ladder", v1, 110, 130, 240, 450);

        room.wallImg2_obj = Piece(layout, "wallImg2_obj", Second + "wall2/0", v2, 0, 300, 1080, 700);
        Piece(layout, "view2", Second + "view2", v2, 0, 0, 1080, 1920);
        room.windowImg2_obj = Piece(layout, "windowImg2_obj", FurnitureCatalogue.Window2Path + "/0", v2, 300, 420, 220, 220);
        room.lightImg2_obj = Piece(layout, "lightImg2_obj", FurnitureCatalogue.LightPath + "/0", v2, 645, 40, 150, 130);
        room.drawerImg_obj = Piece(layout, "drawerImg_obj", FurnitureCatalogue.DrawerPath + "/0", v2, 120, 898, 350, 150);
        room.drawerImg_obj.Object.Add<Button>().OnClick = () => { room.Opengoods(); room.OpenClose(); };
        room.matImg2_obj = Piece(layout, "matImg2_obj", FurnitureCatalogue.Mat2Path + "/0", v2, 760, 1060, 200, 80);

        // things that come and go
        room.switch_obj = Piece(layout, "switch_obj", Second + "switch/0", v1Things, 730, 520, 100, 150);
        room.switch_obj.Object.Add<Button>().OnClick = room.TurnOnSwitch;
        room.switch_obj.Object.SetActive(false);
        room.switch_spr = [res.Picture(Second + "switch/0"), res.Picture(Second + "switch/1")];

        Image purifier = Piece(layout, "WaterPurifiler_obj", Second + "purifier", v1Things, 40, 1130, 220, 320);
        purifier.Object.Add<Button>().OnClick = () => { room.OpenWaterPurifiler(); room.OpenClose(); };
        room.WaterPurifiler_obj = purifier.Object;
        purifier.Object.SetActive(false);

        room.WaterCan_obj = Piece(layout, "WaterCan_obj", Second + "wateringcan", v1Things, 830, 1160, 220, 170).Object;
        room.WaterCan_obj.SetActive(false);

        Image help = Piece(layout, "helpCook_btn", Menu + "btn_help", v1Things, 905, 770, 150, 150);
        help.Object.SetScaleXY(0.5f, 0.5f);
        help.Object.Add<Button>().OnClick = room.OpenHelpCook;

        room.goodsDesk_obj = Piece(layout, "goodsDesk_obj", Second + "goods/0", v2Things, 135, 665, 320, 260);
        room.goodsDesk_obj.Object.Add<Button>().OnClick = () => { room.Opengoods(); room.OpenClose(); };
        room.goodsDesk_obj.Object.SetActive(false);
        room.goods_spr = [.. res.AllPictures(Second + "goods")];

        Image umbrella = Piece(layout, "umb_obj", Second + "umbrella", v2Things, 560, 688, 160, 360);
        umbrella.Object.Add<Button>().OnClick = () => { room.OpenGoOut(); room.OpenClose(); };
        room.umb_obj = umbrella.Object;
        umbrella.Object.SetActive(false);

        room.roomGoldfish_obj = Piece(layout, "roomGoldfish_obj", Second + "pets/goldfish", v2Things, 130, 1200, 200, 220);
        room.roomGoldfish_obj.Object.SetActive(false);
        room.roomTutle_obj = Piece(layout, "roomTutle_obj", Second + "pets/turtle", v2Things, 730, 1250, 220, 150);
        room.roomTutle_obj.Object.SetActive(false);


        room.iceBoxBox_obj = BoxButton(layout, "iceBoxBox_obj", "icebox", v1Front, 205, 1048, room.boxIce, room.boxOpen);
        room.iceBoxBox_obj.SetActive(false);
        room.gasrangeBox_obj = BoxButton(layout, "gasrangeBox_obj", "gasrange", v1Front, 865, 1048, room.boxGas, room.boxOpen);
        room.gasrangeBox_obj.SetActive(false);
        room.seedBox_obj = BoxButton(layout, "seedBox_obj", "seed", v1Front, 670, 1048, room.boxSeed, room.boxOpen);
        room.seedBox_obj.SetActive(false);
        room.drawerBox_obj = BoxButton(layout, "drawerBox_obj", "drawer", v2Front, 295, 1048, room.boxDrawer, room.boxOpen);
        room.doorBox_obj = BoxButton(layout, "doorBox_obj", "door", v2Front, 860, 1040, room.boxDoor, room.boxOpen, 1f);

        // the ice box's touch area: cooking gives it its button once its box is open
        room.iceBoxBtn_obj = Area(layout, "iceBoxBtn_obj", v1Front, 110, 818, 190, 230);
        room.iceBoxBtn_obj.SetActive(false);

        // ---- night -----------------------------------------------------------------------------
        room.day_spr = [res.Picture(Second + "night/0"), res.Picture(Second + "night/1")];
        room.dayRoom = layout.Picture("dayRoom", Second + "night/0");
        room.dayRoom.Object.SetActive(false);

        // ---- the room's own picture lists ------------------------------------------------------
        room.wall_spr = [.. res.AllPictures(Second + "wall")];
        room.wall2_spr = [.. res.AllPictures(Second + "wall2")];
        room.lightMax2_spr = [.. res.AllPictures(Second + "lightmax2")];
        FillPaletteLooks(room, res);
        room.menuShop_spr = res.Picture(Menu + "menu_back");
        room.menuOut_spr = res.Picture(Menu + "menu_back_out");
        room.secondRoomItem_obj =
        [
            room.wallImg_obj, room.wallImg2_obj, room.gasrangeImg_obj, room.iceboxImg_obj, room.flowerImg_obj, umbrella,
            room.lightImg_obj, room.windowImg_obj, room.matImg_obj, room.matImg2_obj, room.drawerImg_obj, room.shelfImg_obj,
            room.windowImg2_obj, room.lightImg2_obj,
        ];

        // ---- places the room's other activities fill -------------------------------------------
        SceneObject ladderPlace = ladder.Object;
        SceneObject gasPlace = Area(layout, "gasrangePlace", v1, 760, 848, 210, 200);
        SceneObject icePlace = Area(layout, "iceBoxPlace", v1, 110, 818, 190, 230);
        SceneObject seedPlace = Area(layout, "seedPotPlace", v1, 620, 878, 100, 170);
        SceneObject plantPlace = Area(layout, "plantPlace", v2Things, 880, 1420, 160, 220);
        SceneObject dustPlace = layout.Object("dustPlace", v2Things, 0f, -5.2f);

        // the ladder button at the foot of the ladder, in the view that has the ladder
        SceneMove move = LadderLayout.Build(engine, gm2, down: false, Main2Place.LadderX, Main2Place.LadderY);
        move.sceneMove_btn?.Object.SetParent(v1Things);

        // the talk: its character stands between the furniture and the boxes, and turns with the view
        TalkEvt talk = TalkLayout.Build(engine, gm2);
        talk.charAni.Object.SetParent(character);
        room.character_obj = talk.charAni.Object.Require<Image>();

        // the keepsake box of the endings stands on the kitchen floor
        EndingBox endings = EndingLayout.Build(new Layout(engine), Main2Place.Name, collection: true, main: gm2, boxAt: World(930, 1500));
        endings.endBoxImg_obj?.Object.SetParent(v1Things);

        // ---- windows ---------------------------------------------------------------------------
        SceneObject windows = layout.Canvas("roomWindows", WindowsOrder);
        SceneObject adPlace = layout.Object("adPlace", windows, -4.3f, 6.6f);

        // the home menu has its own "close_obj"; this one is the room's
        Image close = layout.Fill("roomClose_obj", Dim, windows.Size.X, windows.Size.Y, windows);
        close.Object.Add<Button>().OnClick = room.AllClose;
        room.close_obj = close.Object;
        close.Object.SetActive(false);

        BuildPurifier(layout, room, windows);
        BuildGoods(layout, room, windows, res);
        BuildGoOut(layout, room, windows, res);
        BuildCookHelp(layout, room, windows);
        BuildBoxDialog(layout, room, windows);

        SceneObject toasts = layout.Canvas("roomToasts", ToastsOrder);
        BuildToasts(layout, room, toasts);

        SceneObject ending = layout.Canvas("endCanvas", EndingOrder);
        BuildEnding(layout, room, ending);

        return new SecondRoomParts(room, talk, ladderPlace, gasPlace, icePlace, seedPlace, plantPlace, dustPlace, adPlace);
    }

    // ---- pieces of the room ------------------------------------------------------------------

    /// <summary>World position of a point of the 1080 x 1920 canvas.</summary>
    public static Vector2 World(float x, float y) => new((x - 540f) / 100f, (960f - y) / 100f);

    /// <summary>A picture placed by its top-left corner on the canvas; without a picture the object still takes the box's size.</summary>
    private static Image Piece(Layout layout, string name, string? path, SceneObject parent, float left, float top, float w, float h)
    {
        Vector2 c = World(left + w / 2f, top + h / 2f);
        Image image = layout.Picture(name, path, parent, c.X, c.Y);
        if (image.Picture == null) image.Object.Size = new Vector2(w, h) / 100f;
        return image;
    }

    /// <summary>An empty touch area over a piece, for a later activity to give a button.</summary>
    private static SceneObject Area(Layout layout, string name, SceneObject parent, float left, float top, float w, float h)
    {
        Vector2 c = World(left + w / 2f, top + h / 2f);
        SceneObject o = layout.Object(name, parent, c.X, c.Y);
        o.Size = new Vector2(w, h) / 100f;
        return o;
    }

    /// <summary>A closed box standing on the floor line at <paramref name="bottom"/>; a press selects it and asks to open it.</summary>
    private static SceneObject BoxButton(Layout layout, string name, string kind, SceneObject parent, float centreX, float bottom,
        Action select, Action open, float scale = 0.8f)
    {
        float size = 200f * scale;
        Image box = Piece(layout, name, Box + kind, parent, centreX - size / 2f, bottom - size, size, size);
        box.Object.SetScaleXY(scale, scale);
        box.Object.Add<Button>().OnClick = () => { select(); open(); };
        return box.Object;
    }

    /// <summary>The palette looks: index 0 is the plain finished piece, 1 to 5 the looks the palettes unlock.</summary>
    private static void FillPaletteLooks(secondRoomFunction room, IResources res)
    {
        Sprite? P(string path) => res.Picture(path);
        room.matPaint_spr = [P(FurnitureCatalogue.MatPath + "/4"), P(Palette + "mat_paint")];
        room.mat2Paint_spr = [P(FurnitureCatalogue.Mat2Path + "/4"), P(Palette + "mat2_paint")];
        room.shelfPaint_spr = [P(FurnitureCatalogue.ShelfPath + "/3"), P(Palette + "shelf_paint")];
        room.reformMat1_spr = [P(FurnitureCatalogue.MatPath + "/4"), null, null, null, P(Palette + "mat_4"), P(Palette + "mat_5")];
        room.reformMat2_spr = [P(FurnitureCatalogue.Mat2Path + "/4"), null, null, null, P(Palette + "mat2_4"), P(Palette + "mat2_5")];
        room.reformShelf_spr = [P(FurnitureCatalogue.ShelfPath + "/3"), null, null, null, P(Palette + "shelf_4"), P(Palette + "shelf_5")];
        Sprite? drawer = P(FurnitureCatalogue.DrawerPath + "/4");
        room.reformDrawer_spr = [drawer, drawer, drawer, drawer, P(Palette + "drawer_4"), P(Palette + "drawer_5")];
        room.lightMax_spr = [P(Second + "lightmax2/2"), .. Looks(res, "light")];
        room.reformWindow_spr = [P(FurnitureCatalogue.WindowPath + "/8"), .. Looks(res, "window")];
        room.reformWindow2_spr = [P(FurnitureCatalogue.Window2Path + "/8"), .. Looks(res, "window2")];
        room.reformWall_spr = [P(Second + "wall/3"), .. Looks(res, "wall")];
        room.reformWall2_spr = [P(Second + "wall2/3"), .. Looks(res, "wall2")];
    }

    private static IEnumerable<Sprite?> Looks(IResources res, string piece)
    {
        for (int look = 1; look <= 5; look++) yield return res.Picture(Palette + piece + "_" + look);
    }

    // ---- windows -----------------------------------------------------------------------------

    private static Image Card(Layout layout, string name, string path, SceneObject parent, float x, float y)
    {
        Image card = layout.Picture(name, path, parent, x, y);
        card.BlocksPointer = true;
        return card;
    }

    private static Button Pill(Layout layout, string name, string picture, SceneObject parent, float x, float y, Action? onClick, string caption)
    {
        Button b = layout.Button(name, Menu + picture, parent, x, y, onClick);
        Vector2 size = b.Object.Get<Image>()?.Picture?.WorldSize ?? new Vector2(3.6f, 1.5f);
        // on the yes and no pills the label sits right of their mark; the others centre it
        bool marked = picture is "pill_yes" or "pill_no";
        layout.Text(name + "_label", b.Object, marked ? 0.45f : 0f, 0.05f, size.X - (marked ? 1.6f : 0.6f), size.Y - 0.4f, 44f, caption);
        return b;
    }

    private static void CloseButton(Layout layout, string name, SceneObject parent, float x, float y, Action onClick)
    {
        Button b = layout.Button(name, Menu + "btn_close", parent, x, y, onClick);
        b.Object.SetScaleXY(0.6f, 0.6f);
    }

    /// <summary>A small question card (the plain small window): a line of text, No on the left, Yes on the right.</summary>
    /// <remarks>
    /// With a title the card names itself in its strip; asked over another window it stands on a
    /// shade of its own (the object named <paramref name="name"/> then holds the shade and the card),
    /// so the window below steps back and cannot be pressed while the question waits.
    /// </remarks>
    private static SceneObject Question(Layout layout, string name, SceneObject parent, string text, Action no, Action? yes, string yesName,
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
        Pill(layout, name + "_no", "pill_no", card.Object, -2.15f, -1.9f, no, "No");
        Pill(layout, yesName, "pill_yes", card.Object, 2.15f, -1.9f, yes, "Yes");
        SceneObject question = overWindow ? holder : card.Object;
        question.SetActive(false);
        return question;
    }

    private static void BuildPurifier(Layout layout, secondRoomFunction room, SceneObject windows)
    {
        Image window = Card(layout, "WaterPurifilerWindow_obj", Second + "purifierwindow", windows, 0f, PurifierY);
        SceneObject w = window.Object;
        room.WaterPurifilerWindow_obj = w;
        room.WaterPurifilerC_txt = layout.Text("WaterPurifilerC_txt", w, -1.65f, 1.6f, 2.1f, 0.7f, 44f, "0", TextAlign.Left);
        room.WaterPurifilerH_txt = layout.Text("WaterPurifilerH_txt", w, 2.55f, 1.6f, 2.1f, 0.7f, 44f, "0", TextAlign.Left);

        SceneObject toHot = layout.Object("ColdToHot_btn", w, 0f, -0.25f);
        toHot.Size = new Vector2(7.2f, 1.5f);
        toHot.Add<Button>().OnClick = room.ColdToHot;
        layout.Text("ColdToHot_label", toHot, 1.8f, 0f, 3.2f, 0.8f, 46f, "400 makes 10");
        SceneObject toCold = layout.Object("HotToCold_btn", w, 0f, -2.05f);
        toCold.Size = new Vector2(7.2f, 1.5f);
        toCold.Add<Button>().OnClick = room.HotToCold;
        layout.Text("HotToCold_label", toCold, 1.8f, 0f, 3.2f, 0.8f, 46f, "20 makes 200");
        CloseButton(layout, "purifierClose_btn", w, 4.0f, 2.95f, room.AllClose);
        w.SetActive(false);

        room.coldToHot_obj = Question(layout, "coldToHot_obj", windows, "Change 400 cold rain into 10 hot rain?", room.CloseWaterYN, room.ColdToHotYes, "ColdToHotYes_btn",
            "Cold to hot", overWindow: true);
        room.hotToCold_obj = Question(layout, "hotToCold_obj", windows, "Change 20 hot rain into 200 cold rain?", room.CloseWaterYN, room.HotToColdYes, "HotToColdYes_btn",
            "Hot to cold", overWindow: true);

        room.hot_obj = Result(layout, "hot_obj", windows, Second + "result_hot", "10 hot rain came out!", room.closeCH);
        room.cold_obj = Result(layout, "cold_obj", windows, Second + "result_cold", "200 cold rain came out!", room.closeCH);
    }

    /// <summary>Centre of the purifier window (world y); it is 7 units tall.</summary>
    private const float PurifierY = 1.2f;

    /// <summary>What came out, on a card just under the purifier window so both stay readable.</summary>
    private static SceneObject Result(Layout layout, string name, SceneObject parent, string picture, string text, Action close)
    {
        Image card = Card(layout, name, picture, parent, 0f, PurifierY - 3.5f - 0.3f - 1.45f);
        layout.Text(name + "_txt", card.Object, 1.0f, 0f, 5.0f, 1.6f, 46f, text);
        card.Object.Add<Button>().OnClick = close;
        card.Object.SetActive(false);
        return card.Object;
    }

    private static void BuildGoods(Layout layout, secondRoomFunction room, SceneObject windows, IResources res)
    {
        Image window = Card(layout, "goodsWindow_obj", Second + "goodswindow", windows, 0f, 0.8f);
        SceneObject w = window.Object;
        room.goodsWindow_obj = w;
        layout.Text("goodsTitle_txt", w, 0.3f, 5.15f, 6.0f, 0.9f, 50f, "Souvenirs");
        IReadOnlyList<Sprite> icons = res.AllPictures(Second + "goods/item");
        Action[] select =
        [
            room.setIndex0, room.setIndex1, room.setIndex2, room.setIndex3, room.setIndex4,
            room.setIndex5, room.setIndex6, room.setIndex7, room.setIndex8,
        ];
        room.goodsGet_obj = [];
        for (int k = 0; k < SecondRoomGoods.Count; k++)
        {
            Vector2 at = GoodsSlot(k);
            Sprite? icon = k < icons.Count ? icons[k] : null;
            Action pick = select[k];

            // not yet found: a dark shape that tells the hint
            Image slot = layout.Picture("goodsSlot_obj" + k, null, w, at.X, at.Y);
            slot.Picture = icon;
            slot.Color = new Color4(0.23f, 0.2f, 0.27f, 0.3f);
            slot.Object.Add<Button>().OnClick = () => { pick(); room.GoodsHint(); };

            // found: the souvenir itself, which goes on the desk
            Image got = layout.Picture("goodsGet_obj" + k, null, w, at.X, at.Y);
            got.Picture = icon;
            got.Object.Add<Button>().OnClick = () => { pick(); room.SetGoods(); };
            got.Object.SetActive(false);
            room.goodsGet_obj.Add(got.Object);
        }
        room.goods_txt = layout.Text("goods_txt", w, 0f, -3.9f, 7.6f, 2.3f, 42f);
        CloseButton(layout, "goodsClose_btn", w, 4.05f, 5.15f, room.AllClose);
        w.SetActive(false);
    }

    /// <summary>Centre of souvenir slot k on the goods window (three rows of three).</summary>
    public static Vector2 GoodsSlot(int k)
    {
        const float width = 920f, height = 1180f;
        float x = 190f + 260f * (k % 3) + 10f;
        float y = 270f + 215f * (k / 3);
        return new Vector2((x - width / 2f) / 100f, (height / 2f - y) / 100f);
    }

    private static void BuildGoOut(Layout layout, secondRoomFunction room, SceneObject windows, IResources res)
    {
        const float top = 5.5f;    // the picture is 900 x 1100; local y = 5.5 - y / 100
        // low enough that the home menu, pulled out as the window opens, leaves its title and close button clear
        Image window = Card(layout, "goOutWindow_obj", Second + "goout/window", windows, 0f, -0.3f);
        SceneObject w = window.Object;
        room.goOutWindow_obj = w;
        layout.Text("goOutTitle_txt", w, 0.7f, top - 0.65f, 6.8f, 0.9f, 50f, "Going out");
        room.park_spr = res.Picture(Second + "goout/park");
        room.city_spr = res.Picture(Second + "goout/city");
        room.outPlaceImg_obj = layout.Picture("outPlaceImg_obj", null, w, 0f, top - 3.9f);
        room.outPlaceImg_obj.Picture = room.park_spr;

        Button change = layout.Button("outChange_btn", Menu + "pill_ok", w, 0f, top - 6.0f, room.OutChange);
        change.Object.SetScaleXY(0.8f, 0.8f);
        room.outPlace_txt = layout.Text("outPlace_txt", change.Object, 0f, 0.05f, 3.0f, 1.0f, 52f, secondRoomFunction.ParkName);

        room.outTime_txt = layout.Text("outTime_txt", w, 0.6f, top - 7.55f, 5.0f, 0.9f, 50f, "00:00", TextAlign.Left);
        room.outPrice_txt = layout.Text("outPrice_txt", w, 0.6f, top - 8.95f, 5.0f, 0.9f, 50f, "20", TextAlign.Left);

        // a little smaller than the other pills, so the pair sits inside the window's foot, clear of the price
        room.outGo_obj = Pill(layout, "outGo_obj", "pill_yes", w, 2.1f, top - 10.15f, room.OpenWalkOut, "Go");
        room.outAdBtn_obj = Pill(layout, "outAdBtn_obj", "pill_ok", w, -2.1f, top - 10.15f, room.OpenOutAd, "Video");
        room.outGo_obj.Object.SetScaleXY(0.8f, 0.8f);
        room.outAdBtn_obj.Object.SetScaleXY(0.8f, 0.8f);
        CloseButton(layout, "goOutClose_btn", w, 4.0f, top - 0.6f, room.CloseGoOut);

        room.outP_obj = Question(layout, "outP_obj", w, "Shall we go out?", room.CloseGoOut, room.walkOut, "walkOut_btn");
        // the ad rewards fill in the answer; until then it only offers to close
        room.outAd_obj = Question(layout, "outAd_obj", w, "Watch a short video? The next outing waits 10 minutes and costs 10 hearts.",
            room.CloseOutAd, null, "outAdYes_btn");
        w.SetActive(false);
    }

    private static void BuildCookHelp(Layout layout, secondRoomFunction room, SceneObject windows)
    {
        // the home menu has its own "Help_obj"; this one is the cooking help
        Image card = Card(layout, "cookHelp_obj", Menu + "window_small", windows, 0f, 0.5f);
        layout.Text("HelpTitle_txt", card.Object, 0.3f, 2.35f, 6.0f, 0.9f, 50f, "Cooking");
        layout.Text("Help_txt", card.Object, 0f, -0.3f, 7.6f, 3.9f, 40f,
            "Touch the gas range to cook a dish whose ingredients are all in the ice box, and pay its hearts. " +
            "After a dish the range rests for an hour. Wash the dish for cold rain.");
        CloseButton(layout, "helpClose_btn", card.Object, 3.9f, 2.4f, room.CloseHelp);
        card.Object.Add<Button>().OnClick = room.CloseHelp;
        card.Object.SetActive(false);
        room.Help_obj = card.Object;
    }

    private static void BuildBoxDialog(Layout layout, secondRoomFunction room, SceneObject windows)
    {
        SceneObject dialog = layout.Object("boxClean_obj", windows);
        PlaceParts.Shade(layout, "boxShade", Dim, windows.Size.X, windows.Size.Y, dialog);
        Image card = Card(layout, "boxCard", Menu + "window_small", dialog, 0f, 0.5f);
        SceneObject c = card.Object;
        layout.Text("boxTitle_txt", c, 0.3f, 2.35f, 6.0f, 0.9f, 50f, "Open this box?");
        layout.Text("boxPriceName_txt", c, -1.7f, 0.95f, 3.4f, 0.8f, 44f, "Price", TextAlign.Left);
        room.boxPrice_txt = layout.Text("boxPrice_txt", c, 2.35f, 0.95f, 3.0f, 0.8f, 48f, "0", TextAlign.Left);
        layout.Text("boxHeartName_txt", c, -1.7f, -0.05f, 3.4f, 0.8f, 44f, "Your hearts", TextAlign.Left);
        room.boxHeart_txt = layout.Text("boxHeart_txt", c, 2.35f, -0.05f, 3.0f, 0.8f, 48f, "0", TextAlign.Left);
        // each heart stands before its number, which starts clear of it however many digits it has
        for (int row = 0; row < 2; row++)
        {
            Image heart = layout.Picture("boxHeartIcon" + row, Menu + "currency/heart", c, 0.45f, 0.95f - row);
            heart.Object.SetScaleXY(0.75f, 0.75f);
        }
        room.boxLv_txt = layout.Text("boxLv_txt", c, -0.6f, -1.0f, 4.6f, 0.8f, 44f, "", TextAlign.Left);
        Image level = layout.Picture("boxlvImage_obj", Menu + "marker_heart", c, 1.55f, -1.0f);
        level.Object.SetScaleXY(0.8f, 0.8f);
        layout.Text("boxlvImage_label", level.Object, 0f, 0f, 1.0f, 0.8f, 48f, SecondRoomBoxes.DoorLoveLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        room.boxlvImage_obj = level.Object;
        level.Object.SetActive(false);
        Pill(layout, "boxNo_btn", "pill_no", c, -2.15f, -2.0f, room.boxClose, "No");
        Pill(layout, "boxYes_btn", "pill_yes", c, 2.15f, -2.0f, room.boxYes, "Yes");
        dialog.SetActive(false);
        room.boxClean_obj = dialog;
    }

    private static void BuildToasts(Layout layout, secondRoomFunction room, SceneObject toasts)
    {
        Toast Fading(string name, string textName, string text, out Label label)
        {
            Image t = layout.Picture(name, Menu + "toast", toasts, 0f, -5.6f);
            label = layout.Text(textName, t.Object, 0.55f, 0.05f, 6.3f, 1.1f, 40f, text);
            return Toast.Attach(t.Object, label);
        }
        room.needHeart_obj = Fading("needHeart_obj", "needTxt_jpn", "Not enough hearts.", out room.needTxt_jpn);
        room.needcRain_obj = Fading("needcRain_obj", "needcRainTxt_jpn", "Not enough cold rain.", out room.needcRainTxt_jpn);
        room.needcRain_obj.Object.Add<Button>().OnClick = room.needClose;
        room.boxLv_obj = Fading("boxLv_obj", "boxLvTxt_jpn", "The door opens at love level 6.", out room.boxLvTxt_jpn);
        room.switchToast_obj = Fading("switchToast_obj", "switchTxt_jpn", "The light can be switched on at night.", out room.switchTxt_jpn);

        Image notice = layout.Picture("needhRain_obj", Menu + "coupon_fail", toasts, 0f, 0.5f);
        layout.Text("needhRain_txt", notice.Object, 1.0f, 0.05f, 5.0f, 1.6f, 46f, "Not enough hot rain.");
        notice.Object.Add<Button>().OnClick = room.needClose;
        notice.Object.SetActive(false);
        room.needhRain_obj = notice.Object;
    }

    private static void BuildEnding(Layout layout, secondRoomFunction room, SceneObject canvas)
    {
        // the talk's story windows have an "endWindow_obj" and "endBack" of their own
        SceneObject window = layout.Object("roomEndWindow_obj", canvas);
        PlaceParts.Shade(layout, "roomEndBack", Color4.Hex("#1E2A4A").WithAlpha(0.9f), canvas.Size.X, canvas.Size.Y, window);
        string[] lines =
        [
            "On a rainy night I remembered every story we have shared.",
            "Then the rain stopped, and a rainbow rose over my umbrella.",
            "Thank you for staying with me. Let's keep listening to the rain together.",
        ];
        room.ani_obk = new SceneObject[lines.Length];
        for (int i = 0; i < lines.Length; i++)
        {
            Image page = layout.Picture("ani_obk" + i, Second + "ending/" + i, window, 0f, 1.2f);
            layout.Text("ani_obk" + i + "_txt", page.Object, 0f, -6.6f, 9.2f, 1.4f, 44f, lines[i]).Color = Color4.Hex("#FFFDF8");
            page.Object.SetActive(i == 0);
            room.ani_obk[i] = page.Object;
        }
        // the ending box's player has buttons of the same names; these are the closing story's own
        room.endPrev_obj = layout.Button("endWindowPrev_obj", Menu + "btn_prev", window, -3.7f, -7.4f, room.endL).Object;
        room.endNext_obj = layout.Button("endWindowNext_obj", Menu + "btn_next", window, 3.7f, -7.4f, room.endR).Object;
        room.endClose_obj = layout.Button("endWindowClose_obj", Menu + "pill_close", window, 0f, -7.4f, room.CloseEnd).Object;
        room.endPrev_obj.SetActive(false);
        room.endClose_obj.SetActive(false);
        window.SetActive(false);
        room.endWindow_obj = window;
    }
}

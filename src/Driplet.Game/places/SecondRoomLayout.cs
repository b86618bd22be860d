using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// What the second room's layout hands back: the room's main object, the talk, and the empty
/// places where the room's other activities (cooking, the seed, the plant, dust and the ad
/// button) put their own objects.
/// </summary>
public sealed record SecondRoomParts(
    SceneObject Main,
    HomeTalk Talk,
    SceneObject LadderPlace,
    SceneObject GasRangePlace,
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
/// <remarks>
/// The room's components go on its main object "GM2" before the ladder, the talk and the ending
/// box are built, so the room has dressed itself, counted a departure and told its closing story
/// by the time those start.
/// </remarks>
public static class SecondRoomLayout
{
    public const string Second = "rooms/second/";
    private const string Box = Second + "box/";
    private const string Palette = Second + "palette/";
    private const string Menu = "menu/";

    public static SecondRoomParts Build(Engine engine)
    {
        var layout = new Layout(engine);
        IResources res = layout.Resources;

        PlaceParts.Destination(engine, Main2Place.Name, Main2Place.Picture);
        FurnitureCatalogue catalogue = PlaceParts.Catalogue(engine);
        SceneObject main = PlaceParts.MainController(engine, Tags.SecondRoomGM);

        // ---- the two views: back (room and furniture), things, and boxes in front -------------
        // Drawing order of the world: the back panels and things of both views, the character,
        // then the boxes in front of both views, then the night layer.
        var panels = new SceneObject[TwoViews.PanelCount];
        SceneObject view(int i)
        {
            SceneObject v = engine.Create("canvasPack_cvs" + i);
            v.SetActive(i < 3);
            panels[i] = v;
            return v;
        }
        SceneObject v1 = view(0), v1Things = view(1), v2 = view(3), v2Things = view(4);
        SceneObject characterRoot = engine.Create("characterRoot");
        SceneObject v1Front = view(2), v2Front = view(5);

        Image wall = Piece(layout, "wallImg_obj", Second + "wall/0", v1, 0, 300, 1080, 700);
        Piece(layout, "view1", Second + "view1", v1, 0, 0, 1080, 1920);
        Image window = Piece(layout, "windowImg_obj", FurnitureCatalogue.WindowPath + "/0", v1, 400, 430, 280, 210);
        Image light = Piece(layout, "lightImg_obj", FurnitureCatalogue.LightPath + "/0", v1, 645, 40, 150, 130);
        Image shelf = Piece(layout, "shelfImg_obj", FurnitureCatalogue.ShelfPath + "/0", v1, 420, 690, 240, 130);
        Image iceBox = Piece(layout, "iceboxImg_obj", FurnitureCatalogue.IceboxPath + "/0", v1, 110, 818, 190, 230);
        Image gasRange = Piece(layout, "gasrangeImg_obj", FurnitureCatalogue.GasrangePath + "/0", v1, 760, 848, 210, 200);
        Image flower = Piece(layout, "flowerImg_obj", FurnitureCatalogue.FlowerPath + "/0", v1, 620, 878, 100, 170);
        Image mat = Piece(layout, "matImg_obj", FurnitureCatalogue.MatPath + "/0", v1, 420, 1300, 230, 200);
        Image ladder = Piece(layout, "ladder_obj", Second + "ladder", v1, 110, 130, 240, 450);

        Image wall2 = Piece(layout, "wallImg2_obj", Second + "wall2/0", v2, 0, 300, 1080, 700);
        Piece(layout, "view2", Second + "view2", v2, 0, 0, 1080, 1920);
        Image window2 = Piece(layout, "windowImg2_obj", FurnitureCatalogue.Window2Path + "/0", v2, 300, 420, 220, 220);
        Image light2 = Piece(layout, "lightImg2_obj", FurnitureCatalogue.LightPath + "/0", v2, 645, 40, 150, 130);
        Image drawer = Piece(layout, "drawerImg_obj", FurnitureCatalogue.DrawerPath + "/0", v2, 120, 898, 350, 150);
        Image mat2 = Piece(layout, "matImg2_obj", FurnitureCatalogue.Mat2Path + "/0", v2, 760, 1060, 200, 80);

        // things that come and go
        Image lightSwitch = Hidden(Piece(layout, "switch_obj", Second + "switch/0", v1Things, 730, 520, 100, 150));
        Image purifier = Hidden(Piece(layout, "WaterPurifiler_obj", Second + "purifier", v1Things, 40, 1130, 220, 320));
        Image wateringCan = Hidden(Piece(layout, "WaterCan_obj", Second + "wateringcan", v1Things, 830, 1160, 220, 170));
        Image help = Piece(layout, "helpCook_btn", Menu + "btn_help", v1Things, 905, 770, 150, 150);
        help.Object.SetScaleXY(0.5f, 0.5f);
        Image goodsDesk = Hidden(Piece(layout, "goodsDesk_obj", Second + "goods/0", v2Things, 135, 665, 320, 260));
        Image umbrella = Hidden(Piece(layout, "umb_obj", Second + "umbrella", v2Things, 560, 688, 160, 360));
        Image goldfish = Hidden(Piece(layout, "roomGoldfish_obj", Second + "pets/goldfish", v2Things, 130, 1200, 200, 220));
        Image turtle = Hidden(Piece(layout, "roomTutle_obj", Second + "pets/turtle", v2Things, 730, 1250, 220, 150));

        var boxes = new SecondRoomBoxButtons(
            IceBox: Hidden(BoxPiece(layout, "iceBoxBox_obj", "icebox", v1Front, 205, 1048)),
            GasRange: Hidden(BoxPiece(layout, "gasrangeBox_obj", "gasrange", v1Front, 865, 1048)),
            Seed: Hidden(BoxPiece(layout, "seedBox_obj", "seed", v1Front, 670, 1048)),
            Drawer: BoxPiece(layout, "drawerBox_obj", "drawer", v2Front, 295, 1048),
            Door: BoxPiece(layout, "doorBox_obj", "door", v2Front, 860, 1040, 1f));

        // the ice box's touch area: cooking gives it its button once its box is open
        SceneObject iceBoxButton = Area(layout, "iceBoxBtn_obj", v1Front, 110, 818, 190, 230);
        iceBoxButton.SetActive(false);

        // ---- night -----------------------------------------------------------------------------
        IReadOnlyList<Sprite?> nightPictures = [res.Picture(Second + "night/0"), res.Picture(Second + "night/1")];
        Image night = Hidden(layout.Picture("dayRoom", Second + "night/0"));

        // ---- places the room's other activities fill -------------------------------------------
        SceneObject gasRangePlace = Area(layout, "gasrangePlace", v1, 760, 848, 210, 200);
        SceneObject iceBoxPlace = Area(layout, "iceBoxPlace", v1, 110, 818, 190, 230);
        SceneObject seedPotPlace = Area(layout, "seedPotPlace", v1, 620, 878, 100, 170);
        SceneObject plantPlace = Area(layout, "plantPlace", v2Things, 880, 1420, 160, 220);
        SceneObject dustPlace = layout.Object("dustPlace", v2Things, 0f, -5.2f);

        // ---- the room's windows, messages and closing story --------------------------------------
        SecondRoomWindowsLayout.Frame frame = SecondRoomWindowsLayout.Open(layout, main, new PlaceEffects(engine), new SecondRoomMenuLink(engine));
        SecondRoomMessages messages = SecondRoomMessagesLayout.Messages(layout);
        ClosingStory story = SecondRoomMessagesLayout.ClosingStory(layout, frame.Effects, ClosingMusic(engine, res));

        // ---- the room's components, in the order they start ---------------------------------------
        TwoViews views = main.Add(new TwoViews(panels));
        SecondRoomDressing dressing = main.Add(new SecondRoomDressing(new SecondRoomDressingView
        {
            Furniture = new SecondRoomFurniture
            {
                Wall = wall, Wall2 = wall2, Drawer = drawer, Window = window, Window2 = window2, GasRange = gasRange, IceBox = iceBox,
                Shelf = shelf, Mat = mat, Mat2 = mat2, Flower = flower, Light = light, Light2 = light2,
            },
            Looks = Looks(res),
            WateringCan = wateringCan.Object,
            Purifier = purifier.Object,
            Switch = lightSwitch.Object,
            Turtle = turtle,
            Goldfish = goldfish,
            MenuBack = res.Picture(Menu + "menu_back"),
            ShopPieces =
            [
                wall, wall2, gasRange, iceBox, flower, umbrella, light, window, mat, mat2, drawer, shelf, window2, light2,
            ],
        }, catalogue, views, frame.Menu));

        SecondRoomWindowsLayout.Purifier(frame, messages, purifier.Object);
        SecondRoomWindowsLayout.Goods(frame, goodsDesk, drawer.Object);
        SecondRoomWindowsLayout.GoOut(frame, messages, umbrella.Object, story);
        SecondRoomWindowsLayout.CookingHelp(frame, help.Object);
        SecondRoomWindowsLayout.BoxQuestion(frame, messages, boxes, iceBoxButton, umbrella.Object, dressing);
        LightSwitch lights = main.Add(new LightSwitch(new LightSwitchView
        {
            Switch = lightSwitch,
            SwitchPictures = [res.Picture(Second + "switch/0"), res.Picture(Second + "switch/1")],
            Night = night,
            NightPictures = nightPictures,
            DayOnly = messages.DayOnly,
        }, frame.Effects));
        Press(lightSwitch.Object, lights.Press);
        main.Add(story);

        // the ladder button at the foot of the ladder, in the view that has the ladder
        RoomLadder move = LadderLayout.Build(engine, main, down: false, Main2Place.LadderX, Main2Place.LadderY);
        move.Button.Object.SetParent(v1Things);

        // the talk: its character stands between the furniture and the boxes, and turns with the view
        HomeTalk talk = TalkLayout.Build(engine, main);
        talk.Character.SetParent(characterRoot);
        main.Add(new SecondRoomCharacter(talk.Character.Require<Image>()));

        // the keepsake box of the endings stands on the kitchen floor
        EndingBox endings = EndingLayout.Build(new Layout(engine), Main2Place.Name, collection: true, main: main, boxAt: World(930, 1500));
        endings.Keepsake.Picture.Object.SetParent(v1Things);

        // ---- the room's activities: the kitchen, the seed, the clock with its motes and the plant ----
        PickupEffect pickup = RoomClockLayout.PickupEffect(layout, main);
        SceneObject counter = layout.Object("dishPlace", v1Things, World(865f, 840f).X, World(865f, 840f).Y);
        Label cookCountdown = SecondRoomKitchenLayout.Build(frame, new KitchenPieces(gasRangePlace, iceBoxButton, counter, pickup, endings));
        SecondRoomSeedLayout.Build(frame, flower, seedPotPlace, catalogue);
        SceneObject adCover = SecondRoomClockLayout.Build(frame, cookCountdown, dustPlace, plantPlace, pickup);

        // the rewarded breaks: the ad button, its question and the break's screen, with the clock's cover
        AdLayout.ForRoom(engine, main, firstRoom: false, adCover);

        return new SecondRoomParts(main, talk, ladder.Object, gasRangePlace, iceBoxPlace, seedPotPlace, plantPlace, dustPlace, frame.AdPlace);
    }

    /// <summary>The closing story's tune in place of the home music, on the place's music source.</summary>
    private static MusicSwap ClosingMusic(Engine engine, IResources res)
    {
        AudioSource music = engine.Find(SoundHandler.MusicSource)?.Get<AudioSource>()
            ?? throw new InvalidOperationException($"the second room has no music source '{SoundHandler.MusicSource}'");
        return new MusicSwap(music, res.Sound(SoundClips.EndingMusic), res.Sound(SoundClips.HomeMusic));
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

    private static Image Hidden(Image piece)
    {
        piece.Object.SetActive(false);
        return piece;
    }

    /// <summary>An empty touch area over a piece, for a later activity to give a button.</summary>
    private static SceneObject Area(Layout layout, string name, SceneObject parent, float left, float top, float w, float h)
    {
        Vector2 c = World(left + w / 2f, top + h / 2f);
        SceneObject o = layout.Object(name, parent, c.X, c.Y);
        o.Size = new Vector2(w, h) / 100f;
        return o;
    }

    /// <summary>A closed box standing on the floor line at <paramref name="bottom"/>.</summary>
    private static Image BoxPiece(Layout layout, string name, string kind, SceneObject parent, float centreX, float bottom, float scale = 0.8f)
    {
        float size = 200f * scale;
        Image box = Piece(layout, name, Box + kind, parent, centreX - size / 2f, bottom - size, size, size);
        box.Object.SetScaleXY(scale, scale);
        return box;
    }

    /// <summary>Gives a piece its button.</summary>
    internal static void Press(SceneObject piece, Action onPress) => piece.Add<Button>().OnClick = onPress;

    /// <summary>The palette looks: index 0 is the plain finished piece, 1 to 5 the looks the palettes unlock.</summary>
    private static SecondRoomLooks Looks(IResources res)
    {
        Sprite? picture(string path) => res.Picture(path);
        IEnumerable<Sprite?> looks(string piece)
        {
            for (int look = 1; look <= 5; look++) yield return res.Picture(Palette + piece + "_" + look);
        }
        Sprite? drawer = picture(FurnitureCatalogue.DrawerPath + "/4");
        return new SecondRoomLooks
        {
            Walls = [.. res.AllPictures(Second + "wall")],
            Walls2 = [.. res.AllPictures(Second + "wall2")],
            CompleteLights = [.. res.AllPictures(Second + "lightmax2")],
            MatPaint = [picture(FurnitureCatalogue.MatPath + "/4"), picture(Palette + "mat_paint")],
            Mat2Paint = [picture(FurnitureCatalogue.Mat2Path + "/4"), picture(Palette + "mat2_paint")],
            ShelfPaint = [picture(FurnitureCatalogue.ShelfPath + "/3"), picture(Palette + "shelf_paint")],
            Mat = [picture(FurnitureCatalogue.MatPath + "/4"), null, null, null, picture(Palette + "mat_4"), picture(Palette + "mat_5")],
            Mat2 = [picture(FurnitureCatalogue.Mat2Path + "/4"), null, null, null, picture(Palette + "mat2_4"), picture(Palette + "mat2_5")],
            Shelf = [picture(FurnitureCatalogue.ShelfPath + "/3"), null, null, null, picture(Palette + "shelf_4"), picture(Palette + "shelf_5")],
            Drawer = [drawer, drawer, drawer, drawer, picture(Palette + "drawer_4"), picture(Palette + "drawer_5")],
            Light = [picture(Second + "lightmax2/2"), .. looks("light")],
            Window = [picture(FurnitureCatalogue.WindowPath + "/8"), .. looks("window")],
            Window2 = [picture(FurnitureCatalogue.Window2Path + "/8"), .. looks("window2")],
            PaletteWall = [picture(Second + "wall/3"), .. looks("wall")],
            PaletteWall2 = [picture(Second + "wall2/3"), .. looks("wall2")],
        };
    }
}

/// <summary>The five closed boxes standing in the room.</summary>
internal sealed record SecondRoomBoxButtons(Image IceBox, Image GasRange, Image Seed, Image Drawer, Image Door);

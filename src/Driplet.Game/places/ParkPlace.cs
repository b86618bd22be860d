using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Sound;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// The park outing: the lawn with the shop and the mountain path (the first view, facing the
/// character), and the playground with the event stalls (the second view); the character stands
/// in both. Positions are on the 1080 x 1920 canvas, each piece placed by its centre.
/// </summary>
/// <remarks>
/// The ending box is built before the park's components, which play its stories; the park's own
/// opening goes first among them, so the way home is shown before anything else starts.
/// </remarks>
public static class ParkPlace
{
    public const string Name = PlaceNames.Park;
    public const string Picture = "places/park";
    public const string Folder = "park/";

    /// <summary>Over the talk (40) and under the home menu (50).</summary>
    public const int WindowsOrder = 46;

    /// <summary>The toasts, over the menu.</summary>
    public const int ToastsOrder = 60;

    /// <summary>Where the very first leaf lies: by the character's feet, at its right.</summary>
    public static readonly Vector2 FirstLeafAt = World(720, 1440);

    public static void Build(Engine engine)
    {
        var layout = new Layout(engine);
        IResources res = layout.Resources;
        PlaceParts.Destination(engine, Name, Picture);
        SceneObject main = PlaceParts.MainController(engine, Tags.ParkGM);
        var effects = new PlaceEffects(engine);
        var menu = new OutingMenuLink(engine);

        // ---- the two views ----------------------------------------------------------------------
        var panels = new SceneObject[TwoViews.PanelCount];
        SceneObject view(int i)
        {
            SceneObject v = engine.Create("canvasPack_cvs" + i);
            v.SetActive(i < 3);
            panels[i] = v;
            return v;
        }
        SceneObject lawn = view(0), lawnThings = view(1), playground = view(3), playgroundThings = view(4);
        SceneObject characterRoot = engine.Create("characterRoot");
        SceneObject leafRoot = engine.Create("leafRoot");
        SceneObject lawnFront = view(2), playgroundFront = view(5);

        Piece(layout, "view1", Folder + "view1", lawn, 540, 960);
        Image dayShop = Piece(layout, "dayShop_obj", Folder + "shopfront_day", lawnThings, 270, 640);
        Image nightShop = Piece(layout, "nightShop_obj", Folder + "shopfront_night", lawnThings, 270, 640);
        nightShop.Object.SetActive(false);
        Image mountainSign = Piece(layout, "GoMountainWindow", Folder + "mountain_sign", lawnThings, 930, 700);
        Image basket = Piece(layout, "basket_obj", Folder + "basket/0", lawnFront, 290, 1420);
        Image leafGift = Piece(layout, "leafGift_obj", Folder + "leafplant_gift", lawnFront, 900, 1080);
        leafGift.Object.SetActive(false);

        Piece(layout, "view2", Folder + "view2", playground, 540, 960);
        Image petStall = Piece(layout, "petStall_obj", Folder + "stall_pet", playgroundThings, 250, 600);
        Image paintStall = Piece(layout, "paintStall_obj", Folder + "stall_paint", playgroundThings, 830, 600);
        Image nightEvent = Piece(layout, "nightEvent_obj", Folder + "stall_pet_night", playgroundThings, 250, 600);
        Image nightPet = Piece(layout, "nightPet_obj", Folder + "stall_paint_night", playgroundThings, 830, 600);
        Image sign = Piece(layout, "eventSign_obj", Folder + "sign/0", playgroundThings, 540, 560);
        foreach (Image stall in new[] { petStall, paintStall, nightEvent, nightPet }) stall.Object.SetActive(false);
        Image[] things =
        [
            Piece(layout, "talk1", Folder + "bench", playgroundFront, 170, 1150),
            Piece(layout, "talk2", Folder + "sand", playgroundFront, 850, 1580),
            Piece(layout, "talk3", Folder + "seesaw", playgroundFront, 230, 1580),
            Piece(layout, "talk4", Folder + "swing", playgroundFront, 900, 1120),
            Piece(layout, "talk5", Folder + "slide", playgroundFront, 540, 930),
        ];

        // the leaf, in both views
        Image leaf = layout.Picture("leaf_obj", Folder + "leaf", leafRoot, FirstLeafAt.X, FirstLeafAt.Y);
        leaf.Object.SetActive(false);

        // night over both views, under the talk and the windows
        Image night1 = Piece(layout, "dayRoom", Folder + "night1", lawnFront, 540, 960);
        Image night2 = Piece(layout, "dayRoom2", Folder + "night2", playgroundFront, 540, 960);
        night1.Object.SetActive(false);
        night2.Object.SetActive(false);

        // ---- windows and toasts -------------------------------------------------------------------
        SceneObject windows = layout.Canvas("parkWindows", WindowsOrder);
        SceneObject toasts = layout.Canvas("parkToasts", ToastsOrder);
        Image adCover = layout.Fill("blackAD", Color4.Hex("#1E2A4A"), toasts.Size.X, toasts.Size.Y, toasts);
        adCover.Object.SetActive(false);

        // ---- the components, in the order they start ------------------------------------------------
        EndingBox endings = EndingLayout.Build(new Layout(engine), Name, main: main);
        TwoViews views = main.Add(new TwoViews(panels));
        var parkEvent = new ParkEvent(new ParkEventView
        {
            PetStall = petStall.Object, PaintingStall = paintStall.Object, Sign = sign,
            SignPictures = [res.Picture(Folder + "sign/0"), res.Picture(Folder + "sign/1"), res.Picture(Folder + "sign/2")],
            NightEvent = nightEvent.Object, NightPet = nightPet.Object,
        });
        main.Add(new ParkOpening(new ParkOpeningView
        {
            LeafGift = leafGift.Object,
            NightLayers = [night1.Object, night2.Object],
            DayShopFront = dayShop.Object,
            NightShopFront = nightShop.Object,
            Event = parkEvent,
        }, menu, views, endings, main.Require<AchievementShow>()));

        PickupEffect pickup = RoomClockLayout.PickupEffect(layout, main);
        FallingLeaf falling = main.Add(new FallingLeaf(new FallingLeafView { Leaf = leaf.Object, FirstAt = FirstLeafAt }, pickup, endings));
        RainBasket rain = main.Add(new RainBasket(new RainBasketView
        {
            Basket = basket,
            Pictures = [res.Picture(Folder + "basket/0"), res.Picture(Folder + "basket/1")],
        }, effects));
        main.Add(new ParkClock(falling, rain, adCover.Object));
        // the rewarded breaks: the ad button, its question and the break's screen, under the clock's cover
        AdLayout.ForOuting(engine, main, Trip.Park, adCover.Object);
        Press(leaf.Object, falling.Touch);
        Press(basket.Object, rain.Collect);

        (LeafPlant plant, SceneObject plantWindow) = ParkWindowsLayout.LeafPlant(layout, windows, main, leafGift.Object);
        (MountainTrip mountain, SceneObject mountainWindow) = ParkWindowsLayout.Mountain(layout, windows, toasts, main, effects);
        Press(mountainSign.Object, mountain.Toggle);

        ParkShopLayout.Build(layout, windows, toasts, main, effects, menu, new ParkShopDoors
        {
            DayFront = dayShop.Object, NightFront = nightShop.Object,
            PetStall = petStall.Object, PaintingStall = paintStall.Object, NightPetStall = nightEvent.Object, NightPaintingStall = nightPet.Object,
        });
        main.Add(new ParkBackKey(menu, [(mountainWindow, mountain.Close), (plantWindow, plant.CloseWindow)]));

        // ---- the talk -----------------------------------------------------------------------------
        OutdoorTalkPieces talk = OutdoorTalkLayout.Build(engine, main, OutdoorTalkSite.Park, menu);
        talk.Character.SetParent(characterRoot);
        for (int i = 0; i < things.Length; i++)
        {
            var thing = (PlaygroundThing)i;
            Press(things[i].Object, () => talk.Playground.Talk(thing));
        }
    }

    /// <summary>World position of a point of the 1080 x 1920 canvas.</summary>
    public static Vector2 World(float x, float y) => new((x - 540f) / 100f, (960f - y) / 100f);

    private static Image Piece(Layout layout, string name, string path, SceneObject parent, float x, float y)
    {
        Vector2 c = World(x, y);
        return layout.Picture(name, path, parent, c.X, c.Y);
    }

    internal static void Press(SceneObject piece, Action onPress) => piece.Add<Button>().OnClick = onPress;
}

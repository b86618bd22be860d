using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Sound;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Places.CityParts;

namespace Driplet.Game.Places;

/// <summary>What the city's builders share: the layout, the main object, the panels and the sounds.</summary>
internal sealed record CityFrame(Layout Layout, SceneObject Main, SceneObject Windows, SceneObject Toasts, IEffects Effects)
{
    public List<CityWindow> BackKeyWindows { get; } = [];
}

/// <summary>
/// The city: two views (the street with the food truck and the bus stop, and the arcade with the
/// city shop's two counters and the note shop), the flyers and coins on the street, the night over
/// both, the first visit's help, the counters' help panels and the bus to the sea. The truck and
/// the shop are built by <see cref="FoodTruckLayout"/> and <see cref="CityShopLayout"/>.
/// </summary>
public static class CityLayout
{
    /// <summary>The city's windows: over its views, under the home menu (50).</summary>
    public const int WindowsOrder = 45;

    /// <summary>The city's messages and souvenir notices, over the home menu.</summary>
    public const int ToastsOrder = 60;

    public static void Build(Engine engine)
    {
        var layout = new Layout(engine);
        IResources res = layout.Resources;
        PlaceParts.Destination(engine, CityPlace.Name, CityPlace.Picture);
        SceneObject main = PlaceParts.MainController(engine, Tags.CityGM);
        var effects = new PlaceEffects(engine);

        // ---- the two views ---------------------------------------------------------------------
        var panels = new SceneObject[TwoViews.PanelCount];
        SceneObject view(int i)
        {
            SceneObject v = engine.Create("canvasPack_cvs" + i);
            v.SetActive(i < 3);
            panels[i] = v;
            return v;
        }
        SceneObject street = view(0), streetThings = view(1), streetFront = view(2);
        SceneObject arcade = view(3), arcadeThings = view(4), arcadeFront = view(5);
        Piece(layout, "cityView1", Folder + "street", street, 0, 0, 1080, 1920);
        Piece(layout, "cityView2", Folder + "arcade", arcade, 0, 0, 1080, 1920);

        // the character, and where the outdoor talk will put its pieces by it
        Image character1 = Piece(layout, "cityChar_obj", "character/char_12/0", streetThings, 400, 1130, 260, 300);
        Image character2 = Piece(layout, "cityChar2_obj", "character/char_12/0", arcadeThings, 70, 1450, 260, 300);
        character2.Object.SetScaleXY(-1f, 1f);
        layout.Object("talkPlace", streetThings, World(530, 1000).X, World(530, 1000).Y);
        layout.Object("talkPlace2", arcadeThings, World(200, 1320).X, World(200, 1320).Y);

        // the note shop: its sign (lit at night) and its counter, which waits for the note shop
        Image noteSign = Piece(layout, "noteSign_obj", Folder + "notesign", arcadeThings, 390, 1190, 300, 170);
        Image noteKiosk = Piece(layout, "noteShop_obj", Folder + "notekiosk", arcadeThings, 400, 1370, 280, 300);
        NoteShopCounter noteCounter = main.Add(new NoteShopCounter(noteKiosk.Object));
        // the note shop behind the counter
        noteCounter.Bind(NoteShopLayout.Build(layout, main));
        noteKiosk.Object.Add<Button>().OnClick = noteCounter.Press;

        // the night over each view
        Image night = Piece(layout, "dayRoom", Folder + "night", streetFront, 0, 0, 1080, 1920);
        Image night2 = Piece(layout, "dayRoom2", Folder + "night2", arcadeFront, 0, 0, 1080, 1920);
        night.Object.SetActive(false);
        night2.Object.SetActive(false);
        // the note shop's sign glows over the night
        noteSign.Object.SetParent(arcadeFront);

        // the flyer and the coin, on a layer of their own over both views
        SceneObject pickups = layout.Object("cityPickups");
        Image flyer = Piece(layout, "paper_obj", Folder + "flyer", pickups, 0, 0, 140, 110);
        Image coin = Piece(layout, "coin_obj", Folder + "coin", pickups, 0, 0, 90, 90);

        // ---- panels ---------------------------------------------------------------------------
        SceneObject windows = layout.Canvas("cityCanvas", WindowsOrder);
        SceneObject toasts = layout.Canvas("cityToasts", ToastsOrder);
        var frame = new CityFrame(layout, main, windows, toasts, effects);

        // ---- the story, the help and the opening ---------------------------------------------------
        EndingBox endings = EndingLayout.Build(layout, CityPlace.Name, main: main);
        var ending = new CityEnding(endings, engine.Services.Prefs);
        CityHelp help = FirstVisitHelp(layout, windows, ending);
        TwoViews views = main.Add(new TwoViews(panels));
        main.Add(new CityOpening(new CityOpeningView
        {
            Night = night.Object, Night2 = night2.Object, NoteSign = noteSign, NoteSignNight = res.Picture(Folder + "notesign_night"),
        }, views, help, ending, main.Require<AchievementShow>()));

        // ---- the clock, its flyer and coin -------------------------------------------------------
        SouvenirNotice flyerNotice = FoodTruckLayout.Notice(layout, toasts, "cityPutToast_obj", 3);
        SceneObject adCover = PlaceParts.Shade(layout, "blackAd_obj", new Color4(0f, 0f, 0f), windows.Size.X, windows.Size.Y,
            layout.Canvas("blackAdCanvas", 95)).Object;
        adCover.SetActive(false);
        PickupEffect pickup = RoomClockLayout.PickupEffect(layout, main);
        CityClock clock = main.Add(new CityClock(new CityClockView { Flyer = flyer.Object, Coin = coin.Object, AdCover = adCover },
            pickup, SouvenirCount.Flyers(flyerNotice)));
        // the rewarded breaks, under the clock's cover
        AdLayout.ForOuting(engine, main, Trip.City, adCover);
        flyer.Object.Add<Button>().OnClick = clock.TouchFlyer;
        coin.Object.Add<Button>().OnClick = clock.TouchCoin;

        // ---- the bus stop, the truck, the shop, the counters' help ---------------------------------
        SeaBus bus = SeaBusWindow(frame);
        Area(layout, "GoSeaWindow", streetThings, 20, 860, 250, 560, bus.Toggle);
        FoodTruckLayout.Build(frame, streetThings);
        CityShopLayout.Build(frame, arcadeThings);

        // ---- the outdoor talk, paying diamonds: its character takes the street character's place --
        OutdoorTalkPieces talk = OutdoorTalkLayout.Build(engine, main, OutdoorTalkSite.City, new OutingMenuLink(engine));
        talk.Character.SetParent(streetThings);
        System.Numerics.Vector3 at = character1.Object.LocalPosition;
        talk.Character.SetLocalXY(at.X, at.Y);
        character1.Object.SetActive(false);
        CounterHelps(frame, streetThings, arcadeThings);

        main.Add(new CityWindows(frame.BackKeyWindows));
    }

    /// <summary>The first visit's two pages, closed with their button.</summary>
    private static CityHelp FirstVisitHelp(Layout layout, SceneObject canvas, CityEnding ending)
    {
        SceneObject panel = layout.Object("cityHelp_obj", canvas);
        HomeMenuLayout.Backdrop(layout, "cityHelp_dim", panel);
        Image page = layout.Picture("cityHelp_page", null, panel, 0f, -0.3f);
        page.Object.Size = new Vector2(9.6f, 14f);
        Label caption = layout.Text("cityHelp_caption", panel, 0f, -5.3f, 7.6f, 2.6f, 40f);
        HelpCard card = panel.Add(new HelpCard(page, caption));
        Sprite[] pictures = [.. layout.Resources.AllPictures(Menu + "help/city")];
        CityHelp help = panel.Add(new CityHelp(card, pictures, HelpCaptions.City, ending, layout.Engine.Services.Prefs));
        Button next = layout.Button("OpenActHelpF", Menu + "btn_next", panel, 3.7f, -7.3f, help.Next);
        next.Object.SetScaleXY(0.85f, 0.85f);
        panel.SetActive(false);
        return help;
    }

    /// <summary>The bus stop's window: the hot rain held, the wait, the price and the go button.</summary>
    private static SeaBus SeaBusWindow(CityFrame f)
    {
        Layout layout = f.Layout;
        const float W = 900f, H = 1100f;
        (SceneObject w, SceneObject card) = Window(layout, "seaWindow_obj", f.Windows, "seawindow", -0.8f);
        Text(layout, "seaTitle_txt", card, On(W, H, 450, 58), 600, 90, 50f, "Bus to the sea");
        Label hot = Money(layout, "hPrice_txt", "hot_rain", card, On(W, H, 300, 660));
        Text(layout, "seaTimeName_txt", card, On(W, H, 300, 770), 300, 70, 40f, "Next bus", TextAlign.Left);
        Label time = Text(layout, "seaTime_txt", card, On(W, H, 640, 770), 260, 70, 48f, "00:00");
        Text(layout, "seaPriceName_txt", card, On(W, H, 300, 870), 300, 70, 40f, "Fare", TextAlign.Left);
        Label price = Money(layout, "seaPrice_txt", "hot_rain", card, On(W, H, 560, 870));
        Button go = Pill(layout, "ActbusGo", "pill_yes", card, On(W, H, 450, 1000), () => { }, "Go");
        Button close = Close(layout, "seaClose_btn", card, On(W, H, 840, 58), () => { });

        // the offer of a video for a cheaper bus waits, hidden, for the videos
        SceneObject adOffer = layout.Object("seaAD_obj", card);
        adOffer.SetActive(false);

        SeaBus bus = f.Main.Add(new SeaBus(new SeaBusView
        {
            Window = w, HotRain = hot, Countdown = time, Price = price, Go = go, AdOffer = adOffer,
            NightOnly = Toast(layout, "seaToast_obj", f.Toasts, 2.5f, "The bus runs by day. Let's come back in the morning.", alongside: true),
            NeedRain = Toast(layout, "cityNeedToast_obj", f.Toasts, 2.5f, "Not enough hot rain for the bus."),
        }, f.Effects));
        go.OnClick = bus.Go;
        close.OnClick = bus.Close;
        f.BackKeyWindows.Add(new CityWindow(w, bus.Close));
        return bus;
    }

    /// <summary>The little help buttons by each counter and the panels they open.</summary>
    private static void CounterHelps(CityFrame f, SceneObject street, SceneObject arcade)
    {
        Layout layout = f.Layout;
        string[] names = ["cityInteriorHelp_obj", "cityReformHelp_obj", "TuHelp_obj", "foodHelp_obj"];
        string[] lines =
        [
            "The furniture counter finishes five pieces at home: the ice box, the bed, the desk, the light and the gas range. Each wants its piece raised far enough first.",
            "The colour counter sells three colours for every piece you can recolour, for diamonds with cold rain (paints) or hot rain (fabrics). A piece's colours open once it is complete.",
            "By day the bus takes you to the sea for hot rain. After a trip the next bus waits a few minutes.",
            "The food truck sells vegetables for the kitchen once the ice box at home can keep them, and snacks for diamonds. Snacks make your friend happy.",
        ];
        var panels = new SceneObject[names.Length];
        CounterHelps helps = f.Main.Add(new CounterHelps(new CounterHelpsView { Panels = panels }));
        for (int i = 0; i < names.Length; i++)
        {
            const float W = 800f, H = 560f;
            CityCounter counter = (CityCounter)i;
            SceneObject card = Card(layout, names[i], "helpcard", f.Windows, new Vector2(0f, 1.2f));
            Text(layout, names[i] + "_title", card, On(W, H, 400, 56), 600, 90, 48f, "Help");
            Text(layout, names[i] + "_txt", card, On(W, H, 400, 320), 700, 380, 38f, lines[i]);
            Close(layout, names[i] + "_close", card, On(W, H, 740, 56), () => helps.Toggle(counter));
            panels[i] = card;
            f.BackKeyWindows.Add(new CityWindow(card, () => card.SetActive(false)));
        }
        Help(layout, "OpenActHelpI", arcade, World(960, 690), () => helps.Toggle(CityCounter.Interior));
        Help(layout, "OpenActHelpR", arcade, World(440, 690), () => helps.Toggle(CityCounter.Reform));
        Help(layout, "OpenActHelpT", street, World(240, 870), () => helps.Toggle(CityCounter.Tour));
        Help(layout, "OpenActHelpFood", street, World(1000, 900), () => helps.Toggle(CityCounter.Food));
    }
}

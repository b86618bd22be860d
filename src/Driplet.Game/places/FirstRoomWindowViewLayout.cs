using Driplet.Game.Ads;
using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Places.RoomWindowParts;

namespace Driplet.Game.Places;

/// <summary>
/// The view through the first room's window (<c>miniGameWindow_obj</c>), opened from the skylight:
/// the sky and its night, the flyers of the clock crossing it, the seasonal backdrop, the cat and
/// the milk on the sill, the milk's note, its offer and its countdown toast, and the season
/// buttons. The balloons and the airplane become touchable wherever they fly.
/// </summary>
internal static class FirstRoomWindowViewLayout
{
    public const string Folder = "rooms/first/window";

    /// <summary>The glass of the window picture: x 120 to 960, y 280 to 1000 of 1080 x 1920.</summary>
    public static readonly Vector2 GlassAt = new(0f, 3.2f);

    /// <summary>Things on the sill stand with their feet at y -0.4.</summary>
    public const float SillItemsY = 0.75f;
    public const float MilkX = 3.3f;
    public const float SeasonButtonsY = -4.7f;
    public const float SeasonButtonStep = 1.75f;
    public const float CloseY = -7.2f;

    public const string SeasonsTitle = "Hang a view in the window";
    public const string NoteTitle = "Today's milk";
    public const string OfferTitle = "Fresh milk!";
    public const string OfferText = "Watch a short video to make this bottle count double?";
    public const string TimeLeftText = "The next bottle comes in";

    /// <summary>Builds the window into the room's named place and its opener over the skylight of the first view.</summary>
    public static WindowView Build(Layout layout, SceneObject main, SceneObject firstView, PickupEffect pickup, IEffects effects, HomeMenuLink menu)
    {
        Engine engine = layout.Engine;
        IResources res = layout.Resources;
        SceneObject window = Named(engine, "miniGameWindow_obj");
        SceneObject canvas = window.Parent ?? throw new InvalidOperationException("'miniGameWindow_obj' stands on no panel");
        AchievementShow achievements = main.Require<AchievementShow>();
        EndingBox endings = main.Require<EndingBox>();

        // Back to front: a backdrop that takes every press, the sky, the flyers, the glass's night,
        // the wall with its window frame, what is on the sill, the wall's night, then the buttons below.
        PlaceParts.Shade(layout, "miniBackWindow_obj", Color4.Hex("#FFF1E0"), canvas.Size.X, canvas.Size.Y, window);
        Image sky = layout.Picture("dayLight_obj", Folder + "/sky/1", window, GlassAt.X, GlassAt.Y);
        Image season = layout.Picture("window_season_obj", null, window, GlassAt.X, GlassAt.Y);
        season.Object.SetActive(false);
        SceneObject flyersInSky = layout.Object("windowSky_obj", window);
        SceneObject nightWindow = layout.Picture("dayWindow_obj", Folder + "/nightglass", window, GlassAt.X, GlassAt.Y).Object;
        layout.Picture("windowFrame_obj", Folder + "/frame", window);

        Button cat = layout.Button("minicat_obj", Folder + "/cat", window, 0f, SillItemsY, On<WindowView>(main, w => w.TouchCat()));
        cat.Object.SetActive(false);
        Button bottle = layout.Button("milk_obj", Folder + "/milk/0", window, MilkX, SillItemsY, On<DailyMilk>(main, m => m.ShowTimeLeft()));
        Button milkButton = layout.Button("milkBtn_obj", null, window, MilkX, SillItemsY, On<DailyMilk>(main, m => m.Ask()));
        milkButton.Object.Size = bottle.Object.Require<Image>().Picture?.WorldSize ?? new Vector2(1.5f, 2.4f);
        milkButton.Object.SetActive(false);
        // The night lies over the wall and what stands on the sill alike.
        SceneObject nightRoom = layout.Picture("dayRoom_obj", Folder + "/night", window).Object;

        Line(layout, "seasonTitle", window, new Vector2(0f, SeasonButtonsY + 1.25f), 8f, 0.7f, 44f, SeasonsTitle);
        var seasonButtons = new List<SceneObject>();
        for (int i = 0; i <= (int)WindowSeason.None; i++)
        {
            var s = (WindowSeason)i;
            float x = (i - 2) * SeasonButtonStep;
            seasonButtons.Add(layout.Button("season_btns" + i, Folder + "/season_btn/" + i, window, x, SeasonButtonsY,
                On<WindowView>(main, w => w.HangSeason(s))).Object);
        }
        layout.Button("CloseMiniGame", Close, window, 0f, CloseY, On<WindowView>(main, w => w.Close()));

        DailyMilkView milkView = Milk(layout, window, canvas, main, bottle.Object.Require<Image>(), milkButton.Object);
        window.SetActive(false);

        // The clock's flyers: touchable wherever they fly, and seen through the window while it is open.
        SceneObject left = Named(engine, "balloon_obj"), right = Named(engine, "balloonR_obj"), airplane = Named(engine, "airplane_obj");
        SceneObject flyersInRoom = left.Parent ?? throw new InvalidOperationException("'balloon_obj' stands on no panel");
        var sky_ = new SkyTouchesView { LeftBalloon = left, RightBalloon = right, Airplane = airplane };
        SkyTouches touches = main.Add(new SkyTouches(sky_, main.Require<BalloonFlights>(), main.Require<AirplaneFlight>(), pickup, achievements, effects));
        left.Add<Button>().OnClick = () => touches.TouchBalloon(left: true);
        right.Add<Button>().OnClick = () => touches.TouchBalloon(left: false);
        airplane.Add<Button>().OnClick = touches.TouchAirplane;

        LineTable notes = LineTable.Read(res, engine.Services.Prefs, engine.Services.Log, DailyMilk.NotesTable);
        DailyMilk milk = main.Add(new DailyMilk(milkView, notes, new BreakMilkAd(main), endings, effects, menu));
        WindowView view = main.Add(new WindowView(new WindowViewParts
        {
            Window = window,
            Sky = sky,
            SkyPictures = [res.Picture(Folder + "/sky/0"), res.Picture(Folder + "/sky/1")],
            NightRoom = nightRoom,
            NightWindow = nightWindow,
            Cat = cat.Object,
            Season = season,
            SeasonPictures = [.. res.AllPictures(Folder + "/season")],
            SeasonButtons = seasonButtons,
            SeasonButtonStep = SeasonButtonStep,
            SummerButton = seasonButtons[(int)WindowSeason.Summer],
            Flyers = [left, right, airplane],
            FlyersInRoom = flyersInRoom,
            FlyersInSky = flyersInSky,
        }, milk, pickup, achievements, effects, menu));

        // The skylight of the first view opens the window.
        Button opener = layout.Button("miniGameBtn_obj", null, firstView, RoomClockLayout.SkylightGlass.Centre.X, RoomClockLayout.SkylightGlass.Centre.Y,
            view.Open);
        opener.Object.Size = RoomClockLayout.SkylightGlass.Size;
        return view;
    }

    /// <summary>The note, the ad's offer (never shown while there is no ad) and the countdown toast.</summary>
    private static DailyMilkView Milk(Layout layout, SceneObject window, SceneObject canvas, SceneObject main, Image bottle, SceneObject button)
    {
        var size = new CardSize(860f, 760f);
        (SceneObject note, SceneObject card) = Card(layout, "milkWindow_obj", window, canvas, Folder + "/note");
        Line(layout, "milkTitle", card, size.At(450, 62), 6f, 0.8f, 52f, NoteTitle);
        Label date = Line(layout, "milkDay_txt", card, size.At(450, 200), 6f, 0.7f, 44f, "");
        Label[] lines = new Label[3];
        for (int i = 0; i < lines.Length; i++)
            lines[i] = Line(layout, "milk_txt" + (i + 1), card, size.At(450, 320 + 100 * i), 7.2f, 0.7f, 40f, "");
        Pill(layout, "CloseMlik", Ok, card, size.At(450, 665), On<DailyMilk>(main, m => m.CloseNote()), "Thanks!");

        var offerSize = new CardSize(860f, 560f);
        (SceneObject offer, SceneObject offerCard) = Card(layout, "milkAdWin_obj", window, canvas, "menu/window_small");
        Line(layout, "milkAdTitle", offerCard, offerSize.At(430, 60), 6f, 0.8f, 52f, OfferTitle);
        Words(layout, "milkAdText", offerCard, offerSize.At(430, 250), 7f, 1.6f, 40f, OfferText);
        Button watch = Pill(layout, "milkad_btn", Yes, offerCard, offerSize.At(640, 460), On<DailyMilk>(main, m => m.WatchAd()), "Video");
        Pill(layout, "MilkYes", Ok, offerCard, offerSize.At(220, 460), On<DailyMilk>(main, m => m.Collect()), "Just milk");
        layout.Button("MilkNo", Close, offerCard, 3.9f, 2.45f, On<DailyMilk>(main, m => m.CloseOffer()));

        Image toastPanel = layout.Picture("toast_obj", ToastPicture, window, 0f, -2.1f);
        layout.Text("milkTimeWords", toastPanel.Object, 0.1f, 0.08f, 4.2f, 1.1f, 40f, TimeLeftText, TextAlign.Left).Wrap = false;
        Label timeLeft = layout.Text("milkTime_txt", toastPanel.Object, 2.95f, 0.08f, 1.5f, 1.1f, 44f, "");
        timeLeft.Wrap = false;
        Toast toast = Toast.Attach(toastPanel.Object, null);
        toastPanel.Object.SetActive(false);

        return new DailyMilkView
        {
            Bottle = bottle,
            BottlePictures = [.. layout.Resources.AllPictures(Folder + "/milk")],
            Button = button,
            Note = note,
            Date = date,
            Lines = lines,
            TimeLeftToast = toast,
            TimeLeft = timeLeft,
            Offer = offer,
            OfferButton = watch,
        };
    }

    /// <summary>A hidden window inside the view: a dim over the whole panel that takes presses, and its card.</summary>
    private static (SceneObject Window, SceneObject Card) Card(Layout layout, string name, SceneObject parent, SceneObject canvas, string picture)
    {
        SceneObject w = layout.Object(name, parent);
        PlaceParts.Shade(layout, name + "_dim", Color4.Hex("#3B3346").WithAlpha(0.35f), canvas.Size.X, canvas.Size.Y, w);
        SceneObject card = layout.Picture(name + "_card", picture, w).Object;
        w.SetActive(false);
        return (w, card);
    }

    /// <summary>A named place the room keeps for this feature, hidden until it is filled.</summary>
    public static SceneObject Named(Engine engine, string name) =>
        engine.FindAny(name) ?? throw new InvalidOperationException($"the room has no '{name}'");
}

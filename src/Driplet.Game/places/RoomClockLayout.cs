using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// What <see cref="RoomClockLayout.Build"/> made: the first room's controller object and the clock
/// on it, the pickup effect, and the two pieces the room places itself: the delivery countdown
/// (onto its not-ready message) and the rain outside (into the first view's skylight).
/// </summary>
public sealed record FirstRoomClock(SceneObject GM, RoomClock Clock, PickupEffect Pickup, Label DeliveryCountdown, Image RainOutside,
    SceneObject AdCover);

/// <summary>
/// The first room's clock and what it moves, on the room's controller object (tagged
/// "firstroomGM"): the clock and its little events (the balloons, the airplane, the falling drop,
/// the spider, the star, the cat and delivery countdowns), the rain outside, the pickup effect,
/// the rain collection with its long-absence warning, the talk timer with its counter, and the
/// cover the ads use.
/// </summary>
public static class RoomClockLayout
{
    /// <summary>Above the room's own panels, below the home menu (50).</summary>
    public const int AmbientOrder = 30;
    public const int TalkCounterOrder = 40;
    public const int WarningOrder = 70;
    public const int PickupOrder = 80;
    /// <summary>Over everything while an ad plays.</summary>
    public const int BlackAdOrder = 95;

    public const string BalloonPicture = "ambient/balloon";
    public const string BalloonRPicture = "ambient/balloonR";
    public const string AirplanePicture = "ambient/airplane";
    public const string DropFrames = "ambient/drop";
    public const string SpiderPicture = "ambient/spider";
    public const string StarPicture = "ambient/star";
    public const string RainFrames = "ambient/rain";
    public const string PickupPictures = "ambient/pickup";
    public const string WarningPicture = "ambient/warning";
    public const string WarningPictureJapanese = "ambient/warning_jpn";
    public const string TalkCounterPicture = "ambient/talk_counter";
    public const string TalkCountdownPicture = "ambient/talk_countdown";
    public const string ClosePicture = "menu/btn_close";

    // Heights in world units. The ceiling meets the wall at 6.6, the wall meets the floor at -0.8.
    /// <summary>The left balloon's height (its picture's centre; the balloon itself sits above, its string below).</summary>
    public const float BalloonY = 4.2f;
    public const float BalloonRY = 1.6f;
    public const float AirplaneY = 5.7f;
    /// <summary>The drop starts just under the ceiling and is gone once it reaches the floor.</summary>
    public const float DropStartY = 6.2f;
    public const float DropEndY = -4.5f;

    /// <summary>The glass of the skylight in the room's first view (rooms/first/view1), which the rain pictures are drawn for.</summary>
    public static readonly Bounds SkylightGlass = new(new Vector2(2.2f, 8.05f), new Vector2(2.6f, 1.38f));

    /// <summary>The glass of the window in the room picture shown for now (places/main); the rain is stretched to fill it.</summary>
    public static readonly Bounds PlaceWindowGlass = new(new Vector2(0f, 4.2f), new Vector2(3.16f, 3.76f));

    public static readonly Vector2 TalkCounterAt = new(-4.25f, -8.55f);
    public static readonly Vector2 TalkCountdownAt = new(-3.85f, -7.5f);

    public const string WarningTitle = "Welcome back!";
    /// <summary>The warning's words, a line on each rule of the card.</summary>
    public static readonly IReadOnlyList<string> WarningLines =
    [
        "You were away for more than a week,",
        "so no rain was gathered this time.",
        "Come and visit a little more often!",
    ];

    /// <summary>Builds it all on the room's main object <paramref name="gm"/>; the rain outside shows on
    /// <paramref name="rainGlass"/>, the skylight unless told otherwise.</summary>
    public static FirstRoomClock Build(Engine engine, SceneObject gm, Bounds? rainGlass = null)
    {
        var layout = new Layout(engine);
        PickupEffect pickup = PickupEffect(layout, gm);

        // The room's little events, in the order they are drawn (back to front).
        SceneObject ambient = layout.Canvas("ambientCanvas", AmbientOrder);
        RainOutsideView rain = RainPicture(layout, ambient, rainGlass ?? SkylightGlass);
        var balloons = new BalloonFlightsView
        {
            Left = layout.Picture("balloon_obj", BalloonPicture, ambient, BalloonFlights.ParkX, BalloonY).Object,
            Right = layout.Picture("balloonR_obj", BalloonRPicture, ambient, -BalloonFlights.ParkX, BalloonRY).Object,
        };
        var airplane = new AirplaneFlightView { Airplane = layout.Picture("airplane_obj", AirplanePicture, ambient, AirplaneFlight.ParkX, AirplaneY).Object };
        var spider = new SpiderView { Spider = Hidden(layout.Picture("spider_obj", SpiderPicture, ambient, 0f, Spider.Height)) };
        var star = new NightStarView { Star = Hidden(layout.Picture("star_obj", StarPicture, ambient)) };
        FallingDrop drop = FallingDrop(layout, ambient, pickup);
        // The delivery window comes with the room's own controller; its countdown ticks here meanwhile.
        Label deliveryTime = layout.Text("beadalTime_txt", ambient, 0f, 0f, 2.4f, 0.7f, 44f, "");
        deliveryTime.Object.SetActive(false);

        TalkTimerView talk = TalkCounter(layout);
        AbsenceWarning warning = Warning(layout);
        SceneObject adCover = AdCover(layout);

        // Of what runs as the room starts, the clock goes first (its first tick caps the wallet
        // before the rain is paid), then the rain outside, the rain collection and the talk timer.
        var events = new RoomEvents
        {
            Cat = gm.Add(new CatCountdown()),
            Airplane = gm.Add(new AirplaneFlight(airplane)),
            Balloons = gm.Add(new BalloonFlights(balloons)),
            Delivery = gm.Add(new DeliveryCountdown(new DeliveryCountdownView { TimeLeft = deliveryTime })),
            Drop = gm.Add(drop),
            Spider = gm.Add(new Spider(spider)),
            Star = gm.Add(new NightStar(star)),
        };
        RoomClock clock = gm.Add(new RoomClock(new RoomClockView { AdCover = adCover }, events));
        RoomPickupsLayout.FirstRoom(spider.Spider, events.Spider, star.Star, events.Star, pickup);
        gm.Add(new RainOutside(rain));
        gm.Add(new RainCollection(warning));
        gm.Add(new TalkTimer(talk));

        return new FirstRoomClock(gm, clock, pickup, deliveryTime, rain.Rain, adCover);
    }

    /// <summary>
    /// The pickup effect of a place on its controller object: the rising drop on a panel of its own
    /// above the place's windows, waiting off screen until a pickup starts it.
    /// </summary>
    public static PickupEffect PickupEffect(Layout layout, SceneObject carrier)
    {
        SceneObject canvas = layout.Canvas("fadeCanvas", PickupOrder);
        IReadOnlyList<Sprite> pictures = Folder(layout, PickupPictures);
        Image drop = layout.Picture("fade_obj", null, canvas, Home.PickupEffect.Away.X, Home.PickupEffect.Away.Y);
        drop.Picture = pictures.FirstOrDefault();
        return carrier.Add(new PickupEffect(new PickupEffectView { Drop = drop, Pictures = pictures }));
    }

    /// <summary>The rain outside, stretched over the glass it is seen through.</summary>
    private static RainOutsideView RainPicture(Layout layout, SceneObject ambient, Bounds glass)
    {
        IReadOnlyList<Sprite> pictures = Folder(layout, RainFrames);
        Image rain = layout.Picture("rianAni_obj", null, ambient, glass.Centre.X, glass.Centre.Y);
        rain.Object.Size = glass.Size;
        rain.Picture = pictures.FirstOrDefault();
        return new RainOutsideView { Rain = rain, Pictures = pictures };
    }

    /// <summary>The drop and the markers of where its fall starts and ends; the drop is the button that catches it.</summary>
    private static FallingDrop FallingDrop(Layout layout, SceneObject ambient, IPickupEffect pickup)
    {
        SceneObject top = layout.Object("snowYs_obj", ambient, 0f, DropStartY);
        SceneObject bottom = layout.Object("snowYe_obj", ambient, 0f, DropEndY);
        IReadOnlyList<Sprite> frames = Folder(layout, DropFrames);
        Button button = layout.Button("snow_obj", null, ambient, 0f, Home.FallingDrop.ParkY, null);
        Image drop = button.Object.Require<Image>();
        drop.Picture = frames.FirstOrDefault();
        var falling = new FallingDrop(new FallingDropView { Drop = drop, Top = top, Bottom = bottom, Frames = frames }, pickup);
        button.OnClick = falling.Catch;
        return falling;
    }

    /// <summary>The talk points and the time to the next one.</summary>
    private static TalkTimerView TalkCounter(Layout layout)
    {
        SceneObject canvas = layout.Canvas("talkTimeCanvas", TalkCounterOrder);
        Image counter = layout.Picture("talkCounter", TalkCounterPicture, canvas, TalkCounterAt.X, TalkCounterAt.Y);
        Label points = layout.Text("talkNum", counter.Object, 0.38f, 0f, 0.92f, 0.76f, 56f, "5");
        points.Wrap = false;
        Image countdown = layout.Picture("talkCountdown", TalkCountdownPicture, canvas, TalkCountdownAt.X, TalkCountdownAt.Y);
        Label timeLeft = layout.Text("talkTime_txt", countdown.Object, 0.36f, 0.02f, 1.8f, 0.68f, 44f, "00:00");
        timeLeft.Wrap = false;
        return new TalkTimerView { Points = points, TimeLeft = timeLeft };
    }

    /// <summary>The warning after more than a week away, hidden until an opening shows it.</summary>
    private static AbsenceWarning Warning(Layout layout)
    {
        SceneObject canvas = layout.Canvas("warringCanvas", WarningOrder);
        SceneObject panel = layout.Object("warring_obj", canvas);
        PlaceParts.Shade(layout, "warringDim", Color4.Hex("#3B3346").WithAlpha(0.4f), canvas.Size.X, canvas.Size.Y, panel);
        Image card = layout.Picture("warringCard", WarningPicture, panel, 0f, 0.4f);
        layout.Text("warringTitle", card.Object, 0.5f, 2.54f, 7.0f, 1.0f, 52f, WarningTitle).Wrap = false;
        // Each line sits on its rule of the card (rules 0.62 apart, the first 0.96 below the centre).
        SceneObject words = layout.Object("warringWords", card.Object);
        for (int i = 0; i < WarningLines.Count; i++)
            layout.Text("warringWords" + i, words, 0f, -0.80f - 0.62f * i, 6.8f, 0.6f, 40f, WarningLines[i]).Wrap = false;
        var warning = new AbsenceWarning(new AbsenceWarningView
        {
            Panel = panel,
            Card = card,
            Words = words,
            JapaneseCard = layout.Resources.Picture(WarningPictureJapanese),
        });
        layout.Button("closeWarring", ClosePicture, card.Object, 3.95f, 2.8f, warning.Close);
        panel.SetActive(false);
        return warning;
    }

    /// <summary>The black cover while an ad plays.</summary>
    internal static SceneObject AdCover(Layout layout)
    {
        SceneObject canvas = layout.Canvas("blackAdCanvas", BlackAdOrder);
        SceneObject cover = PlaceParts.Shade(layout, "blackAd_obj", new Color4(0f, 0f, 0f), canvas.Size.X, canvas.Size.Y, canvas).Object;
        cover.SetActive(false);
        return cover;
    }

    private static SceneObject Hidden(Image picture)
    {
        picture.Object.SetActive(false);
        return picture.Object;
    }

    private static IReadOnlyList<Sprite> Folder(Layout layout, string folder) => [.. layout.Resources.AllPictures(folder)];
}

using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>What <see cref="MainTimeLayout.Build"/> made: the first room's controller object and what it carries.</summary>
public sealed record FirstRoomClock(SceneObject GM, MainTime Clock, GetFadeout Pickup, MainTimeHandler Timers);

/// <summary>
/// The first room's clock and what it moves: the room's controller object (tagged "firstroomGM")
/// with the clock, the pickup effect and the rain and talk timers; the balloons, the airplane, the
/// falling drop, the spider, the star and the rain outside; the talk counter; the long-absence
/// warning; and the covers and texts that the delivery and the ads use.
/// </summary>
public static class MainTimeLayout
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
        Bounds glass = rainGlass ?? SkylightGlass;
        var layout = new Layout(engine);
        IResources res = layout.Resources;

        MainTime clock = gm.Add<MainTime>();
        GetFadeout pickup = PickupEffect(layout, gm);
        MainTimeHandler timers = gm.Add<MainTimeHandler>();
        clock.GM = gm;

        // ---- the room's little events ----------------------------------------------------------
        SceneObject ambient = layout.Canvas("ambientCanvas", AmbientOrder);

        clock.rainAni_spr = Folder(layout, RainFrames, 3);
        clock.rianAni_obj = layout.Picture("rianAni_obj", null, ambient, glass.Centre.X, glass.Centre.Y);
        clock.rianAni_obj.Object.Size = glass.Size;
        clock.rianAni_obj.Picture = clock.rainAni_spr.FirstOrDefault();

        clock.moveY = BalloonY;
        clock.moveY2 = BalloonRY;
        clock.balloon_obj = layout.Picture("balloon_obj", BalloonPicture, ambient, MainTime.BalloonParkX, BalloonY).Object;
        clock.balloonR_obj = layout.Picture("balloonR_obj", BalloonRPicture, ambient, -MainTime.BalloonParkX, BalloonRY).Object;
        clock.airplane_obj = layout.Picture("airplane_obj", AirplanePicture, ambient, MainTime.PlaneParkX, AirplaneY).Object;

        clock.spider_obj = layout.Picture("spider_obj", SpiderPicture, ambient, 0f, MainTime.SpiderY).Object;
        clock.spider_obj.SetActive(false);
        clock.star_obj = layout.Picture("star_obj", StarPicture, ambient).Object;
        clock.star_obj.SetActive(false);

        clock.snowYs_obj = layout.Object("snowYs_obj", ambient, 0f, DropStartY);
        clock.snowYe_obj = layout.Object("snowYe_obj", ambient, 0f, DropEndY);
        clock.snow_spr = Folder(layout, DropFrames, 8);
        Button drop = layout.Button("snow_obj", null, ambient, 0f, MainTime.DropParkY, clock.touchSnow);
        clock.snow_obj = drop.Object;
        clock.snow_obj.Get<Image>()!.Picture = clock.snow_spr.FirstOrDefault();

        // The delivery window comes with the room's own controller; its countdown ticks here meanwhile.
        clock.beadalTime_txt = layout.Text("beadalTime_txt", ambient, 0f, 0f, 2.4f, 0.7f, 44f, "");
        clock.beadalTime_txt.Object.SetActive(false);

        // ---- the talk points and the time to the next one ----------------------------------------
        SceneObject talkCanvas = layout.Canvas("talkTimeCanvas", TalkCounterOrder);
        Image counter = layout.Picture("talkCounter", TalkCounterPicture, talkCanvas, TalkCounterAt.X, TalkCounterAt.Y);
        timers.talkNum = layout.Text("talkNum", counter.Object, 0.38f, 0f, 0.92f, 0.76f, 56f, "5");
        timers.talkNum.Wrap = false;
        Image countdown = layout.Picture("talkCountdown", TalkCountdownPicture, talkCanvas, TalkCountdownAt.X, TalkCountdownAt.Y);
        timers.talkTime_txt = layout.Text("talkTime_txt", countdown.Object, 0.36f, 0.02f, 1.8f, 0.68f, 44f, "00:00");
        timers.talkTime_txt.Wrap = false;

        // ---- the warning after more than a week away ----------------------------------------------
        SceneObject warningCanvas = layout.Canvas("warringCanvas", WarningOrder);
        SceneObject warring = layout.Object("warring_obj", warningCanvas);
        PlaceParts.Shade(layout, "warringDim", Color4.Hex("#3B3346").WithAlpha(0.4f), warningCanvas.Size.X, warningCanvas.Size.Y, warring);
        Image card = layout.Picture("warringCard", WarningPicture, warring, 0f, 0.4f);
        Label title = layout.Text("warringTitle", card.Object, 0.5f, 2.54f, 7.0f, 1.0f, 52f, WarningTitle);
        title.Wrap = false;
        // Each line sits on its rule of the card (rules 0.62 apart, the first 0.96 below the centre).
        SceneObject words = layout.Object("warringWords", card.Object);
        for (int i = 0; i < WarningLines.Count; i++)
            layout.Text("warringWords" + i, words, 0f, -0.80f - 0.62f * i, 6.8f, 0.6f, 40f, WarningLines[i]).Wrap = false;
        timers.warringWords = words;
        layout.Button("closeWarring", ClosePicture, card.Object, 3.95f, 2.8f, timers.closeWarring);
        timers.warring_obj = warring;
        timers.warringImg_jpn = res.Picture(WarningPictureJapanese);
        warring.SetActive(false);

        // ---- the black cover while an ad plays ---------------------------------------------------
        SceneObject adCanvas = layout.Canvas("blackAdCanvas", BlackAdOrder);
        Image black = PlaceParts.Shade(layout, "blackAd_obj", new Color4(0f, 0f, 0f), adCanvas.Size.X, adCanvas.Size.Y, adCanvas);
        clock.blackAd_obj = black.Object;
        clock.blackAd_obj.SetActive(false);

        return new FirstRoomClock(gm, clock, pickup, timers);
    }

    /// <summary>
    /// The pickup effect of a place on its controller object: the rising drop on a panel of its own
    /// above the place's windows, waiting off screen until a pickup starts it.
    /// </summary>
    public static GetFadeout PickupEffect(Layout layout, SceneObject carrier)
    {
        SceneObject canvas = layout.Canvas("fadeCanvas", PickupOrder);
        Sprite[] pictures = Folder(layout, PickupPictures, 2);
        Image drop = layout.Picture("fade_obj", null, canvas, GetFadeout.Away.X, GetFadeout.Away.Y);
        drop.Picture = pictures.FirstOrDefault();
        GetFadeout effect = carrier.Add<GetFadeout>();
        effect.fade_obj = drop;
        effect.rain_spr = pictures;
        return effect;
    }

    private static Sprite[] Folder(Layout layout, string folder, int expected)
    {
        Sprite[] pictures = [.. layout.Resources.AllPictures(folder)];
        if (pictures.Length != expected)
            layout.Engine.Services.Log.Info($"'{folder}' holds {pictures.Length} pictures, not {expected}");
        return pictures;
    }
}

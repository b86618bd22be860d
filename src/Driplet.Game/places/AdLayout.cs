using System.Numerics;
using Driplet.Game.Ads;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>What a place's breaks hand back: the offers its windows call, and the pieces its clock looks after.</summary>
public sealed record PlaceAds(TalkBreakOffer Talks, NetworkBreaks Network, AdCooldown Cooldown, RewardedBreak Break, SceneObject Cover);

/// <summary>
/// The rewarded breaks of a place: the ad button with its radio, the question it asks, the no-ad
/// toast, the black cover and the break's own screen with its scenes, and the components that
/// drive them, on the place's main object.
/// </summary>
public static class AdLayout
{
    /// <summary>Over the talk (40), under the rooms' windows (45, 46).</summary>
    public const int ButtonOrder = 44;

    /// <summary>Over the rooms' windows, under the home menu (50).</summary>
    public const int QuestionOrder = 47;

    /// <summary>The toast, with the other toasts.</summary>
    public const int ToastOrder = 60;

    /// <summary>The black cover, as in the first room's clock.</summary>
    public const int CoverOrder = RoomClockLayout.BlackAdOrder;

    /// <summary>Over the cover, under the save notice.</summary>
    public const int BreakOrder = 96;

    public const string Pictures = "ads/";
    public const string ScenesFolder = Pictures + "scenes";
    public const string RadioFrames = Pictures + "radio";
    public const string CharacterPicture = "character/char_78/0";

    /// <summary>Where the ad button stands, top left under the wallet button; the radio plays right of it.</summary>
    public static readonly Vector2 ButtonAt = new(-4.3f, 6.6f);
    public static readonly Vector2 RadioAt = new(-3.05f, 6.45f);

    public const float RadioSeconds = 1.2f;

    public const string QuestionText = "Take a quiet break with the little one? Stay to the end and all five talks come back.";
    public const string BreakTitle = "A quiet moment";

    /// <summary>The tunes of the scenes, in the scenes' order: the park, the sea, the mountain.</summary>
    public static readonly IReadOnlyList<string> SceneTunes = [SoundClips.ParkMusic, SoundClips.SeaMusic, SoundClips.MountainMusic];

    private static readonly Color4 Dim = Color4.Hex("#1E2A4A").WithAlpha(0.35f);

    /// <summary>
    /// A home room's breaks. The first room's clock already made its cover (<paramref name="cover"/>);
    /// the second room gets one here, which its clock lifts.
    /// </summary>
    public static PlaceAds ForRoom(Engine engine, SceneObject main, bool firstRoom, SceneObject? cover = null) =>
        Build(engine, main, firstRoom ? AdKeys.FirstRoomAdWait : AdKeys.SecondRoomAdWait, AdKeys.RoomWaitDefault,
            firstRoom ? AdButtonRule.FirstCounter : AdButtonRule.SecondCounter, restartsCounter: firstRoom, Trip.Home, cover);

    /// <summary>
    /// An outing's breaks, on the outing's main object: at the park and in the city the button comes
    /// a second after arriving (its own cool-down, "secf0" or "secf3"), and the second service's
    /// break makes the next mountain or sea trip cheaper; at the mountain and the sea the button
    /// keeps the first room's cool-down. The park and the city keep their cover on the clock that
    /// lifts it; give it as <paramref name="cover"/>, or one is made here.
    /// </summary>
    public static PlaceAds ForOuting(Engine engine, SceneObject main, Trip trip, SceneObject? cover = null)
    {
        (IntKey key, int defaultSeconds, AdButtonRule rule, bool restarts) = trip switch
        {
            Trip.Park => (AdKeys.ParkAdWait, 0, AdButtonRule.Always, true),
            Trip.City => (AdKeys.CityNetworkAdWait, 0, AdButtonRule.Always, false),
            _ => (AdKeys.FirstRoomAdWait, AdKeys.RoomWaitDefault, AdButtonRule.FirstCounter, true),
        };
        return Build(engine, main, key, defaultSeconds, rule, restarts, trip, cover);
    }

    private static PlaceAds Build(Engine engine, SceneObject main, IntKey coolDown, int defaultSeconds, AdButtonRule rule,
        bool restartsCounter, Trip outingFrom, SceneObject? cover)
    {
        var layout = new Layout(engine);
        var backKey = new MenuBackKey(engine);
        AdSettings ids = GameSettings.Of(engine).Ads;

        MainThreadResults results = main.Add(new MainThreadResults());
        RewardedBreak screen = BreakScreen(layout, main, ids, backKey);
        AdProviders services = AdServices.For(engine, screen);
        SceneObject blackCover = cover ?? Cover(layout);
        NoAdToast noAd = Toast(layout);

        AdButtonView button = Button(layout);
        AdCooldown cooldown = main.Add(new AdCooldown(button, coolDown, defaultSeconds, rule));

        (SceneObject question, Button no, Button yes) = Question(layout);
        TalkBreakOffer talks = main.Add(new TalkBreakOffer(new TalkBreakOfferView { Question = question, NoAd = noAd },
            services, ids, results, cooldown, restartsCounter, backKey));
        NetworkBreaks network = main.Add(new NetworkBreaks(new NetworkBreaksView { Cover = blackCover, NoAd = noAd },
            services, ids, results, talks, coolDown, outingFrom));

        button.Button.Require<Button>().OnClick = talks.Ask;
        no.OnClick = talks.CloseQuestion;
        yes.OnClick = talks.Yes;
        return new PlaceAds(talks, network, cooldown, screen, blackCover);
    }

    // ---- the pieces ----------------------------------------------------------------------------

    private static AdButtonView Button(Layout layout)
    {
        SceneObject canvas = layout.Canvas("adBtnCanvas", ButtonOrder);
        Button button = layout.Button("adBtn_obj", Pictures + "button", canvas, ButtonAt.X, ButtonAt.Y, null);
        Image radio = layout.Picture("radio_ani", null, canvas, RadioAt.X, RadioAt.Y);
        IReadOnlyList<Sprite> frames = [.. layout.Resources.AllPictures(RadioFrames)];
        if (frames.Count > 0) radio.Picture = frames[0];
        radio.Object.Add<Animator>().AddState(new AnimationClip("play", RadioSeconds, loop: true) { Frames = frames });
        button.Object.SetActive(false);
        radio.Object.SetActive(false);
        return new AdButtonView { Button = button.Object, Radio = radio.Object };
    }

    private static (SceneObject Question, Button No, Button Yes) Question(Layout layout)
    {
        SceneObject canvas = layout.Canvas("adQuestionCanvas", QuestionOrder);
        SceneObject holder = layout.Object("ad_obj", canvas);
        PlaceParts.Shade(layout, "ad_dim", Dim, canvas.Size.X, canvas.Size.Y, holder);
        Image card = layout.Picture("adCard", Pictures + "question", holder, 0f, 0.5f);
        card.BlocksPointer = true;
        layout.Text("adTitle_txt", card.Object, 0.05f, 590f / 200f - 0.67f, 6.4f, 1.0f, 52f, "A little break").Wrap = false;
        layout.Text("ad_txt", card.Object, 0f, 0.15f, 7.2f, 2.6f, 44f, QuestionText);
        Button no = Pill(layout, "adNo_btn", "pill_no", card.Object, -2.15f, -1.9f, "No");
        Button yes = Pill(layout, "adYes_btn", "pill_yes", card.Object, 2.15f, -1.9f, "Yes");
        holder.SetActive(false);
        return (holder, no, yes);
    }

    private static NoAdToast Toast(Layout layout)
    {
        SceneObject canvas = layout.Canvas("adToastCanvas", ToastOrder);
        Image panel = layout.Picture("Toast_obj", Pictures + "toast", canvas, 0f, -2.5f);
        Label text = layout.Text("Txt_jpn", panel.Object, 0.55f, 0f, 7.0f, 1.5f, 40f, NoAdToast.Message);
        return new NoAdToast(Home.Toast.Attach(panel.Object, text));
    }

    private static SceneObject Cover(Layout layout)
    {
        SceneObject canvas = layout.Canvas("blackAdCanvas", CoverOrder);
        SceneObject cover = PlaceParts.Shade(layout, "blackAd_obj", new Color4(0f, 0f, 0f), canvas.Size.X, canvas.Size.Y, canvas).Object;
        cover.SetActive(false);
        return cover;
    }

    private static RewardedBreak BreakScreen(Layout layout, SceneObject main, AdSettings ids, IBackKey backKey)
    {
        IResources res = layout.Resources;
        SceneObject canvas = layout.Canvas("breakCanvas", BreakOrder);
        SceneObject screen = layout.Object("rewardedBreak_obj", canvas);
        Image scene = layout.Picture("breakScene_img", null, screen);
        scene.Object.Size = canvas.Size;
        scene.BlocksPointer = true;
        Image character = layout.Picture("breakCharacter_img", CharacterPicture, screen, 0f, -3.3f);
        Image card = layout.Picture("breakCard", Pictures + "break_card", screen, 0f, -7.6f);
        card.BlocksPointer = true;
        layout.Text("breakTitle_txt", card.Object, -0.35f, 0.32f, 5.6f, 0.8f, 44f, BreakTitle, TextAlign.Left);
        Label countdown = layout.Text("breakTime_txt", card.Object, -0.35f, -0.42f, 5.6f, 0.8f, 38f, "", TextAlign.Left);
        Button leave = Pill(layout, "breakLeave_btn", "pill_ok", card.Object, 3.0f, 0f, "Leave");
        leave.Object.SetScaleXY(0.8f, 0.8f);

        AudioSource music = layout.Engine.Find(SoundHandler.MusicSource)?.Get<AudioSource>()
            ?? throw new InvalidOperationException($"the place has no music source '{SoundHandler.MusicSource}' for its breaks");
        // the place's own tune comes back after the break
        AudioClip? placeTune = music.Clip;
        IReadOnlyList<Sprite> pictures = [.. res.AllPictures(ScenesFolder)];
        var scenes = new List<BreakScene>();
        for (int i = 0; i < pictures.Count; i++)
            scenes.Add(new BreakScene(pictures[i], new MusicSwap(music, res.Sound(SceneTunes[i % SceneTunes.Count]), placeTune)));

        RewardedBreak play = main.Add(new RewardedBreak(new RewardedBreakView
        {
            Screen = screen, Scene = scene, Scenes = scenes, Character = character.Object, Countdown = countdown,
        }, ids.BreakSeconds, backKey));
        leave.OnClick = play.Leave;
        return play;
    }

    private static Button Pill(Layout layout, string name, string picture, SceneObject parent, float x, float y, string caption)
    {
        Button b = layout.Button(name, "menu/" + picture, parent, x, y, null);
        Vector2 size = b.Object.Get<Image>()?.Picture?.WorldSize ?? new Vector2(3.6f, 1.5f);
        bool marked = picture is "pill_yes" or "pill_no" or "pill_close";
        layout.Text(name + "_label", b.Object, marked ? 0.45f : 0f, 0.05f, size.X - (marked ? 1.6f : 0.6f), size.Y - 0.4f, 44f, caption);
        return b;
    }
}

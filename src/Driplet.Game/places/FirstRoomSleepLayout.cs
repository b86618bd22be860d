using System.Globalization;
using System.Numerics;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Places.RoomWindowParts;

namespace Driplet.Game.Places;

/// <summary>
/// Sleep in the first room: the bed and the big bed open the question (<c>sleepWindow_obj</c>);
/// the dark, the star light, the countdown, the character asleep in either bed, the rabbit curled
/// up, the diary's button and the diary itself.
/// </summary>
internal static class FirstRoomSleepLayout
{
    public const string Folder = "rooms/first/sleep";
    public const string SleepingRabbitPicture = "reform/pets/rabbit_sleep";

    /// <summary>The dark lies over the room under its night; the stars glow over both.</summary>
    public const int BlindOrder = 33;
    public const int StarsOrder = 36;

    public static readonly Vector2 CountdownAt = new(-3.2f, 7.45f);
    public static readonly Vector2 SwitchAt = new(-4.55f, 6.0f);
    public static readonly Vector2 DiaryButtonAt = new(4.55f, 5.95f);

    /// <summary>
    /// Where the sleeping head's picture stands, from the bed's centre, so that it lies on the pillow
    /// of each bed level (the futon, the pallet, the frame, the tall headboard, the heart bed, the star bed).
    /// </summary>
    public static readonly Vector2[] PillowOnBed =
    [
        new(-1.05f, -0.11f), new(-1.05f, 0.15f), new(-0.88f, 0.39f), new(-0.84f, 0.49f), new(-0.67f, 0.49f), new(-0.68f, 0.59f),
    ];

    /// <summary>The pillow of the big bed (the old bed and the complete one alike), from its centre.</summary>
    public static readonly Vector2 PillowOnBigBed = new(-0.9f, 0.48f);

    public const string Question = "Time for bed?";
    public const string QuestionText = "A good sleep takes five hours. A diary waits when it wakes.";
    public const string HelpTitle = "Sleep";
    public const string DiaryClose = "Close the diary";
    public static readonly IReadOnlyList<string> HelpLines =
    [
        "While it sleeps the room is dark and quiet.",
        "The time to waking shows at the top.",
        "With the star light bought, stars can shine.",
        "Awake again, read the diary for a reward.",
    ];

    public static Sleep Build(Layout layout, SceneObject main, IReadOnlyList<SceneObject> panels, Image bed, Image bigBed, Image rabbit,
        IEffects effects, HomeMenuLink menu)
    {
        Engine engine = layout.Engine;
        IResources res = layout.Resources;
        SceneObject window = FirstRoomWindowViewLayout.Named(engine, "sleepWindow_obj");
        SceneObject canvas = window.Parent ?? throw new InvalidOperationException("'sleepWindow_obj' stands on no panel");

        // The question and its help.
        var size = new CardSize(860f, 760f);
        PlaceParts.Shade(layout, "sleepWindow_dim", Color4.Hex("#3B3346").WithAlpha(0.35f), canvas.Size.X, canvas.Size.Y, window);
        SceneObject card = layout.Picture("sleepWindow_card", Folder + "/window", window).Object;
        Line(layout, "sleepTitle", card, size.At(450, 62), 6f, 0.8f, 52f, Question);
        Words(layout, "sleepText", card, size.At(450, 470), 7f, 1.2f, 40f, QuestionText);
        Pill(layout, "sleepNo", No, card, size.At(220, 665), On<Sleep>(main, s => s.CloseWindow()), "Not yet");
        Pill(layout, "SleepY", Yes, card, size.At(640, 665), On<Sleep>(main, s => s.GoToBed()), "Sleep");
        layout.Button("ShowHelp", Help, card, 3.75f, 3.2f, On<Sleep>(main, s => s.ShowHelp()));
        SceneObject help = layout.Object("sleepHelp_obj", window);
        PlaceParts.Shade(layout, "sleepHelp_dim", Color4.Hex("#3B3346").WithAlpha(0.2f), canvas.Size.X, canvas.Size.Y, help);
        SceneObject helpCard = layout.Picture("sleepHelp_card", Folder + "/window", help).Object;
        Line(layout, "sleepHelpTitle", helpCard, size.At(450, 62), 6f, 0.8f, 52f, HelpTitle);
        for (int i = 0; i < HelpLines.Count; i++)
            Line(layout, "sleepHelpLine" + i, helpCard, size.At(450, 330 + 72 * i), 7.6f, 0.6f, 36f, HelpLines[i]);
        layout.Button("CloseHelp", Close, helpCard, 3.9f, 3.2f, On<Sleep>(main, s => s.CloseHelp()));
        help.SetActive(false);
        window.SetActive(false);

        // The bed, either bed, asks.
        bed.Object.Add<Button>().OnClick = On<Sleep>(main, s => s.OpenWindow());
        bigBed.Object.Add<Button>().OnClick = On<Sleep>(main, s => s.OpenWindow());

        // The character asleep on the pillow of the bed it has, the rabbit curled up beside it.
        Sprite[] frames = [.. res.AllPictures(Folder + "/asleep").OfType<Sprite>()];
        Animator inBed = Asleep(layout, "sleep_obj", panels[1], bed.Object.Position, frames,
            PillowOnBed.Select((at, level) => (Sleep.BedState + Number(level), at)));
        Animator inBigBed = Asleep(layout, "sleepMax_obj", panels[1], bigBed.Object.Position, frames,
            Enumerable.Range(1, 7).Select(look => (Sleep.BigBedState + Number(look), PillowOnBigBed)));
        Image sleepingRabbit = layout.Picture("rabbitSleep_obj", SleepingRabbitPicture, panels[2], rabbit.Object.Position.X - 0.1f,
            rabbit.Object.Position.Y - 0.2f);
        sleepingRabbit.Object.SetActive(false);

        // The dark and the stars; the countdown, the switch and the diary's button.
        SceneObject blind = layout.Picture("sleepBlind_obj", Folder + "/blind", layout.Canvas("sleepBlindCanvas", BlindOrder)).Object;
        blind.SetActive(false);
        SceneObject stars = layout.Picture("stars_obj", Folder + "/stars", layout.Canvas("starsCanvas", StarsOrder)).Object;
        stars.SetActive(false);
        SceneObject buttons = layout.Canvas("sleepButtonCanvas", FirstRoomLayout.RoomButtonsOrder);
        SceneObject countdown = layout.Picture("sleepTimer_obj", Folder + "/countdown", buttons, CountdownAt.X, CountdownAt.Y).Object;
        Label timeLeft = layout.Text("sleepTime_txt", countdown, 0.45f, 0.02f, 1.9f, 0.8f, 48f, "");
        timeLeft.Wrap = false;
        countdown.SetActive(false);
        Button starSwitch = layout.Button("switchBtn_obj", Folder + "/switch/0", buttons, SwitchAt.X, SwitchAt.Y, On<Sleep>(main, s => s.ToggleStars()));
        starSwitch.Object.SetActive(false);
        Button diaryButton = layout.Button("dreamBtn_obj", Folder + "/diary_button", buttons, DiaryButtonAt.X, DiaryButtonAt.Y,
            On<Diary>(main, d => d.Open()));
        diaryButton.Object.SetActive(false);

        Diary diary = main.Add(new Diary(DiaryWindow(layout, main, canvas, diaryButton.Object),
            LineTable.Read(res, engine.Services.Prefs, engine.Services.Log, Diary.Table), effects, menu));

        return main.Add(new Sleep(new SleepView
        {
            Window = window,
            Help = help,
            Blind = blind,
            Countdown = countdown,
            TimeLeft = timeLeft,
            Gone = [FirstRoomWindowViewLayout.Named(engine, "characterCanvas"), FirstRoomWindowViewLayout.Named(engine, "talkbtn")],
            InBed = inBed,
            InBigBed = inBigBed,
            Rabbit = rabbit,
            SleepingRabbit = sleepingRabbit,
            Stars = stars,
            Switch = starSwitch.Object.Require<Image>(),
            SwitchPictures = [.. res.AllPictures(Folder + "/switch")],
        }, diary, main.Require<AchievementShow>(), effects, menu));
    }

    /// <summary>The diary: a day page and a dream page, each with its words, over a dim that takes presses.</summary>
    private static DiaryView DiaryWindow(Layout layout, SceneObject main, SceneObject canvas, SceneObject button)
    {
        SceneObject window = layout.Object("dream_obj", canvas);
        PlaceParts.Shade(layout, "dream_dim", Color4.Hex("#3B3346").WithAlpha(0.45f), canvas.Size.X, canvas.Size.Y, window);
        SceneObject today = layout.Picture("diary_obj0", Folder + "/diary/0", window).Object;
        Label todayText = layout.Text("diary_today", today, 0f, -0.9f, 6.6f, 6.0f, 42f, "", TextAlign.Left);
        SceneObject dream = layout.Picture("diary_obj1", Folder + "/diary/1", window).Object;
        Label dreamText = layout.Text("diary_dream", dream, 0f, -0.9f, 6.6f, 6.0f, 42f, "", TextAlign.Left);
        dreamText.Color = Color4.Hex("#FFFDF8");
        dream.SetActive(false);
        Pill(layout, "closeDiary", Ok, window, new Vector2(0f, -6.9f), On<Diary>(main, d => d.Close()), DiaryClose);
        window.SetActive(false);
        return new DiaryView { Button = button, Window = window, TodayPage = today, DreamPage = dream, TodayText = todayText, DreamText = dreamText };
    }

    /// <summary>The sleeping head with its slow breath, one state for each bed it can lie in, each on that bed's pillow.</summary>
    private static Animator Asleep(Layout layout, string name, SceneObject panel, Vector3 bedAt, Sprite[] frames,
        IEnumerable<(string State, Vector2 Pillow)> states)
    {
        Image head = layout.Picture(name, null, panel, bedAt.X, bedAt.Y);
        head.Picture = frames.FirstOrDefault();
        Animator animator = head.Object.Add<Animator>();
        foreach ((string state, Vector2 pillow) in states)
        {
            animator.AddState(new AnimationClip(state, 2.4f, loop: true)
            {
                Frames = frames,
                Motion = t => new Pose(pillow + new Vector2(0f, 0.03f * MathF.Sin(t * MathF.Tau / 2.4f)), Vector2.One, 0f, 1f),
            });
        }
        head.Object.SetActive(false);
        return animator;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}

using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Sound;
using Driplet.Game.Ui;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>
/// The talk pieces of a room: the character standing on the floor, the speech balloon over it, the
/// answer buttons, the talk button and the furniture talk buttons along the bottom, the gift button,
/// the level-up toast, the goodbye balloon and two story windows, with the components that drive
/// them on the "TalkEvt" object. The objects keep the names scripts and tests know them by.
/// </summary>
public static class TalkLayout
{
    /// <summary>The object carrying the talk's components.</summary>
    public const string ControllerName = "TalkEvt";

    /// <summary>Under the home menu's panel (50), so its windows cover the talk.</summary>
    public const int SortOrder = 40;

    /// <summary>The story windows cover the talk pieces but not the home menu.</summary>
    public const int StorySortOrder = 45;

    /// <summary>Where the character stands: its feet on the rug in the middle of the floor.</summary>
    public static readonly Vector2 CharacterAt = new(0f, -3.6f);

    /// <summary>The balloon's centre; its tail ends just above the character's head.</summary>
    public static readonly Vector2 BalloonAt = new(0f, -0.25f);

    /// <summary>The balloon's text box (x 66–786, y 56–276 of its 932 x 402 picture), from the picture's centre.</summary>
    public static readonly Vector2 BalloonTextAt = new(-0.40f, 0.35f);
    public static readonly Vector2 BalloonTextSize = new(7.2f, 2.2f);

    public const float TalkFontSize = 40f;

    public static readonly Vector2 TalkButtonAt = new(4.15f, -8.15f);

    /// <summary>The gift, over the talk counter at the left (the first room's ladder button is at the right).</summary>
    public static readonly Vector2 ItemButtonAt = new(-4.5f, -6.2f);

    /// <summary>The furniture talk buttons, left to right along the bottom, between the talk counter and the talk button.</summary>
    public static readonly IReadOnlyList<string> FurnitureButtons = ["talkBook", "talkWall", "talkLight", "talkWindow", "talkSeed"];

    public static readonly IReadOnlyList<string> FurniturePictures =
        ["talk/item_book", "talk/item_wall", "talk/item_light", "talk/item_window", "talk/item_seed"];

    public const float FurnitureLeftX = -1.85f;
    public const float FurnitureStep = 1.12f;
    public const float FurnitureY = -8.45f;
    public const float FurnitureScale = 0.8f;

    /// <summary>The two answers, one above the other between the character's feet and the furniture buttons.</summary>
    public static readonly Vector2 Answer1At = new(0f, -5.58f);
    public static readonly Vector2 Answer2At = new(0f, -7.02f);

    /// <summary>The answers are drawn a little smaller than their pictures, so both fit above the furniture buttons.</summary>
    public const float AnswerScale = 0.9f;

    /// <summary>The answer label's box (x 110–470, y 20–116 of the 496 x 146 pill), from the pill's centre.</summary>
    public static readonly Vector2 AnswerTextAt = new(0.42f, 0.05f);
    public static readonly Vector2 AnswerTextSize = new(3.6f, 0.96f);

    public static readonly Vector2 ToastAt = new(0f, 6.4f);

    /// <summary>The toast's text box (x 180–680, y 30–160 of 784 x 200), from its centre.</summary>
    public static readonly Vector2 ToastTextAt = new(0.38f, 0.05f);
    public static readonly Vector2 ToastTextSize = new(5.0f, 1.3f);

    /// <summary>The goodbye balloon: its tail, too, ends over the character's head.</summary>
    public static readonly Vector2 FarewellAt = new(0f, -0.7f);

    /// <summary>A text box inside both goodbye pictures (awake x 66–746, y 86–226; asleep x 90–720, y 70–200).</summary>
    public static readonly Vector2 FarewellTextAt = new(0f, 0.17f);
    public static readonly Vector2 FarewellTextSize = new(6.3f, 1.1f);

    /// <summary>The little "more" marker in the goodbye balloon's lower right corner.</summary>
    public static readonly Vector2 CursorAt = new(3.2f, -0.75f);

    public const string BalloonPicture = "talk/balloon";
    public const string ClosePicture = "talk/balloon_close";
    public const string CursorPicture = "talk/cursor";
    public const string TalkButtonPicture = "talk/talk_button";
    public const string ItemButtonPicture = "talk/item_gift";
    public const string Answer1Picture = "talk/answer_1";
    public const string Answer2Picture = "talk/answer_2";
    public const string ToastPicture = "talk/levelup_toast";
    public const string FarewellAwakePicture = "talk/farewell_awake";
    public const string FarewellAsleepPicture = "talk/farewell_asleep";

    /// <summary>Pages of the two story windows: "talk/story/0/0" … and "talk/story/1/0" …</summary>
    public const string StoryFolder = "talk/story";

    public const string StoryCardPicture = "menu/window_info";
    public const string NextPicture = "menu/btn_next";
    public const string PrevPicture = "menu/btn_prev";
    public const string StoryClosePicture = "menu/btn_close";
    public const int StoryPages = 3;

    private static readonly Color4 StoryDim = Color4.Hex("#3B334699");

    /// <summary>
    /// Builds the talk pieces of a room whose main controller object <paramref name="mainController"/>
    /// holds its achievement display and, now or later in the room's building, its ending box.
    /// <paramref name="linesPerLevel"/> is how many home-talk rows each love level's column has.
    /// </summary>
    public static HomeTalk Build(Engine engine, SceneObject mainController, IReadOnlyList<int>? linesPerLevel = null)
    {
        var layout = new Layout(engine);
        IResources resources = layout.Resources;
        IPreferenceStore prefs = engine.Services.Prefs;
        var effects = new PlaceEffects(engine);
        AchievementShow achievements = mainController.Require<AchievementShow>();
        SceneObject controller = layout.Object(ControllerName);

        // The character stands in the room itself.
        Image characterPicture = layout.Picture("charAni", null, null, CharacterAt.X, CharacterAt.Y);
        var character = new TalkingCharacter(CharacterLook.AddTo(characterPicture.Object.Add<Animator>(), resources));

        SceneObject canvas = layout.Canvas("talkCanvas", SortOrder);
        var furnitureButtons = new Button[FurnitureButtons.Count];
        for (int i = 0; i < FurnitureButtons.Count; i++)
        {
            furnitureButtons[i] = layout.Button(FurnitureButtons[i], FurniturePictures[i], canvas, FurnitureLeftX + FurnitureStep * i, FurnitureY, null);
            furnitureButtons[i].Object.SetScaleXY(FurnitureScale, FurnitureScale);
        }
        Button talkButton = layout.Button("talkbtn", TalkButtonPicture, canvas, TalkButtonAt.X, TalkButtonAt.Y, null);
        Button giftButton = layout.Button("itembtn", ItemButtonPicture, canvas, ItemButtonAt.X, ItemButtonAt.Y, null);

        TalkBalloonPieces balloon = TalkBalloonLayout.Balloon(layout, canvas);

        LevelUpToast toast = LevelUp(layout, canvas, prefs);
        FarewellView farewellView = TalkBalloonLayout.Farewell(layout, canvas, balloon.Balloon.Object, FarewellAsleepPicture);

        // The components, each with the pieces it uses.
        (LineTyper typer, TalkQuestion question) = TalkBalloonLayout.Typer(controller, balloon, talkButton, character);
        // The talk draws its line order from a stream of its own: the room's events draw as they please.
        var rows = new LineOrder(engine.Services.Random.Stream("talk"), linesPerLevel ?? LoveLevels.LinesPerLevel);
        var endings = new TalkEndings(mainController, prefs, engine.Services.Log);
        MainTalk mainTalk = controller.Add(new MainTalk(new MainTalkParts
        {
            Typer = typer,
            Question = question,
            Character = character,
            Rows = rows,
            Levels = new LoveLevelCheck(prefs, rows, character, toast, endings),
            Endings = endings,
            Achievements = achievements,
            GiftButton = giftButton.Object,
        }, effects));
        FurnitureTalks furniture = controller.Add(new FurnitureTalks(typer, mainTalk, achievements));
        PetTalks pets = controller.Add(new PetTalks(typer, mainTalk));
        Farewell farewell = controller.Add(new Farewell(farewellView, character, question));

        AudioSource? music = engine.FindAny(SoundHandler.MusicSource)?.Get<AudioSource>();
        AudioClip? storyTune = resources.Sound(SoundClips.EndingMusic);
        StoryPagerView firstPages = Story(layout, "", 0), secondPages = Story(layout, "2", 1);
        TalkStory firstStory = controller.Add(new TalkStory(firstPages, effects, music, storyTune));
        TalkStory secondStory = controller.Add(new TalkStory(secondPages, effects, music, storyTune));

        // The buttons, each bound to what it does.
        for (int i = 0; i < furnitureButtons.Length; i++)
        {
            var piece = (Furniture)i;
            furnitureButtons[i].OnClick = () => furniture.Talk(piece);
        }
        talkButton.OnClick = mainTalk.Talk;
        giftButton.OnClick = mainTalk.UseGift;
        farewellView.Close.OnClick = farewell.Close;
        Bind(firstPages, firstStory);
        Bind(secondPages, secondStory);

        return new HomeTalk
        {
            Character = character.Object,
            MainTalk = mainTalk,
            Rows = rows,
            Furniture = furniture,
            Pets = pets,
            Farewell = farewell,
            FirstStory = firstStory,
            SecondStory = secondStory,
        };
    }

    /// <summary>The level-up toast, with its words; the Japanese variant's words stay empty, as no Japanese lines ship yet.</summary>
    private static LevelUpToast LevelUp(Layout layout, SceneObject canvas, IPreferenceStore prefs)
    {
        Image panel = layout.Picture("leveUpToast_obj", ToastPicture, canvas, ToastAt.X, ToastAt.Y);
        Label words = layout.Text("leveUpToast_txt", panel.Object, ToastTextAt.X, ToastTextAt.Y, ToastTextSize.X, ToastTextSize.Y, 48f, "");
        layout.Text("leveUpTxt_jpn", panel.Object, ToastTextAt.X, ToastTextAt.Y, ToastTextSize.X, ToastTextSize.Y, 48f, "");
        return new LevelUpToast(Toast.Attach(panel.Object, words), prefs);
    }

    /// <summary>A story window: a dimmed screen, a card with three pages, and its page and close buttons; hidden.</summary>
    private static StoryPagerView Story(Layout layout, string suffix, int number)
    {
        SceneObject window = layout.Canvas("endWindow" + suffix + "_obj", StorySortOrder);
        Image dim = layout.Fill("endBack" + suffix, StoryDim, Camera.CanvasWidth / Camera.PixelsPerUnit, Camera.CanvasHeight / Camera.PixelsPerUnit, window);
        dim.BlocksPointer = true;
        Image card = layout.Picture("endCard" + suffix, StoryCardPicture, window, 0f, 0.4f);
        IReadOnlyList<Sprite> pictures = layout.Resources.AllPictures(StoryFolder + "/" + number);
        var pages = new SceneObject[StoryPages];
        for (int i = 0; i < StoryPages; i++)
        {
            Image page = layout.Picture("endPage" + suffix + "_obj" + i, null, card.Object, 0f, -0.5f);
            page.Picture = i < pictures.Count ? pictures[i] : null;
            pages[i] = page.Object;
            page.Object.SetActive(i == 0);
        }
        SceneObject next = layout.Button("endR" + suffix + "_obj", NextPicture, window, 3.4f, -6.9f, null).Object;
        SceneObject previous = layout.Button("endL" + suffix + "_obj", PrevPicture, window, -3.4f, -6.9f, null).Object;
        SceneObject close = layout.Button("endClose" + suffix + "_obj", StoryClosePicture, window, 0f, -6.9f, null).Object;
        previous.SetActive(false);
        close.SetActive(false);
        window.SetActive(false);
        return new StoryPagerView { Window = window, Pages = pages, Next = next, Previous = previous, Close = close };
    }

    private static void Bind(StoryPagerView pages, TalkStory story)
    {
        pages.Next.Require<Button>().OnClick = story.Next;
        pages.Previous.Require<Button>().OnClick = story.Previous;
        pages.Close.Require<Button>().OnClick = story.Close;
    }
}

using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>
/// The talk pieces of a room: the character standing on the floor, the speech balloon over it, the
/// answer buttons, the talk button and the furniture talk buttons along the bottom, the item button,
/// the level-up toast, the goodbye balloon and two story windows, with the <see cref="TalkEvt"/> that
/// drives them. Every object is named after the field (or, for a button with no field, the handler)
/// that refers to it.
/// </summary>
public static class TalkLayout
{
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

    private static readonly Color4 Dim = Color4.Hex("#3B334633");
    private static readonly Color4 StoryDim = Color4.Hex("#3B334699");

    /// <summary>
    /// Builds the talk pieces of a room whose main controller object <paramref name="mainController"/>
    /// holds its achievement display and ending box.
    /// </summary>
    public static TalkEvt Build(Engine engine, SceneObject mainController)
    {
        var layout = new Layout(engine);
        IResources resources = layout.Resources;

        TalkEvt talk = layout.Object(nameof(TalkEvt)).Add<TalkEvt>();
        talk.firstGM = mainController;
        talk.firstGMTag = mainController.Tag;

        // The character stands in the room itself.
        Image character = layout.Picture(nameof(talk.charAni), null, null, CharacterAt.X, CharacterAt.Y);
        talk.charAni = CharacterLook.AddTo(character.Object.Add<Animator>(), resources);

        SceneObject canvas = layout.Canvas("talkCanvas", SortOrder);

        // Along the bottom: the furniture talks, the talk button, and above it the item button.
        Action[] furnitureTalks = [talk.talkBook, talk.talkWall, talk.talkLight, talk.talkWindow, talk.talkSeed];
        for (int i = 0; i < FurnitureButtons.Count; i++)
            layout.Button(FurnitureButtons[i], FurniturePictures[i], canvas, FurnitureLeftX + FurnitureStep * i, FurnitureY, furnitureTalks[i])
                .Object.SetScaleXY(FurnitureScale, FurnitureScale);
        talk.talkbtn = layout.Button(nameof(talk.talkbtn), TalkButtonPicture, canvas, TalkButtonAt.X, TalkButtonAt.Y, talk.talkA).Object;
        talk.itembtn = layout.Button(nameof(talk.itembtn), ItemButtonPicture, canvas, ItemButtonAt.X, ItemButtonAt.Y, talk.itemEff).Object;

        // While a question waits for its answer the room dims and nothing else under it can be pressed.
        Image back = layout.Fill(nameof(talk.quesBack), Dim, Camera.CanvasWidth / Camera.PixelsPerUnit, Camera.CanvasHeight / Camera.PixelsPerUnit, canvas);
        back.BlocksPointer = true;
        talk.quesBack = back.Object;
        talk.quesBack.SetActive(false);

        Image balloon = layout.Picture(nameof(talk.talkballoon), BalloonPicture, canvas, BalloonAt.X, BalloonAt.Y);
        talk.talkballoon = balloon.Object;
        talk.Text_obj = layout.Text(nameof(talk.Text_obj), balloon.Object, BalloonTextAt.X, BalloonTextAt.Y,
            BalloonTextSize.X, BalloonTextSize.Y, TalkFontSize, "", TextAlign.Left);
        Vector2 balloonSize = balloon.Picture?.WorldSize ?? new Vector2(9.32f, 4.02f);
        talk.closeTB = layout.Button(nameof(talk.closeTB), ClosePicture, balloon.Object,
            balloonSize.X / 2f - 0.55f, balloonSize.Y / 2f - 0.45f, talk.closeTalkBoon);
        talk.talkballoon.SetActive(false);

        talk.quesBtmArea = layout.Object(nameof(talk.quesBtmArea), canvas);
        talk.btnTxt1 = Answer(layout, talk.quesBtmArea, "choiceBtn1", Answer1Picture, Answer1At, talk.choiceBtn1, nameof(talk.btnTxt1));
        talk.btnTxt2 = Answer(layout, talk.quesBtmArea, "choiceBtn2", Answer2Picture, Answer2At, talk.choiceBtn2, nameof(talk.btnTxt2));
        talk.quesBtmArea.SetActive(false);

        talk.leveUpToast_obj = layout.Picture(nameof(talk.leveUpToast_obj), ToastPicture, canvas, ToastAt.X, ToastAt.Y);
        talk.leveUpToast_txt = layout.Text(nameof(talk.leveUpToast_txt), talk.leveUpToast_obj.Object, ToastTextAt.X, ToastTextAt.Y,
            ToastTextSize.X, ToastTextSize.Y, 48f, "");
        talk.leveUpTxt_jpn = layout.Text(nameof(talk.leveUpTxt_jpn), talk.leveUpToast_obj.Object, ToastTextAt.X, ToastTextAt.Y,
            ToastTextSize.X, ToastTextSize.Y, 48f, "");
        talk.leveUpToast = Toast.Attach(talk.leveUpToast_obj.Object, talk.leveUpToast_txt);

        talk.ballnSpr = [resources.Picture(FarewellAwakePicture), resources.Picture(FarewellAsleepPicture)];
        talk.exitTalkBalln = layout.Picture(nameof(talk.exitTalkBalln), FarewellAwakePicture, canvas, FarewellAt.X, FarewellAt.Y);
        talk.exitText = layout.Text(nameof(talk.exitText), talk.exitTalkBalln.Object, FarewellTextAt.X, FarewellTextAt.Y,
            FarewellTextSize.X, FarewellTextSize.Y, TalkFontSize, "");
        talk.talkCursor = layout.Picture(nameof(talk.talkCursor), CursorPicture, talk.exitTalkBalln.Object, CursorAt.X, CursorAt.Y).Object;
        Vector2 farewellSize = talk.exitTalkBalln.Picture?.WorldSize ?? new Vector2(8.12f, 3.12f);
        talk.closeTB_exit = layout.Button(nameof(talk.closeTB_exit), ClosePicture, canvas,
            FarewellAt.X + farewellSize.X / 2f - 0.55f, FarewellAt.Y + farewellSize.Y / 2f - 0.4f, talk.closeExitBoon);
        talk.exitTalkBalln.Object.SetActive(false);
        talk.closeTB_exit.Object.SetActive(false);

        talk.sp_end = resources.Sound(SoundClips.EndingMusic);
        StoryWindow story = Story(layout, "", 0, talk.endR, talk.endL, talk.CloseEnd);
        (talk.endWindow_obj, talk.endPage_obj, talk.endR_obj, talk.endL_obj, talk.endClose_obj) = story;
        StoryWindow story2 = Story(layout, "2", 1, talk.endR2, talk.endL2, talk.CloseEnd2);
        (talk.endWindow2_obj, talk.endPage2_obj, talk.endR2_obj, talk.endL2_obj, talk.endClose2_obj) = story2;

        return talk;
    }

    private static Label Answer(Layout layout, SceneObject area, string name, string picture, Vector2 at, Action onClick, string labelName)
    {
        Button button = layout.Button(name, picture, area, at.X, at.Y, onClick);
        button.Object.SetScaleXY(AnswerScale, AnswerScale);
        return layout.Text(labelName, button.Object, AnswerTextAt.X, AnswerTextAt.Y, AnswerTextSize.X, AnswerTextSize.Y, TalkFontSize, "");
    }

    private sealed record StoryWindow(SceneObject Window, SceneObject[] Pages, SceneObject Forward, SceneObject Back, SceneObject Close);

    /// <summary>A story window: a dimmed screen, a card with three pages, and its page and close buttons; hidden.</summary>
    private static StoryWindow Story(Layout layout, string suffix, int number, Action forward, Action back, Action close)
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
        SceneObject r = layout.Button("endR" + suffix + "_obj", NextPicture, window, 3.4f, -6.9f, forward).Object;
        SceneObject l = layout.Button("endL" + suffix + "_obj", PrevPicture, window, -3.4f, -6.9f, back).Object;
        SceneObject c = layout.Button("endClose" + suffix + "_obj", StoryClosePicture, window, 0f, -6.9f, close).Object;
        l.SetActive(false);
        c.SetActive(false);
        window.SetActive(false);
        return new StoryWindow(window, pages, r, l, c);
    }
}

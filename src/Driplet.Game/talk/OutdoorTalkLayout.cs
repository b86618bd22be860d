using System.Numerics;
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>The outdoor talk as its layout built it: the character for the place to stand somewhere, and the components.</summary>
public sealed record OutdoorTalkPieces
{
    public required SceneObject Character { get; init; }
    public required OutdoorTalk Talk { get; init; }
    public required PlaygroundTalks Playground { get; init; }
    public required OutdoorFarewell Farewell { get; init; }
}

/// <summary>
/// The talk of an outing place, attached with one call: the outdoor character, the balloon and
/// its answers, the talk button, the goodbye balloon that never closes the game, and the souvenir
/// notice, with their components on the "TalkEvtOut" object. Pieces keep the home talk's names.
/// </summary>
public static class OutdoorTalkLayout
{
    public const string ControllerName = "TalkEvtOut";

    public const string SouvenirPicture = "talk/souvenir_notice";
    public const string AwayPicture = "talk/balloon_small";
    public const string SouvenirText = "A keepsake for the goods desk! It is waiting at home.";

    private static readonly Color4 Dim = Color4.Hex("#3B334633");

    /// <summary>
    /// Builds the talk of the outing whose main object <paramref name="main"/> holds its achievement
    /// display; <paramref name="backKey"/> is the home menu, which asks the goodbye when nothing else
    /// is open.
    /// </summary>
    public static OutdoorTalkPieces Build(Engine engine, SceneObject main, OutdoorTalkSite site, IOutdoorBackKey backKey)
    {
        var layout = new Layout(engine);
        IResources resources = layout.Resources;
        var effects = new PlaceEffects(engine);
        AchievementShow achievements = main.Require<AchievementShow>();
        SceneObject controller = layout.Object(ControllerName);

        Image characterPicture = layout.Picture("charAni", null, null, TalkLayout.CharacterAt.X, TalkLayout.CharacterAt.Y);
        var character = new TalkingCharacter(CharacterLook.AddOutdoorTo(characterPicture.Object.Add<Animator>(), resources),
            CharacterLook.OutdoorRest, CharacterLook.OutdoorTalk);

        SceneObject canvas = layout.Canvas("talkCanvas", TalkLayout.SortOrder);
        Button talkButton = layout.Button("talkbtn", TalkLayout.TalkButtonPicture, canvas, TalkLayout.TalkButtonAt.X, TalkLayout.TalkButtonAt.Y, null);

        Image dim = layout.Fill("quesBack", Dim, Camera.CanvasWidth / Camera.PixelsPerUnit, Camera.CanvasHeight / Camera.PixelsPerUnit, canvas);
        dim.BlocksPointer = true;
        dim.Object.SetActive(false);

        Image balloon = layout.Picture("talkballoon", TalkLayout.BalloonPicture, canvas, TalkLayout.BalloonAt.X, TalkLayout.BalloonAt.Y);
        Label words = layout.Text("Text_obj", balloon.Object, TalkLayout.BalloonTextAt.X, TalkLayout.BalloonTextAt.Y,
            TalkLayout.BalloonTextSize.X, TalkLayout.BalloonTextSize.Y, TalkLayout.TalkFontSize, "", TextAlign.Left);
        Vector2 balloonSize = balloon.Picture?.WorldSize ?? new Vector2(9.32f, 4.02f);
        Button closeBalloon = layout.Button("closeTB", TalkLayout.ClosePicture, balloon.Object,
            balloonSize.X / 2f - 0.55f, balloonSize.Y / 2f - 0.45f, null);
        balloon.Object.SetActive(false);

        SceneObject answers = layout.Object("quesBtmArea", canvas);
        (Button firstAnswer, Label firstLabel) = Answer(layout, answers, "choiceBtn1", TalkLayout.Answer1Picture, TalkLayout.Answer1At, "btnTxt1");
        (Button secondAnswer, Label secondLabel) = Answer(layout, answers, "choiceBtn2", TalkLayout.Answer2Picture, TalkLayout.Answer2At, "btnTxt2");
        answers.SetActive(false);

        Image notice = layout.Picture("putToast_obj", SouvenirPicture, canvas, 0f, 5.6f);
        layout.Text("putToast_txt", notice.Object, 0.5f, 0f, 5.6f, 1.4f, 40f, SouvenirText);
        notice.Object.SetActive(false);

        FarewellView farewellView = FarewellBalloon(layout, canvas, balloon.Object);

        LineTyper typer = controller.Add(new LineTyper(new BalloonView
        {
            Balloon = balloon.Object,
            Words = words,
            Close = closeBalloon,
            TalkButton = talkButton.Object,
            Answers = answers,
            FirstAnswer = firstLabel,
            SecondAnswer = secondLabel,
            AnswerDim = dim.Object,
        }, character));
        var question = new TalkQuestion(typer);
        OutdoorTalk talk = controller.Add(new OutdoorTalk(site, new OutdoorTalkParts
        {
            Typer = typer,
            Question = question,
            Character = character,
            Achievements = achievements,
            SouvenirNotice = notice.Object,
        }, effects));
        PlaygroundTalks playground = controller.Add(new PlaygroundTalks(typer));
        OutdoorFarewell farewell = controller.Add(new OutdoorFarewell(site, farewellView, character, backKey));

        talkButton.OnClick = talk.Talk;
        closeBalloon.OnClick = typer.CloseBalloon;
        firstAnswer.OnClick = () => question.Answer(1);
        secondAnswer.OnClick = () => question.Answer(2);
        farewellView.Close.OnClick = farewell.Close;
        notice.Object.Add<Button>().OnClick = talk.CloseSouvenirNotice;

        return new OutdoorTalkPieces { Character = character.Object, Talk = talk, Playground = playground, Farewell = farewell };
    }

    private static (Button Button, Label Label) Answer(Layout layout, SceneObject area, string name, string picture, Vector2 at, string labelName)
    {
        Button button = layout.Button(name, picture, area, at.X, at.Y, null);
        button.Object.SetScaleXY(TalkLayout.AnswerScale, TalkLayout.AnswerScale);
        return (button, layout.Text(labelName, button.Object, TalkLayout.AnswerTextAt.X, TalkLayout.AnswerTextAt.Y,
            TalkLayout.AnswerTextSize.X, TalkLayout.AnswerTextSize.Y, TalkLayout.TalkFontSize, ""));
    }

    private static FarewellView FarewellBalloon(Layout layout, SceneObject canvas, SceneObject talkBalloon)
    {
        Vector2 at = TalkLayout.FarewellAt;
        Image balloon = layout.Picture("exitTalkBalln", TalkLayout.FarewellAwakePicture, canvas, at.X, at.Y);
        Label words = layout.Text("exitText", balloon.Object, TalkLayout.FarewellTextAt.X, TalkLayout.FarewellTextAt.Y,
            TalkLayout.FarewellTextSize.X, TalkLayout.FarewellTextSize.Y, TalkLayout.TalkFontSize, "");
        SceneObject cursor = layout.Picture("talkCursor", TalkLayout.CursorPicture, balloon.Object, TalkLayout.CursorAt.X, TalkLayout.CursorAt.Y).Object;
        Vector2 size = balloon.Picture?.WorldSize ?? new Vector2(8.12f, 3.12f);
        Button close = layout.Button("closeTB_exit", TalkLayout.ClosePicture, canvas, at.X + size.X / 2f - 0.55f, at.Y + size.Y / 2f - 0.4f, null);
        balloon.Object.SetActive(false);
        close.Object.SetActive(false);
        return new FarewellView
        {
            Balloon = balloon,
            Close = close,
            Words = words,
            Cursor = cursor,
            AwakePicture = layout.Resources.Picture(TalkLayout.FarewellAwakePicture),
            AsleepPicture = layout.Resources.Picture(AwayPicture),
            TalkBalloon = talkBalloon,
        };
    }
}

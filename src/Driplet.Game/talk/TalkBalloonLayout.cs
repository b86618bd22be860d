using System.Numerics;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>The talk's balloon and answers as laid out, before the typer that runs them is made.</summary>
internal sealed record TalkBalloonPieces(Image Dim, Image Balloon, Label Words, Button Close, SceneObject Answers,
    Button FirstAnswer, Label FirstLabel, Button SecondAnswer, Label SecondLabel);

/// <summary>
/// The talk's pieces the home and the outings share: the dim under a question, the balloon with
/// its words and close button, the two answers, the typer and question that run them, and the
/// farewell balloon. Each place adds its own pieces between them in draw order.
/// </summary>
internal static class TalkBalloonLayout
{
    private static readonly Color4 Dim = Color4.Hex("#3B334633");

    public static TalkBalloonPieces Balloon(Layout layout, SceneObject canvas)
    {
        // While a question waits for its answer the place dims and nothing else under it can be pressed.
        Image dim = layout.Fill("quesBack", Dim, Camera.CanvasWidth / Camera.PixelsPerUnit, Camera.CanvasHeight / Camera.PixelsPerUnit, canvas);
        dim.BlocksPointer = true;
        dim.Object.SetActive(false);

        Image balloon = layout.Picture("talkballoon", TalkLayout.BalloonPicture, canvas, TalkLayout.BalloonAt.X, TalkLayout.BalloonAt.Y);
        Label words = layout.Text("Text_obj", balloon.Object, TalkLayout.BalloonTextAt.X, TalkLayout.BalloonTextAt.Y,
            TalkLayout.BalloonTextSize.X, TalkLayout.BalloonTextSize.Y, TalkLayout.TalkFontSize, "", TextAlign.Left);
        Vector2 balloonSize = balloon.Picture?.WorldSize ?? new Vector2(9.32f, 4.02f);
        Button close = layout.Button("closeTB", TalkLayout.ClosePicture, balloon.Object,
            balloonSize.X / 2f - 0.55f, balloonSize.Y / 2f - 0.45f, null);
        balloon.Object.SetActive(false);

        SceneObject answers = layout.Object("quesBtmArea", canvas);
        (Button first, Label firstLabel) = Answer(layout, answers, "choiceBtn1", TalkLayout.Answer1Picture, TalkLayout.Answer1At, "btnTxt1");
        (Button second, Label secondLabel) = Answer(layout, answers, "choiceBtn2", TalkLayout.Answer2Picture, TalkLayout.Answer2At, "btnTxt2");
        answers.SetActive(false);
        return new TalkBalloonPieces(dim, balloon, words, close, answers, first, firstLabel, second, secondLabel);
    }

    /// <summary>The typer of the balloon's lines and its question, on <paramref name="controller"/>, with the balloon's buttons bound.</summary>
    public static (LineTyper Typer, TalkQuestion Question) Typer(SceneObject controller, TalkBalloonPieces pieces, Button talkButton,
        TalkingCharacter character)
    {
        LineTyper typer = controller.Add(new LineTyper(new BalloonView
        {
            Balloon = pieces.Balloon.Object,
            Words = pieces.Words,
            Close = pieces.Close,
            TalkButton = talkButton.Object,
            Answers = pieces.Answers,
            FirstAnswer = pieces.FirstLabel,
            SecondAnswer = pieces.SecondLabel,
            AnswerDim = pieces.Dim.Object,
        }, character));
        var question = new TalkQuestion(typer);
        pieces.Close.OnClick = typer.CloseBalloon;
        pieces.FirstAnswer.OnClick = () => question.Answer(1);
        pieces.SecondAnswer.OnClick = () => question.Answer(2);
        return (typer, question);
    }

    /// <summary>The goodbye's balloon beside the talk's, with its own close button; hidden.</summary>
    public static FarewellView Farewell(Layout layout, SceneObject canvas, SceneObject talkBalloon, string asleepPicture)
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
            AsleepPicture = layout.Resources.Picture(asleepPicture),
            TalkBalloon = talkBalloon,
        };
    }

    private static (Button Button, Label Label) Answer(Layout layout, SceneObject area, string name, string picture, Vector2 at, string labelName)
    {
        Button button = layout.Button(name, picture, area, at.X, at.Y, null);
        button.Object.SetScaleXY(TalkLayout.AnswerScale, TalkLayout.AnswerScale);
        return (button, layout.Text(labelName, button.Object, TalkLayout.AnswerTextAt.X, TalkLayout.AnswerTextAt.Y,
            TalkLayout.AnswerTextSize.X, TalkLayout.AnswerTextSize.Y, TalkLayout.TalkFontSize, ""));
    }
}

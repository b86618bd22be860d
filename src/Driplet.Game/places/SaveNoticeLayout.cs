using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Saving;
using Driplet.Platform;
using static Driplet.Game.Places.RoomWindowParts;

namespace Driplet.Game.Places;

/// <summary>
/// The save notice's panel, over everything the game draws: the card that says progress can't be
/// saved (and the one that says saving works again) near the top, and the question asked on
/// leaving with progress unsaved. Every place builds it first; the copy from the first place
/// lasts the whole run (<see cref="Singleton"/>), so the notice stays up across place changes.
/// </summary>
internal static class SaveNoticeLayout
{
    public const string Panel = "saveNoticeCanvas";
    public const int Order = 200;

    public const string CardPicture = "saving/notice";
    public const string FinePicture = "saving/notice_fine";
    public const string ClosePicture = "talk/balloon_close";
    public const string WindowPicture = "menu/window_small";
    public const string StayPicture = "saving/pill_stay";
    public const string LeavePicture = "saving/pill_leave";

    /// <summary>Where the cards sit: just under the buttons along the top of the rooms.</summary>
    public const float CardY = 5.2f;

    private static readonly CardSize Card = new(960f, 250f);
    private static readonly CardSize Question = new(860f, 560f);

    /// <summary>Wraps a place's builder so the panel is built before the place's own layout.</summary>
    public static PlaceBuilder First(PlaceBuilder build) => engine =>
    {
        Build(engine);
        build(engine);
    };

    public static void Build(Engine engine)
    {
        var layout = new Layout(engine);
        SceneObject canvas = layout.Canvas(Panel, Order);
        canvas.Tag = Panel;
        canvas.Add<Singleton>();

        (SceneObject card, Label words, Label hint) = NoticeCard(layout, canvas, "saveNotice", CardPicture, "", "");
        Vector2 close = Card.At(900, 62);
        layout.Button("saveNotice_close", ClosePicture, card, close.X, close.Y, On<SaveNotice>(canvas, n => n.PutAway()));
        card.SetActive(false);
        (SceneObject fine, _, _) = NoticeCard(layout, canvas, "saveFine", FinePicture, SaveNoticeTexts.WorksAgain, SaveNoticeTexts.WorksAgainHint);
        canvas.Add(new SaveNotice(new SaveNoticeView { Card = card, Words = words, Hint = hint, WorksAgain = Toast.Attach(fine, null) }));

        canvas.Add(new LeaveUnsavedDialog(LeaveQuestion(layout, canvas)));
    }

    private static (SceneObject Card, Label Words, Label Hint) NoticeCard(Layout layout, SceneObject canvas, string name, string picture,
        string words, string hint)
    {
        Image card = layout.Picture(name + "_card", picture, canvas, 0f, CardY);
        card.BlocksPointer = true;
        // The words go right of the drop and left of the close button: card x 200 to 840.
        Label first = Words(layout, name + "_txt", card.Object, Card.At(520, 85), 6.4f, 1.3f, 36f, words, TextAlign.Left);
        Label second = Words(layout, name + "_hint", card.Object, Card.At(540, 190), 6.8f, 0.9f, 28f, hint, TextAlign.Left);
        second.Color = Color4.Hex("#6E6478");
        return (card.Object, first, second);
    }

    private static LeaveUnsavedView LeaveQuestion(Layout layout, SceneObject canvas)
    {
        (SceneObject window, SceneObject card) = Window(layout, "saveLeave_obj", canvas, WindowPicture);
        Line(layout, "saveLeaveTitle", card, Question.At(430, 58), 7f, 0.8f, 48f, SaveNoticeTexts.LeaveTitle);
        Label question = Words(layout, "saveLeave_txt", card, Question.At(430, 255), 7.6f, 2.3f, 38f, "");
        Button stay = layout.Button("saveLeaveStay", StayPicture, card, Question.At(180, 480).X, Question.At(180, 480).Y,
            On<LeaveUnsavedDialog>(canvas, d => d.Stay()));
        layout.Text("saveLeaveStay_label", stay.Object, 0f, 0.05f, 2.6f, 0.9f, 44f, SaveNoticeTexts.Stay).Wrap = false;
        Button leave = layout.Button("saveLeaveGo", LeavePicture, card, Question.At(590, 480).X, Question.At(590, 480).Y,
            On<LeaveUnsavedDialog>(canvas, d => d.Leave()));
        // The pale pill's words go right of its cross: pill x 100 to 460 of 480.
        layout.Text("saveLeaveGo_label", leave.Object, 0.4f, 0.05f, 3.6f, 0.9f, 36f, SaveNoticeTexts.Leave).Wrap = false;
        return new LeaveUnsavedView { Window = window, Question = question };
    }
}

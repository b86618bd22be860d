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

        TalkBalloonPieces balloon = TalkBalloonLayout.Balloon(layout, canvas);

        Image notice = layout.Picture("putToast_obj", SouvenirPicture, canvas, 0f, 5.6f);
        layout.Text("putToast_txt", notice.Object, 0.5f, 0f, 5.6f, 1.4f, 40f, SouvenirText);
        notice.Object.SetActive(false);

        FarewellView farewellView = TalkBalloonLayout.Farewell(layout, canvas, balloon.Balloon.Object, AwayPicture);

        (LineTyper typer, TalkQuestion question) = TalkBalloonLayout.Typer(controller, balloon, talkButton, character);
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
        farewellView.Close.OnClick = farewell.Close;
        notice.Object.Add<Button>().OnClick = talk.CloseSouvenirNotice;

        return new OutdoorTalkPieces { Character = character.Object, Talk = talk, Playground = playground, Farewell = farewell };
    }
}

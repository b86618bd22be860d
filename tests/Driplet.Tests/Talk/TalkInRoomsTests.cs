/*
 * Opens places by name in a full game world and checks that the talk is wired into both rooms.
 * Objects are looked up by name or tag, so renaming one in a layout breaks these tests. A tap on
 * the talk button then shows that the parts work together, and the last test opens a place that
 * lacks a part the talk needs.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Talk;

/// <summary>Both rooms carry the talk pieces, and a talk works there with the shipped tables.</summary>
public class TalkInRoomsTests
{
    [Theory]
    [InlineData(PlaceNames.Main)]
    [InlineData(PlaceNames.Main2)]
    public void A_room_holds_the_talk_pieces_by_their_layout_names(string place)
    {
        var w = new GameWorld();
        w.Engine.Open(place);

        Assert.NotNull(w.Object(TalkLayout.ControllerName).Get<MainTalk>());
        foreach (string name in new[] { "charAni", "talkbtn", "itembtn", "talkBook", "talkWall", "talkLight", "talkWindow", "talkSeed" })
            Assert.NotNull(w.Engine.Find(name));
        // These pieces include ones that can be switched off, such as the toast and the goodbye
        // balloon, so they are looked up with FindAny.
        foreach (string name in new[] { "talkballoon", "Text_obj", "closeTB", "quesBtmArea", "choiceBtn1", "btnTxt1", "choiceBtn2", "btnTxt2",
                     "quesBack", "leveUpToast_obj", "exitTalkBalln", "exitText", "talkCursor", "closeTB_exit", "endWindow_obj", "endWindow2_obj" })
            Assert.NotNull(w.Engine.FindAny(name));
        Assert.Equal("char_12", w.Object("charAni").Require<Animator>().CurrentState);
        Assert.NotNull(w.Picture("charAni"));

        w.PastWelcome().Tap("talkbtn");
        // Four seconds give the line time to type before the balloon and the log are read.
        w.Host.Run(4f);

        Assert.Equal(4, w.Prefs.Read(TalkKeys.Talk, 5));
        Assert.Equal(1, w.Prefs.Read(TalkKeys.LovePoint));
        Assert.NotEqual("", w.Text("Text_obj"));
        Assert.DoesNotContain(w.Host.Log.Lines, l => l.StartsWith("talk:", StringComparison.Ordinal) || l.StartsWith("missing", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(PlaceNames.Main, Tags.FirstRoomGM)]
    [InlineData(PlaceNames.Main2, Tags.SecondRoomGM)]
    public void The_talk_ending_plays_on_the_room_s_own_ending_box(string place, string mainTag)
    {
        var prefs = new MemoryPreferenceStore();
        // Nine talks are already counted, so the single tap below is the tenth and starts the
        // ending.
        prefs.Write(TalkKeys.TalkEndCnt, 9);
        var w = new GameWorld(prefs);
        w.Engine.Open(place);

        w.PastWelcome().Tap("talkbtn");

        EndingBox box = w.Engine.FindWithTag(mainTag)!.Require<EndingBox>();
        Assert.True(box.Playing);
        Assert.Equal(Endings.Talk.Number, box.Player.Number);
        Assert.Equal(1, w.Prefs.Read(TalkKeys.TalkEnding));
    }

    [Fact]
    public void A_room_whose_main_object_lacks_the_achievement_display_cannot_build_its_talk()
    {
        var places = new PlaceRegistry();
        places.Add("Bare", engine => TalkLayout.Build(engine, new Layout(engine).Object("firstGM")));
        var w = new GameWorld(places: places);

        // The place is built when it is opened, so the error comes out of Open. Its message must
        // name both the object and the missing component.
        var e = Assert.Throws<InvalidOperationException>(() => w.Engine.Open("Bare"));

        Assert.Contains("'firstGM' has no AchievementShow", e.Message, StringComparison.Ordinal);
    }
}

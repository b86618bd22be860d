using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Talk;

/// <summary>Both rooms carry the talk pieces, and a talk works there with the shipped tables.</summary>
public class TalkInRoomsTests
{
    [Theory]
    [InlineData(PlaceNames.Main, Tags.FirstRoomGM)]
    [InlineData(PlaceNames.Main2, Tags.SecondRoomGM)]
    public void A_room_holds_the_talk_pieces_by_their_field_names(string place, string mainTag)
    {
        HeadlessHost host = GameHost.New();
        host.Engine.Open(place);

        TalkEvt talk = host.Engine.FindAny(nameof(TalkEvt))!.Require<TalkEvt>();
        Assert.Equal(mainTag, talk.firstGMTag);
        // the talk and love endings play on the room's own ending box
        Assert.NotNull(talk.firstGM?.Get<Game.Outings.EndingBox>());
        foreach (string name in new[] { "charAni", "talkbtn", "itembtn", "talkBook", "talkWall", "talkLight", "talkWindow", "talkSeed" })
            Assert.NotNull(host.Engine.Find(name));
        foreach (string name in new[] { "talkballoon", "Text_obj", "closeTB", "quesBtmArea", "choiceBtn1", "btnTxt1", "choiceBtn2", "btnTxt2",
                     "quesBack", "leveUpToast_obj", "exitTalkBalln", "exitText", "talkCursor", "closeTB_exit", "endWindow_obj", "endWindow2_obj" })
            Assert.NotNull(host.Engine.FindAny(name));
        Assert.Equal("char_12", talk.charAni.CurrentState);
        Assert.NotNull(talk.charAni.Object.Get<Image>()?.Picture);

        host.Tap("talkbtn");
        host.Run(4f);

        Assert.Equal(4, host.Prefs.Read(TalkKeys.Talk, 5));
        Assert.Equal(1, host.Prefs.Read(TalkKeys.LovePoint));
        Assert.NotEqual("", talk.Text_obj.Text);
        Assert.DoesNotContain(host.Log.Lines, l => l.StartsWith("talk:", StringComparison.Ordinal) || l.StartsWith("missing", StringComparison.Ordinal));
    }
}

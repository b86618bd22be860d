using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;

namespace Driplet.Tests.Talk;

/// <summary>The character's face by love level, and the two story windows.</summary>
public class CharacterAndStoryTests
{
    [Theory]
    [InlineData(0, "char_12", "talk1")]
    [InlineData(1, "char_12", "talk1")]
    [InlineData(2, "char_34", "talk1")]
    [InlineData(3, "char_34", "talk1")]
    [InlineData(4, "char_56", "talk1")]
    [InlineData(5, "char_56", "talk1")]
    [InlineData(6, "char_78", "talk1")]
    [InlineData(8, "char_78", "talk1")]
    [InlineData(9, "char_101", "talk1")]
    [InlineData(10, "char_101", "talk1")]
    [InlineData(11, "123", "talk1")]
    [InlineData(12, "123", "talk1")]
    [InlineData(13, "144", "talk2")]
    public void The_character_rests_and_talks_with_the_face_of_its_love_level(int level, string idle, string talking)
    {
        using var room = new TalkRoom(new Dictionary<string, string> { ["Talk/talk_room"] = TalkTable.Room("Hello there.") }, p =>
        {
            p.Write(TalkKeys.LoveLv, level);
            p.Write(TalkKeys.LoveMax, 400);
        });
        room.Lines(1);

        Assert.Equal(idle, room.Talk.charAni.CurrentState);
        room.PressTalk();
        Assert.Equal(talking, room.Talk.charAni.CurrentState);
        room.FinishTyping();
        Assert.Equal(idle, room.Talk.charAni.CurrentState);
    }

    [Fact]
    public void A_level_up_shows_the_new_face_when_the_line_is_typed()
    {
        using var room = new TalkRoom(new Dictionary<string, string> { ["Talk/talk_room"] = TalkTable.Room("Hello there.") }, p =>
        {
            p.Write(TalkKeys.LoveLv, 1);
            p.Write(TalkKeys.LoveMax, 100);
            p.Write(TalkKeys.LovePoint, 100);
            p.Write(Game.Shops.ShopKeys.BookLv, 4);
            p.Write(Game.Shops.ShopKeys.CabinetLv, 1);
        });
        room.Lines(1);

        room.TalkOnce();

        Assert.Equal("char_34", room.Talk.charAni.CurrentState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_story_window_pages_forward_and_back_and_closes_on_its_last_page(bool second)
    {
        using var room = new TalkRoom();
        TalkEvt t = room.Talk;
        (Action open, Action forward, Action back, Action close) = second
            ? (t.OpenStory2, t.endR2, t.endL2, t.CloseEnd2)
            : ((Action)t.OpenStory, (Action)t.endR, (Action)t.endL, (Action)t.CloseEnd);
        Driplet.Platform.SceneObject window = second ? t.endWindow2_obj : t.endWindow_obj;
        Driplet.Platform.SceneObject[] pages = second ? t.endPage2_obj : t.endPage_obj;
        Driplet.Platform.SceneObject r = second ? t.endR2_obj : t.endR_obj, l = second ? t.endL2_obj : t.endL_obj, c = second ? t.endClose2_obj : t.endClose_obj;
        string Shown() => string.Concat(pages.Select(p => p.ActiveSelf ? "1" : "0")) + (r.ActiveSelf ? "R" : "") + (l.ActiveSelf ? "L" : "") + (c.ActiveSelf ? "C" : "");
        string homeClip = room.Sound.BackMusic.Clip!.Path;

        open();
        Assert.True(window.ActiveSelf);
        Assert.Equal("100R", Shown());
        Assert.Equal(SoundClips.EndingMusic, room.Sound.BackMusic.Clip?.Path);

        forward();
        Assert.Equal("se/turnSound", room.Sound.Effects.Clip?.Path);
        Assert.Equal("010RL", Shown());
        forward();
        Assert.Equal("001LC", Shown());
        back();
        Assert.Equal("010RL", Shown());
        back();
        Assert.Equal("100R", Shown());
        forward();
        forward();

        close();
        Assert.False(window.ActiveSelf);
        Assert.Equal("se/cancleSound", room.Sound.Effects.Clip?.Path);
        Assert.Equal(homeClip, room.Sound.BackMusic.Clip?.Path);
        Assert.True(room.Sound.BackMusic.IsPlaying);
    }
}

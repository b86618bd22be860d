/*
 * Checks what the player sees of the character and the stories in a full talk room. The first two
 * tests set love values in the preferences, press talk and compare the face while a line is typed
 * and after it. The third opens either story window and pages through it, watching pages, buttons,
 * sounds and music. The room is disposed after each case.
 */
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
            // No love points are set against a maximum of 400, so the talk does not raise the
            // level and the resting face must come back unchanged.
            p.Write(TalkKeys.LoveLv, level);
            p.Write(TalkKeys.LoveMax, 400);
        });
        room.Lines(1);

        Assert.Equal(idle, room.Face);
        // Pressing starts the typing and with it the talking face; finishing the line ends it. The
        // face is read between the two because it lasts only that long.
        room.PressTalk();
        Assert.Equal(talking, room.Face);
        room.FinishTyping();
        Assert.Equal(idle, room.Face);
    }

    [Fact]
    public void A_level_up_shows_the_new_face_when_the_line_is_typed()
    {
        using var room = new TalkRoom(new Dictionary<string, string> { ["Talk/talk_room"] = TalkTable.Room("Hello there.") }, p =>
        {
            // Level 1 with its points already at the maximum of 100, so a single talk takes it to
            // level 2, where char_12 gives way to char_34.
            p.Write(TalkKeys.LoveLv, 1);
            p.Write(TalkKeys.LoveMax, 100);
            p.Write(TalkKeys.LovePoint, 100);
            p.Write(Game.Shops.ShopKeys.BookLv, 4);
            p.Write(Game.Shops.ShopKeys.CabinetLv, 1);
        });
        room.Lines(1);

        room.TalkOnce();

        Assert.Equal("char_34", room.Face);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_story_window_pages_forward_and_back_and_closes_on_its_last_page(bool second)
    {
        using var room = new TalkRoom();
        TalkStory story = second ? room.Talk.SecondStory : room.Talk.FirstStory;
        // The second window's pieces have the same names with a 2 before the underscore, such as
        // endR2_obj and endPage2_obj0, so one test body serves both.
        string n = second ? "2" : "";
        // the ending box has an "endClose_obj" of its own: the story's pieces are found in its window
        Driplet.Platform.SceneObject window = room.World.Object($"endWindow{n}_obj");
        // A missing piece throws with its name, which tells a misnamed object from a hidden one.
        Driplet.Platform.SceneObject piece(string name) => window.FindChild(name) ?? throw new InvalidOperationException(name);
        bool on(string name) => piece(name).ActiveSelf;
        void press(string name)
        {
            Driplet.Platform.PressResult pressed = room.Host.Engine.Press(piece(name));
            // A press that does not reach its button fails here with the reason, not later as a
            // page that did not turn.
            Assert.True(pressed.Reached, pressed.Problem);
        }
        // Sums up the window in one string: a digit for each of the three pages, then a letter for
        // each visible button. "010RL" is the middle page with forward and back.
        string shown() => string.Concat(Enumerable.Range(0, 3).Select(i => on($"endPage{n}_obj{i}") ? "1" : "0"))
            + (on($"endR{n}_obj") ? "R" : "") + (on($"endL{n}_obj") ? "L" : "") + (on($"endClose{n}_obj") ? "C" : "");
        void forward() => press($"endR{n}_obj");
        void back() => press($"endL{n}_obj");
        // Must be read before Open, which switches to the ending music; closing has to bring this
        // clip back.
        string homeClip = room.Sound.BackMusic.Clip!.Path;

        story.Open();
        Assert.True(window.ActiveSelf);
        Assert.Equal("100R", shown());
        Assert.Equal(SoundClips.EndingMusic, room.Sound.BackMusic.Clip?.Path);

        forward();
        Assert.Equal("se/turnSound", room.Sound.Effects.Clip?.Path);
        Assert.Equal("010RL", shown());
        forward();
        // On the last page the close button takes the place of forward, so the story cannot be
        // paged past its end.
        Assert.Equal("001LC", shown());
        back();
        Assert.Equal("010RL", shown());
        back();
        Assert.Equal("100R", shown());
        // Back on the first page, two steps forward are needed before the close button can be
        // pressed.
        forward();
        forward();

        press($"endClose{n}_obj");
        Assert.False(window.ActiveSelf);
        Assert.Equal("se/cancleSound", room.Sound.Effects.Clip?.Path);
        Assert.Equal(homeClip, room.Sound.BackMusic.Clip?.Path);
        // The right clip alone is not enough, since it could be set but stopped.
        Assert.True(room.Sound.BackMusic.IsPlaying);
    }
}

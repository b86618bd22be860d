/*
 * Drives a headless talk room through presses of the back key and checks the goodbye balloon that
 * answers them. The first press opens the balloon and starts a count of frames; the count softens
 * the words and later shuts the balloon, while another press before that says goodbye and quits.
 * Love level and sleep choose the words. Each test builds its own room, so no state passes between
 * them.
 */
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;

namespace Driplet.Tests.Talk;

/// <summary>The back key: the goodbye balloon, its timing, and the goodbye that closes the game.</summary>
public class FarewellTests
{
    /// <summary>
    /// Setting the press does nothing by itself until a frame handles it, so one is run here. That
    /// frame is already the first of the balloon's count, and the sums in the tests below have to
    /// include it.
    /// </summary>
    private static void Back(TalkRoom room)
    {
        room.Host.Engine.SetBackPressed();
        room.Frames();
    }

    private static bool FarewellShown(TalkRoom room) => room.World.Object("exitTalkBalln").ActiveSelf;

    [Fact]
    public void The_back_key_once_asks_and_hides_the_talk_balloon()
    {
        using var room = new TalkRoom();
        room.Tap("talkbtn");
        room.FinishTyping();

        Back(room);

        Assert.True(FarewellShown(room));
        Assert.True(room.World.Object("closeTB_exit").ActiveSelf);
        Assert.Equal(Farewell.Ask, room.World.Text("exitText"));
        Assert.Equal("talk/farewell_awake", room.World.Picture("exitTalkBalln"));
        Assert.True(room.World.Object("talkCursor").ActiveSelf);
        Assert.False(room.BalloonShown);
        Assert.False(room.Host.App.QuitCalled);
    }

    /// <summary>
    /// With the frame run by Back, 1 + 148 = 149 still asks and one more makes 150, which softens.
    /// Another 99 make 249 with the balloon still up, and the next closes it at 250. Both limits
    /// are checked on the frame before and on the frame itself.
    /// </summary>
    [Fact]
    public void Unanswered_the_balloon_softens_at_150_frames_and_closes_at_250()
    {
        using var room = new TalkRoom();
        Back(room);

        room.Frames(148);
        Assert.Equal(Farewell.Ask, room.World.Text("exitText"));
        room.Frames(1);
        Assert.Equal(Farewell.Soft, room.World.Text("exitText"));
        room.Frames(99);
        Assert.True(FarewellShown(room));
        room.Frames(1);
        Assert.False(FarewellShown(room));
        Assert.False(room.World.Object("closeTB_exit").ActiveSelf);
        Assert.False(room.Talk.Farewell.Counting);

        // after it closed by itself the next press asks again
        Back(room);
        Assert.True(FarewellShown(room));
        Assert.False(room.Host.App.QuitCalled);
    }

    /// <summary>
    /// The rows are the edges of the level bands 0-1, 2-3, 4-5, 6-8, 9-10 and 11-13. The second
    /// press comes after 1 + 240 = 241 frames, past the softening but before the balloon times out.
    /// </summary>
    [Theory]
    [InlineData(0, "..Bye")]
    [InlineData(1, "..Bye")]
    [InlineData(2, "Goodbye..")]
    [InlineData(3, "Goodbye..")]
    [InlineData(4, "Well, Good bye..")]
    [InlineData(5, "Well, Good bye..")]
    [InlineData(6, "See you next time. Good bye.")]
    [InlineData(8, "See you next time. Good bye.")]
    [InlineData(9, "Good bye. See you later.")]
    [InlineData(10, "Good bye. See you later.")]
    [InlineData(11, "It was nice to see you. See you later. Friend")]
    [InlineData(13, "It was nice to see you. See you later. Friend")]
    public void A_second_press_within_250_frames_says_goodbye_and_closes_the_game(int level, string goodbye)
    {
        using var room = new TalkRoom(before: p => p.Write(TalkKeys.LoveLv, level));
        Back(room);
        room.Frames(240);

        Back(room);

        Assert.Equal(goodbye, room.World.Text("exitText"));
        Assert.True(room.Host.App.QuitCalled);
        // from level 6 the character waves
        Assert.Equal(level >= 6 ? CharacterLook.Bye : CharacterLook.IdleState(level), room.Face);
    }

    /// <summary>
    /// Sleep changes the words and the picture and keeps the cursor off, but not the timing: 1 +
    /// 149 = 150 frames bring the soft line, and a second press still quits.
    /// </summary>
    [Fact]
    public void While_the_character_sleeps_the_balloon_whispers()
    {
        using var room = new TalkRoom(before: p => p.Write(RoomKeys.SleepTxt, 1));

        Back(room);
        Assert.Equal(Farewell.AskAsleep, room.World.Text("exitText"));
        Assert.Equal("talk/farewell_asleep", room.World.Picture("exitTalkBalln"));
        Assert.False(room.World.Object("talkCursor").ActiveSelf);

        room.Frames(149);
        Assert.Equal(Farewell.SoftAsleep, room.World.Text("exitText"));

        Back(room);
        Assert.Equal(Farewell.Asleep, room.World.Text("exitText"));
        Assert.True(room.Host.App.QuitCalled);
    }

    /// <summary>
    /// Closing by hand has to reset the count. The first balloon uses 201 frames and the second
    /// 101; carried over, they would make 302, past both the softening at 150 and the closing at
    /// 250.
    /// </summary>
    [Fact]
    public void A_balloon_closed_by_hand_and_opened_again_gets_its_full_time()
    {
        using var room = new TalkRoom();
        Back(room);
        room.Frames(200);
        room.Tap("closeTB_exit");
        Assert.False(FarewellShown(room));

        Back(room);
        room.Frames(100);

        Assert.True(FarewellShown(room));
        Assert.Equal(Farewell.Ask, room.World.Text("exitText"));
        Assert.False(room.Host.App.QuitCalled);
    }

    /// <summary>
    /// The goodbye hides the question's balloon but must not drop the question. After 1 + 250
    /// frames, one past the time-out, the balloon has to be back with its whole text.
    /// </summary>
    [Fact]
    public void A_question_waiting_for_its_answer_gets_its_balloon_back_when_the_goodbye_closes()
    {
        const string Question = "9/W/h/y/?/8/Y/e/s/ / / / / / / / / / /7/N/o/ / / / / / / / / / /+/O/k/-/*/N/o/=";
        using var room = new TalkRoom(new Dictionary<string, string> { ["Talk/talk_room"] = "대화9,대화0\nx/x," + Question + "\n" });
        room.FirstLevelLines(1);
        room.PressTalk();
        room.FinishTyping();
        Assert.True(room.AnswersShown);

        Back(room);
        Assert.False(room.BalloonShown);
        room.Frames(250);

        Assert.False(FarewellShown(room));
        Assert.True(room.BalloonShown);
        Assert.Equal("Why?", room.Balloon);
    }
}

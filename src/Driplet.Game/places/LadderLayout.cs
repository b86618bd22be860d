using Driplet.Game.Navigation;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>What a room's layout gets back from its ladder: the button to place and the arrival to listen to.</summary>
public sealed record RoomLadder(Button Button, LadderArrival Arrival);

/// <summary>The ladder of a room: its button over the ladder, and the notice panel it can close.</summary>
internal static class LadderLayout
{
    public const string DownPicture = "menu/btn_ladder_down";
    public const string UpPicture = "menu/btn_ladder_up";

    /// <summary>The object carrying the ladder and its arrival count.</summary>
    public const string ObjectName = "SceneMove";

    /// <summary>Drawn under the home menu's panel, over the room.</summary>
    public const int SortOrder = 20;

    /// <summary>
    /// Builds the ladder at (<paramref name="x"/>, <paramref name="y"/>); <paramref name="down"/> in the
    /// first room, up in the second. Arrivals are counted on the achievement display of
    /// <paramref name="mainController"/>.
    /// </summary>
    public static RoomLadder Build(Engine engine, SceneObject mainController, bool down, float x, float y)
    {
        var l = new Layout(engine);
        SceneObject canvas = l.Canvas("ladderCanvas", SortOrder);
        SceneObject holder = l.Object(ObjectName);
        Button button = l.Button("sceneMove_btn", down ? DownPicture : UpPicture, canvas, x, y, null);

        SceneObject notice = l.Picture("moreLv_obj", "menu/window_small", canvas, 0f, 0.5f).Object;
        l.Text("moreLv_txt", notice, 0f, -0.4f, 7.2f, 2.6f, 44f, "This way opens a little later. Come back soon!");
        Button close = l.Button("closeMoreLv", "menu/pill_ok", notice, 0f, -1.75f, null, "OK", 44f);
        notice.SetActive(false);

        Ladder ladder = holder.Add(new Ladder(new LadderView { Button = button, Notice = notice }, down ? LadderDirection.Down : LadderDirection.Up));
        button.OnClick = ladder.Climb;
        close.OnClick = ladder.CloseNotice;
        LadderArrival arrival = holder.Add(new LadderArrival(mainController.Require<AchievementShow>()));
        return new RoomLadder(button, arrival);
    }
}

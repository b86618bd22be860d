using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The ladder of a room: its button over the ladder, and the notice panel it can close.</summary>
internal static class LadderLayout
{
    public const string DownPicture = "menu/btn_ladder_down";
    public const string UpPicture = "menu/btn_ladder_up";

    /// <summary>Drawn under the home menu's panel, over the room.</summary>
    public const int SortOrder = 20;

    /// <summary>Builds the ladder at (<paramref name="x"/>, <paramref name="y"/>); <paramref name="down"/> in the first room, up in the second.</summary>
    public static SceneMove Build(Engine engine, SceneObject mainController, bool down, float x, float y)
    {
        var l = new Layout(engine);
        SceneObject canvas = l.Canvas("ladderCanvas", SortOrder);
        SceneMove move = l.Object(nameof(SceneMove)).Add<SceneMove>();
        move.MainGM = mainController;
        move.secondGM = mainController;
        move.moveX = x;
        move.moveY = y;
        move.sceneMove_btn = l.Button("sceneMove_btn", down ? DownPicture : UpPicture, canvas, x, y, down ? move.moveDown : move.moveUp);

        SceneObject notice = l.Picture("moreLv_obj", "menu/window_small", canvas, 0f, 0.5f).Object;
        l.Text("moreLv_txt", notice, 0f, -0.4f, 7.2f, 2.6f, 44f, "This way opens a little later. Come back soon!");
        l.Button("closeMoreLv", "menu/pill_ok", notice, 0f, -1.75f, move.closeMoreLv, "OK", 44f);
        notice.SetActive(false);
        move.moreLv_obj = notice;
        return move;
    }
}

using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>
/// The ladder between the two rooms. Its button takes the character down (in the first room) or up
/// (in the second). When a room opens at the end of a ladder move, the arrival is counted for the
/// ladder achievement; a room opened any other way counts nothing.
/// </summary>
public sealed class SceneMove : Behaviour
{
    public Button? sceneMove_btn;

    /// <summary>The room's main controller object.</summary>
    public SceneObject? MainGM;

    /// <summary>The object holding the room's achievement display.</summary>
    public SceneObject? secondGM;

    /// <summary>A notice panel the room may show; <see cref="closeMoreLv"/> hides it.</summary>
    public SceneObject? moreLv_obj;

    public SceneObject? achievement_obj;

    /// <summary>The first room's title panel, hidden when the character arrives up the ladder.</summary>
    public SceneObject? title_obj;

    public float moveX;
    public float moveY;

    /// <summary>The home menu object, found by its tag when not yet known.</summary>
    public SceneObject? GMN;

    public PlaceLoad? async;

    protected override void Start() => Arrive();

    /// <summary>Counts a ladder arrival when this room was opened by a ladder move.</summary>
    private void Arrive()
    {
        if (!Routes.LadderMoving(Prefs)) return;
        Achievements.Count(Prefs, Achievements.Ladder, secondGM?.Get<AchievementShow>());
        Prefs.Write(NavigationKeys.Achievemove, 0);
        if (Prefs.Read(NavigationKeys.Place) == HomeRoom.First) title_obj?.SetActive(false);
        Prefs.Save();
    }

    /// <summary>The ladder button of the first room.</summary>
    public void moveDown()
    {
        if (Moving) return;
        async = Routes.LadderDown(Engine, Menu());
    }

    /// <summary>The ladder button of the second room.</summary>
    public void moveUp()
    {
        if (Moving) return;
        async = Routes.LadderUp(Engine, Menu());
    }

    public void closeMoreLv() => moreLv_obj?.SetActive(false);

    /// <summary>A second press while the first move is loading does nothing.</summary>
    private bool Moving => async is { IsDone: false };

    private IHomeMenu? Menu()
    {
        if (GMN == null || GMN.IsDestroyed) GMN = FindWithTag(Tags.HomeMenu);
        return GMN?.Get<IHomeMenu>();
    }
}

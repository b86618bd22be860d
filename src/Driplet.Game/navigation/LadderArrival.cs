using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>
/// When a room opens at the end of a ladder move, counts the arrival for the ladder achievement on
/// the room's achievement display; a room opened any other way counts nothing.
/// </summary>
public sealed class LadderArrival(AchievementShow display) : Behaviour
{
    /// <summary>Raised as the character arrives up the ladder in the first room (its title panel goes).</summary>
    public event Action? ArrivedInFirstRoom;

    protected override void Start()
    {
        if (!Routes.LadderMoving(Prefs)) return;
        Achievements.Count(Prefs, Achievements.Ladder, display);
        Prefs.Write(NavigationKeys.AchieveMove, 0);
        if (Whereabouts.Room(Prefs) == HomeRoom.First) ArrivedInFirstRoom?.Invoke();
        Prefs.Save();
    }
}

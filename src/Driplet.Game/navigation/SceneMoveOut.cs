using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>Marks the character as out at the park; the move itself is made by whoever opens the next place.</summary>
public sealed class SceneMoveOut : Behaviour
{
    public void walkOut() => Prefs.Write(NavigationKeys.Outtrip, Trip.Park);
}

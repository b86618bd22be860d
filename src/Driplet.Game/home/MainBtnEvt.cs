using Driplet.Game.Navigation;
using Driplet.Game.State;

namespace Driplet.Game.Home;

/// <summary>
/// The home menu on the surviving "GMtag" object. For now it only makes a new game's starting
/// state at the end of its start step.
/// </summary>
public class MainBtnEvt : CavasData
{
    protected override void Start()
    {
        FirstRun.SetUpIfNew(Prefs, Random);
    }
}

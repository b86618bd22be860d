using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>
/// The two views every room and outing has: panels 0 to 2 make up the first view, panels 3 to 5
/// the second. The home menu's view button switches between them.
/// </summary>
public abstract class CavasData : CommonDate
{
    public const int PanelCount = 6;

    public SceneObject?[] canvasPack_cvs = new SceneObject?[PanelCount];

    /// <summary>Shows the other view and writes which one is shown to <c>front</c> and its two copies.</summary>
    public void changeSight()
    {
        bool firstShown = Panel(0)?.Shown == true;
        for (int i = 0; i < PanelCount; i++)
            Panel(i)?.SetActive(firstShown ? i >= 3 : i < 3);
        int view = firstShown ? 2 : 1;
        Prefs.Write(NavigationKeys.Front, view);
        Prefs.Write(NavigationKeys.Frontpark, view);
        Prefs.Write(NavigationKeys.Frontcity, view);
    }

    private SceneObject? Panel(int i) => i < canvasPack_cvs.Length ? canvasPack_cvs[i] : null;
}

using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>
/// The two views every room and outing has: panels 0 to 2 make up the first view, panels 3 to 5
/// the second. It sits on the place's main controller object; the home menu's view button
/// switches it.
/// </summary>
public sealed class TwoViews(IReadOnlyList<SceneObject> panels) : Behaviour
{
    public const int PanelCount = 6;

    public IReadOnlyList<SceneObject> Panels { get; } = panels.Count == PanelCount
        ? panels
        : throw new ArgumentException($"a place has {PanelCount} view panels, not {panels.Count}", nameof(panels));

    public bool FirstShown => Panels[0].Shown;

    /// <summary>Shows the other view and writes which one is shown to <c>front</c> and its two copies.</summary>
    public void Switch()
    {
        bool firstShown = FirstShown;
        for (int i = 0; i < PanelCount; i++) Panels[i].SetActive(firstShown ? i >= 3 : i < 3);
        int view = firstShown ? 2 : 1;
        Prefs.Write(NavigationKeys.Front, view);
        Prefs.Write(NavigationKeys.FrontPark, view);
        Prefs.Write(NavigationKeys.FrontCity, view);
    }

    /// <summary>Shows the first view without writing anything (a place opening).</summary>
    public void ShowFirst()
    {
        for (int i = 0; i < PanelCount; i++) Panels[i].SetActive(i < 3);
    }
}

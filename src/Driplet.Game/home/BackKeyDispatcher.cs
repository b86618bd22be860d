using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// The one place that answers the back key (Escape). A press closes one thing:
/// <list type="number">
/// <item>the topmost open window among those registered with their window objects (the home
/// menu's, and any place's that names its windows); a story window held open takes the press and
/// does nothing;</item>
/// <item>when none of those is open, the place's own closes registered without a window, all
/// together, as the place's windows;</item>
/// <item>when they closed nothing either, the answer the place gives to a press with nothing open
/// (the home talk's farewell). The dispatcher itself never quits the game.</item>
/// </list>
/// Every entry belongs to an owner and is forgotten once its owner is gone (a room's, at the next
/// place change). It sits on the home menu's object, which lasts the whole run.
/// </summary>
public sealed class BackKeyDispatcher : Behaviour
{
    private readonly List<WindowClose> _windowCloses = [];
    private readonly List<OwnedAction> _placeCloses = [];
    private readonly List<OwnedAction> _nothingOpen = [];
    private readonly List<SceneObject> _shownBefore = [];

    private sealed record WindowClose(Component Owner, IReadOnlyList<SceneObject> Windows, Action Close);

    private readonly record struct OwnedAction(Component Owner, Action Action);

    /// <summary>A window a press closes when it is the topmost one open; open while any of <paramref name="windows"/> is shown.</summary>
    public void Add(Component owner, IReadOnlyList<SceneObject> windows, Action close)
    {
        if (windows.Count == 0) throw new ArgumentException("a window close names at least one window", nameof(windows));
        _windowCloses.Add(new WindowClose(owner, windows, close));
    }

    public void Add(Component owner, SceneObject window, Action close) => Add(owner, [window], close);

    /// <summary>
    /// A window the back key leaves alone: while it is the topmost one open a press does nothing,
    /// neither closing what lies under it nor asking whether the player is going. A story is
    /// closed by its own button.
    /// </summary>
    public void Hold(Component owner, SceneObject window) => Add(owner, [window], static () => { });

    /// <summary>A close of the place's windows, run with the place's other closes when no named window is open.</summary>
    public void Add(Component owner, Action close) => _placeCloses.Add(new OwnedAction(owner, close));

    /// <summary>What a press does when nothing was open to close; the newest live one is used.</summary>
    public void WhenNothingOpen(Component owner, Action answer) => _nothingOpen.Add(new OwnedAction(owner, answer));

    /// <summary>The run's dispatcher, on the home menu; none in a place without the home menu (the title).</summary>
    public static BackKeyDispatcher? Of(Engine engine) => engine.FindWithTag(Tags.HomeMenu)?.Get<BackKeyDispatcher>();

    protected override void Update()
    {
        if (Input.BackPressed) Press();
    }

    /// <summary>One back press.</summary>
    public void Press()
    {
        _windowCloses.RemoveAll(static c => c.Owner.Object.IsDestroyed);
        _placeCloses.RemoveAll(static c => c.Owner.Object.IsDestroyed);
        _nothingOpen.RemoveAll(static c => c.Owner.Object.IsDestroyed);

        WindowClose? topmost = TopmostOpen();
        if (topmost != null)
        {
            topmost.Close();
            return;
        }
        if (ClosePlaceWindows()) return;
        if (_nothingOpen.Count > 0) _nothingOpen[^1].Action();
    }

    private WindowClose? TopmostOpen()
    {
        WindowClose? topmost = null;
        List<int>? topmostAt = null;
        IReadOnlyList<SceneObject> roots = Engine.RootsInDrawOrder;
        foreach (WindowClose entry in _windowCloses)
        {
            foreach (SceneObject window in entry.Windows)
            {
                if (!window.ActiveInHierarchy) continue;
                List<int> at = DrawPosition(window, roots);
                if (topmostAt != null && Compare(at, topmostAt) <= 0) continue;
                topmost = entry;
                topmostAt = at;
            }
        }
        return topmost;
    }

    /// <summary>Runs every close of the place; true when one of them hid something that was on screen.</summary>
    private bool ClosePlaceWindows()
    {
        if (_placeCloses.Count == 0) return false;
        _shownBefore.Clear();
        foreach (SceneObject root in Engine.RootsInDrawOrder) CollectShown(root);
        foreach (OwnedAction close in _placeCloses.ToArray()) close.Action();
        bool closed = _shownBefore.Exists(static o => o.IsDestroyed || !o.ActiveInHierarchy);
        _shownBefore.Clear();
        return closed;
    }

    private void CollectShown(SceneObject o)
    {
        if (!o.ActiveSelf) return;
        _shownBefore.Add(o);
        foreach (SceneObject child in o.Children) CollectShown(child);
    }

    /// <summary>
    /// Where an object is drawn: its root's place in the drawing order, then its place among its
    /// parent's children at each level down. A later position draws over an earlier one.
    /// </summary>
    private static List<int> DrawPosition(SceneObject o, IReadOnlyList<SceneObject> roots)
    {
        var at = new List<int>();
        for (SceneObject child = o; child.Parent is SceneObject parent; child = parent) at.Add(IndexOf(parent.Children, child));
        at.Add(IndexOf(roots, o.Root));
        at.Reverse();
        return at;
    }

    private static int IndexOf(IReadOnlyList<SceneObject> list, SceneObject o)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i] == o) return i;
        return -1;
    }

    private static int Compare(List<int> a, List<int> b)
    {
        for (int i = 0; i < a.Count && i < b.Count; i++)
            if (a[i] != b[i]) return a[i].CompareTo(b[i]);
        return a.Count.CompareTo(b.Count);
    }
}

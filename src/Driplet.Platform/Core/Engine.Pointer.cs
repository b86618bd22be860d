using System.Numerics;

namespace Driplet.Platform;

/// <summary>The engine's drawing order, focus and pointer: which object a press reaches.</summary>
public sealed partial class Engine
{
    // ---- drawing order and the pointer --------------------------------------------------------

    /// <summary>Root objects in drawing order: the world first, then screen panels by their sort order.</summary>
    public IReadOnlyList<SceneObject> RootsInDrawOrder
    {
        get
        {
            if (_drawOrderDirty)
            {
                _drawOrder.Clear();
                foreach (SceneObject r in _roots)
                    if (r.Get<Canvas>() == null) _drawOrder.Add(r);
                int firstPanel = _drawOrder.Count;
                foreach (SceneObject r in _roots)
                    if (r.Get<Canvas>() != null) _drawOrder.Add(r);
                // Stable insertion sort by sort order: panels of equal order keep tree order.
                for (int i = firstPanel + 1; i < _drawOrder.Count; i++)
                {
                    SceneObject item = _drawOrder[i];
                    int order = item.Require<Canvas>().SortOrder;
                    int j = i - 1;
                    while (j >= firstPanel && _drawOrder[j].Require<Canvas>().SortOrder > order)
                    {
                        _drawOrder[j + 1] = _drawOrder[j];
                        j--;
                    }
                    _drawOrder[j + 1] = item;
                }
                _drawOrderDirty = false;
            }
            return _drawOrder;
        }
    }

    /// <summary>Called by a canvas when its sort order changes.</summary>
    internal void InvalidateDrawOrder() => _drawOrderDirty = true;

    /// <summary>Gives keyboard focus to a button or a text field; the one before loses it.</summary>
    internal void Focus(Component c)
    {
        if (_focused == c) return;
        switch (_focused)
        {
            case TextField f: f.Blur(); break;
            case Button b: b.Blur(); break;
        }
        _focused = c;
    }

    /// <summary>Typed text from the host goes to the focused text field, if it is shown.</summary>
    public void TypeText(string text)
    {
        if (_focused is TextField { Object.IsDestroyed: false } f && f.Object.ActiveInHierarchy) f.Type(text);
    }

    public TextField? FocusedField => _focused as TextField;

    public void SetBackPressed() => Input.BackPressed = true;

    public void SetPointer(Vector2 screen, Vector2 world)
    {
        Input.PointerScreen = screen;
        Input.PointerWorld = world;
    }

    /// <summary>A press at a world point reaches the topmost shown object under it that handles the pointer.</summary>
    public SceneObject? PointerDown(Vector2 world)
    {
        Input.PointerWorld = world;
        Input.PointerHeld = true;
        _pressed = HitTest(world);
        if (_pressed != null) DeliverDown(_pressed);
        return _pressed;
    }

    public void PointerUp(Vector2 world)
    {
        Input.PointerWorld = world;
        Input.PointerHeld = false;
        SceneObject? pressed = _pressed;
        _pressed = null;
        if (pressed == null || pressed.IsDestroyed) return;
        bool over = HitTest(world) == pressed;
        DeliverUp(pressed, click: over);
    }

    /// <summary>
    /// Presses and releases the pointer on <paramref name="o"/> through the hit test, as the mouse
    /// would: at its centre, or where its centre is covered, at a point of its rectangle on the screen
    /// that nothing covers. When no point of it can be reached nothing is pressed, and the result
    /// says why and names what covers it.
    /// </summary>
    public PressResult Press(SceneObject o) => PressAt(PressAim.Find(this, o));

    /// <summary>
    /// Presses the first shown object with the name that the finger can reach (see <see cref="Press"/>);
    /// when none can be reached, nothing is pressed and the result is the first one's. Null when no
    /// object with the name is shown.
    /// </summary>
    public PressResult? PressNamed(string name) => AimNamed(name) is PressResult aim ? PressAt(aim) : null;

    /// <summary>
    /// Where a finger would press the first shown object with the name that it can reach, without
    /// pressing (see <see cref="Press"/>); when none can be reached, the first one's miss. Null when
    /// no object with the name is shown.
    /// </summary>
    public PressResult? AimNamed(string name)
    {
        PressResult? first = null;
        foreach (SceneObject o in FindAll(name))
        {
            PressResult aim = PressAim.Find(this, o);
            if (aim.Reached) return aim;
            first ??= aim;
        }
        return first;
    }

    /// <summary>Moves the pointer to a world point (a held finger sliding), pressing nothing.</summary>
    public void MovePointer(Vector2 world) => SetPointer(MainCamera.WorldToScreen(world), world);

    private PressResult PressAt(PressResult aim)
    {
        if (!aim.Reached) return aim;
        SetPointer(MainCamera.WorldToScreen(aim.At), aim.At);
        SceneObject? took = PointerDown(aim.At);
        PointerUp(aim.At);
        return aim with { TakenBy = took };
    }

    /// <summary>Presses and releases an object directly, whatever covers it (the hit test is not asked).</summary>
    public bool Tap(SceneObject o)
    {
        if (!o.ActiveInHierarchy) return false;
        DeliverDown(o);
        DeliverUp(o, click: true);
        return true;
    }

    private static void DeliverDown(SceneObject o)
    {
        foreach (Component c in o.Components)
            if (c is IPointerHandler h && c is not Behaviour { Started: false }) h.OnPointerDown();
    }

    private static void DeliverUp(SceneObject o, bool click)
    {
        foreach (Component c in o.Components)
        {
            if (c is IPointerHandler h && c is not Behaviour { Started: false }) h.OnPointerUp();
            if (click && c is Button b && !o.IsDestroyed) b.Click();
        }
    }

    public SceneObject? HitTest(Vector2 world)
    {
        IReadOnlyList<SceneObject> order = RootsInDrawOrder;
        for (int i = order.Count - 1; i >= 0; i--)
        {
            SceneObject? hit = HitTestIn(order[i], world);
            if (hit != null) return hit;
        }
        return null;
    }

    private static SceneObject? HitTestIn(SceneObject o, Vector2 world)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return null;
        for (int i = o.Children.Count - 1; i >= 0; i--)
        {
            SceneObject? hit = HitTestIn(o.Children[i], world);
            if (hit != null) return hit;
        }
        if (!TakesPresses(o)) return null;
        return Bounds.Of(o).Contains(world) ? o : null;
    }

    /// <summary>True when the hit test can stop at the object: it has a button, a pointer handler or a picture that blocks the pointer.</summary>
    public static bool TakesPresses(SceneObject o)
    {
        foreach (Component c in o.Components)
            if (c is Button or IPointerHandler || c is Image { BlocksPointer: true }) return true;
        return false;
    }
}

using System.Numerics;

namespace Driplet.Platform;

/// <summary>The services a place's controllers may use; tests swap any of them.</summary>
public sealed record Services(
    IPreferenceStore Prefs,
    IClock Clock,
    IRandom Random,
    IResources Resources,
    IApp App,
    IAudioOut Audio,
    ITextLayout Text,
    ILog Log);

/// <summary>Asked before the player closes the game; it may hold the close to ask the player first.</summary>
public interface IQuitHold
{
    /// <summary>True to keep the game open for now (the hold then asks the player).</summary>
    bool HoldsQuit();
}

/// <summary>Receives presses and releases of the pointer on the object it is on.</summary>
public interface IPointerHandler
{
    void OnPointerDown();
    void OnPointerUp();
}

/// <summary>
/// The headless engine: the object tree of the current place plus the surviving objects,
/// the frame loop, timed sequences, place loading and pointer routing. No drawing here.
/// </summary>
public sealed partial class Engine
{
    private Component? _focused;
    private readonly List<SceneObject> _roots = new();
    private readonly List<SceneObject> _drawOrder = new();
    private bool _drawOrderDirty = true;
    private readonly List<Behaviour> _behaviours = new();
    private readonly List<Behaviour> _pendingWake = new();
    private readonly List<Animator> _animators = new();
    private readonly List<AudioSource> _audioSources = new();
    private readonly List<SceneObject> _found = new();
    private bool _needsCompaction;
    private PlaceLoad? _pendingLoad;
    private SceneObject? _pressed;
    private int _placeGeneration;

    public Engine(Services services, PlaceRegistry places)
    {
        Services = services;
        Places = places;
        Coroutines = new CoroutineScheduler(this);
    }

    public Services Services { get; }
    public PlaceRegistry Places { get; }
    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public CoroutineScheduler Coroutines { get; }
    public Camera MainCamera { get; } = new();

    /// <summary>Name of the place on screen, or null before the first one opened.</summary>
    public string? CurrentPlace { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; the host closes the window when it sees it.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>What a close the player asks for (<see cref="AskToQuit"/>) is put to first; none by default.</summary>
    public IQuitHold? QuitHold { get; set; }

    public IReadOnlyList<AudioSource> AudioSources => _audioSources;

    // ---- objects ------------------------------------------------------------------------------

    /// <summary>Creates an object, at the root or under <paramref name="parent"/>.</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name) { PlaceGeneration = _placeGeneration };
        if (parent == null) AddRoot(o);
        else o.SetParent(parent);
        return o;
    }

    internal void AddRoot(SceneObject o)
    {
        _roots.Add(o);
        _drawOrderDirty = true;
    }

    internal void RemoveRoot(SceneObject o)
    {
        _roots.Remove(o);
        _drawOrderDirty = true;
    }

    internal void OnComponentAdded(Component c)
    {
        switch (c)
        {
            case Behaviour b:
                _behaviours.Add(b);
                _pendingWake.Add(b);
                break;
            case Animator a:
                _animators.Add(a);
                break;
            case AudioSource s:
                _audioSources.Add(s);
                break;
            case Canvas:
                _drawOrderDirty = true;
                break;
        }
    }

    internal void KeepAcrossPlaces(SceneObject o)
    {
        SceneObject root = o.Root;
        MarkSurviving(root);
    }

    private static void MarkSurviving(SceneObject o)
    {
        o.Survives = true;
        foreach (SceneObject c in o.Children) MarkSurviving(c);
    }

    /// <summary>Destroys an object and its children at once: they leave the tree and are never called again.</summary>
    public void Destroy(SceneObject o)
    {
        if (o.IsDestroyed) return;
        if (_pressed != null && IsSelfOrAncestor(o, _pressed)) _pressed = null;
        if (o.Parent != null) o.DetachFromParent();
        else RemoveRoot(o);
        MarkDestroyed(o);
    }

    private static bool IsSelfOrAncestor(SceneObject ancestor, SceneObject o)
    {
        for (SceneObject? p = o; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    /// <summary>
    /// Marks the whole subtree destroyed before any controller hears of it, so an OnDestroy that
    /// destroys a sibling (or anything else in the subtree) changes no list being walked and
    /// every controller is told exactly once.
    /// </summary>
    private void MarkDestroyed(SceneObject root)
    {
        var doomed = new List<SceneObject>();
        CollectSubtree(root, doomed);
        foreach (SceneObject o in doomed)
        {
            o.IsDestroyed = true;
            foreach (Component c in o.Components)
                if (c is Behaviour b) Coroutines.StopAll(b);
        }
        _needsCompaction = true;
        foreach (SceneObject o in doomed)
        {
            for (int i = 0; i < o.Components.Count; i++)
                if (o.Components[i] is Behaviour { Woken: true } b) b.OnDestroy();
        }
    }

    private static void CollectSubtree(SceneObject o, List<SceneObject> into)
    {
        into.Add(o);
        foreach (SceneObject child in o.Children) CollectSubtree(child, into);
    }

    /// <summary>The first shown object with the tag, in tree order.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        foreach (SceneObject r in _roots)
        {
            SceneObject? hit = FindIn(r, tag, byTag: true);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Every shown object with the tag, in tree order.</summary>
    public IReadOnlyList<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (SceneObject r in _roots) CollectTagged(r, tag, list, includeHidden: false);
        return list;
    }

    /// <summary>Counts objects with the tag, shown or hidden (used when a surviving object looks for an older copy).</summary>
    public int CountWithTag(string tag)
    {
        _found.Clear();
        foreach (SceneObject r in _roots) CollectTagged(r, tag, _found, includeHidden: true);
        return _found.Count;
    }

    /// <summary>The first shown object with the name, in tree order.</summary>
    public SceneObject? Find(string name)
    {
        foreach (SceneObject r in _roots)
        {
            SceneObject? hit = FindIn(r, name, byTag: false);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Every shown object with the name, in tree order.</summary>
    public IReadOnlyList<SceneObject> FindAll(string name)
    {
        var list = new List<SceneObject>();
        foreach (SceneObject r in _roots) CollectNamed(r, name, list);
        return list;
    }

    private static void CollectNamed(SceneObject o, string name, List<SceneObject> into)
    {
        if (!o.ActiveSelf) return;
        if (o.Name == name) into.Add(o);
        foreach (SceneObject c in o.Children) CollectNamed(c, name, into);
    }

    /// <summary>The first object with the name, shown or hidden.</summary>
    public SceneObject? FindAny(string name)
    {
        foreach (SceneObject r in _roots)
        {
            if (r.Name == name) return r;
            SceneObject? hit = r.FindChild(name);
            if (hit != null) return hit;
        }
        return null;
    }

    private static SceneObject? FindIn(SceneObject o, string key, bool byTag)
    {
        if (!o.ActiveSelf) return null;
        if ((byTag ? o.Tag : o.Name) == key) return o;
        foreach (SceneObject c in o.Children)
        {
            SceneObject? hit = FindIn(c, key, byTag);
            if (hit != null) return hit;
        }
        return null;
    }

    private static void CollectTagged(SceneObject o, string tag, List<SceneObject> into, bool includeHidden)
    {
        if (!includeHidden && !o.ActiveSelf) return;
        if (o.Tag == tag) into.Add(o);
        foreach (SceneObject c in o.Children) CollectTagged(c, tag, into, includeHidden);
    }

    // ---- places -------------------------------------------------------------------------------

    /// <summary>Opens the first place at once (the title place at launch, or a test layout).</summary>
    public void Open(string name)
    {
        var load = new PlaceLoad(name);
        SwapPlace(load);
    }

    /// <summary>
    /// The place the current one will open next, when it said so ahead of time (a loading place
    /// as it starts its wait); null when it did not, and again once a place opens.
    /// </summary>
    public string? ExpectedPlace { get; private set; }

    /// <summary>
    /// Says which place comes next, before it is loaded, so the host can ready what it shows while
    /// this place is still up. A name of no place is ignored.
    /// </summary>
    public void ExpectPlace(string name)
    {
        if (Places.Contains(name)) ExpectedPlace = name;
    }

    /// <summary>Starts loading a place; it replaces the current one at the end of this frame.</summary>
    public PlaceLoad LoadPlace(string name)
    {
        if (!Places.Contains(name)) throw new KeyNotFoundException($"no place named '{name}'");
        _pendingLoad = new PlaceLoad(name);
        return _pendingLoad;
    }

    private void SwapPlace(PlaceLoad load)
    {
        for (int i = _roots.Count - 1; i >= 0; i--)
        {
            if (i >= _roots.Count) continue;
            SceneObject r = _roots[i];
            if (!r.Survives) Destroy(r);
        }
        _placeGeneration++;
        CurrentPlace = load.Name;
        ExpectedPlace = null;
        Places.Get(load.Name)(this);
        WakeAndStartPending();
        load.IsDone = true;
    }

    // ---- frame --------------------------------------------------------------------------------

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> game time.</summary>
    public void Frame(float deltaSeconds)
    {
        Time.FrameCount++;
        Time.DeltaTime = deltaSeconds;
        Time.Now += deltaSeconds;

        WakeAndStartPending();

        int count = _behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = _behaviours[i];
            if (!b.Started || b.Object.IsDestroyed || !b.Object.ActiveInHierarchy) continue;
            b.Update();
        }

        Coroutines.Tick();

        foreach (Animator a in _animators)
            if (!a.Object.IsDestroyed) a.Advance(deltaSeconds);

        Services.Audio.Update(_audioSources, deltaSeconds);

        if (_pendingLoad != null)
        {
            PlaceLoad load = _pendingLoad;
            _pendingLoad = null;
            SwapPlace(load);
        }

        Compact();
        Input.BackPressed = false;
    }

    /// <summary>Wakes every new behaviour, then starts every one, so a start step sees all woken objects.</summary>
    private void WakeAndStartPending()
    {
        while (_pendingWake.Count > 0)
        {
            Behaviour[] batch = _pendingWake.ToArray();
            _pendingWake.Clear();
            foreach (Behaviour b in batch)
            {
                if (b.Object.IsDestroyed || b.Woken) continue;
                b.Woken = true;
                b.Awake();
            }
            foreach (Behaviour b in batch)
            {
                if (b.Object.IsDestroyed || b.Started) continue;
                b.Started = true;
                b.Start();
            }
        }
    }

    private void Compact()
    {
        if (!_needsCompaction) return;
        _behaviours.RemoveAll(static b => b.Object.IsDestroyed);
        _animators.RemoveAll(static a => a.Object.IsDestroyed);
        for (int i = _audioSources.Count - 1; i >= 0; i--)
        {
            if (!_audioSources[i].Object.IsDestroyed) continue;
            Services.Audio.Release(_audioSources[i]);
            _audioSources.RemoveAt(i);
        }
        _needsCompaction = false;
    }

    /// <summary>
    /// A close the player asked for (the window's close button, the game's goodbye): the game
    /// closes unless <see cref="QuitHold"/> keeps it open to ask the player first. True when it closes.
    /// </summary>
    public bool AskToQuit()
    {
        if (!QuitRequested && QuitHold is { } hold && hold.HoldsQuit()) return false;
        Quit();
        return true;
    }

    /// <summary>Tells every controller the app is closing, then asks the host to close.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        foreach (Behaviour b in _behaviours.ToArray())
            if (!b.Object.IsDestroyed && b.Woken) b.OnApplicationQuit();
        Services.Prefs.Save();
    }
}

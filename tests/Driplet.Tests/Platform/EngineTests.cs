using System.Collections;
using System.Numerics;
using Driplet.Platform;

namespace Driplet.Tests.Platform;

/// <summary>Writes what happens to it into a shared journal, one line per call.</summary>
public sealed class Recorder : Behaviour
{
    public List<string> Journal { get; set; } = new();

    private string Me => Object.Name;

    protected internal override void Awake() => Journal.Add($"awake {Me}");
    protected internal override void Start() => Journal.Add($"start {Me}");
    protected internal override void Update() => Journal.Add($"update {Me} {Time.FrameCount}");
    protected internal override void OnDestroy() => Journal.Add($"destroyed {Me}");

    /// <summary>Notes the frame at each step: one frame, one frame, half a second, a second.</summary>
    public IEnumerator Steps()
    {
        Journal.Add($"step {Time.FrameCount}");
        yield return null;
        Journal.Add($"step {Time.FrameCount}");
        yield return null;
        Journal.Add($"step {Time.FrameCount}");
        yield return Wait.Seconds(0.5f);
        Journal.Add($"step {Time.FrameCount}");
        yield return Wait.Seconds(1f);
        Journal.Add($"step {Time.FrameCount}");
    }

    /// <summary>Notes a tick every 0.2 s for as long as it runs, as the wallet refresh does.</summary>
    public IEnumerator Tick()
    {
        while (true)
        {
            Journal.Add($"tick {Me}");
            yield return Wait.Seconds(0.2f);
        }
    }

    public IEnumerator Tock()
    {
        while (true)
        {
            Journal.Add($"tock {Me}");
            yield return null;
        }
    }

    public int Count(string line) => Journal.Count(l => l == line);
}

public sealed class EngineTests
{
    private readonly List<string> _journal = new();
    private readonly PlaceRegistry _places = new();

    private Recorder Put(Engine e, string name, SceneObject? parent = null)
    {
        Recorder r = e.Create(name, parent).Add<Recorder>();
        r.Journal = _journal;
        return r;
    }

    private HeadlessHost Host() => new(_places);

    [Fact]
    public void Every_object_wakes_before_any_starts_and_all_start_before_the_first_frame()
    {
        _places.Add("room", e =>
        {
            SceneObject parent = Put(e, "a").Object;
            Put(e, "b", parent);
            Put(e, "c");
        });
        HeadlessHost host = Host();
        host.Engine.Open("room");

        Assert.Equal(new[] { "awake a", "awake b", "awake c", "start a", "start b", "start c" }, _journal);
        host.Frames(1);
        Assert.Equal(new[] { "update a 1", "update b 1", "update c 1" }, _journal.Skip(6));
    }

    [Fact]
    public void An_object_made_during_a_frame_wakes_and_starts_before_its_first_update()
    {
        _places.Add("room", e => e.Create("maker").Add<Spawner>().Make = engine => Put(engine, "spawned"));
        HeadlessHost host = Host();
        host.Engine.Open("room");
        host.Frames(3);

        int awake = _journal.IndexOf("awake spawned"), start = _journal.IndexOf("start spawned");
        int update = _journal.FindIndex(l => l.StartsWith("update spawned", StringComparison.Ordinal));
        Assert.True(awake >= 0 && awake < start && start < update, string.Join(" | ", _journal));
        Assert.Equal(1, _journal.Count(l => l == "start spawned"));
    }

    /// <summary>Makes one object from its first update, as a controller instantiating a toast does.</summary>
    private sealed class Spawner : Behaviour
    {
        public Action<Engine>? Make;

        protected internal override void Update()
        {
            Make?.Invoke(Engine);
            Make = null;
        }
    }

    [Fact]
    public void A_sequence_runs_at_once_up_to_its_first_wait_then_waits_frames_and_seconds()
    {
        Recorder? r = null;
        _places.Add("room", e => r = Put(e, "timer"));
        HeadlessHost host = Host();
        host.Engine.Open("room");
        _journal.Clear();

        r!.StartCoroutine(r.Steps());
        Assert.Equal(new[] { "step 0" }, _journal); // before any frame has run

        host.Frames(100);
        // one frame, one frame, then 0.5 s = 30 frames and 1 s = 60 frames at 60 frames a second
        Assert.Equal(new[] { "step 0", "step 1", "step 2", "step 32", "step 92" },
            _journal.Where(l => l.StartsWith("step", StringComparison.Ordinal)));
        Assert.Equal(0, host.Engine.Coroutines.Count); // it ended
    }

    [Theory]
    [InlineData(1f / 60f, 119, 10)] // 0.2 s is twelve frames: a tick at frame 0, 12, ... 108
    [InlineData(1f / 60f, 120, 11)]
    [InlineData(0.5f, 4, 5)]        // long frames: one tick a frame, never two
    [InlineData(0.15f, 10, 6)]      // a tick at 0, then each frame at least 0.2 s after the last tick: 0.3, 0.6, 0.9, 1.2, 1.5
    public void A_timer_ticks_once_per_wait_of_game_time(float frameSeconds, int frames, int ticks)
    {
        Recorder? r = null;
        _places.Add("room", e => r = Put(e, "clock"));
        HeadlessHost host = Host();
        host.Engine.Open("room");
        r!.StartCoroutine(r.Tick());
        for (int i = 0; i < frames; i++) host.Engine.Frame(frameSeconds);
        Assert.Equal(ticks, r.Count("tick clock"));
    }

    [Fact]
    public void Stopping_by_name_stops_only_the_sequences_that_object_started_under_that_name()
    {
        Recorder? a = null, b = null;
        _places.Add("room", e =>
        {
            a = Put(e, "a");
            b = Put(e, "b");
        });
        HeadlessHost host = Host();
        host.Engine.Open("room");
        a!.StartCoroutine("Tick");
        a.StartCoroutine("Tock");
        b!.StartCoroutine("Tick");
        Coroutine byReference = a.StartCoroutine(a.Tick());
        host.Frames(1);
        _journal.Clear();

        a.StopCoroutine("Tick");
        host.Frames(24); // two more 0.2 s ticks for each timer still running

        Assert.Equal(2, a.Count("tick a"));  // only the one started by reference is left
        Assert.Equal(24, a.Count("tock a"));
        Assert.Equal(2, b.Count("tick b"));
        Assert.False(byReference.Finished);
    }

    [Fact]
    public void A_place_change_keeps_surviving_objects_and_drops_the_rest_with_their_sequences()
    {
        Recorder? menu = null, lamp = null;
        _places.Add("one", e =>
        {
            menu = Put(e, "menu");
            menu.Object.Tag = "GMtag";
            Put(e, "menuPart", menu.Object);
            menu.Object.KeepAcrossPlaces();
            lamp = Put(e, "lamp");
            Put(e, "lampPart", lamp.Object);
        });
        _places.Add("two", e => Put(e, "sofa"));
        HeadlessHost host = Host();
        host.Engine.Open("one");
        menu!.StartCoroutine(menu.Tick());
        lamp!.StartCoroutine(lamp.Tock());
        host.Frames(1);

        PlaceLoad load = host.Engine.LoadPlace("two");
        bool resumed = false;
        menu.StartCoroutine(WaitFor(load, () => resumed = true));
        _journal.Clear();
        host.Frames(1);

        // The old place still has its frame; it goes at the end of it.
        Assert.Contains("update lamp 2", _journal);
        Assert.True(load.IsDone);
        Assert.Equal("two", host.Engine.CurrentPlace);
        Assert.Same(menu.Object, host.Engine.FindWithTag("GMtag"));
        Assert.NotNull(host.Engine.Find("menuPart"));
        Assert.Null(host.Engine.FindAny("lamp"));
        Assert.Null(host.Engine.FindAny("lampPart"));
        Assert.True(lamp.Object.IsDestroyed);
        Assert.Contains("destroyed lamp", _journal);
        Assert.Contains("destroyed lampPart", _journal);
        Assert.DoesNotContain("destroyed menu", _journal);
        Assert.Equal(new[] { "awake sofa", "start sofa" }, _journal.Where(l => l.EndsWith("sofa", StringComparison.Ordinal)));

        _journal.Clear();
        host.Frames(24);
        Assert.Equal(0, lamp.Count("tock lamp"));   // the dropped object's sequence stopped
        Assert.Equal(2, menu.Count("tick menu"));   // the survivor's runs on
        Assert.True(resumed);
        Assert.DoesNotContain(_journal, l => l.StartsWith("update lamp", StringComparison.Ordinal));
        Assert.Contains("update menu 26", _journal);
        Assert.Contains("update sofa 26", _journal);
    }

    [Fact]
    public void The_place_said_to_come_next_is_known_until_a_place_opens_and_a_name_of_no_place_is_not()
    {
        _places.Add("waiting", e => e.ExpectPlace("room"));
        _places.Add("room", e => e.ExpectPlace("nowhere"));
        HeadlessHost host = Host();

        host.Engine.Open("waiting");
        Assert.Equal("room", host.Engine.ExpectedPlace);
        host.Frames(3);
        Assert.Equal("room", host.Engine.ExpectedPlace);

        host.Engine.LoadPlace("room");
        host.Frames(1);
        Assert.Equal("room", host.Engine.CurrentPlace);
        Assert.Null(host.Engine.ExpectedPlace);
    }

    private static IEnumerator WaitFor(PlaceLoad load, Action then)
    {
        yield return Wait.Until(load);
        then();
    }

    [Fact]
    public void Destroy_takes_effect_at_once_even_in_the_middle_of_a_frame()
    {
        Recorder? doomed = null;
        _places.Add("room", e =>
        {
            Killer killer = e.Create("killer").Add<Killer>();
            doomed = Put(e, "doomed");
            Put(e, "doomedChild", doomed.Object);
            killer.Target = doomed.Object;
        });
        HeadlessHost host = Host();
        host.Engine.Open("room");
        doomed!.StartCoroutine(doomed.Tock());
        _journal.Clear();

        host.Frames(2);

        // The killer updates before the doomed object in the first frame, so that one never updates.
        Assert.DoesNotContain(_journal, l => l.StartsWith("update doomed", StringComparison.Ordinal));
        Assert.DoesNotContain("tock doomed", _journal);
        Assert.Equal(new[] { "destroyed doomed", "destroyed doomedChild" }, _journal.Where(l => l.StartsWith("destroyed", StringComparison.Ordinal)));
        Assert.Null(host.Engine.FindAny("doomed"));
        Assert.Null(host.Engine.FindAny("doomedChild"));
        Assert.Equal(0, host.Engine.Coroutines.Count);
    }

    [Fact]
    public void A_controller_that_destroys_a_sibling_as_it_goes_away_does_not_break_a_place_change()
    {
        Tidier? first = null, second = null;
        _places.Add("one", e =>
        {
            SceneObject panel = e.Create("panel");
            first = e.Create("first", panel).Add<Tidier>();
            second = e.Create("second", panel).Add<Tidier>();
            first.Other = second.Object;
        });
        _places.Add("two", e => e.Create("next"));
        HeadlessHost host = Host();
        host.Engine.Open("one");
        host.Engine.LoadPlace("two");
        host.Frames(1);

        Assert.Equal("two", host.Engine.CurrentPlace);
        Assert.Equal(1, first!.Destroyed);
        Assert.Equal(1, second!.Destroyed);
        Assert.NotNull(host.Engine.Find("next"));
    }

    /// <summary>Destroys another object from its own OnDestroy, as a controller tidying up its popups does.</summary>
    private sealed class Tidier : Behaviour
    {
        public SceneObject? Other;
        public int Destroyed;

        protected internal override void OnDestroy()
        {
            Destroyed++;
            if (Other != null) Engine.Destroy(Other);
        }
    }

    /// <summary>Destroys its target from its first update; it comes first in the place, so it updates first.</summary>
    private sealed class Killer : Behaviour
    {
        public SceneObject? Target;

        protected internal override void Update()
        {
            if (Target == null) return;
            Engine.Destroy(Target);
            Assert.Null(Engine.FindAny(Target.Name)); // gone at once, not at the end of the frame
            Target = null;
        }
    }

    [Fact]
    public void Frames_with_running_timers_allocate_nothing_once_settled()
    {
        Counter? counter = null;
        _places.Add("room", e =>
        {
            counter = e.Create("clocks").Add<Counter>();
            for (int i = 0; i < 20; i++) e.Create("mover" + i).Add<Counter>();
        });
        HeadlessHost host = Host();
        host.Engine.Open("room");
        for (int i = 0; i < 10; i++)
        {
            counter!.StartCoroutine(counter.EverySeconds(0.1f * (i + 1)));
            counter.StartCoroutine(counter.EveryFrame());
        }
        counter!.StartCoroutine(counter.Nested());
        // A minute first, so the runtime has finished compiling the hot paths even on a busy machine.
        host.Frames(3600);

        // The least of three ten-second stretches: a one-time cost of the runtime (a late compile on a
        // busy machine) lands in one stretch, an allocation made every frame lands in all three.
        long allocated = long.MaxValue;
        for (int stretch = 0; stretch < 3 && allocated > 0; stretch++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 600; i++) host.Engine.Frame(HeadlessHost.FrameSeconds);
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, allocated);
        Assert.True(counter.Steps > 600 * 10, $"only {counter.Steps} steps ran");
    }

    /// <summary>Counts its updates and sequence steps without allocating anything itself.</summary>
    private sealed class Counter : Behaviour
    {
        public long Steps;
        public long Updates;

        protected internal override void Update() => Updates++;

        public IEnumerator EverySeconds(float seconds)
        {
            while (true)
            {
                Steps++;
                yield return Wait.Seconds(seconds);
            }
        }

        public IEnumerator EveryFrame()
        {
            while (true)
            {
                Steps++;
                yield return null;
            }
        }

        /// <summary>A sequence that hands over to an inner one and then waits frame by frame.</summary>
        public IEnumerator Nested()
        {
            yield return EveryFrameFor(3);
            while (true)
            {
                Steps++;
                yield return null;
            }
        }

        private IEnumerator EveryFrameFor(int frames)
        {
            for (int i = 0; i < frames; i++) yield return null;
        }
    }

    [Theory]
    [InlineData(true, true, true, 1)]
    [InlineData(false, true, true, 0)]  // not interactable
    [InlineData(true, false, true, 0)]  // hidden
    [InlineData(true, true, false, 0)]  // its panel is hidden
    public void A_tap_clicks_a_button_only_when_it_is_interactable_and_shown(bool interactable, bool shown, bool panelShown, int clicks)
    {
        int clicked = 0;
        Button? button = null;
        _places.Add("room", e =>
        {
            var layout = new Layout(e);
            SceneObject panel = layout.Canvas("panel");
            button = layout.Button("talkbtn", null, panel, 0f, 0f, () => clicked++);
        });
        HeadlessHost host = Host();
        host.Engine.Open("room");
        button!.Interactable = interactable;
        button.Object.SetActive(shown);
        button.Object.Parent!.SetActive(panelShown);

        host.Engine.Tap(button.Object);
        Assert.Equal(clicks, clicked);
    }

    [Fact]
    public void A_press_reaches_the_topmost_button_under_the_pointer_and_a_release_elsewhere_does_not_click()
    {
        var clicks = new List<string>();
        _places.Add("room", e =>
        {
            var layout = new Layout(e);
            SceneObject under = layout.Canvas("under", sortOrder: 0);
            layout.Button("back", null, under, 0f, 0f, () => clicks.Add("back")).Object.Size = new Vector2(4f, 4f);
            SceneObject over = layout.Canvas("over", sortOrder: 1);
            layout.Button("front", null, over, 1f, 0f, () => clicks.Add("front")).Object.Size = new Vector2(2f, 2f);
        });
        HeadlessHost host = Host();
        host.Engine.Open("room");

        host.PressAt(new Vector2(1f, 0f));    // both are under it: the upper panel wins
        host.PressAt(new Vector2(-1.5f, 0f)); // only the lower one
        host.Engine.PointerDown(new Vector2(1f, 0f));
        host.Engine.PointerUp(new Vector2(4f, 8f)); // slid off: no click

        Assert.Equal(new[] { "front", "back" }, clicks);
    }
}

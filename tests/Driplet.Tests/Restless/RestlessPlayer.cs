using System.Diagnostics;
using System.Numerics;
using Driplet.Game;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Tests.Restless;

/// <summary>One stretch of restless play: the save it starts from, the language, where it starts and how long it lasts.</summary>
internal sealed record RestlessStretch(SaveStage Save, int Language, string Start, int Seed, int Events)
{
    public override string ToString() => $"{Save} save, language {Language}, from {Start}, seed {Seed}";
}

/// <summary>What a stretch did: its events by the place they happened in, and its first failure, if any.</summary>
internal sealed class RestlessReport(RestlessStretch stretch)
{
    public RestlessStretch Stretch { get; } = stretch;
    public int Events { get; set; }
    public Dictionary<string, int> EventsByPlace { get; } = new();
    public Dictionary<string, int> EventsByKind { get; } = new();
    public int PressesReached { get; set; }

    /// <summary>The game's log lines, with numbers taken out, and how often each came.</summary>
    public Dictionary<string, int> LogLines { get; } = new(StringComparer.Ordinal);

    /// <summary>The names of the objects pressed on purpose.</summary>
    public HashSet<string> Pressed { get; } = new(StringComparer.Ordinal);
    public int StoreReopens { get; set; }
    public int Relaunches { get; set; }
    public string? Failure { get; set; }
    public TimeSpan Took { get; set; }
}

/// <summary>
/// A player with no plan: taps what is shown (through the hit test, as the mouse does) and random
/// points of the screen, drags, types into the focused field, presses Escape, moves the clock
/// forward by minutes to weeks and back, waits, and now and then closes and opens the game again.
/// After every event the <see cref="RestlessChecks"/> look at the game; at checkpoints the save is
/// closed, reopened and compared. The first exception or broken rule ends the stretch with the
/// last twenty events.
/// </summary>
internal sealed class RestlessPlayer : IDisposable
{
    /// <summary>Events between two closings and reopenings of the save.</summary>
    public const int CheckpointEvery = 400;

    /// <summary>
    /// Events after which a player that has wandered away from the stretch's place starts again
    /// there (a walk is left in a few taps, and every place should get its share).
    /// </summary>
    public const int LegEvents = 100;

    private const int TrailLength = 20;

    private static readonly string[] Typings =
    [
        "Rain", "Driplet's day out", "A", "1234", "0000", "こんにちは、ドリップレット", "雨の日のノート", "😀🌧️👍🏽",
        "e\u0301", "\b\b\b", "\b", "line one\nline two\r\nthree", "\t\u0000\u001b\u007f\u0085", "\ud83d", "\udc00x",
        "'; DROP TABLE prefs; --", "{0}%s\\n\"", "مرحبا", new string('w', 300), string.Concat(Enumerable.Repeat("ねこ", 120)),
        string.Concat(Enumerable.Repeat("🐟", 90)), "\n\n\n\n\n\n\n\n\n\n\n\n", "   ",
    ];

    /// <summary>Where every stretch's clock starts: a spring morning.</summary>
    private static readonly DateTime Morning = new(2026, 5, 12, 9, 30, 0, DateTimeKind.Local);

    private readonly RestlessStretch _stretch;
    private readonly Func<PlaceRegistry> _places;
    private readonly Random _random;
    private readonly TempDir _dir = new();
    private readonly ReopeningStore _store;
    private readonly RestlessReport _report;
    private readonly Queue<string> _trail = new();
    private readonly List<SceneObject> _pressable = new();
    private readonly List<SceneObject> _fields = new();
    private readonly Dictionary<string, int> _timesPressed = new(StringComparer.Ordinal);
    private HeadlessHost _host;
    private RestlessChecks _checks;
    private string? _lastPressed;

    /// <param name="places">The places to play; the game's own unless a test gives a fixture of its own.</param>
    public RestlessPlayer(RestlessStretch stretch, Func<PlaceRegistry>? places = null)
    {
        _places = places ?? GameSetup.Places;
        _stretch = stretch;
        _random = new Random(stretch.Seed);
        _report = new RestlessReport(stretch);
        _store = new ReopeningStore(_dir.Path);
        RestlessSaves.Prepare(_store, stretch.Save, stretch.Language, stretch.Seed);
        if (stretch.Start != PlaceNames.Title) RestlessSaves.StandIn(_store, stretch.Start);
        (_host, _checks) = Launch(stretch.Start == PlaceNames.Title ? PlaceNames.Title : PlaceNames.SubLoadOut, Morning);
    }

    /// <summary>Plays the stretch to its end or its first failure.</summary>
    public RestlessReport Play()
    {
        var watch = Stopwatch.StartNew();
        try
        {
            for (int n = 1; n <= _stretch.Events; n++)
            {
                string place = _host.Engine.CurrentPlace ?? "none";
                string kind = Act();
                _report.Events++;
                Count(_report.EventsByPlace, place);
                Count(_report.EventsByKind, kind);
                if (_lastPressed != null) _report.Pressed.Add(_lastPressed);
                _checks.AfterEvent();
                if (n % CheckpointEvery == 0) Checkpoint();
                if (n % LegEvents == 0 && _stretch.Start != PlaceNames.Title && _host.Engine.CurrentPlace != _stretch.Start) BackToStart();
            }
            Checkpoint();
        }
        catch (Exception e)
        {
            _report.Failure = Describe(e);
        }
        KeepLog();
        _report.Took = watch.Elapsed;
        return _report;
    }

    private static void Count(Dictionary<string, int> counts, string key) =>
        counts[key] = counts.GetValueOrDefault(key) + 1;

    private string Describe(Exception e)
    {
        string where = $"{_stretch}: after {_report.Events} events, in '{_host.Engine.CurrentPlace}', on {_host.Clock.Now:yyyy-MM-dd HH:mm}";
        string what = e is RestlessBreak ? e.Message : e.ToString();
        return $"{where}\n{what}\nthe last events:\n  " + string.Join("\n  ", _trail);
    }

    // ---- the events -----------------------------------------------------------------------------

    /// <summary>One event and the frames after it; returns its kind.</summary>
    private string Act()
    {
        _lastPressed = null;
        CollectFields();
        // A field on screen is a chance to type: take it more often than the other events come.
        int roll = _fields.Count > 0 && _random.Next(4) == 0 ? 680 : _random.Next(1000);
        string kind = roll switch
        {
            < 430 => TapShown(),
            < 480 => DoubleTap(),
            < 570 => TapAnywhere(),
            < 640 => Drag(),
            < 710 => Type(),
            < 780 => Escape(),
            < 850 => MoveClock(),
            < 997 => Wait(),
            _ => Relaunch(),
        };
        _host.Frames(_random.Next(2, 9));
        return kind;
    }

    private void Note(string what)
    {
        if (_trail.Count == TrailLength) _trail.Dequeue();
        _trail.Enqueue($"[{_report.Events + 1}] {_host.Engine.CurrentPlace}: {what}");
    }

    /// <summary>
    /// A tap on something shown that a finger can reach. Mostly the player is curious: of a few
    /// reachable things (half the time looked for from the top of the screen's stack) it taps the
    /// one it has pressed least, so it wanders into the windows behind windows; now and then it
    /// taps the first it finds.
    /// </summary>
    private string TapShown()
    {
        CollectPressable();
        bool curious = _random.Next(10) < 7, upwards = _random.Next(2) == 0;
        SceneObject? chosen = null;
        for (int attempt = 0, reached = 0; attempt < 12 && reached < (curious ? 5 : 1); attempt++)
        {
            if (_pressable.Count == 0) break;
            SceneObject candidate = _pressable[upwards ? TowardsTheTop(_pressable.Count) : _random.Next(_pressable.Count)];
            if (!PressAim.Find(_host.Engine, candidate).Reached) continue;
            reached++;
            if (chosen == null || _timesPressed.GetValueOrDefault(candidate.Name) < _timesPressed.GetValueOrDefault(chosen.Name)) chosen = candidate;
        }
        if (chosen == null) return TapAnywhere();
        Note($"tap '{chosen.Name}'");
        _host.Engine.Press(chosen);
        _lastPressed = chosen.Name;
        _timesPressed[chosen.Name] = _timesPressed.GetValueOrDefault(chosen.Name) + 1;
        _report.PressesReached++;
        return "tap";
    }

    /// <summary>A quick second press of the same thing, a frame or none after the first, with Escape now and then in between.</summary>
    private string DoubleTap()
    {
        TapShown();
        if (_lastPressed is not string name) return "double-tap";
        int frames = _random.Next(2);
        bool escape = _random.Next(4) == 0;
        Note($"again '{name}' after {frames} frames{(escape ? ", Escape with it" : "")}");
        _host.Frames(frames);
        if (escape) _host.Engine.SetBackPressed();
        _host.Engine.PressNamed(name);
        return "double-tap";
    }

    /// <summary>
    /// An index into a list in drawing order, more often near its end: what is drawn last lies on
    /// top, so an open window's buttons are tried before the room's under it.
    /// </summary>
    private int TowardsTheTop(int count) => Math.Max(_random.Next(count), _random.Next(count));

    private string TapAnywhere()
    {
        Vector2 at = RandomPoint();
        SceneObject? under = _host.Engine.HitTest(at);
        Note($"tap at ({at.X:0.00}, {at.Y:0.00}) on '{under?.Name}'");
        _host.Engine.MovePointer(at);
        _host.PressAt(at);
        return "tap-anywhere";
    }

    private string Drag()
    {
        Vector2 from = RandomPoint();
        CollectPressable();
        if (_pressable.Count > 0 && _random.Next(2) == 0)
        {
            PressResult aim = PressAim.Find(_host.Engine, _pressable[_random.Next(_pressable.Count)]);
            if (aim.Reached) from = aim.At;
        }
        Vector2 to = RandomPoint();
        int frames = _random.Next(2, 25);
        Note($"drag from ({from.X:0.00}, {from.Y:0.00}) on '{_host.Engine.HitTest(from)?.Name}' to ({to.X:0.00}, {to.Y:0.00}) over {frames} frames");
        _host.Engine.MovePointer(from);
        _host.Engine.PointerDown(from);
        for (int i = 1; i <= frames; i++)
        {
            _host.Engine.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            _host.Frames();
        }
        _host.Engine.PointerUp(to);
        return "drag";
    }

    private string Type()
    {
        Engine engine = _host.Engine;
        if (engine.FocusedField is not { Object.ActiveInHierarchy: true })
        {
            CollectFields();
            if (_fields.Count == 0) return Escape();
            SceneObject field = _fields[_random.Next(_fields.Count)];
            if (!PressAim.Find(engine, field).Reached) return TapShown();
            Note($"tap the field '{field.Name}'");
            engine.Press(field);
        }
        if (engine.FocusedField is not { Object.ActiveInHierarchy: true } focused) return "type-nowhere";
        string text = Typings[_random.Next(Typings.Length)];
        Note($"type {Escaped(text)} into '{focused.Object.Name}'");
        foreach (string piece in Pieces(text))
        {
            engine.TypeText(piece);
            _host.Frames();
        }
        return "type";
    }

    /// <summary>The text as the window hands it over: in pieces of one to four code units.</summary>
    private IEnumerable<string> Pieces(string text)
    {
        for (int i = 0; i < text.Length;)
        {
            int length = Math.Min(text.Length - i, _random.Next(1, 5));
            yield return text.Substring(i, length);
            i += length;
        }
    }

    private static string Escaped(string text)
    {
        string shown = text.Length > 24 ? text[..24] + $"…({text.Length})" : text;
        return "\"" + string.Concat(shown.Select(c => char.IsControl(c) || char.IsSurrogate(c) ? $"\\u{(int)c:x4}" : c.ToString())) + "\"";
    }

    private string Escape()
    {
        Note("Escape");
        _host.Engine.SetBackPressed();
        _host.Frames();
        return "escape";
    }

    private string MoveClock()
    {
        TimeSpan by = _random.Next(6) switch
        {
            0 => TimeSpan.FromMinutes(_random.Next(1, 60)),
            1 => TimeSpan.FromMinutes(_random.Next(1, 60)),
            2 => TimeSpan.FromHours(_random.Next(1, 24)),
            3 => TimeSpan.FromDays(_random.Next(1, 7)),
            4 => TimeSpan.FromDays(7 * _random.Next(1, 4)),
            _ => -(_random.Next(3) switch
            {
                0 => TimeSpan.FromMinutes(_random.Next(1, 60)),
                1 => TimeSpan.FromHours(_random.Next(1, 24)),
                _ => TimeSpan.FromDays(_random.Next(1, 8)),
            }),
        };
        Note($"clock {(by < TimeSpan.Zero ? "back" : "forward")} by {by.Duration()}");
        _host.Clock.Advance(by);
        return by < TimeSpan.Zero ? "clock-back" : "clock-forward";
    }

    private string Wait()
    {
        int frames = _random.Next(4) == 0 ? _random.Next(300, 1800) : _random.Next(10, 120);
        Note($"wait {frames} frames");
        _host.Frames(frames);
        return "wait";
    }

    /// <summary>The game is closed as a player closes it and opened again from its title.</summary>
    private string Relaunch()
    {
        Note("close the game and open it again");
        _host.Engine.Quit();
        CompareStore();
        (_host, _checks) = Launch(PlaceNames.Title, _host.Clock.Now);
        _report.Relaunches++;
        return "relaunch";
    }

    private void KeepLog()
    {
        if (_host == null) return;
        foreach (string line in _host.Log.Lines)
        {
            string shape = System.Text.RegularExpressions.Regex.Replace(line, "[0-9]+", "#");
            _report.LogLines[shape] = _report.LogLines.GetValueOrDefault(shape) + 1;
        }
    }

    private (HeadlessHost, RestlessChecks) Launch(string place, DateTime now)
    {
        KeepLog();
        var host = new HeadlessHost(_places(), _store, _random.Next() + _stretch.Seed, now: now);
        GameSettings.Use(host.Engine, GameSettings.Defaults);
        host.Engine.Open(place);
        host.Frames();
        return (host, new RestlessChecks(host));
    }

    // ---- checkpoints ----------------------------------------------------------------------------

    private void Checkpoint()
    {
        Note("checkpoint: the save closed, reopened and compared; the way home looked for");
        CompareStore();
        _checks.AtCheckpoint();
    }

    /// <summary>
    /// The next leg starts where the stretch does again: the game is closed, the routing keys name
    /// the stretch's place (as the move that led there leaves them) and the game opens there, so
    /// every place gets its share of the events however far the player wandered.
    /// </summary>
    private void BackToStart()
    {
        Note($"the next leg starts in {_stretch.Start}");
        _host.Engine.Quit();
        RestlessSaves.StandIn(_store, _stretch.Start);
        CompareStore();
        (_host, _checks) = Launch(PlaceNames.SubLoadOut, _host.Clock.Now);
    }

    private void CompareStore()
    {
        List<string> differences = _store.ReopenAndCompare();
        _report.StoreReopens++;
        if (differences.Count > 0)
            throw new RestlessBreak($"the save did not read back as written ({differences.Count} keys):\n  " + string.Join("\n  ", differences.Take(10)));
    }

    // ---- what is on screen ----------------------------------------------------------------------

    private Vector2 RandomPoint()
    {
        Camera camera = _host.Engine.MainCamera;
        var screen = new Vector2((float)_random.NextDouble() * camera.ScreenSize.X, (float)_random.NextDouble() * camera.ScreenSize.Y);
        return camera.ScreenToWorld(screen);
    }

    private void CollectPressable()
    {
        _pressable.Clear();
        foreach (SceneObject root in _host.Engine.RootsInDrawOrder) Collect(root, _pressable, fieldsOnly: false);
    }

    private void CollectFields()
    {
        _fields.Clear();
        foreach (SceneObject root in _host.Engine.RootsInDrawOrder) Collect(root, _fields, fieldsOnly: true);
    }

    private static void Collect(SceneObject o, List<SceneObject> into, bool fieldsOnly)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (fieldsOnly ? o.Get<TextField>() != null : Engine.TakesPresses(o) && !IsPlainPicture(o)) into.Add(o);
        foreach (SceneObject child in o.Children) Collect(child, into, fieldsOnly);
    }

    /// <summary>A picture that only stops the pointer: a finger pressing it does nothing, so it is not worth aiming at.</summary>
    private static bool IsPlainPicture(SceneObject o)
    {
        foreach (Component c in o.Components)
            if (c is Button or IPointerHandler) return false;
        return true;
    }

    public void Dispose()
    {
        _store.Dispose();
        _dir.Dispose();
    }
}

/// <summary>A rule of the game the restless player found broken.</summary>
internal sealed class RestlessBreak(string message) : Exception(message);

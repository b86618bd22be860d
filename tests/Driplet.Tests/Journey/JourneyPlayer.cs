using Driplet.Game;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Journey;

/// <summary>
/// The hands and eyes of the journey: it launches the game on one save, presses what a finger can
/// reach (through the engine's hit test), presses the back key, waits, and moves the clock. It reads
/// the screen and the save to decide, and never writes the save or calls the game's components.
/// Every step is written to the <see cref="JourneyLog"/>, and the balances are checked after each one.
/// </summary>
internal sealed class JourneyPlayer
{
    /// <summary>Game time let pass after a press, so slides, typing and toasts move on.</summary>
    public const float Settle = 0.35f;

    /// <summary>Game time a launch may take to reach the first room (the prologue of a new game is the longest).</summary>
    private const float LaunchSeconds = 30f;

    private readonly int _seed;
    private HeadlessHost? _host;
    private int _launches;

    public JourneyPlayer(DateTime start, int seed, JourneyLog log)
    {
        Start = start;
        Now = start;
        _seed = seed;
        Log = log;
    }

    public DateTime Start { get; }

    /// <summary>Launches so far: one a visit.</summary>
    public int Launches => _launches;
    public KindWatchingStore Prefs { get; } = new();
    public JourneyLog Log { get; }

    /// <summary>The local time: the open game's clock, or where it stood when the game was last closed.</summary>
    public DateTime Now
    {
        get => _host?.Clock.Now ?? _now;
        private set => _now = value;
    }

    private DateTime _now;

    /// <summary>The day of the journey, 1 on the day of the new save.</summary>
    public int Day => (Now.Date - Start.Date).Days + 1;

    /// <summary>Outings begun so far (the umbrella's go), so a move can tell one outing from the next.</summary>
    public int Outings { get; set; }

    /// <summary>Set for the part of a visit after which an outing may follow: the home talk then leaves one talk in stock.</summary>
    public bool KeepTalkForOutdoors { get; set; }

    public HeadlessHost Host => _host ?? throw new InvalidOperationException("the game is not open");
    public Engine Engine => Host.Engine;
    public bool Open => _host != null;
    public string Place => _host?.Engine.CurrentPlace ?? "closed";

    /// <summary>Opens the game at <paramref name="at"/> and waits for the first room, as a player waits through the title.</summary>
    public void Launch(DateTime at)
    {
        if (_host != null) throw new InvalidOperationException("the game is already open");
        if (at < Now) throw new InvalidOperationException($"a launch at {at} is before {Now}");
        _launches++;
        _host = new HeadlessHost(GameSetup.Places(), Prefs, _seed * 1000 + _launches, now: at);
        GameSettings.Use(_host.Engine, GameSettings.Defaults);
        _host.Engine.Open(GameSetup.FirstPlace);
        Log.Step(this, "launch");
        for (float t = 0; t < LaunchSeconds && !(Place == "Main" && Reachable("title_obj")); t += 0.5f) _host.Run(0.5f);
        if (Place != "Main") throw Log.Stuck(this, "the launch did not reach the first room");
        Checked();
    }

    /// <summary>Closes the game, as a player closes the app: nothing more runs until the next launch.</summary>
    public void Close()
    {
        Now = Host.Clock.Now;
        Log.Step(this, "close");
        _host = null;
    }

    /// <summary>The clock jumps while the game is closed.</summary>
    public void SleepUntil(DateTime at)
    {
        if (_host != null) throw new InvalidOperationException("close the game before the clock jumps");
        if (at > Now) Now = at;
    }

    /// <summary>A shown object of this name that a finger can press.</summary>
    public bool Reachable(string name) => _host != null && Engine.AimNamed(name) is { Reached: true };

    /// <summary>A shown object of this name (covered or not).</summary>
    public bool Shown(string name) => _host != null && Engine.Find(name) != null;

    /// <summary>The text of a shown object, or of the first text inside it; empty when none.</summary>
    public string Text(string name) => Engine.Find(name)?.FirstText() ?? "";

    /// <summary>Presses the object when a finger can reach it; false (and nothing pressed) otherwise.</summary>
    public bool TryTap(string name, float settle = Settle)
    {
        if (!Reachable(name)) return false;
        Host.Press(name);
        Log.Step(this, "tap " + name);
        Run(settle);
        Checked();
        return true;
    }

    /// <summary>Presses the object, which must be reachable: a cover or a missing piece is a stuck journey.</summary>
    public void Tap(string name, float settle = Settle)
    {
        if (TryTap(name, settle)) return;
        PressResult? aim = _host == null ? null : Engine.AimNamed(name);
        throw Log.Stuck(this, aim?.Problem ?? $"'{name}' is not on the screen");
    }

    /// <summary>The back key (Escape on the desktop).</summary>
    public void Back()
    {
        Engine.SetBackPressed();
        Log.Step(this, "back key");
        Run(Settle);
        Checked();
    }

    /// <summary>
    /// Drags a finger from <paramref name="from"/> (where a press would reach it) to the centre of
    /// <paramref name="to"/>, frame by frame, and lifts it there.
    /// </summary>
    public bool Drag(string from, string to, int frames = 20)
    {
        if (Engine.AimNamed(from) is not { Reached: true } start) return false;
        SceneObject target = Engine.Find(to) ?? throw Log.Stuck(this, $"no '{to}' to drag '{from}' onto");
        System.Numerics.Vector2 end = Bounds.Of(target).Centre;
        Engine.MovePointer(start.At);
        Engine.PointerDown(start.At);
        for (int i = 1; i <= frames; i++)
        {
            Engine.MovePointer(System.Numerics.Vector2.Lerp(start.At, end, i / (float)frames));
            Host.Frames();
        }
        Engine.PointerUp(end);
        Log.Step(this, $"drag {from} to {to}");
        Run(Settle);
        Checked();
        return true;
    }

    /// <summary>Game time passes with the game open.</summary>
    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Runs frames until <paramref name="done"/> holds, at most <paramref name="seconds"/> of game time.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        for (float t = 0; t < seconds; t += 0.1f)
        {
            if (done()) return true;
            Host.Run(0.1f);
        }
        return done();
    }

    /// <summary>The player waits with the game open: the clock jumps, then a second of frames lets every timer see it.</summary>
    public void WaitOpen(TimeSpan span)
    {
        Host.Clock.Advance(span);
        Log.Step(this, $"wait {span.TotalMinutes:0} min");
        Run(1f);
        Checked();
    }

    /// <summary>
    /// The player waits with the game open and an eye on it: game time runs in half-second frames
    /// (every timer sees each second go by), and every two seconds <paramref name="look"/> touches
    /// whatever has come onto the screen meanwhile (the airplane, a balloon); once a minute the look
    /// goes further (<paramref name="look"/>'s second argument).
    /// </summary>
    public void WaitWatching(TimeSpan span, Action<JourneyPlayer, bool> look)
    {
        const float Step = 0.5f;
        int steps = (int)(span.TotalSeconds / Step);
        for (int i = 1; i <= steps; i++)
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(Step));
            Engine.Frame(Step);
            if (i % 4 == 0) look(this, i % 120 == 0);
        }
        Log.Step(this, $"wait {span.TotalMinutes:0} min, watching");
        Run(1f);
        Checked();
    }

    public int Balance(Currency currency) => Wallet.Balance(Prefs, currency);

    public int Read(IntKey key) => Prefs.Read(key);

    public int Read(IntKey key, int defaultValue) => Prefs.ReadInt(key.Name, defaultValue);

    /// <summary>After every step: no balance below zero, the milestones noted.</summary>
    private void Checked()
    {
        foreach (Currency c in WalletKeys.All)
        {
            int balance = Balance(c);
            if (balance < 0) Log.Fault(this, $"{c} stands at {balance}");
        }
        Log.Notice(this);
    }
}

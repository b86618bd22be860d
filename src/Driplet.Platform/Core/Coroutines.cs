using System.Collections;
using System.Collections.Concurrent;

namespace Driplet.Platform;

/// <summary>What a sequence may yield besides <c>null</c> (one frame).</summary>
public abstract class YieldInstruction
{
    /// <summary>Called once when the sequence yields this; returns the state the scheduler keeps.</summary>
    internal abstract void Begin(Coroutine c, Engine engine);
    internal abstract bool Done(Coroutine c, Engine engine);
}

/// <summary>Waits a number of seconds of game time.</summary>
public sealed class WaitSeconds : YieldInstruction
{
    internal WaitSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }
    internal override void Begin(Coroutine c, Engine engine) => c.ResumeAt = engine.Time.Now + Seconds;
    internal override bool Done(Coroutine c, Engine engine) => engine.Time.Now >= c.ResumeAt;
}

/// <summary>Waits until a condition holds, tested once a frame.</summary>
public sealed class WaitUntil : YieldInstruction
{
    private readonly Func<bool> _condition;
    public WaitUntil(Func<bool> condition) => _condition = condition;
    internal override void Begin(Coroutine c, Engine engine) { }
    internal override bool Done(Coroutine c, Engine engine) => _condition();
}

/// <summary>Waits until another sequence has ended (a sequence yielding a <see cref="Coroutine"/>).</summary>
internal sealed class WaitForCoroutine : YieldInstruction
{
    private readonly Coroutine _other;
    public WaitForCoroutine(Coroutine other) => _other = other;
    internal override void Begin(Coroutine c, Engine engine) { }
    internal override bool Done(Coroutine c, Engine engine) => _other.Finished;
}

/// <summary>The waits a sequence yields.</summary>
public static class Wait
{
    // Shared by every engine in the process (tests run several at once on other threads).
    private static readonly ConcurrentDictionary<float, WaitSeconds> Seconds_ = new();

    /// <summary>A wait of <paramref name="seconds"/>; instances are shared so a timer loop allocates nothing.</summary>
    public static WaitSeconds Seconds(float seconds)
    {
        if (!Seconds_.TryGetValue(seconds, out WaitSeconds? w)) w = Seconds_.GetOrAdd(seconds, static s => new WaitSeconds(s));
        return w;
    }

    public static WaitUntil Until(Func<bool> condition) => new(condition);

    /// <summary>Waits until a place load has finished.</summary>
    public static YieldInstruction Until(PlaceLoad load) => load;
}

/// <summary>A running timed sequence, owned by the behaviour that started it.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal Coroutine(Behaviour owner, IEnumerator routine, string? name)
    {
        Owner = owner;
        Name = name;
        Stack.Push(routine);
    }

    public Behaviour Owner { get; }
    public string? Name { get; }
    public bool Finished { get; internal set; }
    internal YieldInstruction? Waiting;
    internal double ResumeAt;
    internal long SteppedFrame = -1;
}

/// <summary>Runs every sequence once a frame, in start order, after the updates.</summary>
public sealed class CoroutineScheduler
{
    private readonly Engine _engine;
    private readonly List<Coroutine> _running = new();
    private bool _needsCompaction;

    internal CoroutineScheduler(Engine engine) => _engine = engine;

    public int Count => _running.Count - CountFinished();

    private int CountFinished()
    {
        int n = 0;
        foreach (Coroutine c in _running) if (c.Finished) n++;
        return n;
    }

    internal Coroutine Start(Behaviour owner, IEnumerator routine, string? name)
    {
        var c = new Coroutine(owner, routine, name);
        _running.Add(c);
        Step(c);
        return c;
    }

    internal void Stop(Coroutine c)
    {
        if (c.Finished) return;
        c.Finished = true;
        _needsCompaction = true;
    }

    internal void StopByName(Behaviour owner, string name)
    {
        foreach (Coroutine c in _running)
            if (!c.Finished && c.Owner == owner && c.Name == name) Stop(c);
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (Coroutine c in _running)
            if (!c.Finished && c.Owner == owner) Stop(c);
    }

    /// <summary>Advances every sequence whose wait is over; ones started during this pass already ran.</summary>
    internal void Tick()
    {
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            Coroutine c = _running[i];
            if (c.Finished || c.SteppedFrame == _engine.Time.FrameCount) continue;
            if (c.Owner.Object.IsDestroyed)
            {
                Stop(c);
                continue;
            }
            if (c.Waiting != null && !c.Waiting.Done(c, _engine)) continue;
            Step(c);
        }
        if (_needsCompaction)
        {
            _running.RemoveAll(static c => c.Finished);
            _needsCompaction = false;
        }
    }

    private void Step(Coroutine c)
    {
        c.SteppedFrame = _engine.Time.FrameCount;
        c.Waiting = null;
        while (!c.Finished && c.Stack.Count > 0)
        {
            IEnumerator top = c.Stack.Peek();
            if (!top.MoveNext())
            {
                c.Stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return;
                case IEnumerator nested:
                    c.Stack.Push(nested);
                    continue;
                case Coroutine other:
                    // A class of its own rather than a lambda: a captured variable here would make
                    // the compiler allocate its closure on every pass through this loop.
                    c.Waiting = new WaitForCoroutine(other);
                    return;
                case YieldInstruction wait:
                    c.Waiting = wait;
                    wait.Begin(c, _engine);
                    if (wait.Done(c, _engine) && wait is not WaitSeconds) continue;
                    return;
                default:
                    return;
            }
        }
        if (c.Stack.Count == 0) Stop(c);
    }
}

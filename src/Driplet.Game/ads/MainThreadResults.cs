using System.Collections.Concurrent;
using Driplet.Platform;

namespace Driplet.Game.Ads;

/// <summary>
/// Where the ad services' answers wait for the game's frame: a service may answer from any
/// thread, and the answer is acted on at the next frame, on the frame's own thread. Answers still
/// waiting when the place closes are dropped with it.
/// </summary>
public sealed class MainThreadResults : Behaviour
{
    private readonly ConcurrentQueue<Action> _waiting = new();

    /// <summary>A callback a service may call from any thread; <paramref name="handler"/> runs in the next frame.</summary>
    public Action<T> Deliver<T>(Action<T> handler) => value => _waiting.Enqueue(() => handler(value));

    public Action<T1, T2> Deliver<T1, T2>(Action<T1, T2> handler) => (a, b) => _waiting.Enqueue(() => handler(a, b));

    public Action Deliver(Action handler) => () => _waiting.Enqueue(handler);

    protected override void Update()
    {
        while (_waiting.TryDequeue(out Action? answer)) answer();
    }
}

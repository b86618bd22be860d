using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Driplet.Platform;

namespace Driplet.Benchmarks;

/// <summary>
/// One frame of a busy place: 300 objects (panels, pictures, texts, buttons, a few animated
/// figures and sound sources, 50 controllers with an update) and 50 timed sequences running,
/// half waiting seconds like the clocks, half waiting single frames like the typing effects.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const int Objects = 300;
    private const int Sequences = 50;
    private Engine _engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        var places = new PlaceRegistry();
        places.Add("busy", Build);
        var host = new HeadlessHost(places, contentRoot: Path.GetTempPath());
        _engine = host.Engine;
        _engine.Open("busy");
        // Past start-up: every sequence has begun waiting and the lists have settled.
        for (int i = 0; i < 600; i++) _engine.Frame(HeadlessHost.FrameSeconds);
        if (_engine.Coroutines.Count != Sequences) throw new InvalidOperationException($"{_engine.Coroutines.Count} sequences running");
    }

    private static void Build(Engine e)
    {
        var layout = new Layout(e);
        SceneObject world = layout.Object("world");
        SceneObject panel = layout.Canvas("MainCanvas");
        int made = 2;
        var spin = new AnimationClip("spin", 1f, loop: true) { Motion = t => new Pose(new Vector2(0f, MathF.Sin(t * 6f) * 0.1f), Vector2.One, t * 30f, 1f) };
        for (int i = 0; made < Objects; i++)
        {
            SceneObject parent = i % 2 == 0 ? world : panel;
            switch (i % 6)
            {
                case 0:
                    layout.Fill("fill" + i, Color4.White, 1f, 1f, parent, i * 0.01f, 0f);
                    break;
                case 1:
                    layout.Text("text" + i, parent, 0f, i * 0.01f, 3f, 1f, 30f, "rain ♥ " + i);
                    break;
                case 2:
                    layout.Button("btn" + i, null, parent, 0f, 0f, () => { });
                    break;
                case 3:
                    layout.Object("anim" + i, parent).Add<Animator>().AddState(spin);
                    break;
                case 4:
                    layout.Object("sound" + i, parent).Add<AudioSource>();
                    break;
                default:
                    layout.Object("ctl" + i, parent).Add<Mover>();
                    break;
            }
            made++;
        }
        Ticker ticker = layout.Object("ticker").Add<Ticker>();
        ticker.Count = Sequences;
    }

    [Benchmark]
    public void OneFrame() => _engine.Frame(HeadlessHost.FrameSeconds);

    /// <summary>A controller that moves its object a little each frame.</summary>
    private sealed class Mover : Behaviour
    {
        protected internal override void Update() => Object.SetLocalXY(Object.LocalPosition.X + 0.001f, Object.LocalPosition.Y);
    }

    /// <summary>Starts the place's timed sequences: clocks every 0.1 to 2 s and per-frame effects.</summary>
    private sealed class Ticker : Behaviour
    {
        public int Count;
        public long Steps;

        protected internal override void Start()
        {
            for (int i = 0; i < Count; i++)
                StartCoroutine(i % 2 == 0 ? Timer(0.1f * (1 + i % 20)) : EveryFrame());
        }

        private IEnumerator Timer(float seconds)
        {
            while (true)
            {
                Steps++;
                yield return Wait.Seconds(seconds);
            }
        }

        private IEnumerator EveryFrame()
        {
            while (true)
            {
                Steps++;
                yield return null;
            }
        }
    }
}

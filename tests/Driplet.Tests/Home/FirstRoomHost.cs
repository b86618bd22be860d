using System.Numerics;
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Home;

/// <summary>
/// A random that answers each kind of draw (told apart by its range) from its own list, and the
/// lower bound once that list is used up. In the room clock the lower bound never starts an
/// event, so only the draws a test lists make anything happen. Every draw is recorded.
/// </summary>
internal sealed class DrawsByRange : IRandom
{
    private readonly Dictionary<(int, int), Queue<int>> _answers = new();

    public List<(int Min, int Max)> Draws { get; } = new();

    public DrawsByRange Answer(int min, int maxExclusive, params int[] values)
    {
        if (!_answers.TryGetValue((min, maxExclusive), out Queue<int>? q)) _answers[(min, maxExclusive)] = q = new Queue<int>();
        foreach (int v in values) q.Enqueue(v);
        return this;
    }

    public int Count(int min, int maxExclusive) => Draws.Count(d => d == (min, maxExclusive));

    public int Range(int min, int maxExclusive)
    {
        Draws.Add((min, maxExclusive));
        return _answers.TryGetValue((min, maxExclusive), out Queue<int>? q) && q.Count > 0 ? q.Dequeue() : min;
    }

    public float Range(float min, float max) => min;
}

/// <summary>The first room of an existing game opened headless, with the clock's components at hand.</summary>
internal sealed class FirstRoomHost
{
    public const string Code = "0123456789abcdef";

    // The draws the clock makes, by their ranges.
    public static readonly (int, int) Cat = (0, 245);
    public static readonly (int, int) Plane = (0, 500);
    public static readonly (int, int) Balloon = (0, 80);
    public static readonly (int, int) Drop = (0, 35);
    public static readonly (int, int) DropX = (-2, 4);
    public static readonly (int, int) Spider = (0, 24);
    public static readonly (int, int) Star = (0, 15);

    public FirstRoomHost(DrawsByRange? random = null, IPreferenceStore? prefs = null, Action<IPreferenceStore, ManualClock>? before = null)
    {
        Random = random ?? new DrawsByRange();
        World = new GameWorld(prefs, random: Random);
        // An existing game: its code is made, so the first-run set-up draws nothing.
        Prefs.Write(PlayerKeys.First, 1);
        Prefs.Write(PlayerKeys.Code, Code);
        before?.Invoke(Prefs, Clock);
    }

    public GameWorld World { get; }
    public HeadlessHost Host => World.Host;
    public DrawsByRange Random { get; }
    public IPreferenceStore Prefs => World.Prefs;
    public ManualClock Clock => Host.Clock;

    public SceneObject GM => World.Engine.FindWithTag(Tags.FirstRoomGM)!;
    public T Get<T>() where T : class => GM.Require<T>();

    /// <summary>Opens the room; its first tick has run, and no frame yet.</summary>
    public FirstRoomHost Open()
    {
        World.Engine.Open(PlaceNames.Main);
        return this;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time since the room opened.</summary>
    public void RunUntil(double seconds) => Host.RunUntil(seconds);

    public int Cold => World.Balance(Currency.ColdRain);

    public SceneObject Named(string name) => World.Object(name);

    public Vector2 At(string name) => XY(Named(name));

    public static Vector2 XY(SceneObject o) => new(o.Position.X, o.Position.Y);
}

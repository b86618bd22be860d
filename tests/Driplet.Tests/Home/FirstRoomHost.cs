using System.Numerics;
using Driplet.Game;
using Driplet.Game.Home;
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

/// <summary>The first room opened in a headless game, with the clock's objects at hand.</summary>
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
        Host = new HeadlessHost(GameSetup.Places(), prefs, random: Random);
        GameSettings.Use(Host.Engine, GameSettings.Defaults);
        // An existing game: its code is made, so the first-run set-up draws nothing.
        Host.Prefs.Write(PlayerKeys.First, 1);
        Host.Prefs.Write(PlayerKeys.Code, Code);
        before?.Invoke(Host.Prefs, Host.Clock);
    }

    public HeadlessHost Host { get; }
    public DrawsByRange Random { get; }
    public IPreferenceStore Prefs => Host.Prefs;
    public ManualClock Clock => Host.Clock;

    public SceneObject GM => Host.Engine.FindWithTag(Tags.FirstRoomGM)!;
    public MainTime Clockwork => GM.Require<MainTime>();
    public GetFadeout Pickup => GM.Require<GetFadeout>();
    public MainTimeHandler Timers => GM.Require<MainTimeHandler>();

    public FirstRoomHost Open()
    {
        Host.Engine.Open(PlaceNames.Main);
        return this;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time since the room opened.</summary>
    public void RunUntil(double seconds) => Host.RunUntil(seconds);

    public int Cold => Prefs.Read(WalletKeys.For(Code, Currency.ColdRain));

    public SceneObject Named(string name) => Host.Engine.FindAny(name) ?? throw new InvalidOperationException($"no object named '{name}'");

    public static Vector2 XY(SceneObject o) => new(o.Position.X, o.Position.Y);
}

using Driplet.Game;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>The whole game opened straight in the first room, on a store prepared by the test.</summary>
internal sealed class FirstRoomWorld
{
    /// <summary>Noon on a winter day: by day, and far from any hour boundary.</summary>
    public static readonly DateTime Noon = new(2026, 12, 23, 12, 0, 0, DateTimeKind.Local);

    public FirstRoomWorld(Action<IPreferenceStore>? given = null, DateTime? now = null)
    {
        Prefs = new KillableStore();
        given?.Invoke(Prefs);
        Host = new HeadlessHost(GameSetup.Places(), Prefs, now: now ?? Noon);
        GameSettings.Use(Host.Engine, GameSettings.Defaults);
        Host.Engine.Open(PlaceNames.Main);
    }

    public HeadlessHost Host { get; }
    public KillableStore Prefs { get; }
    public Engine Engine => Host.Engine;

    public FirstRoomFunction Room => Engine.FindWithTag(Tags.FirstRoomGM)!.Require<FirstRoomFunction>();
    public AchievementShow Achievements => Engine.FindWithTag(Tags.FirstRoomGM)!.Require<AchievementShow>();
    public EffectPlayer Sound => Engine.FindAny(SoundHandler.EffectsSource)!.Require<EffectPlayer>();
    public AudioClip? LastEffect => Sound.Source!.IsPlaying ? Sound.Source.Clip : null;

    public int Hearts
    {
        get => Wallet.Balance(Prefs, Currency.Hearts);
        set => Prefs.Write(WalletKeys.For(Prefs, Currency.Hearts), value);
    }

    public SceneObject Any(string name) => Engine.FindAny(name) ?? throw new InvalidOperationException($"no object named '{name}'");

    public bool Shown(string name) => Any(name).ActiveInHierarchy;

    public string? PictureOf(string name) => Any(name).Get<Image>()?.Picture?.Path;

    public void Tap(string name) => Host.Tap(name);

    /// <summary>Opens the first room again, as the ladder or a launch would: the controller's opening runs anew.</summary>
    public void Reopen()
    {
        Engine.LoadPlace(PlaceNames.Main);
        Host.Frames();
    }
}

/// <summary>
/// A store in memory that also keeps what its last save made durable, so a test can see what a
/// player would find after the game was killed.
/// </summary>
internal sealed class KillableStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore _live = new();
    private Dictionary<string, object> _durable = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _written = new(StringComparer.Ordinal);

    public int ReadInt(string key, int defaultValue = 0) => _live.ReadInt(key, defaultValue);
    public float ReadFloat(string key, float defaultValue = 0f) => _live.ReadFloat(key, defaultValue);
    public string ReadString(string key, string defaultValue = "") => _live.ReadString(key, defaultValue);

    public void WriteInt(string key, int value)
    {
        _live.WriteInt(key, value);
        _written[key] = value;
    }

    public void WriteFloat(string key, float value)
    {
        _live.WriteFloat(key, value);
        _written[key] = value;
    }

    public void WriteString(string key, string value)
    {
        _live.WriteString(key, value);
        _written[key] = value ?? "";
    }

    public void Save() => _durable = new Dictionary<string, object>(_written, StringComparer.Ordinal);

    /// <summary>The integer the last save left under the key (0 when it left none).</summary>
    public int Durable(Driplet.Game.State.IntKey key) => _durable.TryGetValue(key.Name, out object? v) && v is int i ? i : 0;

    /// <summary>True when every write has been saved.</summary>
    public bool AllSaved => _written.Count == _durable.Count && _written.All(kv => _durable.TryGetValue(kv.Key, out object? v) && Equals(v, kv.Value));
}

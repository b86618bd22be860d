using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>
/// The whole game opened straight in the first room, on a store prepared by the test, with the
/// room's components at hand. Finding, reading and tapping go through the shared <see cref="GameWorld"/>.
/// Unless the test is about them (<c>pastWelcome: false</c>), the welcome panel and the first-run
/// help are put away as a player puts them away, so the room is there to be pressed.
/// </summary>
internal sealed class FirstRoomWorld
{
    /// <summary>Noon on a winter day: by day, and far from any hour boundary.</summary>
    public static readonly DateTime Noon = new(2026, 12, 23, 12, 0, 0, DateTimeKind.Local);

    private readonly bool _pastWelcome;

    public FirstRoomWorld(Action<IPreferenceStore>? given = null, DateTime? now = null, bool pastWelcome = true)
    {
        Prefs = new KillableStore();
        given?.Invoke(Prefs);
        World = new GameWorld(Prefs, now ?? Noon).Open(PlaceNames.Main);
        _pastWelcome = pastWelcome;
        if (pastWelcome) World.PastWelcome();
    }

    public GameWorld World { get; }
    public KillableStore Prefs { get; }
    public HeadlessHost Host => World.Host;
    public Engine Engine => World.Engine;

    /// <summary>The room's main object, "firstroomGM", and the components on it.</summary>
    public SceneObject Main => Engine.FindWithTag(Tags.FirstRoomGM) ?? throw new InvalidOperationException("no first room is open");
    public FirstRoomItemBoxes Boxes => Main.Require<FirstRoomItemBoxes>();
    public FoodDelivery Delivery => Main.Require<FoodDelivery>();
    public CharacterTurn Character => Main.Require<CharacterTurn>();
    public AchievementShow Achievements => Main.Require<AchievementShow>();

    public int Hearts
    {
        get => World.Balance(Currency.Hearts);
        set => World.SetBalance(Currency.Hearts, value);
    }

    public SceneObject Object(string name) => World.Object(name);
    public bool Shown(string name) => World.Shown(name);
    public string? Picture(string name) => World.Picture(name);
    public string Text(string name) => World.Text(name);
    public void Tap(string name) => World.Tap(name);

    /// <summary>The menu shelf's view button, pressed as a player reaches it.</summary>
    public void SwitchView() => World.SwitchView();

    /// <summary>The clip of the effect played last.</summary>
    public string? LastEffect => World.LastEffect;

    /// <summary>
    /// Opens the first room again, as the ladder or a launch would: its opening runs anew, and its
    /// welcome panel is put away again as at the first opening.
    /// </summary>
    public void Reopen()
    {
        Engine.LoadPlace(PlaceNames.Main);
        Host.Frames();
        if (_pastWelcome) World.PastWelcome();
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

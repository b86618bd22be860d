using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Tests.Sound;

/// <summary>The repository's content folder, found from the test's build folder.</summary>
internal static class RepoContent
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (string? dir = AppContext.BaseDirectory; dir != null; dir = Path.GetDirectoryName(dir))
            if (File.Exists(Path.Combine(dir, "Driplet.slnx"))) return Path.Combine(dir, "content");
        throw new DirectoryNotFoundException("no Driplet.slnx above " + AppContext.BaseDirectory);
    }

    public static string Sound(string path) => Path.Combine(Root, "sounds", path + ".wav");
}

/// <summary>
/// A store that forgets on restart whatever was written after its last save, as a real store
/// does when the game is closed: <see cref="Restart"/> gives the store the next launch sees.
/// </summary>
internal sealed class RestartableStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _live;
    private readonly Dictionary<string, object> _saved;

    public RestartableStore() : this(new Dictionary<string, object>()) { }

    private RestartableStore(Dictionary<string, object> saved)
    {
        _saved = new Dictionary<string, object>(saved);
        _live = new Dictionary<string, object>(saved);
    }

    public RestartableStore Restart() => new(_saved);

    public int ReadInt(string key, int defaultValue = 0) => _live.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;
    public void WriteInt(string key, int value) => _live[key] = value;
    public float ReadFloat(string key, float defaultValue = 0f) => _live.TryGetValue(key, out object? v) && v is float f ? f : defaultValue;
    public void WriteFloat(string key, float value) => _live[key] = value;
    public string ReadString(string key, string defaultValue = "") => _live.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;
    public void WriteString(string key, string value) => _live[key] = value;

    public void Save()
    {
        _saved.Clear();
        foreach ((string k, object v) in _live) _saved[k] = v;
    }
}

/// <summary>
/// Two small places with the game's sound objects: "Room" also holds a surviving menu with the
/// three volume sliders and a second effects source, "Yard" only has its own sources.
/// </summary>
internal sealed class SoundWorld
{
    public SoundWorld(IPreferenceStore? prefs = null)
    {
        var places = new PlaceRegistry();
        places.Add("Room", e =>
        {
            var layout = new Layout(e);
            Room = SoundLayout.Build(layout, SoundClips.HomeMusic);
            if (e.FindAny("menu") != null) return;
            SceneObject menu = layout.Canvas("menu");
            SceneObject options = layout.Object("options", menu);
            Handler = menu.Add(new SoundHandler(SoundHandler.BuildSliders(layout, options), menu.Add<AudioSource>()));
            menu.KeepAcrossPlaces();
        });
        places.Add("Yard", e => Yard = SoundLayout.Build(new Layout(e), SoundClips.ParkMusic));
        World = new GameWorld(prefs, places: places);
    }

    public GameWorld World { get; }
    public HeadlessHost Host => World.Host;
    public PlaceSound? Room { get; private set; }
    public PlaceSound? Yard { get; private set; }
    public SoundHandler Handler { get; private set; } = null!;

    public SoundWorld Open(string place = "Room")
    {
        Host.Engine.Open(place);
        Host.Frames(1);
        return this;
    }
}

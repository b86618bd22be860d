namespace Driplet.Platform;

/// <summary>Builds a place's objects: the layout of one screen of the game.</summary>
public delegate void PlaceBuilder(Engine engine);

/// <summary>A place load in progress; yield it from a sequence to wait until it has opened.</summary>
public sealed class PlaceLoad : YieldInstruction
{
    internal PlaceLoad(string name) => Name = name;
    public string Name { get; }
    public bool IsDone { get; internal set; }
    internal override void Begin(Coroutine c, Engine engine) { }
    internal override bool Done(Coroutine c, Engine engine) => IsDone;
}

/// <summary>Place names and the builders of their layouts.</summary>
public sealed class PlaceRegistry
{
    private readonly Dictionary<string, PlaceBuilder> _builders = new(StringComparer.Ordinal);

    public void Add(string name, PlaceBuilder builder) => _builders[name] = builder;
    public bool Contains(string name) => _builders.ContainsKey(name);
    public IEnumerable<string> Names => _builders.Keys;

    internal PlaceBuilder Get(string name) =>
        _builders.TryGetValue(name, out PlaceBuilder? b) ? b : throw new KeyNotFoundException($"no place named '{name}'");
}

using System.Runtime.CompilerServices;
using System.Text.Json;
using Driplet.Game.Ads;
using Driplet.Platform;

namespace Driplet.Game;

/// <summary>
/// Settings fixed per build rather than chosen by the player. They come from an optional
/// <c>settings.json</c> in the content folder; a missing or unreadable file, or a value of the wrong
/// kind, leaves the built-in default and writes a line to the log. It never stops the game.
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>Name of the ad service's cache folder, inside the app's cache folder.</summary>
    public string AdCacheFolder { get; init; } = "adcache";

    /// <summary>The coupon code of the option window. Typed exactly (case and spaces count), it pays its reward once.</summary>
    public string CouponCode { get; init; } = "sunnyharbor";

    /// <summary>The help document the option window's link opens; only an http or https address is ever opened.</summary>
    public string HelpLink { get; init; } = "https://example.com/driplet/help";

    /// <summary>The number and the letters on each ending's card in the collection.</summary>
    public EndingCardSettings EndingCards { get; init; } = EndingCardSettings.BuiltIn;

    /// <summary>The ad services' identifiers and the length of a rewarded break.</summary>
    public AdSettings Ads { get; init; } = AdSettings.Defaults;

    public static GameSettings Defaults { get; } = new();

    private static readonly ConditionalWeakTable<Engine, GameSettings> PerEngine = new();

    /// <summary>The settings of a running game: read once from its content folder, or those given with <see cref="Use"/>.</summary>
    public static GameSettings Of(Engine engine)
    {
        if (PerEngine.TryGetValue(engine, out GameSettings? known)) return known;
        GameSettings settings = engine.Services.Resources is FileResources files
            ? Load(Path.Combine(files.Root, FileName), engine.Services.Log)
            : Defaults;
        PerEngine.AddOrUpdate(engine, settings);
        return settings;
    }

    /// <summary>Gives a game its settings (a host with its own file, or a test).</summary>
    public static void Use(Engine engine, GameSettings settings) => PerEngine.AddOrUpdate(engine, settings);

    /// <summary>Reads a settings file. Unknown names are ignored so an older build reads a newer file.</summary>
    public static GameSettings Load(string file, ILog log)
    {
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            log.Info($"settings: cannot read '{file}' ({e.GetType().Name}); using the built-in defaults");
            return Defaults;
        }

        try
        {
            using JsonDocument doc = JsonDocument.Parse(text, new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Info($"settings: '{file}' does not hold an object; using the built-in defaults");
                return Defaults;
            }
            GameSettings s = Defaults;
            if (ReadString(doc.RootElement, "adCacheFolder", file, log) is string cache) s = s with { AdCacheFolder = cache };
            if (ReadString(doc.RootElement, "couponCode", file, log) is string coupon)
            {
                // An empty code would pay the reward for an empty box.
                if (coupon.Length > 0) s = s with { CouponCode = coupon };
                else log.Info($"settings: 'couponCode' in '{file}' is empty; keeping its default");
            }
            if (ReadString(doc.RootElement, "helpLink", file, log) is string link)
            {
                if (Links.IsWebAddress(link)) s = s with { HelpLink = link };
                else log.Info($"settings: 'helpLink' in '{file}' is not an http or https address; keeping its default");
            }
            if (ReadList(doc.RootElement, "endingCardNumbers", JsonValueKind.Number, file, log) is { } numbers)
            {
                var values = new List<int>();
                foreach (JsonElement n in numbers)
                    if (n.TryGetInt32(out int v)) values.Add(v);
                if (values.Count == numbers.Count) s = s with { EndingCards = s.EndingCards with { Numbers = values } };
                else log.Info($"settings: 'endingCardNumbers' in '{file}' holds a number that is not whole; keeping its default");
            }
            if (ReadList(doc.RootElement, "endingCardFragments", JsonValueKind.String, file, log) is { } fragments)
                s = s with { EndingCards = s.EndingCards with { Fragments = [.. fragments.Select(e => e.GetString() ?? "")] } };
            if (doc.RootElement.TryGetProperty("ads", out JsonElement ads)) s = s with { Ads = AdSettings.Read(ads, file, log) };
            return s;
        }
        catch (JsonException e)
        {
            log.Info($"settings: '{file}' is not valid JSON ({e.Message}); using the built-in defaults");
            return Defaults;
        }
    }

    /// <summary>An array whose every entry is of <paramref name="kind"/>; null (and a log line when present) otherwise.</summary>
    private static List<JsonElement>? ReadList(JsonElement root, string name, JsonValueKind kind, string file, ILog log)
    {
        if (!root.TryGetProperty(name, out JsonElement value)) return null;
        if (value.ValueKind == JsonValueKind.Array && value.EnumerateArray().All(e => e.ValueKind == kind))
            return [.. value.EnumerateArray()];
        log.Info($"settings: '{name}' in '{file}' is not a list of {(kind == JsonValueKind.Number ? "numbers" : "texts")}; keeping its default");
        return null;
    }

    private static string? ReadString(JsonElement root, string name, string file, ILog log)
    {
        if (!root.TryGetProperty(name, out JsonElement value)) return null;
        if (value.ValueKind == JsonValueKind.String) return value.GetString();
        log.Info($"settings: '{name}' in '{file}' is not a text; keeping its default");
        return null;
    }
}

/// <summary>
/// The cards of the ending collection, by ending number (0 to 8): <see cref="Numbers"/> the number
/// printed on each, 1 to 9 each once, and <see cref="Fragments"/> its one or two letters or digits.
/// Read in the order of the numbers the letters spell the coupon code, so a player who has
/// collected every ending holds the code. Two sets are equal when their entries are.
/// </summary>
public sealed record EndingCardSettings(IReadOnlyList<int> Numbers, IReadOnlyList<string> Fragments)
{
    public static EndingCardSettings BuiltIn { get; } =
        new([6, 3, 8, 1, 9, 2, 5, 4, 7], ["r", "ny", "o", "su", "r", "n", "a", "h", "b"]);

    public bool Equals(EndingCardSettings? other) =>
        other is not null && Numbers.SequenceEqual(other.Numbers) && Fragments.SequenceEqual(other.Fragments, StringComparer.Ordinal);

    public override int GetHashCode() => HashCode.Combine(Numbers.Count, Fragments.Count);
}

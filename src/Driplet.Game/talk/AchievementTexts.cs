using System.Globalization;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>One row of an achievement table: the achievement's number and its words at each tier.</summary>
public sealed record TieredWords(int Id, IReadOnlyList<string?> Tiers)
{
    public string? Tier(int tier) => tier >= 0 && tier < Tiers.Count ? Tiers[tier] : null;
}

/// <summary>
/// The achievements' titles and descriptions, one row per achievement number (rows 8 to 19 are
/// unused), with a column per tier: "lv1", "lv2", "lv3".
/// </summary>
public sealed class AchievementTexts(IReadOnlyList<TieredWords> titles, IReadOnlyList<TieredWords> descriptions)
{
    public const string TitleTable = "rewardname";
    public const string DescriptionTable = "rewardinfo";
    public const int Tiers = 3;

    /// <summary>No words: the panel shows its picture only.</summary>
    public static readonly AchievementTexts None = new([], []);

    public IReadOnlyList<TieredWords> Titles { get; } = titles;
    public IReadOnlyList<TieredWords> Descriptions { get; } = descriptions;

    public static AchievementTexts Read(IResources resources, ILog log) =>
        new(Rows(resources, log, TitleTable), Rows(resources, log, DescriptionTable));

    /// <summary>The title of an achievement at a tier; empty when the table has none.</summary>
    public string Title(int id, int tier) => Words(Titles, id, tier);

    public string Description(int id, int tier) => Words(Descriptions, id, tier);

    private static string Words(IReadOnlyList<TieredWords> rows, int id, int tier) =>
        id >= 0 && id < rows.Count ? rows[id].Tier(tier) ?? "" : "";

    private static TieredWords[] Rows(IResources resources, ILog log, string table)
    {
        List<Dictionary<string, object>> rows = CsvReader.Read(resources, table, log);
        return
        [
            .. rows.Select((_, i) => new TieredWords(
                int.TryParse(CsvReader.Text(rows, i, "id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : -1,
                [.. Enumerable.Range(1, Tiers).Select(t => CsvReader.Text(rows, i, "lv" + t))])),
        ];
    }
}

using System.Globalization;
using System.Text;

namespace Driplet.Economy;

/// <summary>The tables docs/economy.md shows, written from fresh runs of the simulation.</summary>
public static class Report
{
    public const string Begin = "<!-- simulation: begin -->";
    public const string End = "<!-- simulation: end -->";

    public static string Markdown(ShopPrices prices)
    {
        SimulationResult steady = Simulation.Run(prices, PlayerHabit.Steady);
        SimulationResult free = Simulation.Run(prices, PlayerHabit.Steady, unlimitedRain: true);
        SimulationResult light = Simulation.Run(prices, PlayerHabit.Light);
        SimulationResult keen = Simulation.Run(prices, PlayerHabit.Keen);

        var md = new StringBuilder();
        md.Append(Begin).Append('\n');
        md.Append($"Steady player: {steady.Habit.Name} at 08:00, 12:30, 18:00 and 22:30, {steady.Habit.VisitMinutes} minutes each. ");
        md.Append("Day 1 is the day of the first visit. \"Waited\" is the time spent with a full love gauge because the furniture ");
        md.Append("(rain) or an item box (hearts) was not there yet.\n\n");
        md.Append("| Level | Gauge | Asks for | Gauge full | Level up | Waited for rain | Waited for hearts |\n");
        md.Append("|---|---|---|---|---|---|---|\n");
        foreach (LevelStep step in steady.Levels)
        {
            LoveLevel level = GameRules.Levels[step.Level];
            md.Append($"| {step.Level} -> {step.Level + 1} | {level.Points} | {Asks(level)} | day {Day(step.PointsFull)} | day {Day(step.Rose)} ");
            md.Append($"| {Hours(step.WaitedForRain)} | {Hours(step.WaitedForHearts)} |\n");
        }
        md.Append('\n');

        SimulationResult[] others = [free, light, keen];
        md.Append("Day each love level is reached, by kind of player:\n\n");
        md.Append("| Level | Steady | Steady, unlimited rain | ").Append(Cap(light.Habit.Name)).Append(" | ").Append(Cap(keen.Habit.Name)).Append(" |\n");
        md.Append("|---|---|---|---|---|\n");
        for (int level = 1; level <= GameRules.TopLoveLevel; level++)
        {
            md.Append($"| {level} | {Day(steady.Reached(level))} ");
            foreach (SimulationResult other in others) md.Append($"| {Day(other.Reached(level))} ");
            md.Append("|\n");
        }
        md.Append('\n');
        md.Append($"| | Steady | {Cap(light.Habit.Name)} | {Cap(keen.Habit.Name)} |\n");
        md.Append("|---|---|---|---|\n");
        SimulationResult[] players = [steady, light, keen];
        Row(md, "Home shop complete on day", players, r => Day(r.FurnishedAt));
        Row(md, "Waited for rain, all levels", players, r => Hours(r.MinutesWaitedForRain));
        Row(md, "Visits that bought something", players, r => $"{r.Shopping.Count(v => v.Bought > 0)} of {r.Shopping.Count()}");
        Row(md, "Longest run of visits without a purchase", players, r => r.LongestDryRun.ToString(CultureInfo.InvariantCulture));
        Row(md, "Longest wait for the next purchase", players, r => Hours(r.LongestMinutesToNextPurchase));
        Row(md, "Home shop spending, cold / hot", players, r => $"{N(r.ColdSpent)} / {N(r.HotSpent)}");
        Row(md, "Earned over the run, cold / hot", players, r => $"{N(r.ColdEarned)} / {N(r.HotEarned)}");
        md.Append('\n');
        md.Append("Prices by piece, level 0 first (cold rain / hot rain to reach the next level):\n\n");
        md.Append("| Piece | Shop top | Cold rain | Hot rain |\n");
        md.Append("|---|---|---|---|\n");
        foreach (string piece in prices.Pieces)
        {
            var levels = Enumerable.Range(0, prices.Top(piece)).Select(l => prices.Next(piece, l)!.Value).ToList();
            md.Append($"| {piece} | {prices.Top(piece)} | {string.Join(" ", levels.Select(p => p.Cold))} | {string.Join(" ", levels.Select(p => p.Hot))} |\n");
        }
        md.Append(End).Append('\n');
        return md.ToString();
    }

    private static void Row(StringBuilder md, string name, SimulationResult[] players, Func<SimulationResult, string> cell) =>
        md.Append("| ").Append(name).Append(" | ").Append(string.Join(" | ", players.Select(cell))).Append(" |\n");

    private static string Asks(LoveLevel level) =>
        level.Needs.Count == 0 ? "-" : string.Join(", ", level.Needs.Select(n => n.Key switch
        {
            "doorbox" => "door box",
            "ladderlv" or "gasrangelv" or "iceboxlv" => n.Key[..^2] + " box",
            _ when n.AtLeast == 1 && GameRules.BoxedPieces.Contains(n.Key[..^2]) => n.Key[..^2] + " box",
            _ => $"{n.Key[..^2]} {n.AtLeast}",
        }));

    private static string Cap(string s) => char.ToUpperInvariant(s[0]) + s[1..];

    private static string Day(int? minute) => minute is int m ? SimulationResult.Day(m).ToString(CultureInfo.InvariantCulture) : "-";

    private static string N(int n) => n.ToString("N0", CultureInfo.InvariantCulture);

    private static string Hours(int minutes) =>
        minutes == 0 ? "-" : (minutes / 60.0).ToString("0.#", CultureInfo.InvariantCulture) + " h";

    /// <summary>Puts fresh tables between the markers of the document; the rest stays as written.</summary>
    public static string Replace(string document, string tables)
    {
        int begin = document.IndexOf(Begin, StringComparison.Ordinal);
        int end = document.IndexOf(End, StringComparison.Ordinal);
        if (begin < 0 || end < begin) throw new InvalidOperationException($"the document has no {Begin} ... {End} block");
        int after = end + End.Length;
        if (after < document.Length && document[after] == '\n') after++;
        return document[..begin] + tables + document[after..];
    }

    /// <summary>The block between the markers as it stands in the document, markers included, or null.</summary>
    public static string? Current(string document)
    {
        int begin = document.IndexOf(Begin, StringComparison.Ordinal);
        int end = document.IndexOf(End, StringComparison.Ordinal);
        return begin < 0 || end < begin ? null : document[begin..(end + End.Length)] + "\n";
    }
}

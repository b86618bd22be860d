/*
 * Runs the simulation for a few players and renders the results, with the shop's prices, as one
 * Markdown block fenced by a begin and an end marker. Markdown builds the block from fresh runs,
 * and the small private helpers turn minutes, amounts and level needs into cell text. Replace
 * swaps the block into a document and Current reads it back out. Both find it by the same two
 * markers that Markdown writes, so the block stays replaceable after each write.
 */
using System.Globalization;
using System.Text;

namespace Driplet.Economy;

/// <summary>The tables docs/economy.md shows, written from fresh runs of the simulation.</summary>
public static class Report
{
    /// <summary>
    /// Both markers must match the document's text exactly, since they are searched for ordinally;
    /// changing one here leaves existing documents without a block to find.
    /// </summary>
    public const string Begin = "<!-- simulation: begin -->";
    public const string End = "<!-- simulation: end -->";

    /// <summary>The players the notes compare: light, steady, and steady with the videos.</summary>
    public static IReadOnlyList<SimulationResult> Players(ShopPrices prices) =>
    [
        Simulation.Run(prices, PlayerHabit.Light),
        Simulation.Run(prices, PlayerHabit.Steady),
        Simulation.Run(prices, PlayerHabit.SteadyWithBreaks),
    ];

    /// <summary>
    /// Makes four runs: the three players, plus the steady player with unlimited rain, who appears
    /// only in one column of the love level table.
    /// </summary>
    public static string Markdown(ShopPrices prices)
    {
        IReadOnlyList<SimulationResult> players = Players(prices);
        // Picked by position, so the order of the list in Players decides which run fills the
        // Steady and Light columns.
        SimulationResult light = players[0], steady = players[1];
        SimulationResult free = Simulation.Run(prices, PlayerHabit.Steady, unlimitedRain: true);

        // Lines end in an explicit '\n' on every platform, which Replace and Current rely on when
        // they handle the newline after the end marker.
        var md = new StringBuilder();
        md.Append(Begin).Append('\n');
        foreach (SimulationResult p in players)
            md.Append($"- {Cap(p.Habit.Name)}: at {string.Join(", ", p.Habit.VisitStarts.Select(Clock))}, the game open {p.Habit.VisitMinutes} minutes each.\n");
        md.Append("\nDay 1 is the day of the first visit. Day each milestone is reached:\n\n");
        md.Append("| Milestone | ").Append(string.Join(" | ", players.Select(p => Cap(p.Habit.Name)))).Append(" |\n");
        md.Append("|---|").Append(string.Concat(players.Select(_ => "---|"))).Append('\n');
        foreach (string name in Simulation.MilestoneNames)
            md.Append($"| {Cap(name)} | ").Append(string.Join(" | ", players.Select(p => Day(p.Milestone(name))))).Append(" |\n");
        md.Append('\n');
        md.Append("| | ").Append(string.Join(" | ", players.Select(p => Cap(p.Habit.Name)))).Append(" |\n");
        md.Append("|---|").Append(string.Concat(players.Select(_ => "---|"))).Append('\n');
        SimulationResult[] all = [.. players];
        Row(md, "Longest wait with nothing to buy or do", all, r => $"{Hours(r.LongestIdle.Minutes)} (after day {SimulationResult.Day(r.LongestIdle.From)})");
        Row(md, "Top love level on day", all, r => Day(r.Reached(GameRules.TopLoveLevel)));
        Row(md, "Home shop complete on day", all, r => Day(r.FurnishedAt));
        Row(md, "Waited for rain at a full love gauge", all, r => Hours(r.MinutesWaitedForRain));
        Row(md, "Longest wait for the next home-shop piece", all, r => Hours(r.LongestMinutesToNextPurchase));
        Row(md, "Earned over the run, cold / hot", all, r => $"{N(r.ColdEarned)} / {N(r.HotEarned)}");
        Row(md, "Spent over the run, cold / hot", all, r => $"{N(r.ColdSpent)} / {N(r.HotSpent)}");
        md.Append('\n');

        md.Append("Love levels, steady player (\"waited\" is time spent with a full gauge because the furniture or a box was not there yet), ");
        md.Append("and the day each level is reached by the others:\n\n");
        md.Append("| Level | Gauge | Asks for | Steady | Waited for rain | Waited for hearts | Steady, unlimited rain | Light |\n");
        md.Append("|---|---|---|---|---|---|---|---|\n");
        // The steady run decides which rows exist; the light and unlimited-rain runs are only
        // looked up for the same levels and show "never" where they did not get there.
        foreach (LevelStep step in steady.Levels)
        {
            LoveLevel level = GameRules.Levels[step.Level];
            md.Append($"| {step.Level} -> {step.Level + 1} | {level.Points} | {Asks(level)} | day {Day(step.Rose)} ");
            // A row covers the rise from Level to Level + 1, so the other runs are asked when they
            // reached Level + 1.
            md.Append($"| {Hours(step.WaitedForRain)} | {Hours(step.WaitedForHearts)} | {Day(free.Reached(step.Level + 1))} | {Day(light.Reached(step.Level + 1))} |\n");
        }
        md.Append('\n');
        md.Append("Home shop prices by piece, level 0 first (cold rain / hot rain to reach the next level):\n\n");
        md.Append("| Piece | Shop top | Cold rain | Hot rain |\n");
        md.Append("|---|---|---|---|\n");
        foreach (string piece in prices.Pieces)
        {
            // Top is the first level without a next price, so Next cannot be null below it: a top
            // of 3 lists the prices from levels 0, 1 and 2.
            var levels = Enumerable.Range(0, prices.Top(piece)).Select(l => prices.Next(piece, l)!.Value).ToList();
            md.Append($"| {piece} | {prices.Top(piece)} | {string.Join(" ", levels.Select(p => p.Cold))} | {string.Join(" ", levels.Select(p => p.Hot))} |\n");
        }
        md.Append('\n');
        md.Append("Prices away from the home shop, as the game holds them:\n\n");
        md.Append("| What | Price |\n|---|---|\n");
        foreach (var (what, price) in AwayPrices.All) md.Append($"| {what} | {price} |\n");
        md.Append(End).Append('\n');
        return md.ToString();
    }

    /// <summary>
    /// Minutes after midnight as a clock time: 480 gives 08:00.
    /// </summary>
    private static string Clock(int minute) => $"{minute / 60:00}:{minute % 60:00}";

    private static void Row(StringBuilder md, string name, SimulationResult[] players, Func<SimulationResult, string> cell) =>
        md.Append("| ").Append(name).Append(" | ").Append(string.Join(" | ", players.Select(cell))).Append(" |\n");

    /// <summary>
    /// Cutting the last two characters drops the "lv" ending, so "mat1lv" at 3 reads "mat1 3".
    /// "doorbox" has no such ending and needs its own case. A boxed piece asked for at level 1 is
    /// shown as its box, at higher levels with the number.
    /// </summary>
    private static string Asks(LoveLevel level) =>
        level.Needs.Count == 0 ? "-" : string.Join(", ", level.Needs.Select(n => n.Key switch
        {
            "doorbox" => "door box",
            "ladderlv" or "gasrangelv" or "iceboxlv" => n.Key[..^2] + " box",
            _ when n.AtLeast == 1 && GameRules.BoxedPieces.Contains(n.Key[..^2]) => n.Key[..^2] + " box",
            _ => $"{n.Key[..^2]} {n.AtLeast}",
        }));

    /// <summary>
    /// Needs at least one character; an empty string would throw.
    /// </summary>
    private static string Cap(string s) => char.ToUpperInvariant(s[0]) + s[1..];

    private static string Day(int? minute) => minute is int m ? SimulationResult.Day(m).ToString(CultureInfo.InvariantCulture) : "never";

    private static string N(int n) => n.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Zero shows as a dash, 90 minutes as "1.5 h". Rounding to one decimal makes a wait of a
    /// minute or two read "0 h", which is still not the dash.
    /// </summary>
    private static string Hours(int minutes) =>
        minutes == 0 ? "-" : (minutes / 60.0).ToString("0.#", CultureInfo.InvariantCulture) + " h";

    /// <summary>Puts fresh tables between the markers of the document; the rest stays as written.</summary>
    public static string Replace(string document, string tables)
    {
        int begin = document.IndexOf(Begin, StringComparison.Ordinal);
        int end = document.IndexOf(End, StringComparison.Ordinal);
        // A missing end marker gives -1, which is below any found begin, so this one test also
        // covers it.
        if (begin < 0 || end < begin) throw new InvalidOperationException($"the document has no {Begin} ... {End} block");
        int after = end + End.Length;
        // The new tables bring their own final newline; without skipping the old one, each write
        // would add a blank line.
        if (after < document.Length && document[after] == '\n') after++;
        return document[..begin] + tables + document[after..];
    }

    /// <summary>The block between the markers as it stands in the document, markers included, or null.</summary>
    public static string? Current(string document)
    {
        int begin = document.IndexOf(Begin, StringComparison.Ordinal);
        int end = document.IndexOf(End, StringComparison.Ordinal);
        // The added newline matches the ending Markdown gives its block, so the two strings can be
        // compared directly.
        return begin < 0 || end < begin ? null : document[begin..(end + End.Length)] + "\n";
    }
}

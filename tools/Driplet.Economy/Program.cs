using Driplet.Economy;

// Plays the home for a steady player with the shop's shipped prices and prints the tables of days per
// love level that docs/economy.md shows.
//   dotnet run --project tools/Driplet.Economy              print the tables
//   dotnet run --project tools/Driplet.Economy -- --write   put them into docs/economy.md
//   dotnet run --project tools/Driplet.Economy -- --seeds   the same players with other draws on the outings

string? tables = ShopPrices.FindTables(Directory.GetCurrentDirectory());
if (tables == null)
{
    Console.Error.WriteLine("no content/tables/Price folder found; run from the repository");
    return 2;
}
if (args.Contains("--seeds"))
{
    // How much the outings' luck moves the figures: the same players over other seeds.
    foreach (PlayerHabit habit in new[] { PlayerHabit.Light, PlayerHabit.Steady })
        for (int seed = 1; seed <= 12; seed++)
        {
            SimulationResult r = Simulation.Run(ShopPrices.Load(tables), habit, seed: seed);
            Console.WriteLine($"{habit.Name}, seed {seed}: final story day {(r.Milestone("final story") is int m ? SimulationResult.Day(m) : -1)}, "
                + $"longest idle {r.LongestIdleMinutes / 60} h, "
                + string.Join(", ", Simulation.MilestoneNames.Select(n => $"{n} {(r.Milestone(n) is int d ? SimulationResult.Day(d) : -1)}")));
        }
    return 0;
}
string markdown = Report.Markdown(ShopPrices.Load(tables));
if (!args.Contains("--write"))
{
    Console.Write(markdown);
    return 0;
}
string doc = Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(tables))!, "docs", "economy.md");
File.WriteAllText(doc, Report.Replace(File.ReadAllText(doc), markdown));
Console.WriteLine($"wrote the tables into {doc}");
return 0;

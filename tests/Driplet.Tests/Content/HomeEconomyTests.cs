/*
 * Checks the home shop's price tables, first by themselves and then through whole simulated games.
 * The table test walks a piece level by level up to where the shop stops selling it. The others
 * run Simulation with a light or steady player and measure, in game minutes, how long a full love
 * gauge waits for rain and when the home is fully furnished. The last one compares the written
 * economy notes with a fresh report, so a change of prices that alters the report also calls for
 * new notes.
 */
using Driplet.Economy;
using Driplet.ScriptCompiler;

namespace Driplet.Tests.Content;

/// <summary>The home shop's prices: where each piece tops out, and what they mean for a player over the weeks.</summary>
public class HomeEconomyTests
{
    /// <summary>
    /// Must stay above Prices: static fields are set in the order they are written, and Prices
    /// loads from this path.
    /// </summary>
    private static readonly string Tables = ShopPrices.FindTables(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("no content/tables/Price folder above the test folder");

    private static readonly ShopPrices Prices = ShopPrices.Load(Tables);

    /// <summary>
    /// Minutes in a day, 24 * 60, the unit the simulation's times are compared in.
    /// </summary>
    private const int Day = 1440;

    // piece, the level where the home shop stops selling it, the highest level it can reach at all
    public static TheoryData<string, int, int> Tops => new()
    {
        { "book", 15, 15 }, { "window", 8, 8 }, { "light", 4, 4 }, { "wall", 3, 3 },
        { "rug", 3, 3 }, { "desk", 3, 6 }, { "bed", 5, 5 }, { "cabinet", 6, 6 },
        { "mat1", 4, 4 }, { "mat2", 4, 4 }, { "drawer", 4, 4 }, { "shelf", 3, 3 },
    };

    [Theory]
    [MemberData(nameof(Tops))]
    public void Each_piece_tops_out_where_the_rest_of_the_game_expects(string piece, int shopTop, int lastLevel)
    {
        Assert.Equal(shopTop, Prices.Top(piece));
        // Levels count from 0, so there is one row more than the last level: book ends at 15 and
        // has 16.
        Assert.Equal((lastLevel + 1, lastLevel + 1), Prices.Rows(piece));
        Assert.Contains((piece, lastLevel), TableCatalogue.ShopPieces());

        // Carries the last cold price along, so that a level never costs less than the one before
        // it. Equal prices pass, and the hot price only has to be above zero.
        int before = 0;
        for (int level = 0; level < shopTop; level++)
        {
            var (cold, hot) = Prices.Next(piece, level)!.Value;
            Assert.True(cold > 0 && hot > 0, $"{piece} level {level} sells for {cold} / {hot}");
            Assert.True(cold >= before, $"{piece} level {level} costs {cold}, less than the level before ({before})");
            before = cold;
        }
        // From its top on, the shop must offer nothing. For most pieces that is a single level,
        // but the desk stops selling at 3 and can reach 6, so levels 3 to 6 are checked.
        for (int level = shopTop; level <= lastLevel; level++)
            Assert.Null(Prices.Next(piece, level));
    }

    [Theory]
    [InlineData("light")]
    [InlineData("steady")]
    public void Money_rarely_keeps_a_full_love_gauge_waiting_for_the_furniture(string player)
    {
        SimulationResult r = Simulation.Run(Prices, player == "light" ? PlayerHabit.Light : PlayerHabit.Steady);

        for (int level = 1; level <= GameRules.TopLoveLevel; level++)
            Assert.True(r.Reached(level) != null, $"love level {level} is never reached");
        // At most eight days in all over the thirteen levels, and six at one level: the walks' feedings and
        // the outings' counters take the cold rain first (the journey waits as long), mostly in the first
        // week of outings.
        Assert.True(r.MinutesWaitedForRain <= 8 * Day, $"the {player} player waits {r.MinutesWaitedForRain / 60} hours for rain at a full gauge");
        // The total alone could hide one long standstill, so the worst single level has a limit of
        // its own.
        LevelStep longest = r.Levels.MaxBy(s => s.WaitedForRain)!;
        Assert.True(longest.WaitedForRain <= 6 * Day, $"the {player} player waits {longest.WaitedForRain / 60} hours for rain at level {longest.Level}");
    }

    [Fact]
    public void The_home_shop_has_pieces_to_buy_until_the_final_story_and_is_complete_within_a_month_of_it()
    {
        SimulationResult steady = Simulation.Run(Prices, PlayerHabit.Steady);

        Assert.True(steady.Visits[0].Bought > 0, "the first visit buys nothing");
        int final = steady.Milestone("final story")!.Value;
        Assert.NotNull(steady.FurnishedAt);
        // The lower bound matters too: a home complete before the final story would leave the
        // player with nothing to buy on the way there.
        Assert.InRange(steady.FurnishedAt.Value, final, final + 30 * Day);
    }

    [Fact]
    public void Dearer_books_would_keep_the_love_level_waiting()
    {
        // A counter-check for the tests above: with book prices tripled, some level that needs
        // booklv must be held up by rain, which shows that the simulation does react to prices.
        SimulationResult dear = Simulation.Run(Prices.Scaled("book", 3), PlayerHabit.Steady);

        Assert.True(dear.MinutesWaitedForRain > 0);
        Assert.Contains(dear.Levels, step => step.WaitedForRain > 0 && GameRules.Levels[step.Level].Needs.Any(n => n.Key == "booklv"));
    }

    [Fact]
    public void The_economy_notes_show_the_tables_the_simulation_prints()
    {
        // Goes two folders up from the tables and then into docs.
        string doc = Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(Tables))!, "docs", "economy.md");

        string? written = Report.Current(File.ReadAllText(doc));

        // Compares the whole text, so a single changed figure in the report fails the test until
        // the notes are written again.
        Assert.True(written == Report.Markdown(Prices),
            "docs/economy.md is out of step with the simulation (run: dotnet run --project tools/Driplet.Economy -- --write)");
    }
}

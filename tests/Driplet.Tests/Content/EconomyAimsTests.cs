using Driplet.Economy;
using Driplet.Game.Outings;

namespace Driplet.Tests.Content;

/// <summary>
/// The whole game's economy, played by the simulation on the shipped tables and constants: the aims
/// the prices are set for, and the milestones every player reaches on the way.
/// </summary>
public class EconomyAimsTests
{
    private static readonly ShopPrices Prices = ShopPrices.Load(ShopPrices.FindTables(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("no content/tables/Price folder above the test folder"));

    private const int Day = 1440;

    private static readonly Lazy<SimulationResult> Light = new(() => Simulation.Run(Prices, PlayerHabit.Light));
    private static readonly Lazy<SimulationResult> Steady = new(() => Simulation.Run(Prices, PlayerHabit.Steady));

    public static TheoryData<string> Players => new() { "light", "steady" };

    private static SimulationResult Of(string player) => player == "light" ? Light.Value : Steady.Value;

    // ---- the aims ----

    [Theory]
    [MemberData(nameof(Players))]
    public void No_player_waits_more_than_a_day_with_nothing_to_buy_or_do(string player)
    {
        SimulationResult r = Of(player);

        var (minutes, from) = r.LongestIdle;
        Assert.True(minutes <= Day, $"the {player} player waits {minutes / 60} hours with nothing to do after day {SimulationResult.Day(from)}");
    }

    [Fact]
    public void A_steady_player_sees_the_final_story_after_one_to_three_months()
    {
        int? final = Steady.Value.Milestone("final story");

        Assert.True(final != null, "the steady player never sees the final story");
        Assert.InRange(SimulationResult.Day(final.Value), 30, 90);
    }

    // ---- the milestones ----

    [Theory]
    [MemberData(nameof(Players))]
    public void Every_player_reaches_every_milestone_and_the_final_story_comes_at_the_sticker_round_after_the_ninth_ending(string player)
    {
        SimulationResult r = Of(player);

        foreach (string name in Simulation.MilestoneNames)
            Assert.True(r.Milestone(name) != null, $"the {player} player never reaches {name}");
        int lastEnding = Endings.Collected.Max(e => r.Milestone(Simulation.EndingName(e))!.Value);
        int final = r.Milestone("final story")!.Value;
        // the stickers are placed at the first visit of each day, so the ninth ending's goes up the next morning
        Assert.Equal(SimulationResult.Day(lastEnding) + 1, SimulationResult.Day(final));
        Assert.Equal(r.Habit.VisitStarts[0], final % Day);
    }

    [Theory]
    [MemberData(nameof(Players))]
    public void The_milestones_come_in_the_order_the_game_allows(string player)
    {
        SimulationResult r = Of(player);
        int at(string name) => r.Milestone(name)!.Value;

        // the ladder's box waits for its love level, and the door downstairs for the ladder
        Assert.True(at("ladder") >= r.Reached(Game.Rooms.FirstRoomBoxes.Ladder.LoveLevel)!.Value);
        Assert.True(at("first outing") >= at("second room"));
        // the first outing goes to the park (arriving a minute after leaving); the city is the next
        Assert.InRange(at("park ending") - at("first outing"), 0, 1);
        Assert.True(at("city ending") >= at("park ending"));
        // the love ending is the step to the top love level
        Assert.Equal(r.Reached(GameRules.TopLoveLevel), at("love ending"));
        // ten talks on the first day, ten bottles of milk in five (two a day, ten hours apart)
        Assert.Equal(1, SimulationResult.Day(at("talk ending")));
        Assert.Equal(5, SimulationResult.Day(at("milk ending")));
    }

    [Fact]
    public void A_steady_player_gets_there_sooner_than_a_light_one_and_the_videos_bring_the_outings_sooner()
    {
        SimulationResult videos = Simulation.Run(Prices, PlayerHabit.SteadyWithBreaks);

        foreach (string name in new[] { "ladder", "first outing", "sea ending", "picture ending", "cooking ending", "love ending", "final story" })
            Assert.True(Steady.Value.Milestone(name) <= Light.Value.Milestone(name), $"{name}: steady after light");
        // cheaper outings and trips: the outings' endings come no later (the love level may: the extra walks'
        // feedings take the cold rain the furniture needs)
        foreach (string name in new[] { "ladder", "first outing", "sea ending", "picture ending", "cooking ending" })
            Assert.True(videos.Milestone(name) <= Steady.Value.Milestone(name), $"{name}: the videos slow the steady player down");
    }

    [Fact]
    public void The_same_seed_plays_the_same_game_and_another_seed_a_different_one()
    {
        SimulationResult again = Simulation.Run(Prices, PlayerHabit.Steady);
        SimulationResult other = Simulation.Run(Prices, PlayerHabit.Steady, seed: Simulation.Seed + 1);

        Assert.Equal(Steady.Value.Milestones, again.Milestones);
        Assert.NotEqual(Steady.Value.Milestones.OrderBy(m => m.Key).ToList(), other.Milestones.OrderBy(m => m.Key).ToList());
    }
}

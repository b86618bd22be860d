namespace Driplet.Economy;

/// <summary>
/// How a player plays: when in the day they open the game, for how long, and what they pick up while
/// there. Everything a visit does follows from that and from the game's own rules.
/// </summary>
/// <param name="VisitStarts">Minutes after midnight at which a visit begins, every day.</param>
/// <param name="VisitMinutes">How long the game stays open at each visit (talks come back meanwhile).</param>
/// <param name="PickupsPerVisit">Dust, spider or star caught per visit (5 cold, 3 hot each).</param>
/// <param name="DropsPerVisit">Falling drops caught per visit (1 cold each).</param>
/// <param name="OrdersMeals">Spends spare hearts on the food delivery for love points.</param>
/// <param name="WatchesBreaks">Watches the rewarded videos: a double milk, the cheaper and shorter outing and trip.</param>
/// <param name="LeafSeconds">Seconds spent touching leaves at each park visit.</param>
/// <param name="FlyerSeconds">Seconds spent watching for flyers at each city visit.</param>
/// <param name="OutdoorTalks">Talks at each outing (they need a talk in stock, but spend none).</param>
/// <param name="TripsPerOuting">Walks at most from one outing, each after the trip's wait.</param>
/// <param name="FeedsPerAnimal">Feedings given to each animal met on a walk, while the cold rain lasts.</param>
/// <param name="PressesGift">Presses the gift each room offers, so every home talk brings two love points.</param>
public sealed record PlayerHabit(string Name, IReadOnlyList<int> VisitStarts, int VisitMinutes,
    int PickupsPerVisit, int DropsPerVisit, bool OrdersMeals, bool WatchesBreaks = false,
    int LeafSeconds = 60, int FlyerSeconds = 20, int OutdoorTalks = 10, int TripsPerOuting = 3, int FeedsPerAnimal = 3, bool PressesGift = true)
{
    private static int At(int hours, int minutes) => hours * 60 + minutes;

    /// <summary>Four visits: morning, noon, afternoon and evening, the game left open 25 minutes each.</summary>
    public static readonly PlayerHabit Steady = new(
        "four visits a day", [At(8, 0), At(12, 0), At(16, 0), At(20, 0)], 25, 2, 2, false);

    /// <summary>The steady player who also watches every video offered.</summary>
    public static readonly PlayerHabit SteadyWithBreaks = Steady with { Name = "four visits a day, with the videos", WatchesBreaks = true };

    /// <summary>Morning and evening only.</summary>
    public static readonly PlayerHabit Light = new(
        "two visits a day", [At(8, 0), At(20, 0)], 25, 2, 2, false);
}

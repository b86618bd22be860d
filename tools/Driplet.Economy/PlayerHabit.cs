namespace Driplet.Economy;

/// <summary>
/// How a player plays: when in the day they open the game, for how long, and what they pick up while
/// there. Everything a visit does follows from that and from the game's own rules.
/// </summary>
/// <param name="VisitStarts">Minutes after midnight at which a visit begins, every day.</param>
/// <param name="VisitMinutes">How long each visit lasts.</param>
/// <param name="PickupsPerVisit">Dust, spider or star caught per visit (5 cold, 3 hot each).</param>
/// <param name="DropsPerVisit">Falling drops caught per visit (1 cold each).</param>
/// <param name="OrdersMeals">Spends spare hearts on the food delivery for love points.</param>
public sealed record PlayerHabit(string Name, IReadOnlyList<int> VisitStarts, int VisitMinutes,
    int PickupsPerVisit, int DropsPerVisit, bool OrdersMeals)
{
    private static int At(int hours, int minutes) => hours * 60 + minutes;

    /// <summary>Four short visits: breakfast, lunch, after work and bedtime.</summary>
    public static readonly PlayerHabit Steady = new(
        "four short visits a day", [At(8, 0), At(12, 30), At(18, 0), At(22, 30)], 6, 2, 2, true);

    /// <summary>Every two hours from seven in the morning to eleven at night, ten minutes each.</summary>
    public static readonly PlayerHabit Keen = new(
        "nine visits a day", [At(7, 0), At(9, 0), At(11, 0), At(13, 0), At(15, 0), At(17, 0), At(19, 0), At(21, 0), At(23, 0)],
        10, 3, 3, true);

    /// <summary>Morning and evening only.</summary>
    public static readonly PlayerHabit Light = new(
        "two short visits a day", [At(8, 0), At(20, 0)], 6, 2, 2, true);
}

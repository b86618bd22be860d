namespace Driplet.Economy;

/// <summary>A level the check wants from a piece or a box: key (booklv, doorbox, ...) at least this value.</summary>
public sealed record Need(string Key, int AtLeast);

/// <summary>One love level: the points its gauge holds and what the room must have before it can rise.</summary>
public sealed record LoveLevel(int Level, int Points, IReadOnlyList<Need> Needs);

/// <summary>An item box: its heart price, the key it sets, the love level it waits for, and whether it is downstairs.</summary>
public sealed record ItemBox(string Name, int Hearts, string Key, int FromLoveLevel, bool Downstairs);

/// <summary>
/// What the game pays and asks, as the home plays it. These are the numbers the rooms, the talk and the
/// clocks use; the simulation only strings them together.
/// </summary>
public static class GameRules
{
    // Rain while away: one cold rain for every minute between two openings of the room, up to a week.
    public const int ColdPerMinuteAway = 1;
    public const int MostMinutesAway = 10080;

    // Talks: a stock of five, one back every five minutes; every level-up fills it again.
    public const int TalkStock = 5;
    public const int MinutesPerTalk = 5;
    public const int TalksPerHeart = 5;

    /// <summary>Hot rain a home talk pays at each love level.</summary>
    public static int HotPerTalk(int loveLevel) => loveLevel switch
    {
        <= 1 => 1,
        <= 3 => 2,
        <= 5 => 3,
        <= 8 => 4,
        <= 10 => 5,
        _ => 6,
    };

    // The milk bottle: ready 599 minutes after the last one.
    public const int MilkMinutes = 599;
    public const int MilkCold = 100, MilkHot = 10, MilkHearts = 2;

    // Sleep lasts five hours; the diary after it pays rain and love points.
    public const int SleepMinutes = 300;
    public const int DiaryCold = 100, DiaryHot = 25, DiaryLove = 10;

    // Dust, the spider and the star pay 5 cold and 3 hot; the falling drop 1 cold.
    public const int PickupCold = 5, PickupHot = 3, DropCold = 1;

    // Food delivery: the largest meal, 10 hearts for 13 love points; then a dish to wash for 20 cold.
    // A new order waits until the last one is an hour old.
    public const int MealHearts = 10, MealLove = 13, DishCold = 20, MealMinutes = 60;

    /// <summary>The love levels from 0 to 13 with the points each gauge holds and the check before it rises.</summary>
    public static readonly IReadOnlyList<LoveLevel> Levels =
    [
        new(0, 40, [new("booklv", 2), new("desklv", 1)]),
        new(1, 100, [new("booklv", 4), new("cabinetlv", 1)]),
        new(2, 150, [new("booklv", 6), new("bedlv", 1), new("walllv", 1)]),
        new(3, 220, [new("booklv", 7), new("windowlv", 1), new("ladderlv", 1)]),
        new(4, 250, [new("booklv", 8), new("windowlv", 3), new("gasrangelv", 1)]),
        new(5, 250, [new("windowlv", 5), new("iceboxlv", 1)]),
        new(6, 290, [new("lightlv", 1), new("drawerlv", 1), new("doorbox", 1)]),
        new(7, 350, [new("booklv", 10), new("windowlv", 6)]),
        new(8, 370, [new("booklv", 11), new("windowlv", 7)]),
        new(9, 400, [new("booklv", 12), new("windowlv", 8)]),
        new(10, 400, [new("lightlv", 2)]),
        new(11, 400, [new("booklv", 14)]),
        new(12, 400, []),
        new(13, 200, []),
    ];

    public const int TopLoveLevel = 13;

    /// <summary>The item boxes that stand between the player and the love levels.</summary>
    public static readonly IReadOnlyList<ItemBox> Boxes =
    [
        new("book", 1, "booklv", 0, false),
        new("desk", 1, "desklv", 0, false),
        new("cabinet", 1, "cabinetlv", 0, false),
        new("bed", 10, "bedlv", 0, false),
        new("ladder", 10, "ladderlv", 3, false),
        new("gasrange", 4, "gasrangelv", 0, true),
        new("icebox", 4, "iceboxlv", 0, true),
        new("drawer", 1, "drawerlv", 0, true),
        new("door", 10, "doorbox", 6, true),
    ];

    /// <summary>Pieces that stand in the second room: the shop sells them once the ladder has been climbed down.</summary>
    public static readonly IReadOnlySet<string> DownstairsPieces =
        new HashSet<string> { "light", "window", "mat1", "mat2", "drawer", "shelf" };

    /// <summary>Pieces whose shop entry stays covered until their box is opened (the box sets level 1).</summary>
    public static readonly IReadOnlySet<string> BoxedPieces =
        new HashSet<string> { "book", "desk", "cabinet", "bed", "drawer" };
}

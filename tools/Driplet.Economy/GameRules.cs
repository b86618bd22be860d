using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Game.Talk;
using TalkStep = Driplet.Game.Talk.LevelStep;

namespace Driplet.Economy;

/// <summary>A level the check wants from a piece or a box: key (booklv, doorbox, ...) at least this value.</summary>
public sealed record Need(string Key, int AtLeast);

/// <summary>One love level: the points its gauge holds and what the room must have before it can rise.</summary>
public sealed record LoveLevel(int Level, int Points, IReadOnlyList<Need> Needs);

/// <summary>An item box: its heart price, the key it sets, the love level it waits for, and whether it is downstairs.</summary>
public sealed record ItemBox(string Name, int Hearts, string Key, int FromLoveLevel, bool Downstairs);

/// <summary>
/// What the game pays and asks at home, read from the rooms, the talk and the clocks themselves; the
/// simulation only strings them together.
/// </summary>
public static class GameRules
{
    // Rain while away: one cold rain for every minute between two openings of the room, up to a week.
    public const int ColdPerMinuteAway = 1;
    public const int MostMinutesAway = RainCollection.MaxAwayMinutes;

    // Talks: a stock of five, one back every five minutes; every level-up fills it again.
    public const int TalkStock = TalkTimer.MaxPoints;
    public const int MinutesPerTalk = TalkTimer.Minutes;
    public const int TalksPerHeart = MainTalk.TalksPerHeart;

    /// <summary>Home talks counted before the one that tells the talk ending.</summary>
    public const int TalksForEnding = TalkEndings.TalksBeforeEnding + 1;

    /// <summary>Hot rain a talk pays at each love level, at home and outdoors.</summary>
    public static int HotPerTalk(int loveLevel) => LoveLevels.HotRain(loveLevel);

    // The milk bottle: ready 599 minutes after the last one; the tenth tells the milk ending.
    public const int MilkMinutes = DailyMilk.ReadyAfterMinutes;
    public const int MilkCold = DailyMilk.Cold, MilkHot = DailyMilk.Hot, MilkHearts = DailyMilk.Hearts;
    public const int MilkForEnding = DailyMilk.BottlesBeforeEnding + 1;

    // Sleep lasts five hours; the diary after it pays rain and love points.
    public const int SleepMinutes = Sleep.Hours * 60;
    public const int DiaryCold = Diary.Cold, DiaryHot = Diary.Hot, DiaryLove = Diary.LovePoints;

    // Dust, the spider and the star pay 5 cold and 3 hot.
    public const int PickupCold = RoomPickups.ColdRain, PickupHot = RoomPickups.HotRain;

    // A falling drop pays one cold rain.
    public const int DropCold = 1;

    // Food delivery: the largest meal on the menu, then a dish to wash. A new order waits an hour.
    public static readonly DeliveryDish BiggestMeal = DeliveryMenu.Dishes.MaxBy(d => d.Love)!;
    public const int DishCold = DeliveryMenu.DishColdRain, MealMinutes = DeliveryCountdown.Minutes;

    /// <summary>The love levels from 0 to 13 with the points each gauge holds and the check before it rises.</summary>
    public static readonly IReadOnlyList<LoveLevel> Levels = BuildLevels();

    public const int TopLoveLevel = LoveLevels.Top;

    private static List<LoveLevel> BuildLevels()
    {
        var levels = new List<LoveLevel>();
        int points = LoveLevels.FirstLoveMax;
        foreach (TalkStep step in LoveLevels.Steps)
        {
            levels.Add(new LoveLevel(step.Level, points, step.Needs.Select(n => new Need(n.Key.Name, n.Level)).ToList()));
            points = step.NextLoveMax;
        }
        levels.Add(new LoveLevel(LoveLevels.Top, LoveLevels.TopLoveMax, []));
        return levels;
    }

    /// <summary>The item boxes of both rooms: the ladder from its love level, the door from its own, downstairs only after the ladder.</summary>
    public static readonly IReadOnlyList<ItemBox> Boxes =
    [
        .. FirstRoomBoxes.All.Select(b => new ItemBox(b.Name, b.Price, b.LevelKey.Name, b.LoveLevel, false)),
        .. SecondRoomBoxes.All.Select(b => new ItemBox(b.Name, b.Price, (b.LevelKey ?? b.BoxKey).Name,
            b == SecondRoomBoxes.Door ? SecondRoomBoxes.DoorLoveLevel : 0, true)),
    ];

    /// <summary>Pieces that stand in the second room: the shop sells them once the ladder has been climbed down.</summary>
    public static readonly IReadOnlySet<string> DownstairsPieces =
        new HashSet<string> { "light", "window", "mat1", "mat2", "drawer", "shelf" };

    /// <summary>Pieces whose shop entry stays covered until their box is opened (the box sets level 1).</summary>
    public static readonly IReadOnlySet<string> BoxedPieces =
        new HashSet<string> { "book", "desk", "cabinet", "bed", "drawer" };
}

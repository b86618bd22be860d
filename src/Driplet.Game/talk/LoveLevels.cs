using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>One furniture level a love level waits for: the key and the least level that will do (exactly this level for a box).</summary>
public sealed record FurnitureNeed(IntKey Key, int Level, bool Exactly = false)
{
    public bool MetBy(IPreferenceStore prefs)
    {
        int have = prefs.Read(Key);
        return Exactly ? have == Level : have >= Level;
    }
}

/// <summary>What a love level asks before it rises, and the points the next level then needs.</summary>
public sealed record LevelStep(int Level, IReadOnlyList<FurnitureNeed> Needs, int NextLoveMax)
{
    public bool MetBy(IPreferenceStore prefs) => Needs.All(n => n.MetBy(prefs));
}

/// <summary>
/// The love levels, the game's main progression: how many home-talk lines each level has, the hot
/// rain a talk pays, the furniture each level waits for and the points of the next one, and the
/// goodbye line of each level.
/// </summary>
public static class LoveLevels
{
    /// <summary>The highest love level; its points fill again and again.</summary>
    public const int Top = 13;

    /// <summary>Love points level 0 needs.</summary>
    public const int FirstLoveMax = 40;

    /// <summary>Love points of each round at the top level.</summary>
    public const int TopLoveMax = 200;

    /// <summary>Talks given back at each level-up and each time the top level fills.</summary>
    public const int TalksOnLevelUp = 5;

    /// <summary>The closing texts the info panel shows at the top level: 0 to this minus one.</summary>
    public const int ClosingTexts = 50;

    /// <summary>Home-talk lines of love levels 0 to 8, and of 9 and above.</summary>
    public static readonly IReadOnlyList<int> LinesPerLevel = [55, 60, 70, 70, 75, 75, 90, 95, 95, 165];

    /// <summary>The home-talk column of a level ("대화" and 0 to 9): levels from 9 up share the last one.</summary>
    public static int Column(int loveLevel) => Math.Clamp(loveLevel, 0, LinesPerLevel.Count - 1);

    public static int Lines(int loveLevel) => LinesPerLevel[Column(loveLevel)];

    /// <summary>Hot rain one home talk pays at a love level.</summary>
    public static int HotRain(int loveLevel) => loveLevel switch
    {
        <= 1 => 1,
        <= 3 => 2,
        <= 5 => 3,
        <= 8 => 4,
        <= 10 => 5,
        _ => 6,
    };

    private static FurnitureNeed Book(int n) => new(ShopKeys.BookLv, n);
    private static FurnitureNeed Window(int n) => new(ShopKeys.WindowLv, n);

    /// <summary>Levels 0 to 12: what each waits for, and the love points of the level it rises to.</summary>
    public static readonly IReadOnlyList<LevelStep> Steps =
    [
        new(0, [Book(2), new(ShopKeys.DeskLv, 1)], 100),
        new(1, [Book(4), new(ShopKeys.CabinetLv, 1)], 150),
        new(2, [Book(6), new(ShopKeys.BedLv, 1), new(ShopKeys.WallLv, 1)], 220),
        new(3, [Book(7), Window(1), new(ShopKeys.LadderLv, 1)], 250),
        new(4, [Book(8), Window(3), new(ShopKeys.GasRangeLv, 1)], 250),
        new(5, [Window(5), new(ShopKeys.IceBoxLv, 1)], 290),
        new(6, [new(ShopKeys.LightLv, 1), new(ShopKeys.DrawerLv, 1), new(RoomKeys.DoorBox, 1, Exactly: true)], 350),
        new(7, [Book(10), Window(6)], 370),
        new(8, [Book(11), Window(7)], 400),
        new(9, [Book(12), Window(8)], 400),
        new(10, [new(ShopKeys.LightLv, 2)], 400),
        new(11, [Book(14)], 400),
        new(12, [], 400),
    ];

    /// <summary>The goodbye when the player leaves, by love level.</summary>
    public static string Goodbye(int loveLevel) => loveLevel switch
    {
        <= 1 => "..Bye",
        <= 3 => "Goodbye..",
        <= 5 => "Well, Good bye..",
        <= 8 => "See you next time. Good bye.",
        <= 10 => "Good bye. See you later.",
        _ => "It was nice to see you. See you later. Friend",
    };

    /// <summary>From this love level on the character waves goodbye.</summary>
    public const int WavesFrom = 6;
}

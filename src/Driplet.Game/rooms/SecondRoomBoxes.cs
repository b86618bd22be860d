using Driplet.Game.Shops;
using Driplet.Game.State;

namespace Driplet.Game.Rooms;

/// <summary>
/// One item box of the second room: the name its keys are made from, its price in hearts, and
/// whether opening it also sets the piece's level to 1.
/// </summary>
public sealed record SecondRoomBox(string Name, int Price, bool SetsLevel)
{
    /// <summary>The box key, name + "box": 10 waiting (the seed box -10, the door 0), 1 opened.</summary>
    public IntKey BoxKey => RoomKeys.Box(Name);

    /// <summary>The piece's level key, name + "lv"; null for the door, which has no level.</summary>
    public IntKey? LevelKey => SetsLevel ? ShopKeys.Level(Name) : null;
}

/// <summary>The five boxes of the second room.</summary>
public static class SecondRoomBoxes
{
    public static readonly SecondRoomBox Seed = new("seed", 4, true);
    public static readonly SecondRoomBox Drawer = new("drawer", 1, true);
    public static readonly SecondRoomBox GasRange = new("gasrange", 4, true);
    public static readonly SecondRoomBox IceBox = new("icebox", 4, true);
    public static readonly SecondRoomBox Door = new("door", 10, false);

    public static readonly IReadOnlyList<SecondRoomBox> All = [Seed, Drawer, GasRange, IceBox, Door];

    /// <summary>The door opens only from this love level on.</summary>
    public const int DoorLoveLevel = 6;

    /// <summary>A closed box waiting to be opened holds this (the seed box its negative, the door 0).</summary>
    public const int Waiting = 10;

    public const int SeedWaiting = -10;

    /// <summary>What a box key holds once the box is open.</summary>
    public const int Opened = 1;

    public static SecondRoomBox? Named(string? name) => All.FirstOrDefault(b => b.Name == name);
}

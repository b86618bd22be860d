using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>What a second-room box key holds; the numbers are the saved values.</summary>
public enum SecondRoomBoxState
{
    /// <summary>The seed box waits with the negative of the others' number.</summary>
    SeedWaiting = -10,

    /// <summary>Never written: the door box starts like this, closed.</summary>
    Unset = 0,

    Opened = 1,

    /// <summary>A closed box the first run put in the room.</summary>
    Waiting = 10,
}

/// <summary>
/// One item box of the second room: the name its keys are made from, its price in hearts, and
/// whether opening it also sets the piece's level to 1.
/// </summary>
public sealed record SecondRoomBox(string Name, int Price, bool SetsLevel)
{
    /// <summary>The box key, name + "box".</summary>
    public IntKey BoxKey => RoomKeys.Box(Name);

    /// <summary>The piece's level key, name + "lv"; null for the door, which has no level.</summary>
    public IntKey? LevelKey => SetsLevel ? ShopKeys.Level(Name) : null;

    public SecondRoomBoxState State(IPreferenceStore prefs) => (SecondRoomBoxState)prefs.Read(BoxKey);

    public bool IsOpen(IPreferenceStore prefs) => State(prefs) == SecondRoomBoxState.Opened;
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
}

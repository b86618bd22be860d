using Driplet.Game.Rooms;

namespace Driplet.Game.State;

/// <summary>The player code and the keys the first run writes.</summary>
public static class PlayerKeys
{
    /// <summary>Sixteen lower-case hex digits made on the first run; the wallet keys start with it.</summary>
    public static readonly StringKey Code = new("code");

    /// <summary>1 once the first-run set-up has been done; 0 or missing means not yet.</summary>
    public static readonly IntKey First = new("first");

    /// <summary>The furniture boxes the first run leaves waiting (each written 10), in the order they are written.
    /// The box keys themselves belong to the rooms that open them.</summary>
    public static readonly IReadOnlyList<IntKey> StartingBoxes =
        [RoomKeys.BookBox, RoomKeys.DeskBox, RoomKeys.BedBox, RoomKeys.CabinetBox, RoomKeys.DrawerBox, RoomKeys.IceBoxBox, RoomKeys.GasRangeBox];

    /// <summary>The seed box, written -10 by the first run.</summary>
    public static IntKey Seedbox => RoomKeys.SeedBox;
}

using Driplet.Game.Rooms;
using Driplet.Game.State;

namespace Driplet.Game.Shops;

/// <summary>The twelve pieces the home shop raises a level at a time, by their place in its lists.</summary>
public enum ShopPiece
{
    Book,
    Bed,
    Cabinet,
    Rug,
    Desk,
    Wall,
    Light,
    Window,
    Mat1,
    Mat2,
    Drawer,
    Shelf,
}

/// <summary>Which room a piece stands in; the wall papers both.</summary>
public enum ShopRoom
{
    First,
    Second,
    Both,
}

/// <summary>
/// One piece of the home shop: its word (the name of its buy button and its column in the price
/// tables), its level key, its room, and the item box that still covers its row while it is sealed.
/// </summary>
public sealed record ShopItem(ShopPiece Piece, string Word, IntKey LevelKey, ShopRoom Room, IntKey? BoxKey = null, int Cover = -1)
{
    public int Index => (int)Piece;

    /// <summary>The value of a box key while the box still waits in its room.</summary>
    public const int BoxSealed = 10;

    public bool StandsIn(ShopRoom room) => Room == ShopRoom.Both || Room == room;
}

/// <summary>The home shop's pieces: the upper list holds the first room's six, the lower list the second room's.</summary>
public static class ShopItems
{
    /// <summary>Pieces a list shows.</summary>
    public const int PerList = 6;

    /// <summary>From this bookshelf level on, achievement 21 is given (the full bookcase).</summary>
    public const int AllBooksFrom = 15;

    /// <summary>From this window level on, achievement 20 is given.</summary>
    public const int AllWindowsFrom = 8;

    /// <summary>Above this light level the light switch can be bought.</summary>
    public const int SwitchAfterLight = 3;

    public static readonly IReadOnlyList<ShopItem> All =
    [
        new(ShopPiece.Book, "book", ShopKeys.BookLv, ShopRoom.First, RoomKeys.BookBox, 0),
        new(ShopPiece.Bed, "bed", ShopKeys.BedLv, ShopRoom.First, RoomKeys.BedBox, 1),
        new(ShopPiece.Cabinet, "cabinet", ShopKeys.CabinetLv, ShopRoom.First, RoomKeys.CabinetBox, 2),
        new(ShopPiece.Rug, "rug", ShopKeys.RugLv, ShopRoom.First),
        new(ShopPiece.Desk, "desk", ShopKeys.DeskLv, ShopRoom.First, RoomKeys.DeskBox, 3),
        new(ShopPiece.Wall, "wall", ShopKeys.WallLv, ShopRoom.Both),
        new(ShopPiece.Light, "light", ShopKeys.LightLv, ShopRoom.Second),
        new(ShopPiece.Window, "window", ShopKeys.WindowLv, ShopRoom.Second),
        new(ShopPiece.Mat1, "mat1", ShopKeys.Mat1Lv, ShopRoom.Second),
        new(ShopPiece.Mat2, "mat2", ShopKeys.Mat2Lv, ShopRoom.Second),
        new(ShopPiece.Drawer, "drawer", ShopKeys.DrawerLv, ShopRoom.Second, RoomKeys.DrawerBox, 4),
        new(ShopPiece.Shelf, "shelf", ShopKeys.ShelfLv, ShopRoom.Second),
    ];

    public static ShopItem Of(ShopPiece piece) => All[(int)piece];

    /// <summary>The five box covers, by cover number.</summary>
    public static readonly IReadOnlyList<ShopItem> Boxed = [.. All.Where(i => i.BoxKey != null).OrderBy(i => i.Cover)];
}

/// <summary>The six things of the function list, by their place in it.</summary>
public enum FunctionItem
{
    Switch,
    WateringCan,
    Purifier,
    Reform,
    Cabinet,
    PetHotel,
}

/// <summary>A function item the home shop sells once: its state key (0 locked, 1 for sale, 2 bought) and its price.</summary>
public sealed record FunctionOffer(FunctionItem Item, string Name, IntKey StateKey, int Cold, int Hot)
{
    public const int Locked = 0, ForSale = 1, Bought = 2;

    public int Index => (int)Item;

    public LevelPrice Price => new(Cold, Hot);
}

/// <summary>The function list: the three things on sale, and the names of all six rows.</summary>
public static class FunctionItems
{
    public const int Count = 6;

    public static readonly IReadOnlyList<FunctionOffer> OnSale =
    [
        new(FunctionItem.Switch, "Light switch", ShopKeys.SwitchShop, 0, 600),
        new(FunctionItem.WateringCan, "Watering can", ShopKeys.WateringCanShop, 500, 0),
        new(FunctionItem.Purifier, "Water purifier", ShopKeys.WaterPurifierShop, 200, 200),
    ];

    public static readonly IReadOnlyList<string> Names =
        ["Light switch", "Watering can", "Water purifier", "Reform", "Storage cabinet", "Pet hotel"];
}

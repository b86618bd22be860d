using Driplet.Game.Shops;
using Driplet.Game.State;

namespace Driplet.Game.Rooms;

/// <summary>
/// A sealed item box of the first room: the piece of furniture inside, its price in hearts, and
/// the love level the character must have reached before it may be opened (0: none).
/// </summary>
public sealed record ItemBox(string Name, int Price, int LoveLevel = 0)
{
    /// <summary>The box's state key, name + "box": 10 waiting (0 for the ladder), 1 opened.</summary>
    public IntKey BoxKey => RoomKeys.Box(Name);

    /// <summary>The piece's level key, name + "lv", set to 1 when the box is opened.</summary>
    public IntKey LevelKey => ShopKeys.Level(Name);

    /// <summary>The value the box key holds while the box waits: the ladder box waits at 0, the rest at 10.</summary>
    public int WaitingValue => Name == FirstRoomBoxes.Ladder.Name ? 0 : 10;

    public const int Opened = 1;
}

/// <summary>The first room's boxes: the four furniture boxes of a new game and the red ladder box.</summary>
public static class FirstRoomBoxes
{
    public static readonly ItemBox Bed = new("bed", 10);
    public static readonly ItemBox Cabinet = new("cabinet", 1);
    public static readonly ItemBox Book = new("book", 1);
    public static readonly ItemBox Desk = new("desk", 1);

    /// <summary>The ladder down to the second room waits until love level 3.</summary>
    public static readonly ItemBox Ladder = new("ladder", 10, LoveLevel: 3);

    public static readonly IReadOnlyList<ItemBox> All = [Bed, Cabinet, Book, Desk, Ladder];
}

/// <summary>One dish of the food delivery: item 1 to 8, its menu (0 or 1), price in hearts, love points and the card it stamps.</summary>
public sealed record DeliveryDish(int Item, int Menu, int Price, int Love)
{
    /// <summary>The coupon card of the dish's menu.</summary>
    public IntKey Stamp => DeliveryMenu.Card(Menu);
}

/// <summary>The two delivery menus of four dishes each, and the coupon cards that come with them.</summary>
public static class DeliveryMenu
{
    /// <summary>Stamps on a full card; a full card pays for one delivery.</summary>
    public const int StampsPerCard = 10;

    /// <summary>Love points of a delivery paid with a full card.</summary>
    public const int CouponLove = 3;

    /// <summary>Cold rain for picking up the empty dish.</summary>
    public const int DishColdRain = 20;

    public static readonly IReadOnlyList<DeliveryDish> Dishes =
    [
        new(1, 0, 4, 3),
        new(2, 0, 6, 7),
        new(3, 0, 7, 9),
        new(4, 0, 8, 11),
        new(5, 1, 6, 7),
        new(6, 1, 8, 11),
        new(7, 1, 7, 9),
        new(8, 1, 10, 13),
    ];

    /// <summary>Dish 1 to 8, or null for any other number.</summary>
    public static DeliveryDish? Dish(int item) => item is >= 1 and <= 8 ? Dishes[item - 1] : null;

    /// <summary>The coupon card of menu 0 or 1.</summary>
    public static IntKey Card(int menu) => menu == 0 ? RoomKeys.Coupon1 : RoomKeys.Coupon2;
}

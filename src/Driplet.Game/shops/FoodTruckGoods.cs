using Driplet.Game.State;

namespace Driplet.Game.Shops;

/// <summary>A vegetable of the truck: the kitchen's ingredient flag it sets and its price in both rains.</summary>
public sealed record Vegetable(string Name, IntKey Key, int Cold, int Hot);

/// <summary>A snack of the truck: its price in diamonds and the love points the character gains eating it.</summary>
public sealed record TruckSnack(string Name, int Diamonds, int LovePoints);

/// <summary>What the food truck sells: three vegetables once each, four snacks any number of times.</summary>
public static class FoodTruckGoods
{
    public static readonly IReadOnlyList<Vegetable> Vegetables =
    [
        new("Carrot", ShopKeys.Carrot, 1200, 100),
        new("Cucumber", ShopKeys.Cucumber, 1100, 110),
        new("Paprika", ShopKeys.Paprika, 1500, 170),
    ];

    public static readonly IReadOnlyList<TruckSnack> Snacks =
    [
        new("Rain drop candy", 7, 7),
        new("Cloud cotton candy", 8, 10),
        new("Umbrella waffle", 11, 11),
        new("Rainbow sundae", 13, 15),
    ];

    /// <summary>The vegetable stall opens once the ice box at home can keep them cold.</summary>
    public const int IceBoxNeeded = 3;
}

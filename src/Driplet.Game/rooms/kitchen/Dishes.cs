using Driplet.Game.Outings;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>An ingredient of the ice box: held (its key 1) or not. Nothing ever takes one away.</summary>
public sealed record Ingredient(int Index, string Name, IntKey Key);

/// <summary>A dish of the gas range: what it needs, the love points it gives and its price in hearts.</summary>
public sealed record Dish(int Index, string Name, IReadOnlyList<Ingredient> Needs, int LovePoints, int Hearts)
{
    /// <summary>The ten basic dishes count toward the cooking ending; the two summer dishes do not.</summary>
    public bool Basic => Index < Dishes.BasicCount;
}

/// <summary>
/// The kitchen's data: the twelve ingredients in the ice box's order and the twelve dishes in the
/// gas range's order, with their prices. Ingredients are never used up; a dish can be cooked while
/// every ingredient it needs is held. The prices are explained in docs/economy.md.
/// </summary>
public static class Dishes
{
    public const int BasicCount = 10;

    /// <summary>Milk comes with the ice box from its third level on.</summary>
    public const int MilkIceBoxLevel = 3;

    public static readonly Ingredient Egg = new(0, "Egg", RoomKeys.Egg);
    public static readonly Ingredient Carrot = new(1, "Carrot", ShopKeys.Carrot);
    public static readonly Ingredient Milk = new(2, "Milk", RoomKeys.Milk);
    public static readonly Ingredient Cucumber = new(3, "Cucumber", ShopKeys.Cucumber);
    public static readonly Ingredient Bread = new(4, "Bread", ShopKeys.Bread);
    public static readonly Ingredient Paprika = new(5, "Paprika", ShopKeys.Paprika);
    public static readonly Ingredient Seaweed = new(6, "Seaweed", OutingKeys.Seaweed);
    public static readonly Ingredient Ham = new(7, "Ham", ShopKeys.Ham);
    public static readonly Ingredient Tofu = new(8, "Tofu", ShopKeys.Tofu);
    public static readonly Ingredient Mushroom = new(9, "Mushroom", OutingKeys.Mushroom);
    public static readonly Ingredient Watermelon = new(10, "Watermelon", OutingKeys.Subak2);
    public static readonly Ingredient ShavedIce = new(11, "Shaved ice", OutingKeys.IceBar2);

    /// <summary>In the ice box's order: 0 to 9 the basic ingredients, 10 and 11 the summer ones.</summary>
    public static readonly IReadOnlyList<Ingredient> Ingredients =
        [Egg, Carrot, Milk, Cucumber, Bread, Paprika, Seaweed, Ham, Tofu, Mushroom, Watermelon, ShavedIce];

    /// <summary>In the gas range's order, which is also the order of the rows of the "material" table.</summary>
    public static readonly IReadOnlyList<Dish> All =
    [
        new(0, "Fried egg", [Egg], 5, 2),
        new(1, "Egg fried rice", [Egg, Ham, Carrot], 11, 5),
        new(2, "Stir-fried vegetable", [Carrot, Paprika, Cucumber], 13, 6),
        new(3, "Sandwich", [Egg, Ham, Bread], 11, 5),
        new(4, "Fried tofu", [Tofu], 6, 3),
        new(5, "Sausage bread", [Bread, Ham], 13, 6),
        new(6, "Steamed eggs", [Egg, Milk], 7, 3),
        new(7, "Seaweed soup", [Seaweed], 7, 3),
        new(8, "Cold cucumber and seaweed soup", [Seaweed, Cucumber], 13, 6),
        new(9, "Mushroom fried rice", [Mushroom, Carrot], 13, 6),
        new(10, "Watermelon punch", [Watermelon], 5, 3),
        new(11, "Shaved ice with red bean", [ShavedIce], 5, 3),
    ];

    public static bool Holds(IPreferenceStore prefs, Ingredient ingredient) => prefs.Read(ingredient.Key) == 1;

    public static bool CanCook(IPreferenceStore prefs, Dish dish)
    {
        foreach (Ingredient i in dish.Needs)
            if (!Holds(prefs, i)) return false;
        return true;
    }

    /// <summary>Looks in the ice box: from its third level it holds milk as well.</summary>
    public static void ReadIngredients(IPreferenceStore prefs)
    {
        if (prefs.Read(ShopKeys.IceBoxLv) >= MilkIceBoxLevel) prefs.Write(RoomKeys.Milk, 1);
    }
}

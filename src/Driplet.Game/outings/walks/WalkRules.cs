using Driplet.Game.Ads;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Game.State;

namespace Driplet.Game.Outings.Walks;

/// <summary>
/// What tells the mountain walk from the sea walk: the same five steps, boxes, sign or bottle,
/// animal and rare creature, with their own currency, treasure slot, ingredient, lines, keys,
/// souvenirs and way back.
/// </summary>
public sealed record WalkRules
{
    public required Trip Trip { get; init; }
    public required string Place { get; init; }

    /// <summary>What the boxes pay at the result.</summary>
    public required Currency Currency { get; init; }

    /// <summary>The palette colour slot a box can hold (3 at the mountain, 4 at the sea).</summary>
    public required int TreasureSlot { get; init; }

    /// <summary>The cooking ingredient a box can hold, 1 once owned.</summary>
    public required IntKey Ingredient { get; init; }

    /// <summary>The table of lines on the sign or in the bottle, and its column.</summary>
    public required string LineTable { get; init; }
    public required string LineColumn { get; init; }

    /// <summary>1 once the rare creature has been met; it never shows again.</summary>
    public required IntKey RareMet { get; init; }

    /// <summary>The sign or bottle souvenir: its count, its flag and the goods number it sets.</summary>
    public required Souvenir Reading { get; init; }

    /// <summary>The feeding souvenir.</summary>
    public required Souvenir Feeding { get; init; }

    public required Effect FeedSound { get; init; }

    /// <summary>The stored time the next trip's cool-down counts from, and the ad key set on opening.</summary>
    public required StringKey TripTime { get; init; }
    public required IntKey AdTime { get; init; }

    /// <summary>Where the leave button goes.</summary>
    public required Trip Back { get; init; }

    /// <summary>Feeding here counts towards the sea ending.</summary>
    public required bool SeaEnding { get; init; }

    /// <summary>The value the ad key is set to as the walk opens.</summary>
    public const int AdTimeOnOpening = 9;

    public static readonly WalkRules Mountain = new()
    {
        Trip = Trip.Mountain,
        Place = PlaceNames.ParkMountain,
        Currency = Currency.Clovers,
        TreasureSlot = 3,
        Ingredient = OutingKeys.Mushroom,
        LineTable = "Talk/sign_park",
        LineColumn = "sign",
        RareMet = OutingKeys.Subak2,
        Reading = new Souvenir(OutingKeys.SignCount, OutingKeys.SignFin, 50, 9),
        Feeding = new Souvenir(OutingKeys.SqCount, OutingKeys.SqFin, 30, 8),
        FeedSound = Effect.Food,
        TripTime = OutingKeys.OutLastTimePark,
        AdTime = AdKeys.ForestTime,
        Back = Trip.Park,
        SeaEnding = false,
    };

    public static readonly WalkRules Sea = new()
    {
        Trip = Trip.Sea,
        Place = PlaceNames.CitySea,
        Currency = Currency.Diamonds,
        TreasureSlot = 4,
        Ingredient = OutingKeys.Seaweed,
        LineTable = "Talk/bottle_sea",
        LineColumn = "bottle",
        RareMet = OutingKeys.IceBar2,
        Reading = new Souvenir(OutingKeys.BottleCount, OutingKeys.BottleFin, 50, 7),
        Feeding = new Souvenir(OutingKeys.CrCount, OutingKeys.CrFin, 30, 6),
        FeedSound = Effect.Box,
        TripTime = OutingKeys.OutLastTimeCity,
        AdTime = AdKeys.SeaTime,
        Back = Trip.City,
        SeaEnding = true,
    };
}

/// <summary>
/// A souvenir earned by doing one thing often: <paramref name="Needed"/> times gives goods number
/// <paramref name="Goods"/> (kept in <c>setoutgoods</c>) once, and sets the flag.
/// </summary>
public sealed record Souvenir(IntKey Count, IntKey Fin, int Needed, int Goods);

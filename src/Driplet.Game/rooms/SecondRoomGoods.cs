using Driplet.Game.Outings;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;

namespace Driplet.Game.Rooms;

/// <summary>One souvenir of the outings: the key that marks it collected, its hint and its description.</summary>
public sealed record Souvenir(IntKey CollectedKey, string Hint, string Description);

/// <summary>
/// The nine souvenirs the goods desk can show, in desk order. Souvenir k is shown on the desk as
/// desk picture k + 1; picture 0 is the empty desk.
/// </summary>
public static class SecondRoomGoods
{
    public static readonly IReadOnlyList<Souvenir> All =
    [
        new(TalkKeys.PtFin, "Let's talk a lot in the park.", "It is not a bad idea to have a talk looking outside."),
        new(TalkKeys.CtFin, "Let's talk a lot in the city.", "It is not bad to have a talk under the building."),
        new(OutingKeys.CpFin, "Let's pick up a lot of flyers.", "Someone wearing a doll costume was handing out flyers."),
        new(ShopKeys.CfFin, "Let's go to the food truck often.", "It is a little truck miniature. I got it because I frequently went to a food truck."),
        new(ShopKeys.PfFin, "Let's go to the night market often.", "It is a small parasol miniature. I freqnetly went to the night market and got it."),
        new(OutingKeys.CrFin, "Let's look for a lot of sand at the beach sea.", "There are a variety of shells hidden in the sand."),
        new(OutingKeys.BottleFin, "Let's find a lot of glass bottles at the beach.", "The note in the bottle is surprising."),
        new(OutingKeys.SqFin, "Let's get close to a squirrel in the forest.", "A little squirrel gave me a present."),
        new(OutingKeys.SignFin, "Let's see a lot of signs in the forest.", "Who writes it down on the sign?"),
    ];

    public static int Count => All.Count;
}

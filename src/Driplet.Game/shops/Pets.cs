using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The pets the park shop lets the player adopt, in the order of the pet hotel's colour buttons.</summary>
public enum Pet
{
    Marimo = 0,
    Rabbit = 1,
    Turtle = 2,
    Goldfish = 3,
}

/// <summary>
/// What the save says of each pet: adopted, out in its room or in the hotel, and its colour (0 its
/// natural colour, 1 to 3 the colours bought for it). The marimo lives in the first room with the
/// rabbit; the turtle and the goldfish in the second. The marimo has a picture per colour, the
/// others are tinted.
/// </summary>
public static class Pets
{
    /// <summary>Colours a pet can wear: its own, then three to buy.</summary>
    public const int ColourCount = 4;

    public static readonly IReadOnlyList<Pet> All = Enum.GetValues<Pet>();

    public static IntKey OwnedKey(Pet pet) => pet switch
    {
        Pet.Marimo => ShopKeys.Marimo,
        Pet.Rabbit => ShopKeys.Rabbit,
        Pet.Turtle => ShopKeys.Turtle,
        _ => ShopKeys.Goldfish,
    };

    /// <summary>1 while the pet is out in its room.</summary>
    public static IntKey OutKey(Pet pet) => pet switch
    {
        Pet.Marimo => ShopKeys.SetMarimo,
        Pet.Rabbit => ShopKeys.SetRabbit,
        Pet.Turtle => ShopKeys.SetTurtle,
        _ => ShopKeys.SetGoldfish,
    };

    /// <summary>The colour the pet wears (0 to 3).</summary>
    public static IntKey ColourKey(Pet pet) => pet switch
    {
        Pet.Marimo => ShopKeys.SetMarimoColor,
        Pet.Rabbit => ShopKeys.SetRabbitColor,
        Pet.Turtle => ShopKeys.SetTurtleColor,
        _ => ShopKeys.SetFishColor,
    };

    public static bool Owned(IPreferenceStore prefs, Pet pet) => prefs.Read(OwnedKey(pet)) == 1;

    public static bool IsOut(IPreferenceStore prefs, Pet pet) => prefs.Read(OutKey(pet)) == 1;

    public static int Colour(IPreferenceStore prefs, Pet pet) => prefs.Read(ColourKey(pet));

    /// <summary>Colour <paramref name="colour"/> (1 to 3) has been bought for the pet.</summary>
    public static bool OwnsColour(IPreferenceStore prefs, Pet pet, int colour) =>
        prefs.Read(ShopKeys.PetColourBought(ColourKey(pet), colour)) == 1;

    public static bool OwnsAnyColour(IPreferenceStore prefs, Pet pet)
    {
        for (int colour = 1; colour < ColourCount; colour++)
            if (OwnsColour(prefs, pet, colour)) return true;
        return false;
    }

    /// <summary>The tint a pet's colour gives its pictures: white for its natural colour and for the marimo, whose pictures change instead.</summary>
    public static Color4 Tint(Pet pet, int colour) => pet switch
    {
        Pet.Rabbit => PaletteTints.Of(PaletteTints.Rabbit, colour),
        Pet.Turtle => PaletteTints.Of(PaletteTints.Turtle, colour),
        Pet.Goldfish => PaletteTints.Of(PaletteTints.Goldfish, colour),
        _ => Color4.White,
    };

    /// <summary>Takes the pet out to its room, or brings it back; true when it is now out.</summary>
    public static bool TakeOutOrBack(IPreferenceStore prefs, Pet pet)
    {
        bool outNow = !IsOut(prefs, pet);
        prefs.Write(OutKey(pet), outNow ? 1 : 0);
        return outNow;
    }

    /// <summary>
    /// The pet's colour button: the next colour bought for it after the one it wears, or its
    /// natural colour when none follows. Returns the colour it now wears.
    /// </summary>
    public static int NextColour(IPreferenceStore prefs, Pet pet)
    {
        int next = 0;
        for (int colour = Colour(prefs, pet) + 1; colour < ColourCount; colour++)
        {
            if (!OwnsColour(prefs, pet, colour)) continue;
            next = colour;
            break;
        }
        prefs.Write(ColourKey(pet), next);
        return next;
    }
}

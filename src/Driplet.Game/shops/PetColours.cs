using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Shops;

/// <summary>The hotel's pictures the pets' colours go on.</summary>
public sealed record PetColoursView
{
    /// <summary>The rabbit, the turtle and the goldfish resting in the hotel, tinted by their colour.</summary>
    public required Image RestingRabbit { get; init; }
    public required Image RestingTurtle { get; init; }
    public required Image RestingGoldfish { get; init; }

    /// <summary>The marimo's entries at home and out, and their pictures by colour.</summary>
    public required Image MarimoIn { get; init; }
    public required Image MarimoOut { get; init; }
    public required IReadOnlyList<Sprite?> MarimoInPictures { get; init; }
    public required IReadOnlyList<Sprite?> MarimoOutPictures { get; init; }
}

/// <summary>
/// Puts each pet's saved colour on its pictures: in the hotel, and in the pet's room when that
/// room is open. The rooms ask for all four as they open; the hotel after a colour button.
/// </summary>
public sealed class PetColours(PetColoursView view, IRoomLooks rooms) : Component, IPetColours
{
    public void ApplyRabbitColour() => Apply(Pet.Rabbit);

    public void ApplyTurtleColour() => Apply(Pet.Turtle);

    public void ApplyMarimoColour() => Apply(Pet.Marimo);

    public void ApplyGoldfishColour() => Apply(Pet.Goldfish);

    public void Apply(Pet pet)
    {
        int colour = Pets.Colour(Engine.Services.Prefs, pet);
        switch (pet)
        {
            case Pet.Marimo:
                SetPicture(view.MarimoIn, At(view.MarimoInPictures, colour));
                SetPicture(view.MarimoOut, At(view.MarimoOutPictures, colour));
                break;
            case Pet.Rabbit:
                view.RestingRabbit.Color = Pets.Tint(pet, colour);
                break;
            case Pet.Turtle:
                view.RestingTurtle.Color = Pets.Tint(pet, colour);
                break;
            case Pet.Goldfish:
                view.RestingGoldfish.Color = Pets.Tint(pet, colour);
                break;
        }
        rooms.ShowPetColour(pet);
    }
}

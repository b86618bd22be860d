using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>
/// What a home room shows of the reform screen and the pet hotel, from what the save now holds.
/// Each room's dressing answers for its own pieces and pets and leaves the other room's alone.
/// </summary>
public interface IRoomLooks
{
    /// <summary>The target's look in use, when the target stands in this room and its palette is open.</summary>
    void ShowPalette(PaletteTarget target);

    /// <summary>The room's pets out or in the hotel.</summary>
    void ShowPets();

    /// <summary>The colour the pet wears, when it lives in this room.</summary>
    void ShowPetColour(Pet pet);
}

/// <summary>
/// The home room that is open, found by its main object's tag at each use, so a change made in
/// the lasting home menu shows at once in whichever room is open. Away from home there is none and
/// only the save changes; the rooms show it when they open.
/// </summary>
public sealed class OpenRoomLooks(Engine engine) : IRoomLooks
{
    private static readonly string[] RoomTags = [Tags.FirstRoomGM, Tags.SecondRoomGM];

    public void ShowPalette(PaletteTarget target)
    {
        foreach (IRoomLooks room in Open()) room.ShowPalette(target);
    }

    public void ShowPets()
    {
        foreach (IRoomLooks room in Open()) room.ShowPets();
    }

    public void ShowPetColour(Pet pet)
    {
        foreach (IRoomLooks room in Open()) room.ShowPetColour(pet);
    }

    private IEnumerable<IRoomLooks> Open()
    {
        foreach (string tag in RoomTags)
            if (engine.FindWithTag(tag)?.Get<IRoomLooks>() is IRoomLooks room) yield return room;
    }
}

using System.Globalization;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>Small helpers both rooms dress their pieces and write their numbers with.</summary>
internal static class RoomParts
{
    /// <summary>The picture at an index, or null when the list has none there (the piece keeps the picture it has).</summary>
    public static Sprite? At(IReadOnlyList<Sprite?>? list, int index) =>
        list != null && index >= 0 && index < list.Count ? list[index] : null;

    /// <summary>A picture that is missing (a level beyond the pictures drawn) leaves the piece as it was.</summary>
    public static void SetPicture(Image? image, Sprite? picture)
    {
        if (image != null && picture != null) image.Picture = picture;
    }

    /// <summary>The same for a piece given by its object: one without a picture is left alone.</summary>
    public static void Put(SceneObject? o, Sprite? picture) => SetPicture(o?.Get<Image>(), picture);

    /// <summary>A count as the room's texts show it.</summary>
    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}

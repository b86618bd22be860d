using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Shops;

/// <summary>The pictures one piece shows its palette looks with.</summary>
public sealed record PaletteLookPictures
{
    /// <summary>The plain look (0): the piece as it stands without a palette.</summary>
    public required Sprite? Plain { get; init; }

    /// <summary>The picture looks 1 to 3 tint, for the pieces that are tinted.</summary>
    public Sprite? Tinted { get; init; }

    /// <summary>The looks that are pictures of their own, by look number (an entry left null is none).</summary>
    public required IReadOnlyList<Sprite?> Pictures { get; init; }

    /// <summary>The tints of looks 1 to 3; without them every look is a picture.</summary>
    public IReadOnlyList<Color4>? Tints { get; init; }

    /// <summary>A piece with a picture for every look, 0 (plain) included.</summary>
    public static PaletteLookPictures Pictured(IReadOnlyList<Sprite?> looks) => new() { Plain = At(looks, 0), Pictures = looks };

    /// <summary>A piece drawn pale (its look 0) and tinted for looks 1 to 3, with pictures of its own for 4 and 5.</summary>
    public static PaletteLookPictures Pale(IReadOnlyList<Sprite?> looks, IReadOnlyList<Color4> tints) =>
        new() { Plain = At(looks, 0), Tinted = At(looks, 0), Pictures = looks, Tints = tints };
}

/// <summary>
/// How a piece shows a palette look, the one rule the rooms dress by, whether they open or the
/// reform screen changes a look while they are open: looks 1 to 3 of a tinted piece tint its
/// tinted picture; every other look is untinted and shows its picture (look 0 the plain one). A
/// look without a picture leaves the piece's picture as it is.
/// </summary>
public static class PaletteLook
{
    public static void Paint(Image piece, int look, PaletteLookPictures pictures)
    {
        if (pictures.Tints != null && look is >= 1 and <= 3)
        {
            SetPicture(piece, pictures.Tinted);
            piece.Color = PaletteTints.Of(pictures.Tints, look);
            return;
        }
        piece.Color = Color4.White;
        SetPicture(piece, look == 0 ? pictures.Plain : At(pictures.Pictures, look));
    }
}

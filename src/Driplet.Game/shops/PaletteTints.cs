using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>
/// The colours a palette or a pet colour multiplies a picture by. A look of 0 (the plain look) and
/// the picture looks 4 and 5 are white, which leaves a picture as it was drawn.
/// </summary>
public static class PaletteTints
{
    /// <summary>Looks 1 to 3 of the two mats.</summary>
    public static readonly IReadOnlyList<Color4> Mat =
        [new(0.99f, 0.81f, 0.80f), new(0.80f, 0.90f, 0.99f), new(0.99f, 0.90f, 0.80f)];

    /// <summary>Looks 1 to 3 of the kitchen shelf.</summary>
    public static readonly IReadOnlyList<Color4> Shelf =
        [new(0.99f, 0.81f, 0.80f), new(0.80f, 0.94f, 0.99f), new(0.99f, 0.90f, 0.75f)];

    /// <summary>Looks 1 to 3 of the low drawer.</summary>
    public static readonly IReadOnlyList<Color4> Drawer =
        [new(0.75f, 0.95f, 0.99f), new(0.99f, 0.85f, 0.60f), new(0.70f, 0.70f, 0.70f)];

    /// <summary>Looks 1 to 3 of the rug.</summary>
    public static readonly IReadOnlyList<Color4> Rug =
        [new(0.76f, 0.90f, 0.99f), new(0.95f, 0.80f, 0.80f), new(0.65f, 0.65f, 0.65f)];

    /// <summary>Looks 1 to 3 of the cabinet.</summary>
    public static readonly IReadOnlyList<Color4> Cabinet =
        [new(0.60f, 0.80f, 0.99f), new(0.99f, 0.80f, 0.80f), new(0.60f, 0.60f, 0.60f)];

    /// <summary>Colours 1 to 3 of the rabbit.</summary>
    public static readonly IReadOnlyList<Color4> Rabbit = [Bytes(191, 155, 134), Bytes(130, 130, 130), Bytes(255, 196, 197)];

    /// <summary>Colours 1 to 3 of the turtle.</summary>
    public static readonly IReadOnlyList<Color4> Turtle = [Bytes(248, 203, 88), Bytes(255, 152, 129), Bytes(183, 238, 248)];

    /// <summary>Colours 1 to 3 of the goldfish.</summary>
    public static readonly IReadOnlyList<Color4> Goldfish = [Bytes(251, 225, 96), Bytes(240, 134, 255), Bytes(173, 255, 136)];

    /// <summary>
    /// The tint of look (or colour) <paramref name="look"/> from a row of three: looks 1 to 3 take
    /// their colour, every other look is white.
    /// </summary>
    public static Color4 Of(IReadOnlyList<Color4> row, int look) =>
        look >= 1 && look <= row.Count ? row[look - 1] : Color4.White;

    private static Color4 Bytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}

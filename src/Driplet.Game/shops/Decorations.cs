using Driplet.Game.State;

namespace Driplet.Game.Shops;

/// <summary>The function cabinet's seven places, in its order: six decorations and one place it keeps empty.</summary>
public enum Decoration
{
    WateringCan,
    Plant,
    Frame,
    EmptyPlace,
    FallLeaf,
    NoteBoard,
    WinterScarf,
}

/// <summary>A decoration the cabinet puts out or stores: its name on the entry's plate and its saved key (1 out, 0 stored).</summary>
public sealed record DecorationEntry(Decoration Decoration, string Name, IntKey? Key, int OutByDefault)
{
    public int Index => (int)Decoration;

    /// <summary>The entry's picture: 2k while decoration k is out in its room, 2k + 1 while it is stored.</summary>
    public int Picture(bool isOut) => 2 * Index + (isOut ? 0 : 1);
}

public static class Decorations
{
    /// <summary>Entries on the cabinet's first page; the rest are on its second.</summary>
    public const int FirstPage = 4;

    public static readonly IReadOnlyList<DecorationEntry> All =
    [
        new(Decoration.WateringCan, "Watering can", ShopKeys.PutWaterCan, 1),
        new(Decoration.Plant, "Plant", ShopKeys.PutLeaf, 1),
        new(Decoration.Frame, "Picture frame", ShopKeys.PutFrame, 1),
        new(Decoration.EmptyPlace, "", null, 0),
        new(Decoration.FallLeaf, "Autumn leaf", ShopKeys.PutFallLeaf, 0),
        new(Decoration.NoteBoard, "Note board", ShopKeys.PutNote, 1),
        new(Decoration.WinterScarf, "Winter scarf", ShopKeys.PutWinterC, 0),
    ];
}

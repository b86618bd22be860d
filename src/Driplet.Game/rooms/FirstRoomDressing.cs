using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

/// <summary>The first room's furniture, each piece numbered as its object "fisrtRoomItem_obj" + number is.</summary>
public enum FirstRoomPiece
{
    Bookshelf = 0,
    Bed = 1,
    Cabinet = 2,
    Rug = 3,
    Desk = 4,
    Wall = 5,
    SecondRug = 6,
    SecondWall = 7,
}

/// <summary>The room's pieces as the save dresses them.</summary>
public sealed record FirstRoomDressingView
{
    /// <summary>One picture per <see cref="FirstRoomPiece"/>, in its order.</summary>
    public required IReadOnlyList<Image> Pieces { get; init; }

    /// <summary>The full bookcase that stands in for the shelf from <see cref="FirstRoomDressing.FullBookcaseLevel"/>, and its picture.</summary>
    public required Image Bookcase { get; init; }
    public required Sprite? BookcasePicture { get; init; }

    /// <summary>The big bed from the city, and its pictures by upgrade: 1 the old bed, 2 the complete bed.</summary>
    public required Image BigBed { get; init; }
    public required IReadOnlyList<Sprite?> BigBedPictures { get; init; }

    public required FirstRoomLooks Looks { get; init; }

    /// <summary>The hatch's ladder, its picture, the box it waits in and the ladder's button down.</summary>
    public required Image Ladder { get; init; }
    public required Sprite? LadderPicture { get; init; }
    public required SceneObject LadderBox { get; init; }
    public required SceneObject LadderButton { get; init; }

    public required SceneObject Scarf { get; init; }
    public required SceneObject Marimo { get; init; }
    public required SceneObject Rabbit { get; init; }

    /// <summary>The marimo's pictures by colour (0 its own green).</summary>
    public required IReadOnlyList<Sprite?> MarimoColours { get; init; }

    /// <summary>The album's opener: its pictures once a sticker is placed, and once all thirty are.</summary>
    public required Button Album { get; init; }
    public required Sprite? AlbumOpen { get; init; }
    public required Sprite? AlbumDone { get; init; }

    /// <summary>The night layer over the room.</summary>
    public required SceneObject Night { get; init; }
}

/// <summary>Palette looks 0 to 5 of the room's pieces (rooms/first/reform/&lt;piece&gt;).</summary>
public sealed record FirstRoomLooks
{
    public required IReadOnlyList<Sprite?> Wall { get; init; }
    public required IReadOnlyList<Sprite?> SecondWall { get; init; }
    public required IReadOnlyList<Sprite?> Bookcase { get; init; }
    public required IReadOnlyList<Sprite?> Desk { get; init; }
    public required IReadOnlyList<Sprite?> Bed { get; init; }
    public required IReadOnlyList<Sprite?> Rug { get; init; }
    public required IReadOnlyList<Sprite?> Cabinet { get; init; }
}

/// <summary>
/// Dresses the first room from the save: every piece at its level from the furniture catalogue,
/// the palette looks in use, the big bed, the ladder once its box is open, the pets, the scarf, the
/// album and day or night.
/// </summary>
public sealed class FirstRoomDressing(FirstRoomDressingView view, FurnitureCatalogue catalogue) : Behaviour, IRoomLooks
{
    /// <summary>The second wall image shows the wall picture this many entries further on.</summary>
    public const int SecondWallOffset = 4;

    /// <summary>From this bookshelf level on the full bookcase stands in place of the shelf.</summary>
    public const int FullBookcaseLevel = 15;

    /// <summary>Stickers that make the album complete.</summary>
    public const int AlbumStickers = 30;

    // The palette targets whose first colour slots the rug and the cabinet are opened by.
    private const int RugTreasure = (int)PaletteTarget.Rug;
    private const int CabinetTreasure = (int)PaletteTarget.Cabinet;

    /// <summary>The rug's and the cabinet's treasure colours open their palette from these levels on.</summary>
    private const int CompleteRugLevel = 3;
    private const int CompleteCabinetLevel = 6;

    private Image Piece(FirstRoomPiece piece) => view.Pieces[(int)piece];

    /// <summary>The winter scarf hangs on the wall once it is put up.</summary>
    public void HangScarf()
    {
        if (Prefs.Read(ShopKeys.PutWinterC) == 1) view.Scarf.SetActive(true);
    }

    /// <summary>The album opens once a sticker has been placed.</summary>
    public void ShowAlbum()
    {
        if (Prefs.Read(HomeKeys.FrameOpen) != 1) return;
        bool done = Prefs.Read(RoomKeys.AllAcvDone) >= AlbumStickers;
        SetPicture(view.Album.Object.Require<Image>(), done ? view.AlbumDone : view.AlbumOpen);
        view.Album.Interactable = true;
    }

    /// <summary>Night from 18:00 to 05:59: the night layer lies over the room and "dayday" says so.</summary>
    public void ShowDayOrNight() => view.Night.SetActive(DayNight.Apply(Prefs, Clock));

    /// <summary>Every piece at its level, then the palette looks, the ladder and the pets.</summary>
    public void DressFurniture()
    {
        int book = Prefs.Read(ShopKeys.BookLv);
        int rug = Prefs.Read(ShopKeys.RugLv);
        int wall = Prefs.Read(ShopKeys.WallLv);
        int cabinet = Prefs.Read(ShopKeys.CabinetLv);

        bool bookcase = book >= FullBookcaseLevel;
        Piece(FirstRoomPiece.Bookshelf).Object.SetActive(!bookcase);
        view.Bookcase.Object.SetActive(bookcase);
        if (bookcase) SetPicture(view.Bookcase, view.BookcasePicture);
        else SetPicture(Piece(FirstRoomPiece.Bookshelf), At(catalogue.Book, book));
        SetPicture(Piece(FirstRoomPiece.Bed), At(catalogue.Bed, Prefs.Read(ShopKeys.BedLv)));
        SetPicture(Piece(FirstRoomPiece.Desk), At(catalogue.Desk, Prefs.Read(ShopKeys.DeskLv)));
        SetPicture(Piece(FirstRoomPiece.Rug), At(catalogue.Rug, rug));
        SetPicture(Piece(FirstRoomPiece.SecondRug), At(catalogue.Rug, rug));
        SetPicture(Piece(FirstRoomPiece.Wall), At(catalogue.Wall, wall));
        SetPicture(Piece(FirstRoomPiece.SecondWall), At(catalogue.Wall, wall + SecondWallOffset));
        SetPicture(Piece(FirstRoomPiece.Cabinet), At(catalogue.Cabinet, cabinet));

        // A treasure colour of the rug or the cabinet opens its palette once the piece is complete.
        if (rug >= CompleteRugLevel && AnySlot(RugTreasure)) OpenPalette(ShopKeys.PaletteRug);
        if (cabinet >= CompleteCabinetLevel && AnySlot(CabinetTreasure)) OpenPalette(ShopKeys.PaletteCab);

        foreach (PaletteTarget target in RoomTargets) ShowPalette(target);
        DressBigBed();

        bool ladderOpen = !view.LadderBox.ActiveSelf;
        if (ladderOpen) SetPicture(view.Ladder, view.LadderPicture);
        view.LadderButton.SetActive(ladderOpen);

        ShowPets();
    }

    /// <summary>The big bed from the city takes the place of the bed, in its own palette look once that is open.</summary>
    private void DressBigBed()
    {
        int bigBed = Prefs.Read(ShopKeys.BedMaxLv);
        Piece(FirstRoomPiece.Bed).Object.SetActive(bigBed <= 0);
        view.BigBed.Object.SetActive(bigBed > 0);
        if (bigBed <= 0) return;
        SetPicture(view.BigBed, At(view.BigBedPictures, bigBed));
        ShowPalette(PaletteTarget.Bed);
    }

    private void OpenPalette(IntKey palette)
    {
        Prefs.Write(palette, 1);
        Prefs.Write(ShopKeys.ReformShop, 1);
    }

    /// <summary>True when any of the first three colour slots of palette target <paramref name="target"/> is owned.</summary>
    private bool AnySlot(int target)
    {
        for (int slot = 0; slot <= 2; slot++)
            if (Prefs.Read(ShopKeys.PaletteSlot(target, slot)) == 1) return true;
        return false;
    }

    // ---- palettes and pets: how the room shows them, when it opens and when the reform screen or
    // ---- the pet hotel changes them while it is open

    /// <summary>The palette targets that stand in this room (the wall stands in both).</summary>
    private static readonly PaletteTarget[] RoomTargets =
        [PaletteTarget.Wall, PaletteTarget.Rug, PaletteTarget.Cabinet, PaletteTarget.Bookcase, PaletteTarget.Desk];

    public void ShowPalette(PaletteTarget target)
    {
        if (!Palettes.IsOpen(Prefs, target)) return;
        int look = Palettes.InUse(Prefs, target);
        FirstRoomLooks looks = view.Looks;
        switch (target)
        {
            case PaletteTarget.Wall:
                PaletteLook.Paint(Piece(FirstRoomPiece.Wall), look, PaletteLookPictures.Pictured(looks.Wall));
                PaletteLook.Paint(Piece(FirstRoomPiece.SecondWall), look, PaletteLookPictures.Pictured(looks.SecondWall));
                break;
            case PaletteTarget.Rug:
                PaletteLook.Paint(Piece(FirstRoomPiece.Rug), look, PaletteLookPictures.Pale(looks.Rug, PaletteTints.Rug));
                PaletteLook.Paint(Piece(FirstRoomPiece.SecondRug), look, PaletteLookPictures.Pale(looks.Rug, PaletteTints.Rug));
                break;
            case PaletteTarget.Cabinet:
                PaletteLook.Paint(Piece(FirstRoomPiece.Cabinet), look, PaletteLookPictures.Pale(looks.Cabinet, PaletteTints.Cabinet));
                break;
            case PaletteTarget.Bookcase:
                PaletteLook.Paint(view.Bookcase, look, PaletteLookPictures.Pictured(looks.Bookcase));
                break;
            case PaletteTarget.Desk:
                PaletteLook.Paint(Piece(FirstRoomPiece.Desk), look, PaletteLookPictures.Pictured(looks.Desk));
                break;
            case PaletteTarget.Bed when Prefs.Read(ShopKeys.BedMaxLv) > 0:
                PaletteLook.Paint(view.BigBed, look, PaletteLookPictures.Pictured(looks.Bed));
                break;
        }
    }

    // ---- the home shop: a purchase shown in place, and the cabinet's decorations ----------------

    /// <summary>A piece the home shop has just raised, at its new level; the second room's pieces are not here.</summary>
    public void ShowShopPiece(ShopPiece piece)
    {
        switch (piece)
        {
            case ShopPiece.Book:
                int book = Prefs.Read(ShopKeys.BookLv);
                bool bookcase = book >= FullBookcaseLevel;
                Piece(FirstRoomPiece.Bookshelf).Object.SetActive(!bookcase);
                view.Bookcase.Object.SetActive(bookcase);
                if (bookcase) SetPicture(view.Bookcase, view.BookcasePicture);
                else SetPicture(Piece(FirstRoomPiece.Bookshelf), At(catalogue.Book, book));
                break;
            case ShopPiece.Bed:
                SetPicture(Piece(FirstRoomPiece.Bed), At(catalogue.Bed, Prefs.Read(ShopKeys.BedLv)));
                break;
            case ShopPiece.Cabinet:
                SetPicture(Piece(FirstRoomPiece.Cabinet), At(catalogue.Cabinet, Prefs.Read(ShopKeys.CabinetLv)));
                break;
            case ShopPiece.Rug:
                int rug = Prefs.Read(ShopKeys.RugLv);
                SetPicture(Piece(FirstRoomPiece.Rug), At(catalogue.Rug, rug));
                SetPicture(Piece(FirstRoomPiece.SecondRug), At(catalogue.Rug, rug));
                break;
            case ShopPiece.Desk:
                SetPicture(Piece(FirstRoomPiece.Desk), At(catalogue.Desk, Prefs.Read(ShopKeys.DeskLv)));
                break;
            case ShopPiece.Wall:
                int wall = Prefs.Read(ShopKeys.WallLv);
                SetPicture(Piece(FirstRoomPiece.Wall), At(catalogue.Wall, wall));
                SetPicture(Piece(FirstRoomPiece.SecondWall), At(catalogue.Wall, wall + SecondWallOffset));
                break;
        }
    }

    /// <summary>
    /// The cabinet's toggle of a decoration this room shows: the winter scarf comes down when it is
    /// up (its key says so) and goes up otherwise. True when it is now up; null for a decoration
    /// this room does not show.
    /// </summary>
    public bool? ToggleDecoration(Decoration decoration)
    {
        if (decoration != Decoration.WinterScarf) return null;
        bool hang = Prefs.Read(ShopKeys.PutWinterC) != 1;
        view.Scarf.SetActive(hang);
        return hang;
    }

    // ---- end of the home shop's part ----------------------------------------------------------

    /// <summary>The marimo and the rabbit, out in the room or away in the hotel.</summary>
    public void ShowPets()
    {
        view.Marimo.SetActive(Pets.IsOut(Prefs, Pet.Marimo));
        view.Rabbit.SetActive(Pets.IsOut(Prefs, Pet.Rabbit));
    }

    /// <summary>The marimo takes its colour's picture, the rabbit its colour's tint.</summary>
    public void ShowPetColour(Pet pet)
    {
        int colour = Pets.Colour(Prefs, pet);
        if (pet == Pet.Marimo) Put(view.Marimo, At(view.MarimoColours, colour));
        else if (pet == Pet.Rabbit) view.Rabbit.Require<Image>().Color = Pets.Tint(pet, colour);
    }

    // ---- end of palettes and pets
}

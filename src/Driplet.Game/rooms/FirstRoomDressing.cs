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
public sealed class FirstRoomDressing(FirstRoomDressingView view, FurnitureCatalogue catalogue) : Behaviour
{
    /// <summary>The second wall image shows the wall picture this many entries further on.</summary>
    public const int SecondWallOffset = 4;

    /// <summary>From this bookshelf level on the full bookcase stands in place of the shelf.</summary>
    public const int FullBookcaseLevel = 15;

    /// <summary>Stickers that make the album complete.</summary>
    public const int AlbumStickers = 30;

    // The palette targets the shop numbers the room's pieces by.
    private const int BookcasePalette = 6;
    private const int BedPalette = 7;
    private const int DeskPalette = 8;
    private const int WallPalette = 9;
    private const int RugTreasure = 10;
    private const int CabinetTreasure = 11;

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

        DressLooks();
        DressBigBed();

        bool ladderOpen = !view.LadderBox.ActiveSelf;
        if (ladderOpen) SetPicture(view.Ladder, view.LadderPicture);
        view.LadderButton.SetActive(ladderOpen);

        view.Marimo.SetActive(Prefs.Read(ShopKeys.SetMarimo) == 1);
        view.Rabbit.SetActive(Prefs.Read(ShopKeys.SetRabbit) == 1);
    }

    private void DressLooks()
    {
        FirstRoomLooks looks = view.Looks;
        if (Prefs.Read(ShopKeys.PaletteNumbered(WallPalette)) > 0)
        {
            int look = Prefs.Read(ShopKeys.SetWallPalette);
            SetPicture(Piece(FirstRoomPiece.Wall), At(looks.Wall, look));
            SetPicture(Piece(FirstRoomPiece.SecondWall), At(looks.SecondWall, look));
        }
        if (Prefs.Read(ShopKeys.PaletteRug) > 0)
        {
            int look = Prefs.Read(ShopKeys.SetRugPalette);
            PaintTinted(Piece(FirstRoomPiece.Rug), looks.Rug, look, PaletteTints.Rug);
            PaintTinted(Piece(FirstRoomPiece.SecondRug), looks.Rug, look, PaletteTints.Rug);
        }
        if (Prefs.Read(ShopKeys.PaletteCab) > 0)
            PaintTinted(Piece(FirstRoomPiece.Cabinet), looks.Cabinet, Prefs.Read(ShopKeys.SetCabinetPalette), PaletteTints.Cabinet);
        if (Prefs.Read(ShopKeys.PaletteNumbered(BookcasePalette)) > 0)
            SetPicture(view.Bookcase, At(looks.Bookcase, Prefs.Read(ShopKeys.SetBookPalette)));
        if (Prefs.Read(ShopKeys.PaletteNumbered(DeskPalette)) > 0)
            SetPicture(Piece(FirstRoomPiece.Desk), At(looks.Desk, Prefs.Read(ShopKeys.SetDeskPalette)));
    }

    /// <summary>The big bed from the city takes the place of the bed, in its own palette look once that is open.</summary>
    private void DressBigBed()
    {
        int bigBed = Prefs.Read(ShopKeys.BedMaxLv);
        Piece(FirstRoomPiece.Bed).Object.SetActive(bigBed <= 0);
        view.BigBed.Object.SetActive(bigBed > 0);
        if (bigBed <= 0) return;
        SetPicture(view.BigBed, At(view.BigBedPictures, bigBed));
        if (Prefs.Read(ShopKeys.PaletteNumbered(BedPalette)) > 0)
            SetPicture(view.BigBed, At(view.Looks.Bed, Prefs.Read(ShopKeys.SetBedPalette)));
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

    /// <summary>
    /// The rug and the cabinet: their paintable picture, tinted for looks 1 to 3; looks 4 and 5 are
    /// pictures of their own, untinted. Any other look keeps the tint the piece has.
    /// </summary>
    private static void PaintTinted(Image piece, IReadOnlyList<Sprite?> looks, int look, IReadOnlyList<Color4> tints)
    {
        SetPicture(piece, At(looks, 0));
        switch (look)
        {
            case >= 1 and <= 3:
                piece.Color = PaletteTints.Of(tints, look);
                break;
            case 4 or 5:
                piece.Color = Color4.White;
                SetPicture(piece, At(looks, look));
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
}

using Driplet.Game.Navigation;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

/// <summary>The furniture pictures of the second room, in both views.</summary>
public sealed record SecondRoomFurniture
{
    public required Image Wall { get; init; }
    public required Image Wall2 { get; init; }
    public required Image Drawer { get; init; }
    public required Image Window { get; init; }
    public required Image Window2 { get; init; }
    public required Image GasRange { get; init; }
    public required Image IceBox { get; init; }
    public required Image Shelf { get; init; }
    public required Image Mat { get; init; }
    public required Image Mat2 { get; init; }
    public required Image Flower { get; init; }
    public required Image Light { get; init; }
    public required Image Light2 { get; init; }
}

/// <summary>
/// The room's own pictures: the walls by level, the city's complete light, and the palette looks
/// (index 0 the plain finished piece, 1 to 5 the looks the palettes unlock).
/// </summary>
public sealed record SecondRoomLooks
{
    public required IReadOnlyList<Sprite?> Walls { get; init; }
    public required IReadOnlyList<Sprite?> Walls2 { get; init; }
    public required IReadOnlyList<Sprite?> CompleteLights { get; init; }
    public required IReadOnlyList<Sprite?> MatPaint { get; init; }
    public required IReadOnlyList<Sprite?> Mat2Paint { get; init; }
    public required IReadOnlyList<Sprite?> ShelfPaint { get; init; }
    public required IReadOnlyList<Sprite?> Mat { get; init; }
    public required IReadOnlyList<Sprite?> Mat2 { get; init; }
    public required IReadOnlyList<Sprite?> Shelf { get; init; }
    public required IReadOnlyList<Sprite?> Drawer { get; init; }
    public required IReadOnlyList<Sprite?> Light { get; init; }
    public required IReadOnlyList<Sprite?> Window { get; init; }
    public required IReadOnlyList<Sprite?> Window2 { get; init; }
    public required IReadOnlyList<Sprite?> PaletteWall { get; init; }
    public required IReadOnlyList<Sprite?> PaletteWall2 { get; init; }
}

/// <summary>What the second room dresses from the save when it opens.</summary>
public sealed record SecondRoomDressingView
{
    public required SecondRoomFurniture Furniture { get; init; }
    public required SecondRoomLooks Looks { get; init; }

    /// <summary>The function items the home shop sells, standing in the room once bought.</summary>
    public required SceneObject WateringCan { get; init; }
    public required SceneObject Purifier { get; init; }
    public required SceneObject Switch { get; init; }

    public required Image Turtle { get; init; }
    public required Image Goldfish { get; init; }

    /// <summary>The home menu's back picture at home.</summary>
    public required Sprite? MenuBack { get; init; }

    /// <summary>The furniture pictures the home shop updates after a purchase, by the shop's entry numbers.</summary>
    public required IReadOnlyList<Image> ShopPieces { get; init; }
}

/// <summary>
/// Dresses the second room from the save when it opens: the menu put right for home, the pets'
/// colours, the furniture by level, the bought function items, the pets, the palette looks, and
/// the first view, by the ladder. The boxes, the goods desk and the light dress themselves.
/// </summary>
public sealed class SecondRoomDressing(SecondRoomDressingView view, FurnitureCatalogue catalogue, TwoViews views, ISecondRoomMenu menu)
    : Behaviour, IRoomLooks
{
    private readonly SecondRoomFurniture _furniture = view.Furniture;
    private readonly SecondRoomLooks _looks = view.Looks;

    public IReadOnlyList<Image> ShopPieces => view.ShopPieces;

    public SecondRoomLooks Looks => _looks;

    protected override void Start() => Dress();

    private void Dress()
    {
        Prefs.Write(ShopKeys.OutSpade, 2);
        menu.MoveBlockerAway();
        menu.ShowBack(view.MenuBack);
        ApplyPetColours();
        ShowFurniture();
        ShowFunctionItems();
        ShowPets();
        ApplyPalettes();
        ShowFirstView();
    }

    /// <summary>The saved pet colours: the pet hotel on the home menu object puts them on every picture of each pet, this room's included.</summary>
    private void ApplyPetColours() => menu.ApplyPetColours();

    private void ShowFurniture()
    {
        int wall = Prefs.Read(ShopKeys.WallLv);
        int window = Prefs.Read(ShopKeys.WindowLv);
        int light = Prefs.Read(ShopKeys.LightLv);
        SetPicture(_furniture.Wall, At(_looks.Walls, wall));
        SetPicture(_furniture.Wall2, At(_looks.Walls2, wall));
        SetPicture(_furniture.Drawer, At(catalogue.Drawer, Prefs.Read(ShopKeys.DrawerLv)));
        SetPicture(_furniture.Window, At(catalogue.Window, window));
        SetPicture(_furniture.Window2, At(catalogue.Window2, window));
        SetPicture(_furniture.GasRange, At(catalogue.GasRange, Prefs.Read(ShopKeys.GasRangeLv)));
        SetPicture(_furniture.IceBox, At(catalogue.IceBox, Prefs.Read(ShopKeys.IceBoxLv)));
        SetPicture(_furniture.Shelf, At(catalogue.Shelf, Prefs.Read(ShopKeys.ShelfLv)));
        SetPicture(_furniture.Mat, At(catalogue.Mat, Prefs.Read(ShopKeys.Mat1Lv)));
        SetPicture(_furniture.Mat2, At(catalogue.Mat2, Prefs.Read(ShopKeys.Mat2Lv)));
        // the pot stays empty while the seed box waits; after that it shows the seed's growth
        bool seedWaits = SecondRoomBoxes.Seed.State(Prefs) == SecondRoomBoxState.SeedWaiting;
        SetPicture(_furniture.Flower, At(catalogue.Flower, seedWaits ? 0 : Prefs.Read(RoomKeys.SeedLv)));
        SetPicture(_furniture.Light, At(catalogue.Light, light));
        SetPicture(_furniture.Light2, At(catalogue.Light, light));
    }

    /// <summary>The pieces an opened box gives, at the levels the save now holds.</summary>
    public void ShowBoxedPieces()
    {
        SetPicture(_furniture.Flower, At(catalogue.Flower, Prefs.Read(RoomKeys.SeedLv)));
        SetPicture(_furniture.Drawer, At(catalogue.Drawer, Prefs.Read(ShopKeys.DrawerLv)));
        SetPicture(_furniture.GasRange, At(catalogue.GasRange, Prefs.Read(ShopKeys.GasRangeLv)));
        SetPicture(_furniture.IceBox, At(catalogue.IceBox, Prefs.Read(ShopKeys.IceBoxLv)));
    }

    private void ShowFunctionItems()
    {
        if (Prefs.Read(ShopKeys.WateringCanShop) == 2 && Prefs.Read(ShopKeys.PutWaterCan, 1) != 0) view.WateringCan.SetActive(true);
        if (Prefs.Read(ShopKeys.WaterPurifierShop) == 2) view.Purifier.SetActive(true);
        if (Prefs.Read(ShopKeys.SwitchShop) == 2) view.Switch.SetActive(true);
    }

    /// <summary>The palettes in use; the city's complete light first, which an open light palette then dresses.</summary>
    private void ApplyPalettes()
    {
        int completeLight = Prefs.Read(ShopKeys.LightMaxLv);
        if (completeLight > 0) ShowLight(At(_looks.CompleteLights, completeLight));
        foreach (PaletteTarget target in RoomTargets) ShowPalette(target);
    }

    private void ShowLight(Sprite? picture)
    {
        SetPicture(_furniture.Light, picture);
        SetPicture(_furniture.Light2, picture);
    }

    /// <summary>
    /// The room opens on its first view, by the ladder, and the view key says so: the motes and
    /// the ad button follow it, and a key left at 2 by the other room or by coming home would show
    /// them in the wrong view.
    /// </summary>
    private void ShowFirstView()
    {
        views.ShowFirst();
        Prefs.Write(NavigationKeys.Front, 1);
    }

    // ---- the home shop: a purchase shown in place, and the cabinet's decorations ----------------

    /// <summary>A piece the home shop has just raised, at its new level; the first room's pieces are not here.</summary>
    public void ShowShopPiece(ShopPiece piece)
    {
        switch (piece)
        {
            case ShopPiece.Wall:
                int wall = Prefs.Read(ShopKeys.WallLv);
                SetPicture(_furniture.Wall, At(_looks.Walls, wall));
                SetPicture(_furniture.Wall2, At(_looks.Walls2, wall));
                break;
            case ShopPiece.Light:
                ShowLight(At(catalogue.Light, Prefs.Read(ShopKeys.LightLv)));
                break;
            case ShopPiece.Window:
                int window = Prefs.Read(ShopKeys.WindowLv);
                SetPicture(_furniture.Window, At(catalogue.Window, window));
                SetPicture(_furniture.Window2, At(catalogue.Window2, window));
                break;
            case ShopPiece.Mat1:
                SetPicture(_furniture.Mat, At(catalogue.Mat, Prefs.Read(ShopKeys.Mat1Lv)));
                break;
            case ShopPiece.Mat2:
                SetPicture(_furniture.Mat2, At(catalogue.Mat2, Prefs.Read(ShopKeys.Mat2Lv)));
                break;
            case ShopPiece.Drawer:
                SetPicture(_furniture.Drawer, At(catalogue.Drawer, Prefs.Read(ShopKeys.DrawerLv)));
                break;
            case ShopPiece.Shelf:
                SetPicture(_furniture.Shelf, At(catalogue.Shelf, Prefs.Read(ShopKeys.ShelfLv)));
                break;
        }
    }

    /// <summary>A function item just bought: the switch and the purifier stand in the room, the watering can while it is put out.</summary>
    public void ShowFunctionItem(FunctionItem item)
    {
        switch (item)
        {
            case FunctionItem.Switch:
                view.Switch.SetActive(true);
                break;
            case FunctionItem.WateringCan:
                if (Prefs.Read(ShopKeys.PutWaterCan, 1) != 0) view.WateringCan.SetActive(true);
                break;
            case FunctionItem.Purifier:
                view.Purifier.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// The cabinet's toggle of a decoration this room shows: the watering can is put away when it
    /// stands in the room and put out when it does not. True when it is now out; null for a
    /// decoration this room does not show.
    /// </summary>
    public bool? ToggleDecoration(Decoration decoration)
    {
        if (decoration != Decoration.WateringCan) return null;
        bool shown = !view.WateringCan.ActiveSelf;
        view.WateringCan.SetActive(shown);
        return shown;
    }

    // ---- end of the home shop's part ----------------------------------------------------------

    // ---- palettes and pets: how the room shows them, when it opens and when the reform screen or
    // ---- the pet hotel changes them while it is open

    /// <summary>The palette targets that stand in this room (the wall stands in both).</summary>
    private static readonly PaletteTarget[] RoomTargets =
    [
        PaletteTarget.Mat, PaletteTarget.Mat2, PaletteTarget.Shelf, PaletteTarget.Light, PaletteTarget.Window, PaletteTarget.Drawer,
        PaletteTarget.Wall,
    ];

    /// <summary>
    /// A target's look in use. The mats and the shelf show theirs whenever a look is chosen (their
    /// plain look is the piece at its level); the other pieces once their palette is open.
    /// </summary>
    public void ShowPalette(PaletteTarget target)
    {
        int look = Palettes.InUse(Prefs, target);
        switch (target)
        {
            case PaletteTarget.Mat:
                PaletteLook.Paint(_furniture.Mat, look, Paintable(At(catalogue.Mat, Prefs.Read(ShopKeys.Mat1Lv)), _looks.MatPaint, _looks.Mat, target));
                return;
            case PaletteTarget.Mat2:
                PaletteLook.Paint(_furniture.Mat2, look, Paintable(At(catalogue.Mat2, Prefs.Read(ShopKeys.Mat2Lv)), _looks.Mat2Paint, _looks.Mat2, target));
                return;
            case PaletteTarget.Shelf:
                PaletteLook.Paint(_furniture.Shelf, look, Paintable(At(catalogue.Shelf, Prefs.Read(ShopKeys.ShelfLv)), _looks.ShelfPaint, _looks.Shelf, target));
                return;
        }
        if (!Palettes.IsOpen(Prefs, target)) return;
        switch (target)
        {
            case PaletteTarget.Light:
                PaletteLook.Paint(_furniture.Light, look, PaletteLookPictures.Pictured(_looks.Light));
                PaletteLook.Paint(_furniture.Light2, look, PaletteLookPictures.Pictured(_looks.Light));
                break;
            case PaletteTarget.Window:
                PaletteLook.Paint(_furniture.Window, look, PaletteLookPictures.Pictured(_looks.Window));
                PaletteLook.Paint(_furniture.Window2, look, PaletteLookPictures.Pictured(_looks.Window2));
                break;
            case PaletteTarget.Drawer:
                // the drawer's tints go on its picture at its level
                Sprite? drawer = At(catalogue.Drawer, Prefs.Read(ShopKeys.DrawerLv));
                PaletteLook.Paint(_furniture.Drawer, look, new PaletteLookPictures
                {
                    Plain = drawer, Tinted = drawer, Pictures = _looks.Drawer, Tints = PaletteTints.Drawer,
                });
                break;
            case PaletteTarget.Wall:
                PaletteLook.Paint(_furniture.Wall, look, PaletteLookPictures.Pictured(_looks.PaletteWall));
                PaletteLook.Paint(_furniture.Wall2, look, PaletteLookPictures.Pictured(_looks.PaletteWall2));
                break;
        }
    }

    /// <summary>A mat or the shelf: plain at its level; looks 1 to 3 tint its paintable picture, 4 and 5 are pictures of their own.</summary>
    private static PaletteLookPictures Paintable(Sprite? atLevel, IReadOnlyList<Sprite?> paint, IReadOnlyList<Sprite?> looks, PaletteTarget target) =>
        new() { Plain = atLevel, Tinted = At(paint, 1), Pictures = looks, Tints = Palettes.Tints(target) };

    /// <summary>The turtle and the goldfish, out in the room or away in the hotel.</summary>
    public void ShowPets()
    {
        view.Turtle.Object.SetActive(Pets.IsOut(Prefs, Pet.Turtle));
        view.Goldfish.Object.SetActive(Pets.IsOut(Prefs, Pet.Goldfish));
    }

    /// <summary>The turtle and the goldfish take their colour's tint.</summary>
    public void ShowPetColour(Pet pet)
    {
        Image? image = pet switch
        {
            Pet.Turtle => view.Turtle,
            Pet.Goldfish => view.Goldfish,
            _ => null,
        };
        if (image != null) image.Color = Pets.Tint(pet, Pets.Colour(Prefs, pet));
    }

    // ---- end of palettes and pets
}

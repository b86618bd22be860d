using Driplet.Game.State;

namespace Driplet.Game.Shops;

/// <summary>Saved keys of the shops: furniture levels, goods and pets bought, palettes and the function items.</summary>
public static class ShopKeys
{
    /// <summary>Palette target rug (10) open; default 0.</summary>
    public static readonly IntKey PaletteRug = new("shoppalette_rug");
    /// <summary>Palette target cabinet (11) open; default 0.</summary>
    public static readonly IntKey PaletteCab = new("shoppalette_cab");
    /// <summary>Level of shop item bed; +1 per purchase in the home shop; default 0.</summary>
    public static readonly IntKey BedLv = new("bedlv");
    /// <summary>City bed upgrades bought (0-2); 1 "Old bed", 2 "Complete bed"; default 0.</summary>
    public static readonly IntKey BedMaxLv = new("bedmaxlv");
    /// <summary>Level of shop item book; +1 per purchase in the home shop; default 0.</summary>
    public static readonly IntKey BookLv = new("booklv");
    /// <summary>1 when bread is bought; default 0.</summary>
    public static readonly IntKey Bread = new("bread");
    /// <summary>Level of shop item cabinet; +1 per purchase in the home shop; default 0.</summary>
    public static readonly IntKey CabinetLv = new("cabinetlv");
    /// <summary>Ingredient flag (carrot), 1 once bought; default 0.</summary>
    public static readonly IntKey Carrot = new("carot");
    /// <summary>Snacks bought at the food truck before the souvenir (up to 19); default 0.</summary>
    public static readonly IntKey CfCount = new("cfcount");
    /// <summary>1 once the truck miniature (goods 3) was earned; default 0.</summary>
    public static readonly IntKey CfFin = new("cffin");
    /// <summary>Ingredient flag, 1 once bought; default 0.</summary>
    public static readonly IntKey Cucumber = new("cucumber");
    /// <summary>Level of shop item desk; +1 per purchase in the home shop; default 0.</summary>
    public static readonly IntKey DeskLv = new("desklv");
    /// <summary>Level of shop item drawer; +1 per purchase in the home shop; default 0.</summary>
    public static readonly IntKey DrawerLv = new("drawerlv");
    /// <summary>Erasers owned; default 0.</summary>
    public static readonly IntKey EraserNum = new("erasernum");
    /// <summary>Level of the gas range (1 when its box opens; raised by the city shop); default 0.</summary>
    public static readonly IntKey GasRangeLv = new("gasrangelv");
    /// <summary>1 once any flower/pot colour is bought; default 0.</summary>
    public static readonly IntKey GetFlowerPalette = new("getflowerpalette");
    /// <summary>1 when the goldfish is adopted; default 0.</summary>
    public static readonly IntKey Goldfish = new("goldfish");
    /// <summary>1 when ham is bought; default 0.</summary>
    public static readonly IntKey Ham = new("ham");
    /// <summary>Notebooks owned (0-3); default 0.</summary>
    public static readonly IntKey HaveNoteNum = new("havenotenum");
    /// <summary>Level of the ice box (1 when its box opens; raised by the park and city shops); default 0.</summary>
    public static readonly IntKey IceBoxLv = new("iceboxlv");
    /// <summary>Level of the ladder (1 when the ladder box opens); default 0.</summary>
    public static readonly IntKey LadderLv = new("ladderlv");
    /// <summary>Level of shop item light; +1 per purchase in the home shop; default 0.</summary>
    public static readonly IntKey LightLv = new("lightlv");
    /// <summary>City light upgrades bought (0-2); 1 "Good light", 2 "Complete light"; default 0.</summary>
    public static readonly IntKey LightMaxLv = new("lightmaxlv");
    /// <summary>Locks owned (0-3); default 0.</summary>
    public static readonly IntKey LockNum = new("locknum");
    /// <summary>1 when the marimo is adopted; default 0.</summary>
    public static readonly IntKey Marimo = new("marimo");
    /// <summary>Level of shop item mat1; +1 per purchase in the home shop; default 0.</summary>
    public static readonly IntKey Mat1Lv = new("mat1lv");
    /// <summary>Level of shop item mat2; +1 per purchase in the home shop; default 0.</summary>
    public static readonly IntKey Mat2Lv = new("mat2lv");
    /// <summary>Spade-reward state of the present outing (2 home,1 arrived,0 sea/mountain first,-1,-2,-3); default 0.</summary>
    public static readonly IntKey OutSpade = new("outspade");
    /// <summary>1 once any painting is bought; default 0.</summary>
    public static readonly IntKey PaintInRoom = new("paintinroom");
    /// <summary>Story paintings bought (0-10), sold in order; default 0.</summary>
    public static readonly IntKey Paints = new("paints");
    /// <summary>Ingredient flag, 1 once bought; default 0.</summary>
    public static readonly IntKey Paprika = new("paprika");
    /// <summary>Pencils owned; default 0.</summary>
    public static readonly IntKey PencilNum = new("pencilnum");
    /// <summary>Snacks bought towards the snack souvenir (0-19); default 0.</summary>
    public static readonly IntKey PfCount = new("pfcount");
    /// <summary>1 once the snack souvenir (setoutgoods 5) is given; default 0.</summary>
    public static readonly IntKey PfFin = new("pffin");
    /// <summary>Read by the first room only; no code writes it, so it stays 0; default 0.</summary>
    public static readonly IntKey PosterLv = new("posterlv");
    /// <summary>Clover price of the next story painting (+4 per purchase); default 4.</summary>
    public static readonly IntKey Pra = new("pra");
    /// <summary>Autumn-leaf sticker put out (1) or stored (0); default 0.</summary>
    public static readonly IntKey PutFallLeaf = new("putfallleaf");
    /// <summary>Picture frame put out (1) or stored (0); default 1.</summary>
    public static readonly IntKey PutFrame = new("putframe");
    /// <summary>Plant put out (1) or stored (0); default 1.</summary>
    public static readonly IntKey PutLeaf = new("putleaf");
    /// <summary>Note board put out (1) or stored (0); default 1.</summary>
    public static readonly IntKey PutNote = new("putnote");
    /// <summary>Watering can put out (1) or stored (0); default 1.</summary>
    public static readonly IntKey PutWaterCan = new("putwatercan");
    /// <summary>Winter scarf put out (1) or stored (0); default 0.</summary>
    public static readonly IntKey PutWinterC = new("putwinterc");
    /// <summary>1 when the rabbit is adopted; default 0.</summary>
    public static readonly IntKey Rabbit = new("rabbit");
    /// <summary>1 once any palette target is open (the park and city shops write it too); default 0.</summary>
    public static readonly IntKey ReformShop = new("reformshop");
    /// <summary>Level of shop item rug; +1 per purchase in the home shop; default 0.</summary>
    public static readonly IntKey RugLv = new("ruglv");
    /// <summary>Look shown on palette target bed (0 plain, 1 to 5); default 0.</summary>
    public static readonly IntKey SetBedPalette = new("setbedpalette");
    /// <summary>Look shown on palette target book (0 plain, 1 to 5); default 0.</summary>
    public static readonly IntKey SetBookPalette = new("setbookpalette");
    /// <summary>Look shown on palette target cabinet (0 plain, 1 to 5); default 0.</summary>
    public static readonly IntKey SetCabinetPalette = new("setcabinetpalette");
    /// <summary>Look shown on palette target desk (0 plain, 1 to 5); default 0.</summary>
    public static readonly IntKey SetDeskPalette = new("setdeskpalette");
    /// <summary>Look shown on palette target drawer (0 plain, 1 to 5); default 0.</summary>
    public static readonly IntKey SetDrawerPalette = new("setdrawerpalette");
    /// <summary>Colour in use 0..3 of pet fish; default 0.</summary>
    public static readonly IntKey SetFishColor = new("setfishcolor");
    /// <summary>1 when fish colour 1 is bought; default 0.</summary>
    public static readonly IntKey SetFishColor1 = new("setfishcolor1");
    /// <summary>1 when fish colour 2 is bought; default 0.</summary>
    public static readonly IntKey SetFishColor2 = new("setfishcolor2");
    /// <summary>1 when fish colour 3 is bought; default 0.</summary>
    public static readonly IntKey SetFishColor3 = new("setfishcolor3");
    /// <summary>Pet goldfish out in its room (1) or in the pet hotel (0); default 0.</summary>
    public static readonly IntKey SetGoldfish = new("setgoldfish");
    /// <summary>Look shown on palette target light (0 plain, 1 to 5); default 0.</summary>
    public static readonly IntKey SetLightPalette = new("setlightpalette");
    /// <summary>Pet marimo out in its room (1) or in the pet hotel (0); default 0.</summary>
    public static readonly IntKey SetMarimo = new("setmarimo");
    /// <summary>Colour in use 0..3 of pet marimo; default 0.</summary>
    public static readonly IntKey SetMarimoColor = new("setmarimocolor");
    /// <summary>1 when marimo colour 1 is bought; default 0.</summary>
    public static readonly IntKey SetMarimoColor1 = new("setmarimocolor1");
    /// <summary>1 when marimo colour 2 is bought; default 0.</summary>
    public static readonly IntKey SetMarimoColor2 = new("setmarimocolor2");
    /// <summary>1 when marimo colour 3 is bought; default 0.</summary>
    public static readonly IntKey SetMarimoColor3 = new("setmarimocolor3");
    /// <summary>Look shown on palette target mat2 (0 plain, 1 to 5); default 0.</summary>
    public static readonly IntKey SetMat2Palette = new("setmat2palette");
    /// <summary>Look shown on palette target mat (0 plain, 1 to 5); default 0.</summary>
    public static readonly IntKey SetMatPalette = new("setmatpalette");
    /// <summary>Pet rabbit out in its room (1) or in the pet hotel (0); default 0.</summary>
    public static readonly IntKey SetRabbit = new("setrabbit");
    /// <summary>Colour in use 0..3 of pet rabbit; default 0.</summary>
    public static readonly IntKey SetRabbitColor = new("setrabbitcolor");
    /// <summary>1 when rabbit colour 1 is bought; default 0.</summary>
    public static readonly IntKey SetRabbitColor1 = new("setrabbitcolor1");
    /// <summary>1 when rabbit colour 2 is bought; default 0.</summary>
    public static readonly IntKey SetRabbitColor2 = new("setrabbitcolor2");
    /// <summary>1 when rabbit colour 3 is bought; default 0.</summary>
    public static readonly IntKey SetRabbitColor3 = new("setrabbitcolor3");
    /// <summary>Look shown on palette target rug (0 plain, 1 to 5); default 0.</summary>
    public static readonly IntKey SetRugPalette = new("setrugpalette");
    /// <summary>Look shown on palette target shelf (0 plain, 1 to 5); default 0.</summary>
    public static readonly IntKey SetShelfPalette = new("setshelfpalette");
    /// <summary>Pet tutle out in its room (1) or in the pet hotel (0); default 0.</summary>
    public static readonly IntKey SetTurtle = new("settutle");
    /// <summary>Colour in use 0..3 of pet tutle; default 0.</summary>
    public static readonly IntKey SetTurtleColor = new("settutlecolor");
    /// <summary>1 when turtle colour 1 is bought; default 0.</summary>
    public static readonly IntKey SetTurtleColor1 = new("settutlecolor1");
    /// <summary>1 when turtle colour 2 is bought; default 0.</summary>
    public static readonly IntKey SetTurtleColor2 = new("settutlecolor2");
    /// <summary>1 when turtle colour 3 is bought; default 0.</summary>
    public static readonly IntKey SetTurtleColor3 = new("settutlecolor3");
    /// <summary>Look shown on palette target wall (0 plain, 1 to 5); default 0.</summary>
    public static readonly IntKey SetWallPalette = new("setwallpalette");
    /// <summary>Look shown on palette target window (0 plain, 1 to 5); default 0.</summary>
    public static readonly IntKey SetWindowPalette = new("setwindowpalette");
    /// <summary>Level of shop item shelf; +1 per purchase in the home shop; default 0.</summary>
    public static readonly IntKey ShelfLv = new("shelflv");
    /// <summary>1 once any pet is adopted; default 0.</summary>
    public static readonly IntKey ShopFPetHotel = new("shopfpethotel");
    /// <summary>Read by the first room only; no code writes it, so it stays 0; default 0.</summary>
    public static readonly IntKey StandLv = new("standlv");
    /// <summary>Light switch function item: 0 locked, 1 available, 2 bought; default 0.</summary>
    public static readonly IntKey SwitchShop = new("switchshop");
    /// <summary>Read by the first room only; no code writes it, so it stays 0; default 0.</summary>
    public static readonly IntKey TapestryLv = new("tapestrylv");
    /// <summary>1 when tofu is bought; default 0.</summary>
    public static readonly IntKey Tofu = new("tofu");
    /// <summary>1 when the turtle is adopted; default 0.</summary>
    public static readonly IntKey Turtle = new("tutle");
    /// <summary>Read by the second room only; no code writes it, so it stays 0; default 0.</summary>
    public static readonly IntKey UmbrellaLv = new("umbrellalv");
    /// <summary>Level of shop item wall; +1 per purchase in the home shop; default 0.</summary>
    public static readonly IntKey WallLv = new("walllv");
    /// <summary>Watering can function item: 0/1/2; default 0.</summary>
    public static readonly IntKey WateringCanShop = new("wateringcanshop");
    /// <summary>Written 1 on the first move to the second room when it was 0; default 0.</summary>
    public static readonly IntKey WaterPurifierShop = new("waterpurifiershop");
    /// <summary>Level of shop item window; +1 per purchase in the home shop; default 0.</summary>
    public static readonly IntKey WindowLv = new("windowlv");

    // ---- keys made at run time ---------------------------------------------------------------

    /// <summary>A piece of furniture's level, furniture name + "lv" ("booklv"); 1 when its box opens, raised by upgrades.</summary>
    public static IntKey Level(string furniture) => new(furniture + "lv");

    /// <summary>Palette target N (0 to 11) open; the rug (10) and the cabinet (11) have names of their own.</summary>
    public static IntKey PaletteOpen(int target) => target switch
    {
        10 => PaletteRug,
        11 => PaletteCab,
        _ => PaletteNumbered(target),
    };

    /// <summary>"shoppalette" + N as written; for 10 and 11 this is also a slot key of target 1, which the palette panel accepts as open.</summary>
    public static IntKey PaletteNumbered(int target) => new("shoppalette" + Number(target));

    /// <summary>Colour slot c (0 to 4) of palette target N owned, "shoppalette" + N + c ("shoppalette73"); it unlocks look c + 1.</summary>
    public static IntKey PaletteSlot(int target, int slot) => new("shoppalette" + Number(target) + Number(slot));

    /// <summary>Flower colour k (1 to 4) bought, "flowerpalette" + k.</summary>
    public static IntKey FlowerPalette(int colour) => new("flowerpalette" + Number(colour));

    /// <summary>Flower-pot colour k (1 to 4) bought, "flowerpotpalette" + k.</summary>
    public static IntKey FlowerPotPalette(int colour) => new("flowerpotpalette" + Number(colour));

    /// <summary>Special painting i (0 to 3) bought, "paintp" + i.</summary>
    public static IntKey SpecialPainting(int painting) => new("paintp" + Number(painting));

    /// <summary>Movie painting i (0 to 3) bought, "paintm" + i.</summary>
    public static IntKey MoviePainting(int painting) => new("paintm" + Number(painting));

    /// <summary>Pet colour k (1 to 3) bought: the pet's colour-in-use key + k ("setfishcolor2").</summary>
    public static IntKey PetColourBought(IntKey petColour, int colour) => new(petColour.Name + Number(colour));

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

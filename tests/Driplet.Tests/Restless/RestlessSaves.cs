/*
 * Fills a preference store with one of three starting saves, and can then point its routing keys
 * at a given place. Prepare writes the language, stops there for a new save, and otherwise runs
 * the game's first-run setup before laying shared progress and one stage's values over it. MidGame
 * and EndGame both begin with Balances for the wallet and then write plain keys, so the order
 * matters: a later write replaces what the setup or an earlier loop left. Prepare and StandIn each
 * end with their own Save, while the helpers leave saving to Prepare.
 */
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Restless;

/// <summary>The saves the restless player starts from.</summary>
internal enum SaveStage
{
    /// <summary>Nothing at all: the game's first run makes the save.</summary>
    New,

    /// <summary>Both rooms open, a few pieces bought, two endings seen, notebooks and pets, money to spend.</summary>
    MidGame,

    /// <summary>Every piece at its top level, nine endings seen and the final one due, full pockets.</summary>
    EndGame,
}

/// <summary>
/// Writes a starting save for the restless player. Only this fixture sets keys; the player
/// itself does nothing a player could not do.
/// </summary>
internal static class RestlessSaves
{
    /// <summary>
    /// The seed matters for the two later stages alone, since a New save returns before the random
    /// source is made. A stage other than New or MidGame is filled as EndGame.
    /// </summary>
    public static void Prepare(IPreferenceStore prefs, SaveStage stage, int language, int seed)
    {
        // Written ahead of the stage check, so a New save carries the language too and first-run
        // setup already finds it in the store.
        prefs.Write(LanguageKeys.LangForData, language);
        if (stage == SaveStage.New)
        {
            // The early return skips the Save at the end, so the language has to be saved here.
            prefs.Save();
            return;
        }
        // Setup runs before the fixed values below so that they replace its own. A seeded source
        // makes the same seed give the same draws, which lets a run be repeated.
        FirstRun.SetUpIfNew(prefs, new SeededRandom(seed));
        prefs.Write(HomeKeys.HelpF, 1);
        prefs.Write(NavigationKeys.LogoFirst, 99);
        prefs.Write(NavigationKeys.MovedDownstairs, 1);
        prefs.Write(NavigationKeys.UnlockShop, 10);
        prefs.Write(ShopKeys.WaterPurifierShop, 1);
        // A box and its piece go together: opening the ladder box in play sets both of these keys
        // to 1, so they are written as a pair.
        prefs.Write(RoomKeys.LadderBox, 1);
        prefs.Write(ShopKeys.LadderLv, 1);
        prefs.Write(OutingKeys.ParkFirst, 1);
        prefs.Write(OutingKeys.CityFirst, 1);
        // Neither stage method saves; the single Save after this branch covers the shared keys and
        // the stage's own.
        if (stage == SaveStage.MidGame) MidGame(prefs);
        else EndGame(prefs);
        prefs.Save();
    }

    /// <summary>
    /// Half-way progress: middling levels and a few examples of each kind of possession, which
    /// leaves both owned and unowned things on offer.
    /// </summary>
    private static void MidGame(IPreferenceStore prefs)
    {
        Balances(prefs, cold: 5000, hot: 800, hearts: 60, clovers: 40, diamonds: 30, spades: 25);
        // Goes through the game's own item list, so an item added there gets level 3 here without
        // a change. An item without a box has no BoxKey, and the pattern then skips the write; 1
        // is the value an opened box holds.
        foreach (ShopItem item in ShopItems.All)
        {
            prefs.Write(item.LevelKey, 3);
            if (item.BoxKey is IntKey box) prefs.Write(box, 1);
        }
        // Set after the loop, so these levels stand even if the loop has written the same keys.
        prefs.Write(ShopKeys.GasRangeLv, 1);
        prefs.Write(RoomKeys.GasRangeBox, 1);
        prefs.Write(ShopKeys.IceBoxLv, 1);
        prefs.Write(RoomKeys.IceBoxBox, 1);
        prefs.Write(RoomKeys.SeedBox, 1);
        prefs.Write(RoomKeys.SeedLv, 4);
        prefs.Write(RoomKeys.SeedWater, 5);
        prefs.Write(RoomKeys.LeafGet, 1);
        prefs.Write(TalkKeys.LoveLv, 5);
        prefs.Write(ShopKeys.HaveNoteNum, 2);
        prefs.Write(ShopKeys.PencilNum, 4);
        prefs.Write(ShopKeys.EraserNum, 2);
        prefs.Write(ShopKeys.LockNum, 1);
        prefs.Write(ShopKeys.Marimo, 1);
        prefs.Write(ShopKeys.Paints, 3);
        prefs.Write(ShopKeys.PaintInRoom, 1);
        // This flag and the next are the two endings that the stage counts as seen.
        prefs.Write(OutingKeys.ParkEnding, 1);
        prefs.Write(TalkKeys.TalkEnding, 1);
        prefs.Write(TalkKeys.CountTalkSt, 40);
        prefs.Write(TalkKeys.TalkSt, 1);
        // Opens one palette and gives it its first colour, slot 0, so the other slots are left as
        // setup made them.
        prefs.Write(Palettes.OpenKey(PaletteTarget.Bookcase), 1);
        prefs.Write(ShopKeys.PaletteSlot((int)PaletteTarget.Bookcase, 0), 1);
        // Taken by position, so the sticker list must hold at least two entries or the indexing
        // throws.
        prefs.Write(Stickers.All[0].Key, 1);
        prefs.Write(Stickers.All[1].Key, 1);
        prefs.Write(Dishes.Egg.Key, 1);
        prefs.Write(Dishes.Bread.Key, 1);
    }

    private static void EndGame(IPreferenceStore prefs)
    {
        Balances(prefs, cold: 900000, hot: 90000, hearts: 990, clovers: 990, diamonds: 990, spades: 990);
        // The top levels come from the price table in the game's content on disk, not from numbers
        // kept here, so this stage follows a change to that table. It needs a content root that
        // can be found from where the tests run.
        ShopPriceTable table = ShopPriceTable.Read(new FileResources(FileResources.FindContentRoot(), new MemoryLog()), null);
        foreach (ShopItem item in ShopItems.All)
        {
            // Each item gets its own top level, unlike the flat 3 of the middle stage.
            prefs.Write(item.LevelKey, table.Top(item));
            if (item.BoxKey is IntKey box) prefs.Write(box, 1);
        }
        // These come after the loop for the same reason as in MidGame, with levels given by hand.
        prefs.Write(ShopKeys.GasRangeLv, 3);
        prefs.Write(RoomKeys.GasRangeBox, 1);
        prefs.Write(ShopKeys.IceBoxLv, 3);
        prefs.Write(RoomKeys.IceBoxBox, 1);
        prefs.Write(RoomKeys.SeedBox, 1);
        prefs.Write(RoomKeys.SeedLv, 10);
        prefs.Write(RoomKeys.SeedWater, 10);
        prefs.Write(RoomKeys.LeafGet, 2);
        prefs.Write(TalkKeys.LoveLv, 13);
        prefs.Write(ShopKeys.HaveNoteNum, 3);
        prefs.Write(ShopKeys.PencilNum, 30);
        prefs.Write(ShopKeys.EraserNum, 30);
        prefs.Write(ShopKeys.LockNum, 3);
        foreach (Pet pet in Pets.All) prefs.Write(Pets.OwnedKey(pet), 1);
        prefs.Write(ShopKeys.Paints, 10);
        prefs.Write(ShopKeys.PaintInRoom, 1);
        // Uses the game's list of ending flags, so an ending added to that list counts as seen
        // here as well.
        foreach (IntKey flag in OutingKeys.EndingFlags) prefs.Write(flag, 1);
        prefs.Write(RoomKeys.EndBefore, 1);
        prefs.Write(NavigationKeys.EndAfter, 1);
        prefs.Write(TalkKeys.CountTalkSt, 900);
        prefs.Write(TalkKeys.TalkSt, 3);
        // Opens each palette and fills its slots 0 to 4. The slot key is built from the target's
        // number and the slot, hence the cast from the enum.
        foreach (PaletteTarget target in Palettes.All)
        {
            prefs.Write(Palettes.OpenKey(target), 1);
            for (int slot = 0; slot < ColourSlots; slot++) prefs.Write(ShopKeys.PaletteSlot((int)target, slot), 1);
        }
        foreach (Ingredient ingredient in Dishes.Ingredients) prefs.Write(ingredient.Key, 1);
        foreach (Souvenir souvenir in SecondRoomGoods.All) prefs.Write(souvenir.CollectedKey, 1);
        // every sticker earned and waiting for the board, so there is plenty to drag
        foreach (Sticker sticker in Stickers.All) prefs.Write(sticker.Key, 1);
        // Paintings are numbered from 0, and each of the three numbers has both a special and a
        // movie key.
        for (int painting = 0; painting < 3; painting++)
        {
            prefs.Write(ShopKeys.SpecialPainting(painting), 1);
            prefs.Write(ShopKeys.MoviePainting(painting), 1);
        }
    }

    /// <summary>Colour slots a palette row sells.</summary>
    private const int ColourSlots = 5;

    /// <summary>
    /// Sets the amounts outright and does not add to what is there. The key of each currency is
    /// looked up through the store, so both stages call this once first-run setup has filled it.
    /// </summary>
    private static void Balances(IPreferenceStore prefs, int cold, int hot, int hearts, int clovers, int diamonds, int spades)
    {
        prefs.Write(WalletKeys.For(prefs, Currency.ColdRain), cold);
        prefs.Write(WalletKeys.For(prefs, Currency.HotRain), hot);
        prefs.Write(WalletKeys.For(prefs, Currency.Hearts), hearts);
        prefs.Write(WalletKeys.For(prefs, Currency.Clovers), clovers);
        prefs.Write(WalletKeys.For(prefs, Currency.Diamonds), diamonds);
        prefs.Write(WalletKeys.For(prefs, Currency.Spades), spades);
    }

    /// <summary>Names <paramref name="place"/> in the routing keys, as the move that led there left them.</summary>
    public static void StandIn(IPreferenceStore prefs, string place)
    {
        (HomeRoom room, Trip trip, Trip outing) = place switch
        {
            PlaceNames.Main => (HomeRoom.First, Trip.Home, Trip.Home),
            PlaceNames.Main2 => (HomeRoom.Second, Trip.Home, Trip.Home),
            PlaceNames.Park => (HomeRoom.Second, Trip.Park, Trip.Park),
            PlaceNames.ParkMountain => (HomeRoom.Second, Trip.Mountain, Trip.Park),
            PlaceNames.City => (HomeRoom.Second, Trip.City, Trip.City),
            PlaceNames.CitySea => (HomeRoom.Second, Trip.Sea, Trip.City),
            _ => throw new ArgumentOutOfRangeException(nameof(place), place, "not a place a player stands in"),
        };
        // The place is resolved before any write, so an unknown name throws and leaves the store
        // as it was. Trip and outing differ for the far places: ParkMountain writes the second
        // room, the Mountain trip and Park as the unfinished outing, while Park itself writes Park
        // for both.
        Whereabouts.WriteRoom(prefs, room);
        Whereabouts.WriteTrip(prefs, trip);
        Whereabouts.WriteUnfinishedOuting(prefs, outing);
        prefs.Save();
    }
}

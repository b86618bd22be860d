/*
 * Plays the two city counters, one selling palette colours and one selling furniture levels, by
 * tapping named objects in a running world. Each class has an AtTheCounter helper that writes the
 * saved progress before the world opens, sets the balances afterwards, switches the view and opens
 * its panel. A test then chooses an item, confirms, and checks the balances, the saved keys and
 * what is on screen. Two tests go on to travel home and check that the purchases arrive there.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;
using Driplet.Tests.Outings;

namespace Driplet.Tests.Shops;

public class CityColourCounterTests
{
    /// <summary>In the arcade with the colour counter open, every piece complete and every park palette bought.</summary>
    private static GameWorld AtTheCounter(int cold, int hot, int diamonds)
    {
        GameWorld w = CityWorld.Open(p =>
        {
            // The levels have to be at their top because a piece that is not complete keeps its
            // colours covered, as the desk at 5 and the wall at 2 do in the cover test below.
            foreach (int n in new[] { 0, 1, 2 }) p.Write(ShopKeys.PaletteNumbered(n), 1);
            p.Write(ShopKeys.LightMaxLv, 2);
            p.Write(ShopKeys.WindowLv, 8);
            p.Write(ShopKeys.DrawerLv, 4);
            p.Write(ShopKeys.BookLv, 15);
            p.Write(ShopKeys.BedMaxLv, 2);
            p.Write(ShopKeys.DeskLv, 6);
            p.Write(ShopKeys.WallLv, 3);
            p.Write(ShopKeys.RugLv, 3);
            p.Write(ShopKeys.CabinetLv, 6);
        });
        w.SetBalance(Currency.ColdRain, cold);
        w.SetBalance(Currency.HotRain, hot);
        w.SetBalance(Currency.Diamonds, diamonds);
        w.SwitchView();
        w.Tap("OpenActReform");
        return w;
    }

    /// <summary>
    /// Chooses a colour and confirms it without checking the outcome, so it serves refused
    /// purchases too. Fabric goods are on a second tab with a confirm button of their own, so the
    /// tab has to be switched before the colour button can be tapped.
    /// </summary>
    private static void Buy(GameWorld w, PaletteTarget target, int slot)
    {
        bool fabric = CityShopGoods.Reform[(int)target].Tab == ReformTab.Fabric;
        if (fabric) w.Tap("SwitchFabric");
        w.Tap($"reformChip{(int)target}_{slot}");
        w.Tap(fabric ? "FabricY" : "PaintY");
    }

    /// <summary>
    /// The price columns are cold rain, hot rain and diamonds. Each balance starts 5 above its
    /// price, so the desk row begins with 805, 5 and 12 and has to end at 5, 5 and 5. A charge to
    /// the wrong currency would show.
    /// </summary>
    [Theory]
    [InlineData(PaletteTarget.Desk, 1, "shoppalette8", 800, 0, 7)]
    [InlineData(PaletteTarget.Rug, 0, "shoppalette_rug", 0, 60, 3)]
    [InlineData(PaletteTarget.Cabinet, 2, "shoppalette_cab", 200, 0, 5)]
    [InlineData(PaletteTarget.Bed, 0, "shoppalette7", 0, 200, 15)]
    [InlineData(PaletteTarget.Mat2, 2, "shoppalette1", 0, 40, 2)]
    public void A_colour_costs_its_rain_and_diamonds_and_opens_exactly_its_slot(PaletteTarget target, int slot, string open, int cold, int hot,
        int diamonds)
    {
        GameWorld w = AtTheCounter(cold + 5, hot + 5, diamonds + 5);
        Buy(w, target, slot);

        Assert.Equal(5, w.Balance(Currency.ColdRain));
        Assert.Equal(5, w.Balance(Currency.HotRain));
        Assert.Equal(5, w.Balance(Currency.Diamonds));
        // The key is spelled out as saved text instead of going through ShopKeys, so renaming a
        // saved key fails here.
        Assert.Equal(1, w.Prefs.Read(new IntKey(open)));
        Assert.Equal(1, w.Prefs.Read(ShopKeys.ReformShop));
        // Slots count from 0 but the palette in use counts from 1: buying slot 1 gives 2. Buying a
        // colour also puts it to use at once.
        Assert.Equal(slot + 1, Palettes.InUse(w.Prefs, target));
        // The slots that were not bought have to stay at 0, which catches a purchase that opens a
        // neighbour.
        for (int s = 0; s < Palettes.SlotCount; s++) Assert.Equal(s == slot ? 1 : 0, w.Prefs.Read(ShopKeys.PaletteSlot((int)target, s)));
        // the rug's and the cabinet's slots are not read as the runner's: "shoppalette10" and "11" stay as they were
        Assert.Equal(0, w.Prefs.Read(ShopKeys.PaletteNumbered(10)));
        Assert.Equal(0, w.Prefs.Read(ShopKeys.PaletteNumbered(11)));
        // owned, its colour button no longer takes a press, and the shelf counts it on the next opening too
        Assert.False(w.Touchable($"reformChip{(int)target}_{slot}"));
        Assert.False(w.Shown(CityShopGoods.Reform[(int)target].Tab == ReformTab.Fabric ? "fabricBuy_obj" : "paintBuy_obj"));
    }

    [Fact]
    public void A_wallpaper_colour_bought_in_the_city_is_on_the_wall_when_the_character_comes_home()
    {
        // With no cold rain held, the purchase goes through only if the wall colour costs no cold
        // rain and at most 150 hot rain and 10 diamonds.
        GameWorld w = AtTheCounter(0, 150, 10);
        Buy(w, PaletteTarget.Wall, 2);
        w.Tap("reformClose_btn");
        w.Tap("comeHome_obj");
        w.Tap("goHome");
        // The host has to run on after the tap so that the trip home is finished before the place
        // is read.
        w.Host.Run(1.5f);

        Assert.Equal(PlaceNames.Main2, w.Engine.CurrentPlace);
        // Slot 2 shows as picture number 3, since the pictures count from 1. The wall is made of
        // two pictures and both have to change.
        Assert.Equal("rooms/second/palette/wall_3", w.Picture("wallImg_obj"));
        Assert.Equal("rooms/second/palette/wall2_3", w.Picture("wallImg2_obj"));
    }

    /// <summary>
    /// The desk colour in slot 1 costs 800 cold rain and 7 diamonds. Each row is one short of one
    /// part and has enough of the other, so a check of a single currency would let one of them
    /// through.
    /// </summary>
    [Theory]
    [InlineData(799, 10)]
    [InlineData(800, 6)]
    public void Short_of_either_part_a_colour_is_refused_and_the_panel_stays(int cold, int diamonds)
    {
        GameWorld w = AtTheCounter(cold, 0, diamonds);
        Buy(w, PaletteTarget.Desk, 1);

        Assert.Equal(cold, w.Balance(Currency.ColdRain));
        Assert.Equal(diamonds, w.Balance(Currency.Diamonds));
        // 8 is the desk's target number, the same one that goes with "desklv" in the cover test
        // below.
        Assert.Equal(0, w.Prefs.Read(ShopKeys.PaletteSlot(8, 1)));
        Assert.True(w.Shown("shopNeedToast_obj"));
        // The confirmation stays up after a refusal, whereas a successful purchase closes it.
        Assert.True(w.Shown("paintBuy_obj"));
        Assert.Equal("se/cancleSound", w.LastEffect);
    }

    [Fact]
    public void A_colour_owned_is_not_sold_again()
    {
        GameWorld w = AtTheCounter(5000, 5000, 100);
        Buy(w, PaletteTarget.Desk, 0);
        // The balance is taken after the first purchase, so a second charge would show as a
        // difference.
        int diamonds = w.Balance(Currency.Diamonds);
        // the button is dimmed; even a choice made before it was bought sells nothing twice
        CityReformShop shop = w.Object(Tags.CityGM).Require<CityReformShop>();
        shop.Choose(PaletteTarget.Desk, 0);
        shop.Buy();
        Assert.Equal(diamonds, w.Balance(Currency.Diamonds));
    }

    /// <summary>
    /// Each piece is tried one level below its top and at its top: the desk is complete at 6 and
    /// the wall at 3.
    /// </summary>
    [Theory]
    [InlineData("desklv", 5, 8, true)]
    [InlineData("desklv", 6, 8, false)]
    [InlineData("walllv", 2, 9, true)]
    [InlineData("walllv", 3, 9, false)]
    public void A_piece_s_colours_stay_covered_until_it_is_complete(string levelKey, int level, int target, bool covered)
    {
        GameWorld w = CityWorld.Open(p => p.Write(new IntKey(levelKey), level));
        w.SwitchView();
        w.Tap("OpenActReform");
        Assert.Equal(covered, w.Object("reformCover_obj" + target).ActiveSelf);
    }
}

public class CityFurnitureCounterTests
{
    /// <summary>
    /// The default balances are large enough for the thirteen purchases in the longest test below.
    /// Tests about prices pass their own amounts.
    /// </summary>
    private static GameWorld AtTheCounter(Action<IPreferenceStore> given, int cold = 100000, int hot = 10000)
    {
        GameWorld w = CityWorld.Open(given);
        w.SetBalance(Currency.ColdRain, cold);
        w.SetBalance(Currency.HotRain, hot);
        w.SwitchView();
        w.Tap("OpenActInterior");
        return w;
    }

    /// <summary>
    /// The price depends on the level held before the purchase. The world starts with exactly that
    /// price, so both balances have to end at 0; for example, the ice box at level 2 costs 1800
    /// cold and 150 hot rain and goes to 3.
    /// </summary>
    [Theory]
    [InlineData("cityIcebox", "iceboxlv", 2, 1800, 150, "Small frige")]
    [InlineData("cityIcebox", "iceboxlv", 3, 4000, 350, "Refrigerator")]
    [InlineData("cityBed", "bedmaxlv", 0, 6000, 450, "Old bed")]
    [InlineData("cityBed", "bedmaxlv", 1, 8000, 500, "Complete bed")]
    [InlineData("cityDesk", "desklv", 3, 2500, 220, "Plastic table")]
    [InlineData("cityDesk", "desklv", 5, 4000, 270, "Complete desk")]
    [InlineData("cityLights", "lightmaxlv", 1, 4500, 340, "Complete light")]
    [InlineData("cityGas", "gasrangelv", 4, 4400, 360, "Good gas range")]
    public void An_upgrade_costs_its_price_and_raises_exactly_one_level(string button, string levelKey, int level, int cold, int hot, string name)
    {
        var key = new IntKey(levelKey);
        GameWorld w = AtTheCounter(p =>
        {
            // These starting levels come first and the row's own key last, because the ice box
            // rows write the same key again and their 2 or 3 has to replace the 4. The 4 is there
            // for the gas range, which is not sold without a good enough ice box.
            p.Write(ShopKeys.BedLv, 5);
            p.Write(ShopKeys.LightLv, 4);
            p.Write(ShopKeys.IceBoxLv, 4);
            p.Write(key, level);
        }, cold, hot);
        w.Tap(button);
        Assert.Equal(name, w.Text("interiorName_txt"));
        w.Tap("InteriorY");

        Assert.Equal(level + 1, w.Prefs.Read(key));
        Assert.Equal(0, w.Balance(Currency.ColdRain));
        Assert.Equal(0, w.Balance(Currency.HotRain));
        Assert.False(w.Shown("interiorBuy_obj"));
    }

    /// <summary>
    /// The ice box at level 2 costs 1800 cold and 150 hot rain, and each row lacks one unit of one
    /// of them.
    /// </summary>
    [Theory]
    [InlineData(1799, 150)]
    [InlineData(1800, 149)]
    public void Short_of_either_rain_an_upgrade_is_refused(int cold, int hot)
    {
        GameWorld w = AtTheCounter(p => p.Write(ShopKeys.IceBoxLv, 2), cold, hot);
        w.Tap("cityIcebox");
        w.Tap("InteriorY");
        Assert.Equal(2, w.Prefs.Read(ShopKeys.IceBoxLv));
        Assert.Equal(cold, w.Balance(Currency.ColdRain));
        Assert.True(w.Shown("shopNeedToast_obj"));
    }

    /// <summary>
    /// At gas range levels 1 and 2 the ice box has to be at 3, and at level 3 it has to be at 4.
    /// The second row is refused because 3 is one short of 4. The line naming the needed ice box is
    /// shown even when the need is met, as in the first and third rows.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true, "Need small frige")]
    [InlineData(3, 3, false, "Need refrigerator")]
    [InlineData(3, 4, true, "Need refrigerator")]
    [InlineData(1, 2, false, "Need small frige")]
    public void The_gas_range_waits_for_the_ice_box_it_needs(int gas, int ice, bool sold, string line)
    {
        GameWorld w = AtTheCounter(p =>
        {
            p.Write(ShopKeys.GasRangeLv, gas);
            p.Write(ShopKeys.IceBoxLv, ice);
        });
        w.Tap("cityGas");
        Assert.Equal(line, w.Text("gasNeed_txt"));
        w.Tap("InteriorY");
        Assert.Equal(sold ? gas + 1 : gas, w.Prefs.Read(ShopKeys.GasRangeLv));
        Assert.Equal(!sold, w.Shown("shopNeedToast_obj"));
    }

    [Fact]
    public void A_locked_gas_range_chosen_first_does_not_stop_the_desk()
    {
        // An ice box at 3 is too low for a gas range at 3, so the first choice is a locked one.
        GameWorld w = AtTheCounter(p =>
        {
            p.Write(ShopKeys.GasRangeLv, 3);
            p.Write(ShopKeys.IceBoxLv, 3);
            p.Write(ShopKeys.DeskLv, 3);
        });
        w.Tap("cityGas");
        // Closing the confirmation has to drop the locked choice. If it were kept, the desk
        // purchase that follows would be refused and the desk would stay at 3.
        w.Tap("interiorNo_btn");
        w.Tap("cityDesk");
        w.Tap("InteriorY");
        Assert.Equal(4, w.Prefs.Read(ShopKeys.DeskLv));
    }

    /// <summary>
    /// Piece 0 is the ice box. At level 1 it is covered, at 2 it can be chosen, and at its top
    /// level of 4 it is covered again with the sold mark on it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(4, 0, false)]
    public void The_ice_box_is_covered_before_the_park_s_and_sold_at_the_top(int ice, int piece, bool choosable)
    {
        GameWorld w = AtTheCounter(p => p.Write(ShopKeys.IceBoxLv, ice));
        Assert.Equal(!choosable, w.Object("interiorCover_obj" + piece).ActiveSelf);
        Assert.Equal(ice >= 4, w.Object("interiorSold_obj" + piece).ActiveSelf);
        // Tapping something that lies under a cover throws, which is how the test proves that the
        // button cannot be reached.
        if (!choosable) Assert.Throws<InvalidOperationException>(() => w.Tap("cityIcebox"));
    }

    [Fact]
    public void The_five_pieces_finished_in_the_city_show_as_top_in_the_home_shop()
    {
        GameWorld w = AtTheCounter(p =>
        {
            p.Write(ShopKeys.IceBoxLv, 2);
            p.Write(ShopKeys.BedLv, 5);
            p.Write(ShopKeys.DeskLv, 3);
            p.Write(ShopKeys.LightLv, 4);
            p.Write(ShopKeys.GasRangeLv, 1);
        });
        // The counts take each piece from its starting level to its top: ice box 2 to 4, bed 0 to
        // 2, desk 3 to 6, light 0 to 2, gas range 1 to 5. The ice box goes first because the gas
        // range cannot pass level 3 until the ice box is at 4.
        foreach ((string button, int upgrades) in new[] { ("cityIcebox", 2), ("cityBed", 2), ("cityDesk", 3), ("cityLights", 2), ("cityGas", 4) })
        {
            for (int i = 0; i < upgrades; i++)
            {
                w.Tap(button);
                w.Tap("InteriorY");
            }
        }
        for (int piece = 0; piece < CityShopGoods.Interior.Count; piece++) Assert.True(w.Object("interiorSold_obj" + piece).ActiveSelf);
        Assert.Equal(4, w.Prefs.Read(ShopKeys.IceBoxLv));
        Assert.Equal(2, w.Prefs.Read(ShopKeys.BedMaxLv));
        Assert.Equal(6, w.Prefs.Read(ShopKeys.DeskLv));
        Assert.Equal(2, w.Prefs.Read(ShopKeys.LightMaxLv));
        Assert.Equal(5, w.Prefs.Read(ShopKeys.GasRangeLv));

        // home again, the home shop has nothing more to sell of them
        w.Tap("interiorClose_btn");
        w.Tap("comeHome_obj");
        w.Tap("goHome");
        w.Host.Run(1.5f);
        Assert.Equal(PlaceNames.Main2, w.Engine.CurrentPlace);
        // The welcome has to be dismissed and the menu pulled out before the shop button is
        // tapped.
        w.PastWelcome();
        w.PullMenu();
        w.Tap("shop_obj");
        // The level labels are numbered by the ShopPiece value, so reordering that enum changes
        // which label is read.
        Assert.Equal(FurnitureList.TopLevelText, w.Text("lvNum_txt" + (int)ShopPiece.Desk));
        Assert.Equal(FurnitureList.TopLevelText, w.Text("lvNum_txt" + (int)ShopPiece.Light));
        Assert.Equal(FurnitureList.TopLevelText, w.Text("lvNum_txt" + (int)ShopPiece.Bed));
        Assert.Equal("Complete bed", w.Text("bedMax_txt"));
        Assert.Equal("Complete light", w.Text("lightMax_txt"));
    }
}

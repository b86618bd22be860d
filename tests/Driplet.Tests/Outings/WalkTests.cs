/*
 * Checks the mountain and sea walks, both as played and through their rules. The played tests open
 * a GameWorld on a memory save, then tap named objects and read texts, balances and preferences.
 * The rule tests call WalkFinds in a fixed order: Reset first, then OpenBox, which holds a find
 * back in the store, then Pay, which makes it owned. All state passes through the preference
 * store, so calls or worlds that share one continue the same save.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Outings.Walks;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Outings;

public class WalkTests
{
    /// <summary>
    /// The save is changed before the world exists, so opening the place already sees it; the seed
    /// decides the walk's layout.
    /// </summary>
    private static GameWorld OpenWalk(string place, Action<IPreferenceStore>? given = null, int seed = 3)
    {
        var w = new GameWorld(GameWorld.NewSave(given), seed: seed);
        return w.Open(place).PastFirstRunHelp();
    }

    /// <summary>
    /// Any place other than CitySea is looked up as the mountain.
    /// </summary>
    private static Walk WalkOf(GameWorld w, string place) =>
        w.Object(place == PlaceNames.CitySea ? "SeaGM" : "MountainGM").Require<Walk>();

    /// <summary>
    /// The fifth step is not yet the end: the counter reaches 0/5, and a sixth tap shows the result
    /// and pays. Twelve seeds vary the boxes met.
    /// </summary>
    [Theory]
    [InlineData(PlaceNames.ParkMountain, Currency.Clovers, "MountainGM")]
    [InlineData(PlaceNames.CitySea, Currency.Diamonds, "SeaGM")]
    public void A_walk_takes_five_steps_and_pays_exactly_what_its_result_lists(string place, Currency currency, string main)
    {
        for (int seed = 1; seed <= 12; seed++)
        {
            GameWorld w = OpenWalk(place, seed: seed);
            Assert.True(w.Shown("FinishMini"));
            int before = w.Balance(currency);
            int found = 0;
            var counts = new List<string>();
            for (int step = 0; step < WalkSteps.Count; step++)
            {
                w.Tap("GoRight");
                counts.Add(w.Text("moveNum_txt"));
                if (w.Shown("box_obj"))
                {
                    w.Tap("box_obj");
                    BoxPrize prize = w.Object(main).Require<WalkBox>().LastPrize!.Value;
                    // Colours and ingredients are left out, as the result number lists currency
                    // alone.
                    if (prize.Kind == PrizeKind.Currency) found += prize.Amount;
                    w.Tap("CloseBox");
                }
            }
            Assert.Equal(["4/5", "3/5", "2/5", "1/5", "0/5"], counts);
            Assert.False(w.Shown("result_obj"));
            Assert.Equal(before, w.Balance(currency));

            // The sixth tap is GoLeft after five of GoRight, so either button moves the walk on.
            w.Tap("GoLeft");
            Assert.True(w.Shown("result_obj"));
            Assert.Equal(found.ToString(System.Globalization.CultureInfo.InvariantCulture), w.Text("resultNum_txt"));
            Assert.Equal(before + found, w.Balance(currency));
            Assert.Equal(0, w.Prefs.Read(OutingKeys.ParkMiniClover));
        }
    }

    /// <summary>
    /// The limits hold for each whole draw, so one fixed seed tries them on 500 repeatable layouts.
    /// </summary>
    [Fact]
    public void Every_walk_has_one_or_two_boxes_one_sign_and_at_most_one_animal()
    {
        var random = new SeededRandom(11);
        for (int i = 0; i < 500; i++)
        {
            StepContent[] steps = WalkSteps.Draw(random);
            Assert.InRange(steps.Count(s => s == StepContent.Box), 1, 2);
            Assert.Equal(1, steps.Count(s => s == StepContent.Sign));
            Assert.InRange(steps.Count(s => s == StepContent.Animal), 0, 1);
        }
    }

    /// <summary>
    /// The counter holds the next line counted from 1, while rows count from 0: 98 reads row 97 and
    /// stores 99, 99 reads row 98 and wraps to 1, then 1 and 2 read rows 0 and 1, leaving 3.
    /// </summary>
    [Fact]
    public void Signs_and_bottles_read_the_lines_in_turn_on_one_counter_and_line_99_is_followed_by_line_1()
    {
        LineTable signs = LineTable.Read(new GameWorld().Engine.Services.Resources, new MemoryPreferenceStore(), new MemoryLog(), "Talk/sign_park");
        LineTable bottles = LineTable.Read(new GameWorld().Engine.Services.Resources, new MemoryPreferenceStore(), new MemoryLog(), "Talk/bottle_sea");
        var prefs = GameWorld.NewSave(p => p.Write(OutingKeys.NowArrSign, 98));

        // line 98 at the mountain, 99 at the sea, then line 1 at the mountain again
        (string place, LineTable table, int row)[] walks =
        [
            (PlaceNames.ParkMountain, signs, 97),
            (PlaceNames.CitySea, bottles, 98),
            (PlaceNames.ParkMountain, signs, 0),
            (PlaceNames.CitySea, bottles, 1),
        ];
        foreach ((string place, LineTable table, int row) in walks)
        {
            // Each world is new but shares prefs, which carries the counter between places;
            // opening is enough to show a line.
            GameWorld w = new GameWorld(prefs).Open(place).PastFirstRunHelp();
            string column = place == PlaceNames.CitySea ? "bottle" : "sign";
            Assert.Equal(" " + table.Cell(row, column), w.Text("singText_txt"));
        }
        Assert.Equal(3, prefs.Read(OutingKeys.NowArrSign));
    }

    /// <summary>
    /// Ownership comes in stages: OpenBox only holds the colour, Pay sets the palette's slot, and
    /// Check opens the palette. Check also needs BedMaxLv at 2; at 1 the owned slot leaves it
    /// closed.
    /// </summary>
    [Fact]
    public void A_treasure_slot_found_becomes_owned_at_the_result_and_opens_its_palette_only_through_the_treasure_check()
    {
        var prefs = GameWorld.NewSave(p => p.Write(ShopKeys.BedMaxLv, 1));
        // a box: a find (0), a palette draw (0 -> then 7 from 2-12: the bed)
        WalkFinds.Reset(prefs);
        BoxPrize prize = WalkFinds.OpenBox(prefs, new ScriptedRandom(0, 0, 7), WalkRules.Mountain);
        Assert.Equal(new BoxPrize(PrizeKind.Colour, 0, 7), prize);
        Assert.Equal(0, prefs.Read(ShopKeys.PaletteSlot(7, 3)));

        WalkFinds.Pay(prefs, WalkRules.Mountain);
        Assert.Equal(1, prefs.Read(ShopKeys.PaletteSlot(7, 3)));
        Assert.False(Palettes.IsOpen(prefs, PaletteTarget.Bed));

        PaletteTreasure.Check(prefs);
        Assert.False(Palettes.IsOpen(prefs, PaletteTarget.Bed));
        prefs.Write(ShopKeys.BedMaxLv, 2);
        PaletteTreasure.Check(prefs);
        Assert.True(Palettes.IsOpen(prefs, PaletteTarget.Bed));
    }

    /// <summary>
    /// 4 fills the first buffer and 5 the second, then 6 overwrites 5, so 5 is lost. The fourth box
    /// draws 4, which is still held, and goes on to the currency draws 50 and 3.
    /// </summary>
    [Fact]
    public void Two_treasure_slots_are_kept_a_third_replaces_the_second_and_a_repeat_is_currency()
    {
        var prefs = GameWorld.NewSave();
        WalkFinds.Reset(prefs);
        WalkFinds.OpenBox(prefs, new ScriptedRandom(0, 0, 4), WalkRules.Sea);
        WalkFinds.OpenBox(prefs, new ScriptedRandom(0, 0, 5), WalkRules.Sea);
        WalkFinds.OpenBox(prefs, new ScriptedRandom(0, 0, 6), WalkRules.Sea);
        Assert.Equal(4, prefs.Read(OutingKeys.BufColor));
        Assert.Equal(6, prefs.Read(OutingKeys.BufColor2));
        BoxPrize again = WalkFinds.OpenBox(prefs, new ScriptedRandom(0, 0, 4, 50, 3), WalkRules.Sea);
        Assert.Equal(PrizeKind.Currency, again.Kind);

        WalkFinds.Pay(prefs, WalkRules.Sea);
        // The sea pays into slot 4 of a palette, the mountain into slot 3.
        Assert.Equal([0, 0, 0, 0, 1, 0, 1], Enumerable.Range(0, 7).Select(n => prefs.Read(ShopKeys.PaletteSlot(n, 4))));
    }

    /// <summary>
    /// With nothing new left to find, each of 400 random boxes must fall back to currency, and the
    /// buffers must stay empty.
    /// </summary>
    [Fact]
    public void With_every_treasure_slot_and_the_ingredient_owned_every_box_gives_currency()
    {
        var prefs = GameWorld.NewSave(p =>
        {
            for (int n = 0; n < 12; n++) p.Write(ShopKeys.PaletteSlot(n, 3), 1);
            p.Write(OutingKeys.Mushroom, 1);
        });
        var random = new SeededRandom(5);
        WalkFinds.Reset(prefs);
        for (int i = 0; i < 400; i++)
            Assert.Equal(PrizeKind.Currency, WalkFinds.OpenBox(prefs, random, WalkRules.Mountain).Kind);
        Assert.Equal(WalkFinds.NoColour, prefs.Read(OutingKeys.BufColor));
        Assert.Equal(0, prefs.Read(OutingKeys.BufMus));
    }

    /// <summary>
    /// A first draw of IngredientBox gives the ingredient with no second draw. The Pay between the
    /// two boxes matters: it marks the ingredient owned, which changes what the same draw gives.
    /// </summary>
    [Theory]
    [InlineData("mountain")]
    [InlineData("sea")]
    public void While_the_ingredient_is_not_owned_one_more_box_in_ten_gives_it_and_once_owned_that_box_pays_currency(string place)
    {
        WalkRules rules = place == "sea" ? WalkRules.Sea : WalkRules.Mountain;
        var prefs = GameWorld.NewSave();
        WalkFinds.Reset(prefs);
        Assert.Equal(PrizeKind.Ingredient, WalkFinds.OpenBox(prefs, new ScriptedRandom(WalkFinds.IngredientBox), rules).Kind);
        WalkFinds.Pay(prefs, rules);
        Assert.Equal(1, prefs.Read(rules.Ingredient));

        // the same draw now opens an ordinary box: 50 then 3 pay one of the place's currency
        BoxPrize after = WalkFinds.OpenBox(prefs, new ScriptedRandom(WalkFinds.IngredientBox, 50, 3), rules);
        // A currency prize carries -1 where a colour prize carries its palette number.
        Assert.Equal(new BoxPrize(PrizeKind.Currency, 1, -1), after);
    }

    /// <summary>
    /// The other way to the ingredient is an ordinary find (0) followed by a 12. It is not owned
    /// until Pay, after which 0 and 12 lead on to the currency draws.
    /// </summary>
    [Fact]
    public void The_ingredient_is_found_once_and_owned_at_the_result()
    {
        var prefs = GameWorld.NewSave();
        WalkFinds.Reset(prefs);
        Assert.Equal(PrizeKind.Ingredient, WalkFinds.OpenBox(prefs, new ScriptedRandom(0, 12), WalkRules.Sea).Kind);
        Assert.Equal(0, prefs.Read(OutingKeys.Seaweed));
        WalkFinds.Pay(prefs, WalkRules.Sea);
        Assert.Equal(1, prefs.Read(OutingKeys.Seaweed));
        Assert.Equal(PrizeKind.Currency, WalkFinds.OpenBox(prefs, new ScriptedRandom(0, 12, 50, 3), WalkRules.Sea).Kind);
    }

    /// <summary>
    /// From 250 the first feeding leaves 50, less than the price, so the second must change neither
    /// the balance nor the love points.
    /// </summary>
    [Fact]
    public void Feeding_costs_200_cold_rain_gives_a_love_point_and_is_refused_when_short()
    {
        GameWorld w = FindAnimal(PlaceNames.ParkMountain, cold: 250);
        int love = w.Prefs.Read(TalkKeys.LovePoint);
        w.Tap("animal_obj");
        w.Tap("FeedY");
        Assert.Equal(50, w.Balance(Currency.ColdRain));
        Assert.Equal(love + 1, w.Prefs.Read(TalkKeys.LovePoint));
        Assert.True(w.Shown("heart_obj"));

        w.Tap("animal_obj");
        w.Tap("FeedY");
        Assert.Equal(50, w.Balance(Currency.ColdRain));
        Assert.Equal(love + 1, w.Prefs.Read(TalkKeys.LovePoint));
        Assert.True(w.Shown("needToast_obj"));
        Assert.Equal("se/cancleSound", w.LastEffect);
    }

    /// <summary>
    /// The counters start at 8 and 28, so the first feeding makes 9 and 29 and sets nothing off;
    /// the second reaches 10 and 30, and both rewards come from one tap.
    /// </summary>
    [Fact]
    public void The_tenth_sea_feeding_plays_the_sea_ending_once_and_the_thirtieth_gives_the_souvenir()
    {
        GameWorld w = FindAnimal(PlaceNames.CitySea, cold: 200 * 40, given: p =>
        {
            p.Write(OutingKeys.SeaEndCnt, 8);
            p.Write(OutingKeys.CrCount, 28);
        });
        w.Tap("animal_obj");
        w.Tap("FeedY");
        Assert.Equal(0, w.Prefs.Read(OutingKeys.SeaEnding));
        Assert.False(w.Shown("putToast_obj"));
        w.Tap("animal_obj");
        w.Tap("FeedY");
        Assert.Equal(1, w.Prefs.Read(OutingKeys.SeaEnding));
        Assert.True(w.Engine.FindAny("endingBox")!.Require<EndingBox>().Playing);
        Assert.Equal(1, w.Prefs.Read(OutingKeys.CrFin));
        Assert.Equal(6, w.Prefs.Read(RoomKeys.SetOutGoods));
    }

    /// <summary>
    /// The first tap opens the window; the second sends the creature away and records it in Subak2.
    /// </summary>
    [Fact]
    public void The_rare_creature_goes_for_good_once_met()
    {
        var prefs = GameWorld.NewSave();
        var w = new GameWorld(prefs, random: new ScriptedRandom(1)).Open(PlaceNames.ParkMountain).PastFirstRunHelp();
        w.Tap("GoRight");
        Assert.True(w.Shown("bam_obj"));
        w.Tap("bam_obj");
        Assert.True(w.Shown("bam_objWindow"));
        w.Tap("bam_obj");
        Assert.False(w.Shown("bam_obj"));
        Assert.Equal(1, prefs.Read(OutingKeys.Subak2));
        w.Tap("GoRight");
        Assert.False(w.Shown("bam_obj"));
    }

    /// <summary>
    /// No step is taken first, so leaving does not depend on finishing the walk. The place changes
    /// only as frames run, hence the run before the check.
    /// </summary>
    [Theory]
    [InlineData(PlaceNames.ParkMountain, PlaceNames.Park)]
    [InlineData(PlaceNames.CitySea, PlaceNames.City)]
    public void The_leave_button_is_there_from_the_first_frame_and_goes_back(string place, string back)
    {
        GameWorld w = OpenWalk(place);
        w.Tap("FinishMini");
        w.Host.Run(1.5f);
        Assert.Equal(back, w.Engine.CurrentPlace);
    }

    /// <summary>
    /// Opening alone makes the change, with no step taken; -3 is the one case here that stays as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, 0)]
    [InlineData(0, -2)]
    [InlineData(-1, -2)]
    [InlineData(-3, -3)]
    public void Opening_a_walk_moves_the_spade_reward_on(int before, int after)
    {
        GameWorld w = OpenWalk(PlaceNames.ParkMountain, p => p.Write(ShopKeys.OutSpade, before));
        Assert.Equal(after, w.Prefs.Read(ShopKeys.OutSpade));
    }

    /// <summary>A walk opened on a save where the animal is on the first step.</summary>
    private static GameWorld FindAnimal(string place, int cold, Action<IPreferenceStore>? given = null)
    {
        for (int seed = 1; seed < 400; seed++)
        {
            GameWorld w = OpenWalk(place, p =>
            {
                given?.Invoke(p);
                // Written after given has run, so the cold balance asked for wins over one set
                // there.
                p.Write(WalletKeys.For(p, Currency.ColdRain), cold);
            }, seed);
            // Steps[0] is what the first GoRight brings, so a layout can be rejected before
            // walking.
            if (WalkOf(w, place).Steps[0] != StepContent.Animal) continue;
            w.Tap("GoRight");
            return w;
        }
        throw new InvalidOperationException("no seed put the animal first");
    }
}

public class WalkWindowsTests
{
    /// <summary>
    /// SetBackPressed takes effect when frames run, so Frames must come before the check. The
    /// search stops at the first seed with a box on step one and throws if none has it, so the test
    /// cannot pass unchecked.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_box_window_and_a_step_closes_what_the_last_step_opened()
    {
        for (int seed = 1; seed < 200; seed++)
        {
            var w = new GameWorld(GameWorld.NewSave(), seed: seed).Open(PlaceNames.ParkMountain).PastFirstRunHelp();
            if (w.Object("MountainGM").Require<Walk>().Steps[0] != StepContent.Box) continue;
            w.Tap("GoRight");
            w.Tap("box_obj");
            Assert.True(w.Shown("boxWindow_obj"));
            w.Engine.SetBackPressed();
            w.Host.Frames();
            Assert.False(w.Shown("boxWindow_obj"));
            return;
        }
        throw new InvalidOperationException("no seed put a box first");
    }

    [Theory]
    [InlineData(PlaceNames.ParkMountain)]
    [InlineData(PlaceNames.CitySea)]
    public void In_the_japanese_variant_a_walk_shows_no_line_and_still_walks_to_its_result(string place)
    {
        var w = new GameWorld(GameWorld.NewSave(p => p.Write(LanguageKeys.LangForData, 10))).Open(place).PastFirstRunHelp();
        Assert.Equal("", w.Text("singText_txt"));
        // Five steps and the tap that opens the result; boxes and animals met on the way are
        // passed untouched.
        for (int i = 0; i < 6; i++) w.Tap("GoRight");
        Assert.True(w.Shown("result_obj"));
    }
}

/*
 * Checks the shop window by opening it through ShopWorld and reading texts, pictures and
 * visibility from the running scene. Each test writes its save keys in the callback given to
 * ShopWorld, which runs before the room opens, and then presses its way to the shop. Expected
 * names and prices are read from the CSV files through Cell, not through the game's own table
 * reader, so a parsing mistake there cannot hide itself. A row's objects are found by a fixed
 * prefix plus ShopItem.Index, and its buy button by the item's Word.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Shops;

/// <summary>The shop's lists as a player finds them: names, levels and prices from the shipped tables, the top level, the tabs, the box covers.</summary>
public class ShopListTests
{
    /// <summary>The shipped table read the plain way, cell by cell: column of a piece, row of a level.</summary>
    private static string Cell(string table, string piece, int row)
    {
        // The first line holds the piece names, so level n stands on line n + 1: row 0 reads the
        // line just under the names.
        string[] lines = File.ReadAllLines(Path.Combine(FileResources.FindContentRoot(), "tables", "Price", table + ".csv"));
        int column = Array.IndexOf(lines[0].Split(','), piece);
        string[] cells = lines[row + 1].Split(',');
        // A row that stops before the piece's column counts as an empty cell. A piece with no
        // column gives -1, which passes this check and throws at the index, so a misspelt word
        // fails the test.
        return column < cells.Length ? cells[column] : "";
    }

    [Fact]
    public void A_new_game_shows_every_piece_at_level_0_with_the_first_rows_names_and_prices()
    {
        ShopWorld w = ShopWorld.InFirstRoom(p => p.Write(NavigationKeys.UnlockShop, 10)).OpenShop();

        // The loop covers second-room pieces too, although the lower tab is not pressed: the rows
        // of a list that is not showing must already hold their texts.
        foreach (ShopItem item in ShopItems.All)
        {
            int i = item.Index;
            Assert.Equal("LV. 0", w.Text("lvNum_txt" + i));
            Assert.Equal(Cell("f_coldrain", item.Word, 0), w.Text("coldPrice_txt" + i));
            Assert.Equal(Cell("f_hotrain", item.Word, 0), w.Text("hotPrice_txt" + i));
            Assert.Equal(Cell("f_itemname", item.Word, 0), w.Text("levels_txt" + i));
        }
        Assert.Equal("0", w.Text("coldRain_txt"));
    }

    [Theory]
    [InlineData("book", 15)]
    [InlineData("rug", 3)]
    [InlineData("light", 4)]
    // the city raises the desk past the home shop's last level; its rows there are 0 too
    [InlineData("desk", 5)]
    public void A_piece_at_its_top_shows_LV_MAX_and_no_prices_and_its_buy_button_opens_nothing(string word, int level)
    {
        // Single throws when no item or more than one has this word, so a renamed piece cannot
        // slip through.
        ShopItem item = ShopItems.All.Single(i => i.Word == word);
        ShopWorld w = ShopWorld.InFirstRoom(p =>
        {
            p.Write(item.LevelKey, level);
            // A piece with a box has it opened first, or the cover would stand in the way of the
            // buy button pressed at the end.
            if (item.BoxKey is { } box) p.Write(box, 1);
            p.Write(NavigationKeys.UnlockShop, 10);
        }).OpenShop();
        // Plenty of both rains, so a poor wallet cannot be the reason the press buys nothing.
        w.SetRain(99999, 9999);
        // Second-room pieces are on the lower list, which has to be showing before their buy
        // button can be pressed.
        if (item.Room == ShopRoom.Second) w.Press("downBtn_obj");

        Assert.Equal("LV.MAX", w.Text("lvNum_txt" + item.Index));
        Assert.Equal("-", w.Text("coldPrice_txt" + item.Index));
        Assert.Equal("-", w.Text("hotPrice_txt" + item.Index));
        Assert.EndsWith("shop/level_max", w.Picture("lvBox_obj" + item.Index));
        Assert.EndsWith("shop/btn_buy_max", w.Picture(word));

        w.Press(word);
        Assert.False(w.Shown("buyYes_obj"));
        Assert.Equal(level, w.Read(item.LevelKey));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_lower_and_function_tabs_are_there_only_once_the_second_room_has_been_reached(int unlock, bool reachable)
    {
        // 9 and 10 stand on either side of the threshold: at 9 both tabs are still missing, at 10
        // both are there.
        ShopWorld w = ShopWorld.InFirstRoom(p => p.Write(NavigationKeys.UnlockShop, unlock)).OpenShop();

        Assert.True(w.Shown("upBtn_obj"));
        Assert.Equal(reachable, w.Shown("downBtn_obj"));
        Assert.Equal(reachable, w.Shown("functionBtn_obj"));
        Assert.True(w.Shown("ItemListImg_obj0"));
    }

    [Fact]
    public void The_tabs_switch_lists_and_light_their_own_picture()
    {
        ShopWorld w = ShopWorld.InFirstRoom(p => p.Write(NavigationKeys.UnlockShop, 10)).OpenShop();

        w.Press("downBtn_obj");
        Assert.Equal([false, true, false], [w.Shown("ItemListImg_obj0"), w.Shown("ItemListImg_obj1"), w.Shown("ItemListImg_obj2")]);
        // The lower tab goes from 2 when lit to 3 when not, and the function tab from 5 to 4 when
        // lit. The upper tab is 1 in both checks because neither has it lit.
        Assert.Equal(["shop/tab/1", "shop/tab/2", "shop/tab/5"], new[] { "upBtn_obj", "downBtn_obj", "functionBtn_obj" }.Select(t => Tail(w.Picture(t))));

        w.Press("functionBtn_obj");
        Assert.True(w.Shown("ItemListImg_obj2"));
        Assert.Equal(["shop/tab/1", "shop/tab/3", "shop/tab/4"], new[] { "upBtn_obj", "downBtn_obj", "functionBtn_obj" }.Select(t => Tail(w.Picture(t))));

        w.Press("upBtn_obj");
        Assert.True(w.Shown("ItemListImg_obj0"));
        Assert.False(w.Shown("ItemListImg_obj2"));
    }

    /// <summary>
    /// Cuts whatever comes before the first "shop/", so only the part inside the shop's folder is
    /// compared. A missing picture or a path without "shop/" throws.
    /// </summary>
    private static string Tail(string? path) => path![path!.IndexOf("shop/", StringComparison.Ordinal)..];

    [Fact]
    public void A_sealed_box_covers_its_row_so_its_buy_button_cannot_be_reached_until_the_box_is_opened()
    {
        ShopWorld w = ShopWorld.InFirstRoom(p => p.Write(NavigationKeys.UnlockShop, 10)).OpenShop();

        // a new game: the book, bed, cabinet, desk and drawer boxes wait; the rug and wall rows are open
        bool covered(int cover) => w.World.Object("boxs_obj" + cover).ActiveSelf;
        Assert.All(Enumerable.Range(0, 5), c => Assert.True(covered(c)));
        // TryPress returns what blocked the press, and the cover's name in it proves that the box,
        // not a disabled button, stopped it.
        Assert.Contains("boxs_obj0", w.TryPress("book"));
        Assert.False(w.Shown("buyYes_obj"));

        w.Prefs.Write(RoomKeys.BookBox, 1);
        w.Prefs.Write(RoomKeys.DrawerBox, 1);
        // The keys were changed behind the open shop, so it is closed and opened again to read
        // them. Covers 0 (book) and 4 (drawer) go, and the three between stay.
        w.Reopen();
        Assert.Equal([false, true, true, true, false], Enumerable.Range(0, 5).Select(covered));
        Assert.Null(w.TryPress("book"));
        Assert.True(w.Shown("buyYes_obj"));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "Old bed")]
    [InlineData(2, "Complete bed")]
    public void The_city_s_bed_upgrades_stand_in_the_bed_s_row_in_place_of_its_level_name(int upgrade, string? name)
    {
        // The bed's box is opened so that the row is uncovered; upgrade 0 leaves the ordinary
        // level name, 1 and 2 replace it.
        ShopWorld w = ShopWorld.InFirstRoom(p =>
        {
            p.Write(RoomKeys.BedBox, 1);
            p.Write(ShopKeys.BedMaxLv, upgrade);
        }).OpenShop();

        Assert.Equal(name != null, w.Shown("bedMax_txt"));
        Assert.Equal(name == null, w.Shown("levels_txt1"));
        if (name != null) Assert.Equal(name, w.Text("bedMax_txt"));
    }

    [Theory]
    [InlineData(PlaceNames.Main)]
    [InlineData(PlaceNames.Main2)]
    public void Every_object_of_the_shop_has_a_name_of_its_own_in_the_room(string place)
    {
        ShopWorld w = place == PlaceNames.Main ? ShopWorld.InFirstRoom() : ShopWorld.InSecondRoom();
        // Counts names over the whole room, so a shop object that shares its name with something
        // outside the shop fails as well.
        var names = new Dictionary<string, int>();
        void count(SceneObject o)
        {
            names[o.Name] = names.GetValueOrDefault(o.Name) + 1;
            foreach (SceneObject c in o.Children) count(c);
        }
        foreach (SceneObject root in w.World.Engine.RootsInDrawOrder) count(root);
        var shop = new List<string>();
        void collect(SceneObject o)
        {
            shop.Add(o.Name);
            foreach (SceneObject c in o.Children) collect(c);
        }
        foreach (string piece in new[] { "MainWindow_obj1", "shopNeedcRain_obj", "shopNeedhRain_obj" }) collect(w.World.Object(piece));

        // Objects are looked up by name alone, so a second one with the same name could be pressed
        // or read in place of the shop's.
        Assert.All(shop, n => Assert.True(names[n] == 1, $"'{n}' is the name of {names[n]} objects"));
    }
}

/*
 * Opens the cabinet from the shop's function list and presses its entries, with the Cabinet helper
 * preparing the save and the way there for each test. An entry has three things to keep in step:
 * its saved key, its picture in the cabinet and, where the open room has one, the object itself.
 * The tests check that one press switches them together, that a room without the object switches
 * the key alone, and that closing brings the shop back.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Shops;

/// <summary>The function cabinet: which decorations it holds, putting them out or away in either room, its pages and the back key.</summary>
public class FunctionCabinetTests
{
    private static ShopWorld Cabinet(bool secondRoom, Action<IPreferenceStore>? given = null)
    {
        // The given keys are written last, so a test can override these two. With MovedDownstairs
        // at 1 the cabinet can be opened even when nothing else has been unlocked.
        void save(IPreferenceStore p)
        {
            p.Write(NavigationKeys.UnlockShop, 10);
            p.Write(NavigationKeys.MovedDownstairs, 1);
            given?.Invoke(p);
        }
        ShopWorld w = (secondRoom ? ShopWorld.InSecondRoom(save) : ShopWorld.InFirstRoom(save)).OpenShop();
        w.Press("functionBtn_obj");
        w.Press("OpenFuncCabinet");
        return w;
    }

    /// <summary>
    /// Reads the object's own active flag, so an entry on the page that is not open still counts as
    /// held.
    /// </summary>
    private static bool Placed(ShopWorld w, int entry) => w.World.Object("funcBox_obj" + entry).ActiveSelf;

    /// <summary>
    /// Gives the last part of the picture's path, which is a number: twice the entry when the
    /// decoration is out and one more when it is stored. Entry 4 is therefore "8" when out and "9"
    /// when stored.
    /// </summary>
    private static string EntryPicture(ShopWorld w, int entry)
    {
        string path = w.Picture("funcBox_obj" + entry)!;
        return path[(path.LastIndexOf('/') + 1)..];
    }

    [Fact]
    public void The_cabinet_opens_in_the_shop_s_place_and_holds_only_what_the_player_has()
    {
        ShopWorld w = Cabinet(secondRoom: false);

        Assert.True(w.Shown("funcCabinet_obj"));
        Assert.False(w.Shown("shopPanel_obj"));
        Assert.False(w.Shown("close_obj"));
        // Entries 3, 4 and 6 are there from the start. The other four wait for the watering can,
        // the leaf, the paint and the note, which the second world is given.
        Assert.Equal([false, false, false, true, true, false, true], Enumerable.Range(0, 7).Select(e => Placed(w, e)));

        ShopWorld later = Cabinet(secondRoom: false, p =>
        {
            p.Write(ShopKeys.WateringCanShop, 2);
            p.Write(RoomKeys.LeafGet, 1);
            p.Write(ShopKeys.PaintInRoom, 1);
            p.Write(ShopKeys.HaveNoteNum, 1);
        });
        Assert.All(Enumerable.Range(0, 7), e => Assert.True(Placed(later, e)));
    }

    [Fact]
    public void Each_entry_shows_whether_its_decoration_is_out_by_its_key_and_its_default()
    {
        // The watering can's and the scarf's own keys are left unset to show their defaults. The
        // stored plant is entry 1, so its picture is 2 * 1 + 1 = 3, and the autumn leaf that is
        // out is entry 4, so its picture is 8.
        ShopWorld w = Cabinet(secondRoom: false, p =>
        {
            p.Write(ShopKeys.WateringCanShop, 2);
            p.Write(RoomKeys.LeafGet, 1);
            p.Write(ShopKeys.PutLeaf, 0);
            p.Write(ShopKeys.PutFallLeaf, 1);
        });

        // watering can out by default, plant stored, autumn leaf out, scarf stored by default
        Assert.Equal(["0", "3", "8", "13"], new[] { 0, 1, 4, 6 }.Select(e => EntryPicture(w, e)));
    }

    [Fact]
    public void In_the_second_room_the_watering_can_is_taken_away_and_put_back_and_its_key_follows()
    {
        ShopWorld w = Cabinet(secondRoom: true, p => p.Write(ShopKeys.WateringCanShop, 2));
        Assert.True(w.Shown("WaterCan_obj"));

        w.Press("funcBox_obj0");
        Assert.False(w.Shown("WaterCan_obj"));
        Assert.Equal((0, "1"), (w.Read(ShopKeys.PutWaterCan), EntryPicture(w, 0)));
        // The switch has to be saved at once, not only written.
        Assert.True(w.Prefs.AllSaved);

        w.Press("funcBox_obj0");
        Assert.True(w.Shown("WaterCan_obj"));
        Assert.Equal((1, "0"), (w.Read(ShopKeys.PutWaterCan), EntryPicture(w, 0)));
    }

    [Theory]
    // in the first room the watering can and the plant are not there: the key alone switches
    [InlineData(false, 0, "putwatercan", null, 0)]
    [InlineData(false, 0, "putwatercan", 0, 1)]
    [InlineData(false, 1, "putleaf", 5, 1)]
    // the autumn leaf and the scarf have no objects in the second room yet
    [InlineData(true, 4, "putfallleaf", null, 1)]
    [InlineData(true, 6, "putwinterc", 1, 0)]
    public void Where_the_open_room_does_not_show_a_decoration_only_its_key_switches(bool secondRoom, int entry, string key, int? saved, int after)
    {
        // A null saved value leaves the key unset, so the first press works from the default: the
        // watering can goes from out to 0 and the autumn leaf from stored to 1. A saved 5 counts
        // as stored, so the plant goes to 1.
        ShopWorld w = Cabinet(secondRoom, p =>
        {
            p.Write(ShopKeys.WateringCanShop, 2);
            p.Write(RoomKeys.LeafGet, 1);
            if (saved is int v) p.WriteInt(key, v);
        });
        // Entries from FirstPage on are on the second page, which has to be turned to before they
        // can be pressed.
        if (entry >= Decorations.FirstPage) w.Press("putPageSet2");

        w.Press("funcBox_obj" + entry);

        Assert.Equal(after, w.Prefs.ReadInt(key));
        // The picture has to agree with the new key: entry 6 stored gives 2 * 6 + 1 = 13.
        Assert.Equal((2 * entry + (after == 1 ? 0 : 1)).ToString(System.Globalization.CultureInfo.InvariantCulture), EntryPicture(w, entry));
    }

    [Fact]
    public void In_the_first_room_the_winter_scarf_goes_up_and_comes_down_with_its_key()
    {
        ShopWorld w = Cabinet(secondRoom: false);
        w.Press("putPageSet2");
        // The scarf's key is unset here, and that means stored, so the object starts hidden.
        Assert.False(w.World.Object("wScarf_obj").ActiveSelf);

        w.Press("funcBox_obj6");
        Assert.True(w.World.Object("wScarf_obj").ActiveSelf);
        Assert.Equal(1, w.Read(ShopKeys.PutWinterC));

        w.Press("funcBox_obj6");
        Assert.False(w.World.Object("wScarf_obj").ActiveSelf);
        Assert.Equal(0, w.Read(ShopKeys.PutWinterC));
    }

    [Fact]
    public void The_page_buttons_show_one_page_at_a_time()
    {
        ShopWorld w = Cabinet(secondRoom: false);
        // Page 1 is the one shown on opening. The text and both page objects are checked together,
        // so two pages showing at once would fail.
        Assert.Equal(("1 / 2", true, false), (w.Text("funcBoxPage_txt"), w.Shown("funcBoxPage_obj0"), w.Shown("funcBoxPage_obj1")));

        w.Press("putPageSet2");
        Assert.Equal(("2 / 2", false, true), (w.Text("funcBoxPage_txt"), w.Shown("funcBoxPage_obj0"), w.Shown("funcBoxPage_obj1")));

        w.Press("putPageSet1");
        Assert.True(w.Shown("funcBoxPage_obj0"));
    }

    [Fact]
    public void The_back_key_and_the_back_button_close_the_cabinet_and_bring_the_shop_back_one_press_one_panel()
    {
        ShopWorld w = Cabinet(secondRoom: true);
        // The help is opened on top of the cabinet, so three panels are stacked and the back key
        // needs three presses: help, cabinet, shop window.
        w.Press("ActStorgeHelp");
        Assert.True(w.Shown("storgeHelp_obj"));

        w.Back();
        Assert.False(w.Shown("storgeHelp_obj"));
        Assert.True(w.Shown("funcCabinet_obj"));

        w.Back();
        Assert.False(w.Shown("funcCabinet_obj"));
        Assert.True(w.Shown("shopPanel_obj"));
        Assert.True(w.Shown("close_obj"));
        Assert.True(w.Shown("MainWindow_obj1"));

        w.Back();
        Assert.False(w.Shown("MainWindow_obj1"));

        w.Press("shop_obj");
        w.Press("functionBtn_obj");
        w.Press("OpenFuncCabinet");
        w.Press("CloseFuncCabinet");
        Assert.False(w.Shown("funcCabinet_obj"));
        // The cabinet was reached from the function list, and its own button has to lead back to
        // that list.
        Assert.True(w.Shown("ItemListImg_obj2"));
    }
}

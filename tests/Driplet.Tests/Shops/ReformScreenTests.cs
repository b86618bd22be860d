/*
 * Opens the reform screen in a room and checks its paint cans and its two pages. Cans are named by
 * target number and spread over the pages: can 0 is on page 0, downstairs, and can 6 on page 1,
 * upstairs. The palette's open key decides whether a can is touchable, which picture it has and
 * whether a press leads on to the palette panel.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Shops;

/// <summary>The reform screen: a paint can per piece, usable once the piece's palette is open.</summary>
public class ReformScreenTests
{
    [Fact]
    public void A_can_is_usable_exactly_when_its_piece_s_palette_is_open()
    {
        var w = new ReformWorld(PlaceNames.Main, p =>
        {
            p.Write(ShopKeys.PaletteOpen(0), 1);
            p.Write(ShopKeys.PaletteOpen(9), 1);
            p.Write(ShopKeys.PaletteRug, 1);
            // the cabinet's old name opens its palette panel, not its can
            p.Write(ShopKeys.PaletteNumbered(11), 1);
        });

        w.OpenReform();

        // Can 10 is the rug, opened by its named key, and can 11 must stay shut although its
        // numbered key is written.
        int[] usable = [0, 9, 10];
        foreach (PaletteTarget t in Palettes.All)
        {
            int n = (int)t;
            bool open = usable.Contains(n);
            Assert.Equal(open, w.World.Touchable("paintcan_obj" + n));
            Assert.Equal($"reform/{(open ? "paintcan" : "paintcan_off")}/{n}", w.Picture("paintcan_obj" + n));
        }
    }

    [Fact]
    public void A_shut_can_opens_nothing_when_pressed()
    {
        // Owning a slot of target 3 isn't enough: without the palette's own key the press must
        // leave the reform screen showing.
        var w = new ReformWorld(PlaceNames.Main2, p => p.Write(ShopKeys.PaletteSlot(3, 0), 1));

        w.OpenReform();
        w.Press("paintcan_obj3");

        Assert.False(w.Shown("palette_obj"));
        Assert.True(w.Shown("reform_obj"));
    }

    [Theory]
    [InlineData(PlaceNames.Main, 1, "Upstairs", "2 / 2")]
    [InlineData(PlaceNames.Main2, 0, "Downstairs", "1 / 2")]
    public void The_screen_opens_on_the_page_of_the_room_the_player_is_in(string place, int page, string name, string number)
    {
        var w = new ReformWorld(place);

        w.OpenReform();

        Assert.True(w.Shown("reformPage_obj" + page));
        Assert.False(w.Shown("reformPage_obj" + (1 - page)));
        Assert.Equal(name, w.World.Text("reformPageName_txt"));
        Assert.Equal(number, w.World.Text("reformPageNum_txt"));
        Assert.False(w.Shown("close_obj"));

        // Page 0 is left by the right arrow and page 1 by the left one, so 1 - page is the page
        // that must come up.
        w.Press(page == 0 ? "reformRight" : "reformLeft");
        Assert.True(w.Shown("reformPage_obj" + (1 - page)));
        Assert.True(w.Shown("paintcan_obj" + (page == 0 ? 6 : 0)));
    }
}

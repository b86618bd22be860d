/*
 * Follows the shop's inner panels as they are closed, by the back key or by their own buttons, and
 * checks after each step what is still showing. ReformWorld opens the place and the wanted panel,
 * Back or Press closes something, and Shown and ShopOpen read the result. The rule under test is
 * that one press takes away one layer, the topmost first.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Shops;
using Driplet.Game.State;

namespace Driplet.Tests.Shops;

/// <summary>The back key and the back buttons of the reform screen, the palette panel and the pet hotel.</summary>
public class ShopSubPanelBackTests
{
    [Fact]
    public void Each_back_press_closes_one_panel_the_palette_then_the_reform_screen_then_the_shop()
    {
        var w = new ReformWorld(PlaceNames.Main, p => p.Write(Palettes.OpenKey(PaletteTarget.Wall), 1));
        w.OpenPalette(PaletteTarget.Wall);

        w.Back();
        Assert.False(w.Shown("palette_obj"));
        Assert.True(w.Shown("reform_obj"));

        w.Back();
        Assert.False(w.Shown("reform_obj"));
        Assert.True(w.ShopOpen);
        // This is the shop window's own close button, so seeing it means the player is back at the
        // window and can leave it.
        Assert.True(w.Shown("close_obj"));

        w.Back();
        Assert.False(w.ShopOpen);
    }

    [Fact]
    public void The_back_key_takes_the_pet_hotel_back_to_the_shop_first()
    {
        var w = new ReformWorld(PlaceNames.Main2);
        w.OpenPetHotel();

        w.Back();
        Assert.False(w.Shown("petHotel_obj"));
        // The first press must stop at the shop; only the second may close it.
        Assert.True(w.ShopOpen);

        w.Back();
        Assert.False(w.ShopOpen);
    }

    [Theory]
    [InlineData("reform_obj", "reformBack_obj")]
    [InlineData("petHotel_obj", "petHotelBack_obj")]
    public void A_panel_s_back_button_shows_the_shop_s_lists_again(string panel, string back)
    {
        var w = new ReformWorld(PlaceNames.Main);
        if (panel == "reform_obj") w.OpenReform();
        else w.OpenPetHotel();

        w.Press(back);

        Assert.False(w.Shown(panel));
        Assert.True(w.ShopOpen);
        Assert.True(w.Shown("close_obj"));
    }

    [Fact]
    public void The_palette_panel_s_close_button_leaves_the_reform_screen_open()
    {
        var w = new ReformWorld(PlaceNames.Main2, p => p.Write(Palettes.OpenKey(PaletteTarget.Mat), 1));
        w.OpenPalette(PaletteTarget.Mat);

        w.Press("ClosePalette");

        Assert.False(w.Shown("palette_obj"));
        Assert.True(w.Shown("reform_obj"));
    }

    [Fact]
    public void The_reform_help_note_comes_over_the_screen_and_the_back_key_takes_it_away_first()
    {
        var w = new ReformWorld(PlaceNames.Main);
        w.OpenReform();

        w.Press("ActReformHelp");
        Assert.True(w.Shown("reformHelp_obj"));

        // The note is a layer of its own above the reform screen, so this press must not reach the
        // screen below.
        w.Back();
        Assert.False(w.Shown("reformHelp_obj"));
        Assert.True(w.Shown("reform_obj"));
    }
}

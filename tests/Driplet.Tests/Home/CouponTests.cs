using Driplet.Game.Sound;
using Driplet.Game;
using Driplet.Game.Home;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Home;

public class CouponTests
{
    private static MenuWorld Typed(string text, MemoryPreferenceStore? prefs = null)
    {
        MenuWorld w = new MenuWorld(prefs).Open();
        w.Menu.openOptionWindow();
        w.Host.Tap("openCoupon");
        Assert.Same(w.Menu.InputField, w.Engine.FocusedField);
        w.Engine.TypeText(text);
        return w;
    }

    [Fact]
    public void The_right_code_pays_five_hearts_once()
    {
        MenuWorld w = Typed("sunnyharbor");
        MainBtnEvt m = w.Menu;
        int saves = w.Prefs.SaveCount;

        w.Host.Tap("SetCoupon");

        Assert.Equal(5, Wallet.Balance(w.Prefs, Currency.Hearts));
        Assert.Equal(60, w.Prefs.Read(HomeKeys.CouponGiven));
        Assert.True(w.Prefs.SaveCount > saves);
        Assert.False(m.coupon_obj.Shown);
        Assert.True(m.couponTxt_obj.Shown);
        Assert.False(m.couponTxtF_obj.Shown);
        Assert.Equal(MainBtnEvt.CouponDone, m.couponeMsg.Text);

        w.Host.Tap("couponTxt_close");
        Assert.False(m.couponTxt_obj.Shown);

        // The same code again, typed into a box that opens empty.
        w.Host.Tap("openCoupon");
        Assert.Equal("", m.InputField.Text);
        w.Engine.TypeText("sunnyharbor");
        w.Host.Tap("SetCoupon");

        Assert.Equal(5, Wallet.Balance(w.Prefs, Currency.Hearts));
        Assert.Equal(MainBtnEvt.CouponAlready, m.couponeMsg.Text);
        Assert.True(m.couponTxt_obj.Shown);
        Assert.True(m.coupon_obj.Shown);
        Assert.Same(w.Player.ClipOf(Effect.Cancel), w.Effects.Clip);
    }

    [Theory]
    [InlineData("sunny")]
    [InlineData("")]
    [InlineData("Sunnyharbor")]
    [InlineData("SUNNYHARBOR")]
    [InlineData(" sunnyharbor")]
    [InlineData("sunnyharbor ")]
    [InlineData("sunny harbor")]
    public void A_code_that_is_not_exactly_the_one_shows_the_failure_panel_and_gives_nothing(string typed)
    {
        MenuWorld w = Typed(typed);
        MainBtnEvt m = w.Menu;

        w.Host.Tap("SetCoupon");

        Assert.True(m.couponTxtF_obj.Shown);
        Assert.False(m.couponTxt_obj.Shown);
        Assert.True(m.coupon_obj.Shown);
        Assert.Equal(0, Wallet.Balance(w.Prefs, Currency.Hearts));
        Assert.Equal(0, w.Prefs.Read(HomeKeys.CouponGiven));
        Assert.Same(w.Player.ClipOf(Effect.Cancel), w.Effects.Clip);
        Assert.True(w.Effects.IsPlaying);

        w.Host.Tap("closeCoupon");
        Assert.False(m.coupon_obj.Shown || m.couponTxtF_obj.Shown || m.couponTxt_obj.Shown);
    }

    [Fact]
    public void A_very_long_typed_text_is_cut_at_the_fields_limit()
    {
        MenuWorld w = Typed("sunnyharbor" + new string('x', 5000));
        TextField field = w.Menu.InputField;

        Assert.Equal(field.CharacterLimit, field.Text.Length);
        Assert.StartsWith("sunnyharbor", field.Text);
        w.Host.Tap("SetCoupon");
        Assert.True(w.Menu.couponTxtF_obj.Shown);
        Assert.Equal(0, Wallet.Balance(w.Prefs, Currency.Hearts));
    }

    [Fact]
    public void A_coupon_code_longer_than_the_usual_limit_still_fits_the_field()
    {
        string code = new('r', 40);
        var places = Driplet.Game.GameSetup.Places();
        var host = new HeadlessHost(places, new MemoryPreferenceStore());
        GameSettings.Use(host.Engine, GameSettings.Defaults with { CouponCode = code });
        host.Engine.Open(Driplet.Game.Navigation.PlaceNames.Main);
        MainBtnEvt m = host.Engine.FindWithTag(Driplet.Game.Navigation.Tags.HomeMenu)!.Require<MainBtnEvt>();
        m.allClose();
        m.openCoupon();
        host.Engine.TypeText(code);

        m.SetCoupon();

        Assert.Equal(MainBtnEvt.CouponDone, m.couponeMsg.Text);
        Assert.Equal(5, Wallet.Balance(host.Prefs, Currency.Hearts));
    }
}

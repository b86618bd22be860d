/*
 * Drives the coupon box from outside: tests tap named objects, type into the focused field, then
 * read back the preferences, the shown panels and the last sound effect. Each test goes through
 * Typed, which leaves the box open with the text entered and SetCoupon still unpressed, so the
 * test makes the press it checks.
 */
using Driplet.Game;
using Driplet.Game.Home;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Home;

public class CouponTests
{
    /// <summary>
    /// A caller that passes its own world must have opened it already, because Open is called only
    /// on the world made here.
    /// </summary>
    private static MenuWorld Typed(string text, MenuWorld? world = null)
    {
        MenuWorld w = world ?? new MenuWorld().Open();
        w.PullMenu();
        w.Tap("openOptionWindow");
        w.Tap("openCoupon");
        // TypeText names no field, so the text goes wherever the focus is. Without this check a
        // lost focus would look like a wrong code.
        Assert.Same(w.Named("InputField").Require<TextField>(), w.Engine.FocusedField);
        w.Engine.TypeText(text);
        return w;
    }

    [Fact]
    public void The_right_code_pays_five_hearts_once()
    {
        MenuWorld w = Typed("sunnyharbor");
        // Counted before the press, so the later comparison credits only saves made by the press
        // itself.
        int saves = w.Prefs.SaveCount;

        w.Tap("SetCoupon");

        Assert.Equal(5, Wallet.Balance(w.Prefs, Currency.Hearts));
        Assert.Equal(60, w.Prefs.Read(HomeKeys.CouponGiven));
        Assert.True(w.Prefs.SaveCount > saves);
        Assert.False(w.Shown("coupon_obj"));
        Assert.True(w.Shown("couponTxt_obj"));
        Assert.False(w.Shown("couponTxtF_obj"));
        Assert.Equal(CouponBox.DoneText, w.Text("couponeMsg"));
        Assert.Equal(EffectPlayer.ClipPath(Effect.Button), w.LastEffect);

        w.Tap("couponTxt_close");
        Assert.False(w.Shown("couponTxt_obj"));

        // The same code again, typed into a box that opens empty.
        w.Tap("openCoupon");
        Assert.Equal("", w.Named("InputField").Require<TextField>().Text);
        w.Engine.TypeText("sunnyharbor");
        w.Tap("SetCoupon");

        Assert.Equal(5, Wallet.Balance(w.Prefs, Currency.Hearts));
        Assert.Equal(CouponBox.AlreadyText, w.Text("couponeMsg"));
        Assert.True(w.Shown("couponTxt_obj"));
        // A repeated code leaves the box open behind the result panel, whereas the paying press
        // above hid it.
        Assert.True(w.Shown("coupon_obj"));
        Assert.Equal(EffectPlayer.ClipPath(Effect.Cancel), w.LastEffect);
    }

    /// <summary>
    /// Near misses of the right code: a shorter text, a change of case, and a space before, after
    /// or inside it. Matching is exact, with no trimming.
    /// </summary>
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

        w.Tap("SetCoupon");

        Assert.True(w.Shown("couponTxtF_obj"));
        Assert.False(w.Shown("couponTxt_obj"));
        Assert.True(w.Shown("coupon_obj"));
        Assert.Equal(0, Wallet.Balance(w.Prefs, Currency.Hearts));
        Assert.Equal(0, w.Prefs.Read(HomeKeys.CouponGiven));
        Assert.Equal(EffectPlayer.ClipPath(Effect.Cancel), w.LastEffect);
        Assert.True(w.EffectPlaying);

        w.Tap("closeCoupon");
        Assert.False(w.Shown("coupon_obj") || w.Shown("couponTxtF_obj") || w.Shown("couponTxt_obj"));
    }

    [Fact]
    public void The_back_key_puts_the_result_panel_away_with_the_box()
    {
        MenuWorld w = Typed("sunnyharbor");
        w.Tap("SetCoupon");
        Assert.True(w.Shown("couponTxt_obj"));

        w.Back();

        Assert.False(w.Shown("couponTxt_obj"));
        Assert.True(w.Shown("MainWindow_obj2"));
    }

    [Fact]
    public void A_very_long_typed_text_is_cut_at_the_fields_limit()
    {
        // 11 letters of the right code plus 5000 more. The cut keeps the beginning, so a check
        // that looked only at the start of the text would wrongly pay.
        MenuWorld w = Typed("sunnyharbor" + new string('x', 5000));
        TextField field = w.Named("InputField").Require<TextField>();

        Assert.Equal(field.CharacterLimit, field.Text.Length);
        Assert.StartsWith("sunnyharbor", field.Text);
        w.Tap("SetCoupon");
        Assert.True(w.Shown("couponTxtF_obj"));
        Assert.Equal(0, Wallet.Balance(w.Prefs, Currency.Hearts));
    }

    [Theory]
    [InlineData(40, "Got the reward.", 5)]
    // an empty code is no code: nothing typed matches it
    [InlineData(0, null, 0)]
    public void The_coupon_code_is_a_setting_and_the_field_fits_it(int length, string? message, int hearts)
    {
        string code = new('r', length);
        var w = new MenuWorld();
        // The code is set before the world opens. The field must then hold all 40 letters, since a
        // shorter limit would cut the text and the match would fail.
        GameSettings.Use(w.Engine, GameSettings.Defaults with { CouponCode = code });
        Typed(code, w.Open());

        w.Tap("SetCoupon");

        // A null message stands for the refused case, so exactly one of the two result panels is
        // expected.
        Assert.Equal(message != null, w.Shown("couponTxt_obj"));
        Assert.Equal(message == null, w.Shown("couponTxtF_obj"));
        if (message != null) Assert.Equal(message, w.Text("couponeMsg"));
        Assert.Equal(hearts, Wallet.Balance(w.Prefs, Currency.Hearts));
    }
}

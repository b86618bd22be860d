/*
 * Checks the currency balances that Wallet keeps in a preference store under keys made of the
 * player code and a currency suffix. Each test prepares a store holding the code, plants a
 * balance, runs one wallet operation and reads the balance back. Earning and spending are also
 * held to a number of saves: one for a change, none for a refused price. Caps are mostly applied
 * by separate passes and not at the moment of earning.
 */
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.State;

public class WalletTests
{
    /// <summary>
    /// Begins each balance key. The store and WalletKeys.For must be given the same value, or the
    /// wallet and the test would look at different entries.
    /// </summary>
    private const string Code = "0123456789abcdef";

    /// <summary>
    /// The wallet calls take no player code, so it has to be in the store before they run. Writing
    /// it does not raise SaveCount, which lets the tests count the wallet's own saves.
    /// </summary>
    private static MemoryPreferenceStore Store()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(PlayerKeys.Code, Code);
        return prefs;
    }

    /// <summary>
    /// Selects the cap pass to run. The two differ in reach: clovers and diamonds at 1000 come down
    /// to 999 in the home menu pass but stay at 1000 in the first room pass.
    /// </summary>
    public enum Pass { HomeMenu, FirstRoom }

    /// <summary>
    /// A pass only lowers balances: one at its cap or below it, such as -9, is left as it is.
    /// Spades stay at 5000 in the home menu pass.
    /// </summary>
    [Theory]
    [InlineData(Pass.HomeMenu, Currency.Hearts, 1000, 999)]
    [InlineData(Pass.HomeMenu, Currency.Hearts, 999, 999)]
    [InlineData(Pass.HomeMenu, Currency.Hearts, 12345, 999)]
    [InlineData(Pass.HomeMenu, Currency.ColdRain, 1000000, 999999)]
    [InlineData(Pass.HomeMenu, Currency.ColdRain, 999999, 999999)]
    [InlineData(Pass.HomeMenu, Currency.ColdRain, -9, -9)]
    [InlineData(Pass.HomeMenu, Currency.HotRain, 100000, 99999)]
    [InlineData(Pass.HomeMenu, Currency.HotRain, 99999, 99999)]
    [InlineData(Pass.HomeMenu, Currency.Clovers, 1000, 999)]
    [InlineData(Pass.HomeMenu, Currency.Diamonds, 1000, 999)]
    [InlineData(Pass.HomeMenu, Currency.Diamonds, 999, 999)]
    [InlineData(Pass.HomeMenu, Currency.Spades, 5000, 5000)]
    [InlineData(Pass.FirstRoom, Currency.Hearts, 1000, 999)]
    [InlineData(Pass.FirstRoom, Currency.ColdRain, 1000000, 999999)]
    [InlineData(Pass.FirstRoom, Currency.HotRain, 100000, 99999)]
    [InlineData(Pass.FirstRoom, Currency.Clovers, 1000, 1000)]
    [InlineData(Pass.FirstRoom, Currency.Diamonds, 1000, 1000)]
    public void A_cap_pass_brings_its_balances_down_to_their_caps(Pass pass, Currency currency, int before, int after)
    {
        MemoryPreferenceStore prefs = Store();
        prefs.Write(WalletKeys.For(Code, currency), before);

        if (pass == Pass.HomeMenu) Wallet.CapHomeMenu(prefs);
        else Wallet.CapFirstRoom(prefs);

        // Reads through the code and suffix joined by hand, which pins the layout of the key that
        // WalletKeys.For builds.
        Assert.Equal(after, prefs.ReadInt(Code + WalletKeys.Suffix(currency)));
    }

    /// <summary>
    /// Spades at 998 plus 3 would be 1001 and stop at 999, while hearts go past their cap to 1003
    /// until a cap pass runs. A sum beyond int.MaxValue stays there and does not wrap to a
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(Currency.Spades, 998, 3, 999)]
    [InlineData(Currency.Spades, 999, 1, 999)]
    [InlineData(Currency.Spades, 10, 5, 15)]
    [InlineData(Currency.Hearts, 998, 5, 1003)]
    [InlineData(Currency.ColdRain, -9, 4, -5)]
    [InlineData(Currency.ColdRain, int.MaxValue, 1, int.MaxValue)]
    public void Earning_adds_the_gain_and_only_spades_stop_at_their_cap(Currency currency, int balance, int gain, int after)
    {
        MemoryPreferenceStore prefs = Store();
        prefs.Write(WalletKeys.For(Code, currency), balance);

        Wallet.Earn(prefs, currency, gain);

        Assert.Equal(after, Wallet.Balance(prefs, currency));
        Assert.Equal(1, prefs.SaveCount);
    }

    [Theory]
    [InlineData(50, 50, true, 0)]
    [InlineData(50, 51, false, 50)]
    [InlineData(50, 49, true, 1)]
    [InlineData(0, 1, false, 0)]
    [InlineData(-9, 1, false, -9)]
    [InlineData(1003, 1003, true, 0)]
    public void A_price_is_taken_whole_or_not_at_all(int balance, int price, bool accepted, int after)
    {
        MemoryPreferenceStore prefs = Store();
        prefs.Write(WalletKeys.For(Code, Currency.HotRain), balance);
        bool effectsRan = false;

        // The callback must run only when the price is paid, which takes a balance of at least the
        // price. Spending applies no cap first: 1003 can pay 1003.
        bool paid = Wallet.TrySpend(prefs, Currency.HotRain, price, () => effectsRan = true);

        Assert.Equal(accepted, paid);
        Assert.Equal(accepted, effectsRan);
        Assert.Equal(after, Wallet.Balance(prefs, Currency.HotRain));
        Assert.Equal(accepted ? 1 : 0, prefs.SaveCount);
    }

    [Fact]
    public void An_exchange_spends_one_currency_and_earns_the_other_in_one_save()
    {
        MemoryPreferenceStore prefs = Store();
        prefs.Write(WalletKeys.For(Code, Currency.ColdRain), 100);

        // Earn runs inside the spend with its own save turned off, so one save covers both
        // balances. Left on, it would bring SaveCount to 2.
        bool done = Wallet.TrySpend(prefs, Currency.ColdRain, 100,
            () => Wallet.Earn(prefs, Currency.HotRain, 1, save: false));

        Assert.True(done);
        Assert.Equal(0, Wallet.Balance(prefs, Currency.ColdRain));
        Assert.Equal(1, Wallet.Balance(prefs, Currency.HotRain));
        Assert.Equal(1, prefs.SaveCount);
    }
}

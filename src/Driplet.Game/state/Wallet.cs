using Driplet.Platform;

namespace Driplet.Game.State;

/// <summary>
/// The money rules every earning and every price goes through. Amounts stay with the caller;
/// so does the message shown when a price is refused.
/// </summary>
public static class Wallet
{
    /// <summary>The most spades a player can hold; a gain never carries the balance past it.</summary>
    public const int SpadesMax = 999;

    /// <summary>The currencies the home menu's wallet refresh caps, five times a second.</summary>
    public static readonly IReadOnlyList<Currency> HomeMenuCapped =
        [Currency.ColdRain, Currency.HotRain, Currency.Hearts, Currency.Diamonds, Currency.Clovers];

    /// <summary>The currencies the first room's clock caps, once a second.</summary>
    public static readonly IReadOnlyList<Currency> FirstRoomCapped =
        [Currency.ColdRain, Currency.HotRain, Currency.Hearts];

    public static int Balance(IPreferenceStore prefs, Currency currency) =>
        prefs.Read(WalletKeys.For(prefs, currency));

    /// <summary>
    /// Adds a gain to a balance (read, add, write). Spades stop at <see cref="SpadesMax"/>; the other
    /// currencies may stand above their caps until the next cap pass. Saves only when asked.
    /// </summary>
    public static int Earn(IPreferenceStore prefs, Currency currency, int gain, bool save = true)
    {
        IntKey key = WalletKeys.For(prefs, currency);
        long sum = (long)prefs.Read(key) + gain;
        if (currency == Currency.Spades) sum = Math.Min(sum, SpadesMax);
        int value = (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
        prefs.Write(key, value);
        if (save) prefs.Save();
        return value;
    }

    /// <summary>
    /// Takes a price whole or not at all. When the balance is short nothing changes and the result
    /// is false: the caller shows its own message. Otherwise the reduced balance is written, the
    /// purchase's other effects run, and the store is saved once for all of it.
    /// </summary>
    public static bool TrySpend(IPreferenceStore prefs, Currency currency, int price, Action? effects = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        IntKey key = WalletKeys.For(prefs, currency);
        int balance = prefs.Read(key);
        if (balance < price) return false;
        prefs.Write(key, balance - price);
        effects?.Invoke();
        prefs.Save();
        return true;
    }

    /// <summary>True when the balance covers the price (a balance below zero covers nothing).</summary>
    public static bool CanPay(IPreferenceStore prefs, Currency currency, int price) =>
        Balance(prefs, currency) >= price;

    /// <summary>The value a balance is brought back to by a cap pass (spades have no cap here).</summary>
    public static int Capped(Currency currency, int balance) => currency switch
    {
        Currency.ColdRain => balance > 999999 ? 999999 : balance,
        Currency.HotRain => balance > 99999 ? 99999 : balance,
        Currency.Hearts or Currency.Clovers or Currency.Diamonds => balance >= 1000 ? 999 : balance,
        _ => balance,
    };

    /// <summary>Brings each listed balance down to its cap; writes only the ones that were over.</summary>
    public static void ApplyCaps(IPreferenceStore prefs, IReadOnlyList<Currency> currencies)
    {
        string code = prefs.Read(PlayerKeys.Code);
        for (int i = 0; i < currencies.Count; i++)
        {
            Currency currency = currencies[i];
            IntKey key = WalletKeys.For(code, currency);
            int balance = prefs.Read(key);
            int capped = Capped(currency, balance);
            if (capped != balance) prefs.Write(key, capped);
        }
    }

    /// <summary>The cap pass of the home menu's wallet refresh.</summary>
    public static void CapHomeMenu(IPreferenceStore prefs) => ApplyCaps(prefs, HomeMenuCapped);

    /// <summary>The cap pass of the first room's clock.</summary>
    public static void CapFirstRoom(IPreferenceStore prefs) => ApplyCaps(prefs, FirstRoomCapped);
}

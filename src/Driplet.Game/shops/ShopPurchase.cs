using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>What a press on a buy button comes to.</summary>
public enum PurchaseAnswer
{
    /// <summary>The piece is at its top level: nothing is sold.</summary>
    TopLevel,

    /// <summary>Short of cold rain (looked at first, so a player short of both hears only this).</summary>
    NeedColdRain,

    /// <summary>Enough cold rain, short of hot rain.</summary>
    NeedHotRain,

    /// <summary>Both rains cover the price.</summary>
    Affordable,
}

/// <summary>
/// The home shop's rule for a price in two rains, used by the shop and by the economy tool: a top
/// level sells nothing, cold rain is looked at before hot rain, and a purchase takes both or neither.
/// </summary>
public static class ShopPurchase
{
    public static PurchaseAnswer Check(LevelPrice price, int cold, int hot) =>
        price.IsTop ? PurchaseAnswer.TopLevel
        : cold < price.Cold ? PurchaseAnswer.NeedColdRain
        : hot < price.Hot ? PurchaseAnswer.NeedHotRain
        : PurchaseAnswer.Affordable;

    /// <summary>
    /// Takes both rains from the wallet and runs the purchase's <paramref name="effects"/>, saving once
    /// for all of it; or, when the answer is anything but <see cref="PurchaseAnswer.Affordable"/>,
    /// changes nothing. A function item is paid the same way.
    /// </summary>
    public static PurchaseAnswer TryPay(IPreferenceStore prefs, LevelPrice price, Action effects)
    {
        int cold = Wallet.Balance(prefs, Currency.ColdRain), hot = Wallet.Balance(prefs, Currency.HotRain);
        PurchaseAnswer answer = Check(price, cold, hot);
        if (answer != PurchaseAnswer.Affordable) return answer;
        Wallet.TrySpend(prefs, Currency.ColdRain, price.Cold, () =>
        {
            prefs.Write(WalletKeys.For(prefs, Currency.HotRain), hot - price.Hot);
            effects();
        });
        return answer;
    }
}

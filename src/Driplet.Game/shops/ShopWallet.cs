using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The shop's own wallet strip: the two rains it sells for, as the save holds them.</summary>
public sealed class ShopWallet(Label cold, Label hot)
{
    public void Show(IPreferenceStore prefs)
    {
        cold.SetNumber(Wallet.Balance(prefs, Currency.ColdRain));
        hot.SetNumber(Wallet.Balance(prefs, Currency.HotRain));
    }
}

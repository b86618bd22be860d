using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>
/// The home shop's price tables as the shop reads them once, when it starts: the lists, the buy
/// dialog and the purchase all look levels up here. Until then every piece reads as at its top.
/// </summary>
public sealed class ShopTables
{
    public ShopPriceTable Prices { get; private set; } = ShopPriceTable.Parse("", "");

    /// <summary>
    /// Reads the three tables; the level names only for the English texts, since the Japanese
    /// texts ship no names of their own.
    /// </summary>
    public void Read(IResources resources, IPreferenceStore prefs, ILog log) =>
        Prices = ShopPriceTable.Read(resources, log, withNames: prefs.Read(LanguageKeys.LangForData) == 0);
}

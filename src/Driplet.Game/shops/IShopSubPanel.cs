namespace Driplet.Game.Shops;

/// <summary>A panel that opens in the home shop's window in place of the shop's own lists (the reform screen, the pet hotel).</summary>
public interface IShopSubPanel
{
    void Open();
    void Close();
    bool IsOpen { get; }
}

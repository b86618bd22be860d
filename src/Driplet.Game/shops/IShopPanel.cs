namespace Driplet.Game.Shops;

/// <summary>A panel that opens in the home shop's window in place of the shop's own lists (the reform screen, the pet hotel).</summary>
public interface IShopSubPanel
{
    void Open();
    void Close();
    bool IsOpen { get; }
}

/// <summary>The home shop's own list panel, its close button and its help button, put away while a sub-panel is open and shown again after.</summary>
public interface IShopPanel
{
    void ShowShop();
    void HideShop();
}

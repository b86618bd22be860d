namespace Driplet.Game.Shops;

/// <summary>The home shop's own list panel, its close button and its help button, put away while a sub-panel is open and shown again after.</summary>
public interface IShopPanel
{
    void ShowShop();
    void HideShop();
}

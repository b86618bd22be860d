namespace Driplet.Game.Shops;

public interface IShopPanel { void ShowShop(); void HideShop(); }

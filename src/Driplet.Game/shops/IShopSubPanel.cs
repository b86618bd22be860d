namespace Driplet.Game.Shops;

public interface IShopSubPanel { void Open(); void Close(); bool IsOpen { get; } }

using Driplet.Game.Shops;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The reform screen, the pet hotel and the pets' colours, as the reform layout hands them to the shop.</summary>
public sealed record ShopSubPanels(IShopSubPanel Reform, IShopSubPanel PetHotel, IPetColours PetColours);

/// <summary>
/// STAND-IN on the shop's branch until the reform screen's half lands: two sub-panels that open
/// nothing and pet colours that change nothing, so the shop's own tests run. Drop this file at the merge.
/// </summary>
public static class ReformLayout
{
    public static ShopSubPanels Build(Layout layout, SceneObject gmtag, SceneObject shopWindow, IShopPanel shop) =>
        new(new NoPanel(shop), new NoPanel(shop), new NoColours());

    /// <summary>A panel that is never on screen: opening it brings the shop straight back.</summary>
    private sealed class NoPanel(IShopPanel shop) : IShopSubPanel
    {
        public bool IsOpen => false;
        public void Open() => shop.ShowShop();
        public void Close() { }
    }

    private sealed class NoColours : IPetColours
    {
        public void ApplyRabbitColour() { }
        public void ApplyTurtleColour() { }
        public void ApplyMarimoColour() { }
        public void ApplyGoldfishColour() { }
    }
}

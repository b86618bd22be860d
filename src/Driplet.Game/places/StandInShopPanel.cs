using Driplet.Game.Shops;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// Stands in for the home shop's own lists until they are built: two buttons in the shop window
/// open the reform screen and the pet hotel the way the shop's function list will, and hiding the
/// shop hides them with the window's close button. It goes when the home shop's lists come.
/// </summary>
internal sealed class StandInShopPanel(IReadOnlyList<SceneObject> shopPieces) : IShopPanel
{
    public void ShowShop()
    {
        foreach (SceneObject piece in shopPieces) piece.SetActive(true);
    }

    public void HideShop()
    {
        foreach (SceneObject piece in shopPieces) piece.SetActive(false);
    }

    public static ShopSubPanels Build(Layout layout, SceneObject gmtag, SceneObject shopWindow, SceneObject closeButton)
    {
        Button reform = HomeMenuLayout.PillButton(layout, "standInReform_btn", "pill_yes", shopWindow, 0f, 1.2f, "Reform");
        Button hotel = HomeMenuLayout.PillButton(layout, "standInPetHotel_btn", "pill_yes", shopWindow, 0f, -0.6f, "Pet hotel");
        var shop = new StandInShopPanel([reform.Object, hotel.Object, closeButton]);
        ShopSubPanels panels = ReformLayout.Build(layout, gmtag, shopWindow, shop);
        IPreferenceStore prefs = layout.Engine.Services.Prefs;
        reform.OnClick = () =>
        {
            PaletteTreasure.Check(prefs);
            panels.Reform.Open();
        };
        hotel.OnClick = panels.PetHotel.Open;
        return panels;
    }
}

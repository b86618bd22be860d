using System.Globalization;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

public sealed record PetColourShopView
{
    public required SceneObject Window { get; init; }
    public required Label Clovers { get; init; }

    /// <summary>The cover over each pet's row until the pet is adopted, in the order of <see cref="Pet"/>.</summary>
    public required IReadOnlyList<SceneObject> Covers { get; init; }

    /// <summary>Each pet's three colour buttons (colours 1 to 3), in the order of <see cref="Pet"/>.</summary>
    public required IReadOnlyList<IReadOnlyList<ShopShelfItem>> Colours { get; init; }

    public required SceneObject Confirm { get; init; }
    public required Image ConfirmPicture { get; init; }
    public required Label ConfirmPrice { get; init; }

    /// <summary>Each pet's picture, tinted in the colour being bought.</summary>
    public required IReadOnlyList<Sprite?> Pictures { get; init; }
}

/// <summary>
/// The pet colour shop beside the pet stall: three colours for each adopted pet, for clovers. A
/// colour bought is worn at once (the rooms put it on as they open); the pet hotel cycles through
/// the ones bought.
/// </summary>
public sealed class PetColourShop(PetColourShopView view, ParkShopFrame frame) : Component
{
    /// <summary>The clover price of a colour, by pet.</summary>
    public static readonly IReadOnlyList<int> Prices = [8, 15, 8, 12];

    public Pet Pet { get; private set; }
    public int Colour { get; private set; } = 1;

    private IPreferenceStore Prefs => Engine.Services.Prefs;

    public void Toggle()
    {
        view.Confirm.SetActive(false);
        if (view.Window.ActiveSelf)
        {
            view.Window.SetActive(false);
            return;
        }
        Refresh();
        frame.ShowBackdrop();
        view.Window.SetActive(true);
    }

    /// <summary>A colour button: colour 1 to 3 of a pet.</summary>
    public void Choose(Pet pet, int colour)
    {
        if (colour < 1 || colour >= Pets.ColourCount) return;
        Pet = pet;
        Colour = colour;
        view.ConfirmPrice.Text = Prices[(int)pet].ToString(CultureInfo.InvariantCulture);
        view.ConfirmPicture.Picture = view.Pictures[(int)pet];
        view.ConfirmPicture.Color = Pets.Tint(pet, colour);
        view.Confirm.SetActive(true);
    }

    public void Buy()
    {
        view.Confirm.SetActive(false);
        if (!Pets.Owned(Prefs, Pet))
        {
            frame.NeedMore();
            return;
        }
        bool paid = Wallet.TrySpend(Prefs, Currency.Clovers, Prices[(int)Pet], () =>
        {
            Prefs.Write(ShopKeys.PetColourBought(Pets.ColourKey(Pet), Colour), 1);
            Prefs.Write(Pets.ColourKey(Pet), Colour);
        });
        if (!paid)
        {
            frame.NeedMore();
            return;
        }
        Refresh();
    }

    public void CloseConfirm() => view.Confirm.SetActive(false);

    public void Close()
    {
        view.Window.SetActive(false);
        view.Confirm.SetActive(false);
    }

    private void Refresh()
    {
        foreach (Pet pet in Pets.All)
        {
            view.Covers[(int)pet].SetActive(!Pets.Owned(Prefs, pet));
            for (int colour = 1; colour < Pets.ColourCount; colour++)
                view.Colours[(int)pet][colour - 1].MarkSold(Pets.OwnsColour(Prefs, pet, colour));
        }
        view.Clovers.Text = Wallet.Balance(Prefs, Currency.Clovers).ToString(CultureInfo.InvariantCulture);
    }
}

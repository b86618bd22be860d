using System.Globalization;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>A pet the stall offers: its clover price, the line naming what it needs at home, and whether the home has it.</summary>
public sealed record PetOffer(Pet Pet, string Name, int Clovers, string Requirement, Func<IPreferenceStore, bool> Met);

public sealed record PetStallView
{
    public required SceneObject Window { get; init; }
    public required Label Clovers { get; init; }

    /// <summary>The four pets' buttons, with the adopted mark as their sold mark.</summary>
    public required IReadOnlyList<ShopShelfItem> Pets { get; init; }

    /// <summary>The chosen pet, large.</summary>
    public required Image Chosen { get; init; }

    public required IReadOnlyList<Sprite?> Pictures { get; init; }
    public required SceneObject Confirm { get; init; }
    public required Label ConfirmName { get; init; }
    public required Label ConfirmPrice { get; init; }
    public required Label Requirement { get; init; }
}

/// <summary>
/// The pet stall, out on the days the park shows it: four pets to adopt for clovers, three of
/// them only once the home has what they need. An adopted pet goes out to its room and the pet
/// hotel opens in the home shop.
/// </summary>
public sealed class PetStall(PetStallView view, ParkShopFrame frame) : Component
{
    public static readonly IReadOnlyList<PetOffer> Offers =
    [
        new(Pet.Marimo, "Marimo", 10, "Need Desk", p => p.Read(ShopKeys.DeskLv) >= 5),
        new(Pet.Rabbit, "Rabbit", 20, "Need Clean duvet", p => p.Read(ShopKeys.BedLv) >= 5),
        new(Pet.Turtle, "Turtle", 10, "", _ => true),
        new(Pet.Goldfish, "Goldfish", 15, "Need Waterpurifier", p => p.Read(ShopKeys.WaterPurifierShop) >= 2),
    ];

    public Pet Selected { get; private set; } = Pet.Marimo;

    private IPreferenceStore Prefs => Engine.Services.Prefs;

    public void Open()
    {
        frame.ShowBackdrop();
        view.Window.SetActive(true);
        view.Confirm.SetActive(false);
        MarkAdopted();
        ShowClovers();
        Select(Selected);
    }

    public void Select(Pet pet)
    {
        Selected = pet;
        view.Chosen.Picture = view.Pictures[(int)pet];
    }

    /// <summary>The adopt button: the confirmation with the pet's price and what it needs.</summary>
    public void Ask()
    {
        PetOffer offer = Offers[(int)Selected];
        view.ConfirmName.Text = offer.Name;
        view.ConfirmPrice.Text = offer.Clovers.ToString(CultureInfo.InvariantCulture);
        view.Requirement.Text = offer.Requirement;
        view.Confirm.SetActive(true);
    }

    public void Cancel() => view.Confirm.SetActive(false);

    public void Adopt()
    {
        view.Confirm.SetActive(false);
        PetOffer offer = Offers[(int)Selected];
        if (!offer.Met(Prefs) || Pets.Owned(Prefs, offer.Pet) || !Wallet.CanPay(Prefs, Currency.Clovers, offer.Clovers))
        {
            frame.NeedMore();
            return;
        }
        Wallet.TrySpend(Prefs, Currency.Clovers, offer.Clovers, () =>
        {
            Prefs.Write(Pets.OwnedKey(offer.Pet), 1);
            Prefs.Write(Pets.OutKey(offer.Pet), 1);
            Prefs.Write(ShopKeys.ShopFPetHotel, 1);
        });
        frame.Effects.Play(Effect.Button);
        MarkAdopted();
        ShowClovers();
    }

    public void Close()
    {
        view.Window.SetActive(false);
        view.Confirm.SetActive(false);
    }

    private void MarkAdopted()
    {
        foreach (Pet pet in Shops.Pets.All) view.Pets[(int)pet].MarkSold(Shops.Pets.Owned(Prefs, pet));
    }

    private void ShowClovers() => view.Clovers.Text = Wallet.Balance(Prefs, Currency.Clovers).ToString(CultureInfo.InvariantCulture);
}

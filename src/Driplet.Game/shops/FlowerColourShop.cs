/*
 * Runs a shop window in which one confirm panel serves two kinds of article, flower colours and
 * pot colours. Toggle checks the saved seed level before it opens the window; ChooseFlower and
 * ChoosePot go through Ask, which records the choice and fills the panel. Buy takes no arguments
 * and acts on that recorded choice, so a choice has to come first. Purchases and the worn colours
 * live in the preference store, and the labels and sold marks are copies that must be redrawn
 * after a payment.
 */
using System.Globalization;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

public sealed record FlowerColourShopView
{
    public required SceneObject Window { get; init; }
    public required Label Clovers { get; init; }
    public required Label Hot { get; init; }
    /// <summary>
    /// Needs at least four items, as does Pots: MarkSold indexes both without a bounds check, with
    /// colour number k at index k - 1.
    /// </summary>
    public required IReadOnlyList<ShopShelfItem> Flowers { get; init; }
    public required IReadOnlyList<ShopShelfItem> Pots { get; init; }
    public required SceneObject Confirm { get; init; }
    public required Label ConfirmName { get; init; }
    public required Label ConfirmPrice { get; init; }
    public required SceneObject Help { get; init; }
}

/// <summary>
/// The flower colour shop, open once the seed has grown into its flower: four colours for the
/// flower and four for its pot, for hot rain and clovers. A colour bought is worn at once.
/// </summary>
public sealed class FlowerColourShop(FlowerColourShopView view, ParkShopFrame frame) : Component
{
    public const int Colours = 4;
    public const int FlowerHot = 200, FlowerClovers = 8;
    public const int PotHot = 150, PotClovers = 5;

    /// <summary>The seed's level from which the flower has grown.</summary>
    public const int OpensFromSeedLevel = 10;

    public static readonly IReadOnlyList<string> FlowerNames = ["Sunny yellow", "Sky blue", "Berry pink", "Snow white"];
    public static readonly IReadOnlyList<string> PotNames = ["Clay pot", "Mint pot", "Cream pot", "Night pot"];

    /// <summary>
    /// Tells which list Chosen points into; Ask sets the two together, and Buy takes both price and
    /// keys from them.
    /// </summary>
    private bool _pot;

    /// <summary>
    /// Counts from 0, while the saved colour numbers count from 1.
    /// </summary>
    public int Chosen { get; private set; }

    private IPreferenceStore Prefs => Engine.Services.Prefs;

    /// <summary>The shop's button: opens or closes the shop once the flower has grown, or says it is not open yet.</summary>
    public void Toggle()
    {
        view.Clovers.Text = Number(Wallet.Balance(Prefs, Currency.Clovers));
        view.Hot.Text = Number(Wallet.Balance(Prefs, Currency.HotRain));
        if (Prefs.Read(RoomKeys.SeedLv) < OpensFromSeedLevel)
        {
            frame.FlowerShopShut();
            return;
        }
        if (view.Window.ActiveSelf)
        {
            Close();
            return;
        }
        MarkSold();
        frame.ShowBackdrop();
        view.Window.SetActive(true);
    }

    public void ChooseFlower(int colour) => Ask(false, colour);

    public void ChoosePot(int colour) => Ask(true, colour);

    public void Cancel() => view.Confirm.SetActive(false);

    public void ToggleHelp() => view.Help.SetActive(!view.Help.ActiveSelf);

    public void Buy()
    {
        Cost[] price = _pot
            ? [new Cost(Currency.HotRain, PotHot), new Cost(Currency.Clovers, PotClovers)]
            : [new Cost(Currency.HotRain, FlowerHot), new Cost(Currency.Clovers, FlowerClovers)];
        // With Chosen at 2 for a flower (Berry pink), colour is 3: FlowerPalette(3) becomes 1 and
        // SetFlower becomes 3.
        int colour = Chosen + 1;
        // Owning and wearing are written inside the payment's callback, to keep them tied to the
        // payment.
        bool paid = ParkPrice.TryPay(Prefs, price, () =>
        {
            Prefs.Write(_pot ? ShopKeys.FlowerPotPalette(colour) : ShopKeys.FlowerPalette(colour), 1);
            Prefs.Write(_pot ? RoomKeys.SetFlowerPot : RoomKeys.SetFlower, colour);
            Prefs.Write(ShopKeys.GetFlowerPalette, 1);
        });
        // A refused payment leaves the confirm panel open with the choice intact.
        if (!paid)
        {
            frame.NeedMore();
            return;
        }
        view.Clovers.Text = Number(Wallet.Balance(Prefs, Currency.Clovers));
        view.Hot.Text = Number(Wallet.Balance(Prefs, Currency.HotRain));
        frame.Effects.Play(Effect.Button);
        MarkSold();
        view.Confirm.SetActive(false);
    }

    public void Close()
    {
        view.Window.SetActive(false);
        view.Confirm.SetActive(false);
        // Toggle doesn't hide the confirm or help panel when it opens the window, so both are put
        // away here.
        view.Help.SetActive(false);
    }

    private void Ask(bool pot, int colour)
    {
        // An index outside 0 to 3 changes nothing, so the earlier choice and its panel stay.
        if (colour < 0 || colour >= Colours) return;
        // The same button again puts the panel away.
        if (view.Confirm.ActiveSelf && _pot == pot && Chosen == colour)
        {
            view.Confirm.SetActive(false);
            return;
        }
        // A different article replaces the open panel's content: after flower 1, pot 1 shows Mint
        // pot at 150 hot + 5 clovers.
        _pot = pot;
        Chosen = colour;
        view.ConfirmName.Text = (pot ? PotNames : FlowerNames)[colour];
        view.ConfirmPrice.Text = pot
            ? Number(PotHot) + " hot + " + Number(PotClovers) + " clovers"
            : Number(FlowerHot) + " hot + " + Number(FlowerClovers) + " clovers";
        view.Confirm.SetActive(true);
    }

    private void MarkSold()
    {
        for (int k = 1; k <= Colours; k++)
        {
            view.Flowers[k - 1].MarkSold(Prefs.Read(ShopKeys.FlowerPalette(k)) == 1);
            view.Pots[k - 1].MarkSold(Prefs.Read(ShopKeys.FlowerPotPalette(k)) == 1);
        }
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}

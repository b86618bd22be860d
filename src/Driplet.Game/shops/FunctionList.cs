using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The function list's rows and its buy dialog.</summary>
public sealed record FunctionListView
{
    /// <summary>The tape over each of the six rows while its item is locked.</summary>
    public required IReadOnlyList<SceneObject> Tapes { get; init; }

    /// <summary>The rows' pictures; the first three take their bought pictures once bought.</summary>
    public required IReadOnlyList<Image> Pictures { get; init; }
    public required IReadOnlyList<Sprite?> BoughtPictures { get; init; }

    /// <summary>For the three items on sale: the buy button, the bought label and the price label.</summary>
    public required IReadOnlyList<SceneObject> BuyButtons { get; init; }
    public required IReadOnlyList<SceneObject> BoughtLabels { get; init; }
    public required IReadOnlyList<SceneObject> PriceLabels { get; init; }

    public required SceneObject Dialog { get; init; }
    public required Image DialogPicture { get; init; }

    /// <summary>The dialog's picture of each item on sale, standing in the second room.</summary>
    public required IReadOnlyList<Sprite?> DialogPictures { get; init; }
    public required Label DialogName { get; init; }
    public required Label DialogCold { get; init; }
    public required Label DialogHot { get; init; }
}

/// <summary>
/// The function list: the light switch, the watering can and the water purifier are locked,
/// for sale or bought, each bought once; the reform screen, the storage cabinet and the pet hotel
/// open once their tapes come off. The watering can goes on sale once the seed box has been opened.
/// </summary>
public sealed class FunctionList(FunctionListView view, NeedRainToasts toasts, ShopWallet wallet, ShopRooms rooms) : Behaviour
{
    private FunctionOffer? _chosen;

    public bool IsOpen => view.Dialog.ActiveSelf;

    /// <summary>True once a row's tape has come off.</summary>
    public bool Unlocked(FunctionItem item) => !view.Tapes[(int)item].ActiveSelf;

    public void Refresh()
    {
        if (Prefs.Read(RoomKeys.SeedBox) > 0 && Prefs.Read(ShopKeys.WateringCanShop) == FunctionOffer.Locked)
            Prefs.Write(ShopKeys.WateringCanShop, FunctionOffer.ForSale);

        foreach (FunctionOffer offer in FunctionItems.OnSale) ShowOffer(offer, Prefs.Read(offer.StateKey));

        bool canBought = Prefs.Read(ShopKeys.WateringCanShop) == FunctionOffer.Bought;
        if (canBought || Prefs.Read(NavigationKeys.MovedDownstairs) == 1) Tape(FunctionItem.Cabinet).SetActive(false);
        Tape(FunctionItem.Reform).SetActive(Prefs.Read(ShopKeys.ReformShop) == FunctionOffer.Locked);
        if (Prefs.Read(ShopKeys.ShopFPetHotel) == 1) Tape(FunctionItem.PetHotel).SetActive(false);
    }

    /// <summary>A buy button: the dialog for that item, while it is for sale.</summary>
    public void Choose(FunctionItem item)
    {
        if ((int)item >= FunctionItems.OnSale.Count) return;
        FunctionOffer offer = FunctionItems.OnSale[(int)item];
        if (Prefs.Read(offer.StateKey) != FunctionOffer.ForSale) return;
        _chosen = offer;
        if (view.DialogPictures[offer.Index] is Sprite picture) view.DialogPicture.Picture = picture;
        view.DialogName.Text = offer.Name;
        view.DialogCold.SetNumber(offer.Cold);
        view.DialogHot.SetNumber(offer.Hot);
        view.Dialog.SetActive(true);
    }

    /// <summary>The dialog's yes: both rains paid, the item bought and, in the second room, standing there.</summary>
    public void Confirm()
    {
        if (_chosen is not FunctionOffer offer || Prefs.Read(offer.StateKey) != FunctionOffer.ForSale) return;
        PurchaseAnswer answer = ShopPurchase.TryPay(Prefs, offer.Price, () => Prefs.Write(offer.StateKey, FunctionOffer.Bought));
        Close();
        if (answer != PurchaseAnswer.Affordable)
        {
            toasts.Refuse(answer);
            return;
        }
        wallet.Show(Prefs);
        rooms.ShowFunctionItem(offer.Item);
        Refresh();
    }

    /// <summary>The dialog's no.</summary>
    public void Close() => view.Dialog.SetActive(false);

    private void ShowOffer(FunctionOffer offer, int state)
    {
        int i = offer.Index;
        Tape(offer.Item).SetActive(state == FunctionOffer.Locked);
        view.BuyButtons[i].SetActive(state == FunctionOffer.ForSale);
        bool bought = state == FunctionOffer.Bought;
        view.BoughtLabels[i].SetActive(bought);
        view.PriceLabels[i].SetActive(!bought);
        if (bought && view.BoughtPictures[i] is Sprite picture) view.Pictures[i].Picture = picture;
    }

    private SceneObject Tape(FunctionItem item) => view.Tapes[(int)item];
}

using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The truck's vegetable window, its sold-out marks, the confirmation and the wallet texts.</summary>
public sealed record VegetableStallView
{
    public required SceneObject Window { get; init; }

    /// <summary>One mark per vegetable, over its button once the kitchen has it.</summary>
    public required IReadOnlyList<SceneObject> SoldOut { get; init; }

    public required SceneObject Confirm { get; init; }
    public required Image ConfirmPicture { get; init; }
    public required IReadOnlyList<Sprite?> Pictures { get; init; }
    public required Label ConfirmName { get; init; }
    public required Label Cold { get; init; }
    public required Label Hot { get; init; }

    /// <summary>Not enough rain.</summary>
    public required SecondRoomMessage NeedRain { get; init; }

    /// <summary>The stall waits for a bigger ice box at home.</summary>
    public required SecondRoomMessage NotOpen { get; init; }
}

/// <summary>
/// The food truck's vegetables for the home kitchen: each bought once, for cold and hot rain, and
/// only once the ice box at home is big enough to keep them.
/// </summary>
public sealed class VegetableStall(VegetableStallView view, IEffects effects) : Behaviour
{
    private int _chosen;

    public void Toggle()
    {
        if (view.Window.ActiveSelf)
        {
            Close();
            return;
        }
        if (Prefs.Read(ShopKeys.IceBoxLv) < FoodTruckGoods.IceBoxNeeded)
        {
            view.NotOpen.Show(Prefs);
            effects.Play(Effect.Cancel);
        }
        else
        {
            ShowSoldOut();
            view.Window.SetActive(true);
        }
        ShowWallet();
    }

    /// <summary>A vegetable's button: the confirmation with its picture.</summary>
    public void Ask(int vegetable)
    {
        if (vegetable < 0 || vegetable >= FoodTruckGoods.Vegetables.Count) return;
        _chosen = vegetable;
        if (vegetable < view.Pictures.Count && view.Pictures[vegetable] is Sprite picture) view.ConfirmPicture.Picture = picture;
        view.ConfirmName.Text = LanguageKeys.IsJapanese(Prefs) ? "" : FoodTruckGoods.Vegetables[vegetable].Name;
        view.Confirm.SetActive(true);
    }

    public void Cancel() => view.Confirm.SetActive(false);

    /// <summary>Yes: pays both rains and gives the kitchen its vegetable, or says the rain is short.</summary>
    public void Buy()
    {
        Vegetable v = FoodTruckGoods.Vegetables[_chosen];
        // the sold-out mark lies over a vegetable the kitchen has: it is never paid for twice
        if (Prefs.Read(v.Key) == 1)
        {
            view.Confirm.SetActive(false);
            return;
        }
        var price = new LevelPrice(v.Cold, v.Hot);
        if (ShopPurchase.TryPay(Prefs, price, () => Prefs.Write(v.Key, 1)) == PurchaseAnswer.Affordable)
        {
            ShowSoldOut();
            effects.Play(Effect.Button);
        }
        else
        {
            view.NeedRain.Show(Prefs);
            effects.Play(Effect.Cancel);
        }
        ShowWallet();
        view.Confirm.SetActive(false);
    }

    public void Close()
    {
        view.Confirm.SetActive(false);
        view.Window.SetActive(false);
    }

    private void ShowSoldOut()
    {
        for (int i = 0; i < view.SoldOut.Count && i < FoodTruckGoods.Vegetables.Count; i++)
            view.SoldOut[i].SetActive(Prefs.Read(FoodTruckGoods.Vegetables[i].Key) == 1);
    }

    private void ShowWallet()
    {
        view.Cold.SetNumber(Wallet.Balance(Prefs, Currency.ColdRain));
        view.Hot.SetNumber(Wallet.Balance(Prefs, Currency.HotRain));
    }
}

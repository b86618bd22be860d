using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The furniture counter's window: the five pieces' covers and sold marks, the buy panel and the wallet.</summary>
public sealed record CityInteriorView
{
    public required SceneObject Window { get; init; }

    /// <summary>By <see cref="InteriorPiece"/>: the cover over a piece not yet ready for the city's upgrade.</summary>
    public required IReadOnlyList<SceneObject> Covers { get; init; }

    /// <summary>By <see cref="InteriorPiece"/>: the mark over a piece the city has finished.</summary>
    public required IReadOnlyList<SceneObject> SoldMarks { get; init; }

    public required SceneObject BuyPanel { get; init; }
    public required Label Name { get; init; }
    public required Label ColdPrice { get; init; }
    public required Label HotPrice { get; init; }

    /// <summary>What the gas range's upgrade needs beside it.</summary>
    public required Label Needs { get; init; }

    public required Label Cold { get; init; }
    public required Label Hot { get; init; }

    public required SecondRoomMessage NeedMoney { get; init; }
}

/// <summary>
/// The city's furniture counter: the last upgrades of the ice box, the big bed, the desk, the light
/// and the gas range, each raising its level key by one for cold and hot rain. The gas range's
/// upgrades wait for a big enough ice box. The home shop and the rooms read the same level keys.
/// </summary>
public sealed class CityInteriorShop(CityInteriorView view, IEffects effects) : Behaviour
{
    private InteriorPiece _piece;
    private InteriorLevel? _level;
    private bool _gasLocked;

    public void Toggle()
    {
        _gasLocked = false;
        view.BuyPanel.SetActive(false);
        if (view.Window.ActiveSelf)
        {
            view.Window.SetActive(false);
            return;
        }
        ShowWallet();
        ShowMarks();
        view.Window.SetActive(true);
    }

    /// <summary>A piece: its name, the price of its next upgrade and, for the gas range, what it needs; opens the buy panel.</summary>
    public void Choose(InteriorPiece piece)
    {
        InteriorOffer offer = CityShopGoods.Of(piece);
        int level = Prefs.Read(offer.LevelKey);
        _piece = piece;
        _level = offer.At(level);
        _gasLocked = false;
        view.Needs.Object.SetActive(false);
        bool words = !LanguageKeys.IsJapanese(Prefs);
        view.Name.Text = words && _level != null ? _level.Name : "";
        view.ColdPrice.SetNumber(_level?.Cold ?? 0);
        view.HotPrice.SetNumber(_level?.Hot ?? 0);
        if (piece == InteriorPiece.GasRange)
        {
            if (CityShopGoods.GasRangeNeeds(level) is string needs)
            {
                view.Needs.Text = words ? needs : "";
                view.Needs.Object.SetActive(true);
            }
            _gasLocked = CityShopGoods.GasRangeLocked(Prefs);
        }
        view.BuyPanel.SetActive(true);
    }

    public void CloseBuy() => view.BuyPanel.SetActive(false);

    /// <summary>Yes on the buy panel: pays both rains and raises the piece one level, or says the rain is short.</summary>
    public void Buy()
    {
        InteriorOffer offer = CityShopGoods.Of(_piece);
        if (_gasLocked || _level == null || Prefs.Read(offer.LevelKey) != _level.Level)
        {
            Refuse();
            view.BuyPanel.SetActive(false);
            _gasLocked = false;
            return;
        }
        var price = new LevelPrice(_level.Cold, _level.Hot);
        if (ShopPurchase.TryPay(Prefs, price, () => Prefs.Write(offer.LevelKey, _level.Level + 1)) != PurchaseAnswer.Affordable)
        {
            Refuse();
            return;
        }
        effects.Play(Effect.Button);
        ShowWallet();
        view.BuyPanel.SetActive(false);
        ShowMarks();
        _gasLocked = false;
    }

    public void Close()
    {
        view.BuyPanel.SetActive(false);
        view.Window.SetActive(false);
    }

    private void Refuse()
    {
        view.NeedMoney.Show(Prefs);
        effects.Play(Effect.Cancel);
    }

    /// <summary>A piece not ready is covered; a finished one is covered too, with the sold mark on its cover.</summary>
    private void ShowMarks()
    {
        foreach (InteriorOffer offer in CityShopGoods.Interior)
        {
            bool sold = offer.Sold(Prefs);
            view.Covers[(int)offer.Piece].SetActive(sold || offer.Covered(Prefs));
            view.SoldMarks[(int)offer.Piece].SetActive(sold);
        }
    }

    private void ShowWallet()
    {
        view.Cold.SetNumber(Wallet.Balance(Prefs, Currency.ColdRain));
        view.Hot.SetNumber(Wallet.Balance(Prefs, Currency.HotRain));
    }
}

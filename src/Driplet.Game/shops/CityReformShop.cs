using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The buy panel of one tab: the piece, the rain part and the diamond part of the price.</summary>
public sealed record ReformBuyPanel
{
    public required SceneObject Panel { get; init; }
    public required Image Picture { get; init; }
    public required Label Rain { get; init; }
    public required Label Diamonds { get; init; }
}

/// <summary>The colour counter's window: its two tabs, the covers and colour buttons of every target, the buy panels and the wallet.</summary>
public sealed record CityReformView
{
    public required SceneObject Window { get; init; }
    public required SceneObject PaintTab { get; init; }
    public required SceneObject FabricTab { get; init; }

    /// <summary>The tab buttons, and their pictures: 0 chosen, 1 not.</summary>
    public required Image PaintTabButton { get; init; }
    public required Image FabricTabButton { get; init; }
    public required IReadOnlyList<Sprite?> PaintTabPictures { get; init; }
    public required IReadOnlyList<Sprite?> FabricTabPictures { get; init; }

    /// <summary>By target number: the cover over its colours, and its three colour buttons.</summary>
    public required IReadOnlyList<SceneObject> Covers { get; init; }
    public required IReadOnlyList<IReadOnlyList<Button>> Colours { get; init; }

    /// <summary>By target number: the piece as the buy panel shows it.</summary>
    public required IReadOnlyList<Sprite?> Pieces { get; init; }

    public required ReformBuyPanel PaintBuy { get; init; }
    public required ReformBuyPanel FabricBuy { get; init; }

    public required Label Cold { get; init; }
    public required Label Hot { get; init; }
    public required Label Diamonds { get; init; }

    public required SecondRoomMessage NeedMoney { get; init; }
}

/// <summary>
/// The city's colour counter: colour slots 0 to 2 of every palette target, for diamonds with cold
/// rain (paints) or hot rain (fabrics). A bought colour opens the piece's palette, is owned for
/// good and is put on the piece at once; the rooms show it when they next open. A target's colours
/// stay covered until the piece is complete.
/// </summary>
public sealed class CityReformShop(CityReformView view, IEffects effects) : Behaviour
{
    private const float OwnedAlpha = 0.4f;

    private PaletteTarget _target;
    private int _slot;

    protected override void Start() => ShowOwned();

    /// <summary>The counter: opens the window on its present tab, or closes it.</summary>
    public void Toggle()
    {
        view.PaintBuy.Panel.SetActive(false);
        view.FabricBuy.Panel.SetActive(false);
        if (view.Window.ActiveSelf)
        {
            view.Window.SetActive(false);
            return;
        }
        ShowWallet();
        view.Window.SetActive(true);
        foreach (ReformOffer offer in CityShopGoods.Reform) view.Covers[(int)offer.Target].SetActive(offer.Covered(Prefs));
        ShowOwned();
    }

    public void ShowTab(ReformTab tab)
    {
        bool paint = tab == ReformTab.Paint;
        view.PaintTab.SetActive(paint);
        view.FabricTab.SetActive(!paint);
        Put(view.PaintTabButton, view.PaintTabPictures, paint ? 0 : 1);
        Put(view.FabricTabButton, view.FabricTabPictures, paint ? 1 : 0);
        view.PaintBuy.Panel.SetActive(false);
        view.FabricBuy.Panel.SetActive(false);
    }

    /// <summary>A colour button: opens its tab's buy panel on the target's price, or closes it.</summary>
    public void Choose(PaletteTarget target, int slot)
    {
        _target = target;
        _slot = slot;
        ReformOffer offer = CityShopGoods.Reform[(int)target];
        ReformBuyPanel panel = Panel(offer.Tab);
        if (panel.Panel.ActiveSelf)
        {
            panel.Panel.SetActive(false);
            return;
        }
        panel.Rain.SetNumber(offer.Rain);
        panel.Diamonds.SetNumber(offer.Diamonds);
        if (view.Pieces[(int)target] is Sprite picture) panel.Picture.Picture = picture;
        panel.Panel.SetActive(true);
    }

    public void CloseBuy()
    {
        view.PaintBuy.Panel.SetActive(false);
        view.FabricBuy.Panel.SetActive(false);
    }

    /// <summary>Yes on a buy panel: pays both parts and puts the colour on the piece, or says the money is short.</summary>
    public void Buy()
    {
        ReformOffer offer = CityShopGoods.Reform[(int)_target];
        int n = (int)_target, slot = _slot;
        if (Palettes.SlotOwned(Prefs, _target, slot))
        {
            CloseBuy();
            return;
        }
        if (!Wallet.CanPay(Prefs, offer.RainKind, offer.Rain) || !Wallet.CanPay(Prefs, Currency.Diamonds, offer.Diamonds))
        {
            view.NeedMoney.Show(Prefs);
            effects.Play(Effect.Cancel);
            return;
        }
        effects.Play(Effect.Button);
        Wallet.TrySpend(Prefs, Currency.Diamonds, offer.Diamonds, () =>
        {
            Prefs.Write(WalletKeys.For(Prefs, offer.RainKind), Wallet.Balance(Prefs, offer.RainKind) - offer.Rain);
            Prefs.Write(Palettes.OpenKey(_target), 1);
            Prefs.Write(ShopKeys.PaletteSlot(n, slot), 1);
            Prefs.Write(ShopKeys.ReformShop, 1);
            // the new colour is put on the piece at once
            Prefs.Write(Palettes.InUseKey(_target), slot + 1);
        });
        ShowOwned();
        CloseBuy();
        ShowWallet();
    }

    public void Close()
    {
        CloseBuy();
        view.Window.SetActive(false);
    }

    /// <summary>An owned colour's button is dimmed and no longer takes a press.</summary>
    private void ShowOwned()
    {
        foreach (PaletteTarget target in Palettes.All)
        {
            IReadOnlyList<Button> row = view.Colours[(int)target];
            for (int slot = 0; slot < row.Count; slot++)
            {
                bool owned = Palettes.SlotOwned(Prefs, target, slot);
                row[slot].Interactable = !owned;
                row[slot].Object.Require<Image>().Alpha = owned ? OwnedAlpha : 1f;
            }
        }
    }

    private void ShowWallet()
    {
        view.Cold.SetNumber(Wallet.Balance(Prefs, Currency.ColdRain));
        view.Hot.SetNumber(Wallet.Balance(Prefs, Currency.HotRain));
        view.Diamonds.SetNumber(Wallet.Balance(Prefs, Currency.Diamonds));
    }

    private ReformBuyPanel Panel(ReformTab tab) => tab == ReformTab.Paint ? view.PaintBuy : view.FabricBuy;

    private static void Put(Image image, IReadOnlyList<Sprite?> pictures, int index)
    {
        if (index < pictures.Count && pictures[index] is Sprite picture) image.Picture = picture;
    }
}

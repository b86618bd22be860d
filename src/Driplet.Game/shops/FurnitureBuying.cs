using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The buy dialog of a piece: its picture in a little room, its name and the step, and both prices.</summary>
public sealed record BuyDialogView
{
    public required SceneObject Dialog { get; init; }
    public required Image Picture { get; init; }

    /// <summary>One picture per piece, in the shop's order.</summary>
    public required IReadOnlyList<Sprite?> Pictures { get; init; }

    public required Label Name { get; init; }
    public required Label Cold { get; init; }
    public required Label Hot { get; init; }
}

/// <summary>What a purchase touches beyond the dialog.</summary>
public sealed record FurnitureBuyingParts
{
    public required ShopTables Tables { get; init; }
    public required FurnitureList List { get; init; }
    public required NeedRainToasts Toasts { get; init; }
    public required ShopWallet Wallet { get; init; }
    public required ShopRooms Rooms { get; init; }
}

/// <summary>
/// Raising a piece one level. Its buy button opens the dialog (nothing opens at the top level);
/// the dialog's yes pays both rains, cold rain looked at first, raises the level, gives the full
/// bookcase's and the window's achievements once, shows the piece in its room when that room is
/// open, and saves once; a shortage shows its message with the cancel sound and changes nothing.
/// </summary>
public sealed class FurnitureBuying(BuyDialogView view, FurnitureBuyingParts parts, IEffects effects) : Behaviour
{
    private ShopItem? _chosen;

    /// <summary>The piece whose dialog was opened last.</summary>
    public ShopItem? Chosen => _chosen;

    public bool IsOpen => view.Dialog.ActiveSelf;

    /// <summary>A piece's buy button.</summary>
    public void Choose(ShopItem item)
    {
        _chosen = item;
        int level = Prefs.Read(item.LevelKey);
        LevelPrice price = parts.Tables.Prices.Price(item, level);
        if (price.IsTop) return;

        if (item.Index < view.Pictures.Count && view.Pictures[item.Index] is Sprite picture) view.Picture.Picture = picture;
        view.Name.Text = $"{parts.Tables.Prices.Name(item, level)}  {FurnitureList.LevelText(level)} > {level + 1}";
        view.Cold.SetNumber(price.Cold);
        view.Hot.SetNumber(price.Hot);
        view.Dialog.SetActive(true);
    }

    /// <summary>The dialog's yes.</summary>
    public void Confirm()
    {
        if (_chosen is not ShopItem item) return;
        int level = Prefs.Read(item.LevelKey);
        LevelPrice price = parts.Tables.Prices.Price(item, level);
        PurchaseAnswer answer = ShopPurchase.TryPay(Prefs, price, () =>
        {
            Prefs.Write(item.LevelKey, level + 1);
            GiveAchievement(item, level + 1);
            if (item.Piece == ShopPiece.Light) parts.List.OfferSwitch();
            parts.Rooms.ShowPiece(item);
        });
        if (answer == PurchaseAnswer.TopLevel) return;
        Close();
        if (answer != PurchaseAnswer.Affordable)
        {
            parts.Toasts.Refuse(answer);
            return;
        }
        parts.Wallet.Show(Prefs);
        parts.List.Refresh();
        effects.Play(Effect.Button);
    }

    /// <summary>The dialog's no.</summary>
    public void Close() => view.Dialog.SetActive(false);

    private void GiveAchievement(ShopItem item, int level)
    {
        SingleAchievement? earned = item.Piece switch
        {
            ShopPiece.Book when level >= ShopItems.AllBooksFrom => Achievements.AllBook,
            ShopPiece.Window when level >= ShopItems.AllWindowsFrom => Achievements.AllWindow,
            _ => null,
        };
        if (earned != null) Achievements.Give(Prefs, earned, parts.Rooms.Achievements);
    }
}

using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The truck's snack window, the confirmation, and the picture of the character eating.</summary>
public sealed record TruckSnacksView
{
    public required SceneObject Window { get; init; }
    public required Label Diamonds { get; init; }
    public required SceneObject Confirm { get; init; }
    public required Image ConfirmPicture { get; init; }
    public required IReadOnlyList<Sprite?> Pictures { get; init; }
    public required Label ConfirmName { get; init; }

    /// <summary>The character eating; a touch puts it away.</summary>
    public required SceneObject Eating { get; init; }

    /// <summary>Not enough diamonds.</summary>
    public required SecondRoomMessage NeedDiamonds { get; init; }
}

/// <summary>
/// The food truck's snacks: bought for diamonds as often as the player likes and eaten at once for
/// love points. The twentieth snack brings the truck miniature home for the goods desk.
/// </summary>
public sealed class TruckSnacks(TruckSnacksView view, IEffects effects, SouvenirCount souvenir) : Behaviour
{
    private int _chosen;

    public void Toggle()
    {
        if (view.Window.ActiveSelf)
        {
            Close();
            return;
        }
        view.Diamonds.SetNumber(Wallet.Balance(Prefs, Currency.Diamonds));
        view.Window.SetActive(true);
    }

    public void Ask(int snack)
    {
        if (snack < 0 || snack >= FoodTruckGoods.Snacks.Count) return;
        _chosen = snack;
        if (snack < view.Pictures.Count && view.Pictures[snack] is Sprite picture) view.ConfirmPicture.Picture = picture;
        view.ConfirmName.Text = LanguageKeys.IsJapanese(Prefs) ? "" : FoodTruckGoods.Snacks[snack].Name;
        view.Confirm.SetActive(true);
    }

    public void Cancel() => view.Confirm.SetActive(false);

    /// <summary>Yes: pays the diamonds and the character eats the snack, or the diamonds are short.</summary>
    public void Buy()
    {
        TruckSnack snack = FoodTruckGoods.Snacks[_chosen];
        bool paid = Wallet.TrySpend(Prefs, Currency.Diamonds, snack.Diamonds, () =>
        {
            Prefs.Write(TalkKeys.LovePoint, Prefs.Read(TalkKeys.LovePoint) + snack.LovePoints);
            souvenir.Count(Prefs);
        });
        if (!paid)
        {
            view.NeedDiamonds.Show(Prefs);
            effects.Play(Effect.Cancel);
            view.Confirm.SetActive(false);
            return;
        }
        view.Diamonds.SetNumber(Wallet.Balance(Prefs, Currency.Diamonds));
        Close();
        view.Eating.SetActive(true);
        effects.Play(Effect.Food);
    }

    public void CloseEating()
    {
        view.Eating.SetActive(false);
        effects.Play(Effect.Button);
    }

    public void Close()
    {
        view.Confirm.SetActive(false);
        view.Eating.SetActive(false);
        view.Window.SetActive(false);
    }
}

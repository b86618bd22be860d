using System.Globalization;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>One snack of the stall: its clover price and the love points it gives.</summary>
public sealed record Snack(string Name, int Clovers, int LovePoints);

public sealed record SnackStallView
{
    public required SceneObject Window { get; init; }
    public required Label Clovers { get; init; }
    public required SceneObject Confirm { get; init; }
    public required Image ConfirmPicture { get; init; }
    public required Label ConfirmName { get; init; }
    public required Label ConfirmPrice { get; init; }

    /// <summary>The snack being eaten, after a purchase.</summary>
    public required SceneObject Eating { get; init; }

    public required Image EatingPicture { get; init; }

    /// <summary>The souvenir notice at the twentieth snack.</summary>
    public required SceneObject Souvenir { get; init; }

    public required IReadOnlyList<Sprite?> Pictures { get; init; }
}

/// <summary>
/// The snack stall: four snacks for clovers, each raising the love points; the twentieth snack
/// bought brings the snack souvenir home to the goods desk, once.
/// </summary>
public sealed class SnackStall(SnackStallView view, ParkShopFrame frame) : Component
{
    public static readonly IReadOnlyList<Snack> Snacks =
    [
        new("Clover cookie", 6, 7),
        new("Rain jelly", 8, 10),
        new("Cloud cake", 12, 14),
        new("Leaf tea", 10, 12),
    ];

    /// <summary>Snacks counted before the one that brings the souvenir.</summary>
    public const int SnacksBeforeSouvenir = 19;

    /// <summary>The snack souvenir's number on the goods desk.</summary>
    public const int Souvenir = 5;

    public int Chosen { get; private set; }

    public void Open()
    {
        ShowClovers();
        frame.ShowBackdrop();
        view.Window.SetActive(true);
    }

    public void Choose(int snack)
    {
        if (snack < 0 || snack >= Snacks.Count) return;
        Chosen = snack;
        view.ConfirmPicture.Picture = view.Pictures[snack];
        view.ConfirmName.Text = Snacks[snack].Name;
        view.ConfirmPrice.Text = Snacks[snack].Clovers.ToString(CultureInfo.InvariantCulture);
        view.Confirm.SetActive(true);
    }

    public void Cancel() => view.Confirm.SetActive(false);

    public void Buy()
    {
        IPreferenceStore prefs = Engine.Services.Prefs;
        view.Confirm.SetActive(false);
        Snack snack = Snacks[Chosen];
        bool paid = Wallet.TrySpend(prefs, Currency.Clovers, snack.Clovers, () =>
        {
            prefs.Write(TalkKeys.LovePoint, prefs.Read(TalkKeys.LovePoint) + snack.LovePoints);
            CountSouvenir(prefs);
        });
        if (!paid)
        {
            frame.NeedMore();
            return;
        }
        ShowClovers();
        frame.CloseAll();
        view.EatingPicture.Picture = view.Pictures[Chosen];
        view.Eating.SetActive(true);
        frame.Effects.Play(Effect.Food);
    }

    public void CloseEating() => view.Eating.SetActive(false);

    public void CloseSouvenir() => view.Souvenir.SetActive(false);

    public void Close()
    {
        view.Window.SetActive(false);
        view.Confirm.SetActive(false);
    }

    private void CountSouvenir(IPreferenceStore prefs)
    {
        if (prefs.Read(ShopKeys.PfFin) != 0) return;
        int count = prefs.Read(ShopKeys.PfCount);
        if (count < SnacksBeforeSouvenir)
        {
            prefs.Write(ShopKeys.PfCount, count + 1);
            return;
        }
        prefs.Write(ShopKeys.PfFin, 1);
        prefs.Write(RoomKeys.SetOutGoods, Souvenir);
        view.Souvenir.SetActive(true);
    }

    private void ShowClovers() =>
        view.Clovers.Text = Wallet.Balance(Engine.Services.Prefs, Currency.Clovers).ToString(CultureInfo.InvariantCulture);
}

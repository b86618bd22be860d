using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>One part of a price: so much of one currency.</summary>
public readonly record struct Cost(Currency Currency, int Amount);

/// <summary>
/// The park shop's rule for a price in one or two currencies: it goes through only when every
/// currency covers its part, and then takes all of them and makes the change with one save.
/// </summary>
public static class ParkPrice
{
    public static bool CanPay(IPreferenceStore prefs, IReadOnlyList<Cost> price) =>
        price.All(c => Wallet.CanPay(prefs, c.Currency, c.Amount));

    public static bool TryPay(IPreferenceStore prefs, IReadOnlyList<Cost> price, Action bought)
    {
        if (price.Count == 0 || !CanPay(prefs, price)) return false;
        return Wallet.TrySpend(prefs, price[0].Currency, price[0].Amount, () =>
        {
            for (int i = 1; i < price.Count; i++)
                prefs.Write(WalletKeys.For(prefs, price[i].Currency), Wallet.Balance(prefs, price[i].Currency) - price[i].Amount);
            bought();
        });
    }
}

/// <summary>The park shop's shared pieces: the dark backdrop behind a counter, and its three toasts.</summary>
public sealed record ParkShopFrameView
{
    public required SceneObject Backdrop { get; init; }

    /// <summary>"Not enough" (or already owned).</summary>
    public required Toast Need { get; init; }

    /// <summary>"The ice box is too small for it."</summary>
    public required Toast IceBox { get; init; }

    /// <summary>"The flower shop opens once the flower has grown."</summary>
    public required Toast FlowerShut { get; init; }
}

/// <summary>
/// What the park shop's counters share: the backdrop behind an open counter, closing them all,
/// the refusals, and the back key, which closes the topmost of the shop's windows one press at a
/// time. Each counter registers its windows here.
/// </summary>
public sealed class ParkShopFrame(ParkShopFrameView view, IEffects effects, IOutingMenu menu) : Behaviour
{
    private readonly List<SceneObject> _windows = [];
    private readonly List<Action> _closes = [];

    public IEffects Effects => effects;

    /// <summary>A counter's window: hidden by <see cref="CloseAll"/> and, one at a time, by the back key.</summary>
    public void Register(SceneObject window, Action close)
    {
        _windows.Add(window);
        _closes.Add(close);
    }

    protected override void Start()
    {
        for (int i = 0; i < _windows.Count; i++)
        {
            SceneObject window = _windows[i];
            Action close = _closes[i];
            menu.AddBackKeyClose(this, window, () =>
            {
                close();
                if (!AnyOpen) view.Backdrop.SetActive(false);
            });
        }
    }

    private bool AnyOpen => _windows.Any(w => w.ActiveSelf);

    /// <summary>Shows the backdrop behind a counter.</summary>
    public void ShowBackdrop() => view.Backdrop.SetActive(true);

    /// <summary>Every window of the shop, and the backdrop.</summary>
    public void CloseAll()
    {
        foreach (Action close in _closes) close();
        foreach (SceneObject w in _windows) w.SetActive(false);
        view.Backdrop.SetActive(false);
    }

    /// <summary>A refused purchase: the cancel sound and the need toast.</summary>
    public void NeedMore()
    {
        effects.Play(Effect.Cancel);
        view.Need.Show();
    }

    public void NeedIceBox()
    {
        effects.Play(Effect.Cancel);
        view.IceBox.Show();
    }

    public void FlowerShopShut()
    {
        effects.Play(Effect.Cancel);
        view.FlowerShut.Show();
    }
}

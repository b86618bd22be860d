using System.Collections;
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The wallet bar's three counters and the third one's icon.</summary>
public sealed record WalletCountersView
{
    public required Label ColdRain { get; init; }
    public required Label HotRain { get; init; }

    /// <summary>Hearts at home, clovers in the park, diamonds in the city.</summary>
    public required Label Third { get; init; }
    public required Image ThirdIcon { get; init; }

    /// <summary>The third counter's icons: hearts, clovers, diamonds.</summary>
    public required IReadOnlyList<Sprite?> ThirdIcons { get; init; }
}

/// <summary>
/// Five times a second for the whole run: the menu's cap pass on the balances, then the three
/// counters written from the wallet. Nothing here saves.
/// </summary>
public sealed class WalletCounters : Behaviour
{
    /// <summary>Seconds between two refreshes.</summary>
    public const float RefreshSeconds = 0.2f;

    private readonly WalletCountersView _view;

    public WalletCounters(WalletCountersView view)
    {
        if (view.ThirdIcons.Count != 3)
            throw new ArgumentException($"the third counter has 3 icons, not {view.ThirdIcons.Count}", nameof(view));
        _view = view;
    }

    protected override void Start() => StartCoroutine(Refreshing());

    private IEnumerator Refreshing()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    /// <summary>Brings the balances to their caps and shows them.</summary>
    public void Refresh()
    {
        IPreferenceStore prefs = Prefs;
        Wallet.CapHomeMenu(prefs);
        _view.ColdRain.SetNumber(Wallet.Balance(prefs, Currency.ColdRain));
        _view.HotRain.SetNumber(Wallet.Balance(prefs, Currency.HotRain));
        (Currency third, int icon) = Whereabouts.CurrentTrip(prefs) switch
        {
            Trip.Park => (Currency.Clovers, 1),
            Trip.City => (Currency.Diamonds, 2),
            _ => (Currency.Hearts, 0),
        };
        _view.Third.SetNumber(Wallet.Balance(prefs, third));
        _view.ThirdIcon.Picture = _view.ThirdIcons[icon];
    }
}

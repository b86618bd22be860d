using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings;

public sealed record RainBasketView
{
    public required Image Basket { get; init; }

    /// <summary>Empty, then filled.</summary>
    public required IReadOnlyList<Sprite?> Pictures { get; init; }
}

/// <summary>
/// The park's rain basket: one cold rain for every whole minute spent in the park, a hundred at
/// most, paid when the basket is touched. It starts empty at every visit, so rain left in it when
/// the character goes home is lost.
/// </summary>
public sealed class RainBasket(RainBasketView view, IEffects effects) : Component
{
    public const int SecondsPerRain = 60;
    public const int Holds = 100;

    /// <summary>The park's opening: an empty basket.</summary>
    public void Empty(IPreferenceStore prefs)
    {
        prefs.Write(OutingKeys.BasketRain, 0);
        prefs.Write(OutingKeys.Basket, 0);
        ShowPicture(prefs);
    }

    /// <summary>One second in the park.</summary>
    public void Tick(IPreferenceStore prefs)
    {
        int seconds = prefs.Read(OutingKeys.Basket) + 1;
        if (seconds >= SecondsPerRain)
        {
            prefs.Write(OutingKeys.BasketRain, prefs.Read(OutingKeys.BasketRain) + 1);
            seconds = 0;
        }
        prefs.Write(OutingKeys.Basket, seconds);
        ShowPicture(prefs);
    }

    /// <summary>A touch on the basket pays what it holds; an empty one plays nothing and pays nothing.</summary>
    public void Collect()
    {
        IPreferenceStore prefs = Engine.Services.Prefs;
        int rain = Math.Min(prefs.Read(OutingKeys.BasketRain), Holds);
        if (rain <= 0) return;
        effects.Play(Effect.Water);
        prefs.Write(OutingKeys.BasketRain, 0);
        Wallet.Earn(prefs, Currency.ColdRain, rain);
    }

    private void ShowPicture(IPreferenceStore prefs)
    {
        int picture = prefs.Read(OutingKeys.BasketRain) > 0 ? 1 : 0;
        if (picture < view.Pictures.Count && view.Pictures[picture] is Sprite s && view.Basket.Picture != s) view.Basket.Picture = s;
    }
}

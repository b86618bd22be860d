using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

public sealed record StampCardsView
{
    public required SceneObject Window { get; init; }

    /// <summary>The card of menu 0 and of menu 1.</summary>
    public required IReadOnlyList<SceneObject> Cards { get; init; }

    /// <summary>Each card's ten stamps, by menu.</summary>
    public required IReadOnlyList<IReadOnlyList<SceneObject>> Stamps { get; init; }

    /// <summary>Each card's complete mark, by menu.</summary>
    public required IReadOnlyList<SceneObject> Complete { get; init; }

    /// <summary>The free meal a full card pays for.</summary>
    public required SceneObject FreeMeal { get; init; }
}

/// <summary>
/// The delivery's stamp cards, one per menu: every paid order stamps its menu's card, and a full
/// card pays for one meal and starts again from nothing.
/// </summary>
public sealed class StampCards(StampCardsView view, MealArrival meal, IEffects effects) : Behaviour
{
    /// <summary>The card open in the window: that of the menu whose button opened it.</summary>
    private int _open;

    /// <summary>Stamps 1 to n on each card while it holds up to ten; from ten on its complete mark.</summary>
    public void Refresh()
    {
        for (int menu = 0; menu < view.Cards.Count; menu++)
        {
            int n = Prefs.Read(DeliveryMenu.Card(menu));
            IReadOnlyList<SceneObject> stamps = view.Stamps[menu];
            for (int i = 0; i < stamps.Count; i++) stamps[i].SetActive(n <= DeliveryMenu.StampsPerCard && i < n);
            view.Complete[menu].SetActive(n >= DeliveryMenu.StampsPerCard);
        }
    }

    /// <summary>Shows or hides the card of <paramref name="menu"/>; its free meal is offered only on a full card.</summary>
    public void Toggle(int menu)
    {
        _open = menu;
        Refresh();
        for (int i = 0; i < view.Cards.Count; i++) view.Cards[i].SetActive(i == menu);
        view.FreeMeal.SetActive(Prefs.Read(DeliveryMenu.Card(menu)) >= DeliveryMenu.StampsPerCard);
        view.Window.SetActive(!view.Window.ActiveSelf);
    }

    /// <summary>A meal paid with the card open: the card starts again from nothing.</summary>
    public void UseFreeMeal()
    {
        if (meal.RefusedWhileOnItsWay()) return;
        effects.Play(Effect.Food);
        int lovePoints = Prefs.Read(TalkKeys.LovePoint) + DeliveryMenu.CouponLove;
        foreach (SceneObject stamp in view.Stamps[_open]) stamp.SetActive(false);
        view.Complete[_open].SetActive(false);
        Prefs.Write(DeliveryMenu.Card(_open), 0);
        meal.Arrive(lovePoints);
        view.Window.SetActive(false);
        Prefs.Save();
    }

    public void Close() => view.Window.SetActive(false);
}

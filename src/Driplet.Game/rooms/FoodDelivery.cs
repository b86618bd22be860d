using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

public sealed record FoodDeliveryView
{
    public required DeliveryWindows Windows { get; init; }

    /// <summary>The hearts the player has, on each menu.</summary>
    public required IReadOnlyList<Label> MenuHearts { get; init; }

    // The confirmation: the dish, its menu's picture and its price.
    public required Image ConfirmDish { get; init; }
    public required Image ConfirmMenu { get; init; }
    public required Label ConfirmPrice { get; init; }
    public required IReadOnlyList<Sprite?> DishPictures { get; init; }
    public required IReadOnlyList<Sprite?> MenuPictures { get; init; }

    /// <summary>The help window's page and its pictures.</summary>
    public required Image HelpPage { get; init; }
    public required IReadOnlyList<Sprite?> HelpPages { get; init; }
    public required IReadOnlyList<Sprite?> HelpPagesJapanese { get; init; }
}

/// <summary>
/// The food delivery: two menus of four dishes, each ordered with hearts after a confirmation.
/// A paid order brings the meal and stamps its menu's card; nothing can be ordered while a meal is
/// on its way.
/// </summary>
public sealed class FoodDelivery(FoodDeliveryView view, StampCards cards, MealArrival meal, FirstRoomToasts toasts, IEffects effects) : Behaviour
{
    private DeliveryWindows Windows => view.Windows;

    /// <summary>The menu open: 0 or 1.</summary>
    private int _menu;

    /// <summary>The dish chosen, 1 to 8 (0 before any choice).</summary>
    private int _dish;

    /// <summary>The delivery's button: its window opens or closes, unless a meal is still on its way.</summary>
    public void Toggle()
    {
        cards.Refresh();
        if (meal.RefusedWhileOnItsWay()) return;
        ShowHearts();
        Windows.Window.SetActive(!Windows.Window.ActiveSelf);
    }

    public void CloseAll() => Windows.CloseAll();

    public void OpenMenu(int menu)
    {
        _menu = menu;
        for (int i = 0; i < Windows.Menus.Count; i++) Windows.Menus[i].SetActive(i == menu);
        ShowHearts();
    }

    public void CloseMenus() => Windows.CloseMenus();

    /// <summary>Dish <paramref name="item"/> (1 to 8) chosen: the confirmation with its picture, its menu's picture and its price.</summary>
    public void Choose(int item)
    {
        _dish = item;
        if (DeliveryMenu.Dish(item) is not DeliveryDish dish) return;
        SetPicture(view.ConfirmDish, At(view.DishPictures, dish.Item - 1));
        SetPicture(view.ConfirmMenu, At(view.MenuPictures, _menu));
        view.ConfirmPrice.SetNumber(dish.Price);
        Windows.Confirmation.SetActive(true);
    }

    public void CancelOrder() => Windows.Confirmation.SetActive(false);

    /// <summary>Orders the dish chosen: hearts are paid, the meal arrives and the menu's card gets a stamp.</summary>
    public void Order()
    {
        Windows.Confirmation.SetActive(false);
        if (DeliveryMenu.Dish(_dish) is not DeliveryDish dish) return;
        // One meal at a time, however the confirmation was reached.
        if (meal.RefusedWhileOnItsWay()) return;
        if (Wallet.Balance(Prefs, Currency.Hearts) < dish.Price)
        {
            toasts.NeedHearts.Show();
            effects.Play(Effect.Cancel);
        }
        else
        {
            Wallet.TrySpend(Prefs, Currency.Hearts, dish.Price, () =>
            {
                meal.Arrive(Prefs.Read(TalkKeys.LovePoint) + dish.Love);
                Prefs.Write(dish.Stamp, Prefs.Read(dish.Stamp) + 1);
            });
        }
        ShowHearts();
        Prefs.Save();
    }

    public void OpenHelp()
    {
        IReadOnlyList<Sprite?> pages = LanguageKeys.IsJapanese(Prefs) ? view.HelpPagesJapanese : view.HelpPages;
        SetPicture(view.HelpPage, At(pages, 0));
        Windows.Help.SetActive(true);
    }

    public void CloseHelp() => Windows.Help.SetActive(false);

    private void ShowHearts()
    {
        int hearts = Wallet.Balance(Prefs, Currency.Hearts);
        foreach (Label text in view.MenuHearts) text.SetNumber(hearts);
    }
}

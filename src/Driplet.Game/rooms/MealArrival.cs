using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

public sealed record MealView
{
    /// <summary>The meal arriving, over the other windows, and its card, which a tap finishes.</summary>
    public required SceneObject Arrived { get; init; }
    public required Image ArrivedCard { get; init; }
    public required Sprite? ArrivedPicture { get; init; }
    public required Sprite? ArrivedPictureJapanese { get; init; }

    /// <summary>The empty dish left on the desk.</summary>
    public required SceneObject Dish { get; init; }

    /// <summary>The dish's height on the desk for each desk level (the last one serves the higher levels and the palette desk).</summary>
    public required IReadOnlyList<float> DishHeights { get; init; }

    /// <summary>The desk's box, and the dish's height on its lid while it still waits.</summary>
    public required SceneObject DeskBox { get; init; }
    public required float DishOnBoxHeight { get; init; }
}

/// <summary>
/// A meal ordered: it is on its way for an hour (one at a time), arrives at once with its love
/// points, leaves its empty dish on the desk, and the dish gives cold rain when it is tidied up.
/// </summary>
public sealed class MealArrival(MealView view, DeliveryWindows windows, FirstRoomToasts toasts, PickupEffect pickup, IEffects effects) : Behaviour
{
    private const int PaletteDesk = 8;

    /// <summary>While a meal is on its way nothing else can be ordered: the not-ready toast says so.</summary>
    public bool RefusedWhileOnItsWay()
    {
        if (Prefs.Read(RoomKeys.BeaDal) == 0) return false;
        toasts.NotReady.Show();
        effects.Play(Effect.Cancel);
        return true;
    }

    /// <summary>
    /// The meal is on its way for an hour, the love points become <paramref name="lovePoints"/> (past the
    /// level's maximum if need be), the windows close and the meal is shown.
    /// </summary>
    public void Arrive(int lovePoints)
    {
        Prefs.Write(RoomKeys.BeaDal, 1);
        Prefs.Write(TalkKeys.LovePoint, lovePoints);
        windows.CloseAll();
        SetPicture(view.ArrivedCard, LanguageKeys.IsJapanese(Prefs) ? view.ArrivedPictureJapanese ?? view.ArrivedPicture : view.ArrivedPicture);
        view.Arrived.SetActive(true);
        StoredTime.Stamp(Prefs, Clock, RoomKeys.FoodLastTime);
        effects.Play(Effect.Food);
    }

    /// <summary>The meal is eaten: the empty dish is left on the desk, or on the desk's box while that waits.</summary>
    public void FinishEating()
    {
        view.Arrived.SetActive(false);
        SceneObject dish = view.Dish;
        int level = Prefs.Read(ShopKeys.PaletteNumbered(PaletteDesk)) > 0 ? int.MaxValue : Prefs.Read(ShopKeys.DeskLv);
        if (view.DeskBox.ActiveSelf)
            dish.SetLocalXY(dish.LocalPosition.X, view.DishOnBoxHeight);
        else if (view.DishHeights.Count > 0)
            dish.SetLocalXY(dish.LocalPosition.X, view.DishHeights[Math.Clamp(level, 0, view.DishHeights.Count - 1)]);
        dish.SetActive(true);
        windows.CloseAll();
    }

    /// <summary>Picking up the empty dish: cold rain, and a drop rises where the dish was.</summary>
    public void TidyDish()
    {
        if (!view.Dish.ActiveInHierarchy) return;
        Vector3 at = view.Dish.Position;
        pickup.ShowAt(at.X, at.Y, secondPicture: true);
        view.Dish.SetActive(false);
        Wallet.Earn(Prefs, Currency.ColdRain, DeliveryMenu.DishColdRain);
    }
}

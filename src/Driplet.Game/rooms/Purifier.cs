using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

/// <summary>The water purifier's window, its two questions, what came out, and the shortage notices.</summary>
public sealed record PurifierView
{
    public required SceneObject Window { get; init; }
    public required Label Cold { get; init; }
    public required Label Hot { get; init; }
    public required SceneObject AskColdToHot { get; init; }
    public required SceneObject AskHotToCold { get; init; }
    public required SceneObject HotResult { get; init; }
    public required SceneObject ColdResult { get; init; }

    /// <summary>Not enough cold rain: a fading message.</summary>
    public required SecondRoomMessage NotEnoughCold { get; init; }

    /// <summary>Not enough hot rain: a notice that stays until it is closed.</summary>
    public required SceneObject NotEnoughHot { get; init; }
}

/// <summary>The water purifier: 400 cold rain make 10 hot rain, and 20 hot rain make 200 cold rain.</summary>
public sealed class Purifier(PurifierView view, IEffects effects) : Behaviour
{
    public const int ColdForHot = 400;
    public const int HotFromCold = 10;
    public const int HotForCold = 20;
    public const int ColdFromHot = 200;

    /// <summary>The purifier itself: opens its window with the rain there is, or closes it with its questions.</summary>
    public void Toggle()
    {
        if (view.Window.Shown)
        {
            view.Window.SetActive(false);
            CloseQuestions();
            return;
        }
        ShowRain();
        view.Window.SetActive(true);
    }

    public void AskColdToHot() => view.AskColdToHot.SetActive(true);

    public void AskHotToCold() => view.AskHotToCold.SetActive(true);

    public void ChangeColdToHot()
    {
        bool done = Wallet.TrySpend(Prefs, Currency.ColdRain, ColdForHot,
            () => Wallet.Earn(Prefs, Currency.HotRain, HotFromCold, save: false));
        if (done) ShowResult(view.HotResult);
        else
        {
            effects.Play(Effect.Cancel);
            view.NotEnoughCold.Show(Prefs);
        }
        view.AskColdToHot.SetActive(false);
    }

    public void ChangeHotToCold()
    {
        bool done = Wallet.TrySpend(Prefs, Currency.HotRain, HotForCold,
            () => Wallet.Earn(Prefs, Currency.ColdRain, ColdFromHot, save: false));
        if (done) ShowResult(view.ColdResult);
        else
        {
            effects.Play(Effect.Cancel);
            view.NotEnoughHot.SetActive(true);
        }
        view.AskHotToCold.SetActive(false);
    }

    public void CloseQuestions()
    {
        view.AskColdToHot.SetActive(false);
        view.AskHotToCold.SetActive(false);
    }

    public void CloseResults()
    {
        view.HotResult.SetActive(false);
        view.ColdResult.SetActive(false);
    }

    /// <summary>Takes both shortage notices away.</summary>
    public void CloseShortage()
    {
        view.NotEnoughCold.Stop();
        view.NotEnoughHot.SetActive(false);
    }

    /// <summary>Closes the window, its questions and the result card that stands with it.</summary>
    public void Close()
    {
        view.Window.SetActive(false);
        CloseQuestions();
        CloseResults();
    }

    private void ShowResult(SceneObject result)
    {
        result.SetActive(true);
        ShowRain();
        effects.Play(Effect.Water);
    }

    private void ShowRain()
    {
        view.Cold.Text = Number(Wallet.Balance(Prefs, Currency.ColdRain));
        view.Hot.Text = Number(Wallet.Balance(Prefs, Currency.HotRain));
    }
}

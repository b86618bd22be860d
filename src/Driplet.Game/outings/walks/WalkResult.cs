using System.Collections;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Outings.Walks;

/// <summary>The result window: the amount found, and the pictures of a treasure slot and the ingredient when one was.</summary>
public sealed record WalkResultView
{
    public required SceneObject Window { get; init; }
    public required Label Amount { get; init; }

    /// <summary>The colour picture of each palette target, by target number.</summary>
    public required SceneObject[] Colours { get; init; }

    public required SceneObject Ingredient { get; init; }
}

/// <summary>
/// The end of a walk: the result window pays what was found, and the leave button (on screen from
/// the walk's first frame) goes back to the park or the city.
/// </summary>
public sealed class WalkResult(WalkResultView view, WalkRules rules, IEffects effects) : Behaviour
{
    private PlaceLoad? _leaving;

    /// <summary>What the window showed when it last opened.</summary>
    public WalkFinds.Result? Shown { get; private set; }

    /// <summary>Pays the walk's finds and shows them; a second opening finds nothing more to pay.</summary>
    public void Open()
    {
        WalkFinds.Result paid = WalkFinds.Pay(Prefs, rules);
        Shown = paid;
        view.Amount.SetNumber(paid.Amount);
        for (int i = 0; i < view.Colours.Length; i++)
            view.Colours[i].SetActive(i == paid.Colour || i == paid.Colour2);
        view.Ingredient.SetActive(paid.Ingredient);
        view.Window.SetActive(true);
        effects.Play(Effect.Box);
    }

    /// <summary>The leave button: back to where the trip started; a second press while leaving does nothing.</summary>
    public void FinishMini()
    {
        if (_leaving is { IsDone: false }) return;
        effects.Play(Effect.Button);
        StartCoroutine(Leaving());
    }

    private IEnumerator Leaving()
    {
        _leaving = rules.Back == Trip.Park ? Routes.MountainToPark(Engine) : Routes.SeaToCity(Engine);
        yield return Wait.Until(_leaving);
    }
}

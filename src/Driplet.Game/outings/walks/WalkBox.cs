using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Outings.Walks;

/// <summary>The box on the path and the window that shows what was in it.</summary>
public sealed record WalkBoxView
{
    public required SceneObject Box { get; init; }
    public required SceneObject Window { get; init; }

    /// <summary>The currency picture and the amount beside it.</summary>
    public required SceneObject CurrencyPicture { get; init; }
    public required Label Amount { get; init; }

    /// <summary>The colour picture of each palette target, by target number.</summary>
    public required SceneObject[] Colours { get; init; }

    public required SceneObject Ingredient { get; init; }
}

/// <summary>Opening a box on the walk: its prize is held until the result window.</summary>
public sealed class WalkBox(WalkBoxView view, WalkRules rules, IEffects effects) : Component
{
    public BoxPrize? LastPrize { get; private set; }

    public void TouchBox()
    {
        effects.Play(Effect.Box);
        view.CurrencyPicture.SetActive(false);
        view.Amount.Object.SetActive(false);
        view.Ingredient.SetActive(false);
        foreach (SceneObject colour in view.Colours) colour.SetActive(false);
        view.Window.SetActive(true);

        BoxPrize prize = WalkFinds.OpenBox(Engine.Services.Prefs, Engine.Services.Random, rules);
        LastPrize = prize;
        switch (prize.Kind)
        {
            case PrizeKind.Currency:
                view.CurrencyPicture.SetActive(true);
                view.Amount.Object.SetActive(true);
                view.Amount.Text = "+" + prize.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
            case PrizeKind.Colour:
                view.Colours[prize.Target].SetActive(true);
                break;
            case PrizeKind.Ingredient:
                view.Ingredient.SetActive(true);
                break;
        }
        view.Box.SetActive(false);
    }

    public void CloseBox() => view.Window.SetActive(false);
}

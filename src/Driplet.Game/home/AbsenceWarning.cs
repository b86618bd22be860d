using Driplet.Platform;

namespace Driplet.Game.Home;

public sealed record AbsenceWarningView
{
    /// <summary>The whole warning: the dim behind it and the card.</summary>
    public required SceneObject Panel { get; init; }

    public required Image Card { get; init; }

    /// <summary>The English words on the card, hidden when the Japanese card (which carries its own) is shown.</summary>
    public required SceneObject Words { get; init; }

    /// <summary>The card drawn with the Japanese words on it, when the game has one.</summary>
    public Sprite? JapaneseCard { get; init; }
}

/// <summary>The card that tells a player back after more than a week that no rain was gathered; its button closes it.</summary>
public sealed class AbsenceWarning(AbsenceWarningView view)
{
    public void Show(bool japanese)
    {
        if (japanese && view.JapaneseCard != null)
        {
            view.Card.Picture = view.JapaneseCard;
            view.Words.SetActive(false);
        }
        view.Panel.SetActive(true);
    }

    public void Close() => view.Panel.SetActive(false);
}

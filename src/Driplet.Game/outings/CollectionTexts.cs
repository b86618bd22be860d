using System.Globalization;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>
/// What the collection writes: each ending's card (its text, number and letters) and the two hints.
/// Where the English texts are not used the cards keep their numbers and letters but say nothing,
/// and the hints read "...".
/// </summary>
public sealed record CollectionTexts(IReadOnlyList<string> CardTexts, IReadOnlyList<EndingCard> Cards, IReadOnlyList<string> Hints)
{
    public static CollectionTexts For(bool english, GameSettings settings, ILog log) => new(
        [.. Endings.Collected.Select(e => english ? e.Text : "")],
        EndingCards.Of(settings, log),
        [.. Endings.Hints.Select(h => english ? h : Endings.HintWithoutText)]);

    public string CardNumber(int ending) => Cards[ending].Number.ToString(CultureInfo.InvariantCulture);
}

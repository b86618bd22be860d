using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>What an ending's card shows besides its text: its number and a few letters.</summary>
public readonly record struct EndingCard(int Number, string Fragment);

/// <summary>
/// The nine cards of the collection, by ending number. Their letters, read in the order of their
/// numbers, spell the coupon code: the small secret of the collection. The numbers and letters are
/// build settings; when they would not spell the code (the code was changed alone, say) the code
/// itself is cut into the cards instead, so the secret always holds the code that works.
/// </summary>
public static class EndingCards
{
    public const int MaxFragment = 2;

    public static IReadOnlyList<EndingCard> Of(GameSettings settings, ILog log)
    {
        IReadOnlyList<int> numbers = settings.EndingCards.Numbers;
        if (!IsNumbering(numbers))
        {
            log.Info($"ending cards: numbers [{string.Join(", ", numbers)}] are not 1 to 9 each once; using the built-in numbers");
            numbers = EndingCardSettings.BuiltIn.Numbers;
        }

        IReadOnlyList<string> fragments = settings.EndingCards.Fragments;
        bool wellFormed = fragments.Count == Endings.Count && fragments.All(IsFragment);
        string code = settings.CouponCode;
        if (!wellFormed || Spell(numbers, fragments) != code)
        {
            string[]? cut = Cut(code, numbers, wellFormed ? fragments : null);
            if (cut != null)
            {
                log.Info("ending cards: the card letters do not spell the coupon code; the code is cut into the cards");
                fragments = cut;
            }
            else
            {
                log.Info($"ending cards: the coupon code cannot be written on nine cards of one or two letters or digits; the cards keep {(wellFormed ? "their" : "the built-in")} letters");
                if (!wellFormed) fragments = EndingCardSettings.BuiltIn.Fragments;
            }
        }

        var cards = new EndingCard[Endings.Count];
        for (int i = 0; i < cards.Length; i++) cards[i] = new EndingCard(numbers[i], fragments[i]);
        return cards;
    }

    /// <summary>The letters of the cards, by ending number, read in the order of the card numbers.</summary>
    public static string Spell(IReadOnlyList<int> numbers, IReadOnlyList<string> fragments) =>
        string.Concat(Enumerable.Range(0, Math.Min(numbers.Count, fragments.Count))
            .OrderBy(i => numbers[i]).Select(i => fragments[i]));

    public static string Spell(IReadOnlyList<EndingCard> cards) =>
        Spell([.. cards.Select(c => c.Number)], [.. cards.Select(c => c.Fragment)]);

    private static bool IsNumbering(IReadOnlyList<int> numbers) =>
        numbers.Count == Endings.Count && numbers.Order().SequenceEqual(Enumerable.Range(1, Endings.Count));

    private static bool IsFragment(string s) =>
        s.Length is >= 1 and <= MaxFragment && s.All(char.IsAsciiLetterOrDigit);

    /// <summary>
    /// Cuts <paramref name="code"/> into nine pieces in card-number order. The pieces keep the
    /// lengths of <paramref name="lengthsFrom"/> when those add up to the code's length; otherwise
    /// the first cards take two letters until the rest have one each. Null when the code is not 9
    /// to 18 letters or digits.
    /// </summary>
    private static string[]? Cut(string code, IReadOnlyList<int> numbers, IReadOnlyList<string>? lengthsFrom)
    {
        if (code.Length < Endings.Count || code.Length > Endings.Count * MaxFragment || !code.All(char.IsAsciiLetterOrDigit))
            return null;
        int[] order = [.. Enumerable.Range(0, Endings.Count).OrderBy(i => numbers[i])];
        int[] lengths = new int[Endings.Count];
        if (lengthsFrom != null && lengthsFrom.Sum(f => f.Length) == code.Length)
        {
            for (int i = 0; i < lengths.Length; i++) lengths[i] = lengthsFrom[i].Length;
        }
        else
        {
            int doubles = code.Length - Endings.Count;
            for (int k = 0; k < order.Length; k++) lengths[order[k]] = k < doubles ? 2 : 1;
        }
        var pieces = new string[Endings.Count];
        int at = 0;
        foreach (int ending in order)
        {
            pieces[ending] = code.Substring(at, lengths[ending]);
            at += lengths[ending];
        }
        return pieces;
    }
}

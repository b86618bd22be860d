/*
 * Checks that the nine ending cards, read in number order, spell the coupon code. Settings are
 * loaded or built in memory, EndingCards.Of turns them into cards, and Spell joins the fragments
 * again. Cards that do not fit the code are replaced by ones cut from it, and a code that cannot
 * be cut falls back to the built-in one. The log tells whether something had to be replaced.
 */
using Driplet.Game;
using Driplet.Game.Outings;
using Driplet.Platform;

namespace Driplet.Tests.Outings;

public class EndingCardTests
{
    [Fact]
    public void The_built_in_cards_spell_the_built_in_coupon_code_in_number_order()
    {
        var log = new MemoryLog();
        IReadOnlyList<EndingCard> cards = EndingCards.Of(GameSettings.Defaults, log);

        Assert.Equal("sunnyharbor", GameSettings.Defaults.CouponCode);
        Assert.Equal("sunnyharbor", EndingCards.Spell(cards));
        Assert.Equal(Enumerable.Range(1, 9), cards.Select(c => c.Number).Order());
        Assert.All(cards, c => Assert.InRange(c.Fragment.Length, 1, 2));
        // Eleven letters on nine cards of one or two letters mean two cards with two and seven
        // with one.
        Assert.Equal(11, cards.Sum(c => c.Fragment.Length));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_shipped_settings_file_spells_its_own_coupon_code()
    {
        var log = new MemoryLog();
        GameSettings shipped = GameSettings.Load(Path.Combine(FileResources.FindContentRoot(), GameSettings.FileName), log);

        Assert.Equal(shipped.CouponCode, EndingCards.Spell(EndingCards.Of(shipped, log)));
        Assert.Equal(EndingCardSettings.BuiltIn, shipped.EndingCards);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_collection_hides_the_code_the_option_window_takes()
    {
        var w = new EndingWorld(seen: EndingWorld.Flags(0, 1, 2, 3, 4, 5, 6, 7, 8));
        w.Tap("endBox_obj");
        // Sorting by card number puts the fragments in reading order whatever order the items are
        // tapped in. Two cards with the same number would overwrite each other and fail the check
        // on the keys.
        var byNumber = new SortedDictionary<int, string>();
        for (int n = 0; n < Endings.Count; n++)
        {
            w.Tap("endItem_obj" + n);
            byNumber[int.Parse(w.Text("cardNum_txt"), System.Globalization.CultureInfo.InvariantCulture)] = w.Text("cardCha_txt");
        }

        Assert.Equal(Enumerable.Range(1, 9), byNumber.Keys);
        Assert.Equal(GameSettings.Defaults.CouponCode, string.Concat(byNumber.Values));
    }

    /// <summary>
    /// Nine cards of one or two letters can carry 9 to 18 letters: "ninechars" and the 18-letter
    /// code are kept, while 19 letters fall back. A space rules a code out as well. Numbers have to
    /// be 1 to 9 without repeats, and "sun" is too long for one card.
    /// </summary>
    public static TheoryData<string, string, bool> SettingsFiles => new()
    {
        // settings text, what the cards spell, whether a line is logged
        { """{ "couponCode": "rainyday42" }""", "rainyday42", true },
        { """{ "couponCode": "ABCDEFGHIJKLMNOPQR" }""", "ABCDEFGHIJKLMNOPQR", true },
        { """{ "couponCode": "ninechars" }""", "ninechars", true },
        { """{ "couponCode": "abcdefghijklmnopqrs" }""", "sunnyharbor", true },
        { """{ "endingCardNumbers": [1, 2, 3, 4, 5, 6, 7, 8, 9], "endingCardFragments": ["su", "n", "ny", "h", "a", "r", "b", "o", "r"] }""", "sunnyharbor", false },
        { """{ "endingCardNumbers": [1, 1, 2, 3, 4, 5, 6, 7, 8] }""", "sunnyharbor", true },
        { """{ "endingCardNumbers": [1, 2, 3] }""", "sunnyharbor", true },
        { """{ "endingCardFragments": ["sun", "n", "y", "h", "a", "r", "b", "o", "r"] }""", "sunnyharbor", true },
        { """{ "endingCardFragments": 7 }""", "sunnyharbor", true },
        { """{ "couponCode": "two words" }""", "sunnyharbor", true },
    };

    [Theory]
    [MemberData(nameof(SettingsFiles))]
    public void Cards_that_would_not_spell_the_code_are_cut_from_the_code(string text, string spelled, bool logged)
    {
        using var dir = new TempDir();
        var log = new MemoryLog();
        GameSettings settings = GameSettings.Load(dir.File(GameSettings.FileName, text), log);

        // Loading and cutting write to the same log, so the expected line may come from either
        // step.
        IReadOnlyList<EndingCard> cards = EndingCards.Of(settings, log);

        Assert.Equal(spelled, EndingCards.Spell(cards));
        Assert.Equal(Enumerable.Range(1, 9), cards.Select(c => c.Number).Order());
        Assert.All(cards, c => Assert.Matches("^[A-Za-z0-9]{1,2}$", c.Fragment));
        Assert.Equal(logged, log.Lines.Count > 0);
    }

    [Fact]
    public void A_new_code_keeps_the_letter_counts_of_the_cards_when_it_is_as_long()
    {
        // This code has eleven letters like the built-in one, so the built-in split still fits and
        // only the letters change.
        var log = new MemoryLog();
        IReadOnlyList<EndingCard> cards = EndingCards.Of(GameSettings.Defaults with { CouponCode = "cloudyhills" }, log);

        Assert.Equal("cloudyhills", EndingCards.Spell(cards));
        Assert.Equal(EndingCardSettings.BuiltIn.Fragments.Select(f => f.Length), cards.Select(c => c.Fragment.Length));
    }
}

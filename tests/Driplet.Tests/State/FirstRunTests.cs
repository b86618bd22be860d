/*
 * Tests what a player's store holds after the home place opens, on a new store and on one already
 * in use. Each store is a MemoryPreferenceStore handed to GameHost.New, and a later launch is
 * played by building another host over the same store. The last two tests call FirstRun directly
 * with scripted draws, to pin down the code's digits and the wallet key names built from it.
 */
using System.Text.RegularExpressions;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.State;

public class FirstRunTests
{
    /// <summary>
    /// The integer keys the set-up is answerable for; the code is a string key, so the tests
    /// compare it separately.
    /// </summary>
    private static readonly IntKey[] SetUpKeys = [.. PlayerKeys.StartingBoxes, PlayerKeys.Seedbox, PlayerKeys.First];

    [Fact]
    public void A_fresh_store_gets_a_code_the_starting_boxes_and_empty_balances_when_home_opens()
    {
        var prefs = new MemoryPreferenceStore();
        HeadlessHost host = GameHost.New(prefs);

        host.Engine.Open(PlaceNames.Main);

        string code = prefs.Read(PlayerKeys.Code);
        Assert.Matches(new Regex("^[0-9a-f]{16}$"), code);
        foreach (IntKey box in PlayerKeys.StartingBoxes) Assert.Equal(10, prefs.Read(box));
        // Without this count, a box listed twice in place of another would still pass the loop
        // above.
        Assert.Equal(7, PlayerKeys.StartingBoxes.Distinct().Count());
        Assert.Equal(-10, prefs.Read(PlayerKeys.Seedbox));
        Assert.Equal(1, prefs.Read(PlayerKeys.First));
        foreach (Currency c in WalletKeys.All)
        {
            Assert.Equal(0, Wallet.Balance(prefs, c));
            // The zero balance must come from the key being absent, not from a stored 0.
            Assert.False(prefs.Contains(WalletKeys.For(code, c).Name), $"{c} should not be written");
        }
        Assert.True(prefs.SaveCount >= 1);
    }

    [Fact]
    public void A_second_start_changes_none_of_the_first_run_keys()
    {
        var prefs = new MemoryPreferenceStore();
        // The seeds differ between the two starts, so a code drawn again would not come out the
        // same and hide the mistake.
        GameHost.New(prefs, seed: 1).Engine.Open(PlaceNames.Main);
        string code = prefs.Read(PlayerKeys.Code);
        // Play on a little: a box opened, some money earned.
        prefs.Write(RoomKeys.BookBox, 1);
        Wallet.Earn(prefs, Currency.Hearts, 3);
        // Taken after the play above, not straight after the set-up, so values changed since then
        // must be kept too.
        Dictionary<string, int> before = SetUpKeys.ToDictionary(k => k.Name, k => prefs.Read(k));

        GameHost.New(prefs, seed: 99).Engine.Open(PlaceNames.Main);

        Assert.Equal(code, prefs.Read(PlayerKeys.Code));
        foreach (IntKey k in SetUpKeys) Assert.Equal(before[k.Name], prefs.Read(k));
        Assert.Equal(3, Wallet.Balance(prefs, Currency.Hearts));
    }

    /// <summary>
    /// A save whose `first` no longer reads as the integer 1 (another kind, or gone) but that has a
    /// code: the game was set up long ago, and a new code would orphan the whole wallet.
    /// </summary>
    [Theory]
    [InlineData("string")]
    [InlineData("float")]
    [InlineData("missing")]
    public void An_existing_code_is_never_replaced_by_the_set_up(string first)
    {
        var prefs = new MemoryPreferenceStore();
        string code = "0123456789abcdef";
        prefs.Write(PlayerKeys.Code, code);
        prefs.Write(WalletKeys.For(code, Currency.Hearts), 42);
        prefs.Write(RoomKeys.BookBox, 1);    // the book box opened long ago
        // Written by raw name because First is an integer key and its typed write could not store
        // another kind. The "missing" case matches neither line and leaves the key absent.
        if (first == "string") prefs.WriteString(PlayerKeys.First.Name, "1");
        if (first == "float") prefs.WriteFloat(PlayerKeys.First.Name, 1f);

        GameHost.New(prefs, seed: 3).Engine.Open(PlaceNames.Main);

        Assert.Equal(code, prefs.Read(PlayerKeys.Code));
        // Wallet keys begin with the code, so the 42 is found only while the code stays the same.
        Assert.Equal(42, Wallet.Balance(prefs, Currency.Hearts));
        Assert.Equal(1, prefs.Read(RoomKeys.BookBox));
        // The set-up is marked done, as the integer it is read as, so the next start agrees.
        Assert.Equal(1, prefs.Read(PlayerKeys.First));
    }

    [Fact]
    public void Each_draw_from_0_to_15_becomes_its_lower_case_hex_digit()
    {
        // One draw makes one digit, in order, so sixteen draws fill the whole code.
        var random = new ScriptedRandom(0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15);
        Assert.Equal("0123456789abcdef", FirstRun.MakeCode(random));
    }

    [Fact]
    public void Wallet_keys_are_the_bare_suffixes_until_a_code_exists()
    {
        var prefs = new MemoryPreferenceStore();
        Assert.Equal("ht", WalletKeys.For(prefs, Currency.Hearts).Name);

        // The single scripted 10 serves all sixteen draws and is the hex digit a, so the code is
        // sixteen a's and whatever follows them in a key is the currency's suffix.
        FirstRun.SetUpIfNew(prefs, new ScriptedRandom(10));

        Assert.Equal("aaaaaaaaaaaaaaaaht", WalletKeys.For(prefs, Currency.Hearts).Name);
        // The comparison is ordered, so it also fixes the order of WalletKeys.All.
        Assert.Equal(
            ["aaaaaaaaaaaaaaaac", "aaaaaaaaaaaaaaaah", "aaaaaaaaaaaaaaaaht", "aaaaaaaaaaaaaaaacv", "aaaaaaaaaaaaaaaadm", "aaaaaaaaaaaaaaaasd"],
            WalletKeys.All.Select(c => WalletKeys.For(prefs, c).Name));
    }
}

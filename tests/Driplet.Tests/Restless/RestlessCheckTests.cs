/*
 * Plants one fault at a time and expects the restless player's checks to report it, with
 * neighbouring cases that must pass. Fixture builds a tiny place, and the test then calls
 * AfterEvent or AtCheckpoint by hand. The rules with a time limit need one RestlessChecks kept
 * through the test: one call notes when the fault began, the host's clock is run on, and a later
 * call measures the time. GamePlace plants faults in the game's own places instead, and the last
 * tests cover RestlessPlayer's report and ReopeningStore's comparison.
 */
using System.Collections;
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Restless;

/// <summary>
/// The restless player's rules, each shown breaking on a small fixture place made for it, so a
/// run that passes has really looked.
/// </summary>
public class RestlessCheckTests
{
    private static readonly Color4 Dim = new(0f, 0f, 0f, 0.4f);

    /// <summary>A host opened on one fixture place named <paramref name="name"/>, built by <paramref name="build"/>.</summary>
    private static HeadlessHost Fixture(string name, Action<Layout, SceneObject> build, IPreferenceStore? prefs = null)
    {
        var places = new PlaceRegistry();
        places.Add(name, engine =>
        {
            var layout = new Layout(engine);
            build(layout, layout.Canvas("fixtureCanvas", 10));
        });
        var host = new HeadlessHost(places, prefs ?? new MemoryPreferenceStore());
        host.Engine.Open(name);
        host.Frames();
        return host;
    }

    /// <summary>
    /// Placed at (0, 0) and large, so it is easily found as something to press unless something is
    /// drawn over it.
    /// </summary>
    private static Button BigButton(Layout layout, SceneObject canvas, string name, Action? onClick = null)
    {
        Button button = layout.Button(name, null, canvas, 0f, 0f, onClick);
        button.Object.Size = new System.Numerics.Vector2(3f, 3f);
        return button;
    }

    // ---- balances -------------------------------------------------------------------------------

    public static TheoryData<string, int, bool> BalanceCases() => new()
    {
        { nameof(Currency.ColdRain), RainCollectionFloor, true },
        { nameof(Currency.ColdRain), RainCollectionFloor - 1, false },
        { nameof(Currency.HotRain), -1, false },
        { nameof(Currency.Clovers), -1, false },
        { nameof(Currency.Spades), Wallet.SpadesMax, true },
        { nameof(Currency.Spades), Wallet.SpadesMax + 1, false },
    };

    /// <summary>
    /// Cold rain has its own floor in the balance check, the other currencies stop at zero; its
    /// cases test the floor itself and the number one below.
    /// </summary>
    private const int RainCollectionFloor = Driplet.Game.Home.RainCollection.BelowZero;

    [Theory]
    [MemberData(nameof(BalanceCases))]
    public void A_balance_outside_its_rule_breaks_the_run(string currency, int balance, bool allowed)
    {
        var prefs = new MemoryPreferenceStore();
        // Written before the place opens, so the very first AfterEvent meets the balance.
        prefs.Write(WalletKeys.For(prefs, Enum.Parse<Currency>(currency)), balance);
        HeadlessHost host = Fixture(PlaceNames.Main, (l, c) => BigButton(l, c, "anything"), prefs);
        var checks = new RestlessChecks(host);
        // Balances are checked first in AfterEvent, so a bad one throws before the other rules
        // look, while an allowed one has to get through all of them.
        if (allowed) checks.AfterEvent();
        else Assert.Throws<RestlessBreak>(checks.AfterEvent);
    }

    /// <summary>
    /// The fixture has no menu to bring the balance down, but it bears the name of a place where
    /// the menu runs, and only there is the time over the cap counted.
    /// </summary>
    [Fact]
    public void A_balance_over_its_cap_may_wait_for_the_cap_pass_but_not_longer()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(WalletKeys.For(prefs, Currency.Hearts), 1000);
        HeadlessHost host = Fixture(PlaceNames.Main, (l, c) => BigButton(l, c, "anything"), prefs);
        var checks = new RestlessChecks(host);
        // Notes when the balance was first seen over its cap; without this call the later ones
        // would have nothing to measure from.
        checks.AfterEvent();
        host.Run(0.5f);
        checks.AfterEvent();
        // Now 1.5 s have passed since the first call, over the limit of 1 s; the call at 0.5 s was
        // still within it.
        host.Run((float)RestlessChecks.OverCapSeconds);
        Assert.Throws<RestlessBreak>(checks.AfterEvent);
    }

    [Fact]
    public void Talks_beyond_five_break_the_run()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(TalkKeys.Talk, 6);
        HeadlessHost host = Fixture(PlaceNames.Main, (l, c) => BigButton(l, c, "anything"), prefs);
        RestlessBreak broke = Assert.Throws<RestlessBreak>(new RestlessChecks(host).AfterEvent);
        // The key's name in the message shows that the range of talks (0 to 5) broke, and not some
        // other rule.
        Assert.Contains("'talk'", broke.Message);
    }

    // ---- the way home ---------------------------------------------------------------------------

    [Fact]
    public void An_outing_without_its_way_home_breaks_the_run()
    {
        // The park's way home is looked up by name, so another button in plain sight does not
        // stand in for it.
        HeadlessHost host = Fixture(PlaceNames.Park, (l, c) => BigButton(l, c, "somethingElse"));
        RestlessBreak broke = Assert.Throws<RestlessBreak>(new RestlessChecks(host).AfterEvent);
        Assert.Contains("comeHome_obj", broke.Message);
    }

    [Fact]
    public void A_way_home_that_stays_covered_after_every_Escape_breaks_the_checkpoint()
    {
        HeadlessHost host = Fixture(PlaceNames.CitySea, (l, c) =>
        {
            BigButton(l, c, "FinishMini");
            // a window no Escape closes, over the way back
            l.Fill("stuckWindow", Dim, 6f, 6f, c).BlocksPointer = true;
            // Its lower edge at 3.5 clears the window, which reaches up to 3, so a button stays in
            // reach and only the way home is lost.
            BigButton(l, c, "stuckWindowClose").Object.SetLocalXY(0f, 5f);
        });
        var checks = new RestlessChecks(host);
        // Passes, because after an event the way home only has to be shown; whether it can be
        // reached is asked at the checkpoint.
        checks.AfterEvent();
        RestlessBreak broke = Assert.Throws<RestlessBreak>(checks.AtCheckpoint);
        Assert.Contains("covered by 'stuckWindow'", broke.Message);
    }

    [Fact]
    public void A_way_home_in_reach_passes_the_checkpoint()
    {
        HeadlessHost host = Fixture(PlaceNames.CitySea, (l, c) => BigButton(l, c, "FinishMini"));
        var checks = new RestlessChecks(host);
        // The checkpoint after this finds the button in reach at its first look and returns
        // without pressing Escape.
        checks.AfterEvent();
        checks.AtCheckpoint();
    }

    // ---- windows and presses --------------------------------------------------------------------

    [Fact]
    public void A_shade_left_over_an_empty_place_breaks_the_run()
    {
        HeadlessHost host = Fixture(PlaceNames.Main2, (l, c) =>
        {
            // Stands outside the shade's parent and before it in drawing order, so it does not
            // count as the shade's window.
            BigButton(l, c, "roomThing");
            SceneObject windows = l.Object("windows", c);
            // As large as the canvas, since a shade only counts when it covers opposite corners of
            // the screen; it must also take presses, hence BlocksPointer.
            Image shade = l.Fill("roomShade", Dim, c.Size.X, c.Size.Y, windows);
            shade.BlocksPointer = true;
            // Follows the shade under the same parent, where a window belongs, but is hidden and
            // so does not excuse it.
            l.Object("closedWindow", windows).SetActive(false);
        });
        var checks = new RestlessChecks(host);
        checks.AfterEvent();
        // At 2.5 s the shade is over its limit of 2 s, while the 30 s allowed with nothing to
        // press are far off, so the break can only be the shade's.
        host.Run((float)RestlessChecks.LoneShadeSeconds + 0.5f);
        RestlessBreak broke = Assert.Throws<RestlessBreak>(checks.AfterEvent);
        Assert.Contains("'roomShade'", broke.Message);
    }

    [Fact]
    public void A_shade_behind_an_open_window_is_no_fault()
    {
        HeadlessHost host = Fixture(PlaceNames.Main2, (l, c) =>
        {
            SceneObject windows = l.Object("windows", c);
            l.Fill("roomShade", Dim, c.Size.X, c.Size.Y, windows).BlocksPointer = true;
            // Shown after the shade under the same parent, which makes the shade its backdrop;
            // being pressable, it also keeps the screen from counting as stuck.
            BigButton(l, windows, "openWindowClose");
        });
        var checks = new RestlessChecks(host);
        checks.AfterEvent();
        // 31 s is past the limits of both the shade rule and the stuck rule, so neither may fire
        // however long the window stays open.
        host.Run((float)RestlessChecks.StuckSeconds + 1f);
        checks.AfterEvent();
    }

    [Fact]
    public void A_screen_with_nothing_to_press_for_long_breaks_the_run()
    {
        HeadlessHost host = Fixture(PlaceNames.Main, (l, c) =>
        {
            BigButton(l, c, "underneath");
            Image cover = l.Picture("cover", null, c);
            cover.Object.Size = c.Size;
            cover.BlocksPointer = true;
        });
        var checks = new RestlessChecks(host);
        checks.AfterEvent();
        host.Run((float)RestlessChecks.StuckSeconds + 1f);
        RestlessBreak broke = Assert.Throws<RestlessBreak>(checks.AfterEvent);
        // The search for something to press comes before the shade rule, so it is the one that
        // throws, and its message lists what a grid of points over the screen hits.
        Assert.Contains("cover", broke.Message);
    }

    // ---- the same rules on the game's own places ------------------------------------------------

    /// <summary>A mid-game save standing in <paramref name="place"/>, opened through the loading step as a move leaves it.</summary>
    private static HeadlessHost GamePlace(string place)
    {
        var prefs = new MemoryPreferenceStore();
        RestlessSaves.Prepare(prefs, SaveStage.MidGame, 0, seed: 5);
        RestlessSaves.StandIn(prefs, place);
        HeadlessHost host = GameHost.New(prefs);
        host.Engine.Open(PlaceNames.SubLoadOut);
        // Outlasts the loading step's own wait by a second, so the move to the saved place is
        // done.
        host.Run(NextPlaceLoader.WaitSeconds + 1f);
        // Guards the tests built on this: the way home, for one, is only checked in the places
        // that need one.
        Assert.Equal(place, host.Engine.CurrentPlace);
        return host;
    }

    [Fact]
    public void The_second_rooms_shade_shown_with_no_window_is_seen()
    {
        HeadlessHost host = GamePlace(PlaceNames.Main2);
        var checks = new RestlessChecks(host);
        // Shows that the untouched place passes, so the later break comes from the planted shade.
        checks.AfterEvent();
        // planted: the shade up without any of the room's windows
        host.Engine.FindAny("roomClose_obj")!.SetActive(true);
        host.Frames();
        // Starts the shade's time: the call before saw no lone shade, so without this one the last
        // call would only note it and not throw.
        checks.AfterEvent();
        host.Run((float)RestlessChecks.LoneShadeSeconds + 0.5f);
        RestlessBreak broke = Assert.Throws<RestlessBreak>(checks.AfterEvent);
        Assert.Contains("'roomClose_obj'", broke.Message);
    }

    [Fact]
    public void The_parks_way_home_hidden_is_seen()
    {
        HeadlessHost host = GamePlace(PlaceNames.Park);
        var checks = new RestlessChecks(host);
        checks.AfterEvent();
        // Find passes over hidden objects, so the button counts as missing, and this rule allows
        // no delay: the next call throws.
        host.Engine.Find("comeHome_obj")!.SetActive(false);
        Assert.Throws<RestlessBreak>(checks.AfterEvent);
    }

    // ---- exceptions and the save ----------------------------------------------------------------

    private sealed class FailsLater : Behaviour
    {
        public void Begin() => StartCoroutine(Failing());

        private static IEnumerator Failing()
        {
            // The wait moves the exception to a later frame, so it comes out of the running
            // sequence and not out of the press that began it.
            yield return Wait.Seconds(0.3f);
            throw new InvalidOperationException("a timed sequence broke");
        }
    }

    [Fact]
    public void An_exception_in_a_timed_sequence_ends_the_stretch_with_its_last_events()
    {
        PlaceRegistry places()
        {
            var registry = new PlaceRegistry();
            registry.Add(PlaceNames.Title, engine =>
            {
                var layout = new Layout(engine);
                SceneObject canvas = layout.Canvas("fixtureCanvas", 10);
                FailsLater failing = canvas.Add(new FailsLater());
                Button all = layout.Button("wholeScreen", null, canvas, 0f, 0f, failing.Begin);
                // Covers the whole canvas, so a press anywhere on it starts the failing sequence.
                all.Object.Size = canvas.Size;
            });
            return registry;
        }
        using var player = new RestlessPlayer(new RestlessStretch(SaveStage.New, 0, PlaceNames.Title, Seed: 3, Events: 500), places);

        RestlessReport report = player.Play();

        Assert.NotNull(report.Failure);
        Assert.Contains("a timed sequence broke", report.Failure);
        // The button's name can only come from the events listed with the failure, which tell a
        // maintainer what led up to it.
        Assert.Contains("wholeScreen", report.Failure);
        // Fewer than the 500 events asked for, so the stretch stopped at the failure instead of
        // playing on.
        Assert.True(report.Events < 500);
    }

    [Fact]
    public void A_value_the_save_cannot_keep_is_caught_at_the_reopening()
    {
        using var dir = new TempDir();
        // Declared after the folder and therefore disposed before it, so the file is closed first.
        using var store = new ReopeningStore(dir.Path);
        store.WriteString("kept", "雨 🌧️");
        store.WriteInt("number", -9);
        store.WriteFloat("volume", 0.25f);
        // One value of each kind comes back unchanged, the emoji included, as both its halves are
        // there; this shows the comparison does not report sound values.
        Assert.Empty(store.ReopenAndCompare());

        // half a character has no form in the file's text, so it comes back changed
        store.WriteString("broken", "\ud83d" + "x");
        // Earlier keys are compared again at each reopening, so the line is looked for by its key.
        Assert.Contains(store.ReopenAndCompare(), line => line.StartsWith("'broken'", StringComparison.Ordinal));
    }
}

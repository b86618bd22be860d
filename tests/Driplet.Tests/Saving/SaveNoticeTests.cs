/*
 * Follows what the player sees when saves are refused, from the first notice to the message that
 * saving works again and the question on leaving. The store is shared with a running GameWorld,
 * and Refuse switches its failure on and runs the host until the room has tried to save. Tests
 * then clear or change the failure, run past the notice's retry time, and read the cards. The last
 * three tests go through AskToQuit, which lets the game close or puts the question first.
 */
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Places;
using Driplet.Game.Saving;
using Driplet.Platform;

namespace Driplet.Tests.Saving;

/// <summary>
/// The save notice in the whole game: the first room saves every second, and the store is made
/// to refuse its saves as a full or read-only disk would.
/// </summary>
public sealed class SaveNoticeTests
{
    /// <summary>
    /// Kept in a field so a test can change how saves fail while the world built on it is running.
    /// xUnit makes a new instance for each test, so no failure carries over to the next.
    /// </summary>
    private readonly MemoryPreferenceStore _prefs = GameWorld.NewSave();
    private readonly GameWorld _world;

    public SaveNoticeTests() => _world = new GameWorld(_prefs).Open(PlaceNames.Main);

    private HeadlessHost Host => _world.Host;
    private Engine Engine => _world.Engine;

    /// <summary>The disk starts refusing; the room's next save (within a second) meets it.</summary>
    private void Refuse(SaveProblem how)
    {
        _prefs.FailSavesWith = how;
        // The room saves every second, so 1.2 seconds are sure to include one attempt.
        Host.Run(1.2f);
    }

    [Theory]
    [InlineData(SaveProblem.DiskFull, "Your progress can't be saved right now: the disk is full.", "Free some space")]
    [InlineData(SaveProblem.ReadOnly, "Your progress can't be saved right now: the save file or its folder is read-only.", "writable again")]
    [InlineData(SaveProblem.WriteError, "Your progress can't be saved right now: the save file can't be written.", "as soon as it can")]
    public void A_refused_save_is_told_at_once_with_its_reason(SaveProblem how, string words, string hint)
    {
        Assert.False(_world.Shown("saveNotice_card"));
        Refuse(how);

        Assert.True(_world.Shown("saveNotice_card"));
        Assert.Equal(words, _world.Text("saveNotice_txt"));
        Assert.Contains(hint, _world.Text("saveNotice_hint"), StringComparison.Ordinal);
        // Nothing of the room is changed by it: the player plays on.
        Assert.True(_prefs.HasUnsaved);
    }

    [Fact]
    public void The_notice_stays_across_places_and_says_when_saving_works_again_then_goes()
    {
        Refuse(SaveProblem.DiskFull);
        Routes.LadderDown(Engine);
        // The run gives the change of place time to finish before the new place is checked.
        Host.Run(2.5f);
        Assert.Equal(PlaceNames.Main2, Engine.CurrentPlace);
        Assert.True(_world.Shown("saveNotice_card"));
        // Just one panel may exist after the move: the notice is carried over, not built a second
        // time by the new place.
        Assert.Single(Engine.FindAllWithTag(SaveNoticeLayout.Panel));

        _prefs.FailSavesWith = SaveProblem.None;
        // The extra tenth of a second carries the run past the notice's next retry.
        Host.Run(SaveNotice.RetrySeconds + 0.1f);
        Assert.Equal(SaveProblem.None, _prefs.SaveProblem);
        Assert.False(_world.Shown("saveNotice_card"));
        Assert.True(_world.Shown("saveFine_card"));
        Assert.Equal("Saving works again: your progress is safe.", _world.Text("saveFine_txt"));

        Host.Run(SaveNotice.WorksAgainSeconds + 1f);
        Assert.False(_world.Shown("saveFine_card"));
    }

    [Fact]
    public void The_notice_tries_again_by_itself_where_nothing_else_saves()
    {
        // This place holds only the notice, so no room saves in the background and the recovery
        // must come from the notice's own retry.
        var places = new PlaceRegistry();
        places.Add("quiet", SaveNoticeLayout.First(_ => { }));
        var prefs = new MemoryPreferenceStore { FailSavesWith = SaveProblem.ReadOnly };
        var world = new GameWorld(prefs, places: places).Open("quiet");
        prefs.WriteInt("coins", 3);
        prefs.Save();
        world.Host.Frames();
        Assert.True(world.Shown("saveNotice_card"));

        prefs.FailSavesWith = SaveProblem.None;
        // The two runs stand on either side of the retry: 0.2 seconds before it the progress is
        // still unsaved, and 0.4 seconds later, 0.2 past it, it is saved.
        world.Host.Run(SaveNotice.RetrySeconds - 0.2f);
        Assert.True(prefs.HasUnsaved);
        world.Host.Run(0.4f);
        Assert.False(prefs.HasUnsaved);
        Assert.True(world.Shown("saveFine_card"));
    }

    [Fact]
    public void A_notice_put_away_comes_back_only_when_the_reason_changes()
    {
        Refuse(SaveProblem.ReadOnly);
        _world.Tap("saveNotice_close");
        // Two more retry periods pass with the same reason, and the card the player closed must
        // stay away.
        Host.Run(SaveNotice.RetrySeconds * 2);
        Assert.False(_world.Shown("saveNotice_card"));

        Refuse(SaveProblem.DiskFull);
        Assert.True(_world.Shown("saveNotice_card"));
        Assert.Equal("Your progress can't be saved right now: the disk is full.", _world.Text("saveNotice_txt"));
    }

    [Fact]
    public void Leaving_with_progress_unsaved_asks_first_and_stay_keeps_the_game_open()
    {
        Refuse(SaveProblem.DiskFull);

        Assert.False(Engine.AskToQuit());
        Assert.False(Engine.QuitRequested);
        Assert.True(_world.Shown("saveLeave_obj"));
        Assert.Equal("Leave without saving?", _world.Text("saveLeaveTitle"));
        Assert.Equal("Your latest progress couldn't be saved: the disk is full. If you leave now, it will be lost.", _world.Text("saveLeave_txt"));
        // The question covers the room: the finger cannot reach the talk button beneath.
        Assert.Throws<InvalidOperationException>(() => Host.Press("talkbtn"));

        Host.Press("saveLeaveStay");
        Assert.False(_world.Shown("saveLeave_obj"));
        Assert.False(Engine.QuitRequested);

        // Staying does not settle the matter for good: the next attempt to quit asks again, and
        // only the go button requests the quit.
        Assert.False(Engine.AskToQuit());
        Host.Press("saveLeaveGo");
        Assert.True(Engine.QuitRequested);
    }

    [Fact]
    public void Leaving_while_saving_works_asks_nothing()
    {
        // No frame runs between this write and the quit, so the room cannot have saved it; the ask
        // itself must do so before it agrees.
        _prefs.WriteInt("coins", 3);
        Assert.True(Engine.AskToQuit());
        Assert.True(Engine.QuitRequested);
        Assert.False(_world.Shown("saveLeave_obj"));
        Assert.False(_prefs.HasUnsaved);
    }

    [Fact]
    public void The_back_key_on_the_question_means_stay_and_closes_nothing_else()
    {
        Refuse(SaveProblem.WriteError);
        Assert.False(Engine.AskToQuit());

        // The question takes the press and treats it as stay, so neither the quit nor the room's
        // own answer to the back key follows.
        Engine.SetBackPressed();
        Host.Frames();
        Assert.False(_world.Shown("saveLeave_obj"));
        Assert.False(Engine.QuitRequested);
        // The press went to the question alone, not on to the goodbye balloon.
        Assert.False(_world.Shown("exitTalkBalln"));
    }
}

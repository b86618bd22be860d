/*
 * Runs whole scripts through ScriptRunner against a small scene on the headless engine, with no
 * window. Start parses the text and pairs a runner with a fresh TestHost, and TestHost.Run then
 * alternates one runner step with one engine frame until the state leaves Running. Tests read the
 * outcome from the runner's State and Failure, from the saved integers, and from what the host and
 * its Grab recorded. A test that needs extra setup does it between Start and Run.
 */
using Driplet.Desktop.Scripting;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

public class ScriptRunnerTests
{
    /// <summary>The script's side of a window, on the headless engine.</summary>
    private sealed class TestHost : IScriptHost
    {
        /// <summary>What the text check finds, as the window would report it.</summary>
        public List<string> TextFaults { get; } = [];

        /// <summary>
        /// Hands back the same list whatever root is asked about.
        /// </summary>
        public IReadOnlyList<string> CheckTexts(SceneObject root) => TextFaults;

        public TestHost()
        {
            // The place has to be registered under its name before Open asks for it.
            var places = new PlaceRegistry();
            places.Add("test", Build);
            Headless = new HeadlessHost(places);
            Headless.Engine.Open("test");
        }

        public HeadlessHost Headless { get; }
        public Engine Engine => Headless.Engine;
        public DateTime Now => Headless.Clock.Now;
        public List<ScriptKey> Keys { get; } = new();
        /// <summary>
        /// Stays -1 until a button's click handler runs, which is how a test tells that no tap got
        /// through.
        /// </summary>
        public long TappedAtFrame { get; private set; } = -1;

        public void MoveClock(TimeSpan by) => Headless.Clock.Advance(by);
        /// <summary>
        /// Keys are recorded and not acted on, so a Backspace pressed through the host changes no
        /// text field.
        /// </summary>
        public void PressKey(ScriptKey key) => Keys.Add(key);
        public int Closes { get; private set; }
        public void CloseWindow() => Closes++;

        /// <summary>
        /// Positions are chosen so that each target is either clear or deliberately blocked. The
        /// tests rely on these names and coordinates: grab at (-2, 2) and pad at (3, -2) are the
        /// two ends of the drag.
        /// </summary>
        private void Build(Engine engine)
        {
            var l = new Layout(engine);
            SceneObject canvas = l.Canvas("canvas");
            Label greeting = l.Text("greeting", canvas, 0, 0, 5, 1, text: "Hello");
            Image face = l.Fill("hello_btn", Color4.White, 2, 1, canvas, 0, -3);
            face.Object.Add<Button>().OnClick = () =>
            {
                greeting.Text = "Hi";
                TappedAtFrame = engine.Time.FrameCount;
            };
            // Exists but is inactive, so a step must tell "not shown" apart from "no object
            // named".
            l.Fill("secret", Color4.White, 1, 1, canvas).Object.SetActive(false);
            // The card has no text of its own; its first child has none either, and the words sit
            // on the second. That makes expect-text search below the object it names.
            SceneObject card = l.Object("card", canvas, 0, 4);
            l.Object("card_back", card);
            l.Text("card_txt", card, 0, 0, 4, 1, text: "inner words");
            l.Fill("plain", Color4.White, 1, 1, canvas, 3, 3);
            Image under = l.Fill("covered_btn", Color4.White, 1, 1, canvas, -3, -3);
            // Writes the same field as hello_btn, so a tap that reached through the lid would be
            // noticed.
            under.Object.Add<Button>().OnClick = () => TappedAtFrame = engine.Time.FrameCount;
            // Shares the covered button's centre and is twice its width and height, so no part of
            // the button is left free. It has to block the pointer to count as a cover.
            l.Fill("lid", Color4.White, 2, 2, canvas, -3, -3).BlocksPointer = true;
            Grab = l.Fill("grab", Color4.White, 1, 1, canvas, -2, 2).Object.Add(new Grab());
            l.Fill("pad", Color4.White, 2, 2, canvas, 3, -2).BlocksPointer = true;
        }

        public Grab Grab { get; private set; } = new();

        /// <summary>Runs frames until the script stops; a screenshot is "drawn" at once unless told otherwise.</summary>
        public int Run(ScriptRunner runner, bool drawScreenshots = true, int maxFrames = 100_000)
        {
            // The frame limit keeps a script that never stops from hanging the test; reaching it
            // leaves State at Running, which the screenshot tests use on purpose. At 1/60 s a
            // frame, the default of 100,000 frames is about 28 minutes of game time.
            int frames = 0;
            while (runner.State == ScriptState.Running && frames < maxFrames)
            {
                // The runner goes first and the engine frame follows, so what a step did is
                // processed before the runner's next turn.
                runner.Advance(HeadlessHost.FrameSeconds);
                // A null argument reports a saved picture; a string would be the reason it could
                // not be saved.
                if (drawScreenshots && runner.PendingScreenshot != null) runner.CompleteScreenshot(null);
                Headless.Frames(1);
                frames++;
            }
            return frames;
        }
    }

    /// <summary>Remembers where the pointer came down, each place it was held while frames ran, and where it let go.</summary>
    private sealed class Grab : Behaviour, IPointerHandler
    {
        public System.Numerics.Vector2? Down { get; private set; }
        public System.Numerics.Vector2? Up { get; private set; }
        public List<System.Numerics.Vector2> Held { get; } = new();

        public void OnPointerDown() => Down = Input.PointerWorld;
        public void OnPointerUp() => Up = Input.PointerWorld;

        protected override void Update()
        {
            // Down and Up bound the record: positions before the press or after the release are
            // left out.
            if (Down != null && Up == null && Input.PointerHeld) Held.Add(Input.PointerWorld);
        }
    }

    private static (TestHost Host, ScriptRunner Runner) Start(string script)
    {
        var host = new TestHost();
        // Nothing has advanced yet when this returns, but a script with no steps is already
        // Finished.
        return (host, new ScriptRunner(ScriptParser.Parse(script), host));
    }

    [Fact]
    public void Steps_run_in_order_and_a_wait_lets_its_game_time_pass_first()
    {
        var (host, runner) = Start("wait 1\ntap hello_btn\nexpect-text greeting Hi\nquit");
        long start = host.Engine.Time.FrameCount;
        host.Run(runner);

        Assert.Equal(ScriptState.Quit, runner.State);
        Assert.Null(runner.Failure);
        // One second is sixty frames of 1/60 s before the tap.
        Assert.InRange(host.TappedAtFrame - start, 60, 61);
        Assert.Equal("Hi", host.Engine.Find("greeting")!.Require<Label>().Text);
    }

    [Theory]
    [InlineData("tap nobody", "script failed at line 1 (tap nobody): there is no object named 'nobody'")]
    [InlineData("tap secret", "script failed at line 1 (tap secret): 'secret' is not shown")]
    [InlineData("tap covered_btn", "script failed at line 1 (tap covered_btn): 'covered_btn' is covered by 'lid'")]
    [InlineData("expect-text greeting Bye", "script failed at line 1 (expect-text greeting Bye): expected 'greeting' to read \"Bye\", but it reads \"Hello\"")]
    [InlineData("expect-text plain x", "'plain' shows no text")]
    [InlineData("expect-text secret x", "'secret' is not shown")]
    [InlineData("expect-int taps 0", "expected taps = 0, but no integer is saved under taps")]
    [InlineData("set-int taps 3\nexpect-int taps 4", "script failed at line 2 (expect-int taps 4): expected taps = 4, but it is 3")]
    public void A_failed_step_stops_the_script_with_one_line_naming_it(string script, string message)
    {
        // The added set-int leaves a mark if the script carries on past the failure. Reading it
        // back with a default of -1 shows that the key was not written.
        var (host, runner) = Start(script + "\nset-int after 1\nquit");
        host.Run(runner);

        Assert.Equal(ScriptState.Failed, runner.State);
        Assert.Contains(message, runner.Failure);
        Assert.DoesNotContain('\n', runner.Failure!);
        // Nothing after the failed step ran, and a failed tap pressed nothing.
        Assert.Equal(-1, host.Engine.Services.Prefs.ReadInt("after", -1));
        Assert.Equal(-1, host.TappedAtFrame);
    }

    [Fact]
    public void A_drag_presses_slides_the_held_pointer_over_its_frames_and_lets_go_on_the_target()
    {
        // The pointer has to travel from (-2, 2) to (3, -2), so X rises over the whole slide.
        var (host, runner) = Start("drag grab pad\nset-int after 1\nquit");
        host.Run(runner);

        Assert.Equal(ScriptState.Quit, runner.State);
        Grab grab = host.Grab;
        Assert.Equal(new System.Numerics.Vector2(-2, 2), grab.Down);
        Assert.Equal(new System.Numerics.Vector2(3, -2), grab.Up);
        // Held all the way, a step nearer the target each frame.
        Assert.InRange(grab.Held.Count, ScriptRunner.DragFrames - 1, ScriptRunner.DragFrames);
        // Strictly greater, so a pointer that stood still for a frame or jumped straight to the
        // target and waited would fail.
        for (int i = 1; i < grab.Held.Count; i++) Assert.True(grab.Held[i].X > grab.Held[i - 1].X);
        // The step after the drag must still run once the pointer is released.
        Assert.Equal(1, host.Engine.Services.Prefs.ReadInt("after", 0));
    }

    [Theory]
    [InlineData("drag grab covered_btn", "'covered_btn' is covered by 'lid'")]
    [InlineData("drag covered_btn pad", "'covered_btn' is covered by 'lid'")]
    [InlineData("drag secret pad", "'secret' is not shown")]
    [InlineData("drag grab nobody", "there is no object named 'nobody'")]
    public void A_drag_either_end_of_which_the_finger_cannot_reach_fails_and_presses_nothing(string script, string message)
    {
        var (host, runner) = Start(script + "\nquit");
        host.Run(runner);

        Assert.Equal(ScriptState.Failed, runner.State);
        Assert.Contains(message, runner.Failure);
        // Holds for the rows with a bad target as well, so both ends must be checked before the
        // pointer goes down.
        Assert.Null(host.Grab.Down);
        Assert.False(host.Engine.Input.PointerHeld);
    }

    [Fact]
    public void Set_int_writes_and_saves_and_expect_int_reads_it_back()
    {
        var (host, runner) = Start("set-int code1c -10\nexpect-int code1c -10\nquit");
        host.Run(runner);

        Assert.Equal(ScriptState.Quit, runner.State);
        var prefs = (MemoryPreferenceStore)host.Headless.Prefs;
        // The default of 0 differs from the expected -10, so a missing key cannot pass.
        Assert.Equal(-10, prefs.ReadInt("code1c", 0));
        // The value must have been saved as well as written to the store.
        Assert.True(prefs.SaveCount >= 1);
    }

    [Fact]
    public void An_integer_expected_under_a_text_key_is_not_found()
    {
        var (host, runner) = Start("expect-int name 0");
        // The text "0" looks like the expected number, yet a value stored as text does not count
        // as an integer.
        host.Headless.Prefs.WriteString("name", "0");
        host.Run(runner);
        Assert.Contains("no integer is saved under name", runner.Failure);
    }

    [Fact]
    public void Expect_text_reads_the_first_text_under_an_object_without_its_own()
    {
        var (host, runner) = Start("expect-text card inner words");
        host.Run(runner);
        Assert.Equal(ScriptState.Finished, runner.State);
    }

    [Fact]
    public void Clock_steps_move_the_wall_clock_forward_only()
    {
        // The headless clock starts at 12:00 on 23 December.
        var (host, runner) = Start("clock +5h\nclock 07:30\nclock +90s");
        // From 12:00, +5h gives 17:00, the next 07:30 is 14 h 30 min later, and +90s ends at
        // 07:31:30. The one-second tolerance below takes up the frames that also move the clock.
        DateTime start = host.Now;
        host.Run(runner);

        Assert.Equal(ScriptState.Finished, runner.State);
        // 17:00 plus frames, then on to 07:30 the next morning, then 90 s more.
        Assert.Equal(start.Date.AddDays(1).AddHours(7).AddMinutes(30).AddSeconds(90), host.Now, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Keys_and_typing_reach_the_host_and_the_focused_field()
    {
        var (host, runner) = Start("key Escape\nkey F11\ntype abc\nkey Backspace");
        // The field is added and focused before the first frame, because typing goes to whichever
        // field has the focus.
        SceneObject o = host.Engine.Create("field");
        TextField field = o.Add<TextField>();
        field.Focus();
        host.Run(runner);

        Assert.Equal([ScriptKey.Escape, ScriptKey.F11, ScriptKey.Backspace], host.Keys);
        // Typed characters go to the field and are not listed among the keys. The text keeps its
        // "c" because this host just records Backspace.
        Assert.Equal("abc", field.Text);
    }

    [Fact]
    public void A_screenshot_holds_the_script_until_the_frame_is_saved()
    {
        var (host, runner) = Start("screenshot a.png\nset-int done 1");
        // With drawing off nobody completes the screenshot, so the runner must still be waiting
        // after five frames.
        host.Run(runner, drawScreenshots: false, maxFrames: 5);

        Assert.Equal(ScriptState.Running, runner.State);
        Assert.Equal("a.png", runner.PendingScreenshot);
        Assert.Equal(0, host.Headless.Prefs.ReadInt("done", 0));

        // Completing it releases the script, and the second Run picks up at set-int.
        runner.CompleteScreenshot(null);
        host.Run(runner);
        Assert.Equal(ScriptState.Finished, runner.State);
        Assert.Equal(1, host.Headless.Prefs.ReadInt("done", 0));
    }

    [Fact]
    public void A_screenshot_that_cannot_be_saved_fails_its_step()
    {
        var (host, runner) = Start("wait 0\nscreenshot /nowhere/a.png");
        host.Run(runner, drawScreenshots: false, maxFrames: 5);
        // The failure shows at once, without another Advance, and carries the given reason at its
        // end.
        runner.CompleteScreenshot("access denied");

        Assert.Equal(ScriptState.Failed, runner.State);
        Assert.Equal("script failed at line 2 (screenshot /nowhere/a.png): could not save the screenshot: access denied", runner.Failure);
    }

    [Fact]
    public void A_script_without_quit_finishes_and_leaves_the_game_running()
    {
        var (host, runner) = Start("tap hello_btn");
        host.Run(runner);
        Assert.Equal(ScriptState.Finished, runner.State);
        Assert.False(host.Engine.QuitRequested);

        // An empty script is Finished straight from the constructor; this one is never run.
        var (_, empty) = Start("# nothing to do\n");
        Assert.Equal(ScriptState.Finished, empty.State);
    }
}

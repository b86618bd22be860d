/*
 * Runs the real desktop program as a separate process and judges it from outside, by its exit
 * code, its output and the PNG screenshots it writes. A window test builds a step script, hands it
 * to WindowRun with a save folder, and checks the exit code before it opens any picture. Positions
 * come from CheckLayouts in world units and pass through a Camera of the window's size to become
 * pixels, where colours are compared within a tolerance. The startup tests pass command lines that
 * end before a window is needed. Each test works in its own temporary folder, deleted on Dispose.
 */
using System.Numerics;
using Driplet.Platform;
using SkiaSharp;

namespace Driplet.Desktop.Tests;

/// <summary>The real window under a display: the test layout drawn, tapped by a script and photographed.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so saves, scripts and screenshots of
    /// one test are not seen by another.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-window-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// The file name is fixed, so a second call in one test overwrites the first script. Tests that
    /// run the program twice write the next script only once the earlier run has given its result.
    /// </summary>
    private string Script(string text)
    {
        string file = Path.Combine(_dir, "script.txt");
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>A world point to a pixel of a window of this size, the canvas letterboxed into it.</summary>
    private static (int X, int Y) Pixel(Vector2 world, int width, int height) =>
        Pixel(world, new Camera { ScreenSize = new Vector2(width, height) });

    /// <summary>
    /// The cast drops the fraction, which picks the pixel the point falls in as long as the point
    /// is inside the window.
    /// </summary>
    private static (int X, int Y) Pixel(Vector2 world, Camera camera)
    {
        Vector2 s = camera.WorldToScreen(world);
        return ((int)s.X, (int)s.Y);
    }

    /// <summary>
    /// Channels are fractions of 1 and the cast truncates, so a channel may land one below its hex
    /// value. Callers compare by distance, not equality.
    /// </summary>
    private static SKColor Hex(string hex)
    {
        Color4 c = Color4.Hex(hex);
        return new SKColor((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255));
    }

    [WindowFact]
    public void A_scripted_tap_changes_the_text_and_the_screenshots_show_it()
    {
        // Absolute paths, because they are written into the script and opened by the other
        // process.
        string before = Path.Combine(_dir, "before.png"), after = Path.Combine(_dir, "after.png");
        WindowRun run = WindowRun.Start("--data-dir", Path.Combine(_dir, "save"), "--size", "540x960", "--script", Script($"""
            wait 0.3
            expect-text check_txt {CheckLayouts.Hello}
            screenshot {before}
            tap check_btn
            wait 0.1
            expect-text check_txt {CheckLayouts.Tapped}
            expect-int taps 1
            screenshot {after}
            quit
            """));
        // The expect steps are checked inside the program; a failed one ends the run with a
        // nonzero code. Checking this first gives the run's own report instead of a missing
        // screenshot.
        Assert.True(run.ExitCode == 0, run.ToString());

        using var first = new Shot(before);
        using var second = new Shot(after);
        Assert.Equal((540, 960), (first.Width, first.Height));
        // A picture of one flat colour has a variance of 0, so this catches a window photographed
        // with nothing drawn.
        Assert.True(first.BrightnessVariance() > 100, "the screenshot is blank");

        // The picture, in its own colours (red and blue not swapped): the coral card and the blue disc.
        (int x, int y) disc = Pixel(CheckLayouts.DropAt + new Vector2(-1f, 0f), 540, 960);
        (int x, int y) card = Pixel(CheckLayouts.DropAt + new Vector2(-1.8f, 1.3f), 540, 960);
        // The first point is the disc's centre. The second lies (-0.8, 1.3) from it, about 1.5
        // units and so well beyond the disc's radius of 0.7, on the bare card.
        Assert.True(Shot.Distance(first[disc.x, disc.y], Hex("#8EC5F2")) <= 6, $"disc is {first[disc.x, disc.y]}");
        Assert.True(Shot.Distance(first[card.x, card.y], Hex("#F6A38A")) <= 6, $"card is {first[card.x, card.y]}");

        // Half-transparent white over the navy block blends to half way: premultiplied alpha, no glow.
        (int x, int y) glass = Pixel(CheckLayouts.DarkAt, 540, 960);
        SKColor navy = Hex("#1E2A4A");
        // Navy is about (30, 42, 74), so the expected colour is (142, 148, 164). Straight alpha
        // taken for premultiplied would come out much brighter and miss the tolerance of 8.
        var halfWay = new SKColor((byte)((255 + navy.Red) / 2), (byte)((255 + navy.Green) / 2), (byte)((255 + navy.Blue) / 2));
        Assert.True(Shot.Distance(first[glass.x, glass.y], halfWay) <= 8, $"glass is {first[glass.x, glass.y]}, expected about {halfWay}");

        // The text box holds dark text before and after, and the tap changed it.
        (int l, int t) = Pixel(CheckLayouts.TextAt + new Vector2(-4.5f, 0.8f), 540, 960);
        (int r, int bt) = Pixel(CheckLayouts.TextAt + new Vector2(4.5f, -0.8f), 540, 960);
        // World y grows upwards, so the +0.8 corner is the top of the box and -0.8 the bottom.
        // Pixels darker than 110 in that area count as text.
        static bool ink(SKColor c) => Shot.Brightness(c) < 110;
        Assert.True(first.Count(l, t, r, bt, ink) > 300, "no text drawn before the tap");
        Assert.True(second.Count(l, t, r, bt, ink) > 300, "no text drawn after the tap");
        Assert.True(Shot.Differences(first, second, l, t, r, bt) > 300, "the text looks the same after the tap");
        // Above the text box the two pictures must match exactly over the full width. Stopping two
        // rows short keeps the edge of the box itself out of the comparison.
        Assert.Equal(0, Shot.Differences(first, second, 0, 0, 540, t - 2));

        // "♥" on its own, in the hearts' pink: the font has the glyph.
        (int hl, int ht) = Pixel(CheckLayouts.HeartAt + new Vector2(-1.5f, 1.2f), 540, 960);
        (int hr, int hb) = Pixel(CheckLayouts.HeartAt + new Vector2(1.5f, -1.2f), 540, 960);
        SKColor pink = Hex("#F28AA5");
        // Counting pixels near the pink, not just any ink, means a fallback box in another colour
        // would not pass as a heart.
        Assert.True(first.Count(hl, ht, hr, hb, c => Shot.Distance(c, pink) < 24) > 400, "no heart drawn");
    }

    [WindowFact]
    public void A_wide_window_letterboxes_the_canvas_and_keeps_pictures_round()
    {
        string shot = Path.Combine(_dir, "wide.png");
        WindowRun run = WindowRun.Start("--data-dir", Path.Combine(_dir, "save"), "--size", "900x700",
            "--script", Script($"wait 0.2\nscreenshot {shot}\nquit"));
        Assert.True(run.ExitCode == 0, run.ToString());

        using var s = new Shot(shot);
        Assert.Equal((900, 700), (s.Width, s.Height));
        var camera = new Camera { ScreenSize = new Vector2(900, 700) };

        // Bars either side of the canvas, the wall inside it.
        SKColor bar = new(0x2B, 0x27, 0x35);
        // The canvas is centred, so its left edge is also the width of each bar.
        int canvasLeft = (int)camera.CanvasOrigin.X;
        // Bars of over 200 pixels each leave less than 500 of the 900 for the canvas, narrower
        // than the height of 700. This also keeps the samples below from falling on a sliver of a
        // bar.
        Assert.True(canvasLeft > 200);
        // Both samples sit in the middle of their bar, half a bar's width from the window's edge
        // and half way down.
        Assert.True(Shot.Distance(s[canvasLeft / 2, 350], bar) <= 2, $"left bar is {s[canvasLeft / 2, 350]}");
        Assert.True(Shot.Distance(s[900 - canvasLeft / 2, 350], bar) <= 2, $"right bar is {s[900 - canvasLeft / 2, 350]}");
        (int wx, int wy) = Pixel(new Vector2(0f, -8.5f), camera);
        Assert.True(Shot.Distance(s[wx, wy], Hex("#FFF1E0")) <= 4, $"wall is {s[wx, wy]}");

        // The disc (radius 0.7 units) is blue within its radius and coral just outside it, in every direction.
        Vector2 centre = CheckLayouts.DropAt + new Vector2(-1f, 0f);
        SKColor blue = Hex("#8EC5F2"), coral = Hex("#F6A38A");
        // The points lie 0.15 units either side of the edge at 0.7, along both axes. A disc
        // stretched 1.3 times along x would reach 0.91 and turn the outer point blue.
        foreach (Vector2 dir in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            (int ix, int iy) = Pixel(centre + dir * 0.55f, camera);
            (int ox, int oy) = Pixel(centre + dir * 0.85f, camera);
            Assert.True(Shot.Distance(s[ix, iy], blue) <= 12, $"inside {dir}: {s[ix, iy]}");
            Assert.True(Shot.Distance(s[ox, oy], coral) <= 12, $"outside {dir}: {s[ox, oy]}");
        }
    }

    [WindowFact]
    public void F11_fills_the_screen_borderless_with_the_picture_letterboxed_and_back()
    {
        string full = Path.Combine(_dir, "full.png"), back = Path.Combine(_dir, "back.png");
        // The half second after each F11 gives the window time to change size before it is
        // photographed.
        WindowRun run = WindowRun.Start("--data-dir", Path.Combine(_dir, "save"), "--size", "540x960",
            "--script", Script($"wait 0.2\nkey F11\nwait 0.5\nscreenshot {full}\nkey F11\nwait 0.5\nscreenshot {back}\nquit"));
        Assert.True(run.ExitCode == 0, run.ToString());

        // The test display is 1280 x 1024: full screen is that size, the portrait canvas centred in it.
        using (var s = new Shot(full))
        {
            Assert.Equal((1280, 1024), (s.Width, s.Height));
            var camera = new Camera { ScreenSize = new Vector2(1280, 1024) };
            SKColor bar = new(0x2B, 0x27, 0x35);
            int canvasLeft = (int)camera.CanvasOrigin.X;
            Assert.True(Shot.Distance(s[canvasLeft / 2, 512], bar) <= 2, $"left bar is {s[canvasLeft / 2, 512]}");
            (int wx, int wy) = Pixel(new Vector2(0f, -8.5f), camera);
            Assert.True(Shot.Distance(s[wx, wy], Hex("#FFF1E0")) <= 4, $"wall is {s[wx, wy]}");
            // Drawn afresh at the new size: the disc's edge is as crisp as at the window's own size.
            Vector2 centre = CheckLayouts.DropAt + new Vector2(-1f, 0f);
            (int ix, int iy) = Pixel(centre + Vector2.UnitX * 0.55f, camera);
            Assert.True(Shot.Distance(s[ix, iy], Hex("#8EC5F2")) <= 12, $"inside the disc: {s[ix, iy]}");
        }
        // Only the size is checked here: the second F11 must restore the size given on the command
        // line.
        using (var s = new Shot(back)) Assert.Equal((540, 960), (s.Width, s.Height));
    }

    [PointerFact]
    public void Quick_mouse_clicks_on_the_button_each_count_as_a_tap()
    {
        // The screenshot doubles as a signal: once the file exists, the window has drawn and the
        // script is about to enter its long wait.
        string ready = Path.Combine(_dir, "ready.png");
        // The script waits while the test clicks, then checks what the clicks did.
        WindowRun.Running window = WindowRun.LaunchOn(VirtualDisplay.ForPointer, null, "--data-dir", Path.Combine(_dir, "save"), "--size", "540x960", "--script", Script($"""
            wait 0.2
            screenshot {ready}
            wait 12
            expect-text check_txt {CheckLayouts.Tapped}
            expect-int taps 2
            quit
            """));
        // The wait ends on the file, on the program's exit or after 60 seconds, so a crash at
        // startup fails at once instead of using up the time.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!File.Exists(ready) && !window.HasExited && clock.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(50);
        if (!File.Exists(ready)) Assert.Fail($"the window never got ready: {window.Finish()}");

        (int x, int y) button = Pixel(CheckLayouts.ButtonAt, 540, 960);
        // Two clicks, each far shorter than a frame: neither may be lost. The window has a display of
        // its own, so no other test's window can lie over the button; it is still found by its
        // program, and the script gives the search and the clicks plenty of time.
        Xdotool("search", "--sync", "--all", "--pid", $"{window.Id}", "--name", "^Driplet$", "mousemove", "--window", "%1", $"{button.x}", $"{button.y}", "click", "1", "sleep", "0.3", "click", "1");
        // The verdict on the clicks is the script's: a lost click would leave taps at 1, fail
        // expect-int and give a nonzero exit code.
        WindowRun run = window.Finish();
        Assert.True(run.ExitCode == 0, run.ToString());
    }

    /// <summary>
    /// Arguments go to xdotool one by one without a shell, so a pattern such as ^Driplet$ needs no
    /// quoting. One call can chain several commands, and %1 in a later one means the first window
    /// the search found.
    /// </summary>
    private static void Xdotool(params string[] args)
    {
        var start = new System.Diagnostics.ProcessStartInfo("xdotool") { RedirectStandardError = true, UseShellExecute = false };
        // With no display name returned, the child keeps the DISPLAY it inherits.
        if (WindowRun.Display(VirtualDisplay.ForPointer) is { } display) start.Environment["DISPLAY"] = display;
        foreach (string a in args) start.ArgumentList.Add(a);
        using var p = System.Diagnostics.Process.Start(start)!;
        // Read before waiting for the exit: a child that fills the error pipe would otherwise
        // block while the test waits for it.
        string errors = p.StandardError.ReadToEnd();
        Assert.True(p.WaitForExit(30_000), "xdotool hung");
        Assert.True(p.ExitCode == 0, $"xdotool failed: {errors}");
    }

    [WindowFact]
    public void The_text_check_passes_a_tidy_card_and_names_each_fault_of_a_crowded_one()
    {
        string save = Path.Combine(_dir, "save");
        WindowRun tidy = WindowRun.Start("--data-dir", save, "--place", CheckLayouts.TextsPlace, "--script", Script("wait 0.1\ncheck-texts tidy_card\nquit\n"));
        Assert.True(tidy.ExitCode == 0, tidy.ToString());

        WindowRun crowded = WindowRun.Start("--data-dir", save, "--place", CheckLayouts.TextsPlace, "--script", Script("wait 0.1\ncheck-texts faulty_card\nquit\n"));
        Assert.True(crowded.ExitCode == 1, crowded.ToString());
        // All three faults are expected from one run, so the check must go on after the first it
        // finds.
        Assert.Contains("the texts 'faulty_a' and 'faulty_b' overlap", crowded.Errors);
        // The message quotes only the first 30 characters of the text, then an ellipsis.
        Assert.Contains("the text 'faulty_long' (\"Words far too many for a box t…\") runs outside its box", crowded.Errors);
        Assert.Contains("the text 'faulty_over' runs into the button 'faulty_btn'", crowded.Errors);
        // Both cards are in the same place, so this shows that only the card named in the step is
        // checked.
        Assert.DoesNotContain("tidy_", crowded.Errors);
    }

    [WindowTheory]
    [InlineData("check_hidden", "'check_hidden' is not shown")]
    [InlineData("check_covered", "'check_covered' is covered by 'check_lid'")]
    public void A_tap_the_finger_cannot_make_fails_the_run_naming_the_step(string name, string why)
    {
        string save = Path.Combine(_dir, "save");
        WindowRun run = WindowRun.Start("--data-dir", save, "--script", Script($"wait 0.1\ntap {name}\nquit\n"));
        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains($"script failed at line 2 (tap {name}): {why}", run.Errors);

        // Nothing was pressed: the save holds no tap.
        WindowRun check = WindowRun.Start("--data-dir", save, "--script", Script("expect-int taps 0\nquit\n"));
        // The message tells a missing key from a stored 0, so even a written zero would fail here.
        Assert.Contains("no integer is saved under taps", check.Errors);
    }
}

/// <summary>Command lines refused before any window opens: no display needed.</summary>
public sealed class StartupRefusalTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-start-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Theory]
    [InlineData("--size|huge", "--size wants WIDTHxHEIGHT")]
    [InlineData("--fullscreen", "unknown option '--fullscreen'")]
    [InlineData("--place|Nowhere", "there is no place named 'Nowhere'; the places are: textcheck, windowcheck")]
    [InlineData("--script|{dir}/missing.txt", "cannot read the script")]
    [InlineData("--script|{dir}/bad.txt", "line 3 (tapp check_btn): unknown step 'tapp'")]
    public void A_bad_command_line_exits_with_2_and_says_why(string args, string message)
    {
        File.WriteAllText(Path.Combine(_dir, "bad.txt"), "# greet\nwait 1\ntapp check_btn\n");
        // Attribute values must be constants, so a row holds the whole command line in one string:
        // "--script|{dir}/bad.txt" becomes two arguments, with this test's folder filled in.
        string[] argv = args.Replace("{dir}", _dir).Split('|');
        WindowRun run = WindowRun.Start(argv);
        // Code 2 marks a refused command line, apart from the 1 of a script that failed.
        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains(message, run.Errors);
    }

    [Fact]
    public void Help_prints_the_usage_and_exits_cleanly()
    {
        WindowRun run = WindowRun.Start("--help");
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("--data-dir DIR", run.Output);
        Assert.Contains("the places for --place: textcheck, windowcheck", run.Output);
    }
}

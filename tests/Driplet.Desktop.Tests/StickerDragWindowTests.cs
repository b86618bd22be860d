/*
 * Drives the real program twice on one data folder to prove that a mouse drag places a sticker.
 * The first run's script saves the starting integers and quits; the second opens the card, signals
 * by writing a screenshot, then waits while the test drags with xdotool. After the wait the script
 * itself checks the saved integers, and the test reads its verdict from the exit code. Window and
 * mouse must use the same display, VirtualDisplay.ForDrag.
 */
using System.Numerics;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

/// <summary>The game's sticker board in the real window, a sticker dragged onto it with the real mouse.</summary>
public sealed class StickerDragWindowTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-drag-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Script(string name, string text)
    {
        string file = Path.Combine(_dir, name);
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>A world point to a pixel of the 540 x 960 window.</summary>
    private static (int X, int Y) Pixel(Vector2 world)
    {
        // The casts drop the fraction, so a point may land up to a pixel short.
        Vector2 s = new Camera { ScreenSize = new Vector2(540, 960) }.WorldToScreen(world);
        return ((int)s.X, (int)s.Y);
    }

    [PointerFact]
    public void A_sticker_dragged_onto_the_board_with_the_mouse_is_placed()
    {
        // Both runs get the same save folder, which is how the seeded integers reach the second
        // one.
        string save = Path.Combine(_dir, "save"), ready = Path.Combine(_dir, "ready.png"), after = Path.Combine(_dir, "after.png");
        WindowRun seed = WindowRun.Start(FixtureProgram.GameSwitch, "--data-dir", save, "--place", "Main", "--size", "540x960",
            "--script", Script("seed.txt", "set-int helpf 1\nset-int talkst 1\nwait 0.5\nquit\n"));
        Assert.True(seed.ExitCode == 0, seed.ToString());

        // The script opens the card's back, waits while the test drags, then checks what the drag did.
        WindowRun.Running window = WindowRun.LaunchOn(VirtualDisplay.ForDrag, null, FixtureProgram.GameSwitch, "--data-dir", save,
            "--place", "Main", "--size", "540x960", "--script", Script("drag.txt", $"""
            wait 1
            tap title_obj
            tap MainBtn_obj0
            wait 1
            tap openInfoWindow
            tap reverseBtn_obj
            wait 0.8
            screenshot {ready}
            wait 15
            screenshot {after}
            expect-int talkstb 2
            expect-int talkstplus 1
            quit
            """));
        // The file's appearance is the signal that the card is open. The loop also ends if the
        // program exits, so an early failure is reported without using up the minute.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!File.Exists(ready) && !window.HasExited && clock.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(50);
        if (!File.Exists(ready)) Assert.Fail($"the window never got ready: {window.Finish()}");

        // The first talk sticker waits in the first place under the card; the board stands in the card.
        (int x, int y) sticker = Pixel(new Vector2(-4.2f * 0.85f, -7f + 0.95f * 0.85f));
        (int x, int y) board = Pixel(new Vector2(0.3f, 0.5f));
        // One xdotool call carries the whole gesture; %1 is the first window the search found.
        // Matching both process id and title avoids another window.
        var steps = new List<string> { "search", "--sync", "--all", "--pid", $"{window.Id}", "--name", "^Driplet$",
            "mousemove", "--window", "%1", $"{sticker.x}", $"{sticker.y}", "sleep", "0.3", "mousedown", "1", "sleep", "0.3" };
        for (int i = 1; i <= 8; i++)
        {
            // Multiplying before dividing keeps the steps even and lands exactly on the board at i
            // = 8: a span of 100 pixels gives 12, 25, 37 and so on up to 100.
            int px = sticker.x + (board.x - sticker.x) * i / 8, py = sticker.y + (board.y - sticker.y) * i / 8;
            steps.AddRange(["mousemove", "--window", "%1", $"{px}", $"{py}", "sleep", "0.1"]);
        }
        // The pauses add up to about two seconds, well inside the script's 15-second wait, so the
        // release comes before the checks.
        steps.AddRange(["sleep", "0.5", "mouseup", "1"]);
        Xdotool([.. steps]);
        WindowRun run = window.Finish();
        Assert.True(run.ExitCode == 0, run.ToString());
    }

    private static void Xdotool(params string[] args)
    {
        var start = new System.Diagnostics.ProcessStartInfo("xdotool") { RedirectStandardError = true, UseShellExecute = false };
        if (WindowRun.Display(VirtualDisplay.ForDrag) is { } display) start.Environment["DISPLAY"] = display;
        foreach (string a in args) start.ArgumentList.Add(a);
        using var p = System.Diagnostics.Process.Start(start)!;
        // Read to the end before waiting, since a full error pipe would block xdotool.
        string errors = p.StandardError.ReadToEnd();
        Assert.True(p.WaitForExit(30_000), "xdotool hung");
        Assert.True(p.ExitCode == 0, $"xdotool failed: {errors}");
    }
}

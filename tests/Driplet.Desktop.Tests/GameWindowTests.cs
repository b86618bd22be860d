using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

/// <summary>The game itself in the real window, driven by a script as a player would.</summary>
public sealed class GameWindowTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-game-window-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Shot(string name) => Path.Combine(_dir, name + ".png");

    [WindowFact]
    public void The_first_ladder_trip_slides_the_achievement_panel_in_and_away_again()
    {
        // A game whose ladder box has been opened, so the ladder stands in its hatch.
        string save = Path.Combine(_dir, "save");
        string setUp = Path.Combine(_dir, "setup.txt");
        File.WriteAllText(setUp, """
            set-int ladderbox 1
            quit
            """);
        WindowRun prepared = WindowRun.Start(FixtureProgram.GameSwitch, "--data-dir", save, "--size", "540x960", "--place", "Main", "--script", setUp);
        Assert.True(prepared.ExitCode == 0, prepared.ToString());

        // The hatch is in the room's second view: past the welcome, the view button on the menu shelf.
        string script = Path.Combine(_dir, "ladder.txt");
        File.WriteAllText(script, $"""
            wait 1
            tap title_obj
            tap MainBtn_obj0
            wait 0.3
            tap Sight
            tap MainBtn_obj1
            wait 0.3
            tap sceneMove_btn
            wait 1.5
            screenshot {Shot("arrived")}
            wait 2
            screenshot {Shot("held")}
            expect-int countladderst 1
            expect-int downst 1
            wait 6
            screenshot {Shot("gone")}
            quit
            """);
        WindowRun run = WindowRun.Start(FixtureProgram.GameSwitch, "--data-dir", save,
            "--size", "540x960", "--place", "Main", "--script", script);
        Assert.True(run.ExitCode == 0, run.ToString());

        using var held = new Shot(Shot("held"));
        using var gone = new Shot(Shot("gone"));

        // The panel rests across the top of the screen while it is held, and leaves the room as it was.
        var camera = new Camera { ScreenSize = new(540, 960) };
        System.Numerics.Vector2 topLeft = camera.WorldToScreen(new(-5.4f, 9.6f));
        System.Numerics.Vector2 panelBottom = camera.WorldToScreen(new(5.4f, 9.6f - AchievementPanelHeight));
        int changed = global::Driplet.Desktop.Tests.Shot.Differences(held, gone, (int)topLeft.X, (int)topLeft.Y, (int)panelBottom.X - 1, (int)panelBottom.Y);
        Assert.True(changed > 2000, $"only {changed} pixels of the top differ between the held panel and after it left");
    }

    [WindowFact]
    public void A_tap_on_the_talk_button_while_the_welcome_lies_over_it_fails_naming_the_welcome()
    {
        string script = Path.Combine(_dir, "talk.txt");
        File.WriteAllText(script, """
            wait 1
            tap talkbtn
            quit
            """);
        WindowRun run = WindowRun.Start(FixtureProgram.GameSwitch, "--data-dir", Path.Combine(_dir, "save"),
            "--size", "540x960", "--place", "Main", "--script", script);
        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("script failed at line 2 (tap talkbtn): 'talkbtn' is covered by 'title_obj'", run.Errors);
    }

    /// <summary>The band at the top of the screen the panel covers while it is held, in world units.</summary>
    private const float AchievementPanelHeight = 2.2f;
}

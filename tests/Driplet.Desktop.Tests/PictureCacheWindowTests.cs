using System.Numerics;
using Driplet.Platform;
using SkiaSharp;

namespace Driplet.Desktop.Tests;

/// <summary>The disk cache of pictures in the real window: a later run looks exactly like the first, even after damage.</summary>
public sealed class PictureCacheWindowTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-picture-cache-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Shoot(string name)
    {
        string shot = Path.Combine(_dir, name + ".png");
        string script = Path.Combine(_dir, name + ".txt");
        File.WriteAllText(script, $"wait 0.2\nscreenshot {shot}\nquit\n");
        WindowRun run = WindowRun.LaunchWith(null, Path.Combine(_dir, "cache"),
            "--data-dir", Path.Combine(_dir, "save"), "--size", "540x960", "--script", script).Finish();
        Assert.True(run.ExitCode == 0, run.ToString());
        return shot;
    }

    [WindowFact]
    public void The_very_first_frame_of_a_run_with_nothing_on_disk_already_shows_its_picture()
    {
        // The screenshot is the script's first step: the first frame the window shows.
        string shot = Path.Combine(_dir, "first-frame.png");
        string script = Path.Combine(_dir, "first-frame.txt");
        File.WriteAllText(script, $"screenshot {shot}\nquit\n");
        WindowRun run = WindowRun.LaunchWith(null, Path.Combine(_dir, "empty-cache"),
            "--data-dir", Path.Combine(_dir, "save"), "--size", "540x960", "--script", script).Finish();
        Assert.True(run.ExitCode == 0, run.ToString());

        using var first = new Shot(shot);
        var camera = new Camera { ScreenSize = new Vector2(540, 960) };
        Vector2 disc = camera.WorldToScreen(CheckLayouts.DropAt + new Vector2(-1f, 0f));
        Vector2 card = camera.WorldToScreen(CheckLayouts.DropAt + new Vector2(-1.8f, 1.3f));
        Assert.True(Shot.Distance(first[(int)disc.X, (int)disc.Y], new SKColor(0x8E, 0xC5, 0xF2)) <= 6, $"disc is {first[(int)disc.X, (int)disc.Y]}");
        Assert.True(Shot.Distance(first[(int)card.X, (int)card.Y], new SKColor(0xF6, 0xA3, 0x8A)) <= 6, $"card is {first[(int)card.X, (int)card.Y]}");
    }

    [WindowFact]
    public void A_settled_frame_allocates_nothing_and_shows_without_waiting_for_a_picture()
    {
        string script = Path.Combine(_dir, "settle.txt");
        File.WriteAllText(script, "wait 11\nquit\n");
        WindowRun run = WindowRun.LaunchWith(null, Path.Combine(_dir, "cache"),
            "--data-dir", Path.Combine(_dir, "save"), "--size", "540x960", "--stats", "--script", script).Finish();
        Assert.True(run.ExitCode == 0, run.ToString());

        // The first line covers the start (pictures made, glyphs drawn); the second is settled.
        string[] lines = run.Errors.Split('\n').Where(l => l.Contains("frames/s drawn", StringComparison.Ordinal)).ToArray();
        Assert.True(lines.Length >= 2, run.Errors);
        Assert.Contains("allocated 0 bytes an update, 0 bytes a drawing", lines[1]);
        Assert.Contains("first frame presented", run.Errors);
        Assert.DoesNotContain("still being made", run.Errors);
    }

    private static int Changed(Shot a, Shot b)
    {
        int n = 0;
        for (int y = 0; y < a.Height; y++)
        for (int x = 0; x < a.Width; x++)
            if (a[x, y] != b[x, y]) n++;
        return n;
    }

    private string[] Kept() => Directory.GetFiles(Path.Combine(_dir, "cache", "driplet", "pictures"), "*.px", SearchOption.AllDirectories);

    [WindowFact]
    public void Pictures_read_back_from_the_disk_cache_or_redrawn_over_damaged_files_look_exactly_as_first_drawn()
    {
        using var first = new Shot(Shoot("first"));
        string[] kept = Kept();
        Assert.NotEmpty(kept);

        using var fromDisk = new Shot(Shoot("from-disk"));
        Assert.Equal(0, Changed(first, fromDisk));

        // Damage every kept picture in the middle of its pixels: none may be shown so.
        foreach (string file in kept)
        {
            byte[] bytes = File.ReadAllBytes(file);
            bytes[bytes.Length / 2 + 40] ^= 0x5A;
            File.WriteAllBytes(file, bytes);
        }
        using var redrawn = new Shot(Shoot("redrawn"));
        Assert.Equal(0, Changed(first, redrawn));
        Assert.Equal(kept.Order(), Kept().Order());
    }
}

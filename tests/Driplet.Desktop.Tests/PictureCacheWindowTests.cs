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
    public void A_settled_frame_allocates_nothing_and_shows_without_waiting_for_a_picture()
    {
        string script = Path.Combine(_dir, "settle.txt");
        // A new game moves from the title to the first room within the first ten seconds (later on a
        // busy machine); the stretch after that is settled.
        File.WriteAllText(script, "wait 16\nquit\n");
        WindowRun run = WindowRun.LaunchWith(null, Path.Combine(_dir, "cache"),
            "--data-dir", Path.Combine(_dir, "save"), "--size", "540x960", "--stats", "--script", script).Finish();
        Assert.True(run.ExitCode == 0, run.ToString());

        // The first lines cover the start and the way into the first room (pictures made, glyphs
        // drawn); the last one is settled.
        string[] lines = run.Errors.Split('\n').Where(l => l.Contains("frames/s drawn", StringComparison.Ordinal)).ToArray();
        Assert.True(lines.Length >= 3, run.Errors);
        Assert.Contains("allocated 0 bytes an update, 0 bytes a drawing", lines[^1]);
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

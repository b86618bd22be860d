/*
 * Sends picture jobs through PictureWorkers and the disk cache, and compares the pixels with those
 * PictureRaster draws straight from the SVG. Make plays one run of the game with fresh workers on
 * the test's folder, so a second call can get a kept picture only from disk. The Drawn flag tells
 * the two ways apart: true when the SVG was drawn, false when the cache was read. The last two
 * tests build their own workers, to look at failed jobs and at jobs that only fill the disk.
 */
using System.Numerics;
using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

/// <summary>Pictures made off the main thread, through the disk cache: what comes back is always the SVG's own picture.</summary>
public sealed class PictureWorkersTests : IDisposable
{
    private const int W = 80, H = 60;
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-workers-").FullName;
    private readonly string _svg;

    public PictureWorkersTests()
    {
        // A copy in the test's own folder, because one test overwrites the SVG and the fixture is
        // shared.
        _svg = Path.Combine(_dir, "drop.svg");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "fixture-content", "pictures", "check", "drop.svg"), _svg);
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>One run of the game: new workers on the same disk cache, one picture made.</summary>
    private (byte[] Pixels, bool Drawn, bool Opaque) Make(string? file = null, int w = W, int h = H)
    {
        using var workers = new PictureWorkers(2, new PictureDiskCache(_dir), new PixelBuffers(1 << 20));
        var job = new PictureJob(new Sprite("check/drop", new Vector2(400, 300)), file ?? _svg, w, h, urgent: true, workers.Buffers);
        workers.Add(job);
        // The job runs on another thread, so taking it before the workers are idle could find
        // nothing.
        Assert.True(workers.WaitIdle(TimeSpan.FromSeconds(30)));
        Assert.True(workers.TryTakeFinished(out PictureJob done));
        Assert.Same(job, done);
        Assert.Null(done.Failure);
        // A rented buffer can be longer than the picture, so only its first Bytes are taken, here
        // 80 * 60 * 4 = 19,200. The range makes a copy, which stays valid after Release gives the
        // buffer up.
        byte[] pixels = done.Pixels![..done.Bytes];
        var result = (pixels, done.Drawn, done.Opaque);
        done.Release();
        return result;
    }

    private static byte[] Direct(string file, int w, int h)
    {
        // Four bytes a pixel, in rows with no padding. Neither workers nor cache take part, so
        // this is the picture to measure theirs against.
        var pixels = new byte[w * h * 4];
        Assert.True(PictureRaster.Draw(File.ReadAllBytes(file), w, h, pixels, new Vector2(400, 300), out _));
        return pixels;
    }

    [Fact]
    public void A_picture_is_drawn_once_then_read_from_disk_the_same_in_a_later_run()
    {
        (byte[] first, bool drawn, bool opaque) = Make();
        Assert.True(drawn);
        Assert.False(opaque);   // the right half is see-through
        Assert.Equal(Direct(_svg, W, H), first);

        (byte[] again, bool drawnAgain, _) = Make();
        // The flag matters as much as the pixels: drawing again would give equal bytes too.
        Assert.False(drawnAgain);
        Assert.Equal(first, again);
    }

    [Fact]
    public void A_damaged_file_in_the_disk_cache_is_drawn_again_from_the_svg_never_shown_wrong()
    {
        (byte[] first, _, _) = Make();
        string file = Directory.GetFiles(Path.Combine(_dir, "pictures"), "*.px", SearchOption.AllDirectories).Single();
        byte[] bytes = File.ReadAllBytes(file);
        // Flips one byte near the end and leaves the length alone, so the damage shows only in the
        // content and not in the file's size.
        bytes[^3] ^= 0xFF;
        File.WriteAllBytes(file, bytes);

        (byte[] again, bool drawn, _) = Make();
        Assert.True(drawn);
        Assert.Equal(first, again);
        // The file was made anew, sound: the next run reads it.
        Assert.False(Make().Drawn);
    }

    [Fact]
    public void A_changed_svg_is_a_new_picture_not_the_kept_one()
    {
        Make();
        // Path and picture size stay as they were, so a cache that looked only at those would give
        // back the old drop. The rectangle covers the whole picture, which is why the result is
        // opaque.
        File.WriteAllText(_svg, """<svg xmlns="http://www.w3.org/2000/svg" width="400" height="300"><rect width="400" height="300" fill="#3B3346"/></svg>""");

        (byte[] changed, bool drawn, bool opaque) = Make();
        Assert.True(drawn);
        Assert.True(opaque);
        Assert.Equal(Direct(_svg, W, H), changed);
    }

    [Fact]
    public void Pixels_are_premultiplied_red_first()
    {
        // Half-transparent white over nothing: every channel at half.
        byte[] pixels = Make().Pixels;
        // Row 30, column 60, the middle of the see-through right half: (30 * 80 + 60) * 4 = 9840.
        int at = (H / 2 * W + W * 3 / 4) * 4;
        Assert.InRange(pixels[at + 3], 126, 129);
        // Colour that was not multiplied by alpha would read 255 here.
        Assert.All(pixels[at..(at + 3)], c => Assert.InRange(c, 126, 129));
        // The coral card: red well above blue.
        int card = (4 * W + 4) * 4;
        Assert.True(pixels[card] > 0xE0 && pixels[card + 2] < 0xA0, $"card {pixels[card]},{pixels[card + 1]},{pixels[card + 2]}");
    }

    [Fact]
    public void An_unreadable_svg_fails_its_job_with_the_reason_and_the_workers_go_on()
    {
        string bad = Path.Combine(_dir, "bad.svg");
        File.WriteAllText(bad, "<svg");
        // A single worker, so the good job passes only if the thread that met the bad one carries
        // on.
        using var workers = new PictureWorkers(1, new PictureDiskCache(_dir), new PixelBuffers(1 << 20));
        var broken = new PictureJob(new Sprite("bad", new Vector2(10, 10)), bad, 10, 10, urgent: true, workers.Buffers);
        var fine = new PictureJob(new Sprite("check/drop", new Vector2(400, 300)), _svg, W, H, urgent: true, workers.Buffers);
        workers.Add(broken);
        workers.Add(fine);
        Assert.True(workers.WaitIdle(TimeSpan.FromSeconds(30)));

        Assert.NotNull(broken.Failure);
        Assert.Null(fine.Failure);
        Assert.NotNull(fine.Pixels);
    }

    [Fact]
    public void A_picture_filled_in_ahead_is_drawn_to_disk_once_and_never_handed_to_the_main_thread()
    {
        var disk = new PictureDiskCache(_dir);
        using (var workers = new PictureWorkers(1, disk, new PixelBuffers(1 << 20)))
        {
            // The first round has to draw the file, the second has to find it.
            for (int round = 0; round < 2; round++)
            {
                var fill = new PictureJob(new Sprite("check/drop", new Vector2(400, 300)), _svg, W, H, urgent: false, workers.Buffers) { DiskOnly = true };
                workers.Fill(fill);
                Assert.True(workers.WaitIdle(TimeSpan.FromSeconds(30)));
                Assert.False(workers.TryTakeFinished(out _));
                Assert.Null(fill.Failure);
                string file = Assert.Single(Directory.GetFiles(disk.Folder, "*.px"));
                // Already there the second time: left as it is, not drawn again.
                if (round == 0) File.SetLastWriteTimeUtc(file, new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc));
                else Assert.Equal(2000, File.GetLastWriteTimeUtc(file).Year);
            }
            // Fill refuses a job that is not marked DiskOnly.
            Assert.Throws<ArgumentException>(() => workers.Fill(new PictureJob(new Sprite("check/drop", new Vector2(400, 300)), _svg, W, H, urgent: false, workers.Buffers)));
        }

        // The next run reads it from disk: the same pixels as drawn straight from the SVG.
        (byte[] pixels, bool drawn, _) = Make();
        Assert.False(drawn);
        Assert.Equal(Direct(_svg, W, H), pixels);
    }
}

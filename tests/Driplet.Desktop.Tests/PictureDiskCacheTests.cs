/*
 * Tests PictureDiskCache, which stores a picture's pixels and opacity in a file found by content
 * hash and size. Each test works in its own temporary folder, deleted afterwards. The tests write
 * through the cache, then read back, spoil the file or change its age directly on disk, and check
 * what the cache returns and which files remain.
 */
using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

/// <summary>Pictures kept on disk between runs: read back exactly, and a damaged or stale file is never used.</summary>
public sealed class PictureDiskCacheTests : IDisposable
{
    private const int W = 40, H = 30;
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-pictures-").FullName;
    private readonly PictureDiskCache _disk;
    private readonly string _hash = PictureDiskCache.ContentHash("<svg/>"u8);
    private readonly byte[] _pixels = Pattern(W, H);

    public PictureDiskCacheTests() => _disk = new PictureDiskCache(_dir);

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private static byte[] Pattern(int w, int h)
    {
        // Four bytes a pixel, so 40 by 30 gives 4800. The fixed seed makes equal sizes give equal
        // bytes.
        var pixels = new byte[w * h * 4];
        var random = new Random(7);
        random.NextBytes(pixels);
        return pixels;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_written_is_read_back_exactly_with_its_opacity(bool opaque)
    {
        Assert.True(_disk.Write(_hash, W, H, _pixels, opaque));

        // The buffer is 100 bytes longer than the picture, so a read must accept spare room; only
        // the first 4800 bytes are compared.
        var back = new byte[W * H * 4 + 100];
        Assert.True(_disk.TryRead(_hash, W, H, back, out bool readOpaque));
        Assert.Equal(_pixels, back[..(W * H * 4)]);
        Assert.Equal(opaque, readOpaque);
    }

    public static TheoryData<string> Damages() => new() { "flipped pixel byte", "flipped header byte", "cut short", "empty", "longer", "other size under this name", "other picture under this name" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_or_misplaced_file_is_not_read_and_is_deleted(string damage)
    {
        _disk.Write(_hash, W, H, _pixels, opaque: false);
        string file = _disk.FileOf(_hash, W, H);
        byte[] bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "flipped pixel byte": bytes[^10] ^= 0x40; break;
            case "flipped header byte": bytes[17] ^= 0x01; break;
            case "cut short": bytes = bytes[..(bytes.Length - 5)]; break;
            case "empty": bytes = []; break;
            case "longer": bytes = [.. bytes, 0, 0, 0]; break;
            case "other size under this name":
                // A well-formed file for 40 by 31 put under the 40 by 30 name, so the size asked
                // for must be checked too.
                _disk.Write(_hash, W, H + 1, Pattern(W, H + 1), opaque: false);
                bytes = File.ReadAllBytes(_disk.FileOf(_hash, W, H + 1));
                break;
            case "other picture under this name":
                // Size and pixels are the same here and only the hash differs, so checking the
                // pixels alone would not catch it.
                string other = PictureDiskCache.ContentHash("<svg></svg>"u8);
                _disk.Write(other, W, H, _pixels, opaque: false);
                bytes = File.ReadAllBytes(_disk.FileOf(other, W, H));
                break;
        }
        File.WriteAllBytes(file, bytes);

        Assert.False(_disk.TryRead(_hash, W, H, new byte[W * H * 4], out _));
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void Pruning_deletes_the_longest_unused_files_first_down_to_what_is_kept()
    {
        var files = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            string hash = PictureDiskCache.ContentHash([(byte)i]);
            _disk.Write(hash, W, H, Pattern(W, H), opaque: false);
            string file = _disk.FileOf(hash, W, H);
            // Last write times of 10, 9, 8 and 7 days ago stand for last use, so the first file is
            // the longest unused.
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddDays(i - 10));
            files.Add(file);
        }
        long size = new FileInfo(files[0]).Length;

        // Room for two files and one byte: of four equal files the two oldest must go, and the
        // remaining two fit.
        _disk.Prune(keepBytes: size * 2 + 1);

        Assert.Equal([false, false, true, true], files.Select(File.Exists));
    }
}

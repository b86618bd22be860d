using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// Pictures drawn from their SVGs, kept on disk between runs: one file per picture and pixel size,
/// named by a hash of the SVG's bytes, so an SVG that changes is simply a picture not drawn yet.
/// Each file repeats its key and carries a checksum; one that is damaged, cut short, or made for
/// another picture or size is never used: it is deleted and the picture is drawn again.
/// Safe to use from several threads (a file is written beside its place and moved in whole).
/// </summary>
internal sealed class PictureDiskCache
{
    /// <summary>Changes whenever the files or the way pictures are drawn into them change; older files are then left unread.</summary>
    public const int FormatVersion = 1;

    private const int HashBytes = 16;
    private const int ChecksumBytes = 16;
    // magic, version, width, height, flags, payload length, the SVG's hash, then the checksum
    private const int HashAt = 4 + 4 * 5;
    private const int KeyedBytes = HashAt + HashBytes;
    private const int HeaderBytes = KeyedBytes + ChecksumBytes;
    private const uint OpaqueFlag = 1;

    private static ReadOnlySpan<byte> Magic => "DRPX"u8;

    public PictureDiskCache(string folder)
    {
        Folder = Path.Combine(folder, "pictures", "v" + FormatVersion);
    }

    public string Folder { get; }

    /// <summary>What identifies a picture's content: a hash of its SVG file's bytes, as hex.</summary>
    public static string ContentHash(ReadOnlySpan<byte> svg)
    {
        Span<byte> hash = stackalloc byte[HashBytes];
        Hash64.Of128(svg, hash);
        return Convert.ToHexStringLower(hash);
    }

    public string FileOf(string hash, int width, int height) => Path.Combine(Folder, $"{hash}-{width}x{height}.px");

    /// <summary>
    /// Reads the picture into the start of <paramref name="into"/>; false when there is no sound
    /// file for exactly this picture and size (a bad one is deleted on the way).
    /// </summary>
    public bool TryRead(string hash, int width, int height, byte[] into, out bool opaque)
    {
        string file = FileOf(hash, width, height);
        switch (Read(file, hash, width, height, into, out opaque))
        {
            case Found.Sound:
                Touch(file);
                return true;
            case Found.Bad:
                TryDelete(file);
                return false;
            default:
                return false;
        }
    }

    private enum Found { Nothing, Sound, Bad }

    private static Found Read(string file, string hash, int width, int height, byte[] into, out bool opaque)
    {
        opaque = false;
        byte[]? payload = null;
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            Span<byte> header = stackalloc byte[HeaderBytes];
            if (stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes) return Found.Bad;
            if (!header[..4].SequenceEqual(Magic)
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != FormatVersion
                || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != width
                || BinaryPrimitives.ReadInt32LittleEndian(header[12..]) != height
                || !header.Slice(HashAt, HashBytes).SequenceEqual(Convert.FromHexString(hash)))
                return Found.Bad;
            uint flags = BinaryPrimitives.ReadUInt32LittleEndian(header[16..]);
            int length = BinaryPrimitives.ReadInt32LittleEndian(header[20..]);
            if (length <= 0 || length != stream.Length - HeaderBytes) return Found.Bad;

            payload = ArrayPool<byte>.Shared.Rent(length);
            stream.ReadExactly(payload, 0, length);
            Span<byte> sum = stackalloc byte[ChecksumBytes];
            Checksum(payload.AsSpan(0, length), header[..KeyedBytes], sum);
            if (!sum.SequenceEqual(header.Slice(KeyedBytes, ChecksumBytes))) return Found.Bad;

            using (var inflate = new DeflateStream(new MemoryStream(payload, 0, length, writable: false), CompressionMode.Decompress))
            {
                inflate.ReadExactly(into, 0, width * height * 4);
                if (inflate.ReadByte() >= 0) return Found.Bad;
            }
            opaque = (flags & OpaqueFlag) != 0;
            return Found.Sound;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return Found.Nothing;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return Found.Bad;
        }
        finally
        {
            if (payload != null) ArrayPool<byte>.Shared.Return(payload);
        }
    }

    /// <summary>A file read is marked as recently used (once a day at most), so pruning takes the long unused first.</summary>
    private static void Touch(string file)
    {
        try
        {
            DateTime now = DateTime.UtcNow;
            if (File.GetLastWriteTimeUtc(file) < now.AddDays(-1)) File.SetLastWriteTimeUtc(file, now);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Keeps the picture for later runs. False when the folder cannot be written (the game goes on without).</summary>
    public bool Write(string hash, int width, int height, ReadOnlySpan<byte> pixels, bool opaque)
    {
        string file = FileOf(hash, width, height);
        string part = $"{file}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.part";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(part, FileMode.Create, FileAccess.ReadWrite, FileShare.None))
            {
                stream.Write(new byte[HeaderBytes]);
                using (var deflate = new DeflateStream(stream, CompressionLevel.Fastest, leaveOpen: true))
                    deflate.Write(pixels[..(width * height * 4)]);
                int length = (int)(stream.Length - HeaderBytes);

                Span<byte> header = stackalloc byte[HeaderBytes];
                Magic.CopyTo(header);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], FormatVersion);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], width);
                BinaryPrimitives.WriteInt32LittleEndian(header[12..], height);
                BinaryPrimitives.WriteUInt32LittleEndian(header[16..], opaque ? OpaqueFlag : 0);
                BinaryPrimitives.WriteInt32LittleEndian(header[20..], length);
                Convert.FromHexString(hash).CopyTo(header[HashAt..]);

                byte[] payload = ArrayPool<byte>.Shared.Rent(length);
                try
                {
                    stream.Position = HeaderBytes;
                    stream.ReadExactly(payload, 0, length);
                    Checksum(payload.AsSpan(0, length), header[..KeyedBytes], header.Slice(KeyedBytes, ChecksumBytes));
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(payload);
                }
                stream.Position = 0;
                stream.Write(header);
            }
            File.Move(part, file, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(part);
            return false;
        }
    }

    /// <summary>
    /// Deletes the oldest files while the folder holds more than <paramref name="keepBytes"/>, and
    /// pieces of files a closed run left half written.
    /// </summary>
    public void Prune(long keepBytes)
    {
        try
        {
            if (!Directory.Exists(Folder)) return;
            var files = new DirectoryInfo(Folder).GetFiles();
            DateTime stale = DateTime.UtcNow.AddHours(-1);
            long total = 0;
            var kept = new List<FileInfo>();
            foreach (FileInfo f in files)
            {
                if (f.Name.EndsWith(".part", StringComparison.Ordinal))
                {
                    if (f.LastWriteTimeUtc < stale) TryDelete(f.FullName);
                    continue;
                }
                total += f.Length;
                kept.Add(f);
            }
            kept.Sort((a, b) => a.LastWriteTimeUtc.CompareTo(b.LastWriteTimeUtc));
            for (int i = 0; i < kept.Count && total > keepBytes; i++)
            {
                total -= kept[i].Length;
                TryDelete(kept[i].FullName);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>The payload's hash seeded with the header's, so a change to either shows.</summary>
    private static void Checksum(ReadOnlySpan<byte> payload, ReadOnlySpan<byte> keyed, Span<byte> into) =>
        Hash64.Of128(payload, into, Hash64.Of(keyed));

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}

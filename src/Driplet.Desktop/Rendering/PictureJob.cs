using Driplet.Platform;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// One picture at one pixel size, on its way from its SVG (or the disk cache) to a texture. Made
/// and finally taken on the main thread, filled in by a worker. Its pixel buffer goes back to the
/// pool once both the upload and the write to disk are done with it.
/// </summary>
internal sealed class PictureJob
{
    private readonly PixelBuffers _buffers;
    private int _taken;
    private int _holders;

    public PictureJob(Sprite sprite, string file, int width, int height, bool urgent, PixelBuffers buffers)
    {
        Sprite = sprite;
        File = file;
        Width = width;
        Height = height;
        Urgent = urgent;
        _buffers = buffers;
    }

    public Sprite Sprite { get; }
    public string File { get; }
    public int Width { get; }
    public int Height { get; }
    public int Bytes => Width * Height * 4;

    /// <summary>Wanted for the frame being drawn, not only ahead of time.</summary>
    public bool Urgent { get; set; }

    /// <summary>Only fill the disk cache: nobody waits for the pixels.</summary>
    public bool DiskOnly { get; init; }

    /// <summary>The finished pixels (premultiplied RGBA), until <see cref="Release"/> gave them back.</summary>
    public byte[]? Pixels { get; private set; }

    public bool Opaque { get; private set; }

    /// <summary>Drawn from the SVG this time, rather than read from the disk cache.</summary>
    public bool Drawn { get; private set; }

    /// <summary>Why the picture could not be made, or null.</summary>
    public string? Failure { get; private set; }

    /// <summary>True for the one worker that gets to do the job (it may sit in two queues).</summary>
    public bool TryTake() => Interlocked.Exchange(ref _taken, 1) == 0;

    public void Finish(byte[] pixels, bool opaque, bool drawn, int holders)
    {
        Pixels = pixels;
        Opaque = opaque;
        Drawn = drawn;
        _holders = holders;
    }

    public void Fail(string why, byte[]? buffer)
    {
        Failure = why;
        if (buffer != null) _buffers.Return(buffer);
    }

    /// <summary>One holder is done with the pixels; the last one gives the buffer back.</summary>
    public void Release()
    {
        if (Interlocked.Decrement(ref _holders) != 0) return;
        byte[]? pixels = Pixels;
        Pixels = null;
        if (pixels != null) _buffers.Return(pixels);
    }
}

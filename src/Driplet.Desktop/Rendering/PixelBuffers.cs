namespace Driplet.Desktop.Rendering;

/// <summary>
/// Pixel buffers for pictures being read or drawn, lent out and given back, so each new picture
/// does not allocate megabytes afresh (and the collector does not have to sweep them up). Idle
/// buffers are kept up to a fixed number of bytes; beyond that a returned buffer is let go.
/// Safe to use from several threads.
/// </summary>
internal sealed class PixelBuffers
{
    /// <summary>Buffers are made in whole steps of this many bytes, so one fits pictures of nearby sizes.</summary>
    private const int Step = 64 * 1024;

    private readonly object _lock = new();
    private readonly List<byte[]> _idle = new();
    private readonly long _keepBytes;
    private long _idleBytes;

    public PixelBuffers(long keepBytes) => _keepBytes = keepBytes;

    /// <summary>How many buffers were made (not lent again from the idle ones).</summary>
    public int Made { get; private set; }

    public long IdleBytes
    {
        get { lock (_lock) return _idleBytes; }
    }

    /// <summary>A buffer of at least <paramref name="bytes"/> bytes; its contents are whatever it held before.</summary>
    public byte[] Rent(int bytes)
    {
        lock (_lock)
        {
            int best = -1;
            for (int i = 0; i < _idle.Count; i++)
            {
                int length = _idle[i].Length;
                // Not much larger than asked for, or a small picture would hold a big buffer.
                if (length < bytes || length > bytes * 2L + Step) continue;
                if (best < 0 || length < _idle[best].Length) best = i;
            }
            if (best >= 0)
            {
                byte[] found = _idle[best];
                _idle.RemoveAt(best);
                _idleBytes -= found.Length;
                return found;
            }
            Made++;
        }
        long rounded = (bytes + (long)Step - 1) / Step * Step;
        return GC.AllocateUninitializedArray<byte>((int)Math.Min(rounded, Array.MaxLength));
    }

    /// <summary>Lets go of the idle buffers, for when no pictures are being made for a while.</summary>
    public void LetGoIdle()
    {
        lock (_lock)
        {
            _idle.Clear();
            _idleBytes = 0;
        }
    }

    public void Return(byte[] buffer)
    {
        lock (_lock)
        {
            if (_idleBytes + buffer.Length > _keepBytes) return;
            _idle.Add(buffer);
            _idleBytes += buffer.Length;
        }
    }
}

using System.Collections.Concurrent;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// Threads that make pictures off the main thread: each job is read from the disk cache when it is
/// there and sound, otherwise drawn from its SVG and then written to the disk cache. Pictures
/// wanted for the frame on screen go before those made ahead. Finished jobs wait in a queue for
/// the main thread, which alone touches textures. Last of all, when nothing else is waiting, the
/// disk cache is filled with pictures of places not visited yet. The SVG library is readied
/// before the first picture is drawn: at once when pictures are about to be drawn, else at a quiet moment.
/// </summary>
internal sealed class PictureWorkers : IDisposable
{
    private readonly object _lock = new();
    private readonly Queue<PictureJob> _urgent = new();
    private readonly Queue<PictureJob> _ahead = new();
    private readonly Queue<Action> _chores = new();
    private readonly Queue<PictureJob> _fill = new();
    private readonly ConcurrentQueue<PictureJob> _finished = new();
    private readonly ManualResetEventSlim _delivered = new();
    private readonly PictureDiskCache? _disk;
    private readonly Thread[] _threads;
    private readonly object _warmLock = new();
    private readonly bool _warmAtStart;
    private volatile bool _warm;
    private bool _stopping;
    private int _busy;

    /// <param name="warmAtStart">Ready the SVG library at once (pictures will be drawn soon), rather than when first needed.</param>
    public PictureWorkers(int threads, PictureDiskCache? disk, PixelBuffers buffers, bool warmAtStart = false)
    {
        _disk = disk;
        _warmAtStart = warmAtStart;
        Buffers = buffers;
        _threads = new Thread[Math.Max(1, threads)];
        for (int i = 0; i < _threads.Length; i++)
        {
            _threads[i] = new Thread(Work) { IsBackground = true, Name = "pictures " + (i + 1) };
            _threads[i].Start(i == 0);
        }
    }

    /// <summary>Threads for this machine: leave the main thread and the window's drawing room to run.</summary>
    public static int ForThisMachine => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    public PixelBuffers Buffers { get; }

    /// <summary>
    /// Lets go of the kept pixel buffers and the drawing library's caches, for a place that has
    /// settled with all its pictures made: the next place's are made during its loading wait.
    /// </summary>
    public void LetGoIdle()
    {
        Buffers.LetGoIdle();
        PictureRaster.LetGoCaches();
    }

    /// <summary>Jobs waiting or being worked on.</summary>
    public int Outstanding
    {
        get { lock (_lock) return _urgent.Count + _ahead.Count + _fill.Count + _busy; }
    }

    /// <summary>
    /// Draws the picture into the disk cache, unless it is there already, once nothing else is
    /// waiting: nobody waits for its pixels (<see cref="PictureJob.DiskOnly"/>).
    /// </summary>
    public void Fill(PictureJob job)
    {
        if (!job.DiskOnly) throw new ArgumentException("only a job for the disk cache alone is filled in", nameof(job));
        lock (_lock)
        {
            _fill.Enqueue(job);
            Monitor.Pulse(_lock);
        }
    }

    public void Add(PictureJob job)
    {
        lock (_lock)
        {
            (job.Urgent ? _urgent : _ahead).Enqueue(job);
            Monitor.Pulse(_lock);
        }
    }

    /// <summary>A job made ahead is now wanted on screen: it goes before the others still waiting.</summary>
    public void Hurry(PictureJob job)
    {
        if (job.Urgent) return;
        job.Urgent = true;
        Add(job);
    }

    /// <summary>Something slow for a quiet moment (writing a list, tidying the cache), after the pictures.</summary>
    public void Later(Action chore)
    {
        lock (_lock)
        {
            _chores.Enqueue(chore);
            Monitor.Pulse(_lock);
        }
    }

    /// <summary>Readies the SVG library at a quiet moment, so the first picture drawn later does not wait for it.</summary>
    public void WarmUpSoon()
    {
        if (!_warm) Later(EnsureWarm);
    }

    private static void ReadyCompression()
    {
        var packed = new MemoryStream();
        using (var deflate = new System.IO.Compression.DeflateStream(packed, System.IO.Compression.CompressionLevel.Fastest, leaveOpen: true))
            deflate.WriteByte(1);
        packed.Position = 0;
        using var inflate = new System.IO.Compression.DeflateStream(packed, System.IO.Compression.CompressionMode.Decompress);
        inflate.ReadByte();
    }

    /// <summary>Loads the SVG library and its native drawing library, once; other threads wait for it.</summary>
    private void EnsureWarm()
    {
        if (_warm) return;
        lock (_warmLock)
        {
            if (_warm) return;
            try
            {
                PictureRaster.WarmUp();
            }
            catch (Exception)
            {
                // The real pictures will fail and say why.
            }
            _warm = true;
        }
    }

    public bool TryTakeFinished(out PictureJob job) => _finished.TryDequeue(out job!);

    /// <summary>Waits up to <paramref name="limit"/> for a finished job to take; true when there is one.</summary>
    public bool WaitForFinished(TimeSpan limit)
    {
        _delivered.Reset();
        return !_finished.IsEmpty || _delivered.Wait(limit);
    }

    /// <summary>Waits until every job is finished (for tests and tools); false when the time ran out.</summary>
    public bool WaitIdle(TimeSpan limit)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (Outstanding > 0)
        {
            if (clock.Elapsed > limit) return false;
            Thread.Sleep(1);
        }
        return true;
    }

    private void Work(object? first)
    {
        if (first is true)
        {
            // Native libraries load one at a time across the process; these load now, before the
            // window's graphics library takes its long turn.
            ReadyCompression();
            if (_warmAtStart) EnsureWarm();
        }

        while (true)
        {
            PictureJob? job = null;
            Action? chore = null;
            lock (_lock)
            {
                while (!_stopping && _urgent.Count == 0 && _ahead.Count == 0 && _chores.Count == 0 && _fill.Count == 0) Monitor.Wait(_lock);
                if (_stopping) return;
                if (_urgent.Count > 0) job = _urgent.Dequeue();
                else if (_ahead.Count > 0) job = _ahead.Dequeue();
                else if (_chores.Count > 0) chore = _chores.Dequeue();
                else job = _fill.Dequeue();
                _busy++;
            }
            try
            {
                if (job != null && job.TryTake()) Make(job);
                chore?.Invoke();
            }
            catch (Exception)
            {
                // Keeping a picture on disk or tidying up is worth no crash; the game goes on without it.
            }
            finally
            {
                lock (_lock) _busy--;
            }
        }
    }

    private void Make(PictureJob job)
    {
        byte[]? buffer = null;
        string hash;
        bool opaque;
        try
        {
            byte[] svg = File.ReadAllBytes(job.File);
            hash = PictureDiskCache.ContentHash(svg);
            if (job.DiskOnly && (_disk == null || File.Exists(_disk.FileOf(hash, job.Width, job.Height)))) return;
            buffer = Buffers.Rent(job.Bytes);
            if (_disk != null && _disk.TryRead(hash, job.Width, job.Height, buffer, out bool known))
            {
                job.Finish(buffer, known, drawn: false, holders: 1);
                Deliver(job);
                return;
            }
            EnsureWarm();
            if (!PictureRaster.Draw(svg, job.Width, job.Height, buffer, job.Sprite.PixelSize, out string? error))
            {
                job.Fail(error ?? "unreadable", buffer);
                Deliver(job);
                return;
            }
            opaque = PictureRaster.IsOpaque(buffer.AsSpan(0, job.Bytes));
        }
        catch (Exception e)
        {
            // A worker never dies of one picture: the picture is missing and the log says why.
            job.Fail(e.Message, buffer);
            Deliver(job);
            return;
        }
        // The main thread may upload while this thread writes the same pixels to disk.
        job.Finish(buffer, opaque, drawn: true, holders: 2);
        Deliver(job);
        try
        {
            _disk?.Write(hash, job.Width, job.Height, buffer, opaque);
        }
        finally
        {
            job.Release();
        }
    }

    private void Deliver(PictureJob job)
    {
        if (job.DiskOnly)
        {
            if (job.Failure == null) job.Release();
            return;
        }
        _finished.Enqueue(job);
        _delivered.Set();
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _stopping = true;
            Monitor.PulseAll(_lock);
        }
        foreach (Thread t in _threads) t.Join(TimeSpan.FromSeconds(2));
    }
}

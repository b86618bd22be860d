using System.Diagnostics;
using Driplet.Platform;
using Microsoft.Xna.Framework.Graphics;

namespace Driplet.Desktop.Rendering;

/// <summary>How far a picture at one size is on its way to the screen.</summary>
internal enum PictureState { Ready, Waiting, Missing }

/// <summary>SVG pictures as textures of the window's graphics device, holding premultiplied alpha as the sprite batch blends them.</summary>
internal sealed class PictureCache(PictureWorkers workers, Func<Sprite, string> fileOf, ILog log, long budgetBytes)
    : PictureStore<Texture2D>(workers, fileOf, log, budgetBytes)
{
    private GraphicsDevice? _device;

    /// <summary>Textures can be made from here on (the window has its graphics device).</summary>
    public void Attach(GraphicsDevice device) => _device = device;

    protected override bool CanMake => _device != null;

    protected override Texture2D Make(PictureJob job)
    {
        var texture = new Texture2D(_device!, job.Width, job.Height, false, SurfaceFormat.Color);
        texture.SetData(job.Pixels!, 0, job.Bytes);
        return texture;
    }
}

/// <summary>
/// Pictures as textures, on the main thread. A picture asked for at a size it has not been made
/// at is handed to the workers (read from the disk cache, or drawn from its SVG) and is waiting
/// until its pixels come back; <see cref="Upload"/> turns finished pixels into textures, a few
/// milliseconds' worth each frame. Textures of places no longer shown (not drawn since the place
/// on screen opened) go, least recently drawn first, whenever all of them together pass the
/// budget; the place on screen keeps every picture it has drawn, so a figure's other frames or a
/// window shut a moment ago are not made again.
/// </summary>
internal abstract class PictureStore<TTexture> : IDisposable where TTexture : class, IDisposable
{
    private readonly record struct Key(Sprite Sprite, int Width, int Height);

    private sealed class Entry
    {
        public TTexture? Texture;
        public long Bytes;
        public PictureJob? Job;
        public bool Missing;
        public bool Opaque;
        public long LastUsed;
        /// <summary>Made ahead for a place on its way: kept, whatever the budget, until that place opens.</summary>
        public bool Pinned;
    }

    private readonly PictureWorkers _workers;
    private readonly Func<Sprite, string> _fileOf;
    private readonly ILog _log;
    private readonly Dictionary<Key, Entry> _entries = new();
    private readonly List<KeyValuePair<Key, Entry>> _old = new();
    private static readonly Comparison<KeyValuePair<Key, Entry>> OldestFirst = (a, b) => a.Value.LastUsed.CompareTo(b.Value.LastUsed);
    private long _frame;
    private long _placeOpened;

    protected PictureStore(PictureWorkers workers, Func<Sprite, string> fileOf, ILog log, long budgetBytes)
    {
        _workers = workers;
        _fileOf = fileOf;
        _log = log;
        BudgetBytes = budgetBytes;
    }

    /// <summary>Textures of places no longer shown are let go while all of them pass this.</summary>
    public long BudgetBytes { get; set; }

    public int Count { get; private set; }
    public long TextureBytes { get; private set; }

    /// <summary>Pictures drawn from their SVG so far, and read back from the disk cache.</summary>
    public int Drawn { get; private set; }
    public int ReadFromDisk { get; private set; }

    /// <summary>True once textures can be made.</summary>
    protected abstract bool CanMake { get; }

    /// <summary>A texture of the job's finished pixels.</summary>
    protected abstract TTexture Make(PictureJob job);

    /// <summary>
    /// The picture at <paramref name="width"/> x <paramref name="height"/> pixels when it is ready.
    /// When it is not, it is on its way: <paramref name="urgent"/> puts it before pictures made ahead.
    /// </summary>
    public PictureState Get(Sprite sprite, int width, int height, bool urgent, out TTexture? texture, out bool opaque)
    {
        texture = null;
        opaque = false;
        var key = new Key(sprite, Math.Clamp(width, 1, PictureSize.MaxSide), Math.Clamp(height, 1, PictureSize.MaxSide));
        if (!_entries.TryGetValue(key, out Entry? entry))
        {
            entry = new Entry();
            _entries[key] = entry;
            entry.Job = new PictureJob(sprite, _fileOf(sprite), key.Width, key.Height, urgent, _workers.Buffers);
            _workers.Add(entry.Job);
        }
        entry.LastUsed = _frame;
        if (entry.Texture != null)
        {
            texture = entry.Texture;
            opaque = entry.Opaque;
            return PictureState.Ready;
        }
        if (entry.Missing) return PictureState.Missing;
        if (urgent && entry.Job != null) _workers.Hurry(entry.Job);
        return PictureState.Waiting;
    }

    /// <summary>Starts making the picture ahead of the frame that will show it; it is kept until <see cref="Unpin"/>.</summary>
    public void Want(Sprite sprite, int width, int height)
    {
        Get(sprite, width, height, urgent: false, out _, out _);
        _entries[new Key(sprite, Math.Clamp(width, 1, PictureSize.MaxSide), Math.Clamp(height, 1, PictureSize.MaxSide))].Pinned = true;
    }

    /// <summary>Pictures made ahead go back to being kept for as long as they are drawn lately (the place they were for has opened).</summary>
    public void Unpin()
    {
        foreach (Entry entry in _entries.Values)
        {
            if (!entry.Pinned) continue;
            entry.Pinned = false;
            entry.LastUsed = _frame;
        }
    }

    /// <summary>Another place is on screen: what the one before drew may go from now on, past the budget.</summary>
    public void PlaceChanged() => _placeOpened = _frame;

    /// <summary>A new frame: what is asked for from now on counts as drawn in it.</summary>
    public void NextFrame() => _frame++;

    /// <summary>
    /// Turns finished pictures into textures for up to <paramref name="milliseconds"/> (at least
    /// one, when any is finished); how many finished pictures were taken.
    /// </summary>
    public int Upload(double milliseconds)
    {
        if (!CanMake) return 0;
        long start = Stopwatch.GetTimestamp();
        int taken = 0;
        while (_workers.TryTakeFinished(out PictureJob job))
        {
            taken++;
            var key = new Key(job.Sprite, job.Width, job.Height);
            Entry? entry = _entries.TryGetValue(key, out Entry? e) && ReferenceEquals(e.Job, job) ? e : null;
            if (job.Failure != null)
            {
                if (entry != null)
                {
                    entry.Missing = true;
                    entry.Job = null;
                    _log.Info($"picture '{job.Sprite.Path}' could not be read ({job.File}): {job.Failure}");
                }
                continue;
            }
            if (entry != null)
            {
                entry.Texture = Make(job);
                entry.Bytes = job.Bytes;
                entry.Opaque = job.Opaque;
                entry.Job = null;
                Count++;
                TextureBytes += job.Bytes;
                if (job.Drawn) Drawn++;
                else ReadFromDisk++;
            }
            job.Release();
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= milliseconds) break;
        }
        return taken;
    }

    /// <summary>Waits up to <paramref name="limit"/> for the workers to finish a picture (there is one to upload when true).</summary>
    public bool WaitForFinished(TimeSpan limit) => _workers.WaitForFinished(limit);

    /// <summary>Lets the least recently drawn textures go while all of them pass the budget.</summary>
    public void Trim()
    {
        if (TextureBytes <= BudgetBytes) return;
        _old.Clear();
        foreach (KeyValuePair<Key, Entry> pair in _entries)
            if (pair.Value is { Texture: not null, Pinned: false } && pair.Value.LastUsed < _placeOpened) _old.Add(pair);
        _old.Sort(OldestFirst);
        for (int i = 0; i < _old.Count && TextureBytes > BudgetBytes; i++)
        {
            (Key key, Entry entry) = _old[i];
            Forget(key, entry);
        }
        _old.Clear();
    }

    /// <summary>Lets every texture go (the window's scale changed).</summary>
    public void Clear()
    {
        foreach (Entry entry in _entries.Values) entry.Texture?.Dispose();
        _entries.Clear();
        Count = 0;
        TextureBytes = 0;
    }

    private void Forget(Key key, Entry entry)
    {
        TextureBytes -= entry.Bytes;
        Count--;
        entry.Texture!.Dispose();
        _entries.Remove(key);
    }

    public void Dispose()
    {
        Clear();
        GC.SuppressFinalize(this);
    }
}

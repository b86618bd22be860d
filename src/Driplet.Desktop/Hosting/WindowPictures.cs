using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Hosting;

/// <summary>
/// The window's pictures: the workers and the disk cache, started with the program so the SVG
/// library is readied while the window opens; the textures; and what each place showed, so a
/// place on its way can have its pictures made before it opens.
/// </summary>
internal sealed class WindowPictures : IDisposable
{
    /// <summary>The disk cache is trimmed to this at each start, oldest files first.</summary>
    private const long DiskBytes = 512L * 1024 * 1024;

    private readonly IResources _resources;
    private readonly Func<Sprite, string> _fileOf;
    private readonly bool _onDisk;
    private readonly Action<Action> _later;
    private string? _prepared;
    private bool _filled;
    private readonly System.Collections.Concurrent.ConcurrentQueue<(string Place, List<PlacePictures.Shown> Pictures)> _rehearsed = new();

    private WindowPictures(string? cacheFolder, FileResources resources, ILog log, int width, int height, string firstPlace)
    {
        _resources = resources;
        _fileOf = s => resources.PicturePath(s.Path);
        PictureDiskCache? disk = cacheFolder == null ? null : new PictureDiskCache(cacheFolder);
        _onDisk = disk != null;
        Places = new PlacePictures(cacheFolder);
        // A first place never seen before will have its pictures drawn from their SVGs right away.
        bool drawingSoon = Places.Of(firstPlace).Count == 0;
        Workers = new PictureWorkers(PictureWorkers.ForThisMachine, disk, new PixelBuffers(KeptBuffers(width, height)), warmAtStart: drawingSoon);
        Cache = new PictureCache(Workers, _fileOf, log, TextureBudget(width, height));
        _later = Workers.Later;
        if (disk != null) Workers.Later(() => disk.Prune(DiskBytes));
    }

    public PictureWorkers Workers { get; }
    public PictureCache Cache { get; }
    public PlacePictures Places { get; }

    /// <summary>
    /// Starts the workers, and with them the SVG library when the first place's pictures are not
    /// known yet; <paramref name="cacheFolder"/> null keeps nothing on disk.
    /// </summary>
    public static WindowPictures Start(string? cacheFolder, FileResources resources, ILog log, int width, int height, string firstPlace) =>
        new(cacheFolder, resources, log, width, height, firstPlace);

    /// <summary>
    /// Textures kept of places no longer shown: two screens' worth at the window's size. Those on
    /// screen and those made ahead for the place on its way are kept whatever it is.
    /// </summary>
    public static long TextureBudget(int width, int height) => Math.Max(8L << 20, 2L * width * height * 4);

    /// <summary>Idle pixel buffers kept for reuse: about two full-window pictures.</summary>
    private static long KeptBuffers(int width, int height) => 2L * width * height * 4 + (1L << 20);

    /// <summary>
    /// Starts making the pictures the place showed the last time it opened, at the camera's scale.
    /// For a place never seen, whose pictures will be drawn from their SVGs, the SVG library is
    /// readied now rather than when its first picture is wanted.
    /// </summary>
    public int Prepare(string place, float cameraScale)
    {
        TakeRehearsed();
        IReadOnlyList<PlacePictures.Shown> shown = Places.Of(place);
        if (shown.Count == 0) Workers.WarmUpSoon();
        foreach (PlacePictures.Shown s in shown)
        {
            if (_resources.Picture(s.Path) is not Sprite sprite) continue;
            (int w, int h) = PictureSize.Pixels(s.Size, s.Step, cameraScale);
            Cache.Want(sprite, w, h);
        }
        return shown.Count;
    }

    /// <summary>
    /// The first place is open (before the window has its graphics device): what its first frame
    /// shows and what it showed last time are started, in that order.
    /// </summary>
    public void FirstPlaceOpened(Engine engine)
    {
        new DrawList().Collect(engine, Cache);
        Prepare(engine.CurrentPlace!, engine.MainCamera.Scale);
        PlaceOpened(engine);
    }

    /// <summary>
    /// A place opened: what it shows in its first moments is learned. A place that says nothing of
    /// what follows it (a room, an outing) has the pictures of the place that followed it last time
    /// made ahead (its loading place, mostly).
    /// </summary>
    public void PlaceOpened(Engine engine)
    {
        string name = engine.CurrentPlace!;
        Places.Opened(name, _later);
        Cache.PlaceChanged();
        Cache.Unpin();
        _prepared = null;
        if (engine.ExpectedPlace == null && Places.NextOf(name) is string next) Prepare(next, engine.MainCamera.Scale);
    }

    /// <summary>
    /// The place said to come next has its pictures made while this one is up (the title, the
    /// loading wait); call it once this place's own first frame is on screen.
    /// </summary>
    public void PrepareExpected(Engine engine)
    {
        if (engine.ExpectedPlace is not string next || next == _prepared) return;
        _prepared = next;
        Prepare(next, engine.MainCamera.Scale);
    }

    /// <summary>
    /// Once a run, when every place has been rehearsed (<paramref name="rehearsal"/> done): the
    /// pictures of every place, at this window's scale, are drawn into the disk cache where they
    /// are not there yet, after everything else the workers have to do, so the first visit to a
    /// place reads them from disk within its loading wait like any later one. True when that was
    /// started now (the caller lets the workers finish before tidying up).
    /// </summary>
    public bool FillDiskAhead(IEnumerable<string> places, float cameraScale, Task? rehearsal)
    {
        if (_filled || !_onDisk || rehearsal is not { IsCompleted: true }) return false;
        _filled = true;
        TakeRehearsed();
        var started = new HashSet<(string, int, int)>();
        foreach (string place in places)
        {
            foreach (PlacePictures.Shown s in Places.Of(place))
            {
                if (_resources.Picture(s.Path) is not Sprite sprite) continue;
                (int w, int h) = PictureSize.Pixels(s.Size, s.Step, cameraScale);
                if (!started.Add((s.Path, w, h))) continue;
                Workers.Fill(new PictureJob(sprite, _fileOf(sprite), w, h, urgent: false, Workers.Buffers) { DiskOnly = true });
            }
        }
        return started.Count > 0;
    }

    /// <summary>The lists the rehearsal has sent over since last time join the places' own.</summary>
    private void TakeRehearsed()
    {
        while (_rehearsed.TryDequeue(out (string Place, List<PlacePictures.Shown> Pictures) r)) Places.Rehearsed(r.Place, r.Pictures);
    }

    /// <summary>
    /// What a place showed when rehearsed off screen (any thread): used for a place never seen on
    /// screen, so even its first visit has its pictures made ahead.
    /// </summary>
    public void Rehearsed(string place, List<PlacePictures.Shown> pictures) => _rehearsed.Enqueue((place, pictures));

    /// <summary>A frame was shown; a place's list is written off the main thread once learned.</summary>
    public void FrameDrawn() => Places.FrameDrawn(_later);

    public void Dispose()
    {
        Cache.Dispose();
        Workers.Dispose();
    }
}

using System.Diagnostics;
using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Hosting;

/// <summary>
/// Every five seconds, one log line: frames drawn and updated a second, the bytes allocated a
/// frame (split between the game's update and the drawing), the picture textures and the working
/// set. Also one line when the first frame is on screen, and one each time a place shows its
/// first frame: how long after it opened, and after the place before it opened (for a loading
/// place's destination, that is the wait and whatever the change cost beyond it).
/// </summary>
internal sealed class FrameStats
{
    private const double Every = 5.0;
    private readonly ILog _log;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private long _updateStart, _drawStart;
    private long _updateBytes, _drawBytes;
    private int _updates, _draws;
    private bool _presentedOnce;
    private string? _place, _previousPlace;
    private long _placeOpened, _previousOpened;
    private bool _placeShown = true;

    public FrameStats(ILog log) => _log = log;

    public void BeginUpdate() => _updateStart = GC.GetAllocatedBytesForCurrentThread();

    public void EndUpdate()
    {
        _updateBytes += GC.GetAllocatedBytesForCurrentThread() - _updateStart;
        _updates++;
    }

    /// <summary>The engine has a new place up (its first frame is still to come).</summary>
    public void PlaceOpened(string name)
    {
        _previousPlace = _place;
        _previousOpened = _placeOpened;
        _place = name;
        _placeOpened = Stopwatch.GetTimestamp();
        _placeShown = false;
    }

    public void BeginDraw() => _drawStart = GC.GetAllocatedBytesForCurrentThread();

    public void EndDraw(SceneRenderer? renderer, Fonts fonts)
    {
        _drawBytes += GC.GetAllocatedBytesForCurrentThread() - _drawStart;
        _draws++;
        double seconds = _watch.Elapsed.TotalSeconds;
        if (seconds < Every || _updates == 0) return;
        PictureCache? pictures = renderer?.Pictures;
        _log.Info($"{_draws / seconds:0.0} frames/s drawn, {_updates / seconds:0.0} updates/s; allocated " +
                  $"{_updateBytes / (double)_updates:0.#} bytes an update, {_drawBytes / (double)_draws:0.#} bytes a drawing; " +
                  $"{pictures?.Count ?? 0} picture textures, {(pictures?.TextureBytes ?? 0) / (1024.0 * 1024.0):0.0} MB " +
                  $"({pictures?.Drawn ?? 0} drawn from their SVG so far, {pictures?.ReadFromDisk ?? 0} read from the disk cache); " +
                  $"last frame: {renderer?.DrawnPictures ?? 0} pictures drawn, {renderer?.SkippedPictures ?? 0} left out, background {(renderer?.DrewBackground == true ? "drawn" : "left out")}; " +
                  $"{fonts.AtlasPages} glyph atlas(es) of {fonts.AtlasSide} px; working set {Environment.WorkingSet / (1024.0 * 1024.0):0} MB, managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024.0):0} MB ({GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024.0):0} MB held)");
        _updates = _draws = 0;
        _updateBytes = _drawBytes = 0;
        _watch.Restart();
    }

    /// <summary>A frame has been handed to the screen.</summary>
    public void Presented()
    {
        long now = Stopwatch.GetTimestamp();
        if (!_presentedOnce)
        {
            _presentedOnce = true;
            double sinceStart = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            _log.Info($"first frame presented {sinceStart:0} ms after the program started");
        }
        if (_placeShown || _place == null) return;
        _placeShown = true;
        string line = $"place '{_place}' first presented {Stopwatch.GetElapsedTime(_placeOpened, now).TotalMilliseconds:0} ms after it opened";
        if (_previousPlace != null)
            line += $", {Stopwatch.GetElapsedTime(_previousOpened, now).TotalMilliseconds:0} ms after '{_previousPlace}' opened";
        _log.Info(line);
    }
}

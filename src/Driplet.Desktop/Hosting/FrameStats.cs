using System.Diagnostics;
using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Hosting;

/// <summary>
/// Every five seconds, one log line: frames drawn and updated a second, and the bytes allocated
/// a frame, split between the game's update and the drawing.
/// </summary>
internal sealed class FrameStats
{
    private const double Every = 5.0;
    private readonly ILog _log;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private long _updateStart, _drawStart;
    private long _updateBytes, _drawBytes;
    private int _updates, _draws;

    public FrameStats(ILog log) => _log = log;

    public void BeginUpdate() => _updateStart = GC.GetAllocatedBytesForCurrentThread();

    public void EndUpdate()
    {
        _updateBytes += GC.GetAllocatedBytesForCurrentThread() - _updateStart;
        _updates++;
    }

    public void BeginDraw() => _drawStart = GC.GetAllocatedBytesForCurrentThread();

    public void EndDraw(PictureCache? pictures)
    {
        _drawBytes += GC.GetAllocatedBytesForCurrentThread() - _drawStart;
        _draws++;
        double seconds = _watch.Elapsed.TotalSeconds;
        if (seconds < Every || _updates == 0) return;
        _log.Info($"{_draws / seconds:0.0} frames/s drawn, {_updates / seconds:0.0} updates/s; allocated " +
                  $"{_updateBytes / (double)_updates:0.#} bytes an update, {_drawBytes / (double)_draws:0.#} bytes a drawing; " +
                  $"{pictures?.Count ?? 0} picture textures ({pictures?.Rasterised ?? 0} drawn so far)");
        _updates = _draws = 0;
        _updateBytes = _drawBytes = 0;
        _watch.Restart();
    }
}

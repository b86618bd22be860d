using System.Diagnostics;
using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Hosting;

/// <summary>Every five seconds, one log line: frames drawn a second and bytes allocated a frame.</summary>
internal sealed class FrameStats
{
    private const double Every = 5.0;
    private readonly ILog _log;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private long _allocatedAtStart = -1;
    private int _frames;
    private int _draws;

    public FrameStats(ILog log) => _log = log;

    public void BeginFrame()
    {
        if (_allocatedAtStart < 0) _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        _frames++;
    }

    public void AfterDraw(PictureCache? pictures)
    {
        _draws++;
        double seconds = _watch.Elapsed.TotalSeconds;
        if (seconds < Every || _frames == 0) return;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        _log.Info($"{_draws / seconds:0.0} frames/s drawn, {_frames / seconds:0.0} updates/s, " +
                  $"{allocated} bytes allocated over {_frames} frames ({allocated / (double)_frames:0.#} a frame), " +
                  $"{pictures?.Count ?? 0} picture textures ({pictures?.Rasterised ?? 0} drawn so far)");
        _frames = 0;
        _draws = 0;
        _watch.Restart();
        // The line above allocated; start counting after it.
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
    }
}

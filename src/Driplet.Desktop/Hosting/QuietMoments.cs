using System.Diagnostics;
using System.Runtime.InteropServices;
using Driplet.Platform;

namespace Driplet.Desktop.Hosting;

/// <summary>
/// Memory the game has let go is handed back at a quiet moment: a few frames into a place that
/// only waits for the next one (the title, a loading place), when the place before it is gone.
/// A full collection that hands free memory back, and on Linux the C heap's free pages too
/// (the graphics library's and the picture workers'). The save's log is folded back into its file
/// then as well, the one flush to disk a save would otherwise make in a frame.
/// </summary>
internal sealed class QuietMoments
{
    /// <summary>Frames into the waiting place: its own pictures are up and its wait has begun.</summary>
    private const int AfterFrames = 5;

    private readonly ILog? _log;
    private int _frames;
    private bool _done;
    private bool _noTrim = !OperatingSystem.IsLinux();

    /// <param name="log">When given, says how long each tidy-up took (with <c>--stats</c>).</param>
    public QuietMoments(ILog? log) => _log = log;

    public void PlaceOpened()
    {
        _frames = 0;
        _done = false;
    }

    public void FrameShown(Engine engine)
    {
        if (_done || engine.ExpectedPlace == null || ++_frames < AfterFrames) return;
        _done = true;
        long start = Stopwatch.GetTimestamp();
        if (engine.Services.Prefs is SqlitePreferenceStore save) save.Checkpoint();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
        _log?.Info($"memory tidied during the wait for '{engine.ExpectedPlace}' in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0} ms");
    }

    private void TrimNativeHeap()
    {
        if (_noTrim) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _noTrim = true;
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}

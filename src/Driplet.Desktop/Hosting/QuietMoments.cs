using System.Diagnostics;
using System.Runtime.InteropServices;
using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Hosting;

/// <summary>
/// Memory the game has let go is handed back at quiet moments, each once a place:
/// <list type="bullet">
/// <item>a few frames into a place that only waits for the next one (the title, a loading place),
/// when the place before it is gone; the save's log is folded back into its file then too, the
/// one flush to disk a save would otherwise make in a frame;</item>
/// <item>two seconds into any place, once its pictures (and those made ahead for the next) are
/// all made: what opening it left behind (the pixel buffers kept for making pictures, the SVG
/// drawing library's caches, the music's samples read from their files) is let go, so the
/// place's steady frames, which allocate nothing and so never collect, do not hold it for as long
/// as the player stays.</item>
/// </list>
/// Each is a full collection that hands free memory back, and on Linux the C heap's free pages too
/// (the graphics library's and the picture workers').
/// </summary>
internal sealed class QuietMoments
{
    /// <summary>Frames into a waiting place: its own pictures are up and its wait has begun.</summary>
    private const int WaitingFrames = 5;

    /// <summary>Frames into a place: it has opened, started its sounds and settled.</summary>
    internal const int SettledFrames = 120;

    private readonly ILog? _log;
    private readonly PictureWorkers? _workers;
    private readonly Func<bool>? _beforeSettling;
    private int _frames;
    private bool _waitTidied;
    private bool _settled;
    private bool _noTrim = !OperatingSystem.IsLinux();

    /// <param name="workers">The picture workers: their kept buffers are let go once a place has settled.</param>
    /// <param name="log">When given, says how long each tidy-up took (with <c>--stats</c>).</param>
    /// <param name="beforeSettling">
    /// Asked when a place is about to settle: true when it gave the workers more to do first, which
    /// the tidy-up then waits for.
    /// </param>
    public QuietMoments(PictureWorkers? workers, ILog? log, Func<bool>? beforeSettling = null)
    {
        _workers = workers;
        _log = log;
        _beforeSettling = beforeSettling;
    }

    public void PlaceOpened()
    {
        _frames = 0;
        _waitTidied = false;
        _settled = false;
    }

    /// <summary>After each frame is shown, so a tidy-up takes the time the frame would wait for the next anyway.</summary>
    public void FrameShown(Engine engine)
    {
        if (_settled) return;
        _frames++;
        string? expected = engine.ExpectedPlace;
        if (expected != null && !_waitTidied && _frames >= WaitingFrames)
        {
            _waitTidied = true;
            if (engine.Services.Prefs is SqlitePreferenceStore save) save.Checkpoint();
            Tidy(expected, "during the wait for");
        }
        else if (_frames >= SettledFrames && _workers is not { Outstanding: > 0 })
        {
            if (_beforeSettling?.Invoke() == true) return;
            _settled = true;
            _workers?.LetGoIdle();
            Tidy(engine.CurrentPlace, "once settled in");
        }
    }

    private void Tidy(string? place, string when)
    {
        long start = Stopwatch.GetTimestamp();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
        _log?.Info($"memory tidied {when} '{place}' in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0} ms; working set {Environment.WorkingSet / (1024.0 * 1024.0):0} MB");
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

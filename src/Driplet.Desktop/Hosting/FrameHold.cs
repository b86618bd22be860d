using System.Diagnostics;
using Driplet.Platform;

namespace Driplet.Desktop.Hosting;

/// <summary>
/// A frame is shown only when every picture on the canvas is ready. Until then the world holds
/// still (no update, no script step) and the last frame stays on screen, so a place never shows
/// half made and nothing moves unseen. A hold longer than <see cref="Limit"/> gives up: frames
/// are drawn with what is ready until nothing is missing any more.
/// </summary>
internal sealed class FrameHold
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(3);

    /// <summary>
    /// How long a frame may wait for a picture that is nearly made: a little in a running place,
    /// most of a frame while the world holds still anyway or a new place waits for its first frame.
    /// </summary>
    private static readonly TimeSpan RunningPatience = TimeSpan.FromMilliseconds(3);
    private static readonly TimeSpan HeldPatience = TimeSpan.FromMilliseconds(12);

    private readonly ILog _log;
    private readonly Func<TimeSpan> _clock;
    private bool _placeDrawn;
    private TimeSpan _since;

    /// <param name="clock">Time as it passes (a stopwatch's unless given).</param>
    public FrameHold(ILog log, Func<TimeSpan>? clock = null)
    {
        _log = log;
        if (clock == null)
        {
            var watch = Stopwatch.StartNew();
            clock = () => watch.Elapsed;
        }
        _clock = clock;
    }

    /// <summary>The last frame was not drawn for want of pictures: the world waits.</summary>
    public bool Holding { get; private set; }

    /// <summary>The hold went on too long: draw with what is ready.</summary>
    public bool GaveUp { get; private set; }

    public TimeSpan Patience => Holding || !_placeDrawn ? HeldPatience : RunningPatience;

    /// <summary>The place now up has shown its first frame.</summary>
    public bool PlaceShown => _placeDrawn;

    /// <summary>A new place is up; its first frame may wait a little longer for its pictures.</summary>
    public void PlaceOpened() => _placeDrawn = false;

    public void Drawn(int stillWaiting)
    {
        Holding = false;
        _placeDrawn = true;
        if (stillWaiting == 0) GaveUp = false;
    }

    public void NotDrawn()
    {
        if (!Holding)
        {
            Holding = true;
            _since = _clock();
        }
        if (!GaveUp && _clock() - _since > Limit)
        {
            GaveUp = true;
            _log.Info($"pictures still being made after {Limit.TotalSeconds:0} s; drawing without them until they are ready");
        }
    }
}

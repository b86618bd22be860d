using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Hosting;

/// <summary>
/// Opens places in a windowless engine of its own, on another thread, and runs a few frames of
/// each: the code their real opening runs is then compiled already, so the first frame comes
/// sooner and a first visit does not stall while a room's code is compiled. The first place is
/// rehearsed from the start, while the fonts and the save are read (its real opening waits for
/// those), the others once the first frame is up. Nothing of it is kept: it plays on a save in memory, and an engine that never quits and never changes place
/// touches no file.
/// </summary>
internal static class Rehearsal
{
    public static Task Start(PlaceRegistry places, string place, string contentRoot) =>
        Task.Run(() => Rehearse(places, place, contentRoot));

    /// <summary>
    /// Every place but <paramref name="done"/>, one after another, on a thread that gives way to the
    /// game; <paramref name="shown"/> hears, on that thread, of the pictures each place showed.
    /// </summary>
    public static Task Rest(PlaceRegistry places, string done, string contentRoot, Action<string, List<PlacePictures.Shown>>? shown = null)
    {
        var names = places.Names.Where(n => n != done).ToList();
        var finished = new TaskCompletionSource();
        var thread = new Thread(() =>
        {
            foreach (string name in names) Rehearse(places, name, contentRoot, shown);
            finished.SetResult();
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "rehearsal",
        };
        thread.Start();
        return finished.Task;
    }

    private static void Rehearse(PlaceRegistry places, string place, string contentRoot, Action<string, List<PlacePictures.Shown>>? shown = null)
    {
        try
        {
            var host = new HeadlessHost(places, contentRoot: contentRoot);
            host.Engine.MainCamera.ScreenSize = new System.Numerics.Vector2(Camera.CanvasWidth, Camera.CanvasHeight);
            host.Engine.Open(place);
            host.Frames(3);
            if (shown == null || host.Engine.CurrentPlace != place) return;
            var seen = new PlacePictures(null);
            seen.Opened(place, _ => { });
            new DrawList().Collect(host.Engine, null, seen);
            shown(place, seen.Seen());
        }
        catch (Exception)
        {
            // Only a head start: whatever goes wrong here shows, if at all, in the real opening.
        }
    }
}

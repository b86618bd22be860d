using Driplet.Platform;

namespace Driplet.Desktop.Hosting;

/// <summary>
/// Opens the first place once in a windowless engine of its own, on another thread, while the
/// window opens, and runs a few frames of it: the code the real opening runs a moment later is
/// then compiled already, and the first frame comes sooner. Nothing of it is kept: it plays on a
/// save in memory, and an engine that never quits and never changes place touches no file.
/// </summary>
internal static class Rehearsal
{
    public static Task Start(PlaceRegistry places, string place, string contentRoot) => Task.Run(() =>
    {
        try
        {
            var host = new HeadlessHost(places, contentRoot: contentRoot);
            host.Engine.MainCamera.ScreenSize = new System.Numerics.Vector2(Platform.Camera.CanvasWidth, Platform.Camera.CanvasHeight);
            host.Engine.Open(place);
            host.Frames(3);
        }
        catch (Exception)
        {
            // Only a head start: whatever goes wrong here shows, if at all, in the real opening.
        }
    });
}

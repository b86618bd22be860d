using Driplet.Desktop.Hosting;
using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

/// <summary>When memory is handed back: never while pictures are still wanted, once a place has settled.</summary>
public sealed class QuietMomentsTests
{
    private static (HeadlessHost Host, PictureWorkers Workers, QuietMoments Quiet) Setup()
    {
        var places = new PlaceRegistry();
        places.Add("room", _ => { });
        places.Add("loading", _ => { });
        var host = new HeadlessHost(places);
        var workers = new PictureWorkers(1, null, new PixelBuffers(8 << 20));
        workers.Buffers.Return(new byte[1 << 20]);
        return (host, workers, new QuietMoments(workers, null));
    }

    private static Engine Open(HeadlessHost host, QuietMoments quiet, string place)
    {
        host.Engine.LoadPlace(place);
        host.Frames();
        quiet.PlaceOpened();
        return host.Engine;
    }

    [Fact]
    public void A_settled_place_lets_go_of_the_kept_pixel_buffers_once_and_not_before()
    {
        (HeadlessHost host, PictureWorkers workers, QuietMoments quiet) = Setup();
        using (workers)
        {
            Engine engine = Open(host, quiet, "room");
            for (int i = 1; i < QuietMoments.SettledFrames; i++) quiet.FrameShown(engine);
            Assert.Equal(1 << 20, workers.Buffers.IdleBytes);

            quiet.FrameShown(engine);
            Assert.Equal(0, workers.Buffers.IdleBytes);

            // Kept again for the next place: not let go again until another place opens and settles.
            workers.Buffers.Return(new byte[1 << 20]);
            for (int i = 0; i < QuietMoments.SettledFrames; i++) quiet.FrameShown(engine);
            Assert.Equal(1 << 20, workers.Buffers.IdleBytes);
        }
    }

    [Fact]
    public void A_loading_place_keeps_the_buffers_the_next_place_is_being_made_with()
    {
        (HeadlessHost host, PictureWorkers workers, QuietMoments quiet) = Setup();
        using (workers)
        {
            Engine engine = Open(host, quiet, "loading");
            engine.ExpectPlace("room");
            // A loading place's second is sixty frames: its early tidy-up keeps the buffers.
            for (int i = 0; i < 60; i++) quiet.FrameShown(engine);
            Assert.Equal(1 << 20, workers.Buffers.IdleBytes);
        }
    }
}

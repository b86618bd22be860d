/*
 * Checks the pool that lends pixel arrays again and the record of which pictures a place shows as
 * it opens. The place tests feed sightings through Saw and close each frame with FrameDrawn, then
 * read the lists back, often through a second PlacePictures on the same folder, which has only the
 * files to go by. Opened starts a place's list, so it comes before the sightings.
 */
using System.Numerics;
using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

public sealed class PixelBufferTests
{
    [Fact]
    public void A_given_back_buffer_is_lent_again_for_a_picture_of_about_its_size_not_a_far_smaller_one()
    {
        var buffers = new PixelBuffers(keepBytes: 64 << 20);
        byte[] big = buffers.Rent(2_000_000);
        buffers.Return(big);

        // The array lent is 2,000,000 bytes for a request of 1,900,000, so a borrower must go by
        // the size it asked for and not by the array's length.
        Assert.Same(big, buffers.Rent(1_900_000));
        buffers.Return(big);
        byte[] small = buffers.Rent(10_000);
        Assert.NotSame(big, small);
        Assert.True(small.Length >= 10_000);
        // Three rents but two arrays made: the big one served twice.
        Assert.Equal(2, buffers.Made);
    }

    [Fact]
    public void Idle_buffers_beyond_what_is_kept_are_let_go()
    {
        var buffers = new PixelBuffers(keepBytes: 3_000_000);
        byte[] a = buffers.Rent(2_000_000), b = buffers.Rent(2_000_000);
        buffers.Return(a);
        buffers.Return(b);

        // Keeping both would leave 4,000,000 bytes idle, over the 3,000,000 allowed, so only the
        // first one returned stays.
        Assert.InRange(buffers.IdleBytes, 2_000_000, 3_000_000);
        Assert.Same(a, buffers.Rent(2_000_000));
        Assert.NotSame(b, buffers.Rent(2_000_000));
    }
}

public sealed class PlacePicturesTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-places-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private static readonly Sprite Wall = new("rooms/wall", new Vector2(1080, 1920));
    private static readonly Sprite Lamp = new("rooms/lamp", new Vector2(200, 300));

    /// <summary>
    /// Runs the write on the calling thread, so the file is there once Opened or FrameDrawn returns
    /// and a second PlacePictures can read it without waiting.
    /// </summary>
    private static readonly Action<Action> Now = write => write();

    private static void Show(PlacePictures places, params (Sprite Sprite, float Step)[] pictures) =>
        Show(places, PlacePictures.FramesToLearn, pictures);

    private static void Show(PlacePictures places, int frames, params (Sprite Sprite, float Step)[] pictures)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            foreach ((Sprite sprite, float step) in pictures) places.Saw(sprite, sprite.WorldSize, step);
            places.FrameDrawn(Now);
        }
    }

    [Fact]
    public void What_a_place_showed_as_it_opened_is_known_to_the_next_run()
    {
        var first = new PlacePictures(_dir);
        first.Opened("Main", Now);
        Show(first, (Wall, 1f), (Lamp, 1.5f));

        var next = new PlacePictures(_dir);
        // The lamp is listed first though the wall was drawn first. Sizes are in world units: 200
        // x 300 becomes 2 x 3.
        Assert.Equal(
            [new PlacePictures.Shown("rooms/lamp", 2f, 3f, 1.5f), new PlacePictures.Shown("rooms/wall", 10.8f, 19.2f, 1f)],
            next.Of("Main"));
        Assert.Empty(next.Of("Main2"));
    }

    [Fact]
    public void Only_the_first_moments_count_and_a_later_opening_replaces_the_list()
    {
        var places = new PlacePictures(_dir);
        places.Opened("Main", Now);
        Show(places, (Wall, 1f));
        // Drawn after the first moments: not part of the place's opening.
        places.Saw(Lamp, Lamp.WorldSize, 1f);
        places.FrameDrawn(Now);
        Assert.Equal(["rooms/wall"], places.Of("Main").Select(s => s.Path));

        places.Opened("Main", Now);
        Show(places, (Lamp, 1f));
        Assert.Equal(["rooms/lamp"], new PlacePictures(_dir).Of("Main").Select(s => s.Path));
    }

    [Fact]
    public void The_place_that_came_next_is_known_and_a_place_left_early_keeps_what_it_showed()
    {
        var places = new PlacePictures(_dir);
        places.Opened("Main", Now);
        Show(places, (Wall, 1f));
        places.Opened("SubLoad", Now);
        // A loading place is left long before its first moments are over.
        Show(places, 30, (Lamp, 1f));
        // Opening the next place is what closes the unfinished list of SubLoad, and also what
        // records Main2 as its follower.
        places.Opened("Main2", Now);

        var next = new PlacePictures(_dir);
        Assert.Equal("SubLoad", next.NextOf("Main"));
        Assert.Equal("Main2", next.NextOf("SubLoad"));
        Assert.Null(next.NextOf("Main2"));
        Assert.Equal(["rooms/lamp"], next.Of("SubLoad").Select(s => s.Path));
        Assert.Equal(["rooms/wall"], next.Of("Main").Select(s => s.Path));
    }

    [Fact]
    public void A_damaged_list_is_read_as_far_as_its_lines_make_sense()
    {
        Directory.CreateDirectory(Path.Combine(_dir, "places"));
        // Fields are path, width, height and step, split by tabs. Only the first line is whole:
        // the second has no usable width, the third no path, and the fourth ends before its
        // height.
        File.WriteAllText(Path.Combine(_dir, "places", "Main.txt"), "rooms/wall\t10.8\t19.2\t1\nrooms/lamp\tnan\t3\t1\n\tx\nrooms/bed\t2\t");

        Assert.Equal(["rooms/wall"], new PlacePictures(_dir).Of("Main").Select(s => s.Path));
    }
}

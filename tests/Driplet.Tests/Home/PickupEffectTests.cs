/*
 * Checks the drop that rises and fades where rain was collected, by recording its position and
 * opacity frame by frame. ShowAt makes the first step itself, so Record takes one reading before
 * any frame runs, and entry k is the state after k frames. The tests share the names of the two
 * pictures but not the room, as xUnit creates a new instance of the class for each test.
 */
using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Home;

public class PickupEffectTests
{
    private readonly FirstRoomHost _room = new FirstRoomHost().Open();
    private const string Usual = "ambient/pickup/0", Second = "ambient/pickup/1";

    private PickupEffect Effect => _room.Get<PickupEffect>();
    private SceneObject Drop => _room.Named("fade_obj");
    private float Alpha => Drop.Require<Image>().Alpha;
    private string? Picture => _room.World.Picture("fade_obj");

    /// <summary>Where the drop is and how opaque, at once and after each frame until it is gone.</summary>
    private List<(Vector2 At, float Alpha)> Record(int frames)
    {
        var seen = new List<(Vector2, float)> { (FirstRoomHost.XY(Drop), Alpha) };
        for (int i = 0; i < frames; i++)
        {
            _room.Host.Frames();
            seen.Add((FirstRoomHost.XY(Drop), Alpha));
        }
        return seen;
    }

    [Fact]
    public void The_drop_rises_and_fades_over_twenty_frames_where_the_rain_was_collected_then_goes_away()
    {
        Assert.Equal(PickupEffect.Away, FirstRoomHost.XY(Drop));

        Effect.ShowAt(-1.5f, 2f);
        List<(Vector2 At, float Alpha)> seen = Record(22);

        Assert.Equal(Usual, Picture);
        // The position is one step ahead of the fade: at k = 0 the drop is already at 2.02 with
        // full opacity, and at k = 19 it is at 2.40 with 0.05 left. Entry 20 is the first one
        // away.
        for (int k = 0; k < PickupEffect.FadeFrames; k++)
        {
            Assert.Equal(-1.5f, seen[k].At.X);
            Assert.Equal(2f + 0.02f * (k + 1), seen[k].At.Y, 4);
            Assert.Equal(1f - 0.05f * k, seen[k].Alpha, 4);
        }
        Assert.Equal(PickupEffect.Away, seen[PickupEffect.FadeFrames].At);
        Assert.False(Effect.Playing);
    }

    [Fact]
    public void The_second_picture_is_shown_once_when_asked_for()
    {
        Effect.ShowAt(0f, 0f, secondPicture: true);
        Assert.Equal(Second, Picture);
        Assert.Equal(0, _room.Prefs.Read(HomeKeys.DishW));
        // Runs past the end of the fade, so the usual picture below comes from a new pickup and
        // shows that the request for the second one does not stick.
        Record(25);

        Effect.ShowAt(1f, 1f);
        Assert.Equal(Usual, Picture);
    }

    [Fact]
    public void A_pickup_while_the_last_drop_still_rises_starts_over_at_the_new_place()
    {
        Effect.ShowAt(-3f, -3f);
        Record(10);

        Effect.ShowAt(2f, 4f);
        List<(Vector2 At, float Alpha)> seen = Record(22);

        // Position and opacity both start afresh, and the drop gets its full twenty steps, not the
        // ten the first pickup had left.
        Assert.Equal(new Vector2(2f, 4.02f), seen[0].At);
        Assert.Equal(1f, seen[0].Alpha);
        // One drop, rising at the usual pace: it would climb twice as fast if both were moving it.
        Assert.Equal(4f + 0.02f * 20, seen[19].At.Y, 4);
        Assert.Equal(PickupEffect.Away, seen[20].At);
    }

    [Fact]
    public void A_pickup_that_says_nowhere_happens_off_screen()
    {
        Effect.ShowWhereSaved();

        // Nothing was saved, so both axes fall back to NoPosition, and the first step up is
        // already added.
        Assert.Equal(new Vector2(PickupEffect.NoPosition, PickupEffect.NoPosition + 0.02f), FirstRoomHost.XY(Drop));
    }
}

/*
 * Drives FrameHold through the calls a drawing loop would make: NotDrawn when a frame's pictures
 * are missing, Drawn with the number still waiting, and PlaceOpened on a change of place. The
 * tests then read its state and Patience. Time comes from a clock they move by hand, so no test
 * sleeps.
 */
using Driplet.Desktop.Hosting;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

/// <summary>The world holds still while the canvas's pictures are made, for a while.</summary>
public sealed class FrameHoldTests
{
    /// <summary>
    /// The lambda given to FrameHold reads this field at each call, so adding to it moves the
    /// hold's clock.
    /// </summary>
    private TimeSpan _now;
    private readonly MemoryLog _log = new();
    private readonly FrameHold _hold;

    public FrameHoldTests() => _hold = new FrameHold(_log, () => _now);

    [Fact]
    public void A_frame_not_drawn_holds_the_world_until_one_is()
    {
        _hold.Drawn(stillWaiting: 0);
        Assert.False(_hold.Holding);
        TimeSpan running = _hold.Patience;

        _hold.NotDrawn();
        Assert.True(_hold.Holding);
        Assert.True(_hold.Patience > running, "a held frame may wait longer for its pictures");
        _hold.Drawn(stillWaiting: 0);
        Assert.False(_hold.Holding);
        Assert.Equal(running, _hold.Patience);
    }

    [Fact]
    public void A_new_place_waits_longer_for_its_first_frame_and_says_when_it_is_shown()
    {
        _hold.Drawn(stillWaiting: 0);
        TimeSpan running = _hold.Patience;
        _hold.PlaceOpened();

        Assert.False(_hold.PlaceShown);
        Assert.True(_hold.Patience > running);
        _hold.Drawn(stillWaiting: 0);
        Assert.True(_hold.PlaceShown);
    }

    [Fact]
    public void A_hold_past_the_limit_gives_up_once_until_nothing_is_missing_any_more()
    {
        _hold.NotDrawn();
        // One millisecond short of the limit, counted from the first NotDrawn; the next step of
        // two lands one millisecond past it.
        _now += FrameHold.Limit - TimeSpan.FromMilliseconds(1);
        _hold.NotDrawn();
        Assert.False(_hold.GaveUp);

        _now += TimeSpan.FromMilliseconds(2);
        _hold.NotDrawn();
        Assert.True(_hold.GaveUp);
        _hold.Drawn(stillWaiting: 2);
        Assert.True(_hold.GaveUp);   // drawing with what is ready while pictures still come
        Assert.Single(_log.Lines, l => l.Contains("still being made", StringComparison.Ordinal));

        // Only a drawing with nothing waiting clears GaveUp; the one above with two waiting left
        // it set.
        _hold.Drawn(stillWaiting: 0);
        Assert.False(_hold.GaveUp);
    }
}

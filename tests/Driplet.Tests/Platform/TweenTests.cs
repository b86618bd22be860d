/*
 * Steps Tween's motions by hand, one MoveNext per frame, and compares the values they hand to a
 * callback with the expected list.
 */
using System.Collections;
using Driplet.Platform;

namespace Driplet.Tests.Platform;

public class TweenTests
{
    private static List<float> Run(IEnumerator motion, List<float> applied)
    {
        // The cap turns a motion that never finishes into a failed assert instead of a hung run.
        int frames = 0;
        while (motion.MoveNext()) Assert.True(++frames < 10_000, "the motion never ends");
        return applied;
    }

    /// <summary>
    /// In the second case 0.2 is within 0.3 of the end, so 0 follows; with stopShort 0, reaching 1
    /// is not enough and the motion passes to 1.25 before landing.
    /// </summary>
    [Theory]
    // from, to, step, stopShort, the values applied frame by frame, then the end
    [InlineData(0f, 1f, 0.25f, 0f, new[] { 0.25f, 0.5f, 0.75f, 1f, 1.25f, 1f })]
    [InlineData(1f, 0f, 0.4f, 0.3f, new[] { 0.6f, 0.2f, 0f })]
    [InlineData(0f, 0.1f, 0.5f, 0.2f, new[] { 0.1f })]
    public void Toward_steps_each_frame_until_close_enough_then_lands_on_the_end(float from, float to, float step, float stopShort, float[] expected)
    {
        var applied = new List<float>();
        Run(Tween.Toward(from, to, step, applied.Add, stopShort), applied);
        Assert.Equal(expected, applied.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void A_fade_loses_its_step_each_frame_and_never_goes_below_zero()
    {
        var applied = new List<float>();
        Run(Tween.Fade(4, 0.3f, applied.Add), applied);
        Assert.Equal(new[] { 0.7f, 0.4f, 0.1f, 0f }, applied.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void Frames_count_from_one_and_wait_a_frame_after_each()
    {
        var seen = new List<int>();
        IEnumerator motion = Tween.Frames(3, seen.Add);
        Assert.True(motion.MoveNext());
        Assert.Equal([1], seen);
        // The same enumerator goes on, so 2 and 3 join the 1 already seen.
        Run(motion, []);
        Assert.Equal([1, 2, 3], seen);
    }
}

using System.Collections;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// The room's flights and falls move a fixed step at a time, a step every tenth of a second or
/// so rather than every frame. Each is a <see cref="Tween.Frames"/> of as many steps as it takes
/// to reach its end, run at that pace; its last step parks the object out of sight.
/// </summary>
public static class SteppedFlight
{
    /// <summary>
    /// How many steps of <paramref name="step"/> (signed) it takes from <paramref name="from"/>
    /// until the value reaches or passes <paramref name="end"/>, counting the step that does; at
    /// least one. The steps are added one by one, as the flight adds them, so the count is exact.
    /// </summary>
    public static int StepsToReach(float from, float step, float end)
    {
        if (step == 0f) throw new ArgumentOutOfRangeException(nameof(step), "a step must move");
        int steps = 0;
        float at = from;
        do
        {
            at += step;
            steps++;
        }
        while (step > 0f ? at < end : at > end);
        return steps;
    }

    /// <summary>Runs <paramref name="tween"/> with a wait of <paramref name="seconds"/> of game time wherever it would wait a frame.</summary>
    public static IEnumerator Paced(IEnumerator tween, float seconds)
    {
        WaitSeconds wait = Wait.Seconds(seconds);
        while (tween.MoveNext()) yield return tween.Current ?? wait;
    }
}

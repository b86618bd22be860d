using System.Collections;

namespace Driplet.Platform;

/// <summary>
/// Timed motion as timed sequences: every slide, fade and flight of the game is one of these,
/// started with <c>StartCoroutine</c> by its owner, so it stops with its owner and allocates only
/// when it starts.
/// </summary>
public static class Tween
{
    /// <summary>
    /// Moves a value from <paramref name="from"/> toward <paramref name="to"/> by
    /// <paramref name="step"/> a frame, applying each new value and waiting a frame, for as long as
    /// the distance still to go is at least <paramref name="stopShort"/>; then applies
    /// <paramref name="to"/> exactly. With <paramref name="stopShort"/> 0 the last step may pass the
    /// end before it snaps back, as the game's slides always have.
    /// </summary>
    public static IEnumerator Toward(float from, float to, float step, Action<float> apply, float stopShort = 0f)
    {
        if (step <= 0f) throw new ArgumentOutOfRangeException(nameof(step), "a step must move");
        float direction = to >= from ? 1f : -1f;
        float value = from;
        while ((to - value) * direction >= stopShort)
        {
            value += step * direction;
            apply(value);
            yield return null;
        }
        apply(to);
    }

    /// <summary>
    /// A fade of <paramref name="frames"/> frames: the alpha starts at 1 and loses
    /// <paramref name="perFrame"/> each frame (never below 0), applied before each frame's wait.
    /// </summary>
    public static IEnumerator Fade(int frames, float perFrame, Action<float> setAlpha)
    {
        float alpha = 1f;
        for (int i = 0; i < frames; i++)
        {
            alpha -= perFrame;
            setAlpha(MathF.Max(alpha, 0f));
            yield return null;
        }
    }

    /// <summary>
    /// Runs <paramref name="frame"/> with 1, 2, … <paramref name="frames"/>, one call a frame,
    /// for motions laid out frame by frame (a flight across the room, a rising drop).
    /// </summary>
    public static IEnumerator Frames(int frames, Action<int> frame)
    {
        for (int k = 1; k <= frames; k++)
        {
            frame(k);
            yield return null;
        }
    }
}

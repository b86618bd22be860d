using System.Collections;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>
/// The rooms' short messages: shown at full opacity for 2.5 seconds, then faded by 0.05 a frame
/// (20 frames) and hidden. The picture and every text on it fade together.
/// </summary>
internal static class RoomToast
{
    public const float HoldSeconds = 2.5f;
    public const decimal FadeStep = 0.05m;

    /// <summary>The fade as a timed sequence; <paramref name="onAlpha"/> hears every alpha it sets.</summary>
    public static IEnumerator Run(SceneObject toast, Action<float>? onAlpha = null)
    {
        SetAlpha(toast, 1f, onAlpha);
        toast.SetActive(true);
        yield return Wait.Seconds(HoldSeconds);
        for (decimal v = 1m; v > 0m; v -= FadeStep)
        {
            SetAlpha(toast, (float)v, onAlpha);
            yield return null;
        }
        toast.SetActive(false);
    }

    public static void SetAlpha(SceneObject toast, float alpha, Action<float>? onAlpha = null)
    {
        onAlpha?.Invoke(alpha);
        Apply(toast, alpha);
    }

    private static void Apply(SceneObject o, float alpha)
    {
        if (o.Get<Image>() is Image image) image.Alpha = alpha;
        if (o.Get<Label>() is Label label) label.Color = label.Color.WithAlpha(alpha);
        foreach (SceneObject child in o.Children) Apply(child, alpha);
    }
}

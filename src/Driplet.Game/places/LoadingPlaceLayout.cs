using System.Numerics;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>What both loading places show: a backdrop, rain falling over it and a little bouncing drop.</summary>
internal static class LoadingPlaceLayout
{
    public const string RainPicture = "loading/rain";
    public const string DropPicture = "loading/drop";

    /// <summary>The rain picture repeats every 480 canvas pixels, so moving it by that much loops without a seam.</summary>
    private const float RainPeriod = 4.8f;
    private const float RainLoopSeconds = 0.6f;
    private const float BounceSeconds = 0.7f;

    public static NextPlaceLoader Build(Engine engine, string backdrop)
    {
        var layout = new Layout(engine);
        PlaceParts.Background(engine, backdrop);
        PlaceParts.PlaceCamera(engine);

        Image rain = layout.Picture("rain", RainPicture, null, 0f, RainPeriod / 2f);
        rain.Object.Add<Animator>().AddState(new AnimationClip("fall", RainLoopSeconds, loop: true)
        {
            Motion = t => new Pose(new Vector2(0f, -RainPeriod * t / RainLoopSeconds), Vector2.One, 0f, 1f),
        });

        Image drop = layout.Picture("loadingdrop", DropPicture, null, 0f, -6.2f);
        drop.Object.Add<Animator>().AddState(new AnimationClip("bounce", BounceSeconds, loop: true)
        {
            Motion = Bounce,
        });

        return layout.Object("LoadRoom").Add<NextPlaceLoader>();
    }

    /// <summary>A soft hop: up and down on a sine, a little squash when it lands.</summary>
    public static Pose Bounce(float t)
    {
        float phase = t / BounceSeconds;
        float lift = MathF.Sin(phase * MathF.PI);
        float squash = 1f - 0.12f * MathF.Pow(1f - lift, 6f);
        return new Pose(new Vector2(0f, 0.45f * lift), new Vector2(2f - squash, squash), 0f, 1f);
    }
}

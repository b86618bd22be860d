/*
 * Builds the title screen's objects once and hands them to the component that runs them. Build
 * stacks a logo canvas and a prologue canvas over the background, gives the prologue's stage an
 * animator with one clip, and passes both canvases, the logo and the animator to a TitleSequence.
 * The clip takes its pose from PrologueMotion, a pure function of the time in seconds and the
 * picture count, so no state is kept between frames.
 */
using System.Numerics;
using Driplet.Game.Ads;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The title place: the logo on later launches, the prologue on the very first.</summary>
public static class TitlePlace
{
    public const string Name = PlaceNames.Title;
    public const string BackPicture = "title/back";
    public const string LogoPicture = "title/logo";

    /// <summary>The logo's cream and its place; the first room's welcome cover shows it the same way.</summary>
    public static readonly Color4 Cream = Color4.Hex("#FFFDF8");

    public static readonly Vector2 LogoAt = new(0f, 0.6f);
    public const string ProloguePictures = "title/prologue";
    public const string PrologueState = "prologue";

    /// <summary>How long the prologue runs, in seconds.</summary>
    public const float PrologueSeconds = 5f;

    /// <summary>One line under each picture of the prologue.</summary>
    public static readonly IReadOnlyList<string> Captions =
    [
        "On a hill where it rains almost every day...",
        "...stands a little house with a warm window.",
        "A small one lives there, and it loves the rain.",
        "Every drop is a treasure. Welcome home!",
    ];

    /// <summary>
    /// Seconds for each fade in or out. Both fit in a beat of at least 0.5 s, so up to 10 pictures
    /// in the 5 s prologue; with more, pictures before the last never reach full opacity.
    /// </summary>
    private const float Fade = 0.25f;

    public static void Build(Engine engine)
    {
        var layout = new Layout(engine);
        layout.Picture("background", BackPicture);

        SceneObject logoPanel = layout.Canvas("logocanvas", 10);
        layout.Fill("logoback", Cream, logoPanel.Size.X, logoPanel.Size.Y, logoPanel);
        Image logo = layout.Picture("logoImg", LogoPicture, logoPanel, LogoAt.X, LogoAt.Y);
        logo.Color = Color4.White.WithAlpha(0f);

        SceneObject prologue = layout.Canvas("prolouge_obj", 20);
        layout.Fill("prologueback", Color4.Hex("#2B3A5C"), prologue.Size.X, prologue.Size.Y, prologue);
        Image stage = layout.Picture("anim", null, prologue);
        IReadOnlyList<Sprite> beats = layout.Resources.AllPictures(ProloguePictures);
        stage.Picture = beats.Count > 0 ? beats[0] : null;
        // With no pictures the stage stays empty, but the captions and the clip are still set up.
        if (beats.Count == 0) engine.Services.Log.Info($"missing prologue pictures under '{ProloguePictures}'");
        stage.Object.Size = new Vector2(Camera.CanvasWidth, Camera.CanvasHeight) / Camera.PixelsPerUnit;

        var captionBeats = new List<(string, float, float)>();
        for (int i = 0; i < Captions.Count; i++)
        {
            string name = "caption" + i;
            layout.Text(name, stage.Object, 0f, -7.55f, 9.0f, 1.5f, 44f, Captions[i]);
            // Start and end are shares of the whole: caption 1 of 4 gets 0.25 to 0.5. They follow
            // the caption count, not the picture count, so the two keep step only while those are
            // equal.
            captionBeats.Add((name, i / (float)Captions.Count, (i + 1) / (float)Captions.Count));
        }

        Animator animator = stage.Object.Add<Animator>();
        animator.AddState(new AnimationClip(PrologueState, PrologueSeconds)
        {
            Frames = beats,
            Beats = captionBeats,
            Motion = t => PrologueMotion(t, Math.Max(beats.Count, 1)),
        });

        layout.Object("LoadingScene").Add(new TitleSequence(new TitleView
        {
            LogoPanel = logoPanel,
            Logo = logo,
            Prologue = prologue,
            PrologueAnimator = animator,
        }));

        layout.Object("MyApplicationClass").Add<AdCacheCleaner>();
    }

    /// <summary>
    /// A slow push-in on each picture, drifting left and right by turns, fading through the night
    /// blue between pictures; the last picture stays up to the end.
    /// </summary>
    public static Pose PrologueMotion(float t, int beatCount)
    {
        float beat = PrologueSeconds / beatCount;
        // Needs beatCount of at least 1, which Build ensures with Math.Max; at 0 the upper bound
        // would be -1 and Math.Clamp would throw. At t = 5 with four pictures, 5 / 1.25 gives 4,
        // held to 3.
        int i = Math.Clamp((int)(t / beat), 0, beatCount - 1);
        float u = Math.Clamp(t - i * beat, 0f, beat);
        float fadeIn = Math.Clamp(u / Fade, 0f, 1f);
        float fadeOut = i == beatCount - 1 ? 1f : Math.Clamp((beat - u) / Fade, 0f, 1f);
        float a = MathF.Min(fadeIn, fadeOut);
        // Smoothstep eases both ends of the fade: 0.05 s into a beat a is 0.2 and alpha about
        // 0.10.
        float alpha = a * a * (3f - 2f * a);
        float k = u / beat;
        float zoom = 1f + 0.03f * k;
        float side = i % 2 == 0 ? 1f : -1f;
        return new Pose(new Vector2(0.12f * k * side, 0.05f * k), new Vector2(zoom, zoom), 0f, alpha);
    }
}

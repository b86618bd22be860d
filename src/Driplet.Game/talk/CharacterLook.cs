using System.Numerics;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>
/// The character's animation states, built from the pictures under "character/&lt;state&gt;/" (frames
/// 0, 1, … in playing order) with a gentle motion each: a slow breathing bob while idle, a small
/// bounce while talking, a wave for goodbye and a slow rise and fall while asleep. The pictures
/// face the viewer; turning away is the image's mirror, not a state.
/// </summary>
public static class CharacterLook
{
    /// <summary>Picture folder holding one sub-folder per state.</summary>
    public const string Folder = "character";

    public const string Talk1 = "talk1";
    public const string Talk2 = "talk2";
    public const string Bye = "bye";
    public const string Sleep = "sleep";

    /// <summary>Idle states from the shyest (love levels 0–1) to the most at ease (level 13).</summary>
    public static readonly IReadOnlyList<string> IdleStates =
        ["char_12", "char_34", "char_56", "char_78", "char_101", "123", "144"];

    public static readonly IReadOnlyList<string> AllStates = [.. IdleStates, Talk1, Talk2, Bye, Sleep];

    /// <summary>The idle state for a love level: 0–1, 2–3, 4–5, 6–8, 9–10, 11–12, then 13 and above.</summary>
    public static string IdleState(int loveLevel) => loveLevel switch
    {
        <= 1 => IdleStates[0],
        <= 3 => IdleStates[1],
        <= 5 => IdleStates[2],
        <= 8 => IdleStates[3],
        <= 10 => IdleStates[4],
        <= 12 => IdleStates[5],
        _ => IdleStates[6],
    };

    /// <summary>The talking state: the top level talks with its brighter face.</summary>
    public static string TalkState(int loveLevel) => loveLevel >= 13 ? Talk2 : Talk1;

    /// <summary>Adds every state to <paramref name="animator"/>; the shyest idle state plays first.</summary>
    public static Animator AddTo(Animator animator, IResources resources)
    {
        foreach (AnimationClip clip in Build(resources)) animator.AddState(clip);
        return animator;
    }

    /// <summary>The character's look on an outing, in boots and with its umbrella: at rest, and talking.</summary>
    public const string OutdoorRest = "char_park";
    public const string OutdoorTalk = "char_park_talk";

    /// <summary>Adds the two outdoor states and the goodbye wave to <paramref name="animator"/>; the resting one plays first.</summary>
    public static Animator AddOutdoorTo(Animator animator, IResources resources)
    {
        animator.AddState(Idle(OutdoorRest, 2, resources));
        animator.AddState(Talking(OutdoorTalk, resources, 0.045f));
        animator.AddState(Waving(resources));
        return animator;
    }

    /// <summary>Every state, idle ones first. A state whose pictures are missing keeps its motion and shows no frames.</summary>
    public static IReadOnlyList<AnimationClip> Build(IResources resources)
    {
        var clips = new List<AnimationClip>();
        for (int i = 0; i < IdleStates.Count; i++) clips.Add(Idle(IdleStates[i], i, resources));
        clips.Add(Talking(Talk1, resources, 0.045f));
        clips.Add(Talking(Talk2, resources, 0.06f));
        clips.Add(Waving(resources));
        clips.Add(Asleep(resources));
        return clips;
    }

    // Idle: one breath every 2.4 s, a blink once a loop. Higher levels breathe a little deeper
    // and the top one sways softly from side to side.
    private const float IdleLength = 4.8f;
    private const float Breath = 2.4f;

    private static AnimationClip Idle(string name, int warmth, IResources resources)
    {
        IReadOnlyList<Sprite> pics = Pictures(name, resources);
        // eleven looks with open eyes, then one blink
        var frames = new List<Sprite>();
        if (pics.Count > 0)
        {
            for (int i = 0; i < 11; i++) frames.Add(pics[0]);
            frames.Add(pics.Count > 1 ? pics[1] : pics[0]);
        }
        float depth = 0.02f + 0.0025f * warmth;
        float sway = warmth == IdleStates.Count - 1 ? 1.5f : 0f;
        return new AnimationClip(name, IdleLength, loop: true)
        {
            Frames = frames,
            Motion = t =>
            {
                float s = Wave(t, Breath);
                return new Pose(new Vector2(0f, depth * (s + 1f) / 2f),
                    new Vector2(1f - 0.006f * s, 1f + 0.012f * s), sway * Wave(t, IdleLength), 1f);
            },
        };
    }

    // Talking: the mouth opens and closes every quarter second with a small hop on each word.
    private const float TalkLength = 0.5f;

    private static AnimationClip Talking(string name, IResources resources, float hop) =>
        new(name, TalkLength, loop: true)
        {
            Frames = Pictures(name, resources),
            Motion = t =>
            {
                float up = MathF.Abs(MathF.Sin(MathF.PI * t / (TalkLength / 2f)));
                // a touch of squash at the bottom of each hop
                float squash = 0.02f * (1f - up);
                return new Pose(new Vector2(0f, hop * up), new Vector2(1f + squash, 1f - squash), 0f, 1f);
            },
        };

    // Goodbye: the arm goes up, comes back, dips, comes back; the body rocks with it.
    private const float ByeLength = 1.0f;

    private static AnimationClip Waving(IResources resources)
    {
        IReadOnlyList<Sprite> pics = Pictures(Bye, resources);
        IReadOnlyList<Sprite> frames = pics.Count >= 3 ? [pics[1], pics[0], pics[2], pics[0]] : pics;
        return new AnimationClip(Bye, ByeLength, loop: true)
        {
            Frames = frames,
            Motion = t => new Pose(new Vector2(0f, 0.02f * MathF.Abs(Wave(t, ByeLength))), Vector2.One,
                -3f * Wave(t, ByeLength), 1f),
        };
    }

    // Asleep: one slow breath every four seconds, the z marks rising with it.
    private const float SleepLength = 4f;

    private static AnimationClip Asleep(IResources resources) =>
        new(Sleep, SleepLength, loop: true)
        {
            Frames = Pictures(Sleep, resources),
            Motion = t =>
            {
                float s = Wave(t, SleepLength);
                return new Pose(new Vector2(0f, 0.02f * s), new Vector2(1f + 0.01f * s, 1f + 0.025f * s), 0f, 1f);
            },
        };

    private static float Wave(float t, float period) => MathF.Sin(2f * MathF.PI * t / period);

    private static IReadOnlyList<Sprite> Pictures(string state, IResources resources) =>
        resources.AllPictures(Folder + "/" + state);
}

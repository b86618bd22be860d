using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Ads;

/// <summary>One scene of the rewarded break: its picture and the tune that plays over it.</summary>
public sealed record BreakScene(Sprite? Picture, MusicSwap Music);

/// <summary>The pieces of the rewarded break's screen.</summary>
public sealed record RewardedBreakView
{
    /// <summary>Everything of the break; shown while it plays and taking every press under it.</summary>
    public required SceneObject Screen { get; init; }

    public required Image Scene { get; init; }
    public required IReadOnlyList<BreakScene> Scenes { get; init; }

    /// <summary>The character, resting in the scene with a slow bob.</summary>
    public required SceneObject Character { get; init; }

    /// <summary>The seconds still to go.</summary>
    public required Label Countdown { get; init; }
}

/// <summary>What plays a rewarded break: the desktop's own in place of a bought video.</summary>
public interface IBreakScreen
{
    bool Playing { get; }

    /// <summary>Plays a break; <paramref name="done"/> hears <see cref="AdResult.Finished"/> once it ran to its end,
    /// <see cref="AdResult.Skipped"/> when it was left early, <see cref="AdResult.Failed"/> when one was already playing.</summary>
    void Play(Action<AdResult> done);
}

/// <summary>
/// A quiet moment in the character's world: one of the break's scenes, taken in turn from break to
/// break, with its own tune and the seconds left counting down. Watched to its end it counts as
/// finished; the leave button or the back key end it early, which counts as skipped. A break cut
/// short by a move to another place goes with its place and tells nothing.
/// </summary>
public sealed class RewardedBreak(RewardedBreakView view, int seconds, IBackKey backKey) : Behaviour, IBreakScreen
{
    /// <summary>How far the character rises and falls while it rests, in world units.</summary>
    public const float BobHeight = 0.12f;
    public const float BobSeconds = 3f;

    public const string SecondsToGo = " seconds to go";

    private static readonly ConditionalWeakTable<Engine, StrongBox<int>> Turns = new();

    private Action<AdResult>? _done;
    private Coroutine? _run;
    private BreakScene? _scene;
    private float _restY;

    public bool Playing => _done != null;

    /// <summary>The scene the break shows or showed last.</summary>
    public int SceneIndex { get; private set; } = -1;

    public int Seconds => seconds;

    protected override void Awake()
    {
        _restY = view.Character.LocalPosition.Y;
        view.Screen.SetActive(false);
    }

    protected override void Start() => backKey.AddClose(this, view.Screen, Leave);

    public void Play(Action<AdResult> done)
    {
        if (Playing || view.Scenes.Count == 0)
        {
            done(AdResult.Failed);
            return;
        }
        _done = done;
        // the scenes take turns over the whole run, whichever place the break is in
        StrongBox<int> turn = Turns.GetOrCreateValue(Engine);
        SceneIndex = turn.Value % view.Scenes.Count;
        turn.Value = SceneIndex + 1;
        _scene = view.Scenes[SceneIndex];
        view.Scene.Picture = _scene.Picture;
        view.Screen.SetActive(true);
        _scene.Music.ToStory();
        _run = StartCoroutine(Run());
    }

    /// <summary>The leave button and the back key: the break ends now, as skipped.</summary>
    public void Leave()
    {
        if (Playing) End(AdResult.Skipped);
    }

    private IEnumerator Run()
    {
        float left = seconds;
        float since = 0f;
        int shown = -1;
        while (left > 0f)
        {
            int whole = (int)MathF.Ceiling(left);
            if (whole != shown)
            {
                shown = whole;
                // a new text once a second, never each frame
                view.Countdown.Text = whole.ToString(CultureInfo.InvariantCulture) + SecondsToGo;
            }
            view.Character.SetLocalXY(view.Character.LocalPosition.X, _restY + BobHeight * MathF.Sin(since / BobSeconds * MathF.Tau));
            yield return null;
            left -= Time.DeltaTime;
            since += Time.DeltaTime;
        }
        End(AdResult.Finished);
    }

    private void End(AdResult result)
    {
        StopCoroutine(_run);
        _run = null;
        view.Screen.SetActive(false);
        view.Character.SetLocalXY(view.Character.LocalPosition.X, _restY);
        _scene?.Music.Back();
        Action<AdResult>? done = _done;
        _done = null;
        done?.Invoke(result);
    }
}

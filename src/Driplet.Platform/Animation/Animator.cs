using System.Numerics;

namespace Driplet.Platform;

/// <summary>How a motion moves an object at a moment: added to its place, times its scale.</summary>
public readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Alpha)
{
    public static readonly Pose Rest = new(Vector2.Zero, Vector2.One, 0f, 1f);
}

/// <summary>
/// A named animation state: frames shown one after another over <see cref="Length"/> seconds,
/// and/or a motion evaluated at each moment (t in seconds from the start of the state).
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<Sprite> Frames { get; init; } = Array.Empty<Sprite>();
    public Func<float, Pose>? Motion { get; init; }

    /// <summary>Child objects shown only during part of the state: (name, from, to) as fractions of a run.</summary>
    public IReadOnlyList<(string Child, float From, float To)> Beats { get; init; } = Array.Empty<(string, float, float)>();
}

/// <summary>Plays named states on its object; the host draws the object with <see cref="CurrentPose"/>.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> _states = new(StringComparer.Ordinal);
    private AnimationClip? _current;
    private float _elapsed;
    private bool _pendingDefault = true;

    public AnimationClip? Current => _current;
    public string? CurrentState => _current?.Name;
    public Pose CurrentPose { get; private set; } = Pose.Rest;

    /// <summary>Playback speed; 0 pauses.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Time into the current state in runs: 1.0 is one full run; it keeps growing while a looping state plays.</summary>
    public float NormalizedTime => _current == null || _current.Length <= 0 ? 1f : _elapsed / _current.Length;

    public Animator AddState(AnimationClip clip)
    {
        _states[clip.Name] = clip;
        if (_current == null && _pendingDefault) Begin(clip);
        return this;
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    /// <summary>Plays a state from its start.</summary>
    public void Play(string name)
    {
        if (_states.TryGetValue(name, out AnimationClip? clip)) Begin(clip);
    }

    /// <summary>Plays a state, carrying on without a restart when it is already playing.</summary>
    public void PlayNoRestart(string name)
    {
        if (_current?.Name == name) return;
        Play(name);
    }

    private void Begin(AnimationClip clip)
    {
        _pendingDefault = false;
        _current = clip;
        _elapsed = 0f;
        Apply();
    }

    internal void Advance(float dt)
    {
        if (_current == null || !Object.ActiveInHierarchy) return;
        _elapsed += dt * Speed;
        Apply();
    }

    private void Apply()
    {
        AnimationClip? clip = _current;
        if (clip == null) return;
        float run = clip.Length <= 0 ? 1f : _elapsed / clip.Length;
        float phase = clip.Loop ? run - MathF.Floor(run) : MathF.Min(run, 1f);
        if (clip.Frames.Count > 0)
        {
            int frame = Math.Min((int)(phase * clip.Frames.Count), clip.Frames.Count - 1);
            Image? image = Object.Get<Image>();
            if (image != null) image.Picture = clip.Frames[frame];
        }
        CurrentPose = clip.Motion?.Invoke(phase * clip.Length) ?? Pose.Rest;
        bool finished = !clip.Loop && run >= 1f;
        for (int i = 0; i < clip.Beats.Count; i++)
        {
            (string child, float from, float to) = clip.Beats[i];
            // A finished state keeps its last beat on screen, as a held final frame would.
            bool shown = finished ? to >= 1f : phase >= from && phase < to;
            Object.FindChild(child)?.SetActive(shown);
        }
    }
}

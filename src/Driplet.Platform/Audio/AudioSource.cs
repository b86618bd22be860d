namespace Driplet.Platform;

/// <summary>A sound source: one clip, its volume, looping and playback position.</summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool IsPlaying { get; internal set; }

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback position in seconds; the audio output keeps it current.</summary>
    public float Time { get; set; }

    /// <summary>Counts calls to <see cref="Play"/> so the output knows to start the clip again.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        if (Clip == null) return;
        Time = 0f;
        IsPlaying = true;
        PlayCount++;
    }

    public void Stop()
    {
        IsPlaying = false;
        Time = 0f;
    }

    /// <summary>Called by the audio output as the clip plays on.</summary>
    public void Advance(float dt)
    {
        if (!IsPlaying || Clip == null) return;
        Time += dt;
        if (Time < Clip.Length) return;
        if (Loop && Clip.Length > 0) Time %= Clip.Length;
        else
        {
            IsPlaying = false;
            Time = 0f;
        }
    }
}

/// <summary>The speakers. The engine hands it every source once a frame.</summary>
public interface IAudioOut
{
    void Update(IReadOnlyList<AudioSource> sources, float deltaSeconds);
    void Release(AudioSource source);
}

/// <summary>No speakers: sources still advance, so playback position and end behave as with sound.</summary>
public sealed class SilentAudioOut : IAudioOut
{
    public void Update(IReadOnlyList<AudioSource> sources, float deltaSeconds)
    {
        for (int i = 0; i < sources.Count; i++) sources[i].Advance(deltaSeconds);
    }

    public void Release(AudioSource source) { }
}

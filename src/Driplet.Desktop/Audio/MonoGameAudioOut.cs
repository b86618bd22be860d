using Driplet.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Driplet.Desktop.Audio;

/// <summary>
/// The speakers: each sound source gets one voice that starts again whenever the game plays the
/// source again (at the source's time, when the game set one right after playing), follows its
/// volume and looping, jumps when the game moves its time, and stops when the game stops it.
/// Playback time runs on with the frames, as without sound. With no audio device everything stays
/// silent and the game is told once in the log.
/// </summary>
internal sealed class MonoGameAudioOut : IAudioOut, IDisposable
{
    /// <summary>A time moved by more than this between frames is a jump the voice follows.</summary>
    private const float JumpSeconds = 0.05f;

    /// <summary>
    /// Clips at most this long (the effects) stay in memory once read; longer ones (the music, the
    /// rain) are read from their file each time they start and let go when they stop, so a place's
    /// music does not stay in memory for the rest of the run.
    /// </summary>
    internal const float KeptSeconds = 10f;

    private sealed class Voice
    {
        public SoundEffectInstance? Instance;
        /// <summary>A sound of the voice's own (a long clip, or a start part-way in); let go with the voice.</summary>
        public SoundEffect? Own;
        public bool PartWay;
        public int PlayCount;
        public float Volume = -1f;
        public bool Loop;
        public float ExpectedTime;
    }

    /// <summary>Marks a clip whose file could not be read, so it is not tried every frame.</summary>
    private static readonly object Unreadable = new();

    private readonly Dictionary<AudioSource, Voice> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly Func<AudioClip, string> _fileOf;
    private readonly ILog _log;
    private bool _silent;

    public MonoGameAudioOut(Func<AudioClip, string> fileOf, ILog log)
    {
        _fileOf = fileOf;
        _log = log;
        try
        {
            SoundEffect.Initialize();
        }
        catch (Exception e)
        {
            GoSilent(e);
        }
    }

    public bool Silent => _silent;

    /// <summary>What the voice of a source is doing, or null when it has none (for checks).</summary>
    internal SoundState? VoiceState(AudioSource source) =>
        _voices.TryGetValue(source, out Voice? v) && v.Instance != null ? v.Instance.State : null;

    /// <summary>True when the source's voice began part-way into its clip (for checks).</summary>
    internal bool StartedPartWay(AudioSource source) => _voices.TryGetValue(source, out Voice? v) && v.PartWay;

    /// <summary>True when the source's voice plays a sound of its own, let go when it stops (for checks).</summary>
    internal bool HoldsOwnSound(AudioSource source) => _voices.TryGetValue(source, out Voice? v) && v.Own != null;

    public void Update(IReadOnlyList<AudioSource> sources, float deltaSeconds)
    {
        for (int i = 0; i < sources.Count; i++)
        {
            AudioSource source = sources[i];
            Voice? voice = _silent ? null : Drive(source);
            source.Advance(deltaSeconds);
            if (voice != null) voice.ExpectedTime = source.Time;
        }
    }

    private Voice? Drive(AudioSource source)
    {
        if (!_voices.TryGetValue(source, out Voice? voice))
        {
            if (!source.IsPlaying) return null;
            voice = new Voice { PlayCount = source.PlayCount - 1 };
            _voices[source] = voice;
        }
        try
        {
            bool replayed = source.PlayCount != voice.PlayCount;
            bool jumped = !replayed && voice.Instance != null && source.IsPlaying &&
                          MathF.Abs(source.Time - voice.ExpectedTime) > JumpSeconds;
            if (source.IsPlaying && (replayed || jumped))
            {
                voice.PlayCount = source.PlayCount;
                Start(source, voice);
            }
            SoundEffectInstance? instance = voice.Instance;
            if (instance == null) return voice;
            if (!source.IsPlaying)
            {
                if (instance.State != SoundState.Stopped) instance.Stop();
                return voice;
            }
            if (voice.Volume != source.Volume)
            {
                voice.Volume = source.Volume;
                instance.Volume = source.Volume;
            }
            if (voice.Loop != source.Loop)
            {
                voice.Loop = source.Loop;
                instance.IsLooped = source.Loop;
            }
        }
        catch (NoAudioHardwareException e)
        {
            GoSilent(e);
            return null;
        }
        catch (InvalidOperationException e)
        {
            _log.Info($"sound '{source.Clip?.Path}' stopped: {e.Message}");
            Let(voice);
        }
        return voice;
    }

    private void Start(AudioSource source, Voice voice)
    {
        Let(voice);
        AudioClip? clip = source.Clip;
        if (clip == null || ReferenceEquals(clip.HostSound, Unreadable)) return;
        float at = source.Time;
        bool partWay = at > 0.01f && at < clip.Length;
        SoundEffect? sound;
        if (partWay || clip.Length > KeptSeconds)
        {
            // Part-way in: a sound of the rest (and, for a loop, the start after it).
            sound = voice.Own = Read(clip, partWay ? at : 0f, source.Loop, out bool fromThere);
            voice.PartWay = partWay && fromThere;
        }
        else
        {
            sound = clip.HostSound as SoundEffect;
            if (sound == null && (sound = Read(clip, 0f, loop: false, out _)) != null) clip.HostSound = sound;
        }
        if (sound == null) return;
        voice.Instance = sound.CreateInstance();
        voice.Loop = source.Loop;
        voice.Instance.IsLooped = source.Loop;
        voice.Volume = source.Volume;
        voice.Instance.Volume = source.Volume;
        voice.Instance.Play();
    }

    /// <summary>Stops and lets go of the voice's sound.</summary>
    private static void Let(Voice voice)
    {
        try
        {
            voice.Instance?.Stop();
            voice.Instance?.Dispose();
            voice.Own?.Dispose();
        }
        catch (Exception e) when (e is InvalidOperationException or ObjectDisposedException)
        {
            // Gone already.
        }
        voice.Instance = null;
        voice.Own = null;
        voice.PartWay = false;
    }

    /// <summary>
    /// The clip's sound from <paramref name="seconds"/> on (<paramref name="fromThere"/>), or from
    /// its start when its file is a kind only the sound library reads; null (said once) when its
    /// file cannot be played.
    /// </summary>
    private SoundEffect? Read(AudioClip clip, float seconds, bool loop, out bool fromThere)
    {
        fromThere = false;
        string file = _fileOf(clip);
        try
        {
            if (WavPcm.Read(file, seconds, loop) is not { } pcm) return SoundEffect.FromFile(file);
            fromThere = true;
            return new SoundEffect(pcm.Data, pcm.SampleRate, pcm.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
        }
        catch (Exception e) when (e is not NoAudioHardwareException)
        {
            clip.HostSound = Unreadable;
            _log.Info($"sound '{clip.Path}' cannot be played ({file}): {e.Message}");
            return null;
        }
    }

    public void Release(AudioSource source)
    {
        if (_voices.Remove(source, out Voice? voice)) Let(voice);
    }

    private void GoSilent(Exception why)
    {
        if (_silent) return;
        _silent = true;
        _log.Info($"no audio device: the game plays silently ({why.GetType().Name}: {why.Message})");
        DropVoices();
    }

    private void DropVoices()
    {
        foreach (Voice v in _voices.Values)
        {
            try { Let(v); }
            catch (Exception) { /* the device is gone already */ }
        }
        _voices.Clear();
    }

    public void Dispose() => DropVoices();
}

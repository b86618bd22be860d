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

    private sealed class Voice
    {
        public SoundEffectInstance? Instance;
        /// <summary>A sound made for a start part-way into the clip; let go with the voice.</summary>
        public SoundEffect? Partial;
        public int PlayCount;
        public float Volume = -1f;
        public bool Loop;
        public float ExpectedTime;
    }

    /// <summary>A clip read from its file: the whole sound, and its samples for starts part-way in.</summary>
    private sealed class Clip
    {
        public required SoundEffect Whole;
        public WavPcm? Pcm;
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
    internal bool StartedPartWay(AudioSource source) => _voices.TryGetValue(source, out Voice? v) && v.Partial != null;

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
        AudioClip? audioClip = source.Clip;
        Clip? clip = audioClip == null ? null : Read(audioClip);
        if (clip == null) return;

        SoundEffect sound = clip.Whole;
        float at = source.Time;
        if (at > 0.01f && clip.Pcm != null && at < audioClip!.Length)
        {
            // Starting part-way in: a sound of the rest (and, for a loop, the start after it).
            voice.Partial = new SoundEffect(clip.Pcm.From(at, source.Loop), clip.Pcm.SampleRate,
                clip.Pcm.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
            sound = voice.Partial;
        }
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
            voice.Partial?.Dispose();
        }
        catch (Exception e) when (e is InvalidOperationException or ObjectDisposedException)
        {
            // Gone already.
        }
        voice.Instance = null;
        voice.Partial = null;
    }

    private Clip? Read(AudioClip audioClip)
    {
        if (audioClip.HostSound is Clip known) return known;
        if (ReferenceEquals(audioClip.HostSound, Unreadable)) return null;
        string file = _fileOf(audioClip);
        try
        {
            WavPcm? pcm = WavPcm.Read(file);
            SoundEffect whole = pcm != null
                ? new SoundEffect(pcm.Data, pcm.SampleRate, pcm.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono)
                : SoundEffect.FromFile(file);
            var clip = new Clip { Whole = whole, Pcm = pcm };
            audioClip.HostSound = clip;
            return clip;
        }
        catch (Exception e) when (e is not NoAudioHardwareException)
        {
            audioClip.HostSound = Unreadable;
            _log.Info($"sound '{audioClip.Path}' cannot be played ({file}): {e.Message}");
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

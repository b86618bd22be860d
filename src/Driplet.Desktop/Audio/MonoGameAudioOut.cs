using Driplet.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Driplet.Desktop.Audio;

/// <summary>
/// The speakers: each sound source gets one voice that starts again whenever the game plays the
/// source again, follows its volume and looping, and stops when the game stops it. Playback time
/// runs on with the frames, as without sound. With no audio device everything stays silent.
/// </summary>
internal sealed class MonoGameAudioOut : IAudioOut, IDisposable
{
    private sealed class Voice
    {
        public SoundEffectInstance? Instance;
        public AudioClip? Clip;
        public int PlayCount;
        public float Volume = -1f;
        public bool Loop;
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

    public void Update(IReadOnlyList<AudioSource> sources, float deltaSeconds)
    {
        for (int i = 0; i < sources.Count; i++)
        {
            AudioSource source = sources[i];
            if (!_silent) Drive(source);
            source.Advance(deltaSeconds);
        }
    }

    private void Drive(AudioSource source)
    {
        if (!_voices.TryGetValue(source, out Voice? voice))
        {
            if (!source.IsPlaying) return;
            voice = new Voice { PlayCount = source.PlayCount - 1 };
            _voices[source] = voice;
        }
        try
        {
            if (source.IsPlaying && source.PlayCount != voice.PlayCount)
            {
                voice.PlayCount = source.PlayCount;
                Start(source, voice);
            }
            SoundEffectInstance? instance = voice.Instance;
            if (instance == null) return;
            if (!source.IsPlaying)
            {
                if (instance.State != SoundState.Stopped) instance.Stop();
                return;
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
        }
        catch (InvalidOperationException e)
        {
            _log.Info($"sound '{source.Clip?.Path}' stopped: {e.Message}");
            voice.Instance = null;
        }
    }

    private void Start(AudioSource source, Voice voice)
    {
        AudioClip? clip = source.Clip;
        SoundEffect? effect = clip == null ? null : Effect(clip);
        if (effect == null)
        {
            voice.Instance?.Stop();
            return;
        }
        if (voice.Instance == null || voice.Clip != clip)
        {
            voice.Instance?.Dispose();
            voice.Instance = effect.CreateInstance();
            voice.Clip = clip;
            voice.Loop = source.Loop;
            voice.Instance.IsLooped = source.Loop;
        }
        else
        {
            voice.Instance.Stop();
            if (voice.Loop != source.Loop)
            {
                voice.Loop = source.Loop;
                voice.Instance.IsLooped = source.Loop;
            }
        }
        voice.Volume = source.Volume;
        voice.Instance.Volume = source.Volume;
        voice.Instance.Play();
    }

    private SoundEffect? Effect(AudioClip clip)
    {
        if (clip.HostSound is SoundEffect known) return known;
        if (ReferenceEquals(clip.HostSound, Unreadable)) return null;
        string file = _fileOf(clip);
        try
        {
            var effect = SoundEffect.FromFile(file);
            clip.HostSound = effect;
            return effect;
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
        if (!_voices.Remove(source, out Voice? voice)) return;
        try
        {
            voice.Instance?.Stop();
            voice.Instance?.Dispose();
        }
        catch (Exception e) when (e is NoAudioHardwareException or InvalidOperationException or ObjectDisposedException)
        {
        }
    }

    private void GoSilent(Exception why)
    {
        if (_silent) return;
        _silent = true;
        _log.Info($"no audio device: the game plays silently ({why.GetType().Name}: {why.Message})");
        foreach (Voice v in _voices.Values)
        {
            try { v.Instance?.Dispose(); }
            catch (Exception) { /* the device is gone already */ }
        }
        _voices.Clear();
    }

    public void Dispose()
    {
        foreach (Voice v in _voices.Values)
        {
            try { v.Instance?.Dispose(); }
            catch (Exception) { /* closing anyway */ }
        }
        _voices.Clear();
    }
}

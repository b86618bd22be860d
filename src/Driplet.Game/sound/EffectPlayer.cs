using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>
/// The effect player. It sits on "AudioSound" with its own source and plays one-shot effects on
/// request. Every effect goes through that one source, so a new effect cuts off the one before it.
/// Right after launch it brings the place's rain source (<paramref name="rain"/>, when the place has
/// one) to its saved volume.
/// </summary>
public sealed class EffectPlayer(AudioSource? rain = null) : Behaviour, IEffects
{
    private static readonly Effect[] AllEffects = Enum.GetValues<Effect>();

    private readonly AudioClip?[] _clips = new AudioClip?[AllEffects.Length];

    /// <summary>The clip file of an effect: "se/cancleSound", "se/TVSound"…</summary>
    public static string ClipPath(Effect effect) => SoundClips.Effect(effect switch
    {
        Effect.Cancel => "cancleSound",
        Effect.Tv => "TVSound",
        _ => char.ToLowerInvariant(effect.ToString()[0]) + effect.ToString()[1..] + "Sound",
    });

    /// <summary>
    /// The place's effect player, shown or hidden. A player still alive in <paramref name="known"/>
    /// is kept; one that went with a place change is looked up again in the new place.
    /// </summary>
    public static EffectPlayer? Find(Engine engine, EffectPlayer? known = null) =>
        known != null && !known.Object.IsDestroyed
            ? known
            : engine.FindAny(SoundHandler.EffectsSource)?.Get<EffectPlayer>();

    /// <summary>The player's own source.</summary>
    public AudioSource? Source => Object.Get<AudioSource>();

    /// <summary>The clip an effect plays (null when its file is missing).</summary>
    public AudioClip? ClipOf(Effect effect) => _clips[(int)effect];

    /// <summary>Fills every effect clip from the game's sounds (the layout calls this).</summary>
    public void LoadClips(IResources resources)
    {
        foreach (Effect effect in AllEffects) _clips[(int)effect] = resources.Sound(ClipPath(effect));
    }

    protected override void Start()
    {
        // Right after launch the title place has just woken: bring the rain to its saved volume.
        if (Prefs.Read(NavigationKeys.TitleSets) != 1) return;
        if (rain != null) rain.Volume = SoundVolumes.Background(Prefs);
        Prefs.Write(NavigationKeys.TitleSets, 0);
    }

    /// <summary>Plays the effect once on the player's source; whatever it played before stops.</summary>
    public void Play(Effect effect)
    {
        AudioSource? source = Source;
        if (source == null) return;
        source.Stop();
        source.Clip = _clips[(int)effect];
        source.Loop = false;
        source.Play();
    }
}

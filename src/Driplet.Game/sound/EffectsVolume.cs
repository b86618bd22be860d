using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>Gives one effects source the saved effects volume when its place opens.</summary>
public sealed class EffectsVolume(AudioSource source) : Behaviour
{
    protected override void Start() => source.Volume = SoundVolumes.Effects(Prefs);
}

using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>Gives one effects source the saved effects volume when its place opens.</summary>
public sealed class MoveSound : Behaviour
{
    public SceneObject? audio_obj;
    public AudioSource? SE;

    protected override void Start()
    {
        SE = audio_obj?.Get<AudioSource>();
        if (SE != null) SE.Volume = SoundVolumes.Effects(Prefs);
    }
}

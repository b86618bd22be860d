using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>Starts a place's rain a little way into its loop and keeps it at the saved background volume.</summary>
public sealed class RainLoop(AudioSource rain) : Behaviour
{
    /// <summary>Where the loop starts when the place opens, in seconds.</summary>
    public const float StartAt = 5f;

    protected override void Start()
    {
        rain.Volume = SoundVolumes.Background(Prefs);
        rain.Play();
        float length = rain.Clip?.Length ?? 0f;
        rain.Time = length > 0f ? StartAt % length : 0f;
    }

    protected override void Update() => rain.Volume = SoundVolumes.Background(Prefs);
}

using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>Keeps a place's background source (the rain) at the saved background volume.</summary>
public sealed class SoundHandlerRain : Behaviour
{
    /// <summary>Where the loop starts when the place opens, in seconds.</summary>
    public const float StartAt = 5f;

    public AudioSource? BGS;

    protected override void Start()
    {
        if (BGS == null) return;
        BGS.Volume = SoundVolumes.Background(Prefs);
        BGS.Play();
        float length = BGS.Clip?.Length ?? 0f;
        BGS.Time = length > 0f ? StartAt % length : 0f;
    }

    protected override void Update()
    {
        if (BGS != null) BGS.Volume = SoundVolumes.Background(Prefs);
    }
}

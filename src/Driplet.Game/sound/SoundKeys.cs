using Driplet.Game.State;

namespace Driplet.Game.Sound;

/// <summary>The saved keys of the sound channels.</summary>
public static class SoundKeys
{
    // Music volume, 0 to 1 (1 when missing).
    public static readonly FloatKey Bgm = new("bgm");

    // Background sound volume (rain and room ambience), 0 to 1 (1 when missing).
    public static readonly FloatKey Bgs = new("bgs");

    // Effects volume, 0 to 1 (1 when missing).
    public static readonly FloatKey Se = new("se");

}

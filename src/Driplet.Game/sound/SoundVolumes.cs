using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>
/// The saved channel volumes as a source should get them. Every channel plays at full volume in a
/// new game; a stored value outside 0 to 1 (or not a number) never reaches a source as it is.
/// Controllers with sources of their own (endings, paintings, talks) read their volume here too.
/// </summary>
public static class SoundVolumes
{
    public const float Full = 1f;

    public static float Read(IPreferenceStore prefs, FloatKey key)
    {
        float v = prefs.Read(key, Full);
        return float.IsNaN(v) ? Full : Math.Clamp(v, 0f, 1f);
    }

    public static float Music(IPreferenceStore prefs) => Read(prefs, SoundKeys.Bgm);
    public static float Background(IPreferenceStore prefs) => Read(prefs, SoundKeys.Bgs);
    public static float Effects(IPreferenceStore prefs) => Read(prefs, SoundKeys.Se);
}

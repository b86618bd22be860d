using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings.Walks;

/// <summary>
/// The rare creature of a walk: the first press shows its window, the second closes it and the
/// creature goes for good, remembered (it is the watermelon or the shaved ice of the cooking).
/// </summary>
public sealed class RareCreature(SceneObject creature, SceneObject window, IntKey met, IEffects effects) : Component
{
    public void Touch()
    {
        if (!window.Shown)
        {
            window.SetActive(true);
            effects.Play(Effect.Box);
            return;
        }
        window.SetActive(false);
        creature.SetActive(false);
        IPreferenceStore prefs = Engine.Services.Prefs;
        prefs.Write(met, 1);
        prefs.Save();
    }
}

using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>
/// Keeps one copy of an object for the whole run. The object is tagged with its own name; when a
/// newly opened place brings a second copy, that copy removes itself before anything else of it runs.
/// Add it as the first component of its object.
/// </summary>
public sealed class Singleton : Behaviour
{
    protected override void Awake()
    {
        // Tagged copies, hidden ones too. An older copy exists whenever there is more than this one.
        if (Engine.CountWithTag(Object.Name) >= 2)
        {
            Engine.Destroy(Object);
            return;
        }
        Object.KeepAcrossPlaces();
    }
}

using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>
/// Lifts the loading places' input blocker off the screen once the place it led to has started,
/// so the new place answers to touch. The rooms and outings also do this in their own opening.
/// </summary>
public sealed class BlockerLift : Behaviour
{
    protected override void Start() => Routes.LiftBlocker(Engine);
}

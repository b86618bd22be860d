using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>
/// The character the player talks with, as it looks: at rest with the face of its love level,
/// talking while a line types, waving goodbye. The love level is the one the home talk last read
/// or raised.
/// </summary>
public sealed class TalkingCharacter(Animator animator)
{
    public int LoveLevel { get; set; } = 1;

    /// <summary>The character's object: it stands in the room, wherever the room puts it.</summary>
    public SceneObject Object => animator.Object;

    public void Rest() => animator.Play(CharacterLook.IdleState(LoveLevel));

    public void Talk() => animator.Play(CharacterLook.TalkState(LoveLevel));

    public void WaveGoodbye() => animator.Play(CharacterLook.Bye);
}

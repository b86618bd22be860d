using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>
/// The character the player talks with, as it looks: at rest with the face of its love level,
/// talking while a line types, waving goodbye. The love level is the one the home talk last read
/// or raised. Outdoors it has one look of its own for resting and one for talking, whatever its level.
/// </summary>
public sealed class TalkingCharacter(Animator animator, string? restState = null, string? talkState = null)
{
    public int LoveLevel { get; set; } = 1;

    /// <summary>The character's object: it stands in the room, wherever the room puts it.</summary>
    public SceneObject Object => animator.Object;

    public void Rest() => animator.Play(restState ?? CharacterLook.IdleState(LoveLevel));

    public void Talk() => animator.Play(talkState ?? CharacterLook.TalkState(LoveLevel));

    public void WaveGoodbye() => animator.Play(CharacterLook.Bye);
}

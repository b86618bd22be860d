using Driplet.Game.Home;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>The first room's character turning to face the other way; the home menu's view button turns it.</summary>
public sealed class CharacterTurn(Image character) : Component, ITurnsCharacter
{
    /// <summary>True while the character faces away.</summary>
    public bool Turned => character.FlipX;

    public void TurnCharacter() => character.FlipX = !character.FlipX;
}

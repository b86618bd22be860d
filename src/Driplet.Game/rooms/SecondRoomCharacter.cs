using Driplet.Game.Home;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>
/// The character in the second room: it faces the room when the room opens, and the home menu's
/// view button turns it about with the view.
/// </summary>
public sealed class SecondRoomCharacter(Image character) : Behaviour, ITurnsCharacter
{
    /// <summary>True while it is turned about, towards the door.</summary>
    public bool Turned => character.FlipX;

    /// <summary>The turn about the vertical axis: 0 facing the room, 180 turned about.</summary>
    public float Yaw => Turned ? 180f : 0f;

    protected override void Start() => character.FlipX = false;

    /// <summary>Turns the character about: 180 degrees about its vertical axis, or back to 0.</summary>
    public void TurnCharacter() => character.FlipX = !character.FlipX;
}

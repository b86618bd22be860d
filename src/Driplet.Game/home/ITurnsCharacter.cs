namespace Driplet.Game.Home;

/// <summary>A place controller whose character can turn round (the two rooms); the view button turns it.</summary>
public interface ITurnsCharacter
{
    void TurnCharacter();
}

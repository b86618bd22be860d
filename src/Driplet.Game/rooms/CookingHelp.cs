using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>The card by the gas range that tells how cooking goes; a press anywhere on it closes it.</summary>
public sealed class CookingHelp(SceneObject card) : Behaviour
{
    public void Open() => card.SetActive(true);

    public void Close() => card.SetActive(false);
}

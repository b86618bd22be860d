using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>Base of the place controllers: working copies of a few numbers the subclasses fill as they need.</summary>
public abstract class CommonDate : Behaviour
{
    public int coldRain_i;
    public int hotRain_i;
    public int talkNumber_i;
    public int favor_i;
    public int favorLevel_i;
}

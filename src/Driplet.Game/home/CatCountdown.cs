using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// The countdown to the cat's visit. The cat comes to the window when the countdown is at
/// <see cref="Nearest"/> or below as the window opens; from there it counts down a second at a time.
/// Any other value (other than the cat being there) is drawn afresh each second.
/// </summary>
public sealed class CatCountdown : Behaviour
{
    /// <summary>The value that means "the cat is at the window"; it never counts down.</summary>
    public const int AtWindow = 999;

    /// <summary>Values from 1 to this count down.</summary>
    public const int Nearest = 10;

    /// <summary>A fresh draw is 0 to 244.</summary>
    public const int Draws = 245;

    public void Tick()
    {
        int countdown = Prefs.Read(RoomKeys.WindowCatRand);
        if (countdown == AtWindow) { }
        else if (countdown is >= 1 and <= Nearest) countdown--;
        else countdown = Random.Range(0, Draws);
        Prefs.Write(RoomKeys.WindowCatRand, countdown);
    }
}

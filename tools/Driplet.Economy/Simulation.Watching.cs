using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Platform;

namespace Driplet.Economy;

/// <summary>
/// The wait in the middle of a visit, spent in the first room with the game open and an eye on it:
/// the balloons and the airplane are touched as they come (the player looks every two seconds), and
/// once a minute the window is opened to stroke the cat when it sits on the sill. Each is drawn second
/// by second as the room's clock draws it.
/// </summary>
public sealed partial class Simulation
{
    /// <summary>How often the player looks at the sky while waiting, and how often at the window.</summary>
    private const int LookSeconds = 2, WindowSeconds = 60;

    private bool _leftBalloon, _rightBalloon, _airplane;
    private int _catCountdown = WindowView.CatAway;

    private void WatchRoom(int seconds)
    {
        IRandom draws = _random.Stream("room");
        for (int s = 1; s <= seconds; s++)
        {
            // the room's clock, once a second: each balloon not in the sky may set off, the airplane
            // (armed again by every touch) may go, the cat's countdown runs
            if (!_leftBalloon) _leftBalloon = draws.Range(0, BalloonFlights.Draws) == BalloonFlights.SetsOff;
            if (!_rightBalloon) _rightBalloon = draws.Range(0, BalloonFlights.Draws) == BalloonFlights.SetsOff;
            if (!_airplane) _airplane = draws.Range(0, AirplaneFlight.Draws) == AirplaneFlight.Goes;
            if (_catCountdown != CatCountdown.AtWindow)
                _catCountdown = _catCountdown is >= 1 and <= CatCountdown.Nearest ? _catCountdown - 1 : draws.Range(0, CatCountdown.Draws);

            if (s % LookSeconds != 0) continue;
            int balloons = (_leftBalloon ? 1 : 0) + (_rightBalloon ? 1 : 0);
            _leftBalloon = _rightBalloon = false;
            Earn(balloons * SkyTouches.BalloonCold, balloons * SkyTouches.BalloonHot);
            if (_airplane)
            {
                _airplane = false;
                Earn(SkyTouches.AirplaneCold, SkyTouches.AirplaneHot);
            }
            // the window: the cat comes to the sill while its countdown is near its end, and a stroke sends it off
            if (s % WindowSeconds == 0 && _catCountdown <= CatCountdown.Nearest)
            {
                _catCountdown = WindowView.CatAway;
                Earn(WindowView.CatCold, WindowView.CatHot);
            }
        }
    }
}

using System.Collections;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

public sealed record AirplaneFlightView
{
    public required SceneObject Airplane { get; init; }
}

/// <summary>
/// The airplane past the room. It flies only once the window has armed it: while armed, a chance a
/// second sends it; the next second it sets off right to left at its own height and the window's
/// flight is disarmed. Once across it parks away and disarms the flight again.
/// </summary>
public sealed class AirplaneFlight(AirplaneFlightView view) : Behaviour
{
    /// <summary>The value of <c>windowairplane</c> that arms a flight.</summary>
    public const int Armed = 999;

    /// <summary>A chance in 500 each second.</summary>
    public const int Draws = 500;
    public const int Goes = 4;

    public const float StartX = 5.4f;
    public const float EndX = -5.3f;
    public const float ParkX = 18.4f;

    /// <summary>Where a touched airplane waits: beyond the start, so its next flight sets off from the start again.</summary>
    public const float TouchedX = 17.4f;
    public const float Step = 0.1f;
    public const float StepSeconds = 0.1f;

    /// <summary>An airplane further right than this is parked, and a flight starts it at <see cref="StartX"/>.</summary>
    private const float BeyondStart = 7f;

    private float _x = StartX;
    private Coroutine? _flight;

    /// <summary>True from the draw that sends the airplane until it has crossed.</summary>
    public bool Flying { get; private set; }

    public void Tick()
    {
        if (Prefs.Read(HomeKeys.WindowAirplane) != Armed) return;
        if (Flying)
        {
            StopCoroutine(_flight);
            _flight = StartCoroutine(Fly());
            Prefs.Write(HomeKeys.WindowAirplane, 0);
        }
        else
        {
            Flying = Random.Range(0, Draws) == Goes;
        }
    }

    /// <summary>
    /// The airplane was touched: it leaves the sky at once and waits for the next flight, which
    /// the window has armed again.
    /// </summary>
    public void Touched()
    {
        StopCoroutine(_flight);
        Flying = false;
        _x = TouchedX;
        view.Airplane.SetWorldXY(_x, view.Airplane.Position.Y);
    }

    /// <summary>From where it is (a flight armed again on the way carries on), a step every tenth of a second.</summary>
    private IEnumerator Fly()
    {
        if (_x > BeyondStart) _x = StartX;
        int steps = SteppedFlight.StepsToReach(_x, -Step, EndX);
        return SteppedFlight.Paced(Tween.Frames(steps, k => Move(last: k == steps)), StepSeconds);
    }

    private void Move(bool last)
    {
        _x -= Step;
        if (last)
        {
            Prefs.Write(HomeKeys.WindowAirplane, 0);
            Flying = false;
            _x = ParkX;
        }
        view.Airplane.SetWorldXY(_x, view.Airplane.Position.Y);
    }
}

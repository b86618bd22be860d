using System.Collections;
using Driplet.Platform;

namespace Driplet.Game.Home;

public sealed record BalloonFlightsView
{
    /// <summary>The balloon that drifts left to right.</summary>
    public required SceneObject Left { get; init; }

    /// <summary>The balloon that drifts right to left.</summary>
    public required SceneObject Right { get; init; }
}

/// <summary>
/// Two balloons drifting across the room at their own heights, in opposite directions. An idle
/// balloon has a chance a second to set off; from the next second on, each second picks its flight
/// up again where it is, until it has crossed and parks away.
/// </summary>
public sealed class BalloonFlights(BalloonFlightsView view) : Behaviour
{
    /// <summary>A chance in 80 each second.</summary>
    public const int Draws = 80;
    public const int SetsOff = 1;

    /// <summary>Where the left balloon starts, and (mirrored) the right one.</summary>
    public const float StartX = 5.2f;

    /// <summary>A balloon that reaches this x (either side) has left the room.</summary>
    public const float EndX = 5.4f;

    /// <summary>Where a balloon waits while it is not flying (mirrored for the right one).</summary>
    public const float ParkX = 15.4f;

    public const float Step = 0.05f;
    public const float StepSeconds = 0.1f;

    private readonly Balloon _left = new(view.Left, 1f);
    private readonly Balloon _right = new(view.Right, -1f);

    public bool LeftFlying => _left.Flying;
    public bool RightFlying => _right.Flying;

    public void Tick()
    {
        Next(_left);
        Next(_right);
    }

    /// <summary>A touched balloon leaves the sky at once and waits away until its next flight.</summary>
    public void Take(bool left)
    {
        Balloon balloon = left ? _left : _right;
        StopCoroutine(balloon.Flight);
        balloon.Flying = false;
        balloon.Park();
    }

    private void Next(Balloon balloon)
    {
        if (balloon.Flying)
        {
            StopCoroutine(balloon.Flight);
            balloon.Flight = StartCoroutine(Fly(balloon));
        }
        else if (Random.Range(0, Draws) == SetsOff)
        {
            balloon.Flying = true;
            balloon.X = -balloon.Direction * StartX;
        }
    }

    private IEnumerator Fly(Balloon balloon)
    {
        int steps = SteppedFlight.StepsToReach(balloon.X, balloon.Direction * Step, balloon.Direction * EndX);
        return SteppedFlight.Paced(Tween.Frames(steps, k => balloon.Move(last: k == steps)), StepSeconds);
    }

    /// <summary>One balloon; <see cref="Direction"/> is 1 for the one drifting right, -1 for the other.</summary>
    private sealed class Balloon(SceneObject picture, float direction)
    {
        private readonly float _height = picture.Position.Y;

        public float Direction { get; } = direction;
        public float X { get; set; } = direction * ParkX;
        public bool Flying { get; set; }
        public Coroutine? Flight { get; set; }

        public void Move(bool last)
        {
            X += Direction * Step;
            if (last)
            {
                Flying = false;
                X = Direction * ParkX;
            }
            picture.SetWorldXY(X, _height);
        }

        public void Park()
        {
            X = Direction * ParkX;
            picture.SetWorldXY(X, _height);
        }
    }
}

using System.Collections;
using System.Numerics;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

public sealed record FallingDropView
{
    /// <summary>The drop; it is also the button that catches it.</summary>
    public required Image Drop { get; init; }

    /// <summary>Where a fall starts, just under the ceiling.</summary>
    public required SceneObject Top { get; init; }

    /// <summary>Where a fall ends, on the floor.</summary>
    public required SceneObject Bottom { get; init; }

    /// <summary>The drop's frames, one a step.</summary>
    public required IReadOnlyList<Sprite> Frames { get; init; }
}

/// <summary>
/// A drop of rain falling through the room, which the player can catch. An idle drop has a chance a
/// second to fall, at a place along the room drawn that second; the fall starts with the next
/// second and goes a step at a time, changing frame each step, until the floor, where it parks
/// away. Catching it on the way down pays one cold rain and shows the pickup there.
/// </summary>
public sealed class FallingDrop : Behaviour
{
    /// <summary>A chance in 35 each second.</summary>
    public const int Draws = 35;
    public const int Falls = 1;

    /// <summary>The places a fall may start at, from -2 up to 3.</summary>
    public const int LeftmostX = -2, BeyondRightmostX = 4;

    public const int FrameCount = 8;
    public const float Step = 0.3f;
    public const float StepSeconds = 0.7f;

    /// <summary>Where the drop waits while it is not falling.</summary>
    public const float ParkY = -15.4f;

    private readonly FallingDropView _view;
    private readonly IPickupEffect _pickup;
    private bool _fallStarted;
    private float _x;
    private float _y = ParkY;
    private int _frame;
    private Coroutine? _fall;

    public FallingDrop(FallingDropView view, IPickupEffect pickup)
    {
        if (view.Frames.Count != FrameCount)
            throw new ArgumentException($"the falling drop has {FrameCount} frames, not {view.Frames.Count}", nameof(view));
        _view = view;
        _pickup = pickup;
    }

    /// <summary>True from the draw that lets the drop fall until it lands or is caught.</summary>
    public bool Falling { get; private set; }

    public void Tick()
    {
        if (Falling)
        {
            if (!_fallStarted)
            {
                StopCoroutine(_fall);
                _fall = StartCoroutine(Fall());
                _fallStarted = true;
            }
            return;
        }
        Falling = Random.Range(0, Draws) == Falls;
        _x = Random.Range(LeftmostX, BeyondRightmostX);
        if (Falling) _y = _view.Top.Position.Y;
    }

    /// <summary>Catching the drop: only a drop on its way down can be caught; a parked one is out of sight anyway.</summary>
    public void Catch()
    {
        if (!Falling) return;
        Vector3 caught = _view.Drop.Object.Position;
        Falling = false;
        _fallStarted = false;
        StopCoroutine(_fall);
        _view.Drop.Object.SetWorldXY(_x, ParkY);
        _pickup.ShowAt(caught.X, caught.Y, secondPicture: true);
        Wallet.Earn(Prefs, Currency.ColdRain, 1);
    }

    private IEnumerator Fall()
    {
        int steps = SteppedFlight.StepsToReach(_y, -Step, _view.Bottom.Position.Y);
        return SteppedFlight.Paced(Tween.Frames(steps, k => Move(last: k == steps)), StepSeconds);
    }

    private void Move(bool last)
    {
        _y -= Step;
        if (last)
        {
            Falling = false;
            _fallStarted = false;
            _y = ParkY;
        }
        _view.Drop.Object.SetWorldXY(_x, _y);
        _view.Drop.Picture = _view.Frames[_frame];
        _frame = (_frame + 1) % FrameCount;
    }
}

using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

public sealed record NightStarView
{
    public required SceneObject Star { get; init; }
}

/// <summary>
/// A star while the character sleeps. Asleep, it has a chance a second to come out at a place
/// drawn that second; once out it stays at that place, shown while the character sleeps and hidden
/// while awake.
/// </summary>
public sealed class NightStar(NightStarView view) : Behaviour
{
    /// <summary>A chance in 15 each second.</summary>
    public const int Draws = 15;
    public const int ComesOut = 1;

    /// <summary>Its places: x from -5 up to 4, y from -1 up to 2.</summary>
    public const int LeftmostX = -5, BeyondRightmostX = 5, LowestY = -1, BeyondHighestY = 3;

    /// <summary>Where a picked-up star goes, off the left of the room, until it comes out again.</summary>
    public const float AwayX = -18f;

    private bool _out;
    private float _x;
    private float _y;

    /// <summary>Picked up: it goes away off screen until the clock lets it come out again; false when it was not out.</summary>
    public bool PickUp()
    {
        if (!_out || !view.Star.ActiveInHierarchy) return false;
        _out = false;
        view.Star.SetWorldXY(AwayX, view.Star.Position.Y);
        return true;
    }

    public void Tick()
    {
        bool asleep = Prefs.Read(RoomKeys.NowSleep) == 1;
        if (_out)
        {
            view.Star.SetWorldXY(_x, _y);
            view.Star.SetActive(asleep);
        }
        else if (asleep)
        {
            _out = Random.Range(0, Draws) == ComesOut;
            _x = Random.Range(LeftmostX, BeyondRightmostX);
            _y = Random.Range(LowestY, BeyondHighestY);
        }
    }
}

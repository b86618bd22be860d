using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

public sealed record SpiderView
{
    public required SceneObject Spider { get; init; }
}

/// <summary>
/// The spider of the second view. While the second view is shown it has a chance a second to come
/// down, at a place drawn that second, and then hangs there; in the first view it is neither drawn
/// nor moved.
/// </summary>
public sealed class Spider(SpiderView view) : Behaviour
{
    /// <summary>A chance in 24 each second.</summary>
    public const int Draws = 24;
    public const int ComesDown = 1;

    /// <summary>The places it may hang at, from -5 up to 4.</summary>
    public const int LeftmostX = -5, BeyondRightmostX = 5;

    /// <summary>The height it hangs at, its thread running up into the ceiling.</summary>
    public const float Height = 4.7f;

    /// <summary>The value of <c>front</c> while the second view is shown.</summary>
    private const int SecondView = 2;

    /// <summary>Where a picked-up spider goes, off the left of the room, until it comes down again.</summary>
    public const float AwayX = -18f;

    private bool _hanging;
    private float _x;

    /// <summary>
    /// Picked up: it goes away off screen and stops hanging, so the clock may let it come down again.
    /// False when it was not hanging (nothing to pick up).
    /// </summary>
    public bool PickUp()
    {
        if (!_hanging || !view.Spider.ActiveInHierarchy) return false;
        _hanging = false;
        view.Spider.SetWorldXY(AwayX, view.Spider.Position.Y);
        return true;
    }

    public void Tick()
    {
        if (Prefs.Read(NavigationKeys.Front, 1) != SecondView) return;
        if (_hanging)
        {
            view.Spider.SetWorldXY(_x, Height);
            view.Spider.SetActive(true);
        }
        else
        {
            _hanging = Random.Range(0, Draws) == ComesDown;
            _x = Random.Range(LeftmostX, BeyondRightmostX);
        }
    }
}

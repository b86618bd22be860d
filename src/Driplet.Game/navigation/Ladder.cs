using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>Which way a room's ladder goes: down from the first room, up from the second.</summary>
public enum LadderDirection
{
    Down,
    Up,
}

/// <summary>The pieces of a room's ladder: its button and the notice that this way opens later.</summary>
public sealed record LadderView
{
    public required Button Button { get; init; }
    public required SceneObject Notice { get; init; }
}

/// <summary>
/// The ladder between the two rooms. Its button takes the character down (in the first room) or up
/// (in the second); a second press while the move is loading does nothing.
/// </summary>
public sealed class Ladder(LadderView view, LadderDirection direction) : Behaviour
{
    private PlaceLoad? _move;

    public void Climb()
    {
        if (_move is { IsDone: false }) return;
        _move = direction == LadderDirection.Down ? Routes.LadderDown(Engine) : Routes.LadderUp(Engine);
    }

    public void CloseNotice() => view.Notice.SetActive(false);
}

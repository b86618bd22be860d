using System.Collections;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

public sealed record DustMoteView
{
    public required SceneObject Mote { get; init; }

    /// <summary>The height the mote drifts at.</summary>
    public required float Y { get; init; }

    /// <summary>True for the mote that comes in from the left and drifts right; the other comes from the right.</summary>
    public required bool FromLeft { get; init; }
}

/// <summary>
/// A dust mote of the second room's door view. Each second the room's clock asks it; a waiting mote
/// has a chance in 44 to set off and then drifts across the room a little every tenth of a second,
/// seen only while the door view is shown, until it has left on the far side and waits there.
/// Touched on its way it pays like the spider and goes back to wait at its own side.
/// </summary>
public sealed class DustMote(DustMoteView view, IEffects effects, IPickupEffect pickup) : Behaviour
{
    public const int Draws = 44;
    public const int SetsOff = 1;
    public const float StepSeconds = 0.1f;
    public const float Step = 0.05f;

    /// <summary>Where a mote waits at its side (out of sight), where it is gone on the far side, and where it starts again after a crossing.</summary>
    public const float WaitX = 14f, GoneX = 14.4f, RestartX = 16f;

    private const int DoorView = 2;

    private float _x;
    private Coroutine? _drift;

    public bool Drifting { get; private set; }

    public float X => _x;

    private float Direction => view.FromLeft ? 1f : -1f;

    protected override void Awake() => Park();

    public void Tick()
    {
        if (Drifting)
        {
            if (_drift == null || _drift.Finished) _drift = StartCoroutine(Drift());
            return;
        }
        Drifting = Random.Range(0, Draws) == SetsOff;
    }

    /// <summary>Touched while it drifts: paid, and back to its side.</summary>
    public void PickUp()
    {
        if (!Drifting) return;
        System.Numerics.Vector3 at = view.Mote.Position;
        StopCoroutine(_drift);
        Drifting = false;
        Park();
        effects.Play(Effect.Spider);
        RoomPickups.Collect(Prefs, pickup, at.X, at.Y);
    }

    private IEnumerator Drift()
    {
        WaitSeconds wait = Wait.Seconds(StepSeconds);
        while (Drifting)
        {
            view.Mote.SetActive(Prefs.Read(NavigationKeys.Front, 1) == DoorView);
            _x += Step * Direction;
            if (_x * Direction >= GoneX)
            {
                Drifting = false;
                _x = -RestartX * Direction;
            }
            view.Mote.SetWorldXY(_x, view.Y);
            yield return wait;
        }
    }

    private void Park()
    {
        _x = -WaitX * Direction;
        view.Mote.SetWorldXY(_x, view.Y);
    }
}

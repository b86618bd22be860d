using System.Collections;
using Driplet.Game.Ads;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>
/// The park's clock, once a second while the park is open: the leaf, the ad cover, the basket, and
/// the time of the last second spent outside (the wait before the next outing counts from it), then
/// one save.
/// </summary>
public sealed class ParkClock(FallingLeaf leaf, RainBasket basket, SceneObject adCover) : Behaviour
{
    public const float TickSeconds = 1f;

    protected override void Start()
    {
        basket.Empty(Prefs);
        StartCoroutine(Ticking());
    }

    private IEnumerator Ticking()
    {
        while (true)
        {
            Tick();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void Tick()
    {
        leaf.Tick(Prefs, Random);
        if (Prefs.Read(AdKeys.HideAdCover) == 1)
        {
            adCover.SetActive(false);
            Prefs.Write(AdKeys.HideAdCover, 0);
        }
        basket.Tick(Prefs);
        StoredTime.Stamp(Prefs, Clock, RoomKeys.OutLastTime);
        Prefs.Save();
    }
}

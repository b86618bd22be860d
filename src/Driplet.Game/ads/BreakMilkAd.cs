using Driplet.Game.Rooms;
using Driplet.Platform;

namespace Driplet.Game.Ads;

/// <summary>
/// The daily milk's offer on a desktop: a rewarded break through the first room's breaks, which
/// are built after the room's window (so they are found when the offer is taken). A break watched
/// to its end doubles the next milk; one left early or failed gives the offer back.
/// </summary>
public sealed class BreakMilkAd(SceneObject room) : IMilkAdOffer
{
    public bool Available => true;

    public void Show() => room.Require<NetworkBreaks>().ShowNetworkVideo();
}

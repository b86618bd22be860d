using Driplet.Game.Home;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>The little things that wander through the rooms (the spider, the star, the dust motes) pay alike when picked up.</summary>
public static class RoomPickups
{
    public const int ColdRain = 5;
    public const int HotRain = 3;

    /// <summary>Pays for a thing picked up at (<paramref name="x"/>, <paramref name="y"/>) and shows the drop rising there.</summary>
    public static void Collect(IPreferenceStore prefs, IPickupEffect pickup, float x, float y)
    {
        Wallet.Earn(prefs, Currency.ColdRain, ColdRain, save: false);
        Wallet.Earn(prefs, Currency.HotRain, HotRain);
        pickup.ShowAt(x, y);
    }
}

using Driplet.Game.Home;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>The dish left by the gas range after cooking; washing it pays cold rain once.</summary>
public sealed class DirtyDish(SceneObject dish, IPickupEffect pickup) : Component
{
    public const int ColdRainForWashing = 20;

    public void Wash()
    {
        if (!dish.ActiveInHierarchy) return;
        System.Numerics.Vector3 at = dish.Position;
        dish.SetActive(false);
        Wallet.Earn(Engine.Services.Prefs, Currency.ColdRain, ColdRainForWashing);
        pickup.ShowAt(at.X, at.Y, secondPicture: true);
    }
}

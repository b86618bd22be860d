using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Shops;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>
/// What a room asks of the lasting home menu object ("GMtag"): its back-key closes, the pets'
/// colours and the way home of an outing. The menu is looked up at each call, since the copy a
/// place builds gives way to the one that came through from the first place.
/// </summary>
public sealed class HomeMenuLink(Engine engine)
{
    private SceneObject MenuObject =>
        engine.FindWithTag(Tags.HomeMenu) ?? throw new InvalidOperationException($"no home menu '{Tags.HomeMenu}' in the place");

    private HomeMenu Menu => MenuObject.Require<HomeMenu>();

    /// <summary>The back key closes <paramref name="close"/> too, for as long as <paramref name="owner"/> is there.</summary>
    public void AddBackKeyClose(Behaviour owner, Action close) => Menu.AddBackKeyClose(owner, close);

    /// <summary>The back key closes <paramref name="window"/> with <paramref name="close"/> while it is open, for as long as <paramref name="owner"/> is there.</summary>
    public void AddBackKeyClose(Behaviour owner, SceneObject window, Action close) => Menu.AddBackKeyClose(owner, window, close);

    /// <summary>The wallet's badge shows the currency of the place.</summary>
    public void ShowMarker(Marker marker) => Menu.ShowMarker(marker);

    /// <summary>The pet hotel, when the menu has one, puts each pet's saved colour on its pictures.</summary>
    public void ColourPets()
    {
        if (MenuObject.Get<IPetColours>() is not IPetColours pets) return;
        pets.ApplyRabbitColour();
        pets.ApplyTurtleColour();
        pets.ApplyMarimoColour();
        pets.ApplyGoldfishColour();
    }

    /// <summary>The menu's corner button becomes the way home, as on any outing.</summary>
    public void ShowWayHome()
    {
        Menu.ShowWayHome();
    }
}

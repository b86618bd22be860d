using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>A room window's close, handed to the lasting menu's back key (looked up at each use, as the menu is).</summary>
public sealed class RoomBackKey(Engine engine)
{
    public void Add(Behaviour owner, SceneObject window, Action close) =>
        (engine.FindWithTag(Tags.HomeMenu) ?? throw new InvalidOperationException($"no home menu '{Tags.HomeMenu}' in the place"))
            .Require<HomeMenu>().AddBackKeyClose(owner, window, close);
}

using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Ads;

/// <summary>How an ad window has the back key close it.</summary>
public interface IBackKey
{
    /// <summary>A press closes <paramref name="window"/> when it is the topmost window open, for as long as <paramref name="owner"/> is there.</summary>
    void AddClose(Behaviour owner, SceneObject window, Action close);
}

/// <summary>The back key of the lasting home menu, looked up at each use.</summary>
public sealed class MenuBackKey(Engine engine) : IBackKey
{
    public void AddClose(Behaviour owner, SceneObject window, Action close)
    {
        SceneObject menu = engine.FindWithTag(Tags.HomeMenu)
            ?? throw new InvalidOperationException($"no home menu '{Tags.HomeMenu}' for the ad windows' back key");
        menu.Require<HomeMenu>().AddBackKeyClose(owner, window, close);
    }
}

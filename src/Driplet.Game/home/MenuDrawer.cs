using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// The menu button in the corner and the menu shelf it pulls down. While the shelf is tucked away
/// the corner button shows; pulling the shelf out hides it, and the shelf's own tuck button sends it
/// back. Every press closes the menu's windows first; nothing moves during a ladder move.
/// </summary>
public sealed class MenuDrawer(SlidingPanel shelf, SceneObject openButton, MenuWindows windows) : Behaviour
{
    /// <summary>True while the shelf is tucked away (the corner button shows).</summary>
    public bool Tucked => openButton.Shown;

    /// <summary>The corner button and the shelf's tuck button: out if tucked, tucked if out.</summary>
    public void Toggle()
    {
        if (Routes.LadderMoving(Prefs)) return;
        windows.CloseAll();
        if (Tucked)
        {
            shelf.PullOut();
            openButton.SetActive(false);
        }
        else
        {
            Tuck();
        }
    }

    /// <summary>The shelf's own picture: the home one, or an outing's on the way out.</summary>
    public void SetPicture(Sprite picture) => shelf.Object.Require<Image>().Picture = picture;

    /// <summary>Sends the shelf up out of view and shows the corner button again.</summary>
    public void Tuck()
    {
        shelf.Tuck();
        openButton.SetActive(true);
    }
}

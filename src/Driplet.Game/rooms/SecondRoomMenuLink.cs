using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Shops;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>What the second room asks of the home menu and its input blocker, which outlive the room.</summary>
public interface ISecondRoomMenu
{
    /// <summary>Has the back key run <paramref name="close"/> for as long as <paramref name="owner"/> is there.</summary>
    void AddBackKeyClose(Behaviour owner, Action close);

    /// <summary>Takes the blocker a move between places left over the screen out of the way.</summary>
    void MoveBlockerAway();

    /// <summary>Puts <paramref name="picture"/> behind the menu's buttons (the home one, or the outing one on the way out).</summary>
    void ShowBack(Sprite? picture);

    /// <summary>Pulls the menu out when it is tucked away.</summary>
    void PullOutMenu();

    /// <summary>Tucks the wallet bar away.</summary>
    void TuckWallet();

    /// <summary>Has the pet hotel, when the menu carries one, put the saved colours on every pet.</summary>
    void ApplyPetColours();
}

/// <summary>
/// The home menu and blocker of whatever place is open, looked up at each use: the room's own
/// copies are dropped as the place starts, and the ones from the first place stay.
/// </summary>
public sealed class SecondRoomMenuLink(Engine engine) : ISecondRoomMenu
{
    public void AddBackKeyClose(Behaviour owner, Action close) => Menu().AddBackKeyClose(owner, close);

    public void MoveBlockerAway()
    {
        SceneObject blocker = engine.FindWithTag(Tags.MenuBlocker)
            ?? throw new InvalidOperationException($"the second room has no menu blocker '{Tags.MenuBlocker}'");
        blocker.SetWorldXY(MenuBlocker.AwayX, blocker.Position.Y);
    }

    public void ShowBack(Sprite? picture)
    {
        if (picture != null) Menu().SetMenuPicture(picture);
    }

    public void PullOutMenu()
    {
        HomeMenu menu = Menu();
        if (menu.MenuTucked) menu.ToggleMenu();
    }

    public void TuckWallet() => Menu().TuckWalletBar();

    public void ApplyPetColours()
    {
        if (HomeMenuObject().Get<IPetColours>() is not IPetColours pets) return;
        pets.ApplyRabbitColour();
        pets.ApplyTurtleColour();
        pets.ApplyMarimoColour();
        pets.ApplyGoldfishColour();
    }

    private SceneObject HomeMenuObject() => engine.FindWithTag(Tags.HomeMenu)
        ?? throw new InvalidOperationException($"the second room has no home menu '{Tags.HomeMenu}'");

    private HomeMenu Menu() => HomeMenuObject().Require<HomeMenu>();
}

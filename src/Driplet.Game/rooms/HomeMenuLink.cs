using System.Reflection;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>
/// What the rooms ask of the surviving home menu: its back picture, whether its buttons are
/// tucked away, and its two slides. The menu's parts are found by the names its layout gives
/// them, and its handlers by their names, so a room works with whatever part of the menu is
/// there and does nothing where a part is missing.
/// </summary>
public static class HomeMenuLink
{
    /// <summary>The sliding menu, whose picture the rooms change between home and outing.</summary>
    public const string MenuBackName = "menuBack_obj";

    /// <summary>The menu-open button: shown while the menu's buttons are tucked away.</summary>
    public const string MenuOpenButtonName = "MainBtn_obj0";

    public static void SetBackPicture(Engine engine, Sprite? picture)
    {
        if (picture == null) return;
        if (engine.FindAny(MenuBackName)?.Get<Image>() is Image back) back.Picture = picture;
    }

    /// <summary>True while the menu-open button is shown, that is while the buttons are tucked away.</summary>
    public static bool ButtonsHidden(Engine engine) => engine.FindAny(MenuOpenButtonName)?.ActiveInHierarchy == true;

    /// <summary>The menu button's handler: pulls the menu out, or tucks it away.</summary>
    public static void ShowButtons(Engine engine) => Call(engine, "showButtons");

    /// <summary>Tucks the wallet bar away (the caller stores that it is tucked).</summary>
    public static void CloseShow(Engine engine) => Call(engine, "closeShow");

    private static void Call(Engine engine, string handler)
    {
        MainBtnEvt? menu = engine.FindWithTag(Tags.HomeMenu)?.Get<MainBtnEvt>();
        MethodInfo? method = menu?.GetType().GetMethod(handler, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        method?.Invoke(menu, null);
    }
}

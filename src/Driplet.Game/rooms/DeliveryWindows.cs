using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>The food delivery's windows, which its parts close together.</summary>
public sealed record DeliveryWindows
{
    /// <summary>The window with the two menus to pick from.</summary>
    public required SceneObject Window { get; init; }

    /// <summary>Menu 0 and menu 1, four dishes each.</summary>
    public required IReadOnlyList<SceneObject> Menus { get; init; }

    public required SceneObject Confirmation { get; init; }
    public required SceneObject CardWindow { get; init; }
    public required SceneObject Help { get; init; }

    /// <summary>Closes every window of the delivery.</summary>
    public void CloseAll()
    {
        Window.SetActive(false);
        CloseMenus();
        Help.SetActive(false);
    }

    /// <summary>Back from a menu: the menus, the confirmation and the stamp card close.</summary>
    public void CloseMenus()
    {
        foreach (SceneObject menu in Menus) menu.SetActive(false);
        Confirmation.SetActive(false);
        CardWindow.SetActive(false);
    }
}

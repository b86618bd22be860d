using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The home shop's two help notes.</summary>
public enum ShopHelpNote
{
    Reform,
    Storage,
}

/// <summary>The home shop's reform and storage help notes: each press of a note's button shows or hides it.</summary>
public sealed class ShopHelpNotes(SceneObject reform, SceneObject storage) : Component
{
    public void Toggle(ShopHelpNote note) => Note(note).SetActive(!Note(note).Shown);

    public void Hide(ShopHelpNote note) => Note(note).SetActive(false);

    private SceneObject Note(ShopHelpNote note) => note == ShopHelpNote.Reform ? reform : storage;
}

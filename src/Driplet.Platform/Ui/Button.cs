namespace Driplet.Platform;

/// <summary>A pressable control; a release over it calls <see cref="OnClick"/> while interactable.</summary>
public sealed class Button : Component
{
    public Action? OnClick { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>True in the frames after <see cref="Select"/> until another control takes focus.</summary>
    public bool Focused { get; private set; }

    public void Select()
    {
        Engine.Focus(this);
        Focused = true;
    }

    internal void Blur() => Focused = false;

    internal void Click()
    {
        if (!Interactable || !Object.ActiveInHierarchy) return;
        OnClick?.Invoke();
    }
}

using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>One help panel: a page picture with its caption written under it.</summary>
public sealed class HelpCard(Image page, Label caption) : Component
{
    public Image Page => page;

    public Label Caption => caption;

    /// <summary>The page on show, or -1 before the first.</summary>
    public int Shown { get; private set; } = -1;

    /// <summary>Puts page <paramref name="index"/> of a set on the panel; an index the set lacks shows nothing.</summary>
    public void Show(IReadOnlyList<Sprite> pictures, IReadOnlyList<string> captions, int index)
    {
        Shown = index;
        page.Picture = index >= 0 && index < pictures.Count ? pictures[index] : null;
        caption.Text = index >= 0 && index < captions.Count ? captions[index] : "";
    }
}

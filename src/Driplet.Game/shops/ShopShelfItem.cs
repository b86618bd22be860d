using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>An article on a park counter: its button, its "sold" mark, and the cover over it while it cannot be bought yet.</summary>
public sealed record ShopShelfItem
{
    public required Button Button { get; init; }
    public required SceneObject Sold { get; init; }
    public SceneObject? Cover { get; init; }

    /// <summary>Sold: the button no longer takes presses and the mark shows.</summary>
    public void MarkSold(bool sold)
    {
        Button.Interactable = !sold;
        Sold.SetActive(sold);
    }

    public void ShowCover(bool covered) => Cover?.SetActive(covered);
}

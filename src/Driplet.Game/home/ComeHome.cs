using System.Collections;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The way home from an outing: the corner button, the home shop button it stands in for, and the question.</summary>
public sealed record ComeHomeView
{
    public required SceneObject Button { get; init; }
    public required SceneObject ShopButton { get; init; }
    public required SceneObject Question { get; init; }

    /// <summary>The shelf's other buttons, left to right, and where they stand at home (six wells) and out (five).</summary>
    public required IReadOnlyList<SceneObject> OtherShelfButtons { get; init; }
    public required IReadOnlyList<float> HomeX { get; init; }
    public required IReadOnlyList<float> OutX { get; init; }

    /// <summary>The shelf's picture: six wells at home, five while out, so no well stands empty.</summary>
    public required Image Shelf { get; init; }
    public required Sprite? HomeShelf { get; init; }
    public required Sprite? OutingShelf { get; init; }
}

/// <summary>
/// Coming home from an outing. An outing shows the come-home button in place of the home shop's;
/// pressing it asks first, with the menu and the wallet bar tucked away; yes goes home to the second
/// room and, once it has opened, the shop button is back.
/// </summary>
public sealed class ComeHome(ComeHomeView view, MenuDrawer menu, WalletBar wallet) : Behaviour
{
    private PlaceLoad? _homeLoad;

    /// <summary>What an outing does as it opens: the come-home button instead of the shop's.</summary>
    public void ShowWayHome()
    {
        view.Button.SetActive(true);
        view.ShopButton.SetActive(false);
        Arrange(view.OutingShelf, view.OutX);
    }

    private void Arrange(Sprite? shelf, IReadOnlyList<float> xs)
    {
        view.Shelf.Picture = shelf;
        for (int i = 0; i < view.OtherShelfButtons.Count; i++)
        {
            SceneObject button = view.OtherShelfButtons[i];
            button.SetLocalXY(xs[i], button.LocalPosition.Y);
        }
    }

    /// <summary>The come-home button: the question, with the menu and the wallet bar out of its way.</summary>
    public void Ask()
    {
        view.Question.SetActive(true);
        menu.Tuck();
        wallet.Tuck();
    }

    public void Cancel() => view.Question.SetActive(false);

    /// <summary>The question's yes; a second press while going home does nothing.</summary>
    public void Confirm()
    {
        if (_homeLoad is { IsDone: false }) return;
        StartCoroutine(GoingHome());
    }

    private IEnumerator GoingHome()
    {
        _homeLoad = Routes.ComeHome(Engine);
        yield return Wait.Until(_homeLoad);
        view.Button.SetActive(false);
        view.Question.SetActive(false);
        view.ShopButton.SetActive(true);
        Arrange(view.HomeShelf, view.HomeX);
    }
}

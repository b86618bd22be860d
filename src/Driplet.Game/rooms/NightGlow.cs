using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

public sealed record NightGlowView
{
    /// <summary>The night of each view, with that view's own lights glowing in it.</summary>
    public required SceneObject FirstView { get; init; }
    public required SceneObject SecondView { get; init; }
}

/// <summary>
/// The first room's night follows the view: the skylight's moonlight in the first view, the desk
/// lamp's warm pool in the second. Whether it is night at all the room decides as it opens.
/// </summary>
public sealed class NightGlow(NightGlowView view, TwoViews views) : Behaviour
{
    private bool _first = true;

    protected override void Start() => Show(views.FirstShown);

    protected override void Update()
    {
        if (views.FirstShown != _first) Show(views.FirstShown);
    }

    private void Show(bool first)
    {
        _first = first;
        view.FirstView.SetActive(first);
        view.SecondView.SetActive(!first);
    }
}

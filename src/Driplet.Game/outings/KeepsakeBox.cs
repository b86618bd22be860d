using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>The keepsake box standing in the room: its picture and the button over it that opens the collection.</summary>
public sealed record KeepsakeView
{
    public required Image Picture { get; init; }

    /// <summary>Opens the collection; shown once an ending has been seen.</summary>
    public required SceneObject Button { get; init; }

    /// <summary>The box's pictures: none seen, some, all.</summary>
    public required IReadOnlyList<Sprite> Looks { get; init; }
}

/// <summary>The keepsake box in the room fills as endings are seen: shut, some keepsakes, all of them.</summary>
public sealed class KeepsakeBox(KeepsakeView view)
{
    public const int Shut = 0, Some = 1, Full = 2;

    public Image Picture => view.Picture;

    /// <summary>Shows the box for <paramref name="seen"/> endings seen; once one is seen it can be opened.</summary>
    public void Show(int seen)
    {
        if (seen > 0)
        {
            view.Button.SetActive(true);
            Look(Some);
        }
        if (seen >= Endings.Count) Look(Full);
    }

    private void Look(int look)
    {
        if (look < view.Looks.Count) view.Picture.Picture = view.Looks[look];
    }
}

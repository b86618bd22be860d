using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>The keepsake box standing in the room: its picture and the button over it that opens the collection.</summary>
public sealed record KeepsakeView
{
    public required Image Picture { get; init; }

    /// <summary>Opens the collection; shown once an ending has been seen.</summary>
    public required SceneObject Button { get; init; }

    /// <summary>The box's pictures, by <see cref="KeepsakeLook"/>.</summary>
    public required IReadOnlyList<Sprite> Looks { get; init; }
}

/// <summary>How the keepsake box looks, by its picture's place in the box's folder.</summary>
public enum KeepsakeLook
{
    Shut = 0,
    Some = 1,
    Full = 2,
}

/// <summary>The keepsake box in the room fills as endings are seen: shut, some keepsakes, all of them.</summary>
public sealed class KeepsakeBox(KeepsakeView view)
{
    public Image Picture => view.Picture;

    /// <summary>Shows the box for <paramref name="seen"/> endings seen; once one is seen it can be opened.</summary>
    public void Show(int seen)
    {
        if (seen > 0)
        {
            view.Button.SetActive(true);
            Look(KeepsakeLook.Some);
        }
        if (seen >= Endings.Count) Look(KeepsakeLook.Full);
    }

    private void Look(KeepsakeLook look)
    {
        if ((int)look < view.Looks.Count) view.Picture.Picture = view.Looks[(int)look];
    }
}

using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The badge by the wallet button that names the place's own currency.</summary>
public enum Marker
{
    Heart,
    Clover,
    Diamond,
}

public sealed record MarkersView
{
    public required SceneObject Heart { get; init; }
    public required SceneObject Clover { get; init; }
    public required SceneObject Diamond { get; init; }
}

/// <summary>One currency badge shows at a time: hearts at home, clovers in the park, diamonds in the city.</summary>
public sealed class Markers(MarkersView view) : Component
{
    public void Show(Marker marker)
    {
        view.Heart.SetActive(marker == Marker.Heart);
        view.Clover.SetActive(marker == Marker.Clover);
        view.Diamond.SetActive(marker == Marker.Diamond);
    }
}

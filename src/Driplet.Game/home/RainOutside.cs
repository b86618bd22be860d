using System.Collections;
using Driplet.Platform;

namespace Driplet.Game.Home;

public sealed record RainOutsideView
{
    /// <summary>The rain, stretched over the glass it is seen through.</summary>
    public required Image Rain { get; init; }

    /// <summary>Its pictures, shown in turn.</summary>
    public required IReadOnlyList<Sprite> Pictures { get; init; }
}

/// <summary>The rain outside: its pictures in turn, one every 0.2 s, for as long as the room is open.</summary>
public sealed class RainOutside : Behaviour
{
    public const int PictureCount = 3;
    public const float StepSeconds = 0.2f;

    private readonly RainOutsideView _view;

    public RainOutside(RainOutsideView view)
    {
        if (view.Pictures.Count != PictureCount)
            throw new ArgumentException($"the rain outside has {PictureCount} pictures, not {view.Pictures.Count}", nameof(view));
        _view = view;
    }

    protected override void Start() => StartCoroutine(Fall());

    private IEnumerator Fall()
    {
        int picture = 0;
        while (true)
        {
            _view.Rain.Picture = _view.Pictures[picture];
            picture = (picture + 1) % PictureCount;
            yield return Wait.Seconds(StepSeconds);
        }
    }
}

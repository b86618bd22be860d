using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>Where a sliding part of the menu runs: its x, and its heights tucked away and pulled out.</summary>
public sealed record SlideKeys(FloatKey X, FloatKey TuckedY, FloatKey OutY)
{
    public static readonly SlideKeys Menu = new(HomeKeys.Mbx, HomeKeys.Mby1, HomeKeys.Mby2);
    public static readonly SlideKeys WalletBar = new(HomeKeys.Shx, HomeKeys.Shy1, HomeKeys.Shy2);
}

/// <summary>
/// A part of the menu that slides down into view and back up out of it (the menu shelf, the wallet
/// bar), one step a frame. At start it measures its line from its own x and the two marks the layout
/// set beside it, and keeps them in the save. A new slide stops the one running and sets off from
/// wherever the part is, so a second press turns a slide round midway.
/// </summary>
public sealed class SlidingPanel(SceneObject tuckedMark, SceneObject outMark, SlideKeys keys) : Behaviour
{
    /// <summary>Distance the part moves each frame of a slide.</summary>
    public const float Step = 0.6f;

    /// <summary>A pull-out stops stepping once it is this close to its end, then snaps there.</summary>
    public const float PullOutMargin = 0.55f;

    private Coroutine? _running;

    protected override void Start()
    {
        Prefs.Write(keys.X, Object.Position.X);
        Prefs.Write(keys.TuckedY, tuckedMark.Position.Y);
        Prefs.Write(keys.OutY, outMark.Position.Y);
    }

    public void PullOut() => SlideTo(Prefs.Read(keys.OutY), PullOutMargin);

    /// <summary>Tucks the part away; its last step may pass the tucked height before it snaps back to it.</summary>
    public void Tuck() => SlideTo(Prefs.Read(keys.TuckedY), 0f);

    private void SlideTo(float endY, float stopShort)
    {
        StopCoroutine(_running);
        float x = Prefs.Read(keys.X);
        _running = StartCoroutine(Tween.Toward(Object.Position.Y, endY, Step, y => Object.SetWorldXY(x, y), stopShort));
    }
}

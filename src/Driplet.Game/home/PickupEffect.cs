using System.Collections;
using System.Numerics;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>Shows where rain was collected.</summary>
public interface IPickupEffect
{
    /// <summary>A drop rises and fades at (<paramref name="x"/>, <paramref name="y"/>); the second picture after washing a dish or catching the falling drop.</summary>
    void ShowAt(float x, float y, bool secondPicture = false);
}

public sealed record PickupEffectView
{
    /// <summary>The rising drop, on a panel of its own.</summary>
    public required Image Drop { get; init; }

    /// <summary>The usual drop first, then the drop shown after washing a dish or catching the falling drop.</summary>
    public required IReadOnlyList<Sprite> Pictures { get; init; }
}

/// <summary>
/// The pickup effect: wherever rain was collected, a drop rises a little and fades out over
/// twenty frames, then waits off screen. Where it starts is written to <c>watposx</c> and
/// <c>watposy</c> (and <c>dishw</c> = 1 for the second picture); a pickup while a drop still
/// rises starts it over at the new place.
/// </summary>
public sealed class PickupEffect : Behaviour, IPickupEffect
{
    public const int PictureCount = 2;

    /// <summary>Frames the effect lasts: the alpha falls by 0.05 each frame.</summary>
    public const int FadeFrames = 20;

    /// <summary>How far the drop rises each frame, in world units.</summary>
    public const float RisePerFrame = 0.02f;

    /// <summary>Where the drop waits between effects.</summary>
    public static readonly Vector2 Away = new(15f, 15f);

    /// <summary>Where an effect starts when nothing said where (far off screen).</summary>
    public const float NoPosition = 11f;

    private Color4 _colour = Color4.White;
    private float _x;
    private float _y;
    private Coroutine? _rise;

    public PickupEffect(PickupEffectView view)
    {
        if (view.Pictures.Count != PictureCount)
            throw new ArgumentException($"the pickup effect has {PictureCount} pictures, not {view.Pictures.Count}", nameof(view));
        View = view;
    }

    public PickupEffectView View { get; }

    /// <summary>True while a drop is rising.</summary>
    public bool Playing { get; private set; }

    /// <summary>The drop's colour as the layout gave it; the fade changes only its alpha.</summary>
    protected override void Awake() => _colour = View.Drop.Color;

    /// <summary>Writes where the effect starts and which picture it shows, then starts it.</summary>
    public void ShowAt(float x, float y, bool secondPicture = false)
    {
        Prefs.Write(HomeKeys.WatPosX, x);
        Prefs.Write(HomeKeys.WatPosY, y);
        if (secondPicture) Prefs.Write(HomeKeys.DishW, 1);
        ShowWhereSaved();
    }

    /// <summary>Starts the effect at <c>watposx</c>, <c>watposy</c>, in the second picture when <c>dishw</c> asks for it.</summary>
    public void ShowWhereSaved()
    {
        SetPicture(Prefs.Read(HomeKeys.DishW) == 1 ? 1 : 0);
        Prefs.Write(HomeKeys.DishW, 0);
        _x = Prefs.Read(HomeKeys.WatPosX, NoPosition);
        _y = Prefs.Read(HomeKeys.WatPosY, NoPosition);
        View.Drop.Color = _colour.WithAlpha(1f);

        StopCoroutine(_rise);
        _rise = StartCoroutine(Rise());
    }

    private IEnumerator Rise()
    {
        Playing = true;
        yield return Tween.Frames(FadeFrames, RiseFrame);
        View.Drop.Object.SetWorldXY(Away.X, Away.Y);
        if (Prefs.Read(HomeKeys.DishW) == 1)
        {
            Prefs.Write(HomeKeys.DishW, 0);
            SetPicture(0);
        }
        Playing = false;
    }

    /// <summary>Frame <paramref name="frame"/> of 1 to <see cref="FadeFrames"/>: fully opaque at the first.</summary>
    private void RiseFrame(int frame)
    {
        float alpha = 1f - (frame - 1) * (1f / FadeFrames);
        _y += RisePerFrame;
        View.Drop.Object.SetWorldXY(_x, _y);
        View.Drop.Color = _colour.WithAlpha(alpha);
    }

    private void SetPicture(int index) => View.Drop.Picture = View.Pictures[index];
}

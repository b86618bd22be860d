using System.Collections;
using System.Numerics;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// The pickup effect: wherever rain was collected, a drop rises a little and fades out over
/// twenty frames. The collecting code says where first, by writing <c>watposx</c> and
/// <c>watposy</c> (and <c>dishw</c> = 1 for the second picture), then calls <see cref="getRainFade"/>;
/// <see cref="ShowAt"/> does all of that in one call.
/// </summary>
public sealed class GetFadeout : Behaviour
{
    /// <summary>Frames the effect lasts: the alpha falls by 0.05 each frame.</summary>
    public const int FadeFrames = 20;

    /// <summary>How far the drop rises each frame, in world units.</summary>
    public const float RisePerFrame = 0.02f;

    /// <summary>Where the drop waits between effects.</summary>
    public static readonly Vector2 Away = new(15f, 15f);

    /// <summary>Where an effect starts when nothing said where (far off screen).</summary>
    public const float NoPosition = 11f;

    /// <summary>The rising drop.</summary>
    public Image fade_obj = null!;

    /// <summary>Picture 0 the usual drop; picture 1 the drop shown after washing a dish or catching the falling drop.</summary>
    public Sprite[] rain_spr = [];

    /// <summary>The drop's colour as the layout gave it; the fade changes only its alpha.</summary>
    public Color4 color = Color4.White;

    public float moveX;
    public float moveY;
    public Vector3 wldObjectPos;
    public Vector2 mouseDragPos;

    /// <summary>True while a drop is rising.</summary>
    public bool Playing { get; private set; }

    protected override void Awake() => color = fade_obj.Color;

    /// <summary>Writes where the effect starts and which picture it shows, then starts it.</summary>
    public void ShowAt(float x, float y, bool secondPicture = false)
    {
        Prefs.Write(HomeKeys.WatPosX, x);
        Prefs.Write(HomeKeys.WatPosY, y);
        if (secondPicture) Prefs.Write(HomeKeys.DishW, 1);
        getRainFade();
    }

    /// <summary>Starts the effect at <c>watposx</c>, <c>watposy</c>; a drop still rising from an earlier pickup starts over here.</summary>
    public void getRainFade()
    {
        mouseDragPos = Input.PointerWorld;
        wldObjectPos = new Vector3(mouseDragPos, 0f);
        fade_obj.Object.SetWorldXY(wldObjectPos.X, wldObjectPos.Y);

        SetPicture(Prefs.Read(HomeKeys.DishW) == 1 ? 1 : 0);
        Prefs.Write(HomeKeys.DishW, 0);

        moveX = Prefs.Read(HomeKeys.WatPosX, NoPosition);
        moveY = Prefs.Read(HomeKeys.WatPosY, NoPosition);
        fade_obj.Color = color.WithAlpha(1f);

        StopCoroutine(nameof(fadeOut));
        StartCoroutine(nameof(fadeOut));
    }

    private IEnumerator fadeOut()
    {
        Playing = true;
        for (int k = 0; k < FadeFrames; k++)
        {
            float alpha = 1f - k * (1f / FadeFrames);
            moveY += RisePerFrame;
            fade_obj.Object.SetWorldXY(moveX, moveY);
            fade_obj.Color = color.WithAlpha(alpha);
            yield return null;
        }
        fade_obj.Object.SetWorldXY(Away.X, Away.Y);
        if (Prefs.Read(HomeKeys.DishW) == 1)
        {
            Prefs.Write(HomeKeys.DishW, 0);
            SetPicture(0);
        }
        Playing = false;
    }

    private void SetPicture(int index)
    {
        if (index < rain_spr.Length) fade_obj.Picture = rain_spr[index];
    }
}

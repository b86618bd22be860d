using System.Collections;
using Driplet.Game.Ads;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// The first room's clock. Once a second it hides the ad cover when asked, caps the wallet, runs
/// the cat countdown, and gives the room its little random events: two balloons drifting across,
/// the airplane once the window has armed it, a drop of rain falling that can be caught, a spider
/// in the second view and a star while the character sleeps. It also counts down the food
/// delivery and keeps the rain outside moving. Everything it moves is parked off screen when idle.
/// </summary>
public sealed class MainTime : Behaviour
{
    public const float TickSeconds = 1f;
    public const float FlightStepSeconds = 0.1f;
    public const float FallStepSeconds = 0.7f;
    public const float RainStepSeconds = 0.2f;

    /// <summary>The food delivery takes an hour.</summary>
    public const int DeliveryMinutes = 60;

    /// <summary>The cat countdown value that means "the cat is at the window"; it never counts down.</summary>
    public const int CatAtWindow = 999;

    /// <summary>The value of <c>windowairplane</c> that arms a flight.</summary>
    public const int PlaneArmed = 999;

    /// <summary>The value of <see cref="plane_i"/> while the airplane flies.</summary>
    public const int PlaneFlying = 4;

    /// <summary>Where the left balloon starts, and (mirrored) the right one.</summary>
    public const float BalloonStartX = 5.2f;

    /// <summary>A balloon past this x (either side) has left the room.</summary>
    public const float BalloonEndX = 5.4f;

    /// <summary>Where a balloon waits while it is not flying (mirrored for the right one).</summary>
    public const float BalloonParkX = 15.4f;

    public const float PlaneStartX = 5.4f;
    public const float PlaneEndX = -5.3f;
    public const float PlaneParkX = 18.4f;

    /// <summary>Where the drop waits while it is not falling.</summary>
    public const float DropParkY = -15.4f;

    /// <summary>The height the spider hangs at, its thread running up into the ceiling.</summary>
    public const float SpiderY = 4.7f;

    /// <summary>The player code, read when the room starts.</summary>
    public string str = "";

    // The balloons: the left one flies left to right, the right one right to left.
    public SceneObject balloon_obj = null!;
    public SceneObject balloonR_obj = null!;
    /// <summary>1 while that balloon flies, otherwise the last draw.</summary>
    public int randball1_i;
    public int randball2_i;
    public float moveX1 = BalloonParkX;
    public float moveX2 = -BalloonParkX;
    /// <summary>The balloons' heights, from the layout.</summary>
    public float moveY;
    public float moveY2;
    /// <summary>Written 0 by the window; nothing reads it.</summary>
    public int endBMove_i;

    // The airplane.
    public SceneObject airplane_obj = null!;
    public float pMoveX = PlaneStartX;
    /// <summary><see cref="PlaneFlying"/> while the airplane flies, otherwise the last draw.</summary>
    public int plane_i;

    /// <summary>The last values read from <c>windowairplane</c> and <c>windowcatrand</c>.</summary>
    public int airplane_i;
    public int cat_i;

    // The falling drop, and the markers of where its fall starts and ends.
    public SceneObject snow_obj = null!;
    public SceneObject snowYs_obj = null!;
    public SceneObject snowYe_obj = null!;
    /// <summary>1 while the drop falls, otherwise the last draw.</summary>
    public int snow_i;
    /// <summary>1 once the fall sequence runs.</summary>
    public int bg;
    public float snowX_f;
    public float snowY_f = DropParkY;
    public int snowImg_i;
    /// <summary>The drop's eight frames.</summary>
    public Sprite[] snow_spr = [];

    // The spider of the second view.
    public SceneObject spider_obj = null!;
    public int randSpider_i;
    public float spiX;

    // The star while the character sleeps.
    public SceneObject star_obj = null!;
    public int randStar_i;
    public float starX;
    public float starY;

    // The rain outside: an image cycling through three pictures.
    public Image rianAni_obj = null!;
    public Sprite[] rainAni_spr = [];
    public int ran;

    /// <summary>The countdown of the food delivery.</summary>
    public Label beadalTime_txt = null!;

    /// <summary>The black cover shown while an ad plays.</summary>
    public SceneObject blackAd_obj = null!;

    /// <summary>The object carrying the pickup effect.</summary>
    public SceneObject GM = null!;

    protected override void Start()
    {
        str = Prefs.Read(PlayerKeys.Code);
        StartCoroutine(nameof(TimeTick));
        StartCoroutine(nameof(rainAni));
    }

    /// <summary>Catching the falling drop: one cold rain, and the drop rises and fades where it was caught.</summary>
    public void touchSnow()
    {
        // Only a drop on its way down can be caught; a parked one is out of sight anyway.
        if (snow_i != 1) return;
        float x = snow_obj.Position.X, y = snow_obj.Position.Y;
        Prefs.Write(HomeKeys.WatPosX, x);
        Prefs.Write(HomeKeys.WatPosY, y);
        Prefs.Write(HomeKeys.DishW, 1);
        Wallet.Earn(Prefs, Currency.ColdRain, 1);
        snow_i = 0;
        bg = 0;
        StopCoroutine(nameof(snowFall));
        snow_obj.SetWorldXY(snowX_f, DropParkY);
        GM.Get<GetFadeout>()?.getRainFade();
    }

    private IEnumerator TimeTick()
    {
        while (true)
        {
            if (Prefs.Read(AdKeys.Blad) == 1)
            {
                blackAd_obj.SetActive(false);
                Prefs.Write(AdKeys.Blad, 0);
            }
            Wallet.CapFirstRoom(Prefs);
            CatCountdown();
            Airplane();
            Balloons();
            DeliveryCountdown();
            FallingDrop();
            Spider();
            Star();
            Prefs.Save();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    /// <summary>
    /// The cat comes to the window when this countdown is at 10 or below as the window opens. Any
    /// value outside 1 to 10 (other than the cat being there) is drawn afresh each second.
    /// </summary>
    private void CatCountdown()
    {
        int c = Prefs.Read(RoomKeys.WindowCatRand);
        if (c == CatAtWindow) { }
        else if (c is >= 1 and <= 10) c--;
        else c = Random.Range(0, 245);
        cat_i = c;
        Prefs.Write(RoomKeys.WindowCatRand, c);
    }

    private void Airplane()
    {
        airplane_i = Prefs.Read(HomeKeys.WindowAirplane);
        if (airplane_i != PlaneArmed) return;
        if (plane_i == PlaneFlying)
        {
            Restart(nameof(planeMove));
            Prefs.Write(HomeKeys.WindowAirplane, 0);
        }
        else
        {
            plane_i = Random.Range(0, 500);
        }
    }

    /// <summary>A balloon in flight has its flight picked up again; an idle one may set off, from the next second on.</summary>
    private void Balloons()
    {
        if (randball1_i == 1) Restart(nameof(ballMove1));
        else
        {
            randball1_i = Random.Range(0, 80);
            if (randball1_i == 1) moveX1 = -BalloonStartX;
        }

        if (randball2_i == 1) Restart(nameof(ballMove2));
        else
        {
            randball2_i = Random.Range(0, 80);
            if (randball2_i == 1) moveX2 = BalloonStartX;
        }
    }

    private void DeliveryCountdown()
    {
        TimeSpan elapsed = StoredTime.Elapsed(Prefs, Clock, RoomKeys.FoodLastTime, StampDefault.Now);
        int m = StoredTime.WholeMinutes(elapsed), s = StoredTime.WholeSeconds(elapsed);
        beadalTime_txt.Text = StoredTime.Countdown(DeliveryMinutes, m, s);
        if (m >= DeliveryMinutes)
        {
            beadalTime_txt.Text = "00:00";
            Prefs.Write(RoomKeys.BeaDal, 0);
            Prefs.Save();
        }
    }

    private void FallingDrop()
    {
        if (snow_i == 1)
        {
            if (bg == 0)
            {
                Restart(nameof(snowFall));
                bg = 1;
            }
            return;
        }
        snow_i = Random.Range(0, 35);
        snowX_f = Random.Range(-2, 4);
        if (snow_i == 1) snowY_f = snowYs_obj.Position.Y;
    }

    /// <summary>The spider only comes in the second view; in the first it is neither drawn nor moved.</summary>
    private void Spider()
    {
        if (Prefs.Read(NavigationKeys.Front, 1) != 2) return;
        if (randSpider_i == 1)
        {
            spider_obj.SetWorldXY(spiX, SpiderY);
            spider_obj.SetActive(true);
        }
        else
        {
            randSpider_i = Random.Range(0, 24);
            spiX = Random.Range(-5, 5);
        }
    }

    private void Star()
    {
        bool asleep = Prefs.Read(RoomKeys.NowSleep) == 1;
        if (randStar_i == 1)
        {
            star_obj.SetWorldXY(starX, starY);
            star_obj.SetActive(asleep);
        }
        else if (asleep)
        {
            randStar_i = Random.Range(0, 15);
            starX = Random.Range(-5, 5);
            starY = Random.Range(-1, 3);
        }
    }

    private void Restart(string sequence)
    {
        StopCoroutine(sequence);
        StartCoroutine(sequence);
    }

    // Each flight ends with the step that parks its object, rather than a step later: a sequence
    // left waiting could otherwise pick up the next flight drawn meanwhile and move it twice as fast.

    /// <summary>The left balloon drifts right; the position lives in the fields, so a restart carries on.</summary>
    private IEnumerator ballMove1()
    {
        while (randball1_i == 1)
        {
            if (moveX1 >= 15f) randball1_i = 0;   // a balloon still parked away never sets off
            moveX1 += 0.05f;
            if (moveX1 >= BalloonEndX)
            {
                randball1_i = 0;
                moveX1 = BalloonParkX;
            }
            balloon_obj.SetWorldXY(moveX1, moveY);
            if (randball1_i != 1) yield break;
            yield return Wait.Seconds(FlightStepSeconds);
        }
    }

    /// <summary>The right balloon drifts left.</summary>
    private IEnumerator ballMove2()
    {
        while (randball2_i == 1)
        {
            if (moveX2 <= -15f) randball2_i = 0;
            moveX2 -= 0.05f;
            if (moveX2 <= -BalloonEndX)
            {
                randball2_i = 0;
                moveX2 = -BalloonParkX;
            }
            balloonR_obj.SetWorldXY(moveX2, moveY2);
            if (randball2_i != 1) yield break;
            yield return Wait.Seconds(FlightStepSeconds);
        }
    }

    /// <summary>The airplane crosses right to left at its own height; once across it disarms the window's flight.</summary>
    private IEnumerator planeMove()
    {
        while (plane_i == PlaneFlying)
        {
            if (pMoveX > 7f) pMoveX = PlaneStartX;   // parked after the last flight, or sent away by a touch
            pMoveX -= 0.1f;
            if (pMoveX <= PlaneEndX)
            {
                Prefs.Write(HomeKeys.WindowAirplane, 0);
                plane_i = 0;
                pMoveX = PlaneParkX;
            }
            airplane_obj.SetWorldXY(pMoveX, airplane_obj.Position.Y);
            if (plane_i != PlaneFlying) yield break;
            yield return Wait.Seconds(FlightStepSeconds);
        }
    }

    /// <summary>The drop falls a step at a time, changing frame each step, until it reaches the end marker.</summary>
    private IEnumerator snowFall()
    {
        while (snow_i == 1)
        {
            if (snowY_f <= -15f)
            {
                bg = 0;
                snow_i = 0;
            }
            snowY_f -= 0.3f;
            if (snowY_f <= snowYe_obj.Position.Y)
            {
                snow_i = 0;
                bg = 0;
                snowY_f = DropParkY;
            }
            snow_obj.SetWorldXY(snowX_f, snowY_f);
            Image? image = snow_obj.Get<Image>();
            if (image != null && snowImg_i < snow_spr.Length) image.Picture = snow_spr[snowImg_i];
            snowImg_i = snowImg_i >= 7 ? 0 : snowImg_i + 1;
            if (snow_i != 1) yield break;
            yield return Wait.Seconds(FallStepSeconds);
        }
    }

    /// <summary>The rain outside, a picture every 0.2 s, for as long as the room is open.</summary>
    private IEnumerator rainAni()
    {
        while (true)
        {
            if (ran < rainAni_spr.Length) rianAni_obj.Picture = rainAni_spr[ran];
            ran = ran >= 2 ? 0 : ran + 1;
            yield return Wait.Seconds(RainStepSeconds);
        }
    }
}

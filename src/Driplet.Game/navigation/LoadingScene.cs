using System.Collections;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>
/// The title place. The very first launch plays the prologue and opens the first room when it is
/// nearly over; every later launch fades the logo in, holds it, and opens the first room.
/// </summary>
public sealed class LoadingScene : Behaviour
{
    /// <summary>Share of its run after which the prologue counts as seen.</summary>
    public const float PrologueEnd = 0.97f;

    public const int LogoSteps = 20;
    public const float LogoStep = 0.05f;
    public const float LogoStepSeconds = 0.025f;
    public const float LogoHoldSeconds = 2f;
    public const int LogoSeen = 99;

    public PlaceLoad? async;
    public Color4 color;
    public Image logoImg = null!;
    public SceneObject logocanvas = null!;
    public SceneObject prolouge_obj = null!;
    public Animator anim = null!;

    private bool _prologueOver;

    protected override void Awake() => Prefs.Write(NavigationKeys.Titlesets, 1);

    protected override void Start()
    {
        if (Prefs.Read(NavigationKeys.Logofirst) == LogoSeen) prolouge_obj.SetActive(false);
        else logocanvas.SetActive(false);
        StartCoroutine(LogoSequence());
        App.KeepAwake(true);
    }

    protected override void Update()
    {
        if (_prologueOver || anim.NormalizedTime <= PrologueEnd) return;
        _prologueOver = true;
        prolouge_obj.SetActive(false);
        StartCoroutine(LoadMainNextFrame());
    }

    private IEnumerator LogoSequence()
    {
        color = logoImg.Color;
        for (int step = 0; step < LogoSteps; step++)
        {
            color = color.WithAlpha(step * LogoStep);
            logoImg.Color = color;
            yield return Wait.Seconds(LogoStepSeconds);
        }
        yield return Wait.Seconds(LogoHoldSeconds);
        logocanvas.SetActive(false);
        if (Prefs.Read(NavigationKeys.Logofirst) == LogoSeen) StartCoroutine(LoadMain());
        Prefs.Write(NavigationKeys.Logofirst, LogoSeen);
        Prefs.Save();
    }

    private IEnumerator LoadMainNextFrame()
    {
        yield return null;
        yield return LoadMain();
    }

    private IEnumerator LoadMain()
    {
        async = Engine.LoadPlace(PlaceNames.Main);
        yield return Wait.Until(async);
    }
}

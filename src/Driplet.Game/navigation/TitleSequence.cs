using System.Collections;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Navigation;

/// <summary>The pieces of the title place.</summary>
public sealed record TitleView
{
    /// <summary>The panel the logo fades in on (later launches).</summary>
    public required SceneObject LogoPanel { get; init; }

    public required Image Logo { get; init; }

    /// <summary>The panel of the prologue (the very first launch).</summary>
    public required SceneObject Prologue { get; init; }

    /// <summary>The prologue's pictures, played once through.</summary>
    public required Animator PrologueAnimator { get; init; }
}

/// <summary>
/// The title place. The very first launch plays the prologue and opens the first room when it is
/// nearly over; every later launch fades the logo in, holds it, and opens the first room.
/// </summary>
public sealed class TitleSequence(TitleView view) : Behaviour
{
    /// <summary>Share of its run after which the prologue counts as seen.</summary>
    public const float PrologueEnd = 0.97f;

    public const int LogoSteps = 20;
    public const float LogoStep = 0.05f;
    public const float LogoStepSeconds = 0.025f;
    public const float LogoHoldSeconds = 2f;

    /// <summary>What <c>logofirst</c> holds once the logo sequence has run to its end.</summary>
    public const int LogoSeen = 99;

    private bool _prologueOver;

    protected override void Awake() => Prefs.Write(NavigationKeys.TitleSets, 1);

    protected override void Start()
    {
        if (LogoWasSeen) view.Prologue.SetActive(false);
        else view.LogoPanel.SetActive(false);
        StartCoroutine(LogoSequence());
        App.KeepAwake(true);
        // The first room follows the title: its pictures can be readied while the title plays.
        Engine.ExpectPlace(PlaceNames.Main);
    }

    protected override void Update()
    {
        if (_prologueOver || view.PrologueAnimator.NormalizedTime <= PrologueEnd) return;
        _prologueOver = true;
        view.Prologue.SetActive(false);
        StartCoroutine(LoadMainNextFrame());
    }

    private bool LogoWasSeen => Prefs.Read(NavigationKeys.LogoFirst) == LogoSeen;

    // The logo steps up in time, not in frames: a slow frame does not slow the fade.
    private IEnumerator LogoSequence()
    {
        Color4 color = view.Logo.Color;
        for (int step = 0; step < LogoSteps; step++)
        {
            color = color.WithAlpha(step * LogoStep);
            view.Logo.Color = color;
            yield return Wait.Seconds(LogoStepSeconds);
        }
        yield return Wait.Seconds(LogoHoldSeconds);
        view.LogoPanel.SetActive(false);
        if (LogoWasSeen) StartCoroutine(LoadMain());
        Prefs.Write(NavigationKeys.LogoFirst, LogoSeen);
        Prefs.Save();
    }

    private IEnumerator LoadMainNextFrame()
    {
        yield return null;
        yield return LoadMain();
    }

    private IEnumerator LoadMain()
    {
        yield return Wait.Until(Engine.LoadPlace(PlaceNames.Main));
    }
}

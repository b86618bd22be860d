using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Tests.Home;

/// <summary>
/// The game opened in a place with the home menu at hand: past the first run unless asked, so the
/// first-run help is not in the way. Finding, reading and tapping go through <see cref="GameWorld"/>.
/// </summary>
internal sealed class MenuWorld
{
    public MenuWorld(MemoryPreferenceStore? prefs = null, bool firstRun = false)
    {
        Prefs = prefs ?? new MemoryPreferenceStore();
        if (!firstRun && !Prefs.Contains(HomeKeys.HelpF.Name)) Prefs.WriteInt(HomeKeys.HelpF.Name, 1);
        World = new GameWorld(Prefs);
    }

    public GameWorld World { get; }
    public HeadlessHost Host => World.Host;
    public MemoryPreferenceStore Prefs { get; }
    public Engine Engine => World.Engine;

    /// <summary>
    /// Opens <paramref name="place"/>; the first room's welcome panel is tapped away unless the test
    /// is about it (<paramref name="leaveWelcome"/>). The first-run help, if asked for, stays up.
    /// </summary>
    public MenuWorld Open(string place = PlaceNames.Main, bool leaveWelcome = false)
    {
        World.Open(place);
        if (!leaveWelcome) World.CloseWelcomePanel();
        return this;
    }

    /// <summary>The home menu as rooms and outings reach it.</summary>
    public HomeMenu Menu => Part<HomeMenu>();

    /// <summary>One of the menu's parts on its object.</summary>
    public T Part<T>() where T : class => Engine.FindWithTag(Tags.HomeMenu)!.Require<T>();

    public SceneObject Named(string name) => World.Object(name);
    public bool Shown(string name) => World.Shown(name);
    public void Tap(string name) => World.Tap(name);
    public void PullMenu() => World.PullMenu();
    public void TuckMenu() => World.TuckMenu();
    public string? Picture(string name) => World.Picture(name);
    public string Text(string name) => World.Text(name);
    public float Height(string name) => Named(name).Position.Y;

    /// <summary>The effect the place played last, and whether it still plays.</summary>
    public string? LastEffect => World.LastEffect;
    public bool EffectPlaying => Named(SoundHandler.EffectsSource).Require<AudioSource>().IsPlaying;

    /// <summary>Presses the back key and runs the frame that answers it.</summary>
    public void Back()
    {
        Engine.SetBackPressed();
        Host.Frames();
    }

    /// <summary>Runs frames until the place on screen is <paramref name="place"/>, for at most three seconds.</summary>
    public void RunUntilIn(string place)
    {
        for (int i = 0; i < 180 && Engine.CurrentPlace != place; i++) Host.Frames();
        Assert.Equal(place, Engine.CurrentPlace);
        Host.Frames();
    }
}

using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Tests.Home;

/// <summary>A headless game opened in a place, with the home menu at hand.</summary>
internal sealed class MenuWorld
{
    public MenuWorld(MemoryPreferenceStore? prefs = null, bool firstRun = false)
    {
        Prefs = prefs ?? new MemoryPreferenceStore();
        // Past the first run unless asked, so the first-run help is not in the way.
        if (!firstRun && !Prefs.Contains(HomeKeys.HelpF.Name)) Prefs.WriteInt(HomeKeys.HelpF.Name, 1);
        Host = GameHost.New(Prefs);
    }

    public HeadlessHost Host { get; }
    public MemoryPreferenceStore Prefs { get; }
    public Engine Engine => Host.Engine;

    public MenuWorld Open(string place = PlaceNames.Main)
    {
        Engine.Open(place);
        Host.Frames();
        return this;
    }

    public MainBtnEvt Menu => Engine.FindWithTag(Tags.HomeMenu)!.Require<MainBtnEvt>();

    public SceneObject Named(string name) => Engine.FindAny(name) ?? throw new InvalidOperationException($"no object named '{name}'");

    public bool Shown(string name) => Named(name).ActiveInHierarchy;

    /// <summary>The place's effect source, to hear which effect played last.</summary>
    public AudioSource Effects => Engine.Find(SoundHandler.EffectsSource)!.Require<AudioSource>();

    public EffectPlayer Player => Engine.Find(SoundHandler.EffectsSource)!.Require<EffectPlayer>();

    /// <summary>Runs frames until the place on screen is <paramref name="place"/>, for at most three seconds.</summary>
    public void RunUntilIn(string place)
    {
        for (int i = 0; i < 180 && Engine.CurrentPlace != place; i++) Host.Frames();
        Assert.Equal(place, Engine.CurrentPlace);
        Host.Frames();
    }
}

using Driplet.Game.Home;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Navigation;

/// <summary>
/// The game on its way between places: a game past its first run (so the first-run help is not
/// in the way), opened in a place, with a wait for the next place to come up.
/// </summary>
internal sealed class TravelWorld
{
    public TravelWorld(MemoryPreferenceStore? prefs = null)
    {
        Prefs = prefs ?? new MemoryPreferenceStore();
        if (!Prefs.Contains(HomeKeys.HelpF.Name)) Prefs.Write(HomeKeys.HelpF, 1);
        World = new GameWorld(Prefs);
    }

    public GameWorld World { get; }
    public MemoryPreferenceStore Prefs { get; }
    public HeadlessHost Host => World.Host;
    public Engine Engine => World.Engine;

    public TravelWorld Open(string place)
    {
        World.Open(place);
        return this;
    }

    public void Tap(string name) => World.Tap(name);

    /// <summary>Runs frames until the place on screen is <paramref name="place"/>, for at most three seconds.</summary>
    public void RunUntilIn(string place)
    {
        for (int i = 0; i < 180 && Engine.CurrentPlace != place; i++) Host.Frames();
        Assert.Equal(place, Engine.CurrentPlace);
        Host.Frames();
    }

    /// <summary>The achievement display on the main object tagged <paramref name="tag"/>.</summary>
    public AchievementShow AchievementsOn(string tag) => Engine.FindWithTag(tag)!.Require<AchievementShow>();
}

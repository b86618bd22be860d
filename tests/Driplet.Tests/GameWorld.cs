using Driplet.Game;
using Driplet.Game.Home;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests;

/// <summary>
/// A headless game opened on a place, for game tests: every test finds, reads and taps objects by
/// their layout names through this one fixture. Feature fixtures (a room with a prepared save, the
/// menu…) build on it instead of writing their own lookups.
/// </summary>
internal sealed class GameWorld
{
    /// <summary>A day-time afternoon; night tests pass their own time.</summary>
    public static readonly DateTime Afternoon = new(2026, 5, 12, 14, 0, 0, DateTimeKind.Local);

    public GameWorld(IPreferenceStore? prefs = null, DateTime? now = null, int seed = 1, PlaceRegistry? places = null,
        string? dataFolder = null, IRandom? random = null, string? contentRoot = null)
    {
        Prefs = prefs ?? new MemoryPreferenceStore();
        Host = new HeadlessHost(places ?? GameSetup.Places(), Prefs, seed, now: now ?? Afternoon, contentRoot: contentRoot,
            dataFolder: dataFolder, random: random);
        GameSettings.Use(Host.Engine, GameSettings.Defaults);
    }

    /// <summary>A store that has had the first run (boxes waiting, a player code), changed by <paramref name="given"/>.</summary>
    public static MemoryPreferenceStore NewSave(Action<IPreferenceStore>? given = null, int seed = 7)
    {
        var prefs = new MemoryPreferenceStore();
        FirstRun.SetUpIfNew(prefs, new SeededRandom(seed));
        given?.Invoke(prefs);
        return prefs;
    }

    public HeadlessHost Host { get; }
    public IPreferenceStore Prefs { get; }
    public Engine Engine => Host.Engine;

    /// <summary>Opens <paramref name="place"/> and runs its first frame.</summary>
    public GameWorld Open(string place)
    {
        Engine.Open(place);
        Host.Frames();
        return this;
    }

    public SceneObject Object(string name) =>
        Engine.FindAny(name) ?? throw new InvalidOperationException($"no object named '{name}'");

    /// <summary>On screen: the object and every parent of it are shown.</summary>
    public bool Shown(string name) => Object(name).ActiveInHierarchy;

    public string? Picture(string name) => Object(name).Get<Image>()?.Picture?.Path;

    public Color4 Tint(string name) => Object(name).Require<Image>().Color;

    /// <summary>The object's text, or the first text inside it.</summary>
    public string Text(string name) =>
        Object(name).FirstText() ?? throw new InvalidOperationException($"'{name}' holds no text");

    public bool Touchable(string name) => Object(name).Require<Button>().Interactable;

    /// <summary>
    /// Presses the object as a player's finger would, through the hit test: fails, naming what covers
    /// it, when no point of it on the screen can be reached.
    /// </summary>
    /// <summary>
    /// Presses the object as a player's finger would, through the hit test: fails, naming what covers
    /// it, when no point of it on the screen can be reached.
    /// </summary>
    public void Tap(string name) => Host.Press(name);

    /// <summary>
    /// What a player does first in the first room: taps the welcome panel away, then pages the
    /// first-run help through to closed, each only if it is up. Nothing else is pressed.
    /// </summary>
    public GameWorld PastWelcome() => CloseWelcomePanel().PastFirstRunHelp();

    /// <summary>Taps the first room's welcome panel away, if it is up.</summary>
    public GameWorld CloseWelcomePanel()
    {
        if (Engine.Find("title_obj") != null) Tap("title_obj");
        return this;
    }

    /// <summary>Pages the first-run help through to closed with its next button, if it is up.</summary>
    public GameWorld PastFirstRunHelp()
    {
        for (int page = 0; Engine.Find("helpfrist_obj") != null; page++)
        {
            if (page == MaxHelpPages) throw new InvalidOperationException($"the first-run help is still up after {MaxHelpPages} pages");
            Tap("CloseHelpf");
        }
        return this;
    }

    private const int MaxHelpPages = 10;

    /// <summary>Pulls the menu shelf out with the corner button and runs frames until it has come down.</summary>
    public void PullMenu()
    {
        Tap("MainBtn_obj0");
        RunUntilShelfAt(HomeKeys.Mby2, "out");
    }

    /// <summary>Sends the menu shelf back with its tuck button and runs frames until it is up out of view.</summary>
    public void TuckMenu()
    {
        Tap("MainBtn_obj1");
        RunUntilShelfAt(HomeKeys.Mby1, "tucked away");
    }

    /// <summary>
    /// Does <paramref name="onMenu"/> (pressing the shelf's buttons) with the menu shelf out: a tucked
    /// shelf is pulled out first and tucked away again after; one already out is left out.
    /// </summary>
    public void WithMenu(Action onMenu)
    {
        bool tucked = MenuTucked;
        if (tucked) PullMenu();
        onMenu();
        if (tucked) TuckMenu();
    }

    /// <summary>The menu shelf is tucked away: its corner button shows.</summary>
    public bool MenuTucked => Engine.Find("MainBtn_obj0") != null;

    /// <summary>The view button on the menu shelf, as a player reaches it: shelf out, press, shelf back.</summary>
    public void SwitchView() => WithMenu(() => Tap("Sight"));

    /// <summary>At most this many frames for a slide of the menu shelf.</summary>
    private const int MaxSlideFrames = 120;

    private void RunUntilShelfAt(FloatKey mark, string where)
    {
        float end = Prefs.Read(mark);
        for (int i = 0; i < MaxSlideFrames && ShelfHeight != end; i++) Host.Frames();
        if (ShelfHeight != end) throw new InvalidOperationException($"the menu shelf is not {where}: it stands at {ShelfHeight}, not {end}");
    }

    private float ShelfHeight => (Engine.Find("menuBack_obj") ?? Object("menuBack_obj")).Position.Y;

    public int Balance(Currency currency) => Wallet.Balance(Prefs, currency);

    public void SetBalance(Currency currency, int value) => Prefs.Write(WalletKeys.For(Prefs, currency), value);

    /// <summary>The clip the place's effect player played last ("se/cancleSound"), or null.</summary>
    public string? LastEffect => Engine.FindAny(SoundHandler.EffectsSource)?.Get<AudioSource>()?.Clip?.Path;
}

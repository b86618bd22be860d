using Driplet.Game;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>The second room opened headless on a store made by the test, at a wall-clock time of its choosing.</summary>
internal sealed class SecondRoom
{
    /// <summary>A day-time afternoon; night tests pass their own time.</summary>
    public static readonly DateTime Afternoon = new(2026, 5, 12, 14, 0, 0, DateTimeKind.Local);

    private SecondRoom(HeadlessHost host)
    {
        Host = host;
        Room = host.Engine.FindWithTag(secondRoomFunction.Tag)!.Require<secondRoomFunction>();
    }

    public HeadlessHost Host { get; }
    public secondRoomFunction Room { get; }
    public IPreferenceStore Prefs => Host.Prefs;

    /// <summary>
    /// Opens the room on a store that has had its first run (boxes waiting, a player code) and
    /// names the second room as home, as the ladder leaves it, after <paramref name="before"/>
    /// has changed it. The first frame has run when this returns.
    /// </summary>
    public static SecondRoom Open(Action<IPreferenceStore>? before = null, DateTime? now = null)
    {
        var prefs = new MemoryPreferenceStore();
        FirstRun.SetUpIfNew(prefs, new SeededRandom(7));
        prefs.Write(NavigationKeys.Place, 1);
        before?.Invoke(prefs);
        var host = new HeadlessHost(GameSetup.Places(), prefs, now: now ?? Afternoon);
        GameSettings.Use(host.Engine, GameSettings.Defaults);
        host.Engine.Open(PlaceNames.Main2);
        host.Frames();
        return new SecondRoom(host);
    }

    public int Hearts
    {
        get => Wallet.Balance(Prefs, Currency.Hearts);
        set => Prefs.Write(WalletKeys.For(Prefs, Currency.Hearts), value);
    }

    public int Cold
    {
        get => Wallet.Balance(Prefs, Currency.ColdRain);
        set => Prefs.Write(WalletKeys.For(Prefs, Currency.ColdRain), value);
    }

    public int Hot
    {
        get => Wallet.Balance(Prefs, Currency.HotRain);
        set => Prefs.Write(WalletKeys.For(Prefs, Currency.HotRain), value);
    }

    public SceneObject Object(string name) =>
        Host.Engine.FindAny(name) ?? throw new InvalidOperationException($"no object '{name}' in the room");

    /// <summary>Shown on screen: the object and every parent of it.</summary>
    public bool Shown(string name) => Object(name).ActiveInHierarchy;

    public string? Picture(string name) => Object(name).Require<Image>().Picture?.Path;

    public Color4 Tint(string name) => Object(name).Require<Image>().Color;

    public string Text(string name) => Object(name).Require<Label>().Text;

    public bool Touchable(string name) => Object(name).Require<Button>().Interactable;

    public void Tap(string name) => Host.Tap(name);

    /// <summary>The clip the effect player played last ("se/cancleSound"), or null.</summary>
    public string? LastEffect => Host.Engine.Find(SoundHandler.EffectsSource)?.Get<AudioSource>()?.Clip?.Path;
}

/// <summary>Short spellings for writing saved keys before the room opens.</summary>
internal static class StoreSetup
{
    public static void Set(this IPreferenceStore prefs, IntKey key, int value) => prefs.Write(key, value);

    public static void SetHearts(this IPreferenceStore prefs, int hearts) =>
        prefs.Write(WalletKeys.For(prefs, Currency.Hearts), hearts);
}

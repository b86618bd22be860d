using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;
using Driplet.Tests.Rooms;

namespace Driplet.Tests.Shops;

/// <summary>
/// A room opened on a new game's save changed by the test, with the home shop at hand: opening it
/// goes the player's way (the welcome tapped away, the menu pulled out, its shop button), and every
/// press goes through the hit test. The store keeps what its last save made durable.
/// </summary>
internal sealed class ShopWorld
{
    private ShopWorld(string place, Action<IPreferenceStore>? given)
    {
        Prefs = new KillableStore();
        FirstRun.SetUpIfNew(Prefs, new SeededRandom(7));
        Prefs.Write(HomeKeys.HelpF, 1);
        Prefs.Write(HomeKeys.ShopHelpFirst, 1);
        if (place == PlaceNames.Main2) Whereabouts.WriteRoom(Prefs, HomeRoom.Second);
        given?.Invoke(Prefs);
        Prefs.Save();
        World = new GameWorld(Prefs, FirstRoomWorld.Noon).Open(place);
        if (World.Engine.FindAny("title_obj") is SceneObject welcome && welcome.ActiveInHierarchy) Press("title_obj");
    }

    public static ShopWorld InFirstRoom(Action<IPreferenceStore>? given = null) => new(PlaceNames.Main, given);

    public static ShopWorld InSecondRoom(Action<IPreferenceStore>? given = null) => new(PlaceNames.Main2, given);

    public GameWorld World { get; }
    public KillableStore Prefs { get; }
    public HeadlessHost Host => World.Host;

    public HomeShop Shop => Menu.Require<HomeShop>();
    public SceneObject Menu => World.Engine.FindWithTag(Tags.HomeMenu)!;

    /// <summary>The menu pulled out and its shop button pressed: the shop window opens.</summary>
    public ShopWorld OpenShop()
    {
        Press("MainBtn_obj0");
        Host.Frames(40);
        Press("shop_obj");
        Assert.True(Shown("MainWindow_obj1"));
        return this;
    }

    /// <summary>The window's close button, then the shelf's shop button again: the shop opens anew on the save as it is.</summary>
    public ShopWorld Reopen()
    {
        Press("close_obj");
        Press("shop_obj");
        return this;
    }

    /// <summary>A press as the player's finger makes it, and the frame that answers it.</summary>
    public void Press(string name)
    {
        Host.Press(name);
        Host.Frames();
    }

    public void Back()
    {
        World.Engine.SetBackPressed();
        Host.Frames();
    }

    public bool Shown(string name) => World.Shown(name);
    public string Text(string name) => World.Text(name);
    public string? Picture(string name) => World.Picture(name);
    public int Read(IntKey key) => Prefs.Read(key);
    public int Balance(Currency c) => World.Balance(c);
    public string? LastEffect => World.LastEffect;

    public void SetRain(int cold, int hot)
    {
        World.SetBalance(Currency.ColdRain, cold);
        World.SetBalance(Currency.HotRain, hot);
    }

    /// <summary>A press that may not reach its button: the problem it met (what covers the button), or null once it has pressed it.</summary>
    public string? TryPress(string name)
    {
        string? problem = World.Engine.PressNamed(name)?.Problem;
        Host.Frames();
        return problem;
    }
}

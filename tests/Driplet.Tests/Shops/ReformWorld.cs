using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Shops;

/// <summary>
/// A home room opened on a prepared save, past the welcome and the first-run help, with the home
/// shop's window open and the reform screen, the palette panel and the pet hotel at hand. The
/// panels are opened through their parts on the home menu object, as the shop's function list
/// does; everything after that is pressed by name through the hit test, as a finger would.
/// </summary>
internal sealed class ReformWorld
{
    private readonly string _place;

    public ReformWorld(string place, Action<IPreferenceStore>? given = null)
    {
        _place = place;
        Prefs = GameWorld.NewSave(p =>
        {
            Whereabouts.WriteRoom(p, place == PlaceNames.Main2 ? HomeRoom.Second : HomeRoom.First);
            p.Write(HomeKeys.HelpF, 1);
            given?.Invoke(p);
        });
        World = new GameWorld(Prefs).Open(place);
        PutWelcomeAway();
    }

    public GameWorld World { get; }
    public MemoryPreferenceStore Prefs { get; }
    public Engine Engine => World.Engine;

    private T Part<T>() where T : class => Engine.FindWithTag(Tags.HomeMenu)!.Require<T>();

    public ReformScreen Reform => Part<ReformScreen>();
    public PalettePanel Palette => Part<PalettePanel>();
    public PetHotel Hotel => Part<PetHotel>();

    public bool ShopOpen => Part<MenuWindows>().IsOpen(MenuWindow.Shop);

    public void OpenReform()
    {
        OpenShop();
        Reform.Open();
    }

    public void OpenPetHotel()
    {
        OpenShop();
        Hotel.Open();
    }

    /// <summary>The reform screen, the page with the target's can, and a press on the can.</summary>
    public void OpenPalette(PaletteTarget target)
    {
        OpenReform();
        int page = (int)target / ReformScreen.CansPerPage;
        if (Reform.Page != page) Press(page == 0 ? "reformLeft" : "reformRight");
        Press("paintcan_obj" + (int)target);
    }

    public void Press(string name) => World.Host.Press(name);

    public bool Shown(string name) => World.Shown(name);

    /// <summary>A piece of a room stands there, in whichever of the room's views it is.</summary>
    public bool InRoom(string name) => World.Object(name).ActiveSelf;
    public string? Picture(string name) => World.Picture(name);
    public Color4 Tint(string name) => World.Tint(name);

    /// <summary>One press of the back key, and the frame that answers it.</summary>
    public void Back()
    {
        Engine.SetBackPressed();
        World.Host.Frames();
    }

    /// <summary>The room opens again, as after a trip down the ladder and back: it dresses itself from the save.</summary>
    public void Reopen()
    {
        Engine.LoadPlace(_place);
        World.Host.Frames();
        PutWelcomeAway();
    }

    /// <summary>Opens another home room, as the ladder would.</summary>
    public void GoTo(string place)
    {
        Whereabouts.WriteRoom(Prefs, place == PlaceNames.Main2 ? HomeRoom.Second : HomeRoom.First);
        Engine.LoadPlace(place);
        World.Host.Frames();
    }

    private void OpenShop()
    {
        if (!ShopOpen) Part<MenuWindows>().Toggle(MenuWindow.Shop);
    }

    private void PutWelcomeAway()
    {
        if (World.Engine.Find("title_obj") != null) World.Tap("title_obj");
    }
}

using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The shop's three lists, by their tabs.</summary>
public enum ShopList
{
    Upper,
    Lower,
    Functions,
}

/// <summary>The shop's own panel inside the shop window, its tabs and lists, and the window's pieces it puts away for a sub-panel.</summary>
public sealed record HomeShopView
{
    /// <summary>The tabs, the three lists and the wallet strip, shown and hidden together.</summary>
    public required SceneObject Panel { get; init; }

    /// <summary>The menu windows' close button and the shop window's help button.</summary>
    public required SceneObject CloseButton { get; init; }
    public required SceneObject HelpButton { get; init; }

    /// <summary>The upper, lower and function tabs, and their six pictures: on and off for each.</summary>
    public required IReadOnlyList<Image> Tabs { get; init; }
    public required IReadOnlyList<Sprite?> TabPictures { get; init; }

    public required IReadOnlyList<SceneObject> Lists { get; init; }
}

/// <summary>What the shop is made of besides its own panel.</summary>
public sealed record HomeShopParts
{
    public required ShopTables Tables { get; init; }
    public required FurnitureList Furniture { get; init; }
    public required FurnitureBuying Buying { get; init; }
    public required FunctionList Functions { get; init; }
    public required FunctionCabinet Cabinet { get; init; }
    public required ShopWallet Wallet { get; init; }
    public required NeedRainToasts Toasts { get; init; }
}

/// <summary>
/// The home shop in the home menu's shop window. It reads its price tables once as it starts.
/// Opening the window shows the wallet, every row at its saved level, the function list and the box
/// covers; the lower and function lists are reachable once the second room has been reached. The
/// function list opens the reform screen, the storage cabinet and the pet hotel in the shop's place,
/// and each of their back buttons brings the shop back.
/// </summary>
public sealed class HomeShop(HomeShopView view, HomeShopParts parts) : Behaviour, IShopPanel
{
    /// <summary>The value of "unlockshop" once the second room has been reached.</summary>
    public const int Unlocked = 10;

    private static readonly IShopSubPanel[] NoPanels = [];
    private IShopSubPanel[] _subPanels = NoPanels;
    private IShopSubPanel? _reform, _petHotel;
    private IPetColours? _petColours;

    public ShopList Shown { get; private set; } = ShopList.Upper;

    /// <summary>The reform screen, the pet hotel and the pet colours, which the reform layout builds around the shop.</summary>
    public void Use(IShopSubPanel reform, IShopSubPanel petHotel, IPetColours petColours)
    {
        _reform = reform;
        _petHotel = petHotel;
        _petColours = petColours;
        _subPanels = [reform, petHotel];
    }

    protected override void Awake()
    {
        parts.Tables.Read(Resources, Prefs, Log);
        if (LanguageKeys.IsJapanese(Prefs)) parts.Toasts.ClearTexts();
    }

    /// <summary>The shop window has just opened.</summary>
    public void Open()
    {
        PaletteTreasure.Check(Prefs);
        BackMenuC();
        parts.Buying.Close();
        parts.Functions.Close();
        parts.Toasts.HideBoth();

        bool unlocked = Prefs.Read(NavigationKeys.UnlockShop) == Unlocked;
        view.Tabs[(int)ShopList.Lower].Object.SetActive(unlocked);
        view.Tabs[(int)ShopList.Functions].Object.SetActive(unlocked);
        if (!unlocked) ShowList(ShopList.Upper);

        parts.Wallet.Show(Prefs);
        parts.Furniture.OfferSwitch();
        parts.Furniture.Refresh();
        parts.Functions.Refresh();
        parts.Furniture.ShowCovers();
        Prefs.Save();
    }

    /// <summary>A tab: its list, with the tabs' pictures to match; the function list is looked over anew.</summary>
    public void ShowList(ShopList list)
    {
        if (list == ShopList.Functions) ColourPets();
        for (int i = 0; i < view.Lists.Count; i++) view.Lists[i].SetActive(i == (int)list);
        for (int i = 0; i < view.Tabs.Count; i++)
        {
            if (view.TabPictures[2 * i + (i == (int)list ? 0 : 1)] is Sprite picture) view.Tabs[i].Picture = picture;
        }
        Shown = list;
        if (list != ShopList.Functions) return;
        parts.Functions.Refresh();
        PaletteTreasure.Check(Prefs);
        Prefs.Save();
    }

    public void OpenReform() => OpenSubPanel(FunctionItem.Reform, _reform);

    public void OpenPetHotel() => OpenSubPanel(FunctionItem.PetHotel, _petHotel);

    public void OpenCabinet()
    {
        if (!parts.Functions.Unlocked(FunctionItem.Cabinet)) return;
        HideShop();
        parts.Cabinet.Open();
    }

    /// <summary>The back button of a sub-panel: every sub-panel closed, the shop shown again.</summary>
    public void BackMenuC()
    {
        parts.Cabinet.Close();
        foreach (IShopSubPanel panel in _subPanels) panel.Close();
        ShowShop();
    }

    public void ShowShop() => ShowOwnPieces(true);

    public void HideShop() => ShowOwnPieces(false);

    private void OpenSubPanel(FunctionItem item, IShopSubPanel? panel)
    {
        if (panel == null || !parts.Functions.Unlocked(item)) return;
        HideShop();
        panel.Open();
    }

    private void ShowOwnPieces(bool shown)
    {
        view.Panel.SetActive(shown);
        view.CloseButton.SetActive(shown);
        view.HelpButton.SetActive(shown);
    }

    private void ColourPets()
    {
        if (_petColours is not IPetColours pets) return;
        pets.ApplyRabbitColour();
        pets.ApplyTurtleColour();
        pets.ApplyMarimoColour();
        pets.ApplyGoldfishColour();
    }
}

using Driplet.Game.Home;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>A pet's room in the hotel.</summary>
public sealed record HotelRoom
{
    /// <summary>The pet's entry; a press takes it out or brings it back. The marimo's is its picture at home.</summary>
    public required SceneObject Entry { get; init; }

    /// <summary>The marimo's entry while it is out (the bare table and a sign); the others keep their entry.</summary>
    public SceneObject? OutEntry { get; init; }

    /// <summary>The pet resting on its cushion while it is in (the others than the marimo).</summary>
    public SceneObject? Resting { get; init; }

    /// <summary>The pet's colour button, there once a colour has been bought for it.</summary>
    public required SceneObject ColourButton { get; init; }
}

public sealed record PetHotelView
{
    public required SceneObject Window { get; init; }

    /// <summary>The rooms, by pet.</summary>
    public required IReadOnlyList<HotelRoom> Rooms { get; init; }
}

/// <summary>
/// The pet hotel of the home shop: the adopted pets, each in its room or out in the home. A press
/// on a pet takes it out to its room or brings it back; its colour button puts on the next colour
/// bought for it. The room that is open shows the change at once. Its back button, and the back
/// key, close it and show the shop's lists again.
/// </summary>
public sealed class PetHotel : Behaviour, IShopSubPanel
{
    private readonly PetHotelView _view;
    private readonly PetColours _colours;
    private readonly IRoomLooks _rooms;
    private readonly IShopPanel _shop;

    public PetHotel(PetHotelView view, PetColours colours, IRoomLooks rooms, IShopPanel shop)
    {
        if (view.Rooms.Count != Pets.All.Count) throw new ArgumentException($"the hotel has a room for each of the {Pets.All.Count} pets", nameof(view));
        _view = view;
        _colours = colours;
        _rooms = rooms;
        _shop = shop;
    }

    public bool IsOpen => _view.Window.ActiveSelf;

    protected override void Start() => Object.Require<HomeMenu>().AddBackKeyClose(this, _view.Window, BackToShop);

    /// <summary>In place of the shop's lists, which it hides: the adopted pets, and a colour button for each that has colours.</summary>
    public void Open()
    {
        _shop.HideShop();
        _view.Window.SetActive(true);
        foreach (Pet pet in Pets.All)
        {
            bool owned = Pets.Owned(Prefs, pet);
            ShowRoom(pet, owned);
            _view.Rooms[(int)pet].ColourButton.SetActive(owned && Pets.OwnsAnyColour(Prefs, pet));
        }
    }

    public void Close() => _view.Window.SetActive(false);

    /// <summary>The hotel's back button: back to the shop's lists.</summary>
    public void BackToShop()
    {
        Close();
        _shop.ShowShop();
    }

    /// <summary>A pet's entry: out to its room, or back to the hotel.</summary>
    public void TakeOutOrBack(Pet pet)
    {
        if (!Pets.Owned(Prefs, pet)) return;
        Pets.TakeOutOrBack(Prefs, pet);
        Prefs.Save();
        ShowRoom(pet, owned: true);
        _rooms.ShowPets();
    }

    /// <summary>A pet's colour button: the next colour bought for it, or its own.</summary>
    public void NextColour(Pet pet)
    {
        Pets.NextColour(Prefs, pet);
        Prefs.Save();
        _colours.Apply(pet);
    }

    private void ShowRoom(Pet pet, bool owned)
    {
        HotelRoom room = _view.Rooms[(int)pet];
        bool isOut = Pets.IsOut(Prefs, pet);
        if (room.OutEntry != null)
        {
            room.Entry.SetActive(owned && !isOut);
            room.OutEntry.SetActive(owned && isOut);
        }
        else
        {
            room.Entry.SetActive(owned);
        }
        room.Resting?.SetActive(owned && !isOut);
    }
}

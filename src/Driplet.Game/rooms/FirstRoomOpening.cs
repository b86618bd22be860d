using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>The first room's parts its opening and the back key work on.</summary>
public sealed record FirstRoomParts
{
    public required FirstRoomDressing Dressing { get; init; }
    public required FirstRoomItemBoxes Boxes { get; init; }
    public required DeliveryWindows Delivery { get; init; }
    public required GoOutAgainPrompt GoOutAgain { get; init; }
    public required WelcomePanel Welcome { get; init; }
    public required FirstRoomToasts Toasts { get; init; }
}

/// <summary>
/// Opens the first room in the order its steps go: the way back out after an outing cut short,
/// the character at home in this room, the pets' colours, the album, the boxes still waiting, the
/// furniture and day or night; all saved at once. The back key closes the welcome panel, the
/// delivery's windows and the box question, the topmost one a press.
/// </summary>
public sealed class FirstRoomOpening(FirstRoomParts room, HomeMenuLink menu) : Behaviour
{
    protected override void Start()
    {
        // Not on the way back from the mountain.
        Prefs.Write(RoomKeys.ParkGoCk, 0);
        room.GoOutAgain.OfferIfCutShort();
        room.Dressing.HangScarf();

        // The character is at home, in this room. (The toasts start fresh on their own.)
        Whereabouts.WriteTrip(Prefs, Trip.Home);
        Whereabouts.WriteRoom(Prefs, HomeRoom.First);
        Routes.LiftBlocker(Engine);

        // One press closes the topmost window. The welcome cover lies over everything, the
        // first-run help among it, so a press takes it first.
        menu.AddBackKeyClose(this, room.Welcome.Panel, room.Welcome.Close);
        menu.AddBackKeyClose(this, room.Boxes.Question, room.Boxes.Cancel);
        DeliveryWindows delivery = room.Delivery;
        menu.AddBackKeyClose(this, delivery.Window, () => delivery.Window.SetActive(false));
        foreach (SceneObject dishes in delivery.Menus) menu.AddBackKeyClose(this, dishes, () => dishes.SetActive(false));
        menu.AddBackKeyClose(this, delivery.Confirmation, () => delivery.Confirmation.SetActive(false));
        menu.AddBackKeyClose(this, delivery.CardWindow, () => delivery.CardWindow.SetActive(false));
        menu.AddBackKeyClose(this, delivery.Help, () => delivery.Help.SetActive(false));
        menu.ColourPets();
        if (LanguageKeys.IsJapanese(Prefs)) room.Toasts.LeaveWordsToPictures();

        room.Dressing.ShowAlbum();
        room.Boxes.ShowWaiting();
        room.Dressing.DressFurniture();
        room.Dressing.ShowDayOrNight();
        Prefs.Save();
    }

}

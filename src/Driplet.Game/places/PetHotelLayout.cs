using System.Numerics;
using Driplet.Game.Shops;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The pet hotel's pieces, its part's view and what its buttons are bound to.</summary>
internal sealed record HotelPieces(
    PetHotelView View,
    PetColoursView Colours,
    IReadOnlyList<Button> Entries,
    Button MarimoOut,
    IReadOnlyList<Button> ColourButtons,
    Button Back);

/// <summary>
/// The pet hotel in the home shop's window: four rooms, one per pet (the marimo's at the top left,
/// the rabbit's beside it, the turtle's and the goldfish's below), where an adopted pet's entry
/// stands over the room's drawn curtains; the pet rests on its cushion while it is in.
/// </summary>
internal static class PetHotelLayout
{
    public const string Folder = ReformLayout.Folder + "hotel/";

    /// <summary>Top-left corners of the four rooms (card pixels), by pet; each room is 420 x 500.</summary>
    private static readonly Vector2[] Rooms = [new(50f, 160f), new(510f, 160f), new(50f, 720f), new(510f, 720f)];
    private const float RoomWidth = 420f, RoomHeight = 500f;

    private static readonly string[] EntryNames = ["petMarimo_obj", "petRabbit_obj", "petTutle_obj", "petFish_obj"];
    private static readonly string[] EntryPictures = ["marimo_in/0", "room_rabbit", "room_turtle", "room_fish"];
    private static readonly string[] PetNames = ["Marimo", "Rabbit", "Turtle", "Goldfish"];

    /// <summary>The resting pets: name, room picture and top-left corner in the entry (entry pixels).</summary>
    private static readonly (string Name, string Picture, Vector2 At)[] Resting =
    [
        ("", "", Vector2.Zero),
        ("putRabbit_obj", "rooms/first/pets/rabbit", new(120f, 226f)),
        ("putTutle_obj", "rooms/second/pets/turtle", new(100f, 250f)),
        ("putFish_obj", "rooms/second/pets/goldfish", new(110f, 176f)),
    ];

    public static HotelPieces Build(Layout layout, SceneObject shopWindow)
    {
        IResources res = layout.Resources;
        SceneObject window = ReformLayout.Panel(layout, "petHotel_obj", Folder + "window", shopWindow, "Pet hotel");
        Button back = ReformLayout.BackButton(layout, "petHotelBack_obj", window);

        var entries = new Button[Pets.All.Count];
        var resting = new Image?[Pets.All.Count];
        Button? marimoOut = null;
        foreach (Pet pet in Pets.All)
        {
            int k = (int)pet;
            Vector2 at = RoomCentre(pet);
            entries[k] = Entry(layout, EntryNames[k], Folder + EntryPictures[k], window, at, PetNames[k]);
            if (pet == Pet.Marimo) marimoOut = Entry(layout, "petMarimo2_obj", Folder + "marimo_out/0", window, at, PetNames[k]);
            if (Resting[k].Name.Length == 0) continue;
            (string name, string picture, Vector2 corner) = Resting[k];
            Sprite? sprite = res.Picture(picture);
            Vector2 centre = InEntry(corner.X + (sprite?.PixelSize.X ?? 0f) / 2f, corner.Y + (sprite?.PixelSize.Y ?? 0f) / 2f);
            resting[k] = layout.Picture(name, picture, entries[k].Object, centre.X, centre.Y);
        }

        // The colour buttons sit at the top right of each room, over the pet's entry.
        var colourButtons = new Button[Pets.All.Count];
        foreach (Pet pet in Pets.All)
        {
            Vector2 at = RoomCentre(pet) + InEntry(360f, 70f);
            colourButtons[(int)pet] = layout.Button("petColorChange_obj" + (int)pet, Folder + "color/" + (int)pet, window, at.X, at.Y, null);
        }
        ReformLayout.Words(layout, "petHotelHelp_txt", window, ReformLayout.OnCard(490f, 1345f), 740f, 110f, "Tap a pet to take it home or back");

        foreach (Button b in entries) b.Object.SetActive(false);
        marimoOut!.Object.SetActive(false);
        foreach (Button b in colourButtons) b.Object.SetActive(false);

        var rooms = new HotelRoom[Pets.All.Count];
        foreach (Pet pet in Pets.All)
        {
            int k = (int)pet;
            rooms[k] = new HotelRoom
            {
                Entry = entries[k].Object,
                OutEntry = pet == Pet.Marimo ? marimoOut.Object : null,
                Resting = resting[k]?.Object,
                ColourButton = colourButtons[k].Object,
            };
        }
        var colours = new PetColoursView
        {
            RestingRabbit = resting[(int)Pet.Rabbit]!,
            RestingTurtle = resting[(int)Pet.Turtle]!,
            RestingGoldfish = resting[(int)Pet.Goldfish]!,
            MarimoIn = entries[(int)Pet.Marimo].Object.Require<Image>(),
            MarimoOut = marimoOut.Object.Require<Image>(),
            MarimoInPictures = [.. res.AllPictures(Folder + "marimo_in")],
            MarimoOutPictures = [.. res.AllPictures(Folder + "marimo_out")],
        };
        return new HotelPieces(new PetHotelView { Window = window, Rooms = rooms }, colours, entries, marimoOut, colourButtons, back);
    }

    public static void Bind(HotelPieces pieces, PetHotel hotel)
    {
        pieces.Back.OnClick = hotel.BackToShop;
        foreach (Pet pet in Pets.All)
        {
            pieces.Entries[(int)pet].OnClick = () => hotel.TakeOutOrBack(pet);
            pieces.ColourButtons[(int)pet].OnClick = () => hotel.NextColour(pet);
        }
        pieces.MarimoOut.OnClick = () => hotel.TakeOutOrBack(Pet.Marimo);
    }

    /// <summary>The centre of a pet's room in the hotel window.</summary>
    private static Vector2 RoomCentre(Pet pet) => ReformLayout.OnCard(Rooms[(int)pet].X + RoomWidth / 2f, Rooms[(int)pet].Y + RoomHeight / 2f);

    /// <summary>A point of an entry, from the entry's pixels, measured from its centre.</summary>
    private static Vector2 InEntry(float x, float y) => new((x - RoomWidth / 2f) / 100f, (RoomHeight / 2f - y) / 100f);

    private static Button Entry(Layout layout, string name, string picture, SceneObject window, Vector2 at, string petName)
    {
        Button entry = layout.Button(name, picture, window, at.X, at.Y, null);
        ReformLayout.Words(layout, name + "_name", entry.Object, InEntry(210f, 454f), 280f, 60f, petName);
        return entry;
    }
}

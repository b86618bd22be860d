/*
 * Runs the pet hotel in an open room and follows the pets through their saved values: adopted, out
 * in the room, and the colour worn. Pressing a pet's entry switches it between hotel and room; its
 * colour button moves to the next colour bought, or to 0, the natural one, when none follows. The
 * marimo changes colour by swapping pictures and the others by tint, which is why the checks
 * branch on the pet. A pet whose room isn't loaded reaches it through the save.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Shops;

/// <summary>The pet hotel: the adopted pets taken out to their rooms and back, and their colours.</summary>
public class PetHotelTests
{
    private const string Marimo = "rooms/first/pets/marimo/";

    [Fact]
    public void The_hotel_shows_the_adopted_pets_in_or_out_and_a_colour_button_once_a_colour_is_bought()
    {
        var w = new ReformWorld(PlaceNames.Main, p =>
        {
            // The pets cover different states: the marimo and goldfish are out, the rabbit is
            // adopted but resting with colour 2 bought, and the turtle isn't adopted.
            p.Write(ShopKeys.Marimo, 1);
            p.Write(ShopKeys.SetMarimo, 1);
            p.Write(ShopKeys.Rabbit, 1);
            p.Write(ShopKeys.SetRabbitColor2, 1);
            p.Write(ShopKeys.Goldfish, 1);
            p.Write(ShopKeys.SetGoldfish, 1);
            // a colour bought for a pet not adopted shows no button
            p.Write(ShopKeys.SetTurtleColor1, 1);
        });

        w.OpenPetHotel();

        Assert.False(w.Shown("petMarimo_obj"));
        Assert.True(w.Shown("petMarimo2_obj"));
        Assert.True(w.Shown("putRabbit_obj"));
        Assert.False(w.Shown("petTutle_obj"));
        Assert.True(w.Shown("petFish_obj"));
        Assert.False(w.Shown("putFish_obj"));
        // The position is the pet's number, which ends the button's name; 1 is the rabbit, the one
        // pet here both adopted and with a colour bought.
        bool[] colourButtons = [false, true, false, false];
        for (int pet = 0; pet < colourButtons.Length; pet++) Assert.Equal(colourButtons[pet], w.Shown("petColorChange_obj" + pet));
        Assert.False(w.Shown("close_obj"));
    }

    /// <summary>
    /// Only the marimo's entry changes name when it goes out. The others are pressed by the same
    /// name in both directions, so their two entry columns match.
    /// </summary>
    public static TheoryData<string, Pet, string, string, string> PetsAndRooms() => new()
    {
        // the pet's room, the pet, its entry in the hotel, its entry while it is out, its object in the room
        { PlaceNames.Main, Pet.Marimo, "petMarimo_obj", "petMarimo2_obj", "roomMarimo_obj" },
        { PlaceNames.Main, Pet.Rabbit, "petRabbit_obj", "petRabbit_obj", "roomRabbit_obj" },
        { PlaceNames.Main2, Pet.Turtle, "petTutle_obj", "petTutle_obj", "roomTutle_obj" },
        { PlaceNames.Main2, Pet.Goldfish, "petFish_obj", "petFish_obj", "roomGoldfish_obj" },
    };

    [Theory]
    [MemberData(nameof(PetsAndRooms))]
    public void A_pet_goes_out_to_its_room_takes_a_new_colour_there_and_comes_back(string place, Pet pet, string entry, string outEntry, string inRoom)
    {
        var w = new ReformWorld(place, p =>
        {
            p.Write(Pets.OwnedKey(pet), 1);
            // Colour 1 is left unbought, so one press must take the pet from 0 straight to 2.
            p.Write(ShopKeys.PetColourBought(Pets.ColourKey(pet), 2), 1);
        });
        w.OpenPetHotel();
        Assert.False(w.InRoom(inRoom));

        w.Press(entry);
        Assert.Equal(1, w.Prefs.Read(Pets.OutKey(pet)));
        Assert.True(w.InRoom(inRoom));
        Assert.True(w.Shown(outEntry));

        w.Press("petColorChange_obj" + (int)pet);
        Assert.Equal(2, w.Prefs.Read(Pets.ColourKey(pet)));
        AssertColourTwo(w, pet, inRoom);

        w.Press(outEntry);
        Assert.Equal(0, w.Prefs.Read(Pets.OutKey(pet)));
        Assert.False(w.InRoom(inRoom));
        Assert.True(w.Shown(entry));
        AssertHotelColourTwo(w, pet);
    }

    /// <summary>
    /// Colour 2 is picture 2 for the marimo and a tint for the others. A new pet needs a case of
    /// its own here, as the switch has no default.
    /// </summary>
    private static void AssertColourTwo(ReformWorld w, Pet pet, string inRoom)
    {
        switch (pet)
        {
            case Pet.Marimo:
                Assert.Equal(Marimo + "2", w.Picture(inRoom));
                Assert.Equal("reform/hotel/marimo_out/2", w.Picture("petMarimo2_obj"));
                break;
            case Pet.Rabbit:
                Assert.Equal(new Color4(130 / 255f, 130 / 255f, 130 / 255f), w.Tint(inRoom));
                break;
            case Pet.Turtle:
                Assert.Equal(new Color4(1f, 152 / 255f, 129 / 255f), w.Tint(inRoom));
                break;
            case Pet.Goldfish:
                Assert.Equal(new Color4(240 / 255f, 134 / 255f, 1f), w.Tint(inRoom));
                break;
        }
    }

    private static void AssertHotelColourTwo(ReformWorld w, Pet pet)
    {
        if (pet == Pet.Marimo)
        {
            Assert.Equal("reform/hotel/marimo_in/2", w.Picture("petMarimo_obj"));
            return;
        }
        string resting = pet switch { Pet.Rabbit => "putRabbit_obj", Pet.Turtle => "putTutle_obj", _ => "putFish_obj" };
        Assert.True(w.Shown(resting));
        // Comes before the comparison because two untinted objects would also match each other.
        Assert.NotEqual(Color4.White, w.Tint(resting));
        Assert.Equal(PetTint(w, pet), w.Tint(resting));
    }

    /// <summary>
    /// Reads the tint from the room's object, which still holds its colour after the pet has gone
    /// in. The marimo must not be passed, as the last arm would take it for the goldfish.
    /// </summary>
    private static Color4 PetTint(ReformWorld w, Pet pet) => w.Tint(pet switch
    {
        Pet.Rabbit => "roomRabbit_obj",
        Pet.Turtle => "roomTutle_obj",
        _ => "roomGoldfish_obj",
    });

    [Fact]
    public void A_pet_of_the_other_room_is_only_sent_there_and_shows_in_its_colour_when_that_room_opens()
    {
        var w = new ReformWorld(PlaceNames.Main, p =>
        {
            p.Write(ShopKeys.Turtle, 1);
            p.Write(ShopKeys.SetTurtleColor3, 1);
        });
        w.OpenPetHotel();
        w.Press("petTutle_obj");
        w.Press("petColorChange_obj2");

        Assert.Equal(1, w.Prefs.Read(ShopKeys.SetTurtle));
        // The turtle's object isn't in the loaded room at all, so going out is only a saved value
        // until the second room opens.
        Assert.Null(w.Engine.FindAny("roomTutle_obj"));

        w.GoTo(PlaceNames.Main2);
        Assert.True(w.InRoom("roomTutle_obj"));
        Assert.Equal(new Color4(183 / 255f, 238 / 255f, 248 / 255f), w.Tint("roomTutle_obj"));
    }

    /// <summary>
    /// The search only goes upward from the colour worn. In the second case the rabbit wears 2 with
    /// just 1 bought; 1 lies below it, so the press gives 0 rather than going back to 1.
    /// </summary>
    [Theory]
    // the pet, the colour it wears, the colours bought for it
    [InlineData(Pet.Rabbit, 1, new[] { 1 })]
    [InlineData(Pet.Rabbit, 2, new[] { 1 })]
    [InlineData(Pet.Marimo, 3, new[] { 1, 2, 3 })]
    public void With_no_colour_after_the_one_it_wears_the_button_gives_the_pet_its_natural_colour(Pet pet, int wearing, int[] bought)
    {
        var w = new ReformWorld(PlaceNames.Main, p =>
        {
            p.Write(Pets.OwnedKey(pet), 1);
            p.Write(Pets.OutKey(pet), 1);
            p.Write(Pets.ColourKey(pet), wearing);
            foreach (int colour in bought) p.Write(ShopKeys.PetColourBought(Pets.ColourKey(pet), colour), 1);
        });
        w.OpenPetHotel();

        w.Press("petColorChange_obj" + (int)pet);

        Assert.Equal(0, w.Prefs.Read(Pets.ColourKey(pet)));
        if (pet == Pet.Marimo)
        {
            Assert.Equal(Marimo + "0", w.Picture("roomMarimo_obj"));
            Assert.Equal("reform/hotel/marimo_out/0", w.Picture("petMarimo2_obj"));
        }
        else
        {
            Assert.Equal(Color4.White, w.Tint("roomRabbit_obj"));
            Assert.Equal(Color4.White, w.Tint("putRabbit_obj"));
        }
    }

    [Fact]
    public void A_rabbit_with_colours_one_and_three_goes_round_them_and_back_to_its_own()
    {
        var w = new ReformWorld(PlaceNames.Main, p =>
        {
            p.Write(ShopKeys.Rabbit, 1);
            p.Write(ShopKeys.SetRabbit, 1);
            // The numbered keys record purchases; the colour worn is kept in SetRabbitColor, which
            // is read after each press.
            p.Write(ShopKeys.SetRabbitColor1, 1);
            p.Write(ShopKeys.SetRabbitColor3, 1);
        });
        w.OpenPetHotel();

        var worn = new List<(int, Color4)>();
        for (int press = 0; press < 3; press++)
        {
            w.Press("petColorChange_obj1");
            worn.Add((w.Prefs.Read(ShopKeys.SetRabbitColor), w.Tint("roomRabbit_obj")));
        }

        // The presses give 1, 3 and 0: the unbought 2 is passed over, and after 3 comes the
        // natural colour, not 1. Number and tint are compared as pairs, so both must change on the
        // same press.
        Assert.Equal(
            [(1, new Color4(191 / 255f, 155 / 255f, 134 / 255f)), (3, new Color4(1f, 196 / 255f, 197 / 255f)), (0, Color4.White)],
            worn);
    }
}

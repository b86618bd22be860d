/*
 * Checks the travel moves of Routes: the keys they write, the time stamp they leave and the place
 * that opens in the end. A move through the engine writes its routing keys, saves and loads the
 * outing loader, which then reads those keys to pick the destination. DeclineGoingOut and WalkOut
 * take just the preference store, so they change keys and load nothing.
 */
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Navigation;

public class RoutesTests
{
    /// <summary>
    /// A row holds a label, the place to start from, the move, the place it must end in, the keys
    /// with their values, and the key of the time stamp, or null where none is expected. In "city
    /// alone" outorhome stays 0 because the outing is not remembered; "again" starts with no
    /// remembered outing and so ends in the park.
    /// </summary>
    public static TheoryData<string, string, Func<Engine, PlaceLoad>, string, (string Key, int Value)[], string?> Moves => new()
    {
        { "park", PlaceNames.Main2, e => Routes.GoOut(e, Trip.Park), PlaceNames.Park, [("outtrip", 1), ("outorhome", 1)], "outLastTime" },
        { "city", PlaceNames.Main2, e => Routes.GoOut(e, Trip.City), PlaceNames.City, [("outtrip", 2), ("outorhome", 2)], "outLastTime" },
        { "city alone", PlaceNames.Main2, e => Routes.GoOut(e, Trip.City, rememberOuting: false), PlaceNames.City, [("outtrip", 2), ("outorhome", 0)], "outLastTime" },
        { "again", PlaceNames.Main, e => Routes.GoOutAgain(e), PlaceNames.Park, [("outtrip", 1), ("front", 1), ("place", 1)], "outLastTime" },
        { "mountain", PlaceNames.Park, e => Routes.ParkToMountain(e), PlaceNames.ParkMountain, [("outtrip", 3)], "outlasttimepark" },
        { "back to park", PlaceNames.ParkMountain, e => Routes.MountainToPark(e), PlaceNames.Park, [("outtrip", 1)], null },
        { "sea", PlaceNames.City, e => Routes.CityToSea(e), PlaceNames.CitySea, [("outtrip", 4)], "outlasttimecity" },
        { "back to city", PlaceNames.CitySea, e => Routes.SeaToCity(e), PlaceNames.City, [("outtrip", 2)], null },
        { "room to mountain", PlaceNames.Main2, e => Routes.SecondRoomToMountain(e), PlaceNames.ParkMountain, [("outtrip", 3)], null },
        { "home", PlaceNames.Park, e => Routes.ComeHome(e), PlaceNames.Main2, [("outtrip", 0), ("outorhome", 0), ("front", 2)], null },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Each_move_writes_its_keys_saves_and_opens_its_place_through_the_outing_loader(
        string _, string from, Func<Engine, PlaceLoad> move, string to, (string Key, int Value)[] keys, string? stamp)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(NavigationKeys.Place, 1);
        TravelWorld w = new TravelWorld(prefs).Open(from);
        // The clock is set after the place has opened and before the move, so a stamp with exactly
        // this time can come only from the move.
        w.Host.Clock.Now = new DateTime(2027, 3, 4, 10, 20, 30);
        // Opening the place may save too, so the count is taken here and only later saves are held
        // to the move's credit.
        int saves = prefs.SaveCount;

        PlaceLoad load = move(w.Engine);
        Assert.Equal(PlaceNames.SubLoadOut, load.Name);
        Assert.True(prefs.SaveCount > saves);
        foreach ((string key, int value) in keys) Assert.Equal(value, prefs.ReadInt(key));
        if (stamp != null) Assert.Equal("2027-03-04 10:20:30", prefs.ReadString(stamp));

        w.RunUntilIn(PlaceNames.SubLoadOut);
        // Arriving here shows that the written keys lead the loader to the right place; an outtrip
        // of 3, for example, must open the mountain.
        w.RunUntilIn(to);
    }

    /// <summary>
    /// A remembered 2 leads back to the city and 1 to the park; 0, with nothing remembered, falls
    /// back to the park.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    public void Going_out_again_returns_to_the_outing_that_was_cut_short(int outorhome, int outtrip)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(NavigationKeys.OutOrHome, outorhome);
        TravelWorld w = new TravelWorld(prefs).Open(PlaceNames.Main);
        Routes.GoOutAgain(w.Engine);
        Assert.Equal(outtrip, prefs.Read(NavigationKeys.OutTrip));
    }

    [Fact]
    public void Declining_to_go_out_again_clears_the_outing_and_loads_nothing()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(NavigationKeys.OutOrHome, 2);
        prefs.Write(NavigationKeys.OutTrip, 2);
        TravelWorld w = new TravelWorld(prefs).Open(PlaceNames.Main);

        Routes.DeclineGoingOut(prefs);
        // Two seconds outlast the one-second wait of a loading place, so a load started by mistake
        // would show in the current place.
        w.Host.Run(2f);

        Assert.Equal((0, 0), (prefs.Read(NavigationKeys.OutOrHome), prefs.Read(NavigationKeys.OutTrip)));
        Assert.Equal(PlaceNames.Main, w.Engine.CurrentPlace);
    }

    [Fact]
    public void A_walk_out_marks_the_park_and_loads_nothing()
    {
        TravelWorld w = new TravelWorld().Open(PlaceNames.Main2);
        Routes.WalkOut(w.Prefs);
        w.Host.Run(2f);

        // The walk writes outtrip 1, the park's value, while the player stays in the second room.
        Assert.Equal(1, w.Prefs.Read(NavigationKeys.OutTrip));
        Assert.Equal(PlaceNames.Main2, w.Engine.CurrentPlace);
    }
}

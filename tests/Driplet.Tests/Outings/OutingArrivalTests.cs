using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Outings;

public class OutingArrivalTests
{
    [Theory]
    [InlineData(Trip.Park, PlaceNames.Park, "c_obj")]
    [InlineData(Trip.City, PlaceNames.City, "d_obj")]
    public void An_outing_shows_the_way_home_and_coming_home_opens_the_second_room(Trip trip, string place, string marker)
    {
        // Home in the second room, past the first-run help, before setting out.
        GameWorld w = new GameWorld().Open(PlaceNames.Main2).PastWelcome();
        HeadlessHost host = w.Host;
        host.Frames(9);
        host.Prefs.Write(NavigationKeys.Place, 1);
        // past the park's first visit, whose help would stand over the way home
        host.Prefs.Write(OutingKeys.ParkFirst, 1);
        host.Prefs.Write(OutingKeys.ParkEnding, 1);
        Whereabouts.WriteTrip(host.Prefs, trip);
        host.Engine.LoadPlace(PlaceNames.SubLoadOut);
        host.Run(1.5f);

        Assert.Equal(place, host.Engine.CurrentPlace);
        SceneObject comeHome = host.Engine.FindAny("comeHome_obj")!, shop = host.Engine.FindAny("shop_obj")!;
        Assert.True(comeHome.ActiveInHierarchy);
        Assert.False(shop.ActiveSelf);
        Assert.True(host.Engine.FindAny(marker)!.ActiveSelf);
        Assert.Equal(trip, Whereabouts.UnfinishedOuting(host.Prefs));
        // the shelf out of doors: five wells for the five buttons left, none of them empty
        Assert.Equal("menu/menu_back_out", w.Picture("menuBack_obj"));
        Assert.Equal(new[] { -4.2f, -2.1f, 0f, 2.1f, 4.2f }, ShelfXs(w));

        w.Tap("comeHome_obj");
        w.Tap("goHome");
        host.Run(1.5f);

        Assert.Equal(PlaceNames.Main2, host.Engine.CurrentPlace);
        Assert.Equal(0, host.Prefs.Read(NavigationKeys.OutOrHome));
        Assert.Equal(0, host.Prefs.Read(NavigationKeys.OutTrip));
        Assert.False(comeHome.ActiveSelf);
        Assert.True(shop.ActiveSelf);
        Assert.Equal("menu/menu_back", w.Picture("menuBack_obj"));
        Assert.Equal(new[] { -4.2f, -0.84f, 0.84f, 2.52f, 4.2f }, ShelfXs(w));
    }

    /// <summary>Where the shelf's buttons other than the shop's stand, left to right, rounded to a hundredth.</summary>
    private static float[] ShelfXs(GameWorld w) =>
        [.. new[] { "openInfoWindow", "openOptionWindow", "OpenHelpf", "Sight", "MainBtn_obj1" }
            .Select(name => MathF.Round(w.Engine.FindAny(name)!.LocalPosition.X * 100f) / 100f)];
}

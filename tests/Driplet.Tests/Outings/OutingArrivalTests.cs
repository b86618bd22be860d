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

        w.Tap("comeHome_obj");
        w.Tap("goHome");
        host.Run(1.5f);

        Assert.Equal(PlaceNames.Main2, host.Engine.CurrentPlace);
        Assert.Equal(0, host.Prefs.Read(NavigationKeys.OutOrHome));
        Assert.Equal(0, host.Prefs.Read(NavigationKeys.OutTrip));
        Assert.False(comeHome.ActiveSelf);
        Assert.True(shop.ActiveSelf);
    }
}

using Driplet.Game;
using Driplet.Game.Ads;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Places;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Ads;

/// <summary>The outings' breaks as a park or city layout puts them on its main object.</summary>
public class OutingAdsTests
{
    /// <summary>The park or the city on a save past their first visits.</summary>
    private static GameWorld Outing(Trip trip, Action<IPreferenceStore>? given = null)
    {
        MemoryPreferenceStore prefs = GameWorld.NewSave(p =>
        {
            p.Write(HomeKeys.HelpF, 1);
            // past the outings' first visits, whose help lies over everything
            p.Write(Driplet.Game.Outings.OutingKeys.ParkFirst, 1);
            p.Write(Driplet.Game.Outings.OutingKeys.ParkEnding, 1);
            p.Write(Driplet.Game.Outings.OutingKeys.CityFirst, 1);
            p.Write(Driplet.Game.Outings.OutingKeys.CityEnding, 1);
            given?.Invoke(p);
        });
        return new GameWorld(prefs, Rooms.FirstRoomWorld.Noon).Open(trip == Trip.Park ? PlaceNames.Park : PlaceNames.City);
    }

    [Theory]
    [InlineData(Trip.Park, "secf0", "foresttime")]
    [InlineData(Trip.City, "secf3", "seatime")]
    public void At_the_park_and_in_the_city_the_button_comes_a_second_after_arriving_and_the_next_trip_gets_cheaper(
        Trip trip, string coolDown, string tripKey)
    {
        GameWorld w = Outing(trip, p => p.Write(TalkKeys.Talk, 0));
        w.Host.Run(0.9f);
        Assert.False(w.Shown("adBtn_obj"));
        w.Host.Run(0.2f);
        Assert.True(w.Shown("adBtn_obj"));

        w.AskForTalkBreak();
        w.WatchToTheEnd();
        Assert.Equal(5, w.Read(TalkKeys.Talk));
        Assert.InRange(w.Prefs.ReadInt(coolDown, 0), AdKeys.RewardWait - 1, AdKeys.RewardWait);

        // the trip window's Video, yes
        w.Network().ShowRewardedInterstitialAd();
        w.Host.Frames();
        w.WatchToTheEnd();
        Assert.Equal(AdRewards.TripAfterBreak, w.Prefs.ReadInt(tripKey, 9));
        // the park's clock has a cover of its own; the city is given one with its breaks
        SceneObject cover = w.Engine.FindAny("blackAD") ?? w.Object("blackAd_obj");
        Assert.False(cover.ActiveSelf);
    }
}

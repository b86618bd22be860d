/*
 * Runs real talks in the city and checks which counters they feed. The save is set just short of
 * the souvenir, five talks are tapped through, and the balances and keys are compared with those
 * from before. Park and clover values are read too, since they must stay as they were.
 */
using Driplet.Game;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Places;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Outings;

/// <summary>The outdoor talk in the city: diamonds, and the city's own souvenir.</summary>
public class CityTalkTests
{
    /// <summary>
    /// The given writes run last, so a test can override the defaults.
    /// </summary>
    private static GameWorld City(Action<IPreferenceStore> given)
    {
        MemoryPreferenceStore prefs = GameWorld.NewSave(p =>
        {
            p.Write(HomeKeys.HelpF, 1);
            p.Write(HomeKeys.TalkSpeed, 0f);
            Whereabouts.WriteTrip(p, Trip.City);
            p.Write(Driplet.Game.Outings.OutingKeys.CityFirst, 1);
            p.Write(Driplet.Game.Outings.OutingKeys.CityEnding, 1);
            given(p);
        });
        return new GameWorld(prefs).Open(PlaceNames.City);
    }

    [Fact]
    public void City_talks_pay_a_diamond_every_fifth_and_count_towards_the_city_souvenir_not_the_park_s()
    {
        GameWorld w = City(p =>
        {
            p.Write(TalkKeys.Talk, 1);
            // Starting from 495, the five talks reach the city souvenir and also include exactly
            // one paid fifth talk.
            p.Write(TalkKeys.CtCount, 495);
            p.Write(TalkKeys.TalkCloverCount, 3);
        });
        int diamonds = w.Balance(Currency.Diamonds), clovers = w.Balance(Currency.Clovers);

        for (int i = 0; i < 5; i++)
        {
            w.Tap("talkbtn");
            // A talk is over when its button is back. Until then frames are run, at most 400, and
            // a question is answered with the second choice, as the talk would otherwise stay
            // waiting.
            for (int f = 0; f < 400 && !w.Shown("talkbtn"); f++)
            {
                w.Host.Frames();
                if (w.Shown("quesBtmArea")) w.Tap("choiceBtn2");
            }
        }

        Assert.Equal(diamonds + 1, w.Balance(Currency.Diamonds));
        Assert.Equal(clovers, w.Balance(Currency.Clovers));
        Assert.Equal(3, w.Prefs.Read(TalkKeys.TalkCloverCount));
        Assert.Equal(1, w.Prefs.Read(TalkKeys.CtFin));
        Assert.Equal(2, w.Prefs.Read(RoomKeys.SetOutGoods));
        Assert.Equal(0, w.Prefs.Read(TalkKeys.PtCount));
        Assert.Equal(1, w.Prefs.Read(TalkKeys.Talk));
    }
}

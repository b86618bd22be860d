using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Ads;

/// <summary>What a break watched to its end gives: the talks back, the doubled milk, a cheaper and shorter next outing.</summary>
public static class AdRewards
{
    public const int FullTalks = 5;

    /// <summary>The next outing from home waits 9 minutes (10 on the countdown) and costs half.</summary>
    public const int HomeOutingAfterBreak = 9;

    /// <summary>The next mountain or sea trip waits 4 minutes.</summary>
    public const int TripAfterBreak = 4;

    /// <summary>All five talks back, saved, and the place's ad button resting again for four minutes.</summary>
    public static void TalksBack(IPreferenceStore prefs, IntKey coolDown)
    {
        prefs.Write(TalkKeys.Talk, FullTalks);
        prefs.Save();
        prefs.Write(coolDown, AdKeys.RewardWait);
    }

    /// <summary>The next daily milk pays double; the milk's ad button no longer waits.</summary>
    public static void DoubleMilk(IPreferenceStore prefs)
    {
        prefs.Write(RoomKeys.MilkAdC, 1);
        prefs.Write(RoomKeys.SetMilkAdC, 0);
        prefs.Save();
    }

    /// <summary>The next outing from <paramref name="from"/> is the discounted one: home to the park or the city,
    /// the park to the mountain, the city to the sea. Elsewhere nothing changes.</summary>
    public static void CheaperOuting(IPreferenceStore prefs, Trip from)
    {
        switch (from)
        {
            case Trip.Home:
                prefs.Write(RoomKeys.BOutTime, HomeOutingAfterBreak);
                break;
            case Trip.Park:
                prefs.Write(AdKeys.ForestTime, TripAfterBreak);
                break;
            case Trip.City:
                prefs.Write(AdKeys.SeaTime, TripAfterBreak);
                break;
            default:
                return;
        }
        prefs.Save();
    }
}

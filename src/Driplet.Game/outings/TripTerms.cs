using Driplet.Game.Ads;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>
/// The terms both trips out of an outing keep, the mountain from the park and the sea from the
/// city: 240 hot rain, or 120 for the one trip after the outing's video; after a trip a wait of
/// ten minutes (five after the video), counted from the last second spent at the outing and shown
/// as a countdown of one minute more. The wait is counted from the window's first opening on.
/// </summary>
/// <param name="waitKey">The wait's minutes ("foresttime", "seatime"); 4 also marks the cheaper trip.</param>
/// <param name="countingKey">Set once the window has counted the wait ("outtimeonpark", "outtimeoncity").</param>
/// <param name="lastTimeKey">The last second spent at the outing ("outlasttimepark", "outlasttimecity").</param>
public sealed class TripTerms(IntKey waitKey, IntKey countingKey, StringKey lastTimeKey)
{
    public const int Price = 240;
    public const int PriceAfterAd = 120;
    public const int Wait = 9;
    public const int WaitAfterAd = 4;

    public static readonly TripTerms Mountain = new(AdKeys.ForestTime, OutingKeys.OutTimeOnPark, OutingKeys.OutLastTimePark);
    public static readonly TripTerms Sea = new(AdKeys.SeaTime, OutingKeys.OutTimeOnCity, OutingKeys.OutLastTimeCity);

    /// <summary>The countdown once the wait is over.</summary>
    public const string Over = "00:00";

    public int PriceNow(IPreferenceStore prefs) => prefs.Read(waitKey, Wait) == WaitAfterAd ? PriceAfterAd : Price;

    /// <summary>Pays for the trip in hot rain; a paid trip brings the full wait and price back.</summary>
    public bool TryPay(IPreferenceStore prefs) =>
        Wallet.TrySpend(prefs, Currency.HotRain, PriceNow(prefs), () => prefs.Write(waitKey, Wait));

    /// <summary>
    /// The wait's countdown, and whether it is over. The first look finds nothing counted yet and
    /// starts the count with the wait over; from then on the flag stays on (turning it off would
    /// only have it turned on again at the next look).
    /// </summary>
    public bool WaitOver(IPreferenceStore prefs, IClock clock, out string countdown)
    {
        if (prefs.Read(countingKey) == 0)
        {
            prefs.Write(countingKey, 1);
            countdown = Over;
            return true;
        }
        int wait = prefs.Read(waitKey, Wait);
        TimeSpan since = StoredTime.Elapsed(prefs, clock, lastTimeKey, StampDefault.Epoch);
        // In a wider number, so a wait edited far below zero cannot wrap round into a long one.
        bool over = (long)wait - StoredTime.WholeMinutes(since) < 0;
        countdown = over ? Over : StoredTime.Countdown(wait + 1, since);
        return over;
    }
}

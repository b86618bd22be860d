using Driplet.Game.Rooms;
using Driplet.Platform;

namespace Driplet.Game.State;

/// <summary>Night runs from 18:00 to 05:59 local time, day from 06:00 to 17:59.</summary>
public static class DayNight
{
    public static bool IsNight(DateTime time) => time.Hour < 6 || time.Hour >= 18;

    /// <summary>
    /// Decides day or night from the clock and writes it under "dayday" (1 night, 0 day) for the
    /// pictures that follow it; a room, an outing or the window calls this when it opens and shows
    /// or hides its own night layer by the answer.
    /// </summary>
    public static bool Apply(IPreferenceStore prefs, IClock clock)
    {
        bool night = IsNight(clock.Now);
        prefs.Write(RoomKeys.DayDay, night ? 1 : 0);
        return night;
    }
}

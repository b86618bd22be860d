using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>A three-tier achievement: bronze at the first event, silver and gold at their counts.</summary>
public sealed record TieredAchievement(int Id, IntKey CountKey, IntKey StageKey, int Silver, int Gold);

/// <summary>A single-tier achievement, given once and guarded by its flag key.</summary>
public sealed record SingleAchievement(int Id, IntKey FlagKey);

/// <summary>
/// The achievements and the two rules every subsystem that notices a milestone applies. The rule
/// stores the new count and stage; the caller then shows what it returns on the place's
/// <see cref="AchievementShow"/>, or uses <see cref="Count(IPreferenceStore, TieredAchievement, AchievementShow?)"/>
/// to do both. Saving the store afterwards is the caller's business.
/// </summary>
public static class Achievements
{
    public static readonly TieredAchievement Talk = new(0, TalkKeys.CountTalkSt, TalkKeys.TalkSt, 700, 1500);

    /// <summary>Box openings share one count; the first room gives gold at 9, the second room at 10.</summary>
    public static readonly TieredAchievement BoxFirstRoom = new(1, TalkKeys.CountBoxSt, TalkKeys.BoxSt, 5, 9);

    public static readonly TieredAchievement BoxSecondRoom = new(1, TalkKeys.CountBoxSt, TalkKeys.BoxSt, 5, 10);
    public static readonly TieredAchievement Ladder = new(2, TalkKeys.CountLadderSt, TalkKeys.DownSt, 100, 500);
    public static readonly TieredAchievement Airplane = new(3, TalkKeys.CountAirplaneSt, TalkKeys.AirplaneSt, 10, 100);
    public static readonly TieredAchievement PetCat = new(4, TalkKeys.CountPetCatSt, TalkKeys.PetCatSt, 100, 500);
    public static readonly TieredAchievement Sleep = new(5, TalkKeys.CountInSleepSt, TalkKeys.InSleepSt, 25, 50);
    public static readonly TieredAchievement Cook = new(6, TalkKeys.CountFirstCookSt, TalkKeys.FirstCookSt, 50, 100);
    public static readonly TieredAchievement GoOut = new(7, TalkKeys.CountGoOutSt, TalkKeys.GoOutSt, 30, 100);

    public static readonly SingleAchievement AllWindow = new(20, TalkKeys.AllWindow);
    public static readonly SingleAchievement AllBook = new(21, TalkKeys.AllBook);
    public static readonly SingleAchievement AllFood = new(22, TalkKeys.AllFood);
    public static readonly SingleAchievement AllIngredient = new(23, TalkKeys.AllIngredient);
    public static readonly SingleAchievement AllEndings = new(24, TalkKeys.ThankYouForPlay);
    public static readonly SingleAchievement AllFlower = new(25, TalkKeys.AllFlower);

    /// <summary>The stage keys of achievements 0 to 7, in order.</summary>
    public static readonly IReadOnlyList<IntKey> StageKeys =
        [Talk.StageKey, BoxFirstRoom.StageKey, Ladder.StageKey, Airplane.StageKey, PetCat.StageKey, Sleep.StageKey, Cook.StageKey, GoOut.StageKey];

    /// <summary>The flag keys of achievements 20 to 25, in order.</summary>
    public static readonly IReadOnlyList<IntKey> FlagKeys =
        [AllWindow.FlagKey, AllBook.FlagKey, AllFood.FlagKey, AllIngredient.FlagKey, AllEndings.FlagKey, AllFlower.FlagKey];

    /// <summary>
    /// The stage key (achievements 0 to 7) or flag key (20 to 25) of an achievement, as the sticker
    /// board and album read them; null for numbers that name no achievement.
    /// </summary>
    public static IntKey? KeyOf(int id) => id switch
    {
        >= 0 and <= 7 => StageKeys[id],
        >= 20 and <= 25 => FlagKeys[id - 20],
        _ => null,
    };

    /// <summary>
    /// Counts one more event and raises the stage when a tier is reached. Returns the tier to show
    /// (0 bronze, 1 silver, 2 gold), at most one per event, or -1 for nothing. A stage is never
    /// lowered: a saved stage above what the count justifies waits until a higher tier qualifies.
    /// </summary>
    public static int CountTiered(IPreferenceStore prefs, IntKey countKey, IntKey stageKey, int bronze, int silver, int gold)
    {
        int n = prefs.Read(countKey) + 1;
        prefs.Write(countKey, n);
        int stage = prefs.Read(stageKey);
        int tier = n >= gold && stage < 3 ? 2
            : n >= silver && stage < 2 ? 1
            : n >= bronze && stage < 1 ? 0
            : -1;
        if (tier >= 0) prefs.Write(stageKey, tier + 1);
        return tier;
    }

    public static int CountTiered(IPreferenceStore prefs, TieredAchievement a) =>
        CountTiered(prefs, a.CountKey, a.StageKey, 1, a.Silver, a.Gold);

    /// <summary>Counts one event and shows the tier reached, if any, on <paramref name="show"/>.</summary>
    public static int Count(IPreferenceStore prefs, TieredAchievement a, AchievementShow? show)
    {
        int tier = CountTiered(prefs, a);
        if (tier >= 0) show?.Announce(a.Id, tier);
        return tier;
    }

    /// <summary>
    /// The single-tier rule, for a caller whose condition holds: the first time sets the flag and
    /// returns true; once set the flag stays and nothing more happens.
    /// </summary>
    public static bool GiveOnce(IPreferenceStore prefs, IntKey flagKey)
    {
        if (prefs.Read(flagKey) != 0) return false;
        prefs.Write(flagKey, 1);
        return true;
    }

    /// <summary>Gives a single-tier achievement once and shows it on <paramref name="show"/>.</summary>
    public static bool Give(IPreferenceStore prefs, SingleAchievement a, AchievementShow? show)
    {
        if (!GiveOnce(prefs, a.FlagKey)) return false;
        show?.Announce(a.Id, 0);
        return true;
    }
}

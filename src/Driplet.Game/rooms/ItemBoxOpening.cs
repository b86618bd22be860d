using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>
/// What every room does when the player says yes to an item box: the payment in hearts, the box
/// marked open with the piece inside at its first level, the opening counted, and the refusal
/// when it may not open. Each room keeps its own checks, windows and texts around it.
/// </summary>
public static class ItemBoxOpening
{
    /// <summary>
    /// Takes the price in hearts, writes <paramref name="opened"/> to the box key and level 1 to the
    /// piece's level key (none for a box without a level), all saved together, then counts the
    /// opening on <paramref name="count"/> and saves again. False, with nothing changed, when the
    /// hearts fall short.
    /// </summary>
    public static bool TryOpen(IPreferenceStore prefs, int price, IntKey boxKey, int opened, IntKey? levelKey,
        TieredAchievement count, AchievementShow? show)
    {
        bool paid = Wallet.TrySpend(prefs, Currency.Hearts, price, () =>
        {
            prefs.Write(boxKey, opened);
            if (levelKey is IntKey level) prefs.Write(level, 1);
        });
        if (!paid) return false;
        Achievements.Count(prefs, count, show);
        prefs.Save();
        return true;
    }

    /// <summary>A box that may not open: the room's own toast and the cancel sound.</summary>
    public static void Refuse(Action toast, IEffects? sound)
    {
        toast();
        sound?.Play(Effect.Cancel);
    }
}

using System.Globalization;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// One sticker: an achievement's tier. Its object's name is the tier letter and the achievement
/// number ("b0", "g7", "b24"), which is also how the saved keys are made.
/// </summary>
public readonly record struct Sticker(int Achievement, int Tier)
{
    public char Letter => HomeKeys.StickerLetter(Tier);
    public string Name => Letter + Achievement.ToString(CultureInfo.InvariantCulture);
    public bool Single => Achievement >= Stickers.FirstSingle;
    public IntKey AchievementKey => Achievements.KeyOf(Achievement) ?? throw new InvalidOperationException($"no achievement {Achievement}");
    public IntKey Key => HomeKeys.Sticker(AchievementKey, Letter);

    /// <summary>
    /// The sticker a name stands for: a tier letter and one digit (0 to 7) or two (20 to 25), the
    /// single ones bronze only; null for any other name.
    /// </summary>
    public static Sticker? FromName(string name)
    {
        if (name.Length is < 2 or > 3) return null;
        int tier = name[0] switch { 'b' => 0, 's' => 1, 'g' => 2, _ => -1 };
        if (tier < 0 || !int.TryParse(name.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out int id)) return null;
        bool tiered = name.Length == 2 && id <= Stickers.LastTiered;
        bool single = name.Length == 3 && id >= Stickers.FirstSingle && id <= Stickers.LastSingle && tier == 0;
        return tiered || single ? new Sticker(id, tier) : null;
    }
}

/// <summary>
/// The stickers' rules, on the saved keys alone: which stickers an achievement has earned, and
/// what placing one on the board writes. The board and the album read the same keys.
/// </summary>
public static class Stickers
{
    public const int LastTiered = 7, FirstSingle = 20, LastSingle = 25;
    public const int AlbumFrames = 30;

    /// <summary>Achievement numbers that have stickers: 0 to 7, then 20 to 25.</summary>
    public static readonly IReadOnlyList<int> AchievementIds = [0, 1, 2, 3, 4, 5, 6, 7, 20, 21, 22, 23, 24, 25];

    /// <summary>Every sticker there is: three for each tiered achievement, one for each single one.</summary>
    public static readonly IReadOnlyList<Sticker> All =
        [.. AchievementIds.SelectMany(id => id <= LastTiered ? new[] { new Sticker(id, 0), new Sticker(id, 1), new Sticker(id, 2) } : [new Sticker(id, 0)])];

    /// <summary>A sticker waits when its key holds 1; it was placed when it holds 2.</summary>
    public const int Waiting = 1, Placed = 2;

    public static IntKey PlacedCount(int achievement) => HomeKeys.StickerPlaced(Achievements.KeyOf(achievement)!.Value);

    /// <summary>
    /// Marks every sticker the achievements have earned and that was not yet marked as waiting:
    /// each tier the stage has reached (a stage that jumped straight to gold earns all three), and
    /// the single achievements whose flag is set. Saves.
    /// </summary>
    public static void MarkEarned(IPreferenceStore prefs)
    {
        foreach (Sticker s in All)
        {
            int stage = prefs.Read(s.AchievementKey);
            bool earned = s.Single ? stage > 0 : stage > s.Tier;
            if (earned && prefs.Read(s.Key) == 0) prefs.Write(s.Key, Waiting);
        }
        prefs.Save();
    }

    public static bool IsWaiting(IPreferenceStore prefs, Sticker s) => prefs.Read(s.Key) == Waiting;

    /// <summary>
    /// The album frame a placement opens: for a tiered achievement the placements before this one
    /// plus three per achievement (achievement 7 counts as 9, after the single ones); a single
    /// achievement's frame is its number + 1.
    /// </summary>
    public static int FrameOf(int achievement, int placedBefore) =>
        achievement >= FirstSingle ? achievement + 1 : placedBefore + 3 * (achievement == LastTiered ? 9 : achievement);

    /// <summary>
    /// Places a waiting sticker on the board: its key becomes placed, the achievement's placed
    /// count rises, and so do the album's count and, for a tiered one, the album's opening mark.
    /// Returns the album frame the placement opens, or null when the sticker was not waiting.
    /// Saves.
    /// </summary>
    public static int? Place(IPreferenceStore prefs, Sticker s)
    {
        if (!IsWaiting(prefs, s)) return null;
        IntKey plus = PlacedCount(s.Achievement);
        int before = prefs.Read(plus);
        if (before >= (s.Single ? 1 : 3)) return null;
        prefs.Write(plus, before + 1);
        prefs.Write(s.Key, Placed);
        if (!s.Single) prefs.Write(HomeKeys.FrameOpen, 1);
        prefs.Write(RoomKeys.AllAcvDone, prefs.Read(RoomKeys.AllAcvDone) + 1);
        prefs.Save();
        return FrameOf(s.Achievement, s.Single ? 0 : before);
    }
}

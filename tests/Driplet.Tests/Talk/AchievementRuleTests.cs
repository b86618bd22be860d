/*
 * Checks the rules that turn counted events into achievements. A tiered achievement keeps two
 * numbers in the store, a count of events and a stage, where the stage is one more than the
 * highest tier reached: 0 for none, 1 bronze, 2 silver, 3 gold. CountTiered adds one event and
 * returns the tier newly reached, or -1 when there is nothing to show. Single-tier achievements
 * keep only a flag, set through GiveOnce. The store keys appear as literals because they are the
 * names under which progress is saved.
 */
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Talk;

public class AchievementRuleTests
{
    private readonly MemoryPreferenceStore _prefs = new();

    /// <summary>Counts events 1 to <paramref name="upTo"/> and lists (event number, tier) for every tier shown.</summary>
    private List<(int, int)> CountUpTo(TieredAchievement a, int upTo)
    {
        var shown = new List<(int, int)>();
        for (int n = 1; n <= upTo; n++)
        {
            // Tier 0 is bronze, a real result, so the test is for zero or more; -1 means this
            // event brought nothing new.
            int tier = Achievements.CountTiered(_prefs, a);
            if (tier >= 0) shown.Add((n, tier));
        }
        return shown;
    }

    /// <summary>
    /// Each row is a field name, the achievement number, then the silver and gold counts. Bronze
    /// has no column because it comes at the first event. The two box rows share number 1 and
    /// differ in gold, 9 against 10.
    /// </summary>
    public static TheoryData<string, int, int, int> Thresholds => new()
    {
        { nameof(Achievements.Talk), 0, 700, 1500 },
        { nameof(Achievements.BoxFirstRoom), 1, 5, 9 },
        { nameof(Achievements.BoxSecondRoom), 1, 5, 10 },
        { nameof(Achievements.Ladder), 2, 100, 500 },
        { nameof(Achievements.Airplane), 3, 10, 100 },
        { nameof(Achievements.PetCat), 4, 100, 500 },
        { nameof(Achievements.Sleep), 5, 25, 50 },
        { nameof(Achievements.Cook), 6, 50, 100 },
        { nameof(Achievements.GoOut), 7, 30, 100 },
    };

    /// <summary>
    /// GetField finds public fields only, so turning one of these into a property would make it
    /// return null and break each row that names it. The nameof in the table keeps renames in step.
    /// </summary>
    private static TieredAchievement ByName(string name) =>
        (TieredAchievement)typeof(Achievements).GetField(name)!.GetValue(null)!;

    [Theory]
    [MemberData(nameof(Thresholds))]
    public void Bronze_at_the_first_event_then_silver_and_gold_at_their_counts(string name, int id, int silver, int gold)
    {
        TieredAchievement a = ByName(name);

        // Twenty events past gold show that gold is not announced again, that the count goes on
        // rising and that the stage rests at 3.
        List<(int, int)> shown = CountUpTo(a, gold + 20);

        Assert.Equal(id, a.Id);
        Assert.Equal([(1, 0), (silver, 1), (gold, 2)], shown);
        Assert.Equal(gold + 20, _prefs.ReadInt(a.CountKey.Name));
        Assert.Equal(3, _prefs.ReadInt(a.StageKey.Name));
    }

    [Fact]
    public void The_first_talk_stores_stage_one_and_later_talks_only_count()
    {
        Assert.Equal(0, Achievements.CountTiered(_prefs, Achievements.Talk));
        Assert.Equal(1, _prefs.ReadInt("talkst"));
        Assert.Equal(1, _prefs.ReadInt("counttalkst"));

        // The second talk raises the count to 2 but reaches no threshold, so the stage stays at 1
        // and the result is -1.
        Assert.Equal(-1, Achievements.CountTiered(_prefs, Achievements.Talk));
        Assert.Equal(1, _prefs.ReadInt("talkst"));
        Assert.Equal(2, _prefs.ReadInt("counttalkst"));
    }

    [Theory]
    [InlineData(2, 1500, 2)]   // silver already held: nothing until gold
    [InlineData(1, 700, 1)]    // bronze held: the first thing shown is silver
    [InlineData(3, -1, -1)]    // gold held: never anything again
    public void A_saved_stage_above_the_count_waits_for_a_higher_tier(int savedStage, int firstShownAt, int firstTier)
    {
        _prefs.WriteInt("talkst", savedStage);   // e.g. the count was lost but the stage kept

        // The count starts from zero under a saved stage. With stage 2, events 1 and 700 pass in
        // silence and 1500 gives gold. Going on to 1600 passes the last threshold, so an empty
        // list for stage 3 means something.
        List<(int, int)> shown = CountUpTo(Achievements.Talk, 1600);

        if (firstShownAt < 0) Assert.Empty(shown);
        else Assert.Equal((firstShownAt, firstTier), shown[0]);
        Assert.True(_prefs.ReadInt("talkst") >= savedStage);
    }

    [Fact]
    public void Both_rooms_share_one_box_count_with_their_own_gold_threshold()
    {
        // Eight boxes opened so far, silver held.
        _prefs.WriteInt("countboxst", 8);
        _prefs.WriteInt("boxst", 2);
        // Counting changes the store, so each room gets its own with the same starting point;
        // otherwise the second room would begin at nine.
        var first = new MemoryPreferenceStore();
        first.WriteInt("countboxst", 8);
        first.WriteInt("boxst", 2);

        // A ninth in the first room is gold.
        Assert.Equal(2, Achievements.CountTiered(first, Achievements.BoxFirstRoom));
        Assert.Equal(3, first.ReadInt("boxst"));

        // A ninth in the second room is nothing; the tenth (in either room) is gold.
        Assert.Equal(-1, Achievements.CountTiered(_prefs, Achievements.BoxSecondRoom));
        // This event brings the shared count to 10, the second room's gold threshold.
        Assert.Equal(2, Achievements.CountTiered(_prefs, Achievements.BoxSecondRoom));
        Assert.Equal(10, _prefs.ReadInt("countboxst"));
    }

    [Fact]
    public void A_single_tier_achievement_is_given_once()
    {
        // True means the flag was not yet set and is now 1. Callers can use the result to decide
        // whether to show anything, since a second call returns false and leaves the flag alone.
        Assert.True(Achievements.GiveOnce(_prefs, Achievements.AllBook.FlagKey));
        Assert.Equal(1, _prefs.ReadInt("allbook"));

        Assert.False(Achievements.GiveOnce(_prefs, Achievements.AllBook.FlagKey));
        Assert.Equal(1, _prefs.ReadInt("allbook"));
        Assert.Equal(0, _prefs.ReadInt("allwindow"));
    }

    [Fact]
    public void Sticker_keys_by_achievement_number_are_the_saved_stage_and_flag_names()
    {
        // Tiered numbers give the stage key and numbers from 20 give the flag key. Names need not
        // follow the field: number 2 is Ladder, saved as downst.
        Assert.Equal("talkst", Achievements.KeyOf(0)?.Name);
        Assert.Equal("downst", Achievements.KeyOf(2)?.Name);
        Assert.Equal("gooutst", Achievements.KeyOf(7)?.Name);
        Assert.Equal("allwindow", Achievements.KeyOf(20)?.Name);
        Assert.Equal("_thank_you_for_play", Achievements.KeyOf(24)?.Name);
        Assert.Equal("allflower", Achievements.KeyOf(25)?.Name);
        // 8 comes just after the tiered numbers and 26 just after the single ones. Both must give
        // null and not a made-up key.
        Assert.Null(Achievements.KeyOf(8));
        Assert.Null(Achievements.KeyOf(26));
    }
}

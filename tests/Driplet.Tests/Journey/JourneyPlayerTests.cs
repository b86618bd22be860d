namespace Driplet.Tests.Journey;

/// <summary>The journey's own checks: they must catch what they are there to catch.</summary>
public class JourneyPlayerTests
{
    [Fact]
    public void A_key_used_with_two_kinds_is_listed_and_one_kind_is_not()
    {
        var store = new KindWatchingStore();
        store.WriteInt("lovelv", 3);
        store.ReadInt("lovelv");
        store.WriteString("nickname", "Dot");
        store.ReadFloat("nickname");

        Assert.Equal(["nickname (s, f)"], store.Mixed);
    }

    [Fact]
    public void A_press_on_a_covered_button_stops_the_journey_naming_the_cover_and_the_steps()
    {
        var log = new JourneyLog();
        var player = new JourneyPlayer(new DateTime(2026, 3, 2, 8, 0, 0, DateTimeKind.Local), 3, log);
        player.Launch(player.Now);

        // the welcome panel lies over the room at launch
        JourneyStuck stuck = Assert.Throws<JourneyStuck>(() => player.Tap("talkbtn"));

        Assert.Contains("'talkbtn' is covered by 'title_obj'", stuck.Message);
        Assert.Contains("day 1", stuck.Message);
        Assert.Contains("Title: launch", stuck.Message);
        Assert.False(player.TryTap("talkbtn"));
    }

    [Fact]
    public void A_balance_below_zero_after_a_step_is_a_fault()
    {
        var log = new JourneyLog();
        var player = new JourneyPlayer(new DateTime(2026, 3, 2, 8, 0, 0, DateTimeKind.Local), 3, log);
        player.Launch(player.Now);
        // the one write of the save in the journey's tests: a broken balance for the check to find
        player.Prefs.WriteInt(Game.State.WalletKeys.For(player.Prefs, Game.State.Currency.Hearts).Name, -1);

        player.TryTap("title_obj");

        Assert.Contains(log.Faults, f => f.Contains("Hearts stands at -1", StringComparison.Ordinal));
    }
}

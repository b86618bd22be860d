/*
 * Runs the achievement panel in a headless world, advancing it frame by frame. The constructor
 * registers a place that holds just the panel, opens it and keeps the AchievementShow that
 * AchievementPanel.Build returns. Announce takes an achievement number and a tier, shows them at
 * once if the panel is free and otherwise queues them behind the current one. The tests follow the
 * slide, the queue and the link from the counting rules to the panel. The last one checks that the
 * real pictures and texts are complete and fit their labels.
 */
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Talk;

public class AchievementShowTests
{
    private readonly GameWorld _world;
    /// <summary>
    /// Filled in by the builder given to the place registry, so it is usable only once the place
    /// has been built.
    /// </summary>
    private AchievementShow _show = null!;

    /// <summary>
    /// xUnit allows a test class one public constructor. The private one lets a test create a
    /// second world with another language setting.
    /// </summary>
    public AchievementShowTests() : this(langForData: 0) { }

    private AchievementShowTests(int langForData)
    {
        var places = new PlaceRegistry();
        places.Add("Test", engine =>
        {
            var layout = new Layout(engine);
            SceneObject main = layout.Object("GM");
            _show = AchievementPanel.Build(layout, main);
        });
        _world = new GameWorld(places: places);
        // Written before the place opens, so the panel is built with the language already chosen.
        // Zero leaves the key unset.
        if (langForData != 0) _world.Prefs.WriteInt(LanguageKeys.LangForData.Name, langForData);
        _world.Engine.Open("Test");
    }

    private HeadlessHost Host => _world.Host;
    private SceneObject Panel => _world.Object("achievement_obj");
    private string? Sticker => _world.Picture("achSticker_obj");
    private string Title => _world.Text("title_txt");
    private string Description => _world.Text("info_txt");

    /// <summary>One entry per frame: the panel's height, or null while it is hidden.</summary>
    private List<float?> Record(float seconds)
    {
        var ys = new List<float?>();
        // Rounded up, so the recording covers at least the time asked for.
        int frames = (int)MathF.Ceiling(seconds / HeadlessHost.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            Host.Frames(1);
            ys.Add(Panel.ActiveSelf ? Panel.Position.Y : null);
        }
        return ys;
    }

    [Fact]
    public void The_panel_slides_in_holds_five_seconds_and_slides_away()
    {
        Assert.False(Panel.ActiveSelf);

        _show.Announce(0, 2);

        Assert.True(Panel.ActiveSelf);
        Assert.Equal("achievements/tiered/2", Sticker);
        Assert.Equal("Heart to Heart", Title);
        Assert.StartsWith("1500 talks.", Description, StringComparison.Ordinal);
        Assert.Equal(AchievementPanel.SaveY - 0.08f, Panel.Position.Y, 3);   // the first step at once

        // The height right after Announce comes first, so index n is the state n frames later.
        List<float?> ys = [Panel.Position.Y, .. Record(7f)];
        // Pairs each height with the next and drops pairs where the panel is hidden or still,
        // leaving only the steps themselves.
        var moves = ys.Zip(ys.Skip(1)).Where(p => p.First != null && p.Second != null && p.First != p.Second)
            .Select(p => p.Second!.Value - p.First!.Value).ToList();
        // The bottom is 28 steps of 0.08, or 2.24, below SaveY. Announce has already taken the
        // first, so it is reached at index 27. The tolerance absorbs float error from repeated
        // adding.
        int lowest = ys.FindIndex(y => y != null && MathF.Abs(y.Value - (AchievementPanel.SaveY - 2.24f)) < 1e-3f);
        // One step up from the bottom is SaveY - 2.16, the first height above this limit;
        // searching from lowest skips the way down.
        int firstUp = ys.FindIndex(lowest, y => y != null && y.Value > AchievementPanel.SaveY - 2.2f);

        Assert.Equal(27, lowest);                                   // 27 more steps down, one a frame
        Assert.Equal(27 + 25, moves.Count);                         // then 25 steps up, one a frame
        Assert.All(moves.Take(27), m => Assert.Equal(-0.08f, m, 3));
        Assert.All(moves.Skip(27), m => Assert.Equal(0.08f, m, 3));
        Assert.InRange((firstUp - lowest) * HeadlessHost.FrameSeconds, 4.95f, 5.1f);
        Assert.Null(ys[^1]);
        // 25 steps up undo 2.00 of the 2.24, so the hidden panel is left 0.24 below its start. The
        // next showing therefore has to set its height again and cannot carry on from here.
        Assert.Equal(AchievementPanel.SaveY - 0.24f, Panel.Position.Y, 3);
        Assert.False(_show.Showing);
    }

    [Fact]
    public void Two_achievements_in_one_frame_are_both_shown_in_turn()
    {
        _show.Announce(3, 0);
        _show.Announce(21, 0);

        Assert.Equal((3, 0), _show.Current);
        // Waiting counts only those behind the current one, which is why two announcements give 1.
        Assert.Equal(1, _show.Waiting);

        var seen = new List<(int, int)>();
        bool sawGap = false;
        // 16 seconds of frames, enough for two showings of roughly six seconds each.
        for (int i = 0; i < 60 * 16; i++)
        {
            Host.Frames(1);
            // Notes an achievement only in the first visible frame in which it is current, so seen
            // holds each showing once and in order.
            if (_show.Current is { } c && Panel.ActiveSelf && (seen.Count == 0 || seen[^1] != c))
            {
                seen.Add(c);
                // The range below admits only the first steps of a slide. The height left by the
                // first showing, SaveY - 0.24, would fail it.
                if (c == (21, 0))
                {
                    // The second starts afresh from the top once the first has gone.
                    Assert.InRange(Panel.Position.Y, AchievementPanel.SaveY - 0.2f, AchievementPanel.SaveY);
                    Assert.Equal("achievements/single/1", Sticker);
                    Assert.Equal("Full Bookshelf", Title);
                    sawGap = true;
                }
            }
        }

        Assert.Equal([(3, 0), (21, 0)], seen);
        Assert.True(sawGap);
        Assert.False(Panel.ActiveSelf);
        Assert.Equal(0, _show.Waiting);
    }

    [Fact]
    public void Counting_through_the_rule_shows_the_tier_on_the_panel()
    {
        // One event short of silver with bronze held, so the next count reaches 100 and returns
        // tier 1. Count both applies the rule and announces the result.
        Host.Prefs.WriteInt("countpetcatst", 99);
        Host.Prefs.WriteInt("petcatst", 1);

        Assert.Equal(1, Achievements.Count(Host.Prefs, Achievements.PetCat, _show));
        Assert.Equal((4, 1), _show.Current);
        // Tiered pictures are numbered id * 3 + tier, here 4 * 3 + 1 = 13. Single ones are
        // numbered from 20, so 25 is picture 5.
        Assert.Equal("achievements/tiered/13", Sticker);

        // Meeting a single condition twice shows it once.
        Assert.True(Achievements.Give(Host.Prefs, Achievements.AllFlower, _show));
        Assert.False(Achievements.Give(Host.Prefs, Achievements.AllFlower, _show));
        // The flower waits behind the cat, and the refused second Give adds nothing to the queue.
        Assert.Equal(1, _show.Waiting);
    }

    /// <summary>
    /// 8 and 19 lie at the ends of the gap between tiered and single numbers, and 26 is past the
    /// last. Number 20 has only tier 0, and 7 stops at tier 2.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(7, 3)]
    [InlineData(26, 0)]
    public void An_achievement_that_does_not_exist_shows_nothing(int id, int tier)
    {
        _show.Announce(id, tier);

        Assert.False(Panel.ActiveSelf);
        // An unknown pair is reported in the log and does not throw, so the game goes on.
        Assert.Contains(Host.Log.Lines, l => l.Contains($"achievement {id} tier {tier}", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_the_English_tables_the_panel_shows_its_picture_only()
    {
        var japanese = new AchievementShowTests(langForData: LanguageKeys.Japanese);
        japanese._show.Announce(25, 0);

        Assert.True(japanese.Panel.ActiveSelf);
        Assert.Equal("achievements/single/5", japanese.Sticker);
        Assert.Equal("", japanese.Title);
        Assert.Equal("", japanese.Description);
    }

    [Fact]
    public void Every_achievement_has_a_picture_a_title_and_a_description()
    {
        Assert.Equal(AchievementPanel.TieredPictureCount, Host.Resources.AllPictures(AchievementPanel.TieredFolder).Count);
        Assert.Equal(AchievementPanel.SinglePictureCount, Host.Resources.AllPictures(AchievementPanel.SingleFolder).Count);
        AchievementTexts texts = AchievementTexts.Read(Host.Resources, Host.Log);
        // Rows are looked up by achievement number, so 25, the highest, needs at least 26 of them.
        Assert.True(texts.Titles.Count >= 26);
        Assert.True(texts.Descriptions.Count >= 26);
        Label titleLabel = _world.Object("title_txt").Require<Label>(), infoLabel = _world.Object("info_txt").Require<Label>();

        // Problems are gathered and checked once at the end, so one run names all the texts that
        // need work.
        var missing = new List<string>();
        // The second argument of Range is a count: these are 0 to 7 and 20 to 25.
        foreach (int id in Enumerable.Range(0, 8).Concat(Enumerable.Range(20, 6)))
        {
            int tiers = id < 20 ? 3 : 1;
            for (int tier = 0; tier < tiers; tier++)
            {
                string title = texts.Title(id, tier);
                string info = texts.Description(id, tier);
                if (string.IsNullOrWhiteSpace(title)) missing.Add($"title {id} tier {tier}");
                if (string.IsNullOrWhiteSpace(info)) missing.Add($"description {id} tier {tier}");
                // The title keeps to one line of the panel and the description to two.
                if (Host.Engine.Services.Text.Measure(title, titleLabel.FontSize, titleLabel.Object.Size.X * Camera.PixelsPerUnit).Lines > 1) missing.Add($"title {id} tier {tier} too long");
                // The label's width is in world units and is turned into pixels, the unit the text
                // is measured in.
                if (Host.Engine.Services.Text.Measure(info, infoLabel.FontSize, infoLabel.Object.Size.X * Camera.PixelsPerUnit).Lines > 2) missing.Add($"description {id} tier {tier} too long");
            }
        }
        Assert.Empty(missing);
        // Unused numbers keep a filler row so that row index and number agree. Dropping one would
        // shift later texts, which the checks on row 20 would catch.
        Assert.Equal("unused", texts.Title(8, 0));
        Assert.Equal(20, texts.Titles[20].Id);
        Assert.Equal(20, texts.Descriptions[20].Id);
    }
}

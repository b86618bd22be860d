using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Talk;

public class AchievementShowTests
{
    private readonly HeadlessHost _host;
    private AchievementShow _show = null!;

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
        _host = new HeadlessHost(places);
        if (langForData != 0) _host.Prefs.WriteInt(LanguageKeys.LangForData.Name, langForData);
        _host.Engine.Open("Test");
    }

    private SceneObject Panel => _show.achievement_obj;

    /// <summary>One entry per frame: the panel's height, or null while it is hidden.</summary>
    private List<float?> Record(float seconds)
    {
        var ys = new List<float?>();
        int frames = (int)MathF.Ceiling(seconds / HeadlessHost.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            _host.Frames(1);
            ys.Add(Panel.ActiveSelf ? Panel.Position.Y : null);
        }
        return ys;
    }

    [Fact]
    public void The_panel_slides_in_holds_five_seconds_and_slides_away()
    {
        Assert.False(Panel.ActiveSelf);

        _show.achievementCheck(0, 2);

        Assert.True(Panel.ActiveSelf);
        Assert.Equal("achievements/tiered/2", _show.achSticker_obj.Picture?.Path);
        Assert.Equal("Heart to Heart", _show.title_txt.Text);
        Assert.StartsWith("1500 talks.", _show.info_txt.Text, StringComparison.Ordinal);
        Assert.Equal(AchievementPanel.SaveY - 0.08f, Panel.Position.Y, 3);   // the first step at once

        List<float?> ys = [Panel.Position.Y, .. Record(7f)];
        var moves = ys.Zip(ys.Skip(1)).Where(p => p.First != null && p.Second != null && p.First != p.Second)
            .Select(p => p.Second!.Value - p.First!.Value).ToList();
        int lowest = ys.FindIndex(y => y != null && MathF.Abs(y.Value - (AchievementPanel.SaveY - 2.24f)) < 1e-3f);
        int firstUp = ys.FindIndex(lowest, y => y != null && y.Value > AchievementPanel.SaveY - 2.2f);

        Assert.Equal(27, lowest);                                   // 27 more steps down, one a frame
        Assert.Equal(27 + 25, moves.Count);                         // then 25 steps up, one a frame
        Assert.All(moves.Take(27), m => Assert.Equal(-0.08f, m, 3));
        Assert.All(moves.Skip(27), m => Assert.Equal(0.08f, m, 3));
        Assert.InRange((firstUp - lowest) * HeadlessHost.FrameSeconds, 4.95f, 5.1f);
        Assert.Null(ys[^1]);
        Assert.Equal(AchievementPanel.SaveY - 0.24f, Panel.Position.Y, 3);
        Assert.False(_show.Showing);
    }

    [Fact]
    public void Two_achievements_in_one_frame_are_both_shown_in_turn()
    {
        _show.achievementCheck(3, 0);
        _show.achievementCheck(21, 0);

        Assert.Equal((3, 0), _show.Current);
        Assert.Equal(1, _show.Waiting);

        var seen = new List<(int, int)>();
        bool sawGap = false;
        for (int i = 0; i < 60 * 16; i++)
        {
            _host.Frames(1);
            if (_show.Current is { } c && Panel.ActiveSelf && (seen.Count == 0 || seen[^1] != c))
            {
                seen.Add(c);
                if (c == (21, 0))
                {
                    // The second starts afresh from the top once the first has gone.
                    Assert.InRange(Panel.Position.Y, AchievementPanel.SaveY - 0.2f, AchievementPanel.SaveY);
                    Assert.Equal("achievements/single/1", _show.achSticker_obj.Picture?.Path);
                    Assert.Equal("Full Bookshelf", _show.title_txt.Text);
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
        _host.Prefs.WriteInt("countpetcatst", 99);
        _host.Prefs.WriteInt("petcatst", 1);

        Assert.Equal(1, Achievements.Count(_host.Prefs, Achievements.PetCat, _show));
        Assert.Equal((4, 1), _show.Current);
        Assert.Equal("achievements/tiered/13", _show.achSticker_obj.Picture?.Path);

        // Meeting a single condition twice shows it once.
        Assert.True(Achievements.Give(_host.Prefs, Achievements.AllFlower, _show));
        Assert.False(Achievements.Give(_host.Prefs, Achievements.AllFlower, _show));
        Assert.Equal(1, _show.Waiting);
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(7, 3)]
    [InlineData(26, 0)]
    public void An_achievement_that_does_not_exist_shows_nothing(int id, int tier)
    {
        _show.achievementCheck(id, tier);

        Assert.False(Panel.ActiveSelf);
        Assert.Contains(_host.Log.Lines, l => l.Contains($"achievement {id} tier {tier}", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_the_English_tables_the_panel_shows_its_picture_only()
    {
        var japanese = new AchievementShowTests(langForData: LanguageKeys.Japanese);
        japanese._show.achievementCheck(25, 0);

        Assert.True(japanese.Panel.ActiveSelf);
        Assert.Equal("achievements/single/5", japanese._show.achSticker_obj.Picture?.Path);
        Assert.Equal("", japanese._show.title_txt.Text);
        Assert.Equal("", japanese._show.info_txt.Text);
    }

    [Fact]
    public void Every_achievement_has_a_picture_a_title_and_a_description()
    {
        Assert.Equal(24, _show.achievementImg_spr.Length);
        Assert.Equal(6, _show.achievementImg2_spr.Length);
        Assert.True(_show.data.Count >= 26);
        Assert.True(_show.infoData.Count >= 26);

        var missing = new List<string>();
        foreach (int id in Enumerable.Range(0, 8).Concat(Enumerable.Range(20, 6)))
        {
            int tiers = id < 20 ? 3 : 1;
            for (int tier = 0; tier < tiers; tier++)
            {
                string column = "lv" + (tier + 1);
                string title = CSVReader.Text(_show.data, id, column) ?? "";
                string info = CSVReader.Text(_show.infoData, id, column) ?? "";
                if (string.IsNullOrWhiteSpace(title)) missing.Add($"title {id} {column}");
                if (string.IsNullOrWhiteSpace(info)) missing.Add($"description {id} {column}");
                // The title keeps to one line of the panel and the description to two.
                if (_host.Engine.Services.Text.Measure(title, _show.title_txt.FontSize, _show.title_txt.Object.Size.X * Camera.PixelsPerUnit).Lines > 1) missing.Add($"title {id} {column} too long");
                if (_host.Engine.Services.Text.Measure(info, _show.info_txt.FontSize, _show.info_txt.Object.Size.X * Camera.PixelsPerUnit).Lines > 2) missing.Add($"description {id} {column} too long");
            }
        }
        Assert.Empty(missing);
        Assert.Equal("unused", CSVReader.Text(_show.data, 8, "lv1"));
        Assert.Equal(20, (int)_show.data[20]["id"]);
    }
}

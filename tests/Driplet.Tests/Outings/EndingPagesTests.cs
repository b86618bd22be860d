/*
 * Checks the story pages of the endings: their state names, pictures, motion and the table of
 * lines. One page is one animator state, named by its story and page number, and that name also
 * leads to its picture and to its row in the table. Most tests read the real content folder, so a
 * missing or misnamed picture fails here. Two small resource classes stand in where content has to
 * be absent or malformed.
 */
using System.Numerics;
using System.Xml.Linq;
using Driplet.Game.Outings;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Outings;

public class EndingPagesTests
{
    /// <summary>
    /// One reader of the real content serves all the tests here, which only read from it.
    /// </summary>
    private static readonly FileResources Content = new(FileResources.FindContentRoot());

    // every story with its page count, as the ending table gives them
    public static TheoryData<int, string, int> Stories() => new()
    {
        { 0, "endleaf", 3 }, { 1, "endTalk", 3 }, { 2, "endcook", 3 }, { 3, "endSea", 4 }, { 4, "endDraw", 4 },
        { 5, "endPark", 2 }, { 6, "endCity", 4 }, { 7, "endMlik", 3 }, { 8, "endheart", 4 }, { 9, "endLast", 15 },
    };

    [Theory]
    [MemberData(nameof(Stories))]
    public void Every_page_of_a_story_is_a_state_whose_picture_loads(int ending, string name, int pages)
    {
        // A bare host without any place is enough, as the states are added straight to the
        // animator.
        var animator = new HeadlessHost(new PlaceRegistry()).Engine.Create("endAni").Add<Animator>();
        EndingPages.AddTo(animator, Content);

        for (int p = 1; p <= pages; p++)
        {
            // The name is the story's name followed by the page, counted from 1, so the fourth
            // page of "endSea" is "endSea4".
            string state = name + p;
            Assert.Equal(state, EndingPages.StateName(ending, p));
            Assert.True(animator.HasState(state), state);
            Sprite? picture = Content.Picture(EndingPages.PicturePath(state));
            Assert.NotNull(picture);
            Assert.Equal(new Vector2(960, 1200), picture!.PixelSize);
            // The file itself is parsed, so a picture that merely has the right name and size but
            // is not an SVG document fails.
            Assert.Equal("svg", XDocument.Load(Content.PicturePath(picture.Path)).Root!.Name.LocalName);
            AnimationClip clip = EndingPages.Build(Content).Single(c => c.Name == state);
            Assert.Equal([picture.Path], clip.Frames.Select(f => f.Path));
        }
        // no page beyond the last
        Assert.False(animator.HasState(name + (pages + 1)));
        // One page too many is refused in both places. For "endPark" with its two pages, the
        // animator has no "endPark3" and asking for the name throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => EndingPages.StateName(ending, pages + 1));
    }

    /// <summary>
    /// Endings run from 0 to 9, so -1 and 10 lie just outside. Pages begin at 1, which makes page 0
    /// the nearest wrong one.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(10, 1)]
    [InlineData(0, 0)]
    public void A_page_outside_the_stories_has_no_state(int ending, int page) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => EndingPages.StateName(ending, page));

    [Fact]
    public void There_are_forty_five_pages_and_no_state_twice()
    {
        // The page counts in Stories add up to this: 3+3+3+4+4+2+4+3+4+15 = 45. A story made
        // longer or shorter changes both.
        Assert.Equal(45, EndingPages.AllStates.Count);
        Assert.Equal(EndingPages.AllStates.Count, EndingPages.AllStates.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void A_page_fades_in_then_drifts_gently_to_rest()
    {
        var host = new HeadlessHost(new PlaceRegistry());
        SceneObject pageObject = host.Engine.Create("endAni");
        Image image = pageObject.Add<Image>();
        Animator animator = EndingPages.AddTo(pageObject.Add<Animator>(), Content);

        foreach (string state in new[] { "endPark2", "endLast15" })
        {
            animator.Play(state);
            // Picture and alpha are read before any frame has run, so Play itself has to set the
            // page up, still invisible.
            Assert.Equal("endings/" + state, image.Picture!.Path);
            Assert.Equal(0f, animator.CurrentPose.Alpha, 3);

            var poses = new List<Pose>();
            // Twelve seconds at 60 frames a second give 720 poses, so an index of 60 times n is
            // the pose about n seconds in.
            for (int i = 0; i < 60 * 12; i++)
            {
                host.Frames();
                poses.Add(animator.CurrentPose);
            }
            Assert.Equal("endings/" + state, image.Picture!.Path);
            // fully shown within a second, and never fading back out
            Assert.Equal(1f, poses[60].Alpha, 3);
            for (int i = 1; i < poses.Count; i++) Assert.True(poses[i].Alpha >= poses[i - 1].Alpha);
            // gentle: a few percent of zoom, a small drift, no turning
            Assert.All(poses, p =>
            {
                Assert.InRange(p.Scale.X, 1f, 1.05f);
                Assert.Equal(p.Scale.X, p.Scale.Y);
                Assert.InRange(p.Offset.Length(), 0f, 0.1f);
                Assert.Equal(0f, p.Rotation);
            });
            // it does move, then holds still once the page has settled
            Assert.True(poses[60 * 8].Scale.X - poses[60].Scale.X > 0.01f, $"{state} does not move");
            // From ten seconds to the end the pose has to be identical, not just close.
            Assert.Equal(poses[60 * 10], poses[^1]);
        }
    }

    [Fact]
    public void Neighbouring_pages_drift_opposite_ways()
    {
        IReadOnlyList<AnimationClip> clips = EndingPages.Build(Content);
        for (int i = 1; i < clips.Count; i++)
        {
            // The sideways offset is taken at the end of the page's motion. A product below zero
            // means opposite signs, and a page that does not move sideways fails as well.
            // Neighbours are also compared where one story ends and the next begins.
            float a = clips[i - 1].Motion!(EndingPages.PageLength).Offset.X;
            float b = clips[i].Motion!(EndingPages.PageLength).Offset.X;
            Assert.True(a * b < 0, $"{clips[i - 1].Name} and {clips[i].Name} drift the same way");
        }
    }

    [Fact]
    public void A_missing_picture_leaves_the_page_without_a_frame()
    {
        var empty = new MissingPictures();
        IReadOnlyList<AnimationClip> clips = EndingPages.Build(empty);
        // Without pictures the list of states stays complete and in order, and the motions remain.
        // Only the frames are empty.
        Assert.Equal(EndingPages.AllStates, clips.Select(c => c.Name));
        Assert.All(clips, c => Assert.Empty(c.Frames));
        Assert.All(clips, c => Assert.NotNull(c.Motion));
    }

    [Fact]
    public void The_story_table_has_one_line_for_every_page_in_order()
    {
        List<Dictionary<string, object>> rows = CsvReader.Read(Content, EndingPages.LinesTable);
        // Rows are compared in sequence, so a row that is missing, doubled or out of place fails
        // here.
        Assert.Equal(EndingPages.AllStates, rows.Select(r => (string)r["state"]));
        foreach (Dictionary<string, object> row in rows)
        {
            Assert.Equal(EndingPages.StateName((int)row["ending"], (int)row["page"]), (string)row["state"]);
            string story = Assert.IsType<string>(row["line"]);
            // one or two short lines under the picture
            Assert.InRange(story.Length, 10, 100);
            // Quotes only wrap a field in the table. One left in the text would mean the row was
            // not split properly.
            Assert.DoesNotContain('"', story);
        }
        // the reader drops backslashes without a word, so none may be written
        Assert.DoesNotContain('\\', Content.Text(EndingPages.LinesTable)!);

        IReadOnlyDictionary<string, string> lines = EndingPages.ReadLines(Content);
        // Both sides are sorted because a dictionary promises no order of its keys.
        Assert.Equal(EndingPages.AllStates.Order(StringComparer.Ordinal), lines.Keys.Order(StringComparer.Ordinal));
        // a line holding commas comes through whole
        Assert.Equal("Red ones, yellow ones, brown ones… I picked up leaves all afternoon in the park.", lines["endleaf1"]);
    }

    [Fact]
    public void Without_the_story_table_there_are_no_lines_and_the_log_says_so()
    {
        var log = new MemoryLog();
        Assert.Empty(EndingPages.ReadLines(new MissingPictures(), log));
        Assert.Contains(log.Lines, l => l.Contains("endings", StringComparison.Ordinal));
    }

    [Fact]
    public void A_row_without_its_line_is_passed_over_and_the_others_keep_their_commas()
    {
        // The second row has three fields under four headings, so it has no line and is dropped.
        // The first keeps its comma because the field is quoted.
        var table = new OneTable("ending,page,state,line\n0,1,endleaf1,\"Red, yellow\"\n0,2,endleaf2\n");

        Assert.Equal([new PageLine("endleaf1", "Red, yellow")], EndingPages.ReadTable(table));
        Assert.Equal(["endleaf1"], EndingPages.ReadLines(table).Keys);
    }

    /// <summary>
    /// Knows the given text under the path of the lines table only, and has no pictures or sounds.
    /// </summary>
    private sealed class OneTable(string text) : IResources
    {
        public Sprite? Picture(string path) => null;
        public IReadOnlyList<Sprite> AllPictures(string folder) => [];
        public string? Text(string path) => path == EndingPages.LinesTable ? text : null;
        public AudioClip? Sound(string path) => null;
    }

    /// <summary>
    /// Answers as if the content folder were empty: null for single items and an empty list for a
    /// folder.
    /// </summary>
    private sealed class MissingPictures : IResources
    {
        public Sprite? Picture(string path) => null;
        public IReadOnlyList<Sprite> AllPictures(string folder) => [];
        public string? Text(string path) => null;
        public AudioClip? Sound(string path) => null;
    }
}

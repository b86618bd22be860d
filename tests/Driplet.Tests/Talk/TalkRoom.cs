using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using Driplet.Tests.Sound;

namespace Driplet.Tests.Talk;

/// <summary>
/// A room holding the talk pieces, a main controller tagged "firstroomGM" with the achievement
/// panel and the ending box, and the sound objects, opened in a <see cref="GameWorld"/>. The
/// content is the game's own; a test may put small tables of its own in place of the talk tables,
/// and say how many rows each love level's column has.
/// </summary>
internal sealed class TalkRoom : IDisposable
{
    public const string Place = "TalkRoom";

    private readonly TempDir _content = new();
    private readonly int[] _linesPerLevel = [.. LoveLevels.LinesPerLevel];

    public TalkRoom(IReadOnlyDictionary<string, string>? tables = null, Action<IPreferenceStore>? before = null,
        int seed = 1, bool withEndingBox = true, IPreferenceStore? prefs = null)
    {
        Directory.CreateSymbolicLink(_content.Sub("pictures"), Path.Combine(RepoContent.Root, "pictures"));
        Directory.CreateSymbolicLink(_content.Sub("sounds"), Path.Combine(RepoContent.Root, "sounds"));
        foreach (string file in Directory.GetFiles(Path.Combine(RepoContent.Root, "tables"), "*.csv", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(Path.Combine(RepoContent.Root, "tables"), file);
            _content.File(Path.Combine("tables", relative), File.ReadAllText(file));
        }
        foreach ((string path, string text) in tables ?? new Dictionary<string, string>())
            _content.File(Path.Combine("tables", path + ".csv"), text);

        var places = new PlaceRegistry();
        places.Add(Place, engine =>
        {
            var layout = new Layout(engine);
            // The back key is answered where the home menu would answer it.
            SceneObject menu = layout.Object(Tags.HomeMenu);
            menu.Tag = Tags.HomeMenu;
            menu.Add(new BackKeyDispatcher());
            SceneObject main = layout.Object("firstGM");
            main.Tag = Tags.FirstRoomGM;
            Show = AchievementPanel.Build(layout, main);
            Sound = SoundLayout.Build(layout, SoundClips.HomeMusic);
            if (withEndingBox) Box = EndingLayout.Build(layout, PlaceNames.Main, main: main);
            Talk = TalkLayout.Build(engine, main, _linesPerLevel);
        });
        World = new GameWorld(prefs, seed: seed, places: places, contentRoot: _content.Path);
        before?.Invoke(World.Prefs);
        World.Engine.Open(Place);
    }

    public GameWorld World { get; }
    public HeadlessHost Host => World.Host;
    public HomeTalk Talk { get; private set; } = null!;
    public AchievementShow Show { get; private set; } = null!;
    public EndingBox? Box { get; private set; }
    public PlaceSound Sound { get; private set; } = null!;
    public IPreferenceStore Prefs => World.Prefs;

    /// <summary>The endings played so far (number and first page), each closed once seen.</summary>
    public List<(int Number, string? Page)> Played { get; } = [];

    /// <summary>Notes and closes the ending on screen, if any.</summary>
    public void SeeEnding()
    {
        if (Box is not { Playing: true }) return;
        Played.Add((Box.Player.Number, Box.Player.PageState));
        Box.Player.Close();
    }

    /// <summary>Gives every love level's column this many rows, for tables smaller than the game's.</summary>
    public void Lines(int rows) => Array.Fill(_linesPerLevel, rows);

    /// <summary>Gives level 0's column this many rows.</summary>
    public void FirstLevelLines(int rows) => _linesPerLevel[0] = rows;

    public int Read(IntKey key, int defaultValue = 0) => Prefs.Read(key, defaultValue);
    public int Balance(Currency c) => World.Balance(c);

    public void Tap(string name) => World.Tap(name);
    public void Frames(int count = 1) => Host.Frames(count);
    public void Run(float seconds) => Host.Run(seconds);

    public string Balloon => World.Text("Text_obj");
    public bool BalloonShown => World.Object("talkballoon").ActiveSelf;
    public bool TalkButtonShown => World.Object("talkbtn").ActiveSelf;
    public bool AnswersShown => World.Object("quesBtmArea").ActiveSelf;

    /// <summary>The state the character's animator plays.</summary>
    public string? Face => World.Object("charAni").Require<Animator>().CurrentState;

    /// <summary>Lines the talk logged about its tables.</summary>
    public IEnumerable<string> TalkLog => Host.Log.Lines.Where(l => l.StartsWith("talk:", StringComparison.Ordinal));

    /// <summary>Presses the talk button as a player would (it must be shown).</summary>
    public void PressTalk() => Tap("talkbtn");

    /// <summary>Runs frames until the balloon has finished typing (the talk button is back), at most 30 s.</summary>
    public void FinishTyping()
    {
        for (int i = 0; i < 60 * 30 && (!TalkButtonShown || Talk.MainTalk.MainTalking && !AnswersShown); i++) Frames();
        if (Talk.MainTalk.MainTalking && AnswersShown) return;
        Assert.True(TalkButtonShown, "the line never finished typing");
    }

    /// <summary>A main talk, typed to its end; an answer is given when it asks a question.</summary>
    public void TalkOnce()
    {
        PressTalk();
        SeeEnding();
        FinishTyping();
        if (!AnswersShown) return;
        Tap("choiceBtn1");
        FinishTyping();
    }

    /// <summary>Records the balloon's text after each frame until the talk button shows again or the answers appear.</summary>
    public List<string> RecordTyping(int maxFrames = 60 * 30)
    {
        var seen = new List<string> { Balloon };
        for (int i = 0; i < maxFrames && !TalkButtonShown && !AnswersShown; i++)
        {
            Frames();
            if (seen[^1] != Balloon) seen.Add(Balloon);
        }
        return seen;
    }

    public void Dispose() => _content.Dispose();
}

/// <summary>Small talk tables for fixtures: a header row and one row per line, in the order given.</summary>
internal static class TalkTable
{
    /// <summary>A table with one column; each line is written one character per segment unless it already holds "/".</summary>
    public static string Column(string column, params string[] lines) => Columns([column], lines.Select(l => new[] { l }).ToArray());

    public static string Columns(string[] header, string[][] rows)
    {
        var sb = new System.Text.StringBuilder();
        sb.Append(string.Join(",", header)).Append('\n');
        foreach (string[] row in rows) sb.Append(string.Join(",", row.Select(Cell))).Append('\n');
        return sb.ToString();
    }

    /// <summary>One character per segment: "Hi." becomes "H/i/.".</summary>
    public static string Segments(string text) => string.Join("/", text.Select(c => c.ToString()));

    private static string Cell(string line)
    {
        string cell = line.Length == 0 || line.Contains('/') ? line : Segments(line);
        return cell.Contains(',') ? "\"" + cell + "\"" : cell;
    }

    /// <summary>The home talk with the same lines in every level's column.</summary>
    public static string Room(params string[] lines) =>
        Columns([.. Enumerable.Range(0, 10).Reverse().Select(i => MainTalk.RoomColumn + i)],
            lines.Select(l => Enumerable.Repeat(l, 10).ToArray()).ToArray());
}

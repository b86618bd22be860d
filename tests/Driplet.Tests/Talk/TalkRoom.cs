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
/// panel and the ending box, and the sound objects. The content is the game's own; a test
/// may put small tables of its own in place of the talk tables.
/// </summary>
internal sealed class TalkRoom : IDisposable
{
    public const string Place = "TalkRoom";

    private readonly TempDir _content = new();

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
            Talk = TalkLayout.Build(engine, main);
        });
        Host = new HeadlessHost(places, prefs, seed, contentRoot: _content.Path);
        before?.Invoke(Host.Prefs);
        Host.Engine.Open(Place);
    }

    public HeadlessHost Host { get; }
    public TalkEvt Talk { get; private set; } = null!;
    public AchievementShow Show { get; private set; } = null!;
    public EndingBox? Box { get; private set; }

    /// <summary>The endings played so far (number and first page), each closed once seen.</summary>
    public List<(int Number, string? Page)> Played { get; } = [];

    /// <summary>Notes and closes the ending on screen, if any.</summary>
    public void SeeEnding()
    {
        if (Box is not { Playing: true }) return;
        Played.Add((Box.shopNum, Box.end_ani.CurrentState));
        Box.CloseEnd();
    }
    public PlaceSound Sound { get; private set; } = null!;
    public IPreferenceStore Prefs => Host.Prefs;

    /// <summary>Gives every love level's column this many rows, for tables smaller than the game's.</summary>
    public void Lines(int rows) => Array.Fill(Talk.allArr, rows);

    public int Read(IntKey key, int defaultValue = 0) => Prefs.Read(key, defaultValue);
    public int Balance(Currency c) => Wallet.Balance(Prefs, c);

    public string Balloon => Talk.Text_obj.Text;
    public bool BalloonShown => Talk.talkballoon.ActiveSelf;
    public bool TalkButtonShown => Talk.talkbtn.ActiveSelf;
    public bool AnswersShown => Talk.quesBtmArea.ActiveSelf;

    /// <summary>Lines the talk logged about its tables.</summary>
    public IEnumerable<string> TalkLog => Host.Log.Lines.Where(l => l.StartsWith("talk:", StringComparison.Ordinal));

    /// <summary>Presses the talk button as a player would (it must be shown).</summary>
    public void PressTalk() => Host.Tap("talkbtn");

    /// <summary>Runs frames until the balloon has finished typing (the talk button is back), at most 30 s.</summary>
    public void FinishTyping()
    {
        for (int i = 0; i < 60 * 30 && (!TalkButtonShown || Talk.MainTalking && !AnswersShown); i++) Host.Frames();
        if (Talk.MainTalking && AnswersShown) return;
        Assert.True(TalkButtonShown, "the line never finished typing");
    }

    /// <summary>A main talk, typed to its end; an answer is given when it asks a question.</summary>
    public void TalkOnce()
    {
        PressTalk();
        SeeEnding();
        FinishTyping();
        if (!AnswersShown) return;
        Host.Tap("choiceBtn1");
        FinishTyping();
    }

    /// <summary>Records the balloon's text after each frame until the talk button shows again or the answers appear.</summary>
    public List<string> RecordTyping(int maxFrames = 60 * 30)
    {
        var seen = new List<string> { Balloon };
        for (int i = 0; i < maxFrames && !TalkButtonShown && !AnswersShown; i++)
        {
            Host.Frames();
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
        Columns([.. Enumerable.Range(0, 10).Reverse().Select(i => TalkEvt.RoomColumn + i)],
            lines.Select(l => Enumerable.Repeat(l, 10).ToArray()).ToArray());
}

using System.Numerics;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>One row of the table of story lines: the page's state and the line under its picture.</summary>
public readonly record struct PageLine(string State, string Line);

/// <summary>
/// The pages of the ten ending stories as animation states of the ending player's page image.
/// Page p of ending n is the state named by the ending's animation name followed by p
/// ("endleaf1", "endleaf2", … "endLast15"); each shows its picture "endings/&lt;state&gt;"
/// (960 x 1200, drawn without words) and moves gently: a soft fade-in, then a slow zoom with
/// a small drift, which comes to rest and holds while the page is read.
/// </summary>
public static class EndingPages
{
    /// <summary>Picture folder holding one picture per page, named after its state.</summary>
    public const string Folder = "endings";

    /// <summary>The table of story lines: ending, page, state, line.</summary>
    public const string LinesTable = "endings";

    /// <summary>The state of page <paramref name="page"/> (from 1) of ending <paramref name="ending"/>.</summary>
    public static string StateName(int ending, int page)
    {
        Ending story = Endings.ByNumber(ending) ?? throw new ArgumentOutOfRangeException(nameof(ending));
        if (page < 1 || page > story.Pages) throw new ArgumentOutOfRangeException(nameof(page));
        return story.State(page);
    }

    /// <summary>Every page state of every ending, in story and page order.</summary>
    public static IReadOnlyList<string> AllStates { get; } = BuildStateList();

    private static string[] BuildStateList() =>
        [.. Endings.All.SelectMany(e => Enumerable.Range(1, e.Pages).Select(e.State))];

    /// <summary>
    /// The rows of the table of story lines that name a page state and its line; a missing table
    /// gives none (and a log line naming it), a row without a state or a line is passed over.
    /// </summary>
    public static IReadOnlyList<PageLine> ReadTable(IResources resources, ILog? log = null)
    {
        List<Dictionary<string, object>> rows = CsvReader.Read(resources, LinesTable, log);
        var lines = new List<PageLine>(rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            if (CsvReader.Text(rows, i, "state") is string state && CsvReader.Text(rows, i, "line") is string line)
                lines.Add(new PageLine(state, line));
        }
        return lines;
    }

    /// <summary>The line of story shown under each page, by state name.</summary>
    public static IReadOnlyDictionary<string, string> ReadLines(IResources resources, ILog? log = null)
    {
        var lines = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (PageLine row in ReadTable(resources, log)) lines[row.State] = row.Line;
        return lines;
    }

    /// <summary>The picture resource path of a page state.</summary>
    public static string PicturePath(string state) => Folder + "/" + state;

    /// <summary>Adds every page state to the ending player's page animator.</summary>
    public static Animator AddTo(Animator animator, IResources resources)
    {
        foreach (AnimationClip clip in Build(resources)) animator.AddState(clip);
        return animator;
    }

    /// <summary>Every page state. A page whose picture is missing keeps its motion and shows no frame.</summary>
    public static IReadOnlyList<AnimationClip> Build(IResources resources)
    {
        var clips = new List<AnimationClip>(AllStates.Count);
        for (int i = 0; i < AllStates.Count; i++) clips.Add(Page(AllStates[i], i, resources));
        return clips;
    }

    // A page fades in over FadeIn seconds while it begins to zoom; by PageLength the zoom has
    // eased to a stop and the page holds still. Pages alternate the way they drift, so turning
    // from one to the next feels like moving along rather than repeating.
    public const float PageLength = 9f;
    public const float FadeIn = 0.8f;
    public const float Zoom = 0.035f;
    public const float Drift = 0.06f;

    private static AnimationClip Page(string state, int index, IResources resources)
    {
        Sprite? picture = resources.Picture(PicturePath(state));
        float side = index % 2 == 0 ? 1f : -1f;
        return new AnimationClip(state, PageLength, loop: false)
        {
            Frames = picture == null ? Array.Empty<Sprite>() : [picture],
            Motion = t => Motion(t, side),
        };
    }

    private static Pose Motion(float t, float side)
    {
        float fade = Smooth(t / FadeIn);
        float travel = Smooth(t / PageLength);
        float scale = 1f + Zoom * travel;
        var offset = new Vector2(side * Drift * travel, 0.5f * Drift * travel);
        return new Pose(offset, new Vector2(scale, scale), 0f, fade);
    }

    // Eases from 0 to 1 with no jolt at either end; outside [0, 1] it holds.
    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}

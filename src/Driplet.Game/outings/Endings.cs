using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>One of the nine ending stories a milestone unlocks, or the last one.</summary>
/// <param name="Number">The ending number the box plays it by (0 to 8; 9 for the last ending).</param>
/// <param name="Flag">The key set to 1 once it has played; none for the last ending.</param>
/// <param name="Animation">Its pages are the animation states named this followed by 1, 2, …</param>
/// <param name="LastPage">Index of its last page: it has this many pages plus two.</param>
/// <param name="Text">What its card in the collection says.</param>
public sealed record Ending(int Number, IntKey? Flag, string Animation, int LastPage, string Text)
{
    public int Pages => LastPage + 2;

    /// <summary>The animation state of page <paramref name="page"/> (from 1).</summary>
    public string State(int page) => Animation + page.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>The endings: their flags, page states, page counts, card texts and the collection's hints.</summary>
public static class Endings
{
    /// <summary>Number of the endings that milestones unlock and the collection holds.</summary>
    public const int Count = 9;

    /// <summary>Ending number of the last ending, told when every sticker frame is full.</summary>
    public const int Last = 9;

    public static readonly Ending Leaf = new(0, OutingKeys.LeafEnding, "endleaf", 1,
        "I found this leaf while picking up different leaves in the park. Maybe this one fell off just now because it’s color is much clearer than the other leaves.");
    public static readonly Ending Talk = new(1, TalkKeys.TalkEnding, "endTalk", 1,
        "Awkward conversations…Will a day come when they become comfortable?");
    public static readonly Ending Cook = new(2, RoomKeys.CookEnding, "endcook", 1,
        "I want to make various types of dishes. When I made food myself and ate it, I enjoyed it even more.");
    public static readonly Ending Sea = new(3, OutingKeys.SeaEnding, "endSea", 2,
        "While walking on the sand looking for seashells, I found this blue conch. I feel relaxed when I put it to my ear and listen to the distant sounds of the waves.");
    public static readonly Ending Picture = new(4, HomeKeys.PictureEnding, "endDraw", 2,
        "As I collected paintings, I started wanting to draw something myself. So, I drew a small umbrella…it’s not great but it’s a precious drawing to me.");
    public static readonly Ending Park = new(5, OutingKeys.ParkEnding, "endPark", 0,
        "A strange yet familiar park. It holds all my childhood memories.");
    public static readonly Ending City = new(6, OutingKeys.CityEnding, "endCity", 2,
        "I remembered the view of the city from the rooftop of a high building. The cars passing below looked like toys.");
    public static readonly Ending Milk = new(7, RoomKeys.MilkEnding, "endMlik", 1,
        "I drank a lot of milk to enter this event. I got the soft cushion as a prize.");
    public static readonly Ending Love = new(8, TalkKeys.LikeEnding, "endheart", 2,
        "The awkwardness has melted away like snow and familiarity has settled down between us…Does this mean you and I have gotten closer?");
    public static readonly Ending LastEnding = new(Last, null, "endLast", 13, "");

    /// <summary>Endings 0 to 8 by number, then the last ending.</summary>
    public static readonly IReadOnlyList<Ending> All = [Leaf, Talk, Cook, Sea, Picture, Park, City, Milk, Love, LastEnding];

    /// <summary>The nine that the collection holds, by number.</summary>
    public static IEnumerable<Ending> Collected => All.Take(Count);

    /// <summary>The hint shown in the collection for the picture ending, then the one for the cooking ending.</summary>
    public static readonly IReadOnlyList<string> Hints = ["Pictures in the park...", "All cooking..."];

    /// <summary>What a hint reads where the English texts are not used.</summary>
    public const string HintWithoutText = "...";

    /// <summary>The ending a hint points at, by hint index.</summary>
    public static readonly IReadOnlyList<Ending> HintFor = [Picture, Cook];

    /// <summary>True once the ending has played: its flag holds 1 (the last ending has none).</summary>
    public static bool IsSeen(IPreferenceStore prefs, Ending ending) => ending.Flag is IntKey flag && prefs.Read(flag) == 1;

    /// <summary>How many of the nine collected endings have been seen.</summary>
    public static int SeenCount(IPreferenceStore prefs) => Collected.Count(e => IsSeen(prefs, e));

    /// <summary>The ending with this number, or null for a number no ending has.</summary>
    public static Ending? ByNumber(int number) => number >= 0 && number < All.Count ? All[number] : null;
}

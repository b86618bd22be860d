using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;

namespace Driplet.Game.Outings;

/// <summary>Saved keys of the outings: park and city clocks and collections, the mountain and sea walks, the note store and the endings.</summary>
public static class OutingKeys
{
    /// <summary>Seconds in the park since the last basket fill (0-59); reset at park opening; default 0.</summary>
    public static readonly IntKey Basket = new("basket");
    /// <summary>Cold rain waiting in the park basket (+1 per 60 s, collected up to 100); reset at park opening; default 0.</summary>
    public static readonly IntKey BasketRain = new("basketrain");
    /// <summary>Bottles seen towards the bottle souvenir (50th -&gt; setoutgoods 7); default 0.</summary>
    public static readonly IntKey BottleCount = new("bottlecount");
    /// <summary>1 once the bottle souvenir (setoutgoods 7) was given; default 0.</summary>
    public static readonly IntKey BottleFin = new("bottlefin");
    /// <summary>First colour item won on the present walk (88 = none); default by reader 88 or 99.</summary>
    public static readonly IntKey BufColor = new("bufcolor");
    /// <summary>Second colour item won on the present walk (88 = none); default 88.</summary>
    public static readonly IntKey BufColor2 = new("bufcolor2");
    /// <summary>1 when the walk ingredient was won on the present walk; default 0.</summary>
    public static readonly IntKey BufMus = new("bufmus");
    /// <summary>1 once the city ending (ending 6) has played; default 0.</summary>
    public static readonly IntKey CityEnding = new("cityending");
    /// <summary>1 once the first-visit city help has been shown; default 0.</summary>
    public static readonly IntKey CityFirst = new("cityfirst");
    /// <summary>Flyers touched towards the flyer souvenir (0-99); default 0.</summary>
    public static readonly IntKey CpCount = new("cpcount");
    /// <summary>1 once the flyer souvenir (setoutgoods 3) is given; default 0.</summary>
    public static readonly IntKey CpFin = new("cpfin");
    /// <summary>Sea feedings towards the souvenir (30th -&gt; setoutgoods 6); default 0.</summary>
    public static readonly IntKey CrCount = new("crcount");
    /// <summary>1 once the sea feeding souvenir (setoutgoods 6) was given; default 0.</summary>
    public static readonly IntKey CrFin = new("crfin");
    /// <summary>1 once the sea rare creature was met (ingredient); default 0.</summary>
    public static readonly IntKey IceBar2 = new("icebar2");
    /// <summary>Leaves touched while leafget is 0; &gt;=100 shows the leaf-plant gift; reset when taken; default 0.</summary>
    public static readonly IntKey LeafCount = new("leafcount");
    /// <summary>Leaves touched towards the leaf ending (0-39); default 0.</summary>
    public static readonly IntKey LeafEndCnt = new("leafendcnt");
    /// <summary>1 once the leaf ending (ending 0) has played; default 0.</summary>
    public static readonly IntKey LeafEnding = new("leafending");
    /// <summary>1 once the mountain ingredient is owned; default 0.</summary>
    public static readonly IntKey Mushroom = new("mushroom");
    /// <summary>Line (1-99) of the sign/bottle table shown on the next mountain or sea walk; default 1.</summary>
    public static readonly IntKey NowArrSign = new("nowarrsign");
    /// <summary>Stored timestamp of the last sea trip; default epoch.</summary>
    public static readonly StringKey OutLastTimeCity = new("outlasttimecity");
    /// <summary>Stored timestamp of the last mountain trip; default epoch.</summary>
    public static readonly StringKey OutLastTimePark = new("outlasttimepark");
    /// <summary>Flag of the sea countdown; default 0.</summary>
    public static readonly IntKey OutTimeOnCity = new("outtimeoncity");
    /// <summary>Flag of the mountain countdown (alternates once free); default 0.</summary>
    public static readonly IntKey OutTimeOnPark = new("outtimeonpark");
    /// <summary>1 once the park ending (ending 5) has played; default 0.</summary>
    public static readonly IntKey ParkEnding = new("parkending");
    /// <summary>1 once the first-visit park help has been shown; default 0.</summary>
    public static readonly IntKey ParkFirst = new("parkfirst");
    /// <summary>Clovers (mountain) or diamonds (sea) found on the present walk, paid at the result; default 0.</summary>
    public static readonly IntKey ParkMiniClover = new("parkminiclover");
    /// <summary>0 until the first park leaf is touched, then 999; default 0.</summary>
    public static readonly IntKey PositionLeafFirst = new("positionleaffirst");
    /// <summary>0 until the first city flyer is touched, then 999; default 0.</summary>
    public static readonly IntKey PositionPaperFirst = new("positionpaperfirst");
    /// <summary>Sea feedings towards the sea ending (10th); default 0.</summary>
    public static readonly IntKey SeaEndCnt = new("seaendcnt");
    /// <summary>1 once the sea ending (ending 3) has played; default 0.</summary>
    public static readonly IntKey SeaEnding = new("seaending");
    /// <summary>1 once the sea ingredient is owned; default 0.</summary>
    public static readonly IntKey Seaweed = new("seaweed");
    /// <summary>Signs seen towards the sign souvenir (50th -&gt; setoutgoods 9); default 0.</summary>
    public static readonly IntKey SignCount = new("signcount");
    /// <summary>1 once the sign souvenir (setoutgoods 9) was given; default 0.</summary>
    public static readonly IntKey SignFin = new("signfin");
    /// <summary>Mountain feedings towards the souvenir (30th -&gt; setoutgoods 8); default 0.</summary>
    public static readonly IntKey SqCount = new("sqcount");
    /// <summary>1 once the mountain feeding souvenir (setoutgoods 8) was given; default 0.</summary>
    public static readonly IntKey SqFin = new("sqfin");
    /// <summary>1 once the mountain rare creature was met (ingredient); default 0.</summary>
    public static readonly IntKey Subak2 = new("subak2");
    /// <summary>Number of locked notebooks; default 0.</summary>
    public static readonly IntKey UseLockNum = new("uselocknum");

    // ---- the endings -------------------------------------------------------------------------

    /// <summary>
    /// The flag of each ending by its number (0 leaf, 1 talk, 2 cooking, 3 sea, 4 painting, 5 park,
    /// 6 city, 7 milk, 8 love); the flags are kept by the subsystems that notice each milestone.
    /// </summary>
    public static readonly IReadOnlyList<IntKey> EndingFlags =
    [
        LeafEnding,
        TalkKeys.TalkEnding,
        RoomKeys.CookEnding,
        SeaEnding,
        HomeKeys.PictureEnding,
        ParkEnding,
        CityEnding,
        RoomKeys.MilkEnding,
        TalkKeys.LikeEnding,
    ];

    /// <summary>The flag of ending <paramref name="number"/> (0 to 8), or null for any other number.</summary>
    public static IntKey? EndingFlag(int number) =>
        number >= 0 && number < EndingFlags.Count ? EndingFlags[number] : null;

    // ---- notebooks (n 1 to 3, page p 1 to 30) --------------------------------------------------

    /// <summary>Title of notebook n, "notewrite" + n + "t"; default empty text.</summary>
    public static StringKey NoteTitle(int notebook) => new("notewrite" + Number(notebook) + "t");

    /// <summary>1 once notebook n's title is saved, "checkwrite" + n + "t"; default 0.</summary>
    public static IntKey NoteTitleSaved(int notebook) => new("checkwrite" + Number(notebook) + "t");

    /// <summary>Text of page p of notebook n, "notewrite" + n + "p" + p; default empty text.</summary>
    public static StringKey NotePage(int notebook, int page) => new("notewrite" + Number(notebook) + "p" + Number(page));

    /// <summary>1 while page p of notebook n is written, "checkwrite" + n + "p" + p; default 0.</summary>
    public static IntKey NotePageWritten(int notebook, int page) => new("checkwrite" + Number(notebook) + "p" + Number(page));

    /// <summary>1 while notebook n is locked, "locknote" + n; default 0.</summary>
    public static IntKey NoteLocked(int notebook) => new("locknote" + Number(notebook));

    /// <summary>One-way digest of notebook n's lock code, "locknotenum" + n; missing means no code.</summary>
    public static StringKey NoteLockDigest(int notebook) => new("locknotenum" + Number(notebook));

    /// <summary>
    /// The same key as <see cref="NoteLockDigest"/> read as a plain four-digit code, the form older
    /// saves may hold; it is only read, and replaced by a digest when that lock is next set.
    /// </summary>
    public static IntKey NoteLockPlainCode(int notebook) => new("locknotenum" + Number(notebook));

    /// <summary>Hint of notebook n's lock, "notehint" + n; default empty text.</summary>
    public static StringKey NoteHint(int notebook) => new("notehint" + Number(notebook));

    /// <summary>1 once a hint was saved for notebook n, "checkhint" + n; default 0.</summary>
    public static IntKey NoteHintSaved(int notebook) => new("checkhint" + Number(notebook));

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>The park's playground things the character talks about.</summary>
public enum PlaygroundThing
{
    Bench,
    Sand,
    Seesaw,
    Swing,
    Slide,
}

/// <summary>
/// Touching a playground thing: the character says a line about it. The five things share one
/// counter over the table's three rows, so each touch takes the next row, whichever thing it was.
/// </summary>
public sealed class PlaygroundTalks(LineTyper typer) : Behaviour
{
    public const string Table = "Talk/etc_park";

    /// <summary>The table's column of each thing, in the order of <see cref="PlaygroundThing"/>.</summary>
    public static readonly IReadOnlyList<string> Columns = ["벤치", "모래", "시소", "그네", "미끄럼틀"];

    public const int Rows = 3;

    private LineTable _lines = LineTable.Empty(Table);

    /// <summary>The row the next touch takes.</summary>
    public int Next { get; private set; }

    protected override void Start() => _lines = LineTable.Read(Resources, Prefs, Log, Table);

    public void Talk(PlaygroundThing thing)
    {
        string[]? line = _lines.Line(Next, Columns[(int)thing], Log);
        Next = Next >= Rows - 1 ? 0 : Next + 1;
        if (line != null) typer.TypeItemLine(line);
    }
}

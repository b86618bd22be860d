using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>What the character talks about besides the furniture: the four pets and the cherry-blossom branch.</summary>
public enum PetTalk
{
    Turtle,
    Rabbit,
    Fish,
    Marimo,
    Blossom,
}

/// <summary>
/// The pet talks and the blossom branch's: they share one turn of rows 0 to 4, each talk taking
/// the next row of its own column. They cost nothing and pay nothing, and do nothing while a home
/// talk holds the balloon.
/// </summary>
public sealed class PetTalks(LineTyper typer, IMainTalkState mainTalk) : Behaviour
{
    public const string PetTable = "Talk/talk_pet";
    public const string SeasonTable = "Talk/etc_room";

    /// <summary>The cherry-blossom branch's column of the seasonal table.</summary>
    public const string SpringColumn = "벚꽃가지";

    /// <summary>The last row of the shared turn.</summary>
    public const int LastRow = 4;

    private LineTable _pets = LineTable.Empty(PetTable);
    private LineTable _season = LineTable.Empty(SeasonTable);
    private int _row;

    protected override void Start()
    {
        _season = LineTable.Read(Resources, Prefs, Log, SeasonTable);
        _pets = LineTable.Read(Resources, Prefs, Log, PetTable);
    }

    public void Talk(PetTalk about)
    {
        if (mainTalk.MainTalking) return;
        string[]? line = about switch
        {
            PetTalk.Turtle => _pets.Line(_row, "turtle", Log),
            PetTalk.Rabbit => _pets.Line(_row, "rabbit", Log),
            PetTalk.Fish => _pets.Line(_row, "fish", Log),
            PetTalk.Marimo => _pets.Line(_row, "marimo", Log),
            PetTalk.Blossom => _season.Line(_row, SpringColumn, Log),
            _ => throw new ArgumentOutOfRangeException(nameof(about), about, "no such talk"),
        };
        _row = _row >= LastRow ? 0 : _row + 1;
        if (line != null) typer.TypeItemLine(line);
    }
}

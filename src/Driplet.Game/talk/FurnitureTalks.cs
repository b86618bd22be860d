using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>The pieces of the room the character talks about, in the order of their buttons.</summary>
public enum Furniture
{
    Book,
    Wall,
    Light,
    Window,
    Seed,
}

/// <summary>A piece's talk table, the word its columns start with, and the level key and offset that pick its column.</summary>
public sealed record FurnitureLines(Furniture Piece, string Table, string Word, IntKey LevelKey, int LevelOffset = 0);

/// <summary>
/// The furniture talks: each button talks about its piece from the column of the piece's level,
/// rows 1, 2, … in turn and then row 0. They cost nothing and pay nothing. The turn is shared by
/// all five pieces, and its length is the last one a piece's level set. While a home talk holds
/// the balloon they do nothing.
/// </summary>
public sealed class FurnitureTalks(LineTyper typer, IMainTalkState mainTalk, AchievementShow achievements) : Behaviour
{
    /// <summary>The seed talk at this level of the flower gives the flower achievement.</summary>
    public const int FullBloom = 10;

    public static readonly IReadOnlyList<FurnitureLines> Pieces =
    [
        new(Furniture.Book, "Talk/talk_book", "book", ShopKeys.BookLv, -1),
        new(Furniture.Wall, "Talk/talk_wall", "wall", ShopKeys.WallLv),
        new(Furniture.Light, "Talk/talk_light", "light", ShopKeys.LightLv),
        new(Furniture.Window, "Talk/talk_window", "window", ShopKeys.WindowLv),
        new(Furniture.Seed, "Talk/talk_seed", "seed", RoomKeys.SeedLv, -1),
    ];

    private LineTable[] _tables = [.. Pieces.Select(p => LineTable.Empty(p.Table))];
    private int _turnLength;
    private int _lastRow;

    protected override void Start() =>
        _tables = [.. Pieces.Select(p => LineTable.Read(Resources, Prefs, Log, p.Table))];

    /// <summary>
    /// How many rows past row 0 a piece's turn has at a level; null where the piece's table gives
    /// none, and then the length the last talk set stands.
    /// </summary>
    public static int? TurnLength(Furniture piece, int level) => piece switch
    {
        Furniture.Book => level switch { <= 6 => 3, <= 11 => 5, <= 13 => 7, _ => null },
        Furniture.Wall => level switch { <= 2 => 3, 3 => 7, _ => null },
        Furniture.Light => 3,
        Furniture.Window => level switch { <= 5 => 3, <= 7 => 5, 8 => 9, _ => null },
        Furniture.Seed => level switch { <= 5 => 3, <= 8 => 5, 9 => 7, _ => null },
        _ => throw new ArgumentOutOfRangeException(nameof(piece), piece, "no such piece"),
    };

    /// <summary>A furniture button.</summary>
    public void Talk(Furniture piece)
    {
        if (mainTalk.MainTalking) return;
        if (piece == Furniture.Seed && Prefs.Read(RoomKeys.SeedLv) >= FullBloom
            && Achievements.Give(Prefs, Achievements.AllFlower, achievements))
            Prefs.Save();

        FurnitureLines lines = Pieces[(int)piece];
        int level = Prefs.Read(lines.LevelKey) + lines.LevelOffset;
        if (TurnLength(piece, level) is int length) _turnLength = length;
        _lastRow = _lastRow < _turnLength ? _lastRow + 1 : 0;
        if (_tables[(int)piece].Line(_lastRow, lines.Word + level, Log) is string[] line) typer.TypeItemLine(line);
    }
}

namespace Driplet.Game.State;

/// <summary>The player code and the keys the first run writes.</summary>
public static class PlayerKeys
{
    /// <summary>Sixteen lower-case hex digits made on the first run; the wallet keys start with it.</summary>
    public static readonly StringKey Code = new("code");

    /// <summary>1 once the first-run set-up has been done; 0 or missing means not yet.</summary>
    public static readonly IntKey First = new("first");

    /// <summary>Item box of the bookshelf: 10 waiting to be opened, 1 opened.</summary>
    public static readonly IntKey Bookbox = new("bookbox");

    /// <summary>Item box of the desk: 10 waiting, 1 opened.</summary>
    public static readonly IntKey Deskbox = new("deskbox");

    /// <summary>Item box of the bed: 10 waiting, 1 opened.</summary>
    public static readonly IntKey Bedbox = new("bedbox");

    /// <summary>Item box of the cabinet: 10 waiting, 1 opened.</summary>
    public static readonly IntKey Cabinetbox = new("cabinetbox");

    /// <summary>Item box of the drawer: 10 waiting, 1 opened.</summary>
    public static readonly IntKey Drawerbox = new("drawerbox");

    /// <summary>Item box of the ice box: 10 waiting, 1 opened.</summary>
    public static readonly IntKey Iceboxbox = new("iceboxbox");

    /// <summary>Item box of the gas range: 10 waiting, 1 opened.</summary>
    public static readonly IntKey Gasrangebox = new("gasrangebox");

    /// <summary>The seed box: -10 on the first run.</summary>
    public static readonly IntKey Seedbox = new("seedbox");

    /// <summary>The furniture boxes the first run leaves waiting (each written 10), in the order they are written.</summary>
    public static readonly IReadOnlyList<IntKey> StartingBoxes =
        [Bookbox, Deskbox, Bedbox, Cabinetbox, Drawerbox, Iceboxbox, Gasrangebox];
}

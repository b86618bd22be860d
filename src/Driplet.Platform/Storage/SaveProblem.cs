using Microsoft.Data.Sqlite;

namespace Driplet.Platform;

/// <summary>Why the last save could not reach the disk.</summary>
public enum SaveProblem
{
    /// <summary>The last save reached the disk (or nothing has been saved yet).</summary>
    None,

    /// <summary>The disk has no room left for the save.</summary>
    DiskFull,

    /// <summary>The save file or its folder may not be written.</summary>
    ReadOnly,

    /// <summary>Any other refusal: the disk failed, another program holds the file.</summary>
    WriteError,
}

internal static class SaveProblems
{
    /// <summary>What an error from a save means for the player.</summary>
    public static SaveProblem Of(SqliteException e) => (e.SqliteErrorCode & 0xFF) switch
    {
        13 /* FULL */ => SaveProblem.DiskFull,
        8 /* READONLY */ or 3 /* PERM */ => SaveProblem.ReadOnly,
        _ => SaveProblem.WriteError,
    };
}

using Driplet.Game.State;

namespace Driplet.Game.Outings.Notes;

/// <summary>Keys of the note store beside those in <see cref="OutingKeys"/>.</summary>
public static class NoteKeys
{
    /// <summary>The install's salt for the lock codes' digests, base64; made with the first lock set.</summary>
    public static readonly StringKey LockSalt = new("notelocksalt");
}

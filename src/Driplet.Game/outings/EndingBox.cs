using Driplet.Game.Home;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>
/// The endings of a place, on its main controller object: the player every such place has, and,
/// in the one place that keeps them, the collection window and the keepsake box in the room.
/// A milestone's owner sets its ending's flag and calls <see cref="Play(Ending)"/>; the sticker
/// frames call <see cref="PlayLast"/>.
/// </summary>
public sealed class EndingBox(EndingPlayer player, EndingCollection? collection, KeepsakeBox? keepsake) : Behaviour
{
    public EndingPlayer Player => player;

    /// <summary>A story on screen is closed by its own button, never by the back key.</summary>
    protected override void Start() => BackKeyDispatcher.Of(Engine)?.Hold(this, player.Backdrop);

    /// <summary>True in the place that keeps the collection.</summary>
    public bool KeepsCollection => collection != null;

    public EndingCollection Collection => collection ?? throw new InvalidOperationException("this place keeps no ending collection");

    public KeepsakeBox Keepsake => keepsake ?? throw new InvalidOperationException("this place keeps no keepsake box");

    /// <summary>True while a story is on screen.</summary>
    public bool Playing => player.Playing;

    /// <summary>Plays <paramref name="ending"/> from its first page.</summary>
    public void Play(Ending ending) => player.Play(ending.Number);

    /// <summary>Plays the last ending from its first page.</summary>
    public void PlayLast() => player.PlayLast();
}

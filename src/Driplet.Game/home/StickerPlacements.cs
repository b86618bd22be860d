using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// What a placement does beyond the board: the sticker's full view opens on the frame it opened in
/// the album, and when the first room is open its album opener takes its new picture at once.
/// </summary>
public sealed class StickerPlacements(Engine engine, StickerViewer viewer) : IStickerPlacements
{
    public void Placed(int frame)
    {
        viewer.Show(frame);
        // Only the first room keeps the album; elsewhere its opener is dressed when the room next opens.
        if (engine.FindWithTag(Tags.FirstRoomGM)?.Get<FirstRoomDressing>() is FirstRoomDressing room) room.ShowAlbum();
    }
}

using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>
/// The room that is open under the home shop, looked up at each use (the shop outlives every room):
/// its dressing, which shows a purchase in place, and its achievement display. On an outing there
/// is neither, and a purchase changes only the save; each room shows the new levels when it opens.
/// </summary>
public sealed class ShopRooms(Engine engine)
{
    public FirstRoomDressing? First => engine.FindWithTag(Tags.FirstRoomGM)?.Get<FirstRoomDressing>();

    public SecondRoomDressing? Second => engine.FindWithTag(Tags.SecondRoomGM)?.Get<SecondRoomDressing>();

    public AchievementShow? Achievements =>
        (engine.FindWithTag(Tags.FirstRoomGM) ?? engine.FindWithTag(Tags.SecondRoomGM))?.Get<AchievementShow>();

    /// <summary>A piece at its new level, in its room when that room is open (the wall in either).</summary>
    public void ShowPiece(ShopItem item)
    {
        if (item.StandsIn(ShopRoom.First)) First?.ShowShopPiece(item.Piece);
        if (item.StandsIn(ShopRoom.Second)) Second?.ShowShopPiece(item.Piece);
    }

    /// <summary>A function item just bought, standing in the second room when that is open.</summary>
    public void ShowFunctionItem(FunctionItem item) => Second?.ShowFunctionItem(item);

    /// <summary>
    /// Switches a decoration in the open room: the new state (true when it is now out), or null
    /// when no open room shows that decoration, so only its key changes.
    /// </summary>
    public bool? ToggleDecoration(Decoration decoration) =>
        First?.ToggleDecoration(decoration) ?? Second?.ToggleDecoration(decoration);
}

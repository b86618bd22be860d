using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;

namespace Driplet.Tests.Journey;

/// <summary>
/// The sticker board, once a day: the info card is opened and turned, and every new sticker that
/// waits beside the board is dragged onto it (each placement shows its sticker, which is tapped
/// away). With every ending seen, the album's frame 25 is opened (once its sticker is placed), which tells
/// the last story.
/// </summary>
internal sealed class StickerMove : IJourneyMove
{
    private int _lastDay;

    public IReadOnlyCollection<string> Places { get; } = [PlaceNames.Main];

    public bool Act(JourneyPlayer player)
    {
        bool acted = false;
        if (player.Day != _lastDay && Menu.Press(player, "openInfoWindow"))
        {
            _lastDay = player.Day;
            player.Tap("reverseBtn_obj", 0.8f);
            foreach (Sticker sticker in Stickers.All)
            {
                if (!player.Drag(sticker.Name, "backBoard_obj")) continue;
                acted = true;
                player.Log.Progress(player);
                for (int i = 0; i < 10 && player.TryTap("frameShow_obj"); i++) { }
            }
            player.Back();
            Menu.Tuck(player);
            if (BoardFull(player)) player.Log.Reach(player, BoardFullMilestone);
        }
        if (NineSeen(player) && !player.Log.Reached("last story")
            && Menu.TapInEitherView(player, "frameImg_obj"))
        {
            if (player.TryTap("frameNum" + StickerViewer.LastEndingFrame, 1.2f)) StoryMove.ReadAny(player);
            player.TryTap("CloseFrame");
            acted = true;
        }
        return acted;
    }

    public const string BoardFullMilestone = "sticker board full";

    public static bool NineSeen(JourneyPlayer player) =>
        Endings.All.All(e => e.Flag is not Driplet.Game.State.IntKey flag || player.Prefs.ReadInt(flag.Name) == 1);

    public static bool BoardFull(JourneyPlayer player) => Stickers.All.All(s => player.Prefs.ReadInt(s.Key.Name) == Stickers.Placed);
}

/// <summary>The keepsake box in the second room, opened once all nine endings are seen (the thanks of achievement 24).</summary>
internal sealed class KeepsakeMove : IJourneyMove
{
    private bool _opened;

    public IReadOnlyCollection<string> Places { get; } = [PlaceNames.Main2];

    public bool Act(JourneyPlayer player)
    {
        if (_opened || !StickerMove.NineSeen(player) || !Menu.TapInEitherView(player, "endBox_obj")) return false;
        _opened = true;
        player.Back();
        return true;
    }
}

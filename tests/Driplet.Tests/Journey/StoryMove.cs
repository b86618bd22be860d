using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Tests.Journey;

/// <summary>
/// Everywhere: a story, a help page or a notice that lies over the place is read to its end and
/// closed, with the buttons a player uses. The last story (the ending of the full sticker board) is
/// noted as the journey's final milestone when it is closed.
/// </summary>
internal sealed class StoryMove : IJourneyMove
{
    /// <summary>Presses that page a story or a help on, then close it, in the order they are tried.</summary>
    private static readonly string[] Pagers =
    [
        "title_obj", "endNext_obj", "endClose_obj", "endWindowNext_obj", "endWindowClose_obj", "endR", "endClose", "CloseHelpf", "CloseHelp", "CloseHelpP", "OpenActHelpF", "closeTB", "foodIlust_obj", "ClosePutToast", "putToast_obj", "cityPutToast_obj", "frameShow_obj",
    ];

    public IReadOnlyCollection<string> Places { get; } =
        [PlaceNames.Main, PlaceNames.Main2, PlaceNames.Park, PlaceNames.City, PlaceNames.ParkMountain, PlaceNames.CitySea];

    public bool Act(JourneyPlayer player) => ReadAny(player);

    /// <summary>Reads to its end and closes whatever story or help lies over the place; false when none did.</summary>
    public static bool ReadAny(JourneyPlayer player)
    {
        bool acted = false;
        for (int presses = 0; presses < 40; presses++)
        {
            string? pager = Pagers.FirstOrDefault(player.Reachable);
            if (pager == null) return acted;
            if (pager == "endClose_obj" && LastStoryShown(player)) player.Log.Reach(player, "last story");
            player.Tap(pager, 1.2f);
            acted = true;
        }
        throw player.Log.Stuck(player, "a story or help page does not close");
    }

    private static bool LastStoryShown(JourneyPlayer player) =>
        player.Engine.Find("end_ani")?.Get<Animator>()?.CurrentState?.StartsWith("endLast", StringComparison.Ordinal) == true;
}

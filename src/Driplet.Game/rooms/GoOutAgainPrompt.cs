using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

public sealed record GoOutAgainView
{
    public required SceneObject Prompt { get; init; }

    /// <summary>Where the character was: the park's or the city's picture.</summary>
    public required Image Picture { get; init; }
    public required Sprite? Park { get; init; }
    public required Sprite? City { get; init; }
}

/// <summary>
/// After the app was closed during an outing, the first room offers to go straight back out
/// there; staying in ends the outing.
/// </summary>
public sealed class GoOutAgainPrompt(GoOutAgainView view, HomeMenuLink menu) : Behaviour
{
    /// <summary>Minutes between outings, as they are without an ad's shortcut; going out again sets it back.</summary>
    public const int OutingWaitMinutes = 14;

    /// <summary>Shows the offer when an outing was cut short.</summary>
    public void OfferIfCutShort()
    {
        Trip outing = Whereabouts.UnfinishedOuting(Prefs);
        if (outing <= Trip.Home) return;
        view.Prompt.SetActive(true);
        SetPicture(view.Picture, outing == Trip.City ? view.City : view.Park);
    }

    /// <summary>Back out to where the character was; nothing is paid and the outing is not counted again.</summary>
    public void GoOut()
    {
        Prefs.Write(RoomKeys.BOutTime, OutingWaitMinutes);
        view.Prompt.SetActive(false);
        menu.ShowWayHome();
        Routes.GoOutAgain(Engine);
    }

    /// <summary>Stay at home: the outing is over.</summary>
    public void StayIn()
    {
        view.Prompt.SetActive(false);
        Routes.DeclineGoingOut(Prefs);
    }
}

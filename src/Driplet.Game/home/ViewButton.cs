using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// The view button on the menu shelf. In the park or the city it shows the outing's other view; at
/// home it shows the room's other view and turns the character round, except during a ladder move.
/// At the mountain and the sea it does nothing. The place's main object is found by its tag.
/// </summary>
public sealed class ViewButton : Behaviour
{
    private SceneObject? _place;

    public void Press()
    {
        switch (Whereabouts.CurrentTrip(Prefs))
        {
            case Trip.Park:
                PlaceObject(Tags.ParkGM)?.Get<TwoViews>()?.Switch();
                break;
            case Trip.City:
                PlaceObject(Tags.CityGM)?.Get<TwoViews>()?.Switch();
                break;
            case Trip.Home:
                PressAtHome();
                break;
        }
    }

    private void PressAtHome()
    {
        if (Routes.LadderMoving(Prefs)) return;
        SceneObject? room = PlaceObject(Whereabouts.Room(Prefs) == HomeRoom.Second ? Tags.SecondRoomGM : Tags.FirstRoomGM);
        if (room == null) return;
        room.Get<TwoViews>()?.Switch();
        room.Get<ITurnsCharacter>()?.TurnCharacter();
    }

    /// <summary>The main object of the place on screen, kept until its place goes.</summary>
    private SceneObject? PlaceObject(string tag)
    {
        if (_place == null || _place.IsDestroyed || _place.Tag != tag) _place = FindWithTag(tag);
        return _place;
    }
}

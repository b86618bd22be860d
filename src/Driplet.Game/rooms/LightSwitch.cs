using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

/// <summary>The night layer over the second room and the light switch that lights it.</summary>
public sealed record LightSwitchView
{
    public required Image Switch { get; init; }

    /// <summary>The switch off, then on.</summary>
    public required IReadOnlyList<Sprite?> SwitchPictures { get; init; }

    public required Image Night { get; init; }

    /// <summary>The dark night, then the night with the light on.</summary>
    public required IReadOnlyList<Sprite?> NightPictures { get; init; }

    /// <summary>The light can be switched on at night only.</summary>
    public required SecondRoomMessage DayOnly { get; init; }
}

/// <summary>
/// Night from 18:00 to 05:59: the layer darkens the room, or glows while the light is on. By
/// night the switch turns the light on and off again; by day it says it waits for the night.
/// </summary>
public sealed class LightSwitch(LightSwitchView view, IEffects effects) : Behaviour
{
    private const int Off = 0, On = 1;

    protected override void Start() => ShowNight();

    private bool LightOn => Prefs.Read(RoomKeys.LightOver) == On;

    private void ShowNight()
    {
        view.Night.Object.SetActive(DayNight.Apply(Prefs, Clock));
        if (LightOn)
        {
            SetPicture(view.Night, At(view.NightPictures, On));
            SetPicture(view.Switch, At(view.SwitchPictures, On));
        }
        else
        {
            SetPicture(view.Night, At(view.NightPictures, Off));
        }
    }

    public void Press()
    {
        if (Prefs.Read(RoomKeys.DayDay) != 1)
        {
            effects.Play(Effect.Cancel);
            view.DayOnly.Show(Prefs);
            return;
        }
        int now = LightOn ? Off : On;
        SetPicture(view.Night, At(view.NightPictures, now));
        SetPicture(view.Switch, At(view.SwitchPictures, now));
        Prefs.Write(RoomKeys.LightOver, now);
        Prefs.Save();
        effects.Play(Effect.Switch);
    }
}

using Driplet.Game.Home;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

public sealed record WindowViewParts
{
    /// <summary>The view through the window, over the whole room.</summary>
    public required SceneObject Window { get; init; }

    /// <summary>The sky behind the glass: picture 0 by night, 1 by day.</summary>
    public required Image Sky { get; init; }
    public required IReadOnlyList<Sprite?> SkyPictures { get; init; }

    /// <summary>The night over the wall round the window and over the glass.</summary>
    public required SceneObject NightRoom { get; init; }
    public required SceneObject NightWindow { get; init; }

    /// <summary>The cat on the sill.</summary>
    public required SceneObject Cat { get; init; }

    /// <summary>The seasonal backdrop hung in the window, one picture a season.</summary>
    public required Image Season { get; init; }
    public required IReadOnlyList<Sprite?> SeasonPictures { get; init; }

    /// <summary>The season buttons in season order (the last takes the backdrop down), in one row.</summary>
    public required IReadOnlyList<SceneObject> SeasonButtons { get; init; }
    public required float SeasonButtonStep { get; init; }

    /// <summary>The summer backdrop's button, there once the summer dishes have earned it.</summary>
    public required SceneObject SummerButton { get; init; }

    /// <summary>The balloons and the airplane: they cross the window's sky while it is open, the room otherwise.</summary>
    public required IReadOnlyList<SceneObject> Flyers { get; init; }
    public required SceneObject FlyersInRoom { get; init; }
    public required SceneObject FlyersInSky { get; init; }
}

/// <summary>The seasons a backdrop can show; <see cref="None"/> leaves the window bare.</summary>
public enum WindowSeason
{
    Spring = 0,
    Summer = 1,
    Autumn = 2,
    Winter = 3,
    None = 4,
}

/// <summary>
/// The view through the first room's window. Opening it looks at the milk, shows the sky as the
/// clock says (by night the window's own night lies over it), brings the cat to the sill when the
/// clock's countdown has come near, and arms the airplane. The cat pays a little rain when stroked;
/// a backdrop of the player's chosen season can hang in the window.
/// </summary>
public sealed class WindowView(WindowViewParts view, DailyMilk milk, IPickupEffect pickup, AchievementShow achievements, IEffects effects, HomeMenuLink menu) : Behaviour
{
    /// <summary>The cat countdown while the window is shut: out of the countdown's range, so the clock draws afresh.</summary>
    public const int CatAway = 19;

    /// <summary>The cat sits at a whole x from -2 up to 1.</summary>
    public const int CatLeftmostX = -2, CatBeyondRightmostX = 2;

    public const int CatCold = 10, CatHot = 6;

    public bool IsOpen => view.Window.ActiveSelf;

    protected override void Start()
    {
        menu.AddBackKeyClose(this, view.Window, Close);
        Prefs.Write(RoomKeys.WindowCatRand, CatAway);
        Prefs.Save();
        view.SummerButton.SetActive(Prefs.Read(RoomKeys.WindowSum21) == 1);
        SpaceSeasonButtons();
        ShowSeason((WindowSeason)Prefs.Read(RoomKeys.WindowBackSet, (int)WindowSeason.None));
    }

    /// <summary>Opens the window: the milk, day or night, the cat if it is near, and the airplane armed.</summary>
    public void Open()
    {
        if (IsOpen) return;
        effects.Play(Effect.Window);
        milk.Check();
        bool night = DayNight.Apply(Prefs, Clock);
        view.Sky.Picture = At(view.SkyPictures, night ? 0 : 1);
        view.NightRoom.SetActive(night);
        view.NightWindow.SetActive(night);
        view.Window.SetActive(true);
        for (int i = 0; i < view.Flyers.Count; i++) view.Flyers[i].SetParent(view.FlyersInSky);

        int countdown = Prefs.Read(RoomKeys.WindowCatRand);
        if (countdown <= CatCountdown.Nearest)
        {
            Prefs.Write(RoomKeys.WindowCatRand, CatCountdown.AtWindow);
            int x = Random.Range(CatLeftmostX, CatBeyondRightmostX);
            view.Cat.SetWorldXY(x, view.Cat.Position.Y);
            view.Cat.SetActive(true);
        }
        Prefs.Write(HomeKeys.WindowAirplane, AirplaneFlight.Armed);
        Prefs.Save();
    }

    /// <summary>Shuts the window (its button or the back key): the note goes, and the cat with it.</summary>
    public void Close()
    {
        if (!IsOpen) return;
        milk.CloseAll();
        view.Window.SetActive(false);
        for (int i = 0; i < view.Flyers.Count; i++) view.Flyers[i].SetParent(view.FlyersInRoom);
        Prefs.Write(RoomKeys.WindowCatRand, CatAway);
        Prefs.Save();
        view.Cat.SetActive(false);
    }

    /// <summary>Stroking the cat: counted for its achievement, a little rain, and off it goes.</summary>
    public void TouchCat()
    {
        if (!view.Cat.ActiveInHierarchy) return;
        Achievements.Count(Prefs, Achievements.PetCat, achievements);
        Wallet.Earn(Prefs, Currency.ColdRain, CatCold, save: false);
        Wallet.Earn(Prefs, Currency.HotRain, CatHot, save: false);
        pickup.ShowAt(view.Cat.Position.X, view.Cat.Position.Y);
        effects.Play(Effect.Cat);
        view.Cat.SetActive(false);
        Prefs.Write(RoomKeys.WindowCatRand, CatAway);
        Prefs.Save();
    }

    /// <summary>Hangs a season's backdrop in the window, or takes it down with <see cref="WindowSeason.None"/>.</summary>
    public void HangSeason(WindowSeason season)
    {
        if (season == WindowSeason.Summer && !view.SummerButton.ActiveSelf) return;
        effects.Play(Effect.Button);
        ShowSeason(season);
        Prefs.Write(RoomKeys.WindowBackSet, (int)season);
        Prefs.Save();
    }

    /// <summary>The buttons on offer stand evenly spaced about the row's middle.</summary>
    private void SpaceSeasonButtons()
    {
        int shown = view.SeasonButtons.Count(b => b.ActiveSelf);
        int k = 0;
        foreach (SceneObject button in view.SeasonButtons)
        {
            if (!button.ActiveSelf) continue;
            button.SetLocalXY((k++ - (shown - 1) / 2f) * view.SeasonButtonStep, button.LocalPosition.Y);
        }
    }

    private void ShowSeason(WindowSeason season)
    {
        int i = (int)season;
        bool hung = i >= 0 && i < (int)WindowSeason.None && i < view.SeasonPictures.Count;
        if (hung) view.Season.Picture = view.SeasonPictures[i];
        view.Season.Object.SetActive(hung);
    }

    private static Sprite? At(IReadOnlyList<Sprite?> pictures, int i) => i < pictures.Count ? pictures[i] : null;
}

using System.Collections;
using System.Globalization;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Shops;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

public sealed record SleepView
{
    /// <summary>The question "go to bed?" and its help card.</summary>
    public required SceneObject Window { get; init; }
    public required SceneObject Help { get; init; }

    /// <summary>The dark over the room while the character sleeps, and the countdown to waking.</summary>
    public required SceneObject Blind { get; init; }
    public required SceneObject Countdown { get; init; }
    public required Label TimeLeft { get; init; }

    /// <summary>What goes while the character sleeps: the character standing in the room, its talk button.</summary>
    public required IReadOnlyList<SceneObject> Gone { get; init; }

    /// <summary>The character asleep in the ordinary bed (states "sleep" + bed level) and in the big bed ("sleepbed" + look + 2).</summary>
    public required Animator InBed { get; init; }
    public required Animator InBigBed { get; init; }

    /// <summary>The rabbit sitting in the room, and curled up asleep.</summary>
    public required Image Rabbit { get; init; }
    public required Image SleepingRabbit { get; init; }

    /// <summary>The star light, its switch and the switch's pictures (0 off, 1 on).</summary>
    public required SceneObject Stars { get; init; }
    public required Image Switch { get; init; }
    public required IReadOnlyList<Sprite?> SwitchPictures { get; init; }
}

/// <summary>
/// Putting the character to bed. A sleep lasts five hours of real time, game running or not; the
/// room is dark meanwhile, the character lies in the bed the player owns, the time to waking shows,
/// and the star light (once bought) can be switched on and off. The first look after the five hours
/// wakes the room, counts the sleep for its achievement and leaves the diary to read.
/// </summary>
public sealed class Sleep(SleepView view, Diary diary, AchievementShow achievements, IEffects effects, HomeMenuLink menu) : Behaviour
{
    public const int Hours = 5;
    public const float CheckSeconds = 0.1f;
    public const string BedState = "sleep";
    public const string BigBedState = "sleepbed";

    /// <summary>The big bed's states count its looks from this number.</summary>
    public const int BigBedFirstLook = 2;

    /// <summary>The star-light switch has been bought in the home shop.</summary>
    public const int SwitchBought = 2;

    public const string Ended = "00:00";

    private const int Off = 0, On = 1;

    private Coroutine? _check;

    public bool Asleep => Prefs.Read(RoomKeys.NowSleep) == 1;

    protected override void Start()
    {
        menu.AddBackKeyClose(this, view.Window, CloseWindow);
        menu.AddBackKeyClose(this, view.Help, CloseHelp);
        if (Asleep)
        {
            ShowInBed();
            ShowSwitch();
            _check = StartCoroutine(Checks());
        }
        else
        {
            Prefs.Write(RoomKeys.SleepTxt, 0);
            view.InBigBed.Object.SetActive(false);
            diary.ShowButton(diary.Waiting);
        }
    }

    /// <summary>The bed asks; while the character sleeps it only says no.</summary>
    public void OpenWindow()
    {
        if (Asleep)
        {
            effects.Play(Effect.Cancel);
            return;
        }
        effects.Play(Effect.Button);
        view.Window.SetActive(true);
    }

    public void CloseWindow()
    {
        view.Help.SetActive(false);
        view.Window.SetActive(false);
    }

    public void ShowHelp() => view.Help.SetActive(true);

    public void CloseHelp() => view.Help.SetActive(false);

    /// <summary>Into bed for five hours; refused while the character already sleeps.</summary>
    public void GoToBed()
    {
        CloseWindow();
        if (Asleep)
        {
            effects.Play(Effect.Cancel);
            return;
        }
        effects.Play(Effect.Bed);
        StopCoroutine(_check);
        Prefs.Write(RoomKeys.NowSleep, 1);
        Prefs.Write(RoomKeys.SleepTxt, 1);
        Prefs.Write(RoomKeys.ShowDir, 1);
        StoredTime.Stamp(Prefs, Clock, RoomKeys.SleepLastTime);
        ShowInBed();
        diary.ShowButton(false);
        Prefs.Save();
        ShowSwitch();
        _check = StartCoroutine(Checks());
    }

    /// <summary>The star light on or off; its switch is there only while the character sleeps.</summary>
    public void ToggleStars()
    {
        if (!view.Switch.Object.ActiveInHierarchy) return;
        bool on = !view.Stars.ActiveSelf;
        effects.Play(Effect.Switch);
        ShowStars(on);
        Prefs.Write(RoomKeys.StarsOver, on ? 1 : 0);
        Prefs.Save();
    }

    /// <summary>The time to waking as hours and minutes: "05:59" as the sleep starts, "01:00" just before it ends.</summary>
    public string TimeLeft(out bool over)
    {
        TimeSpan elapsed = StoredTime.Elapsed(Prefs, Clock, RoomKeys.SleepLastTime, StampDefault.Epoch);
        int hours = Hours - StoredTime.WholeHours(elapsed);
        over = hours <= 0;
        if (over) return Ended;
        // A clock set back shows the whole sleep still ahead until it passes the time the sleep began.
        int minutes = Math.Max(0, StoredTime.WholeMinutes(elapsed));
        return StoredTime.TwoDigitPair(Math.Min(hours, Hours), 59 - minutes % 60);
    }

    private IEnumerator Checks()
    {
        while (true)
        {
            view.TimeLeft.Text = TimeLeft(out bool over);
            if (over)
            {
                WakeUp();
                yield break;
            }
            // A line that finished typing as the character went to bed brings its talk button back: not while asleep.
            for (int i = 0; i < view.Gone.Count; i++) view.Gone[i].SetActive(false);
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    /// <summary>The sleep is over: the room wakes, and the first time the end is seen the diary waits and the sleep counts.</summary>
    private void WakeUp()
    {
        view.Blind.SetActive(false);
        view.Countdown.SetActive(false);
        view.InBed.Object.SetActive(false);
        view.InBigBed.Object.SetActive(false);
        if (Prefs.Read(ShopKeys.SetRabbit) == 1)
        {
            view.Rabbit.Object.SetActive(true);
            view.SleepingRabbit.Object.SetActive(false);
        }
        for (int i = 0; i < view.Gone.Count; i++) view.Gone[i].SetActive(true);
        view.Switch.Object.SetActive(false);
        view.Stars.SetActive(false);
        if (!Asleep) return;
        diary.ShowButton(true);
        Achievements.Count(Prefs, Achievements.Sleep, achievements);
        Prefs.Write(RoomKeys.NowSleep, 0);
        Prefs.Write(RoomKeys.SleepTxt, 0);
        Prefs.Save();
    }

    /// <summary>The character lies in the bed the player owns, the room goes dark, the rabbit curls up too.</summary>
    private void ShowInBed()
    {
        view.Blind.SetActive(true);
        view.Countdown.SetActive(true);
        view.TimeLeft.Text = TimeLeft(out _);
        int bigBed = Prefs.Read(ShopKeys.BedMaxLv);
        if (bigBed <= 0)
        {
            view.InBed.Object.SetActive(true);
            view.InBed.Play(BedState + Prefs.Read(ShopKeys.BedLv).ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            view.InBigBed.Object.SetActive(true);
            if (bigBed > 1) view.InBigBed.Play(BigBedState + (Prefs.Read(ShopKeys.SetBedPalette) + BigBedFirstLook).ToString(CultureInfo.InvariantCulture));
        }
        for (int i = 0; i < view.Gone.Count; i++) view.Gone[i].SetActive(false);
        if (Prefs.Read(ShopKeys.SetRabbit) == 1)
        {
            view.SleepingRabbit.Color = view.Rabbit.Color;
            view.Rabbit.Object.SetActive(false);
            view.SleepingRabbit.Object.SetActive(true);
        }
    }

    private void ShowSwitch()
    {
        bool bought = Prefs.Read(ShopKeys.SwitchShop) == SwitchBought;
        view.Switch.Object.SetActive(bought);
        ShowStars(bought && Prefs.Read(RoomKeys.StarsOver) == 1);
    }

    private void ShowStars(bool on)
    {
        view.Stars.SetActive(on);
        view.Switch.Picture = on ? At(view.SwitchPictures, On) : At(view.SwitchPictures, Off);
    }

    private static Sprite? At(IReadOnlyList<Sprite?> pictures, int i) => i < pictures.Count ? pictures[i] : null;
}

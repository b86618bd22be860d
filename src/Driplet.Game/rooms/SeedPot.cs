using System.Collections;
using Driplet.Game.Home;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

public sealed record SeedPotView
{
    /// <summary>The flower pot, one picture per growth level 0 to 10.</summary>
    public required Image Pot { get; init; }
    public required IReadOnlyList<Sprite?> PotPictures { get; init; }

    /// <summary>The little watering can over the pot: 0 watered, 1 asking for water.</summary>
    public required Image Can { get; init; }
    public required IReadOnlyList<Sprite?> CanPictures { get; init; }

    /// <summary>"Not yet": the message with the time left inside it.</summary>
    public required Toast NotYet { get; init; }
    public required Label NotYetText { get; init; }
    public required Label Countdown { get; init; }

    public required SceneObject Window { get; init; }
    public required Label ColdPrice { get; init; }
    public required Label HeartPrice { get; init; }

    public required SecondRoomMessage NeedWater { get; init; }
}

/// <summary>
/// The seed in its pot. Once its box is open it asks for water; a watering costs cold rain and
/// hearts by the seed's level, and twelve hours later the seed grows a level, up to ten. It is
/// looked at every two seconds while the room is open, and grows only then: however long the
/// wait has been over, one watering gives one level.
/// </summary>
public sealed class SeedPot(SeedPotView view, IEffects effects) : Behaviour
{
    public const int TopLevel = 10;
    public const float CheckSeconds = 2f;
    public const int WaitHours = 12;

    /// <summary>Cold rain and hearts a watering costs at levels 1 to 10 (entry level − 1).</summary>
    public static readonly IReadOnlyList<int> ColdPrices = [50, 80, 120, 160, 200, 250, 300, 360, 420, 500];
    public static readonly IReadOnlyList<int> HeartPrices = [1, 1, 2, 2, 3, 3, 4, 4, 5, 5];

    private int _hoursLeft;

    /// <summary>True while a watering is still growing.</summary>
    public bool Growing => _hoursLeft >= 0;

    protected override void Start() => StartCoroutine(Check());

    private static bool BoxOpen(IPreferenceStore prefs) => prefs.Read(RoomKeys.SeedBox) != (int)SecondRoomBoxState.SeedWaiting;

    private IEnumerator Check()
    {
        WaitSeconds wait = Wait.Seconds(CheckSeconds);
        // the box may be opened while the room is open; the seed is looked after from then on
        while (!BoxOpen(Prefs)) yield return wait;
        view.Can.Object.SetActive(true);
        SetPicture(view.Can, At(view.CanPictures, 0));
        while (true)
        {
            Look();
            yield return wait;
        }
    }

    /// <summary>The time left of the last watering, and the growth it brings once that time is up.</summary>
    public void Look()
    {
        int level = Prefs.Read(RoomKeys.SeedLv);
        int mayReach = Prefs.Read(RoomKeys.SeedWater, 1);
        TimeSpan elapsed = StoredTime.Elapsed(Prefs, Clock, RoomKeys.SeedLastTime, StampDefault.Epoch);
        if (elapsed < TimeSpan.Zero) elapsed = TimeSpan.Zero;
        int hours = StoredTime.WholeHours(elapsed), minutes = StoredTime.WholeMinutes(elapsed);
        int minutesLeft = 59 - minutes % 60;
        _hoursLeft = WaitHours - 1 - hours;
        // the last minute of the wait already counts as over
        if (minutesLeft <= 0 && _hoursLeft == 0) _hoursLeft = -1;
        if (Growing)
        {
            view.Countdown.Text = HoursText(_hoursLeft, minutesLeft);
            SetPicture(view.Pot, At(view.PotPictures, level));
            return;
        }
        view.Countdown.Text = "00:00";
        if (level < mayReach && level < TopLevel)
        {
            level++;
            Prefs.Write(RoomKeys.SeedLv, level);
            Prefs.Save();
        }
        SetPicture(view.Can, At(view.CanPictures, 1));
        SetPicture(view.Pot, At(view.PotPictures, level));
    }

    /// <summary>The pot touched: how long is left, or the watering window with this level's prices.</summary>
    public void Touch()
    {
        int level = Prefs.Read(RoomKeys.SeedLv);
        if (!BoxOpen(Prefs) || level < 1 || level >= TopLevel) return;
        Look();
        level = Prefs.Read(RoomKeys.SeedLv);
        if (Growing || level != Prefs.Read(RoomKeys.SeedWater, 1))
        {
            if (LanguageKeys.IsJapanese(Prefs)) view.NotYetText.Text = "";
            view.NotYet.Show();
            // still growing is only the message; a seed out of step with its water clicks as well
            if (!Growing) effects.Play(Effect.Button);
            return;
        }
        view.ColdPrice.Text = Number(ColdPrices[level - 1]);
        view.HeartPrice.Text = Number(HeartPrices[level - 1]);
        view.Window.SetActive(true);
        effects.Play(Effect.Button);
    }

    /// <summary>Yes in the watering window: both prices paid, or neither when one falls short.</summary>
    public void Water()
    {
        int level = Prefs.Read(RoomKeys.SeedLv);
        // one watering a level: a second press before the seed has grown waters nothing
        if (level < 1 || level >= TopLevel || Prefs.Read(RoomKeys.SeedWater, 1) != level)
        {
            Close();
            return;
        }
        int cold = ColdPrices[level - 1], hearts = HeartPrices[level - 1];
        if (!Wallet.CanPay(Prefs, Currency.ColdRain, cold) || !Wallet.CanPay(Prefs, Currency.Hearts, hearts))
        {
            view.NeedWater.Show(Prefs);
            effects.Play(Effect.Cancel);
            return;
        }
        Wallet.TrySpend(Prefs, Currency.ColdRain, cold, () =>
        {
            Wallet.TrySpend(Prefs, Currency.Hearts, hearts);
            StoredTime.Stamp(Prefs, Clock, RoomKeys.SeedLastTime);
            Prefs.Write(RoomKeys.SeedWater, level + 1);
        });
        SetPicture(view.Can, At(view.CanPictures, 0));
        effects.Play(Effect.Water);
        Close();
        Look();
    }

    public void Close() => view.Window.SetActive(false);

    /// <summary>"hh:mm" of the wait left, made once: the seed is looked at every two seconds.</summary>
    private static string HoursText(int hours, int minutes) =>
        hours is >= 0 and < WaitHours ? HourTexts[hours * 60 + minutes] : "00:00";

    private static readonly string[] HourTexts = [.. Enumerable.Range(0, WaitHours * 60).Select(static i =>
        (i / 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ":" +
        (i % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture))];
}

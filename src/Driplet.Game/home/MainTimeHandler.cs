using System.Collections;
using System.Globalization;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// The two real-time rules of home. Cold rain gathers at one a minute between two openings of the
/// room and is paid when it opens again, for absences of up to a week. Talk points come back one
/// every five minutes up to five, with the time to the next one on screen.
/// </summary>
public sealed class MainTimeHandler : Behaviour
{
    /// <summary>The longest absence that still pays: one week, in minutes.</summary>
    public const int MaxAwayMinutes = 7 * 24 * 60;

    /// <summary>What a balance that would fall below zero is stored as.</summary>
    public const int BelowZeroRain = -9;

    /// <summary>A talk point comes back every five minutes, up to five.</summary>
    public const int TalkMinutes = 5;
    public const int MaxTalk = 5;
    public const float TimerStepSeconds = 0.1f;

    // Working copies of the balances.
    public int coldRain_i;
    public int hotRain_i;

    /// <summary>Minutes credited by the last collection.</summary>
    public int getRain;

    /// <summary>Talk points as last read.</summary>
    public int talk;

    /// <summary>The talk timestamp as last read.</summary>
    public string lastTime = "";

    public Label talkNum = null!;
    public Label talkTime_txt = null!;

    /// <summary>The long-absence warning and its Japanese picture.</summary>
    public SceneObject warring_obj = null!;
    public Sprite? warringImg_jpn;

    /// <summary>Set by the layout: the English words on the warning, hidden in the Japanese variant whose picture carries them.</summary>
    public SceneObject? warringWords;

    protected override void Start()
    {
        CollectRain();
        StartCoroutine(nameof(talkTimer));
        if (talk >= MaxTalk) StoredTime.Stamp(Prefs, Clock, HomeKeys.TalkLastTime);
    }

    /// <summary>The close button of the warning.</summary>
    public void closeWarring() => warring_obj.SetActive(false);

    /// <summary>
    /// Pays one cold rain per whole minute since the last collection and starts counting again
    /// from now. An absence of more than a week pays nothing and says so; a clock set back takes
    /// the minutes away again, and a balance that would fall below zero is kept at -9.
    /// </summary>
    public void CollectRain()
    {
        coldRain_i = Wallet.Balance(Prefs, Currency.ColdRain);
        hotRain_i = Wallet.Balance(Prefs, Currency.HotRain);

        DateTime t0 = Clock.Now;
        int m = StoredTime.WholeMinutes(t0 - StoredTime.Read(Prefs, Clock, HomeKeys.LastTime, StampDefault.Now));
        if (m > MaxAwayMinutes)
        {
            m = 0;
            ShowWarning();
        }
        getRain = m;

        // A balance that does not change is not written, so a new game keeps its wallet empty.
        if (m != 0) coldRain_i = Wallet.Earn(Prefs, Currency.ColdRain, m, save: false);
        Prefs.Write(HomeKeys.LastTime, StoredTime.ToText(t0));
        Prefs.Save();
        if (coldRain_i < 0 && coldRain_i != BelowZeroRain)
        {
            coldRain_i = BelowZeroRain;
            Prefs.Write(WalletKeys.For(Prefs, Currency.ColdRain), BelowZeroRain);
            Prefs.Save();
        }
    }

    private void ShowWarning()
    {
        if (LanguageKeys.IsJapanese(Prefs) && warringImg_jpn != null)
        {
            Image? picture = warring_obj.Get<Image>();
            if (picture != null) picture.Picture = warringImg_jpn;
            warringWords?.SetActive(false);
        }
        warring_obj.SetActive(true);
    }

    /// <summary>
    /// Every 0.1 s: one talk point back for every full five minutes since the stamp, the time to
    /// the next point, and the points on screen. At five the count stops and the time reads 00:00.
    /// A clock set back shows the full five minutes until it passes the stamp again.
    /// </summary>
    private IEnumerator talkTimer()
    {
        while (true)
        {
            talk = Prefs.Read(TalkKeys.Talk, MaxTalk);
            DateTime stamp = StoredTime.Read(Prefs, Clock, HomeKeys.TalkLastTime, StampDefault.Now);
            string stored = Prefs.Read(HomeKeys.TalkLastTime, "");
            lastTime = stored.Length > 0 ? stored : StoredTime.ToText(stamp);
            TimeSpan elapsed = Clock.Now - stamp;
            if (StoredTime.WholeSeconds(elapsed) < 0) elapsed = TimeSpan.Zero;
            int m = StoredTime.WholeMinutes(elapsed), s = StoredTime.WholeSeconds(elapsed);

            if (m < TalkMinutes)
            {
                talkTime_txt.Text = StoredTime.Countdown(TalkMinutes, m, s);
            }
            else
            {
                talk += m / TalkMinutes;
                StoredTime.Stamp(Prefs, Clock, HomeKeys.TalkLastTime);
            }

            talkNum.SetNumber(talk);
            if (talk > MaxTalk - 1)
            {
                talkTime_txt.Text = "00:00";
                talk = MaxTalk;
                talkNum.SetNumber(talk);
            }
            Prefs.Write(TalkKeys.Talk, talk);
            Prefs.Save();
            yield return Wait.Seconds(TimerStepSeconds);
        }
    }
}

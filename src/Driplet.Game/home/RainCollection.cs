using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// Cold rain gathers at one a minute between two openings of the room and is paid as it opens
/// again, for absences of up to a week; a longer one pays nothing and shows the warning. A clock
/// set back takes the minutes away again, and a balance that would fall below zero is kept at -9.
/// </summary>
public sealed class RainCollection(AbsenceWarning warning) : Behaviour
{
    /// <summary>The longest absence that still pays: one week, in minutes.</summary>
    public const int MaxAwayMinutes = 7 * 24 * 60;

    /// <summary>What a balance that would fall below zero is stored as.</summary>
    public const int BelowZero = -9;

    /// <summary>Minutes paid by the last collection.</summary>
    public int MinutesPaid { get; private set; }

    protected override void Start() => Collect();

    /// <summary>Pays one cold rain per whole minute since the last collection and starts counting again from now.</summary>
    public void Collect()
    {
        int cold = Wallet.Balance(Prefs, Currency.ColdRain);

        DateTime now = Clock.Now;
        int minutes = StoredTime.WholeMinutes(now - StoredTime.Read(Prefs, Clock, HomeKeys.LastTime, StampDefault.Now));
        if (minutes > MaxAwayMinutes)
        {
            minutes = 0;
            warning.Show(LanguageKeys.IsJapanese(Prefs));
        }
        MinutesPaid = minutes;

        // A balance that does not change is not written, so a new game keeps its wallet empty.
        if (minutes != 0) cold = Wallet.Earn(Prefs, Currency.ColdRain, minutes, save: false);
        Prefs.Write(HomeKeys.LastTime, StoredTime.ToText(now));
        Prefs.Save();
        if (cold < 0 && cold != BelowZero)
        {
            Prefs.Write(WalletKeys.For(Prefs, Currency.ColdRain), BelowZero);
            Prefs.Save();
        }
    }
}

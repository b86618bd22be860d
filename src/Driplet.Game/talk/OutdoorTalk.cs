using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>
/// Where an outdoor talk happens and what it pays: the park's talks pay clovers and count towards
/// the park's souvenir, the city's pay diamonds and count towards the city's.
/// </summary>
public sealed record OutdoorTalkSite(
    Trip Trip,
    string Column,
    Currency Currency,
    IntKey CurrencyCount,
    IntKey SouvenirCount,
    IntKey SouvenirFin,
    int Souvenir,
    IntKey ViewKey)
{
    public static readonly OutdoorTalkSite Park = new(Trip.Park, "park", Currency.Clovers, TalkKeys.TalkCloverCount,
        TalkKeys.PtCount, TalkKeys.PtFin, 1, NavigationKeys.FrontPark);

    public static readonly OutdoorTalkSite City = new(Trip.City, "city", Currency.Diamonds, TalkKeys.TalkDiaCount,
        TalkKeys.CtCount, TalkKeys.CtFin, 2, NavigationKeys.FrontCity);
}

/// <summary>What the outdoor talk works with.</summary>
public sealed record OutdoorTalkParts
{
    public required LineTyper Typer { get; init; }
    public required TalkQuestion Question { get; init; }
    public required TalkingCharacter Character { get; init; }
    public required AchievementShow Achievements { get; init; }

    /// <summary>"A souvenir for the goods desk!", up until it is touched.</summary>
    public required SceneObject SouvenirNotice { get; init; }
}

/// <summary>
/// Talking with the character on an outing. It is the home talk's press with these differences:
/// a talk in stock is needed but none is spent; every fifth talk pays one of the place's currency
/// (clovers in the park, diamonds in the city) instead of a heart; the lines come from the outdoor
/// table in one random order of all its rows; love points still grow but the love level never
/// rises out here; and the 500th talk at a place brings that place's souvenir home to the goods
/// desk.
/// </summary>
public sealed class OutdoorTalk(OutdoorTalkSite site, OutdoorTalkParts parts, IEffects effects) : Behaviour
{
    public const string Table = "Talk/talk_out";

    public const int TalksPerPrize = 5;

    /// <summary>Talks counted before the one that brings the souvenir.</summary>
    public const int TalksBeforeSouvenir = 499;

    private LineTable _lines = LineTable.Empty(Table);
    private int[] _order = [];
    private int _used;

    protected override void Start()
    {
        _lines = LineTable.Read(Resources, Prefs, Log, Table);
        parts.Character.Rest();
    }

    /// <summary>The talk button.</summary>
    public void Talk()
    {
        if (Prefs.Read(TalkKeys.Talk, MainTalk.DefaultTalks) <= 0) return;
        int loveMax = Prefs.Read(TalkKeys.LoveMax, LoveLevels.FirstLoveMax);
        int points = Prefs.Read(TalkKeys.LovePoint);
        int level = Prefs.Read(TalkKeys.LoveLv);
        string[]? line = ChooseLine();
        if (line == null) return;

        PayPrizeStep();
        Wallet.Earn(Prefs, Currency.HotRain, LoveLevels.HotRain(level), save: false);
        effects.Play(Effect.Talk);
        Achievements.Count(Prefs, Achievements.Talk, parts.Achievements);
        CountSouvenir();

        if (TalkLine.IsQuestion(line)) parts.Question.Ask(line, () => { });
        else parts.Typer.TypeLine(line, () => { });

        if (points < loveMax) Prefs.Write(TalkKeys.LovePoint, points + 1);
        Prefs.Save();
    }

    /// <summary>Touching the souvenir notice puts it away.</summary>
    public void CloseSouvenirNotice() => parts.SouvenirNotice.SetActive(false);

    private string[]? ChooseLine()
    {
        int rows = _lines.RowCount;
        if (rows == 0) return null;
        if (_used == 0 || _used >= rows || _order.Length != rows)
        {
            _order = RandomOrder.Shuffled(Random, rows);
            _used = 0;
        }
        int row = _order[_used++];
        return _lines.Line(row, site.Column, Log);
    }

    private void PayPrizeStep()
    {
        int count = Prefs.Read(site.CurrencyCount) + 1;
        if (count >= TalksPerPrize)
        {
            count = 0;
            Wallet.Earn(Prefs, site.Currency, 1, save: false);
        }
        Prefs.Write(site.CurrencyCount, count);
    }

    private void CountSouvenir()
    {
        if (Prefs.Read(site.SouvenirFin) != 0) return;
        int count = Prefs.Read(site.SouvenirCount);
        if (count < TalksBeforeSouvenir)
        {
            Prefs.Write(site.SouvenirCount, count + 1);
            return;
        }
        Prefs.Write(site.SouvenirFin, 1);
        Prefs.Write(RoomKeys.SetOutGoods, site.Souvenir);
        parts.SouvenirNotice.SetActive(true);
    }
}

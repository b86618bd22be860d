using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>The card that says a souvenir has gone to the goods desk at home: its picture and its line.</summary>
public sealed record SouvenirNoticeView
{
    public required SceneObject Card { get; init; }
    public required Label Line { get; init; }
}

/// <summary>
/// The souvenir notice of a city counter: shown with the souvenir's own line when it is earned,
/// put away by a touch on it.
/// </summary>
public sealed class SouvenirNotice(SouvenirNoticeView view) : Component
{
    public void Show(Souvenir souvenir, IPreferenceStore prefs)
    {
        view.Line.Text = LanguageKeys.IsJapanese(prefs) ? "" : souvenir.Description;
        view.Card.SetActive(true);
    }

    public void Close() => view.Card.SetActive(false);
}

/// <summary>
/// Counts a collection towards its souvenir: once the count stands full, the next one gives the
/// souvenir, which goes on the goods desk at home, and says so. After that nothing is counted.
/// </summary>
public sealed class SouvenirCount(IntKey count, IntKey fin, int goodsDeskSlot, int full, SouvenirNotice notice)
{
    /// <summary>Flyers counted before the one that gives the costume mascot's plush.</summary>
    public const int FlyersBefore = 99;

    /// <summary>Snacks counted before the one that gives the truck miniature.</summary>
    public const int SnacksBefore = 19;

    /// <summary>Where the flyer souvenir and the truck miniature stand on the goods desk.</summary>
    public const int FlyerDeskSlot = 3, TruckDeskSlot = 4;

    public static SouvenirCount Flyers(SouvenirNotice notice) =>
        new(OutingKeys.CpCount, OutingKeys.CpFin, FlyerDeskSlot, FlyersBefore, notice);

    public static SouvenirCount Snacks(SouvenirNotice notice) =>
        new(Shops.ShopKeys.CfCount, Shops.ShopKeys.CfFin, TruckDeskSlot, SnacksBefore, notice);

    // the desk shows souvenir k as slot k + 1
    private readonly Souvenir _souvenir = SecondRoomGoods.All[goodsDeskSlot - 1];

    /// <summary>Counts one; returns true when this one gave the souvenir. The caller saves.</summary>
    public bool Count(IPreferenceStore prefs)
    {
        if (prefs.Read(fin) != 0) return false;
        int n = prefs.Read(count);
        if (n < full)
        {
            prefs.Write(count, n + 1);
            return false;
        }
        prefs.Write(fin, 1);
        prefs.Write(RoomKeys.SetOutGoods, goodsDeskSlot);
        notice.Show(_souvenir, prefs);
        return true;
    }
}

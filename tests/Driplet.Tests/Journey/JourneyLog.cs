using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Journey;

/// <summary>A journey that cannot go on: the day, the place, why, and the steps that led there.</summary>
internal sealed class JourneyStuck(string message) : Exception(message);

/// <summary>
/// What the journey remembers: the day and time each milestone was first reached, the places
/// visited, every fault seen by the checks after a step, and the last twenty steps for the message
/// of a journey that is stuck.
/// </summary>
internal sealed class JourneyLog
{
    public const int KeptSteps = 20;

    private readonly Queue<string> _steps = new();
    private readonly List<(string Name, int Day, DateTime At)> _milestones = [];
    private readonly HashSet<string> _reached = new(StringComparer.Ordinal);

    public IReadOnlyList<(string Name, int Day, DateTime At)> Milestones => _milestones;
    public HashSet<string> PlacesVisited { get; } = new(StringComparer.Ordinal);
    public List<string> Faults { get; } = [];
    public int StepCount { get; private set; }

    /// <summary>The day of the journey the last milestone or other progress came on.</summary>
    public int LastProgressDay { get; private set; } = 1;

    public IEnumerable<string> LastSteps => _steps;

    public bool Reached(string milestone) => _reached.Contains(milestone);

    public int? DayOf(string milestone) => _milestones.FirstOrDefault(m => m.Name == milestone) is { Name: not null } m ? m.Day : null;

    /// <summary>Where every step is also written, when a run is looked into; null for none.</summary>
    public TextWriter? Trace { get; set; }

    public void Step(JourneyPlayer player, string what)
    {
        StepCount++;
        string line = $"day {player.Day} {player.Now:HH:mm:ss} {player.Place}: {what}";
        Trace?.WriteLine(line + "   [" + string.Join(" ", WalletKeys.All.Select(c => player.Balance(c))) + "]");
        _steps.Enqueue(line);
        while (_steps.Count > KeptSteps) _steps.Dequeue();
    }

    /// <summary>Notes a milestone the first time it is reached.</summary>
    public void Reach(JourneyPlayer player, string milestone)
    {
        if (!_reached.Add(milestone)) return;
        _milestones.Add((milestone, player.Day, player.Now));
        Progress(player);
    }

    /// <summary>Something lasting changed (a purchase, a level, a find), so the journey is not stuck.</summary>
    public void Progress(JourneyPlayer player) => LastProgressDay = player.Day;

    public void Fault(JourneyPlayer player, string what)
    {
        if (Faults.Count < 50) Faults.Add($"day {player.Day} {player.Now:HH:mm} {player.Place}: {what}");
    }

    /// <summary>Looks at the save and the open place for milestones reached since the last step.</summary>
    public void Notice(JourneyPlayer player)
    {
        IPreferenceStore prefs = player.Prefs;
        string place = player.Place;
        if (PlacesVisited.Add(place))
        {
            Progress(player);
            Trace?.WriteLine("  on screen: " + string.Join(", ", OnScreen(player)));
        }
        if (prefs.Read(RoomKeys.LadderBox) == 1) Reach(player, "ladder");
        if (place == PlaceNames.Main2) Reach(player, "second room");
        if (place == PlaceNames.Park || place == PlaceNames.City) Reach(player, "first outing");
        foreach (Ending ending in Endings.All)
            if (ending.Flag is IntKey flag && prefs.Read(flag) == 1) Reach(player, "ending " + ending.Animation);
        long progress = Progress(prefs);
        if (progress != _progress)
        {
            _progress = progress;
            Progress(player);
        }
        int love = prefs.Read(TalkKeys.LoveLv);
        for (int level = 1; level <= love; level++) Reach(player, "love level " + level);
    }

    private long _progress;

    private static readonly TieredAchievement[] TieredAchievements =
    [
        Achievements.Talk, Achievements.BoxSecondRoom, Achievements.Ladder, Achievements.Airplane,
        Achievements.PetCat, Achievements.Sleep, Achievements.Cook, Achievements.GoOut,
    ];

    /// <summary>
    /// A figure that changes with lasting progress: furniture levels, boxes opened, the love level,
    /// endings, dishes seen, the seed's level, palette colours owned, ingredients held, stickers,
    /// and each count towards an achievement's gold sticker not yet given (the ladder climbed down,
    /// the cat stroked, outings). Talks past their gold, walks that find nothing lasting and the
    /// daily milk alone do not move it.
    /// </summary>
    private static long Progress(IPreferenceStore prefs)
    {
        long sum = 0;
        foreach (ShopItem item in ShopItems.All) sum += prefs.Read(item.LevelKey);
        foreach (ItemBox box in FirstRoomBoxes.All) sum += prefs.Read(box.BoxKey) == ItemBox.Opened ? 1 : 0;
        foreach (SecondRoomBox box in SecondRoomBoxes.All) sum += box.IsOpen(prefs) ? 1 : 0;
        foreach (Ending ending in Endings.All)
            if (ending.Flag is IntKey flag) sum += prefs.Read(flag);
        for (int dish = 0; dish < Dishes.All.Count; dish++) sum += prefs.Read(RoomKeys.CookEndFoods(dish));
        sum += prefs.Read(RoomKeys.SeedLv);
        for (int target = 0; target < Palettes.All.Count; target++)
            for (int slot = 0; slot < Palettes.SlotCount; slot++) sum += prefs.Read(ShopKeys.PaletteSlot(target, slot));
        foreach (Ingredient ingredient in Dishes.Ingredients) sum += prefs.Read(ingredient.Key) == 1 ? 1 : 0;
        foreach (Sticker sticker in Stickers.All) sum += prefs.Read(sticker.Key);
        foreach (TieredAchievement a in TieredAchievements) sum += Math.Clamp(prefs.Read(a.CountKey), 0, a.Gold);
        return sum * 100 + prefs.Read(TalkKeys.LoveLv);
    }

    public JourneyStuck Stuck(JourneyPlayer player, string why) =>
        new($"stuck on day {player.Day} ({player.Now:yyyy-MM-dd HH:mm}) in {player.Place}: {why}\nthe last {_steps.Count} steps:\n  "
            + string.Join("\n  ", _steps) + "\non screen: " + string.Join(", ", OnScreen(player)));

    /// <summary>The buttons a finger can reach now, for the message of a stuck journey.</summary>
    public static List<string> OnScreen(JourneyPlayer player)
    {
        var names = new List<string>();
        if (!player.Open) return names;
        foreach (SceneObject root in player.Engine.RootsInDrawOrder) Collect(player, root, names);
        return names;
    }

    private static void Collect(JourneyPlayer player, SceneObject o, List<string> into)
    {
        if (!o.ActiveSelf) return;
        if (o.Get<Button>() != null && !into.Contains(o.Name) && player.Reachable(o.Name)) into.Add(o.Name);
        foreach (SceneObject child in o.Children) Collect(player, child, into);
    }

    /// <summary>Where the save stands: balances, furniture levels, dishes seen, stickers placed, for the log of a run.</summary>
    public static string Standing(IPreferenceStore prefs)
    {
        string wallet = string.Join(", ", WalletKeys.All.Select(c => $"{c} {Wallet.Balance(prefs, c)}"));
        string levels = string.Join(", ", ShopItems.All.Select(i => $"{i.Word} {prefs.Read(i.LevelKey)}"))
            + ", city: " + string.Join(", ", CityShopGoods.Interior.Select(o => $"{o.Piece} {prefs.Read(o.LevelKey)} of {o.Top}"));
        string dishes = string.Join(" ", Dishes.All.Where(d => prefs.Read(RoomKeys.CookEndFoods(d.Index)) == 1).Select(d => d.Index));
        int placed = Stickers.All.Count(s => prefs.Read(s.Key) == Stickers.Placed);
        string missing = string.Join(" ", Stickers.All.Where(s => prefs.Read(s.Key) != Stickers.Placed).Select(s => s.Name));
        return $"  wallet: {wallet}\n  levels: {levels}\n  dishes seen: {dishes}\n  stickers placed: {placed} of {Stickers.All.Count} (not: {missing})"
            + $", paintings {Paintings.Owned(prefs)}";
    }

    public string Report() =>
        string.Join("\n", _milestones.Select(m => $"  day {m.Day,3} {m.At:HH:mm}  {m.Name}"));
}

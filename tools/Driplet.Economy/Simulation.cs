using Driplet.Game.Shops;
using Driplet.Platform;

namespace Driplet.Economy;

/// <summary>How one love level went: when its gauge filled, when the room had what it asked for, when it rose.</summary>
/// <param name="Level">The level being left.</param>
/// <param name="PointsFull">Minute its love points were full.</param>
/// <param name="FurnitureDone">Minute the shop pieces it asks for were all bought (its start if they already were).</param>
/// <param name="BoxesDone">Minute the item boxes it asks for were all open.</param>
/// <param name="Rose">Minute the next level was reached.</param>
public sealed record LevelStep(int Level, int PointsFull, int FurnitureDone, int BoxesDone, int Rose)
{
    /// <summary>Minutes the player sat on a full gauge waiting for rain to buy the furniture.</summary>
    public int WaitedForRain => Math.Max(0, FurnitureDone - PointsFull);

    /// <summary>Minutes the player sat on a full gauge waiting for hearts (or the level) to open a box.</summary>
    public int WaitedForHearts => Math.Max(0, BoxesDone - PointsFull);
}

/// <summary>One visit: when it began, how many pieces it bought, and whether the shop still had anything for sale.</summary>
/// <param name="DidSomething">The visit bought something anywhere, opened a box, cooked, watered, went out or reached a milestone.</param>
public sealed record Visit(int Minute, int Bought, bool AnythingLeft, bool DidSomething);

public sealed record SimulationResult(
    PlayerHabit Habit, bool UnlimitedRain, IReadOnlyList<LevelStep> Levels, IReadOnlyList<Visit> Visits,
    int? FurnishedAt, int ColdEarned, int HotEarned, int ColdSpent, int HotSpent,
    IReadOnlyDictionary<string, int> Milestones)
{
    /// <summary>Minute a milestone was reached, if it was.</summary>
    public int? Milestone(string name) => Milestones.TryGetValue(name, out int m) ? m : null;

    /// <summary>
    /// The longest time between two visits that had something to do (a purchase anywhere, a box, a dish,
    /// the seed, an outing, a milestone), from the first visit to the final story, or to the end of the
    /// run if it never came.
    /// </summary>
    public static int Day(int minute) => minute / 1440 + 1;

    public int LongestIdleMinutes => LongestIdle.Minutes;

    /// <summary>The longest idle wait and the minute of the busy visit it began after.</summary>
    public (int Minutes, int From) LongestIdle
    {
        get
        {
            int until = Milestone("final story") ?? int.MaxValue;
            var busy = Visits.Where(v => v.DidSomething && v.Minute <= until).Select(v => v.Minute).ToList();
            (int Minutes, int From) longest = (0, 0);
            for (int i = 1; i < busy.Count; i++)
                if (busy[i] - busy[i - 1] > longest.Minutes) longest = (busy[i] - busy[i - 1], busy[i - 1]);
            return longest;
        }
    }

    /// <summary>Minute the given love level was reached, if it was.</summary>
    public int? Reached(int level) => Levels.FirstOrDefault(s => s.Level == level - 1)?.Rose;

    /// <summary>Visits while the shop still had something for sale.</summary>
    public IEnumerable<Visit> Shopping => Visits.Where(v => v.AnythingLeft);

    /// <summary>The longest run of visits in a row that bought nothing while something was still for sale.</summary>
    public int LongestDryRun
    {
        get
        {
            int longest = 0, run = 0;
            foreach (Visit v in Shopping)
            {
                run = v.Bought > 0 ? 0 : run + 1;
                longest = Math.Max(longest, run);
            }
            return longest;
        }
    }

    /// <summary>
    /// The longest a player waited from one visit to the next visit that bought something, while something
    /// was still for sale: how far off the next piece ever was.
    /// </summary>
    public int LongestMinutesToNextPurchase
    {
        get
        {
            var shopping = Shopping.ToList();
            int longest = 0;
            for (int i = 0; i < shopping.Count; i++)
            {
                if (shopping[i].Bought > 0) continue;
                Visit? next = shopping.Skip(i + 1).FirstOrDefault(v => v.Bought > 0);
                int until = (next?.Minute ?? shopping[^1].Minute) - shopping[i].Minute;
                longest = Math.Max(longest, until);
            }
            return longest;
        }
    }

    /// <summary>Total minutes the player sat on a full love gauge waiting for rain.</summary>
    public int MinutesWaitedForRain => Levels.Sum(s => s.WaitedForRain);
}

/// <summary>
/// Plays the game day by day for one kind of player, with the shops' real prices and the journey's
/// strategy. Deterministic: the dust and the spider are a fixed number of pickups per visit, and what the
/// watched room and the outings draw comes from seeded streams.
/// </summary>
public sealed partial class Simulation
{
    private const int MostDays = 400;

    private readonly ShopPrices _prices;
    private readonly PlayerHabit _habit;
    private readonly bool _unlimitedRain;

    private readonly Dictionary<string, int> _keys = new();
    private readonly HashSet<string> _openBoxes = new();
    private int _cold, _hot, _hearts;
    private int _loveLevel, _lovePoints, _loveMax = GameRules.Levels[0].Points;
    private int _talks = GameRules.TalkStock, _talkStamp, _heartCount;
    private int? _lastRain, _milkAt, _asleepSince, _lastMeal;
    private bool _diaryWaiting;
    private int _coldEarned, _hotEarned, _coldSpent, _hotSpent, _boughtThisVisit;
    private int? _furnishedAt;

    // Per level being played: when its gauge filled and when its needs were met.
    private int _levelStart;
    private int? _pointsFull, _furnitureDone, _boxesDone;
    private readonly List<LevelStep> _steps = new();
    private readonly List<Visit> _visits = new();

    private bool _didSomething, _keepATalk;

    private Simulation(ShopPrices prices, PlayerHabit habit, bool unlimitedRain, int seed)
    {
        _random = new SeededRandom(seed);
        _prices = prices;
        _habit = habit;
        _unlimitedRain = unlimitedRain;
        foreach (string piece in prices.Pieces) _keys[piece + "lv"] = 0;
        foreach (ItemBox box in GameRules.Boxes) _keys.TryAdd(box.Key, 0);
    }

    /// <summary>The seed of the outings' draws in the notes' figures.</summary>
    public const int Seed = 3;

    public static SimulationResult Run(ShopPrices prices, PlayerHabit habit, bool unlimitedRain = false, int seed = Seed)
    {
        var sim = new Simulation(prices, habit, unlimitedRain, seed);
        sim.Play();
        return new SimulationResult(habit, unlimitedRain, sim._steps, sim._visits, sim._furnishedAt,
            sim._coldEarned, sim._hotEarned, sim._coldSpent, sim._hotSpent, sim._milestones);
    }

    private void Play()
    {
        NoteLevelStart(0);
        for (int day = 0; day < MostDays; day++)
        {
            for (int i = 0; i < _habit.VisitStarts.Count; i++)
                PlayVisit(day * 1440 + _habit.VisitStarts[i], i == 0, i == _habit.VisitStarts.Count - 1);
            if (_loveLevel >= GameRules.TopLoveLevel && (_furnishedAt != null || _unlimitedRain)
                && _milestones.ContainsKey("final story")) return;
        }
    }

    /// <summary>
    /// One visit as the journey plays it: everything at home, then downstairs and out; the game left open
    /// while the talks come back; the same again; and at the day's last visit the little one put to bed.
    /// </summary>
    private void PlayVisit(int now, bool firstOfDay, bool lastOfDay)
    {
        _boughtThisVisit = 0;
        _didSomething = false;
        bool forSale = AnythingLeft();
        CollectRain(now);
        RefillTalks(now);
        CollectMilk(now);
        ReadDiary(now);
        if (firstOfDay) PlaceStickers(now);
        OpenBoxes(now);
        Shop(now);
        TalkAll(now);

        Earn(_habit.PickupsPerVisit * GameRules.PickupCold + _habit.DropsPerVisit * GameRules.DropCold,
            _habit.PickupsPerVisit * GameRules.PickupHot);
        OrderMeal(now);
        OpenBoxes(now);
        Shop(now);

        // The game stays open while the talks come back; then the second half, downstairs and out,
        // with one talk kept in stock for the talks outdoors once the door is open.
        int end = now + _habit.VisitMinutes;
        WatchRoom(_habit.VisitMinutes * 60);
        RefillTalks(end);
        _keepATalk = _openBoxes.Contains("door");
        TalkAll(end);
        OpenBoxes(end);
        Shop(end);
        PlayDownstairs(end);
        OpenBoxes(end);
        Shop(end);
        _keepATalk = false;
        if (lastOfDay && _asleepSince == null && !_diaryWaiting)
        {
            _asleepSince = end;
            _diaryWaiting = true;
        }
        _visits.Add(new Visit(now, _boughtThisVisit, forSale || _boughtThisVisit > 0, _didSomething || _boughtThisVisit > 0));
    }

    private void Earn(int cold, int hot)
    {
        _cold += cold;
        _hot += hot;
        _coldEarned += cold;
        _hotEarned += hot;
    }

    private void CollectRain(int now)
    {
        if (_lastRain is int last)
        {
            int minutes = now - last;
            Earn(minutes > GameRules.MostMinutesAway ? 0 : minutes * GameRules.ColdPerMinuteAway, 0);
        }
        _lastRain = now;
    }

    private void RefillTalks(int now)
    {
        if (_talks >= GameRules.TalkStock)
        {
            _talkStamp = now;
            return;
        }
        int back = (now - _talkStamp) / GameRules.MinutesPerTalk;
        if (back <= 0) return;
        _talks = Math.Min(GameRules.TalkStock, _talks + back);
        _talkStamp = now;
    }

    private void CollectMilk(int now)
    {
        if (_milkAt is int at && now - at < GameRules.MilkMinutes) return;
        // A video before the bottle doubles it.
        if (_habit.WatchesBreaks)
        {
            Earn(Game.Rooms.DailyMilk.DoubleCold, Game.Rooms.DailyMilk.DoubleHot);
            _hearts += Game.Rooms.DailyMilk.DoubleHearts;
        }
        else
        {
            Earn(GameRules.MilkCold, GameRules.MilkHot);
            _hearts += GameRules.MilkHearts;
        }
        _milkAt = now;
        CountMilk(now);
    }

    private void ReadDiary(int now)
    {
        if (!_diaryWaiting || _asleepSince is not int since || now - since < GameRules.SleepMinutes) return;
        Earn(GameRules.DiaryCold, GameRules.DiaryHot);
        AddLove(GameRules.DiaryLove, now);
        _diaryWaiting = false;
        _asleepSince = null;
    }

    private void OrderMeal(int now)
    {
        if (!_habit.OrdersMeals || (_lastMeal is int last && now - last < GameRules.MealMinutes)) return;
        // Hearts for the boxes and, once the door is downstairs, for two outings stay in the wallet.
        int keep = HeartsToKeep() + (Downstairs ? 2 * Game.Rooms.GoOutWindow.OutPrice : 0);
        if (_hearts - keep < GameRules.BiggestMeal.Price) return;
        _hearts -= GameRules.BiggestMeal.Price;
        _didSomething = true;
        AddLove(GameRules.BiggestMeal.Love, now);
        Earn(GameRules.DishCold, 0);
        _lastMeal = now;
    }

    private void AddLove(int points, int now)
    {
        _lovePoints += points;
        if (_lovePoints >= _loveMax) _pointsFull ??= now;
    }

    private void TalkAll(int now)
    {
        while (_talks > (_keepATalk ? 1 : 0)) Talk(now);
    }

    private void Talk(int now)
    {
        if (++_heartCount >= GameRules.TalksPerHeart)
        {
            _heartCount = 0;
            _hearts++;
        }
        Earn(0, GameRules.HotPerTalk(_loveLevel));
        CountHomeTalk(now);
        _talks--;
        if (_lovePoints < _loveMax)
        {
            // The gift button each room offers doubles the love of every talk there once pressed.
            AddLove(_habit.PressesGift ? 2 : 1, now);
            return;
        }
        _pointsFull ??= now;
        if (_loveLevel >= GameRules.TopLoveLevel)
        {
            _lovePoints = 0;
            _talks = GameRules.TalkStock;
            return;
        }
        if (!Met(GameRules.Levels[_loveLevel].Needs)) return;

        _steps.Add(new LevelStep(_loveLevel, _pointsFull.Value, _furnitureDone ?? now, _boxesDone ?? now, now));
        _loveLevel++;
        _didSomething = true;
        if (_loveLevel == GameRules.TopLoveLevel) Reach(EndingName(Game.Outings.Endings.Love), now);
        _lovePoints = 0;
        _loveMax = GameRules.Levels[_loveLevel].Points;
        _talks = GameRules.TalkStock;
        NoteLevelStart(now);
        OpenBoxes(now);
        Shop(now);
    }

    private void NoteLevelStart(int now)
    {
        _levelStart = now;
        _pointsFull = null;
        _furnitureDone = null;
        _boxesDone = null;
        NoteNeeds(now);
    }

    /// <summary>Marks the moment the level's shop needs and box needs are first all met.</summary>
    private void NoteNeeds(int now)
    {
        IReadOnlyList<Need> needs = GameRules.Levels[_loveLevel].Needs;
        if (_furnitureDone == null && Met(needs.Where(IsShopNeed))) _furnitureDone = Math.Max(now, _levelStart);
        if (_boxesDone == null && Met(needs.Where(n => !IsShopNeed(n)))) _boxesDone = Math.Max(now, _levelStart);
    }

    /// <summary>A need the home shop sells towards (beyond what opening a box gives).</summary>
    private bool IsShopNeed(Need need) =>
        _prices.Pieces.Contains(need.Key[..^2]) && need.Key.EndsWith("lv", StringComparison.Ordinal)
        && !(GameRules.BoxedPieces.Contains(need.Key[..^2]) && need.AtLeast <= 1);

    private bool Met(IEnumerable<Need> needs) => needs.All(n => _keys[n.Key] >= n.AtLeast);

    // ---- item boxes ----

    private bool BoxReady(ItemBox box) =>
        !_openBoxes.Contains(box.Name) && _loveLevel >= box.FromLoveLevel && (!box.Downstairs || _keys["ladderlv"] >= 1);

    private static int NeededAt(ItemBox box) =>
        GameRules.Levels.FirstOrDefault(l => l.Needs.Any(n => n.Key == box.Key))?.Level ?? int.MaxValue;

    /// <summary>
    /// Opens every box whose love level is reached and whose hearts are there, in the order the rooms
    /// show them (the first room's, then the second's): the player saves up for none.
    /// </summary>
    private void OpenBoxes(int now)
    {
        foreach (ItemBox box in GameRules.Boxes)
        {
            if (!BoxReady(box) || _hearts < box.Hearts) continue;
            _hearts -= box.Hearts;
            _didSomething = true;
            _openBoxes.Add(box.Name);
            _keys[box.Key] = Math.Max(_keys[box.Key], 1);
        }
        NoteNeeds(now);
    }

    /// <summary>Hearts kept back for the boxes this level and the next will ask for.</summary>
    private int HeartsToKeep() => GameRules.Boxes
        .Where(b => !_openBoxes.Contains(b.Name) && NeededAt(b) <= _loveLevel + 1)
        .Sum(b => b.Hearts);

    // ---- the home shop ----

    private bool OnSale(string piece) =>
        (!GameRules.DownstairsPieces.Contains(piece) || _keys["ladderlv"] >= 1)
        && (!GameRules.BoxedPieces.Contains(piece) || _keys[piece + "lv"] >= 1)
        && _prices.Next(piece, _keys[piece + "lv"]) != null;

    private bool AnythingLeft() => _prices.Pieces.Any(OnSale);

    /// <summary>The levels the info panel's checklist still asks for, in order, with their prices.</summary>
    private List<(string Piece, int Cold, int Hot)> Checklist()
    {
        var list = new List<(string, int, int)>();
        foreach (Need need in GameRules.Levels[_loveLevel].Needs.Where(IsShopNeed))
        {
            string piece = need.Key[..^2];
            // A boxed piece starts at level 1 when its box opens; the shop sells from there.
            int from = GameRules.BoxedPieces.Contains(piece) ? Math.Max(1, _keys[need.Key]) : _keys[need.Key];
            for (int level = from; level < need.AtLeast; level++)
                if (_prices.Next(piece, level) is var (c, h))
                    list.Add((piece, c, h));
        }
        return list;
    }

    /// <summary>The shop's own rule: cold rain looked at first, then hot rain; a top level is never for sale.</summary>
    private bool CanPay(int cold, int hot) =>
        _unlimitedRain || ShopPurchase.Check(new LevelPrice(cold, hot), _cold, _hot) == PurchaseAnswer.Affordable;

    /// <summary>
    /// The player's pick: the cheapest (cold rain, then hot) piece the love level still waits for; when it
    /// waits for none, the cheapest piece on sale. Bought when the wallet pays, else nothing from the
    /// shop this time but the function list.
    /// </summary>
    private void Shop(int now)
    {
        while (true)
        {
            var wanted = Checklist().Where(c => OnSale(c.Piece)).GroupBy(c => c.Piece).Select(g => g.First()).ToList();
            var from = wanted.Count > 0 ? wanted : _unlimitedRain ? [] : Extras().ToList();
            var pick = from.OrderBy(c => c.Cold).ThenBy(c => c.Hot).FirstOrDefault();
            if (pick.Piece == null || !CanPay(pick.Cold, pick.Hot))
            {
                BuyFunctions();
                return;
            }
            Buy(pick.Piece, pick.Cold, pick.Hot, now);
        }
    }

    /// <summary>Below this much cold rain the player does not look at the function list.</summary>
    private const int FunctionFloor = 500;

    private readonly HashSet<FunctionItem> _functions = [];

    /// <summary>
    /// The function list, once the second room has been reached and no piece is to be bought: each
    /// offer on sale that the rain pays (the light switch once the light is complete, the watering can
    /// once the seed box is open, the purifier from the first climb down).
    /// </summary>
    private void BuyFunctions()
    {
        if (_unlimitedRain || !_milestones.ContainsKey("second room") || _cold < FunctionFloor) return;
        foreach (FunctionOffer offer in FunctionItems.OnSale)
        {
            bool forSale = offer.Item switch
            {
                FunctionItem.Switch => _prices.Next("light", _keys["lightlv"]) == null,
                FunctionItem.WateringCan => _openBoxes.Contains("seed"),
                _ => true,
            };
            if (!forSale || _functions.Contains(offer.Item) || !CanPay(offer.Cold, offer.Hot)) continue;
            _cold -= offer.Cold;
            _hot -= offer.Hot;
            _coldSpent += offer.Cold;
            _hotSpent += offer.Hot;
            _functions.Add(offer.Item);
            _boughtThisVisit++;
        }
    }

    /// <summary>What the shop offers beyond the checklist: the next level of every piece on sale.</summary>
    private IEnumerable<(string Piece, int Cold, int Hot)> Extras() =>
        _prices.Pieces.Where(OnSale).Select(p =>
        {
            var (c, h) = _prices.Next(p, _keys[p + "lv"])!.Value;
            return (p, c, h);
        });

    private void Buy(string piece, int cold, int hot, int now)
    {
        if (!_unlimitedRain)
        {
            _cold -= cold;
            _hot -= hot;
        }
        _coldSpent += cold;
        _hotSpent += hot;
        _keys[piece + "lv"]++;
        _boughtThisVisit++;
        NoteNeeds(now);
        if (_furnishedAt == null && !_prices.Pieces.Any(p => _prices.Next(p, _keys[p + "lv"]) != null))
            _furnishedAt = now;
    }
}

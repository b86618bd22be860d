using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Outings.Walks;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Economy;

/// <summary>
/// The second room and everything beyond it: the kitchen and its ingredients, the seed, the outings to
/// the park and the city with their talks, leaves, flyers and shops, the mountain and sea walks, the
/// paintings, and the endings they tell. The walks and the park's stalls are drawn with the game's own
/// code on a seeded stream, so a run is the same every time.
/// </summary>
public sealed partial class Simulation
{
    private readonly IRandom _random;

    // The walks keep what they find (treasure slots, ingredients) in keys of their own.
    private readonly MemoryPreferenceStore _walkPrefs = new();

    private int _clovers, _diamonds;
    private int _homeTalks, _milkBottles, _leaves, _seaFeedings, _paintings, _outings;
    private int _storyPrice = PaintingStall.FirstStoryPrice, _specials, _movies;
    private int _parkTalkStep, _cityTalkStep;
    private int _iceBoxLevel, _seedLevel;
    private int? _lastOutside, _lastMountain, _lastSea, _lastCook, _lastWatering;
    private bool _mushroom, _seaweed;
    private readonly HashSet<string> _ingredients = [];
    private readonly HashSet<int> _cooked = [];
    private readonly Dictionary<string, int> _milestones = [];

    /// <summary>The milestones in the order the notes list them.</summary>
    public static readonly IReadOnlyList<string> MilestoneNames =
    [
        "ladder", "second room", "first outing",
        .. Endings.Collected.Select(EndingName), "final story",
    ];

    public static string EndingName(Ending e) => e.Number switch
    {
        0 => "leaf ending", 1 => "talk ending", 2 => "cooking ending", 3 => "sea ending", 4 => "picture ending",
        5 => "park ending", 6 => "city ending", 7 => "milk ending", 8 => "love ending", _ => "last ending",
    };

    private void Reach(string milestone, int now)
    {
        if (_milestones.TryAdd(milestone, now))
        {
            _didSomething = true;
        }
        if (milestone.EndsWith("ending", StringComparison.Ordinal) && _milestones.ContainsKey("final story") == false
            && Endings.Collected.All(e => _milestones.ContainsKey(EndingName(e))))
        {
            // With the ninth ending the collection gives its sticker; placed on the board it opens the last frame.
            _milestones.TryAdd("final story", now);
        }
    }

    private bool Downstairs => _keys["ladderlv"] >= 1;

    private static bool Night(int minute) => DayNight.IsNight(DateTime.MinValue.AddMinutes(minute));

    // ---- counting at home ----

    private void CountHomeTalk(int now)
    {
        if (++_homeTalks >= GameRules.TalksForEnding) Reach(EndingName(Endings.Talk), now);
    }

    private void CountMilk(int now)
    {
        if (++_milkBottles >= GameRules.MilkForEnding) Reach(EndingName(Endings.Milk), now);
    }

    // ---- the second room ----

    /// <summary>What the player does downstairs: cook a new dish, water the seed, then go out.</summary>
    private void PlayDownstairs(int now)
    {
        if (!Downstairs) return;
        _milestones.TryAdd("ladder", now);
        _milestones.TryAdd("second room", now);
        if (_iceBoxLevel == 0 && _openBoxes.Contains("icebox"))
        {
            _iceBoxLevel = 1;
            _ingredients.Add(Dishes.Egg.Name);
        }
        if (_iceBoxLevel >= Dishes.MilkIceBoxLevel) _ingredients.Add(Dishes.Milk.Name);
        Cook(now);
        WaterSeed(now);
        GoOut(now);
    }

    /// <summary>Hearts for the boxes the love level waits on now: an outing never spends those.</summary>
    private int HeartsForThisLevel() => GameRules.Boxes
        .Where(b => !_openBoxes.Contains(b.Name) && NeededAt(b) <= _loveLevel && BoxReady(b))
        .Sum(b => b.Hearts);

    private void Cook(int now)
    {
        if (!_openBoxes.Contains("gasrange") || (_lastCook is int last && now - last < SecondRoomClock.RestMinutes)) return;
        Dish? dish = Dishes.All.FirstOrDefault(d => d.Basic && !_cooked.Contains(d.Index)
            && d.Needs.All(i => _ingredients.Contains(i.Name)) && _hearts - HeartsToKeep() >= d.Hearts);
        if (dish == null) return;
        _hearts -= dish.Hearts;
        AddLove(dish.LovePoints, now);
        Earn(DirtyDish.ColdRainForWashing, 0);
        _cooked.Add(dish.Index);
        _lastCook = now;
        _didSomething = true;
        if (_cooked.Count(i => i < Dishes.BasicCount) == Dishes.BasicCount) Reach(EndingName(Endings.Cook), now);
    }

    private void WaterSeed(int now)
    {
        if (!_openBoxes.Contains("seed") || _seedLevel >= SeedPot.TopLevel - 1) return;
        if (_lastWatering is int last && now - last < SeedPot.WaitHours * 60) return;
        int cold = SeedPot.ColdPrices[_seedLevel], hearts = SeedPot.HeartPrices[_seedLevel];
        if (_cold - cold < Reserve().Cold || _hearts - HeartsToKeep() < hearts) return;
        _cold -= cold;
        _coldSpent += cold;
        _hearts -= hearts;
        _seedLevel++;
        _lastWatering = now;
        _didSomething = true;
    }

    // ---- outings ----

    private void GoOut(int now)
    {
        int price = _habit.WatchesBreaks ? GoOutWindow.OutPriceAfterAd : GoOutWindow.OutPrice;
        int wait = _habit.WatchesBreaks ? GoOutWindow.OutWaitAfterAd : GoOutWindow.OutWait;
        // The player goes out by day, when the trips and the park's stalls are there.
        if (Night(now) || _hearts - HeartsForThisLevel() < price || (_lastOutside is int last && now - last <= wait)) return;
        _hearts -= price;
        _didSomething = true;
        _milestones.TryAdd("first outing", now);
        bool city = _outings++ % 2 == 1;
        int at = now + 1;
        if (city) VisitCity(ref at);
        else VisitPark(ref at);
        _lastOutside = at;
    }

    private void VisitPark(ref int at)
    {
        Reach(EndingName(Endings.Park), at);
        // The leaves: the first lies waiting; then one comes down on a draw of 1 in 15 each second.
        int leaves = 1;
        IRandom draws = _random.Stream("leaves");
        for (int second = 0; second < _habit.LeafSeconds; second++)
            if (draws.Range(0, FallingLeaf.Chance) == 1) leaves++;
        for (int i = 0; i < leaves; i++) TouchLeaf(at);
        OutdoorTalks(ref _parkTalkStep, ref _clovers, at);
        // The basket: a rain a minute spent in the park.
        int minutes = _habit.LeafSeconds / 60 + 1;
        Earn(Math.Min(RainBasket.Holds, minutes), 0);
        at += minutes;
        BuyKitchenGoods(at, city: false);

        for (int trip = 0; trip < _habit.TripsPerOuting; trip++)
        {
            if (trip > 0) at += TripTerms.Wait + 1;
            if (Night(at) || !TripReady(_lastMountain, at) || _hot - WalkReserve(WalkRules.Mountain).Hot < TripPrice) return;
            _hot -= TripPrice;
            _hotSpent += TripPrice;
            Walk(WalkRules.Mountain, ref _clovers, ref _mushroom, at);
            at += 3;
            _lastMountain = at;
            // Back in the park from the mountain, a stall may stand by the path.
            ParkEventKind stall = ParkEvent.Of(_random.Stream("park event").Range(0, ParkEvent.Draws));
            if (stall == ParkEventKind.PaintingStall) BuyPaintings(at);
        }
    }

    private void VisitCity(ref int at)
    {
        Reach(EndingName(Endings.City), at);
        IRandom draws = _random.Stream("flyers");
        int flyers = 1;
        for (int second = 0; second < _habit.FlyerSeconds; second++)
        {
            if (draws.Range(0, CityClock.FlyerChances) == 1) flyers++;
            if (draws.Range(0, CityClock.CoinChances) == 1) _diamonds += CityClock.CoinDiamonds;
        }
        Earn(flyers * CityClock.FlyerCold, flyers * CityClock.FlyerHot);
        OutdoorTalks(ref _cityTalkStep, ref _diamonds, at);
        at += _habit.FlyerSeconds / 60 + 1;
        BuyKitchenGoods(at, city: true);
        BuyCityFurniture(at);

        for (int trip = 0; trip < _habit.TripsPerOuting; trip++)
        {
            if (trip > 0) at += TripTerms.Wait + 1;
            if (Night(at) || !TripReady(_lastSea, at) || _hot - WalkReserve(WalkRules.Sea).Hot < TripPrice) return;
            _hot -= TripPrice;
            _hotSpent += TripPrice;
            Walk(WalkRules.Sea, ref _diamonds, ref _seaweed, at);
            at += 3;
            _lastSea = at;
        }
    }

    /// <summary>
    /// What a walk leaves in the wallet: the checklist's rain; and once the place has given all the
    /// endings and the ingredient it holds, the next home-shop piece's too, so walks for their own sake
    /// come out of what the furniture leaves over.
    /// </summary>
    private (int Cold, int Hot) WalkReserve(WalkRules rules)
    {
        var (cold, hot) = Reserve();
        bool wanted = rules.SeaEnding
            ? !_seaweed || !_milestones.ContainsKey(EndingName(Endings.Sea))
            : !_mushroom || !_milestones.ContainsKey(EndingName(Endings.Picture));
        if (wanted) return (cold, hot);
        var next = Extras().OrderBy(e => Worth(e.Cold, e.Hot)).FirstOrDefault();
        return (cold + next.Cold, hot + next.Hot);
    }

    private int TripPrice => _habit.WatchesBreaks ? TripTerms.PriceAfterAd : TripTerms.Price;

    private bool TripReady(int? last, int now) =>
        last is not int l || now - l > (_habit.WatchesBreaks ? TripTerms.WaitAfterAd : TripTerms.Wait);

    private void TouchLeaf(int now)
    {
        Earn(FallingLeaf.ColdPerLeaf, FallingLeaf.HotPerLeaf);
        if (++_leaves >= FallingLeaf.LeavesBeforeEnding + 1) Reach(EndingName(Endings.Leaf), now);
    }

    /// <summary>Talks outdoors spend no talk but need one in stock; every fifth pays the place's currency.</summary>
    private void OutdoorTalks(ref int step, ref int currency, int now)
    {
        if (_talks <= 0) return;
        for (int i = 0; i < _habit.OutdoorTalks; i++)
        {
            Earn(0, GameRules.HotPerTalk(_loveLevel));
            if (++step >= Game.Talk.OutdoorTalk.TalksPerPrize)
            {
                step = 0;
                currency++;
            }
            if (_lovePoints < _loveMax) AddLove(1, now);
        }
    }

    /// <summary>Five steps through the game's own draws: boxes opened, the animal fed, the finds paid at the end.</summary>
    private void Walk(WalkRules rules, ref int currency, ref bool ingredient, int now)
    {
        IRandom draws = _random.Stream(rules.Place);
        WalkFinds.Reset(_walkPrefs);
        foreach (StepContent step in WalkSteps.Draw(draws))
        {
            if (step == StepContent.Box) WalkFinds.OpenBox(_walkPrefs, draws, rules);
            if (step != StepContent.Animal) continue;
            // the feeding question opens again after each feeding, so an animal can be fed more than once
            for (int feed = 0; feed < _habit.FeedsPerAnimal && _cold - WalkReserve(rules).Cold >= WalkAnimal.FeedPrice; feed++)
            {
                _cold -= WalkAnimal.FeedPrice;
                _coldSpent += WalkAnimal.FeedPrice;
                AddLove(1, now);
                if (rules.SeaEnding && ++_seaFeedings >= WalkAnimal.SeaEndingFeedings) Reach(EndingName(Endings.Sea), now);
            }
        }
        WalkFinds.Result found = WalkFinds.Pay(_walkPrefs, rules);
        currency += found.Amount;
        if (found.Ingredient) ingredient = true;
        if (_mushroom) _ingredients.Add(Dishes.Mushroom.Name);
        if (_seaweed) _ingredients.Add(Dishes.Seaweed.Name);
    }

    /// <summary>The painting stall: the cheapest first, one painting of each kind at a visit.</summary>
    private void BuyPaintings(int now)
    {
        var offers = new List<(int Price, Action Take)>();
        if (_storyPrice > 0 && _paintings - _specials - _movies < PaintingStall.Stories)
            offers.Add((_storyPrice, () => _storyPrice += PaintingStall.StoryPriceStep));
        if (_specials < PaintingStall.Paintings) offers.Add((PaintingStall.Price, () => _specials++));
        if (_movies < PaintingStall.Paintings) offers.Add((PaintingStall.Price, () => _movies++));
        foreach (var (price, take) in offers.OrderBy(o => o.Price))
        {
            if (_clovers < price) continue;
            _clovers -= price;
            take();
            _paintings++;
            _didSomething = true;
        }
        // The frame is opened at home; nine paintings or more tell the picture ending.
        if (_paintings > Paintings.EndingAfter) Reach(EndingName(Endings.Picture), now);
    }

    // ---- the city's furniture counter ----

    // The counter looks at the home's levels in the save; they are copied into one before each visit.
    private readonly MemoryPreferenceStore _homePrefs = new();

    /// <summary>
    /// The city's upgrades beyond the home shop (gas range, desk, lights, bed), cheapest first, as the
    /// rain allows, once the home shop is complete: bought earlier, their 49,000 cold rain would keep
    /// the love levels waiting.
    /// </summary>
    private void BuyCityFurniture(int now)
    {
        while (_furnishedAt != null)
        {
            foreach (var (key, level) in _keys) _homePrefs.WriteInt(key, level);
            _homePrefs.WriteInt(Game.Shops.ShopKeys.IceBoxLv.Name, _iceBoxLevel);
            var (keepCold, keepHot) = Reserve();
            var next = CityShopGoods.Interior
                .Where(o => o.Piece != InteriorPiece.IceBox && !o.Covered(_homePrefs) && !o.Sold(_homePrefs))
                .Select(o => (Offer: o, Level: o.At(_homePrefs.Read(o.LevelKey))))
                .Where(x => x.Level != null && _cold - x.Level.Cold >= keepCold && _hot - x.Level.Hot >= keepHot)
                .OrderBy(x => Worth(x.Level!.Cold, x.Level.Hot))
                .FirstOrDefault();
            if (next.Offer == null) return;
            _cold -= next.Level!.Cold;
            _hot -= next.Level.Hot;
            _coldSpent += next.Level.Cold;
            _hotSpent += next.Level.Hot;
            _keys[next.Offer.LevelKey.Name] = next.Level.Level + 1;
            _didSomething = true;
            NoteNeeds(now);
        }
    }

    // ---- the shops away from home that the kitchen needs ----

    /// <summary>Cold and hot rain the home checklist still needs: the other shops leave it alone.</summary>
    private (int Cold, int Hot) Reserve()
    {
        var checklist = Checklist();
        return (checklist.Sum(c => c.Cold), checklist.Sum(c => c.Hot));
    }

    /// <summary>The ice box's upgrades and the ingredients of the park's basic shop and the city's food truck, in the order they open.</summary>
    private IEnumerable<(string Name, int Cold, int Hot, Action Take)> KitchenGoods(bool city)
    {
        if (_iceBoxLevel == 0) yield break;
        if (!city && _iceBoxLevel == 1)
        {
            RainArticle box = BasicShop.ReformArticles[BasicShop.IceBoxArticle];
            yield return (box.Name, box.Cold, box.Hot, () => _iceBoxLevel = BasicShop.UpgradedIceBox);
        }
        if (city && CityShopGoods.Interior.Single(o => o.Piece == InteriorPiece.IceBox) is var ice
            && _iceBoxLevel > 1 && _iceBoxLevel < FoodTruckGoods.IceBoxNeeded && ice.At(_iceBoxLevel) is InteriorLevel next)
            yield return (next.Name, next.Cold, next.Hot, () => _iceBoxLevel = next.Level + 1);
        if (!city && _iceBoxLevel >= BasicShop.UpgradedIceBox)
        {
            for (int i = 0; i < BasicShop.IngredientArticles.Count; i++)
            {
                RainArticle a = BasicShop.IngredientArticles[i];
                if (i == BasicShop.Tofu && _iceBoxLevel <= BasicShop.UpgradedIceBox) continue;
                if (!_ingredients.Contains(a.Name)) yield return (a.Name, a.Cold, a.Hot, () => _ingredients.Add(a.Name));
            }
        }
        if (city && _iceBoxLevel >= FoodTruckGoods.IceBoxNeeded)
            foreach (Vegetable v in FoodTruckGoods.Vegetables)
                if (!_ingredients.Contains(v.Name)) yield return (v.Name, v.Cold, v.Hot, () => _ingredients.Add(v.Name));
    }

    private void BuyKitchenGoods(int now, bool city)
    {
        foreach (var good in KitchenGoods(city).OrderBy(g => Worth(g.Cold, g.Hot)).ToList())
        {
            var (keepCold, keepHot) = Reserve();
            if (_cold - good.Cold < keepCold || _hot - good.Hot < keepHot) continue;
            _cold -= good.Cold;
            _hot -= good.Hot;
            _coldSpent += good.Cold;
            _hotSpent += good.Hot;
            good.Take();
            _didSomething = true;
        }
        NoteNeeds(now);
    }
}

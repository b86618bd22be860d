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
        if (_milestones.TryAdd(milestone, now)) _didSomething = true;
    }

    /// <summary>
    /// The stickers are placed once a day, at the day's first visit: with the ninth ending's sticker on
    /// the board the last frame opens and the final story is told.
    /// </summary>
    private void PlaceStickers(int now)
    {
        if (Endings.Collected.All(e => _milestones.ContainsKey(EndingName(e)))) Reach("final story", now);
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

    private bool DoorOpen => _openBoxes.Contains(SecondRoomBoxes.Door.Name);

    /// <summary>Hearts the kitchen leaves alone: until the door is open, the door box's and the first outing's.</summary>
    private int KitchenReserve() => DoorOpen ? 0 : SecondRoomBoxes.Door.Price + GoOutWindow.OutPrice;

    /// <summary>
    /// A dish not cooked before whose ingredients the ice box holds and the hearts pay; once the cooking
    /// story has been told, any dish it holds, keeping an outing's hearts. The range rests an hour after each.
    /// </summary>
    private void Cook(int now)
    {
        if (!_openBoxes.Contains("gasrange") || (_lastCook is int last && now - last < SecondRoomClock.RestMinutes)) return;
        bool told = _milestones.ContainsKey(EndingName(Endings.Cook));
        Dish? dish = Dishes.All.FirstOrDefault(d => !_cooked.Contains(d.Index) && CanCook(d) && _hearts >= d.Hearts + KitchenReserve())
            ?? (told ? Dishes.All.FirstOrDefault(d => CanCook(d) && _hearts >= d.Hearts + GoOutWindow.OutPrice) : null);
        if (dish == null) return;
        _hearts -= dish.Hearts;
        AddLove(dish.LovePoints, now);
        Earn(DirtyDish.ColdRainForWashing, 0);
        _cooked.Add(dish.Index);
        _lastCook = now;
        _didSomething = true;
        if (_cooked.Count(i => i < Dishes.BasicCount) == Dishes.BasicCount) Reach(EndingName(Endings.Cook), now);
    }

    private bool CanCook(Dish dish) => dish.Needs.All(i => _ingredients.Contains(i.Name));

    /// <summary>The seed, watered when its wait is over and both the cold rain and the hearts (beyond the kitchen's reserve) pay.</summary>
    private void WaterSeed(int now)
    {
        if (!_openBoxes.Contains("seed") || _seedLevel >= SeedPot.TopLevel - 1) return;
        if (_lastWatering is int last && now - last < SeedPot.WaitHours * 60) return;
        int cold = SeedPot.ColdPrices[_seedLevel], hearts = SeedPot.HeartPrices[_seedLevel];
        if (_cold < cold || _hearts < hearts + KitchenReserve()) return;
        _cold -= cold;
        _coldSpent += cold;
        _hearts -= hearts;
        _seedLevel++;
        _lastWatering = now;
        _didSomething = true;
    }

    // ---- outings ----

    /// <summary>Through the door, by day, when the wait since the last outing is over and the hearts pay.</summary>
    private void GoOut(int now)
    {
        int price = _habit.WatchesBreaks ? GoOutWindow.OutPriceAfterAd : GoOutWindow.OutPrice;
        int wait = _habit.WatchesBreaks ? GoOutWindow.OutWaitAfterAd : GoOutWindow.OutWait;
        // The player goes out by day, when the trips and the park's stalls are there.
        if (!DoorOpen || Night(now) || _hearts < price || (_lastOutside is int last && now - last <= wait)) return;
        _hearts -= price;
        _didSomething = true;
        _milestones.TryAdd("first outing", now);
        bool city = _outings++ % 2 == 1;
        int at = now + 1;
        if (city) VisitCity(ref at);
        else VisitPark(ref at);
        _lastOutside = at;
    }

    /// <summary>
    /// The park, round after round: the leaves, the talks and the counters on arrival and again each
    /// time the character comes back from the mountain, with up to three trips between.
    /// </summary>
    private void VisitPark(ref int at)
    {
        Reach(EndingName(Endings.Park), at);
        // A fresh arrival from home puts the stalls away; one stands only on the way back from the mountain.
        ParkEventKind stall = ParkEventKind.None;
        for (int trip = 0; ; trip++)
        {
            ParkRound(stall, ref at);
            if (!Trip(trip, ref _lastMountain, ref at)) return;
            Walk(WalkRules.Mountain, ref _clovers, ref _mushroom, at);
            at += 3;
            _lastMountain = at;
            stall = ParkEvent.Of(_random.Stream("park event").Range(0, ParkEvent.Draws));
        }
    }

    /// <summary>One round in the park: the leaves for a minute, ten talks, the basic shop, the painting stall when it stands.</summary>
    private void ParkRound(ParkEventKind stall, ref int at)
    {
        // The leaves: the first lies waiting; then one comes down on a draw of 1 in 15 each second.
        int leaves = 0;
        IRandom draws = _random.Stream("leaves");
        for (int second = 0; second < _habit.LeafSeconds; second++)
            if (draws.Range(0, FallingLeaf.Chance) == 1) leaves++;
        for (int i = 0; i < leaves; i++) TouchLeaf(at);
        OutdoorTalks(ref _parkTalkStep, ref _clovers, at);
        at += _habit.LeafSeconds / 60 + 1;
        BuyBasicShop(at);
        if (stall == ParkEventKind.PaintingStall) BuyPaintings(at);
    }

    /// <summary>The city, round after round as the park: the flyers and coins, the talks, the counters, then the sea bus.</summary>
    private void VisitCity(ref int at)
    {
        Reach(EndingName(Endings.City), at);
        for (int trip = 0; ; trip++)
        {
            CityRound(ref at);
            if (!Trip(trip, ref _lastSea, ref at)) return;
            Walk(WalkRules.Sea, ref _diamonds, ref _seaweed, at);
            at += 3;
            _lastSea = at;
        }
    }

    private void CityRound(ref int at)
    {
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
        BuyCityCounters(at);
    }

    /// <summary>
    /// The trip window, as the player works it: up to three trips an outing, by day, while the hot
    /// rain holds the full price; after a trip the player waits with the game open for the window.
    /// </summary>
    private bool Trip(int trip, ref int? last, ref int at)
    {
        if (trip >= _habit.TripsPerOuting || Night(at) || _hot < TripTerms.Price) return false;
        if (!TripReady(last, at))
        {
            if (trip == 0) return false;
            at += TripTerms.Wait + 1;
            if (Night(at) || !TripReady(last, at)) return false;
        }
        _hot -= TripPrice;
        _hotSpent += TripPrice;
        return true;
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

    /// <summary>
    /// Five steps through the game's own draws: boxes opened, the animal fed as often as it lets while
    /// the cold rain pays, the rare creature touched when it shows, the finds paid at the end.
    /// </summary>
    private void Walk(WalkRules rules, ref int currency, ref bool ingredient, int now)
    {
        IRandom draws = _random.Stream(rules.Place);
        WalkFinds.Reset(_walkPrefs);
        foreach (StepContent step in WalkSteps.Draw(draws))
        {
            if (_walkPrefs.Read(rules.RareMet) == 0 && draws.Range(0, Game.Outings.Walks.Walk.RareChance) == 1)
                _walkPrefs.Write(rules.RareMet, 1);
            if (step == StepContent.Box) WalkFinds.OpenBox(_walkPrefs, draws, rules);
            if (step != StepContent.Animal) continue;
            // the feeding question opens again after each feeding, so an animal can be fed more than once
            for (int feed = 0; feed < _habit.FeedsPerAnimal && _cold >= WalkAnimal.FeedPrice; feed++)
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
        if (_walkPrefs.Read(WalkRules.Mountain.RareMet) == 1) _ingredients.Add(Dishes.Watermelon.Name);
        if (_walkPrefs.Read(WalkRules.Sea.RareMet) == 1) _ingredients.Add(Dishes.ShavedIce.Name);
    }

    /// <summary>The painting stall: the story painting, then the special, then the film one, each that the clovers pay.</summary>
    private void BuyPaintings(int now)
    {
        var offers = new List<(int Price, Action Take)>();
        if (_storyPrice > 0 && _paintings - _specials - _movies < PaintingStall.Stories)
            offers.Add((_storyPrice, () => _storyPrice += PaintingStall.StoryPriceStep));
        if (_specials < PaintingStall.Paintings) offers.Add((PaintingStall.Price, () => _specials++));
        if (_movies < PaintingStall.Paintings) offers.Add((PaintingStall.Price, () => _movies++));
        foreach (var (price, take) in offers)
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

    // ---- the counters away from home ----

    /// <summary>Pays a counter's article when the wallet holds both prices; the shops away keep nothing back for home.</summary>
    private bool Pay(int cold, int hot)
    {
        if (_cold < cold || _hot < hot) return false;
        _cold -= cold;
        _hot -= hot;
        _coldSpent += cold;
        _hotSpent += hot;
        _didSomething = true;
        return true;
    }

    private readonly HashSet<int> _palettes = [];

    /// <summary>
    /// The park's basic shop, as the player works it: the ingredients tab (bread, ham, the tofu once the
    /// ice box is big enough), then the looks tab (the three palettes once their pieces are complete,
    /// the bigger ice box), each article the wallet pays.
    /// </summary>
    private void BuyBasicShop(int now)
    {
        if (_iceBoxLevel >= BasicShop.UpgradedIceBox)
        {
            for (int i = 0; i < BasicShop.IngredientArticles.Count; i++)
            {
                RainArticle a = BasicShop.IngredientArticles[i];
                if (i == BasicShop.Tofu && _iceBoxLevel <= BasicShop.UpgradedIceBox) continue;
                if (!_ingredients.Contains(a.Name) && Pay(a.Cold, a.Hot)) _ingredients.Add(a.Name);
            }
        }
        bool[] complete = [_keys["mat1lv"] > 3, _keys["mat2lv"] > 3, _keys["shelflv"] > 2];
        for (int i = 0; i < BasicShop.ReformArticles.Count; i++)
        {
            RainArticle a = BasicShop.ReformArticles[i];
            if (i == BasicShop.IceBoxArticle)
            {
                if (_iceBoxLevel == 1 && Pay(a.Cold, a.Hot)) _iceBoxLevel = BasicShop.UpgradedIceBox;
            }
            else if (complete[i] && !_palettes.Contains(i) && Pay(a.Cold, a.Hot)) _palettes.Add(i);
        }
        NoteNeeds(now);
    }

    // The furniture counter looks at the home's levels in the save; they are copied into one before each look.
    private readonly MemoryPreferenceStore _homePrefs = new();

    /// <summary>The furniture counter's articles in the order the player tries them.</summary>
    private static readonly InteriorPiece[] CounterOrder =
        [InteriorPiece.IceBox, InteriorPiece.GasRange, InteriorPiece.Desk, InteriorPiece.Light, InteriorPiece.Bed];

    /// <summary>
    /// The city's counters, as the player works them: the food truck's vegetables once the ice box is
    /// big enough, then the furniture counter (ice box, gas range, desk, lights, bed), each article the
    /// wallet pays, again and again while it pays.
    /// </summary>
    private void BuyCityCounters(int now)
    {
        if (_iceBoxLevel >= FoodTruckGoods.IceBoxNeeded)
            foreach (Vegetable v in FoodTruckGoods.Vegetables)
                if (!_ingredients.Contains(v.Name) && Pay(v.Cold, v.Hot)) _ingredients.Add(v.Name);

        for (bool bought = true; bought;)
        {
            bought = false;
            foreach (InteriorPiece piece in CounterOrder)
            {
                foreach (var (key, level) in _keys) _homePrefs.WriteInt(key, level);
                _homePrefs.WriteInt(Game.Shops.ShopKeys.IceBoxLv.Name, _iceBoxLevel);
                InteriorOffer offer = CityShopGoods.Interior.Single(o => o.Piece == piece);
                if (offer.Covered(_homePrefs) || offer.Sold(_homePrefs)) continue;
                if (offer.At(_homePrefs.Read(offer.LevelKey)) is not InteriorLevel next || !Pay(next.Cold, next.Hot)) continue;
                if (piece == InteriorPiece.IceBox) _iceBoxLevel = next.Level + 1;
                else _keys[offer.LevelKey.Name] = next.Level + 1;
                bought = true;
            }
        }
        NoteNeeds(now);
    }
}

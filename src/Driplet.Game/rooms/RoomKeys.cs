using Driplet.Game.State;

namespace Driplet.Game.Rooms;

/// <summary>Saved keys of the two rooms and what happens in them: item boxes, window events, sleep and diary, cooking, the seed, the go-out window.</summary>
public static class RoomKeys
{
    /// <summary>1 once the sticker of achievement 24 has been placed (the info panel then shows its end mark); default 0.</summary>
    public static readonly IntKey ThankYouForPlayPlus = new("_thank_you_for_playplus");
    /// <summary>1 from a departure until the park or city opening has counted the outing for achievement 7; default 0.</summary>
    public static readonly IntKey AchievementGoCheck = new("acgocheck");
    /// <summary>Number of stickers placed on the sticker board, 0 to 30; default 0.</summary>
    public static readonly IntKey AllAcvDone = new("allacvdone");
    /// <summary>1 while a food delivery runs; written 0 when its 60-minute countdown ends; default 0.</summary>
    public static readonly IntKey BeaDal = new("beadal");
    /// <summary>Item box state (10 waiting, 1 opened); default 0.</summary>
    public static readonly IntKey BedBox = new("bedbox");
    /// <summary>Item box state (10 waiting, 1 opened); default 0.</summary>
    public static readonly IntKey BookBox = new("bookbox");
    /// <summary>Minutes of waiting between outings (14; 9 after an ad, which also halves the price); default 14.</summary>
    public static readonly IntKey BOutTime = new("bouttime");
    /// <summary>Item box state (10 waiting, 1 opened); default 0.</summary>
    public static readonly IntKey CabinetBox = new("cabinetbox");
    /// <summary>1 from a cooking until 60 minutes after cookLastTime (the second-room clock clears it); default 0.</summary>
    public static readonly IntKey Cooked = new("cooked");
    /// <summary>1 once the cooking ending was given; default 0.</summary>
    public static readonly IntKey CookEnding = new("cookending");
    /// <summary>Stored timestamp of the last cooking; default now.</summary>
    public static readonly StringKey CookLastTime = new("cookLastTime");
    /// <summary>Stamps on delivery coupon card 1; default 0.</summary>
    public static readonly IntKey Coupon1 = new("coupon1");
    /// <summary>Stamps on delivery coupon card 2; default 0.</summary>
    public static readonly IntKey Coupon2 = new("coupon2");
    /// <summary>1 at night (18:00 to 05:59), 0 by day; written by the place that opens; default 0.</summary>
    public static readonly IntKey DayDay = new("dayday");
    /// <summary>Item box state (10 waiting, 1 opened); default 0.</summary>
    public static readonly IntKey DeskBox = new("deskbox");
    /// <summary>Item box state (1 opened); default 0.</summary>
    public static readonly IntKey DoorBox = new("doorbox");
    /// <summary>Item box state (10 waiting, 1 opened); default 0.</summary>
    public static readonly IntKey DrawerBox = new("drawerbox");
    /// <summary>Ingredient flag (set 1 when the ice box is opened); default 0.</summary>
    public static readonly IntKey Egg = new("egg");
    /// <summary>1 once all nine endings have been seen, 2 once the second room's closing story has been seen to its end; default 0.</summary>
    public static readonly IntKey EndBefore = new("endbefore");
    /// <summary>Stored timestamp of the last delivery order; default now.</summary>
    public static readonly StringKey FoodLastTime = new("foodLastTime");
    /// <summary>Item box state (10 waiting, 1 opened); default 0.</summary>
    public static readonly IntKey GasRangeBox = new("gasrangebox");
    /// <summary>Item box state (10 waiting, 1 opened); default 0.</summary>
    public static readonly IntKey IceBoxBox = new("iceboxbox");
    /// <summary>Item box state (1 opened); default 0.</summary>
    public static readonly IntKey LadderBox = new("ladderbox");
    /// <summary>0 no plant, 1 leaf found in the park, 2 plant memo read; default 0.</summary>
    public static readonly IntKey LeafGet = new("leafget");
    /// <summary>1 while the second room light is switched on; default 0.</summary>
    public static readonly IntKey LightOver = new("lightover");
    /// <summary>Ingredient flag; set when ingredients are read with iceboxlv &gt; 2; default 0.</summary>
    public static readonly IntKey Milk = new("milk");
    /// <summary>1 = the next daily milk is doubled; default 0.</summary>
    public static readonly IntKey MilkAdC = new("milkadc");
    /// <summary>Milk collections toward the milk ending 0..9; default 0.</summary>
    public static readonly IntKey MilkEndCnt = new("milkendcnt");
    /// <summary>1 once the milk ending played; default 0.</summary>
    public static readonly IntKey MilkEnding = new("milkending");
    /// <summary>Next milk-note row (1..99 then 0); default 1.</summary>
    public static readonly IntKey MilkText = new("milkText");
    /// <summary>Stored timestamp of the last milk collection; milk ready after 599 whole minutes; default epoch.</summary>
    public static readonly StringKey MilkTime = new("milktime");
    /// <summary>1 from going to bed until the end of the sleep has been seen; default 0.</summary>
    public static readonly IntKey NowSleep = new("nowsleep");
    /// <summary>Read by the second room only; no code writes it, so it stays 0; default 0.</summary>
    public static readonly IntKey OutGoods = new("outgoods");
    /// <summary>Stored timestamp: departure / last moment outside (outing clocks write it each second); default epoch.</summary>
    public static readonly StringKey OutLastTime = new("outLastTime");
    /// <summary>State of the outing waiting timer of the go-out window; default 0.</summary>
    public static readonly IntKey OutTimeOn = new("outtimeon");
    /// <summary>1 while the park is re-entered from the mountain; default 0.</summary>
    public static readonly IntKey ParkGoCk = new("parkgock");
    /// <summary>Stored timestamp of the last plant harvest or first reading of the plant memo; default now.</summary>
    public static readonly StringKey PlantLastTime = new("plantLastTime");
    /// <summary>Diary row chosen for the waiting diary; -99 none; default by reader -99 or 0.</summary>
    public static readonly IntKey RandDiary = new("randdiary");
    /// <summary>Seed box state; -10 on the first run; default 0.</summary>
    public static readonly IntKey SeedBox = new("seedbox");
    /// <summary>Stored timestamp of the last watering; default epoch.</summary>
    public static readonly StringKey SeedLastTime = new("seedLastTime");
    /// <summary>Seed growth level 0..10 (1 when the seed box opens); default 0.</summary>
    public static readonly IntKey SeedLv = new("seedlv");
    /// <summary>Level the seed may reach; +1 per watering; default 1.</summary>
    public static readonly IntKey SeedWater = new("seedWater");
    /// <summary>Flower colour in use 0..4 (the park shop writes it too); default 0.</summary>
    public static readonly IntKey SetFlower = new("setflower");
    /// <summary>Pot colour in use 0..4 (the park shop writes it too); default 0.</summary>
    public static readonly IntKey SetFlowerPot = new("setflowerpot");
    /// <summary>1 = the milk ad button waits to be enabled again; default 0.</summary>
    public static readonly IntKey SetMilkAdC = new("setmilkadc");
    /// <summary>Goods on the second-room desk: 0 none, k+1 for goods k; default 0.</summary>
    public static readonly IntKey SetOutGoods = new("setoutgoods");
    /// <summary>1 while the diary reward is waiting; default 0.</summary>
    public static readonly IntKey ShowDir = new("showdir");
    /// <summary>Stored timestamp: start of present/last sleep (sleep lasts 5 whole hours); default epoch.</summary>
    public static readonly StringKey SleepLastTime = new("sleepLastTime");
    /// <summary>1 while the character sleeps (the talk engine reads it); default 0.</summary>
    public static readonly IntKey SleepTxt = new("sleepTxt");
    /// <summary>1 while the star light is on; default 0.</summary>
    public static readonly IntKey StarsOver = new("starsover");
    /// <summary>Number of summer dishes cooked; default 0.</summary>
    public static readonly IntKey SummerCount21 = new("summerCount21");
    /// <summary>Seasonal window backdrop 0..3, 4 none; default 4.</summary>
    public static readonly IntKey WindowBackSet = new("windowbackset");
    /// <summary>Cat countdown shared by the first-room clock and the window events; default 0.</summary>
    public static readonly IntKey WindowCatRand = new("windowcatrand");
    /// <summary>1 once the summer reward was given (the window events read it); default 0.</summary>
    public static readonly IntKey WindowSum21 = new("windowsum21");
    /// <summary>Read by cooking only; no code writes it, so it stays 0; default 0.</summary>
    public static readonly IntKey WoodFlower = new("woodflower");

    // ---- keys made at run time ---------------------------------------------------------------

    /// <summary>A piece of furniture's item box, furniture name + "box" ("bedbox"): 10 waiting (the seed box -10), 1 opened.</summary>
    public static IntKey Box(string furniture) => new(furniture + "box");

    /// <summary>Dish n (0 to 11) seen once, "cookendfoods" + n; dishes 0 to 9 count toward the cooking ending.</summary>
    public static IntKey CookEndFoods(int dish) => new("cookendfoods" + Number(dish));

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

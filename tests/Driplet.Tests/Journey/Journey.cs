using Driplet.Game.Navigation;

namespace Driplet.Tests.Journey;

/// <summary>When the player opens the game: the hours of each day's visits.</summary>
internal sealed record VisitSchedule(string Name, IReadOnlyList<int> Hours)
{
    public static readonly VisitSchedule Light = new("light", [8, 20]);
    public static readonly VisitSchedule Steady = new("steady", [8, 12, 16, 20]);
}

/// <summary>
/// The journey: a new save played visit by visit on a schedule. A visit is one launch; in it the
/// moves of the place the character is in are tried in order until none does anything, the player
/// then waits with the game open while the talks come back and plays again, and closes the game.
/// Between visits the clock jumps to the next one. It ends when <see cref="Until"/> holds, and fails
/// when nothing has moved on for a game week.
/// </summary>
internal sealed class Journey
{
    /// <summary>The wait with the game open in the middle of a visit: five talks come back in it.</summary>
    public static readonly TimeSpan WaitInVisit = TimeSpan.FromMinutes(25);

    /// <summary>Days without progress after which the journey is stuck: a game week.</summary>
    public const int StuckDays = 7;

    /// <summary>
    /// The week, or the days DRIPLET_JOURNEY_PATIENCE names, to see how far a journey gets past a
    /// long stretch of nothing (the figures in docs/journey.md say where that happens).
    /// </summary>
    public static int Patience =>
        int.TryParse(Environment.GetEnvironmentVariable("DRIPLET_JOURNEY_PATIENCE"), out int days) && days > 0 ? days : StuckDays;

    /// <summary>Passes of a place's moves in one go, so a move that always claims to act cannot loop for ever.</summary>
    private const int MaxPasses = 30;

    private readonly List<IJourneyMove> _moves;
    private readonly StoryMove _stories = new();
    private readonly ComeHomeMove _comeHome = new();
    private readonly SleepMove _sleep = new();

    /// <summary>The first half of a visit stays in the first room, whose clock brings the talks back during the wait.</summary>
    private bool _downstairs;

    public Journey(VisitSchedule schedule, int seed = 3, int maxDays = 150)
    {
        Schedule = schedule;
        MaxDays = maxDays;
        Log = new JourneyLog();
        Player = new JourneyPlayer(new DateTime(2026, 3, 2, schedule.Hours[0], 0, 0, DateTimeKind.Local), seed, Log);
        var stories = _stories;
        _moves =
        [
            stories,
            new CollectMove(),
            new StickerMove(),
            new TalkMove(stories),
            new BoxMove(),
            new HomeShopMove(),
            new KitchenMove(),
            new KeepsakeMove(),
            new LadderMove(),
            new GoOutMove(),
            new ParkMove(TimeSpan.FromSeconds(60)),
            CounterMove.Park(),
            new TripMove(PlaceNames.Park, "GoMountainWindow", "GoMountian", "mountainClose", PlaceNames.ParkMountain),
            new CityMove(),
            CounterMove.City(),
            new TripMove(PlaceNames.City, "GoSeaWindow", "ActbusGo", "seaClose_btn", PlaceNames.CitySea),
            new WalkMove(),
            _comeHome,
        ];
    }

    public VisitSchedule Schedule { get; }
    public int MaxDays { get; }
    public JourneyLog Log { get; }
    public JourneyPlayer Player { get; }
    public int Visits { get; private set; }

    /// <summary>Plays until <paramref name="done"/> holds after a visit; throws <see cref="JourneyStuck"/> when stuck.</summary>
    public void PlayUntil(Func<JourneyLog, bool> done)
    {
        for (int day = 0; day < MaxDays; day++)
        {
            foreach (int hour in Schedule.Hours)
            {
                bool lastOfDay = hour == Schedule.Hours[^1];
                DateTime at = Player.Start.Date.AddDays(day).AddHours(hour);
                Player.SleepUntil(at);
                Visit(lastOfDay);
                if (done(Log)) return;
                if (Player.Day - Log.LastProgressDay >= Patience)
                    throw Log.Stuck(Player, $"nothing moved on since day {Log.LastProgressDay}");
            }
        }
        throw Log.Stuck(Player, $"the journey did not end in {MaxDays} days");
    }

    private void Visit(bool lastOfDay)
    {
        Visits++;
        Player.Launch(Player.Now);
        _downstairs = false;
        Player.KeepTalkForOutdoors = false;
        PlayPlace();
        // The wait is spent in the first room with the game open, an eye on it for what flies past.
        if (Player.Place == PlaceNames.Main) Player.WaitWatching(WaitInVisit, CollectMove.LookRound);
        else Player.WaitOpen(WaitInVisit);
        _downstairs = true;
        Player.KeepTalkForOutdoors = true;
        PlayPlace();
        if (lastOfDay) ToBed();
        Player.Close();
    }

    /// <summary>The day's last visit ends with the character put to bed in the first room.</summary>
    private void ToBed()
    {
        if (Player.Place is PlaceNames.Park or PlaceNames.City) _comeHome.Act(Player);
        if (Player.Place == PlaceNames.Main2 && Player.TryTap("sceneMove_btn"))
        {
            Player.RunUntil(() => Player.Place == PlaceNames.Main, 10f);
            Player.Run(1.5f);
            _stories.Act(Player);
        }
        _sleep.Act(Player);
    }

    /// <summary>The moves of the open place, pass after pass, until a pass does nothing.</summary>
    private void PlayPlace()
    {
        for (int pass = 0; pass < MaxPasses; pass++)
        {
            bool acted = false;
            string place = Player.Place;
            foreach (IJourneyMove move in _moves)
            {
                if (!move.Places.Contains(Player.Place)) continue;
                // a story that began with the last move is read before anything else
                _stories.Act(Player);
                if (move is LadderMove && !_downstairs) continue;
                acted |= move.Act(Player);
                if (Player.Place != place) break;
            }
            if (!acted) return;
        }
    }
}

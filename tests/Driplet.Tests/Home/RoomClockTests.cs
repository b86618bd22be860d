using System.Numerics;
using Driplet.Game.Ads;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Places;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Home;

public class RoomClockTests
{
    private static FirstRoomHost Room(DrawsByRange? draws = null, Action<IPreferenceStore, ManualClock>? before = null) =>
        new FirstRoomHost(draws, before: before).Open();

    private static DrawsByRange Draws(params ((int, int) Range, int[] Values)[] answers)
    {
        var r = new DrawsByRange();
        foreach (((int min, int max), int[] values) in answers) r.Answer(min, max, values);
        return r;
    }

    /// <summary>The clock ticks as the room opens and then every second: the value after each tick.</summary>
    private static List<int> EachSecond(FirstRoomHost room, IntKey key, int seconds)
    {
        var seen = new List<int> { room.Prefs.Read(key) };
        for (int t = 1; t < seconds; t++)
        {
            room.RunUntil(t + 0.5);
            seen.Add(room.Prefs.Read(key));
        }
        return seen;
    }

    // ---- the cat countdown -------------------------------------------------------------------

    public static TheoryData<int, int[], int[]> CatCases() => new()
    {
        // from 5 it counts down to 0 in five seconds, and is drawn afresh from there
        { 5, [77, 8], [4, 3, 2, 1, 0, 77, 8, 7] },
        // from 11 or more it is drawn again every second
        { 11, [200, 30, 3], [200, 30, 3, 2, 1] },
        { 0, [12], [12, 0, 0] },
        // the cat at the window stays until the window takes it
        { 999, [1, 1], [999, 999, 999] },
    };

    [Theory]
    [MemberData(nameof(CatCases))]
    public void The_cat_countdown_counts_down_from_ten_and_is_redrawn_otherwise(int start, int[] draws, int[] expected)
    {
        // The room opens with the cat away (the window writes 19, so the opening tick draws once);
        // the countdown then stands at the start value, as the window leaves it.
        FirstRoomHost room = Room(Draws((FirstRoomHost.Cat, [50, .. draws])));
        room.Prefs.Write(RoomKeys.WindowCatRand, start);

        Assert.Equal([start, .. expected], EachSecond(room, RoomKeys.WindowCatRand, expected.Length + 1));
        int redraws = start == 999 ? 0 : expected.Zip([start, .. expected]).Count(p => !(p.Second is >= 1 and <= 10));
        Assert.Equal(1 + redraws, room.Random.Count(0, 245));
    }

    // ---- the falling drop -------------------------------------------------------------------

    /// <summary>Every change of the drop's place, with the game time it happened at and the picture it showed.</summary>
    private static List<(double T, Vector2 At, string? Frame)> Watch(FirstRoomHost room, double until)
    {
        SceneObject drop = room.Named("snow_obj");
        var moves = new List<(double, Vector2, string?)>();
        Vector2 last = FirstRoomHost.XY(drop);
        while (room.Host.Engine.Time.Now < until)
        {
            room.Host.Frames();
            Vector2 now = FirstRoomHost.XY(drop);
            if (now != last) moves.Add((room.Host.Engine.Time.Now, now, drop.Get<Image>()!.Picture?.Path));
            last = now;
        }
        return moves;
    }

    private static FirstRoomHost DropRoom(int[] drops, int[] xs) =>
        Room(Draws((FirstRoomHost.Drop, drops), (FirstRoomHost.DropX, xs)));

    [Fact]
    public void A_drop_that_is_not_caught_falls_to_the_floor_and_goes_and_a_new_draw_follows()
    {
        FirstRoomHost room = DropRoom([1], [3]);
        float start = room.At("snowYs_obj").Y, end = room.At("snowYe_obj").Y;
        Assert.Equal(FallingDrop.ParkY, room.At("snow_obj").Y);

        List<(double T, Vector2 At, string? Frame)> moves = Watch(room, 40);

        // The fall starts with the tick after the draw: a step of 0.3 every 0.7 s, frames 0 to 7 in turn.
        int steps = (int)MathF.Ceiling((start - end) / 0.3f);
        Assert.Equal(steps, moves.Count);
        Assert.Equal(1.0, moves[0].T, 2);
        Assert.All(moves, m => Assert.Equal(3f, m.At.X));
        for (int i = 0; i < moves.Count - 1; i++)
        {
            Assert.Equal(start - 0.3f * (i + 1), moves[i].At.Y, 3);
            Assert.Equal("ambient/drop/" + i % 8, moves[i].Frame);
            Assert.Equal(0.7, moves[i + 1].T - moves[i].T, 2);
        }
        Assert.Equal(FallingDrop.ParkY, moves[^1].At.Y);
        Assert.False(room.Get<FallingDrop>().Falling);
        Assert.Equal(0, room.Cold);

        // A fresh draw every second from the tick after it landed.
        int landed = (int)Math.Ceiling(moves[^1].T);
        Assert.Equal(1 + (40 - landed + 1), room.Random.Count(0, 35));
    }

    [Fact]
    public void A_drop_drawn_just_after_one_landed_falls_at_the_usual_pace()
    {
        // The first drop lands half a second before a tick that draws the next one.
        FirstRoomHost room = DropRoom([1, 1], [0, 1]);

        List<(double T, Vector2 At, string? Frame)> moves = Watch(room, 60);

        int landing = moves.FindIndex(m => m.At.Y == FallingDrop.ParkY);
        Assert.Equal(25.5, moves[landing].T, 2);
        List<(double T, Vector2 At, string? Frame)> second = moves[(landing + 1)..];
        Assert.Equal(27.0, second[0].T, 2);
        Assert.Equal(new Vector2(1f, room.At("snowYs_obj").Y - 0.3f), second[0].At);
        for (int i = 1; i < second.Count; i++)
            Assert.Equal(0.7, second[i].T - second[i - 1].T, 2);
        Assert.Equal(FallingDrop.ParkY, second[^1].At.Y);
    }

    [Fact]
    public void Catching_the_drop_pays_one_cold_rain_and_shows_the_second_pickup_drop_there()
    {
        FirstRoomHost room = Room(Draws((FirstRoomHost.Drop, [1]), (FirstRoomHost.DropX, [-2])), (p, _) =>
            p.Write(WalletKeys.For(FirstRoomHost.Code, Currency.ColdRain), 40));
        room.RunUntil(3);
        Vector2 caught = room.At("snow_obj");
        Assert.InRange(caught.Y, -4.6f, 6.2f);

        room.World.PastWelcome().Tap("snow_obj");

        Assert.Equal(41, room.Cold);
        Assert.Equal(caught, new Vector2(room.Prefs.Read(HomeKeys.WatPosX), room.Prefs.Read(HomeKeys.WatPosY)));
        Assert.Equal(0, room.Prefs.Read(HomeKeys.DishW));
        Assert.Equal(new Vector2(-2f, FallingDrop.ParkY), room.At("snow_obj"));
        Assert.False(room.Get<FallingDrop>().Falling);
        Assert.Equal("ambient/pickup/1", room.World.Picture("fade_obj"));
        Assert.Equal(caught + new Vector2(0f, 0.02f), room.At("fade_obj"));

        // The drop cannot be caught twice, and it stays away until a new one is drawn. Parked below
        // the screen it is out of a finger's reach, so this press goes straight to it.
        Assert.Equal("'snow_obj' is off the screen", Assert.Throws<InvalidOperationException>(() => room.World.Tap("snow_obj")).Message);
        room.Host.Tap("snow_obj");
        room.RunUntil(5.5);
        Assert.Equal(41, room.Cold);
        Assert.Equal(FallingDrop.ParkY, room.At("snow_obj").Y);
    }

    // ---- the spider, the star, the balloons and the airplane ---------------------------------

    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    public void In_the_first_view_the_spider_is_never_drawn_or_moved(int? front)
    {
        FirstRoomHost room = Room(Draws((FirstRoomHost.Spider, [1]), ((-5, 5), [2])), (p, _) =>
        {
            if (front is int f) p.Write(NavigationKeys.Front, f);
        });
        Vector2 before = room.At("spider_obj");

        room.RunUntil(5);

        Assert.False(room.Named("spider_obj").ActiveSelf);
        Assert.Equal(before, room.At("spider_obj"));
        Assert.Equal(0, room.Random.Count(0, 24));
    }

    [Fact]
    public void In_the_second_view_the_spider_comes_down_where_it_was_drawn()
    {
        FirstRoomHost room = Room(Draws((FirstRoomHost.Spider, [3, 1]), ((-5, 5), [-4, 2])));
        // The home menu shows the first view when it wakes (the clock's first tick sees that); the
        // player then switches to the second, so the ticks at 1 s and 2 s draw and the one at 3 s shows it.
        room.Prefs.Write(NavigationKeys.Front, 2);
        room.RunUntil(2.5);
        Assert.False(room.Named("spider_obj").ActiveSelf);

        room.RunUntil(3.5);
        Assert.True(room.Named("spider_obj").ActiveSelf);
        Assert.Equal(new Vector2(2f, Spider.Height), room.At("spider_obj"));
        room.RunUntil(7.5);
        Assert.Equal(2, room.Random.Count(0, 24));   // no more draws while it hangs
    }

    [Fact]
    public void The_star_comes_only_while_the_character_sleeps()
    {
        FirstRoomHost room = Room(Draws((FirstRoomHost.Star, [1]), ((-5, 5), [-3]), ((-1, 3), [2])));
        room.RunUntil(3.5);
        Assert.Equal(0, room.Random.Count(0, 15));
        Assert.False(room.Named("star_obj").ActiveSelf);

        room.Prefs.Write(RoomKeys.NowSleep, 1);
        room.RunUntil(5.5);
        Assert.True(room.Named("star_obj").ActiveSelf);
        Assert.Equal(new Vector2(-3f, 2f), room.At("star_obj"));

        room.Prefs.Write(RoomKeys.NowSleep, 0);
        room.RunUntil(6.5);
        Assert.False(room.Named("star_obj").ActiveSelf);
        Assert.Equal(1, room.Random.Count(0, 15));
    }

    [Fact]
    public void The_balloons_drift_across_the_room_in_opposite_directions_and_park_away()
    {
        FirstRoomHost room = Room(Draws((FirstRoomHost.Balloon, [1, 1])));
        BalloonFlights balloons = room.Get<BalloonFlights>();
        Assert.Equal((true, true), (balloons.LeftFlying, balloons.RightFlying));
        Assert.Equal(BalloonFlights.ParkX, room.At("balloon_obj").X);

        // The flights begin with the next tick: ten steps of 0.05 a second.
        room.RunUntil(11.05);
        Assert.Equal(-5.2f + 101 * 0.05f, room.At("balloon_obj").X, 2);
        Assert.Equal(5.2f - 101 * 0.05f, room.At("balloonR_obj").X, 2);
        Assert.Equal(RoomClockLayout.BalloonY, room.At("balloon_obj").Y);
        Assert.Equal(RoomClockLayout.BalloonRY, room.At("balloonR_obj").Y);

        room.RunUntil(25);
        Assert.Equal(new Vector2(BalloonFlights.ParkX, RoomClockLayout.BalloonY), room.At("balloon_obj"));
        Assert.Equal(new Vector2(-BalloonFlights.ParkX, RoomClockLayout.BalloonRY), room.At("balloonR_obj"));
        Assert.Equal((false, false), (balloons.LeftFlying, balloons.RightFlying));
    }

    [Fact]
    public void The_airplane_flies_only_when_the_window_armed_it_and_disarms_it_once_across()
    {
        FirstRoomHost idle = Room(Draws((FirstRoomHost.Plane, [4])));
        idle.RunUntil(5);
        Assert.Equal(0, idle.Random.Count(0, 500));
        Assert.Equal(AirplaneFlight.ParkX, idle.At("airplane_obj").X);

        FirstRoomHost room = Room(Draws((FirstRoomHost.Plane, [7, 4])), (p, _) => p.Write(HomeKeys.WindowAirplane, 999));
        AirplaneFlight airplane = room.Get<AirplaneFlight>();
        room.RunUntil(1.5);
        Assert.True(airplane.Flying);
        Assert.Equal(999, room.Prefs.Read(HomeKeys.WindowAirplane));

        room.RunUntil(2.05);
        Assert.Equal(0, room.Prefs.Read(HomeKeys.WindowAirplane));
        Assert.Equal(5.3f, room.At("airplane_obj").X, 3);
        Assert.Equal(RoomClockLayout.AirplaneY, room.At("airplane_obj").Y);

        // It flies on by itself, a step of 0.1 every tenth of a second.
        room.RunUntil(7.05);
        Assert.Equal(5.3f - 50 * 0.1f, room.At("airplane_obj").X, 2);

        room.RunUntil(14);
        Assert.Equal(AirplaneFlight.ParkX, room.At("airplane_obj").X);
        Assert.False(airplane.Flying);
        Assert.Equal(0, room.Prefs.Read(HomeKeys.WindowAirplane));
        Assert.Equal(2, room.Random.Count(0, 500));
    }

    // ---- delivery, the ad cover, caps and the rain outside ------------------------------------

    [Fact]
    public void The_delivery_counts_down_an_hour_and_then_ends()
    {
        FirstRoomHost room = Room(before: (p, c) =>
        {
            p.Write(RoomKeys.BeaDal, 1);
            p.Write(RoomKeys.FoodLastTime, StoredTime.ToText(c.Now - new TimeSpan(0, 59, 30)));
        });
        Assert.Equal("00:29", room.World.Text("beadalTime_txt"));
        Assert.Equal(1, room.Prefs.Read(RoomKeys.BeaDal));

        room.RunUntil(31);
        Assert.Equal("00:00", room.World.Text("beadalTime_txt"));
        Assert.Equal(0, room.Prefs.Read(RoomKeys.BeaDal));
    }

    [Fact]
    public void Each_second_the_clock_lifts_the_ad_cover_when_asked_and_caps_the_wallet()
    {
        string code = FirstRoomHost.Code;
        FirstRoomHost room = Room();
        SceneObject cover = room.Named("blackAd_obj");
        cover.SetActive(true);
        room.Prefs.Write(WalletKeys.For(code, Currency.Hearts), 1000);
        room.Prefs.Write(WalletKeys.For(code, Currency.ColdRain), 1000000);
        room.Prefs.Write(WalletKeys.For(code, Currency.HotRain), 100000);

        room.RunUntil(0.5);
        Assert.True(cover.ActiveSelf);
        room.Prefs.Write(AdKeys.HideAdCover, 1);
        room.RunUntil(1.5);

        Assert.False(cover.ActiveSelf);
        Assert.Equal(0, room.Prefs.Read(AdKeys.HideAdCover));
        Assert.Equal(999, room.Prefs.Read(WalletKeys.For(code, Currency.Hearts)));
        Assert.Equal(999999, room.Prefs.Read(WalletKeys.For(code, Currency.ColdRain)));
        Assert.Equal(99999, room.Prefs.Read(WalletKeys.For(code, Currency.HotRain)));
    }

    [Fact]
    public void The_rain_outside_shows_its_three_pictures_in_turn()
    {
        FirstRoomHost room = Room();

        var shown = new List<string?>();
        for (int i = 1; i <= 7; i++)
        {
            room.RunUntil(0.2 * i + 0.05);
            shown.Add(room.World.Picture("rianAni_obj"));
        }

        Assert.Equal([.. new[] { 1, 2, 0, 1, 2, 0, 1 }.Select(i => "ambient/rain/" + i)], shown);
    }

    // ---- the layout --------------------------------------------------------------------------

    [Fact]
    public void Everything_the_clock_shows_has_its_pictures()
    {
        FirstRoomHost room = Room();

        foreach (string name in new[] { "balloon_obj", "balloonR_obj", "airplane_obj", "spider_obj", "star_obj", "snow_obj",
                     "rianAni_obj", "fade_obj", "talkCounter", "talkCountdown", "warringCard", "closeWarring" })
            Assert.True(room.World.Picture(name) != null, $"{name} has no picture");
        Assert.DoesNotContain(room.Host.Log.Lines, l => l.Contains("ambient/", StringComparison.Ordinal));
        Assert.Equal(Tags.FirstRoomGM, room.GM.Tag);
    }

    /// <summary>The pieces that step through pictures refuse a folder with the wrong number of them as the room is built.</summary>
    [Fact]
    public void A_wrong_number_of_frames_stops_the_room_from_being_built_and_names_the_piece()
    {
        var world = new GameWorld();
        var layout = new Layout(world.Engine);
        Image image = layout.Picture("probe", null);
        SceneObject marker = layout.Object("marker");
        Sprite[] seven = [.. Enumerable.Range(0, 7).Select(i => new Sprite("frame/" + i, Vector2.One))];
        var pickup = new PickupEffect(new PickupEffectView { Drop = image, Pictures = seven[..2] });

        var errors = new[]
        {
            Assert.Throws<ArgumentException>(() => new FallingDrop(new FallingDropView { Drop = image, Top = marker, Bottom = marker, Frames = seven }, pickup)),
            Assert.Throws<ArgumentException>(() => new RainOutside(new RainOutsideView { Rain = image, Pictures = seven[..2] })),
            Assert.Throws<ArgumentException>(() => new PickupEffect(new PickupEffectView { Drop = image, Pictures = seven[..3] })),
        };

        Assert.Equal(["falling drop", "rain outside", "pickup effect"], errors.Select(e => e.Message.Split(" has ")[0]["the ".Length..]));
    }

    // ---- the steps of a flight ---------------------------------------------------------------

    [Theory]
    [InlineData(0f, 0.5f, 1f, 2)]        // the step that lands on the end counts
    [InlineData(0f, 0.5f, 1.1f, 3)]      // and so does the one that passes it
    [InlineData(6.2f, -0.3f, -4.5f, 36)] // the drop's fall
    [InlineData(-5.2f, 0.05f, 5.4f, 212)] // a balloon's whole flight, the steps added one by one
    [InlineData(3f, 1f, 0f, 1)]          // already past: one step, which parks it
    public void A_flight_takes_the_steps_that_reach_its_end(float from, float step, float end, int steps)
    {
        Assert.Equal(steps, SteppedFlight.StepsToReach(from, step, end));
    }
}

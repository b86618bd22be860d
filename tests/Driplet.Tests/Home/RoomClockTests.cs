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
        FirstRoomHost room = Room(Draws((FirstRoomHost.Cat, draws)), (p, _) => p.Write(RoomKeys.WindowCatRand, start));

        Assert.Equal(expected, EachSecond(room, RoomKeys.WindowCatRand, expected.Length));
        int redraws = start == 999 ? 0 : expected.Zip([start, .. expected]).Count(p => !(p.Second is >= 1 and <= 10));
        Assert.Equal(redraws, room.Random.Count(0, 245));
    }

    // ---- the falling drop -------------------------------------------------------------------

    /// <summary>Every change of the drop's place, with the game time it happened at and the picture it showed.</summary>
    private static List<(double T, Vector2 At, string? Frame)> Watch(FirstRoomHost room, double until)
    {
        SceneObject drop = room.Clockwork.snow_obj;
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

    private static FirstRoomHost DropRoom(int[] drops, int[] xs)
    {
        FirstRoomHost room = Room(Draws((FirstRoomHost.Drop, drops), (FirstRoomHost.DropX, xs)));
        room.Clockwork.snow_spr = [.. Enumerable.Range(0, 8).Select(i => new Sprite("drop/" + i, new Vector2(160, 180)))];
        return room;
    }

    [Fact]
    public void A_drop_that_is_not_caught_falls_to_the_floor_and_goes_and_a_new_draw_follows()
    {
        FirstRoomHost room = DropRoom([1], [3]);
        MainTime clock = room.Clockwork;
        float start = clock.snowYs_obj.Position.Y, end = clock.snowYe_obj.Position.Y;
        Assert.Equal(MainTime.DropParkY, clock.snow_obj.Position.Y);

        List<(double T, Vector2 At, string? Frame)> moves = Watch(room, 40);

        // The fall starts with the tick after the draw: a step of 0.3 every 0.7 s, frames 0 to 7 in turn.
        int steps = (int)MathF.Ceiling((start - end) / 0.3f);
        Assert.Equal(steps, moves.Count);
        Assert.Equal(1.0, moves[0].T, 2);
        Assert.All(moves, m => Assert.Equal(3f, m.At.X));
        for (int i = 0; i < moves.Count - 1; i++)
        {
            Assert.Equal(start - 0.3f * (i + 1), moves[i].At.Y, 3);
            Assert.Equal("drop/" + i % 8, moves[i].Frame);
            Assert.Equal(0.7, moves[i + 1].T - moves[i].T, 2);
        }
        Assert.Equal(MainTime.DropParkY, moves[^1].At.Y);
        Assert.Equal((0, 0), (clock.snow_i, clock.bg));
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

        int landing = moves.FindIndex(m => m.At.Y == MainTime.DropParkY);
        Assert.Equal(25.5, moves[landing].T, 2);
        List<(double T, Vector2 At, string? Frame)> second = moves[(landing + 1)..];
        Assert.Equal(27.0, second[0].T, 2);
        Assert.Equal(new Vector2(1f, room.Clockwork.snowYs_obj.Position.Y - 0.3f), second[0].At);
        for (int i = 1; i < second.Count; i++)
            Assert.Equal(0.7, second[i].T - second[i - 1].T, 2);
        Assert.Equal(MainTime.DropParkY, second[^1].At.Y);
    }

    [Fact]
    public void Catching_the_drop_pays_one_cold_rain_and_shows_the_second_pickup_drop_there()
    {
        FirstRoomHost room = Room(Draws((FirstRoomHost.Drop, [1]), (FirstRoomHost.DropX, [-2])), (p, _) =>
            p.Write(WalletKeys.For(FirstRoomHost.Code, Currency.ColdRain), 40));
        var first = new Sprite("pickup/0", new Vector2(120, 120));
        var second = new Sprite("pickup/1", new Vector2(120, 120));
        room.Pickup.rain_spr = [first, second];
        room.RunUntil(3);
        Vector2 caught = FirstRoomHost.XY(room.Clockwork.snow_obj);
        Assert.InRange(caught.Y, -4.6f, 6.2f);

        room.Host.Tap("snow_obj");

        Assert.Equal(41, room.Cold);
        Assert.Equal(caught, new Vector2(room.Prefs.Read(HomeKeys.WatPosX), room.Prefs.Read(HomeKeys.WatPosY)));
        Assert.Equal(0, room.Prefs.Read(HomeKeys.DishW));
        Assert.Equal(new Vector2(-2f, MainTime.DropParkY), FirstRoomHost.XY(room.Clockwork.snow_obj));
        Assert.Equal((0, 0), (room.Clockwork.snow_i, room.Clockwork.bg));
        Assert.Same(second, room.Pickup.fade_obj.Picture);
        Assert.Equal(caught + new Vector2(0f, 0.02f), FirstRoomHost.XY(room.Pickup.fade_obj.Object));

        // The drop cannot be caught twice, and it stays away until a new one is drawn.
        room.Host.Tap("snow_obj");
        room.RunUntil(5.5);
        Assert.Equal(41, room.Cold);
        Assert.Equal(MainTime.DropParkY, room.Clockwork.snow_obj.Position.Y);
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
        Vector2 before = FirstRoomHost.XY(room.Clockwork.spider_obj);

        room.RunUntil(5);

        Assert.False(room.Clockwork.spider_obj.ActiveSelf);
        Assert.Equal(before, FirstRoomHost.XY(room.Clockwork.spider_obj));
        Assert.Equal(0, room.Random.Count(0, 24));
    }

    [Fact]
    public void In_the_second_view_the_spider_comes_down_where_it_was_drawn()
    {
        FirstRoomHost room = Room(Draws((FirstRoomHost.Spider, [3, 1]), ((-5, 5), [-4, 2])));
        // The home menu shows the first view when it wakes; the player then switches to the second.
        // The home menu shows the first view when it wakes (the clock's first tick sees that); the
        // player then switches to the second, so the ticks at 1 s and 2 s draw and the one at 3 s shows it.
        room.Prefs.Write(NavigationKeys.Front, 2);
        room.RunUntil(2.5);
        Assert.False(room.Clockwork.spider_obj.ActiveSelf);

        room.RunUntil(3.5);
        Assert.True(room.Clockwork.spider_obj.ActiveSelf);
        Assert.Equal(new Vector2(2f, MainTime.SpiderY), FirstRoomHost.XY(room.Clockwork.spider_obj));
        room.RunUntil(7.5);
        Assert.Equal(2, room.Random.Count(0, 24));   // no more draws while it hangs
    }

    [Fact]
    public void The_star_comes_only_while_the_character_sleeps()
    {
        FirstRoomHost room = Room(Draws((FirstRoomHost.Star, [1]), ((-5, 5), [-3]), ((-1, 3), [2])));
        room.RunUntil(3.5);
        Assert.Equal(0, room.Random.Count(0, 15));
        Assert.False(room.Clockwork.star_obj.ActiveSelf);

        room.Prefs.Write(RoomKeys.NowSleep, 1);
        room.RunUntil(5.5);
        Assert.True(room.Clockwork.star_obj.ActiveSelf);
        Assert.Equal(new Vector2(-3f, 2f), FirstRoomHost.XY(room.Clockwork.star_obj));

        room.Prefs.Write(RoomKeys.NowSleep, 0);
        room.RunUntil(6.5);
        Assert.False(room.Clockwork.star_obj.ActiveSelf);
        Assert.Equal(1, room.Random.Count(0, 15));
    }

    [Fact]
    public void The_balloons_drift_across_the_room_in_opposite_directions_and_park_away()
    {
        FirstRoomHost room = Room(Draws((FirstRoomHost.Balloon, [1, 1])));
        MainTime clock = room.Clockwork;
        Assert.Equal((1, 1), (clock.randball1_i, clock.randball2_i));
        Assert.Equal(MainTime.BalloonParkX, clock.balloon_obj.Position.X);

        // The flights begin with the next tick: ten steps of 0.05 a second.
        room.RunUntil(11.05);
        Assert.Equal(-5.2f + 101 * 0.05f, clock.balloon_obj.Position.X, 2);
        Assert.Equal(5.2f - 101 * 0.05f, clock.balloonR_obj.Position.X, 2);
        Assert.Equal(MainTimeLayout.BalloonY, clock.balloon_obj.Position.Y);
        Assert.Equal(MainTimeLayout.BalloonRY, clock.balloonR_obj.Position.Y);

        room.RunUntil(25);
        Assert.Equal(new Vector2(MainTime.BalloonParkX, MainTimeLayout.BalloonY), FirstRoomHost.XY(clock.balloon_obj));
        Assert.Equal(new Vector2(-MainTime.BalloonParkX, MainTimeLayout.BalloonRY), FirstRoomHost.XY(clock.balloonR_obj));
        Assert.Equal((0, 0), (clock.randball1_i, clock.randball2_i));
    }

    [Fact]
    public void The_airplane_flies_only_when_the_window_armed_it_and_disarms_it_once_across()
    {
        FirstRoomHost idle = Room(Draws((FirstRoomHost.Plane, [4])));
        idle.RunUntil(5);
        Assert.Equal(0, idle.Random.Count(0, 500));
        Assert.Equal(MainTime.PlaneParkX, idle.Clockwork.airplane_obj.Position.X);

        FirstRoomHost room = Room(Draws((FirstRoomHost.Plane, [7, 4])), (p, _) => p.Write(HomeKeys.WindowAirplane, 999));
        MainTime clock = room.Clockwork;
        room.RunUntil(1.5);
        Assert.Equal(4, clock.plane_i);
        Assert.Equal(999, room.Prefs.Read(HomeKeys.WindowAirplane));

        room.RunUntil(2.05);
        Assert.Equal(0, room.Prefs.Read(HomeKeys.WindowAirplane));
        Assert.Equal(5.3f, clock.airplane_obj.Position.X, 3);
        Assert.Equal(MainTimeLayout.AirplaneY, clock.airplane_obj.Position.Y);

        // It flies on by itself, a step of 0.1 every tenth of a second.
        room.RunUntil(7.05);
        Assert.Equal(5.3f - 50 * 0.1f, clock.airplane_obj.Position.X, 2);

        room.RunUntil(14);
        Assert.Equal(MainTime.PlaneParkX, clock.airplane_obj.Position.X);
        Assert.Equal(0, clock.plane_i);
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
        Assert.Equal("00:29", room.Clockwork.beadalTime_txt.Text);
        Assert.Equal(1, room.Prefs.Read(RoomKeys.BeaDal));

        room.RunUntil(31);
        Assert.Equal("00:00", room.Clockwork.beadalTime_txt.Text);
        Assert.Equal(0, room.Prefs.Read(RoomKeys.BeaDal));
    }

    [Fact]
    public void Each_second_the_clock_lifts_the_ad_cover_when_asked_and_caps_the_wallet()
    {
        string code = FirstRoomHost.Code;
        FirstRoomHost room = Room();
        room.Clockwork.blackAd_obj.SetActive(true);
        room.Prefs.Write(WalletKeys.For(code, Currency.Hearts), 1000);
        room.Prefs.Write(WalletKeys.For(code, Currency.ColdRain), 1000000);
        room.Prefs.Write(WalletKeys.For(code, Currency.HotRain), 100000);

        room.RunUntil(0.5);
        Assert.True(room.Clockwork.blackAd_obj.ActiveSelf);
        room.Prefs.Write(AdKeys.Blad, 1);
        room.RunUntil(1.5);

        Assert.False(room.Clockwork.blackAd_obj.ActiveSelf);
        Assert.Equal(0, room.Prefs.Read(AdKeys.Blad));
        Assert.Equal(999, room.Prefs.Read(WalletKeys.For(code, Currency.Hearts)));
        Assert.Equal(999999, room.Prefs.Read(WalletKeys.For(code, Currency.ColdRain)));
        Assert.Equal(99999, room.Prefs.Read(WalletKeys.For(code, Currency.HotRain)));
    }

    [Fact]
    public void The_rain_outside_shows_its_three_pictures_in_turn()
    {
        FirstRoomHost room = Room();
        Sprite[] rain = [new("rain/0", Vector2.One), new("rain/1", Vector2.One), new("rain/2", Vector2.One)];
        room.Clockwork.rainAni_spr = rain;

        var shown = new List<string?>();
        for (int i = 1; i <= 7; i++)
        {
            room.RunUntil(0.2 * i + 0.05);
            shown.Add(room.Clockwork.rianAni_obj.Picture?.Path);
        }

        Assert.Equal(["rain/1", "rain/2", "rain/0", "rain/1", "rain/2", "rain/0", "rain/1"], shown);
    }

    // ---- the layout --------------------------------------------------------------------------

    [Fact]
    public void Everything_the_clock_shows_has_its_pictures()
    {
        FirstRoomHost room = Room();
        MainTime clock = room.Clockwork;

        foreach (SceneObject o in new[] { clock.balloon_obj, clock.balloonR_obj, clock.airplane_obj, clock.spider_obj, clock.star_obj,
                     clock.snow_obj, room.Named("talkCounter"), room.Named("talkCountdown"), room.Named("warringCard"), room.Named("closeWarring") })
            Assert.True(o.Get<Image>()?.Picture != null, $"{o.Name} has no picture");
        Assert.Equal(8, clock.snow_spr.Length);
        Assert.Equal(3, clock.rainAni_spr.Length);
        Assert.Equal(2, room.Pickup.rain_spr.Length);
        Assert.DoesNotContain(room.Host.Log.Lines, l => l.Contains("ambient/", StringComparison.Ordinal));
        Assert.Same(room.GM, clock.GM);
        Assert.Equal(Tags.FirstRoomGM, room.GM.Tag);
    }
}

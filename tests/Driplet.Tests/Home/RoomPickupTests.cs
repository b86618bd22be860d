using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Home;

/// <summary>Picking up the first room's spider and star: each pays 5 cold and 3 hot rain once a visit, then goes off screen until its clock brings it again.</summary>
public class RoomPickupTests
{
    private static FirstRoomHost Room(DrawsByRange draws, Action<IPreferenceStore>? before = null, bool asleep = false)
    {
        FirstRoomHost room = new FirstRoomHost(draws, before: (p, clock) =>
        {
            p.Write(WalletKeys.For(p, Currency.ColdRain), 100);
            p.Write(WalletKeys.For(p, Currency.HotRain), 10);
            // Asleep since just now, so the room does not wake as it opens.
            if (asleep)
            {
                p.Write(RoomKeys.NowSleep, 1);
                StoredTime.Stamp(p, clock, RoomKeys.SleepLastTime);
            }
            before?.Invoke(p);
        }).Open();
        room.World.PastWelcome();
        return room;
    }

    [Theory]
    [InlineData("spider_obj")]
    [InlineData("star_obj")]
    public void A_thing_picked_up_pays_once_shows_the_drop_where_it_was_and_goes_off_screen(string piece)
    {
        bool spider = piece == "spider_obj";
        var draws = new DrawsByRange()
            .Answer(0, Spider.Draws, 1, 0)
            .Answer(0, NightStar.Draws, 1, 0)
            .Answer(-5, 5, 2, 2)
            .Answer(-1, 3, 1, 1);
        FirstRoomHost room = Room(draws, asleep: !spider);
        // the room opens on its first view; the spider comes in the second
        if (spider) room.Prefs.Write(NavigationKeys.Front, 2);
        room.RunUntil(2.5);
        Assert.True(room.Named(piece).ActiveInHierarchy);
        System.Numerics.Vector2 at = room.At(piece);

        room.World.Tap(piece);

        Assert.Equal(105, room.Cold);
        Assert.Equal(13, room.World.Balance(Currency.HotRain));
        Assert.Equal(at.X, room.Prefs.Read(HomeKeys.WatPosX));
        Assert.Equal(at.Y, room.Prefs.Read(HomeKeys.WatPosY));
        Assert.Equal(-18f, room.At(piece).X);
        // off screen no finger reaches it; a pickup asked for anyway pays nothing
        room.Named(piece).Require<Button>().OnClick!();
        Assert.Equal(105, room.Cold);

        // its clock draws for it again and may bring it back
        room.RunUntil(4.5);
        Assert.Equal(-18f, room.At(piece).X);
        Assert.Equal(3, room.Random.Count(0, spider ? Spider.Draws : NightStar.Draws));
    }
}

using Driplet.Game;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>The souvenirs on the goods desk, and the closing story after every ending.</summary>
public class SecondRoomGoodsAndEndingTests
{
    [Fact]
    public void Putting_souvenir_zero_on_the_desk_stores_one_and_shows_desk_picture_one()
    {
        SecondRoom r = SecondRoom.Open(p => p.Set(TalkKeys.PtFin, 1));

        r.Room.Opengoods();
        r.Room.setIndex0();
        r.Room.SetGoods();

        Assert.Equal(1, r.Prefs.Read(RoomKeys.SetOutGoods));
        Assert.True(r.Object("goodsDesk_obj").ActiveSelf);
        Assert.Equal("rooms/second/goods/1", r.Picture("goodsDesk_obj"));
        Assert.Equal(SecondRoomGoods.All[0].Description, r.Text("goods_txt"));
    }

    [Fact]
    public void The_room_opens_with_the_saved_souvenir_on_the_desk_and_the_found_ones_marked()
    {
        SecondRoom r = SecondRoom.Open(p =>
        {
            p.Set(RoomKeys.SetOutGoods, 4);
            p.Set(ShopKeys.CfFin, 1);
            p.Set(OutingKeys.SignFin, 1);
        });

        Assert.True(r.Object("goodsDesk_obj").ActiveSelf);
        Assert.Equal("rooms/second/goods/4", r.Picture("goodsDesk_obj"));
        for (int k = 0; k < 9; k++)
            Assert.Equal(k is 3 or 8, r.Object("goodsGet_obj" + k).ActiveSelf);
    }

    [Fact]
    public void A_souvenir_not_found_yet_tells_its_hint_and_a_found_one_goes_on_the_desk_when_touched()
    {
        SecondRoom r = SecondRoom.Open(p =>
        {
            p.Set(RoomKeys.SetOutGoods, 1);
            p.Set(TalkKeys.PtFin, 1);
            p.Set(RoomKeys.DrawerBox, 1);
        });
        r.Room.changeSight();

        r.Tap("drawerImg_obj");
        Assert.True(r.Shown("goodsWindow_obj"));
        Assert.Equal("", r.Text("goods_txt"));

        r.Tap("goodsSlot_obj5");
        Assert.Equal("Let's look for a lot of sand at the beach sea.", r.Text("goods_txt"));
        Assert.Equal(1, r.Prefs.Read(RoomKeys.SetOutGoods));

        r.Tap("goodsGet_obj0");
        r.Tap("goodsGet_obj0");
        Assert.Equal(1, r.Prefs.Read(RoomKeys.SetOutGoods));
        Assert.Equal("It is not a bad idea to have a talk looking outside.", r.Text("goods_txt"));
    }

    [Fact]
    public void The_last_souvenir_takes_the_last_desk_picture()
    {
        SecondRoom r = SecondRoom.Open();

        r.Room.setIndex8();
        r.Room.SetGoods();

        Assert.Equal(9, r.Prefs.Read(RoomKeys.SetOutGoods));
        Assert.Equal("rooms/second/goods/9", r.Picture("goodsDesk_obj"));
    }

    // ---- the closing story ------------------------------------------------------------------

    private static void AllEndingsSeen(IPreferenceStore p, int count = 9)
    {
        for (int i = 0; i < count; i++) p.Write(OutingKeys.EndingFlags[i], 1);
    }

    private static string? Music(HeadlessHost host) =>
        host.Engine.Find(SoundHandler.MusicSource)?.Get<AudioSource>()?.Clip?.Path;

    [Theory]
    [InlineData(9, 1)]
    [InlineData(8, 0)]
    public void The_room_records_when_every_ending_has_been_seen(int seen, int endbefore)
    {
        SecondRoom r = SecondRoom.Open(p => AllEndingsSeen(p, seen));

        Assert.Equal(endbefore, r.Prefs.Read(RoomKeys.EndBefore));
        Assert.False(r.Shown("endWindow_obj"));
    }

    [Fact]
    public void An_ending_seen_while_the_room_is_open_is_recorded_before_the_next_departure()
    {
        SecondRoom r = SecondRoom.Open(p => { AllEndingsSeen(p, 8); p.SetHearts(20); });
        r.Prefs.Write(OutingKeys.EndingFlags[8], 1);

        r.Room.OpenGoOut();
        r.Room.walkOut();
        r.Host.Run(1.2f);

        Assert.Equal(1, r.Prefs.Read(RoomKeys.EndBefore));
        Assert.Equal(1, r.Prefs.Read(NavigationKeys.Endafter));
    }

    [Fact]
    public void After_every_ending_and_an_outing_the_closing_story_plays_once_on_coming_home()
    {
        SecondRoom r = SecondRoom.Open(p => { AllEndingsSeen(p); p.SetHearts(40); });
        HeadlessHost host = r.Host;
        Assert.Equal(1, r.Prefs.Read(RoomKeys.EndBefore));

        // out to the park and home again
        r.Room.OpenGoOut();
        r.Room.walkOut();
        host.Run(1.2f);
        Assert.Equal(PlaceNames.Park, host.Engine.CurrentPlace);
        Assert.Equal(1, r.Prefs.Read(NavigationKeys.Endafter));
        ComeHome(host);

        secondRoomFunction room = host.Engine.FindWithTag(secondRoomFunction.Tag)!.Require<secondRoomFunction>();
        Assert.True(room.endWindow_obj.ActiveInHierarchy);
        Assert.Equal(SoundClips.EndingMusic, Music(host));
        Assert.True(room.ani_obk[0].ActiveSelf);

        room.endR();
        room.endR();
        Assert.True(room.endClose_obj.ActiveSelf);
        room.CloseEnd();
        Assert.False(room.endWindow_obj.ActiveSelf);
        Assert.Equal(SoundClips.HomeMusic, Music(host));
        Assert.Equal(secondRoomFunction.FinalStorySeen, r.Prefs.Read(RoomKeys.EndBefore));
        Assert.Equal(0, r.Prefs.Read(NavigationKeys.Endafter));

        // a later outing does not bring it back
        room.OpenGoOut();
        room.walkOut();
        host.Run(1.2f);
        Assert.Equal(PlaceNames.Park, host.Engine.CurrentPlace);
        Assert.Equal(0, r.Prefs.Read(NavigationKeys.Endafter));
        ComeHome(host);
        room = host.Engine.FindWithTag(secondRoomFunction.Tag)!.Require<secondRoomFunction>();
        Assert.False(room.endWindow_obj.ActiveSelf);
    }

    /// <summary>What the home menu's come-home does: clears the outing and loads the room again.</summary>
    private static void ComeHome(HeadlessHost host)
    {
        host.Prefs.Write(NavigationKeys.Outtrip, 0);
        host.Prefs.Write(NavigationKeys.Outorhome, 0);
        host.Engine.LoadPlace(PlaceNames.SubLoadOut);
        host.Run(1.2f);
        Assert.Equal(PlaceNames.Main2, host.Engine.CurrentPlace);
    }

    [Fact]
    public void The_story_pages_turn_forward_and_back_with_close_only_on_the_last()
    {
        SecondRoom r = SecondRoom.Open(p =>
        {
            p.Set(RoomKeys.EndBefore, 1);
            p.Set(NavigationKeys.Endafter, 1);
        });
        secondRoomFunction room = r.Room;

        (bool prev, bool next, bool close, int page) State() =>
            (room.endPrev_obj.ActiveSelf, room.endNext_obj.ActiveSelf, room.endClose_obj.ActiveSelf,
             Array.FindIndex(room.ani_obk, o => o.ActiveSelf));

        Assert.Equal((false, true, false, 0), State());
        room.endR();
        Assert.Equal((true, true, false, 1), State());
        room.endR();
        Assert.Equal((true, false, true, 2), State());
        Assert.Equal("se/turnSound", r.LastEffect);
        room.endL();
        Assert.Equal((true, true, false, 1), State());
        room.endL();
        Assert.Equal((false, true, false, 0), State());
        Assert.Equal(1, room.ani_obk.Count(o => o.ActiveSelf));
    }
}

/*
 * Tests two features that hang on saved flags. The souvenir tests open the drawer's window and
 * follow what a press on a found or missing souvenir does to the desk. The story tests follow a
 * chain of keys: with the nine endings seen, the room sets EndBefore, the next outing sets
 * EndAfter, and coming home with both set opens the closing story, whose closing ends the chain.
 * GoOut and ComeHome play the two halves of an outing, and the latter stands in for the menu by
 * writing the routing keys itself.
 */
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
    /// <summary>Opens the goods window from the drawer, in the door's view, with every souvenir found.</summary>
    private static GameWorld AtTheDrawer(Action<IPreferenceStore>? more = null)
    {
        // Marks the souvenirs as found and puts the first on the desk before the room opens. The
        // caller's changes run last and so win over these.
        GameWorld r = SecondRoom.Open(p =>
        {
            foreach (Souvenir souvenir in SecondRoomGoods.All) p.Write(souvenir.CollectedKey, 1);
            p.Write(RoomKeys.SetOutGoods, 1);
            more?.Invoke(p);
        });
        r.SwitchView();
        r.Tap("drawerImg_obj");
        return r;
    }

    /// <summary>
    /// The stored number counts from 1 because 0 stands for an empty desk. Souvenir 3, for example,
    /// stores 4 and shows picture 4. The loop begins with the one already on the desk, which must
    /// stay there, and then replaces it step by step without clearing the desk in between.
    /// </summary>
    [Fact]
    public void Putting_souvenir_k_on_the_desk_stores_k_plus_one_and_shows_desk_picture_k_plus_one()
    {
        GameWorld r = AtTheDrawer();

        for (int k = 0; k < SecondRoomGoods.Count; k++)
        {
            r.Tap("goodsGet_obj" + k);

            Assert.Equal(k + 1, r.Prefs.Read(RoomKeys.SetOutGoods));
            Assert.True(r.Object("goodsDesk_obj").ActiveSelf);
            Assert.Equal("rooms/second/goods/" + (k + 1), r.Picture("goodsDesk_obj"));
            Assert.Equal(SecondRoomGoods.All[k].Description, r.Text("goods_txt"));
        }
    }

    /// <summary>
    /// What stands on the desk and what has been found are separate keys. The desk's 4 is souvenir
    /// 3, while the two found keys switch on marks 3 and 8 and leave the rest off.
    /// </summary>
    [Fact]
    public void The_room_opens_with_the_saved_souvenir_on_the_desk_and_the_found_ones_marked()
    {
        GameWorld r = SecondRoom.Open(p =>
        {
            p.Write(RoomKeys.SetOutGoods, 4);
            p.Write(ShopKeys.CfFin, 1);
            p.Write(OutingKeys.SignFin, 1);
        });

        Assert.True(r.Object("goodsDesk_obj").ActiveSelf);
        Assert.Equal("rooms/second/goods/4", r.Picture("goodsDesk_obj"));
        for (int k = 0; k < 9; k++)
            Assert.Equal(k is 3 or 8, r.Object("goodsGet_obj" + k).ActiveSelf);
    }

    [Fact]
    public void A_souvenir_not_found_yet_tells_its_hint_and_a_found_one_goes_on_the_desk_when_touched()
    {
        // PtFin makes souvenir 0 the found one, and it is already on the desk as number 1. Slot 5
        // has not been found, so pressing it may change the text but not the desk.
        GameWorld r = SecondRoom.Open(p =>
        {
            p.Write(RoomKeys.SetOutGoods, 1);
            p.Write(TalkKeys.PtFin, 1);
            p.Write(RoomKeys.DrawerBox, 1);
        });
        r.SwitchView();

        r.Tap("drawerImg_obj");
        Assert.True(r.Shown("goodsWindow_obj"));
        Assert.Equal("", r.Text("goods_txt"));

        r.Tap("goodsSlot_obj5");
        Assert.Equal("Let's look for a lot of sand at the beach sea.", r.Text("goods_txt"));
        Assert.Equal(1, r.Prefs.Read(RoomKeys.SetOutGoods));

        // The second press shows that touching the souvenir on the desk does not take it off
        // again.
        r.Tap("goodsGet_obj0");
        r.Tap("goodsGet_obj0");
        Assert.Equal(1, r.Prefs.Read(RoomKeys.SetOutGoods));
        Assert.Equal("It is not a bad idea to have a talk looking outside.", r.Text("goods_txt"));
    }

    // ---- the closing story ------------------------------------------------------------------

    private static void AllEndingsSeen(IPreferenceStore p, int count = 9)
    {
        // Flags are set from the first on, so a count of 8 leaves the last ending unseen and 9
        // covers them.
        for (int i = 0; i < count; i++) p.Write(OutingKeys.EndingFlags[i], 1);
    }

    /// <summary>
    /// Gives the path of the music clip now set, or null when the source or its clip is missing, so
    /// a comparison fails with a plain mismatch and not with an exception.
    /// </summary>
    private static string? Music(HeadlessHost host) =>
        host.Engine.Find(SoundHandler.MusicSource)?.Get<AudioSource>()?.Clip?.Path;

    /// <summary>
    /// Eight of nine endings are not enough. Even with nine the story stays closed at this point,
    /// because it also waits for an outing to set EndAfter.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(8, 0)]
    public void The_room_records_when_every_ending_has_been_seen(int seen, int endbefore)
    {
        GameWorld r = SecondRoom.Open(p => AllEndingsSeen(p, seen));

        Assert.Equal(endbefore, r.Prefs.Read(RoomKeys.EndBefore));
        Assert.False(r.Shown("roomEndWindow_obj"));
    }

    /// <summary>
    /// The room opened with eight endings and so recorded nothing then. The flags have to be looked
    /// at again on the way out, before EndAfter is decided, or the story would be put off by a
    /// whole outing.
    /// </summary>
    [Fact]
    public void An_ending_seen_while_the_room_is_open_is_recorded_before_the_next_departure()
    {
        GameWorld r = SecondRoom.Open(p => { AllEndingsSeen(p, 8); p.SetHearts(20); p.Write(RoomKeys.DoorBox, 1); });
        r.Prefs.Write(OutingKeys.EndingFlags[8], 1);

        GoOut(r);
        r.Host.Run(1.2f);

        Assert.Equal(1, r.Prefs.Read(RoomKeys.EndBefore));
        Assert.Equal(1, r.Prefs.Read(NavigationKeys.EndAfter));
    }

    /// <summary>Out through the umbrella by the door, once the wait allows it.</summary>
    private static void GoOut(GameWorld r)
    {
        // past the park's first visit, whose help would stand over the menu
        r.Prefs.Write(OutingKeys.ParkFirst, 1);
        // Turns only when the umbrella is out of sight. A turn made without asking would hide it
        // whenever the second view was already showing.
        if (!r.Shown("umb_obj")) r.SwitchView();
        r.Tap("umb_obj");
        r.Tap("outGo_obj");
        r.Tap("walkOut_btn");
    }

    /// <summary>
    /// The 40 hearts pay for two outings, since the second must really take place to show that the
    /// story stays away.
    /// </summary>
    [Fact]
    public void After_every_ending_and_an_outing_the_closing_story_plays_once_on_coming_home()
    {
        GameWorld r = SecondRoom.Open(p => { AllEndingsSeen(p); p.SetHearts(40); p.Write(RoomKeys.DoorBox, 1); });
        HeadlessHost host = r.Host;
        Assert.Equal(1, r.Prefs.Read(RoomKeys.EndBefore));

        // out to the park and home again
        GoOut(r);
        host.Run(1.2f);
        Assert.Equal(PlaceNames.Park, host.Engine.CurrentPlace);
        Assert.Equal(1, r.Prefs.Read(NavigationKeys.EndAfter));
        ComeHome(host);

        // Coming home found EndBefore and EndAfter both at 1. The story then opens on its first
        // page and replaces the room's music with its own.
        Assert.True(r.Shown("roomEndWindow_obj"));
        Assert.True(r.Room<ClosingStory>().IsOpen);
        Assert.Equal(SoundClips.EndingMusic, Music(host));
        Assert.True(r.Shown("ani_obk0"));

        // The story has three pages, so two presses reach the last, where the close button is.
        r.Tap("endWindowNext_obj");
        r.Tap("endWindowNext_obj");
        r.Tap("endWindowClose_obj");
        Assert.False(r.Shown("roomEndWindow_obj"));
        Assert.Equal(SoundClips.HomeMusic, Music(host));
        // Closing writes a value to EndBefore that is no longer 1 and clears EndAfter. The first
        // stops later outings from setting EndAfter again, and the second stops the next opening
        // from showing the story.
        Assert.Equal(ClosingStory.FinalStorySeen, r.Prefs.Read(RoomKeys.EndBefore));
        Assert.Equal(0, r.Prefs.Read(NavigationKeys.EndAfter));

        // a later outing does not bring it back
        host.Clock.Now = host.Clock.Now.AddMinutes(GoOutWindow.OutWait + 1);
        // The clock has moved one minute more than the stored wait, because a wait of n opens the
        // button after n + 1 whole minutes. GoOut turns the view itself, as the reloaded room is
        // back on its first one.
        GoOut(r);
        host.Run(1.2f);
        Assert.Equal(PlaceNames.Park, host.Engine.CurrentPlace);
        Assert.Equal(0, r.Prefs.Read(NavigationKeys.EndAfter));
        ComeHome(host);
        Assert.False(r.Room<ClosingStory>().IsOpen);
        Assert.False(r.Shown("roomEndWindow_obj"));
    }

    /// <summary>What the home menu's come-home does: clears the outing and loads the room again.</summary>
    private static void ComeHome(HeadlessHost host)
    {
        // The trip has to be cleared before the loading place opens, since that place reads it to
        // choose where to go: 0 leads back to the second room.
        host.Prefs.Write(NavigationKeys.OutTrip, 0);
        host.Prefs.Write(NavigationKeys.OutOrHome, 0);
        host.Engine.LoadPlace(PlaceNames.SubLoadOut);
        host.Run(1.2f);
        Assert.Equal(PlaceNames.Main2, host.Engine.CurrentPlace);
    }

    [Fact]
    public void The_story_pages_turn_forward_and_back_with_close_only_on_the_last()
    {
        // The story opens over everything, the first-run help too, so it is the first thing read.
        GameWorld r = SecondRoom.Open(p =>
        {
            // With both keys already set the story opens at once, without playing an outing first.
            p.Write(RoomKeys.EndBefore, 1);
            p.Write(NavigationKeys.EndAfter, 1);
        }, pastWelcome: false);

        (bool prev, bool next, bool close, int page) state() =>
            (r.Shown("endWindowPrev_obj"), r.Shown("endWindowNext_obj"), r.Shown("endWindowClose_obj"),
             Array.FindIndex([0, 1, 2], i => r.Shown("ani_obk" + i)));

        // The tuple holds previous, next, close and the page number. Previous is missing on page
        // 0, and on page 2 close takes the place of next.
        Assert.Equal((false, true, false, 0), state());
        r.Tap("endWindowNext_obj");
        Assert.Equal((true, true, false, 1), state());
        r.Tap("endWindowNext_obj");
        Assert.Equal((true, false, true, 2), state());
        Assert.Equal("se/turnSound", r.LastEffect);
        r.Tap("endWindowPrev_obj");
        Assert.Equal((true, true, false, 1), state());
        r.Tap("endWindowPrev_obj");
        Assert.Equal((false, true, false, 0), state());
        // The page number above is the first page found showing, so a later page left visible
        // behind it would go unnoticed. Counting the visible pages catches that.
        Assert.Equal(1, Enumerable.Range(0, 3).Count(i => r.Shown("ani_obk" + i)));
        Assert.Equal(0, r.Room<ClosingStory>().Page);
    }
}

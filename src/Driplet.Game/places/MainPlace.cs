using Driplet.Game.Rooms;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The first room, the upper level of the home.</summary>
public static class MainPlace
{
    public const string Name = PlaceNames.Main;
    public const string Picture = "places/main";

    public static void Build(Engine engine)
    {
        PlaceParts.Destination(engine, Name, Picture);
        FurnitureCatalogue catalogue = PlaceParts.Catalogue(engine);
        SceneObject gm = PlaceParts.MainController(engine, Tags.FirstRoomGM);
        FirstRoomClock clock = RoomClockLayout.Build(engine, gm, RoomClockLayout.SkylightGlass);
        RoomLadder ladder = LadderLayout.Build(engine, gm, down: true, LadderX, LadderY);
        EndingLayout.Build(new Layout(engine), Name, main: gm);
        HomeTalk talk = TalkLayout.Build(engine, gm);
        FirstRoomLayout.Build(engine, catalogue, gm, clock, ladder, talk);
        // the rewarded breaks, under the clock's black cover
        PlaceAds ads = AdLayout.ForRoom(engine, gm, firstRoom: true, clock.AdCover);
        // a milk break that gave nothing gives the milk its offer back
        ads.Network.MilkButtonBack += gm.Require<DailyMilk>().OfferAgain;
    }

    /// <summary>The ladder button stands just below the hatch in the floor of the second view.</summary>
    public const float LadderX = 3.1f, LadderY = -6.85f;
}

using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The second room, the lower level of the home, down the ladder.</summary>
public static class Main2Place
{
    public const string Name = PlaceNames.Main2;
    public const string Picture = "places/main2";

    public static void Build(Engine engine)
    {
        PlaceParts.Destination(engine, Name, Picture);
        PlaceParts.Catalogue(engine);
        SceneObject gm = PlaceParts.MainController(engine, Tags.SecondRoomGM);
        LadderLayout.Build(engine, gm, down: false, LadderX, LadderY);
        EndingLayout.Build(new Layout(engine), Name, collection: true, main: gm);
        TalkLayout.Build(engine, gm);
    }

    /// <summary>The ladder button stands at the foot of the ladder down from the ceiling.</summary>
    public const float LadderX = -2.7f, LadderY = -2.6f;
}

using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The second room, the lower level of the home, down the ladder.</summary>
public static class Main2Place
{
    public const string Name = PlaceNames.Main2;
    public const string Picture = "places/main2";

    public static void Build(Engine engine) => SecondRoomLayout.Build(engine);

    /// <summary>The ladder button stands at the foot of the ladder let down from the ceiling.</summary>
    public const float LadderX = -3.1f, LadderY = 4.3f;
}

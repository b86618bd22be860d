namespace Driplet.Game.Navigation;

/// <summary>The names places are opened by.</summary>
public static class PlaceNames
{
    public const string Title = GameSetup.FirstPlace;
    public const string Main = "Main";
    public const string Main2 = "Main2";
    public const string Park = "park";
    public const string ParkMountain = "parkMountain";
    public const string City = "city";
    public const string CitySea = "citySea";
    public const string SubLoad = "SubLoad";
    public const string SubLoadOut = "SubLoadOut";

    /// <summary>Every place the game can be in once the title place is over.</summary>
    public static readonly IReadOnlyList<string> Destinations = [Main, Main2, Park, ParkMountain, City, CitySea];
}

/// <summary>Tags that controllers of a place find each other by.</summary>
public static class Tags
{
    /// <summary>The home menu object; it survives every place change.</summary>
    public const string HomeMenu = "GMtag";

    /// <summary>The input blocker over the home menu; it survives every place change.</summary>
    public const string MenuBlocker = "scene";

    /// <summary>The first room's main controller object.</summary>
    public const string FirstRoomGM = "firstroomGM";

    /// <summary>The second room's main controller object.</summary>
    public const string SecondRoomGM = "GM2";

    /// <summary>The park's main controller object.</summary>
    public const string ParkGM = "parkGM";

    /// <summary>The city's main controller object.</summary>
    public const string CityGM = "cityGM";

    /// <summary>The furniture picture catalogue in the rooms.</summary>
    public const string LoadGM = "loadGM";

    /// <summary>The surviving screen panel of the home menu (found by name as well).</summary>
    public const string MainCanvas = "MainCanvas";
}

/// <summary>
/// Where the input blocker stands. It is wide enough that at <see cref="CoverX"/> it lies over the
/// whole screen, so nothing can be pressed while a place loads; at <see cref="AwayX"/> it is far off
/// to the side and lets every press through.
/// </summary>
public static class MenuBlocker
{
    /// <summary>Width of the blocker in world units.</summary>
    public const float Width = 20f;

    /// <summary>300 canvas pixels right of centre: the blocker covers the screen.</summary>
    public const float CoverX = 3f;

    /// <summary>4000 canvas pixels left of centre: the blocker is out of the way.</summary>
    public const float AwayX = -40f;
}

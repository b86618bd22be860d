namespace Driplet.Game.Sound;

/// <summary>
/// Where the game's sounds live under content/sounds/: one file per effect under "se/" named
/// after the effect's handler, the music of each kind of place under "bgm/", the rain under "bgs/".
/// </summary>
public static class SoundClips
{
    public const string Rain = "bgs/rain";

    public const string HomeMusic = "bgm/home";
    public const string ParkMusic = "bgm/park";
    public const string CityMusic = "bgm/city";
    public const string MountainMusic = "bgm/mountain";
    public const string SeaMusic = "bgm/sea";
    public const string EndingMusic = "bgm/ending";

    /// <summary>Every effect the effect player knows, by handler name.</summary>
    public static readonly IReadOnlyList<string> Effects =
    [
        "buttonSound", "cancleSound", "turnSound", "waterSound", "boxSound", "foodSound", "talkSound",
        "stickerSound", "cookSound", "spiderSound", "TVSound", "bookSound", "windowSound", "catSound",
        "lightSound", "bedSound", "starSound", "switchSound", "ballSound", "airplaneSound", "foodsSound",
        "pencilSound",
    ];

    public static readonly IReadOnlyList<string> Music =
        [HomeMusic, ParkMusic, CityMusic, MountainMusic, SeaMusic, EndingMusic];

    /// <summary>The looping clips: every piece of music and the rain.</summary>
    public static IEnumerable<string> Loops => Music.Append(Rain);

    public static string Effect(string handler) => "se/" + handler;

    /// <summary>
    /// The music of a place: the home tune in both rooms (and at the title), each outing its own.
    /// The loading places are quiet between two places.
    /// </summary>
    public static string? MusicFor(string place) => place switch
    {
        "Main" or "Main2" or GameSetup.FirstPlace => HomeMusic,
        "park" => ParkMusic,
        "parkMountain" => MountainMusic,
        "city" => CityMusic,
        "citySea" => SeaMusic,
        _ => null,
    };
}

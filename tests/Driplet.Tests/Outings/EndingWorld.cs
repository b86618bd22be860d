using Driplet.Game;
using Driplet.Game.Outings;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Outings;

/// <summary>
/// A park with its sounds, its achievement panel on "GM" and an ending box on it, as an outing
/// place builds them; <paramref name="collection"/> gives the box the collection as well. The
/// endings in <paramref name="seen"/> have been seen before the park opens.
/// </summary>
internal sealed class EndingWorld
{
    public const string Place = "park";

    public EndingWorld(bool collection = true, int langForData = 0, GameSettings? settings = null, IEnumerable<IntKey>? seen = null)
    {
        var places = new PlaceRegistry();
        places.Add(Place, e =>
        {
            var layout = new Layout(e);
            Sound = SoundLayout.ForPlace(layout, Place);
            SceneObject gm = layout.Object("GM");
            Achievements = AchievementPanel.Build(layout, gm);
            Box = EndingLayout.Build(layout, Place, collection, gm);
        });
        World = new GameWorld(places: places);
        if (settings != null) GameSettings.Use(World.Engine, settings);
        if (langForData != 0) World.Prefs.Write(LanguageKeys.LangForData, langForData);
        foreach (IntKey flag in seen ?? []) World.Prefs.Write(flag, 1);
        World.Engine.Open(Place);
    }

    public GameWorld World { get; }
    public HeadlessHost Host => World.Host;
    public EndingBox Box { get; private set; } = null!;
    public EndingPlayer Player => Box.Player;
    public EndingCollection Collection => Box.Collection;
    public PlaceSound Sound { get; private set; } = null!;
    public AchievementShow Achievements { get; private set; } = null!;

    public string? PageState => Player.PageState;
    public string? MusicPlaying => Sound.BackMusic.IsPlaying ? Sound.BackMusic.Clip?.Path : null;
    public string? LastEffect => World.LastEffect;

    public bool Shown(string name) => World.Shown(name);

    public string Text(string name) => World.Text(name);

    /// <summary>The keepsake box's picture in the room.</summary>
    public string? BoxPicture => World.Picture("endBoxImg_obj");

    /// <summary>Presses a button by name, then lets a frame pass.</summary>
    public void Tap(string name)
    {
        World.Tap(name);
        Host.Frames(1);
    }

    /// <summary>Presses next until the close button shows; every page's state, the first included.</summary>
    public List<string?> PageThrough(int most = 40)
    {
        var states = new List<string?> { PageState };
        for (int i = 0; i < most && !Shown("endClose_obj"); i++)
        {
            Tap("endNext_obj");
            states.Add(PageState);
        }
        return states;
    }

    public static IEnumerable<IntKey> Flags(params int[] endings) => endings.Select(n => Endings.All[n].Flag!.Value);
}

using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>The album window and its thirty sticker buttons, by album frame (0 to 29).</summary>
public sealed record StickerAlbumView
{
    public required SceneObject Window { get; init; }
    public required IReadOnlyList<SceneObject> Frames { get; init; }
}

/// <summary>
/// The sticker album of the first room: a button for each sticker placed on the board, three for
/// each tiered achievement and one for each single one, counted into <c>allacvdone</c> each time
/// the album opens. A placed sticker opens its full view; the sticker of all the endings plays the
/// last ending.
/// </summary>
public sealed class StickerAlbum(StickerAlbumView view, Func<StickerViewer> viewer, RoomBackKey backKey, IEffects effects) : Behaviour
{
    /// <summary>The album frame of a tiered achievement's slot (achievement 7 comes after the single ones) or of a single achievement.</summary>
    public static int FrameOf(int achievement, int slot) =>
        achievement >= Stickers.FirstSingle ? achievement + 1 : Stickers.FrameOf(achievement, slot);

    protected override void Start() => backKey.Add(this, view.Window, CloseFrame);

    /// <summary>The album's opener: the album, refreshed.</summary>
    public void OpenFrame()
    {
        effects.Play(Effect.Book);
        view.Window.SetActive(true);
        Refresh();
    }

    public void CloseFrame() => view.Window.SetActive(false);

    /// <summary>Shows the frame of every placed sticker and counts them into the album's count. Saves.</summary>
    public int Refresh()
    {
        IPreferenceStore prefs = Prefs;
        foreach (SceneObject frame in view.Frames) frame.SetActive(false);
        int count = 0;
        foreach (int id in Stickers.AchievementIds)
        {
            int placed = prefs.Read(Stickers.PlacedCount(id));
            int shown = id >= Stickers.FirstSingle ? Math.Min(placed, 1) : Math.Clamp(placed, 0, 3);
            for (int slot = 0; slot < shown; slot++) view.Frames[FrameOf(id, slot)].SetActive(true);
            count += shown;
        }
        prefs.Write(RoomKeys.AllAcvDone, count);
        prefs.Save();
        return count;
    }

    /// <summary>A placed sticker's button: its full view, or the last ending for the sticker of all the endings.</summary>
    public void ShowFrame(int frame)
    {
        effects.Play(Effect.Button);
        viewer().Show(frame);
    }

    /// <summary>The menu's sticker viewer, found on the lasting menu object at each use.</summary>
    public static Func<StickerViewer> MenuViewer(Engine engine) => () =>
        (engine.FindWithTag(Tags.HomeMenu) ?? throw new InvalidOperationException($"no home menu '{Tags.HomeMenu}' in the place")).Require<StickerViewer>();
}

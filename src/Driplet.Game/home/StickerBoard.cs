using System.Numerics;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>What follows a sticker's placement outside the board: the album frame it opens.</summary>
public interface IStickerPlacements
{
    /// <summary>A sticker was placed and opened album frame <paramref name="frame"/> (0 to 29).</summary>
    void Placed(int frame);
}

/// <summary>The board on the card's back, the placed stickers on it and the new ones waiting beside it.</summary>
public sealed record StickerBoardView
{
    /// <summary>The board: a sticker dropped inside its rectangle (not on its edge) is placed.</summary>
    public required SceneObject Board { get; init; }

    /// <summary>The placed stickers on the board, by achievement number (0 to 7, 20 to 25).</summary>
    public required IReadOnlyDictionary<int, Image> Placed { get; init; }

    /// <summary>The new stickers waiting beside the board, by sticker, each at its own place there.</summary>
    public required IReadOnlyDictionary<Sticker, SceneObject> Waiting { get; init; }

    /// <summary>Pictures of the tiered achievements' stickers (achievement × 3 + tier) and of the single ones (achievement − 20).</summary>
    public required IReadOnlyList<Sprite?> TieredPictures { get; init; }
    public required IReadOnlyList<Sprite?> SinglePictures { get; init; }
}

/// <summary>
/// The sticker board: every sticker an achievement earned waits beside the board until the player
/// drags it on. A tiered achievement's spot on the board shows its first sticker's picture after
/// one placement, the silver one after two and the gold one after three, whichever tiers were
/// placed. A drop anywhere off the board sends the sticker back to its place.
/// </summary>
public sealed class StickerBoard : Component
{
    private readonly StickerBoardView _view;
    private readonly IStickerPlacements _placements;
    private readonly Dictionary<Sticker, DraggableSticker> _waiting = [];

    /// <summary>Makes each waiting sticker draggable onto this board, from the place it waits at.</summary>
    public StickerBoard(StickerBoardView view, IStickerPlacements placements, IEffects effects)
    {
        _view = view;
        _placements = placements;
        foreach ((Sticker sticker, SceneObject o) in view.Waiting)
            _waiting[sticker] = o.Add(new DraggableSticker(sticker, new Vector2(o.LocalPosition.X, o.LocalPosition.Y), this, effects));
    }

    /// <summary>Marks what the achievements have earned, then shows the waiting and the placed stickers.</summary>
    public void Refresh()
    {
        IPreferenceStore prefs = Engine.Services.Prefs;
        Stickers.MarkEarned(prefs);
        foreach ((Sticker sticker, DraggableSticker waiting) in _waiting)
        {
            waiting.GoHome();
            waiting.Object.SetActive(Stickers.IsWaiting(prefs, sticker));
        }
        foreach (int id in Stickers.AchievementIds) ShowPlaced(prefs, id);
    }

    private void ShowPlaced(IPreferenceStore prefs, int id)
    {
        Image spot = _view.Placed[id];
        int placed = prefs.Read(Stickers.PlacedCount(id));
        spot.Object.SetActive(placed >= 1);
        if (placed < 1) return;
        spot.Picture = id >= Stickers.FirstSingle
            ? _view.SinglePictures[id - Stickers.FirstSingle]
            : _view.TieredPictures[id * 3 + Math.Min(placed, 3) - 1];
    }

    /// <summary>True strictly inside the board's rectangle: a drop on its edge misses.</summary>
    public bool OnBoard(Vector2 at)
    {
        Bounds b = Bounds.Of(_view.Board);
        Vector2 half = b.Size / 2f;
        return at.X > b.Centre.X - half.X && at.X < b.Centre.X + half.X && at.Y > b.Centre.Y - half.Y && at.Y < b.Centre.Y + half.Y;
    }

    /// <summary>A dragged sticker let go at <paramref name="at"/>: placed when on the board, sent back otherwise.</summary>
    public void Drop(DraggableSticker dropped, Vector2 at)
    {
        IPreferenceStore prefs = Engine.Services.Prefs;
        int? frame = OnBoard(at) ? Stickers.Place(prefs, dropped.Sticker) : null;
        if (frame is not int opened)
        {
            dropped.GoHome();
            return;
        }
        dropped.GoHome();
        dropped.Object.SetActive(false);
        ShowPlaced(prefs, dropped.Sticker.Achievement);
        _placements.Placed(opened);
    }
}

/// <summary>
/// A new sticker beside the board that the pointer drags: pressed, it follows the pointer (at most
/// <see cref="MaxStep"/> a frame, so it glides after a quick hand); let go, the board decides.
/// </summary>
public sealed class DraggableSticker(Sticker sticker, Vector2 home, StickerBoard board, IEffects effects) : Behaviour, IPointerHandler
{
    /// <summary>Most world units the sticker moves toward the pointer in one frame.</summary>
    public const float MaxStep = 0.9f;

    public Sticker Sticker => sticker;
    public bool Dragging { get; private set; }

    public void GoHome()
    {
        Dragging = false;
        Object.SetLocalXY(home.X, home.Y);
    }

    public void OnPointerDown()
    {
        if (!Dragging) effects.Play(Effect.Sticker);
        Dragging = true;
    }

    public void OnPointerUp()
    {
        if (!Dragging) return;
        Dragging = false;
        effects.Play(Effect.Sticker);
        Vector2 at = Input.PointerWorld;
        Object.SetWorldXY(at.X, at.Y);
        board.Drop(this, at);
    }

    protected override void Update()
    {
        if (!Dragging) return;
        Vector3 p = Object.Position;
        var now = new Vector2(p.X, p.Y);
        Vector2 to = Input.PointerWorld - now;
        float d = to.Length();
        if (d <= 0f) return;
        Vector2 next = d <= MaxStep ? Input.PointerWorld : now + to / d * MaxStep;
        Object.SetWorldXY(next.X, next.Y);
    }
}

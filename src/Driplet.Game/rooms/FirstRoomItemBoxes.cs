using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

/// <summary>A box standing in the room: what is in it, its object and its picture for the dialog.</summary>
public sealed record WaitingBox(ItemBox Box, SceneObject Object, Sprite? Picture);

/// <summary>The question a box asks before it opens.</summary>
public sealed record BoxDialogView
{
    public required SceneObject Window { get; init; }
    public required Label Price { get; init; }
    public required Label Hearts { get; init; }

    /// <summary>The love level the box waits for: its words and the level picture beside them.</summary>
    public required Label Need { get; init; }
    public required SceneObject NeedLevel { get; init; }

    public required Image Picture { get; init; }
}

public sealed record FirstRoomBoxesView
{
    public required IReadOnlyList<WaitingBox> Boxes { get; init; }
    public required BoxDialogView Dialog { get; init; }
}

/// <summary>
/// The first room's item boxes: those still waiting stand in the room; a tap asks whether to open
/// one for its hearts (the ladder box also waits for a love level). An opened box is saved, counted
/// for the achievement and leaves its piece in the room.
/// </summary>
public sealed class FirstRoomItemBoxes(FirstRoomBoxesView view, FirstRoomDressing dressing, FirstRoomToasts toasts,
    AchievementShow achievements, IEffects effects) : Behaviour
{
    /// <summary>Where the need text of the ladder box leaves room for the level picture.</summary>
    public const string NeedLevelText = "Need to Lv.  ";

    private BoxDialogView Dialog => view.Dialog;

    /// <summary>The box whose question is open (null before any).</summary>
    private ItemBox? _chosen;

    /// <summary>Each box stands in the room while its key says it waits.</summary>
    public void ShowWaiting()
    {
        foreach (WaitingBox waiting in view.Boxes)
            waiting.Object.SetActive(Prefs.Read(waiting.Box.BoxKey) == waiting.Box.WaitingValue);
    }

    /// <summary>The box's question, with its picture, its price and the hearts the player has.</summary>
    public void Ask(ItemBox box)
    {
        _chosen = box;
        bool needsLevel = box.LoveLevel > 0;
        Dialog.Need.Text = needsLevel ? NeedLevelText : "";
        Dialog.NeedLevel.SetActive(needsLevel);
        WaitingBox? waiting = view.Boxes.FirstOrDefault(b => b.Box == box);
        if (waiting != null) SetPicture(Dialog.Picture, waiting.Picture);

        Dialog.Price.SetNumber(box.Price);
        Dialog.Window.SetActive(true);
        Dialog.Hearts.SetNumber(Wallet.Balance(Prefs, Currency.Hearts));
    }

    /// <summary>Opens the box asked about when the hearts (and, for the ladder, the love level) allow it.</summary>
    public void Open()
    {
        if (_chosen is not ItemBox box) return;
        if (Prefs.Read(box.BoxKey) == ItemBox.Opened)
        {
            Dialog.Window.SetActive(false);
            return;
        }

        int hearts = Wallet.Balance(Prefs, Currency.Hearts);
        if (box.LoveLevel > 0 && Prefs.Read(TalkKeys.LoveLv) < box.LoveLevel)
        {
            ItemBoxOpening.Refuse(() => toasts.Ladder.Show(), effects);
            return;
        }
        // The first room counts its openings on its own achievement tiers.
        if (!ItemBoxOpening.TryOpen(Prefs, box.Price, box.BoxKey, ItemBox.Opened, box.LevelKey,
                Achievements.BoxFirstRoom, achievements))
        {
            ItemBoxOpening.Refuse(() => toasts.NeedHearts.Show(), effects);
            Dialog.Window.SetActive(false);
            return;
        }
        Dialog.Hearts.SetNumber(hearts - box.Price);
        effects.Play(Effect.Box);

        foreach (WaitingBox waiting in view.Boxes)
            if (Prefs.Read(waiting.Box.BoxKey) == ItemBox.Opened) waiting.Object.SetActive(false);
        dressing.DressFurniture();
        Dialog.Window.SetActive(false);
        Prefs.Save();
    }

    /// <summary>The box question's window.</summary>
    public SceneObject Question => Dialog.Window;

    /// <summary>Not now: the question and the need-hearts toast go away.</summary>
    public void Cancel()
    {
        Dialog.Window.SetActive(false);
        toasts.NeedHearts.Stop();
    }
}

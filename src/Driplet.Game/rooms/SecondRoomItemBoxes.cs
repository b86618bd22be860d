using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

/// <summary>The five closed boxes, what opened ones leave, and the question that opens one.</summary>
public sealed record SecondRoomItemBoxesView
{
    public required SceneObject Seed { get; init; }
    public required SceneObject Drawer { get; init; }
    public required SceneObject GasRange { get; init; }
    public required SceneObject IceBox { get; init; }
    public required SceneObject Door { get; init; }

    /// <summary>The ice box's touch area, there once its box is open.</summary>
    public required SceneObject IceBoxButton { get; init; }

    /// <summary>The umbrella by the door, there once the door box is open.</summary>
    public required SceneObject Umbrella { get; init; }

    public required SceneObject Question { get; init; }
    public required Label Price { get; init; }
    public required Label Hearts { get; init; }

    /// <summary>The door's love-level line and the marker beside it that shows the level.</summary>
    public required Label LevelLine { get; init; }
    public required SceneObject LevelMarker { get; init; }

    public required SecondRoomMessage NotEnoughHearts { get; init; }
    public required SecondRoomMessage DoorLevel { get; init; }
}

/// <summary>
/// The second room's item boxes: the closed ones stand in the room until a touch asks to open
/// one for its hearts. The door box waits for love level 6 and leaves the umbrella; the ice box
/// gives an egg and the ice box's touch area. An opened box shows its piece at level 1.
/// </summary>
public sealed class SecondRoomItemBoxes(
    SecondRoomItemBoxesView view, IEffects effects, AchievementShow achievements, SecondRoomDressing dressing, ISecondRoomMenu menu)
    : Behaviour
{
    /// <summary>What the question's level line reads for the door; the marker beside it shows the level.</summary>
    public const string DoorLevelText = "Need to Lv.  ";

    private SecondRoomBox? _asked;

    protected override void Start()
    {
        menu.AddBackKeyClose(this, CloseQuestion);
        ShowSaved();
    }

    private void ShowSaved()
    {
        if (SecondRoomBoxes.IceBox.State(Prefs) == SecondRoomBoxState.Waiting) view.IceBox.SetActive(true);
        else view.IceBoxButton.SetActive(true);
        if (SecondRoomBoxes.GasRange.State(Prefs) == SecondRoomBoxState.Waiting) view.GasRange.SetActive(true);
        view.Drawer.SetActive(SecondRoomBoxes.Drawer.State(Prefs) == SecondRoomBoxState.Waiting);
        if (SecondRoomBoxes.Seed.State(Prefs) == SecondRoomBoxState.SeedWaiting) view.Seed.SetActive(true);
        bool doorOpen = SecondRoomBoxes.Door.IsOpen(Prefs);
        if (doorOpen) view.Door.SetActive(false);
        view.Umbrella.SetActive(doorOpen);
    }

    /// <summary>A touched box: the question with its price and the hearts there are, and for the door its love level.</summary>
    public void Ask(SecondRoomBox box)
    {
        _asked = box;
        bool door = box == SecondRoomBoxes.Door;
        view.LevelLine.Text = door ? DoorLevelText : "";
        view.LevelMarker.SetActive(door);
        view.Price.Text = Number(box.Price);
        view.Hearts.Text = Number(Wallet.Balance(Prefs, Currency.Hearts));
        view.Question.SetActive(true);
    }

    public void CloseQuestion() => view.Question.SetActive(false);

    /// <summary>
    /// Yes to the question. The door asks for its love level first and keeps the question open when
    /// it is short; hearts short of the price refuse any box and close the question.
    /// </summary>
    public void Open()
    {
        if (_asked is not SecondRoomBox box)
        {
            CloseQuestion();
            return;
        }
        int hearts = Wallet.Balance(Prefs, Currency.Hearts);
        view.Price.Text = Number(box.Price);
        if (box == SecondRoomBoxes.Door && Prefs.Read(TalkKeys.LoveLv) < SecondRoomBoxes.DoorLoveLevel)
        {
            Refuse(view.DoorLevel);
            return;
        }
        if (hearts < box.Price)
        {
            Refuse(view.NotEnoughHearts);
        }
        else
        {
            effects.Play(Effect.Box);
            ItemBoxOpening.TryOpen(Prefs, box.Price, box.BoxKey, (int)SecondRoomBoxState.Opened, box.LevelKey,
                Achievements.BoxSecondRoom, achievements);
            if (box == SecondRoomBoxes.Door) ShowDoorOpen();
            else ShowOpened();
        }
        CloseQuestion();
    }

    /// <summary>A box that may not open: its message and the cancel sound.</summary>
    private void Refuse(SecondRoomMessage message)
    {
        message.Show(Prefs);
        effects.Play(Effect.Cancel);
    }

    /// <summary>
    /// After any box but the door, every opened box goes from the room; an opened ice box gives
    /// the egg again each time.
    /// </summary>
    private void ShowOpened()
    {
        if (SecondRoomBoxes.Seed.IsOpen(Prefs)) view.Seed.SetActive(false);
        if (SecondRoomBoxes.Drawer.IsOpen(Prefs)) view.Drawer.SetActive(false);
        if (SecondRoomBoxes.GasRange.IsOpen(Prefs)) view.GasRange.SetActive(false);
        if (SecondRoomBoxes.IceBox.IsOpen(Prefs))
        {
            view.IceBox.SetActive(false);
            view.IceBoxButton.SetActive(true);
            Prefs.Write(RoomKeys.Egg, 1);
        }
        if (SecondRoomBoxes.Door.IsOpen(Prefs)) ShowDoorOpen();
        dressing.ShowBoxedPieces();
        Prefs.Save();
    }

    private void ShowDoorOpen()
    {
        view.Door.SetActive(false);
        view.Umbrella.SetActive(true);
    }
}

using Driplet.Game.Navigation;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

public sealed record LeafPlantView
{
    public required Image Plant { get; init; }

    /// <summary>The plant by its stage, 0 to 4.</summary>
    public required IReadOnlyList<Sprite?> Stages { get; init; }

    /// <summary>On the plant from its first stage: picking pays hot rain.</summary>
    public required SceneObject Harvest { get; init; }

    /// <summary>The note that tells about the plant, until it has been read once.</summary>
    public required SceneObject Memo { get; init; }

    /// <summary>The plant's information window.</summary>
    public required Image Window { get; init; }
    public required Label WindowText { get; init; }
    public required Sprite? JapaneseWindow { get; init; }
}

/// <summary>
/// The leaf plant that grows in the door view once the character has found a leaf in the park.
/// Its stage is read from the time since it was last picked as the room opens: stage 1 after five
/// minutes, one more every five minutes, 4 at most; picking it pays one hot rain a stage. The plant
/// stands unless it has been put away in the cabinet.
/// </summary>
public sealed class LeafPlant(LeafPlantView view) : Behaviour
{
    public const int MinutesPerStage = 5;
    public const int TopStage = 4;

    private int _stage;

    public int Stage => _stage;

    /// <summary>The stage of a plant last picked <paramref name="minutes"/> ago.</summary>
    public static int StageAfter(int minutes) => minutes < MinutesPerStage ? 0 : Math.Min((minutes - MinutesPerStage) / MinutesPerStage + 1, TopStage);

    protected override void Start()
    {
        int leaf = Prefs.Read(RoomKeys.LeafGet);
        if (leaf <= 0) return;
        Prefs.Write(NavigationKeys.MovedDownstairs, 1);
        view.Plant.Object.SetActive(true);
        if (leaf == 1) view.Memo.SetActive(true);
        if (Prefs.Read(ShopKeys.PutLeaf, 1) == 0) view.Plant.Object.SetActive(false);
        Grow();
    }

    private void Grow()
    {
        _stage = StageAfter(StoredTime.ElapsedMinutes(Prefs, Clock, RoomKeys.PlantLastTime, StampDefault.Now));
        SetPicture(view.Plant, At(view.Stages, _stage));
        view.Harvest.SetActive(_stage > 0);
    }

    public void Pick()
    {
        if (!view.Harvest.ActiveInHierarchy) return;
        Wallet.Earn(Prefs, Currency.HotRain, _stage, save: false);
        StoredTime.Stamp(Prefs, Clock, RoomKeys.PlantLastTime);
        Prefs.Save();
        SetPicture(view.Plant, At(view.Stages, 0));
        view.Harvest.SetActive(false);
    }

    /// <summary>
    /// The memo or the plant pressed: the window opens or closes. Reading the memo the first time
    /// starts the plant's growth from then on.
    /// </summary>
    public void ToggleWindow()
    {
        if (Prefs.Read(RoomKeys.LeafGet) == 1) StoredTime.Stamp(Prefs, Clock, RoomKeys.PlantLastTime);
        Prefs.Write(RoomKeys.LeafGet, 2);
        Prefs.Save();
        bool open = !view.Window.Object.ActiveSelf;
        if (open && LanguageKeys.IsJapanese(Prefs))
        {
            SetPicture(view.Window, view.JapaneseWindow);
            view.WindowText.Text = "";
        }
        view.Window.Object.SetActive(open);
        view.Memo.SetActive(false);
    }

    public void CloseWindow() => view.Window.Object.SetActive(false);
}

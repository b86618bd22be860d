using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings;

public sealed record LeafPlantView
{
    /// <summary>The gift that waits in the park once a hundred leaves are counted.</summary>
    public required SceneObject Gift { get; init; }

    /// <summary>The window that says the plant is going home.</summary>
    public required SceneObject Window { get; init; }
}

/// <summary>
/// The leaf plant: taking the gift sends the plant home to the second room, and from then on
/// touched leaves still pay rain but no longer count towards it.
/// </summary>
public sealed class LeafPlant(LeafPlantView view) : Component
{
    public void Take()
    {
        IPreferenceStore prefs = Engine.Services.Prefs;
        view.Gift.SetActive(false);
        view.Window.SetActive(true);
        prefs.Write(RoomKeys.LeafGet, 1);
        prefs.Write(Outings.OutingKeys.LeafCount, 0);
        prefs.Save();
    }

    public void CloseWindow() => view.Window.SetActive(false);
}

using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings.Walks;

/// <summary>
/// Counts the signs read and the animals fed towards their souvenirs; the one that completes a
/// souvenir puts it on the second room's goods desk and shows the notice until it is closed.
/// </summary>
public sealed class WalkSouvenirs(SceneObject notice)
{
    /// <summary>Counts one more; true when this one gave the souvenir.</summary>
    public static bool Count(IPreferenceStore prefs, Souvenir souvenir)
    {
        if (prefs.Read(souvenir.Fin) != 0) return false;
        int count = prefs.Read(souvenir.Count);
        if (count < souvenir.Needed - 1)
        {
            prefs.Write(souvenir.Count, count + 1);
            return false;
        }
        prefs.Write(souvenir.Fin, 1);
        prefs.Write(RoomKeys.SetOutGoods, souvenir.Goods);
        return true;
    }

    public void Counted(IPreferenceStore prefs, Souvenir souvenir)
    {
        if (!Count(prefs, souvenir)) return;
        prefs.Save();
        notice.SetActive(true);
    }

    /// <summary>The notice's close button.</summary>
    public void ClosePutToast() => notice.SetActive(false);
}

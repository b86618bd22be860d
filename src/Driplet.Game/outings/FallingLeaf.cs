using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings;

public sealed record FallingLeafView
{
    /// <summary>The leaf, on a root that stands in both views.</summary>
    public required SceneObject Leaf { get; init; }

    /// <summary>Where the very first leaf lies, by the character's feet.</summary>
    public required Vector2 FirstAt { get; init; }
}

/// <summary>
/// The leaves that fall in the park. The first one lies by the character until it is touched, in
/// either view; after that, while the park's first view is shown, a leaf comes down at a random
/// spot about once in fifteen seconds and waits to be touched. A touched leaf pays 5 cold rain and
/// 3 hot rain, counts towards the leaf plant (until the plant is taken) and towards the leaf
/// ending, which plays at the fortieth leaf.
/// </summary>
public sealed class FallingLeaf(FallingLeafView view, IPickupEffect pickup, EndingBox endings) : Component
{
    public const int ColdPerLeaf = 5;
    public const int HotPerLeaf = 3;

    /// <summary>A leaf comes out at the next tick when a draw of 0 to 14 gives 1.</summary>
    public const int Chance = 15;

    /// <summary>Leaves counted before the one that plays the leaf ending.</summary>
    public const int LeavesBeforeEnding = 39;

    /// <summary>The spots a leaf lands on: whole world units across the lawn.</summary>
    public const int LeftMost = -4, RightPast = 4, Lowest = -4, HighPast = -2;

    private const int TouchedFirst = 999;

    private bool _out;
    private Vector2 _at;

    /// <summary>True while a leaf waits to be touched.</summary>
    public bool Out => _out;

    /// <summary>One second in the park.</summary>
    public void Tick(IPreferenceStore prefs, IRandom random)
    {
        bool first = prefs.Read(OutingKeys.PositionLeafFirst) == 0;
        if (first) _out = true;
        bool front = prefs.Read(NavigationKeys.Front, 1) == 1;
        if (_out)
        {
            view.Leaf.SetActive(false);
            if (!first)
            {
                view.Leaf.SetWorldXY(_at.X, _at.Y);
            }
            else
            {
                _at = view.FirstAt;
                view.Leaf.SetLocalXY(_at.X, _at.Y);
                view.Leaf.SetActive(true);
            }
            if (front) view.Leaf.SetActive(true);
        }
        else if (front)
        {
            _out = random.Range(0, Chance) == 1;
            _at = new Vector2(random.Range(LeftMost, RightPast), random.Range(Lowest, HighPast));
        }
    }

    /// <summary>A touch on the leaf. The park clock's next tick saves what it paid.</summary>
    public void Touch()
    {
        IPreferenceStore prefs = Engine.Services.Prefs;
        prefs.Write(OutingKeys.PositionLeafFirst, TouchedFirst);
        Vector2 at = new(view.Leaf.Position.X, view.Leaf.Position.Y);
        pickup.ShowAt(at.X, at.Y);
        view.Leaf.SetActive(false);
        _out = false;
        Wallet.Earn(prefs, Currency.ColdRain, ColdPerLeaf, save: false);
        Wallet.Earn(prefs, Currency.HotRain, HotPerLeaf, save: false);
        if (prefs.Read(RoomKeys.LeafGet) == 0) prefs.Write(OutingKeys.LeafCount, prefs.Read(OutingKeys.LeafCount) + 1);
        CountTowardsEnding(prefs);
    }

    private void CountTowardsEnding(IPreferenceStore prefs)
    {
        if (prefs.Read(OutingKeys.LeafEnding) != 0) return;
        int counted = prefs.Read(OutingKeys.LeafEndCnt);
        if (counted < LeavesBeforeEnding)
        {
            prefs.Write(OutingKeys.LeafEndCnt, counted + 1);
            return;
        }
        prefs.Write(OutingKeys.LeafEnding, 1);
        endings.Play(Endings.Leaf);
    }
}

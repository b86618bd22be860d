using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Restless;

/// <summary>
/// The rules the restless player holds the game to after every event: balances within their
/// rules, a way home on every outing, and always something a finger can press (no window left
/// open over an empty place). A rule broken throws <see cref="RestlessBreak"/>.
/// </summary>
internal sealed class RestlessChecks(HeadlessHost host)
{
    /// <summary>Longest a screen may stand with nothing a finger can press (a fade, a loading step) before it counts as stuck.</summary>
    public const double StuckSeconds = 30;

    /// <summary>Longest a balance may stand over its cap: the menu's cap pass runs five times a second.</summary>
    public const double OverCapSeconds = 1;

    /// <summary>Longest a window's shade may stand over an empty place: a window closing as the next opens.</summary>
    public const double LoneShadeSeconds = 2;

    /// <summary>Points of a grid over the screen tried first when looking for something to press.</summary>
    private const int GridX = 6, GridY = 10;

    /// <summary>Escape presses a player makes to close everything before looking for the way home.</summary>
    private const int SettlePresses = 8;

    /// <summary>Counts with a fixed range besides the wallet: talks, love level, the seed, notebooks and locks, stickers placed.</summary>
    private static readonly (IntKey Key, int Min, int Max)[] Ranges =
    [
        (TalkKeys.Talk, 0, 5),
        (TalkKeys.LoveLv, 0, 13),
        (RoomKeys.SeedLv, 0, 10),
        (ShopKeys.HaveNoteNum, 0, 3),
        (ShopKeys.LockNum, 0, 3),
        (ShopKeys.PencilNum, 0, int.MaxValue),
        (ShopKeys.EraserNum, 0, int.MaxValue),
        (RoomKeys.AllAcvDone, 0, 30),
    ];

    private readonly List<SceneObject> _pressable = new();
    private double? _overCapSince;
    private double? _stuckSince;
    private SceneObject? _loneShade;
    private double _loneSince;

    private Engine Engine => host.Engine;
    private IPreferenceStore Prefs => host.Prefs;
    private double Now => Engine.Time.Now;

    public void AfterEvent()
    {
        Balances();
        WayHomeShown();
        SomethingToPress();
        NoShadeOverNothing();
    }

    // ---- balances -------------------------------------------------------------------------------

    private void Balances()
    {
        bool overCap = false;
        foreach (Currency currency in Enum.GetValues<Currency>())
        {
            int balance = Wallet.Balance(Prefs, currency);
            // A clock set back takes its minutes of cold rain away again, down to the rain collection's floor.
            int floor = currency == Currency.ColdRain ? RainCollection.BelowZero : 0;
            if (balance < floor) throw new RestlessBreak($"{currency} stands at {balance}, below {floor}");
            if (currency == Currency.Spades && balance > Wallet.SpadesMax) throw new RestlessBreak($"spades stand at {balance}, over {Wallet.SpadesMax}");
            if (Wallet.HomeMenuCapped.Contains(currency) && Wallet.Capped(currency, balance) != balance)
            {
                overCap = true;
                if (_overCapSince is double since && Now - since > OverCapSeconds)
                    throw new RestlessBreak($"{currency} has stood at {balance}, over its cap, for {Now - since:0.0} s");
            }
        }
        // Only where the menu runs its cap pass: the title and the loading steps have no menu.
        bool menuRuns = Engine.CurrentPlace is string place && PlaceNames.Destinations.Contains(place);
        _overCapSince = overCap && menuRuns ? _overCapSince ?? Now : null;

        foreach ((IntKey key, int min, int max) in Ranges)
        {
            int value = Prefs.Read(key);
            if (value < min || value > max) throw new RestlessBreak($"'{key.Name}' stands at {value}, outside {min}..{max}");
        }
    }

    // ---- the way home ---------------------------------------------------------------------------

    /// <summary>The button that leads home from an outing place: the corner button in the park and the city, the leave button on a walk.</summary>
    public static string? WayHome(string? place) => place switch
    {
        PlaceNames.Park or PlaceNames.City => "comeHome_obj",
        PlaceNames.ParkMountain or PlaceNames.CitySea => "FinishMini",
        _ => null,
    };

    private void WayHomeShown()
    {
        if (WayHome(Engine.CurrentPlace) is not string way) return;
        if (Engine.Find(way) == null) throw new RestlessBreak($"no way home: '{way}' is not shown in '{Engine.CurrentPlace}'");
    }

    /// <summary>
    /// At a checkpoint on an outing: the player presses Escape until everything has closed (a story
    /// or a break is let run to its end), and the way home must then be there to press.
    /// </summary>
    public void AtCheckpoint()
    {
        if (WayHome(Engine.CurrentPlace) is not string way) return;
        string place = Engine.CurrentPlace!;
        for (int i = 0; i < SettlePresses && Engine.CurrentPlace == place; i++)
        {
            if (Engine.AimNamed(way) is { Reached: true }) return;
            Engine.SetBackPressed();
            host.Frames(40);
        }
        if (Engine.CurrentPlace != place) return;
        if (Engine.AimNamed(way) is { Reached: true }) return;
        PressResult? aim = Engine.AimNamed(way);
        throw new RestlessBreak($"no way home after {SettlePresses} presses of Escape in '{place}': {aim?.Problem ?? $"'{way}' is not shown"}");
    }

    // ---- something to press ---------------------------------------------------------------------

    private void SomethingToPress()
    {
        if (HasWayOut())
        {
            _stuckSince = null;
            return;
        }
        _stuckSince ??= Now;
        if (Now - _stuckSince.Value > StuckSeconds)
            throw new RestlessBreak($"nothing on screen can be pressed for {Now - _stuckSince.Value:0} s in '{Engine.CurrentPlace}'; the screen is taken by {Covers()}");
    }

    /// <summary>True when a finger can press a button or a pointer handler somewhere on the screen.</summary>
    private bool HasWayOut()
    {
        Camera camera = Engine.MainCamera;
        for (int x = 0; x < GridX; x++)
        {
            for (int y = 0; y < GridY; y++)
            {
                var screen = new Vector2((x + 0.5f) / GridX * camera.ScreenSize.X, (y + 0.5f) / GridY * camera.ScreenSize.Y);
                if (Answers(Engine.HitTest(camera.ScreenToWorld(screen)))) return true;
            }
        }
        _pressable.Clear();
        foreach (SceneObject root in Engine.RootsInDrawOrder) CollectAnswering(root);
        foreach (SceneObject o in _pressable)
            if (PressAim.Find(Engine, o).Reached) return true;
        return false;
    }

    private static bool Answers(SceneObject? o)
    {
        if (o == null) return false;
        foreach (Component c in o.Components)
            if (c is Button { Interactable: true } or IPointerHandler) return true;
        return false;
    }

    private void CollectAnswering(SceneObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (Answers(o)) _pressable.Add(o);
        foreach (SceneObject child in o.Children) CollectAnswering(child);
    }

    // ---- no window left open over an empty place ------------------------------------------------

    /// <summary>
    /// A shade over the whole screen is the backdrop of a window: the window's card and pieces are
    /// drawn after it under the same parent, or inside it, or on a panel drawn over it (a break over
    /// its black cover). A shade shown with nothing of the kind shown, that takes a press at the
    /// middle of the screen itself, is a window left open over an empty place; it may stand so for a moment (a window
    /// closing as the next opens), not longer.
    /// </summary>
    private void NoShadeOverNothing()
    {
        SceneObject? lone = null;
        foreach (SceneObject root in Engine.RootsInDrawOrder)
        {
            lone = LoneShadeIn(root);
            if (lone != null) break;
        }
        if (lone == null || lone != _loneShade)
        {
            _loneShade = lone;
            _loneSince = Now;
            return;
        }
        if (Now - _loneSince > LoneShadeSeconds)
            throw new RestlessBreak($"the shade '{lone.Name}' (under '{lone.Parent?.Name}') has stood over an empty place for {Now - _loneSince:0.0} s");
    }

    private SceneObject? LoneShadeIn(SceneObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return null;
        if (IsScreenShade(o) && !HasShownChild(o) && !ShownAfter(o) && Engine.HitTest(Engine.MainCamera.Position) == o) return o;
        foreach (SceneObject child in o.Children)
        {
            SceneObject? lone = LoneShadeIn(child);
            if (lone != null) return lone;
        }
        return null;
    }

    private bool IsScreenShade(SceneObject o)
    {
        // a shade that closes its windows on a press is a button, one that only stops presses blocks the pointer
        if (o.Get<Image>() is not { SolidFill: true } || !Engine.TakesPresses(o)) return false;
        Bounds b = Bounds.Of(o);
        Camera camera = Engine.MainCamera;
        return b.Contains(camera.ScreenToWorld(new Vector2(1, 1))) && b.Contains(camera.ScreenToWorld(camera.ScreenSize - new Vector2(1, 1)));
    }

    private static bool HasShownChild(SceneObject o)
    {
        foreach (SceneObject child in o.Children)
            if (child.ActiveSelf) return true;
        return false;
    }

    private static bool ShownAfter(SceneObject o)
    {
        if (o.Parent is not SceneObject parent) return false;
        IReadOnlyList<SceneObject> siblings = parent.Children;
        bool after = false;
        foreach (SceneObject sibling in siblings)
        {
            if (sibling == o) after = true;
            else if (after && sibling.ActiveSelf) return true;
        }
        return false;
    }

    private string Covers()
    {
        Camera camera = Engine.MainCamera;
        var names = new SortedSet<string>(StringComparer.Ordinal);
        for (int x = 0; x < GridX; x++)
            for (int y = 0; y < GridY; y++)
                names.Add(Engine.HitTest(camera.ScreenToWorld(new Vector2((x + 0.5f) / GridX * camera.ScreenSize.X, (y + 0.5f) / GridY * camera.ScreenSize.Y)))?.Name ?? "nothing");
        return string.Join(", ", names);
    }
}

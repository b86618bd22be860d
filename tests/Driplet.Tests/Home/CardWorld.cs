using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Platform;
using Driplet.Tests.Rooms;

namespace Driplet.Tests.Home;

/// <summary>
/// The first room of a game on a store the test prepares, past its welcome, with the info card,
/// the sticker board and the room's collections at hand. A restart opens a new game on the same
/// store; drags press, slide and let go through the hit test as the mouse does.
/// </summary>
internal sealed class CardWorld
{
    public CardWorld(Action<KillableStore>? given = null, KillableStore? store = null)
    {
        Prefs = store ?? new KillableStore();
        given?.Invoke(Prefs);
        World = new GameWorld(Prefs, FirstRoomWorld.Noon).Open(PlaceNames.Main);
        World.PastWelcome();
    }

    public GameWorld World { get; }
    public KillableStore Prefs { get; }
    public Engine Engine => World.Engine;
    public HeadlessHost Host => World.Host;

    /// <summary>The same save opened again, as after closing the game.</summary>
    public CardWorld Restart() => new(null, Prefs);

    public SceneObject Menu => Engine.FindWithTag(Tags.HomeMenu) ?? throw new InvalidOperationException("no home menu");
    public InfoCard Card => Menu.Require<InfoCard>();
    public StickerViewer Viewer => Menu.Require<StickerViewer>();
    public EndingPlayer Endings =>
        (Engine.FindWithTag(Tags.FirstRoomGM) ?? throw new InvalidOperationException("no first room")).Require<EndingBox>().Player;

    public bool Shown(string name) => World.Shown(name);
    public string Text(string name) => World.Text(name);
    public string? Picture(string name) => World.Picture(name);
    public void Tap(string name) => World.Tap(name);

    /// <summary>The menu's info button, with the shelf pulled out for it.</summary>
    public CardWorld OpenInfo()
    {
        World.PullMenu();
        Tap("openInfoWindow");
        return this;
    }

    /// <summary>Turns the card to its back and lets the turn play out.</summary>
    public CardWorld TurnOver()
    {
        Tap("reverseBtn_obj");
        Host.Frames(30);
        return this;
    }

    /// <summary>Presses <paramref name="name"/> where a finger reaches it, slides to <paramref name="to"/> over some frames and lets go there.</summary>
    public void Drag(string name, Vector2 to)
    {
        PressResult from = Engine.AimNamed(name) ?? throw new InvalidOperationException($"'{name}' is not shown");
        if (!from.Reached) throw new InvalidOperationException(from.Problem);
        Engine.MovePointer(from.At);
        Engine.PointerDown(from.At);
        for (int i = 1; i <= 10; i++)
        {
            Engine.MovePointer(Vector2.Lerp(from.At, to, i / 10f));
            Host.Frames();
        }
        Engine.PointerUp(to);
        Host.Frames();
    }

    /// <summary>Drags a sticker onto the middle of the board.</summary>
    public void DragOntoBoard(string sticker) => Drag(sticker, BoardCentre);

    public Vector2 BoardCentre => Bounds.Of(World.Object("backBoard_obj")).Centre;
    public Bounds Board => Bounds.Of(World.Object("backBoard_obj"));
}

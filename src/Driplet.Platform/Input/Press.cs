using System.Numerics;

namespace Driplet.Platform;

/// <summary>
/// How a press aimed at an object went (<see cref="Engine.Press"/>): the object that took it, and
/// where the finger came down. A press reaches its target only where the target is the topmost
/// object taking presses, exactly as a mouse click there would.
/// </summary>
public readonly record struct PressResult
{
    /// <summary>The object the press was aimed at.</summary>
    public required SceneObject Target { get; init; }

    /// <summary>
    /// The object that took the press: the target itself when it was reached. When it was not,
    /// the object that takes a press at the target's centre (what covers it), or null when nothing does.
    /// </summary>
    public SceneObject? TakenBy { get; init; }

    /// <summary>The world point pressed, or the one that was tried when the target could not be reached.</summary>
    public Vector2 At { get; init; }

    public PressMiss Miss { get; init; }

    public bool Reached => Miss == PressMiss.None;

    /// <summary>Why the target was not reached, in one line naming it (and its cover); null when it was.</summary>
    public string? Problem => Miss switch
    {
        PressMiss.None => null,
        PressMiss.NotShown => $"'{Target.Name}' is not shown",
        PressMiss.OffScreen => $"'{Target.Name}' is off the screen",
        PressMiss.TakesNoPresses => TakenBy == null
            ? $"'{Target.Name}' takes no presses (it has no button, no pointer handler and no picture that blocks the pointer)"
            : $"'{Target.Name}' takes no presses: a press on it reaches '{TakenBy.Name}'",
        PressMiss.Covered => $"'{Target.Name}' is covered by '{TakenBy?.Name}'",
        _ => $"'{Target.Name}' was not reached",
    };
}

/// <summary>Why a press did not reach the object it was aimed at.</summary>
public enum PressMiss
{
    None,

    /// <summary>The object, or one above it in the tree, is hidden (or it was destroyed).</summary>
    NotShown,

    /// <summary>No part of the object's rectangle is on the screen.</summary>
    OffScreen,

    /// <summary>The object has nothing that answers the pointer, so the hit test never stops at it.</summary>
    TakesNoPresses,

    /// <summary>Other objects take the press at every point of the object tried.</summary>
    Covered,
}

/// <summary>Finds the point where a finger would press an object: one the hit test gives to that object.</summary>
internal static class PressAim
{
    /// <summary>Points tried across each side of the rectangle when its centre is covered.</summary>
    private const int Grid = 12;

    /// <summary>
    /// The object's centre when the hit test gives the object there; otherwise the first point of a
    /// grid over the part of its rectangle on the screen that it gives to the object.
    /// </summary>
    public static PressResult Find(Engine engine, SceneObject o)
    {
        if (!o.ActiveInHierarchy) return new PressResult { Target = o, At = Centre(o), Miss = PressMiss.NotShown };

        Bounds b = Bounds.Of(o);
        Vector2 half = b.Size / 2f;
        Vector2 screenHalf = new Vector2(Camera.CanvasWidth, Camera.CanvasHeight) / Camera.PixelsPerUnit / 2f;
        Vector2 view = engine.MainCamera.Position;
        Vector2 min = Vector2.Max(b.Centre - half, view - screenHalf);
        Vector2 max = Vector2.Min(b.Centre + half, view + screenHalf);
        if (min.X > max.X || min.Y > max.Y) return new PressResult { Target = o, At = b.Centre, Miss = PressMiss.OffScreen };

        // The centre first, as a player aims; if that part is not on the screen, the middle of the part that is.
        Vector2 first = OnScreen(b.Centre, min, max) ? b.Centre : (min + max) / 2f;
        SceneObject? atFirst = engine.HitTest(first);
        if (atFirst == o) return new PressResult { Target = o, TakenBy = o, At = first };
        if (!Engine.TakesPresses(o))
            return new PressResult { Target = o, TakenBy = atFirst, At = first, Miss = PressMiss.TakesNoPresses };

        Vector2 span = max - min;
        for (int j = 0; j < Grid; j++)
        for (int i = 0; i < Grid; i++)
        {
            Vector2 p = min + span * new Vector2((i + 0.5f) / Grid, (j + 0.5f) / Grid);
            if (engine.HitTest(p) == o) return new PressResult { Target = o, TakenBy = o, At = p };
        }
        return new PressResult { Target = o, TakenBy = atFirst, At = first, Miss = PressMiss.Covered };
    }

    private static bool OnScreen(Vector2 p, Vector2 min, Vector2 max) =>
        p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;

    private static Vector2 Centre(SceneObject o) => new(o.Position.X, o.Position.Y);
}

using Driplet.Platform;

namespace Driplet.Desktop.Scripting;

/// <summary>What the window does for a script beyond the engine itself.</summary>
public interface IScriptHost
{
    Engine Engine { get; }

    /// <summary>The game's wall clock now.</summary>
    DateTime Now { get; }

    /// <summary>Pushes the game's wall clock forward.</summary>
    void MoveClock(TimeSpan by);

    /// <summary>Does what the key does in the window.</summary>
    void PressKey(ScriptKey key);

    /// <summary>Does what the window's close button does.</summary>
    void CloseWindow();

    /// <summary>The faults of the shown texts under <paramref name="root"/> as drawn (overlapping, outside their box or picture).</summary>
    IReadOnlyList<string> CheckTexts(SceneObject root);
}

public enum ScriptState { Running, Finished, Quit, Failed }

/// <summary>
/// Plays a script in the frame loop: the host calls <see cref="Advance"/> at the start of every
/// frame, before the engine's own frame. A step takes at least one frame, so the game answers a tap
/// before the next step looks; <c>wait S</c> lets S seconds of game time pass. A screenshot holds the
/// script until the host has drawn the frame and called <see cref="CompleteScreenshot"/>.
/// </summary>
public sealed class ScriptRunner
{
    private readonly IReadOnlyList<ScriptStep> _steps;
    private readonly IScriptHost _host;
    private int _next;
    private double _wait;
    private ScreenshotStep? _shot;
    private WaitForStep? _waitingFor;
    private double _waitedFor;
    private Drag? _drag;

    /// <summary>Frames a drag's finger takes to slide from what it pressed to where it lets go.</summary>
    public const int DragFrames = 24;

    /// <summary>A drag under way: where the finger came down, where it lets go, and the frames slid so far.</summary>
    private sealed record Drag(System.Numerics.Vector2 From, System.Numerics.Vector2 To)
    {
        public int Frame { get; set; }
    }

    public ScriptRunner(IReadOnlyList<ScriptStep> steps, IScriptHost host)
    {
        _steps = steps;
        _host = host;
        if (steps.Count == 0) State = ScriptState.Finished;
    }

    public ScriptState State { get; private set; }

    /// <summary>One line naming the failed step and why, once <see cref="State"/> is Failed.</summary>
    public string? Failure { get; private set; }

    /// <summary>The file a screenshot should go to after this frame is drawn, or null.</summary>
    public string? PendingScreenshot => _shot?.File;

    /// <summary>Runs the script on for a frame; <paramref name="deltaSeconds"/> is the time the last frame took.</summary>
    public void Advance(float deltaSeconds)
    {
        if (State != ScriptState.Running || _shot != null) return;
        if (_drag != null)
        {
            Slide(_drag);
            return;
        }
        if (_waitingFor != null)
        {
            if (AnyReachable(_host.Engine, _waitingFor.Names))
            {
                _waitingFor = null;
                return;
            }
            _waitedFor += deltaSeconds;
            if (_waitedFor <= WaitForStep.Limit) return;
            State = ScriptState.Failed;
            Failure = $"script failed at {_waitingFor.Where}: none of {string.Join(", ", _waitingFor.Names.Select(n => $"'{n}'"))} came within {WaitForStep.Limit} seconds";
            return;
        }
        if (_wait > 0)
        {
            _wait -= deltaSeconds;
            // A little slack so sixty frames of 1/60 s make one second despite rounding.
            if (_wait > 1e-4) return;
            _wait = 0;
        }
        if (_next >= _steps.Count)
        {
            State = ScriptState.Finished;
            return;
        }

        ScriptStep step = _steps[_next++];
        string? problem = Run(step);
        if (problem != null)
        {
            State = ScriptState.Failed;
            Failure = $"script failed at {step.Where}: {problem}";
        }
        else if (State == ScriptState.Running && _next >= _steps.Count && _wait <= 0 && _shot == null && _drag == null && _waitingFor == null)
        {
            State = ScriptState.Finished;
        }
    }

    /// <summary>The host saved (or failed to save) the screenshot asked for.</summary>
    public void CompleteScreenshot(string? error)
    {
        ScreenshotStep? step = _shot;
        if (step == null) return;
        _shot = null;
        if (error != null)
        {
            State = ScriptState.Failed;
            Failure = $"script failed at {step.Where}: could not save the screenshot: {error}";
        }
        else if (_next >= _steps.Count && State == ScriptState.Running)
        {
            State = ScriptState.Finished;
        }
    }

    private string? Run(ScriptStep step)
    {
        Engine engine = _host.Engine;
        IPreferenceStore prefs = engine.Services.Prefs;
        switch (step)
        {
            case WaitStep w:
                _wait = w.Seconds;
                return null;
            case WaitForStep w:
                if (!AnyReachable(engine, w.Names))
                {
                    _waitingFor = w;
                    _waitedFor = 0;
                }
                return null;
            case TapIfShownStep t:
                if (engine.AimNamed(t.Name) is { Problem: null }) return engine.PressNamed(t.Name)?.Problem;
                return null;
            case TapStep t:
                // The finger goes through the hit test: a tap on something covered fails, naming the cover.
                return engine.PressNamed(t.Name) is PressResult press ? press.Problem : NotShown(engine, t.Name);
            case DragStep d:
                return StartDrag(engine, d);
            case KeyStep k:
                _host.PressKey(k.Key);
                return null;
            case TypeStep ty:
                engine.TypeText(ty.Text);
                return null;
            case ClockByStep c:
                _host.MoveClock(c.By);
                return null;
            case ClockAtStep c:
                _host.MoveClock(c.ForwardFrom(_host.Now));
                return null;
            case ScreenshotStep s:
                _shot = s;
                return null;
            case SetIntStep s:
                prefs.WriteInt(s.Key, s.Value);
                prefs.Save();
                return null;
            case ExpectIntStep e:
            {
                // Two reads with different defaults tell "nothing saved" from a saved value.
                int saved = prefs.ReadInt(e.Key, 0), orOne = prefs.ReadInt(e.Key, 1);
                if (saved != orOne) return $"expected {e.Key} = {e.Value}, but no integer is saved under {e.Key}";
                return saved == e.Value ? null : $"expected {e.Key} = {e.Value}, but it is {saved}";
            }
            case ExpectTextStep e:
            {
                SceneObject? o = engine.Find(e.Name);
                if (o == null) return NotShown(engine, e.Name);
                string? text = o.FirstText();
                if (text == null) return $"'{e.Name}' shows no text";
                return text == e.Text ? null : $"expected '{e.Name}' to read \"{Escape(e.Text)}\", but it reads \"{Escape(text)}\"";
            }
            case CheckTextsStep c:
            {
                SceneObject? o = engine.Find(c.Name);
                if (o == null) return NotShown(engine, c.Name);
                IReadOnlyList<string> faults = _host.CheckTexts(o);
                return faults.Count == 0 ? null : string.Join("; ", faults);
            }
            case QuitStep:
                State = ScriptState.Quit;
                return null;
            case CloseStep:
                _host.CloseWindow();
                return null;
            default:
                return $"this window cannot run {step.GetType().Name}";
        }
    }

    /// <summary>The finger comes down on what is dragged, through the hit test; both ends must be reachable first.</summary>
    private string? StartDrag(Engine engine, DragStep d)
    {
        if (engine.AimNamed(d.From) is not PressResult from) return NotShown(engine, d.From);
        if (!from.Reached) return from.Problem;
        if (engine.AimNamed(d.To) is not PressResult to) return NotShown(engine, d.To);
        if (!to.Reached) return to.Problem;
        engine.MovePointer(from.At);
        if (engine.PointerDown(from.At) != from.Target) return $"'{d.From}' did not take the press";
        _drag = new Drag(from.At, to.At);
        return null;
    }

    /// <summary>One frame of a drag: the held finger a step nearer its end, and let go there on the last.</summary>
    private void Slide(Drag drag)
    {
        Engine engine = _host.Engine;
        drag.Frame++;
        float t = Math.Min(1f, drag.Frame / (float)DragFrames);
        engine.MovePointer(System.Numerics.Vector2.Lerp(drag.From, drag.To, t));
        if (drag.Frame < DragFrames) return;
        engine.PointerUp(drag.To);
        _drag = null;
        if (_next >= _steps.Count && _wait <= 0) State = ScriptState.Finished;
    }

    private static bool AnyReachable(Engine engine, IReadOnlyList<string> names)
    {
        foreach (string name in names)
            if (engine.AimNamed(name) is { Problem: null }) return true;
        return false;
    }

    private static string NotShown(Engine engine, string name) =>
        engine.FindAny(name) == null ? $"there is no object named '{name}'" : $"'{name}' is not shown";

    private static string Escape(string s) => s.Replace("\\", "\\\\").Replace("\n", "\\n");
}

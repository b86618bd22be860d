namespace Driplet.Desktop.Scripting;

/// <summary>Keys a script can press; each does what the same key does in the window.</summary>
public enum ScriptKey
{
    /// <summary>The back key.</summary>
    Escape,
    /// <summary>Full screen on and off.</summary>
    F11,
    Enter,
    Backspace,
    Tab,
    Space,
}

/// <summary>One line of a script, with where it came from for messages.</summary>
public abstract record ScriptStep
{
    public int Line { get; init; }

    /// <summary>The line as written, for messages.</summary>
    public string Source { get; init; } = "";

    public string Where => $"line {Line} ({Source})";
}

/// <summary>Lets this many seconds of game time pass.</summary>
public sealed record WaitStep(double Seconds) : ScriptStep;

/// <summary>Presses and releases the shown object with this name where the finger can reach it, through the hit test.</summary>
public sealed record TapStep(string Name) : ScriptStep;

/// <summary>
/// Presses the first object where the finger can reach it, slides the held finger over
/// <see cref="ScriptRunner.DragFrames"/> frames to where it can reach the second, and lets go there.
/// </summary>
public sealed record DragStep(string From, string To) : ScriptStep;

public sealed record KeyStep(ScriptKey Key) : ScriptStep;

/// <summary>Types text into the focused field.</summary>
public sealed record TypeStep(string Text) : ScriptStep;

/// <summary>Moves the wall clock forward by a span.</summary>
public sealed record ClockByStep(TimeSpan By) : ScriptStep;

/// <summary>Moves the wall clock forward to the next time the local clock shows HH:MM.</summary>
public sealed record ClockAtStep(int Hour, int Minute) : ScriptStep
{
    /// <summary>How far to move from <paramref name="now"/>: always forward, up to a day; seconds land on :00.</summary>
    public TimeSpan ForwardFrom(DateTime now)
    {
        DateTime target = now.Date.AddHours(Hour).AddMinutes(Minute);
        if (target <= now) target = target.AddDays(1);
        return target - now;
    }
}

/// <summary>Saves the window's picture as a PNG file.</summary>
public sealed record ScreenshotStep(string File) : ScriptStep;

/// <summary>Writes an integer into the save and saves.</summary>
public sealed record SetIntStep(string Key, int Value) : ScriptStep;

/// <summary>Waits, up to <see cref="Limit"/> seconds of game time, until the finger can reach one of the objects.</summary>
public sealed record WaitForStep(IReadOnlyList<string> Names) : ScriptStep
{
    public const double Limit = 30;

    // Two steps are the same when they wait for the same names, in order.
    public bool Equals(WaitForStep? other) => other is not null && base.Equals(other) && Names.SequenceEqual(other.Names);

    public override int GetHashCode() => HashCode.Combine(base.GetHashCode(), Names.Count);
}

/// <summary>Taps the object when the finger can reach it, and does nothing otherwise (a question that may or may not come).</summary>
public sealed record TapIfShownStep(string Name) : ScriptStep;

/// <summary>Fails when shown texts inside the object overlap, or run outside their box or off the picture they sit on.</summary>
public sealed record CheckTextsStep(string Name) : ScriptStep;

/// <summary>Fails unless the save holds this integer under the key.</summary>
public sealed record ExpectIntStep(string Key, int Value) : ScriptStep;

/// <summary>Fails unless the named object's text (or its first child text) reads exactly this.</summary>
public sealed record ExpectTextStep(string Name, string Text) : ScriptStep;

/// <summary>Closes the game as a player would, saving first.</summary>
public sealed record QuitStep : ScriptStep;

/// <summary>Presses the window's close button: the game closes, or asks first when its progress could not be saved.</summary>
public sealed record CloseStep : ScriptStep;

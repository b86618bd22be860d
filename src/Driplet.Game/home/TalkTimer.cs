using System.Collections;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Home;

public sealed record TalkTimerView
{
    /// <summary>The talk points the player has.</summary>
    public required Label Points { get; init; }

    /// <summary>The time to the next point, "mm:ss".</summary>
    public required Label TimeLeft { get; init; }
}

/// <summary>
/// Talk points come back one every five minutes, up to five. Every 0.1 s: one point back for every
/// full five minutes since the stamp, the time to the next point and the points on screen. At five
/// the count stops and the time reads 00:00. A clock set back shows the full five minutes until it
/// passes the stamp again.
/// </summary>
public sealed class TalkTimer(TalkTimerView view) : Behaviour
{
    public const int Minutes = 5;
    public const int MaxPoints = 5;
    public const float StepSeconds = 0.1f;

    private int _points;

    protected override void Start()
    {
        StartCoroutine(Run());
        if (_points >= MaxPoints) StoredTime.Stamp(Prefs, Clock, HomeKeys.TalkLastTime);
    }

    private IEnumerator Run()
    {
        while (true)
        {
            Step();
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private void Step()
    {
        _points = Prefs.Read(TalkKeys.Talk, MaxPoints);
        // With no stamp every look would count from "now" and no point would ever come back:
        // the wait starts at the first look instead. (An unreadable one is written again by Read.)
        if (Prefs.Read(HomeKeys.TalkLastTime).Length == 0) StoredTime.Stamp(Prefs, Clock, HomeKeys.TalkLastTime);
        TimeSpan elapsed = Clock.Now - StoredTime.Read(Prefs, Clock, HomeKeys.TalkLastTime, StampDefault.Now);
        if (StoredTime.WholeSeconds(elapsed) < 0) elapsed = TimeSpan.Zero;
        int minutes = StoredTime.WholeMinutes(elapsed);

        if (minutes < Minutes)
        {
            view.TimeLeft.Text = StoredTime.Countdown(Minutes, minutes, StoredTime.WholeSeconds(elapsed));
        }
        else
        {
            // Added in a wider number: a count edited far past the top must not wrap below zero.
            _points = (int)Math.Min((long)_points + minutes / Minutes, int.MaxValue);
            StoredTime.Stamp(Prefs, Clock, HomeKeys.TalkLastTime);
        }

        view.Points.SetNumber(_points);
        if (_points > MaxPoints - 1)
        {
            view.TimeLeft.Text = "00:00";
            _points = MaxPoints;
            view.Points.SetNumber(_points);
        }
        Prefs.Write(TalkKeys.Talk, _points);
        Prefs.Save();
    }
}

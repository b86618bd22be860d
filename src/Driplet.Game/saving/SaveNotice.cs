using Driplet.Game.Home;
using Driplet.Platform;

namespace Driplet.Game.Saving;

/// <summary>The save notice's pieces.</summary>
public sealed record SaveNoticeView
{
    /// <summary>The card shown while saves are refused; hidden otherwise.</summary>
    public required SceneObject Card { get; init; }
    public required Label Words { get; init; }
    public required Label Hint { get; init; }

    /// <summary>The card that says saving works again, for a few seconds.</summary>
    public required Toast WorksAgain { get; init; }
}

/// <summary>
/// Tells the player at once when their progress cannot be saved, and why; tries the save again
/// every couple of seconds while it is refused (the game's own saves try too); and says so when
/// saving works again. The player may put the card away: it comes back when the reason changes,
/// and leaving with progress unsaved asks first (<see cref="LeaveUnsavedDialog"/>).
/// </summary>
public sealed class SaveNotice(SaveNoticeView view) : Behaviour
{
    public const float RetrySeconds = 2f;
    public const float WorksAgainSeconds = 4f;

    private SaveProblem _told;
    private float _sinceTry;

    /// <summary>The refusal the card tells of; None while saving works.</summary>
    public SaveProblem Told => _told;

    protected override void Update()
    {
        SaveProblem now = Prefs.SaveProblem;
        if (now != SaveProblem.None)
        {
            _sinceTry += Time.DeltaTime;
            if (_sinceTry >= RetrySeconds)
            {
                _sinceTry = 0f;
                Prefs.Save();
                now = Prefs.SaveProblem;
            }
        }
        if (now == _told) return;
        _told = now;
        _sinceTry = 0f;
        if (now == SaveProblem.None)
        {
            view.Card.SetActive(false);
            view.WorksAgain.Show(holdSeconds: WorksAgainSeconds);
            return;
        }
        view.WorksAgain.Stop();
        view.Words.Text = SaveNoticeTexts.CantSave(now);
        view.Hint.Text = SaveNoticeTexts.Hint(now);
        view.Card.SetActive(true);
    }

    /// <summary>The card's close button: the card goes until the reason changes.</summary>
    public void PutAway() => view.Card.SetActive(false);
}

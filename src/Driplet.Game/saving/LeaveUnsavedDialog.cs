using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Saving;

/// <summary>The question asked on leaving with progress unsaved.</summary>
public sealed record LeaveUnsavedView
{
    /// <summary>The window with its shade; hidden until asked.</summary>
    public required SceneObject Window { get; init; }
    public required Label Question { get; init; }
}

/// <summary>
/// Every close the player asks for (the goodbye, the window's close button) comes here first:
/// when the save can be written it goes ahead at once; when progress could not be saved the
/// player is asked to stay, or to leave without saving. The back key means stay.
/// </summary>
public sealed class LeaveUnsavedDialog(LeaveUnsavedView view) : Behaviour, IQuitHold
{
    private BackKeyDispatcher? _backKey;

    public bool Asking => view.Window.ActiveSelf;

    protected override void Awake() => Engine.QuitHold = this;

    protected override void OnDestroy()
    {
        if (Engine.QuitHold == this) Engine.QuitHold = null;
    }

    public bool HoldsQuit()
    {
        if (Asking) return true;
        Prefs.Save();
        if (!Prefs.HasUnsaved) return false;
        view.Question.Text = SaveNoticeTexts.LeaveQuestion(Prefs.SaveProblem);
        view.Window.SetActive(true);
        TellBackKey();
        return true;
    }

    public void Stay() => view.Window.SetActive(false);

    public void Leave()
    {
        view.Window.SetActive(false);
        Engine.Quit();
    }

    protected override void Update()
    {
        // Where the home menu is, its back key closes the question as the topmost window.
        if (Asking && Input.BackPressed && !BackKeyTold) Stay();
    }

    private bool BackKeyTold => _backKey is { Object.IsDestroyed: false };

    private void TellBackKey()
    {
        if (BackKeyTold) return;
        _backKey = FindWithTag(Tags.HomeMenu)?.Get<BackKeyDispatcher>();
        _backKey?.Add(this, view.Window, Stay);
    }
}

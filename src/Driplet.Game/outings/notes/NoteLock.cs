using Driplet.Game.Home;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings.Notes;

/// <summary>The lock's pieces: the cover over a locked notebook, the put-lock button, the open-lock icon, the wheel and its windows.</summary>
public sealed record NoteLockView
{
    public required SceneObject Cover { get; init; }
    public required SceneObject PutLock { get; init; }
    public required SceneObject OpenIcon { get; init; }
    public required Label FreeLocks { get; init; }
    public required SceneObject UseQuestion { get; init; }

    public required SceneObject CodeWindow { get; init; }
    public required Label[] Digits { get; init; }

    /// <summary>OK while a lock is being set, OK while a lock is being opened.</summary>
    public required SceneObject SetOk { get; init; }
    public required SceneObject OpenOk { get; init; }
    public required TextField Hint { get; init; }
    public required SceneObject ClearAsk { get; init; }
    public required SceneObject ClearQuestion { get; init; }
    public required SceneObject RemoveQuestion { get; init; }

    public required Toast Toast { get; init; }
}

/// <summary>
/// Locking a notebook with a four-digit code on the wheel (and a hint), opening it again until the
/// note window closes, taking the lock off, and clearing a forgotten code for cold rain.
/// </summary>
public sealed class NoteLock(NoteLockView view, IEffects effects) : Component
{
    private readonly int[] _wheel = new int[4];
    private readonly bool[] _opened = new bool[NoteBooks.Most + 1];
    private int _notebook = 1;
    private int _page;

    private IPreferenceStore Prefs => Engine.Services.Prefs;

    /// <summary>A lock was set, opened, taken off or cleared: the notebook shown is drawn again.</summary>
    public event Action? Changed;

    private void Refresh() => Changed?.Invoke();

    /// <summary>The code on the wheel.</summary>
    public int Code => _wheel[0] * 1000 + _wheel[1] * 100 + _wheel[2] * 10 + _wheel[3];

    public bool Opened(int notebook) => _opened[notebook];

    /// <summary>With the note window closing or opening: every opened notebook locks again.</summary>
    public void CloseAll()
    {
        Array.Clear(_opened);
        CloseWindows();
    }

    /// <summary>The lock state of the notebook shown; true when it can be read (not locked, or opened).</summary>
    public bool Show(int notebook, int page)
    {
        _notebook = notebook;
        _page = page;
        view.FreeLocks.SetNumber(NoteBooks.FreeLocks(Prefs));
        ResetWheel();
        bool locked = NoteBooks.Locked(Prefs, notebook);
        bool opened = locked && _opened[notebook];
        view.OpenIcon.SetActive(opened);
        view.Cover.SetActive(locked && !opened);
        view.PutLock.SetActive(!locked && page == 0 && NoteBooks.FreeLocks(Prefs) > 0 && NoteBooks.Owned(Prefs) > 0);
        return !locked || opened;
    }

    public void UesLockYN()
    {
        if (_page == 0) view.UseQuestion.SetActive(true);
    }

    public void UesLockN() => view.UseQuestion.SetActive(false);

    /// <summary>Yes to locking: the wheel, set for a new code.</summary>
    public void UesLockY()
    {
        view.UseQuestion.SetActive(false);
        OpenWheel(setting: true);
    }

    public void Up(int digit) => Turn(digit, 1);
    public void Down(int digit) => Turn(digit, 9);

    private void Turn(int digit, int by)
    {
        _wheel[digit] = (_wheel[digit] + by) % 10;
        view.Digits[digit].SetNumber(_wheel[digit]);
        effects.Play(Effect.Button);
    }

    public void SetNumLockOK()
    {
        if (!NoteBooks.Lock(Prefs, _notebook, Code))
        {
            effects.Play(Effect.Cancel);
            CloseWindows();
            return;
        }
        string hint = view.Hint.Text;
        if (hint.Length > 0) NoteBooks.SaveHint(Prefs, _notebook, hint);
        effects.Play(Effect.Tv);
        CloseWindows();
        Refresh();
    }

    /// <summary>The lock cover: the wheel at 0000 with the hint shown.</summary>
    public void OpenLock() => OpenWheel(setting: false);

    public void LockNumOK()
    {
        if (!NoteBooks.Opens(Prefs, _notebook, Code))
        {
            effects.Play(Effect.Cancel);
            view.Toast.Show("Password is wrong.", alongside: true);
            return;
        }
        _opened[_notebook] = true;
        effects.Play(Effect.Tv);
        CloseWindows();
        Refresh();
    }

    public void LockNumClose() => CloseWindows();

    public void ClearLockYN() => view.ClearQuestion.SetActive(true);
    public void ClearLockN() => view.ClearQuestion.SetActive(false);

    public void ClearLockY()
    {
        view.ClearQuestion.SetActive(false);
        if (!NoteBooks.ClearCode(Prefs, _notebook))
        {
            effects.Play(Effect.Cancel);
            view.Toast.Show("Not enough to do that.", alongside: true);
            return;
        }
        CloseWindows();
        Refresh();
        view.Toast.Show("Set up password again.", alongside: true);
        effects.Play(Effect.Tv);
    }

    public void DelLockYN() => view.RemoveQuestion.SetActive(true);
    public void DelLockN() => view.RemoveQuestion.SetActive(false);

    public void DelLockY()
    {
        view.RemoveQuestion.SetActive(false);
        NoteBooks.RemoveLock(Prefs, _notebook);
        _opened[_notebook] = false;
        Refresh();
    }

    private void OpenWheel(bool setting)
    {
        ResetWheel();
        view.SetOk.SetActive(setting);
        view.OpenOk.SetActive(!setting);
        view.ClearAsk.SetActive(!setting);
        view.Hint.Text = setting ? "" : Prefs.Read(OutingKeys.NoteHint(_notebook));
        view.CodeWindow.SetActive(true);
    }

    private void ResetWheel()
    {
        for (int i = 0; i < _wheel.Length; i++)
        {
            _wheel[i] = 0;
            view.Digits[i].SetNumber(0);
        }
    }

    private void CloseWindows()
    {
        view.CodeWindow.SetActive(false);
        view.UseQuestion.SetActive(false);
        view.ClearQuestion.SetActive(false);
        view.RemoveQuestion.SetActive(false);
        view.Hint.Text = "";
    }
}

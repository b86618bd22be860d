using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings.Notes;

/// <summary>
/// The rules of the notebooks, on the save: pages written with a pencil each and erased with an
/// eraser each, free titles, locks taken from the free locks, and a forgotten code cleared for
/// cold rain. The note window shows them; every rule is here.
/// </summary>
public static class NoteBooks
{
    public const int Most = 3;
    public const int Pages = 30;

    /// <summary>The most characters a page takes.</summary>
    public const int PageLimit = 150;

    /// <summary>The most lines a page shows; a longer text is cut back until it fits.</summary>
    public const int PageLines = 10;

    /// <summary>What clearing a forgotten code costs.</summary>
    public const int ClearPrice = 2000;

    public static int Owned(IPreferenceStore prefs) => Math.Clamp(prefs.Read(ShopKeys.HaveNoteNum), 0, Most);

    public static bool Written(IPreferenceStore prefs, int notebook, int page) => prefs.Read(OutingKeys.NotePageWritten(notebook, page)) == 1;

    public static string Page(IPreferenceStore prefs, int notebook, int page) => prefs.Read(OutingKeys.NotePage(notebook, page));

    /// <summary>Writes a page with one pencil; false (and nothing written) without one.</summary>
    public static bool WritePage(IPreferenceStore prefs, int notebook, int page, string text)
    {
        int pencils = prefs.Read(ShopKeys.PencilNum);
        if (pencils <= 0) return false;
        prefs.Write(OutingKeys.NotePage(notebook, page), Cut(text));
        prefs.Write(OutingKeys.NotePageWritten(notebook, page), 1);
        prefs.Write(ShopKeys.PencilNum, pencils - 1);
        prefs.Save();
        return true;
    }

    /// <summary>Erases a written page with one eraser; false (and nothing erased) without one.</summary>
    public static bool ErasePage(IPreferenceStore prefs, int notebook, int page)
    {
        int erasers = prefs.Read(ShopKeys.EraserNum);
        if (erasers <= 0) return false;
        prefs.Write(OutingKeys.NotePage(notebook, page), "");
        prefs.Write(OutingKeys.NotePageWritten(notebook, page), 0);
        prefs.Write(ShopKeys.EraserNum, erasers - 1);
        prefs.Save();
        return true;
    }

    public static string? Title(IPreferenceStore prefs, int notebook) =>
        prefs.Read(OutingKeys.NoteTitleSaved(notebook)) == 1 ? prefs.Read(OutingKeys.NoteTitle(notebook)) : null;

    /// <summary>Titles cost nothing.</summary>
    public static void SaveTitle(IPreferenceStore prefs, int notebook, string title)
    {
        prefs.Write(OutingKeys.NoteTitle(notebook), title);
        prefs.Write(OutingKeys.NoteTitleSaved(notebook), 1);
        prefs.Save();
    }

    public static bool Locked(IPreferenceStore prefs, int notebook) => prefs.Read(OutingKeys.NoteLocked(notebook)) == 1;

    public static int FreeLocks(IPreferenceStore prefs) => prefs.Read(ShopKeys.LockNum) - prefs.Read(OutingKeys.UseLockNum);

    /// <summary>Locks notebook <paramref name="notebook"/> with <paramref name="code"/>; false when no lock is free or it is locked already.</summary>
    public static bool Lock(IPreferenceStore prefs, int notebook, int code)
    {
        if (FreeLocks(prefs) <= 0 || Locked(prefs, notebook)) return false;
        LockCodes.Set(prefs, notebook, code);
        prefs.Write(OutingKeys.NoteLocked(notebook), 1);
        CountLocks(prefs);
        prefs.Save();
        return true;
    }

    public static void SaveHint(IPreferenceStore prefs, int notebook, string hint)
    {
        prefs.Write(OutingKeys.NoteHint(notebook), hint);
        prefs.Write(OutingKeys.NoteHintSaved(notebook), 1);
        prefs.Save();
    }

    /// <summary>True when the code opens the notebook (a notebook with no code stored opens with any).</summary>
    public static bool Opens(IPreferenceStore prefs, int notebook, int code) =>
        LockCodes.None(prefs, notebook) || LockCodes.Opens(prefs, notebook, code);

    /// <summary>Takes the lock off an opened notebook; the lock is used up.</summary>
    public static void RemoveLock(IPreferenceStore prefs, int notebook)
    {
        prefs.Write(ShopKeys.LockNum, Math.Max(0, prefs.Read(ShopKeys.LockNum) - 1));
        prefs.Write(OutingKeys.UseLockNum, Math.Max(0, prefs.Read(OutingKeys.UseLockNum) - 1));
        Unlock(prefs, notebook);
    }

    /// <summary>Clears a forgotten code for cold rain; the lock goes back to the free locks. False when short.</summary>
    public static bool ClearCode(IPreferenceStore prefs, int notebook) =>
        Wallet.TrySpend(prefs, Currency.ColdRain, ClearPrice, () =>
        {
            prefs.Write(OutingKeys.UseLockNum, Math.Max(0, prefs.Read(OutingKeys.UseLockNum) - 1));
            Unlock(prefs, notebook);
        });

    private static void Unlock(IPreferenceStore prefs, int notebook)
    {
        prefs.Write(OutingKeys.NoteHint(notebook), "");
        prefs.Write(OutingKeys.NoteLocked(notebook), 0);
        // the digest goes with the lock: nothing of the old code stays in the save
        prefs.Write(OutingKeys.NoteLockDigest(notebook), "");
        prefs.Save();
    }

    private static void CountLocks(IPreferenceStore prefs)
    {
        int count = 0;
        for (int n = 1; n <= Most; n++)
            if (Locked(prefs, n)) count++;
        prefs.Write(OutingKeys.UseLockNum, count);
    }

    /// <summary>The text without its last <paramref name="count"/> characters, a character written with two code units counted as one.</summary>
    public static string DropLast(string text, int count)
    {
        var info = new System.Globalization.StringInfo(text);
        int keep = info.LengthInTextElements - count;
        return keep <= 0 ? "" : info.SubstringByTextElements(0, keep);
    }

    /// <summary>A page holds at most <see cref="PageLimit"/> characters, counted as the player sees them.</summary>
    public static string Cut(string text)
    {
        var info = new System.Globalization.StringInfo(text);
        return info.LengthInTextElements <= PageLimit ? text : info.SubstringByTextElements(0, PageLimit);
    }
}

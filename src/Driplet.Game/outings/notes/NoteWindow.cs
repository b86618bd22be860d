using System.Collections;
using Driplet.Game.Home;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings.Notes;

/// <summary>The note window's pieces: the notebook, its title and page, the writing buttons and the counts.</summary>
public sealed record NoteWindowView
{
    /// <summary>The note board in the room, and its picture for one, two or three notebooks.</summary>
    public required SceneObject Board { get; init; }
    public required SceneObject[] BoardLooks { get; init; }

    public required SceneObject Window { get; init; }

    /// <summary>The selector buttons of notebooks 1 to 3.</summary>
    public required SceneObject[] Selectors { get; init; }

    /// <summary>Cover and page pictures of notebooks 1 to 3.</summary>
    public required SceneObject[] Covers { get; init; }
    public required SceneObject[] PagePictures { get; init; }

    /// <summary>The cover's button that opens the notebook at page 1.</summary>
    public required SceneObject OpenCover { get; init; }

    public required Label PageNumber { get; init; }
    public required Label Title { get; init; }
    public required TextField TitleInput { get; init; }
    public required SceneObject TitleEdit { get; init; }
    public required SceneObject TitleSave { get; init; }

    public required Label PageText { get; init; }
    public required TextField PageInput { get; init; }
    /// <summary>Characters typed; "/150" stands beside it.</summary>
    public required Label Counter { get; init; }
    public required SceneObject StartWrite { get; init; }
    public required SceneObject OkWrite { get; init; }
    public required SceneObject CancelWrite { get; init; }
    public required SceneObject WriteQuestion { get; init; }
    public required SceneObject Erase { get; init; }
    public required SceneObject EraseQuestion { get; init; }
    public required SceneObject NoPencil { get; init; }

    public required Label Pencils { get; init; }
    public required Label Erasers { get; init; }
    public required Image Back { get; init; }
    public required Image Next { get; init; }

    /// <summary>The little picture beside the notebook, two frames in turn.</summary>
    public required SceneObject[] Blink { get; init; }

    public required Toast Toast { get; init; }
}

/// <summary>
/// The note window of the first room's note board: choosing one of the owned notebooks, paging
/// through its cover and thirty pages, its title, and writing or erasing a page.
/// </summary>
public sealed class NoteWindow(NoteWindowView view, NoteLock lockPart, IEffects effects) : Behaviour
{
    public const float BlinkSeconds = 0.8f;
    public const float LinesSeconds = 0.1f;

    public int Notebook { get; private set; } = 1;

    /// <summary>0 the cover, 1 to 30 a page.</summary>
    public int Page { get; private set; }

    private Coroutine? _lines;

    protected override void Awake() => lockPart.Changed += () => ShowPage(Page, turned: false);

    protected override void Start() => ShowBoard();

    /// <summary>The board is out in the room once a notebook is owned (unless the cabinet put it away), showing the notebooks.</summary>
    public void ShowBoard()
    {
        int owned = NoteBooks.Owned(Prefs);
        for (int i = 0; i < view.BoardLooks.Length; i++) view.BoardLooks[i].SetActive(i + 1 == owned);
        view.Board.SetActive(owned > 0 && Prefs.Read(ShopKeys.PutNote, 1) == 1);
    }

    /// <summary>The note board: opens the window, or closes it (every opened lock closes again with it).</summary>
    public void ActNote()
    {
        if (view.Window.Shown)
        {
            Close();
            return;
        }
        view.Window.SetActive(true);
        lockPart.CloseAll();
        StartCoroutine(nameof(Blinking));
        Choose(1);
    }

    public void Close()
    {
        StopAllCoroutines();
        _lines = null;
        view.Window.SetActive(false);
        view.WriteQuestion.SetActive(false);
        view.EraseQuestion.SetActive(false);
        lockPart.CloseAll();
    }

    public void Note1() => Choose(1);
    public void Note2() => Choose(2);
    public void Note3() => Choose(3);

    public void Choose(int notebook)
    {
        int owned = NoteBooks.Owned(Prefs);
        Notebook = Math.Clamp(notebook, 1, Math.Max(1, owned));
        for (int k = 0; k < view.Selectors.Length; k++)
            view.Selectors[k].SetActive(k + 1 <= owned && k + 1 != Notebook);
        ShowPage(0);
    }

    public void OpenCover() => ShowPage(1);

    public void NextPage() => ShowPage(Page >= NoteBooks.Pages - 1 ? NoteBooks.Pages : Page + 1);

    public void BackPage() => ShowPage(Math.Max(0, Page - 1));

    private void ShowPage(int page, bool turned = true)
    {
        Page = page;
        StopLines();
        if (turned) effects.Play(Effect.Book);
        for (int k = 0; k < NoteBooks.Most; k++)
        {
            view.Covers[k].SetActive(page == 0 && k + 1 == Notebook);
            view.PagePictures[k].SetActive(page > 0 && k + 1 == Notebook);
        }
        view.PageNumber.Object.SetActive(page > 0);
        view.PageNumber.Text = page + "/" + NoteBooks.Pages;
        view.Back.Color = view.Back.Color.WithAlpha(page == 0 ? 0.4f : 1f);
        view.Next.Color = view.Next.Color.WithAlpha(page == NoteBooks.Pages ? 0.4f : 1f);
        ShowTitle();
        ShowWriting();
        ShowCounts();
        bool readable = lockPart.Show(Notebook, page);
        view.OpenCover.SetActive(page == 0 && readable);
    }

    private void ShowTitle()
    {
        string? title = NoteBooks.Title(Prefs, Notebook);
        bool onCover = Page == 0;
        view.Title.Text = title ?? "";
        view.Title.Object.SetActive(onCover && title != null);
        view.TitleInput.Text = "";
        view.TitleInput.Object.SetActive(onCover && title == null);
        view.TitleEdit.SetActive(onCover && title != null);
        view.TitleSave.SetActive(onCover && title == null);
    }

    /// <summary>The title button: the input opens again with the saved title in it.</summary>
    public void Title()
    {
        view.TitleInput.Text = NoteBooks.Title(Prefs, Notebook) ?? "";
        view.Title.Object.SetActive(false);
        view.TitleInput.Object.SetActive(true);
        view.TitleEdit.SetActive(false);
        view.TitleSave.SetActive(true);
        view.TitleInput.Focus();
    }

    public void SaveTitle()
    {
        NoteBooks.SaveTitle(Prefs, Notebook, view.TitleInput.Text);
        effects.Play(Effect.Button);
        ShowTitle();
    }

    private void ShowWriting()
    {
        bool page = Page > 0;
        bool written = page && NoteBooks.Written(Prefs, Notebook, Page);
        view.PageText.Text = written ? NoteBooks.Page(Prefs, Notebook, Page) : "";
        view.PageText.Object.SetActive(written);
        view.PageInput.Text = "";
        view.PageInput.Object.SetActive(page && !written);
        view.Counter.Object.SetActive(false);
        bool pencil = Prefs.Read(ShopKeys.PencilNum) > 0;
        view.StartWrite.SetActive(page && !written && pencil);
        view.OkWrite.SetActive(false);
        view.CancelWrite.SetActive(false);
        view.Erase.SetActive(written);
        view.NoPencil.SetActive(page && !written && !pencil);
    }

    private void ShowCounts()
    {
        view.Pencils.SetNumber(Prefs.Read(ShopKeys.PencilNum));
        view.Erasers.SetNumber(Prefs.Read(ShopKeys.EraserNum));
    }

    /// <summary>The no-pencil cover over an empty page.</summary>
    public void WritePage()
    {
        effects.Play(Effect.Cancel);
        view.Toast.Show("Need pencil.", alongside: true);
    }

    /// <summary>The write button: the page takes the typing, and the limit watch starts.</summary>
    public void ShowOkBtn()
    {
        view.StartWrite.SetActive(false);
        view.OkWrite.SetActive(true);
        view.CancelWrite.SetActive(true);
        view.PageNumber.Object.SetActive(false);
        view.Counter.Object.SetActive(true);
        view.PageInput.Focus();
        StopLines();
        _lines = StartCoroutine(Lines());
    }

    public void CloseOkBtn() => ShowPage(Page);

    public void WriteYN() => view.WriteQuestion.SetActive(true);

    public void SaveWriteN() => view.WriteQuestion.SetActive(false);

    public void SaveWriteY()
    {
        view.WriteQuestion.SetActive(false);
        StopLines();
        if (NoteBooks.WritePage(Prefs, Notebook, Page, view.PageInput.Text)) effects.Play(Effect.Pencil);
        else WritePage();
        ShowPage(Page);
    }

    public void DeletWriteYN()
    {
        if (Prefs.Read(ShopKeys.EraserNum) > 0)
        {
            view.EraseQuestion.SetActive(true);
            return;
        }
        effects.Play(Effect.Cancel);
        view.Toast.Show("Need eraser.");
    }

    public void DeletWriteN() => view.EraseQuestion.SetActive(false);

    public void DeletWriteY()
    {
        view.EraseQuestion.SetActive(false);
        if (NoteBooks.ErasePage(Prefs, Notebook, Page)) effects.Play(Effect.Pencil);
        ShowPage(Page);
    }

    private void StopLines()
    {
        StopCoroutine(_lines);
        _lines = null;
    }

    /// <summary>While a page is typed: a text of more than ten lines loses two characters a tick until it fits; the count shows.</summary>
    private IEnumerator Lines()
    {
        float width = view.PageInput.Object.Size.X * Camera.PixelsPerUnit;
        string? measured = null;
        while (true)
        {
            string text = view.PageInput.Text;
            // a text that fits is measured once: while nothing is typed the watch costs nothing
            if (!ReferenceEquals(text, measured))
            {
                if (Engine.Services.Text.Measure(text, NotePageFont, width).Lines > NoteBooks.PageLines)
                    view.PageInput.Text = NoteBooks.DropLast(text, 2);
                else
                    measured = text;
            }
            view.Counter.SetNumber(view.PageInput.Text.Length);
            yield return Wait.Seconds(LinesSeconds);
        }
    }

    /// <summary>The size the page field's text is drawn at.</summary>
    public const float NotePageFont = 40f;

    private IEnumerator Blinking()
    {
        int frame = 0;
        while (true)
        {
            for (int i = 0; i < view.Blink.Length; i++) view.Blink[i].SetActive(i == frame);
            yield return Wait.Seconds(BlinkSeconds);
            frame = 1 - frame;
        }
    }
}

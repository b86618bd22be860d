/*
 * Builds the note board and the note window, then the two controllers that run them: NoteLock for
 * the code wheel and the lock's questions, NoteWindow for notebooks, titles and pages. Build lays
 * out all the pieces first, gathers them into two views, creates the lock part, hands it to the
 * window part and finally ties the buttons to both. The two controllers share one toast and one
 * set of effects. Pieces for different states often lie on the same spot, so a piece moved here
 * may need its partners moved too. Field and Question are helpers for the text fields and the
 * yes/no windows.
 */
using Driplet.Game.Home;
using Driplet.Game.Outings.Notes;
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// The note store of the first room: the note board (on the room's "noteWood_obj") and the note
/// window over the room, with the lock's wheel and questions.
/// </summary>
public static class NoteStoreLayout
{
    public const int WindowOrder = 46;
    /// <summary>
    /// Ends with a slash because picture names are appended to it directly, as in "notes/" +
    /// "board_1".
    /// </summary>
    public const string Folder = "notes/";
    private static readonly Color4 Ink = Color4.Hex("#3B3346");

    /// <summary>Fills the note board <paramref name="board"/> and builds the note window; returns the window's controller.</summary>
    public static NoteWindow Build(Layout layout, SceneObject board)
    {
        var effects = new PlaceEffects(layout.Engine);
        var looks = new SceneObject[3];
        // Object and picture names count from 1 while the array counts from 0, so looks[0] is
        // board_1. The tabs, covers and pages below follow the same pattern.
        for (int i = 0; i < looks.Length; i++)
            looks[i] = layout.Picture("noteBoard_obj" + (i + 1), Folder + "board_" + (i + 1), board).Object;
        // The looks are children, so the board itself is given the size of the first one before it
        // becomes a button. The other two looks are taken to be equally large.
        board.Size = looks[0].Size;
        Button boardButton = board.Add<Button>();

        SceneObject canvas = layout.Canvas("noteCanvas", WindowOrder);
        // The controllers' object stands beside the window on the canvas, not inside it, so hiding
        // the window leaves the controllers active.
        SceneObject host = layout.Object("NoteStoreFunction", canvas);
        SceneObject window = layout.Object("noteWindow_obj", canvas);
        PlaceParts.Shade(layout, "noteShade", Color4.Hex("#1E2A4A").WithAlpha(0.45f), canvas.Size.X, canvas.Size.Y, window);
        layout.Picture("noteBack_obj", Folder + "window", window, 0f, 0.3f);
        Button close = layout.Button("closeNote_obj", "menu/btn_close", window, 4.2f, 7.3f, null);

        var selectors = new SceneObject[3];
        var selectorButtons = new Button[3];
        for (int i = 0; i < 3; i++)
        {
            // The tabs stand 1.5 apart, at x = -3.4, -1.9 and -0.4.
            selectorButtons[i] = layout.Button("note" + (i + 1), Folder + "tab_" + (i + 1), window, -3.4f + 1.5f * i, 7.1f, null);
            selectors[i] = selectorButtons[i].Object;
        }
        var blink = new[]
        {
            layout.Picture("moveC_obj0", Folder + "blink_0", window, 1.9f, 7.1f).Object,
            layout.Picture("moveC_obj1", Folder + "blink_1", window, 1.9f, 7.1f).Object,
        };

        var covers = new SceneObject[3];
        var pages = new SceneObject[3];
        // Each notebook's cover and page picture share one place, so a notebook's closed and open
        // states replace each other without shifting.
        for (int i = 0; i < 3; i++)
        {
            covers[i] = layout.Picture("cover_obj" + (i + 1), Folder + "cover_" + (i + 1), window, 0f, 0.6f).Object;
            pages[i] = layout.Picture("page_obj" + (i + 1), Folder + "page_" + (i + 1), window, 0f, 0.6f).Object;
        }

        Label title = layout.Text("noteTitle_txt", window, 0f, 2.75f, 5.2f, 1.2f, 48f, "");
        title.Color = Ink;
        // The input lies exactly over the title label, and the Title and Save buttons below also
        // share one spot: one of each pair is for reading, the other for editing.
        TextField titleInput = Field(layout, "titleInput", window, 0f, 2.75f, 5.4f, 1.1f, "A title...", 20, multiline: false, box: "field_title");
        Button titleEdit = layout.Button("Title", Folder + "btn_small", window, 0f, 1.45f, null, "Title", 36f);
        Button titleSave = layout.Button("SaveTitle", Folder + "btn_small", window, 0f, 1.45f, null, "Save", 36f);
        Button openCover = layout.Button("OpenCover", Folder + "btn_small", window, 0f, -2.6f, null, "Open", 36f);

        Label pageText = layout.Text("pageText_txt", window, 0f, 1.0f, 6.0f, 6.6f, NoteWindow.NotePageFont, "", TextAlign.Left);
        pageText.Color = Ink;
        // The same PageLimit caps the typing and is printed as the counter's maximum, so the two
        // cannot drift apart.
        TextField pageInput = Field(layout, "pageInput", window, 0f, 1.0f, 6.0f, 6.6f, "Write here...", Outings.Notes.NoteBooks.PageLimit, multiline: true);
        Label pageNumber = layout.Text("pageNum_txt", window, 0f, -3.9f, 2.4f, 0.8f, 36f, "");
        pageNumber.Color = Ink;
        Label counter = layout.Text("lineNum_txt", window, 1.6f, -3.9f, 1.2f, 0.8f, 32f, "0", TextAlign.Right);
        counter.Color = Ink;
        // A child of the counter, so it moves and hides with it. The offset equals the box width:
        // the counter is centred at 1.6 and right-aligned up to 2.2, this text is centred at 2.8
        // and left-aligned from 2.2, so they read as one "0/limit" however many digits the count
        // has.
        layout.Text("lineMax_txt", counter.Object, 1.2f, 0f, 1.2f, 0.8f, 32f, "/" + Outings.Notes.NoteBooks.PageLimit, TextAlign.Left).Color = Ink;

        // Centred on the page's text area, and its tap goes to the window's WritePage.
        Button noPencil = layout.Button("WritePage", Folder + "no_pencil", window, 0f, 1.0f, null);
        Button back = layout.Button("BackPage", Folder + "arrow_left", window, -4.3f, 0.4f, null);
        Button next = layout.Button("NextPage", Folder + "arrow_right", window, 4.3f, 0.4f, null);

        // Write and Erase share the middle of the bottom row, while Cancel and OK stand 2.0 to
        // either side of it.
        Button startWrite = layout.Button("showOKBtn", Folder + "btn_write", window, 0f, -5.35f, null, "Write", 36f);
        Button cancelWrite = layout.Button("CloseOKBtn", "menu/pill_no", window, -2.0f, -5.35f, null);
        Button okWrite = layout.Button("WriteYN", "menu/pill_ok", window, 2.0f, -5.35f, null, "OK", 44f);
        Button erase = layout.Button("DeletWriteYN", Folder + "btn_erase", window, 0f, -5.35f, null, "Erase", 36f);

        layout.Picture("pencilIcon_obj", Folder + "pencil", window, -3.6f, -6.55f);
        Label pencils = layout.Text("pencilNum_txt", window, -2.7f, -6.55f, 1.0f, 0.8f, 40f, "0");
        layout.Picture("eraserIcon_obj", Folder + "eraser", window, -1.4f, -6.55f);
        Label erasers = layout.Text("eraserNum_txt", window, -0.5f, -6.55f, 1.0f, 0.8f, 40f, "0");
        layout.Picture("lockIcon_obj", Folder + "lock", window, 0.8f, -6.55f);
        Label freeLocks = layout.Text("lockNum_txt", window, 1.7f, -6.55f, 1.0f, 0.8f, 40f, "0");
        foreach (Label l in new[] { pencils, erasers, freeLocks }) l.Color = Ink;

        // the lock: its cover over a locked notebook, the put-lock button, the open-lock icon
        Button putLock = layout.Button("UesLockYN", Folder + "btn_lock", window, 2.7f, -4.3f, null);
        // Takes the same spot as the put-lock button, since one is for adding a lock and the other
        // for taking it off.
        Button openIcon = layout.Button("DelLockYN", Folder + "lock_open", window, 2.7f, -4.3f, null);
        Button lockCover = layout.Button("OpenLock", Folder + "lock_cover", window, 0f, 0.6f, null);

        (SceneObject useQuestion, Button useYes, Button useNo, _) = Question(layout, window, "useLockYN_obj", "UesLockY", "UesLockN", "Lock this notebook with a code?");
        (SceneObject writeQuestion, Button writeYes, Button writeNo, _) = Question(layout, window, "writeYN_obj", "saveWriteY", "saveWriteN", "Write this page? It uses one pencil.");
        (SceneObject eraseQuestion, Button eraseYes, Button eraseNo, _) = Question(layout, window, "deleteYN_obj", "DeletWriteY", "DeletWriteN", "Erase this page? It uses one eraser.");

        // the wheel
        SceneObject code = layout.Picture("lockWindow_obj", Folder + "code_window", window, 0f, 0.5f).Object;
        layout.Text("lockWindow_txt", code, 0f, 4.5f, 6.4f, 1.0f, 46f, "Lock code").Color = Ink;
        var digits = new Label[4];
        var ups = new Button[4];
        var downs = new Button[4];
        for (int i = 0; i < 4; i++)
        {
            // The columns are centred on the code window: x = -2.4, -0.8, 0.8 and 2.4. In each,
            // the up and down buttons stand 1.7 above and below the digit's slot.
            float x = -2.4f + 1.6f * i;
            Image slot = layout.Picture("lockSlot_obj" + i, Folder + "digit_slot", code, x, 1.2f);
            digits[i] = layout.Text("lockDigit_txt" + i, slot.Object, 0f, 0f, 1.2f, 1.4f, 80f, "0");
            digits[i].Color = Ink;
            ups[i] = layout.Button("UpLockNum" + (i + 1), Folder + "digit_up", code, x, 2.9f, null);
            downs[i] = layout.Button("DownLockNum" + (i + 1), Folder + "digit_down", code, x, -0.5f, null);
        }
        layout.Text("hint_txt", code, 0f, -1.55f, 6.4f, 0.6f, 32f, "Hint").Color = Ink;
        TextField hint = Field(layout, "hintInput", code, 0f, -2.35f, 6.4f, 1.0f, "A hint for you...", 30, multiline: false, box: "field_hint");
        Button lockClose = layout.Button("LockNumClose", "menu/pill_no", code, -2.0f, -3.7f, null);
        // Setting a new code and entering an existing one use the same wheel but end in different
        // methods, so there are two OK buttons on one spot. Both go into the lock's view.
        Button setOk = layout.Button("SetNumLockOK", "menu/pill_ok", code, 2.0f, -3.7f, null, "OK", 44f);
        Button openOk = layout.Button("LockNumOK", "menu/pill_ok", code, 2.0f, -3.7f, null, "OK", 44f);
        Button clearAsk = layout.Button("clearLockYN", Folder + "btn_small", code, 0f, -5.0f, null, "Forgot?", 32f);
        // Hidden on its own, apart from the window, so opening the window does not bring up the
        // wheel.
        code.SetActive(false);

        (SceneObject clearQuestion, Button clearYes, Button clearNo, _) = Question(layout, window, "clearLockYN_obj", "clearLockY", "clearLockN", "Clear the code for 2000 cold rain?");
        (SceneObject removeQuestion, Button removeYes, Button removeNo, _) = Question(layout, window, "delLockYN_obj", "DelLockY", "DelLockN", "Take the lock off? The lock is used up.");

        // Hangs on the canvas and not on the window, so a message does not depend on the window
        // being open.
        Image toastPanel = layout.Picture("noteToast_obj", "menu/toast", canvas, 0f, -8.2f);
        Label toastText = layout.Text("noteToast_txt", toastPanel.Object, 0.55f, 0.05f, 6.3f, 1.1f, 40f, "");
        Toast toast = Toast.Attach(toastPanel.Object, toastText);
        window.SetActive(false);

        // The lock part has to come first because NoteWindow takes it in its constructor.
        NoteLock lockPart = host.Add(new NoteLock(new NoteLockView
        {
            Cover = lockCover.Object, PutLock = putLock.Object, OpenIcon = openIcon.Object, FreeLocks = freeLocks,
            UseQuestion = useQuestion, CodeWindow = code, Digits = digits, SetOk = setOk.Object, OpenOk = openOk.Object,
            Hint = hint, ClearAsk = clearAsk.Object, ClearQuestion = clearQuestion, RemoveQuestion = removeQuestion, Toast = toast,
        }, effects));
        NoteWindow notes = host.Add(new NoteWindow(new NoteWindowView
        {
            Board = board, BoardLooks = looks, Window = window, Selectors = selectors, Covers = covers, PagePictures = pages,
            OpenCover = openCover.Object, PageNumber = pageNumber, Title = title, TitleInput = titleInput, TitleEdit = titleEdit.Object, TitleSave = titleSave.Object,
            PageText = pageText, PageInput = pageInput, Counter = counter, StartWrite = startWrite.Object, OkWrite = okWrite.Object,
            CancelWrite = cancelWrite.Object, WriteQuestion = writeQuestion, Erase = erase.Object, EraseQuestion = eraseQuestion,
            NoPencil = noPencil.Object, Pencils = pencils, Erasers = erasers, Back = back.Object.Require<Image>(),
            Next = next.Object.Require<Image>(), Blink = blink, Toast = toast,
        }, lockPart, effects));

        // Handlers can be set only now, as they are methods of the two controllers made just
        // above.
        boardButton.OnClick = notes.ActNote;
        close.OnClick = notes.Close;
        selectorButtons[0].OnClick = notes.Note1;
        selectorButtons[1].OnClick = notes.Note2;
        selectorButtons[2].OnClick = notes.Note3;
        titleEdit.OnClick = notes.Title;
        titleSave.OnClick = notes.SaveTitle;
        openCover.OnClick = notes.OpenCover;
        back.OnClick = notes.BackPage;
        next.OnClick = notes.NextPage;
        noPencil.OnClick = notes.WritePage;
        startWrite.OnClick = notes.ShowOkBtn;
        cancelWrite.OnClick = notes.CloseOkBtn;
        okWrite.OnClick = notes.WriteYN;
        writeYes.OnClick = notes.SaveWriteY;
        writeNo.OnClick = notes.SaveWriteN;
        erase.OnClick = notes.DeletWriteYN;
        eraseYes.OnClick = notes.DeletWriteY;
        eraseNo.OnClick = notes.DeletWriteN;
        putLock.OnClick = lockPart.UesLockYN;
        useYes.OnClick = lockPart.UesLockY;
        useNo.OnClick = lockPart.UesLockN;
        for (int i = 0; i < 4; i++)
        {
            // A for loop has one variable for all its rounds, so the lambdas need a copy. Without
            // it, each button would pass 4 when tapped, one past the last digit's index 3.
            int digit = i;
            ups[i].OnClick = () => lockPart.Up(digit);
            downs[i].OnClick = () => lockPart.Down(digit);
        }
        setOk.OnClick = lockPart.SetNumLockOK;
        openOk.OnClick = lockPart.LockNumOK;
        lockClose.OnClick = lockPart.LockNumClose;
        lockCover.OnClick = lockPart.OpenLock;
        clearAsk.OnClick = lockPart.ClearLockYN;
        clearYes.OnClick = lockPart.ClearLockY;
        clearNo.OnClick = lockPart.ClearLockN;
        openIcon.OnClick = lockPart.DelLockYN;
        removeYes.OnClick = lockPart.DelLockY;
        removeNo.OnClick = lockPart.DelLockN;

        var link = new Rooms.HomeMenuLink(layout.Engine);
        // Inner windows stand before the ones they open over: the questions, then the code wheel,
        // then the note window. Each is paired with its own No or close method, so leaving by the
        // back key runs the same steps as the button. A new question needs an entry here, ahead of
        // its parent.
        host.Add(new Ui.WindowBackKeys(link, null,
        [
            (useQuestion, lockPart.UesLockN), (writeQuestion, notes.SaveWriteN), (eraseQuestion, notes.DeletWriteN),
            (clearQuestion, lockPart.ClearLockN), (removeQuestion, lockPart.DelLockN), (code, lockPart.LockNumClose), (window, notes.Close),
        ]));
        return notes;
    }

    /// <summary>
    /// A text field; a one-line one stands on its box picture, a page's on the page itself. Tapping it
    /// focuses it and typing goes into it.
    /// </summary>
    private static TextField Field(Layout layout, string name, SceneObject parent, float x, float y, float w, float h, string placeholder, int limit, bool multiline, string? box = null)
    {
        // With a box, the object is the box picture and w and h are not used. Without one, the
        // object is bare and gets its size from them on the next line.
        SceneObject o = box != null ? layout.Picture(name, Folder + box, parent, x, y).Object : layout.Object(name, parent, x, y);
        if (box == null) o.Size = new System.Numerics.Vector2(w, h);
        TextField field = o.Add<TextField>();
        field.Placeholder = placeholder;
        field.CharacterLimit = limit;
        field.Multiline = multiline;
        return field;
    }

    /// <summary>A yes/no question over the note window.</summary>
    internal static (SceneObject Window, Button Yes, Button No, Label Text) Question(Layout layout, SceneObject parent, string name, string yesName, string noName, string text)
    {
        // The caller must set both click handlers. The label is returned for callers whose words
        // change: the note shop keeps it in its view, while the note store passes fixed words and
        // drops it.
        SceneObject window = layout.Picture(name, "menu/window_small", parent, 0f, 0.5f).Object;
        Label label = layout.Text(name + "_txt", window, 0f, 0.6f, 7.4f, 1.6f, 44f, text);
        label.Color = Ink;
        Button no = layout.Button(noName, "menu/pill_no", window, -2.0f, -1.55f, null);
        Button yes = layout.Button(yesName, "menu/pill_yes", window, 2.0f, -1.55f, null);
        // Starts hidden, so a question can be built along with its parent and stay out of sight
        // until a controller shows it.
        window.SetActive(false);
        return (window, yes, no, label);
    }
}

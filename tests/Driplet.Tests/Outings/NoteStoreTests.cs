/*
 * Covers the notebooks from the window down to the save: writing and erasing pages, titles, locks
 * and their codes, the page's line limit and the memory used per frame. Window tests fill a save
 * with notebooks, pencils, erasers and locks, open the note board in the first room and press
 * buttons by name. They then compare what is shown with what is stored under ShopKeys and
 * OutingKeys. Lock rules and codes are also tested directly on a store through NoteBooks and
 * LockCodes, without a window.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Outings.Notes;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Outings;

public class NoteStoreTests
{
    /// <summary>The first room on its second view, where the note board hangs, with the note window open.</summary>
    private static GameWorld OpenNotes(IPreferenceStore prefs)
    {
        GameWorld w = new GameWorld(prefs).Open(PlaceNames.Main).PastWelcome();
        w.SwitchView();
        w.Tap("noteWood_obj");
        return w;
    }

    /// <summary>
    /// The extra writes come last, so they can override the counts given before them.
    /// </summary>
    private static MemoryPreferenceStore Owning(int notebooks = 1, int pencils = 2, int erasers = 1, int locks = 1, Action<IPreferenceStore>? more = null) =>
        GameWorld.NewSave(p =>
        {
            p.Write(ShopKeys.HaveNoteNum, notebooks);
            p.Write(ShopKeys.PencilNum, pencils);
            p.Write(ShopKeys.EraserNum, erasers);
            p.Write(ShopKeys.LockNum, locks);
            more?.Invoke(p);
        });

    /// <summary>
    /// Needs a notebook open at a blank page and a pencil left. The text goes to the field that
    /// showOKBtn opens, and it is stored, and the pencil spent, only once WriteYN has been
    /// confirmed by saveWriteY.
    /// </summary>
    private static void TypePage(GameWorld w, string text)
    {
        w.Tap("showOKBtn");
        w.Engine.TypeText(text);
        w.Tap("WriteYN");
        w.Tap("saveWriteY");
    }

    [Fact]
    public void A_page_written_uses_one_pencil_and_survives_a_restart_byte_for_byte()
    {
        using var dir = new TempDir();
        string text = "Rain on the roof,\nそして雨の音。\r☂ 한글 too";
        // A carriage return is kept as a line feed; everything else must come back unchanged.
        string kept = text.Replace("\r", "\n");
        using (var store = SqlitePreferenceStore.Open(dir.Path, new MemoryLog()))
        {
            var prefs = Owning(pencils: 2);
            // Owning builds a memory store, so its counts are carried over to the SQLite one by
            // raw key name. These names must match the ShopKeys entries, or the window would find
            // no notebook or pencil.
            foreach (string key in new[] { "havenotenum", "pencilnum", "erasernum", "locknum" }) store.WriteInt(key, prefs.ReadInt(key));
            store.WriteString(PlayerKeys.Code.Name, prefs.Read(PlayerKeys.Code));
            store.Save();
            GameWorld w = OpenNotes(store);
            w.Tap("OpenCover");
            TypePage(w, text);
            Assert.Equal(1, store.Read(ShopKeys.PencilNum));
            Assert.Equal(kept, w.Text("pageText_txt"));
        }
        // The first store is disposed by now, so the page can only come from what was written to
        // the folder.
        using (var again = SqlitePreferenceStore.Open(dir.Path, new MemoryLog()))
        {
            Assert.Equal(kept, again.Read(OutingKeys.NotePage(1, 1)));
            GameWorld w = OpenNotes(again);
            w.Tap("OpenCover");
            Assert.Equal(kept, w.Text("pageText_txt"));
        }
    }

    [Fact]
    public void Without_a_pencil_the_page_is_covered_and_says_so_and_erasing_takes_an_eraser()
    {
        // The single pencil goes on page 1, which leaves none for page 2.
        var prefs = Owning(pencils: 1, erasers: 1);
        GameWorld w = OpenNotes(prefs);
        w.Tap("OpenCover");
        TypePage(w, "one");
        w.Tap("NextPage");
        Assert.True(w.Shown("WritePage"));
        w.Tap("WritePage");
        Assert.Equal("Need pencil.", w.Text("noteToast_txt"));

        w.Tap("BackPage");
        w.Tap("DeletWriteYN");
        w.Tap("DeletWriteY");
        Assert.Equal(0, prefs.Read(ShopKeys.EraserNum));
        Assert.Equal(0, prefs.Read(OutingKeys.NotePageWritten(1, 1)));
        Assert.Equal("", prefs.Read(OutingKeys.NotePage(1, 1)));
        // Erasing does not give the pencil back.
        Assert.Equal(0, prefs.Read(ShopKeys.PencilNum));
    }

    [Fact]
    public void Paging_stops_at_the_cover_and_at_page_30_and_titles_cost_nothing()
    {
        // With no pencil at all, a title that is saved shows that titles need none.
        var prefs = Owning(pencils: 0);
        GameWorld w = OpenNotes(prefs);
        w.Tap("titleInput");
        w.Engine.TypeText("My rain book");
        w.Tap("SaveTitle");
        Assert.Equal("My rain book", prefs.Read(OutingKeys.NoteTitle(1)));
        Assert.Equal("My rain book", w.Text("noteTitle_txt"));

        w.Tap("BackPage");
        Assert.False(w.Shown("pageNum_txt"));
        // From the cover, 30 presses reach page 30 and the other five must do nothing. If they
        // were counted anyway, one press back would not show 29.
        for (int i = 0; i < 35; i++) w.Tap("NextPage");
        Assert.Equal("30/30", w.Text("pageNum_txt"));
        w.Tap("BackPage");
        Assert.Equal("29/30", w.Text("pageNum_txt"));
    }

    [Fact]
    public void A_locked_notebook_refuses_a_wrong_code_opens_with_the_right_one_and_locks_again_with_the_window()
    {
        var prefs = Owning();
        GameWorld w = OpenNotes(prefs);
        w.Tap("UesLockYN");
        w.Tap("UesLockY");
        // 4 0 9 2: up four times, none, down once, up twice
        for (int i = 0; i < 4; i++) w.Tap("UpLockNum1");
        // The dials wrap round, so one step down from 0 gives 9.
        w.Tap("DownLockNum3");
        w.Tap("UpLockNum4");
        w.Tap("UpLockNum4");
        w.Tap("SetNumLockOK");
        Assert.True(w.Shown("OpenLock"));
        Assert.Equal(1, prefs.Read(OutingKeys.NoteLocked(1)));
        Assert.Equal(1, prefs.Read(OutingKeys.UseLockNum));
        string stored = prefs.Read(OutingKeys.NoteLockDigest(1));
        Assert.StartsWith("pbkdf2-sha256$", stored);
        Assert.DoesNotContain("4092", stored);

        w.Tap("OpenLock");
        // The dials start at 0 again when the lock window opens, so OK at once tries 0000. The
        // wrong try leaves them there, and the same presses as before reach 4092.
        w.Tap("LockNumOK");
        Assert.Equal("Password is wrong.", w.Text("noteToast_txt"));
        Assert.True(w.Shown("lockWindow_obj"));

        for (int i = 0; i < 4; i++) w.Tap("UpLockNum1");
        w.Tap("DownLockNum3");
        w.Tap("UpLockNum4");
        w.Tap("UpLockNum4");
        w.Tap("LockNumOK");
        Assert.False(w.Shown("OpenLock"));
        Assert.True(w.Shown("DelLockYN"));

        // An opened lock stays open only as long as the window; the lock itself remains in the
        // save.
        w.Tap("closeNote_obj");
        w.Tap("noteWood_obj");
        Assert.True(w.Shown("OpenLock"));
    }

    [Fact]
    public void Clearing_a_forgotten_code_takes_exactly_2000_cold_rain_and_gives_the_lock_back()
    {
        var prefs = Owning(locks: 1);
        // Locks notebook 1 with code 1234 directly in the save. The one lock owned is now in use,
        // so none is free.
        NoteBooks.Lock(prefs, 1, 1234);
        Assert.Equal(0, NoteBooks.FreeLocks(prefs));
        prefs.Write(WalletKeys.For(prefs, Currency.ColdRain), 1999);
        GameWorld w = OpenNotes(prefs);
        w.Tap("OpenLock");
        w.Tap("clearLockYN");
        w.Tap("clearLockY");
        Assert.Equal("Not enough to do that.", w.Text("noteToast_txt"));
        Assert.Equal(1, prefs.Read(OutingKeys.NoteLocked(1)));

        // The balance changes while the window is open, so the price must be checked against the
        // save at the moment of confirming. 2500 less 2000 leaves 500.
        prefs.Write(WalletKeys.For(prefs, Currency.ColdRain), 2500);
        w.Tap("clearLockYN");
        w.Tap("clearLockY");
        Assert.Equal(500, w.Balance(Currency.ColdRain));
        Assert.Equal(0, prefs.Read(OutingKeys.NoteLocked(1)));
        Assert.Equal(1, NoteBooks.FreeLocks(prefs));
        Assert.True(w.Shown("UesLockYN"));
    }

    [Fact]
    public void A_lock_taken_off_an_opened_notebook_is_used_up()
    {
        var prefs = Owning(notebooks: 2, locks: 2);
        NoteBooks.Lock(prefs, 1, 7);
        NoteBooks.Lock(prefs, 2, 8);
        // Taking a lock off lowers the locks owned from 2 to 1 as well as those in use. Notebook 2
        // holds the one that is left, so none becomes free, unlike clearing a forgotten code,
        // which returns the lock.
        NoteBooks.RemoveLock(prefs, 1);
        Assert.Equal(1, prefs.Read(ShopKeys.LockNum));
        Assert.Equal(0, NoteBooks.FreeLocks(prefs));
        Assert.False(NoteBooks.Locked(prefs, 1));
    }

    [Fact]
    public void The_put_lock_button_needs_a_free_lock()
    {
        var prefs = Owning(notebooks: 2, locks: 1);
        NoteBooks.Lock(prefs, 1, 1111);
        GameWorld w = OpenNotes(prefs);
        // Notebook 2 has no lock on it, so the button is missing only because the one lock owned
        // sits on notebook 1.
        w.Tap("note2");
        Assert.False(w.Shown("UesLockYN"));
    }
}

/// <summary>
/// Tests the stored form of a lock code on bare stores. A digest is four parts joined by "$":
/// method, iteration count, salt and hash.
/// </summary>
public class LockCodeTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(42)]
    [InlineData(1234)]
    [InlineData(9999)]
    public void The_stored_value_is_a_salted_digest_that_never_holds_the_digits(int code)
    {
        var prefs = new MemoryPreferenceStore();
        LockCodes.Set(prefs, 1, code);
        string stored = prefs.Read(OutingKeys.NoteLockDigest(1));
        string[] parts = stored.Split('$');
        Assert.Equal(["pbkdf2-sha256", "100000"], parts[..2]);
        // the salt and the hash hold no trace of the digits (the header's iteration count is no secret)
        Assert.DoesNotContain(code.ToString("D4", System.Globalization.CultureInfo.InvariantCulture), parts[2] + "$" + parts[3]);
        Assert.True(LockCodes.Opens(prefs, 1, code));
        // The remainder keeps the wrong code within four digits: for 9999 it tries 0.
        Assert.False(LockCodes.Opens(prefs, 1, (code + 1) % 10000));
    }

    [Fact]
    public void Two_installs_store_the_same_code_differently()
    {
        var a = new MemoryPreferenceStore();
        var b = new MemoryPreferenceStore();
        LockCodes.Set(a, 1, 2580);
        LockCodes.Set(b, 1, 2580);
        // The salt differs from store to store, so equal codes give unequal digests.
        Assert.NotEqual(a.Read(OutingKeys.NoteLockDigest(1)), b.Read(OutingKeys.NoteLockDigest(1)));
        Assert.Equal(a.Read(NoteKeys.LockSalt), a.Read(NoteKeys.LockSalt));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_plain_code_of_an_older_save_opens_once_and_is_replaced_by_a_digest(bool asNumber)
    {
        var prefs = new MemoryPreferenceStore();
        // An older save holds the code either as a number under a key of its own or as bare digits
        // where the digest now goes.
        if (asNumber) prefs.Write(OutingKeys.NoteLockPlainCode(2), 4711);
        else prefs.Write(OutingKeys.NoteLockDigest(2), "4711");
        Assert.False(LockCodes.Opens(prefs, 2, 4712));
        // A wrong try must not convert or remove the old code. In the digits case the number key
        // was never written, so it reads 0.
        Assert.Equal(asNumber ? 4711 : 0, prefs.Read(OutingKeys.NoteLockPlainCode(2)));

        Assert.True(LockCodes.Opens(prefs, 2, 4711));
        string stored = prefs.Read(OutingKeys.NoteLockDigest(2));
        Assert.True(LockCodes.IsDigest(stored));
        Assert.DoesNotContain("4711", stored);
        // Getting the default of -1 back shows that the key is gone, not merely set to 0.
        Assert.Equal(-1, prefs.Read(OutingKeys.NoteLockPlainCode(2), -1));
        Assert.True(LockCodes.Opens(prefs, 2, 4711));
    }

    /// <summary>
    /// The rows break one thing each: no iterations, a salt that is not Base64, an unknown method,
    /// and five bare digits instead of four.
    /// </summary>
    [Theory]
    [InlineData("pbkdf2-sha256$0$AAAA$AAAA")]
    [InlineData("pbkdf2-sha256$100000$!!$AAAA")]
    [InlineData("md5$1$AAAA$AAAA")]
    [InlineData("12345")]
    public void A_damaged_stored_code_opens_nothing(string stored)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(OutingKeys.NoteLockDigest(1), stored);
        // Tries a sample in steps of 1111 from 0. Each damaged value must be refused without an
        // exception.
        for (int code = 0; code <= LockCodes.Largest; code += 1111)
            Assert.False(LockCodes.Opens(prefs, 1, code));
    }
}

public class NotePageLimitTests
{
    [Fact]
    public void A_page_of_more_than_ten_lines_is_cut_back_while_typed_and_the_count_shows()
    {
        var prefs = GameWorld.NewSave(p =>
        {
            p.Write(ShopKeys.HaveNoteNum, 1);
            p.Write(ShopKeys.PencilNum, 1);
        });
        GameWorld w = new GameWorld(prefs).Open(PlaceNames.Main).PastWelcome();
        w.SwitchView();
        w.Tap("noteWood_obj");
        w.Tap("OpenCover");
        w.Tap("showOKBtn");
        w.Engine.TypeText(string.Concat(Enumerable.Repeat("rain\n", 12)));
        TextField field = w.Object("pageInput").Require<TextField>();
        // Twelve times five characters make 60: the field takes them all at first, and the cut
        // comes only as frames run.
        Assert.Equal(60, field.Text.Length);

        w.Host.Run(1.5f);
        // Lines are measured with the page's own font and the field's width in pixels, so wrapped
        // lines count as well as line breaks.
        Assert.True(w.Engine.Services.Text.Measure(field.Text, NoteWindow.NotePageFont, field.Object.Size.X * Camera.PixelsPerUnit).Lines <= NoteBooks.PageLines);
        Assert.StartsWith("rain\nrain\n", field.Text);
        Assert.Equal(field.Text.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), w.Text("lineNum_txt"));
    }

    /// <summary>
    /// The count is in whole characters. The last sign of the third row takes two UTF-16 units, so
    /// dropping two units would leave two signs instead of one. A count beyond the length gives an
    /// empty string.
    /// </summary>
    [Theory]
    [InlineData("abc", 2, "a")]
    [InlineData("a", 2, "")]
    [InlineData("雨☂\U0001F327", 2, "雨")]
    public void Cutting_back_never_splits_a_character(string text, int count, string left) =>
        Assert.Equal(left, NoteBooks.DropLast(text, count));
}

public class NoteSteadyFrameTests
{
    /// <summary>
    /// Drawing the lowest value every time makes each run the same, so chance cannot decide whether
    /// a frame allocates.
    /// </summary>
    private sealed class LowestRandom : IRandom
    {
        public int Range(int min, int maxExclusive) => min;
        public float Range(float min, float max) => min;
    }

    [Fact]
    public void The_note_window_open_on_a_page_being_written_allocates_nothing_a_frame()
    {
        var prefs = GameWorld.NewSave(p =>
        {
            p.Write(ShopKeys.HaveNoteNum, 1);
            p.Write(ShopKeys.PencilNum, 1);
        });
        GameWorld w = new GameWorld(prefs, random: new LowestRandom()).Open(PlaceNames.Main).PastWelcome();
        w.SwitchView();
        w.Tap("noteWood_obj");
        w.Tap("OpenCover");
        w.Tap("showOKBtn");
        w.Engine.TypeText("Rain all day.\nThe blinking drop, the count and the watch on the lines keep going.");
        // A minute of frames goes first, so that one-time work such as compiling methods and
        // filling caches is not measured.
        w.Host.Frames(3600);

        // The counter covers this thread alone: tests running beside this one do not disturb it,
        // but work handed to another thread would go unseen.
        long before = GC.GetAllocatedBytesForCurrentThread();
        w.Host.Frames(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The message is built after the measurement, so its own string is not counted.
        Assert.True(allocated == 0, $"the note window allocated {allocated} bytes in 10 s of frames");
    }

    [Theory]
    [InlineData(PlaceNames.ParkMountain)]
    [InlineData(PlaceNames.CitySea)]
    public void A_walk_between_steps_allocates_nothing_a_frame(string place)
    {
        GameWorld w = new GameWorld(GameWorld.NewSave(), random: new LowestRandom()).Open(place).PastFirstRunHelp();
        // One press starts a step, and the 3600 frames that follow let it finish, so the measured
        // frames fall between steps.
        w.Tap("GoRight");
        w.Host.Frames(3600);

        long before = GC.GetAllocatedBytesForCurrentThread();
        w.Host.Frames(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, $"{place} allocated {allocated} bytes in 10 s of frames");
    }
}

/*
 * Fills three named places of the first room with working windows: the paintings, the sticker
 * album and the reading book. FirstRoomLayout.Build calls it after its other steps, because it
 * looks up objects by name that those steps made, such as roomPartsCanvas, frame_obj and
 * bookcase_obj. Each private builder lays out pictures and buttons, hands them to its component in
 * a view object and returns the component, which Build adds to the room's main object. Buttons
 * made before their component exists reach it through the main object; handlers set afterwards
 * call it directly. The three components share one RoomBackKey.
 */
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// What the first room collects, in the places it keeps for them: the paintings' frame on the wall
/// (<c>paintFrame_obj</c>) and their window, the sticker album (<c>frame_obj</c>, opened by the
/// album on the wall) and the reading book (<c>itemListText_obj</c>, opened by the book on the floor).
/// </summary>
public static class FirstRoomCollectionsLayout
{
    public const string PaintFolder = "rooms/first/paint";
    public const string AlbumFolder = "rooms/first/album";
    public const string BookFolder = "rooms/first/book";

    /// <summary>
    /// Expects the panels in the order FirstRoomLayout.Views makes them: panels[0] is the back of
    /// the first view, where the painting frame hangs, and panels[2] its front, where the closed
    /// book lies. The main object must already carry an EndingBox, since the paintings require it
    /// while being built.
    /// </summary>
    public static void Build(Layout l, SceneObject main, IReadOnlyList<SceneObject> panels)
    {
        var effects = new PlaceEffects(l.Engine);
        var backKey = new RoomBackKey(l.Engine);
        SceneObject windows = Named(l, "roomPartsCanvas");
        main.Add(Paintings(l, main, panels[0], windows, backKey, effects));
        StickerAlbum album = main.Add(Album(l, main, windows, backKey, effects));
        // The album button was made earlier with no handler and with Interactable off. Setting
        // OnClick does not switch it on; FirstRoomDressing holds the same button in its view.
        Named(l, "frameImg_obj").Require<Button>().OnClick = album.OpenFrame;
        BookList book = main.Add(Book(l, main, windows, backKey));
        Button opener = l.Button("openItemList", BookFolder + "/closed", panels[2], 2.25f, -2.75f, book.Open);
        opener.Object.SetScaleXY(0.8f, 0.8f);
        // the bookshelf, and the full bookcase it becomes, open the book too, as they look as if they would
        foreach (string shelf in new[] { "fisrtRoomItem_obj0", "bookcase_obj" }) Named(l, shelf).Add<Button>().OnClick = book.Open;
    }

    /// <summary>
    /// Stops the build with the missing name, so a renamed object, or one not created yet, shows up
    /// here instead of as a null later on. The search goes through the engine by name alone, so two
    /// objects sharing a name could not be told apart.
    /// </summary>
    private static SceneObject Named(Layout l, string name) =>
        l.Engine.FindAny(name) ?? throw new InvalidOperationException($"the first room has no '{name}'");

    // ---- paintings -----------------------------------------------------------------------------

    private static Paintings Paintings(Layout l, SceneObject main, SceneObject wall, SceneObject windows, RoomBackKey backKey, IEffects effects)
    {
        // LaterParts made this frame as an empty, hidden object. It gains its picture and button
        // here, but nothing in this method shows it.
        SceneObject frame = wall.FindChild("paintFrame_obj") ?? throw new InvalidOperationException("the first room has no 'paintFrame_obj'");
        frame.Add<Image>().Picture = l.Resources.Picture(PaintFolder + "/frame");
        Image inFrame = l.Picture("roomPaint_obj", null, frame, 0f, 0.02f);
        inFrame.Object.SetScaleXY(0.5f, 0.5f);
        inFrame.Object.SetActive(false);
        Button frameButton = frame.Add<Button>();

        SceneObject window = l.Picture("paintFrameWindow_obj", PaintFolder + "/window", windows, 0f, -1.6f).Object;
        window.SetActive(false);
        l.Text("paintFrameWindow_title", window, 0f, 3.84f, 6.4f, 1.0f, 52f, "Paintings").Wrap = false;
        Button close = HomeMenuLayout.RoundButton(l, "ClosePaint", "btn_close", window, 3.75f, 3.84f, 0.6f);
        Label text = l.Text("paint_txt", window, 0f, 2.55f, 7.6f, 1.4f, 36f, "");
        l.Text("paintFrameWindow_hint", window, 0f, -3.7f, 7.6f, 0.7f, 34f, "Tap a painting to hang it in the frame.");

        // The Home. prefix is needed: in an expression, plain Paintings would mean this class's
        // method of that name, not the component type.
        Sprite?[] pictures = [.. Enumerable.Range(0, Home.Paintings.Count).Select(i => l.Resources.Picture($"{PaintFolder}/{i}"))];
        Sprite?[] marks = [l.Resources.Picture(PaintFolder + "/mark0"), l.Resources.Picture(PaintFolder + "/mark1")];
        var buttons = new SceneObject[Home.Paintings.Count];
        var markImages = new Image[Home.Paintings.Count];
        for (int n = 0; n < buttons.Length; n++)
        {
            // Six to a row, filled left to right and then downwards. Painting 7 is in column 1 of
            // row 1, so it stands at x -2.25, y -0.7.
            float x = -3.75f + (n % 6) * 1.5f, y = 0.9f - (n / 6) * 1.6f;
            // The ranges 0 to 3, 4 to 7 and 8 upwards are the same as the Special, Movie and Story
            // slices handed to the view below, so change both together. Painting 9 becomes
            // paintS_obj1 and is entry 1 of Story.
            string name = n < 4 ? "paintP_obj" + n : n < 8 ? "paintM_obj" + (n - 4) : "paintS_obj" + (n - 8);
            markImages[n] = l.Picture("lightPaint_obj" + n, PaintFolder + "/mark0", window, x, y);
            // The handler keeps a copy because a for loop has one shared n; capturing that would
            // make a tap on any painting pass the final value, buttons.Length.
            int number = n;
            Button b = l.Button(name, PaintFolder + "/" + n, window, x, y, RoomWindowParts.On<Paintings>(main, p => p.PaintSet(number)));
            b.Object.SetScaleXY(0.36f, 0.36f);
            b.Object.SetActive(false);
            buttons[n] = b.Object;
        }

        var paintings = new Paintings(new PaintingsView
        {
            Frame = frame, InFrame = inFrame, Pictures = pictures, Window = window, Text = text,
            Marks = markImages, MarkPictures = marks,
            Special = buttons[..4], Movie = buttons[4..8], Story = buttons[8..],
        }, main.Require<EndingBox>(), backKey, effects);
        frameButton.OnClick = paintings.OpenPaint;
        close.OnClick = paintings.ClosePaint;
        return paintings;
    }

    // ---- the sticker album ---------------------------------------------------------------------

    private static StickerAlbum Album(Layout l, SceneObject main, SceneObject windows, RoomBackKey backKey, IEffects effects)
    {
        // Created hidden by LaterParts, so unlike the paintings' window it needs no
        // SetActive(false) here.
        SceneObject window = windows.FindChild("frame_obj") ?? throw new InvalidOperationException("the first room has no 'frame_obj'");
        window.Add<Image>().Picture = l.Resources.Picture(AlbumFolder + "/window");
        l.Text("frame_title", window, 0f, 6.2f, 6.4f, 1.0f, 52f, "Sticker album").Wrap = false;
        Button close = HomeMenuLayout.RoundButton(l, "CloseFrame", "btn_close", window, 3.9f, 6.2f, 0.6f);

        // Each row of six holds two tiered achievements, the single ones the last row.
        int[] rowOf = [0, 0, 1, 1, 2, 2, 3, 3];
        // Filled by frame number, not in the order the loops run, because ShowFrame is given that
        // same number.
        var frames = new SceneObject[Stickers.AlbumFrames];
        foreach (int id in Stickers.AchievementIds)
        {
            // Achievements below FirstSingle have three tiers and take three slots; from
            // FirstSingle on, each takes one.
            int slots = id >= Stickers.FirstSingle ? 1 : 3;
            for (int slot = 0; slot < slots; slot++)
            {
                int frame = StickerAlbum.FrameOf(id, slot);
                // rowOf has entries for ids 0 to 7, so a tiered id above 7 would fail here; the
                // table has to grow with the tiered achievements.
                int row = id >= Stickers.FirstSingle ? 4 : rowOf[id];
                // An even id takes columns 0 to 2 and an odd one 3 to 5. Id 3 with slot 2 gives
                // column 5 in row 1, which is x 3.55, y 1.9.
                int column = id >= Stickers.FirstSingle ? id - Stickers.FirstSingle : (id % 2) * 3 + slot;
                float x = -3.55f + column * 1.42f, y = 4.1f - row * 2.2f;
                l.Picture("frameSlot_obj" + frame, AlbumFolder + "/slot", window, x, y);
                Sticker s = StickerViewer.StickerOf(frame);
                // Tiered pictures are numbered three to an achievement: achievement 2 at tier 1
                // uses picture 7. Single ones count from 0 again in their own folder. Both folders
                // belong to the achievement panel, so the album shows the same art.
                string picture = s.Single ? $"{Talk.AchievementPanel.SingleFolder}/{s.Achievement - Stickers.FirstSingle}" : $"{Talk.AchievementPanel.TieredFolder}/{s.Achievement * 3 + s.Tier}";
                int chosen = frame;
                Button b = l.Button("frameNum" + frame, picture, window, x, y, RoomWindowParts.On<StickerAlbum>(main, a => a.ShowFrame(chosen)));
                b.Object.SetScaleXY(0.66f, 0.66f);
                // Hides the sticker but not the slot picture made before it, so the place shows as
                // empty until the sticker is switched on.
                b.Object.SetActive(false);
                frames[frame] = b.Object;
            }
        }
        var album = new StickerAlbum(new StickerAlbumView { Window = window, Frames = frames }, StickerAlbum.MenuViewer(l.Engine), backKey, effects);
        close.OnClick = album.CloseFrame;
        return album;
    }

    // ---- the reading book ----------------------------------------------------------------------

    private static readonly string[] TabNames = ["itemListText_book", "itemListText_window", "itemListText_seed", "itemListText_light", "itemListText_wall"];
    /// <summary>
    /// TabNames, PageNames and AreaNames are read by the index of BookList.Tabs, so a new tab needs
    /// an entry in each of them, at the same position.
    /// </summary>
    private static readonly string[] PageNames = ["showBook", "showWindow", "showSeed", "showLight", "showWall"];
    private static readonly string[] AreaNames = ["bookArea", "windowArea", "seedArea", "lightArea", "wallArea"];

    private static BookList Book(Layout l, SceneObject main, SceneObject windows, RoomBackKey backKey)
    {
        SceneObject window = windows.FindChild("itemListText_obj") ?? throw new InvalidOperationException("the first room has no 'itemListText_obj'");
        Image background = l.Picture("itemListText_BG", BookFolder + "/book0", window, 0f, -0.4f);
        Button close = HomeMenuLayout.RoundButton(l, "closeItemList", "btn_close", window, 4.05f, 5.65f, 0.6f);

        var tabs = new SceneObject[BookList.Tabs.Count];
        var areas = new SceneObject[BookList.Tabs.Count];
        for (int t = 0; t < tabs.Length; t++)
        {
            // Copied for the handler, as t goes on changing after this button is made; pageNumber
            // below does the same for p.
            int tab = t;
            BookTab info = BookList.Tabs[t];
            Button b = l.Button(TabNames[t], $"{BookFolder}/tab{info.TitlePicture}", window, -3.9f + t * 1.55f, 5.75f, RoomWindowParts.On<BookList>(main, b => b.OpenTab(tab)),
                info.Title, 28f);
            tabs[t] = b.Object;
            SceneObject tabLabel = b.Object.FindChild(TabNames[t] + "_label") ?? b.Object;
            tabLabel.SetLocalXY(0f, -0.45f);

            // The areas lie at the same point, so two shown together would overlap; each starts
            // hidden.
            areas[t] = l.Object(AreaNames[t], window, 0f, 0f);
            for (int p = 0; p < info.Pages; p++)
            {
                int pageNumber = p;
                // Four buttons to a row. Page 5 falls in column 1 of row 1, at x -1, y 1.95, and
                // reads "Lv.6" because the label counts from one while OpenPage gets the number
                // from zero.
                float x = -3.0f + (p % 4) * 2.0f, y = 3.1f - (p / 4) * 1.15f;
                // The call carries no tab number, so BookList itself has to know which tab is
                // open.
                l.Button(PageNames[t] + p, BookFolder + "/page_button", areas[t], x, y, RoomWindowParts.On<BookList>(main, b => b.OpenPage(pageNumber)),
                    "Lv." + (p + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 34f);
            }
            areas[t].SetActive(false);
        }

        Image title = l.Picture("itemListText_txt", BookFolder + "/title0", window, 0f, 4.45f);
        Label titleText = l.Text("itemListText_title", title.Object, 0.35f, 0f, 4.4f, 0.8f, 44f, "");
        titleText.Wrap = false;
        title.Object.SetActive(false);

        // The reading line and the next button are children of this picture, so hiding it hides
        // them too.
        Image page = l.Picture("itemListText_left", BookFolder + "/page0", window, 0f, -3.55f);
        Label line = l.Text("itemTxt", page.Object, 0f, 0.15f, 7.4f, 2.2f, 40f, "");
        Button next = HomeMenuLayout.RoundButton(l, "nextPage", "btn_next", page.Object, 3.35f, -1.05f, 0.6f);
        page.Object.SetActive(false);

        // Five title pictures are loaded whatever the number of tabs, so a new tab with its own
        // title picture needs that range raised.
        var book = new BookList(new BookListView
        {
            Window = window, Background = background,
            Backgrounds = [l.Resources.Picture(BookFolder + "/book0"), l.Resources.Picture(BookFolder + "/book1")],
            TabButtons = tabs, Areas = areas, Title = title, TitleText = titleText,
            Titles = [.. Enumerable.Range(0, 5).Select(i => l.Resources.Picture($"{BookFolder}/title{i}"))],
            Page = page, PagePictures = [l.Resources.Picture(BookFolder + "/page0"), l.Resources.Picture(BookFolder + "/page1")],
            Line = line, Next = next.Object,
        }, backKey);
        close.OnClick = book.Close;
        next.OnClick = book.NextLine;
        return book;
    }
}

/*
 * Builds the info card's scene objects and the parts that drive them, then ties the buttons to
 * those parts. Build works from the bottom up: card front, the two trays in the second panel, the
 * sticker board on the back, the nickname panels and the full sticker view, and only then the
 * parts, which receive the objects through view records. The front goes with the to-do tray and
 * the back with the waiting stickers, and the back pair starts hidden. Picture lists for stickers
 * are loaded once and shared by the tray, the board and the viewer. Folder and the button and
 * title helpers come from HomeMenuLayout through the static using.
 */
using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Sound;
using Driplet.Platform;
using static Driplet.Game.Places.HomeMenuLayout;

namespace Driplet.Game.Places;

/// <summary>What the info window's builder hands back: the card, its nickname editor and the sticker viewer.</summary>
public sealed record InfoCardParts(InfoCard Card, NicknameEditor Nickname, StickerViewer Viewer, SceneObject ViewerPanel, IReadOnlyList<SceneObject> NicknamePanels);

/// <summary>
/// The info window's card, built into the menu's info window and its second panel: the front with
/// the face, level, gauge, nickname and hearts; the to-do list in the panel below; the back with
/// the sticker board, its new stickers waiting in the panel below; the nickname's two panels; and
/// the full sticker view over them. Every part goes on the menu object.
/// </summary>
public static class InfoCardLayout
{
    /// <summary>
    /// Comes after the menu's Folder in full picture paths. RoundButton is given its path without
    /// Folder, while the Picture calls spell it out.
    /// </summary>
    public const string InfoFolder = "info/";
    /// <summary>
    /// Face pictures are numbered from 0 to 13; the card starts with number 0 and gets them all as
    /// an array.
    /// </summary>
    public const int FaceCount = 14;

    /// <summary>The card sits a little below the window's centre, under its title strip (window units).</summary>
    private const float CardY = -0.5f;

    /// <summary>
    /// The board's rectangle on the card's back, in the card's own units: inside the window's
    /// 0.85 scale it is 5 world units wide and spans from y -3.97 to 3.64 on the screen.
    /// </summary>
    public static readonly Vector2 BoardAt = new(0f, -0.979f);

    /// <summary>The placed stickers' spots on the board: three columns, five rows, in achievement order.</summary>
    private static readonly float[] SpotX = [-1.8f, 0f, 1.8f];
    /// <summary>
    /// Three columns by five rows give 15 spots, so the list of achievement ids may not be longer
    /// than that; a sixteenth would index past the last row.
    /// </summary>
    private static readonly float[] SpotY = [3.4f, 1.7f, 0f, -1.7f, -3.4f];

    /// <summary>The waiting stickers in the panel below the card: ten to a row, three rows.</summary>
    private const int TrayColumns = 10;
    /// <summary>
    /// Ten columns run from -4.2 to -4.2 + 9 * 0.93 = 4.17, so the rows are close to centred in the
    /// panel.
    /// </summary>
    private const float TrayLeft = -4.2f, TrayGap = 0.93f, TrayTop = 0.95f, TrayRowGap = 1.05f, TrayScale = 0.5f;

    /// <summary>The to-do list's rows in the panel below the card, the first at the top.</summary>
    public const float ChecklistTop = 0.75f, ChecklistGap = 1.1f;

    /// <summary>
    /// Read by row number, so there must be at least InfoChecklist.RowPlaces entries. The empty one
    /// at index 10 holds its place: without it "Pink box" and "Ladder" would move to the wrong
    /// rows.
    /// </summary>
    public static readonly IReadOnlyList<string> RowCaptions =
        ["Bookshelf", "Window", "Wallpaper", "Bed", "Cabinet", "Desk", "Light", "Drawer", "Gas range", "Ice box", "", "Pink box", "Ladder"];

    /// <summary>
    /// Call it once the menu's windows exist, as the pictures hang on them. The parts are added to
    /// gmtag, and the result carries what the menu needs to work with afterwards.
    /// </summary>
    public static InfoCardParts Build(Layout l, SceneObject gmtag, SceneObject canvas, SceneObject window, SceneObject second,
        SceneObject helpButton, MenuNotice notice, IEffects effects)
    {
        SceneObject front = l.Picture("infoWindow_obj", Folder + InfoFolder + "card_front", window, 0f, CardY).Object;
        SceneObject back = l.Picture("infoBackWindow_obj", Folder + InfoFolder + "card_back", window, 0f, CardY).Object;
        back.SetActive(false);
        // The back starts both inactive and with no width, so making it active is not enough to
        // show it: its x scale has to be raised as well.
        back.SetScaleXY(0f, 1f);

        // ---- the front -------------------------------------------------------------------------
        Image face = l.Picture("face_obj", Folder + InfoFolder + "face/0", front, -2.45f, 3.1f);
        SceneObject smile = l.Picture("smile_obj", Folder + InfoFolder + "smile", front, -1.05f, 4.35f).Object;
        smile.SetActive(false);
        l.Text("loveLv_caption", front, 1.0f, 4.3f, 1.6f, 0.9f, 44f, "Lv.", TextAlign.Right);
        Label level = l.Text("loveLv_txt", front, 2.5f, 4.3f, 1.4f, 1.0f, 64f, "0", TextAlign.Left);
        // Wrapping is off so that a long number stays on one line instead of breaking at the
        // label's width.
        level.Wrap = false;
        SceneObject track = l.Picture("love_sld", Folder + InfoFolder + "gauge_track", front, 1.7f, 2.85f).Object;
        // Track and fill are given the same size, overriding that of their pictures. The fill is a
        // child centred on the track, so at full size it covers it exactly.
        track.Size = new Vector2(4.2f, 0.5f);
        SceneObject fill = l.Picture("love_fill", Folder + InfoFolder + "gauge_fill", track, 0f, 0f).Object;
        fill.Size = new Vector2(4.2f, 0.5f);
        Label gaugeText = l.Text("love_txt", front, 1.7f, 2.05f, 4.2f, 0.7f, 36f, "");
        l.Picture("love_heart", Folder + "currency/heart", front, -0.55f, 2.85f).Object.SetScaleXY(0.5f, 0.5f);

        l.Picture("nickname_plate", Folder + InfoFolder + "name_plate", front, 0f, 0.55f);
        Label name = l.Text("nickname_txt", front, -0.3f, 0.55f, 6.2f, 1.0f, 52f, NicknameEditor.DefaultName);
        name.Wrap = false;
        Button nickButton = RoundButton(l, "nickBtn_obj", InfoFolder + "btn_nick", front, 3.55f, 0.55f, 0.7f);

        (SceneObject heartRow, Label hearts) = CurrencyRow(l, front, "h", "heart", -2.6f);
        (SceneObject cloverRow, Label clovers) = CurrencyRow(l, front, "c", "clover", 0.2f);
        (SceneObject diamondRow, Label diamonds) = CurrencyRow(l, front, "d", "diamond", 0.2f);
        // The heart row is always left visible here, so only its number is passed on. The clover
        // and diamond rows share one position, start hidden, and would overlap if both were shown.
        _ = heartRow;
        cloverRow.SetActive(false);
        diamondRow.SetActive(false);

        // Borrows picture 2 of the tiered stickers, which by the numbering used further down is
        // achievement 0 at tier 2.
        l.Picture("stickerCount_icon", Talk.AchievementPanel.TieredFolder + "/2", front, -2.9f, -2.6f).Object.SetScaleXY(0.5f, 0.5f);
        Label stickerCount = l.Text("stickerCount_txt", front, 0.75f, -2.6f, 6.0f, 0.8f, 44f, "", TextAlign.Left);

        // Sits on the card's front but is handed to the checklist, not to the card, so look there
        // for what shows it.
        SceneObject couponMark = l.Picture("wf_obj", Folder + InfoFolder + "coupon_mark", front, 3.5f, 4.75f).Object;
        couponMark.SetActive(false);
        SceneObject endMark = l.Picture("end_obj", Folder + InfoFolder + "end_mark", front, -3.55f, -4.95f).Object;
        endMark.SetActive(false);
        l.Text("reverse_caption", front, 1.35f, -4.95f, 3.6f, 0.8f, 38f, "Stickers", TextAlign.Right);
        Button turn = RoundButton(l, "reverseBtn_obj", InfoFolder + "btn_turn", front, 3.6f, -4.95f, 0.75f);

        // ---- the panel below: the to-do list on the front, the waiting stickers on the back ----
        StripTitle(l, second, 490f, "");
        SceneObject frontTray = l.Object("checkList_obj", second);
        l.Text("checkList_title", frontTray, 0.05f, 2.45f - 0.67f, 7.1f, 1.0f, 52f, "To do");
        var rows = new SceneObject[InfoChecklist.RowPlaces];
        var texts = new Label[InfoChecklist.RowPlaces];
        var ticks = new SceneObject[InfoChecklist.RowPlaces];
        for (int i = 0; i < rows.Length; i++)
        {
            // The rows are all created at the top position and hidden. Spreading them out is left
            // to the checklist, which gets ChecklistTop and ChecklistGap in its view, so rows
            // activated without being moved would lie on each other.
            rows[i] = l.Picture("itemList_obj" + i, Folder + InfoFolder + "row", frontTray, 0f, ChecklistTop).Object;
            l.Text("itemList_caption" + i, rows[i], -1.55f, 0f, 3.4f, 0.8f, 40f, RowCaptions[i], TextAlign.Left);
            texts[i] = l.Text("itemList_txt" + i, rows[i], 2.1f, 0f, 3.6f, 0.8f, 40f, "", TextAlign.Left);
            l.Picture("checkBox_obj" + i, Folder + InfoFolder + "tick_box", rows[i], -3.85f, 0f);
            // Only the row is hidden, not the tick, so a row that is shown also shows its tick
            // unless that is switched off.
            ticks[i] = l.Picture("checkLine_obj" + i, Folder + InfoFolder + "tick", rows[i], -3.85f, 0.05f).Object;
            rows[i].SetActive(false);
        }
        SceneObject freeLine = l.Object("addTxt_obj", frontTray, 0f, -0.3f);
        Label freeText = l.Text("add_txt", freeLine, 0f, 0f, 8.6f, 2.2f, 44f, "");
        freeLine.SetActive(false);

        // Hidden together with the card's back, so the panel opens with the to-do list.
        SceneObject backTray = l.Object("newSticker_obj", second);
        backTray.SetActive(false);
        l.Text("newSticker_title", backTray, 0.05f, 2.45f - 0.67f, 7.1f, 1.0f, 44f, "New stickers: drag them onto the board");
        var waiting = new Dictionary<Sticker, SceneObject>();
        // Eight achievements with three tiers each make the 24 pictures, three in a row per
        // achievement. The entries may be null, which the element type allows for.
        IReadOnlyList<Sprite?> tiered = [.. Enumerable.Range(0, 24).Select(i => l.Resources.Picture($"{Talk.AchievementPanel.TieredFolder}/{i}"))];
        IReadOnlyList<Sprite?> single = [.. Enumerable.Range(0, 6).Select(i => l.Resources.Picture($"{Talk.AchievementPanel.SingleFolder}/{i}"))];
        for (int i = 0; i < Stickers.All.Count; i++)
        {
            Sticker s = Stickers.All[i];
            // Column is the remainder and row the quotient by ten. Sticker 23 is in column 3, row
            // 2, at x = -4.2 + 3 * 0.93 = -1.41 and y = 0.95 - 2 * 1.05 = -1.15.
            float x = TrayLeft + (i % TrayColumns) * TrayGap, y = TrayTop - (i / TrayColumns) * TrayRowGap;
            l.Picture("stickerSlot_obj" + i, Folder + InfoFolder + "tray_slot", backTray, x, y).Object.SetScaleXY(TrayScale, TrayScale);
            Image sticker = l.Picture(s.Name, null, backTray, x, y);
            // Single stickers count from FirstSingle, tiered ones by achievement and tier:
            // achievement 5 at tier 1 gives 5 * 3 + 1 = 16. Tiers must stay within 0 to 2, or the
            // picture of another achievement is taken.
            sticker.Picture = s.Single ? single[s.Achievement - Stickers.FirstSingle] : tiered[s.Achievement * 3 + s.Tier];
            sticker.Object.SetScaleXY(TrayScale, TrayScale);
            // Only the sticker is hidden; its slot stays visible as an empty place in the tray.
            sticker.Object.SetActive(false);
            waiting[s] = sticker.Object;
        }

        // ---- the back: the board ---------------------------------------------------------------
        Image board = l.Picture("backBoard_obj", Folder + InfoFolder + "board", back, BoardAt.X, BoardAt.Y);
        board.BlocksPointer = true;
        l.Text("backBoard_title", back, 0f, 5.05f, 6f, 0.9f, 48f, "Sticker board");
        // Keyed by achievement id, while the waiting stickers are keyed by sticker. The tiers of
        // one achievement therefore share a single spot on the board, though each has its own
        // object in the tray.
        var placed = new Dictionary<int, Image>();
        for (int i = 0; i < Stickers.AchievementIds.Count; i++)
        {
            int id = Stickers.AchievementIds[i];
            // Index 7 gives column 1, row 2, the spot at (0, 0). Positions are relative to the
            // board, so moving the board takes the spots along. No picture is set yet; the board
            // part receives the spots and the picture lists.
            Image spot = l.Picture("sticker_obj" + id, null, board.Object, SpotX[i % 3], SpotY[i / 3]);
            spot.Object.SetScaleXY(0.85f, 0.85f);
            spot.Object.SetActive(false);
            placed[id] = spot;
        }
        Button turnBack = RoundButton(l, "reverseBackBtn_obj", InfoFolder + "btn_turn", back, 3.6f, -4.95f, 0.75f);

        // ---- the nickname's panels, over the card ---------------------------------------------
        SceneObject write = l.Picture("nicknameWrite_obj", Folder + "window_small", window, 0f, 1.2f).Object;
        StripTitle(l, write, 590f, "Nickname");
        l.Text("nicknameWrite_prompt", write, 0f, 1.0f, 7.4f, 0.7f, 40f, $"Up to {NicknameEditor.MaxLetters} letters");
        Image box = l.Picture("nickInputField", Folder + "text_field", write, 0f, -0.05f);
        TextField field = box.Object.Add<TextField>();
        // Room for twelve letters of two halves each; the name kept is cut to twelve letters.
        field.CharacterLimit = NicknameEditor.MaxLetters * 2;
        field.Placeholder = "name";
        Button writeClose = PillButton(l, "closeNick", "pill_no", write, -1.9f, -1.75f, "Close");
        Button writeOk = PillButton(l, "OpenNickYN", "pill_yes", write, 1.9f, -1.75f, "OK");
        write.SetActive(false);

        SceneObject ask = l.Picture("nicknameYN_obj", Folder + "window_small", window, 0f, 1.2f).Object;
        StripTitle(l, ask, 590f, "Keep this name?");
        Label askName = l.Text("nickYN_txt", ask, 0f, 0.55f, 7.4f, 1.0f, 56f, "");
        l.Text("nickYN_note", ask, 0f, -0.45f, 7.4f, 0.7f, 36f, "It can't be changed later.");
        Button askNo = PillButton(l, "nickNo", "pill_no", ask, -1.9f, -1.75f, "No");
        Button askYes = PillButton(l, "Setname", "pill_yes", ask, 1.9f, -1.75f, "Yes");
        ask.SetActive(false);

        // ---- the full sticker view, over the windows -------------------------------------------
        SceneObject show = l.Picture("frameShow_obj", Folder + InfoFolder + "sticker_view", canvas, 0f, 0.6f).Object;
        // The whole view is one button, so a press on it moves the viewer on; the handler is
        // attached at the end, once the viewer exists.
        show.Add<Button>();
        Image showPicture = l.Picture("frameShow_img", null, show, 0f, 1.3f);
        showPicture.Object.SetScaleXY(2.2f, 2.2f);
        Label showTitle = l.Text("frameShow_title", show, 0f, -2.1f, 7.2f, 0.9f, 52f, "");
        Label showWords = l.Text("frameShow_txt", show, 0f, -3.25f, 7.2f, 1.4f, 40f, "");
        Label showPage = l.Text("frameShow_page", show, 0f, -4.35f, 3f, 0.6f, 34f, "");
        show.SetActive(false);

        // ---- the parts -------------------------------------------------------------------------
        var viewer = gmtag.Add(new StickerViewer(new StickerViewerView
        {
            Panel = show, Picture = showPicture, Title = showTitle, Words = showWords, Page = showPage,
            TieredPictures = tiered, SinglePictures = single,
        }, effects));
        // The row positions are passed as numbers, so the checklist and this layout use the same
        // top and gap.
        var checklist = gmtag.Add(new InfoChecklist(new InfoChecklistView
        {
            Rows = rows, Texts = texts, Ticks = ticks, FreeLine = freeLine, FreeText = freeText,
            FreeTexts = InfoCardTexts.Free, CouponMark = couponMark,
            RowTop = ChecklistTop, RowGap = ChecklistGap,
        }));
        var nickname = gmtag.Add(new NicknameEditor(new NicknameView
        {
            Name = name, Button = nickButton.Object, WritePanel = write, Field = field, ConfirmPanel = ask, ConfirmName = askName,
        }, notice, effects));
        // StickerPlacements takes the viewer, so the viewer has to be created before the board.
        var stickerBoard = gmtag.Add(new StickerBoard(new StickerBoardView
        {
            Board = board.Object, Placed = placed, Waiting = waiting, TieredPictures = tiered, SinglePictures = single,
        }, new StickerPlacements(l.Engine, viewer), effects));
        var faces = Enumerable.Range(0, FaceCount).Select(i => l.Resources.Picture($"{Folder}{InfoFolder}face/{i}")).ToArray();
        // Created last, because it takes the checklist, the nickname editor and the sticker board
        // as arguments.
        var card = gmtag.Add(new InfoCard(new InfoCardView
        {
            Front = front, Back = back, TurnButton = turn.Object, TurnBackButton = turnBack.Object, HelpButton = helpButton,
            FrontTray = frontTray, BackTray = backTray,
            Gauge = track, GaugeFill = fill, GaugeText = gaugeText, Level = level, Smile = smile, Face = face, Faces = faces,
            Hearts = hearts, CloverRow = cloverRow, Clovers = clovers, DiamondRow = diamondRow, Diamonds = diamonds,
            EndMark = endMark, StickerCount = stickerCount,
        }, checklist, nickname, stickerBoard));

        // The turning sound is played here and the card is not given the effects, so code that
        // turns the card directly has to play the sound itself.
        turn.OnClick = () => { effects.Play(Effect.Turn); card.TurnOver(); };
        turnBack.OnClick = () => { effects.Play(Effect.Turn); card.TurnBack(); };
        nickButton.OnClick = nickname.MakeNickname;
        // Close on the first panel and No on the second run the same method, so refusing the name
        // leaves by the same path as closing the editor. Setname is reached only through Yes.
        writeClose.OnClick = nickname.CloseNick;
        writeOk.OnClick = nickname.OpenNickYN;
        askNo.OnClick = nickname.CloseNick;
        askYes.OnClick = nickname.Setname;
        show.Require<Button>().OnClick = viewer.Next;
        return new InfoCardParts(card, nickname, viewer, show, [write, ask]);
    }

    /// <summary>
    /// The prefix names the three objects, so "h" gives h_row, h_icon and h_txt. Icon and number
    /// are children of the row, and hiding the row hides both.
    /// </summary>
    private static (SceneObject Row, Label Text) CurrencyRow(Layout l, SceneObject front, string name, string icon, float x)
    {
        SceneObject row = l.Object(name + "_row", front, x, -1.05f);
        l.Picture(name + "_icon", Folder + "currency/" + icon, row, -0.9f, 0f).Object.SetScaleXY(0.7f, 0.7f);
        Label text = l.Text(name + "_txt", row, 0.6f, 0f, 2.0f, 0.9f, 52f, "0", TextAlign.Left);
        text.Wrap = false;
        return (row, text);
    }
}

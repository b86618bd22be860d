using System.Numerics;
using Driplet.Game.Sound;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>
/// Builds a place's ending box: the ending player (a full-screen page with its line of story and
/// the previous, next and close buttons) and, where the place keeps it, the collection of endings
/// seen, opened from the box standing in the room. Every place where an ending can play calls
/// <see cref="Build"/> once, after its sound objects and achievement panel, if it has them.
/// </summary>
public static class EndingLayout
{
    /// <summary>Over the home menu and the pickup drop (so the only way out of a story is its close button), under the achievement panel.</summary>
    public const int SortOrder = 85;

    public const string Folder = "endbox";
    public const string Backdrop = Folder + "/backdrop";
    public const string LineCard = Folder + "/line";
    public const string Window = Folder + "/window";
    public const string Slot = Folder + "/slot";
    public const string ItemFolder = Folder + "/item";
    public const string CardPicture = Folder + "/card";
    public const string Tip = Folder + "/tip";
    public const string Replay = Folder + "/replay";
    public const string Thanks = Folder + "/thanks";
    public const string BoxFolder = Folder + "/box";
    public const string NextButton = "menu/btn_next";
    public const string PrevButton = "menu/btn_prev";
    public const string CloseButton = "menu/btn_close";

    /// <summary>The closing words of the collection, once every ending has been seen.</summary>
    public const string ThanksText = "Every story is here. Thank you for playing!";

    /// <summary>Where the box stands in a room unless the room says otherwise.</summary>
    public static readonly Vector2 DefaultBoxAt = new(-0.6f, -4.7f);

    // The page is 960 x 1200; its line of story sits on a card under it.
    private const float PageY = 2.75f;
    private const float LineY = -4.95f;
    private const float ButtonY = -7.85f;
    private const float ButtonX = 3.1f;

    /// <summary>
    /// Builds the ending box on <paramref name="main"/>, the place's main controller object (a new
    /// object "endingBox" when none is given). The box plays the music of <paramref name="place"/>
    /// again when a story closes. With <paramref name="collection"/> it also gets the collection and
    /// the box that opens it, standing at <paramref name="boxAt"/> in the room.
    /// </summary>
    public static EndingBox Build(Layout layout, string place, bool collection = false, SceneObject? main = null, Vector2? boxAt = null)
    {
        IResources resources = layout.Resources;
        SceneObject host = main ?? layout.Object("endingBox");
        EndingBox box = host.Add<EndingBox>();
        box.GM = host;
        if (host.Get<AchievementShow>() == null && collection) AchievementPanel.Build(layout, host);

        string? music = SoundClips.MusicFor(place);
        box.sp_original = music == null ? null : resources.Sound(music);
        box.sp_end = resources.Sound(SoundClips.EndingMusic);

        SceneObject canvas = layout.Canvas("endingCanvas", SortOrder);
        if (collection)
        {
            box.room = EndingBox.CollectionRoom;
            BuildBox(layout, box, boxAt ?? DefaultBoxAt);
            BuildCollection(layout, box, canvas);
        }
        BuildPlayer(layout, box, canvas);
        return box;
    }

    private static void BuildPlayer(Layout layout, EndingBox box, SceneObject canvas)
    {
        Image backdrop = layout.Picture(nameof(box.endPlayer_obj), Backdrop, canvas);
        backdrop.Object.Size = canvas.Size;
        backdrop.BlocksPointer = true;
        SceneObject player = backdrop.Object;
        box.endPlayer_obj = player;

        Image pagePicture = layout.Picture(nameof(box.end_ani), null, player, 0f, PageY);
        pagePicture.Object.Size = new Vector2(9.6f, 12f);
        box.end_ani = pagePicture.Object.Add<Animator>();
        EndingPages.AddTo(box.end_ani, layout.Resources);
        box.end_ani.AddState(new AnimationClip(EndingBox.BlankPage, 1f));

        Image lineCard = layout.Picture("endLine_card", LineCard, player, 0f, LineY);
        box.endLine_txt = layout.Text(nameof(box.endLine_txt), lineCard.Object, 0f, 0f, 7.9f, 2.2f, 44f);

        box.endPrev_obj = layout.Button(nameof(box.endPrev_obj), PrevButton, player, -ButtonX, ButtonY, box.endL).Object;
        box.endNext_obj = layout.Button(nameof(box.endNext_obj), NextButton, player, ButtonX, ButtonY, box.endR).Object;
        box.endClose_obj = layout.Button(nameof(box.endClose_obj), CloseButton, player, ButtonX, ButtonY, box.CloseEnd).Object;

        box.endPrev_obj.SetActive(false);
        box.endClose_obj.SetActive(false);
        player.SetActive(false);
    }

    /// <summary>The box in the room: its picture always, the button over it once an ending has been seen.</summary>
    private static void BuildBox(Layout layout, EndingBox box, Vector2 at)
    {
        box.endBox_spr = [.. layout.Resources.AllPictures(BoxFolder)];
        Image picture = layout.Picture(nameof(box.endBoxImg_obj), null, null, at.X, at.Y);
        picture.Picture = box.endBox_spr.Length > 0 ? box.endBox_spr[0] : null;
        box.endBoxImg_obj = picture;

        SceneObject button = layout.Object(nameof(box.endBox_obj), picture.Object);
        button.Size = picture.Picture?.WorldSize ?? new Vector2(2.2f, 2f);
        button.Add<Button>().OnClick = box.ActEnding;
        button.SetActive(false);
        box.endBox_obj = button;
    }

    // The collection window, 980 x 1500: the title strip, the nine items in three rows, the card
    // of the chosen ending below them and the closing words at the foot.
    private static readonly float[] Columns = [-2.85f, 0f, 2.85f];
    private static readonly float[] Rows = [4.75f, 2.35f, -0.05f];
    // Low enough that the achievement panel sliding in from the top leaves its close button clear.
    private const float WindowY = -0.35f;
    private const float CardY = -3.95f;
    private const float ThanksY = -6.75f;

    private static void BuildCollection(Layout layout, EndingBox box, SceneObject canvas)
    {
        // A dimmer over the room that also keeps presses off it while the window is open.
        Image dim = layout.Fill(nameof(box.collection_obj), new Color4(0.12f, 0.16f, 0.29f, 0.45f), canvas.Size.X, canvas.Size.Y, canvas);
        dim.BlocksPointer = true;
        SceneObject shade = dim.Object;
        box.collection_obj = shade;

        SceneObject window = layout.Picture("collection_window", Window, shade, 0f, WindowY).Object;
        layout.Button("collection_close", CloseButton, window, 4.25f, 6.95f, box.ActEnding);

        IReadOnlyList<Sprite> items = layout.Resources.AllPictures(ItemFolder);
        var itemObjects = new SceneObject[Endings.Count];
        Action[] choose = [box.num0, box.num1, box.num2, box.num3, box.num4, box.num5, box.num6, box.num7, box.num8];
        for (int n = 0; n < Endings.Count; n++)
        {
            int k = n;
            float x = Columns[n % 3], y = Rows[n / 3];
            layout.Picture("endSlot" + n, Slot, window, x, y);
            Button item = layout.Button(nameof(box.endItem_obj) + n, null, window, x, y, () =>
            {
                choose[k]();
                box.SetText();
            });
            Image picture = item.Object.Require<Image>();
            picture.Picture = n < items.Count ? items[n] : null;
            item.Object.Size = new Vector2(2.1f, 2.1f);
            item.Object.SetActive(false);
            itemObjects[n] = item.Object;
        }
        box.endItem_obj = itemObjects;

        // The hints sit on the empty places of their endings.
        box.endHint_obj = [.. Endings.HintFor.Select((e, i) =>
        {
            Label hint = layout.Text(nameof(box.endHint_obj) + i, window, Columns[e.Number % 3], Rows[e.Number / 3], 2.3f, 2.0f, 36f);
            hint.Object.SetActive(false);
            return hint;
        })];

        // Until a keepsake is chosen its card's place shows a tap on a keepsake; the card covers it.
        layout.Picture("card_tip", Tip, window, 0f, CardY);
        SceneObject card = layout.Picture(nameof(box.card_obj), CardPicture, window, 0f, CardY).Object;
        box.card_obj = card;
        box.cardNum_txt = layout.Text(nameof(box.cardNum_txt), card, -3.85f, 1.45f, 1.0f, 0.8f, 48f);
        box.cardCha_txt = layout.Text(nameof(box.cardCha_txt), card, 3.6f, 1.45f, 1.5f, 0.8f, 52f);
        box.card_txt = layout.Text(nameof(box.card_txt), card, 0f, -0.1f, 8.2f, 2.3f, 36f, align: TextAlign.Left);
        box.replay_obj = layout.Button(nameof(box.replay_obj), Replay, card, 3.15f, -1.55f, box.PlayEnd).Object;
        box.replay_obj.SetActive(false);
        card.SetActive(false);

        Image thanks = layout.Picture(nameof(box.thanks_obj), Thanks, window, 0f, ThanksY);
        layout.Text("thanks_txt", thanks.Object, 0f, 0f, 8.0f, 0.8f, 40f, ThanksText);
        thanks.Object.SetActive(false);
        box.thanks_obj = thanks.Object;

        shade.SetActive(false);
    }
}

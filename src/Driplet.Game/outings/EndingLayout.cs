using System.Numerics;
using Driplet.Game.Sound;
using Driplet.Game.State;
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
        bool english = layout.Engine.Services.Prefs.Read(LanguageKeys.LangForData) == 0;
        SceneObject host = main ?? layout.Object("endingBox");
        if (collection && host.Get<AchievementShow>() == null) AchievementPanel.Build(layout, host);

        // The box stands in the room; on the panel the collection lies under the player.
        SceneObject canvas = layout.Canvas("endingCanvas", SortOrder);
        KeepsakeView? keepsakeView = collection ? BuildBox(layout, boxAt ?? DefaultBoxAt) : null;
        CollectionParts? shelfParts = collection ? BuildCollection(layout, canvas) : null;
        EndingPlayer player = Player(layout, BuildPlayer(layout, canvas), place, english);

        if (keepsakeView == null || shelfParts == null) return host.Add(new EndingBox(player, null, null));
        var keepsake = new KeepsakeBox(keepsakeView);
        EndingCollection shelf = Shelf(layout, host, shelfParts, keepsake, player, english);
        Bind(keepsakeView.Button, shelf.Toggle);
        return host.Add(new EndingBox(player, shelf, keepsake));
    }

    private static EndingPlayer Player(Layout layout, EndingPlayerView view, string place, bool english)
    {
        ILog log = layout.Engine.Services.Log;
        IReadOnlyDictionary<string, string> lines = english
            ? EndingPages.ReadLines(layout.Resources, log)
            : new Dictionary<string, string>();
        var player = new EndingPlayer(view, new PlaceEffects(layout.Engine), Music(layout, place), lines, log);
        Bind(view.Previous, player.Previous);
        Bind(view.Next, player.Next);
        Bind(view.Close, player.Close);
        return player;
    }

    private static EndingCollection Shelf(Layout layout, SceneObject host, CollectionParts parts, KeepsakeBox keepsake,
        EndingPlayer player, bool english)
    {
        EndingCollectionView view = parts.View;
        var texts = CollectionTexts.For(english, GameSettings.Of(layout.Engine), layout.Engine.Services.Log);
        for (int i = 0; i < view.Hints.Count; i++) view.Hints[i].Text = texts.Hints[i];

        EndingCollection shelf = host.Add(new EndingCollection(view, texts, keepsake, player, host.Require<AchievementShow>()));
        parts.Close.OnClick = shelf.Toggle;
        for (int n = 0; n < view.Items.Count; n++)
        {
            int ending = n;
            Bind(view.Items[n], () => shelf.Choose(ending));
        }
        Bind(view.Replay, shelf.Replay);
        // Closing a replayed story counts the endings again: one may have been seen meanwhile.
        player.Closed += shelf.Refresh;
        return shelf;
    }

    /// <summary>The place's music source swapped for the ending music; none where the place has no music source.</summary>
    private static MusicSwap? Music(Layout layout, string place)
    {
        AudioSource? source = layout.Engine.Find(SoundHandler.MusicSource)?.Get<AudioSource>();
        if (source == null) return null;
        string? tune = SoundClips.MusicFor(place);
        return new MusicSwap(source, layout.Resources.Sound(SoundClips.EndingMusic), tune == null ? null : layout.Resources.Sound(tune));
    }

    private static void Bind(SceneObject button, Action action) => button.Require<Button>().OnClick = action;

    private static EndingPlayerView BuildPlayer(Layout layout, SceneObject canvas)
    {
        Image backdrop = layout.Picture("endPlayer_obj", Backdrop, canvas);
        backdrop.Object.Size = canvas.Size;
        backdrop.BlocksPointer = true;
        SceneObject player = backdrop.Object;

        Image pagePicture = layout.Picture("end_ani", null, player, 0f, PageY);
        pagePicture.Object.Size = new Vector2(9.6f, 12f);
        Animator page = pagePicture.Object.Add<Animator>();
        EndingPages.AddTo(page, layout.Resources);
        page.AddState(new AnimationClip(EndingPlayer.BlankPage, 1f));

        Image lineCard = layout.Picture("endLine_card", LineCard, player, 0f, LineY);
        Label line = layout.Text("endLine_txt", lineCard.Object, 0f, 0f, 7.9f, 2.2f, 44f);

        SceneObject previous = layout.Button("endPrev_obj", PrevButton, player, -ButtonX, ButtonY, null).Object;
        SceneObject next = layout.Button("endNext_obj", NextButton, player, ButtonX, ButtonY, null).Object;
        SceneObject close = layout.Button("endClose_obj", CloseButton, player, ButtonX, ButtonY, null).Object;

        previous.SetActive(false);
        close.SetActive(false);
        player.SetActive(false);
        return new EndingPlayerView
        {
            Backdrop = player,
            Page = page,
            PagePicture = pagePicture,
            Line = line,
            Next = next,
            Previous = previous,
            Close = close,
        };
    }

    /// <summary>The box in the room: its picture always, the button over it once an ending has been seen.</summary>
    private static KeepsakeView BuildBox(Layout layout, Vector2 at)
    {
        IReadOnlyList<Sprite> looks = layout.Resources.AllPictures(BoxFolder);
        Image picture = layout.Picture("endBoxImg_obj", null, null, at.X, at.Y);
        picture.Picture = looks.Count > (int)KeepsakeLook.Shut ? looks[(int)KeepsakeLook.Shut] : null;

        SceneObject button = layout.Object("endBox_obj", picture.Object);
        button.Size = picture.Picture?.WorldSize ?? new Vector2(2.2f, 2f);
        button.Add<Button>();
        button.SetActive(false);
        return new KeepsakeView { Picture = picture, Button = button, Looks = looks };
    }

    // The collection window, 980 x 1500: the title strip, the nine items in three rows, the card
    // of the chosen ending below them and the closing words at the foot.
    private static readonly float[] Columns = [-2.85f, 0f, 2.85f];
    private static readonly float[] Rows = [4.75f, 2.35f, -0.05f];
    // Low enough that the achievement panel sliding in from the top leaves its close button clear.
    private const float WindowY = -0.35f;
    private const float CardY = -3.95f;
    private const float ThanksY = -6.75f;

    /// <summary>The collection window and its close button, which the window itself does not use.</summary>
    private sealed record CollectionParts(EndingCollectionView View, Button Close);

    private static CollectionParts BuildCollection(Layout layout, SceneObject canvas)
    {
        // A dimmer over the room that also keeps presses off it while the window is open.
        Image dim = layout.Fill("collection_obj", new Color4(0.12f, 0.16f, 0.29f, 0.45f), canvas.Size.X, canvas.Size.Y, canvas);
        dim.BlocksPointer = true;
        SceneObject shade = dim.Object;

        SceneObject window = layout.Picture("collection_window", Window, shade, 0f, WindowY).Object;
        Button close = layout.Button("collection_close", CloseButton, window, 4.25f, 6.95f, null);

        IReadOnlyList<Sprite> pictures = layout.Resources.AllPictures(ItemFolder);
        var items = new SceneObject[Endings.Count];
        for (int n = 0; n < Endings.Count; n++)
        {
            float x = Columns[n % 3], y = Rows[n / 3];
            layout.Picture("endSlot" + n, Slot, window, x, y);
            Button item = layout.Button("endItem_obj" + n, null, window, x, y, null);
            item.Object.Require<Image>().Picture = n < pictures.Count ? pictures[n] : null;
            item.Object.Size = new Vector2(2.1f, 2.1f);
            item.Object.SetActive(false);
            items[n] = item.Object;
        }

        // The hints sit on the empty places of their endings.
        Label[] hints = [.. Endings.HintFor.Select((e, i) =>
        {
            Label hint = layout.Text("endHint_obj" + i, window, Columns[e.Number % 3], Rows[e.Number / 3], 2.3f, 2.0f, 36f);
            hint.Object.SetActive(false);
            return hint;
        })];

        // Until a keepsake is chosen its card's place shows a tap on a keepsake; the card covers it.
        layout.Picture("card_tip", Tip, window, 0f, CardY);
        SceneObject card = layout.Picture("card_obj", CardPicture, window, 0f, CardY).Object;
        Label number = layout.Text("cardNum_txt", card, -3.85f, 1.45f, 1.0f, 0.8f, 48f);
        Label letters = layout.Text("cardCha_txt", card, 3.6f, 1.45f, 1.5f, 0.8f, 52f);
        Label text = layout.Text("card_txt", card, 0f, -0.1f, 8.2f, 2.3f, 36f, align: TextAlign.Left);
        SceneObject replay = layout.Button("replay_obj", Replay, card, 3.15f, -1.55f, null).Object;
        replay.SetActive(false);
        card.SetActive(false);

        Image thanks = layout.Picture("thanks_obj", Thanks, window, 0f, ThanksY);
        layout.Text("thanks_txt", thanks.Object, 0f, 0f, 8.0f, 0.8f, 40f, ThanksText);
        thanks.Object.SetActive(false);

        shade.SetActive(false);
        var view = new EndingCollectionView
        {
            Window = shade,
            Items = items,
            Hints = hints,
            Card = card,
            CardText = text,
            CardNumber = number,
            CardLetters = letters,
            Replay = replay,
            Thanks = thanks.Object,
        };
        return new CollectionParts(view, close);
    }
}

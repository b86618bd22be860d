using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>A painting: its title and, for the first eight, the character's thought about it.</summary>
public sealed record Painting(int Number, string Title, string Thought)
{
    /// <summary>The window's text: the title, and the thought on the next line when there is one.</summary>
    public string Text => Thought.Length == 0 ? Title : Title + "\n" + Thought;
}

/// <summary>The frame in the room with the painting in it, and the painting window with its buttons and marks.</summary>
public sealed record PaintingsView
{
    public required SceneObject Frame { get; init; }
    public required Image InFrame { get; init; }

    /// <summary>The eighteen paintings by number.</summary>
    public required IReadOnlyList<Sprite?> Pictures { get; init; }

    public required SceneObject Window { get; init; }
    public required Label Text { get; init; }

    /// <summary>One mark per painting, and its two pictures: 0 not chosen, 1 chosen.</summary>
    public required IReadOnlyList<Image> Marks { get; init; }
    public required IReadOnlyList<Sprite?> MarkPictures { get; init; }

    /// <summary>The owned-painting buttons: the four special ones, the four movie ones and the ten story ones.</summary>
    public required IReadOnlyList<SceneObject> Special { get; init; }
    public required IReadOnlyList<SceneObject> Movie { get; init; }
    public required IReadOnlyList<SceneObject> Story { get; init; }
}

/// <summary>
/// The paintings of the first room. Once the frame is bought it hangs on the wall (unless it is put
/// away in the storage); tapping it opens the window of the paintings owned, and choosing one hangs
/// it and shows its title and the character's thought. Opening the window with nine or more
/// owned tells the painting ending, once.
/// </summary>
public sealed class Paintings(PaintingsView view, EndingBox endings, Rooms.RoomBackKey backKey, IEffects effects) : Behaviour
{
    public const int Count = 18, SpecialCount = 4, MovieCount = 4, StoryCount = 10;

    /// <summary>More owned paintings than this tell the painting ending.</summary>
    public const int EndingAfter = 8;

    /// <summary>What <c>setPaint</c> reads when nothing hangs.</summary>
    public const int None = -1;

    public static readonly IReadOnlyList<Painting> All =
    [
        new(0, "<Kiss>", "What does it feel like to be in love?"),
        new(1, "<The Scream>", "It is really hard to be in pain."),
        new(2, "<Pearl earring>", "I have never seen a real pearl in my life."),
        new(3, "<Mona Lisa>", "I think that it would be okay if eyebrows disappeard."),
        new(4, "<BANG VA TA>", "How does it feel to have another body?"),
        new(5, "<Upside>", "I want to fly away by riding a balloon."),
        new(6, "<InOut>", "There are various aspects of me in me."),
        new(7, "<Moving room of attic>", "I think it would be fun if the building moved and climbed the mountain by itself."),
        new(8, "<In the dark>", ""),
        new(9, "<Stand up>", ""),
        new(10, "<Wandering>", ""),
        new(11, "<Far away>", ""),
        new(12, "<Discovering>", ""),
        new(13, "<Being there>", ""),
        new(14, "<Walk along>", ""),
        new(15, "<Go outside>", ""),
        new(16, "<Whole body>", ""),
        new(17, "<Feel>", ""),
    ];

    /// <summary>The painting number of each owned-painting button: the special ones 0 to 3, the movie ones 4 to 7, the story ones 8 to 17.</summary>
    public static int SpecialNumber(int i) => i;
    public static int MovieNumber(int i) => SpecialCount + i;
    public static int StoryNumber(int i) => SpecialCount + MovieCount + i;

    /// <summary>Paintings owned: each bought special and movie painting, and the story paintings bought (at most ten).</summary>
    public static int Owned(IPreferenceStore prefs)
    {
        int n = 0;
        for (int j = 0; j < SpecialCount; j++) if (prefs.Read(ShopKeys.SpecialPainting(j)) == 1) n++;
        for (int j = 0; j < MovieCount; j++) if (prefs.Read(ShopKeys.MoviePainting(j)) == 1) n++;
        return n + Math.Clamp(prefs.Read(ShopKeys.Paints), 0, StoryCount);
    }

    /// <summary>The room opens: the frame on the wall once bought (and the storage open for it), the chosen painting in it.</summary>
    protected override void Start()
    {
        backKey.Add(this, view.Window, ClosePaint);
        view.Frame.SetActive(false);
        if (Prefs.Read(ShopKeys.PaintInRoom) == 1)
        {
            // The storage cabinet opens once there is something to put away.
            Prefs.Write(NavigationKeys.MovedDownstairs, 1);
            Prefs.Save();
            view.Frame.SetActive(true);
        }
        int hung = Prefs.Read(HomeKeys.SetPaint, None);
        view.InFrame.Object.SetActive(hung is >= 0 and < Count);
        if (hung is >= 0 and < Count) view.InFrame.Picture = view.Pictures[hung];
        if (Prefs.Read(ShopKeys.PutFrame, 1) == 0) view.Frame.SetActive(false);
    }

    /// <summary>The frame: the window with the paintings owned; the ninth owned tells the painting ending once.</summary>
    public void OpenPaint()
    {
        effects.Play(Effect.Button);
        view.Window.SetActive(true);
        view.Text.Text = "";
        Mark(Prefs.Read(HomeKeys.SetPaint, None));
        for (int j = 0; j < SpecialCount; j++) view.Special[j].SetActive(Prefs.Read(ShopKeys.SpecialPainting(j)) == 1);
        for (int j = 0; j < MovieCount; j++) view.Movie[j].SetActive(Prefs.Read(ShopKeys.MoviePainting(j)) == 1);
        int stories = Math.Clamp(Prefs.Read(ShopKeys.Paints), 0, StoryCount);
        for (int j = 0; j < StoryCount; j++) view.Story[j].SetActive(j < stories);
        // A painting's mat shows with its button only.
        for (int n = 0; n < Count; n++) view.Marks[n].Object.SetActive(Button(n).ActiveSelf);

        if (Owned(Prefs) <= EndingAfter || Prefs.Read(HomeKeys.PictureEnding) == 1) return;
        Prefs.Write(HomeKeys.PictureEnding, 1);
        Prefs.Save();
        endings.Play(Endings.Picture);
    }

    /// <summary>A painting's button: it hangs in the frame, and the window says what it is.</summary>
    public void PaintSet(int number)
    {
        if (number is < 0 or >= Count) return;
        Mark(number);
        view.Text.Text = LanguageKeys.IsJapanese(Prefs) ? "" : All[number].Text;
        view.InFrame.Picture = view.Pictures[number];
        view.InFrame.Object.SetActive(true);
        Prefs.Write(HomeKeys.SetPaint, number);
        Prefs.Save();
        effects.Play(Effect.Button);
    }

    public void ClosePaint() => view.Window.SetActive(false);

    private SceneObject Button(int number) =>
        number < SpecialCount ? view.Special[number]
        : number < SpecialCount + MovieCount ? view.Movie[number - SpecialCount]
        : view.Story[number - SpecialCount - MovieCount];

    private void Mark(int chosen)
    {
        for (int i = 0; i < view.Marks.Count; i++) view.Marks[i].Picture = view.MarkPictures[i == chosen ? 1 : 0];
    }
}

using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>The goodbye balloon, and the talk pieces it stands over.</summary>
public sealed record FarewellView
{
    public required Image Balloon { get; init; }
    public required Button Close { get; init; }
    public required Label Words { get; init; }

    /// <summary>The little "more" marker in the balloon's corner, shown while the character is awake.</summary>
    public required SceneObject Cursor { get; init; }

    public required Sprite? AwakePicture { get; init; }
    public required Sprite? AsleepPicture { get; init; }

    /// <summary>The talk's balloon, put away while the goodbye is up.</summary>
    public required SceneObject TalkBalloon { get; init; }
}

/// <summary>
/// The back key at home: the first press asks whether the player is going, a second one while
/// the balloon is up says goodbye and closes the game. Unanswered, the balloon softens its words
/// after a while and then closes by itself. While the character sleeps it whispers.
/// </summary>
public sealed class Farewell(FarewellView view, TalkingCharacter character, TalkQuestion question) : Behaviour
{
    /// <summary>Frames after the balloon opens when its words change, and when it closes by itself.</summary>
    public const int SoftFrame = 150;
    public const int CloseFrame = 250;

    // A keyboard's words: the back key on a desktop is Escape.
    public const string Ask = "Leaving already? Press Esc again to go.";
    public const string AskAsleep = "(Sleeping now. Leaving quietly? Press Esc again to go.)";
    public const string Soft = "..um";
    public const string SoftAsleep = "(..hmm)";
    public const string Asleep = "(Good night..)";

    private int _frames;

    /// <summary>True while the balloon counts its frames toward closing by itself.</summary>
    public bool Counting { get; private set; }

    /// <summary>A back press with nothing open to close asks whether the player is going.</summary>
    protected override void Start() =>
        BackKeyDispatcher.Of(Engine)?.WhenNothingOpen(this, BackKey);

    protected override void Update()
    {
        if (!Counting) return;
        _frames++;
        if (_frames == SoftFrame)
        {
            if (Sleeping) Say(view.AsleepPicture, SoftAsleep, cursor: false);
            else view.Words.Text = Soft;
        }
        if (_frames >= CloseFrame)
        {
            Close();
            _frames = 0;
            Counting = false;
        }
    }

    /// <summary>The first press asks; a second one while the balloon is up says goodbye and closes the game.</summary>
    public void BackKey()
    {
        view.TalkBalloon.SetActive(false);
        view.Cursor.SetActive(true);
        if (view.Balloon.Object.ActiveSelf)
        {
            SayGoodbye();
            return;
        }
        Counting = true;
        // A balloon opened again after its close button starts its own count.
        _frames = 0;
        view.Balloon.Object.SetActive(true);
        view.Close.Object.SetActive(true);
        if (Sleeping) Say(view.AsleepPicture, AskAsleep, cursor: false);
        else Say(view.AwakePicture, Ask, cursor: true);
    }

    /// <summary>
    /// The balloon's close button. A question still waiting for its answer gets its balloon back,
    /// so the two answers never stand there without it.
    /// </summary>
    public void Close()
    {
        view.Balloon.Object.SetActive(false);
        view.Close.Object.SetActive(false);
        if (question.Waiting) view.TalkBalloon.SetActive(true);
    }

    private bool Sleeping => Prefs.Read(RoomKeys.SleepTxt) == 1;

    private void Say(Sprite? picture, string words, bool cursor)
    {
        view.Balloon.Picture = picture;
        view.Words.Text = words;
        view.Cursor.SetActive(cursor);
    }

    private void SayGoodbye()
    {
        if (Sleeping)
        {
            Say(view.AsleepPicture, Asleep, cursor: false);
        }
        else
        {
            int level = Prefs.Read(TalkKeys.LoveLv);
            character.LoveLevel = level;
            if (level >= LoveLevels.WavesFrom) character.WaveGoodbye();
            view.Words.Text = LoveLevels.Goodbye(level);
        }
        Prefs.Save();
        App.Quit();
    }
}

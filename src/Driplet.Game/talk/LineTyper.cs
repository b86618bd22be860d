using System.Collections;
using Driplet.Game.Home;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>The speech balloon and what stands around it while a line types.</summary>
public sealed record BalloonView
{
    public required SceneObject Balloon { get; init; }
    public required Label Words { get; init; }

    /// <summary>The balloon's close button, greyed while a line types.</summary>
    public required Button Close { get; init; }

    /// <summary>The talk button, away while a line types.</summary>
    public required SceneObject TalkButton { get; init; }

    /// <summary>The two answers of a question, shown together once it is typed.</summary>
    public required SceneObject Answers { get; init; }

    public required Label FirstAnswer { get; init; }
    public required Label SecondAnswer { get; init; }

    /// <summary>The dim over the room while a question waits, taking every press but the answers'.</summary>
    public required SceneObject AnswerDim { get; init; }
}

/// <summary>
/// Types lines into the balloon one segment at a time at the saved talk speed, with the character
/// talking meanwhile: plain lines, questions up to their answers, the reply to an answer, and the
/// furniture and pet lines. A line of those last ones stops the one still typing, so two never type
/// at once.
/// </summary>
public sealed class LineTyper(BalloonView view, TalkingCharacter character) : Behaviour
{
    /// <summary>Seconds between segments when the saved speed is missing or broken.</summary>
    public const float DefaultSpeed = 0.03f;

    /// <summary>Opacity of the close button while it cannot be pressed.</summary>
    public const float DisabledAlpha = 0.4f;

    private readonly Image _closePicture = view.Close.Object.Require<Image>();
    private float _speed = 0.05f;
    private Coroutine? _itemLine;

    public bool AnswersShown => view.Answers.ActiveSelf;

    /// <summary>A plain line of the home talk; <paramref name="typed"/> runs once it is all there.</summary>
    public void TypeLine(IReadOnlyList<string> segments, Action typed)
    {
        _speed = SavedSpeed();
        Clear();
        StartCoroutine(Plain(segments, typed));
    }

    /// <summary>A question: typed up to its first answer label, then both answers appear together.</summary>
    public void TypeQuestion(IReadOnlyList<string> segments)
    {
        _speed = SavedSpeed();
        Clear();
        StartCoroutine(Question(segments));
    }

    /// <summary>The reply to answer 1 or 2 of a question, at the question's speed.</summary>
    public void TypeReply(IReadOnlyList<string> question, int answer, Action typed)
    {
        Clear();
        StartCoroutine(Plain([.. TalkLine.ReplySegments(question, answer)], typed));
    }

    /// <summary>A furniture, pet or blossom line: it stops the one of these still typing.</summary>
    public void TypeItemLine(IReadOnlyList<string> segments)
    {
        StopCoroutine(_itemLine);
        Clear();
        _itemLine = StartCoroutine(Item(segments));
    }

    /// <summary>The balloon's close button.</summary>
    public void CloseBalloon()
    {
        view.Balloon.SetActive(false);
        view.Close.Object.SetActive(false);
        SetCloseEnabled(false);
    }

    private float SavedSpeed()
    {
        float s = Prefs.Read(HomeKeys.TalkSpeed, DefaultSpeed);
        return float.IsFinite(s) && s >= 0f ? s : DefaultSpeed;
    }

    private void Clear() => view.Words.Text = "";

    private IEnumerator Plain(IReadOnlyList<string> segments, Action typed)
    {
        Typing();
        yield return Segments(segments);
        Typed();
        typed();
    }

    private IEnumerator Item(IReadOnlyList<string> segments)
    {
        _speed = SavedSpeed();
        Typing();
        yield return Segments(segments);
        Typed();
    }

    private IEnumerator Question(IReadOnlyList<string> segments)
    {
        Typing();
        view.Close.Object.SetActive(false);
        view.AnswerDim.SetActive(true);
        string joined = TalkLine.Joined(segments);
        // The line as it will stand, made once; each step shows more of it.
        string whole = string.Concat(segments.Skip(1));
        int typed = 0;
        // the first segment is the question mark itself
        for (int i = 1; i < segments.Count; i++)
        {
            typed += segments[i].Length;
            if (whole.AsSpan(0, typed).IndexOf(TalkLine.Label1Mark) < 0)
            {
                view.Words.ShowTyped(whole, typed);
                yield return Wait.Seconds(_speed);
            }
            else
            {
                view.FirstAnswer.Text = (TalkLine.Label(joined, TalkLine.Label1Mark) ?? "").Trim();
                view.SecondAnswer.Text = (TalkLine.Label(joined, TalkLine.Label2Mark) ?? "").Trim();
            }
        }
        view.Answers.SetActive(true);
    }

    private IEnumerator Segments(IReadOnlyList<string> segments)
    {
        // The line as it will stand, made once; each step shows more of it.
        string whole = string.Concat(segments);
        int typed = 0;
        for (int i = 0; i < segments.Count; i++)
        {
            typed += segments[i].Length;
            view.Words.ShowTyped(whole, typed);
            yield return Wait.Seconds(_speed);
        }
    }

    /// <summary>While a line types: the talking face, the balloon with its close button greyed, no talk button or answers.</summary>
    private void Typing()
    {
        character.Talk();
        view.Balloon.SetActive(true);
        view.Close.Object.SetActive(true);
        SetCloseEnabled(false);
        view.TalkButton.SetActive(false);
        view.Answers.SetActive(false);
        view.AnswerDim.SetActive(false);
    }

    /// <summary>When a line is typed: the close button works again, the talk button is back and the character rests.</summary>
    private void Typed()
    {
        SetCloseEnabled(true);
        view.TalkButton.SetActive(true);
        character.Rest();
    }

    private void SetCloseEnabled(bool enabled)
    {
        view.Close.Interactable = enabled;
        _closePicture.Alpha = enabled ? 1f : DisabledAlpha;
    }
}

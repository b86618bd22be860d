namespace Driplet.Game.Talk;

/// <summary>
/// A question of the home talk and its two answers: the question types up to its answers, and
/// the answer pressed types its own reply. The talk is over once the reply is typed.
/// </summary>
public sealed class TalkQuestion(LineTyper typer)
{
    private sealed record Asked(IReadOnlyList<string> Line, Action Answered);

    private Asked? _asked;

    /// <summary>True while the answers stand there waiting for a press.</summary>
    public bool Waiting => _asked != null && typer.AnswersShown;

    /// <summary>Asks <paramref name="question"/>; <paramref name="answered"/> runs when the reply has been typed.</summary>
    public void Ask(IReadOnlyList<string> question, Action answered)
    {
        _asked = new Asked(question, answered);
        typer.TypeQuestion(question);
    }

    /// <summary>Answer 1 or 2; nothing while no answers are shown.</summary>
    public void Answer(int answer)
    {
        if (_asked is not { } asked || !typer.AnswersShown) return;
        typer.TypeReply(asked.Line, answer, asked.Answered);
    }
}

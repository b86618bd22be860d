using Driplet.Platform;

namespace Driplet.Game.Saving;

/// <summary>What the save notice and the question on leaving say.</summary>
public static class SaveNoticeTexts
{
    public const string WorksAgain = "Saving works again: your progress is safe.";
    public const string WorksAgainHint = "Everything you did meanwhile has been saved.";
    public const string LeaveTitle = "Leave without saving?";
    public const string Stay = "Stay";
    public const string Leave = "Leave without saving";

    /// <summary>Why nothing can be saved, as the end of a sentence.</summary>
    public static string Reason(SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => "the disk is full",
        SaveProblem.ReadOnly => "the save file or its folder is read-only",
        _ => "the save file can't be written",
    };

    public static string CantSave(SaveProblem problem) => $"Your progress can't be saved right now: {Reason(problem)}.";

    /// <summary>What happens next, and what the player can do about it.</summary>
    public static string Hint(SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => "Driplet keeps trying. Free some space on the disk and it will catch up on its own.",
        SaveProblem.ReadOnly => "Driplet keeps trying. Make the save folder writable again and it will catch up on its own.",
        _ => "Driplet keeps trying and will catch up on its own as soon as it can.",
    };

    public static string LeaveQuestion(SaveProblem problem) =>
        $"Your latest progress couldn't be saved: {Reason(problem)}. If you leave now, it will be lost.";
}

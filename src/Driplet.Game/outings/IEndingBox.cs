using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>
/// The ending player of a place, which sits on the place's main controller object. A milestone
/// sets its own flag, sets the ending number, asks the box to play and asks its animator for the
/// first page.
/// </summary>
public interface IEndingBox
{
    /// <summary>The ending to play: 0 to 8.</summary>
    int shopNum { get; set; }

    /// <summary>Plays ending <see cref="shopNum"/> from its first page.</summary>
    void PlayEnd();

    /// <summary>The animator the ending's pages play on.</summary>
    Animator? end_ani { get; }
}

/// <summary>The endings a milestone starts: their numbers and first pages.</summary>
public static class EndingSteps
{
    /// <summary>The tenth home talk.</summary>
    public const int Talk = 1;
    public const string TalkFirstPage = "endTalk1";

    /// <summary>The love level's top, with the talk ending already seen.</summary>
    public const int Heart = 8;
    public const string HeartFirstPage = "endheart1";

    /// <summary>Sets the number, plays the ending and asks the animator for its first page; false when the place has no box.</summary>
    public static bool Play(IEndingBox? box, int number, string firstPage)
    {
        if (box == null) return false;
        box.shopNum = number;
        box.PlayEnd();
        box.end_ani?.Play(firstPage);
        return true;
    }
}

using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>Whether a home talk holds the balloon: from its press until its line, or its question's reply, is typed.</summary>
public interface IMainTalkState
{
    bool MainTalking { get; }
}

/// <summary>What the home talk works with, besides the saved game.</summary>
public sealed record MainTalkParts
{
    public required LineTyper Typer { get; init; }
    public required TalkQuestion Question { get; init; }
    public required TalkingCharacter Character { get; init; }
    public required LineOrder Rows { get; init; }
    public required LoveLevelCheck Levels { get; init; }
    public required TalkEndings Endings { get; init; }
    public required AchievementShow Achievements { get; init; }

    /// <summary>The gift button: once pressed it goes, and every later talk in this place counts double.</summary>
    public required SceneObject GiftButton { get; init; }
}

/// <summary>
/// Talking with the character at home. A press spends one of a small stock of talks and, in this
/// order: pays a heart every fifth talk, plays the love and talk endings when they are due, pays
/// hot rain, plays the talk sound, counts the talk achievement, types the next line of the love
/// level's random order, spends the talk, and adds love points, or, when they are full, checks
/// whether the love level rises. The line is chosen before anything is paid, so a line the table
/// holds badly costs nothing: the press stops there with one log line naming table, row and column.
/// </summary>
public sealed class MainTalk(MainTalkParts parts, IEffects effects) : Behaviour, IMainTalkState
{
    public const string RoomTable = "Talk/talk_room";

    /// <summary>Home-talk column of a love level: this word and the level (0 to 9).</summary>
    public const string RoomColumn = "대화";

    /// <summary>Talks in stock on a new game.</summary>
    public const int DefaultTalks = 5;

    /// <summary>Every this many talks pay a heart.</summary>
    public const int TalksPerHeart = 5;

    private LineTable _lines = LineTable.Empty(RoomTable);
    private bool _giftUsed;

    public bool MainTalking { get; private set; }

    protected override void Start()
    {
        _lines = LineTable.Read(Resources, Prefs, Log, RoomTable);
        // The character greets the player with the face of its saved level.
        parts.Character.LoveLevel = Prefs.Read(TalkKeys.LoveLv);
        parts.Character.Rest();
    }

    /// <summary>The talk button.</summary>
    public void Talk()
    {
        int talks = Prefs.Read(TalkKeys.Talk, DefaultTalks);
        int loveMax = Prefs.Read(TalkKeys.LoveMax, LoveLevels.FirstLoveMax);
        int points = Prefs.Read(TalkKeys.LovePoint);
        int level = Prefs.Read(TalkKeys.LoveLv);
        parts.Character.LoveLevel = level;
        if (talks <= 0) return;

        string[]? line = ChooseLine(level);
        if (line == null) return;

        PayHeartStep();
        if (level >= LoveLevels.Top) parts.Endings.PlayLoveIfDue();
        parts.Endings.CountTalk();
        Wallet.Earn(Prefs, Currency.HotRain, LoveLevels.HotRain(level), save: false);
        effects.Play(Effect.Talk);
        Achievements.Count(Prefs, Achievements.Talk, parts.Achievements);
        Prefs.Save();

        MainTalking = true;
        if (TalkLine.IsQuestion(line)) parts.Question.Ask(line, EndTalk);
        else parts.Typer.TypeLine(line, EndTalk);

        Prefs.Write(TalkKeys.Talk, Math.Max(talks - 1, 0));
        Prefs.Save();

        if (points < loveMax) Prefs.Write(TalkKeys.LovePoint, points + (_giftUsed ? 2 : 1));
        else parts.Levels.Check(level);
        Prefs.Save();
    }

    /// <summary>What the gift's toast says as the button goes.</summary>
    public const string GiftText = "A gift! Every talk here brings double love for now.";

    /// <summary>The gift button: it goes, and says so.</summary>
    public void UseGift()
    {
        _giftUsed = true;
        parts.GiftButton.SetActive(false);
        FindWithTag(Tags.HomeMenu)?.Get<HomeMenu>()?.Tell(GiftText, Effect.Sticker);
    }

    private void EndTalk() => MainTalking = false;

    /// <summary>The next row of the level's order, cut into segments; null (and a log line) when the table holds it badly.</summary>
    private string[]? ChooseLine(int level)
    {
        if (parts.Rows.Next(level) is not int row) return null;
        return _lines.Line(row, RoomColumn + LoveLevels.Column(level), Log);
    }

    /// <summary>Every fifth talk pays a heart (a clover on an outing to the park).</summary>
    private void PayHeartStep()
    {
        int count = Prefs.Read(TalkKeys.TalkHeartCount) + 1;
        if (count >= TalksPerHeart)
        {
            count = 0;
            Currency prize = Prefs.Read(NavigationKeys.OutTrip) == 1 ? Currency.Clovers : Currency.Hearts;
            Wallet.Earn(Prefs, prize, 1, save: false);
        }
        Prefs.Write(TalkKeys.TalkHeartCount, count);
    }
}

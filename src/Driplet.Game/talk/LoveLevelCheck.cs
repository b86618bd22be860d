using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>
/// What a talk does when the love points are already full: the level rises once the room holds
/// the furniture the level waits for (the new level starts from no points with talks given back
/// and a toast), and at the top level the points start a new round with a new closing text.
/// </summary>
public sealed class LoveLevelCheck(IPreferenceStore prefs, LineOrder rows, TalkingCharacter character,
    LevelUpToast toast, TalkEndings endings)
{
    public void Check(int loveLevel)
    {
        if (loveLevel >= LoveLevels.Top)
        {
            StartTopRound();
            return;
        }
        LevelStep step = LoveLevels.Steps[Math.Max(loveLevel, 0)];
        if (!step.MetBy(prefs)) return;
        if (loveLevel == LoveLevels.Top - 1) endings.PlayLoveIfDue();
        Rise(Math.Max(loveLevel, 0) + 1, step.NextLoveMax);
    }

    private void Rise(int level, int nextLoveMax)
    {
        character.LoveLevel = level;
        rows.StartOver(level);
        prefs.Write(TalkKeys.LovePoint, 0);
        prefs.Write(TalkKeys.LoveLv, level);
        prefs.Write(TalkKeys.LoveMax, nextLoveMax);
        prefs.Write(TalkKeys.Talk, LoveLevels.TalksOnLevelUp);
        prefs.Save();
        toast.ShowLevelUp();
    }

    private void StartTopRound()
    {
        prefs.Write(TalkKeys.LoveMax, LoveLevels.TopLoveMax);
        prefs.Write(TalkKeys.LovePoint, 0);
        int next = prefs.Read(TalkKeys.AddTxt) + 1;
        prefs.Write(TalkKeys.AddTxt, next >= LoveLevels.ClosingTexts ? 0 : next);
        toast.ShowTopRefill();
        prefs.Write(TalkKeys.Talk, LoveLevels.TalksOnLevelUp);
        prefs.Save();
    }
}

using Driplet.Game.Home;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>The toast over the room when love rises a level or the top level fills again.</summary>
public sealed class LevelUpToast(Toast toast, IPreferenceStore prefs)
{
    public const string LevelUpText = "Love level up!";
    public const string TopRefillText = "Full of love!";

    public void ShowLevelUp() => Show(LevelUpText);

    public void ShowTopRefill() => Show(TopRefillText);

    /// <summary>Shows the toast afresh, so a second level-up starts its time again. The words are English only.</summary>
    private void Show(string words) => toast.Show(prefs.Read(LanguageKeys.LangForData) == 0 ? words : "");
}

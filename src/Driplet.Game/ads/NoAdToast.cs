using Driplet.Game.Home;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Ads;

/// <summary>The message that nothing can be watched just now; in the Japanese variant its words stay empty.</summary>
public sealed class NoAdToast(Toast toast)
{
    public const string Message = "No break is ready just now. Please try again a little later.";

    public Toast Toast => toast;

    public void Show(IPreferenceStore prefs) => toast.Show(LanguageKeys.IsJapanese(prefs) ? "" : Message);
}

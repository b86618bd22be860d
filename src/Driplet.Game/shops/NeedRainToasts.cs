using Driplet.Game.Home;
using Driplet.Game.Sound;

namespace Driplet.Game.Shops;

/// <summary>
/// The two messages of a refused purchase, one for each rain. A refusal plays the cancel sound and
/// shows its message, putting the other one away, so the two never lie over each other.
/// </summary>
public sealed class NeedRainToasts(Toast cold, Toast hot, IEffects effects)
{
    public const string ColdText = "Not enough cold rain";
    public const string HotText = "Not enough hot rain";

    public void Refuse(PurchaseAnswer answer)
    {
        if (answer is not (PurchaseAnswer.NeedColdRain or PurchaseAnswer.NeedHotRain)) return;
        bool isCold = answer == PurchaseAnswer.NeedColdRain;
        (isCold ? hot : cold).Stop();
        (isCold ? cold : hot).Show();
        effects.Play(Effect.Cancel);
    }

    /// <summary>A press on either message puts both away.</summary>
    public void HideBoth()
    {
        cold.Stop();
        hot.Stop();
    }

    /// <summary>The Japanese texts have none of their own: the messages keep their pictures only.</summary>
    public void ClearTexts()
    {
        if (cold.Text != null) cold.Text.Text = "";
        if (hot.Text != null) hot.Text.Text = "";
    }
}

using Driplet.Game.Sound;

namespace Driplet.Game.Home;

/// <summary>How the menu answers a press it cannot show otherwise: a refusal (the cancel sound and a toast saying why; nothing changes), or a toast with a sound telling what happened.</summary>
public sealed class MenuNotice(IEffects effects, Toast toast)
{
    public const string WalletOffText = "Switch the wallet bar on in Options.";
    public const string LinkRefusedText = "The help page can't be opened.";

    public Toast Toast => toast;

    public void Refuse(string message)
    {
        effects.Play(Effect.Cancel);
        toast.Show(message);
    }

    /// <summary>Says what a press did, with its sound, where nothing else on screen shows it.</summary>
    public void Tell(string message, Effect effect)
    {
        effects.Play(effect);
        toast.Show(message);
    }
}

using Driplet.Game.Sound;

namespace Driplet.Game.Home;

/// <summary>How the menu refuses a press: the cancel sound and a toast saying why; nothing changes.</summary>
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
}

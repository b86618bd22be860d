using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The coupon box with its code field, and the two result panels below it.</summary>
public sealed record CouponView
{
    public required SceneObject Box { get; init; }
    public required TextField Field { get; init; }

    /// <summary>The result panel for a code that was right, with its message.</summary>
    public required SceneObject Result { get; init; }
    public required Label ResultMessage { get; init; }

    /// <summary>The panel for a code that was not right.</summary>
    public required SceneObject Failure { get; init; }
}

/// <summary>
/// The coupon box of the options: the typed code must match the game's coupon code exactly, and its
/// five hearts are paid once per save.
/// </summary>
public sealed class CouponBox(CouponView view, IEffects effects) : Behaviour
{
    /// <summary>Hearts the coupon pays, once.</summary>
    public const int Hearts = 5;

    /// <summary>Written to the coupon key once its reward is paid.</summary>
    public const int PaidMark = 60;

    public const string DoneText = "Got the reward.";
    public const string AlreadyText = "The reward was paid already.";

    /// <summary>Opens the box with an empty field, ready for typing.</summary>
    public void Open()
    {
        view.Box.SetActive(true);
        view.Field.Text = "";
        view.Field.Focus();
    }

    /// <summary>The box's OK button. An empty coupon code matches nothing.</summary>
    public void Check()
    {
        string code = GameSettings.Of(Engine).CouponCode;
        if (code.Length == 0 || view.Field.Text != code)
        {
            view.Result.SetActive(false);
            view.Failure.SetActive(true);
            effects.Play(Effect.Cancel);
        }
        else if (Prefs.Read(HomeKeys.CouponGiven) != 0)
        {
            ShowResult(AlreadyText);
            effects.Play(Effect.Cancel);
        }
        else
        {
            Wallet.Earn(Prefs, Currency.Hearts, Hearts, save: false);
            Prefs.Write(HomeKeys.CouponGiven, PaidMark);
            ShowResult(DoneText);
            view.Box.SetActive(false);
            effects.Play(Effect.Button);
        }
        Prefs.Save();
    }

    /// <summary>Hides the box and both result panels.</summary>
    public void Close()
    {
        view.Box.SetActive(false);
        view.Result.SetActive(false);
        view.Failure.SetActive(false);
    }

    private void ShowResult(string message)
    {
        view.Failure.SetActive(false);
        view.ResultMessage.Text = message;
        view.Result.SetActive(true);
    }
}

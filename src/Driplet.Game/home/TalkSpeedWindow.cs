using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The three talk speeds, by the number the save keeps for the chosen button.</summary>
public enum TalkSpeed
{
    Fast = 3,
    Normal = 5,
    Slow = 8,
}

/// <summary>The talk-speed window: its three buttons with their pictures, and the toast that names the choice.</summary>
public sealed record TalkSpeedView
{
    public required SceneObject Window { get; init; }

    /// <summary>The slow, normal and fast buttons.</summary>
    public required IReadOnlyList<Image> Buttons { get; init; }

    /// <summary>Button pictures: 0 slow, 1 normal, 2 fast chosen; 3 slow, 4 normal, 5 fast not chosen.</summary>
    public required IReadOnlyList<Sprite?> Pictures { get; init; }

    public required Toast Toast { get; init; }
    public required Label ToastText { get; init; }
}

/// <summary>
/// How fast talk is typed out: the window of three speeds opened from the options. A choice is
/// saved at once, marks its button and says so on a toast.
/// </summary>
public sealed class TalkSpeedWindow(TalkSpeedView view) : Behaviour
{
    /// <summary>Seconds per typed character at each speed.</summary>
    public const float SlowSeconds = 0.05f, NormalSeconds = 0.03f, FastSeconds = 0.016f;

    public const string FastText = "Conversation Speed 1.5";
    public const string NormalText = "Conversation Speed 1.0";
    public const string SlowText = "Conversation Speed 0.5";

    /// <summary>Seconds per character of typed talk.</summary>
    public float Seconds { get; private set; } = SlowSeconds;

    protected override void Start()
    {
        Seconds = Prefs.Read(HomeKeys.TalkSpeed, NormalSeconds);
        MarkChoice(Prefs.Read(HomeKeys.SpeedTalkCheck));
    }

    public void Open() => view.Window.SetActive(true);

    /// <summary>The window's close button: the speed stays as it was.</summary>
    public void Close() => view.Window.SetActive(false);

    public void Choose(TalkSpeed speed)
    {
        (Seconds, string text) = speed switch
        {
            TalkSpeed.Fast => (FastSeconds, FastText),
            TalkSpeed.Normal => (NormalSeconds, NormalText),
            _ => (SlowSeconds, SlowText),
        };
        Prefs.Write(HomeKeys.TalkSpeed, Seconds);
        Prefs.Save();
        // In the Japanese variant the toast's picture carries the message.
        view.ToastText.Text = LanguageKeys.IsJapanese(Prefs) ? "" : text;
        MarkChoice((int)speed);
        Prefs.Save();
        view.Window.SetActive(false);
        view.Toast.Show();
    }

    /// <summary>Gives the three buttons their pictures for a saved choice and writes it; an unknown value changes no picture.</summary>
    private void MarkChoice(int saved)
    {
        int[]? pictures = (TalkSpeed)saved switch
        {
            TalkSpeed.Fast => [3, 4, 2],
            TalkSpeed.Normal => [3, 1, 5],
            TalkSpeed.Slow => [0, 4, 5],
            _ => null,
        };
        if (pictures != null)
            for (int i = 0; i < view.Buttons.Count && i < pictures.Length; i++)
                if (pictures[i] < view.Pictures.Count) view.Buttons[i].Picture = view.Pictures[pictures[i]];
        Prefs.Write(HomeKeys.SpeedTalkCheck, saved);
    }
}

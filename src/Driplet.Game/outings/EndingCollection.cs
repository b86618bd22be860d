using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>The pieces of the collection window.</summary>
public sealed record EndingCollectionView
{
    /// <summary>The window with the shade under it that keeps presses off the room.</summary>
    public required SceneObject Window { get; init; }

    /// <summary>The nine keepsakes, by ending number; hidden until their ending is seen.</summary>
    public required IReadOnlyList<SceneObject> Items { get; init; }

    /// <summary>The two hints: the picture ending's, then the cooking ending's.</summary>
    public required IReadOnlyList<Label> Hints { get; init; }

    /// <summary>The card of the chosen keepsake, and its three fields.</summary>
    public required SceneObject Card { get; init; }

    public required Label CardText { get; init; }
    public required Label CardNumber { get; init; }
    public required Label CardLetters { get; init; }

    /// <summary>Plays the chosen keepsake's story again.</summary>
    public required SceneObject Replay { get; init; }

    /// <summary>The closing words, shown when every ending has been seen.</summary>
    public required SceneObject Thanks { get; init; }
}

/// <summary>
/// The collection of the endings seen, opened from the keepsake box in the room: a keepsake for
/// each ending seen, hints toward the last ones missing, a card for the keepsake chosen with its
/// story to replay, and the closing words with an achievement once all nine are in.
/// </summary>
public sealed class EndingCollection(EndingCollectionView view, CollectionTexts texts, KeepsakeBox keepsake,
    EndingPlayer player, AchievementShow achievements) : Behaviour
{
    /// <summary>With more endings than this seen, the hints point at the hinted ones still missing.</summary>
    public const int HintsAfter = 6;

    private int _chosen;

    /// <summary>Endings seen, as last counted.</summary>
    public int Seen { get; private set; }

    public bool IsOpen => view.Window.ActiveSelf;

    protected override void Start()
    {
        Refresh();
        // The back key closes the room's windows, the collection among them.
        FindWithTag(Tags.HomeMenu)?.Get<HomeMenu>()?.AddBackKeyClose(this, Close);
    }

    /// <summary>Counts the endings seen and shows their keepsakes, the hints, the box's look and the closing words.</summary>
    public void Refresh()
    {
        Seen = 0;
        foreach (Ending e in Endings.Collected)
        {
            if (!Endings.IsSeen(Prefs, e)) continue;
            view.Items[e.Number].SetActive(true);
            Seen += 1;
        }
        keepsake.Show(Seen);
        if (Seen > HintsAfter)
            foreach (Label hint in view.Hints) hint.Object.SetActive(true);
        for (int i = 0; i < view.Hints.Count; i++)
            if (Endings.IsSeen(Prefs, Endings.HintFor[i])) view.Hints[i].Object.SetActive(false);
        if (Seen >= Endings.Count) view.Thanks.SetActive(true);
    }

    /// <summary>The keepsake box and the window's close button: opens the collection, or closes it when it is open.</summary>
    public void Toggle()
    {
        view.Replay.SetActive(false);
        if (IsOpen)
        {
            view.Window.SetActive(false);
            view.Thanks.SetActive(false);
            return;
        }
        Refresh();
        // A card from an earlier visit would stand there without its replay button.
        view.Card.SetActive(false);
        view.Window.SetActive(true);
        if (Seen >= Endings.Count && Achievements.Give(Prefs, Achievements.AllEndings, achievements)) Prefs.Save();
    }

    /// <summary>Closes the collection (the back key); a story on screen stays until its close button.</summary>
    public void Close()
    {
        if (!IsOpen || player.Playing) return;
        Toggle();
    }

    /// <summary>A keepsake: shows the card of ending <paramref name="ending"/> with its replay button.</summary>
    public void Choose(int ending)
    {
        if (ending < 0 || ending >= Endings.Count) return;
        _chosen = ending;
        view.Card.SetActive(true);
        view.CardText.Text = texts.CardTexts[ending];
        view.CardNumber.Text = texts.CardNumber(ending);
        view.CardLetters.Text = texts.Cards[ending].Fragment;
        view.Replay.SetActive(true);
    }

    /// <summary>Plays the chosen keepsake's story over the collection.</summary>
    public void Replay() => player.Play(_chosen);
}

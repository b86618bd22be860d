using System.Collections;
using System.Numerics;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>The achievement panel of a place and what it can show.</summary>
public sealed record AchievementPanelView
{
    public required SceneObject Panel { get; init; }
    public required Image Sticker { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }

    /// <summary>Three pictures per three-tier achievement: index number × 3 + tier.</summary>
    public required IReadOnlyList<Sprite> TieredPictures { get; init; }

    /// <summary>Pictures of the single-tier achievements: index number − 20.</summary>
    public required IReadOnlyList<Sprite> SinglePictures { get; init; }

    /// <summary>The panel's height when a slide-in starts, above the visible area.</summary>
    public required float HiddenY { get; init; }
}

/// <summary>
/// Announces an achievement: a panel with its sticker, title and description slides down into
/// view, stays five seconds and slides away. One sits on every place's main controller object.
/// Achievements that arrive while the panel is busy wait their turn and follow one after another,
/// so two that arrive together are both seen.
/// </summary>
public sealed class AchievementShow(AchievementPanelView view) : Behaviour
{
    /// <summary>Distance of one slide step, in world units.</summary>
    public const float Step = 0.08f;

    /// <summary>Steps of the slide in and of the slide out, one a frame, the first at once.</summary>
    public const int StepsIn = 28;
    public const int StepsOut = 25;

    /// <summary>Seconds the panel stays in view.</summary>
    public const float HoldSeconds = 5f;

    private readonly Queue<(int Id, int Tier)> _waiting = new();
    private AchievementTexts? _texts;

    /// <summary>True from a show's start until its panel has slid away.</summary>
    public bool Showing { get; private set; }

    /// <summary>The achievement on the panel now, or the last one shown.</summary>
    public (int Id, int Tier)? Current { get; private set; }

    public int Waiting => _waiting.Count;

    protected override void Awake() => _texts ??= ReadTexts();

    /// <summary>
    /// The tables hold the English texts; in the Japanese variant they are not read and the panel
    /// shows its picture only. Also read by a show that comes before this object has woken.
    /// </summary>
    private AchievementTexts ReadTexts() =>
        Prefs.Read(LanguageKeys.LangForData) == 0 ? AchievementTexts.Read(Resources, Log) : AchievementTexts.None;

    /// <summary>Shows achievement <paramref name="id"/> (0 to 7, or 20 to 25) at <paramref name="tier"/> (0 to 2; 0 for the single ones).</summary>
    public void Announce(int id, int tier)
    {
        bool valid = id is >= 0 and <= 7 && tier is >= 0 and <= 2 || id is >= 20 and <= 25 && tier == 0;
        if (!valid)
        {
            Log.Info($"no achievement {id} tier {tier}");
            return;
        }
        if (Showing)
        {
            _waiting.Enqueue((id, tier));
            return;
        }
        Show(id, tier);
    }

    private void Show(int id, int tier)
    {
        AchievementTexts texts = _texts ??= ReadTexts();
        Showing = true;
        Current = (id, tier);
        view.Panel.SetActive(true);

        int index = id >= 20 ? id - 20 : id * 3 + tier;
        IReadOnlyList<Sprite> pictures = id >= 20 ? view.SinglePictures : view.TieredPictures;
        view.Sticker.Picture = index < pictures.Count ? pictures[index] : null;
        view.Title.Text = texts.Title(id, tier);
        view.Description.Text = texts.Description(id, tier);

        StartCoroutine(SlideInHoldAndOut());
    }

    private IEnumerator SlideInHoldAndOut()
    {
        float y = view.HiddenY;
        yield return Tween.Frames(StepsIn, _ => PlacePanel(y -= Step));
        yield return Wait.Seconds(HoldSeconds);
        y = view.Panel.Position.Y;
        yield return Tween.Frames(StepsOut, _ => PlacePanel(y += Step));
        view.Panel.SetActive(false);
        Showing = false;
        if (_waiting.TryDequeue(out (int Id, int Tier) next)) Show(next.Id, next.Tier);
    }

    private void PlacePanel(float y)
    {
        Vector3 p = view.Panel.Position;
        view.Panel.Position = new Vector3(p.X, y, 0f);
    }
}

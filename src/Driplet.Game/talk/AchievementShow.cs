using System.Collections;
using System.Numerics;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>
/// Announces an achievement: a panel with its sticker, title and description slides down into
/// view, stays five seconds and slides away. One sits on every place's main controller object.
/// Achievements that arrive while the panel is busy wait their turn and follow one after another,
/// so two that arrive together are both seen.
/// </summary>
public sealed class AchievementShow : Behaviour
{
    /// <summary>Distance of one slide step, in world units.</summary>
    public const float Step = 0.08f;

    /// <summary>Seconds the panel stays in view.</summary>
    public const float HoldSeconds = 5f;

    public SceneObject achievement_obj = null!;
    public Image achSticker_obj = null!;
    public float moveY;

    /// <summary>The panel's height when a slide-in starts, above the visible area.</summary>
    public float saveY;

    /// <summary>Three pictures per three-tier achievement: index id × 3 + tier.</summary>
    public Sprite[] achievementImg_spr = [];

    /// <summary>Pictures of the single-tier achievements: index id − 20.</summary>
    public Sprite[] achievementImg2_spr = [];

    public Label title_txt = null!;
    public Label info_txt = null!;
    public List<Dictionary<string, object>> data = [];
    public List<Dictionary<string, object>> infoData = [];

    private readonly Queue<(int Id, int Tier)> _waiting = new();
    private bool _tablesRead;

    /// <summary>True from a show's start until its panel has slid away.</summary>
    public bool Showing { get; private set; }

    /// <summary>The achievement on the panel now, or the last one shown.</summary>
    public (int Id, int Tier)? Current { get; private set; }

    public int Waiting => _waiting.Count;

    protected override void Awake() => ReadTables();

    /// <summary>
    /// The tables hold the English texts; in the Japanese variant they are not read and the panel
    /// shows its picture only. Also run by a show that comes before this object has woken.
    /// </summary>
    private void ReadTables()
    {
        if (_tablesRead) return;
        _tablesRead = true;
        if (Prefs.Read(LanguageKeys.LangForData) != 0) return;
        data = CSVReader.Read(this, "rewardname");
        infoData = CSVReader.Read(this, "rewardinfo");
    }

    /// <summary>Shows achievement <paramref name="achv_i"/> (0 to 7, or 20 to 25) at tier <paramref name="tier_i"/> (0 to 2; 0 for the single ones).</summary>
    public void achievementCheck(int achv_i, int tier_i)
    {
        bool valid = achv_i is >= 0 and <= 7 && tier_i is >= 0 and <= 2 || achv_i is >= 20 and <= 25 && tier_i == 0;
        if (!valid)
        {
            Log.Info($"no achievement {achv_i} tier {tier_i}");
            return;
        }
        if (Showing)
        {
            _waiting.Enqueue((achv_i, tier_i));
            return;
        }
        Show(achv_i, tier_i);
    }

    private void Show(int id, int tier)
    {
        ReadTables();
        Showing = true;
        Current = (id, tier);
        achievement_obj.SetActive(true);

        int index = id >= 20 ? id - 20 : id * 3 + tier;
        Sprite[] pictures = id >= 20 ? achievementImg2_spr : achievementImg_spr;
        achSticker_obj.Picture = index < pictures.Length ? pictures[index] : null;

        string column = "lv" + (tier + 1);
        title_txt.Text = CSVReader.Text(data, id, column) ?? "";
        info_txt.Text = CSVReader.Text(infoData, id, column) ?? "";

        StartCoroutine(nameof(achievementIn));
    }

    private void PlacePanel(float y)
    {
        Vector3 p = achievement_obj.Position;
        achievement_obj.Position = new Vector3(p.X, y, 0f);
    }

    /// <summary>28 steps down, one a frame (the first at once), then the hold, then the slide-out.</summary>
    private IEnumerator achievementIn()
    {
        moveY = saveY;
        decimal k = 0m;
        moveY -= Step;
        PlacePanel(moveY);
        while (true)
        {
            yield return null;
            k += 0.04m;
            if (k >= 1.084m) break;
            moveY -= Step;
            PlacePanel(moveY);
        }
        yield return Wait.Seconds(HoldSeconds);
        StartCoroutine(nameof(achievementOut));
    }

    /// <summary>25 steps up, one a frame (the first at once); then the panel hides and the next waiting achievement, if any, begins.</summary>
    private IEnumerator achievementOut()
    {
        moveY = achievement_obj.Position.Y;
        decimal k = 1m;
        moveY += Step;
        PlacePanel(moveY);
        while (true)
        {
            yield return null;
            k -= 0.04m;
            if (k <= 0m) break;
            moveY += Step;
            PlacePanel(moveY);
        }
        achievement_obj.SetActive(false);
        Showing = false;
        if (_waiting.TryDequeue(out (int Id, int Tier) next)) Show(next.Id, next.Tier);
    }
}

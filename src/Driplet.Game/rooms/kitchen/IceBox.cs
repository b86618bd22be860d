using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Game.Talk;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>The ice box's window: every ingredient's place, the ones held, its two pages and its level marks.</summary>
public sealed record IceBoxView
{
    public required SceneObject Panel { get; init; }

    /// <summary>Each ingredient as it shows once held, in the ice box's order.</summary>
    public required IReadOnlyList<SceneObject> Held { get; init; }

    /// <summary>The two pages of six ingredients; the second opens from the ice box's third level.</summary>
    public required IReadOnlyList<SceneObject> Pages { get; init; }
    public required Label PageText { get; init; }

    /// <summary>Four marks of the ice box's level.</summary>
    public required IReadOnlyList<SceneObject> LevelMarks { get; init; }
}

/// <summary>
/// The ice box: what is in it. Holding all ten basic ingredients gives achievement 23 once. Its
/// second page turns only from the ice box's third level, when it is big enough to need one.
/// </summary>
public sealed class IceBox(IceBoxView view, IEffects effects, AchievementShow achievements) : Behaviour
{
    /// <summary>The level from which the ice box has a second page.</summary>
    public const int SecondPageLevel = 3;

    private int _page;

    public int Page => _page;

    public void Open()
    {
        int level = Prefs.Read(ShopKeys.IceBoxLv);
        if (level > 1) view.LevelMarks[0].SetActive(true);
        if (level > 2)
        {
            view.LevelMarks[1].SetActive(true);
            view.LevelMarks[3].SetActive(true);
        }
        if (level > 3) view.LevelMarks[2].SetActive(true);

        Dishes.ReadIngredients(Prefs);
        view.Panel.SetActive(true);
        int basic = 0;
        foreach (Ingredient i in Dishes.Ingredients)
        {
            if (!Dishes.Holds(Prefs, i)) continue;
            view.Held[i.Index].SetActive(true);
            if (i.Index < Dishes.BasicCount) basic++;
        }
        if (basic == Dishes.BasicCount) Achievements.Give(Prefs, Achievements.AllIngredient, achievements);
        Prefs.Save();
        ShowPage();
    }

    public void NextPage() => Turn(1);

    public void PreviousPage() => Turn(0);

    public void Close() => view.Panel.SetActive(false);

    private void Turn(int page)
    {
        if (Prefs.Read(ShopKeys.IceBoxLv) < SecondPageLevel || page == _page) return;
        _page = page;
        ShowPage();
        effects.Play(Effect.Button);
    }

    private void ShowPage()
    {
        for (int i = 0; i < view.Pages.Count; i++) view.Pages[i].SetActive(i == _page);
        view.PageText.Text = _page == 0 ? "1/2" : "2/2";
    }
}

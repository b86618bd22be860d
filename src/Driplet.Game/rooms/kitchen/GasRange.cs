using Driplet.Game.Home;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

/// <summary>The gas range's window: the dish list on its pages and the marks of the range's level.</summary>
public sealed record GasRangeView
{
    public required SceneObject Panel { get; init; }

    /// <summary>Each dish's button, in the dishes' order; shown once the dish can be cooked.</summary>
    public required IReadOnlyList<SceneObject> DishButtons { get; init; }

    /// <summary>The three pages of four dishes.</summary>
    public required IReadOnlyList<SceneObject> Pages { get; init; }
    public required Label PageText { get; init; }

    /// <summary>Six marks: two from level 3, all six from level 5.</summary>
    public required IReadOnlyList<SceneObject> LevelMarks { get; init; }

    /// <summary>While the range rests after a dish: the message, with the countdown inside it.</summary>
    public required Toast Resting { get; init; }
    public required Label RestingText { get; init; }
}

/// <summary>
/// The gas range. Touched while it rests after a dish it only says how long is left; otherwise its
/// window opens with every dish whose ingredients are all held. Holding all ten basic dishes gives
/// achievement 22 once. A dish's button asks the cooking to cook it.
/// </summary>
public sealed class GasRange(GasRangeView view, IEffects effects, AchievementShow achievements, Cooking cooking) : Behaviour
{
    public const int PageCount = 3;
    public const string RestingMessage = "The gas range is resting. Cook again in";

    private int _page;

    public int Page => _page;

    public void Open()
    {
        if (Prefs.Read(RoomKeys.Cooked) != 0)
        {
            if (LanguageKeys.IsJapanese(Prefs)) view.RestingText.Text = "";
            view.Resting.Show();
            return;
        }
        view.Resting.Stop();
        view.Panel.SetActive(true);
        Dishes.ReadIngredients(Prefs);
        int level = Prefs.Read(ShopKeys.GasRangeLv);
        for (int i = 0; i < view.LevelMarks.Count; i++)
            if (level > 4 || (level > 2 && i < 2)) view.LevelMarks[i].SetActive(true);

        int basic = 0;
        foreach (Dish dish in Dishes.All)
        {
            if (!Dishes.CanCook(Prefs, dish)) continue;
            view.DishButtons[dish.Index].SetActive(true);
            if (dish.Basic) basic++;
        }
        if (basic == Dishes.BasicCount) Achievements.Give(Prefs, Achievements.AllFood, achievements);
        Prefs.Save();
        ShowPage();
    }

    /// <summary>A dish's button: the question with its price.</summary>
    public void Choose(int dish) => cooking.Ask(Dishes.All[dish]);

    public void NextPage()
    {
        if (_page >= PageCount - 1) return;
        _page++;
        ShowPage();
        effects.Play(Effect.Button);
    }

    public void PreviousPage()
    {
        if (_page <= 0) return;
        _page--;
        ShowPage();
        effects.Play(Effect.Button);
    }

    public void Close()
    {
        view.Panel.SetActive(false);
        cooking.CloseQuestion();
    }

    private void ShowPage()
    {
        for (int i = 0; i < view.Pages.Count; i++) view.Pages[i].SetActive(i == _page);
        view.PageText.Text = PageTexts[_page];
    }

    private static readonly string[] PageTexts = ["1/3", "2/3", "3/3"];
}

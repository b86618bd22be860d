using System.Collections;
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using static Driplet.Game.Rooms.RoomParts;

namespace Driplet.Game.Rooms;

/// <summary>What cooking a dish shows: the question, the pan, the finished dish and the dish left to wash.</summary>
public sealed record CookingView
{
    public required SceneObject Question { get; init; }
    public required Label DishName { get; init; }
    public required Label Price { get; init; }
    public required Label Hearts { get; init; }

    /// <summary>What goes into the dish, from the "material" table.</summary>
    public required Label Ingredients { get; init; }

    /// <summary>The gas range's window, which goes once the dish is done.</summary>
    public required SceneObject GasRangePanel { get; init; }

    /// <summary>Takes every press while the pan is on the fire.</summary>
    public required SceneObject Block { get; init; }
    public required Image Pan { get; init; }
    public required IReadOnlyList<Sprite> PanPictures { get; init; }

    /// <summary>The finished dish, one picture per dish; a press on it puts the dish down to be washed.</summary>
    public required Image Illustration { get; init; }
    public required Image IllustrationDish { get; init; }
    public required IReadOnlyList<Sprite?> DishPictures { get; init; }
    public required Label IllustrationName { get; init; }

    public required SceneObject DirtyDish { get; init; }

    public required SecondRoomMessage NotEnoughHearts { get; init; }
    public required SecondRoomMessage SummerReward { get; init; }
}

/// <summary>
/// Cooking a dish: its price in hearts, then the pan for three seconds, the dish shown, love points,
/// and the range resting for an hour. Putting the finished dish down leaves a dirty dish and counts
/// the dish toward the cooking ending, which plays once every basic dish has been cooked.
/// </summary>
public sealed class Cooking(CookingView view, IEffects effects, AchievementShow achievements, EndingBox endings) : Behaviour
{
    /// <summary>The table of what goes into each dish, a row per dish; the Japanese texts have none.</summary>
    public const string MaterialTable = "material";
    public const string MaterialColumn = "재료";

    /// <summary>Seconds between the pan's pictures; five pictures, then the dish.</summary>
    public const float PanStepSeconds = 0.6f;
    public const int PanSteps = 5;

    /// <summary>The tenth summer dish opens the summer look of the window.</summary>
    public const int SummerDishesForReward = 10;
    public const int SummerBackdrop = 1;

    private Dish? _dish;
    private Coroutine? _pan;
    private string[] _ingredientTexts = [];

    protected override void Start()
    {
        if (Prefs.Read(LanguageKeys.LangForData) != 0) return;
        List<Dictionary<string, object>> rows = CsvReader.Read(this, MaterialTable);
        _ingredientTexts = [.. Enumerable.Range(0, rows.Count).Select(i => CsvReader.Text(rows, i, MaterialColumn) ?? "")];
    }

    /// <summary>True from paying for a dish until it is shown.</summary>
    public bool PanOnFire { get; private set; }

    public void Ask(Dish dish)
    {
        _dish = dish;
        view.DishName.Text = dish.Name;
        view.Price.Text = Number(dish.Hearts);
        view.Hearts.Text = Number(Wallet.Balance(Prefs, Currency.Hearts));
        view.Ingredients.Text = dish.Index < _ingredientTexts.Length ? _ingredientTexts[dish.Index] : "";
        view.Question.SetActive(true);
    }

    public void CloseQuestion() => view.Question.SetActive(false);

    /// <summary>Yes to the question: the dish is paid and cooked, or the hearts fall short and nothing happens.</summary>
    public void Cook()
    {
        if (_dish is not Dish dish || PanOnFire) return;
        // the range may have been touched just before it started resting, or the ingredients read wrong
        if (Prefs.Read(RoomKeys.Cooked) != 0 || !Dishes.CanCook(Prefs, dish))
        {
            effects.Play(Effect.Cancel);
            CloseQuestion();
            return;
        }
        if (!Wallet.CanPay(Prefs, Currency.Hearts, dish.Hearts))
        {
            effects.Play(Effect.Cancel);
            view.NotEnoughHearts.Show(Prefs);
            return;
        }
        Wallet.TrySpend(Prefs, Currency.Hearts, dish.Hearts, () =>
        {
            Achievements.Count(Prefs, Achievements.Cook, achievements);
            Prefs.Write(TalkKeys.LovePoint, Prefs.Read(TalkKeys.LovePoint) + dish.LovePoints);
            Prefs.Write(RoomKeys.Cooked, 1);
            StoredTime.Stamp(Prefs, Clock, RoomKeys.CookLastTime);
            if (!dish.Basic) CountSummerDish();
        });
        view.Hearts.Text = Number(Wallet.Balance(Prefs, Currency.Hearts));
        effects.Play(Effect.Cook);
        StopCoroutine(_pan);
        _pan = StartCoroutine(PanMove(dish));
    }

    private void CountSummerDish()
    {
        int cooked = Prefs.Read(RoomKeys.SummerCount21);
        if (cooked >= SummerDishesForReward - 1 && Prefs.Read(RoomKeys.WindowSum21) == 0)
        {
            Prefs.Write(RoomKeys.WindowBackSet, SummerBackdrop);
            Prefs.Write(RoomKeys.WindowSum21, 1);
            view.SummerReward.Show(Prefs);
        }
        Prefs.Write(RoomKeys.SummerCount21, cooked + 1);
    }

    private IEnumerator PanMove(Dish dish)
    {
        PanOnFire = true;
        view.Block.SetActive(true);
        view.Question.SetActive(false);
        view.Pan.Object.SetActive(true);
        for (int step = 0; step < PanSteps; step++)
        {
            view.Pan.Picture = view.PanPictures[step % view.PanPictures.Count];
            yield return Wait.Seconds(PanStepSeconds);
        }
        view.Pan.Object.SetActive(false);
        view.IllustrationDish.Picture = At(view.DishPictures, dish.Index) ?? view.IllustrationDish.Picture;
        view.IllustrationName.Text = LanguageKeys.IsJapanese(Prefs) ? "" : dish.Name;
        view.Illustration.Object.SetActive(true);
        view.GasRangePanel.SetActive(false);
        view.Block.SetActive(false);
        PanOnFire = false;
        effects.Play(Effect.Food);
    }

    /// <summary>The finished dish put down: the dirty dish waits by the range, and the dish counts toward the ending.</summary>
    public void CloseIllustration()
    {
        if (!view.Illustration.Object.ActiveSelf || _dish is not Dish dish) return;
        view.Illustration.Object.SetActive(false);
        view.DirtyDish.SetActive(true);
        Prefs.Write(RoomKeys.CookEndFoods(dish.Index), 1);
        bool ending = CookingEndingDue(Prefs);
        if (ending) Prefs.Write(RoomKeys.CookEnding, 1);
        Prefs.Save();
        if (ending) endings.Play(Endings.Cook);
    }

    /// <summary>The ending is due once each of the basic dishes has been seen and it has not been given.</summary>
    public static bool CookingEndingDue(IPreferenceStore prefs)
    {
        if (prefs.Read(RoomKeys.CookEnding) != 0) return false;
        int seen = 0;
        for (int i = 0; i < Dishes.BasicCount; i++) seen += prefs.Read(RoomKeys.CookEndFoods(i));
        return seen >= Dishes.BasicCount;
    }
}

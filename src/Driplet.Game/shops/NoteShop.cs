using Driplet.Game.Outings;
using Driplet.Game.Home;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>One article of the note shop.</summary>
public sealed record NoteArticle(string Name, int Price, IntKey Key, int Limit);

/// <summary>The note shop's window: the articles, their counters and sold-out pictures, the question and the need-spades toast.</summary>
public sealed record NoteShopView
{
    public required SceneObject Window { get; init; }

    /// <summary>Notebook and lock buttons, each with a picture per count owned (0, 1, 2) and the sold-out picture.</summary>
    public required SceneObject[] NotebookLooks { get; init; }
    public required SceneObject[] LockLooks { get; init; }

    public required Label Spades { get; init; }
    public required SceneObject Question { get; init; }
    public required Label QuestionText { get; init; }
    public required Toast NeedSpades { get; init; }
}

/// <summary>
/// The note shop at the city's counter: notebooks, erasers, pencils and locks for spades. Each
/// opening or closing may hand out the outing's spade reward first (once after arriving, once more
/// after a walk at the mountain or the sea).
/// </summary>
public sealed class NoteShop(NoteShopView view, IEffects effects) : Component, INoteShop
{
    public static readonly NoteArticle Notebook = new("Notebook", 10, ShopKeys.HaveNoteNum, 3);
    public static readonly NoteArticle Eraser = new("Eraser", 2, ShopKeys.EraserNum, 0);
    public static readonly NoteArticle Pencil = new("Pencil", 2, ShopKeys.PencilNum, 0);
    public static readonly NoteArticle Lock = new("Lock", 5, ShopKeys.LockNum, 3);

    private NoteArticle? _chosen;

    private IPreferenceStore Prefs => Engine.Services.Prefs;

    /// <summary>The city's counter opens the shop as its own button does.</summary>
    void INoteShop.Open() => ActNoteShop();

    /// <summary>The counter: the reward, the counts, then the window opens or closes.</summary>
    public void ActNoteShop()
    {
        SpadeReward.Give(Prefs, Engine.Services.Random);
        CheckNoteNum();
        bool open = !view.Window.Shown;
        view.Window.SetActive(open);
        if (!open) view.Question.SetActive(false);
        effects.Play(Effect.Button);
    }

    public void BuyNote() => Choose(Notebook);
    public void BuyEraser() => Choose(Eraser);
    public void BuyPencil() => Choose(Pencil);
    public void BuyLock() => Choose(Lock);

    private void Choose(NoteArticle article)
    {
        if (article.Limit > 0 && Prefs.Read(article.Key) >= article.Limit) return;
        _chosen = article;
        view.QuestionText.Text = article.Name + ": " + article.Price + " spades?";
        view.Question.SetActive(true);
    }

    public void NoteShopBuyN() => view.Question.SetActive(false);

    public void NoteShopBuyY()
    {
        if (_chosen is NoteArticle article && !(article.Limit > 0 && Prefs.Read(article.Key) >= article.Limit))
        {
            bool bought = Wallet.TrySpend(Prefs, Currency.Spades, article.Price,
                () => Prefs.Write(article.Key, Prefs.Read(article.Key) + 1));
            if (bought) effects.Play(Effect.Tv);
            else
            {
                effects.Play(Effect.Cancel);
                view.NeedSpades.Show();
            }
        }
        CheckNoteNum();
        view.Question.SetActive(false);
    }

    /// <summary>The notebook and lock buttons show how many are owned; at three, sold out.</summary>
    public void CheckNoteNum()
    {
        ShowLook(view.NotebookLooks, Prefs.Read(ShopKeys.HaveNoteNum));
        ShowLook(view.LockLooks, Prefs.Read(ShopKeys.LockNum));
        view.Spades.SetNumber(Wallet.Balance(Prefs, Currency.Spades));
    }

    private static void ShowLook(SceneObject[] looks, int count)
    {
        int shown = Math.Clamp(count, 0, looks.Length - 1);
        for (int i = 0; i < looks.Length; i++) looks[i].SetActive(i == shown);
    }
}

/// <summary>
/// The spades an outing hands out at the note shop, by where <c>outspade</c> stands: one reward
/// after arriving (1), two when a walk came first (0), one after a walk once the first was taken (-2).
/// </summary>
public static class SpadeReward
{
    /// <summary>Gives what is due and moves the state on; the number of rewards given.</summary>
    public static int Give(IPreferenceStore prefs, IRandom random)
    {
        int state = prefs.Read(ShopKeys.OutSpade);
        (int next, int rewards) = state switch
        {
            1 => (-1, 1),
            0 => (-3, 2),
            -2 => (-3, 1),
            _ => (state, 0),
        };
        if (rewards == 0) return 0;
        prefs.Write(ShopKeys.OutSpade, next);
        for (int i = 0; i < rewards; i++) Wallet.Earn(prefs, Currency.Spades, Draw(random), save: false);
        prefs.Save();
        return rewards;
    }

    /// <summary>One reward: 3 spades one time in twenty, otherwise 1 or (three in ten) 2.</summary>
    public static int Draw(IRandom random)
    {
        if (random.Range(0, 100) < 5) return 3;
        return random.Range(0, 10) < 7 ? 1 : 2;
    }
}

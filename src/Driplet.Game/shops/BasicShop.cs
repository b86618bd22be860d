using System.Globalization;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>An article of the basic shop, priced in cold and hot rain.</summary>
public sealed record RainArticle(string Name, int Cold, int Hot);

public sealed record BasicShopView
{
    public required SceneObject Window { get; init; }
    public required SceneObject ReformTab { get; init; }
    public required SceneObject IngredientTab { get; init; }
    public required Label Cold { get; init; }
    public required Label Hot { get; init; }

    /// <summary>The mat, mat2 and shelf palettes, then the ice box.</summary>
    public required IReadOnlyList<ShopShelfItem> Reform { get; init; }

    /// <summary>Bread, ham and tofu.</summary>
    public required IReadOnlyList<ShopShelfItem> Ingredients { get; init; }

    /// <summary>The cover over the ingredients until the ice box is upgraded.</summary>
    public required SceneObject IngredientsLocked { get; init; }

    public required SceneObject Confirm { get; init; }
    public required Image ConfirmPicture { get; init; }
    public required Label ConfirmName { get; init; }
    public required Label ConfirmPrice { get; init; }
    public required IReadOnlyList<Sprite?> ReformPictures { get; init; }
    public required IReadOnlyList<Sprite?> IngredientPictures { get; init; }
}

/// <summary>
/// The basic shop, with two tabs, for cold and hot rain: the palettes of the mat, the second mat
/// and the shelf (each once the piece is complete) and the ice-box upgrade; and three cooking
/// ingredients, behind a cover until the ice box is upgraded, the tofu needing a still bigger one.
/// A palette opens its piece's palette with its first colour worn at once.
/// </summary>
public sealed class BasicShop(BasicShopView view, ParkShopFrame frame) : Component
{
    public const int IceBoxArticle = 3;

    public static readonly IReadOnlyList<RainArticle> ReformArticles =
    [
        new("Mat palette", 900, 100),
        new("Kitchen mat palette", 900, 100),
        new("Shelf palette", 1000, 200),
        new("Bigger ice box", 2000, 250),
    ];

    public static readonly IReadOnlyList<RainArticle> IngredientArticles =
    [
        new("Bread", 1000, 100),
        new("Ham", 800, 120),
        new("Tofu", 1200, 130),
    ];

    public const int Tofu = 2;

    /// <summary>The ice-box level the upgrade sets; the tofu needs more than that.</summary>
    public const int UpgradedIceBox = 2;

    private static readonly PaletteTarget[] Targets = [PaletteTarget.Mat, PaletteTarget.Mat2, PaletteTarget.Shelf];
    private static readonly IntKey[] IngredientKeys = [ShopKeys.Bread, ShopKeys.Ham, ShopKeys.Tofu];

    private bool _ingredient;

    public int Chosen { get; private set; }

    private IPreferenceStore Prefs => Engine.Services.Prefs;

    public void Open()
    {
        Refresh();
        ShowReform();
        frame.ShowBackdrop();
        view.Window.SetActive(true);
    }

    public void ShowReform()
    {
        view.ReformTab.SetActive(true);
        view.IngredientTab.SetActive(false);
    }

    public void ShowIngredients()
    {
        view.ReformTab.SetActive(false);
        view.IngredientTab.SetActive(true);
        Refresh();
    }

    public void ChooseReform(int article)
    {
        if (article < 0 || article >= ReformArticles.Count) return;
        Ask(false, article, view.ReformPictures, ReformArticles[article]);
    }

    public void ChooseIngredient(int article)
    {
        if (article < 0 || article >= IngredientArticles.Count) return;
        if (article == Tofu && Prefs.Read(ShopKeys.IceBoxLv) <= UpgradedIceBox)
        {
            frame.NeedIceBox();
            return;
        }
        Ask(true, article, view.IngredientPictures, IngredientArticles[article]);
    }

    public void Cancel() => view.Confirm.SetActive(false);

    public void Buy()
    {
        view.Confirm.SetActive(false);
        RainArticle article = (_ingredient ? IngredientArticles : ReformArticles)[Chosen];
        bool paid = ParkPrice.TryPay(Prefs, [new Cost(Currency.ColdRain, article.Cold), new Cost(Currency.HotRain, article.Hot)],
            () => Apply(_ingredient, Chosen));
        if (!paid)
        {
            frame.NeedMore();
            return;
        }
        frame.Effects.Play(Sound.Effect.Button);
        Refresh();
    }

    public void Close()
    {
        view.Window.SetActive(false);
        view.Confirm.SetActive(false);
    }

    private void Apply(bool ingredient, int article)
    {
        if (ingredient)
        {
            Prefs.Write(IngredientKeys[article], 1);
            return;
        }
        if (article == IceBoxArticle)
        {
            Prefs.Write(ShopKeys.IceBoxLv, UpgradedIceBox);
            return;
        }
        PaletteTarget target = Targets[article];
        Prefs.Write(Palettes.OpenKey(target), 1);
        Prefs.Write(ShopKeys.PaletteSlot((int)target, 0), 1);
        Prefs.Write(ShopKeys.ReformShop, 1);
        Prefs.Write(Palettes.InUseKey(target), 1);
    }

    private void Ask(bool ingredient, int article, IReadOnlyList<Sprite?> pictures, RainArticle a)
    {
        _ingredient = ingredient;
        Chosen = article;
        view.ConfirmPicture.Picture = article < pictures.Count ? pictures[article] : null;
        view.ConfirmName.Text = a.Name;
        view.ConfirmPrice.Text = Number(a.Cold) + " cold + " + Number(a.Hot) + " hot";
        view.Confirm.SetActive(true);
    }

    /// <summary>Balances, the not-yet covers, and the sold marks.</summary>
    private void Refresh()
    {
        view.Cold.Text = Number(Wallet.Balance(Prefs, Currency.ColdRain));
        view.Hot.Text = Number(Wallet.Balance(Prefs, Currency.HotRain));
        view.Reform[0].ShowCover(Prefs.Read(ShopKeys.Mat1Lv) <= 3);
        view.Reform[1].ShowCover(Prefs.Read(ShopKeys.Mat2Lv) <= 3);
        view.Reform[2].ShowCover(Prefs.Read(ShopKeys.ShelfLv) <= 2);
        view.Reform[IceBoxArticle].ShowCover(Prefs.Read(ShopKeys.IceBoxLv) <= 0);
        for (int i = 0; i < Targets.Length; i++) view.Reform[i].MarkSold(Prefs.Read(ShopKeys.PaletteNumbered(i)) == 1);
        view.Reform[IceBoxArticle].MarkSold(Prefs.Read(ShopKeys.IceBoxLv) > 1);
        view.IngredientsLocked.SetActive(Prefs.Read(ShopKeys.IceBoxLv) <= 1);
        for (int i = 0; i < IngredientKeys.Length; i++) view.Ingredients[i].MarkSold(Prefs.Read(IngredientKeys[i]) == 1);
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}

using System.Globalization;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The three kinds of painting the stall sells.</summary>
public enum PaintingKind
{
    Special,
    Movie,
    Story,
}

public sealed record PaintingStallView
{
    public required SceneObject Window { get; init; }
    public required Label Clovers { get; init; }

    /// <summary>The special, movie and story painting on offer, in the order of <see cref="PaintingKind"/>.</summary>
    public required IReadOnlyList<Button> Offers { get; init; }

    public required IReadOnlyList<Image> OfferPictures { get; init; }

    /// <summary>What each slot shows once its painting is bought at this visit.</summary>
    public required IReadOnlyList<SceneObject> Bought { get; init; }

    public required IReadOnlyList<Sprite?> Specials { get; init; }
    public required IReadOnlyList<Sprite?> Movies { get; init; }
    public required IReadOnlyList<Sprite?> Stories { get; init; }

    /// <summary>The picture of a slot with nothing left to sell.</summary>
    public required Sprite? NothingLeft { get; init; }

    public required SceneObject Confirm { get; init; }
    public required Label ConfirmTitle { get; init; }
    public required Label ConfirmPrice { get; init; }
}

/// <summary>
/// The painting stall, out on the days the park shows it: one special and one movie painting
/// drawn from those not yet bought, for 15 clovers each, and the next of the ten story paintings,
/// which cost 4 clovers more each time. One of each kind can be bought at a visit. Any painting
/// bought lets the home shop offer its frame, to hang them in the room.
/// </summary>
public sealed class PaintingStall(PaintingStallView view, ParkShopFrame frame) : Behaviour
{
    public const int Paintings = 4;
    public const int Stories = 10;
    public const int Price = 15;
    public const int FirstStoryPrice = 4;
    public const int StoryPriceStep = 4;

    /// <summary>What a slot holds when none of its kind is left.</summary>
    public const int NoneLeft = 9;

    public static readonly IReadOnlyList<string> SpecialTitles = ["Rain at the window", "The blue umbrella", "Clover field", "Night drops"];
    public static readonly IReadOnlyList<string> MovieTitles = ["A walk in the rain", "The lost boot", "Puddle jump", "Stars over the roof"];

    private readonly bool[] _boughtNow = new bool[3];
    private PaintingKind _asked;

    public int Special { get; private set; } = NoneLeft;
    public int Movie { get; private set; } = NoneLeft;
    public int Story { get; private set; }

    protected override void Start()
    {
        Special = Draw(ShopKeys.SpecialPainting);
        Movie = Draw(ShopKeys.MoviePainting);
        Story = Prefs.Read(ShopKeys.Paints);
        ShowSlot(PaintingKind.Special, Special < Paintings ? view.Specials[Special] : null, Special < Paintings);
        ShowSlot(PaintingKind.Movie, Movie < Paintings ? view.Movies[Movie] : null, Movie < Paintings);
        ShowSlot(PaintingKind.Story, Story < Stories ? view.Stories[Story] : null, Story < Stories);
    }

    public void Open()
    {
        frame.ShowBackdrop();
        view.Window.SetActive(true);
        ShowClovers();
    }

    public void Ask(PaintingKind kind)
    {
        if (!OnOffer(kind)) return;
        _asked = kind;
        view.ConfirmTitle.Text = kind switch
        {
            PaintingKind.Special => SpecialTitles[Special],
            PaintingKind.Movie => MovieTitles[Movie],
            _ => "Story painting " + (Story + 1).ToString(CultureInfo.InvariantCulture),
        };
        view.ConfirmPrice.Text = PriceOf(kind).ToString(CultureInfo.InvariantCulture);
        view.Confirm.SetActive(true);
    }

    public void Cancel() => view.Confirm.SetActive(false);

    public void Buy()
    {
        PaintingKind kind = _asked;
        if (!OnOffer(kind))
        {
            view.Confirm.SetActive(false);
            return;
        }
        bool paid = Wallet.TrySpend(Prefs, Currency.Clovers, PriceOf(kind), () =>
        {
            switch (kind)
            {
                case PaintingKind.Special: Prefs.Write(ShopKeys.SpecialPainting(Special), 1); break;
                case PaintingKind.Movie: Prefs.Write(ShopKeys.MoviePainting(Movie), 1); break;
                default:
                    Prefs.Write(ShopKeys.Paints, Story + 1);
                    Prefs.Write(ShopKeys.Pra, PriceOf(PaintingKind.Story) + StoryPriceStep);
                    break;
            }
            Prefs.Write(ShopKeys.PaintInRoom, 1);
        });
        if (!paid)
        {
            frame.NeedMore();
            return;
        }
        _boughtNow[(int)kind] = true;
        view.Bought[(int)kind].SetActive(true);
        view.Offers[(int)kind].Interactable = false;
        view.Confirm.SetActive(false);
        ShowClovers();
    }

    public void Close()
    {
        view.Window.SetActive(false);
        view.Confirm.SetActive(false);
    }

    private bool OnOffer(PaintingKind kind) => !_boughtNow[(int)kind] && kind switch
    {
        PaintingKind.Special => Special < Paintings,
        PaintingKind.Movie => Movie < Paintings,
        _ => Story < Stories,
    };

    private int PriceOf(PaintingKind kind) =>
        kind == PaintingKind.Story ? Prefs.Read(ShopKeys.Pra, FirstStoryPrice) : Price;

    /// <summary>
    /// A painting of a kind not yet bought: a slot drawn at random, drawn again (from later slots) while
    /// it holds one already bought, and the last one left if the draws found none.
    /// </summary>
    private int Draw(Func<int, IntKey> key)
    {
        var candidates = new int[Paintings];
        for (int i = 0; i < Paintings; i++) candidates[i] = Prefs.Read(key(i)) == 0 ? i : NoneLeft;
        int pick = candidates[Random.Range(0, Paintings)];
        for (int i = 0; i < Paintings && pick == NoneLeft; i++) pick = candidates[Random.Range(i, Paintings)];
        if (pick == NoneLeft)
            for (int i = 0; i < Paintings; i++)
                if (candidates[i] != NoneLeft) pick = candidates[i];
        return pick;
    }

    private void ShowSlot(PaintingKind kind, Sprite? picture, bool onOffer)
    {
        view.OfferPictures[(int)kind].Picture = onOffer ? picture : view.NothingLeft;
        view.Offers[(int)kind].Interactable = onOffer;
        view.Bought[(int)kind].SetActive(false);
    }

    private void ShowClovers() => view.Clovers.Text = Wallet.Balance(Prefs, Currency.Clovers).ToString(CultureInfo.InvariantCulture);
}

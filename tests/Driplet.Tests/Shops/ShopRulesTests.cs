using Driplet.Game.Shops;

namespace Driplet.Tests.Shops;

/// <summary>The price tables as the shop reads them, and the rule a price in two rains is paid by.</summary>
public class ShopRulesTests
{
    // book: three levels for sale, then its top; bed: a cell that is no number; rug: a column that ends early
    private const string Cold = "book,bed,rug\n60,70,200\n80,x,900\n600,5\n0,0\n";
    private const string Hot = "book,bed,rug\n5,1,10\n5,2,55\n30,0\n0,0\n";
    private const string Names = "book,bed,rug\nEmpty corner,Bare floor,Bare boards\nThree-book shelf\n";

    private static readonly ShopPriceTable Table = ShopPriceTable.Parse(Cold, Hot, Names);

    [Theory]
    [InlineData(ShopPiece.Book, 0, 60, 5)]
    [InlineData(ShopPiece.Book, 2, 600, 30)]
    // both 0: the top level
    [InlineData(ShopPiece.Book, 3, 0, 0)]
    // past the table's last row
    [InlineData(ShopPiece.Book, 9, 0, 0)]
    [InlineData(ShopPiece.Bed, 0, 70, 1)]
    // a cell that is not a whole number sells nothing rather than something for free
    [InlineData(ShopPiece.Bed, 1, 0, 0)]
    // cold rain only: still for sale
    [InlineData(ShopPiece.Bed, 2, 5, 0)]
    // an empty cell past where the column ends
    [InlineData(ShopPiece.Rug, 2, 0, 0)]
    // a piece the table has no column for
    [InlineData(ShopPiece.Shelf, 0, 0, 0)]
    public void A_level_s_price_is_its_row_in_both_tables_and_anything_unreadable_is_the_top(ShopPiece piece, int level, int cold, int hot)
    {
        Assert.Equal(new LevelPrice(cold, hot), Table.Price(ShopItems.Of(piece), level));
    }

    [Fact]
    public void Names_come_from_their_own_table_and_a_missing_one_is_empty()
    {
        Assert.Equal("Three-book shelf", Table.Name(ShopItems.Of(ShopPiece.Book), 1));
        Assert.Equal("", Table.Name(ShopItems.Of(ShopPiece.Bed), 1));
        Assert.Equal("", ShopPriceTable.Parse(Cold, Hot).Name(ShopItems.Of(ShopPiece.Book), 0));
        Assert.Equal(3, Table.Top(ShopItems.Of(ShopPiece.Book)));
    }

    [Theory]
    [InlineData(0, 0, 100, 100, PurchaseAnswer.TopLevel)]
    [InlineData(60, 5, 60, 5, PurchaseAnswer.Affordable)]
    [InlineData(60, 5, 59, 0, PurchaseAnswer.NeedColdRain)]
    [InlineData(60, 5, 59, 99, PurchaseAnswer.NeedColdRain)]
    [InlineData(60, 5, 60, 4, PurchaseAnswer.NeedHotRain)]
    [InlineData(0, 600, 0, 599, PurchaseAnswer.NeedHotRain)]
    // a wallet below zero covers no price
    [InlineData(0, 5, -9, 5, PurchaseAnswer.NeedColdRain)]
    public void A_price_in_two_rains_looks_at_cold_rain_first(int cold, int hot, int haveCold, int haveHot, PurchaseAnswer answer)
    {
        Assert.Equal(answer, ShopPurchase.Check(new LevelPrice(cold, hot), haveCold, haveHot));
    }
}

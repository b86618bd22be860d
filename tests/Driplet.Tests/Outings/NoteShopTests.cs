using Driplet.Game.Navigation;
using Driplet.Game.Places;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Outings;

public class NoteShopTests
{
    private const string Counter = "noteShopCounter";

    /// <summary>The city with its note shop, and a counter on the street that opens it as the arcade's does.</summary>
    private static GameWorld OpenShop(IPreferenceStore prefs, IRandom? random = null)
    {
        PlaceRegistry places = Driplet.Game.GameSetup.Places();
        places.Add("noteShopTest", engine =>
        {
            // the city as it stands, with a counter of the fixture's own for its note shop
            CityPlace.Build(engine);
            var layout = new Layout(engine);
            SceneObject panel = layout.Canvas("noteShopPanel", 45);
            NoteShop shop = engine.FindWithTag(Tags.CityGM)!.Require<NoteShop>();
            layout.Button(Counter, "notes/shop/article", panel, 0f, -6f, shop.ActNoteShop);
        });
        return new GameWorld(prefs, places: places, random: random).Open("noteShopTest").PastFirstRunHelp();
    }

    [Fact]
    public void Buying_takes_the_price_in_spades_and_is_refused_when_short()
    {
        var prefs = GameWorld.NewSave(p =>
        {
            p.Write(WalletKeys.For(p, Currency.Spades), 11);
            p.Write(ShopKeys.OutSpade, -3);
        });
        GameWorld w = OpenShop(prefs);
        w.Tap(Counter);
        w.Tap("BuyNote");
        w.Tap("NoteShopBuyY");
        Assert.Equal(1, w.Balance(Currency.Spades));
        Assert.Equal(1, prefs.Read(ShopKeys.HaveNoteNum));
        Assert.True(w.Shown("noteLook_obj1"));

        w.Tap("BuyPencil");
        w.Tap("NoteShopBuyY");
        Assert.Equal(1, w.Balance(Currency.Spades));
        Assert.Equal(0, prefs.Read(ShopKeys.PencilNum));
        Assert.True(w.Shown("needSpade_obj"));
        Assert.Equal("se/cancleSound", w.LastEffect);
    }

    [Fact]
    public void The_fourth_notebook_or_lock_cannot_be_bought()
    {
        var prefs = GameWorld.NewSave(p =>
        {
            p.Write(WalletKeys.For(p, Currency.Spades), 100);
            p.Write(ShopKeys.HaveNoteNum, 3);
            p.Write(ShopKeys.LockNum, 3);
            p.Write(ShopKeys.OutSpade, -3);
        });
        GameWorld w = OpenShop(prefs);
        w.Tap(Counter);
        Assert.True(w.Shown("noteLook_obj3"));
        Assert.True(w.Shown("lockLook_obj3"));
        w.Tap("BuyNote");
        Assert.False(w.Shown("noteShopBuy_obj"));
        w.Tap("BuyLock");
        Assert.False(w.Shown("noteShopBuy_obj"));
        Assert.Equal(100, w.Balance(Currency.Spades));
    }

    [Theory]
    // arriving, then opening and closing: one reward
    [InlineData(1, 2, 1, -1)]
    // a walk first, then the shop: two at once
    [InlineData(0, 1, 2, -3)]
    // after the first reward and a walk: one more
    [InlineData(-2, 1, 1, -3)]
    [InlineData(-3, 3, 0, -3)]
    [InlineData(-1, 3, 0, -1)]
    // left at 2 by the second room: the city's arrival makes it 1, so one reward
    [InlineData(2, 2, 1, -1)]
    public void Spades_are_handed_out_at_most_as_the_outing_allows(int state, int presses, int rewards, int after)
    {
        var prefs = GameWorld.NewSave(p => p.Write(ShopKeys.OutSpade, state));
        // every reward draws 50 then 0: one spade
        GameWorld w = OpenShop(prefs, new ScriptedRandom(50, 0));
        for (int i = 0; i < presses; i++) w.Tap(i % 2 == 0 ? Counter : "closeNoteShop_obj");
        Assert.Equal(rewards, w.Balance(Currency.Spades));
        Assert.Equal(after, prefs.Read(ShopKeys.OutSpade));
    }

    [Fact]
    public void A_reward_stops_at_999_spades()
    {
        var prefs = GameWorld.NewSave(p =>
        {
            p.Write(ShopKeys.OutSpade, 1);
            p.Write(WalletKeys.For(p, Currency.Spades), 998);
        });
        // 50 then 8: two spades
        Assert.Equal(1, SpadeReward.Give(prefs, new ScriptedRandom(50, 8)));
        Assert.Equal(999, Wallet.Balance(prefs, Currency.Spades));
    }
}

using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Shops;

/// <summary>The open shop costs the frame nothing: its wallet and lists change only when the player does something.</summary>
public class ShopFrameTests
{
    /// <summary>Always the lowest value: nothing crosses the room, so the frames stay still.</summary>
    private sealed class LowestRandom : IRandom
    {
        public int Range(int min, int maxExclusive) => min;
        public float Range(float min, float max) => min;
    }

    [Theory]
    [InlineData(PlaceNames.Main)]
    [InlineData(PlaceNames.Main2)]
    public void Frames_with_the_shop_open_allocate_nothing(string place)
    {
        MemoryPreferenceStore prefs = GameWorld.NewSave(p =>
        {
            p.Write(HomeKeys.HelpF, 1);
            p.Write(HomeKeys.ShopHelpFirst, 1);
            p.Write(NavigationKeys.UnlockShop, 10);
            if (place == PlaceNames.Main2) Whereabouts.WriteRoom(p, HomeRoom.Second);
        });
        var w = new GameWorld(prefs, random: new LowestRandom()).Open(place);
        // Balances past the small numbers the runtime keeps ready-made, so a refresh that made a new text would show.
        foreach (Currency c in Enum.GetValues<Currency>()) Wallet.Earn(prefs, c, 12345);
        if (place == PlaceNames.Main) w.Host.Press("title_obj");
        w.Host.Press("MainBtn_obj0");
        w.Host.Frames(40);
        w.Host.Press("shop_obj");
        w.Host.Frames();
        w.Host.Press("functionBtn_obj");
        Assert.True(w.Shown("ItemListImg_obj2"));
        w.Host.Frames(3600);

        long before = GC.GetAllocatedBytesForCurrentThread();
        w.Host.Frames(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, $"the open shop allocated {allocated} bytes in 10 s of frames");
    }
}

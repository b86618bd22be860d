using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Tests.Navigation;

public class ViewSwitchTests
{
    private sealed class Room : CavasData;

    [Fact]
    public void Switching_twice_returns_to_the_first_view_and_leaves_front_at_1()
    {
        var places = new PlaceRegistry();
        Room? room = null;
        places.Add("room", e =>
        {
            room = e.Create("room").Add<Room>();
            for (int i = 0; i < CavasData.PanelCount; i++)
            {
                SceneObject panel = e.Create("panel" + i);
                panel.SetActive(i < 3);
                room.canvasPack_cvs[i] = panel;
            }
        });
        HeadlessHost host = GameHost.New(places: places);
        host.Engine.Open("room");
        bool[] Shown() => room!.canvasPack_cvs.Select(p => p!.Shown).ToArray();

        room!.changeSight();
        Assert.Equal([false, false, false, true, true, true], Shown());
        Assert.Equal([2, 2, 2], new[] { NavigationKeys.Front, NavigationKeys.Frontpark, NavigationKeys.Frontcity }.Select(k => host.Prefs.ReadInt(k.Name)));

        room.changeSight();
        Assert.Equal([true, true, true, false, false, false], Shown());
        Assert.Equal([1, 1, 1], new[] { NavigationKeys.Front, NavigationKeys.Frontpark, NavigationKeys.Frontcity }.Select(k => host.Prefs.ReadInt(k.Name)));
    }
}

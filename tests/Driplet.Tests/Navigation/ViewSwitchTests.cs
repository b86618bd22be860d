/*
 * Checks the switch between a place's two views on a bare place built only for the test, once by
 * switching there and back and once by offering too few panels.
 */
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Tests.Navigation;

public class ViewSwitchTests
{
    [Fact]
    public void Switching_twice_returns_to_the_first_view_and_leaves_front_at_1()
    {
        var places = new PlaceRegistry();
        // The place builder sets this when Open runs, so it is null until then.
        TwoViews? views = null;
        places.Add("room", e =>
        {
            SceneObject[] panels = [.. Enumerable.Range(0, TwoViews.PanelCount).Select(i => e.Create("panel" + i))];
            // Panels 0 to 2 start shown and 3 to 5 hidden, the state that the second switch has to
            // bring back.
            for (int i = 0; i < panels.Length; i++) panels[i].SetActive(i < 3);
            views = e.Create("room").Add(new TwoViews(panels));
        });
        HeadlessHost host = GameHost.New(places: places);
        host.Engine.Open("room");
        bool[] shown() => [.. views!.Panels.Select(p => p.Shown)];
        // Front is kept under three keys, and a switch has to move them together.
        int[] fronts() => [.. new[] { NavigationKeys.Front, NavigationKeys.FrontPark, NavigationKeys.FrontCity }.Select(k => host.Prefs.ReadInt(k.Name))];

        views!.Switch();
        Assert.Equal([false, false, false, true, true, true], shown());
        Assert.Equal([2, 2, 2], fronts());

        views.Switch();
        Assert.Equal([true, true, true, false, false, false], shown());
        Assert.Equal([1, 1, 1], fronts());
    }

    [Fact]
    public void A_place_has_exactly_six_view_panels()
    {
        var engine = GameHost.New().Engine;
        SceneObject[] five = [.. Enumerable.Range(0, 5).Select(i => engine.Create("panel" + i))];
        Assert.Throws<ArgumentException>(() => new TwoViews(five));
    }
}

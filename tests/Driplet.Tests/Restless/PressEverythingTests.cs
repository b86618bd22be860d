using Driplet.Game;
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Restless;

/// <summary>
/// A restless player: in every place, every button that is on screen is pressed in turn, with
/// frames in between, in the English texts and in a store that selects the Japanese variant
/// (which ships no texts of its own). Nothing may throw.
/// </summary>
public class PressEverythingTests
{
    public static TheoryData<string, int> Cases()
    {
        var data = new TheoryData<string, int>();
        foreach (string place in new[] { PlaceNames.Main, PlaceNames.Main2, PlaceNames.Park, PlaceNames.City, PlaceNames.ParkMountain, PlaceNames.CitySea })
        {
            data.Add(place, 0);
            data.Add(place, LanguageKeys.Japanese);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Pressing_every_shown_button_never_breaks_the_game(string place, int language)
    {
        var host = new HeadlessHost(GameSetup.Places(), seed: 11);
        host.Prefs.Write(LanguageKeys.LangForData, language);
        host.Engine.Open(place);
        host.Frames(120);

        var pressed = new HashSet<string>();
        for (int round = 0; round < 3; round++)
        {
            foreach (SceneObject button in ShownButtons(host.Engine))
            {
                if (button.IsDestroyed || !button.ActiveInHierarchy) continue;
                pressed.Add(button.Name);
                // straight to the button, covered or not, so the ones behind panels are tried too
                host.Engine.Tap(button);
                host.Frames(3);
            }
            host.Frames(200);
        }

        Assert.True(pressed.Count > 3, $"only {pressed.Count} buttons were on screen in {place}");
    }

    private static List<SceneObject> ShownButtons(Engine engine)
    {
        var found = new List<SceneObject>();
        foreach (SceneObject root in engine.RootsInDrawOrder) Collect(root, found);
        return found;
    }

    private static void Collect(SceneObject o, List<SceneObject> into)
    {
        if (!o.ActiveSelf) return;
        if (o.Get<Button>() != null) into.Add(o);
        foreach (SceneObject child in o.Children) Collect(child, into);
    }
}

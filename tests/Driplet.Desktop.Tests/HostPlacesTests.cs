/*
 * Tests the two screens HostPlaces puts up itself: a fallback place that lists the registered
 * places, and a notice laid over the running game. Each test registers two small places, opens one
 * in a headless host, then presses objects by name or position and looks at what the engine holds
 * afterwards.
 */
using System.Numerics;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

public class HostPlacesTests
{
    /// <summary>
    /// The caller's list collects presses on the room's button, so a test can tell whether a press
    /// got through.
    /// </summary>
    private static PlaceRegistry TwoPlaces(List<string> clicks)
    {
        var places = new PlaceRegistry();
        places.Add("Main", e =>
        {
            var l = new Layout(e);
            SceneObject c = l.Canvas("mainCanvas");
            Image face = l.Fill("talkbtn", Color4.White, 10.8f, 19.2f, c);
            face.Object.Add<Button>().OnClick = () => clicks.Add("talkbtn");
        });
        places.Add("Main2", e => new Layout(e).Canvas("secondCanvas"));
        return places;
    }

    [Fact]
    public void Without_the_first_place_a_welcome_names_it_and_opens_the_places_there_are()
    {
        PlaceRegistry places = TwoPlaces(new List<string>());
        // "Title" is not among the registered places, so the welcome has to name it as missing.
        HostPlaces.AddFallback(places, "Title");
        var host = new HeadlessHost(places);
        host.Engine.Open(HostPlaces.Fallback);

        Assert.Contains("\"Title\"", host.Engine.Find("hostWelcome_txt")!.Require<Label>().Text);
        Assert.NotNull(host.Engine.Find("hostWelcome_open_Main"));
        host.Press("hostWelcome_open_Main2");
        host.Frames(1);
        Assert.Equal("Main2", host.Engine.CurrentPlace);
    }

    [Fact]
    public void A_notice_covers_the_game_stays_across_places_and_goes_with_OK()
    {
        var clicks = new List<string>();
        var host = new HeadlessHost(TwoPlaces(clicks));
        host.Engine.Open("Main");
        HostPlaces.ShowNotice(host.Engine, "Your save could not be read, so yesterday's copy was restored.");

        Assert.Equal("Your save could not be read, so yesterday's copy was restored.", host.Engine.Find("hostNotice_txt")!.Require<Label>().Text);
        // A press on the room beneath reaches the notice, not the room's button.
        host.PressAt(new Vector2(3f, 6f));
        // The room's button is 10.8 by 19.2 units, large enough to lie under the pressed point, so
        // an empty list means the notice took the press.
        Assert.Empty(clicks);

        host.Engine.LoadPlace("Main2");
        host.Frames(1);
        Assert.NotNull(host.Engine.Find("hostNotice"));

        host.Press("hostNotice_ok");
        Assert.Null(host.Engine.FindAny("hostNotice"));
    }
}

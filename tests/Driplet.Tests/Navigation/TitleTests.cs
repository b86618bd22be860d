/*
 * Follows the title place from opening to the first room, by running the host's clock to chosen
 * times. LogoFirst in the preferences selects the course: unset plays the prologue, and LogoSeen
 * shows the fading logo instead. Most times come in pairs just before and just after a change, so
 * they must be moved together with the sequence's timing.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Places;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Navigation;

public class TitleTests
{
    private static Image Logo(HeadlessHost host) => host.Engine.FindAny("logoImg")!.Require<Image>();
    /// <summary>
    /// FindAny is used because it also finds hidden objects, and the tests ask about panels that
    /// are not shown.
    /// </summary>
    private static SceneObject Panel(HeadlessHost host, string name) => host.Engine.FindAny(name)!;

    [Fact]
    public void First_launch_plays_the_prologue_then_opens_the_first_room()
    {
        var prefs = new MemoryPreferenceStore();
        HeadlessHost host = GameHost.New(prefs);

        host.Engine.Open(PlaceNames.Title);

        Assert.Equal(1, prefs.Read(NavigationKeys.TitleSets));
        Assert.Equal(PlaceNames.Main, host.Engine.ExpectedPlace);
        Assert.False(Panel(host, "logocanvas").Shown);
        Assert.True(Panel(host, "prolouge_obj").Shown);
        Assert.True(host.App.Awake);

        // The logo is marked as seen between 2.4 and 3.0 seconds, while the prologue is still
        // running, so a player who leaves later does not get the prologue again.
        host.RunUntil(2.4);
        Assert.Equal(0, prefs.Read(NavigationKeys.LogoFirst));
        host.RunUntil(3.0);
        Assert.Equal(TitleSequence.LogoSeen, prefs.Read(NavigationKeys.LogoFirst));

        host.RunUntil(4.75);
        Assert.Equal(PlaceNames.Title, host.Engine.CurrentPlace);
        Assert.True(Panel(host, "prolouge_obj").Shown);

        host.RunUntil(5.0);
        Assert.Equal(PlaceNames.Main, host.Engine.CurrentPlace);
        // By the time the first room is open the player has a code of 16 lowercase hexadecimal
        // digits.
        Assert.Matches("^[0-9a-f]{16}$", prefs.Read(PlayerKeys.Code));
    }

    [Fact]
    public void Prologue_shows_each_caption_in_its_own_part_of_the_run()
    {
        HeadlessHost host = GameHost.New();
        host.Engine.Open(PlaceNames.Title);
        int n = TitlePlace.Captions.Count;
        Assert.True(n >= 4);

        for (int i = 0; i < n; i++)
        {
            // Looks at the middle of each caption's share, away from the changes. With 4 captions
            // that is at 1/8, 3/8, 5/8 and 7/8 of the prologue, and just one caption may show each
            // time.
            host.RunUntil((i + 0.5) * TitlePlace.PrologueSeconds / n);
            for (int j = 0; j < n; j++)
                Assert.Equal(i == j, host.Engine.FindAny("caption" + j)!.Shown);
        }
    }

    [Fact]
    public void Later_launch_fades_the_logo_in_holds_it_and_opens_the_first_room()
    {
        var prefs = new MemoryPreferenceStore();
        // Written before the place opens, this makes the launch a later one.
        prefs.Write(NavigationKeys.LogoFirst, TitleSequence.LogoSeen);
        HeadlessHost host = GameHost.New(prefs);

        host.Engine.Open(PlaceNames.Title);

        Assert.False(Panel(host, "prolouge_obj").Shown);
        Assert.True(Panel(host, "logocanvas").Shown);
        Assert.Equal(0f, Logo(host).Alpha);

        host.RunUntil(0.3);
        float midway = Logo(host).Alpha;
        // A wide range, because the exact value depends on the frame the clock stops at; it only
        // has to be partway.
        Assert.InRange(midway, 0.2f, 0.8f);

        host.RunUntil(0.8);
        // The fade ends at 0.95, not at full opacity, and the logo then holds until the room opens
        // between 2.5 and 2.9 seconds.
        Assert.Equal(0.95f, Logo(host).Alpha, 3);

        host.RunUntil(2.5);
        Assert.Equal(PlaceNames.Title, host.Engine.CurrentPlace);
        Assert.True(Panel(host, "logocanvas").Shown);

        host.RunUntil(2.9);
        Assert.Equal(PlaceNames.Main, host.Engine.CurrentPlace);
        Assert.Equal(TitleSequence.LogoSeen, prefs.Read(NavigationKeys.LogoFirst));
    }

    [Theory]
    [InlineData(PlaceNames.Title)]
    [InlineData(PlaceNames.SubLoad)]
    [InlineData(PlaceNames.SubLoadOut)]
    public void The_title_and_loading_places_find_every_picture_they_show(string place)
    {
        HeadlessHost host = GameHost.New();
        host.Engine.Open(place);

        // Pictures that cannot be found are reported in the log, so a log without "missing" means
        // that they were all there.
        Assert.DoesNotContain(host.Log.Lines, l => l.Contains("missing"));
        if (place == PlaceNames.Title)
            Assert.True(host.Engine.FindAny("anim")!.Require<Animator>().Current!.Frames.Count >= 4);
    }
}

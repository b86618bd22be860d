using Driplet.Desktop.Hosting;
using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

/// <summary>A place never seen on screen has its pictures known from its rehearsal, so its first visit can have them made ahead.</summary>
public sealed class RehearsedPicturesTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "fixture-content");

    [Fact]
    public async Task A_rehearsal_lists_the_pictures_a_place_shows_on_the_canvas()
    {
        var heard = new List<(string Place, List<PlacePictures.Shown> Pictures)>();
        PlaceRegistry places = CheckLayouts.Places();
        places.Add("first", _ => { });

        await Rehearsal.Rest(places, "first", Content, (p, s) => { lock (heard) heard.Add((p, s)); }).WaitAsync(TimeSpan.FromSeconds(60));

        // Every place but the one on screen is rehearsed: the check place with its drop, and the
        // text check's place, which shows texts only.
        Assert.Equal(new[] { CheckLayouts.TextsPlace, CheckLayouts.Place }, heard.Select(h => h.Place).Order());
        List<PlacePictures.Shown> pictures = heard.Single(h => h.Place == CheckLayouts.Place).Pictures;
        PlacePictures.Shown drop = Assert.Single(pictures);
        Assert.Equal("check/drop", drop.Path);
        Assert.True(drop.Width > 0 && drop.Height > 0 && drop.Step > 0);
    }

    [Fact]
    public void A_rehearsed_list_is_taken_only_for_a_place_with_none_of_its_own()
    {
        var places = new PlacePictures(null);
        var seenOnScreen = new List<PlacePictures.Shown> { new("rooms/first/view1", 10.8f, 19.2f, 1f) };
        var rehearsed = new List<PlacePictures.Shown> { new("rooms/other", 4f, 3f, 1f) };
        places.Rehearsed("Main", seenOnScreen);

        places.Rehearsed("Main", rehearsed);
        places.Rehearsed("park", rehearsed);

        Assert.Equal(seenOnScreen, places.Of("Main"));
        Assert.Equal(rehearsed, places.Of("park"));
    }
}

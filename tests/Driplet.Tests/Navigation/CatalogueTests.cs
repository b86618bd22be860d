/*
 * Opens a FurnitureCatalogue in a one-room engine over a temporary content folder and checks how
 * its picture lists are filled. Each test writes its picture files first, then calls Open, which
 * builds the room and returns the catalogue with its lists ready to read.
 */
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Tests.Navigation;

public class CatalogueTests
{
    private const string Svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"210\" height=\"150\"></svg>";

    /// <summary>
    /// The prefill runs inside the room's builder, right after the catalogue is added, so its
    /// pictures are in place before the catalogue looks at its lists. The builder hands the
    /// catalogue out through the captured variable, which is set by the time Open returns.
    /// </summary>
    private static FurnitureCatalogue Open(string contentRoot, Action<FurnitureCatalogue>? prefill = null)
    {
        var places = new PlaceRegistry();
        FurnitureCatalogue? data = null;
        places.Add("room", e =>
        {
            SceneObject o = e.Create(Tags.LoadGM);
            o.Tag = Tags.LoadGM;
            data = o.Add<FurnitureCatalogue>();
            prefill?.Invoke(data);
        });
        var host = new HeadlessHost(places, contentRoot: contentRoot);
        host.Engine.Open("room");
        return data!;
    }

    [Fact]
    public void Each_list_holds_its_folders_pictures_in_numeric_order_and_missing_folders_give_empty_lists()
    {
        using var dir = new TempDir();
        // Created out of order, and with a "10" because sorting by text would give 0, 1, 10, 2.
        foreach (string n in new[] { "10", "2", "0", "1" }) dir.File($"pictures/{FurnitureCatalogue.BookPath}/{n}.svg", Svg);
        // This folder exists but is empty, while other list folders are missing altogether; both
        // must end as empty lists.
        Directory.CreateDirectory(dir.Sub("pictures", "UI", "Roomdown", "light(150x130)"));

        FurnitureCatalogue data = Open(dir.Path);

        Assert.Equal(
            ["0", "1", "2", "10"],
            data.Book.Select(s => s!.Path[(FurnitureCatalogue.BookPath.Length + 1)..]));
        Assert.Equal(14, data.Folders.Count);
        foreach ((List<Sprite?> list, string path) in data.Folders)
            if (path != FurnitureCatalogue.BookPath) Assert.Empty(list);
    }

    [Fact]
    public void Lists_that_already_hold_pictures_are_left_as_they_are()
    {
        using var dir = new TempDir();
        dir.File($"pictures/{FurnitureCatalogue.BookPath}/0.svg", Svg);
        var given = new Sprite("given", new System.Numerics.Vector2(10, 10));

        FurnitureCatalogue data = Open(dir.Path, d => d.Window.Add(given));

        Assert.Same(given, Assert.Single(data.Window));
        // Book stays empty although its folder holds 0.svg: one picture already in Window is
        // enough to keep the other list from being loaded.
        Assert.Empty(data.Book);
    }
}

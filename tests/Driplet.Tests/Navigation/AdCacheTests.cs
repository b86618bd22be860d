using Driplet.Game;
using Driplet.Game.Ads;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Tests.Navigation;

public class AdCacheTests
{
    [Theory]
    [InlineData("/a/b/files", "adcache", "/a/b/cache/adcache")]
    [InlineData("/data/user/0/driplet/files", "ads", "/data/user/0/driplet/cache/ads")]
    public void The_cache_folder_lies_in_the_cache_folder_beside_the_data_folder(string data, string name, string expected)
    {
        Assert.Equal(expected, AdCache.FolderFor(data, name));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("..")]
    [InlineData("x..y")]
    [InlineData("/etc")]
    public void A_folder_name_that_is_empty_or_could_reach_elsewhere_is_refused(string name)
    {
        Assert.Null(AdCache.FolderFor("/a/b/files", name));
        var log = new MemoryLog();
        Assert.Equal("", AdCache.Clear(new HeadlessApp("/a/b/files"), name, log));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void Clearing_removes_the_plain_files_of_the_folder_and_nothing_else()
    {
        using var dir = new TempDir();
        string a = dir.File("cache/adcache/a.bin");
        string b = dir.File("cache/adcache/b.bin");
        string nested = dir.File("cache/adcache/sub/c.bin");
        string outside = dir.File("outside/keep.txt");
        string beside = dir.File("cache/other.bin");
        string link = dir.Sub("cache", "adcache", "link.bin");
        File.CreateSymbolicLink(link, outside);
        Directory.CreateDirectory(dir.Sub("files"));

        string removed = AdCache.Clear(new HeadlessApp(dir.Sub("files")), "adcache", new MemoryLog());

        Assert.False(File.Exists(a));
        Assert.False(File.Exists(b));
        Assert.Equal([a, b], removed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Order());
        Assert.True(File.Exists(nested));
        Assert.True(File.Exists(outside));
        Assert.True(File.Exists(beside));
        Assert.NotNull(new FileInfo(link).LinkTarget);
    }

    [Fact]
    public void A_cache_folder_that_is_a_link_to_elsewhere_is_left_alone()
    {
        using var dir = new TempDir();
        string outside = dir.File("outside/precious.txt");
        Directory.CreateDirectory(dir.Sub("cache"));
        Directory.CreateSymbolicLink(dir.Sub("cache", "adcache"), dir.Sub("outside"));
        var log = new MemoryLog();

        string removed = AdCache.Clear(new HeadlessApp(dir.Sub("files")), "adcache", log);

        Assert.Equal("", removed);
        Assert.True(File.Exists(outside));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_missing_cache_folder_is_nothing_to_do()
    {
        using var dir = new TempDir();
        var log = new MemoryLog();
        Assert.Equal("", AdCache.Clear(new HeadlessApp(dir.Sub("files")), "adcache", log));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_title_place_clears_the_cache_when_it_goes_away()
    {
        using var dir = new TempDir();
        string cached = dir.File("cache/vids/clip.mp4");
        HeadlessHost host = GameHost.New(dataFolder: dir.Sub("files"));
        GameSettings.Use(host.Engine, GameSettings.Defaults with { AdCacheFolder = "vids" });
        host.Engine.Open(PlaceNames.Title);
        AdCacheCleaner cleaner = host.Engine.FindAny("MyApplicationClass")!.Require<AdCacheCleaner>();
        Assert.True(File.Exists(cached));

        host.Engine.LoadPlace(PlaceNames.Main);
        host.Frames();

        Assert.False(File.Exists(cached));
        Assert.Contains(cached, cleaner.RemovedFiles);
    }
}

/*
 * Checks which folder the ad cache may use and what clearing it deletes. The path cases call
 * AdCache.FolderFor and CacheFolders with plain arguments, while the clearing cases hand
 * AdCache.Clear a HeadlessApp, in several of them over a real tree in a temporary directory. Clear
 * answers with the removed paths, one to a line, or an empty string, and a refusal also shows as
 * one line in the MemoryLog. The last case goes through the engine: the cleaner on the title place
 * deletes the files once another place is loaded.
 */
using Driplet.Game;
using Driplet.Game.Ads;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Tests.Navigation;

public class AdCacheTests
{
    [Theory]
    [InlineData("/home/ann/.cache/driplet", "adcache")]
    [InlineData(@"C:\Users\ann\AppData\Local\Driplet\Cache", "adcache")]
    [InlineData("/data/user/0/driplet/cache", "ads")]
    public void The_ad_folder_lies_inside_the_cache_folder_whatever_the_form_of_its_path(string cache, string name)
    {
        string? folder = AdCache.FolderFor(cache, name);

        // a Windows path is joined whole, never cut at "/" into a folder under the working directory
        Assert.Equal(Path.Combine(cache, name), folder);
        Assert.StartsWith(cache, folder);
    }

    [Theory]
    [InlineData(DataFolders.Os.Windows, "LOCALAPPDATA", @"C:\Users\ann\AppData\Local", @"C:\Users\ann\AppData\Local")]
    [InlineData(DataFolders.Os.Windows, "LOCALAPPDATA", @"\\server\ann", @"\\server\ann")]
    [InlineData(DataFolders.Os.Windows, "LOCALAPPDATA", "relative", "HOME")]
    [InlineData(DataFolders.Os.Linux, "XDG_CACHE_HOME", "/var/cache/ann", "/var/cache/ann")]
    [InlineData(DataFolders.Os.Linux, "XDG_CACHE_HOME", "cache", "HOME")]
    [InlineData(DataFolders.Os.MacOS, "UNUSED", null, "HOME")]
    public void The_cache_folder_is_the_systems_own_and_never_a_relative_one(DataFolders.Os os, string variable, string? value, string startsWith)
    {
        // A row that expects "HOME" means this folder: the variable is unset or holds a relative
        // path such as "cache", and the answer must then lie under the home folder.
        const string Home = "/home/ann";
        // The lookup answers for the row's own variable and gives null for any other name, so the
        // machine's real environment cannot change the result.
        string folder = CacheFolders.Resolve(os, v => v == variable ? value : null, Home);

        Assert.StartsWith(startsWith == "HOME" ? Home : startsWith, folder);
        // The end of the path differs by system: "driplet" on Linux, "Cache" on Windows, "Driplet"
        // on macOS.
        Assert.EndsWith(os == DataFolders.Os.Linux ? "driplet" : os == DataFolders.Os.Windows ? "Cache" : "Driplet", folder);
    }

    [Fact]
    public void A_cache_folder_named_on_the_command_line_with_the_data_lies_inside_it()
    {
        // The first argument is the folder named by the user. When it is null, the second one, the
        // data folder in use, does not move the cache away from the system's default.
        Assert.Equal(Path.Combine("/tmp/run/save", "cache"), CacheFolders.For("/tmp/run/save", "/tmp/run/save"));
        Assert.Equal(CacheFolders.Default(), CacheFolders.For(null, "/home/ann/.local/share/driplet"));
    }

    [Fact]
    public void A_cache_folder_that_is_not_a_full_path_is_never_cleared()
    {
        using var dir = new TempDir();
        var log = new MemoryLog();
        // The relative "cache" would depend on the working directory, so Clear removes nothing,
        // returns an empty string and says why in the log.
        Assert.Equal("", AdCache.Clear(new HeadlessApp(dir.Sub("files"), cacheFolder: "cache"), "adcache", log));
        Assert.Contains("not a full path", Assert.Single(log.Lines));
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
        // The same name is tried at both levels: FolderFor answers null, and Clear turns that name
        // into an empty result with one log line.
        Assert.Null(AdCache.FolderFor("/a/b/cache", name));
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
        // The link is an entry of the ad folder but its target lies outside, so following it would
        // cost keep.txt.
        File.CreateSymbolicLink(link, outside);
        Directory.CreateDirectory(dir.Sub("files"));

        // No cache folder is given here, so the app uses the "cache" folder beside "files", which
        // is where the tree above was built.
        string removed = AdCache.Clear(new HeadlessApp(dir.Sub("files")), "adcache", new MemoryLog());

        Assert.False(File.Exists(a));
        Assert.False(File.Exists(b));
        // Sorted before comparing, because the file system promises no order for the entries of a
        // folder.
        Assert.Equal([a, b], removed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Order());
        Assert.True(File.Exists(nested));
        Assert.True(File.Exists(outside));
        Assert.True(File.Exists(beside));
        // LinkTarget is null once the link is gone, so this shows that the link itself was kept,
        // not only the file it points to.
        Assert.NotNull(new FileInfo(link).LinkTarget);
    }

    [Fact]
    public void A_cache_folder_that_is_a_link_to_elsewhere_is_left_alone()
    {
        using var dir = new TempDir();
        string outside = dir.File("outside/precious.txt");
        Directory.CreateDirectory(dir.Sub("cache"));
        // Here the ad folder itself is the link. Seen through it, precious.txt would look like a
        // plain file ready for deletion.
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
        // An absent folder is the normal state before any ad is cached, so unlike a refusal it
        // leaves no log line.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_title_place_clears_the_cache_when_it_goes_away()
    {
        using var dir = new TempDir();
        string cached = dir.File("cache/vids/clip.mp4");
        HeadlessHost host = GameHost.New(dataFolder: dir.Sub("files"));
        // The folder name must be set before the title place opens; "vids" also shows that the
        // cleaner goes by the settings and not by a fixed name.
        GameSettings.Use(host.Engine, GameSettings.Defaults with { AdCacheFolder = "vids" });
        host.Engine.Open(PlaceNames.Title);
        // Taken while the title place is still up, because its list of removed files is read after
        // that place has gone.
        AdCacheCleaner cleaner = host.Engine.FindAny("MyApplicationClass")!.Require<AdCacheCleaner>();
        Assert.True(File.Exists(cached));

        host.Engine.LoadPlace(PlaceNames.Main);
        host.Frames();

        Assert.False(File.Exists(cached));
        Assert.Contains(cached, cleaner.RemovedFiles);
    }
}

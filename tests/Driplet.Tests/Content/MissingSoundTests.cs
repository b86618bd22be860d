/*
 * Checks, on a temporary content folder with one sound in it, that FileResources returns null for
 * a missing sound and logs it a single time.
 */
using Driplet.Platform;

namespace Driplet.Tests.Content;

public sealed class MissingSoundTests
{
    [Fact]
    public void A_sound_the_content_lacks_is_logged_once_with_its_file_and_plays_as_silence()
    {
        using var dir = new TempDir();
        dir.File("sounds/se/there.wav", "RIFF");
        var log = new MemoryLog();
        var resources = new FileResources(dir.Path, log);

        // Asked for twice on purpose: a second log line would make Assert.Single fail below.
        Assert.Null(resources.Sound("se/gone"));
        Assert.Null(resources.Sound("se/gone"));
        Assert.NotNull(resources.Sound("se/there"));

        string line = Assert.Single(log.Lines);
        Assert.Contains("missing sound 'se/gone'", line, StringComparison.Ordinal);
        Assert.Contains(Path.Combine(dir.Path, "sounds", "se", "gone.wav"), line, StringComparison.Ordinal);
    }
}

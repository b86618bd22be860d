/*
 * Breaks a copy of the fonts in a temporary folder and checks how the loss is reported. Fonts.Load
 * must return null with a problem text for the player, and DesktopProgram.Run must turn the same
 * fault into an exit code.
 */
using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

/// <summary>A game installed with pieces missing says what is missing instead of stopping with an error.</summary>
public sealed class BrokenInstallTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-install-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>A copy of the shipped fonts, broken as the row says.</summary>
    private string FontFolder(string broken)
    {
        string folder = Path.Combine(_dir, "fonts");
        // Returns the path without creating it, so the folder really is absent.
        if (broken == "no folder") return folder;
        Directory.CreateDirectory(folder);
        foreach (string file in Fonts.Files) File.Copy(Path.Combine(Fonts.FindFolder(), file), Path.Combine(folder, file));
        // The positions in Fonts.Files are tied to the names the test rows expect: entry 1 is the
        // symbols font and entry 2 is Mplus1-Medium.otf. Reordering that list breaks the rows. A
        // word that matches no case, such as "none", leaves the copy whole.
        if (broken == "a font missing") File.Delete(Path.Combine(folder, Fonts.Files[1]));
        if (broken == "a font damaged") File.WriteAllText(Path.Combine(folder, Fonts.Files[0]), "not a font at all");
        if (broken == "a font cut short")
        {
            string cut = Path.Combine(folder, Fonts.Files[2]);
            // Keeping the first 4000 bytes leaves the font's beginning intact, so this must be
            // reported as cut short and not as something other than a font.
            File.WriteAllBytes(cut, File.ReadAllBytes(cut)[..4000]);
        }
        return folder;
    }

    [Theory]
    [InlineData("no folder", "there is no font folder at")]
    [InlineData("a font missing", "the font NotoSansSymbols2-Regular.ttf is missing from")]
    [InlineData("a font damaged", "it is not a TrueType or OpenType font")]
    [InlineData("a font cut short", "Mplus1-Medium.otf: it is cut short")]
    public void Broken_fonts_are_named_for_the_player(string broken, string says)
    {
        string folder = FontFolder(broken);

        using Fonts? fonts = Fonts.Load(folder, out string? problem);

        Assert.Null(fonts);
        Assert.Contains(says, problem, StringComparison.Ordinal);
        Assert.Contains(folder, problem, StringComparison.Ordinal);
        Assert.Contains("installing it again", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void Whole_fonts_load()
    {
        using Fonts? fonts = Fonts.Load(FontFolder("none"), out string? problem);
        Assert.NotNull(fonts);
        Assert.Null(problem);
    }

    [Fact]
    public void The_program_ends_with_exit_code_one_before_it_touches_the_save()
    {
        string save = Path.Combine(_dir, "save");
        // The start place is registered, so an unknown place cannot be the reason the run ends.
        var places = new PlaceRegistry();
        places.Add("p", _ => { });

        int exit = DesktopProgram.Run(["--data-dir", save], places, "p", fontFolder: FontFolder("no folder"));

        Assert.Equal(DesktopProgram.ExitBrokenInstall, exit);
        // Pins the number itself, since the line above would still pass if the constant changed.
        Assert.Equal(1, exit);
        Assert.False(Directory.Exists(save));
    }
}

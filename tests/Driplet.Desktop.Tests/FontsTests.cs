/*
 * Checks text measuring and line layout against the font files in the folder that Fonts.FindFolder
 * returns. Measure gives totals such as the number of lines, while Layout gives a TextBlock with
 * each line's range and width, and the tests hold the two against each other. Layout also needs an
 * owning text object, which each test builds on a headless engine. The test framework makes a new
 * instance for each test, so each has its own Fonts and disposes it.
 */
using Driplet.Desktop.Rendering;
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

public sealed class FontsTests : IDisposable
{
    private readonly Fonts _fonts = new(Fonts.FindFolder());

    public void Dispose() => _fonts.Dispose();

    [Fact]
    public void Every_font_file_ships_with_the_program_and_its_licence()
    {
        string folder = Fonts.FindFolder();
        foreach (string file in Fonts.Files) Assert.True(File.Exists(Path.Combine(folder, file)), file);
        string licence = File.ReadAllText(Path.Combine(folder, "OFL.txt"));
        Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", licence);
        // The licence text must name each font file, so adding a font to Fonts.Files without its
        // licence entry fails here.
        foreach (string file in Fonts.Files) Assert.Contains(file, licence);
    }

    [Fact]
    public void Lines_are_measured_with_the_real_font_and_fit_their_box()
    {
        const string Sentence = "Every drop is a treasure. Welcome home, little one ♥ The rain is singing on the roof tonight.";
        TextMetrics metrics = _fonts.Measure(Sentence, 40f, 400f);
        var owner = new Layout(new HeadlessHost(new PlaceRegistry()).Engine).Text("t", null, 0, 0, 4, 2);
        TextBlock block = _fonts.Layout(owner, Sentence, Sentence.Length, 40f, 400f);

        Assert.True(metrics.Lines >= 3, $"{metrics.Lines} lines");
        Assert.Equal(block.Lines.Count, metrics.Lines);
        Assert.Equal(Sentence.Length, metrics.Characters);
        Assert.All(block.Widths, w => Assert.InRange(w, 1f, 400f));
        // A wrap drops the single space it falls on, so joining the ranges with one space must
        // rebuild the sentence exactly; a lost or repeated character shows up here.
        Assert.Equal(Sentence, string.Join(" ", block.Lines.Select(l => Sentence.Substring(l.Start, l.Length))));
        // A box twice as wide needs fewer lines; no box keeps one line.
        Assert.True(_fonts.Measure(Sentence, 40f, 800f).Lines < metrics.Lines);
        Assert.Equal(1, _fonts.Measure(Sentence, 40f, float.PositiveInfinity).Lines);
    }

    [Fact]
    public void A_heart_and_Japanese_have_width_so_the_fonts_hold_their_glyphs()
    {
        var owner = new Layout(new HeadlessHost(new PlaceRegistry()).Engine).Text("t", null, 0, 0, 4, 2);
        foreach (string s in new[] { "♥", "あめ" })
        {
            TextBlock block = _fonts.Layout(owner, s, s.Length, 40f, float.PositiveInfinity);
            Assert.True(block.Widths[0] > 15f, $"'{s}' measures {block.Widths[0]} px");
        }
    }

    [Fact]
    public void A_line_being_typed_is_laid_out_again_at_each_step_without_new_memory()
    {
        const string Line = "Every drop is a treasure. Welcome home, little one. The rain is singing on the roof tonight.";
        var owner = new Layout(new HeadlessHost(new PlaceRegistry()).Engine).Text("t", null, 0, 0, 4, 2);
        void typeAll()
        {
            for (int n = 1; n <= Line.Length; n++) _fonts.Layout(owner, Line, n, 40f, 400f);
        }
        // The first pass visits every length once, so whatever is made on first use already exists
        // before counting starts.
        typeAll();

        long before = GC.GetAllocatedBytesForCurrentThread();
        typeAll();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, $"typing the line laid it out with {allocated} bytes");
        TextBlock half = _fonts.Layout(owner, Line, 38, 40f, 400f);
        // The first 38 characters end at "Welcome home", before the comma, so the shown part has
        // no trailing space to upset the comparison.
        Assert.Equal(Line[..38], string.Join(" ", half.Lines.Select(l => Line.Substring(l.Start, l.Length))));
    }
}

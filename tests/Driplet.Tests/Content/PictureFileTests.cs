/*
 * Reads the SVG files under the content's pictures folder as XML and checks that they keep to a
 * plain subset of SVG. Files lists them, and the theory runs once per file, looking at the root's
 * size, the element names, the filter steps and the url(#...) references. A separate test matches
 * the help pages on disk with the rows of help-captions.md, in both directions.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Driplet.Platform;

namespace Driplet.Tests.Content;

/// <summary>Every picture must draw the same in the game as in the generators' previews.</summary>
public partial class PictureFileTests
{
    private static readonly string Pictures = Path.Combine(FileResources.FindContentRoot(), "pictures");

    public static TheoryData<string> Files()
    {
        var data = new TheoryData<string>();
        // Sorted by ordinal and written with forward slashes, so that the cases have the same
        // names and order on every system.
        foreach (string file in Directory.GetFiles(Pictures, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            data.Add(Path.GetRelativePath(Pictures, file).Replace('\\', '/'));
        return data;
    }

    // words are drawn by the game's font; outside files and scripts are never part of a picture
    private static readonly HashSet<string> Forbidden = ["text", "tspan", "foreignObject", "image", "script", "use"];

    [Theory]
    [MemberData(nameof(Files))]
    public void Picture_is_plain_svg_with_its_size_and_no_loose_references(string relative)
    {
        XDocument doc = XDocument.Load(Path.Combine(Pictures, relative));
        XElement root = doc.Root!;
        Assert.Equal("svg", root.Name.LocalName);
        foreach (string dim in new[] { "width", "height" })
        {
            // Has to be a bare number above zero: a size such as 100% or 20px does not parse and
            // fails.
            string? value = (string?)root.Attribute(dim);
            Assert.True(value != null && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && v > 0,
                $"{relative}: root {dim} '{value}'");
        }

        // Gathered from the whole document before the references are checked, because an element
        // may point to an id defined further down.
        var ids = new HashSet<string>(doc.Descendants().Select(e => (string?)e.Attribute("id")).OfType<string>());
        foreach (XElement e in doc.Descendants())
        {
            string name = e.Name.LocalName;
            Assert.False(Forbidden.Contains(name), $"{relative}: <{name}>");
            // Looks only at direct children of a filter, where blur is the one step allowed.
            if (e.Parent?.Name.LocalName == "filter")
                Assert.True(name == "feGaussianBlur", $"{relative}: filter step <{name}>");
            foreach (XAttribute a in e.Attributes())
                foreach (Match m in UrlRef().Matches(a.Value))
                    Assert.True(ids.Contains(m.Groups[1].Value), $"{relative}: {a.Name} points at missing #{m.Groups[1].Value}");
        }
    }

    [Fact]
    public void Every_help_page_has_one_caption_and_every_caption_a_page()
    {
        string captions = File.ReadAllText(Path.Combine(Pictures, "menu", "help-captions.md"));
        // Reduces both sides to the same form, such as help/first/0: the caption's path comes from
        // the regex, the page's from its file name without the four characters of .svg.
        var captioned = CaptionRow().Matches(captions).Select(m => m.Groups[1].Value).ToList();
        var pages = Directory.GetFiles(Path.Combine(Pictures, "menu", "help"), "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Path.Combine(Pictures, "menu"), f).Replace('\\', '/')[..^4])
            .Order(StringComparer.Ordinal).ToList();

        // Comes before the comparison so that a page captioned twice is reported as such.
        Assert.Equal(captioned.Count, captioned.Distinct().Count());
        Assert.Equal(pages, captioned.Order(StringComparer.Ordinal).ToList());
        // the first-run help has five pages, the park and city two each, the window help three
        Assert.Equal([5, 2, 2, 3], new[] { "first", "park", "city", "window" }.Select(p => pages.Count(x => x.StartsWith($"help/{p}/"))));
    }

    /// <summary>
    /// Group 1 is the bare id: url(#glow) gives glow.
    /// </summary>
    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlRef();

    /// <summary>
    /// Matches a table row such as "| help/park/1 | Words". The closing \S demands some caption
    /// text, so a page with an empty caption counts as having none.
    /// </summary>
    [GeneratedRegex(@"^\| (help/[a-z]+/\d+) \| \S", RegexOptions.Multiline)]
    private static partial Regex CaptionRow();
}

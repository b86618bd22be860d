/*
 * Tests Occlusion.Mark, which sets Skipped on each item that need not be drawn and returns whether
 * the canvas background is wholly hidden. Items stand in drawing order, so only a later one can
 * hide an earlier one. A table of named cases feeds one theory, and a separate test covers many
 * opaque pieces at once.
 */
using Driplet.Desktop.Rendering;

namespace Driplet.Desktop.Tests;

/// <summary>What need not be drawn: things outside the canvas or wholly under an opaque picture drawn after them.</summary>
public sealed class OcclusionTests
{
    // The canvas: 540 x 960 at the window's origin.
    private const float W = 540, H = 960;

    /// <summary>A picture or fill from its rectangle; "o" opaque, "w" still waiting for its texture, "t" a text.</summary>
    private static DrawItem Item(float left, float top, float right, float bottom, string flags = "") => new()
    {
        Kind = flags.Contains('t') ? DrawKind.Label : flags.Contains('f') ? DrawKind.Fill : DrawKind.Picture,
        Left = left,
        Top = top,
        Right = right,
        Bottom = bottom,
        Opaque = flags.Contains('o'),
        Waiting = flags.Contains('w'),
    };

    /// <summary>
    /// Each row holds the items from back to front, the Skipped value expected for each, and
    /// whether the canvas counts as covered. In the last row the item from 100 to 300 crosses the
    /// seam at 250 and is drawn, while the one from 100 to 200 lies wholly under the left piece and
    /// is skipped. Covered stays false there, since no single piece spans the canvas.
    /// </summary>
    private static readonly Dictionary<string, (DrawItem[] Items, bool[] Skipped, bool Covered)> Table = new()
    {
        ["a room's wall over the whole canvas hides the fill and the picture behind it, not what is in front"] = (
            [Item(0, 0, W, H, "f"), Item(0, 0, W, H), Item(0, 0, W, H, "o"), Item(100, 100, 200, 200)],
            [true, true, false, false], true),
        ["a picture reaching past an opaque one is drawn"] = (
            [Item(50, 50, 260, 150), Item(0, 0, 250, 500, "o")],
            [false, false], false),
        ["a see-through picture on top hides nothing"] = (
            [Item(10, 10, 20, 20, "o"), Item(0, 0, W, H)],
            [false, false], false),
        ["an opaque picture still being made hides nothing"] = (
            [Item(10, 10, 20, 20), Item(0, 0, W, H, "ow")],
            [false, false], false),
        ["a text under an opaque picture is still drawn"] = (
            [Item(10, 10, 20, 20, "t"), Item(0, 0, W, H, "o")],
            [false, false], true),
        ["a picture parked beside the canvas is not drawn"] = (
            [Item(W + 10, 100, W + 90, 180), Item(-300, 100, -1, 180)],
            [true, true], false),
        ["an opaque picture a pixel short of the canvas edge leaves the background"] = (
            [Item(0, 0, W - 1, H, "o")],
            [false], false),
        ["opaque pieces side by side each hide only what lies wholly under one of them"] = (
            [Item(100, 100, 300, 200), Item(100, 100, 200, 200), Item(0, 0, 250, H, "o"), Item(250, 0, W, H, "o")],
            [false, true, false, false], false),
    };

    /// <summary>
    /// Only the key is passed to the theory, which looks the row up again; the key also opens the
    /// failure message.
    /// </summary>
    public static TheoryData<string> Cases() => new(Table.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void Hidden_things_are_left_out(string why)
    {
        (DrawItem[] items, bool[] skipped, bool canvasCovered) = Table[why];
        bool covered = Occlusion.Mark(items, 0, 0, W, H);

        Assert.True(skipped.SequenceEqual(items.Select(i => i.Skipped)), $"{why}: skipped {string.Join(",", items.Select(i => i.Skipped))}");
        Assert.True(canvasCovered == covered, $"{why}: canvas covered {covered}");
    }

    [Fact]
    public void Many_opaque_pieces_on_top_still_let_the_largest_hide_what_is_under_it()
    {
        var items = new List<DrawItem> { Item(100, 100, 200, 200) };
        items.Add(Item(0, 0, W, H, "o"));
        // Twenty small pieces at heights 900 to 910, drawn after the full one. None touches the
        // item at 100 to 200, so it is skipped only if the large piece still counts among the many
        // above it.
        for (int i = 0; i < 20; i++) items.Add(Item(i * 20, 900, i * 20 + 10, 910, "o"));

        DrawItem[] all = items.ToArray();
        Occlusion.Mark(all, 0, 0, W, H);

        // Read from the array handed to Mark, not from the list it was copied from.
        Assert.True(all[0].Skipped);
    }
}

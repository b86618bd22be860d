namespace Driplet.Desktop.Rendering;

/// <summary>
/// Less drawing where nobody can see it: pictures and fills outside the canvas, or lying wholly
/// under an opaque picture or fill drawn after them, are marked skipped. Texts, sliders and fields
/// are always drawn (they are cheap, and their ink may reach past their boxes). Opaque things
/// drawn later are looked at from the top down; the few largest are kept to test against.
/// </summary>
internal static class Occlusion
{
    private const int Kept = 6;

    /// <summary>Rounding slack when one rectangle is tested against another, in pixels: far less than any pixel's reach.</summary>
    private const float Slack = 0.001f;

    /// <summary>A pixel is drawn when its centre is inside, so a cover reaching half a pixel short of the canvas edge still covers it.</summary>
    private const float HalfPixel = 0.49f;

    private struct Cover
    {
        public float Left, Top, Right, Bottom;
        public readonly float Area => (Right - Left) * (Bottom - Top);
        public readonly bool Holds(float left, float top, float right, float bottom) =>
            left >= Left - Slack && right <= Right + Slack && top >= Top - Slack && bottom <= Bottom + Slack;
    }

    /// <summary>Marks what need not be drawn; true when the canvas itself is covered everywhere (no background needed).</summary>
    public static bool Mark(Span<DrawItem> items, float canvasLeft, float canvasTop, float canvasRight, float canvasBottom)
    {
        Span<Cover> covers = stackalloc Cover[Kept];
        int count = 0;
        for (int i = items.Length - 1; i >= 0; i--)
        {
            ref DrawItem item = ref items[i];
            if (item.Kind is not (DrawKind.Picture or DrawKind.Fill) || item.Skipped) continue;
            if (item.Right <= canvasLeft || item.Left >= canvasRight || item.Bottom <= canvasTop || item.Top >= canvasBottom)
            {
                item.Skipped = true;
                continue;
            }
            bool under = false;
            for (int k = 0; k < count && !under; k++) under = covers[k].Holds(item.Left, item.Top, item.Right, item.Bottom);
            if (under)
            {
                item.Skipped = true;
                continue;
            }
            if (!item.Opaque || item.Waiting) continue;

            var cover = new Cover { Left = item.Left, Top = item.Top, Right = item.Right, Bottom = item.Bottom };
            if (count < Kept) covers[count++] = cover;
            else
            {
                int smallest = 0;
                for (int k = 1; k < count; k++)
                    if (covers[k].Area < covers[smallest].Area) smallest = k;
                if (covers[smallest].Area < cover.Area) covers[smallest] = cover;
            }
        }

        for (int k = 0; k < count; k++)
            if (covers[k].Holds(canvasLeft + HalfPixel, canvasTop + HalfPixel, canvasRight - HalfPixel, canvasBottom - HalfPixel)) return true;
        return false;
    }
}

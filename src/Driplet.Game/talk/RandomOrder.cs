using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>The order talk rows are drawn in: every row once, in a random order, before any repeats.</summary>
public static class RandomOrder
{
    /// <summary>
    /// A random order of 0 … <paramref name="length"/> − 1: each place in turn takes a number drawn
    /// uniformly from the whole range, drawn again while it is already placed. Every order is as
    /// likely as any other.
    /// </summary>
    public static int[] Shuffled(IRandom random, int length)
    {
        if (length <= 0) return [];
        var order = new int[length];
        var placed = new bool[length];
        for (int i = 0; i < length; i++)
        {
            int r;
            do r = random.Range(0, length);
            while (r < 0 || r >= length || placed[r]);
            placed[r] = true;
            order[i] = r;
        }
        return order;
    }
}

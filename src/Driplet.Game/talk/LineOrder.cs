using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>
/// Which home-talk row comes next: the rows of the love level's column in a random order, each
/// once, then a new order. A new order is drawn when the level's number of rows changes, and
/// afresh at each level-up.
/// </summary>
public sealed class LineOrder(IRandom random, IReadOnlyList<int> linesPerLevel)
{
    private int[] _order = [];

    /// <summary>How many rows of the present order have been used; 0 before any order is drawn.</summary>
    public int Used { get; private set; }

    /// <summary>The next row for a love level, or null when its column has no rows.</summary>
    public int? Next(int loveLevel)
    {
        int rows = Rows(loveLevel);
        if (Used == 0 || Used >= rows || _order.Length != rows)
        {
            _order = RandomOrder.Shuffled(random, rows);
            Used = 1;
        }
        else
        {
            Used++;
        }
        return _order.Length == 0 ? null : _order[Used - 1];
    }

    /// <summary>
    /// A level-up draws the new level's order and counts its first row as used, so the first talk
    /// of a level starts on the second row of its order.
    /// </summary>
    public void StartOver(int loveLevel)
    {
        Used = 1;
        _order = RandomOrder.Shuffled(random, Rows(loveLevel));
    }

    private int Rows(int loveLevel) => linesPerLevel[LoveLevels.Column(loveLevel)];
}

using System.Globalization;
using System.Text;
using Driplet.Platform;
using NVector2 = System.Numerics.Vector2;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// Which pictures each place showed in its first moments, and which place came after it,
/// remembered in the cache folder: the next time the place is on its way (while the title plays,
/// the loading place waits, or the place before it is up) its pictures can be made ready before
/// it opens. A list is what the place showed the last time it opened, so it follows the room as
/// it is furnished.
/// </summary>
internal sealed class PlacePictures
{
    /// <summary>A picture as drawn: its path, its size in world units and its size step.</summary>
    public readonly record struct Shown(string Path, float Width, float Height, float Step)
    {
        public NVector2 Size => new(Width, Height);
    }

    private sealed class Known
    {
        public List<Shown> Pictures = new();
        public string? Next;
    }

    /// <summary>How many drawn frames of a newly opened place count as its first moments.</summary>
    public const int FramesToLearn = 90;

    private const string NextLine = "next";

    private readonly string? _folder;
    private readonly Dictionary<string, Known> _known = new(StringComparer.Ordinal);
    private readonly HashSet<Shown> _seen = new();
    private string? _current;
    private bool _learning;
    private int _framesLeft;

    /// <param name="folder">Where the lists are kept; null keeps them for this run only.</param>
    public PlacePictures(string? folder) => _folder = folder == null ? null : Path.Combine(folder, "places");

    /// <summary>The pictures the place showed the last time it opened (none for a place never seen).</summary>
    public IReadOnlyList<Shown> Of(string place) => Get(place).Pictures;

    /// <summary>The place that opened after this one the last time it was left.</summary>
    public string? NextOf(string place) => Get(place).Next;

    /// <summary>
    /// A place has opened: what it draws in its first frames is learned from here, and it is
    /// remembered as the place after the one before. Lists are written by <paramref name="write"/>,
    /// off the main thread.
    /// </summary>
    public void Opened(string place, Action<Action> write)
    {
        if (_current != null) Left(_current, place, write);
        _current = place;
        _learning = true;
        _framesLeft = FramesToLearn;
        _seen.Clear();
    }

    /// <summary>What was seen since the place opened, in the order lists are kept.</summary>
    public List<Shown> Seen()
    {
        var list = new List<Shown>(_seen);
        list.Sort(ByPathThenWidth);
        return list;
    }

    /// <summary>
    /// What a place showed when it was rehearsed off screen, for a place never seen on screen: its
    /// pictures can then be made ahead of its first visit too. A place already known keeps its list.
    /// </summary>
    public void Rehearsed(string place, List<Shown> pictures)
    {
        Known known = Get(place);
        if (known.Pictures.Count == 0) known.Pictures = pictures;
    }

    private static readonly Comparison<Shown> ByPathThenWidth =
        (a, b) => string.CompareOrdinal(a.Path, b.Path) is int c && c != 0 ? c : a.Width.CompareTo(b.Width);

    /// <summary>A picture drawn in this frame, while the place is being learned.</summary>
    public void Saw(Sprite sprite, NVector2 size, float step)
    {
        if (_learning) _seen.Add(new Shown(sprite.Path, size.X, size.Y, step));
    }

    /// <summary>A frame was drawn. After the place's first moments its list is kept, and written when it changed.</summary>
    public void FrameDrawn(Action<Action> write)
    {
        if (!_learning || --_framesLeft > 0) return;
        Learned(write);
    }

    // Apart from FrameDrawn, so the closures below are made only when a list is kept, not every frame.
    private void Learned(Action<Action> write)
    {
        _learning = false;
        Known known = Get(_current!);
        if (Take(known)) Save(_current!, known, write);
    }

    private void Left(string place, string next, Action<Action> write)
    {
        Known known = Get(place);
        bool changed = known.Next != next;
        known.Next = next;
        // A place left before its first moments were over (a loading place) keeps what it showed.
        if (_learning) changed |= Take(known);
        _learning = false;
        if (changed) Save(place, known, write);
    }

    private bool Take(Known known)
    {
        if (_seen.Count == 0) return false;
        var list = new List<Shown>(_seen);
        list.Sort(ByPathThenWidth);
        bool changed = !known.Pictures.SequenceEqual(list);
        known.Pictures = list;
        return changed;
    }

    private void Save(string place, Known known, Action<Action> write)
    {
        if (_folder == null) return;
        List<Shown> pictures = known.Pictures;
        string? next = known.Next;
        write(() => Write(place, pictures, next));
    }

    private Known Get(string place)
    {
        if (_known.TryGetValue(place, out Known? known)) return known;
        known = Read(place);
        _known[place] = known;
        return known;
    }

    private string FileOf(string place)
    {
        var name = new StringBuilder(place.Length);
        foreach (char c in place) name.Append(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_');
        return Path.Combine(_folder!, name + ".txt");
    }

    private Known Read(string place)
    {
        var known = new Known();
        if (_folder == null) return known;
        try
        {
            string file = FileOf(place);
            if (!File.Exists(file)) return known;
            foreach (string line in File.ReadAllLines(file))
            {
                string[] parts = line.Split('\t');
                if (parts.Length == 2 && parts[0] == NextLine && parts[1].Length > 0) known.Next = parts[1];
                else if (parts.Length == 4 && Number(parts[1]) is float w && Number(parts[2]) is float h && Number(parts[3]) is float step
                    && parts[0].Length > 0 && w > 0 && h > 0 && step > 0)
                    known.Pictures.Add(new Shown(parts[0], w, h, step));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            known = new Known();
        }
        return known;
    }

    private void Write(string place, List<Shown> list, string? next)
    {
        var text = new StringBuilder();
        if (next != null) text.Append(NextLine).Append('\t').Append(next).Append('\n');
        foreach (Shown s in list)
            text.Append(s.Path).Append('\t')
                .Append(s.Width.ToString("R", CultureInfo.InvariantCulture)).Append('\t')
                .Append(s.Height.ToString("R", CultureInfo.InvariantCulture)).Append('\t')
                .Append(s.Step.ToString("R", CultureInfo.InvariantCulture)).Append('\n');
        string file = FileOf(place);
        string part = file + "." + Environment.ProcessId + ".part";
        try
        {
            Directory.CreateDirectory(_folder!);
            File.WriteAllText(part, text.ToString());
            File.Move(part, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static float? Number(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) ? v : null;
}

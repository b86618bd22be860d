using System.Globalization;
using System.Text;
using Driplet.Platform;
using NVector2 = System.Numerics.Vector2;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// Which pictures each place showed in its first moments, remembered in the cache folder: the next
/// time the place is on its way (while the title plays, or the loading place waits) its pictures
/// can be made ready before it opens. A list is what the place showed the last time it opened,
/// so it follows the room as it is furnished.
/// </summary>
internal sealed class PlacePictures
{
    /// <summary>A picture as drawn: its path, its size in world units and its size step.</summary>
    public readonly record struct Shown(string Path, float Width, float Height, float Step)
    {
        public NVector2 Size => new(Width, Height);
    }

    /// <summary>How many drawn frames of a newly opened place count as its first moments.</summary>
    public const int FramesToLearn = 90;

    private readonly string? _folder;
    private readonly Dictionary<string, List<Shown>> _known = new(StringComparer.Ordinal);
    private readonly HashSet<Shown> _seen = new();
    private string? _learning;
    private int _framesLeft;

    /// <param name="folder">Where the lists are kept; null keeps them for this run only.</param>
    public PlacePictures(string? folder) => _folder = folder == null ? null : Path.Combine(folder, "places");

    /// <summary>The pictures the place showed the last time it opened (none for a place never seen).</summary>
    public IReadOnlyList<Shown> Of(string place)
    {
        if (_known.TryGetValue(place, out List<Shown>? list)) return list;
        list = Read(place);
        _known[place] = list;
        return list;
    }

    /// <summary>A place has opened: what it draws in its first frames is learned from here.</summary>
    public void Opened(string place)
    {
        _learning = place;
        _framesLeft = FramesToLearn;
        _seen.Clear();
    }

    public bool Learning => _learning != null;

    /// <summary>A picture drawn in this frame, while the place is being learned.</summary>
    public void Saw(Sprite sprite, NVector2 size, float step)
    {
        if (_learning != null) _seen.Add(new Shown(sprite.Path, size.X, size.Y, step));
    }

    /// <summary>
    /// A frame was drawn. After the place's first moments its list is kept, and written (by
    /// <paramref name="write"/>, off the main thread) when it differs from the one known.
    /// </summary>
    public void FrameDrawn(Action<Action> write)
    {
        if (_learning == null || --_framesLeft > 0) return;
        string place = _learning;
        _learning = null;
        if (_seen.Count == 0) return;
        var list = new List<Shown>(_seen);
        list.Sort((a, b) => string.CompareOrdinal(a.Path, b.Path) is int c && c != 0 ? c : a.Width.CompareTo(b.Width));
        IReadOnlyList<Shown> before = Of(place);
        _known[place] = list;
        if (_folder != null && !before.SequenceEqual(list)) write(() => Write(place, list));
    }

    private string FileOf(string place)
    {
        var name = new StringBuilder(place.Length);
        foreach (char c in place) name.Append(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_');
        return Path.Combine(_folder!, name + ".txt");
    }

    private List<Shown> Read(string place)
    {
        var list = new List<Shown>();
        if (_folder == null) return list;
        try
        {
            string file = FileOf(place);
            if (!File.Exists(file)) return list;
            foreach (string line in File.ReadAllLines(file))
            {
                string[] parts = line.Split('\t');
                if (parts.Length == 4 && Number(parts[1]) is float w && Number(parts[2]) is float h && Number(parts[3]) is float step
                    && parts[0].Length > 0 && w > 0 && h > 0 && step > 0)
                    list.Add(new Shown(parts[0], w, h, step));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            list.Clear();
        }
        return list;
    }

    private void Write(string place, List<Shown> list)
    {
        var text = new StringBuilder();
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

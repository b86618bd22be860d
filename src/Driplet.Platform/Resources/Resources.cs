/*
 * Looks up pictures, tables and sounds under one content folder and keeps every answer in memory,
 * including the answer that nothing was found. A lookup checks its cache, builds a file path,
 * reads the file if it exists and stores the result. Sprites and clips carry only a path and a
 * size or length: the size comes from the start of the SVG text, the length from the WAV header.
 * Files changed or added after their first lookup are therefore not noticed by the same instance.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Driplet.Platform;

/// <summary>Pictures, texts and sounds read by resource path ("UI/Roomup/back_book(210x150)", "Talk/talk_room").</summary>
public interface IResources
{
    /// <summary>One picture, or null when there is none at the path.</summary>
    Sprite? Picture(string path);

    /// <summary>Every picture directly under a folder: "0", "1", … in numeric order, then any others by name.</summary>
    IReadOnlyList<Sprite> AllPictures(string folder);

    /// <summary>A text resource (a table), or null when there is none.</summary>
    string? Text(string path);

    /// <summary>
    /// One sound, or null when there is no file for it.
    /// </summary>
    AudioClip? Sound(string path);
}

/// <summary>
/// Resources read from the game's content folder: pictures/*.svg, tables/*.csv, sounds/*.wav.
/// Each is read once and then served from memory.
/// </summary>
public sealed partial class FileResources : IResources
{
    private readonly string _root;
    /// <summary>
    /// In these caches a stored null means "looked for and missing", so lookups must test for the
    /// key, not for a null value.
    /// </summary>
    private readonly Dictionary<string, Sprite?> _pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IReadOnlyList<Sprite>> _folders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string?> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip?> _sounds = new(StringComparer.Ordinal);
    private readonly ILog? _log;

    /// <param name="log">Where a sound the game asks for and the content lacks is named.</param>
    public FileResources(string contentRoot, ILog? log = null)
    {
        _root = contentRoot;
        _log = log;
    }

    public string Root => _root;

    /// <summary>The content folder beside the program, or the repository's when run from a build folder.</summary>
    public static string FindContentRoot(string? start = null)
    {
        // Climbs from the start folder to the drive's root, where GetDirectoryName gives null and
        // ends the loop.
        for (string? dir = start ?? AppContext.BaseDirectory; dir != null; dir = Path.GetDirectoryName(dir))
        {
            string candidate = Path.Combine(dir, "content");
            // One of the three subfolders is enough, so an unrelated folder named "content" higher
            // up is passed over.
            if (Directory.Exists(Path.Combine(candidate, "pictures")) || Directory.Exists(Path.Combine(candidate, "tables"))
                || Directory.Exists(Path.Combine(candidate, "sounds")))
                return candidate;
        }
        // Nothing matched: this folder may not exist, in which case lookups give null or an empty
        // list instead of failing.
        return Path.Combine(AppContext.BaseDirectory, "content");
    }

    public string PicturePath(string path) => Path.Combine(_root, "pictures", path + ".svg");

    public Sprite? Picture(string path)
    {
        if (_pictures.TryGetValue(path, out Sprite? cached)) return cached;
        string file = PicturePath(path);
        Sprite? sprite = File.Exists(file) ? new Sprite(path, ReadSvgSize(file)) : null;
        _pictures[path] = sprite;
        return sprite;
    }

    public IReadOnlyList<Sprite> AllPictures(string folder)
    {
        if (_folders.TryGetValue(folder, out IReadOnlyList<Sprite>? cached)) return cached;
        string dir = Path.Combine(_root, "pictures", folder);
        var list = new List<Sprite>();
        if (Directory.Exists(dir))
        {
            IEnumerable<string> names = Directory.GetFiles(dir, "*.svg").Select(f => Path.GetFileNameWithoutExtension(f)!);
            // Numeric order puts "2" before "10", which plain text order would not; names with
            // equal keys fall back to ordinal order.
            foreach (string name in names.OrderBy(NumericKey).ThenBy(n => n, StringComparer.Ordinal))
            {
                // Goes through Picture so that a sprite listed here is the same instance a direct
                // lookup of "folder/name" returns, sharing its HostTexture.
                Sprite? s = Picture(folder + "/" + name);
                if (s != null) list.Add(s);
            }
        }
        _folders[folder] = list;
        return list;
    }

    /// <summary>
    /// NumberStyles.None accepts digits only, so "7" gives 7 while "-1" or "7b" gets the largest
    /// key and sorts after the numbers.
    /// </summary>
    private static long NumericKey(string name) =>
        long.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out long n) ? n : long.MaxValue;

    public string? Text(string path)
    {
        if (_texts.TryGetValue(path, out string? cached)) return cached;
        string file = Path.Combine(_root, "tables", path + ".csv");
        string? text = File.Exists(file) ? File.ReadAllText(file) : null;
        _texts[path] = text;
        return text;
    }

    public AudioClip? Sound(string path)
    {
        if (_sounds.TryGetValue(path, out AudioClip? cached)) return cached;
        string file = Path.Combine(_root, "sounds", path + ".wav");
        AudioClip? clip = File.Exists(file) ? new AudioClip(path, WavInfo.Length(file)) : null;
        // Logged once per path, since the null stored below answers later requests before this
        // line is reached.
        if (clip == null) _log?.Info($"missing sound '{path}' ({file})");
        _sounds[path] = clip;
        return clip;
    }

    public string SoundPath(string path) => Path.Combine(_root, "sounds", path + ".wav");

    /// <summary>The picture's canvas size from the root element's width and height (or its view box).</summary>
    internal static Vector2 ReadSvgSize(string file)
    {
        using var reader = new StreamReader(file);
        // Only the first 1024 characters are searched; a root tag that does not close within them
        // yields the 100 by 100 default.
        char[] head = new char[1024];
        int n = reader.Read(head, 0, head.Length);
        string text = new(head, 0, n);
        Match root = SvgRoot().Match(text);
        if (!root.Success) return new Vector2(100, 100);
        string attrs = root.Value;
        float? w = Number(SvgWidth().Match(attrs)), h = Number(SvgHeight().Match(attrs));
        // Both sides are needed. With only one, or with units such as "50%", the view box decides.
        if (w is float ww && h is float hh) return new Vector2(ww, hh);
        Match vb = SvgViewBox().Match(attrs);
        if (vb.Success)
        {
            // A view box is min-x, min-y, width, height: "0 0 210 150" gives 210 by 150.
            string[] parts = vb.Groups[1].Value.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 4 &&
                float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float vw) &&
                float.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out float vh))
                return new Vector2(vw, vh);
        }
        return new Vector2(100, 100);
    }

    /// <summary>
    /// The patterns let through text such as "1.2.3", which fails to parse and counts as absent.
    /// </summary>
    private static float? Number(Match m) =>
        m.Success && float.TryParse(m.Groups[1].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : null;

    [GeneratedRegex(@"<svg\b[^>]*>", RegexOptions.Singleline)]
    private static partial Regex SvgRoot();

    /// <summary>
    /// The leading whitespace keeps "stroke-width" from matching as the width.
    /// </summary>
    [GeneratedRegex(@"\swidth\s*=\s*""([0-9.]+)(?:px)?""")]
    private static partial Regex SvgWidth();

    [GeneratedRegex(@"\sheight\s*=\s*""([0-9.]+)(?:px)?""")]
    private static partial Regex SvgHeight();

    [GeneratedRegex(@"viewBox\s*=\s*""([^""]+)""")]
    private static partial Regex SvgViewBox();
}

/// <summary>Reads the length of a PCM WAV file from its header.</summary>
public static class WavInfo
{
    /// <summary>
    /// Walks the chunks until "data" is found; a file that is not RIFF/WAVE, ends early or cannot
    /// be read gives 0.
    /// </summary>
    public static float Length(string file)
    {
        try
        {
            using var s = File.OpenRead(file);
            using var r = new BinaryReader(s);
            if (new string(r.ReadChars(4)) != "RIFF") return 0f;
            r.ReadInt32();
            if (new string(r.ReadChars(4)) != "WAVE") return 0f;
            int byteRate = 0;
            // A chunk header takes 8 bytes: a four-letter id and a size.
            while (s.Position + 8 <= s.Length)
            {
                string id = new(r.ReadChars(4));
                int size = r.ReadInt32();
                if (id == "fmt ")
                {
                    // Skips format, channel count and sample rate to reach the bytes per second;
                    // 12 bytes of the chunk are then consumed, hence the subtraction below.
                    r.ReadInt16(); r.ReadInt16(); r.ReadInt32();
                    byteRate = r.ReadInt32();
                    s.Position += size - 12;
                }
                else if (id == "data")
                {
                    // For example, 176400 bytes at 88200 bytes per second last 2 seconds. A "data"
                    // chunk before "fmt " finds the rate still 0 and gives 0.
                    return byteRate > 0 ? (float)size / byteRate : 0f;
                }
                else s.Position += size + (size & 1);
            }
        }
        catch (IOException)
        {
        }
        return 0f;
    }
}

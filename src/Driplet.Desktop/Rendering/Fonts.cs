using System.Runtime.CompilerServices;
using System.Text;
using Driplet.Platform;
using FontStashSharp;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// The game's fonts: the rounded sans first, then fallbacks for the symbols and the Japanese
/// characters it lacks. Text is laid out at its size on the 1080 x 1920 canvas (so line counts do
/// not depend on the window) and drawn at the window's real size, so it stays crisp.
/// </summary>
internal sealed class Fonts : ITextLayout, IDisposable
{
    /// <summary>In the order glyphs are looked for.</summary>
    public static readonly string[] Files =
    [
        "Quicksand-Bold.ttf",
        "NotoSansSymbols2-Regular.ttf",
        "Mplus1-Medium.otf",
    ];

    private readonly FontSystem _system;
    private readonly ConditionalWeakTable<Component, TextBlock> _blocks = new();
    private readonly List<LineRange> _scratch = new();
    private readonly Measurer _measure = new();

    /// <summary>
    /// The fonts in <paramref name="folder"/>, or null and a sentence for the player saying what of
    /// the installation is missing or broken: the game cannot show a word without them.
    /// </summary>
    /// <param name="atlasSide">Pixels a side of each glyph atlas (<see cref="AtlasSideFor"/>).</param>
    public static Fonts? Load(string folder, out string? problem, int atlasSide = 2048)
    {
        problem = Missing(folder);
        if (problem != null) return null;
        try
        {
            return new Fonts(folder, atlasSide);
        }
        catch (FileNotFoundException e)
        {
            problem = $"the font {Path.GetFileName(e.FileName)} is missing from {folder}. {Reinstall}";
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            problem = $"a font in {folder} cannot be read ({e.Message}). {Reinstall}";
        }
        return null;
    }

    /// <summary>
    /// What of the fonts is not there at all, in the words of <see cref="Load"/>, or null when every
    /// file is: a quick look before anything else starts (reading them whole takes longer).
    /// </summary>
    public static string? Missing(string folder)
    {
        if (!Directory.Exists(folder)) return $"its fonts are missing: there is no font folder at {folder}. {Reinstall}";
        foreach (string file in Files)
            if (!File.Exists(Path.Combine(folder, file))) return $"the font {file} is missing from {folder}. {Reinstall}";
        return null;
    }

    private const string Reinstall = "The game's files are incomplete; installing it again should bring them back.";

    /// <param name="atlasSide">Pixels a side of each glyph atlas; another atlas is begun when one is full.</param>
    public Fonts(string fontFolder, int atlasSide = 2048)
    {
        AtlasSide = atlasSide;
        _system = new FontSystem(new FontSystemSettings
        {
            TextureWidth = atlasSide,
            TextureHeight = atlasSide,
            PremultiplyAlpha = true,
        });
        // A missing glyph is left out rather than drawn as another character.
        _system.DefaultCharacter = null;
        foreach (string file in Files)
        {
            string path = Path.Combine(fontFolder, file);
            if (!File.Exists(path)) throw new FileNotFoundException($"the font {file} is missing from {fontFolder}", path);
            byte[] bytes = File.ReadAllBytes(path);
            if (FontFile.Problem(bytes) is string damage) throw new InvalidDataException($"{file}: {damage}");
            _system.AddFont(bytes);
        }
    }

    public int AtlasSide { get; }

    /// <summary>Glyph atlases in use (each <see cref="AtlasSide"/> pixels square).</summary>
    public int AtlasPages => _system.Atlases.Count;

    /// <summary>
    /// An atlas side that holds a screen of the game's text at this window size in one atlas:
    /// glyphs are drawn at the window's scale, so a smaller window needs a smaller atlas.
    /// </summary>
    public static int AtlasSideFor(int width, int height)
    {
        float scale = MathF.Min(width / 1080f, height / 1920f);
        return scale <= 0.55f ? 1024 : 2048;
    }

    /// <summary>The fonts folder beside the program, or the repository's when run from a build folder.</summary>
    public static string FindFolder(string? start = null)
    {
        for (string? dir = start ?? AppContext.BaseDirectory; dir != null; dir = Path.GetDirectoryName(dir))
        {
            string candidate = Path.Combine(dir, "content", "fonts");
            if (File.Exists(Path.Combine(candidate, Files[0]))) return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content", "fonts");
    }

    /// <summary>The font at a whole number of pixels.</summary>
    public DynamicSpriteFont At(float pixels) => _system.GetFont(MathF.Max(1f, MathF.Round(pixels)));

    public TextMetrics Measure(string text, float fontSize, float maxWidthPixels)
    {
        if (text.Length == 0) return new TextMetrics(0, 0);
        _measure.Font = At(fontSize);
        LineBreaker.Break(text, maxWidthPixels, _measure, _scratch);
        int characters = 0;
        foreach (char c in text)
            if (c != '\n' && c != '\r') characters++;
        return new TextMetrics(_scratch.Count, characters);
    }

    /// <summary>
    /// The laid-out lines of a text on a label or text field, kept until its text, size or box
    /// changes, so drawing an unchanged text costs no new memory.
    /// </summary>
    /// <param name="length">How many characters of <paramref name="text"/> show (a line being typed shows its start).</param>
    public TextBlock Layout(Component owner, string text, int length, float fontSize, float boxWidthPixels)
    {
        TextBlock block = _blocks.GetValue(owner, static _ => new TextBlock());
        if (!ReferenceEquals(block.Text, text) || block.Length != length || block.FontSize != fontSize || block.BoxWidth != boxWidthPixels)
        {
            block.Text = text;
            block.Length = length;
            block.FontSize = fontSize;
            block.BoxWidth = boxWidthPixels;
            DynamicSpriteFont font = At(fontSize);
            _measure.Font = font;
            ReadOnlySpan<char> shown = text.AsSpan(0, length);
            LineBreaker.Break(shown, boxWidthPixels, _measure, block.Lines);
            block.Widths.Clear();
            foreach (LineRange line in block.Lines)
                block.Widths.Add(line.Length == 0 ? 0f : _measure.Width(shown.Slice(line.Start, line.Length)));
            block.LineHeight = font.LineHeight;
        }
        return block;
    }

    public void Dispose() => _system.Dispose();

    /// <summary>Measures through one reused buffer, so measuring a piece of a text makes no string of it.</summary>
    private sealed class Measurer : ITextWidth
    {
        private readonly StringBuilder _piece = new(256);
        public DynamicSpriteFont? Font;

        public float Width(ReadOnlySpan<char> text)
        {
            _piece.Clear().Append(text);
            return Font!.MeasureString(_piece).X;
        }
    }
}

/// <summary>A text cut into lines, measured at its canvas size.</summary>
internal sealed class TextBlock
{
    public string? Text;
    public int Length;
    public float FontSize;
    public float BoxWidth;
    public float LineHeight;
    public readonly List<LineRange> Lines = new();
    public readonly List<float> Widths = new();
}

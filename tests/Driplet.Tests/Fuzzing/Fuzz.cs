using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Driplet.Tests.Fuzzing;

/// <summary>
/// Random and mutated inputs for the readers that take files from outside: each input comes from
/// its own seeded generator, so a failing one is made again from its seed and number alone.
/// The tests run a short, fixed stretch; <c>DRIPLET_FUZZ_SCALE=N</c> runs N times as many inputs
/// and <c>DRIPLET_FUZZ_SEED=S</c> another stretch of them (docs/saves.md).
/// </summary>
internal static class Fuzz
{
    public static int Scale { get; } = FromEnvironment("DRIPLET_FUZZ_SCALE", 1);

    public static int BaseSeed { get; } = FromEnvironment("DRIPLET_FUZZ_SEED", 26);

    private static int FromEnvironment(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) && v > 0 ? v : fallback;

    /// <summary>
    /// Makes <paramref name="inputs"/> × <see cref="Scale"/> inputs, each from its own generator,
    /// runs <paramref name="check"/> on each, and fails with the first input that breaks it (also
    /// written to a file, to look at or replay). Returns a line of figures for the test's output.
    /// </summary>
    public static string Run<T>(string target, int inputs, Func<Random, T> make, Action<T> check, Func<T, string> show)
    {
        int total = inputs * Scale;
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < total; i++)
        {
            T input = make(InputRandom(i));
            try
            {
                check(input);
            }
            catch (Exception e)
            {
                string shown = show(input);
                string file = Path.Combine(Path.GetTempPath(), $"driplet-fuzz-{target.Replace(' ', '-')}-{BaseSeed}-{i}.txt");
                // Lone surrogate halves are written as U+FFFD; the seed and number make the input exactly.
                File.WriteAllText(file, shown, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
                throw new FuzzFailure($"{target}: input {i} of seed {BaseSeed} fails (written to {file}; " +
                                      $"DRIPLET_FUZZ_SEED={BaseSeed} makes it again). It starts: {Preview(shown)}", e);
            }
        }
        return $"{target}: {total} inputs, seed {BaseSeed}, {watch.Elapsed.TotalSeconds:0.0} s";
    }

    /// <summary>The generator of input <paramref name="index"/>: the same numbers every time.</summary>
    public static Random InputRandom(int index) => new(unchecked(BaseSeed * 1_000_003 + index));

    private static string Preview(string input)
    {
        var sb = new StringBuilder();
        foreach (char c in input.Length > 300 ? input[..300] : input)
            sb.Append(c is >= ' ' and <= '~' ? c.ToString() : $"\\u{(int)c:X4}");
        return sb.ToString();
    }

    // ---- texts ----------------------------------------------------------------------------------

    /// <summary>Characters that mean something to one reader or another, and a few that mean nothing to any.</summary>
    private const string Marks = ",\"\\/|[]?#()+-*=:;.'\t\r\n 0123456789eE";
    private static readonly string[] Odd = ["\0", "♥", "雨", "\u00A0", "\u2028", "\uFEFF", "\uD83C", "\uDF27", "🌧", "\u0301", "\uFFFF"];

    /// <summary>
    /// An input for a text reader: mostly one of <paramref name="corpus"/> with a few changes made
    /// to it, now and then two spliced together or a text made from nothing.
    /// </summary>
    public static string Text(Random r, IReadOnlyList<string> corpus, int maxLength = 200_000) =>
        Changed(r, r.Next(10) == 0 || corpus.Count == 0 ? RandomText(r, r.Next(0, 400)) : corpus[r.Next(corpus.Count)], corpus, maxLength);

    /// <summary><paramref name="start"/> with a few changes (seldom many), pieces of <paramref name="corpus"/> among them.</summary>
    public static string Changed(Random r, string start, IReadOnlyList<string> corpus, int maxLength = 200_000)
    {
        var text = new StringBuilder(start);
        int changes = 1 + (int)Math.Min(40, -Math.Log(1 - r.NextDouble()) * 4);
        for (int n = 0; n < changes; n++) Mutate(r, text, corpus, maxLength);
        return text.ToString();
    }

    public static string RandomText(Random r, int length)
    {
        var sb = new StringBuilder(length);
        for (int i = 0; i < length; i++) sb.Append(RandomPiece(r));
        return sb.ToString();
    }

    private static string RandomPiece(Random r) => r.Next(10) switch
    {
        < 5 => Marks[r.Next(Marks.Length)].ToString(),
        < 9 => ((char)r.Next(' ', '~' + 1)).ToString(),
        _ => Odd[r.Next(Odd.Length)],
    };

    private static void Mutate(Random r, StringBuilder text, IReadOnlyList<string> corpus, int maxLength)
    {
        int at = text.Length == 0 ? 0 : r.Next(text.Length);
        int span = text.Length == 0 ? 0 : Math.Min(text.Length - at, 1 + (int)(-Math.Log(1 - r.NextDouble()) * 12));
        switch (r.Next(9))
        {
            case 0 or 1:   // one character changed
                if (text.Length > 0) text.Remove(at, 1).Insert(at, RandomPiece(r));
                break;
            case 2:        // a few inserted
                for (int k = r.Next(1, 8); k > 0; k--) text.Insert(at, RandomPiece(r));
                break;
            case 3:        // a stretch removed
                text.Remove(at, span);
                break;
            case 4:        // a stretch repeated, now and then many times over
                string piece = text.ToString(at, span);
                int times = r.Next(4) == 0 ? r.Next(2, 400) : 1;
                for (int k = 0; k < times && text.Length + piece.Length <= maxLength; k++) text.Insert(at, piece);
                break;
            case 5:        // a stretch of another input spliced in
                if (corpus.Count == 0) break;
                string other = corpus[r.Next(corpus.Count)];
                if (other.Length == 0) break;
                int from = r.Next(other.Length);
                text.Insert(at, other.AsSpan(from, Math.Min(other.Length - from, r.Next(1, 400))));
                break;
            case 6:        // cut short
                if (text.Length > 0) text.Length = at;
                break;
            case 7:        // two lines swapped or one doubled
                SwapLines(r, text);
                break;
            default:       // a line break changed to another kind
                string[] breaks = ["\n", "\r\n", "\r", "\n\r", ""];
                int nl = text.ToString().IndexOf('\n', at);
                if (nl >= 0) text.Remove(nl, 1).Insert(nl, breaks[r.Next(breaks.Length)]);
                break;
        }
        if (text.Length > maxLength) text.Length = maxLength;
    }

    private static void SwapLines(Random r, StringBuilder text)
    {
        List<string> lines = text.ToString().Split('\n').ToList();
        if (lines.Count < 2) return;
        int a = r.Next(lines.Count), b = r.Next(lines.Count);
        if (r.Next(2) == 0) (lines[a], lines[b]) = (lines[b], lines[a]);
        else lines.Insert(a, lines[b]);
        text.Clear().Append(string.Join('\n', lines));
    }

    // ---- bytes ----------------------------------------------------------------------------------

    /// <summary>
    /// <paramref name="file"/> with random damage: a few bits flipped (most often), bytes overwritten
    /// with noise or zeros, a stretch copied over another, or the file cut short or made longer.
    /// </summary>
    public static byte[] Flipped(Random r, byte[] file)
    {
        byte[] bytes = (byte[])file.Clone();
        int changes = 1 + (int)Math.Min(30, -Math.Log(1 - r.NextDouble()) * 3);
        for (int n = 0; n < changes; n++)
        {
            // Half of the changes fall on the first page, where a file's own description lives.
            int at = r.Next(2) == 0 ? r.Next(Math.Min(bytes.Length, 4096)) : r.Next(bytes.Length);
            switch (r.Next(10))
            {
                case < 6:
                    bytes[at] ^= (byte)(1 << r.Next(8));
                    break;
                case 6:
                    for (int k = at; k < Math.Min(bytes.Length, at + r.Next(1, 64)); k++) bytes[k] = (byte)r.Next(256);
                    break;
                case 7:
                    Array.Clear(bytes, at, Math.Min(bytes.Length - at, r.Next(1, 512)));
                    break;
                case 8:
                    int from = r.Next(bytes.Length), length = Math.Min(r.Next(1, 4096), Math.Min(bytes.Length - from, bytes.Length - at));
                    Array.Copy(bytes, from, bytes, at, length);
                    break;
                default:
                    if (r.Next(2) == 0) return bytes[..Math.Max(0, at)];
                    byte[] longer = new byte[bytes.Length + r.Next(1, 4096)];
                    bytes.CopyTo(longer, 0);
                    r.NextBytes(longer.AsSpan(bytes.Length));
                    return longer;
            }
        }
        return bytes;
    }
}

/// <summary>An input the fuzzer found that breaks what it checks.</summary>
internal sealed class FuzzFailure(string message, Exception inner) : Exception(message, inner);

/// <summary>
/// The fuzz tests keep every core busy for a few seconds; they run on their own, after the rest,
/// so the tests that measure a frame's allocations or timing never share the machine with them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class FuzzCollection
{
    public const string Name = "fuzz";
}

using System.Globalization;

namespace Driplet.SoundForge;

/// <summary>A note of a tune, in beats.</summary>
public readonly record struct Note(double Beat, double Length, int Midi);

/// <summary>A chord: its root, its tones above the root in semitones, and the bass note's pitch class.</summary>
public sealed record Chord(int Root, int[] Intervals, int Bass)
{
    private static readonly Dictionary<string, int[]> Qualities = new(StringComparer.Ordinal)
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["6"] = [0, 4, 7, 9],
        ["sus4"] = [0, 5, 7],
        ["sus2"] = [0, 2, 7],
        ["add9"] = [0, 4, 7, 14],
        ["madd9"] = [0, 3, 7, 14],
        ["7sus4"] = [0, 5, 7, 10],
    };

    /// <summary>Reads "Bbmaj7", "F#m", "C/E", "Fadd9/Eb".</summary>
    public static Chord Parse(string symbol)
    {
        string main = symbol, bass = "";
        int slash = symbol.IndexOf('/');
        if (slash >= 0)
        {
            main = symbol[..slash];
            bass = symbol[(slash + 1)..];
        }
        (int root, string rest) = PitchClass(main);
        if (!Qualities.TryGetValue(rest, out int[]? intervals)) throw new FormatException("unknown chord " + symbol);
        int bassPc = bass.Length > 0 ? PitchClass(bass).pc : root;
        return new Chord(root, intervals, bassPc);
    }

    private static (int pc, string rest) PitchClass(string s)
    {
        int pc = "C D EF G A B".IndexOf(s[0], StringComparison.Ordinal);
        if (pc < 0) throw new FormatException("bad note name " + s);
        int i = 1;
        while (i < s.Length && (s[i] == '#' || s[i] == 'b'))
        {
            pc += s[i] == '#' ? 1 : -1;
            i++;
        }
        return (((pc % 12) + 12) % 12, s[i..]);
    }

    /// <summary>The chord's tones as pitches within [lo, hi], lowest first.</summary>
    public List<int> TonesBetween(int lo, int hi)
    {
        var list = new List<int>();
        for (int m = lo; m <= hi; m++)
            foreach (int iv in Intervals)
                if (((m - Root - iv) % 12 + 12) % 12 == 0 && !list.Contains(m)) list.Add(m);
        list.Sort();
        return list;
    }

    /// <summary>A close voicing with the root in [rootLo, rootLo + 11], folded under <paramref name="ceiling"/>.</summary>
    public int[] Voicing(int rootLo, int ceiling)
    {
        int r = rootLo + ((Root - rootLo) % 12 + 12) % 12;
        return Intervals.Select(iv =>
        {
            int m = r + iv;
            while (m > ceiling) m -= 12;
            return m;
        }).Distinct().Order().ToArray();
    }

    /// <summary>The bass note in [lo, lo + 11].</summary>
    public int BassNote(int lo) => lo + ((Bass - lo) % 12 + 12) % 12;
}

/// <summary>Reads the little tune language: "C6:1.5 A5:.5 F5:1 | r:1 ..." (a name with octave, or r for a rest, and beats).</summary>
public static class Tune
{
    public static List<Note> Parse(string text)
    {
        var notes = new List<Note>();
        double beat = 0;
        foreach (string token in text.Split([' ', '\n', '\r', '\t', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = token.IndexOf(':');
            string name = token[..colon];
            double length = double.Parse(token[(colon + 1)..], CultureInfo.InvariantCulture);
            if (name != "r") notes.Add(new Note(beat, length, Midi(name)));
            beat += length;
        }
        return notes;
    }

    /// <summary>"A5" is 81, "Bb4" 70, "C#6" 85.</summary>
    public static int Midi(string name)
    {
        int pc = "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal);
        int i = 1;
        while (name[i] == '#' || name[i] == 'b')
        {
            pc += name[i] == '#' ? 1 : -1;
            i++;
        }
        int octave = int.Parse(name[i..], CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + pc;
    }

    public static double TotalBeats(string text) =>
        text.Split([' ', '\n', '\r', '\t', '|'], StringSplitOptions.RemoveEmptyEntries)
            .Sum(t => double.Parse(t[(t.IndexOf(':') + 1)..], CultureInfo.InvariantCulture));
}

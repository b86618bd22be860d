/*
 * Turns six tunes, held as data, into looping sample buffers. A Render method builds an
 * Arrangement from its Piece with a fixed seed, adds the tune, chords, bass and any extra colour
 * through Part, then calls Finish for the result. Finish has to come last, because it reads only
 * what the parts have mixed so far. The notes of one arrangement draw their unevenness from its
 * shared Random, so adding, removing or reordering notes alters those played after them. Callers
 * reach the renderers through All, and Brush supplies the hiss for the city piece.
 */
namespace Driplet.SoundForge;

/// <summary>The game's music: one calm looping piece for each kind of place, and one for the endings.</summary>
public static class Pieces
{
    /// <summary>
    /// The canvases and the written files must agree on this rate, or pitch and speed would shift.
    /// It allows frequencies up to 11025 Hz, above the 7500 Hz low-pass in Finish.
    /// </summary>
    public const int Rate = 22050;

    /// <summary>
    /// The tune has to fill the bars exactly, or the Arrangement constructor throws: 16 bars of 3
    /// beats need 48 beats of notes, about 43.6 seconds at this speed.
    /// </summary>
    public static readonly Piece Home = new("home", 66, 3,
        ["F", "Dm", "Bb", "C", "F", "Am", "Bb", "C", "Dm", "Bb", "F", "C", "Bb", "F", "Gm", "C"],
        """
        C6:1.5 A5:.5 F5:1 | D6:1.5 C6:.5 A5:1 | Bb5:1 A5:1 G5:1 | E5:2 G5:1 |
        C6:1.5 A5:.5 F5:1 | E6:1.5 D6:.5 C6:1 | D6:1 Bb5:1 G5:1 | C6:3 |
        A5:1 D6:1 F6:1 | D6:1.5 C6:.5 Bb5:1 | A5:1 C6:1 F6:1 | E6:1.5 D6:.5 C6:1 |
        D6:1 C6:1 Bb5:1 | A5:1 C6:1 A5:1 | Bb5:1.5 A5:.5 G5:1 | G5:2 A5:.5 Bb5:.5
        """);

    /// <summary>
    /// RenderPark plays eight guitar eighths and two bass notes per chord, so it relies on one
    /// chord per bar here. The r entries count towards the tune's length: A5:3.5 r:.5 fills a
    /// four-beat bar.
    /// </summary>
    public static readonly Piece Park = new("park", 76, 4,
        ["G", "Em", "C", "D", "G", "Bm", "C", "D", "Em", "C", "G", "D", "C", "D", "Em", "D"],
        """
        D5:1 G5:1 A5:1 B5:1 | B5:2 A5:1 G5:1 | E5:1 G5:1 C6:1.5 B5:.5 | A5:3 F#5:1 |
        D5:1 G5:1 A5:1 B5:1 | D6:2 B5:1 F#5:1 | G5:1 E5:1 G5:1 C6:1 | A5:3.5 r:.5 |
        B5:1.5 A5:.5 G5:1 E5:1 | G5:2 E5:1 C5:1 | D5:1 G5:1 B5:1 D6:1 | A5:2 F#5:1.5 r:.5 |
        E5:1 G5:1 C6:1 B5:1 | A5:1.5 G5:.5 F#5:1 A5:1 | G5:2 B5:1 E5:1 | F#5:3 r:1
        """);

    /// <summary>
    /// Dm7 and G7 share a bar, so they get 2 beats each, starting at beats 48 and 50. That makes 17
    /// chord spans from 16 bars, which is why RenderCity checks a span's length.
    /// </summary>
    public static readonly Piece City = new("city", 70, 4,
        ["Bbmaj7", "Gm7", "Cm7", "F7", "Bbmaj7", "Gm7", "Cm7", "F7",
         "Ebmaj7", "Dm7", "Cm7", "F7", "Dm7 G7", "Cm7", "Cm7", "F7"],
        """
        D5:1.5 F5:.5 A5:2 | G5:1.5 F5:.5 D5:2 | Eb5:1 G5:1 Bb5:1 G5:1 | A5:2 F5:1 Eb5:1 |
        D5:1.5 F5:.5 A5:1 C6:1 | Bb5:2 A5:1 G5:1 | G5:1 Eb5:1 C5:1 Eb5:1 | F5:3.5 r:.5 |
        G5:1.5 Bb5:.5 D6:2 | C6:1.5 A5:.5 F5:2 | Eb5:1 G5:1 Bb5:1.5 A5:.5 | A5:2 C6:2 |
        F5:1 A5:1 B5:1 D6:1 | C6:1.5 Bb5:.5 G5:2 | Eb5:1 F5:1 G5:1 Bb5:1 | A5:2 F5:1 C5:1
        """);

    public static readonly Piece Mountain = new("mountain", 60, 4,
        ["D", "G/D", "D", "A", "Bm", "G", "D", "A", "D", "C", "G", "A"],
        """
        F#5:2 A5:2 | B5:3 A5:1 | F#5:1 E5:1 D5:2 | E5:4 |
        F#5:2 D5:1 B4:1 | D5:2 E5:1 G5:1 | A5:3 F#5:1 | E5:3.5 r:.5 |
        A5:2 D6:2 | C6:2 G5:2 | B5:1 A5:1 G5:2 | A5:2 E5:1.5 r:.5
        """);

    public static readonly Piece Sea = new("sea", 63, 4,
        ["Ebmaj7", "F/Eb", "Ebmaj7", "F/Eb", "Cm7", "Abmaj7", "Fm7", "Bb7sus4",
         "Ebmaj7", "Abmaj7", "Fm7", "Bb7sus4 Bb"],
        """
        G5:2 Bb5:2 | A5:3 F5:1 | G5:1 Bb5:1 D6:2 | C6:4 |
        Bb5:2 G5:1 Eb5:1 | C6:2 Bb5:1 G5:1 | Ab5:2 F5:1 C5:1 | Eb5:2 F5:2 |
        G5:2 Bb5:1 D6:1 | C6:3 Bb5:1 | Ab5:1 G5:1 F5:2 | F5:3 D5:1
        """);

    public static readonly Piece Ending = new("ending", 58, 4,
        ["C", "G/B", "Am", "Em/G", "F", "C/E", "Dm7", "G", "C", "Am", "F", "Gsus4 G"],
        """
        E5:1 G5:1 C6:2 | B5:1.5 A5:.5 G5:2 | A5:1 C6:1 E6:2 | D6:1.5 C6:.5 B5:2 |
        A5:1 C6:1 F6:1 E6:1 | E6:2 D6:1 C6:1 | D6:1 C6:1 A5:1 F5:1 | G5:4 |
        E6:1.5 D6:.5 C6:2 | C6:1 B5:1 A5:2 | A5:1 C6:1 D6:1 E6:1 | D6:2 B5:1 G5:1
        """);

    /// <summary>
    /// Holds the methods themselves, so nothing is rendered until a caller invokes an entry. The
    /// path serves both as the name to select by and as the place of the file under the output
    /// folder.
    /// </summary>
    public static IEnumerable<(string Path, Func<float[]> Render)> All =>
    [
        ("bgm/home", RenderHome),
        ("bgm/park", RenderPark),
        ("bgm/city", RenderCity),
        ("bgm/mountain", RenderMountain),
        ("bgm/sea", RenderSea),
        ("bgm/ending", RenderEnding),
    ];

    // ---- the arrangements -------------------------------------------------------------------------

    public static float[] RenderHome()
    {
        var piece = new Arrangement(Home, Rate, 11);
        piece.Part(0.9, 0.6, c => piece.Melody(c, new MusicBox(decay: 2.2), 0.7));
        var keys = new SoftKeys(decay: 1.8, bite: 0.6);
        piece.Part(0.8, 0.35, c =>
        {
            // A waltz pattern: the bass note on the first beat, the upper tones on the second and
            // third. The offsets 1 and 2 assume a chord that lasts all three beats; in a split bar
            // they would run into the next chord.
            foreach (ChordSpan s in piece.Chords)
            {
                piece.Note(c, keys, s.Beat, 1.0, s.Chord.BassNote(48), 0.45);
                int[] upper = s.Chord.Voicing(60, 72);
                for (int beat = 1; beat < 3; beat++)
                    foreach (int m in upper) piece.Note(c, keys, s.Beat + beat, 0.8, m, 0.2);
            }
        });
        var pad = new Pad(attack: 1.4, release: 1.8);
        piece.Part(0.7, 0.5, c =>
        {
            // The final 0 is the looseness, so the tones of a pad chord start exactly together and
            // at equal strength. Note still calls Random twice for each, which moves the sequence
            // on for the bass below.
            foreach (ChordSpan s in piece.Chords)
                foreach (int m in s.Chord.Voicing(53, 69)) piece.Note(c, pad, s.Beat, s.Beats, m, 0.35, 0);
        });
        var bass = new SoftBass(decay: 2.5);
        piece.Part(0.8, 0.1, c =>
        {
            foreach (ChordSpan s in piece.Chords) piece.Note(c, bass, s.Beat, 2.5, s.Chord.BassNote(36), 0.55);
        });
        return piece.Finish(roomSize: 0.75, damp: 0.5, roomLevel: 0.9);
    }

    public static float[] RenderPark()
    {
        var piece = new Arrangement(Park, Rate, 12);
        piece.Part(0.9, 0.45, c => piece.Melody(c, new Flute(21), 0.75));
        var guitar = new Pluck(22, brightness: 0.45, ring: 0.997);
        // Positions in the chord's list of tones, not pitches. The modulo below wraps them for
        // chords with few tones: with four tones, position 4 plays tone 0.
        int[] pattern = [0, 2, 1, 3, 2, 4, 3, 2];
        piece.Part(0.75, 0.35, c =>
        {
            foreach (ChordSpan s in piece.Chords)
            {
                List<int> tones = s.Chord.TonesBetween(s.Chord.BassNote(50), 76);
                for (int e = 0; e < 8; e++)
                    piece.Note(c, guitar, s.Beat + e * 0.5, 0.5, tones[pattern[e] % tones.Count], e % 2 == 0 ? 0.32 : 0.24);
            }
        });
        var pad = new Pad(attack: 1.0, release: 1.5, level: 0.8);
        piece.Part(0.6, 0.5, c =>
        {
            foreach (ChordSpan s in piece.Chords)
                foreach (int m in s.Chord.Voicing(55, 71)) piece.Note(c, pad, s.Beat, s.Beats, m, 0.22, 0);
        });
        var bass = new SoftBass(decay: 2.0);
        piece.Part(0.8, 0.1, c =>
        {
            foreach (ChordSpan s in piece.Chords)
            {
                int root = s.Chord.BassNote(38);
                piece.Note(c, bass, s.Beat, 1.7, root, 0.5);
                // Seven semitones up is a fifth, played more lightly on the third beat. Lasting
                // 1.7 beats, each note stops just before the next one, 2 beats later.
                piece.Note(c, bass, s.Beat + 2, 1.7, root + 7, 0.4);
            }
        });
        return piece.Finish(roomSize: 0.7, damp: 0.45, roomLevel: 0.8);
    }

    public static float[] RenderCity()
    {
        var piece = new Arrangement(City, Rate, 13);
        piece.Part(0.85, 0.55, c => piece.Melody(c, new Vibes(decay: 2.0), 0.65));
        var keys = new SoftKeys(decay: 2.4, bite: 0.9);
        piece.Part(0.75, 0.4, c =>
        {
            foreach (ChordSpan s in piece.Chords)
            {
                int[] v = s.Chord.Voicing(52, 70);
                foreach (int m in v) piece.Note(c, keys, s.Beat, Math.Min(1.6, s.Beats), m, 0.28);
                // The softer second hit needs a chord that fills the bar. Under the two-beat Dm7
                // it would sound half a beat into G7.
                if (s.Beats >= 4)
                    foreach (int m in v) piece.Note(c, keys, s.Beat + 2.5, 0.9, m, 0.2);
            }
        });
        var bass = new SoftBass(decay: 1.5);
        piece.Part(0.85, 0.1, c =>
        {
            for (int i = 0; i < piece.Chords.Count; i++)
            {
                ChordSpan s = piece.Chords[i];
                int root = s.Chord.BassNote(36);
                int third = root + s.Chord.Intervals[1];
                int fifth = root + 7;
                // The modulo lets the last chord look ahead to the first, so the bass also leads
                // across the loop point.
                int next = piece.Chords[(i + 1) % piece.Chords.Count].Chord.BassNote(36);
                // The fourth note sits a semitone from the next root, on the side the line comes
                // from: root 41 before 46 ends on 45, and root 41 before 36 ends on 37. A two-beat
                // chord has room only for root and fifth.
                int[] walk = s.Beats >= 4 ? [root, third, fifth, next + (next > root ? -1 : 1)] : [root, fifth];
                for (int b = 0; b < walk.Length; b++) piece.Note(c, bass, s.Beat + b, 0.9, walk[b], b == 0 ? 0.55 : 0.45);
            }
        });
        var brush = new Brush(31);
        piece.Part(0.6, 0.2, c =>
        {
            int beats = City.Bars.Length * City.BeatsPerBar;
            for (int b = 0; b < beats; b++)
            {
                // Counting from 0, odd beats are the second and fourth of the bar and get the
                // stronger stroke. The faint one at 0.66 falls about two thirds into the beat, for
                // a swung feel. Brush ignores pitch, hence the 0.
                piece.Note(c, brush, b, 0.5, 0, b % 2 == 1 ? 0.12 : 0.07);
                piece.Note(c, brush, b + 0.66, 0.3, 0, 0.05);
            }
        });
        return piece.Finish(roomSize: 0.65, damp: 0.5, roomLevel: 0.75);
    }

    public static float[] RenderMountain()
    {
        var piece = new Arrangement(Mountain, Rate, 14);
        piece.Part(0.85, 0.6, c => piece.Melody(c, new Flute(41, breath: 0.2), 0.7));
        var harp = new Pluck(42, brightness: 0.6, ring: 0.998);
        int[] pattern = [0, 1, 2, 3, 4, 5, 4, 3];
        piece.Part(0.7, 0.55, c =>
        {
            foreach (ChordSpan s in piece.Chords)
            {
                List<int> tones = s.Chord.TonesBetween(s.Chord.BassNote(50), 81);
                // Notes start every half beat but last 1.5, so about three ring over each other.
                for (int e = 0; e < 8; e++)
                    piece.Note(c, harp, s.Beat + e * 0.5, 1.5, tones[pattern[e] % tones.Count], e == 0 ? 0.34 : 0.26);
            }
        });
        var pad = new Pad(attack: 2.0, release: 2.5, harmonics: 8, tilt: 1.8);
        piece.Part(0.7, 0.6, c =>
        {
            foreach (ChordSpan s in piece.Chords)
            {
                int root = s.Chord.BassNote(45);
                // Bass note, fifth and octave only: leaving out the third keeps the pad open,
                // while the harp supplies the chord's colour.
                foreach (int m in new[] { root, root + 7, root + 12 }) piece.Note(c, pad, s.Beat, s.Beats, m, 0.3, 0);
            }
        });
        var bass = new SoftBass(decay: 4.0);
        piece.Part(0.7, 0.15, c =>
        {
            foreach (ChordSpan s in piece.Chords) piece.Note(c, bass, s.Beat, 3.6, s.Chord.BassNote(38), 0.45);
        });
        return piece.Finish(roomSize: 0.85, damp: 0.4, roomLevel: 1.0);
    }

    public static float[] RenderSea()
    {
        var piece = new Arrangement(Sea, Rate, 15);
        piece.Part(0.85, 0.6, c => piece.Melody(c, new MusicBox(decay: 3.0, brightness: 0.5), 0.7));
        var marimba = new Marimba(decay: 0.8);
        int[] pattern = [0, 1, 2, 3, 4, 3, 2, 1];
        // Arpeggio takes its step count from each chord's length, so the split last bar gets four
        // eighths per chord, both starting at the head of the pattern.
        piece.Part(0.7, 0.4, c => piece.Arpeggio(c, marimba, 51, 79, pattern, length: 0.5, accentEvery: 2));
        var pad = new Pad(attack: 2.2, release: 2.6, harmonics: 12, tilt: 1.5, detuneCents: [-9, -3, 4, 10]);
        piece.Part(0.7, 0.6, c =>
        {
            foreach (ChordSpan s in piece.Chords)
                foreach (int m in s.Chord.Voicing(51, 70)) piece.Note(c, pad, s.Beat, s.Beats, m, 0.32, 0);
        });
        var bass = new SoftBass(decay: 4.0);
        piece.Part(0.7, 0.1, c =>
        {
            // Keeps the bass inside its chord: 4 beats give 3.6, while the 2-beat chords of the
            // last bar give 1.8.
            foreach (ChordSpan s in piece.Chords) piece.Note(c, bass, s.Beat, Math.Min(3.6, s.Beats - 0.2), s.Chord.BassNote(39), 0.45);
        });
        // Twelve bars make 6 swells, one for every two bars. The count must be whole, or the swell
        // would jump at the loop point.
        piece.Part(0.5, 0.3, c => Waves(c, swells: Sea.Bars.Length / 2));
        return piece.Finish(roomSize: 0.8, damp: 0.45, roomLevel: 0.9);
    }

    public static float[] RenderEnding()
    {
        var piece = new Arrangement(Ending, Rate, 16);
        piece.Part(0.9, 0.6, c => piece.Melody(c, new MusicBox(decay: 2.6, brightness: 0.8), 0.75));
        var piano = new SoftKeys(decay: 2.6, bite: 0.5);
        int[] pattern = [0, 2, 1, 3, 2, 1, 3, 2];
        // An accent every four eighths falls on the first and third beats of a full bar.
        piece.Part(0.75, 0.45, c => piece.Arpeggio(c, piano, 48, 72, pattern, length: 0.9, accentEvery: 4));
        var strings = new Pad(attack: 1.8, release: 2.2, harmonics: 14, tilt: 1.25, detuneCents: [-8, -2, 3, 9]);
        piece.Part(0.7, 0.6, c =>
        {
            foreach (ChordSpan s in piece.Chords)
                foreach (int m in s.Chord.Voicing(55, 74)) piece.Note(c, strings, s.Beat, s.Beats, m, 0.32, 0);
        });
        var bass = new SoftBass(decay: 3.5);
        piece.Part(0.75, 0.1, c =>
        {
            foreach (ChordSpan s in piece.Chords) piece.Note(c, bass, s.Beat, Math.Min(3.6, s.Beats - 0.1), s.Chord.BassNote(36), 0.5);
        });
        return piece.Finish(roomSize: 0.8, damp: 0.5, roomLevel: 0.95);
    }

    /// <summary>
    /// Slow waves on a shore: soft noise that swells and falls a whole number of times per loop,
    /// brighter at each crest, so the sea breathes in time with the loop.
    /// </summary>
    private static void Waves(Canvas c, int swells)
    {
        // A separate generator keeps the waves independent of how many notes were played before
        // them.
        var rng = new Rng(77);
        var noise = new float[c.Length];
        for (int i = 0; i < noise.Length; i++) noise[i] = rng.Noise();
        var low = new Biquad[2];
        var x = new float[c.Length];
        // The first pass only warms up the filters. The second runs the same noise through the
        // same two filters, which now carry the state from the loop's end, so sample 0 follows on
        // from the last one without a click.
        for (int pass = 0; pass < 2; pass++)
        {
            low[0] = pass == 0 ? Biquad.LowPass(c.Rate, 800) : low[0];
            low[1] = pass == 0 ? Biquad.LowPass(c.Rate, 800) : low[1];
            for (int i = 0; i < c.Length; i++)
            {
                double phase = (double)i / c.Length * swells;
                // Goes from 0 at a trough to 1 at a crest. The power lengthens the quiet: a
                // quarter of the way through a wave the value is about 0.33 instead of 0.5.
                double swell = Math.Pow(0.5 - 0.5 * Math.Cos(2 * Math.PI * phase), 1.6);
                // Retuning every 32 samples, about 1.5 ms, saves work and is still fine enough for
                // so slow a change. Index 0 qualifies, so the cutoff is set before a pass filters
                // its first sample. It moves between 350 and 1750 Hz.
                if ((i & 31) == 0)
                {
                    double cutoff = 350 + 1400 * swell;
                    low[0].RetuneLow(c.Rate, cutoff);
                    low[1].RetuneLow(c.Rate, cutoff);
                }
                float y = low[1].Tick(low[0].Tick(noise[i]));
                // The floor of 0.15 keeps some hiss audible in the troughs.
                if (pass == 1) x[i] = (float)(y * (0.15 + 0.85 * swell) * 0.5);
            }
        }
        c.Mix(x, 1.0);
    }
}

/// <summary>A brush on a snare, very softly: a short hiss.</summary>
public sealed class Brush(ulong seed) : IInstrument
{
    /// <summary>
    /// Shared by all strokes of one brush, so each has different noise and the result depends on
    /// the order of the calls.
    /// </summary>
    private readonly Rng _rng = new(seed);

    /// <summary>
    /// Ignores length and midi: a stroke lasts 0.18 seconds whatever the caller asks for.
    /// </summary>
    public void Play(Canvas c, double start, double length, int midi, double velocity)
    {
        int n = (int)(0.18 * c.Rate);
        int s0 = c.At(start);
        // A new filter per stroke, so no ringing carries over from the one before.
        var band = Biquad.BandPass(c.Rate, 5000, 0.8);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)c.Rate;
            // An 8 ms ramp from zero avoids a click at the start. The decay has fallen to about
            // 0.03 when the stroke is cut off at 0.18 seconds.
            double env = Math.Min(1, t / 0.008) * Math.Exp(-t / 0.05);
            c.Add(s0 + i, (float)(band.Tick(_rng.Noise()) * env * velocity));
        }
    }
}

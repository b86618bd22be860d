namespace Driplet.SoundForge;

/// <summary>A piece: its speed, its bars (one chord per bar, or two split by a space) and its tune.</summary>
public sealed record Piece(string Name, double Bpm, int BeatsPerBar, string[] Bars, string Melody)
{
    public double BeatSeconds => 60.0 / Bpm;
    public double Seconds => Bars.Length * BeatsPerBar * BeatSeconds;
}

/// <summary>One chord of the piece with where it sits, in beats.</summary>
public readonly record struct ChordSpan(int Bar, double Beat, double Beats, Chord Chord);

/// <summary>
/// Builds a looping piece: each part is played into its own looped canvas, then mixed dry and into
/// a shared room. Everything wraps around the loop, including the room's tail, so the end flows
/// into the start.
/// </summary>
public sealed class Arrangement
{
    private readonly Canvas _dry, _send;

    public Arrangement(Piece piece, int rate, ulong seed)
    {
        Piece = piece;
        Rate = rate;
        Random = new Rng(seed);
        _dry = new Canvas(rate, piece.Seconds, looped: true);
        _send = new Canvas(rate, piece.Seconds, looped: true);
        double total = Tune.TotalBeats(piece.Melody);
        if (Math.Abs(total - piece.Bars.Length * piece.BeatsPerBar) > 1e-9)
            throw new InvalidOperationException($"{piece.Name}: the tune is {total} beats, the bars {piece.Bars.Length * piece.BeatsPerBar}");
        var spans = new List<ChordSpan>();
        for (int bar = 0; bar < piece.Bars.Length; bar++)
        {
            string[] names = piece.Bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            double each = piece.BeatsPerBar / (double)names.Length;
            for (int k = 0; k < names.Length; k++)
                spans.Add(new ChordSpan(bar, bar * piece.BeatsPerBar + k * each, each, Chord.Parse(names[k])));
        }
        Chords = spans;
    }

    public Piece Piece { get; }
    public int Rate { get; }
    public Rng Random { get; }
    public IReadOnlyList<ChordSpan> Chords { get; }

    public double Time(double beat) => beat * Piece.BeatSeconds;

    /// <summary>Plays a part into its own canvas and mixes it in, dry and into the room.</summary>
    public void Part(double dry, double room, Action<Canvas> play)
    {
        var part = new Canvas(Rate, Piece.Seconds, looped: true);
        play(part);
        _dry.Mix(part.Data, dry);
        _send.Mix(part.Data, room);
    }

    /// <summary>A note with a touch of human unevenness in time and strength.</summary>
    public void Note(Canvas c, IInstrument instrument, double beat, double beats, int midi, double velocity, double looseness = 1.0)
    {
        double jitter = Random.Range(-0.006, 0.006) * looseness;
        double v = velocity * (1 + Random.Range(-0.08, 0.08) * looseness);
        instrument.Play(c, Time(beat) + jitter, Time(beats), midi, v);
    }

    public void Melody(Canvas c, IInstrument instrument, double velocity, int transpose = 0)
    {
        foreach (Note n in Tune.Parse(Piece.Melody))
            Note(c, instrument, n.Beat, n.Length, n.Midi + transpose, velocity * (IsStrong(n.Beat) ? 1.0 : 0.88));
    }

    /// <summary>
    /// Broken chords in eighth notes: each chord's tones from <paramref name="lowBass"/>'s bass note up
    /// to <paramref name="top"/>, walked in <paramref name="pattern"/>, the first of every
    /// <paramref name="accentEvery"/> eighths a little stronger.
    /// </summary>
    public void Arpeggio(Canvas c, IInstrument instrument, int lowBass, int top, int[] pattern, double length, int accentEvery)
    {
        foreach (ChordSpan s in Chords)
        {
            List<int> tones = s.Chord.TonesBetween(s.Chord.BassNote(lowBass), top);
            int steps = (int)(s.Beats * 2);
            for (int e = 0; e < steps; e++)
                Note(c, instrument, s.Beat + e * 0.5, length, tones[pattern[e % pattern.Length] % tones.Count], e % accentEvery == 0 ? 0.3 : 0.22);
        }
    }

    private bool IsStrong(double beat) => Math.Abs(beat % Piece.BeatsPerBar) < 1e-9;

    /// <summary>Mixes the parts, lets the room ring around the loop, and sets the level.</summary>
    public float[] Finish(double roomSize, double damp, double roomLevel)
    {
        float[] wet = (float[])_send.Data.Clone();
        Buffers.RunLooped(wet, new Reverb(Rate, roomSize, damp, wet: roomLevel, dry: 0));
        float[] mix = new float[_dry.Length];
        for (int i = 0; i < mix.Length; i++) mix[i] = _dry.Data[i] + wet[i];
        Buffers.RunLooped(mix, new Chain(Biquad.HighPass(Rate, 35), Biquad.LowPass(Rate, 7500, 0.6)));
        Buffers.NormalizeRms(mix, 0.11, 0.8);
        return mix;
    }
}

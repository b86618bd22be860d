namespace Driplet.Tests.Sound;

/// <summary>A PCM WAV file read into samples of -1 to 1 (the first channel).</summary>
internal sealed class WavClip
{
    public required int Rate { get; init; }
    public required int Channels { get; init; }
    public required int Bits { get; init; }
    public required float[] Samples { get; init; }

    public double Seconds => Samples.Length / (double)Rate;

    public static WavClip Read(string file)
    {
        using var r = new BinaryReader(File.OpenRead(file));
        Assert.Equal("RIFF", new string(r.ReadChars(4)));
        r.ReadInt32();
        Assert.Equal("WAVE", new string(r.ReadChars(4)));
        int format = 0, channels = 0, rate = 0, bits = 0;
        while (r.BaseStream.Position + 8 <= r.BaseStream.Length)
        {
            string id = new(r.ReadChars(4));
            int size = r.ReadInt32();
            if (id == "fmt ")
            {
                format = r.ReadInt16();
                channels = r.ReadInt16();
                rate = r.ReadInt32();
                r.ReadInt32();
                r.ReadInt16();
                bits = r.ReadInt16();
                r.BaseStream.Position += size - 16;
            }
            else if (id == "data")
            {
                Assert.Equal(1, format);
                Assert.Equal(16, bits);
                int frames = size / (2 * channels);
                var samples = new float[frames];
                for (int i = 0; i < frames; i++)
                {
                    samples[i] = r.ReadInt16() / 32768f;
                    for (int c = 1; c < channels; c++) r.ReadInt16();
                }
                return new WavClip { Rate = rate, Channels = channels, Bits = bits, Samples = samples };
            }
            else r.BaseStream.Position += size + (size & 1);
        }
        throw new InvalidDataException(file + " has no data chunk");
    }
}

/// <summary>Measures of loudness, clipping and how cleanly a loop joins.</summary>
internal static class ClipMeasure
{
    public const float ClipLevel = 0.99f;

    public static double Rms(ReadOnlySpan<float> x)
    {
        double s = 0;
        foreach (float v in x) s += (double)v * v;
        return Math.Sqrt(s / Math.Max(1, x.Length));
    }

    public static float Peak(ReadOnlySpan<float> x)
    {
        float m = 0;
        foreach (float v in x) m = Math.Max(m, Math.Abs(v));
        return m;
    }

    /// <summary>The longest run of samples in a row at or past the clipping level.</summary>
    public static int LongestClippedRun(ReadOnlySpan<float> x)
    {
        int best = 0, run = 0;
        foreach (float v in x)
        {
            run = Math.Abs(v) >= ClipLevel ? run + 1 : 0;
            best = Math.Max(best, run);
        }
        return best;
    }

    /// <summary>
    /// How the join from the last sample back to the first compares with the clip itself: the
    /// seam's step against the 99.9th percentile of every step inside the clip, and the loudness
    /// change across the seam (50 ms either side) against the largest such change across any point
    /// inside the clip (tried every millisecond), so a seam that falls on a note's attack is judged
    /// like every other attack of the piece.
    /// </summary>
    public static (double Step, double StepLimit, double LoudnessDb, double LoudnessLimitDb) Seam(float[] x, int rate)
    {
        var steps = new float[x.Length - 1];
        for (int i = 0; i + 1 < x.Length; i++) steps[i] = Math.Abs(x[i + 1] - x[i]);
        Array.Sort(steps);
        double stepLimit = steps[(int)(steps.Length * 0.999)];
        double step = Math.Abs(x[0] - x[^1]);

        var energy = new double[x.Length + 1];
        for (int i = 0; i < x.Length; i++) energy[i + 1] = energy[i] + (double)x[i] * x[i];
        int w = rate / 20, hop = Math.Max(1, rate / 1000);
        double windowDb(int from) => 10 * Math.Log10(Math.Max((energy[from + w] - energy[from]) / w, 1e-12));
        double largest = 0;
        for (int p = w; p + w <= x.Length; p += hop)
            largest = Math.Max(largest, Math.Abs(windowDb(p - w) - windowDb(p)));
        double across = Math.Abs(windowDb(x.Length - w) - windowDb(0));
        return (step, stepLimit, across, largest);
    }

}

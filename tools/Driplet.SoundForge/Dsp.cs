namespace Driplet.SoundForge;

/// <summary>A small seeded random source, so every render gives the same files.</summary>
public sealed class Rng
{
    private ulong _state;

    public Rng(ulong seed) => _state = seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;

    public ulong NextULong()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return _state * 0x2545F4914F6CDD1DUL;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double Next() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    public double Range(double lo, double hi) => lo + (hi - lo) * Next();

    /// <summary>Uniform in [-1, 1): white noise.</summary>
    public float Noise() => (float)(Next() * 2.0 - 1.0);

    public bool Chance(double p) => Next() < p;
}

/// <summary>Anything that turns one input sample into one output sample and keeps state.</summary>
public interface IProcessor
{
    float Tick(float x);
}

/// <summary>The usual second-order filter (low-pass, high-pass, band-pass, peak).</summary>
public sealed class Biquad : IProcessor
{
    private double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    private Biquad() { }

    public static Biquad LowPass(double rate, double freq, double q = 0.7071) => Make(rate, freq, q, Kind.Low);
    public static Biquad HighPass(double rate, double freq, double q = 0.7071) => Make(rate, freq, q, Kind.High);
    public static Biquad BandPass(double rate, double freq, double q) => Make(rate, freq, q, Kind.Band);

    public static Biquad Peak(double rate, double freq, double q, double gainDb)
    {
        var f = new Biquad();
        f.SetPeak(rate, freq, q, gainDb);
        return f;
    }

    private enum Kind { Low, High, Band }

    private static Biquad Make(double rate, double freq, double q, Kind kind)
    {
        var f = new Biquad();
        f.Set(rate, freq, q, kind);
        return f;
    }

    private void Set(double rate, double freq, double q, Kind kind)
    {
        freq = Math.Clamp(freq, 10.0, rate * 0.49);
        double w = 2 * Math.PI * freq / rate;
        double cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * q);
        double a0 = 1 + alpha;
        double b0, b1, b2;
        switch (kind)
        {
            case Kind.Low: b0 = (1 - cos) / 2; b1 = 1 - cos; b2 = (1 - cos) / 2; break;
            case Kind.High: b0 = (1 + cos) / 2; b1 = -(1 + cos); b2 = (1 + cos) / 2; break;
            default: b0 = alpha; b1 = 0; b2 = -alpha; break;
        }
        _b0 = b0 / a0; _b1 = b1 / a0; _b2 = b2 / a0;
        _a1 = -2 * cos / a0; _a2 = (1 - alpha) / a0;
    }

    private void SetPeak(double rate, double freq, double q, double gainDb)
    {
        double a = Math.Pow(10, gainDb / 40);
        double w = 2 * Math.PI * Math.Clamp(freq, 10.0, rate * 0.49) / rate;
        double cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * q);
        double a0 = 1 + alpha / a;
        _b0 = (1 + alpha * a) / a0; _b1 = -2 * cos / a0; _b2 = (1 - alpha * a) / a0;
        _a1 = -2 * cos / a0; _a2 = (1 - alpha / a) / a0;
    }

    /// <summary>Moves a band-pass's centre while it runs (for sweeps), keeping its state.</summary>
    public void RetuneBand(double rate, double freq, double q) => Set(rate, freq, q, Kind.Band);

    public void RetuneLow(double rate, double freq, double q = 0.7071) => Set(rate, freq, q, Kind.Low);

    public float Tick(float x)
    {
        double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1; _x1 = x;
        _y2 = _y1; _y1 = y;
        return (float)y;
    }
}

/// <summary>A one-pole smoother: a gentle low-pass.</summary>
public sealed class OnePole : IProcessor
{
    private readonly double _a;
    private double _y;

    public OnePole(double rate, double freq) => _a = Math.Exp(-2 * Math.PI * freq / rate);

    public float Tick(float x)
    {
        _y = x + _a * (_y - x);
        return (float)_y;
    }
}

/// <summary>Filters in a row.</summary>
public sealed class Chain : IProcessor
{
    private readonly IProcessor[] _parts;
    public Chain(params IProcessor[] parts) => _parts = parts;

    public float Tick(float x)
    {
        foreach (IProcessor p in _parts) x = p.Tick(x);
        return x;
    }
}

/// <summary>A soft room: eight damped combs into four all-passes, mixed with the dry sound.</summary>
public sealed class Reverb : IProcessor
{
    private static readonly int[] CombTuning = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassTuning = [556, 441, 341, 225];

    private readonly float[][] _comb;
    private readonly int[] _combAt;
    private readonly float[] _combStore;
    private readonly float[][] _allPass;
    private readonly int[] _allPassAt;
    private readonly float _feedback, _damp, _wet, _dry;

    /// <param name="size">0 to 1: how long the tail rings.</param>
    /// <param name="damp">0 to 1: how quickly the highs die in the tail.</param>
    public Reverb(int rate, double size, double damp, double wet, double dry = 1.0, double scale = 1.0)
    {
        double k = rate / 44100.0 * scale;
        _comb = CombTuning.Select(n => new float[Math.Max(1, (int)(n * k))]).ToArray();
        _combAt = new int[_comb.Length];
        _combStore = new float[_comb.Length];
        _allPass = AllPassTuning.Select(n => new float[Math.Max(1, (int)(n * k))]).ToArray();
        _allPassAt = new int[_allPass.Length];
        _feedback = (float)(0.7 + 0.28 * size);
        _damp = (float)(damp * 0.4);
        _wet = (float)wet;
        _dry = (float)dry;
    }

    public float Tick(float x)
    {
        float input = x * 0.015f;
        float sum = 0f;
        for (int i = 0; i < _comb.Length; i++)
        {
            float[] buf = _comb[i];
            float o = buf[_combAt[i]];
            _combStore[i] = o * (1 - _damp) + _combStore[i] * _damp;
            buf[_combAt[i]] = input + _combStore[i] * _feedback;
            if (++_combAt[i] >= buf.Length) _combAt[i] = 0;
            sum += o;
        }
        for (int i = 0; i < _allPass.Length; i++)
        {
            float[] buf = _allPass[i];
            float b = buf[_allPassAt[i]];
            buf[_allPassAt[i]] = sum + b * 0.5f;
            sum = b - sum;
            if (++_allPassAt[i] >= buf.Length) _allPassAt[i] = 0;
        }
        return x * _dry + sum * _wet;
    }
}

/// <summary>Whole-buffer helpers.</summary>
public static class Buffers
{
    /// <summary>Runs a processor over a buffer from start to end.</summary>
    public static void Run(float[] x, IProcessor p)
    {
        for (int i = 0; i < x.Length; i++) x[i] = p.Tick(x[i]);
    }

    /// <summary>
    /// Runs a processor over a loop as if the loop had already been playing: one pass only warms
    /// the filter up, the second pass is kept. The last sample then leads into the first exactly as
    /// any sample leads into the next, so the loop has no seam.
    /// </summary>
    public static void RunLooped(float[] x, IProcessor p)
    {
        for (int i = 0; i < x.Length; i++) p.Tick(x[i]);
        Run(x, p);
    }

    public static float Peak(float[] x)
    {
        float m = 0f;
        foreach (float v in x) m = Math.Max(m, Math.Abs(v));
        return m;
    }

    public static double Rms(float[] x)
    {
        double s = 0;
        foreach (float v in x) s += (double)v * v;
        return Math.Sqrt(s / Math.Max(1, x.Length));
    }

    public static void Scale(float[] x, double k)
    {
        for (int i = 0; i < x.Length; i++) x[i] = (float)(x[i] * k);
    }

    /// <summary>Scales so the loudest sample sits at <paramref name="peak"/>.</summary>
    public static void NormalizePeak(float[] x, double peak)
    {
        float p = Peak(x);
        if (p > 0) Scale(x, peak / p);
    }

    /// <summary>Scales to a loudness (RMS), but never past <paramref name="maxPeak"/>.</summary>
    public static void NormalizeRms(float[] x, double rms, double maxPeak)
    {
        double r = Rms(x);
        if (r <= 0) return;
        double k = rms / r;
        float p = Peak(x);
        if (p * k > maxPeak) k = maxPeak / p;
        Scale(x, k);
    }

    /// <summary>Short fades at both ends of a one-shot so it starts and stops without a click.</summary>
    public static void Fades(float[] x, int rate, double inSeconds, double outSeconds)
    {
        int a = Math.Min(x.Length, (int)(inSeconds * rate));
        for (int i = 0; i < a; i++) x[i] *= (float)(i / (double)a);
        int b = Math.Min(x.Length, (int)(outSeconds * rate));
        for (int i = 0; i < b; i++) x[x.Length - 1 - i] *= (float)(i / (double)b);
    }

    /// <summary>Cuts the silent tail of a one-shot (below -60 dB of its peak), keeping a fade.</summary>
    public static float[] TrimTail(float[] x, int rate, double fadeSeconds = 0.03)
    {
        float p = Peak(x);
        int end = x.Length;
        while (end > 1 && Math.Abs(x[end - 1]) < p * 0.001f) end--;
        end = Math.Min(x.Length, end + (int)(0.01 * rate));
        float[] y = x[..end];
        Fades(y, rate, 0, fadeSeconds);
        return y;
    }
}

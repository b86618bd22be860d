namespace Driplet.SoundForge;

/// <summary>Pitch helpers.</summary>
public static class Pitch
{
    public static double Hz(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);
}

/// <summary>One voice of the band: plays a note into a canvas.</summary>
public interface IInstrument
{
    /// <param name="start">note start in seconds</param>
    /// <param name="length">how long the key is held, in seconds</param>
    /// <param name="velocity">0 to 1</param>
    void Play(Canvas c, double start, double length, int midi, double velocity);
}

/// <summary>
/// A music box: a plucked steel tine. The fundamental rings long, the tine's own bright modes
/// (about 6.3 and 17.5 times higher) ping and die quickly.
/// </summary>
public sealed class MusicBox(double decay = 2.6, double brightness = 1.0) : IInstrument
{
    public void Play(Canvas c, double start, double length, int midi, double velocity)
    {
        double f = Pitch.Hz(midi);
        double[] ratio = [1.0, 2.0, 6.27, 17.55];
        double[] amp = [1.0, 0.18, 0.32 * brightness, 0.07 * brightness];
        double[] life = [decay, decay * 0.45, 0.32, 0.07];
        double tail = decay * 2.3;
        int n = (int)(tail * c.Rate);
        int s0 = c.At(start);
        double nyq = c.Rate * 0.45;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)c.Rate;
            double v = 0;
            for (int k = 0; k < ratio.Length; k++)
            {
                double fk = f * ratio[k];
                if (fk > nyq) continue;
                v += amp[k] * Math.Exp(-t / life[k]) * Math.Sin(2 * Math.PI * fk * t);
            }
            double attack = Math.Min(1.0, t / 0.002);
            c.Add(s0 + i, (float)(v * attack * velocity * 0.5));
        }
    }
}

/// <summary>Soft electric keys: a sine with a touch of frequency modulation that fades as the note rings.</summary>
public sealed class SoftKeys(double decay = 2.2, double bite = 1.2) : IInstrument
{
    public void Play(Canvas c, double start, double length, int midi, double velocity)
    {
        double f = Pitch.Hz(midi);
        double release = 0.35;
        double total = length + release;
        int n = (int)(Math.Min(total, decay * 3) * c.Rate);
        int s0 = c.At(start);
        double phaseM = 0, phaseC = 0, phaseT = 0;
        double dt = 1.0 / c.Rate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            double index = bite * velocity * Math.Exp(-t / 0.25) + 0.15;
            phaseM += 2 * Math.PI * f * dt;
            phaseC += 2 * Math.PI * f * dt;
            phaseT += 2 * Math.PI * f * 7.0 * dt;
            double body = Math.Sin(phaseC + index * Math.Sin(phaseM));
            double tine = f * 7 < c.Rate * 0.45 ? 0.08 * Math.Exp(-t / 0.05) * Math.Sin(phaseT) : 0;
            double env = Math.Exp(-t / decay) * Math.Min(1.0, t / 0.004);
            if (t > length) env *= Math.Exp(-(t - length) / (release / 3));
            c.Add(s0 + i, (float)((body + tine) * env * velocity * 0.35));
        }
    }
}

/// <summary>A light pad: a few detuned soft waves with a slow swell in and out.</summary>
public sealed class Pad : IInstrument
{
    private readonly float[] _table;
    private readonly double _attack, _release, _level;
    private readonly double[] _detune;

    public Pad(double attack = 1.2, double release = 2.0, double level = 1.0, int harmonics = 10, double tilt = 1.6,
        double[]? detuneCents = null)
    {
        _attack = attack;
        _release = release;
        _level = level;
        _detune = (detuneCents ?? [-7, 0, 6]).Select(cents => Math.Pow(2, cents / 1200.0)).ToArray();
        _table = new float[4096];
        for (int h = 1; h <= harmonics; h++)
        {
            double a = Math.Pow(h, -tilt);
            for (int i = 0; i < _table.Length; i++) _table[i] += (float)(a * Math.Sin(2 * Math.PI * h * i / _table.Length));
        }
        float peak = _table.Max(Math.Abs);
        for (int i = 0; i < _table.Length; i++) _table[i] /= peak;
    }

    public void Play(Canvas c, double start, double length, int midi, double velocity)
    {
        double f = Pitch.Hz(midi);
        int n = (int)((length + _release) * c.Rate);
        int s0 = c.At(start);
        double[] phase = new double[_detune.Length];
        for (int k = 0; k < phase.Length; k++) phase[k] = (k * 0.37 + midi * 0.11) % 1.0;
        double dt = 1.0 / c.Rate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            double env = t < _attack ? Smooth(t / _attack) : 1.0;
            if (t > length) env *= 1 - Smooth(Math.Min(1, (t - length) / _release));
            double v = 0;
            for (int k = 0; k < phase.Length; k++)
            {
                phase[k] += f * _detune[k] * dt;
                phase[k] -= Math.Floor(phase[k]);
                double p = phase[k] * _table.Length;
                int a = (int)p;
                double frac = p - a;
                v += _table[a] * (1 - frac) + _table[(a + 1) & (_table.Length - 1)] * frac;
            }
            c.Add(s0 + i, (float)(v / phase.Length * env * velocity * _level * 0.3));
        }
    }

    private static double Smooth(double x) => x * x * (3 - 2 * x);
}

/// <summary>A round, soft bass: a sine with a little second harmonic.</summary>
public sealed class SoftBass(double decay = 3.0) : IInstrument
{
    public void Play(Canvas c, double start, double length, int midi, double velocity)
    {
        double f = Pitch.Hz(midi);
        double release = 0.25;
        int n = (int)((length + release) * c.Rate);
        int s0 = c.At(start);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)c.Rate;
            double env = Math.Min(1.0, t / 0.02) * Math.Exp(-t / decay);
            if (t > length) env *= Math.Max(0, 1 - (t - length) / release);
            double v = Math.Sin(2 * Math.PI * f * t) + 0.15 * Math.Sin(4 * Math.PI * f * t);
            c.Add(s0 + i, (float)(v * env * velocity * 0.45));
        }
    }
}

/// <summary>A plucked string (harp or soft guitar): a short burst of noise ringing in a tuned delay line.</summary>
public sealed class Pluck(ulong seed, double brightness = 0.5, double ring = 0.996) : IInstrument
{
    private readonly Rng _rng = new(seed);

    public void Play(Canvas c, double start, double length, int midi, double velocity)
    {
        double f = Pitch.Hz(midi);
        // The delay line plus the half sample of the averaging filter make one period; the
        // fraction left over is read between two neighbouring taps so the string is in tune.
        double period = c.Rate / f;
        int size = (int)Math.Ceiling(period - 0.5);
        double frac = size + 0.5 - period;
        var line = new float[size];
        // A soft excitation: smoothed noise, so the pluck is warm rather than wiry.
        float prev = 0;
        for (int i = 0; i < line.Length; i++)
        {
            prev = prev * (float)(1 - brightness) + _rng.Noise() * (float)brightness;
            line[i] = prev;
        }
        float mean = line.Average();
        for (int i = 0; i < line.Length; i++) line[i] -= mean;
        int n = (int)(Math.Min(length + 1.5, 4.0) * c.Rate);
        int s0 = c.At(start);
        int at = 0;
        float last = 0;
        var smooth = new OnePole(c.Rate, 4000);
        for (int i = 0; i < n; i++)
        {
            int next = (at + 1) % line.Length;
            float a = line[at], b = line[next];
            float outv = (float)(a + (b - a) * frac);
            float avg = (float)(ring * 0.5 * (outv + last));
            last = outv;
            line[at] = avg;
            at = next;
            double t = i / (double)c.Rate;
            double env = t > length + 1.0 ? Math.Max(0, 1 - (t - length - 1.0) / 0.5) : 1.0;
            c.Add(s0 + i, smooth.Tick((float)(avg * env * velocity * 0.9)));
        }
    }
}

/// <summary>A marimba bar: a warm fundamental, the bar's fourth-partial overtone, and a soft mallet knock.</summary>
public sealed class Marimba(double decay = 0.9) : IInstrument
{
    public void Play(Canvas c, double start, double length, int midi, double velocity)
    {
        double f = Pitch.Hz(midi);
        int n = (int)(decay * 4 * c.Rate);
        int s0 = c.At(start);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)c.Rate;
            double v = Math.Exp(-t / decay) * Math.Sin(2 * Math.PI * f * t)
                + 0.25 * Math.Exp(-t / (decay * 0.2)) * Math.Sin(2 * Math.PI * f * 3.93 * t)
                + 0.08 * Math.Exp(-t / 0.01) * Math.Sin(2 * Math.PI * f * 9.2 * t);
            double attack = Math.Min(1.0, t / 0.0015);
            c.Add(s0 + i, (float)(v * attack * velocity * 0.45));
        }
    }
}

/// <summary>A breathy flute: a near-sine tone, a little breath noise around it, and a late gentle vibrato.</summary>
public sealed class Flute(ulong seed, double breath = 0.12) : IInstrument
{
    private readonly Rng _rng = new(seed);

    public void Play(Canvas c, double start, double length, int midi, double velocity)
    {
        double f = Pitch.Hz(midi);
        double release = 0.18;
        int n = (int)((length + release) * c.Rate);
        int s0 = c.At(start);
        var noise = Biquad.BandPass(c.Rate, f, 4);
        double phase = 0, dt = 1.0 / c.Rate;
        for (int i = 0; i < n; i++)
        {
            double t = i * dt;
            double vib = t > 0.3 ? 0.004 * Math.Min(1, (t - 0.3) / 0.4) * Math.Sin(2 * Math.PI * 5.0 * t) : 0;
            phase += 2 * Math.PI * f * (1 + vib) * dt;
            double tone = Math.Sin(phase) + 0.12 * Math.Sin(2 * phase) + 0.04 * Math.Sin(3 * phase);
            double env = Math.Min(1.0, t / 0.07);
            if (t > length) env *= Math.Max(0, 1 - (t - length) / release);
            float air = noise.Tick(_rng.Noise()) * (float)(breath * (1.5 + 2 * Math.Exp(-t / 0.08)));
            c.Add(s0 + i, (float)((tone * 0.8 + air) * env * velocity * 0.3));
        }
    }
}

/// <summary>Vibraphone-like bars: bell partials with a slow shimmer.</summary>
public sealed class Vibes(double decay = 2.4) : IInstrument
{
    public void Play(Canvas c, double start, double length, int midi, double velocity)
    {
        double f = Pitch.Hz(midi);
        int n = (int)(Math.Min(length + 1.0, decay * 2.5) * c.Rate);
        int s0 = c.At(start);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)c.Rate;
            double shimmer = 1 - 0.25 * (0.5 - 0.5 * Math.Cos(2 * Math.PI * 4.5 * t));
            double v = Math.Exp(-t / decay) * Math.Sin(2 * Math.PI * f * t) * shimmer
                + 0.2 * Math.Exp(-t / 0.3) * Math.Sin(2 * Math.PI * f * 4.0 * t)
                + 0.05 * Math.Exp(-t / 0.02) * Math.Sin(2 * Math.PI * f * 10.0 * t);
            double env = Math.Min(1.0, t / 0.002);
            if (t > length + 0.6) env *= Math.Max(0, 1 - (t - length - 0.6) / 0.4);
            c.Add(s0 + i, (float)(v * env * velocity * 0.4));
        }
    }
}

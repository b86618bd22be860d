namespace Driplet.SoundForge;

/// <summary>
/// The rain at the window: a soft hiss of distant rain, a patter of small drops, a few nearer
/// drops and, now and then, a drip from the sill. Every drop is placed on a looped canvas and every
/// filter is run around the loop, so the loop has no seam.
/// </summary>
public static class Rain
{
    public const int Rate = 44100;
    public const double Seconds = 32;

    public static float[] Render()
    {
        var rng = new Rng(5);
        var c = new Canvas(Rate, Seconds, looped: true);
        int n = c.Length;

        // Distant rain: filtered noise with a slow breathing that comes round exactly twice per loop.
        var hiss = new float[n];
        for (int i = 0; i < n; i++) hiss[i] = rng.Noise();
        Buffers.RunLooped(hiss, new Chain(Biquad.HighPass(Rate, 450), Biquad.LowPass(Rate, 5200, 0.6),
            Biquad.Peak(Rate, 1800, 0.8, 3)));
        for (int i = 0; i < n; i++)
        {
            double u = (double)i / n;
            hiss[i] *= (float)(0.22 * (1 + 0.12 * Math.Sin(2 * Math.PI * 2 * u) + 0.06 * Math.Sin(2 * Math.PI * 5 * u + 1.3)));
        }
        c.Mix(hiss, 1.0);

        // A low murmur of rain on the roof.
        var murmur = new float[n];
        for (int i = 0; i < n; i++) murmur[i] = rng.Noise();
        Buffers.RunLooped(murmur, new Chain(Biquad.LowPass(Rate, 220), Biquad.LowPass(Rate, 220), Biquad.HighPass(Rate, 40)));
        c.Mix(murmur, 0.35);

        // The patter: many tiny drops on the glass.
        int small = (int)(Seconds * 260);
        for (int k = 0; k < small; k++)
        {
            long at = (long)(rng.Next() * n);
            double f = 2200 * Math.Pow(2.4, rng.Next());
            double amp = 0.012 + 0.05 * Math.Pow(rng.Next(), 3);
            Drop(c, at, f, amp, decay: rng.Range(0.0015, 0.004), rise: rng.Range(0.5, 2.0), rng);
        }

        // Nearer, rounder drops.
        int near = (int)(Seconds * 7);
        for (int k = 0; k < near; k++)
        {
            long at = (long)(rng.Next() * n);
            double f = 900 * Math.Pow(2.5, rng.Next());
            Drop(c, at, f, rng.Range(0.05, 0.11), decay: rng.Range(0.008, 0.018), rise: rng.Range(1.5, 4), rng);
        }

        // A drip from the sill, unhurried, with a small plop.
        double t = 0.7;
        while (t < Seconds - 0.8)
        {
            double f = rng.Range(950, 1350);
            Drop(c, c.At(t), f, rng.Range(0.1, 0.15), decay: 0.035, rise: 1.8, rng);
            t += rng.Range(1.6, 3.1);
        }

        // A little room around it all (the window glass and the house), run around the loop too.
        float[] wet = (float[])c.Data.Clone();
        Buffers.RunLooped(wet, new Reverb(Rate, 0.55, 0.6, wet: 0.6, dry: 0));
        float[] mix = new float[n];
        for (int i = 0; i < n; i++) mix[i] = c.Data[i] + wet[i];
        Buffers.RunLooped(mix, new Chain(Biquad.LowPass(Rate, 7000, 0.6), Biquad.HighPass(Rate, 30)));
        Buffers.NormalizeRms(mix, 0.075, 0.6);
        return mix;
    }

    /// <summary>One drop: a tiny bubble that rings and rises in pitch as it dies, with a soft tick of impact.</summary>
    private static void Drop(Canvas c, long at, double f, double amp, double decay, double rise, Rng rng)
    {
        int len = (int)(decay * 7 * c.Rate);
        double phase = rng.Next() * 0.2;
        for (int i = 0; i < len; i++)
        {
            double t = i / (double)c.Rate;
            double fi = f * (1 + rise * t / (decay * 7));
            phase += 2 * Math.PI * fi / c.Rate;
            double env = Math.Min(1.0, t / 0.0004) * Math.Exp(-t / decay);
            double tick = i < 12 ? rng.Noise() * 0.4 * (1 - i / 12.0) : 0;
            c.Add(at + i, (float)(amp * (env * Math.Sin(phase) + tick)));
        }
    }
}
